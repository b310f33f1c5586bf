/*
 * Builds one scene holding objects that should and should not be reachable, steps the host once,
 * then compares the list from CollectTargets with the expected names, roles and box. HandlerAt is
 * then asked at the listed centres, so the list and the hit test are checked against each other.
 * Two empty handler behaviours give objects a tap or a drag role; their bodies stay empty because
 * only their presence counts.
 */
using System.Numerics;

namespace Piccolo.Engine.Tests;

/// <summary>What the pointer can reach, as random play asks for it: handlers and overlap areas on screen, nothing else.</summary>
public class PointerTargetTests
{
    private sealed class Tappable : Behaviour, IPointerClickHandler
    {
        public void OnPointerClick(PointerEventData e)
        {
        }
    }

    private sealed class Draggable : Behaviour, IBeginDragHandler, IDragHandler
    {
        public void OnBeginDrag(PointerEventData e)
        {
        }

        public void OnDrag(PointerEventData e)
        {
        }
    }

    [Fact]
    public void Handlers_and_areas_on_screen_are_listed_with_their_roles_and_boxes()
    {
        using var host = TestHost.Create(_ =>
        {
            var canvas = Ui.Canvas();
            // Takes raycasts but has no handler, so it must stay out of the list although it
            // covers the whole canvas.
            Ui.Image(canvas.Transform, "Backdrop", null, 0, 0, 768, 1024, raycast: true);
            Ui.Image(canvas.Transform, "Button", null, -200, 300, 100, 100, raycast: true).GameObject.AddComponent<Tappable>();
            var item = Ui.Node(canvas.Transform, "Item", 200, -300, 120, 120);
            item.AddComponent<Draggable>();
            // The picture takes the raycast while its parent Item holds the drag handler: the list
            // names the picture, and HandlerAt below names Item.
            Ui.Image(item.Transform, "ItemPicture", null, 0, 0, 120, 120, raycast: true);
            Ui.Node(canvas.Transform, "Bowl", 0, 0, 300, 200).AddComponent<BoxCollider2D>();
            // The canvas reaches only 384 either side of its centre, so x 2000 is off screen.
            Ui.Image(canvas.Transform, "Away", null, 2000, 0, 100, 100, raycast: true).GameObject.AddComponent<Tappable>();
            var hidden = Ui.Image(canvas.Transform, "Hidden", null, 0, 300, 100, 100, raycast: true).GameObject;
            hidden.AddComponent<Tappable>();
            hidden.SetActive(false);
        });
        host.Step();
        var found = new List<PointerTarget>();
        host.Events.CollectTargets(found);

        Assert.Equal(["Button", "ItemPicture", "Bowl"], found.Select(t => t.Object.Name));
        Assert.Equal([PointerRoles.Tap, PointerRoles.Drag, PointerRoles.Area], found.Select(t => t.Roles));
        var button = found[0];
        Assert.Equal(InputDriver.CanvasToWorld(384 - 200, 512 + 300), button.Center, new Vector2Comparer());
        Assert.Equal(100 / Camera.CanvasUnitsPerWorldUnit, button.Size.X, 3);
        Assert.Equal("Button", host.Events.HandlerAt(button.Center, PointerRoles.Tap)?.Name);
        Assert.Equal("Item", host.Events.HandlerAt(found[1].Center, PointerRoles.Drag)?.Name);
        Assert.Null(host.Events.HandlerAt(found[1].Center, PointerRoles.Tap));
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Vectors that compare equal within the tolerance must share a hash, and a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
