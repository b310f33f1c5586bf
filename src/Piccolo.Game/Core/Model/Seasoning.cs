using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Core;

public class Seasoning
{
    public string name = "";
    public Sprite? tableSprite;
    public Sprite? OnPizzaSprite;
    public Template? template;

    /// <summary>True while the seasoning is locked behind a rewarded video.</summary>
    public bool video_locked;

    /// <summary>Where a placed pinch lies, relative to the pizza.</summary>
    public Vector3 posOnPizza;
}
