using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Toppings;

/// <summary>The content of a scrolling menu: its buttons in a row from the left, and as wide as they are.</summary>
public class MenuRow : Behaviour
{
    public float spacing = 138f;

    public void Arrange()
    {
        var n = Transform.ChildCount;
        for (var i = 0; i < n; i++)
        {
            var c = Transform.GetChild(i);
            c.LocalPosition = new Vector3((spacing / 2f) + (i * spacing), 0f, 0f);
        }
        Transform.Size = new Vector2(Math.Max(1, n) * spacing, Transform.Size.Y);
    }
}
