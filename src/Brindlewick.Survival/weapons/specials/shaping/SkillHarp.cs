namespace Vyr.Scripts.Core;

/// <summary>Each attack shoots one of several kinds of projectile, drawn at random, with its own damage and status effects.</summary>
public sealed class SkillHarp : BaseUseItemController<SkillHarp>
{
    public ProjectileConfig[] configs = [];

    private readonly Dictionary<ProjectileConfig, Action<Character, SceneObject>> impactOf = [];
    private ProjectileConfig? currentSelect;
    private ProjectileWeapon? weapon;

    public override void OnStart()
    {
        weapon = BoundWeapon as ProjectileWeapon;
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

    // A quick weapon attacks again before its shots land, so each shot keeps the kind that it was fired as.
    private void Prepare(SceneObject shot)
    {
        if (currentSelect is not { } note || shot.Get<Projectile>() is not { } projectile) return;
        projectile.OnImpactTargetCallback += ImpactOf(note);
        foreach (var part in projectile.CacheDamageAble) part.factorDamage = (float)note.factorDamage.GetValueLevel(Level);
    }

    /// <summary>One callback for each kind, made once, so that a shot costs no garbage.</summary>
    private Action<Character, SceneObject> ImpactOf(ProjectileConfig note)
    {
        if (!impactOf.TryGetValue(note, out var impact)) impactOf[note] = impact = (victim, damageObject) => OnImpact(note, victim, damageObject);
        return impact;
    }

    private void OnImpact(ProjectileConfig note, Character victim, SceneObject damageObject)
    {
        if (IsActive && !victim.IsDead && PassesHitFilter(damageObject)) Owner?.CastByChance(note.effects, victim, weapon, Level);
    }

    public sealed class ProjectileConfig
    {
        public Template projectile = null!;
        public ImpactCastEffect[] effects = [];
        public DoubleValueLevel factorDamage = 1;
    }
}
