namespace Piccolo;

/// <summary>Thrown from the frame loop to end an autoplayed run wherever the autoplayer is.</summary>
internal sealed class RunFinished : Exception;
