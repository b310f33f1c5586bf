namespace Piccolo.Engine.Raylib;

/// <summary>
/// Tells beforehand whether a Linux machine has anything to play sound on: a sound card or a
/// sound server. Without one, opening the device only fills the terminal with driver errors.
/// </summary>
internal static class SoundDeviceProbe
{
    public static bool MightHaveDevice()
    {
        if (!HostSystem.IsLinux)
        {
            return true;
        }
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime)
            && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))))
        {
            return true;
        }
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER")))
        {
            return true;
        }
        try
        {
            var cards = File.ReadAllText("/proc/asound/cards");
            return !cards.Contains("no soundcards", StringComparison.OrdinalIgnoreCase) && cards.Trim().Length > 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
