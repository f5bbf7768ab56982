namespace Brindlewick.Content;

/// <summary>Every sound of a weapon or a shot is made here.</summary>
public static class WeaponSounds
{
    /// <summary>A feedback step for a sound group. It is silent: no weapon has clips.</summary>
    public static FeedbackStep Playing(string group) => new CallFeedback(static () => { });
}
