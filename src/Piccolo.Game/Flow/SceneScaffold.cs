using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Flow;

/// <summary>
/// What every scene has: the main camera (where the scene controller goes), the "Canvas" with
/// the scene's content and its menu manager, and — for the step scenes — the home button, the
/// pop-ups and the transition overlay, which <see cref="ScenePartsExtensions.Finish"/> puts on
/// top of everything.
/// </summary>
public static class SceneScaffold
{
    /// <summary>Where the home button sits: the top-left corner, clear of the edge.</summary>
    public static readonly Vector2 HomeButtonPosition = new(-300f, 430f);

    public const float ButtonSize = 130f;

    public static SceneParts Create(Scene scene) => Create(scene, ScaffoldOptions.For(scene));

    public static SceneParts Create(Scene scene, ScaffoldOptions options)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>();
        var canvas = Ui.Canvas("Canvas");
        var content = Ui.Node(canvas.Transform, "Content", 0, 0, Engine.Camera.CanvasWidth, Engine.Camera.CanvasHeight);
        var parts = new SceneParts(scene, camera, canvas, content.Transform);
        if (options.MenuManager)
        {
            parts.Menus = canvas.AddComponent<MenuManager>();
        }
        if (options.HomeButton)
        {
            var home = Ui.Button(canvas.Transform, "HomeBtn", ArtBook.Get(ArtIds.ButtonHome), HomeButtonPosition.X, HomeButtonPosition.Y, ButtonSize, ButtonSize);
            var action = home.GameObject.AddComponent<HomeBtn>();
            home.OnClick.AddListener(() =>
            {
                StepFlow.Click();
                action.GoToMainScene();
            });
            parts.HomeButton = home;
            parts.OnTop.Add(home.Transform);
        }
        if (options.PopUps && parts.Menus is { } menus)
        {
            var popUps = PopUps.CreateContainer(canvas.Transform);
            parts.PopUps = popUps;
            parts.MessagePopUp = PopUps.Message(popUps, menus);
            parts.HomeDialog = PopUps.BackToHome(popUps, menus);
            if (options.ExitPopUp)
            {
                var exit = PopUps.Exit(popUps, menus);
                // Built switched on, as authored: the manager switches it off when the scene starts.
                exit.SetActive(true);
                menus.disabledObjects = [exit];
                parts.ExitPopUp = exit;
            }
            if (options.VideoPopUp)
            {
                parts.VideoPopUp = PopUps.Video(popUps, menus);
            }
            parts.OnTop.Add(popUps);
        }
        if (options.Overlay)
        {
            parts.Overlay = TransitionOverlay.Create(canvas.Transform);
            parts.OnTop.Add(parts.Overlay.Transform.Parent!);
        }
        return parts;
    }
}

/// <summary>The standard objects of a scene, handed to its layout.</summary>
public sealed class SceneParts(Scene scene, GameObject camera, GameObject canvas, Transform content)
{
    public Scene Scene { get; } = scene;

    /// <summary>"Main Camera", tagged "MainCamera": the scene controller's object.</summary>
    public GameObject Camera { get; } = camera;

    /// <summary>"Canvas": 768 x 1024 reference pixels, origin at the centre.</summary>
    public GameObject Canvas { get; } = canvas;

    /// <summary>Where the scene's own objects go (under the overlay and pop-ups).</summary>
    public Transform Content { get; } = content;

    /// <summary>Objects to move to the top when the layout is done (overlay, pop-ups).</summary>
    public List<Transform> OnTop { get; } = [];

    public Vector2 CanvasSize => new(Piccolo.Engine.Camera.CanvasWidth, Piccolo.Engine.Camera.CanvasHeight);

    /// <summary>The "Canvas" menu manager.</summary>
    public MenuManager? Menus { get; internal set; }

    /// <summary>The animator of the transition overlay ("TransitionScreenHolder/AnimationHolder").</summary>
    public Animator? Overlay { get; internal set; }

    /// <summary>"HomeBtn": back to the title at once.</summary>
    public Button? HomeButton { get; internal set; }

    /// <summary>"Canvas/PopUps": add the scene's own pop-ups here (they stay above the content).</summary>
    public Transform? PopUps { get; internal set; }

    public GameObject? MessagePopUp { get; internal set; }

    public GameObject? HomeDialog { get; internal set; }

    /// <summary>"exitpopup" of the main scene.</summary>
    public GameObject? ExitPopUp { get; internal set; }

    /// <summary>"PopUpVideo": offers a video to unlock an item (open it with the menu manager's ShowPopUpMenu).</summary>
    public GameObject? VideoPopUp { get; internal set; }
}

public static class ScenePartsExtensions
{
    /// <summary>Call last in a layout: puts the overlay and pop-ups above the content.</summary>
    public static void Finish(this SceneParts parts)
    {
        foreach (var t in parts.OnTop)
        {
            t.SetAsLastSibling();
        }
        Shell.Parents.HoldRing.Guard(parts.Canvas);
    }
}
