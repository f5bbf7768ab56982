/*
 * Decides in each pass which of a particle's triggers fire. EvaluateTriggerConditions walks the
 * particle's states, and Evaluate picks the test by type: rising values and remaining lifetime use
 * a one-sided window, size, speed and distance to a target use a band, and Frame and Custom go to
 * Fire without a target value. Tests with a target value go through FireAndStep, which moves the
 * target on before Fire counts the firing and calls the handlers. Trigger changes waiting in the
 * queues are applied after the walk.
 */
namespace Ombrelack.Vantoril;

// When a trigger fires.
public sealed partial class ParticleEventDispatcher
{
    private readonly ParticleConditionalInfo workConditionalInfo = new();
    private readonly CustomTriggerInfo workCustomTriggerInfo = new();

    private void EvaluateTriggerConditions(int pSysIndex, uint particleID, ParticleInfoItem infoItem)
    {
        var subject = new Subject(pSysIndex, particleID, infoItem);
        triggerEvalParticleID = (int)particleID;
        // Goes by index and reads Count each time, since a handler that makes the dispatcher
        // forget its particles empties this list during the walk.
        for (var i = 0; i < infoItem.triggerStates.Count; i++)
        {
            var state = infoItem.triggerStates[i];
            var limit = state.triggerDescriptor.triggerLimit;
            // A state at its limit stays in the list but is passed over. A limit of 3 lets it fire
            // at counts 0, 1 and 2.
            if (limit == 0 || state.numTimesTriggered < limit) Evaluate(subject, state);
            // Brings what a handler wrote into the array over to the record, so the next trigger
            // and the death notice see it.
            infoItem.particle = particles[pSysIndex];
        }

        triggerEvalParticleID = -1;
        if (triggerStatesQueue.Count + triggerUidQueue.Count > 0) ApplyQueuedChanges(particleID);
    }

    private void ApplyQueuedChanges(uint particleID)
    {
        // Additions go in first, so the removals work on a list that already has the new states.
        Find(particleID)?.triggerStates.AddRange(triggerStatesQueue);
        foreach (var uid in triggerUidQueue) RemoveTriggerFromParticle(particleID, uid);
        triggerStatesQueue.Clear();
        triggerUidQueue.Clear();
    }

    private void Evaluate(in Subject subject, EventTriggerState state)
    {
        switch (state.triggerDescriptor.type)
        {
            case EventTriggerType.TimeLived: EvaluateTimeLivedTrigger(subject, state); break;
            case EventTriggerType.DistanceTraveled: EvaluateDistanceTraveledTrigger(subject, state); break;
            case EventTriggerType.Size: EvaluateSizeTrigger(subject, state); break;
            case EventTriggerType.RemainingLifetime: EvaluateRemainingLifetimeTrigger(subject, state); break;
            case EventTriggerType.DistanceTo: EvaluateDistanceToTrigger(subject, state); break;
            case EventTriggerType.Frame: EvaluateFrameTrigger(subject, state); break;
            case EventTriggerType.Custom: EvaluateCustomTrigger(subject, state); break;
            case EventTriggerType.Speed: EvaluateSpeedTrigger(subject, state); break;
        }
    }

    private void EvaluateTimeLivedTrigger(in Subject subject, EventTriggerState state) => EvaluateRising(subject, state, subject.Item.timeLived);

    private void EvaluateDistanceTraveledTrigger(in Subject subject, EventTriggerState state) =>
        EvaluateRising(subject, state, subject.Item.distanceTraveled);

    private void EvaluateSizeTrigger(in Subject subject, EventTriggerState state) =>
        EvaluateBand(subject, state, partSystem.SizeOf(particles[subject.Index]));

    private void EvaluateSpeedTrigger(in Subject subject, EventTriggerState state) =>
        EvaluateBand(subject, state, subject.Item.particle.TotalVelocity.Length());

    private void EvaluateDistanceToTrigger(in Subject subject, EventTriggerState state)
    {
        // With no target there is nothing to measure, and the state, its waiting flag included,
        // stays as it was.
        if (state.triggerDescriptor.distanceToTarget.OrNull() is not { } target) return;

        var position = ParticleHelper.ParticlePositionToWorldSpace(partSystem, particles[subject.Index].Position);
        EvaluateBand(subject, state, Vector3.Distance(position, target.Position));
    }

    private void EvaluateRemainingLifetimeTrigger(in Subject subject, EventTriggerState state)
    {
        if (!Supports(state, state.triggerDescriptor.mode is EventTriggerMode.OneShot or EventTriggerMode.RepeatByDecrement)) return;

        var (value, next) = (particles[subject.Index].RemainingLifetime, state.nextTriggerFloat);
        var tolerance = state.triggerDescriptor.toleranceFloat;
        // The window lies below the target, as this value falls. Target 2 with tolerance 0.25
        // fires at 2 and at 1.8, but not at 1.75.
        if (value <= next && value > next - tolerance) FireAndStep(subject, state, value, tolerance);
    }

    /// <summary>
    /// The mode is not consulted: even OneShot fires in each pass until triggerLimit stops it.
    /// </summary>
    private void EvaluateFrameTrigger(in Subject subject, EventTriggerState state) => Fire(subject, state);

    private void EvaluateCustomTrigger(in Subject subject, EventTriggerState state)
    {
        if (state.triggerDescriptor is not { customEvaluator: { } evaluators } trigger) return;

        var item = subject.Item;
        workCustomTriggerInfo.Init(this, partSystem, particles, item.particle, subject.Index, subject.ID, trigger.uid, item.clientData);
        evaluators.Invoke(workCustomTriggerInfo);
        // All evaluators share one answer, so the last to set doTrigger decides.
        if (workCustomTriggerInfo.doTrigger) Fire(subject, state);
    }

    /// <summary>For a value that only grows: fires in a window that opens at the next target.</summary>
    private void EvaluateRising(in Subject subject, EventTriggerState state, float value)
    {
        if (!Supports(state, state.triggerDescriptor.mode is EventTriggerMode.OneShot or EventTriggerMode.RepeatByIncrement)) return;

        var next = state.nextTriggerFloat;
        // Target 2 with tolerance 0.5 fires from 2 up to, but not including, 2.5. A tolerance of 0
        // leaves the window empty.
        if (value >= next && value < next + state.triggerDescriptor.toleranceFloat) FireAndStep(subject, state, value, lead: 0);
    }

    /// <summary>For a value that rises and falls: fires once each time it enters the band round the next target.</summary>
    private void EvaluateBand(in Subject subject, EventTriggerState state, float value)
    {
        var (mode, tolerance) = (state.triggerDescriptor.mode, state.triggerDescriptor.toleranceFloat);
        var isInBand = value >= state.nextTriggerFloat - tolerance && value <= state.nextTriggerFloat + tolerance;
        // Comes before any return, as leaving the band is what arms the trigger for its next
        // entry.
        if (!isInBand) state.waitingForNonEquality = false;
        if (!Supports(state, mode < EventTriggerMode.None) || !isInBand || state.waitingForNonEquality) return;

        state.waitingForNonEquality = mode != EventTriggerMode.OneShot;
        FireAndStep(subject, state, value, tolerance);
    }

    private static bool Supports(EventTriggerState state, bool supported)
    {
        var (type, mode) = (state.triggerDescriptor.type, state.triggerDescriptor.mode);
        if (!supported) Log.Warning($"WARNING: ParticleEventDispatcher - Event type of {type} does not support event mode of {mode}");
        return supported;
    }

    /// <summary>Moves a stepping trigger on to the first target of its series that lies more than <paramref name="lead"/> past the value.</summary>
    private void FireAndStep(in Subject subject, EventTriggerState state, float value, float lead)
    {
        var trigger = state.triggerDescriptor;
        if (trigger.eventHandlers is null || (trigger.mode == EventTriggerMode.OneShot && state.numTimesTriggered > 0)) return;

        if (state.deltaFloat is not 0 and var delta)
        {
            var sign = trigger.mode == EventTriggerMode.RepeatByDecrement ? -1 : 1;
            // Counted from the first target, so rounding does not build up. With target 5,
            // increment 2, tolerance 0.5 and value 4.6, (0.5 - 0.4 + 2) / 2 is 1.05, so one step
            // leads to 7; without the lead it would be 0.8 and the target would stay at 5.
            var steps = MathF.Floor((lead + (sign * (value - trigger.TargetValue)) + delta) / delta);
            state.nextTriggerFloat = trigger.TargetValue + (sign * delta * steps);
        }

        Fire(subject, state);
    }

    private void Fire(in Subject subject, EventTriggerState state)
    {
        if (state.triggerDescriptor is not { eventHandlers: { } handlers } trigger) return;

        var item = subject.Item;
        // Counted before the call, so a handler that throws has still used up a firing.
        state.numTimesTriggered++;
        workConditionalInfo.Init(this, partSystem, particles, item.particle, subject.Index, subject.ID, trigger.uid, item.clientData);
        handlers.Invoke(workConditionalInfo);
    }

    /// <summary>The particle under evaluation: its place in the array, its id and its record.</summary>
    private readonly record struct Subject(int Index, uint ID, ParticleInfoItem Item);
}
