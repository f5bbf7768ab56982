namespace Brindlewick.Engine.Dialogues;

/// <summary>One step of a <see cref="DialogueTree"/>.</summary>
public abstract record DialogueNode;

/// <summary>A line, which holds the dialogue until the view has shown it.</summary>
/// <param name="Meta">A translation key that stands in for the text.</param>
public sealed record Statement(IDialogueActor Actor, string Text = "", string? Meta = null, SoundClip? Audio = null) : DialogueNode;

/// <summary>Something that happens between two lines.</summary>
public sealed record DialogueAction(Action Run) : DialogueNode;
