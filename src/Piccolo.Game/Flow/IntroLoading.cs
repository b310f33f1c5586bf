using System.Collections;
using Piccolo.Engine;

namespace Piccolo.Game.Flow;

/// <summary>The studio card: shown for a moment, then the splash.</summary>
public class IntroLoading : Behaviour
{
    public const float ShowSeconds = 2.5f;

    public string sceneToLoad = "Splash";

    protected override void Start() => StartRoutine(WaitThenLoad());

    private IEnumerator WaitThenLoad()
    {
        yield return Wait.Seconds(ShowSeconds);
        SceneManager.LoadScene(sceneToLoad);
    }
}
