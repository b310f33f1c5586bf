using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Main;
using static Piccolo.Game.Flow.LayoutKit;

namespace Piccolo.Game.Scenes.Dough;

/// <summary>
/// Builds "MakeDough": the kitchen wall, then the three panels (dough choice, ingredients and
/// bowl, stretching), with the controller on the main camera. Canvas units: x -384..384,
/// y -512..512.
/// </summary>
public static partial class DoughLayout
{
    public const float BowlY = -40f;

    /// <summary>The top of the bowl's content, where poured things land.</summary>
    public const float ContentY = BowlY + 54f;

    /// <summary>The pouring point; an ingredient pours from one world unit below it.</summary>
    public static readonly Vector2 PourPoint = new(-80f, 340f);

    /// <summary>How far a stream falls from a pouring ingredient's centre to the bowl content.</summary>
    public const float PourDrop = 340f - GameCanvas.UnitsPerWorldUnit - ContentY;

    public const float TopY = 300f;
    public const float SlotY = -330f;
    public const float SlotSpacing = 150f;
    public const int SlotCount = 5;
    public static readonly Vector2 SlotSize = new(136f, 176f);
    public static readonly Vector2 LadlePlace = new(285f, 10f);
    /// <summary>The rolled sheet's centre: low enough that the widest shape (the heart) stays under the wall shelf.</summary>
    public static readonly Vector2 DoughPlace = new(0f, -25f);
    public static readonly Vector2 PinPlace = new(0f, -330f);

    /// <summary>The table panel's back button (a fresh start at the dough choice).</summary>
    public static readonly Vector2 TableBackPlace = new(-300f, 150f);

    public static void Build(Scene scene)
    {
        var parts = SceneScaffold.Create(scene);
        var c = parts.Camera.AddComponent<DoughSceneController>();
        var root = parts.Content;
        var wall = Picture(root, "Wall", ArtIds.KitchenWall, 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);

        BuildChoice(c, root);
        BuildMaking(c, root);
        BuildStretching(c, root);
        // The recipe book sits under the forward arrow's corner, clear of the pouring point.
        OrderBook.AddTo(parts, 300f, 290f);
        OrderTicket.AddTo(parts, OrderTicketPlace.X, OrderTicketPlace.Y, wall.Transform);
        parts.Finish();
    }
}
