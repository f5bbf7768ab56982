/*
 * Describes triggers and tracks them for each particle. An EventTrigger holds the condition, its
 * limit and its handlers, while an EventTriggerState counts the firings and holds the next target
 * for one particle; the evaluation reads the first and updates the second. A trigger is filled
 * either by CreateEventTrigger, which the constructors with parameters use, or by the static
 * factories, whose handlers are authored and so survive RemoveAddedListeners. The enums choose
 * which value is watched and how firing repeats.
 */
namespace Ombrelack.Vantoril;

public sealed partial class ParticleEventDispatcher
{
    /// <summary>A condition on one particle, and the handlers that are called when it holds.</summary>
    public sealed class EventTrigger
    {
        public string name = "";
        public int uid;
        public EventTriggerType type;
        public EventTriggerMode mode;

        /// <summary>Set for an authored trigger, whose listeners outlive a clean-up.</summary>
        public bool isPersistent;

        public bool isGlobal;
        public float timeLived;
        public float distanceTraveled;
        public float size;
        public float remainingLifetime;
        public float distanceTo;
        public Transform? distanceToTarget;
        public CustomTriggerEvent? customEvaluator;
        public float speed;

        /// <summary>How wide the window round the target value is. A value that jumps over the window fires nothing.</summary>
        public float toleranceFloat;

        public EventTriggerRepeatCount repeatCountType;

        /// <summary>Firings for each particle; 0 is no limit.</summary>
        public uint triggerLimit;

        public float increment;
        public float decrement;
        public ParticleConditionalEvent? eventHandlers = new();

        public EventTrigger()
        {
        }

        public EventTrigger(
            EventTriggerType type, EventTriggerMode mode, float targetValue, float delta, uint triggerLimit, float tolerance,
            Transform? targetTransform, Action<ParticleConditionalInfo> call, string name, int uid) =>
            CreateEventTrigger(type, mode, targetValue, delta, triggerLimit, tolerance, targetTransform, call, name, uid);

        public EventTrigger(
            EventTriggerType type, EventTriggerMode mode, Action<CustomTriggerInfo> evaluator, Action<ParticleConditionalInfo> call,
            string name, int uid)
            : this(type, mode, 0, 0, 0, 0, null, call, name, uid)
        {
            // Has to come after the chained constructor, because CreateEventTrigger sets
            // customEvaluator to null. The type is the caller's choice, and the evaluation asks
            // this evaluator only when it is Custom.
            customEvaluator = new CustomTriggerEvent();
            customEvaluator.AddListener(evaluator);
        }

        /// <summary>Whichever target field the trigger's type uses.</summary>
        internal float TargetValue
        {
            get => type switch
            {
                EventTriggerType.TimeLived => timeLived,
                EventTriggerType.DistanceTraveled => distanceTraveled,
                EventTriggerType.Size => size,
                EventTriggerType.RemainingLifetime => remainingLifetime,
                EventTriggerType.DistanceTo => distanceTo,
                EventTriggerType.Speed => speed,
                _ => 0,
            };
            // Frame and Custom have no target, so a value given for them is dropped and the getter
            // returns 0.
            private set
            {
                switch (type)
                {
                    case EventTriggerType.TimeLived: timeLived = value; break;
                    case EventTriggerType.DistanceTraveled: distanceTraveled = value; break;
                    case EventTriggerType.Size: size = value; break;
                    case EventTriggerType.RemainingLifetime: remainingLifetime = value; break;
                    case EventTriggerType.DistanceTo: distanceTo = value; break;
                    case EventTriggerType.Speed: speed = value; break;
                }
            }
        }

        /// <summary>For a template: runs the handlers for every particle in every pass.</summary>
        public static EventTrigger EveryFrame(params Action<ParticleConditionalInfo>[] handlers) =>
            new() { type = EventTriggerType.Frame, mode = EventTriggerMode.None, eventHandlers = new(handlers) };

        /// <summary>For a template: runs the handlers whenever <paramref name="evaluator"/> says so.</summary>
        public static EventTrigger When(Action<CustomTriggerInfo> evaluator, params Action<ParticleConditionalInfo>[] handlers) =>
            new() { type = EventTriggerType.Custom, mode = EventTriggerMode.None, customEvaluator = new(evaluator), eventHandlers = new(handlers) };

        /// <summary>
        /// Can also refill an existing trigger: handlers, evaluator and the persistent mark start
        /// over, but the target fields of other types keep their old values.
        /// </summary>
        public void CreateEventTrigger(
            EventTriggerType type, EventTriggerMode mode, float targetValue, float delta, uint triggerLimit, float tolerance,
            Transform? targetTransform, Action<ParticleConditionalInfo> call, string name, int uid)
        {
            (this.type, this.mode, this.triggerLimit, this.name, this.uid) = (type, mode, triggerLimit, name, uid);
            (TargetValue, toleranceFloat) = (targetValue, tolerance);
            if (type == EventTriggerType.DistanceTo) distanceToTarget = targetTransform;
            if (mode != EventTriggerMode.None)
            {
                // Only the field that matches the mode gets delta. With RepeatByDecrement and 0.5,
                // decrement becomes 0.5 and increment 0; OneShot and Repeat set both to 0.
                increment = mode == EventTriggerMode.RepeatByIncrement ? delta : 0;
                decrement = mode == EventTriggerMode.RepeatByDecrement ? delta : 0;
            }

            // Follows from the limit: 3 gives RepeatForCount and 0 gives RepeatInfinite.
            // EvaluateTriggerConditions tests triggerLimit, not this field.
            repeatCountType = triggerLimit > 0 ? EventTriggerRepeatCount.RepeatForCount : EventTriggerRepeatCount.RepeatInfinite;
            (eventHandlers, customEvaluator, isPersistent) = (new ParticleConditionalEvent(), null, false);
            eventHandlers.AddListener(call);
        }

        /// <summary>
        /// Authored handlers stay. For a trigger that is not persistent the dispatcher then also
        /// sets both lists to null, which silences it altogether.
        /// </summary>
        internal void RemoveAddedListeners()
        {
            eventHandlers?.RemoveAllListeners();
            customEvaluator?.RemoveAllListeners();
        }
    }

    /// <summary>How one trigger stands with one particle.</summary>
    public sealed class EventTriggerState
    {
        public EventTrigger triggerDescriptor = null!;
        /// <summary>
        /// Raised by Fire before the handlers run and compared with triggerLimit. FireAndStep also
        /// stops a OneShot trigger once this is above 0.
        /// </summary>
        public int numTimesTriggered;

        /// <summary>The value at which the trigger fires next.</summary>
        public float nextTriggerFloat;

        /// <summary>
        /// The distance between neighbouring targets; at 0 the trigger keeps the same target.
        /// </summary>
        public float deltaFloat;

        /// <summary>Set from a firing until the value has left the band.</summary>
        public bool waitingForNonEquality;

        public enum LoopState
        {
            Running,
            Complete,
        }
    }
}

public enum EventTriggerType
{
    TimeLived,
    DistanceTraveled,
    Size,
    RemainingLifetime,
    DistanceTo,
    Frame,
    Custom,
    Speed,
}

/// <summary>
/// None must stay last: EvaluateBand accepts the modes that compare as less than None.
/// </summary>
public enum EventTriggerMode
{
    OneShot,
    Repeat,
    RepeatByIncrement,
    RepeatByDecrement,
    None,
}

public enum EventTriggerRepeatCount
{
    RepeatInfinite,
    RepeatForCount,
}
