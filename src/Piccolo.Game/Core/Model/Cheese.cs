using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Core;

public class Cheese
{
    public string name = "";
    public Sprite? MenuSprite;
    public Sprite? OnPizzaSprite;

    /// <summary>True while the cheese is locked behind a rewarded video.</summary>
    public bool video_unlocked;
    public Template? template;

    /// <summary>Where a placed piece lies, relative to the pizza.</summary>
    public Vector3 posOnPizza;
}
