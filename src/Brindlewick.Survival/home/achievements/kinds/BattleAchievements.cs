/*
 * Holds the counters that battle events feed: deaths, collected coins, damage and dodges. Each
 * class leaves the listening to EventAchievement and reads its target for the level through
 * AtLevel. What remains is Count, which decides whether an event matters and how much it adds to
 * Current.
 */
namespace Vyr.Scripts.Core;

public sealed class AchievementKillEnemy : EventAchievement<AchievementKillEnemy, CharacterDeathEvent>
{
    public EnemySelector enemyID = null!;
    public DoubleValueLevel enemyCount = null!;

    public override double Destination => AtLevel(enemyCount);

    protected override void Count(CharacterDeathEvent death)
    {
        // Compares the kind of the dead entity, so the deaths of other kinds leave the count
        // alone.
        if (death.deathEntity.Data.characterID == enemyID.enemyID) Current++;
    }
}

/// <summary>Counts every death but the player's, also those of the enemies that are swept away when a day is won.</summary>
public sealed class AchievementKillCountEnemy : EventAchievement<AchievementKillCountEnemy, CharacterDeathEvent>
{
    public DoubleValueLevel enemyCount = null!;

    public override double Destination => AtLevel(enemyCount);

    protected override void Count(CharacterDeathEvent death)
    {
        if (death.deathEntity.SceneObject.Layer != GameLayers.Player) Current++;
    }
}

public sealed class AchievementCollectCoin : EventAchievement<AchievementCollectCoin, CollectItemEvent>
{
    public DoubleValueLevel countCollect = null!;

    public override double Destination => AtLevel(countCollect);

    protected override void Count(CollectItemEvent collected)
    {
        // Adds the quantity and not one per event, so a pickup of 5 coins takes the count from 10
        // to 15.
        if (collected.item.ID == VyrUltis.Constant.COIN_ID) Current += collected.quantity;
    }
}

public sealed class AchievementTakenDamage : EventAchievement<AchievementTakenDamage, VyrUltis.DamageEvent>
{
    public DoubleValueLevel damageTaken = null!;

    public override double Destination => AtLevel(damageTaken);

    protected override void Count(VyrUltis.DamageEvent hit)
    {
        // A hit with no character behind it has a null cause, which fails the pattern and adds
        // nothing; otherwise the hit's whole damage is added.
        if (hit.CharacterCause is { SceneObject.Layer: GameLayers.Enemies }) Current += hit.damage;
    }
}

public sealed class AchievementDodge : EventAchievement<AchievementDodge, VyrUltis.DodgeEvent>
{
    public DoubleValueLevel countDodge = null!;

    public override double Destination => AtLevel(countDodge);

    protected override void Count(VyrUltis.DodgeEvent dodge)
    {
        // The event is raised for a health, so the layer of its object tells the player's dodges
        // from others.
        if (dodge.mainHealth.SceneObject.Layer == GameLayers.Player) Current++;
    }
}
