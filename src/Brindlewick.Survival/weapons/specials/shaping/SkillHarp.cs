namespace Vyr.Scripts.Core;

/// <summary>Each attack shoots one of several kinds of projectile, drawn at random, with its own damage and status effects.</summary>
public sealed class SkillHarp : BaseUseItemController<SkillHarp>
{
    public ProjectileConfig[] configs = [];

    private ProjectileConfig? currentSelect;
    private ProjectileWeapon? weapon;
    private Action<Character, SceneObject>? onImpact;

    public override void OnStart()
    {
        (weapon, onImpact) = (BoundWeapon as ProjectileWeapon, OnImpact);
        weapon?.OnAttackEvent += Choose;
        weapon?.OnSpawnProjectileEvent += Prepare;
    }

    public override void OnDestroy()
    {
        weapon?.OnAttackEvent -= Choose;
        weapon?.OnSpawnProjectileEvent -= Prepare;
    }

    protected override void CopyTo(SkillHarp copy) => copy.configs = configs;

    private void Choose()
    {
        if (configs.Length == 0) return;
        currentSelect = Rng.Pick(configs);
        weapon!.spawner.Get<EH_ObjectAttachedToPosition>()?.templateObject = currentSelect.projectile;
    }

    private void Prepare(SceneObject shot)
    {
        if (currentSelect is null || shot.Get<Projectile>() is not { } projectile) return;
        projectile.OnImpactTargetCallback += onImpact;
        foreach (var part in projectile.CacheDamageAble) part.factorDamage = (float)currentSelect.factorDamage.GetValueLevel(Level);
    }

    // The effects are those of the latest attack, even for a projectile of an earlier one.
    private void OnImpact(Character victim, SceneObject damageObject)
    {
        if (IsActive && !victim.IsDead && PassesHitFilter(damageObject)) Owner?.CastByChance(currentSelect!.effects, victim, weapon, Level);
    }

    public sealed class ProjectileConfig
    {
        public Template projectile = null!;
        public ImpactCastEffect[] effects = [];
        public DoubleValueLevel factorDamage = 1;
    }
}
