/*
 * Tries Singletons<T> through the small AdProbe type: an instance made on demand, one already
 * placed in the scene, a second copy, and the answer after quitting. Each test runs in its own
 * host, disposed afterwards.
 */
using Piccolo.Engine;
using Piccolo.Game.Core;

namespace Piccolo.Game.Tests.Core;

public sealed class AdProbe : Singletons<AdProbe>
{
    /// <summary>
    /// Set to 2 before the scene change; reading 2 afterwards shows that the state survived along
    /// with the object.
    /// </summary>
    public int shown;
}

[Collection(GameStaticsCollection.Name)]
public sealed class SingletonsTests : IDisposable
{
    private readonly GameHost _host = CoreHost.Start("Splash");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void GetInstance_makes_one_object_named_after_the_type_and_keeps_it_across_scenes()
    {
        var a = AdProbe.GetInstance()!;
        a.shown = 2;
        SceneManager.LoadScene("MainScene");
        _host.Step();

        Assert.Equal("AdProbe", a.GameObject.Name);
        Assert.Same(a, AdProbe.GetInstance());
        Assert.Equal(2, AdProbe.GetInstance()!.shown);
    }

    [Fact]
    public void GetInstance_takes_an_existing_one_and_a_later_copy_is_destroyed()
    {
        var placed = new GameObject("Ads").AddComponent<AdProbe>();
        var copy = new GameObject("Ads").AddComponent<AdProbe>();
        _host.Step();

        Assert.Same(placed, AdProbe.GetInstance());
        Assert.False(copy.GameObject.IsAlive());
    }

    [Fact]
    public void Once_the_application_quits_GetInstance_answers_none()
    {
        // An instance exists before quitting, so the null below comes from the quit and not from a
        // lack of one.
        Assert.NotNull(AdProbe.GetInstance());
        Application.Quit();
        _host.Step();

        Assert.True(AdProbe.m_applicationIsQuitting);
        Assert.Null(AdProbe.GetInstance());
    }
}
