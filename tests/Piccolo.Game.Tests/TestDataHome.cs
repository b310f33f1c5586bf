using System.Runtime.CompilerServices;

namespace Piccolo.Game.Tests;

/// <summary>Whatever a test run keeps (the album of delivered pizzas) goes to a folder of its own, never the user's.</summary>
internal static class TestDataHome
{
    [ModuleInitializer]
    internal static void Use() =>
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", Directory.CreateTempSubdirectory("piccolo-data").FullName);
}
