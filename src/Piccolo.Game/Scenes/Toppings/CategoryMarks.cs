using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Toppings;

/// <summary>A ring around the category whose menu is open, however it was opened (a tap, the hand).</summary>
public class CategoryMarks : Behaviour
{
    public List<(GameObject Ring, GameObject Menu)> marks = [];

    protected override void LateUpdate()
    {
        foreach (var (ring, menu) in marks)
        {
            var open = menu.Transform.Parent?.GameObject.ActiveSelf ?? false;
            if (ring.ActiveSelf != open)
            {
                ring.SetActive(open);
            }
        }
    }
}
