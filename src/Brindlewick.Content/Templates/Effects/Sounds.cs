namespace Brindlewick.Content.Templates;

/// <summary>How templates and screens make a sound. The keys are those of <see cref="AudioGroupConstrant"/>.</summary>
public static class Sounds
{
    /// <summary>A step for a feedback player.</summary>
    public static FeedbackStep Step(string key) => new AudioActionFeedback { audioAction = new AudioAction { groupName = key } };

    /// <summary>A trigger that sounds each time its object appears.</summary>
    public static AudioBehavior OnAppearing(string key) =>
        new() { controller = [new AudioController { eventType = EventAudiBehaviorType.onEnable, action = [new AudioAction { groupName = key }] }] };
}
