/*
 * Pairs each scene's name with the layout that builds it, in a new list per call;
 * GameSession.Create checks the "until" option against that list, then hands it to the host.
 */
using Piccolo.Engine;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Album;
using Piccolo.Game.Scenes.Baking;
using Piccolo.Game.Scenes.Delivery;
using Piccolo.Game.Scenes.Dough;
using Piccolo.Game.Scenes.Main;
using Piccolo.Game.Scenes.Paint;
using Piccolo.Game.Scenes.Playground;
using Piccolo.Game.Scenes.Sauce;
using Piccolo.Game.Scenes.Toppings;

namespace Piccolo.Game.Boot;

/// <summary>The build list: indices 0..8 are relied upon by the scene flow; the transition scene and the album come after.</summary>
public static class GameScenes
{
    /// <summary>
    /// The order of the Add calls gives the indices: Intro is 0, Deliver 8, Album 10, so a scene
    /// inserted before Deliver shifts those after it. GameSession.Start asks for Playground by
    /// name.
    /// </summary>
    public static SceneBuildList Create() => new SceneBuildList()
        .Add(SceneNames.Intro, IntroLayout.Build)
        .Add(SceneNames.Splash, SplashLayout.Build)
        .Add(SceneNames.Main, MainLayout.Build)
        .Add(SceneNames.MakeDough, DoughLayout.Build)
        .Add(SceneNames.MakeSauce, SauceLayout.Build)
        .Add(SceneNames.PaintWithSauce, PaintLayout.Build)
        .Add(SceneNames.CheesesAndToppings, ToppingsLayout.Build)
        .Add(SceneNames.BakeAndSeasonings, BakingLayout.Build)
        .Add(SceneNames.Deliver, DeliveryLayout.Build)
        .Add(SceneNames.Transition, TransitionLayout.Build)
        .Add(SceneNames.Album, AlbumLayout.Build)
        .AddByNameOnly(SceneNames.Playground, PlaygroundLayout.Build);
}
