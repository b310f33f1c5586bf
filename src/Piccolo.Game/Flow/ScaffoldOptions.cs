using Piccolo.Engine;
using Piccolo.Game.Boot;

namespace Piccolo.Game.Flow;

/// <summary>Which shell parts a scene's scaffold adds. <see cref="For"/> gives each scene its usual set.</summary>
public sealed record ScaffoldOptions
{
    /// <summary>The "Canvas" menu manager (every scene has one).</summary>
    public bool MenuManager { get; init; } = true;

    /// <summary>"Canvas/PopUps" with the message pop-up and the back-to-home dialog.</summary>
    public bool PopUps { get; init; } = true;

    /// <summary>The transition overlay at "TransitionScreenHolder/AnimationHolder".</summary>
    public bool Overlay { get; init; }

    /// <summary>The home button in the top-left corner.</summary>
    public bool HomeButton { get; init; }

    /// <summary>The exit pop-up ("exitpopup") the back key opens.</summary>
    public bool ExitPopUp { get; init; }

    /// <summary>The pop-up that offers a video to unlock an item.</summary>
    public bool VideoPopUp { get; init; }

    /// <summary>
    /// The usual parts by build index: every step from the main scene to delivery has the
    /// overlay; the making steps and delivery have the home button; the main scene has the exit
    /// pop-up; the two scenes with locked items have the video pop-up.
    /// </summary>
    public static ScaffoldOptions For(Scene scene)
    {
        var step = scene.BuildIndex is >= 2 and <= 8;
        return new ScaffoldOptions
        {
            Overlay = step,
            HomeButton = step && scene.Name != SceneNames.Main,
            ExitPopUp = scene.Name == SceneNames.Main,
            VideoPopUp = scene.Name is SceneNames.CheesesAndToppings or SceneNames.BakeAndSeasonings,
        };
    }
}
