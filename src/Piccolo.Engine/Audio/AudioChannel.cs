namespace Piccolo.Engine;

/// <summary>The two levels a player can set apart: music and every other sound.</summary>
public enum AudioChannel
{
    Effects,
    Music,
}
