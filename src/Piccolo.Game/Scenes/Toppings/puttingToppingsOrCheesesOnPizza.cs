using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Baking;

namespace Piccolo.Game.Scenes.Toppings;

/// <summary>
/// The pizza's drop area: while the finger is over it, the panel shown may put pieces on the
/// pizza. Its overlap circle covers the pizza; <see cref="Covers"/> also asks the pizza's
/// outline, so a tap beside a star's points or a heart's dip puts nothing down.
/// </summary>
public class puttingToppingsOrCheesesOnPizza : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public CheeseToppingSceneController? ctsc;
    public Baking_Seasoning_SceneController? bscs;

    /// <summary>The picture whose outline is the pizza's (the shape holder's); none means the whole area.</summary>
    public Image? outline;

    protected override void Start()
    {
        var camera = GameObject.FindWithTag("MainCamera");
        if (SceneManager.ActiveScene.Name == SceneNames.CheesesAndToppings)
        {
            ctsc = camera?.GetComponent<CheeseToppingSceneController>();
        }
        else if (SceneManager.ActiveScene.Name == SceneNames.BakeAndSeasonings)
        {
            bscs = camera?.GetComponent<Baking_Seasoning_SceneController>();
        }
    }

    public void OnPointerEnter(PointerEventData e)
    {
        if (SceneManager.ActiveScene.Name == SceneNames.BakeAndSeasonings)
        {
            bscs ??= GameObject.FindWithTag("MainCamera")?.GetComponent<Baking_Seasoning_SceneController>();
            if (bscs is { panelSeasoning.ActiveSelf: true })
            {
                bscs.SeasoningCanBePuttedOnPizza = true;
            }
            return;
        }
        if (SceneManager.ActiveScene.Name != SceneNames.CheesesAndToppings)
        {
            return;
        }
        ctsc ??= StepFlow.Controller<CheeseToppingSceneController>();
        if (ctsc is null)
        {
            return;
        }
        if (ctsc.toppingsPanel is { ActiveSelf: true })
        {
            ctsc.toppingsCanBePuttedOnPizza = true;
        }
        else if (ctsc.cheesesPanel is { ActiveSelf: true })
        {
            ctsc.cheeseCanBePuttedOnPizza = true;
        }
    }

    public void OnPointerExit(PointerEventData e)
    {
        if (SceneManager.ActiveScene.Name == SceneNames.BakeAndSeasonings && bscs is not null)
        {
            bscs.SeasoningCanBePuttedOnPizza = false;
        }
        if (SceneManager.ActiveScene.Name == SceneNames.CheesesAndToppings && ctsc is not null)
        {
            ctsc.toppingsCanBePuttedOnPizza = false;
            ctsc.cheeseCanBePuttedOnPizza = false;
        }
    }

    /// <summary>Whether a world point is on the pizza itself: inside its outline picture, where that is not see-through.</summary>
    public bool Covers(Vector2 world)
    {
        if (outline?.Sprite is not { } sprite)
        {
            return true;
        }
        var t = outline.Transform;
        var local = t.InverseTransformPoint(world);
        var rect = t.LocalRect;
        if (!rect.Contains(local))
        {
            return false;
        }
        var u = (local.X - rect.X) / rect.Width;
        var v = (local.Y - rect.Y) / rect.Height;
        var tex = sprite.Texture;
        var uv = sprite.Uv;
        var x = Math.Clamp((int)((uv.X + (u * uv.Width)) * tex.Width), 0, tex.Width - 1);
        var y = Math.Clamp((int)((uv.Y + (v * uv.Height)) * tex.Height), 0, tex.Height - 1);
        tex.KeepAlpha();
        return tex.AlphaAt(x, y) > 0.5f;
    }
}
