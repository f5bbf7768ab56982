namespace Brindlewick.Engine.Dialogues;

/// <summary>Somebody who speaks in a dialogue.</summary>
public interface IDialogueActor
{
    string SpeakerName { get; }
    Sprite? Portrait { get; }
    Color DialogueColor { get; }
    Vector3 DialoguePosition { get; }
    Transform Transform { get; }
}
