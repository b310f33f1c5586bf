/*
 * Runs whole games through the autoplayer and judges them by the log lines left in the host's
 * memory. Play opens a seeded host, lets the autoplayer run until enough deliveries are counted or
 * the time is up, and returns the log; the tests then search that list by content and by position.
 * The last theory opens no host and asks AutoplayContext directly which mistake it would make.
 */
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Autoplay;
using Piccolo.Game.Scenes.Main;
using Piccolo.Game.Shell.Ads;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Delivery;

namespace Piccolo.Game.Tests.Delivery;

/// <summary>Whole orders played by the autoplayer, from the title to the next ringing phone.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class WholeLoopTests
{
    private const string Happy = DeliveryLines.Happy;
    private const string Unhappy = DeliveryLines.Unhappy;

    /// <summary>Plays until <paramref name="orders"/> deliveries are done; returns the log.</summary>
    private static List<string> Play(int orders, int seed, Action<Autoplayer>? configure = null, float secondsPerOrder = 240f)
    {
        ScenePlayers.RegisterAll();
        // Real house adverts: the autoplayer closes them as a child would.
        using var host = SceneHost.Open(start: new SceneStart { Seed = seed, Ads = () => new DesktopAdSdk(new DesktopAdOptions()) });
        var count = new DeliveryCount(host);
        var seconds = 0f;
        // Seconds are added up from the steps, so the limit is in game time and a slow machine
        // does not shorten a run: two orders at 240 get 480 seconds.
        var driver = new InputDriver(host) { Stepper = dt => { host.Step(dt); seconds += dt; } };
        var player = new Autoplayer(host, driver) { ShouldStop = () => count.Delivered >= orders || seconds > secondsPerOrder * orders, MistakeSeed = seed };
        configure?.Invoke(player);
        player.Run();
        // Reaching the time limit only stops the player; this count is what turns such a run into
        // a failure.
        Assert.Equal(orders, count.Delivered);
        Assert.Empty(host.Exceptions);
        // Copied into a new list before the host is disposed on return.
        return [.. host.Memory.Lines];
    }

    [Fact]
    public void Every_delivery_ends_in_one_verdict_and_the_counter_after_it_has_no_title_to_press()
    {
        var lines = Play(2, seed: 3);
        Assert.Equal(2, lines.Count(l => l is Happy or Unhappy));
        Assert.Equal(2, lines.Count(l => l == MainLines.WaitAndLoadNext));
        Assert.DoesNotContain(lines, l => l.StartsWith("Autoplay: nothing to tap", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.StartsWith("Autoplay: could not", StringComparison.Ordinal));
    }

    [Fact]
    public void Three_orders_played_by_the_autoplayer_each_leave_the_customer_happy()
    {
        var lines = Play(3, seed: 1);
        Assert.Equal(3, lines.Count(l => l == Happy));
        Assert.DoesNotContain(Unhappy, lines);
    }

    [Fact]
    public void An_autoplayer_that_hesitates_before_each_action_is_nudged_every_time_and_still_pleases_both_customers()
    {
        // The pauses stretch the game time, so the limit rises from 240 to 3000 seconds an order,
        // 6000 for the two.
        var lines = Play(2, seed: 1, p => p.Hesitate = 10f, secondsPerOrder: 3000f);
        Assert.Equal(2, lines.Count(l => l == Happy));
        var acts = lines.Select((l, i) => (l, i)).Where(x => x.l.StartsWith("Autoplay: ", StringComparison.Ordinal)).Select(x => x.i).ToList();
        // With few or no actions the loop below would have little to check and pass too easily.
        Assert.True(acts.Count > 80, $"only {acts.Count} actions said");
        foreach (var (from, to) in acts.Zip(acts.Skip(1)))
        {
            Assert.True(lines.Skip(from + 1).Take(to - from - 1).Any(l => l.StartsWith("Hint: ", StringComparison.Ordinal)),
                $"no hint between \"{lines[from]}\" and \"{lines[to]}\"");
        }
    }

    [Theory]
    [InlineData(OrderPart.Dough, CoreLines.DoughWrong)]
    [InlineData(OrderPart.Shape, CoreLines.ShapeWrong)]
    [InlineData(OrderPart.Sauce, CoreLines.SauceWrong)]
    [InlineData(OrderPart.Topping, CoreLines.ToppingMissing)]
    [InlineData(OrderPart.Cheese, CoreLines.CheeseMissing)]
    [InlineData(OrderPart.Baking, null)]
    [InlineData(OrderPart.Seasoning, CoreLines.SeasoningMissing)]
    public void One_spoiled_part_leaves_the_customer_unhappy_with_the_judging_line_for_that_part(OrderPart part, string? line)
    {
        // Orders without a topping, cheese or seasoning cannot lose one: play a few so one can.
        var lines = Play(4, seed: 2, p => { p.Mistakes = 1; p.MistakeParts = [part]; });
        var chosen = AutoplayLines.Mistake(part.ToString().ToLowerInvariant());
        var start = lines.IndexOf(chosen);
        Assert.True(start >= 0, $"no order of the run could have its {part} spoiled");
        // The search starts at the mistake because orders played before it may have ended happily.
        var verdict = lines.FindIndex(start, l => l is Happy or Unhappy);
        Assert.Equal(Unhappy, lines[verdict]);
        // The verdict itself is left out, so the last line of this range is the one logged just
        // before it.
        var judging = lines.GetRange(start, verdict - start);
        if (line is null)
        {
            // A different baking degree is refused before anything is logged.
            Assert.DoesNotContain(CoreLines.DoughRight, judging);
            Assert.DoesNotContain(CoreLines.DoughWrong, judging);
        }
        else
        {
            Assert.Equal(line, judging.Last());
        }
    }

    [Theory]
    [InlineData(0.0, false)]
    [InlineData(1.0, true)]
    public void A_mistake_is_made_in_the_share_asked_and_only_in_a_part_the_order_has(double share, bool spoils)
    {
        // The two nulls work only while choosing a mistake needs neither of those arguments; the
        // seeded Random makes the 200 draws repeatable.
        var context = new AutoplayContext(null!, null!) { MistakeShare = share, MistakeDraws = new Random(5) };
        var plain = new OrderNote("Classic", "circle", false, [], [], "light", []);
        var seen = Enumerable.Range(0, 200).Select(_ => context.ChooseMistake(plain)).ToList();
        // Together the two asserts rule out a mixture: share 0 must give null 200 times and share
        // 1 must give a part 200 times.
        Assert.Equal(spoils, seen.All(m => m is not null));
        Assert.Equal(!spoils, seen.All(m => m is null));
        Assert.DoesNotContain(OrderPart.Topping, seen.OfType<OrderPart>());
        Assert.DoesNotContain(OrderPart.Cheese, seen.OfType<OrderPart>());
        Assert.DoesNotContain(OrderPart.Seasoning, seen.OfType<OrderPart>());
        if (spoils)
        {
            var full = plain with { Toppings = ["salami"], Cheeses = ["feta"], Seasoning = ["basil"] };
            // With toppings, cheese and seasoning present, all seven parts of the theory above
            // must come up. A null would count as a value of its own here.
            Assert.Equal(7, Enumerable.Range(0, 200).Select(_ => context.ChooseMistake(full)).Distinct().Count());
        }
    }
}
