using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Autoplay;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Delivery;
using Piccolo.Game.Shell.Ads;
using Piccolo.Game.Shell.Parents;
using Piccolo.Game.Tests.Delivery;

namespace Piccolo.Game.Tests.Parents;

/// <summary>Whole orders played by the autoplayer with the parents' settings changed in the corner.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class WholeOrderTests
{
    private static List<string> Play(int orders, int seed, IReadOnlyList<KeyValuePair<string, int>> values, Action<GameHost>? configure = null, Action<GameHost>? after = null, Action<GameHost>? beforeRun = null)
    {
        ScenePlayers.RegisterAll();
        using var host = SceneHost.Open(start: new SceneStart { Seed = seed, Ads = () => new DesktopAdSdk(new DesktopAdOptions()), Configure = configure, BeforeRun = beforeRun });
        var count = new DeliveryCount(host);
        var seconds = 0f;
        var driver = new InputDriver(host) { Stepper = dt => { host.Step(dt); seconds += dt; } };
        new Autoplayer(host, driver) { ShouldStop = () => count.Delivered >= orders || seconds > 300f * orders, MistakeSeed = seed, ParentValues = values }.Run();
        Assert.True(orders == count.Delivered, string.Join("\n", host.Memory.Lines.Where(l => !l.StartsWith("Delivery", StringComparison.Ordinal)).TakeLast(40)) + $" after {seconds} s");
        after?.Invoke(host);
        Assert.Empty(host.Exceptions);
        return [.. host.Memory.Lines];
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Adverts_off_shows_none_and_a_locked_item_is_unlocked_through_the_gate_and_stored(int adverts)
    {
        string? unlocked = null;
        var lines = Play(2, seed: 1, [new(ParentSettings.AdvertsKey, adverts)], after: h =>
        {
            h.MakeCurrent();
            unlocked = Settings.GetString(GameMenager.ToppingsUnlockedKey, "");
        });
        Assert.Equal(adverts == 1, lines.Any(l => l.StartsWith("Advert: ", StringComparison.Ordinal)));
        Assert.Equal(adverts == 0, lines.Contains(ParentLines.UnlockByGate));
        // Stored exactly as a watched video stores it: "#" and the name.
        Assert.StartsWith("#", unlocked);
    }

    [Fact]
    public void A_limit_reached_during_an_order_lets_it_finish_then_the_break_covers_the_counter()
    {
        var day = new DateTime(2027, 1, 4, 10, 0, 0);
        var lines = Play(1, seed: 1, [], configure: h => h.Clock.Set(day), beforeRun: _ =>
        {
            // Nine minutes and a half played already today: the tenth ends while the order is made.
            Settings.SetInt(ParentSettings.PlayMinutesKey, 10);
            ParentSettings.SetPlayedToday(DateOnly.FromDateTime(day), 570);
        }, after: h =>
        {
            h.MakeCurrent();
            h.StepSeconds(1f);
            Assert.True(h.Screen().BreakShown);
            // Calm: only the soft tune is heard, on the music channel.
            Assert.Equal(0f, h.Audio.EffectsVolume);
            var tune = h.Find(ParentsScreen.ObjectName + "/" + BreakView.Name)!.GetComponent<AudioSource>()!;
            Assert.True(tune.IsPlaying);
            Assert.Equal(AudioChannel.Music, tune.Channel);
            // No button for the child: a tap on the cook does nothing.
            h.Driver.Tap(ParentsHost.Canvas(0, -200));
            h.StepSeconds(1f);
            Assert.True(h.Screen().BreakShown);
            Assert.Null(h.Screen().Gate);
        });
        var reached = lines.IndexOf(ParentLines.LimitReached(10));
        var delivered = lines.FindIndex(l => l is DeliveryLines.Happy or DeliveryLines.Unhappy);
        var rest = lines.IndexOf(ParentLines.BreakShown);
        Assert.True(reached >= 0, "the limit was never reached");
        Assert.Single(lines, ParentLines.LimitReached(10));
        Assert.True(reached > lines.IndexOf("Scene: MakeDough opens"), "the limit came before the order was taken");
        Assert.True(reached < delivered, "the limit came after the order");
        Assert.True(delivered < rest, "the break came before the order was delivered");
    }
}
