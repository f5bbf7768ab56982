namespace Vyr.Scripts.Core;

/// <summary>Strikes the nearest opponent, and leaps from each to the nearest that it has not struck yet.</summary>
public class LightningProjectile : Projectile
{
    public SceneObjectCollection worldEntity = null!;

    /// <summary>One link of the chain, with a <see cref="LineAnchor"/>.</summary>
    public Template lineLightning = null!;

    /// <summary>The reach of one leap.</summary>
    public float rangeLightning;

    /// <summary>How many it strikes at most.</summary>
    public int countLightning = 3;
    public float delayDamage = 0.1f;

    /// <summary>Played at each one struck.</summary>
    public FeedbackPlayer? hitFeedBack;

    public readonly List<SceneObject> entities = [];
    public readonly List<SceneObject> lines = [];

    // Which outing from its pool each entity was on, so that one that died and is out again is not struck in its new life.
    private readonly List<int> outings = [];
    private float? strikeAt;

    public override void SetRangeDamage(double damage) => rangeLightning = (float)damage;

    public override void Init(Character characterOwner, Weapon? WeaponOwner, object? spawner = null)
    {
        base.Init(characterOwner, WeaponOwner, spawner);
        entities.Clear();
        outings.Clear();
        var last = Catch(Transform.Position2D);
        for (var leaps = 1; leaps < countLightning && last is not null; leaps++)
        {
            var next = Catch(last.Transform.Position2D);
            if (next is not null) Link(last, next);
            last = next;
        }

        if (delayDamage == 0) Strike();
        else strikeAt = Age + delayDamage;
    }

    public SceneObject? findCloseThisPoint(Vector2 point, List<SceneObject> entities)
    {
        var (nearest, least) = ((SceneObject?)null, float.MaxValue);
        foreach (var entity in worldEntity.Value)
        {
            var distance = Vector2.Distance(point, entity.Transform.Position2D);
            if (distance < least && entity.Layer != owner!.SceneObject.Layer && !entities.Contains(entity)) (nearest, least) = (entity, distance);
        }

        return least <= rangeLightning ? nearest : null;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Age >= strikeAt) Strike();
    }

    // However the projectile ends: its particle's death does not go through DestroyObject.
    protected override void OnDisable()
    {
        strikeAt = null;
        foreach (var line in lines.LastToFirst()) line.Despawn();
        lines.Clear();
    }

    private SceneObject? Catch(Vector2 from)
    {
        if (findCloseThisPoint(from, entities) is not { } entity) return null;

        entities.Add(entity);
        outings.Add(Pools.ReturnsOf(entity));
        return entity;
    }

    protected void Link(SceneObject from, SceneObject to)
    {
        var line = lineLightning.SpawnFromPool(VyrUltis.Constant.POOL_VFX);
        line.Require<LineAnchor>().Join(from, to);
        lines.Add(line);
    }

    private void Strike()
    {
        strikeAt = null;
        for (var i = 0; i < entities.Count; i++)
        {
            var entity = entities[i];
            if (!entity.IsActive || Pools.ReturnsOf(entity) != outings[i] || entity.Get<Health>() is not { currentHealth: > 0 } health) continue;

            var position = entity.Transform.Position;
            VyrUltis.CalculateDamage(health, CacheDamageValue, owner, weaponOwner, SceneObject);
            hitFeedBack?.Play(position);
        }
    }
}
