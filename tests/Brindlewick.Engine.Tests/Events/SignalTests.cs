/*
 * Checks that a Signal copes with listeners being added and removed while it is calling them.
 */
namespace Brindlewick.Engine.Tests;

public sealed class SignalTests
{
    [Fact]
    public void Listeners_may_change_the_list_that_is_calling_them()
    {
        var signal = new Signal();
        var calls = "";
        Action dropped = () => calls += "x";
        signal.AddListener(Once);
        signal.AddListener(() => calls += "b");
        signal.AddListener(dropped);

        signal.Invoke();
        signal.Invoke();

        // The first call gives "ab": the dropped listener is already skipped and the new one still
        // waits. The second gives "bc".
        Assert.Equal("abbc", calls);

        void Once()
        {
            calls += "a";
            signal.RemoveListener(Once);
            signal.RemoveListener(dropped);
            signal.AddListener(() => calls += "c");
        }
    }
}
