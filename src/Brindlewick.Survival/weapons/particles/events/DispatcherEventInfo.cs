/*
 * Carries the dispatcher, the emitter and a uid that tells a frame start (1) from a frame end (2);
 * each subclass's Init picks its uid and passes all three to BaseInit.
 */
namespace Ombrelack.Vantoril;

/// <summary>A notice about a whole pass. The dispatcher itself raises none.</summary>
public abstract class DispatcherEventInfo
{
    public ParticleEventDispatcher m_dispatcher = null!;
    public ParticleSystem m_particleSystem = null!;
    public int m_uid;

    public ParticleEventDispatcher dispatcher => m_dispatcher;
    public ParticleSystem particleSystem => m_particleSystem;
    public int uid => m_uid;

    /// <summary>
    /// Must run before the notice is handed out: until then both references are null, although
    /// their types say otherwise, and the uid is 0.
    /// </summary>
    public void BaseInit(ParticleEventDispatcher dispatcher, ParticleSystem particleSystem, int uid) =>
        (m_dispatcher, m_particleSystem, m_uid) = (dispatcher, particleSystem, uid);
}

public sealed class DispatcherFrameStartInfo : DispatcherEventInfo
{
    public void Init(ParticleEventDispatcher dispatcher, ParticleSystem particleSystem) =>
        BaseInit(dispatcher, particleSystem, ParticleEventDispatcher.frame_start_event_uid);
}

public sealed class DispatcherFrameEndInfo : DispatcherEventInfo
{
    public void Init(ParticleEventDispatcher dispatcher, ParticleSystem particleSystem) =>
        BaseInit(dispatcher, particleSystem, ParticleEventDispatcher.frame_end_event_uid);
}
