/*
 * Follows the number of claimable achievements while enabled, and shows the dot whenever that
 * number is above zero.
 */
namespace Vyr.Scripts.Core;

/// <summary>Shows a dot while an achievement waits to be claimed.</summary>
public sealed class DotAchievement : Component
{
    public SceneObject dot = null!;
    public IntVariable achievementAbleClaim = null!;

    public void CallbackAchievement() => dot.SetActive(achievementAbleClaim.Value > 0);

    protected override void OnEnable()
    {
        achievementAbleClaim.AddListener(CallbackAchievement);
        // The number may have changed while nothing was listening, so the dot is brought up to
        // date here.
        CallbackAchievement();
    }

    protected override void OnDisable() => achievementAbleClaim.RemoveListener(CallbackAchievement);
}
