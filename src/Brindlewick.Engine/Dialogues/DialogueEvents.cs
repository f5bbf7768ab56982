namespace Brindlewick.Engine.Dialogues;

/// <summary>How any dialogue of a world reaches the view that shows it.</summary>
public sealed class DialogueEvents
{
    public static DialogueEvents Current => World.Current.Service<DialogueEvents>();

    public Signal Started { get; } = new();
    public Signal Paused { get; } = new();
    public Signal Finished { get; } = new();
    public Signal<SubtitleRequest> SubtitleRequested { get; } = new();
}

/// <summary>A line to show. The view calls <paramref name="Continue"/> when it is done with it.</summary>
public readonly record struct SubtitleRequest(Statement Statement, Action Continue);
