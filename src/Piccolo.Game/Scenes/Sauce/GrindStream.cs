using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Sauce;

/// <summary>
/// What falls from a turning mill: the stream's picture and its animation ("MillAnimation"),
/// shown and hidden together, and the grinding sound, which sounds while its source is enabled.
/// </summary>
public class GrindStream : Behaviour
{
    public Animator? Animator => GetComponent<Animator>();

    public Image? Image => GetComponent<Image>();

    public AudioSource? Sound => GetComponent<AudioSource>();

    /// <summary>Enables (or disables) the stream's animation and picture.</summary>
    public void Show(bool on)
    {
        if (Animator is { } a)
        {
            a.Enabled = on;
        }
        if (Image is { } img)
        {
            img.Enabled = on;
        }
    }
}
