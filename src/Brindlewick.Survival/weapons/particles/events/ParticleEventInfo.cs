namespace Ombrelack.Vantoril;

/// <summary>
/// A notice about a live particle. The dispatcher refills one instance for every event, so a handler copies what it
/// needs. To change the particle, write it into <see cref="particles"/> at <see cref="index"/>.
/// </summary>
public abstract class ParticleEventInfo
{
    public ParticleEventDispatcher m_dispatcher = null!;
    public ParticleSystem m_particleSystem = null!;
    public Particle[] m_particles = [];
    public int m_index;
    public Particle m_particle;
    public uint m_particleID;
    public int m_uid;
    public ParticleInfoClientData? m_clientData;

    public ParticleEventDispatcher dispatcher => m_dispatcher;
    public ParticleSystem particleSystem => m_particleSystem;
    public Particle[] particles => m_particles;
    public int index => m_index;
    public Particle particle => m_particle;
    public uint particleID => m_particleID;
    public int uid => m_uid;
    public ParticleInfoClientData? clientData => m_clientData;

    public void BaseInit(
        ParticleEventDispatcher dispatcher, ParticleSystem particleSystem, Particle[] particles, in Particle particle,
        int index, uint particleID, int uid, ParticleInfoClientData? clientData)
    {
        (m_dispatcher, m_particleSystem, m_particles, m_particle) = (dispatcher, particleSystem, particles, particle);
        (m_index, m_particleID, m_uid, m_clientData) = (index, particleID, uid, clientData);
    }
}

public sealed class ParticleBirthInfo : ParticleEventInfo
{
    public void Init(
        ParticleEventDispatcher dispatcher, ParticleSystem particleSystem, Particle[] particles, in Particle particle,
        int index, uint particleID, ParticleInfoClientData? clientData) =>
        BaseInit(dispatcher, particleSystem, particles, particle, index, particleID, ParticleEventDispatcher.birth_event_uid, clientData);
}

/// <summary>A trigger has fired; <see cref="ParticleEventInfo.uid"/> is the trigger's.</summary>
public sealed class ParticleConditionalInfo : ParticleEventInfo
{
    public void Init(
        ParticleEventDispatcher dispatcher, ParticleSystem particleSystem, Particle[] particles, in Particle particle,
        int index, uint particleID, int uid, ParticleInfoClientData? clientData) =>
        BaseInit(dispatcher, particleSystem, particles, particle, index, particleID, uid, clientData);
}

/// <summary>Asks an evaluator whether its trigger fires.</summary>
public sealed class CustomTriggerInfo : ParticleEventInfo
{
    public bool m_doTrigger;

    public bool doTrigger
    {
        get => m_doTrigger;
        set => m_doTrigger = value;
    }

    /// <summary>The answer starts as no, whatever is passed.</summary>
    public void Init(
        ParticleEventDispatcher dispatcher, ParticleSystem particleSystem, Particle[] particles, in Particle particle,
        int index, uint particleID, int uid, ParticleInfoClientData? clientData, bool doTrigger = false)
    {
        BaseInit(dispatcher, particleSystem, particles, particle, index, particleID, uid, clientData);
        m_doTrigger = false;
    }
}
