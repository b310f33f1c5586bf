using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Sauce;

/// <summary>
/// A bowl layer that an ingredient's pouring animation fades in (the water under everything
/// else). The animation's event calls <see cref="fillLayer"/> on the ingredient's object.
/// </summary>
public class PourLayer : Behaviour
{
    public Animator? layer;

    public void fillLayer() => layer?.Play("bowl");
}
