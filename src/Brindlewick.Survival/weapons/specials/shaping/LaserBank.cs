namespace Vyr.Scripts.Core;

/// <summary>Gives its weapon as many lasers as its level calls for, under the weapon's child "Lasers".</summary>
public abstract class LaserBank<T> : BaseUseItemController<T> where T : LaserBank<T>, new()
{
    public int countActiveLaser = 1;
    public Template laserTemplate = null!;
    public IMathUpLevel? levelupCountActiveLaser;

    private int? shown;

    public int CountActiveLaser => (int)AtLevel(countActiveLaser, levelupCountActiveLaser);

    public override void OnStart() => RefreshData();

    public override void RefreshData()
    {
        var count = CountActiveLaser;
        if (count == shown || BoundWeapon is not { } weapon || weapon.SceneObject.FindDescendant("Lasers") is not { } lasers) return;
        shown = count;
        while (lasers.Children.Length < count) laserTemplate.Instantiate(lasers);

        // A pooled weapon keeps the lasers of a higher level that it once had.
        for (var i = 0; i < lasers.Children.Length; i++) lasers.Children[i].SetActive(i < count);
        weapon.ClearCacheDamage();
        weapon.AttackFeedbacks?.FirstStep<PlayersFeedback>()?.Players = lasers.GetAllInChildren<FeedbackPlayer>();
        Arrange(weapon, lasers);
    }

    protected abstract void Arrange(Weapon weapon, SceneObject lasers);

    protected override void CopyTo(T copy) =>
        (copy.countActiveLaser, copy.laserTemplate, copy.levelupCountActiveLaser) = (countActiveLaser, laserTemplate, levelupCountActiveLaser);
}
