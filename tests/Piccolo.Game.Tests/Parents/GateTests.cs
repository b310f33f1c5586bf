using Piccolo.Engine;
using Piccolo.Game.Shell.Parents;

namespace Piccolo.Game.Tests.Parents;

/// <summary>The adult gate at the counter: a right answer opens the corner, nothing else does.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class GateTests
{
    [Fact]
    public void A_right_answer_on_the_keypad_opens_the_corner_and_a_wrong_one_asks_again()
    {
        using var host = ParentsHost.Counter();
        var gate = host.OpenGate();
        Assert.Matches(@"^\d [+×] \d = \?$", gate.QuestionText);
        Assert.InRange(gate.Answer, 10, 81);

        host.Answer(gate.Answer == 99 ? 98 : 99);
        Assert.Same(gate, host.Screen().Gate);
        Assert.Equal(1, gate.Wrong);
        Assert.Equal("", gate.Typed);

        host.Answer(gate.Answer);
        Assert.Null(host.Screen().Gate);
        Assert.True(host.Screen().CornerOpen);
        Assert.Contains(ParentLines.GatePassed, host.Memory.Lines);
    }

    public static TheoryData<string> WaysOut() => ["three wrong answers", "Escape", "its close button", "a tap beside the panel"];

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void The_gate_closes_without_opening_the_corner(string how)
    {
        using var host = ParentsHost.Counter();
        var gate = host.OpenGate();
        switch (how)
        {
            case "three wrong answers":
                for (var i = 0; i < ParentGate.WrongAnswersAllowed; i++)
                {
                    Assert.NotNull(host.Screen().Gate);
                    host.Answer(gate.Answer == 99 ? 98 : 99);
                }
                break;
            case "Escape":
                host.Driver.PressKey(Key.Escape);
                break;
            case "its close button":
                host.Driver.Tap(ParentsScreen.ObjectName + "/" + GateView.ClosePath);
                break;
            default:
                host.Driver.Tap(ParentsHost.Canvas(0, -495));
                break;
        }
        host.Step();
        Assert.Null(host.Screen().Gate);
        Assert.False(host.Screen().CornerOpen);
        Assert.Contains(ParentLines.GateClosed, host.Memory.Lines);
        // Escape over the gate belongs to the gate: the counter does not ask to leave as well.
        Assert.False(host.Find("Canvas/PopUps/exitpopup")?.ActiveInHierarchy ?? false);
    }

    [Fact]
    public void Ten_thousand_random_taps_of_a_child_never_get_through()
    {
        using var host = ParentsHost.Counter();
        var taps = new Random(27);
        ParentGate.Questions = new Random(28);
        var opened = 0;
        for (var i = 0; i < 10_000; i++)
        {
            if (host.Screen().Gate is null)
            {
                Assert.False(host.Screen().CornerOpen, $"the corner opened after {i} taps");
                host.OpenGate();
                opened++;
            }
            host.Driver.QuickTap(ParentsHost.Canvas(taps.Next(-384, 384), taps.Next(-512, 512)));
        }
        Assert.False(host.Screen().CornerOpen);
        Assert.DoesNotContain(ParentLines.GatePassed, host.Memory.Lines);
        // The taps did reach the gate: it was closed and opened again many times.
        Assert.True(opened > 100, $"the gate opened only {opened} times");
    }
}
