namespace Vyr.Scripts.Core;

/// <summary>A feedback that plays for as long as its character is in a condition.</summary>
public sealed class CharacterConditionAnimation
{
    public CharacterConditionStates conditionState;
    public FeedbackPlayer? feedbackAction;
}
