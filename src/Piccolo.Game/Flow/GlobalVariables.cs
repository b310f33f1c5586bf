using Piccolo.Engine;

namespace Piccolo.Game.Flow;

/// <summary>The run-wide flags that steer the main scene and the transition scene.</summary>
public class GlobalVariables : Behaviour
{
    /// <summary>Set once the main scene has started for the first time in the run.</summary>
    public static bool mainsceneloaded;

    /// <summary>The child asked for another order at delivery; the main scene goes straight to the phone.</summary>
    public static bool takeAnotherOrder;

    /// <summary>The transition scene opens the main scene next, whatever the current step.</summary>
    public static bool mainSceneToBeLoaded;

    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);

    /// <summary>Switches the diagnostic log off for the rest of the run.</summary>
    public void DisableLog() => Log.Disable();
}
