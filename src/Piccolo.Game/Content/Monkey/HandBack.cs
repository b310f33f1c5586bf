namespace Piccolo.Game.Content.Monkey;

/// <summary>Thrown from a frame to take the game back from the autoplayer wherever it is waiting.</summary>
internal sealed class HandBack : Exception;
