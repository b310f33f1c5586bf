/*
 * Checks that GameEvent.Invoke tolerates handlers that change its listener list: removing the
 * running one skips nobody, and one added meanwhile is first heard in the next raise.
 */
using Piccolo.Game.DragDrop;

namespace Piccolo.Game.Tests.DragDrop;

public sealed class GameEventTests
{
    [Fact]
    public void A_listener_that_removes_itself_while_raised_lets_the_rest_run_and_new_ones_wait_for_the_next_raise()
    {
        var e = new GameEvent();
        var heard = new List<string>();
        Action? first = null;
        first = () =>
        {
            heard.Add("first");
            e.RemoveListener(first!);
            e.AddListener(() => heard.Add("late"));
        };
        e.AddListener(first);
        e.AddListener(() => heard.Add("second"));
        e.AddListener(() => heard.Add("third"));
        e.Invoke();
        Assert.Equal(["first", "second", "third"], heard);
        heard.Clear();
        e.Invoke();
        // Only one "late" is heard, because first had already gone and added no second.
        Assert.Equal(["second", "third", "late"], heard);
    }
}
