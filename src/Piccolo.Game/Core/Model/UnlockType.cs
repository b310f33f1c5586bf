namespace Piccolo.Game.Core;

/// <summary>What a rewarded video that is about to play will unlock.</summary>
public enum UnlockType
{
    topping = 1,
    cheese = 2,
    seasoning = 3,
}
