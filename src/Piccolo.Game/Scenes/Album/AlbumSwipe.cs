using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Album;

/// <summary>A sideways swipe over the page turns it: right to left to the next page, as paper turns.</summary>
public class AlbumSwipe : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>How far a finger must travel sideways (canvas units), and more sideways than up or down.</summary>
    public const float Distance = 120f;

    public AlbumScene? album;

    public void OnBeginDrag(PointerEventData e)
    {
    }

    public void OnDrag(PointerEventData e)
    {
    }

    public void OnEndDrag(PointerEventData e)
    {
        var moved = (e.Position - e.PressPosition) * Camera.CanvasUnitsPerWorldUnit;
        if (MathF.Abs(moved.X) >= Distance && MathF.Abs(moved.X) > MathF.Abs(moved.Y))
        {
            album?.Turn(moved.X < 0 ? 1 : -1);
        }
    }
}
