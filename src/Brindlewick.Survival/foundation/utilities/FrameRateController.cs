namespace Vyr.Scripts.Core;

/// <summary>Lets the game draw as fast as the display allows, whatever the performance setting is.</summary>
public sealed class FrameRateController : Component
{
    private const int TargetFrameRate = 300;

    public IntVariable boosterPerformance = null!;

    public void CheckBooster() => World.Host.TargetFrameRate = TargetFrameRate;

    protected override void OnEnable()
    {
        CheckBooster();
        boosterPerformance.AddListener(CheckBooster);
    }

    protected override void OnDisable() => boosterPerformance.RemoveListener(CheckBooster);
}
