using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Core;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Scenes.Toppings;

/// <summary>What the cheese-and-topping step needs from around it, in one place.</summary>
internal static class ToppingsShell
{
    public static bool InScene => SceneManager.ActiveScene.Name == SceneNames.CheesesAndToppings;

    public static CheeseToppingSceneController? Controller =>
        GameObject.FindWithTag("MainCamera")?.GetComponent<CheeseToppingSceneController>();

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

    public static MenuManager? Menus => GameObject.Find("Canvas")?.GetComponent<MenuManager>();

    public static void Click() => SoundManager.Instance?.Play_ButtonClick();

    public static void Click2() => SoundManager.Instance?.Play_ButtonClick2();
}
