using System.Diagnostics;

namespace Piccolo.Tests;

/// <summary>The built app started as its own process, with its config and state folders in <c>home</c>.</summary>
internal static class AppProcess
{
    public static string App => Path.Combine(AppContext.BaseDirectory, "Piccolo.dll");

    public static (int Code, string Out, string Err) Run(string home, params string[] args) =>
        RunDotnet(home, [App, .. args]);

    /// <summary>The app started by the runtime with <paramref name="runtimeConfig"/> in place of its own runtimeconfig.json.</summary>
    public static (int Code, string Out, string Err) RunWithConfig(string home, string runtimeConfig, params string[] args) =>
        RunDotnet(home, ["exec", "--runtimeconfig", runtimeConfig, App, .. args]);

    private static (int Code, string Out, string Err) RunDotnet(string home, string[] args)
    {
        var psi = new ProcessStartInfo("dotnet", args)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Nothing the run might write goes to the user's own folders.
        psi.Environment["XDG_CONFIG_HOME"] = home;
        psi.Environment["XDG_STATE_HOME"] = home;
        using var p = Process.Start(psi)!;
        var err = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(60_000), "the app did not end");
        return (p.ExitCode, output, err.Result);
    }
}
