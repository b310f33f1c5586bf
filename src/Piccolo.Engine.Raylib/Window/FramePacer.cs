using Piccolo.Engine.Skia;

namespace Piccolo.Engine.Raylib;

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

    /// <summary>Textures sent to the GPU so far: a held frame that sent one is a frame's work done.</summary>
    public Func<long> Uploads { get; init; } = static () => 0;

    /// <summary>Milliseconds of a held frame given to a new scene's Start calls (at least one runs).</summary>
    public double StartBudgetMs { get; init; } = double.PositiveInfinity;

    /// <summary>True when the sounds handed out so far are made: a new scene waits for them, the first scene and steady frames do not.</summary>
    public Func<bool> SoundsReady { get; init; } = static () => true;

    /// <summary>Work for every frame, held or not (the window's size, log lines from the painters).</summary>
    public Action? EachFrame { get; init; }

    /// <summary>Stops a hold at once (the window is closing).</summary>
    public Func<bool> ShouldStop { get; init; } = static () => false;

    /// <summary>
    /// True when a list shows a picture that must be painted again first (its pixels and GPU
    /// copy both went); the painting is started elsewhere, and the frame waits for it.
    /// </summary>
    public Func<DrawList, bool> Repainting { get; init; } = static _ => false;

    /// <summary>Frames in a row a scene on screen is held for pictures being painted again, at most; then it draws (and paints) anyway.</summary>
    public const int MaxRepaintHolds = 30;

    private int _repaintHolds;

    /// <summary>Frames shown again while a scene waited.</summary>
    public int HeldFrames { get; private set; }

    /// <summary>
    /// Set while the frame being presented is the last of a scene: the frames after it show it
    /// again (a window keeps a copy to show cheaply).
    /// </summary>
    public bool HoldFollows { get; private set; }

    /// <summary>Before the game's step: holds the last frame until the active scene can be shown.</summary>
    public void BeforeStep()
    {
        // A new scene's uploads and its Start calls get held frames of their own, a frame's worth
        // at a time, so its first real frame carries only its own step (the card standing still
        // a few frames longer is not seen; one long frame is).
        while (!ShouldStop())
        {
            EachFrame?.Invoke();
            if (book.Waiting == 0 && host.Scenes.Active == _shownScene)
            {
                // The scene on screen goes on: sounds made meanwhile are the next scene's concern.
                return;
            }
            // A new scene waits for the sounds handed out so far; the first one does not.
            if (book.Waiting == 0 && (_shownScene is null || SoundsReady()))
            {
                var before = Uploads();
                var ready = Preload(host.BuildDrawList());
                if (ready && _shownScene is null)
                {
                    // The first scene: nothing is on screen yet, and a hold only delays it.
                    _shownScene = host.Scenes.Active;
                    return;
                }
                if (ready && Uploads() == before)
                {
                    if (!host.HasPendingStarts)
                    {
                        _shownScene = host.Scenes.Active;
                        return;
                    }
                    // What the Start calls put up is sent ahead in the frames after them.
                    host.RunPendingStarts(StartBudgetMs);
                }
            }
            Hold();
        }
    }

    /// <summary>After the step: shows its frame once every picture in it is painted, and keeps a copy.</summary>
    public void Show()
    {
        // Only what this frame draws: a scene that opened at its end waits in the next BeforeStep.
        var list = host.Draw.List;
        var repainting = _shownScene is not null && Repainting(list);
        if (repainting && _repaintHolds < MaxRepaintHolds)
        {
            // A picture coming back mid-scene is painted on a worker while the last frame stays a
            // frame or two, rather than in this frame on the drawing thread.
            _repaintHolds++;
            Hold();
        }
        else
        {
            foreach (var item in list.Items)
            {
                book.WaitFor(item.Texture);
            }
            foreach (var mask in list.Masks)
            {
                book.WaitFor(mask.Texture);
            }
            // A painting that does not end is waited for once, not again every few frames.
            _repaintHolds = repainting ? _repaintHolds : 0;
            HoldFollows = host.SceneLoadPending;
            present(list, false);
            HoldFollows = false;
            _shown.Clear();
            _shown.Items.AddRange(list.Items);
            _shown.Masks.AddRange(list.Masks);
            _shown.View = list.View;
            _shown.Background = list.Background;
        }

        // A scene the frame asked for is built behind this picture, in a held frame of its own.
        if (host.CommitPendingLoad())
        {
            Hold();
        }
    }

    private void Hold()
    {
        HeldFrames++;
        present(_shown, true);
    }
}
