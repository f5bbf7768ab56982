/*
 * Adds a booster to the affected character's stats while enabled and removes it when disabled,
 * refreshing the character both times so that the change takes hold. InitData must run before
 * OnEnable, since it makes the booster that is added.
 */
namespace Vyr.Scripts.Core;

/// <summary>A status effect that gives its bearer a stat bonus and the shield pose.</summary>
public sealed class ShieldPigEffect : BaseEffectController<ShieldPigEffect>
{
    private const string ShieldPose = "Shield";

    public BoosterStat booster = null!;

    private BoosterStat boosterInstance = null!;

    public override void InitData(Character affected, Weapon? weaponCause, EffectItem effectItem)
    {
        base.InitData(affected, weaponCause, effectItem);
        // Each effect adds its own clone, so OnDisable takes out this effect's booster and the
        // template stays out of the stats.
        boosterInstance = booster.Clone();
    }

    public override void OnEnable()
    {
        base.OnEnable();
        AffectedCharacter.statsInstance.Add(boosterInstance);
        AffectedCharacter.RefreshData();
        AffectedCharacter.SetBool(ShieldPose, true);
    }

    public override void OnDisable()
    {
        base.OnDisable();
        AffectedCharacter.statsInstance.Remove(boosterInstance);
        AffectedCharacter.RefreshData();
        AffectedCharacter.SetBool(ShieldPose, false);
    }

    public override ShieldPigEffect Clone()
    {
        var copy = base.Clone();
        copy.booster = booster;
        return copy;
    }
}
