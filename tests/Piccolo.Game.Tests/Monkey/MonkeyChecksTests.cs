/*
 * Plants one fault at a time in a running main scene and checks that MonkeyChecks reports it in
 * the expected words. Each test opens a host on its own temporary settings file, flushes what the
 * game stored at start, and only then writes its own content there, since a later flush could
 * overwrite it. Check returns null when nothing is wrong, and otherwise a text that names the
 * fault. The second test holds the values that lie just inside the limits.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Monkey;
using Piccolo.Game.Core;

namespace Piccolo.Game.Tests.Monkey;

/// <summary>What the monkey checks after every event: each fault is seen, a sound game passes.</summary>
[Collection(GameStaticsCollection.Name)]
public class MonkeyChecksTests
{
    /// <summary>
    /// The first value picks the case in the switch below, the second is a part of the report that
    /// must appear; a new row needs a matching case.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "pieces", "more than 20 cheese pieces named \"feta\"" },
        { "unlock twice", "\"gorgonzola\" stored 2 times in cheesesUnlocked" },
        { "settings broken", "settings file does not parse" },
        { "lost object", "object at a non-finite place: Canvas" },
        { "error line", "error line in the log: Error: something broke" },
        { "exception", "exception: InvalidOperationException: thrown by a behaviour" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_fault_is_seen_after_the_event_that_made_it(string fault, string said)
    {
        // A new directory for each run keeps one row's broken settings away from the next.
        var settings = Path.Combine(Directory.CreateTempSubdirectory("piccolo-monkey").FullName, "settings.json");
        using var host = SceneHost.Open(SceneNames.Main, new SceneStart { SettingsPath = settings, Settle = 1f });
        // What the game stores as it starts is on disk before the test writes its own file.
        host.Settings.Flush();
        var checks = new MonkeyChecks(host);
        // The untouched game must pass first, so that the later report can only come from the
        // planted fault.
        Assert.Null(checks.Check());

        switch (fault)
        {
            case "pieces":
                // Twenty-one is the first count above the limit of twenty.
                for (var i = 0; i < 21; i++)
                {
                    host.Manager().pizza.cheeses.Add(new Cheese { name = "feta" });
                }
                break;
            case "unlock twice":
                // Names are set apart by #, so gorgonzola is stored twice here and feta once.
                File.WriteAllText(settings, """{"ints":{},"strings":{"cheesesUnlocked":"#gorgonzola#feta#gorgonzola"}}""");
                break;
            case "settings broken":
                // Both opening braces are left unclosed, which makes the JSON unreadable.
                File.WriteAllText(settings, """{"ints":{"sound":1""");
                break;
            case "lost object":
                // One NaN coordinate is enough to make the position non-finite.
                host.Find("Canvas")!.Transform.LocalPosition = new Vector3(float.NaN, 0, 0);
                break;
            case "error line":
                host.Log.Write("Error: something broke");
                break;
            case "exception":
                host.Find("Canvas")!.AddComponent<Thrower>();
                // Thrower throws from Update, so a frame has to run before there is an exception
                // to find.
                host.Step();
                break;
        }
        Assert.Contains(said, checks.Check());
    }

    [Fact]
    public void Twenty_pieces_of_one_name_and_a_name_in_another_unlock_list_are_fine()
    {
        var settings = Path.Combine(Directory.CreateTempSubdirectory("piccolo-monkey").FullName, "settings.json");
        using var host = SceneHost.Open(SceneNames.Main, new SceneStart { SettingsPath = settings, Settle = 1f });
        host.Settings.Flush();
        var checks = new MonkeyChecks(host);
        // Twenty pieces of one name are the most that pass.
        for (var i = 0; i < 20; i++)
        {
            host.Manager().pizza.toppings.Add(new Topping { name = "corn" });
        }
        // Gorgonzola appears once in each of two lists; repeats are counted within a list, not
        // across them.
        File.WriteAllText(settings, """{"ints":{},"strings":{"cheesesUnlocked":"#gorgonzola","toppingsUnlocked":"#gorgonzola#olives"}}""");
        Assert.Null(checks.Check());
    }

    private sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("thrown by a behaviour");
    }
}
