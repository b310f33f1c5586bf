/*
 * Plays generated clips through a host's audio and checks what is heard, with no sound device
 * needed. Some tests let the host's time pass and ask whether a source still plays; others call
 * Mix themselves and inspect the buffer. Make builds a host with one AudioSource, and the caller
 * disposes of the host. Tone's samples all have the same magnitude, so a mixed sample shows the
 * gain wherever in the clip it was read.
 */
using Piccolo.Engine;

namespace Piccolo.Engine.Tests;

public class AudioTests
{
    private static AudioClip Tone(string name, int samples, float level = 0.5f) =>
        new(name, Enumerable.Range(0, samples).Select(i => i % 2 == 0 ? level : -level).ToArray());

    /// <summary>
    /// The scene's build callback creates the source, and it has run by the time the first step
    /// returns; only then is the null-forgiving return valid.
    /// </summary>
    private static (GameHost Host, AudioSource Source) Make()
    {
        AudioSource? source = null;
        var host = TestHost.Create(_ => source = new GameObject("Music").AddComponent<AudioSource>());
        host.Step();
        return (host, source!);
    }

    [Fact]
    public void Headless_clips_end_when_they_would_have_and_loops_go_on()
    {
        var (host, source) = Make();
        using var _ = host;
        // Half a second of samples: still playing after 0.4 s, over after 0.6 s.
        source.Clip = Tone("ding", AudioClip.DefaultSampleRate / 2);
        source.Play();
        host.StepSeconds(0.4f);
        Assert.True(source.IsPlaying);
        host.StepSeconds(0.2f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        host.StepSeconds(2f);
        Assert.True(source.IsPlaying);
        source.Enabled = false;
        Assert.False(source.IsPlaying);
        // The two Play calls give the two starts, and disabling the source gives the stop. The
        // clip that ran out by itself leaves no entry.
        Assert.Equal([true, true, false], host.Audio.History.Where(e => e.Clip == "ding").Select(e => e.Started));
    }

    [Fact]
    public void A_looping_source_whose_clip_is_swapped_for_a_shorter_one_keeps_mixing()
    {
        var (host, source) = Make();
        using var _ = host;
        host.Audio.DeviceDriven = true;
        source.Clip = Tone("menu", 40_000);
        source.Loop = true;
        source.Play();
        var buffer = new float[4096];
        // Moves the play position well past the 100 samples of the clip that comes next.
        for (var i = 0; i < 5; i++)
        {
            host.Audio.Mix(buffer);
        }
        source.Clip = Tone("kitchen", 100);
        host.Audio.Mix(buffer);
        Assert.True(source.IsPlaying);
        // Reading at the old position would run off the new clip; silence in even one sample fails
        // here.
        Assert.All(buffer, v => Assert.Equal(0.5f, MathF.Abs(v), 3));
    }

    [Fact]
    public void The_mix_honours_volume_and_mute_and_never_leaves_minus_one_to_one()
    {
        var (host, source) = Make();
        using var _ = host;
        host.Audio.DeviceDriven = true;
        var loud = new List<AudioSource>();
        // The four start together and so peak together: 4 × 0.9 is 3.6 before their volume is even
        // applied, far outside the range.
        for (var i = 0; i < 4; i++)
        {
            var s = source.GameObject.AddComponent<AudioSource>();
            s.Clip = Tone($"loud{i}", 10_000, 0.9f);
            s.Volume = 3f;
            s.Play();
            loud.Add(s);
        }
        var buffer = new float[512];
        host.Audio.Mix(buffer);
        Assert.All(buffer, v => Assert.InRange(v, -1f, 1f));

        loud.ForEach(s => s.Stop());
        source.Clip = Tone("quiet", 10_000);
        source.Volume = 0.5f;
        source.Play();
        host.Audio.Mix(buffer);
        Assert.Equal(0.25f, MathF.Abs(buffer[0]), 3);
        source.Mute = true;
        host.Audio.Mix(buffer);
        Assert.All(buffer, v => Assert.Equal(0f, v));
    }

    [Theory]
    [InlineData(AudioChannel.Music, 0.5f)]
    [InlineData(AudioChannel.Effects, 0.25f)]
    public void Each_channel_follows_its_own_level_on_top_of_the_source_s_volume(AudioChannel channel, float level)
    {
        var (host, source) = Make();
        using var _ = host;
        source.Clip = Tone("hum", 256, 0.8f);
        source.Loop = true;
        source.Volume = 0.5f;
        source.Channel = channel;
        // The two levels differ, so a source that followed the wrong channel would fail. For music
        // the sample is 0.8 × 0.5 × 0.5 = 0.2 and the gain, which leaves out the clip's own level,
        // 0.25.
        host.Audio.MusicVolume = 0.5f;
        host.Audio.EffectsVolume = 0.25f;
        source.Play();
        var buffer = new float[16];
        host.Audio.Mix(buffer);
        Assert.Equal(0.8f * 0.5f * level, buffer[0], 4);
        Assert.Equal(0.5f * level, host.Audio.GainOf(source), 4);
    }
}
