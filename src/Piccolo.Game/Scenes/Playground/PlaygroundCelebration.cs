using System.Collections;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Scenes.Playground;

/// <summary>
/// The small party when all three jobs are done: sun rays turning behind a rosette with a smiling
/// pizza, falling stars, and a big play-again button that opens a fresh kitchen.
/// </summary>
public class PlaygroundCelebration : Behaviour
{
    private const float PopTime = 0.6f;
    private const float RaysPerSecond = 14f;

    // Set by the layout.
    public Transform? rays;
    public List<Transform> popping = [];
    public ParticleEmitter? stars;

    public bool Shown { get; private set; }

    /// <summary>Shows the party once; the pieces pop up one after another.</summary>
    public void Show()
    {
        if (Shown)
        {
            return;
        }
        Shown = true;
        GameObject.SetActive(true);
        stars?.Play();
        for (var i = 0; i < popping.Count; i++)
        {
            StartRoutine(Pop(popping[i], i * 0.15f));
        }
    }

    /// <summary>Bound to the play-again button.</summary>
    public void PlayAgain()
    {
        SoundManager.Instance?.Play_ButtonClick();
        SceneManager.LoadScene(SceneNames.Playground);
    }

    protected override void Update()
    {
        if (rays is not null)
        {
            rays.LocalRotation += RaysPerSecond * Time.DeltaTime;
        }
    }

    private static IEnumerator Pop(Transform piece, float delay)
    {
        piece.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(delay);
        for (var t = 0f; t < PopTime; t += Time.DeltaTime)
        {
            var s = Overshoot(t / PopTime);
            piece.LocalScale = new Vector3(s, s, 1f);
            yield return null;
        }
        piece.LocalScale = Vector3.One;
    }

    /// <summary>0 to 1, going a little past 1 and settling back: a springy pop.</summary>
    private static float Overshoot(float x)
    {
        const float c = 1.9f;
        var u = x - 1f;
        return 1f + ((c + 1f) * u * u * u) + (c * u * u);
    }
}
