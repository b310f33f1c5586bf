namespace Piccolo.Game.Scenes.Sauce;

/// <summary>The sauce step's log lines, word for word.</summary>
public static class SauceLines
{
    public const string SauceMade = "Napravljen sos";
    public const string NoGoingBack = "Trenutno se vratiti na mozete";
    public const string MillFinished = "FINISH";
    public const string Rotate = "ROtate";
    public const string Cut = "Cut";
    public const string CutEnd = "KRAJ";
    public const string GoBack = "GOBACK";
    public const string CuttingFinished = "Cutting finished";

    /// <summary>The knife leaves <paramref name="name"/>.</summary>
    public static string Leaving(string name) => "Napustam: " + name;
}
