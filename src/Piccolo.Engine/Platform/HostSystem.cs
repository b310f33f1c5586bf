using System.Reflection;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Piccolo.Engine;

/// <summary>
/// Which system the process runs on, asked before every call into a library only one system has
/// (the C library's allocator and file calls, X11 and its extensions); each such call has a plain
/// way for when the answer is no, so the same build starts on every desktop.
/// <para>
/// The runtime switch <see cref="PlainSwitch"/> (a <c>configProperties</c> entry of the app's
/// runtimeconfig.json) answers no to every question, so the plain ways can be played on Linux too.
/// </para>
/// </summary>
public static class HostSystem
{
    /// <summary>Set to true, the process makes none of the system's own calls.</summary>
    public const string PlainSwitch = "Piccolo.PlainSystemCalls";

    private static readonly bool s_plain = AppContext.TryGetSwitch(PlainSwitch, out var on) && on;

    /// <summary>The system's own calls are off (<see cref="PlainSwitch"/>).</summary>
    public static bool Plain => s_plain;

    /// <summary>Linux, and its own calls (glibc, statx, /proc) may be made.</summary>
    [SupportedOSPlatformGuard("linux")]
    public static bool IsLinux => !s_plain && OperatingSystem.IsLinux();

    /// <summary>macOS, and its own calls may be made.</summary>
    [SupportedOSPlatformGuard("macos")]
    public static bool IsMacOS => !s_plain && OperatingSystem.IsMacOS();

    /// <summary>A system whose desktop may be an X display (Linux, FreeBSD): the X11 libraries may be asked for.</summary>
    public static bool MayHaveX11 => !s_plain && (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD());

    /// <summary>The system and processor in a word each, as builds are named: "linux-x64", "win-x64", "osx-arm64".</summary>
    public static string Platform
    {
        get
        {
            var os = OperatingSystem.IsWindows() ? "win"
                : OperatingSystem.IsMacOS() ? "osx"
                : OperatingSystem.IsLinux() ? "linux"
                : OperatingSystem.IsFreeBSD() ? "freebsd"
                : "unknown";
            return $"{os}-{RuntimeInformation.ProcessArchitecture.ToString().ToLowerInvariant()}";
        }
    }

    /// <summary>
    /// The version an assembly was built as (the informational version, as the project states it),
    /// or its plain version number when it states none.
    /// </summary>
    public static string VersionOf(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        var info = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrEmpty(info))
        {
            // A build may append its source revision after a '+'.
            var plus = info.IndexOf('+', StringComparison.Ordinal);
            return plus < 0 ? info : info[..plus];
        }
        return assembly.GetName().Version?.ToString(3) ?? "0.0.0";
    }
}
