using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Album;

/// <summary>
/// A sideways swipe over the page turns it: right to left to the next page, as paper turns.
/// While the finger moves the page goes a little way with it, and lies back when let go.
/// </summary>
public class AlbumSwipe : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>How far a finger must travel sideways (canvas units), and more sideways than up or down.</summary>
    public const float Distance = 120f;

    // The page follows the finger at this share of its way, never further than this.
    private const float Follow = 0.5f;
    public const float MaxShift = 160f;

    public AlbumScene? album;

    public void OnBeginDrag(PointerEventData e)
    {
    }

    public void OnDrag(PointerEventData e)
    {
        var x = Math.Clamp(Moved(e).X * Follow, -MaxShift, MaxShift);
        Transform.LocalPosition = new Vector3(x, 0, 0);
    }

    public void OnEndDrag(PointerEventData e)
    {
        Transform.LocalPosition = Vector3.Zero;
        var moved = Moved(e);
        if (MathF.Abs(moved.X) >= Distance && MathF.Abs(moved.X) > MathF.Abs(moved.Y))
        {
            album?.Turn(moved.X < 0 ? 1 : -1);
        }
    }

    private static Vector2 Moved(PointerEventData e) => (e.Position - e.PressPosition) * Camera.CanvasUnitsPerWorldUnit;
}
