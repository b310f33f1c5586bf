using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Core;

public class Topping
{
    public string name = "";
    public Sprite? MenuSprite;
    public Sprite? OnPizzaSprite;

    /// <summary>True while the topping is locked behind a rewarded video.</summary>
    public bool video_unlocked;
    public Template? template;
    public string categoryName = "";

    /// <summary>Where a placed piece lies, relative to the pizza.</summary>
    public Vector3 posOnPizza;
}
