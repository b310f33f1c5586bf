namespace Piccolo.Game.Core;

/// <summary>Pizza shapes. The numbers are stored in the catalogues, so they never change; 0 means "not chosen yet".</summary>
public enum Shapes
{
    circle = 1,
    star = 2,
    heart = 3,
    heptagram = 4,
}
