/*
 * Keeps the link between triggers and particles: an EventTrigger describes the condition, and an
 * EventTriggerState holds one particle's progress on it. Adding creates a state from the trigger
 * and removing retires it to spareStates for reuse. While triggerEvalParticleID names a particle,
 * its additions and removals go to the two queues instead of its live list.
 */
namespace Ombrelack.Vantoril;

// Which triggers apply to which particles. Changes to the particle under evaluation wait until it is over.
public sealed partial class ParticleEventDispatcher
{
    /// <summary>The triggers that every new particle gets.</summary>
    public List<EventTrigger> globalTriggers = [];

    private readonly Dictionary<int, EventTrigger> triggerReference = [];
    private readonly List<EventTriggerState> triggerStatesQueue = [];
    private readonly List<int> triggerUidQueue = [];
    private readonly Stack<EventTriggerState> spareStates = [];
    private int nextTriggerUid = 256;
    /// <summary>
    /// Compared with uint IDs as a long, so -1 matches no particle.
    /// </summary>
    private int triggerEvalParticleID = -1;

    /// <summary>
    /// Increments first, so the first uid given out is 257.
    /// </summary>
    public int GetNextTriggerUid() => ++nextTriggerUid;

    public void AddGlobalTrigger(EventTrigger trigger, bool addToExisting)
    {
        trigger.isGlobal = true;
        globalTriggers.Add(trigger);
        if (!addToExisting) return;

        // This changes the particles' state lists, not particleInfo itself, so the loop stays
        // valid.
        foreach (var (particleID, _) in particleInfo) AddParticleTrigger(particleID, trigger, true);
    }

    public void AddParticleTrigger(uint particleID, EventTrigger trigger, bool isGlobal)
    {
        if (Find(particleID) is not { } item) return;

        trigger.isGlobal = isGlobal;
        (particleID == triggerEvalParticleID ? triggerStatesQueue : item.triggerStates).Add(CreateTriggerStateFromTrigger(trigger));
    }

    public void RemoveGlobalTrigger(int uid, bool removeFromExisting)
    {
        var index = globalTriggers.FindIndex(trigger => trigger.uid == uid);
        if (index < 0) return;

        globalTriggers.RemoveAt(index);
        if (!removeFromExisting) return;

        foreach (var (particleID, _) in particleInfo) RemoveParticleTrigger(particleID, uid);
    }

    public void RemoveParticleTrigger(uint particleID, int uid)
    {
        // A queued removal leaves the state in place for now, so GetNumTimesTriggered still finds
        // it.
        if (particleID == triggerEvalParticleID) triggerUidQueue.Add(uid);
        else RemoveTriggerFromParticle(particleID, uid);
    }

    /// <summary>-1 when the particle does not have the trigger.</summary>
    public int GetNumTimesTriggered(uint particleID, int uid) => FindState(particleID, uid)?.numTimesTriggered ?? -1;

    /// <summary>A self-test: whether every particle has this trigger and no other. It logs those that do not.</summary>
    public bool TEST_VerifyAllParticlesUid(int targetUid)
    {
        Log.Info($"TEST_VerifyAllParticlesUid targetUid={targetUid}");
        List<string> failures = [];
        foreach (var (particleID, item) in particleInfo)
        {
            // An empty list needs its own check, as the query below would report nothing for it.
            if (item.triggerStates.Count == 0) failures.Add($"test failed: particleID {particleID} has no triggers.");
            failures.AddRange(item.triggerStates
                .Select(state => state.triggerDescriptor.uid)
                .Where(uid => uid != targetUid)
                .Select(uid => $"test failed: particleID {particleID} refers to uid {uid}. Target uid is {targetUid}"));
        }

        failures.ForEach(Log.Info);
        return failures.Count == 0;
    }

    private void RegisterAuthoredTriggers()
    {
        // Empties the lookup first, so only the triggers now in globalTriggers can be found by uid
        // afterwards.
        triggerReference.Clear();
        foreach (var trigger in globalTriggers)
        {
            // The mode wins over the repeat setting: a one-shot marked RepeatInfinite still gets
            // limit 1. Otherwise a finite limit stays as authored.
            if (trigger.mode == EventTriggerMode.OneShot) trigger.triggerLimit = 1;
            else if (trigger.repeatCountType == EventTriggerRepeatCount.RepeatInfinite) trigger.triggerLimit = 0;

            (trigger.uid, trigger.isPersistent, trigger.isGlobal) = (GetNextTriggerUid(), true, true);
            triggerReference[trigger.uid] = trigger;
        }
    }

    private EventTriggerState CreateTriggerStateFromTrigger(EventTrigger trigger)
    {
        // A spare still holds its last particle's progress, so every field used has to be set
        // again below.
        var state = spareStates.TryPop(out var spare) ? spare : new EventTriggerState();
        (state.triggerDescriptor, state.nextTriggerFloat) = (trigger, trigger.TargetValue);
        (state.numTimesTriggered, state.waitingForNonEquality) = (0, false);
        state.deltaFloat = trigger.mode switch
        {
            EventTriggerMode.RepeatByIncrement => trigger.increment,
            EventTriggerMode.RepeatByDecrement => trigger.decrement,
            _ => 0,
        };
        return state;
    }

    private EventTriggerState? FindState(uint particleID, int uid)
    {
        if (Find(particleID) is not { } item) return null;

        // Searches only the live list: a trigger still waiting in triggerStatesQueue is not found.
        foreach (var state in item.triggerStates)
        {
            if (state.triggerDescriptor.uid == uid) return state;
        }

        return null;
    }

    private void RemoveTriggerFromParticle(uint particleID, int uid)
    {
        if (FindState(particleID, uid) is not { } state) return;

        particleInfo[particleID].triggerStates.Remove(state);
        Retire(state);
    }

    /// <summary>A trigger of one particle goes with its state.</summary>
    private void Retire(EventTriggerState state)
    {
        spareStates.Push(state);
        // Other particles may share a global trigger, so only its state is retired here.
        if (state.triggerDescriptor is not { isGlobal: false } trigger) return;

        trigger.RemoveAddedListeners();
        triggerReference.Remove(trigger.uid);
    }
}
