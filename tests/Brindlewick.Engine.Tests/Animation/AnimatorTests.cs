/*
 * Steps an Animator through a small graph of a door and checks its state, its parameters and the
 * list of states entered. Each test gets its own world and animator, while the graph is shared.
 */
namespace Brindlewick.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Shut comes first and is where the animator starts. Wind starts at 1, which a reset has to
    /// bring back.
    /// </summary>
    private static readonly AnimatorGraph Door = new AnimatorGraph()
        .Trigger("Knock").Bool("Locked").Float("Wind", 1).Int("Key")
        .State("Shut").State("Rattle").State("Open")
        .FromAnyState("Open", 0, When.Above("Wind", 5), When.Off("Locked"))
        .Transition(["Shut"], "Open", 0, When.Is("Key", 3))
        .Transition(["Shut"], "Rattle", 0, When.On("Knock"))
        .Transition(["Rattle"], "Shut", 0, When.ClipEnds);

    private readonly TestWorld world = new();
    private readonly List<string> entered = [];
    private readonly Animator animator;

    public AnimatorTests()
    {
        animator = world.Spawn(new Animator { Graph = Door });
        animator.StateEntered.AddListener(entered.Add);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Wind at 5 is not above 5, and 5.1 opens the unlocked door. With the lock on, wind 9 and key
    /// 2 satisfy neither way to Open, but key 3 does so from Shut whatever the lock.
    /// </summary>
    [Theory]
    [InlineData(5, false, 0, "Shut")]
    [InlineData(5.1f, false, 0, "Open")]
    [InlineData(9, true, 2, "Shut")]
    [InlineData(0, true, 3, "Open")]
    public void A_transition_needs_all_its_conditions(float wind, bool locked, int key, string state)
    {
        animator.SetFloat(Animator.Hash("Wind"), wind);
        animator.SetBool("Locked", locked);
        animator.SetInteger("Key", key);

        world.Step(3);

        Assert.Equal(state, animator.StateName);
        // The wind still holds in the second and third step, yet Open must not be entered again
        // from itself.
        Assert.True(entered.Count <= 1);
    }

    [Fact]
    public void A_trigger_goes_off_once_and_lapses_when_nothing_wants_it()
    {
        animator.SetTrigger("Knock");
        world.Step(5);
        animator.Play("Open");
        animator.SetTrigger("Knock");
        world.Step();
        animator.Play("Shut");
        world.Step(5);

        // The first knock gives Rattle and, at the clip's end, Shut, where the spent trigger
        // starts nothing more. The second comes in Open, which has no use for it, and is gone by
        // the time Play returns to Shut.
        Assert.Equal(["Rattle", "Shut", "Open", "Shut"], entered);
    }

    [Fact]
    public void An_object_that_is_used_again_starts_from_the_beginning()
    {
        animator.SetFloat("Wind", 9);
        world.Step();

        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);

        Assert.Equal(("Shut", 1), (animator.StateName, animator.GetFloat("Wind")));
    }
}
