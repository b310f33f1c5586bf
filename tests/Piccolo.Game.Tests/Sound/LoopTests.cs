using Piccolo.Game.Content.Sound;

namespace Piccolo.Game.Tests.Sound;

public class LoopTests
{
    public static TheoryData<string> Songs => ["menu", "kitchen"];

    private static Song Compose(string name) => name == "menu" ? MenuTune.Compose() : KitchenTune.Compose();

    /// <summary>
    /// The real test of a seamless loop: the score written out twice, played straight through,
    /// must sound exactly like the loop played twice, the join included.
    /// </summary>
    [Theory]
    [MemberData(nameof(Songs))]
    public void A_loop_played_twice_sounds_like_the_band_playing_on(string name)
    {
        var song = Compose(name);
        var beats = song.LengthBeats;
        var twice = song with
        {
            // The tempo the loop really plays at, so both renders put every beat on the same sample.
            Bpm = beats * 60.0 * 44100 / song.LengthSamples,
            LengthBeats = 2 * beats,
            VariationBeats = beats,
            Tracks = [.. song.Tracks.Select(t => t with { Notes = [.. t.Notes, .. t.Notes.Select(n => n with { Beat = n.Beat + beats })] })],
        };
        var loop = LoopRenderer.Render(song).Samples;
        var straight = LoopRenderer.Render(twice).Samples;
        var n = loop.Length;
        Assert.Equal(2 * n, straight.Length);

        // Around the middle of the straight performance, where nothing wraps: the end of one
        // pass running into the start of the next.
        const int Window = 4410;
        var worst = 0f;
        for (var i = -Window; i < Window; i++)
        {
            var looped = loop[(i + n) % n];
            worst = Math.Max(worst, Math.Abs(straight[n + i] - looped));
        }
        Assert.True(worst < 1e-3f, $"{name}: the loop differs from playing on by {worst} near the join");
    }
}
