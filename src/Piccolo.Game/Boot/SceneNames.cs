namespace Piccolo.Game.Boot;

/// <summary>The scenes of the game, in build order (the index of each is its build index).</summary>
public static class SceneNames
{
    public const string Intro = "IntroScene";
    public const string Splash = "Splash";
    public const string Main = "MainScene";
    public const string MakeDough = "MakeDough";
    public const string MakeSauce = "MakeSauce";
    public const string PaintWithSauce = "PaintWithSauce";
    public const string CheesesAndToppings = "CheesesAndToppings";
    public const string BakeAndSeasonings = "BakeAndSeasonings";
    public const string Deliver = "checkOrderAndDeliverPizza";
    public const string Transition = "TransitionScene";

    /// <summary>The album of delivered pizzas, opened from the counter.</summary>
    public const string Album = "Album";

    /// <summary>The kitchen playground (--playground): opened by name only, outside the order of steps.</summary>
    public const string Playground = "Playground";
}
