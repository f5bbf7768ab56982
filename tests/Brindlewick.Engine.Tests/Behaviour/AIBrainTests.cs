/*
 * Runs brains built from small states in a test world and checks when they decide and in which
 * order states are left and entered. Answer is a decision with a fixed result that counts how
 * often it is asked. Note is an action that writes its entering and leaving into the diary, which
 * the tests compare as a whole.
 */
namespace Brindlewick.Engine.Tests;

public sealed class AIBrainTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> diary = [];

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void Decisions_come_at_their_interval_at_any_frame_rate(int framesPerSecond)
    {
        world.FrameTime = 1f / framesPerSecond;
        var never = new Answer();
        world.Spawn(new AIBrain(new AIState("Wait").When(never, "Wait")) { DecisionInterval = 0.25f });

        world.Run(5.1f);

        // 5.1 seconds hold twenty intervals of 0.25. At 30 frames a second an interval is 7.5
        // frames, so the remainder must carry over: rounding each up to 8 frames would give only
        // 19 in 153 frames.
        Assert.Equal(20, never.TimesAsked);
    }

    [Fact]
    public void The_first_transition_that_decides_leaves_one_state_before_entering_the_next()
    {
        var yes = new Answer { Value = true };
        var brain = world.Spawn(new AIBrain(
            new AIState("Chase", new Note("chase", diary)).Unless(yes, "Flee").When(yes, "Bite").When(yes, "Flee"),
            new AIState("Flee"),
            new AIState("Bite", new Note("bite", diary))));

        world.Run(0.5f);

        Assert.Equal("Bite", brain.State!.Name);
        Assert.Equal(["enter chase", "exit chase", "enter bite"], diary);
    }

    [Fact]
    public void A_brain_that_is_enabled_again_starts_over_at_its_next_frame()
    {
        var chase = new Note("chase", diary);
        var brain = world.Spawn(new AIBrain(new AIState("Chase", chase), new AIState("Bite", new Note("bite", diary))));
        // The first state is entered during a frame, so the brain needs one before it has a state
        // to leave.
        world.Step();
        brain.TransitionTo("Bite");
        diary.Clear();

        brain.Enabled = false;
        brain.Enabled = true;
        Assert.Equal(["exit bite"], diary);

        // Perform never takes a completion back, so with Completes off a false IsComplete shows
        // that nothing was carried over from the first run.
        chase.Completes = false;
        world.Step();
        Assert.Equal(["exit bite", "enter chase"], diary);
        Assert.False(chase.IsComplete);
    }

    [Fact]
    public void A_transition_to_nowhere_is_reported_at_once()
    {
        world.Spawn(new AIBrain(new AIState("Chase").When(new Answer(), "Bight")));

        // No frame has run, so the unknown state name has to be reported while the brain is
        // spawned.
        Assert.Contains("Bight", Assert.Single(world.TakeErrors()));
    }

    private sealed class Answer : AIDecision
    {
        public bool Value;
        public int TimesAsked;

        public override bool Decide()
        {
            TimesAsked++;
            return Value;
        }
    }

    private sealed class Note(string name, List<string> diary) : AIAction
    {
        public bool Completes = true;

        public override void Perform() => IsComplete |= Completes;

        protected override void OnEnterState() => diary.Add($"enter {name}");

        protected override void OnExitState() => diary.Add($"exit {name}");
    }
}
