/*
 * Turns the owner's immortality on when the effect starts and off when it ends.
 */
namespace Vyr.Scripts.Core;

public sealed class BoosterImmortalController : BaseUseItemController<BoosterImmortalController>
{
    public override void OnStart() => Owner?.Health.SetImmortal(true);

    public override void OnDestroy() => Owner?.Health.SetImmortal(false);
}
