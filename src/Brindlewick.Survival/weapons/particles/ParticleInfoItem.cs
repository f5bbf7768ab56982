namespace Ombrelack.Vantoril;

/// <summary>What the dispatcher knows of one live particle. Records are reused, so nobody keeps one past its particle's death.</summary>
public sealed class ParticleInfoItem
{
    public bool dispatchEvents = true;

    /// <summary>Whether the pass under way has seen the particle.</summary>
    public bool keep;

    public Particle particle;
    public float timeLived;

    /// <summary>In the emitter's simulation space.</summary>
    public float distanceTraveled;

    public Vector3 prevPosition;
    public readonly List<ParticleEventDispatcher.EventTriggerState> triggerStates = [];
    public readonly List<ParticleEventDispatcher.GOAttachment> attachments = [];
    public ParticleInfoClientData? clientData;
    public readonly Dictionary<string, ParticleInfoClientData?> clientDataDict = [];

    internal bool HadAttachment { get; set; }

    /// <summary>Set once the particle has been told to end, whatever a handler writes into the array afterwards.</summary>
    internal bool IsEnded { get; set; }

    internal void Begin(in Particle born, ParticleInfoClientData? data)
    {
        (dispatchEvents, keep, HadAttachment, IsEnded) = (true, true, false, false);
        (particle, prevPosition, timeLived, distanceTraveled, clientData) = (born, born.Position, 0, 0, data);
    }

    internal void Clear()
    {
        triggerStates.Clear();
        attachments.Clear();
        clientDataDict.Clear();
        clientData = null;
    }
}

/// <summary>The base of whatever a user hangs on a particle.</summary>
public abstract class ParticleInfoClientData;
