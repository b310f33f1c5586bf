using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Album;

namespace Piccolo.Game.Scenes.Main;

/// <summary>The album on the counter top: it opens while no order is on show, so an order is never lost to it.</summary>
public partial class MainSceneController
{
    /// <summary>The album standing on the counter top (set by the layout).</summary>
    public GameObject? albumBtn;

    public void OpenAlbum()
    {
        if (_orderTaken || albumBtn is not { ActiveInHierarchy: true })
        {
            return;
        }
        StepFlow.Click();
        AlbumTrip.Leave(logo is { ActiveSelf: true } && !playClicked, Gm?.charTemplateIndex ?? -1);
        SceneManager.LoadScene(SceneNames.Album);
    }

    // Once the phone is answered an order is on show: the album waits until the next visit.
    private void PutAlbumAway() => albumBtn?.SetActive(false);
}
