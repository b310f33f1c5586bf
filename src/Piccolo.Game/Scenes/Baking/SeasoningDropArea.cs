using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Baking;

/// <summary>
/// The pizza's touch area on the seasoning panel: while the finger (or the mouse) is over it,
/// a tap sprinkles the chosen seasoning there.
/// </summary>
public class SeasoningDropArea : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public Baking_Seasoning_SceneController? bscs;

    protected override void Start() => bscs ??= Controller;

    public void OnPointerEnter(PointerEventData e)
    {
        bscs ??= Controller;
        if (bscs is { panelSeasoning.ActiveSelf: true })
        {
            bscs.SeasoningCanBePuttedOnPizza = true;
        }
    }

    public void OnPointerExit(PointerEventData e)
    {
        bscs ??= Controller;
        if (bscs is not null)
        {
            bscs.SeasoningCanBePuttedOnPizza = false;
        }
    }

    private static Baking_Seasoning_SceneController? Controller =>
        GameObject.FindWithTag("MainCamera")?.GetComponent<Baking_Seasoning_SceneController>();
}
