using System.Globalization;
using System.Numerics;
using System.Reflection;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Scenes.Baking;
using Piccolo.Game.Scenes.Delivery;
using Piccolo.Game.Scenes.Dough;
using Piccolo.Game.Shell.Ads;
using Piccolo.Game.Tests.Core;
using Piccolo.Game.Tests.SceneFlow;

namespace Piccolo.Game.Tests.AppShell;

/// <summary>
/// Clocks that count game time by adding up frame times must still move deep into a long run.
/// A float stops at 2^19 s (six days at 60 frames a second): adding 1/60 no longer changes it.
/// Running that long is out of reach of a test, so each clock is wound forward to there.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public sealed class LongRunClockTests
{
    private const double SixDays = 524_288 + 1000;

    [Fact]
    public void An_advert_late_in_a_long_run_still_loads_counts_down_and_closes()
    {
        using var host = FlowHost.Start(SceneNames.Main, ads: () => new DesktopAdSdk());
        Assert.True(host.StepUntil(() => host.Find(DesktopAdScreen.ObjectName) is not null, 1f));
        Wind(host.Find(DesktopAdScreen.ObjectName)!.GetComponent<DesktopAdScreen>()!, "_now", SixDays);

        host.MakeCurrent();
        var admob = Game.Shell.Admob.GetInstance()!;
        Assert.True(host.StepUntil(() => admob.AdInterstitial?.IsLoaded() == true, 3f));
        admob.ShowInterstitialAd();
        host.StepSeconds(1f);
        Assert.NotNull(host.Find("AdScreen/View/Card"));
        Assert.Null(host.Find("AdScreen/View/Close"));
        Assert.True(host.StepUntil(() => host.Find("AdScreen/View/Close") is not null, 5f));
        host.Driver.Tap("AdScreen/View/Close");
        Assert.Null(host.Find("AdScreen/View"));
    }

    public static TheoryData<string> Loops => ["pulse", "shimmer", "drift"];

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_looping_movement_still_moves_after_six_days_on_one_screen(string which)
    {
        Behaviour? loop = null;
        using var host = CoreHost.Start("Splash", new()
        {
            ["Splash"] = _ =>
            {
                var go = Ui.Image(Ui.Canvas("Canvas").Transform, "Thing", null, 0, 0, 100, 100).GameObject;
                loop = which switch
                {
                    "pulse" => go.AddComponent<Pulse>(),
                    "shimmer" => go.AddComponent<Shimmer>(),
                    _ => go.AddComponent<Drift>(),
                };
            },
        });
        host.Step();
        Wind(loop!, "_time", SixDays);
        host.Step();
        var before = Look(loop!);
        host.StepSeconds(0.1f);
        Assert.NotEqual(before, Look(loop!));
    }

    private static (Vector3 Position, Vector3 Scale, float Alpha) Look(Behaviour b) =>
        (b.Transform.LocalPosition, b.Transform.LocalScale, b.GetComponent<Image>()!.Color.A);

    /// <summary>Sets a behaviour's own clock as if it had run that long, whatever number type it keeps.</summary>
    private static void Wind(object owner, string field, double seconds)
    {
        var f = owner.GetType().GetField(field, BindingFlags.NonPublic | BindingFlags.Instance)
            ?? throw new InvalidOperationException($"{owner.GetType().Name} has no clock {field}");
        f.SetValue(owner, Convert.ChangeType(seconds, f.FieldType, CultureInfo.InvariantCulture));
    }
}
