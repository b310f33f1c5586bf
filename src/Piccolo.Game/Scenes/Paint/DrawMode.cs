namespace Piccolo.Game.Scenes.Paint;

/// <summary>The brush families of the painting surface; the game only ever selects <see cref="Pattern"/>.</summary>
public enum DrawMode
{
    Default = 0,
    CustomBrush = 1,
    FloodFill = 2,
    Pattern = 3,
    Stamp = 4,
}

/// <summary>Shape of a vector brush.</summary>
public enum VectorBrush
{
    Round = 0,
    Rectangular = 1,
}
