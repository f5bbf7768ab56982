/*
 * Adds up the path of each particle and sets the trigger once the sum exceeds distanceCheck.
 * InitParticle must have hung a record on the particle first, from the dispatcher's birth callback
 * or a direct call; without one, EvaluateTrigger leaves the trigger off.
 */
namespace Vyr.Scripts.Core;

/// <summary>A trigger on how far a particle has flown.</summary>
public sealed class CT_TravelDistance : Component
{
    /// <summary>Fires once for each particle, and not in every frame from then on.</summary>
    public bool singleTrigger;
    public float distanceCheck;
    public bool autoRegister;

    private readonly ParticleRecords<ParticleData> records = new();

    public ParticleEventDispatcher? Dispatcher { get; private set; }

    public void InitParticle(ParticleBirthInfo eventInfo)
    {
        // A reused record comes back with its old distance and trigger, so all its fields are set
        // here.
        var record = records.Attach(eventInfo, Name);
        (record.key, record.distance, record.trigger) = (this, 0, false);
    }

    public void EvaluateTrigger(CustomTriggerInfo triggerInfo)
    {
        triggerInfo.m_doTrigger = false;
        // The lookup goes by Name, so a record that another trigger of that name hung there is
        // told apart by its key.
        if (records.Find(triggerInfo, Name) is not { } record || record.key != this) return;

        // This is path length, not distance from the birthplace: speed 10 over a frame of 0.02
        // seconds adds 0.2. A second call in the same frame would add it again.
        record.distance += Time.Delta * triggerInfo.particles[triggerInfo.index].Velocity.Length();
        if (record.distance > distanceCheck && !(singleTrigger && record.trigger)) triggerInfo.m_doTrigger = record.trigger = true;
    }

    protected override void OnCreate()
    {
        if (autoRegister) (Dispatcher = GetInParents<ParticleEventDispatcher>())?.birthCallback.AddListener(InitParticle);
    }

    protected override void OnDestroy() => Dispatcher?.birthCallback.RemoveListener(InitParticle);

    public sealed class ParticleData : ParticleInfoClientData
    {
        public CT_TravelDistance? key;
        public float distance;
        public bool trigger;
    }
}
