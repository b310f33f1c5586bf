/*
 * Plays the launch sequence from the intro to the counter and checks its timing, the stored
 * unlocks and the run-wide objects. The first test records name, time and lock state from the
 * Loaded event, because the locks change between scenes and could not be read back afterwards. The
 * second counts components across the host's root objects once the counter is open.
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
        // The callback stores the unlocks and subscribes before the first scene opens, which is
        // why the intro is the first entry in the list.
        using var host = FlowHost.Start(before: h =>
        {
            Settings.SetString(GameMenager.ToppingsUnlockedKey, "#bacon");
            Settings.SetString(GameMenager.CheesesUnlockedKey, "#emmental");
            h.Scenes.Loaded += s => shown.Add((s.Name, h.Time.TimeAsDouble, Locked("bacon"), Catalogues.Shared!.Cheeses.cheeses.First(c => c.name == "emmental").video_unlocked));
        });

        Assert.Equal(SceneNames.Intro, host.Active());
        // 11.4 s and then 0.2 s more bracket the expected change at 11.5 s.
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
        // Sausage is not in the stored string, so it stays locked; the restore touches the named
        // toppings.
        Assert.True(Locked("sausage"));
    }

    [Fact]
    public void The_run_wide_objects_come_with_the_intro_and_stay_single()
    {
        using var host = FlowHost.Start();
        host.StepUntil(() => host.Active() == SceneNames.Main, 15f);
        host.StepSeconds(0.5f);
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
    /// A true video_unlocked means the topping is still locked: bacon reads true during the intro
    /// and false once its unlock is restored. First throws if the name is not in the catalogue.
    /// </summary>
    private static bool Locked(string topping) =>
        Catalogues.Shared!.Toppings.toppingsCatgegories.SelectMany(c => c.toppings).First(t => t.name == topping).video_unlocked;

    /// <summary>
    /// Inactive objects are searched too, so a disabled duplicate would still break the
    /// Assert.Single checks.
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
