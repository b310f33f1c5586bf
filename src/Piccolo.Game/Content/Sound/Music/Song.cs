namespace Piccolo.Game.Content.Sound;

/// <summary>One part of a song: an instrument, its notes and its level in the mix.</summary>
/// <param name="Humanise">how far, in seconds, a note may fall either side of the beat</param>
internal sealed record Track(string Name, Instrument Instrument, List<NoteEvent> Notes, float Gain, double Humanise = 0.004);

/// <summary>A looping piece: tempo, length in beats, its parts and how much room it sits in.</summary>
/// <param name="VariationBeats">
/// After how many beats the small variations in timing and touch repeat; the whole loop
/// unless set. A score written out twice with this set to one pass plays the same twice.
/// </param>
internal sealed record Song(string Id, double Bpm, double LengthBeats, List<Track> Tracks, float Reverb = 0.18f, uint Seed = 1, double? VariationBeats = null)
{
    public int LengthSamples => (int)Math.Round(LengthBeats * 60.0 / Bpm * Dsp.Rate);

    /// <summary>
    /// Taken from the whole number of samples in the loop (a hair off the written tempo) so
    /// every pass of the loop puts each note on exactly the same sample.
    /// </summary>
    public double SamplesPerBeat => LengthSamples / LengthBeats;
}
