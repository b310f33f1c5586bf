using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Scenes.Album;

namespace Piccolo.Game.Content.Autoplay;

/// <summary>
/// Looks through the album as a child would: a look at the page, a swipe to the next page when
/// there is one (and back), a tap on the newest pizza to see it large, a tap to close it, and
/// Home back to the counter. Each moment is pictured when the run keeps screenshots.
/// </summary>
public sealed class AlbumScenePlayer : ISceneAutoplayer
{
    public string Scene => SceneNames.Album;

    public void Play(AutoplayContext context)
    {
        var scene = context.Host.Scenes.Active;
        bool Here() => context.Host.Scenes.Active == scene;

        context.Wait(1.5f);
        context.Snapshot("page");
        if (context.Find(AlbumLayout.NextPath) is not null && Here())
        {
            if (context.OneTap)
            {
                // Taps only: the next page's arrow.
                context.Tap(AlbumLayout.NextPath, "turn to the next page");
            }
            else
            {
                // A swipe from right to left, across the middle of the page.
                var middle = context.WorldOf(AlbumLayout.PagePath);
                context.Act("swipe to the next page");
                context.Driver.Drag(middle + new Vector2(2f, 0), middle - new Vector2(2f, 0));
            }
            context.Wait(1f);
            context.Snapshot("next-page");
            context.Tap(AlbumLayout.PreviousPath, "turn back a page");
            context.Wait(1f);
        }
        else
        {
            Log.Write(AutoplayLines.AlbumOnePage);
        }
        if (context.Find(AlbumLayout.SlotPath(0)) is null || !Here())
        {
            Log.Write(AutoplayLines.AlbumEmpty);
        }
        else
        {
            context.Tap(AlbumLayout.SlotPath(0), "open the newest pizza");
            context.Wait(2f);
            context.Snapshot("big");
            context.Tap(AlbumLayout.BigPath, "close the pizza");
            context.Wait(1f);
        }
        if (Here())
        {
            context.Tap(AlbumLayout.HomePath, "go back to the counter");
            context.WaitUntil(() => !Here(), 10f);
        }
    }
}
