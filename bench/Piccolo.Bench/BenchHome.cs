namespace Piccolo.Bench;

/// <summary>
/// The home a benchmark's runs live in: settings, log and album folders of their own under the
/// temporary folder (<c>XDG_CONFIG_HOME</c>, <c>XDG_STATE_HOME</c>, <c>XDG_DATA_HOME</c>), made
/// once a bench run and removed when it ends, so no run ever writes to the user's own.
/// The runs of one bench share it, as one player's starts do (the second start replays what
/// the first one compiled).
/// </summary>
internal static class BenchHome
{
    private static readonly Lazy<string> Root = new(Make);

    /// <summary>The variables every run gets, each naming a folder of the home.</summary>
    public static IEnumerable<(string Name, string Value)> Variables()
    {
        yield return ("XDG_CONFIG_HOME", Path.Combine(Root.Value, "config"));
        yield return ("XDG_STATE_HOME", Path.Combine(Root.Value, "state"));
        yield return ("XDG_DATA_HOME", Path.Combine(Root.Value, "data"));
    }

    /// <summary>Points this process at the home too, for the runs played inside the bench.</summary>
    public static void UseHere()
    {
        foreach (var (name, value) in Variables())
        {
            Environment.SetEnvironmentVariable(name, value);
        }
    }

    private static string Make()
    {
        var root = Path.Combine(Path.GetTempPath(), $"piccolo-bench-home-{Environment.ProcessId}-{Guid.NewGuid():N}");
        foreach (var sub in new[] { "config", "state", "data" })
        {
            Directory.CreateDirectory(Path.Combine(root, sub));
        }
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(root);
        return root;
    }

    private static void Remove(string root)
    {
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
