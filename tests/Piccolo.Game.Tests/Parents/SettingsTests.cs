using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Shell.Parents;
using Piccolo.Game.Tests.DoughScene;

namespace Piccolo.Game.Tests.Parents;

/// <summary>What the corner's settings do, and how they survive damage and restarts.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class SettingsTests
{
    [Theory]
    [InlineData(ParentSettings.MusicVolumeKey, "loud", "100")]
    [InlineData(ParentSettings.EffectsVolumeKey, "250", "100")]
    [InlineData(ParentSettings.AdvertsKey, "2", "1")]
    [InlineData(ParentSettings.PlayMinutesKey, "15", "0")]
    [InlineData(ParentSettings.HoldToLeaveKey, "-1", "0")]
    [InlineData(ParentSettings.PlayedTodayKey, "yesterday-ish", "0")]
    public void A_damaged_value_falls_back_to_its_default_with_one_log_line(string key, string stored, string fallback)
    {
        using var host = ParentsHost.Counter(new SceneStart
        {
            BeforeRun = _ =>
            {
                if (key != ParentSettings.PlayedTodayKey && int.TryParse(stored, out var n))
                {
                    Settings.SetInt(key, n);
                }
                else
                {
                    Settings.SetString(key, stored);
                }
            },
        });
        host.StepSeconds(1f);
        if (key != ParentSettings.PlayedTodayKey)
        {
            Assert.Equal(int.Parse(fallback, System.Globalization.CultureInfo.InvariantCulture), ParentSettings.Get(key));
        }
        // Only this run's few seconds: nothing was carried over.
        Assert.InRange(host.Screen().PlayedSeconds, 0, 5);
        Assert.Single(host.Memory.Lines, ParentLines.Damaged(key, fallback));
    }

    [Fact]
    public void The_volumes_set_in_the_corner_reach_the_mixer_apart_from_each_other()
    {
        using var host = ParentsHost.Counter();
        host.OpenCorner();
        for (var i = 0; i < 6; i++)
        {
            host.TapControl(ParentSettings.MusicVolumeKey, CornerView.MinusName);
        }
        host.TapControl(ParentSettings.EffectsVolumeKey, CornerView.PlusName);
        Assert.Equal(40, Settings.GetInt(ParentSettings.MusicVolumeKey));
        Assert.Equal(0.4f, host.Audio.MusicVolume, 3);
        Assert.Equal(1f, host.Audio.EffectsVolume, 3);
        var music = host.Find("SoundManager/menuMusic")!.GetComponent<AudioSource>()!;
        var click = host.Find("SoundManager/buttonClick")!.GetComponent<AudioSource>()!;
        Assert.Equal(music.Volume * 0.4f, host.Audio.GainOf(music), 3);
        Assert.Equal(click.Volume, host.Audio.GainOf(click), 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keeping_the_window_stops_Escape_at_the_counter_offering_to_leave_and_F11(bool keep)
    {
        using var host = ParentsHost.Counter(new SceneStart { BeforeRun = _ => Settings.SetInt(ParentSettings.KeepWindowKey, keep ? 1 : 0) });
        host.Driver.PressKey(Key.Escape);
        host.StepSeconds(1f);
        Assert.Equal(!keep, host.Find("Canvas/PopUps/exitpopup") is not null);
        Assert.Equal(!keep, host.FullscreenKeyAllowed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hands_every_time_shows_them_on_the_second_visit_too(bool always)
    {
        var d = DoughHost.Open();
        using var host = d.Host;
        Settings.SetInt(ParentSettings.HintsAlwaysKey, always ? 1 : 0);
        d.Reenter(_ => { });
        Assert.Equal(always, d.Controller.tutorialsEnabled);
    }

    [Fact]
    public void Hold_to_leave_makes_home_wait_for_a_second_long_press_with_the_ring_filling()
    {
        var d = DoughHost.Open();
        using var host = d.Host;
        Settings.SetInt(ParentSettings.HoldToLeaveKey, 1);
        host.Driver.Tap("Canvas/HomeBtn");
        host.StepSeconds(0.5f);
        Assert.Equal(Boot.SceneNames.MakeDough, host.Scenes.Active.Name);

        host.Driver.Press("Canvas/HomeBtn");
        host.StepSeconds(0.5f);
        var ring = host.Find("Canvas/HomeBtn/" + HoldRing.RingName)!.GetComponent<Image>()!;
        Assert.True(ring.Enabled);
        Assert.InRange(ring.FillAmount, 0.3f, 0.7f);
        host.StepSeconds(0.6f);
        host.Driver.Release();
        host.StepSeconds(0.5f);
        Assert.Equal(Boot.SceneNames.Main, host.Scenes.Active.Name);
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 0)]
    public void The_day_s_play_time_is_kept_across_a_restart_the_same_day_only(int daysLater, int expectSeconds)
    {
        var file = Path.Combine(Path.GetTempPath(), "piccolo-parents-" + Guid.NewGuid().ToString("N"), "settings.json");
        var day = new DateTime(2027, 1, 4, 10, 0, 0);
        using (var first = ParentsHost.Counter(new SceneStart
        {
            SettingsPath = file,
            Configure = h => h.Clock.Set(day),
            BeforeRun = _ => Settings.SetInt(ParentSettings.PlayMinutesKey, 10),
        }))
        {
            first.StepSeconds(22f);
            first.MakeCurrent();
            Settings.Flush();
        }
        using var second = ParentsHost.Counter(new SceneStart { SettingsPath = file, Configure = h => h.Clock.Set(day.AddDays(daysLater)) });
        Assert.InRange(second.Screen().PlayedSeconds, expectSeconds, expectSeconds + 3.5);
    }

    [Theory]
    [InlineData("Yes", false)]
    [InlineData("No", true)]
    public void Forgetting_the_unlocks_asks_once_more_and_then_clears_the_three_lists(string answer, bool kept)
    {
        using var host = ParentsHost.Counter(new SceneStart
        {
            BeforeRun = _ =>
            {
                Settings.SetString(GameMenager.ToppingsUnlockedKey, "#bacon");
                Settings.SetString(GameMenager.CheesesUnlockedKey, "#feta");
                Settings.SetString(GameMenager.SeasoningsUnlockedKey, "#basil");
            },
        });
        host.OpenCorner();
        host.TapControl(CornerView.ForgetTile, "Forget");
        Assert.True(Settings.HasKey(GameMenager.ToppingsUnlockedKey), "forgotten before the question was answered");
        host.TapControl(CornerView.ForgetTile, "Confirm/" + answer);
        foreach (var key in new[] { GameMenager.ToppingsUnlockedKey, GameMenager.CheesesUnlockedKey, GameMenager.SeasoningsUnlockedKey })
        {
            Assert.Equal(kept, Settings.HasKey(key));
        }
        Assert.Equal(!kept, host.Memory.Lines.Contains(ParentLines.UnlocksForgotten));
    }
}
