/*
 * Builds triggers from code, with a Global and a Particle method for each pairing of type and
 * mode. Each method passes its type, its mode and the numbers that mode needs to Make, or for
 * custom triggers straight to the EventTrigger constructor, along with a fresh uid. AddToAll or
 * AddToOne then files the trigger in triggerReference under that uid and hands it to
 * AddGlobalTrigger or AddParticleTrigger, which do the attaching. The uid is the key that
 * RemoveGlobalTrigger, RemoveParticleTrigger and GetNumTimesTriggered take later.
 */
using static Ombrelack.Vantoril.EventTriggerMode;
using static Ombrelack.Vantoril.EventTriggerType;
using Handler = System.Action<Ombrelack.Vantoril.ParticleConditionalInfo>;

namespace Ombrelack.Vantoril;

// Each kind of trigger, made from code for all particles or for one. All return the new trigger's uid, and a repeat
// count of 0 is no limit.
public sealed partial class ParticleEventDispatcher
{
    /// <summary>
    /// No limit is passed, so Make's default of 1 stands, as in the other OneShot methods.
    /// Tolerance and targetValue are both floats, so swapping them still compiles.
    /// </summary>
    public int AddGlobalTimeLivedOneShot(float tolerance, float targetValue, Handler call, string name, bool addToExisting) =>
        AddToAll(Make(TimeLived, OneShot, call, name, tolerance, targetValue), addToExisting);

    /// <summary>
    /// The particle must be known to the dispatcher already: it is looked up at once, and nothing
    /// waits for one that comes later.
    /// </summary>
    public int AddParticleTimeLivedOneShot(uint particleID, float tolerance, float targetValue, Handler call, string name) =>
        AddToOne(particleID, Make(TimeLived, OneShot, call, name, tolerance, targetValue));

    /// <summary>
    /// With targetValue 2, increment 0.5 and repeatCount 3, Make gets limit 3 and delta 0.5. Note
    /// the order: repeatCount comes before the step in Make, but after it here.
    /// </summary>
    public int AddGlobalTimeLivedRepeatByIncrement(
        float tolerance, float targetValue, float increment, uint repeatCount, Handler call, string name, bool addToExisting) =>
        AddToAll(Make(TimeLived, RepeatByIncrement, call, name, tolerance, targetValue, repeatCount, increment), addToExisting);

    public int AddParticleTimeLivedRepeatByIncrement(
        uint particleID, float tolerance, float targetValue, float increment, uint repeatCount, Handler call, string name) =>
        AddToOne(particleID, Make(TimeLived, RepeatByIncrement, call, name, tolerance, targetValue, repeatCount, increment));

    public int AddGlobalDistanceTraveledOneShot(float tolerance, float targetValue, Handler call, string name, bool addToExisting) =>
        AddToAll(Make(DistanceTraveled, OneShot, call, name, tolerance, targetValue), addToExisting);

    public int AddParticleDistanceTraveledOneShot(uint particleID, float tolerance, float targetValue, Handler call, string name) =>
        AddToOne(particleID, Make(DistanceTraveled, OneShot, call, name, tolerance, targetValue));

    /// <summary>
    /// Repeats are counted for each particle, because numTimesTriggered lives in its own state:
    /// with repeatCount 3, ten particles can reach 30 calls between them.
    /// </summary>
    public int AddGlobalDistanceTraveledRepeatByIncrement(
        float tolerance, float targetValue, float increment, uint repeatCount, Handler call, string name, bool addToExisting) =>
        AddToAll(Make(DistanceTraveled, RepeatByIncrement, call, name, tolerance, targetValue, repeatCount, increment), addToExisting);

    public int AddParticleDistanceTraveledRepeatByIncrement(
        uint particleID, float tolerance, float targetValue, float increment, uint repeatCount, Handler call, string name) =>
        AddToOne(particleID, Make(DistanceTraveled, RepeatByIncrement, call, name, tolerance, targetValue, repeatCount, increment));

    public int AddGlobalSizeOneShot(float tolerance, float targetValue, Handler call, string name, bool addToExisting) =>
        AddToAll(Make(Size, OneShot, call, name, tolerance, targetValue), addToExisting);

    public int AddParticleSizeOneShot(uint particleID, float tolerance, float targetValue, Handler call, string name) =>
        AddToOne(particleID, Make(Size, OneShot, call, name, tolerance, targetValue));

    /// <summary>
    /// Plain Repeat passes no step, so delta stays 0 and CreateTriggerStateFromTrigger gives each
    /// state a deltaFloat of 0.
    /// </summary>
    public int AddGlobalSizeRepeat(float tolerance, float targetValue, uint repeatCount, Handler call, string name, bool addToExisting) =>
        AddToAll(Make(Size, Repeat, call, name, tolerance, targetValue, repeatCount), addToExisting);

    public int AddParticleSizeRepeat(uint particleID, float tolerance, float targetValue, uint repeatCount, Handler call, string name) =>
        AddToOne(particleID, Make(Size, Repeat, call, name, tolerance, targetValue, repeatCount));

    public int AddGlobalSizeRepeatByIncrement(
        float tolerance, float targetValue, float increment, uint repeatCount, Handler call, string name, bool addToExisting) =>
        AddToAll(Make(Size, RepeatByIncrement, call, name, tolerance, targetValue, repeatCount, increment), addToExisting);

    public int AddParticleSizeRepeatByIncrement(
        uint particleID, float tolerance, float targetValue, float increment, uint repeatCount, Handler call, string name) =>
        AddToOne(particleID, Make(Size, RepeatByIncrement, call, name, tolerance, targetValue, repeatCount, increment));

    /// <summary>
    /// The decrement travels in the same delta argument as an increment would. Only the mode tells
    /// them apart, so the mode and the step have to be changed together.
    /// </summary>
    public int AddGlobalSizeRepeatByDecrement(
        float tolerance, float targetValue, float decrement, uint repeatCount, Handler call, string name, bool addToExisting) =>
        AddToAll(Make(Size, RepeatByDecrement, call, name, tolerance, targetValue, repeatCount, decrement), addToExisting);

    public int AddParticleSizeRepeatByDecrement(
        uint particleID, float tolerance, float targetValue, float decrement, uint repeatCount, Handler call, string name) =>
        AddToOne(particleID, Make(Size, RepeatByDecrement, call, name, tolerance, targetValue, repeatCount, decrement));

    public int AddGlobalSpeedOneShot(float tolerance, float targetValue, Handler call, string name, bool addToExisting) =>
        AddToAll(Make(Speed, OneShot, call, name, tolerance, targetValue), addToExisting);

    public int AddParticleSpeedOneShot(uint particleID, float tolerance, float targetValue, Handler call, string name) =>
        AddToOne(particleID, Make(Speed, OneShot, call, name, tolerance, targetValue));

    /// <summary>
    /// The one EventTrigger made here is shared by the particles that get it, and so is its
    /// handler; only the progress is kept per particle.
    /// </summary>
    public int AddGlobalSpeedRepeat(float tolerance, float targetValue, uint repeatCount, Handler call, string name, bool addToExisting) =>
        AddToAll(Make(Speed, Repeat, call, name, tolerance, targetValue, repeatCount), addToExisting);

    public int AddParticleSpeedRepeat(uint particleID, float tolerance, float targetValue, uint repeatCount, Handler call, string name) =>
        AddToOne(particleID, Make(Speed, Repeat, call, name, tolerance, targetValue, repeatCount));

    public int AddGlobalSpeedRepeatByIncrement(
        float tolerance, float targetValue, float increment, uint repeatCount, Handler call, string name, bool addToExisting) =>
        AddToAll(Make(Speed, RepeatByIncrement, call, name, tolerance, targetValue, repeatCount, increment), addToExisting);

    public int AddParticleSpeedRepeatByIncrement(
        uint particleID, float tolerance, float targetValue, float increment, uint repeatCount, Handler call, string name) =>
        AddToOne(particleID, Make(Speed, RepeatByIncrement, call, name, tolerance, targetValue, repeatCount, increment));

    public int AddGlobalSpeedRepeatByDecrement(
        float tolerance, float targetValue, float decrement, uint repeatCount, Handler call, string name, bool addToExisting) =>
        AddToAll(Make(Speed, RepeatByDecrement, call, name, tolerance, targetValue, repeatCount, decrement), addToExisting);

    public int AddParticleSpeedRepeatByDecrement(
        uint particleID, float tolerance, float targetValue, float decrement, uint repeatCount, Handler call, string name) =>
        AddToOne(particleID, Make(Speed, RepeatByDecrement, call, name, tolerance, targetValue, repeatCount, decrement));

    public int AddGlobalRemainingLifetimeOneShot(float tolerance, float targetValue, Handler call, string name, bool addToExisting) =>
        AddToAll(Make(RemainingLifetime, OneShot, call, name, tolerance, targetValue), addToExisting);

    public int AddParticleRemainingLifetimeOneShot(uint particleID, float tolerance, float targetValue, Handler call, string name) =>
        AddToOne(particleID, Make(RemainingLifetime, OneShot, call, name, tolerance, targetValue));

    /// <summary>
    /// Steps down where the TimeLived version steps up, since the remaining lifetime shrinks as a
    /// particle ages.
    /// </summary>
    public int AddGlobalRemainingLifetimeRepeatByDecrement(
        float tolerance, float targetValue, float decrement, uint repeatCount, Handler call, string name, bool addToExisting) =>
        AddToAll(Make(RemainingLifetime, RepeatByDecrement, call, name, tolerance, targetValue, repeatCount, decrement), addToExisting);

    public int AddParticleRemainingLifetimeRepeatByDecrement(
        uint particleID, float tolerance, float targetValue, float decrement, uint repeatCount, Handler call, string name) =>
        AddToOne(particleID, Make(RemainingLifetime, RepeatByDecrement, call, name, tolerance, targetValue, repeatCount, decrement));

    /// <summary>
    /// The target is passed by name because limit and delta stand before it in Make; left out, they
    /// keep their defaults of 1 and 0.
    /// </summary>
    public int AddGlobalDistanceToOneShot(
        float tolerance, float targetValue, Transform targetTransform, Handler call, string name, bool addToExisting) =>
        AddToAll(Make(DistanceTo, OneShot, call, name, tolerance, targetValue, target: targetTransform), addToExisting);

    public int AddParticleDistanceToOneShot(
        uint particleID, float tolerance, float targetValue, Transform targetTransform, Handler call, string name) =>
        AddToOne(particleID, Make(DistanceTo, OneShot, call, name, tolerance, targetValue, target: targetTransform));

    /// <summary>
    /// Here the limit is given but the step is not, so the target still has to be named.
    /// </summary>
    public int AddGlobalDistanceToRepeat(
        float tolerance, float targetValue, Transform targetTransform, uint repeatCount, Handler call, string name, bool addToExisting) =>
        AddToAll(Make(DistanceTo, Repeat, call, name, tolerance, targetValue, repeatCount, target: targetTransform), addToExisting);

    public int AddParticleDistanceToRepeat(
        uint particleID, float tolerance, float targetValue, Transform targetTransform, uint repeatCount, Handler call, string name) =>
        AddToOne(particleID, Make(DistanceTo, Repeat, call, name, tolerance, targetValue, repeatCount, target: targetTransform));

    /// <summary>
    /// With limit and step both supplied, the target falls into its own position and needs no name.
    /// </summary>
    public int AddGlobalDistanceToRepeatByIncrement(
        float tolerance, float targetValue, Transform targetTransform, float increment, uint repeatCount,
        Handler call, string name, bool addToExisting) =>
        AddToAll(Make(DistanceTo, RepeatByIncrement, call, name, tolerance, targetValue, repeatCount, increment, targetTransform), addToExisting);

    public int AddParticleDistanceToRepeatByIncrement(
        uint particleID, float tolerance, float targetValue, Transform targetTransform, float increment,
        uint repeatCount, Handler call, string name) =>
        AddToOne(particleID, Make(DistanceTo, RepeatByIncrement, call, name, tolerance, targetValue, repeatCount, increment, targetTransform));

    public int AddGlobalDistanceToRepeatByDecrement(
        float tolerance, float targetValue, Transform targetTransform, float decrement, uint repeatCount,
        Handler call, string name, bool addToExisting) =>
        AddToAll(Make(DistanceTo, RepeatByDecrement, call, name, tolerance, targetValue, repeatCount, decrement, targetTransform), addToExisting);

    /// <summary>
    /// The reference to the target is stored in the trigger when it is made, so this particle keeps
    /// that target until the trigger is removed.
    /// </summary>
    public int AddParticleDistanceToRepeatByDecrement(
        uint particleID, float tolerance, float targetValue, Transform targetTransform, float decrement,
        uint repeatCount, Handler call, string name) =>
        AddToOne(particleID, Make(DistanceTo, RepeatByDecrement, call, name, tolerance, targetValue, repeatCount, decrement, targetTransform));

    /// <summary>
    /// The limit of 0 has to be written out: Make's default of 1 would turn this into a single
    /// call. The mode is None, and tolerance and targetValue stay 0 because there is no value to
    /// compare.
    /// </summary>
    public int AddGlobalFrame(Handler call, string name, bool addToExisting) =>
        AddToAll(Make(Frame, None, call, name, limit: 0), addToExisting);

    public int AddParticleFrame(uint particleID, Handler call, string name) =>
        AddToOne(particleID, Make(Frame, None, call, name, limit: 0));

    /// <summary>
    /// Make has no place for an evaluator, so the trigger is constructed directly and has to draw
    /// its own uid here.
    /// </summary>
    public int AddGlobalCustom(Action<CustomTriggerInfo> evaluator, Handler call, string name, bool addToExisting) =>
        AddToAll(new EventTrigger(Custom, None, evaluator, call, name, GetNextTriggerUid()), addToExisting);

    /// <summary>
    /// The uid is drawn before the particle is looked up, so a number is used up even when no such
    /// particle exists.
    /// </summary>
    public int AddParticleCustom(uint particleID, Action<CustomTriggerInfo> evaluator, Handler call, string name) =>
        AddToOne(particleID, new EventTrigger(Custom, None, evaluator, call, name, GetNextTriggerUid()));

    /// <summary>
    /// Gathers the optional numbers under one set of defaults and draws the uid. The defaults suit
    /// a one-shot: limit 1, no step, no target. The constructor takes its numbers in another order
    /// than this method does, with targetValue first and tolerance after delta and limit, so check
    /// both lists when adding a parameter; most of these are floats or convert to one, and the
    /// compiler will not catch every mix-up.
    /// </summary>
    private EventTrigger Make(
        EventTriggerType type, EventTriggerMode mode, Handler call, string name,
        float tolerance = 0, float targetValue = 0, uint limit = 1, float delta = 0, Transform? target = null) =>
        new(type, mode, targetValue, delta, limit, tolerance, target, call, name, GetNextTriggerUid());

    /// <summary>
    /// With addToExisting false, the trigger only joins globalTriggers, and the particles already
    /// alive go without it.
    /// </summary>
    private int AddToAll(EventTrigger trigger, bool addToExisting)
    {
        triggerReference[trigger.uid] = trigger;
        AddGlobalTrigger(trigger, addToExisting);
        return trigger.uid;
    }

    /// <summary>
    /// A uid comes back even when particleID matches no particle; AddParticleTrigger then returns
    /// without attaching anything, and GetNumTimesTriggered gives -1 for that pair.
    /// </summary>
    private int AddToOne(uint particleID, EventTrigger trigger)
    {
        // Retire takes this entry out again when the particle's state is retired, since the
        // trigger belongs to that particle alone.
        triggerReference[trigger.uid] = trigger;
        // Passing false marks the trigger as the particle's own, which is what lets Retire drop
        // its listeners and its entry.
        AddParticleTrigger(particleID, trigger, false);
        return trigger.uid;
    }
}
