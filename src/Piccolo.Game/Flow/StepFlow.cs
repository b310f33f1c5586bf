using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Core;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Flow;

/// <summary>
/// What a step's parts reach for around them, one way for every step: the game manager, the
/// scene's controller, the shell's menus, the click, and the ways forward, back and home.
/// </summary>
public static class StepFlow
{
    /// <summary>The run's game manager; a scene opened on its own (a test, a tool) gets a fresh one.</summary>
    public static GameMenager Manager
    {
        get
        {
            if (GameMenager.instance.IsAlive())
            {
                return GameMenager.instance!;
            }
            var gm = new GameObject("GameMenager").AddComponent<GameMenager>();
            GameMenager.instance ??= gm;
            return GameMenager.instance;
        }
    }

    /// <summary>The scene's controller: every step keeps it on the main camera.</summary>
    public static T? Controller<T>() where T : class => GameObject.FindWithTag("MainCamera")?.GetComponent<T>();

    /// <summary>The shell's menu manager on the "Canvas", when the scene has the shell.</summary>
    public static MenuManager? Menus => GameObject.Find("Canvas")?.GetComponent<MenuManager>();

    /// <summary>Effect sounds of scene objects play only while both switches are on.</summary>
    public static bool EffectsOn => SoundManager.musicOn == 1 && SoundManager.soundOn == 1;

    public static void Click() => SoundManager.Instance?.Play_ButtonClick();

    public static void Click2() => SoundManager.Instance?.Play_ButtonClick2();

    /// <summary>On to the next step through the overlay; a scene built without the shell goes straight to the next build index.</summary>
    public static void Forward()
    {
        if (Menus is { } menus)
        {
            menus.GoToNext();
            return;
        }
        Click();
        SceneManager.LoadScene(SceneManager.ActiveScene.BuildIndex + 1);
    }

    /// <summary>
    /// Back to an earlier step (or this one afresh), with no overlay. The scene is recorded first,
    /// so the one opened knows the child came back from here.
    /// </summary>
    public static void Back(string scene)
    {
        Click();
        SceneArrival.Record();
        SceneManager.LoadScene(scene);
    }

    /// <summary>Straight back to the title, without the overlay.</summary>
    public static void Home()
    {
        if (GameMenager.instance.IsAlive())
        {
            // The main scene then starts as on the first entry: title, play and menu buttons.
            GameMenager.instance!.MainSceneAlreadyLoadedOnce = false;
        }
        SceneManager.LoadScene(SceneNames.Main);
    }
}
