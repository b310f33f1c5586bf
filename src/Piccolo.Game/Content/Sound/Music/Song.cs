namespace Piccolo.Game.Content.Sound;

/// <summary>One part of a song: an instrument, its notes and its level in the mix.</summary>
internal sealed record Track(string Name, Instrument Instrument, List<NoteEvent> Notes, float Gain, double Humanise = 0.004);

/// <summary>A looping piece: tempo, length in beats, its parts and how much room it sits in.</summary>
internal sealed record Song(string Id, double Bpm, double LengthBeats, List<Track> Tracks, float Reverb = 0.18f, uint Seed = 1)
{
    public double SamplesPerBeat => 60.0 / Bpm * Dsp.Rate;

    public int LengthSamples => (int)Math.Round(LengthBeats * SamplesPerBeat);

    public double Seconds => LengthSamples / (double)Dsp.Rate;
}
