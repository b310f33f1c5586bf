using Piccolo.Engine;
using Piccolo.Game.Content.Art.Main;

namespace Piccolo;

/// <summary>
/// <c>--icon DIR</c>: the game's icon as the desktops want it: a PNG per size
/// (<c>piccolo-pizza-N.png</c>), a Windows icon and a macOS one, each holding the sizes it can.
/// </summary>
internal static class IconExport
{
    private const string BaseName = AppNames.Executable;

    public static int Write(string dir)
    {
        Directory.CreateDirectory(dir);
        var pngs = IconArt.Sizes.ToDictionary(s => s, IconArt.Png);
        foreach (var (size, png) in pngs)
        {
            File.WriteAllBytes(Path.Combine(dir, $"{BaseName}-{size}.png"), png);
        }
        File.WriteAllBytes(Path.Combine(dir, BaseName + ".ico"),
            IcoFile.Build([.. pngs.Where(p => p.Key <= IcoFile.MaxSide).Select(p => p.Value)]));
        File.WriteAllBytes(Path.Combine(dir, BaseName + ".icns"),
            IcnsFile.Build([.. pngs.Where(p => IcnsFile.TypesFor(p.Key).Count > 0).Select(p => p.Value)]));
        Console.WriteLine($"Icon: {pngs.Count} sizes, {BaseName}.ico and {BaseName}.icns written to {dir}");
        return 0;
    }
}
