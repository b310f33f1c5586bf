namespace Piccolo.Game.Content.Art;

/// <summary>Ids of the delivery pictures.</summary>
public static partial class ArtIds
{
    /// <summary>The young cook who carries the pizza out: half body, standing on its bottom edge, hands held out at about (190, 345) from the top.</summary>
    public const string DeliveryCook = "delivery_cook";

    /// <summary>Steam curling up from a fresh pizza.</summary>
    public const string DeliverySteam = "delivery_steam";

    /// <summary>The speech cloud the customer answers in; its tail points down to the right.</summary>
    public const string DeliverySpeechCloud = "delivery_speech_cloud";

    /// <summary>The big round take-another-order button: a ringing phone.</summary>
    public const string DeliveryNextOrder = "delivery_next_order";

    /// <summary>The plain base of a pizza in one shape, painted light so the dough colour can tint it.</summary>
    public static string DeliveryBase(string shape) => $"delivery_base_{shape}";

    /// <summary>Sauce spread over a base of that shape, inside its rim.</summary>
    public static string DeliverySauce(string shape) => $"delivery_sauce_{shape}";

    /// <summary>The shapes the bases are painted in (the names of <c>Shapes</c>).</summary>
    public static readonly string[] DeliveryShapes = ["circle", "star", "heart", "heptagram"];
}
