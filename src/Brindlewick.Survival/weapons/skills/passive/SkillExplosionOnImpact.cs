namespace Vyr.Scripts.Core;

/// <summary>Every hit of the owner's weapons sets off an explosion that hurts those around the victim.</summary>
public sealed class SkillExplosionOnImpact : BaseSkillController<SkillExplosionOnImpact>
{
    public Template? explosion;

    /// <summary>The explosion's scale.</summary>
    public double rangeExplosion = 3;

    public IMathUpLevel? mathLevelRange;

    /// <summary>The explosion's share of the hit's damage.</summary>
    public float factorDamage = 1;

    public IMathUpLevel? mathLevelFactorDamage;

    private readonly List<IDamageBehavior> parts = [];

    public override void OnStart() => EventBus.AddListener<ImpactEvent>(OnImpact);

    public override void OnDestroy() => EventBus.RemoveListener<ImpactEvent>(OnImpact);

    protected override void CopyTo(SkillExplosionOnImpact copy)
    {
        (copy.explosion, copy.rangeExplosion, copy.mathLevelRange) = (explosion, rangeExplosion, mathLevelRange);
        (copy.factorDamage, copy.mathLevelFactorDamage) = (factorDamage, mathLevelFactorDamage);
    }

    private void OnImpact(ImpactEvent impact)
    {
        if (impact.owner != Owner || explosion is null || impact.damageObject.Get<IDamageBehavior>() is not { } hit) return;

        // Even as a class's skill it grows with the hero's upgrades.
        var upgrade = Owner.Data.levelCharacterUpgrade;
        parts.Clear();
        foreach (var part in explosion.SpawnFromPool(VyrUltis.Constant.POOL_BULLET).GetAll(parts))
        {
            part.Transform.Position = impact.target.Transform.Position;
            part.Transform.LocalScale = new Vector3((float)mathLevelRange.Grow(rangeExplosion, upgrade));
            part.DamageCaused = (int)(hit.DamageCaused * (float)mathLevelFactorDamage.Grow(factorDamage, upgrade));
            part.Launch(Owner, weapon: null);
            part.IgnoreSceneObject(impact.target.SceneObject);
        }
    }
}
