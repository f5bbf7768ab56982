/*
 * Turns each notice of a completed level into a pooled toast under this object. It listens only
 * while enabled, so a level completed at another time gets no toast from it.
 */
namespace Vyr.Scripts.Core;

/// <summary>Stacks a toast for each level that is completed, the latest first.</summary>
public sealed class PanelAchievementNotify : Component
{
    private const string PoolName = "Achievement";

    public Template<AchievementItemNotify> templateAchievement = null!;

    protected override void OnEnable() => EventBus.AddListener<AchievementNotifyEvent>(OnAchievementNotify);

    protected override void OnDisable() => EventBus.RemoveListener<AchievementNotifyEvent>(OnAchievementNotify);

    private void OnAchievementNotify(AchievementNotifyEvent notice)
    {
        var toast = templateAchievement.SpawnFromPool(PoolName, parent: SceneObject);
        toast.Require<AchievementItemNotify>().setData(notice.data);
        // A toast from the pool may have been used before, so its place is set at every showing.
        toast.SiblingIndex = 0;
        toast.Require<LifeTimeObject>().alwaysRealTime = true;
    }
}
