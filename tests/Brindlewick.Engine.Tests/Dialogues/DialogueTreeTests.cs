/*
 * Plays short dialogues and checks which lines are asked for, in what order and how often. The
 * constructor starts a dialogue of line, action and line for every test, and its listeners log
 * lines, actions and endings in heard. The tests stand in for the view: they answer the collected
 * requests, including ones that are out of date.
 */
namespace Brindlewick.Engine.Tests;

public sealed class DialogueTreeTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly List<string> heard = [];
    private readonly List<SubtitleRequest> requests = [];
    private readonly DialogueTree tree;

    public DialogueTreeTests()
    {
        tree = new DialogueTree(new Statement(null!, "one"), new DialogueAction(() => heard.Add("action")), new Statement(null!, "two"));
        new SceneObject("Dialogue", tree).Spawn();
        DialogueEvents.Current.SubtitleRequested.AddListener(requests.Add);
        DialogueEvents.Current.SubtitleRequested.AddListener(request => heard.Add(request.Statement.Text));
        DialogueEvents.Current.Finished.AddListener(() => heard.Add("finished"));
        // The listeners must be in place by now, as the first line is asked for during this call.
        tree.StartDialogue();
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void Each_line_waits_for_the_view_and_is_answered_once()
    {
        Assert.Equal(["one"], heard);

        requests[0].Continue();
        // Answering the same request twice must not skip ahead, or the dialogue would already have
        // finished.
        requests[0].Continue();
        Assert.Equal(["one", "action", "two"], heard);

        requests[1].Continue();
        Assert.Equal("finished", heard[^1]);
    }

    [Fact]
    public void An_action_that_starts_the_dialogue_over_skips_no_line()
    {
        DialogueTree round = null!;
        round = test.Spawn(new DialogueTree(new Statement(null!, "a"), new Statement(null!, "b"), new DialogueAction(StartOver)));
        round.StartDialogue();
        // The answers lead from a to b, from b through the action back to a, and from a to b. An
        // action that also moved on after its restart would skip a line.
        for (var line = 0; line < 3; line++) requests[^1].Continue();

        Assert.Equal(["a", "b", "finished", "a", "b"], heard[1..]);

        void StartOver()
        {
            round.StopDialogue();
            round.StartDialogue();
        }
    }

    [Fact]
    public void A_paused_dialogue_takes_up_its_line_again_and_a_stopped_one_starts_over()
    {
        requests[0].Continue();
        tree.PauseDialogue();
        // This request dates from before the pause, so it does nothing. Starting again asks for
        // the same line in a new request, requests[2].
        requests[1].Continue();
        tree.StartDialogue();
        tree.StopDialogue();
        requests[2].Continue();
        tree.StartDialogue();

        Assert.Equal(["one", "action", "two", "two", "finished", "one"], heard);
    }
}
