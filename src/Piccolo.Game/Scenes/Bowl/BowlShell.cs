using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Dough;
using Piccolo.Game.Scenes.Sauce;

namespace Piccolo.Game.Scenes.Bowl;

/// <summary>
/// What the bowl workflow needs from around it: which scene it is in, that scene's controller on
/// the main camera, the sound switches and the shell's click, music and overlay — in one place.
/// </summary>
internal static class BowlShell
{
    public const string OverlayPath = "TransitionScreenHolder/AnimationHolder";

    public static bool InDough => SceneManager.ActiveScene.Name == SceneNames.MakeDough;

    public static bool InSauce => SceneManager.ActiveScene.Name == SceneNames.MakeSauce;

    private static GameObject? CameraObject => GameObject.FindWithTag("MainCamera");

    public static DoughSceneController? Dough => CameraObject?.GetComponent<DoughSceneController>();

    public static SauceSceneCotroller? Sauce => CameraObject?.GetComponent<SauceSceneCotroller>();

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

    /// <summary>The made pizza's dough colour (white while no dough is chosen).</summary>
    public static Color DoughColor => Manager.pizza.dough?.color ?? Color.White;

    /// <summary>Effect sounds of scene objects play only while both switches are on.</summary>
    public static bool EffectsOn => SoundSwitches.MusicOn == 1 && SoundSwitches.SoundOn == 1;

    public static void Click() => SoundSwitches.Click();

    /// <summary>Plays a state of the transition overlay, when the scene has one.</summary>
    public static void Overlay(string state)
    {
        if (GameObject.Find(OverlayPath)?.GetComponent<Animator>() is { } a)
        {
            a.Play(state);
        }
    }
}
