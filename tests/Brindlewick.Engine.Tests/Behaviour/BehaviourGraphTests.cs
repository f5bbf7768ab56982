/*
 * Runs behaviour trees and a state machine inside a graph in a test world and checks what starts,
 * stops and follows. The tests steer a graph from outside through its blackboard and its events.
 * Endless tasks write their start and stop into the diary, so its order shows which branch ran and
 * when it was cut off.
 */
namespace Brindlewick.Engine.Tests;

public sealed class BehaviourGraphTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> diary = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_tree_chases_until_near_then_strikes_for_a_while_and_starts_over()
    {
        var graph = world.Spawn(new BehaviourGraph(new InOrder(
            new Until(new FlagIsSet("near"), new Endless("chase", diary)),
            new Together(new WaitTask(GraphValue<float>.Variable("pause")), new Endless("strike", diary)))));
        // The wait finds its length by name on the blackboard, so it may be written after the tree
        // is built but before the strike begins.
        graph.Blackboard.Write("pause", 1f);
        world.Run(1);

        graph.Blackboard.Write("near", true);
        world.Run(0.9f);
        // Only 0.9 of the pause's 1 second has gone, so the strike is still running.
        Assert.Equal(["start chase", "stop chase", "start strike"], diary);

        graph.Blackboard.Write("near", false);
        world.Run(0.2f);
        graph.Enabled = false;
        // At 1.1 seconds the pause is over and the chase starts again, and disabling the graph
        // stops it at once.
        Assert.Equal(["stop strike", "start chase", "stop chase"], diary[3..]);
    }

    [Theory]
    [InlineData(true, "start fight")]
    [InlineData(false)]
    public void A_failed_condition_keeps_the_rest_of_its_sequence_from_running(bool brave, params string[] expected)
    {
        var tree = new InOrder(new FlagIsSet("brave"), new Endless("fight", diary));
        world.Spawn(new BehaviourGraph(tree)).Blackboard.Write("brave", brave);

        world.Step(3);

        // Three frames give one start, since a running task is not started anew each frame.
        Assert.Equal(expected, diary);
    }

    [Fact]
    public void A_state_machine_answers_an_event_once_and_moves_on_when_a_state_ends()
    {
        var machine = new StateMachineNode(
            new GraphState("Rest").When(new EventWasSent("poke"), "Start"),
            new GraphState("Start", new WaitTask(0.5f)).Then("Rest"));
        var graph = world.Spawn(new BehaviourGraph(machine));

        graph.SendEvent("poke");
        world.Run(0.4f);
        Assert.Equal("Start", machine.State!.Name);

        world.Run(0.3f);
        // After 0.7 seconds the wait of 0.5 is over. The machine stays in Rest only if the one
        // poke was used up the first time.
        Assert.Equal("Rest", machine.State.Name);
    }

    [Fact]
    public void A_task_that_disables_its_graph_leaves_nothing_running()
    {
        // The first task disables the graph and then ends, which would normally hand over to the
        // next task in the sequence.
        var graph = world.Spawn(new BehaviourGraph(new InOrder(new SwitchOff(), new Endless("after", diary))));

        world.Step(2);

        Assert.False(graph.Enabled);
        Assert.Empty(diary);
    }

    private sealed class FlagIsSet(string variable) : ConditionTask
    {
        protected override bool OnCheck() => Context.Blackboard.Read<bool>(variable);
    }

    private sealed class Endless(string name, List<string> diary) : ActionTask
    {
        protected override void OnStart() => diary.Add($"start {name}");

        protected override void OnStop() => diary.Add($"stop {name}");
    }

    private sealed class SwitchOff : ActionTask
    {
        protected override void OnUpdate()
        {
            Agent.Require<BehaviourGraph>().Enabled = false;
            End();
        }
    }
}
