using System.Globalization;

namespace Piccolo.Game.Scenes.Main;

/// <summary>The shop's log lines, word for word.</summary>
public static class MainLines
{
    public const string BackOnMain = "Ponovo smo na main sceni";
    public const string BackOnMainAgain = "Ponovo smo na main sceni 2";
    public const string LoadAll = "Load all";
    public const string NoCustomer = "MainScene: no customer to draw";
    public const string NoOrder = "MainScene: no order to draw";
    public const string WaitAndLoadNext = "WaitAndLOadNExT";
    public const string BookNotOpened = "Not Opened for request";

    /// <summary>The camera's aspect: "3:4" for the usual portrait view, else the number.</summary>
    public static string Aspect(float aspect) => aspect == 0.75f ? "3:4" : aspect.ToString(CultureInfo.InvariantCulture);
}
