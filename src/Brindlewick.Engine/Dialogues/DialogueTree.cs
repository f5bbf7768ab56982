namespace Brindlewick.Engine.Dialogues;

/// <summary>Runs its nodes in order, and shows nothing itself: see <see cref="DialogueEvents"/>.</summary>
public sealed class DialogueTree(params DialogueNode[] nodes) : Component
{
    private int current;

    /// <summary>Counts the requests, so that the answer to one that was overtaken is ignored.</summary>
    private int request;

    public bool IsUnderWay { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Starts from the first node; a dialogue that is paused takes up its line again.</summary>
    public void StartDialogue()
    {
        if (IsUnderWay && !IsPaused) return;

        var first = IsPaused ? current : 0;
        (IsUnderWay, IsPaused) = (true, false);
        DialogueEvents.Current.Started.Invoke();
        RunFrom(first);
    }

    public void PauseDialogue()
    {
        if (!IsUnderWay || IsPaused) return;

        IsPaused = true;
        request++;
        DialogueEvents.Current.Paused.Invoke();
    }

    public void StopDialogue()
    {
        if (!IsUnderWay) return;

        IsUnderWay = IsPaused = false;
        request++;
        DialogueEvents.Current.Finished.Invoke();
    }

    protected override void OnDisable() => StopDialogue();

    private void RunFrom(int first)
    {
        var asked = ++request;
        for (current = first; current < nodes.Length && asked == request;)
        {
            if (nodes[current] is Statement line)
            {
                DialogueEvents.Current.SubtitleRequested.Invoke(new SubtitleRequest(line, Continue));
                return;
            }

            // Counted before it runs, since it may pause the dialogue or start it over.
            (nodes[current++] as DialogueAction)?.Run();
        }

        if (asked == request) StopDialogue();

        void Continue()
        {
            if (asked == request) RunFrom(current + 1);
        }
    }
}
