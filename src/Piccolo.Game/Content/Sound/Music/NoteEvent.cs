namespace Piccolo.Game.Content.Sound;

/// <summary>One note of a score: when (in beats), how long, which MIDI pitch, how hard.</summary>
internal readonly record struct NoteEvent(double Beat, double Length, int Midi, float Velocity);
