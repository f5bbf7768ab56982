/*
 * Starts the owner's run with a speed factor when the effect starts, and stops the run when it
 * ends.
 */
namespace Vyr.Scripts.Core;

/// <summary>Makes the owner run.</summary>
public sealed class BoosterSpeedController : BaseUseItemController<BoosterSpeedController>
{
    public float factorSpeed = 2;

    public override void OnStart() => Run(true);

    public override void OnDestroy() => Run(false);

    protected override void CopyTo(BoosterSpeedController copy) => copy.factorSpeed = factorSpeed;

    private void Run(bool running)
    {
        // Set before Run, so that the run starts with this factor.
        Owner?.Movement?.factorSpeedOnRun = factorSpeed;
        Owner?.Movement?.Run(running);
    }
}
