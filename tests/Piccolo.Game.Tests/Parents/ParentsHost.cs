using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Shell.Parents;

namespace Piccolo.Game.Tests.Parents;

/// <summary>The counter with the parents' button, and the grown-up's verbs: open the gate, answer it, set a control.</summary>
internal static class ParentsHost
{
    public const string Button = "Canvas/Content/" + ParentsButton.Name;
    private const string Root = ParentsScreen.ObjectName + "/";

    public static GameHost Counter(SceneStart? start = null) =>
        SceneHost.Open(SceneNames.Main, (start ?? new SceneStart()) with { Settle = 3f });

    public static ParentsScreen Screen(this GameHost host)
    {
        host.MakeCurrent();
        return ParentsScreen.Current;
    }

    public static ParentGate OpenGate(this GameHost host)
    {
        host.Driver.Tap(Button);
        host.Step();
        return host.Screen().Gate ?? throw new InvalidOperationException("the parents' button opened no gate");
    }

    /// <summary>Types a number on the keypad and presses the tick.</summary>
    public static void Answer(this GameHost host, int number)
    {
        foreach (var figure in number.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            host.Driver.Tap(Root + GateView.KeyPath(figure - '0'));
        }
        host.Driver.Tap(Root + GateView.OkPath);
        host.Step();
    }

    /// <summary>Opens the corner the way a parent does.</summary>
    public static void OpenCorner(this GameHost host) => host.Answer(host.OpenGate().Answer);

    public static void TapControl(this GameHost host, string key, string control) =>
        host.Driver.Tap($"{Root}{CornerView.PanelPath}/{key}/{control}");

    /// <summary>A point of the canvas, from its centre (as the layouts place things).</summary>
    public static Vector2 Canvas(float x, float y) => InputDriver.CanvasToWorld(x + (Camera.CanvasWidth / 2), y + (Camera.CanvasHeight / 2));
}
