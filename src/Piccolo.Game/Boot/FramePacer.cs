using Piccolo.Engine;
using Piccolo.Engine.Skia;

namespace Piccolo.Game.Boot;

/// <summary>
/// What a window shows, frame by frame, so that no picture is ever seen unpainted. A scene that
/// opens before its pictures are painted (or before they are on the GPU) waits: the last
/// complete frame stays on screen — the transition card, between steps — and is shown again
/// until they are there, while the new textures are sent ahead a few a frame. A picture first
/// asked for in the middle of a frame is waited for before that frame is shown.
/// </summary>
public sealed class FramePacer(GameHost host, PictureBook book, Action<DrawList, bool> present)
{
    private readonly DrawList _shown = new() { Background = host.Background };
    private Scene? _shownScene;

    /// <summary>Sends a list's textures ahead within a frame's budget; true once all are there.</summary>
    public Func<DrawList, bool> Preload { get; init; } = static _ => true;

    /// <summary>True when the sounds handed out so far are made (the first scene does not wait for them).</summary>
    public Func<bool> SoundsReady { get; init; } = static () => true;

    /// <summary>Work for every frame, held or not (the window's size, log lines from the painters).</summary>
    public Action? EachFrame { get; init; }

    /// <summary>Stops a hold at once (the window is closing).</summary>
    public Func<bool> ShouldStop { get; init; } = static () => false;

    /// <summary>Frames shown again while a scene waited.</summary>
    public int HeldFrames { get; private set; }

    /// <summary>Before the game's step: holds the last frame until the active scene can be shown.</summary>
    public void BeforeStep()
    {
        // A new scene's last uploads and its Start calls each get a held frame of their own, so
        // its first real frame carries only its own step (the card standing still a frame longer
        // is not seen; one long frame is).
        var uploaded = false;
        while (!ShouldStop())
        {
            EachFrame?.Invoke();
            if (book.Waiting == 0 && (_shownScene is null || SoundsReady()))
            {
                if (host.Scenes.Active == _shownScene)
                {
                    return;
                }
                if (Preload(host.BuildDrawList()))
                {
                    // Not for the first scene: nothing is on screen yet, and a hold only delays it.
                    if (_shownScene is null || (!uploaded && !host.RunPendingStarts()))
                    {
                        _shownScene = host.Scenes.Active;
                        return;
                    }
                    uploaded = false;
                }
                else
                {
                    uploaded = true;
                }
            }
            HeldFrames++;
            present(_shown, true);
        }
    }

    /// <summary>After the step: shows its frame once every picture in it is painted, and keeps a copy.</summary>
    public void Show()
    {
        // Only what this frame draws: a scene that opened at its end waits in the next BeforeStep.
        var list = host.Draw.List;
        foreach (var item in list.Items)
        {
            book.WaitFor(item.Texture);
        }
        foreach (var mask in list.Masks)
        {
            book.WaitFor(mask.Texture);
        }
        present(list, false);
        _shown.Clear();
        _shown.Items.AddRange(list.Items);
        _shown.Masks.AddRange(list.Masks);
        _shown.View = list.View;
        _shown.Background = list.Background;
    }
}
