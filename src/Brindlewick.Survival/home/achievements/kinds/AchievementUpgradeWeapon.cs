/*
 * Checks each inventory change for a weapon that meets both conditions, and sets the count to 1
 * instead of adding, so further matches leave it there.
 */
namespace Vyr.Scripts.Core;

/// <summary>Met by a weapon of exactly this rank with at least so many stars.</summary>
public sealed class AchievementUpgradeWeapon : EventAchievement<AchievementUpgradeWeapon, BehaviorInventoryEvent>
{
    public int star;
    public DoubleValueLevel rankWeapon = null!;

    private int Rank => (int)AtLevel(rankWeapon);

    public override string? GetParameter(string fieldName) => fieldName == "rankweapon"
        ? Translations.Get(GameConfig.Instance.rankIcon.ElementAtOrDefault(Rank)?.rankName)
        : base.GetParameter(fieldName);

    protected override void Count(BehaviorInventoryEvent change)
    {
        // Level 1 means no stars: with star at 3, a weapon of level 4 goes on and one of level 3
        // stops here.
        if (change.currentSlot is not { cateGory: CategoryItem.Weapon, dataExtend.Level: var level } slot || level - 1 < star) return;

        if (VyrUltis.GetEquipmentItem(slot)?.rank == Rank) Current = 1;
    }
}
