/*
 * Passes the last known state of a dead particle to the death callbacks, with neither array nor
 * index, since the particle has no place in the emitter any more.
 */
namespace Ombrelack.Vantoril;

/// <summary>A particle has left the emitter; this is how it was last seen. Refilled for every death.</summary>
public sealed class ParticleDeathInfo
{
    public ParticleEventDispatcher m_dispatcher = null!;
    public ParticleSystem m_particleSystem = null!;
    public uint m_particleID;
    public Particle m_particle;
    public ParticleInfoClientData? m_clientData;
    public int m_uid;

    public ParticleEventDispatcher dispatcher => m_dispatcher;
    public ParticleSystem particleSystem => m_particleSystem;
    public uint particleID => m_particleID;
    public Particle particle => m_particle;
    public int uid => m_uid;
    public ParticleInfoClientData? clientData => m_clientData;

    /// <summary>
    /// The record is cleared after the callbacks, but this instance keeps its reference to the
    /// client data until the next death overwrites it.
    /// </summary>
    public void Init(
        ParticleEventDispatcher dispatcher, ParticleSystem particleSystem, uint particleID, in Particle particle, ParticleInfoClientData? clientData)
    {
        (m_dispatcher, m_particleSystem, m_particleID) = (dispatcher, particleSystem, particleID);
        (m_particle, m_clientData, m_uid) = (particle, clientData, ParticleEventDispatcher.death_event_uid);
    }
}
