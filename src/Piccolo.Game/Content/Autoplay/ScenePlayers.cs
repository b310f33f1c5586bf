/*
 * Fills the AutoplayScenes registry once per process: the dedicated players go in first, then a
 * lookup for each listed step gives a StepPlaceholderPlayer to those still without one.
 */
namespace Piccolo.Game.Content.Autoplay;

/// <summary>Every scene the autoplayer knows how to play.</summary>
public static class ScenePlayers
{
    /// <summary>
    /// Set by the first RegisterAll and never cleared, so repeated calls register nothing twice.
    /// </summary>
    private static bool s_done;

    public static void RegisterAll()
    {
        if (s_done)
        {
            return;
        }
        s_done = true;
        AutoplayScenes.Register(new MainScenePlayer());
        AutoplayScenes.Register(new DoughScenePlayer());
        AutoplayScenes.Register(new DeliveryScenePlayer());
        AutoplayScenes.Register(new BakingScenePlayer());
        AutoplayScenes.Register(new ToppingsScenePlayer());
        AutoplayScenes.Register(new SauceScenePlayer());
        AutoplayScenes.Register(new PlaygroundPlayer());
        AutoplayScenes.Register(new PaintScenePlayer());
        AutoplayScenes.Register(new AlbumScenePlayer());

        // Steps still shown as placeholders are walked through by their forward button.
        foreach (var step in new[] { Boot.SceneNames.MakeSauce, Boot.SceneNames.PaintWithSauce, Boot.SceneNames.CheesesAndToppings, Boot.SceneNames.BakeAndSeasonings, Boot.SceneNames.Deliver })
        {
            // Depends on the registrations above having run: MakeSauce, for example, already has
            // SauceScenePlayer by now, so it gets no placeholder.
            if (AutoplayScenes.For(step) is null)
            {
                AutoplayScenes.Register(new StepPlaceholderPlayer(step));
            }
        }
    }
}
