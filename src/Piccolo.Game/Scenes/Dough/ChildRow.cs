/*
 * Runs in every LateUpdate, so the row closes up or widens when a child is added, removed or
 * switched on or off.
 */
using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Dough;

/// <summary>Lays its active children out in a centred row, like cards on a table.</summary>
public class ChildRow : Behaviour
{
    public float spacing = 240f;

    protected override void LateUpdate() => Arrange();

    public void Arrange()
    {
        var n = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).GameObject.ActiveSelf)
            {
                n++;
            }
        }
        // Half the span left of zero: three active children at 240 go to -240, 0 and 240, and a
        // single one to 0.
        var x = -(n - 1) * spacing / 2;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var c = Transform.GetChild(i);
            if (!c.GameObject.ActiveSelf)
            {
                continue;
            }
            c.LocalPosition = new Vector3(x, c.LocalPosition.Y, c.LocalPosition.Z);
            x += spacing;
        }
    }
}
