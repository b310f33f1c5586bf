namespace Piccolo.Game.Flow;

/// <summary>The log lines of moving between scenes, word for word.</summary>
public static class FlowLines
{
    public const string NoLevelName = "Can't load scene: Level name to set";

    public static string CantLoadScene(string reason) => "Can't load scene: " + reason;
}
