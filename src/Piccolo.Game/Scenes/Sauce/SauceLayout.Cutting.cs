using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Sound;
using static Piccolo.Game.Flow.LayoutKit;

namespace Piccolo.Game.Scenes.Sauce;

public static partial class SauceLayout
{
    /// <summary>The knife rests in its block beside the board; its tip (its pivot) sits in the slot.</summary>
    public static readonly Vector2 KnifeRest = new(300f, -150f);

    /// <summary>New objects start off the board, to the left, and glide to the middle of the view.</summary>
    public static readonly Vector2 CutStart = new(-620f, 0f);

    private static void BuildCutting(SauceSceneCotroller c, Transform canvas)
    {
        // "Canvas/PanelCut": the objects on the board are created as its children.
        var panel = Ui.Node(canvas, "PanelCut", 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);
        var p = panel.Transform;
        panel.AddComponent<ObjForCutting>();
        var swipe = panel.AddComponent<SwipeOverFood>();
        c.cuttingPanel = panel;
        Picture(p, "Board", ArtIds.CuttingBoard, -20, -40);
        c.CuttingObjHolder = Marker(p, "CuttingObjHolder", CutStart.X, CutStart.Y);

        var block = Picture(p, "KnifeStand", ArtIds.KnifeBlock, KnifeRest.X, KnifeRest.Y - 50);
        var stand = block.GameObject;
        // Painted for the board at 1.2 times its book size: a big friendly knife.
        var knifeImg = Picture(stand.Transform, "Knife", ArtIds.Knife, 0, 62, 115, 360, raycast: true);
        if (knifeImg.Sprite is { } ks)
        {
            knifeImg.Transform.Pivot = ks.Pivot;
        }
        var knifeGo = knifeImg.GameObject;
        knifeGo.AddComponent<CircleCollider2D>().Radius = 16f;
        var chop = Sound(knifeGo, SoundIds.KnifeChop, whileEnabled: false);
        chop.Loop = false;
        var knife = knifeGo.AddComponent<Knife>();
        c.knife = knifeGo;
        swipe.knife = knife;

        var rest = Marker(p, "CutHandRest", KnifeRest.X, KnifeRest.Y + 120);
        var hand = Hand(p, "CutTutorial", rest.Transform.LocalPosition.X, rest.Transform.LocalPosition.Y);
        hand.Enabled = false;
        var tut = hand.GameObject.AddComponent<CuttingTutorial>();
        tut.startPoint = rest;
        knife.TutorialCut = hand.GameObject;
        c.CutTutorial = hand.GameObject;
        panel.SetActive(false);
    }
}
