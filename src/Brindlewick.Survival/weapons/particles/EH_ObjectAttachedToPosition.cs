namespace Ombrelack.Vantoril.Examples;

/// <summary>Puts a pooled copy of a template on every particle of its emitter, and takes it back when the particle dies.</summary>
public sealed class EH_ObjectAttachedToPosition : Component
{
    public bool autoRegister;
    public VyrUltis.Constant.PoolEnum poolSpawn = VyrUltis.Constant.PoolEnum.POOL_BULLET;
    public Template templateObject = null!;
    public Vector3 offset;
    public bool alignToTravel = true;

    /// <summary>A flat copy is never turned in depth; <see cref="UpdateRotation2D"/> turns it in the plane.</summary>
    public bool mode2D;

    // Giving one copy back can give back others, so each call works on its own stretch at the end of this list.
    private readonly List<SceneObject> copies = [];

    /// <summary>With each copy, already in place, and the id of its particle.</summary>
    public event Action<SceneObject, int>? OnSpawnObject;

    public ParticleEventDispatcher? Dispatcher { get; private set; }

    public void Birth(ParticleBirthInfo eventInfo)
    {
        var copy = templateObject.SpawnFromPool(VyrUltis.Constant.GetPoolNameFromEnum(poolSpawn));
        eventInfo.dispatcher.AddPositionAttachment(eventInfo.particleID, copy, offset, alignToTravel && !mode2D);
        OnSpawnObject?.Invoke(copy, (int)eventInfo.particleID);
    }

    public void Death(ParticleDeathInfo eventInfo)
    {
        var start = copies.Count;
        eventInfo.dispatcher.CollectAttachments(eventInfo.particleID, copies);
        eventInfo.dispatcher.RemoveAllAttachments(eventInfo.particleID);
        GiveBack(start, includeInactive: false);
    }

    /// <summary>Takes back every copy. The particles fly on without them.</summary>
    public void ClearAll()
    {
        if (Get<ParticleEventDispatcher>() is not { } dispatcher) return;

        var start = copies.Count;
        dispatcher.CollectAllAttachments(copies);
        GiveBack(start, includeInactive: true);
        dispatcher.RemoveAllAttachments();
    }

    /// <summary>A trigger handler that turns the particle's copies the way it flies.</summary>
    public void UpdateRotation2D(ParticleConditionalInfo eventInfo)
    {
        var start = copies.Count;
        var heading = eventInfo.particles[eventInfo.index].Velocity.XY.Heading;
        eventInfo.dispatcher.CollectAttachments(eventInfo.particleID, copies);
        for (var i = start; i < copies.Count; i++)
        {
            var transform = copies[i].Transform;
            transform.Angle = transform.LocalScale.X < 0 ? heading + 180 : heading;
        }

        copies.RemoveRange(start, copies.Count - start);
    }

    protected override void OnCreate()
    {
        if (!autoRegister) return;

        Dispatcher = Get<ParticleEventDispatcher>();
        Dispatcher?.birthCallback.AddListener(Birth);
        Dispatcher?.deathCallback.AddListener(Death);
    }

    protected override void OnDestroy()
    {
        Dispatcher?.birthCallback.RemoveListener(Birth);
        Dispatcher?.deathCallback.RemoveListener(Death);
    }

    private void GiveBack(int start, bool includeInactive)
    {
        for (var i = start; i < copies.Count; i++)
        {
            if (includeInactive || copies[i].ActiveSelf) copies[i].Despawn();
        }

        copies.RemoveRange(start, copies.Count - start);
    }
}
