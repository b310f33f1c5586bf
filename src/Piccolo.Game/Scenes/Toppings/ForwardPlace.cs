using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Toppings;

/// <summary>
/// Keeps the forward arrow where the panel shown wants it: on the cheese panel it sits lower
/// than on the toppings panel, so a quick double tap on the toppings' arrow opens the cheeses
/// and goes no further.
/// </summary>
public class ForwardPlace : Behaviour
{
    // Set by the layout.
    public GameObject? cheesesPanel;
    public Vector2 onToppings;
    public Vector2 onCheeses;

    protected override void Update()
    {
        var at = cheesesPanel is { ActiveSelf: true } ? onCheeses : onToppings;
        Transform.LocalPosition = new Vector3(at.X, at.Y, Transform.LocalPosition.Z);
    }
}
