/*
 * Runs the game from launch, or from a later scene, and checks when each scene opens and when the
 * stored unlocks reach the shared catalogues. Unlock strings are written to Settings in the before
 * callback, so they are in place before the first scene runs. The tests then step the host's clock
 * and read the catalogues, the in-memory log and the live objects.
 */
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Tests.SceneFlow;

/// <summary>Launch: the studio card, the title card, then the counter, with the stored unlocks already in.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class StartupTests
{
    [Fact]
    public void The_main_scene_opens_eleven_and_a_half_seconds_after_launch_with_the_unlocks_restored()
    {
        var shown = new List<(string Scene, double At, bool BaconLocked, bool EmmentalLocked)>();
        // The handler is attached before the run starts, so it also sees the intro load. It copies
        // the lock flags at the moment of each load, because reading them afterwards would show
        // just the final state.
        using var host = FlowHost.Start(before: h =>
        {
            Settings.SetString(GameMenager.ToppingsUnlockedKey, "#bacon");
            Settings.SetString(GameMenager.CheesesUnlockedKey, "#emmental");
            h.Scenes.Loaded += s => shown.Add((s.Name, h.Time.TimeAsDouble, Locked("bacon"), Catalogues.Shared!.Cheeses.cheeses.First(c => c.name == "emmental").video_unlocked));
        });

        Assert.Equal(SceneNames.Intro, host.Active());
        // The two steps bracket the change: at 11.4 s the counter must not be open yet, and at
        // 11.6 s it must be.
        host.StepSeconds(11.4f);
        Assert.NotEqual(SceneNames.Main, host.Active());
        host.StepSeconds(0.2f);
        Assert.Equal(SceneNames.Main, host.Active());

        Assert.Equal([SceneNames.Intro, SceneNames.Splash, SceneNames.Main], shown.Select(s => s.Scene));
        Assert.Equal(2.5, shown[1].At, 0.05);
        Assert.Equal(11.5, shown[2].At, 0.05);
        // Locked while the studio card shows, unlocked by the time the counter is built.
        Assert.True(shown[0].BaconLocked);
        Assert.False(shown[2].BaconLocked);
        Assert.False(shown[2].EmmentalLocked);
        // Sausage was not in the stored string, so it stays locked. This catches a restore that
        // opens everything.
        Assert.True(Locked("sausage"));
    }

    [Theory]
    [InlineData(SceneNames.Playground)]
    [InlineData(SceneNames.Main)]
    [InlineData(SceneNames.CheesesAndToppings)]
    [InlineData(SceneNames.BakeAndSeasonings)]
    public void A_run_started_past_the_title_card_has_the_stored_unlocks_too(string first)
    {
        using var host = FlowHost.Start(first, before: _ =>
        {
            Settings.SetString(GameMenager.ToppingsUnlockedKey, "#bacon");
            Settings.SetString(GameMenager.CheesesUnlockedKey, "#gorgonzola");
            Settings.SetString(GameMenager.SeasoningsUnlockedKey, "#rosemary");
        });
        host.StepSeconds(0.5f);

        Assert.False(Locked("bacon"));
        Assert.False(Catalogues.Shared!.Cheeses.cheeses.First(c => c.name == "gorgonzola").video_unlocked);
        Assert.False(Catalogues.Shared!.Seasonings.seasonings.First(s => s.name == "rosemary").video_locked);
        Assert.True(Locked("sausage"));
        // Exactly one such log line is expected, so a restore that ran twice on these shortcuts
        // would fail here.
        Assert.Single(host.Memory.Lines, l => l.StartsWith("AAAA: ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_title_card_restores_the_unlocks_once_in_a_run()
    {
        using var host = FlowHost.Start();
        // The counter opens at about 11.5 s, so a limit of 15 s leaves room without hiding a run
        // that stalls.
        host.StepUntil(() => host.Active() == SceneNames.Main, 15f);
        host.StepSeconds(0.5f);
        Assert.Single(host.Memory.Lines, l => l.StartsWith("AAAA: ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_run_wide_objects_come_with_the_intro_and_stay_single()
    {
        using var host = FlowHost.Start();
        host.StepUntil(() => host.Active() == SceneNames.Main, 15f);
        host.StepSeconds(0.5f);
        // GameMenager.instance, SoundManager and Screen are reached through statics, so this host
        // is made current before they are read.
        host.MakeCurrent();
        Assert.True(GameMenager.instance.IsAlive());
        Assert.Single(Objects<GameMenager>(host));
        Assert.Single(Objects<GlobalVariables>(host));
        Assert.Single(Objects<SoundManager>(host));
        Assert.Single(Objects<Admob>(host));
        Assert.Same(SoundManager.instance, SoundManager.Instance);
        Assert.Equal(Screen.NeverSleep, Screen.SleepTimeout);
    }

    /// <summary>
    /// The flag is true while the topping is still locked and false once it is unlocked, so it is
    /// returned as it stands. First throws if no category holds the name.
    /// </summary>
    private static bool Locked(string topping) =>
        Catalogues.Shared!.Toppings.toppingsCatgegories.SelectMany(c => c.toppings).First(t => t.name == topping).video_unlocked;

    /// <summary>
    /// Searches below each root and includes inactive objects, so a duplicate that was merely
    /// switched off still breaks the Assert.Single checks.
    /// </summary>
    private static List<T> Objects<T>(GameHost host) where T : Component
    {
        var found = new List<T>();
        foreach (var root in host.Lifecycle.Roots)
        {
            found.AddRange(root.GetComponentsInChildren<T>(includeInactive: true));
        }
        return found;
    }
}
