namespace Piccolo.Game.Tests;

/// <summary>
/// Where the picture tests save what a person looks at: PICCOLO_SHOTS, made if missing. Without
/// it the picture tests are skipped, with the reason, rather than passing without a picture.
/// </summary>
internal static class ShotsFolder
{
    public const string Variable = "PICCOLO_SHOTS";

    /// <summary>The folder; skips the calling test (marked <c>[SkippableFact]</c> or <c>[SkippableTheory]</c>) when none is set.</summary>
    public static string Required()
    {
        var dir = Environment.GetEnvironmentVariable(Variable);
        Skip.If(string.IsNullOrEmpty(dir), $"pictures for a person to look at: set {Variable} to a folder to make them");
        Directory.CreateDirectory(dir!);
        return dir!;
    }
}
