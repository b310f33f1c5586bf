namespace Piccolo.Engine.Raylib.Tests;

public class RestPaceTests
{
    /// <summary>Which of 60 frames a second are sent, from <paramref name="fromSeconds"/> on, with the last input at <paramref name="inputAt"/>.</summary>
    [Theory]
    [InlineData(0.0, 1.0, 60)]     // just touched: every frame
    [InlineData(0.0, 3.9, 60)]     // still within the five seconds
    [InlineData(0.0, 6.0, 15)]     // left alone: one in four
    [InlineData(5.5, 6.0, 60)]     // touched again: at once every frame
    public void A_window_left_alone_sends_one_frame_in_four(double inputAt, double fromSeconds, int expected)
    {
        var pace = new RestPace();
        pace.Resting(0);
        pace.Active(inputAt);
        var sent = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            sent += pace.Skip(fromSeconds + (frame / 60.0)) ? 0 : 1;
        }
        Assert.Equal(expected, sent);
    }

    [Fact]
    public void The_rest_counts_from_the_first_frame_when_nothing_was_touched()
    {
        var pace = new RestPace();
        Assert.False(pace.Resting(100));
        Assert.False(pace.Resting(104.9));
        Assert.True(pace.Resting(105));
    }

    [Fact]
    public void Input_while_resting_sends_the_very_next_frame()
    {
        var pace = new RestPace();
        pace.Active(0);
        Assert.True(pace.Skip(10.00));
        Assert.True(pace.Skip(10.02));
        Assert.True(pace.Skip(10.03));
        Assert.False(pace.Skip(10.04));
        Assert.True(pace.Skip(10.05));
        pace.Active(10.06);
        Assert.False(pace.Skip(10.07));
        Assert.False(pace.Skip(10.08));
    }
}
