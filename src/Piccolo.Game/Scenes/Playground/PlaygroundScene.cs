using Piccolo.Engine;
using Piccolo.Game.Scenes.Bowl;

namespace Piccolo.Game.Scenes.Playground;

/// <summary>The playground's camera object: kitchen music, and whether all three jobs are done.</summary>
public class PlaygroundScene : Behaviour
{
    public int jobsDone;

    public const int Jobs = 3;

    public bool AllDone => jobsDone >= Jobs;

    protected override void Start()
    {
        SoundSwitches.KitchenMusic();
        if (OneTap.OneTapPlay.On && GameObject.Find("Canvas") is { } canvas)
        {
            OneTap.KitOneTap.Wire(canvas);
        }
    }

    /// <summary>Bound to each item's "done" event.</summary>
    public void JobDone() => jobsDone++;
}
