/*
 * Pumps the audio output five times with a mixer that only counts, then checks whichever outcome
 * the machine gives: with a device, samples were mixed and nothing was logged; without one, a
 * single log line and no mixing.
 */
namespace Piccolo.Engine.Raylib.Tests;

[Collection(WindowCollection.Name)]
public class AudioTests
{
    [Fact]
    public void Audio_plays_the_mixer_or_runs_silent_with_one_line()
    {
        var log = new List<string>();
        var mixer = new CountingMixer();
        using (var audio = new RaylibAudio(log.Add))
        {
            for (var i = 0; i < 5; i++)
            {
                audio.Pump(mixer);
            }
            if (audio.IsAvailable)
            {
                Assert.Empty(log);
                // Mix gets a mono buffer, so one sample is one frame: the pumps together must have
                // asked for at least two chunks.
                Assert.True(mixer.Samples >= RaylibAudio.ChunkFrames * 2, $"mixed {mixer.Samples} samples");
            }
            else
            {
                Assert.Single(log);
                Assert.Equal(0, mixer.Samples);
            }
        }
    }

    private sealed class CountingMixer : ISampleProvider
    {
        public int SampleRate => 44100;
        public long Samples { get; private set; }

        public void Mix(Span<float> mono)
        {
            mono.Clear();
            Samples += mono.Length;
        }
    }
}
