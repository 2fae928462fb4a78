/*
 * Checks that SceneEvent calls its listeners in the order they were added, that one removing
 * itself does not make the next miss the call, and that a repeated Invoke allocates nothing.
 */
namespace Olympiad.Engine.Tests.UI;

public sealed class SceneEventTests
{
    [Fact]
    public void Every_listener_hears_a_call_even_when_one_leaves_during_it_and_a_call_allocates_nothing()
    {
        var heard = new List<string>();
        var point = new SceneEvent<int>();
        // Assigned in a second step because the lambda has to name itself to be removed.
        Action<int> once = null!;
        once = value =>
        {
            heard.Add($"once {value}");
            point.RemoveListener(once);
        };
        point.AddListener(once);
        point.AddListener(value => heard.Add($"board {value}"));
        point.Invoke(1);
        point.Invoke(2);
        Assert.Equal(["once 1", "board 1", "board 2"], heard);

        var click = new SceneEvent();
        int clicks = 0;
        click.AddListener(() => clicks++);
        // One call runs before measuring, to keep first-call costs such as JIT compilation out of
        // it; hence 1 + 10 = 11 clicks.
        click.Invoke();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            click.Invoke();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(11, clicks);
    }
}
