/*
 * Checks how the two stored switches and the sound button steer the sound manager, and how
 * stopping the gameplay music fades it out. Each test starts a host whose one scene holds the
 * manager and a button wired to the settings component, then taps, steps frames and reads back the
 * static switches, stored values, log lines and audio sources. The switches are static, so the
 * tests share one collection and xUnit runs them one after another.
 */
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Shell;
using Piccolo.Game.Tests.SceneFlow;

namespace Piccolo.Game.Tests.AppShell;

/// <summary>The sound switches, their stored values, the sound button and the music fade.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class SoundTests
{
    /// <summary>A scene with the sound manager and a sound button carrying its off mark.</summary>
    private static GameHost Start(Action? before = null) => FlowHost.Start("Sound", scenes: new SceneBuildList().Add("Sound", _ =>
    {
        SoundManagerObject.Create();
        var canvas = Ui.Canvas("Canvas");
        var button = Ui.Button(canvas.Transform, "SoundBtn", ArtBook.Get(ArtIds.ButtonSound), 0, 0, 150, 150);
        var settings = button.GameObject.AddComponent<SoundSettings>();
        settings.soundOff = Ui.Image(button.Transform, "Off", ArtBook.Get(ArtIds.SoundOffMark), 0, 0, 150, 150).GameObject;
        settings.soundOff.SetActive(false);
        button.OnClick.AddListener(settings.SoundAndMusicOff);
    }), before: _ => before?.Invoke());

    /// <summary>
    /// Collects the mute flag of each child of the manager, one audio source per child. The host is
    /// made current first, because the manager is reached through a static. A child without an
    /// audio source would throw here.
    /// </summary>
    private static bool[] Mutes(GameHost host)
    {
        host.MakeCurrent();
        var t = SoundManager.Instance!.Transform;
        return [.. Enumerable.Range(0, t.ChildCount).Select(i => t.GetChild(i).GameObject.GetComponent<AudioSource>()!.Mute)];
    }

    [Fact]
    public void First_run_stores_both_switches_on_and_clicks_play()
    {
        using var host = Start();
        // The fallback of -1 tells a missing key from a stored 0 or 1, so this passes only if the
        // first run really wrote the value.
        Assert.Equal(1, host.Settings.GetInt("MusicOn", -1));
        Assert.Equal(1, host.Settings.GetInt("SoundOn", -1));
        Assert.All(Mutes(host), Assert.False);
        var sm = SoundManager.Instance!;
        sm.Play_ButtonClick();
        Assert.True(sm.buttonClick!.IsPlaying);
    }

    [Fact]
    public void Stored_sound_off_mutes_everything_and_silences_clicks_but_not_the_music_calls()
    {
        using var host = Start(() =>
        {
            // These run through the before hook, so the values are already stored when the manager
            // reads them.
            Settings.SetInt("MusicOn", 1);
            Settings.SetInt("SoundOn", 0);
        });
        Assert.Equal(0, SoundManager.soundOn);
        Assert.All(Mutes(host), Assert.True);
        var sm = SoundManager.Instance!;
        sm.Play_ButtonClick();
        sm.Play_ButtonClick2();
        Assert.False(sm.buttonClick!.IsPlaying || sm.buttonClick2!.IsPlaying);
        // Sound off blocks the clicks outright, but the music call still starts its source, and
        // only the mute keeps it quiet.
        sm.Play_MenuMusic();
        Assert.True(sm.menuMusic!.IsPlaying && sm.menuMusic.Mute);
    }

    [Fact]
    public void The_sound_button_switches_off_and_on_and_stores_each_choice()
    {
        using var host = Start();
        host.Driver.Tap("Canvas/SoundBtn");
        // The static switch and the stored value are compared as a pair, as a tap must change
        // both.
        Assert.Equal((0, 0), (SoundManager.soundOn, host.Settings.GetInt("SoundOn")));
        Assert.All(Mutes(host), Assert.True);
        Assert.NotNull(host.Find("Canvas/SoundBtn/Off"));

        host.Driver.Tap("Canvas/SoundBtn");
        Assert.Equal((1, 1), (SoundManager.soundOn, host.Settings.GetInt("SoundOn")));
        Assert.All(Mutes(host), Assert.False);
        Assert.Null(host.Find("Canvas/SoundBtn/Off"));
        Assert.Equal([ShellLines.Mute, ShellLines.Unmute], host.Memory.Lines.Where(l => l is ShellLines.Mute or ShellLines.Unmute));
    }

    [Fact]
    public void Every_tap_on_the_sound_button_counts_even_one_shorter_than_a_frame()
    {
        using var host = Start();
        // Six taps are three off and on pairs, so a single lost tap would break the alternating
        // log and leave the switch at 0.
        for (var i = 0; i < 6; i++)
        {
            host.Driver.QuickTap("Canvas/SoundBtn");
            host.StepSeconds(0.2f);
        }
        Assert.Equal([ShellLines.Mute, ShellLines.Unmute, ShellLines.Mute, ShellLines.Unmute, ShellLines.Mute, ShellLines.Unmute], host.Memory.Lines.Where(l => l is ShellLines.Mute or ShellLines.Unmute));
        Assert.Equal(1, SoundManager.soundOn);
    }

    [Fact]
    public void Music_stops_do_nothing_while_music_is_not_allowed()
    {
        using var host = Start();
        var sm = SoundManager.Instance!;
        sm.Play_MenuMusic();
        sm.Play_GameplayMusic();
        // Set after both pieces have started, so the stop calls meet music that is already
        // playing.
        SoundManager.musicOn = 0;
        sm.Stop_MenuMusic();
        sm.stopMusic();
        host.StepSeconds(5f);
        Assert.True(sm.menuMusic!.IsPlaying && sm.gameplayMusic!.IsPlaying);
        // An unchanged volume shows that no fade began, which IsPlaying alone would not tell
        // during a fade.
        Assert.Equal(0.45f, sm.gameplayMusic.Volume);
    }

    [Fact]
    public void The_fade_lowers_for_two_hundred_frames_then_stops_and_restores_the_volume()
    {
        using var host = Start();
        var music = SoundManager.Instance!.gameplayMusic!;
        music.Volume = 1f;
        music.Play();
        SoundManager.Instance.Stop_GameplayMusic();
        var frames = 0;
        // The limit of 400 ends the loop with a failed count if the music never stops.
        while (music.IsPlaying && frames < 400)
        {
            host.Step();
            frames++;
        }
        // The first step runs at the call; 199 more frames lower it to 0, the next one stops it.
        Assert.Equal(200, frames);
        Assert.Equal(1f, music.Volume);
    }

    [Fact]
    public void Two_fades_at_once_both_run_out_and_the_last_one_restores_its_volume()
    {
        using var host = Start();
        var music = SoundManager.Instance!.gameplayMusic!;
        music.Volume = 1f;
        music.Play();
        SoundManager.Instance.Stop_GameplayMusic();
        // The first call has already lowered the volume by 1/200, so this fade remembers 0.995
        // instead of 1.
        SoundManager.Instance.Stop_GameplayMusic();
        // One fade sees silence first and puts back what it remembered; the other lowers that again and
        // puts back its own volume: the two differ by one step, as the second started a step later.
        host.StepSeconds(1.8f);
        // Two fades together reach zero in about 100 frames. The range below allows for the
        // remaining fade having already lowered the restored volume a little.
        Assert.False(music.IsPlaying);
        Assert.InRange(music.Volume, 0.9f, 1f);
        host.StepSeconds(4f);
        Assert.False(music.IsPlaying);
        Assert.Equal(0.995f, music.Volume, 4);
    }

    [Fact]
    public void A_fade_from_silence_stops_at_once()
    {
        using var host = Start();
        var music = SoundManager.Instance!.gameplayMusic!;
        music.Play();
        music.Volume = 0f;
        SoundManager.Instance.Stop_GameplayMusic();
        // No frame is stepped before this, so the stop must happen within the call itself.
        Assert.False(music.IsPlaying);
        Assert.Equal(0f, music.Volume);
    }

    [Fact]
    public void Instance_before_any_start_finds_the_manager_among_the_loaded_objects()
    {
        SoundManager? found = null;
        using var host = FlowHost.Start("S", scenes: new SceneBuildList().Add("S", _ =>
        {
            var made = SoundManagerObject.Create();
            // Read while the scene is still being built. The outer variable lets the last
            // assertion prove that this builder ran.
            found = SoundManager.Instance;
            Assert.Same(made, found);
        }));
        Assert.NotNull(found);
    }
}
