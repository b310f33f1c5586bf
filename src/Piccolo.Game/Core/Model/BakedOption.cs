namespace Piccolo.Game.Core;

/// <summary>How long the pizza stayed in the oven; 0 means "not baked yet".</summary>
public enum BakedOption
{
    light = 1,
    hard = 2,
}
