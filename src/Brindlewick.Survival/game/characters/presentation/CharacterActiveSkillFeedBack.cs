namespace Vyr.Scripts.Core;

/// <summary>What a character shows when it starts an active skill.</summary>
public sealed class CharacterActiveSkillFeedBack
{
    public string skillID = "";
    public FeedbackPlayer? feedbackAction;

    /// <summary>The skill moves this one to where it will strike.</summary>
    public FeedbackPlayer? feedbackActionOnTarget;
}
