namespace Piccolo.Engine;

/// <summary>What a path names, links followed (<see cref="FileProbe.KindOf"/>).</summary>
public enum FileKind
{
    Missing,
    Regular,
    Directory,

    /// <summary>A device, a pipe, a socket: something that must never be read or replaced as a file.</summary>
    Special,
}
