/*
 * Runs the audio actions of each controller entry whose moment has come. The life-cycle methods
 * pass their moment to Run, which goes through the entries in array order, while custom events
 * arrive over EventBus and are matched by eventID. Listening starts on creation if it is wanted,
 * and ends on disable or destruction.
 */
namespace Zelkor.Audio;

/// <summary>Runs audio actions at moments of its object's life.</summary>
public class AudioBehavior : Component
{
    public AudioController[] controller = [];
    public bool registerListenEvent;

    /// <summary>
    /// Earlier enables, so that the first can be told from the rest.
    /// </summary>
    private int countEnable;

    public void excuteActionAudio(AudioAction[]? pActions)
    {
        foreach (var action in pActions ?? []) action.Run(SceneObject);
    }

    public virtual void OnAudioEvent(AudioEvent message)
    {
        // An event with an existing target is for that object alone; without one it is for all
        // listeners.
        if (message.target.Exists() && message.target != SceneObject) return;

        foreach (var entry in controller)
        {
            if (entry.eventType == EventAudiBehaviorType.onCustomEvent && entry.eventID == message.eventID) excuteActionAudio(entry.action);
        }
    }

    protected override void OnCreate()
    {
        Run(EventAudiBehaviorType.onAwake);
        // Keeps a flag that was already set, so a subclass overriding OnAudioEvent can listen
        // without any custom entry.
        registerListenEvent |= Array.Exists(controller, entry => entry.eventType == EventAudiBehaviorType.onCustomEvent);
        Listen();
    }

    protected override void OnEnable()
    {
        Listen();
        // On the first enable the count is 0 and only onEnable runs; from the second on,
        // onEnableFromSecond entries run as well.
        Run(EventAudiBehaviorType.onEnable, countEnable > 0 ? EventAudiBehaviorType.onEnableFromSecond : null);
        countEnable++;
    }

    protected override void OnFirstFrame() => Run(EventAudiBehaviorType.onStart);

    protected override void OnDisable()
    {
        StopListening();
        Run(EventAudiBehaviorType.onDisable);
    }

    // One that was created and never enabled is listening too.
    protected override void OnDestroy() => StopListening();

    private void Listen()
    {
        if (registerListenEvent) EventBus.AddListener<AudioEvent>(OnAudioEvent);
    }

    private void StopListening()
    {
        if (registerListenEvent) EventBus.RemoveListener<AudioEvent>(OnAudioEvent);
    }

    private void Run(EventAudiBehaviorType moment, EventAudiBehaviorType? alsoFor = null)
    {
        foreach (var entry in controller)
        {
            // A null alsoFor equals no moment, so it matches nothing.
            if (entry.eventType == moment || entry.eventType == alsoFor) excuteActionAudio(entry.action);
        }
    }
}

public sealed class AudioController
{
    /// <summary>
    /// Left unset it is onEnable, the first value.
    /// </summary>
    public EventAudiBehaviorType eventType;

    /// <summary>For <see cref="EventAudiBehaviorType.onCustomEvent"/>.</summary>
    public string eventID = "";

    public AudioAction[] action = [];
}

/// <summary>
/// Values follow the order of the members, from 0 to 5. Put new ones at the end, or numbers already
/// stored would change their meaning.
/// </summary>
public enum EventAudiBehaviorType
{
    onEnable,
    onDisable,
    onStart,
    onAwake,
    onCustomEvent,
    onEnableFromSecond,
}

/// <summary>Sets off the triggers for <paramref name="eventID"/>: all of them, or those on <paramref name="target"/>.</summary>
public readonly record struct AudioEvent(string eventID, SceneObject? target);
