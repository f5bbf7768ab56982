/*
 * Pins down when observable values, events and collections call their listeners, and in which
 * order. Listeners write what they see to the heard list, so one comparison covers the order, the
 * number of calls and the state at each call. No test world is needed.
 */
namespace Brindlewick.Survival.Tests;

public sealed class ObservableTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void Typed_listeners_hear_a_change_before_it_is_stored_and_plain_ones_every_write_after()
    {
        var coins = new IntVariable { isClamped = true, maxValue = 5 };
        coins.AddListener(next => heard.Add($"{coins.Value} to {next}"));
        coins.AddListener(() => heard.Add($"is {coins.Value}"));

        // The 9 is clamped to 5, and the typed listener still reads the old 0. Writing 5 again
        // reaches only the plain listener. ValueRaw notifies both, and the write of 3 is dropped
        // because the variable is read-only by then.
        coins.Value = 9;
        coins.Value = 5;
        coins.ValueRaw = 1;
        coins.readOnly = true;
        coins.Value = 3;

        Assert.Equal(["0 to 5", "is 5", "is 5", "5 to 1", "is 1"], heard);
    }

    [Fact]
    public void Listeners_run_newest_first_and_once_each_while_the_list_changes()
    {
        var signal = new GameEvent();
        foreach (var listener in new[] { First, Second, Leaving, First }) signal.AddListener(listener);

        signal.Raise();

        // First was added twice but runs once, in its earlier place. The newcomer, added during
        // the raise, is not called in it.
        Assert.Equal(["leaving", "second", "first"], heard);

        void First() => heard.Add("first");
        void Second() => heard.Add("second");
        void Leaving()
        {
            heard.Add("leaving");
            signal.RemoveListener(Leaving);
            signal.AddListener(() => heard.Add("newcomer"));
        }
    }

    [Fact]
    public void A_record_copied_at_load_leaves_the_authored_one_alone()
    {
        var bag = new Variable<List<int>> { AuthoredValue = [1], serializeByJson = true };
        bag.OnLoaded();
        bag.Value.Add(2);

        // The added 2 must not show here: OnLoaded gave Value a list of its own.
        Assert.Equal([1], bag.AuthoredValue);
        Assert.Equal([1, 2], bag.Value);
    }

    [Fact]
    public void A_collection_tells_only_of_real_changes_and_may_be_emptied_while_it_is_walked()
    {
        var crowd = new Collection<string> { _list = ["a"] };
        crowd.OnLoaded();
        crowd.onChangeCollection += () => heard.Add($"{crowd.Count}");
        crowd.onAddElement += name => heard.Add($"+{name}");
        crowd.onRemoveElement += name => heard.Add($"-{name}");

        crowd.Add("a");
        crowd.Add("b");
        crowd.Remove("c");
        foreach (var name in crowd) crowd.Remove(name);

        // The second a and the missing c are silent. For a real change, the collection event comes
        // before the element event and already sees the new count.
        Assert.Equal(["2", "+b", "1", "-a", "0", "-b"], heard);
    }
}
