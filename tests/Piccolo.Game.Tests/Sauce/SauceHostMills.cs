namespace Piccolo.Game.Tests.SauceScene;

/// <summary>The sauce step with a sauce of salt then pepper: the salt mill is current at once.</summary>
internal static class SauceHostMills
{
    public static SauceHost Open() =>
        SauceHost.Open(sauce: cat => [SauceHost.Shipped(cat, "salt"), SauceHost.Shipped(cat, "pepper")]);
}
