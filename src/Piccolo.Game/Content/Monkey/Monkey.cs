using System.Globalization;
using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Content.Monkey;

/// <summary>
/// Random play, seeded: taps, quick taps, long presses, drags of any length and speed, circles,
/// scribbles, the back key and idle stretches. Most of them go to what is on screen (buttons,
/// things that can be dragged, the places they are dropped on such as the bowl and the pizza),
/// so the monkey gets on through the steps as a child trying everything would; the rest go
/// anywhere, off the edges of the view too.
/// </summary>
public sealed class Monkey(GameHost host, IMonkeyHands hands, Random random, Dictionary<(string Scene, string Name), int> wentBack)
{
    private const float HalfWidth = Camera.ViewHeight * 0.75f / 2;
    private const float HalfHeight = Camera.ViewHeight / 2;

    private readonly Random _random = random;
    private readonly List<PointerTarget> _targets = [];

    // What took the game back a step (or out of it), by scene and name: tried less often after
    // that, so the monkey gets on; a child learns which button goes home, and still presses it
    // now and then. Kept by the run, so a game opened again remembers.
    private readonly Dictionary<(string Scene, string Name), int> _wentBack = wentBack;
    private (Scene Scene, string Name)? _lastTouched;

    private enum Kind
    {
        Tap,
        TapAnywhere,
        QuickTap,
        LongPress,
        Drag,
        DragAnywhere,
        Circle,
        Scribble,
        Key,
        Idle,
    }

    // How often each kind comes, out of the sum.
    private static readonly (Kind Kind, int Weight)[] s_weights =
    [
        (Kind.Tap, 30), (Kind.TapAnywhere, 4), (Kind.QuickTap, 3), (Kind.LongPress, 6),
        (Kind.Drag, 24), (Kind.DragAnywhere, 3), (Kind.Circle, 9), (Kind.Scribble, 9),
        (Kind.Key, 2), (Kind.Idle, 6),
    ];

    private static readonly int s_total = s_weights.Sum(w => w.Weight);

    /// <summary>Plays one event; returns what it was, for the report.</summary>
    public string Next()
    {
        host.MakeCurrent();
        host.Events.CollectTargets(_targets);
        NoteWentBack();
        var roll = _random.Next(s_total);
        var kind = Kind.Idle;
        foreach (var (k, w) in s_weights)
        {
            if (roll < w)
            {
                kind = k;
                break;
            }
            roll -= w;
        }
        return kind switch
        {
            Kind.Tap => Tap(PointOn(PointerRoles.Tap | PointerRoles.Press, out var name), name),
            Kind.TapAnywhere => Tap(Anywhere(), "anywhere"),
            Kind.QuickTap => Tap(PointOn(PointerRoles.Tap, out var name), name, hold: 0),
            Kind.LongPress => LongPress(),
            Kind.Drag => Drag(PointOn(PointerRoles.Drag, out var name), name),
            Kind.DragAnywhere => Drag(Anywhere(), "anywhere"),
            Kind.Circle => Circle(),
            Kind.Scribble => Scribble(),
            Kind.Key => PressKey(),
            _ => Idle(),
        };
    }

    private string Tap(Vector2 at, string name, int? hold = null)
    {
        hands.Press(at);
        var frames = hold ?? _random.Next(0, 6);
        hands.Idle(frames);
        hands.Release();
        return $"tap {name} at {P(at)}" + (frames == 0 ? "" : $" held {frames} frames");
    }

    private string LongPress()
    {
        var at = PointOn(PointerRoles.Press | PointerRoles.Tap | PointerRoles.Drag, out var name);
        var frames = Frames(0.4f, 3f);
        hands.Press(at);
        hands.Idle(frames);
        hands.Release();
        return $"long press {name} at {P(at)} for {frames} frames";
    }

    private string Drag(Vector2 from, string name)
    {
        var (to, toName) = Destination();
        var frames = _random.Next(2, 90);
        var wobble = _random.NextSingle() < 0.3f ? _random.NextSingle() * 0.6f : 0f;
        hands.Press(from);
        for (var i = 1; i <= frames; i++)
        {
            var t = i / (float)frames;
            var p = Vector2.Lerp(from, to, t);
            if (wobble > 0)
            {
                p += new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * wobble;
            }
            hands.MoveTo(p);
        }
        var rest = _random.NextSingle() < 0.3f ? Frames(0.1f, 1.5f) : 0;
        hands.Idle(rest);
        hands.Release();
        return $"drag {name} from {P(from)} to {toName} {P(to)} in {frames} frames" + (rest == 0 ? "" : $", rest {rest}");
    }

    private string Circle()
    {
        var from = PointOn(PointerRoles.Drag, out var name);
        var (centre, around) = Destination(offScreen: false);
        var radius = 0.15f + (_random.NextSingle() * 1.3f);
        // Now and then a long stir, as the bowl asks for.
        var turns = 1 + _random.Next(_random.NextSingle() < 0.3f ? 15 : 4);
        var perTurn = _random.Next(8, 60);
        var direction = _random.Next(2) == 0 ? 1f : -1f;
        hands.Press(from);
        var approach = _random.Next(3, 20);
        var start = centre + new Vector2(radius, 0);
        for (var i = 1; i <= approach; i++)
        {
            hands.MoveTo(Vector2.Lerp(from, start, i / (float)approach));
        }
        for (var i = 1; i <= turns * perTurn; i++)
        {
            var a = direction * i * MathF.Tau / perTurn;
            hands.MoveTo(centre + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius));
        }
        hands.Release();
        return $"circle {name} from {P(from)} {turns}x round {around} {P(centre)}, radius {radius:0.00}, {perTurn} frames a turn";
    }

    private string Scribble()
    {
        var from = PointOn(PointerRoles.Drag | PointerRoles.Press, out var name);
        var (centre, over) = Destination(offScreen: false);
        var size = 0.3f + (_random.NextSingle() * 2f);
        // Now and then a long rub, as the rolling pin and the sponge ask for.
        var frames = _random.Next(10, _random.NextSingle() < 0.3f ? 700 : 150);
        hands.Press(from);
        var p = from;
        for (var i = 0; i < frames; i++)
        {
            var aim = centre + (new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * size);
            p = Vector2.Lerp(p, aim, 0.5f);
            hands.MoveTo(p);
        }
        hands.Release();
        return $"scribble {name} from {P(from)} over {over} {P(centre)}, size {size:0.00}, {frames} frames";
    }

    private string PressKey()
    {
        var key = hands.Keys[_random.Next(hands.Keys.Count)];
        hands.PressKey(key);
        return $"key {key}";
    }

    private string Idle()
    {
        // Mostly short; now and then long enough for a pointing hand or an advert's close button.
        var frames = _random.NextSingle() < 0.15f ? Frames(4f, 12f) : Frames(0.1f, 2f);
        hands.Idle(frames);
        return $"idle {frames} frames";
    }

    private int Frames(float minSeconds, float maxSeconds) =>
        (int)MathF.Round((minSeconds + (_random.NextSingle() * (maxSeconds - minSeconds))) / hands.Dt);

    /// <summary>
    /// A point on a random target with one of the roles, reachable there when one of a few tries
    /// finds such a point (something on top may cover it); anywhere when there is none.
    /// </summary>
    private Vector2 PointOn(PointerRoles roles, out string name)
    {
        var count = 0;
        foreach (var t in _targets)
        {
            count += (t.Roles & roles) != 0 ? 1 : 0;
        }
        if (count == 0)
        {
            name = "anywhere";
            return Anywhere();
        }
        var scene = host.Scenes.Active;
        var weights = 0.0;
        foreach (var t in _targets)
        {
            weights += (t.Roles & roles) != 0 ? Weight(scene.Name, t) : 0;
        }
        var pick = _random.NextDouble() * weights;
        var target = _targets.First(t => (t.Roles & roles) != 0);
        foreach (var t in _targets)
        {
            if ((t.Roles & roles) == 0)
            {
                continue;
            }
            target = t;
            pick -= Weight(scene.Name, t);
            if (pick < 0)
            {
                break;
            }
        }
        name = target.Object.Name;
        if (scene.BuildIndex >= 0 && scene.Name != Boot.SceneNames.Transition)
        {
            _lastTouched = (scene, name);
        }
        var point = target.Center;
        for (var attempt = 0; attempt < 4; attempt++)
        {
            point = Inside(target);
            if (host.Events.HandlerAt(point, roles) is not null)
            {
                break;
            }
        }
        return point;
    }

    private double Weight(string scene, PointerTarget t) => 1.0 / (1 + (4 * _wentBack.GetValueOrDefault((scene, t.Object.Name))));

    /// <summary>The game quit: what was touched last took it there.</summary>
    public void NoteQuit()
    {
        if (_lastTouched is { } last)
        {
            var key = (last.Scene.Name, last.Name);
            _wentBack[key] = _wentBack.GetValueOrDefault(key) + 1;
        }
    }

    /// <summary>
    /// A step that opened with a lower build index than the last one touched, or the same step
    /// opened again from the start, went back there.
    /// </summary>
    private void NoteWentBack()
    {
        var scene = host.Scenes.Active;
        if (_lastTouched is not { } last || scene == last.Scene || scene.BuildIndex < 0 || scene.Name == Boot.SceneNames.Transition)
        {
            return;
        }
        if (scene.BuildIndex <= last.Scene.BuildIndex)
        {
            var key = (last.Scene.Name, last.Name);
            _wentBack[key] = _wentBack.GetValueOrDefault(key) + 1;
        }
        _lastTouched = null;
    }

    /// <summary>Where a drag goes: a place things are dropped on, another target, anywhere, or off the view.</summary>
    private (Vector2 At, string Name) Destination(bool offScreen = true)
    {
        var roll = _random.NextSingle();
        var areas = _targets.Where(t => t.Roles == PointerRoles.Area).ToList();
        if (roll < 0.45f && areas.Count > 0)
        {
            var a = areas[_random.Next(areas.Count)];
            return (Inside(a), a.Object.Name);
        }
        if (roll < 0.7f && _targets.Count > 0)
        {
            var t = _targets[_random.Next(_targets.Count)];
            return (Inside(t), t.Object.Name);
        }
        if (roll < 0.92f || !offScreen)
        {
            return (Anywhere(), "anywhere");
        }
        return (new Vector2((_random.NextSingle() - 0.5f) * 4 * HalfWidth, (_random.NextSingle() - 0.5f) * 4 * HalfHeight), "off the view");
    }

    private Vector2 Inside(PointerTarget t)
    {
        var p = t.Center + (new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * t.Size * 0.8f);
        return Vector2.Clamp(p, new Vector2(-HalfWidth, -HalfHeight) * 0.999f, new Vector2(HalfWidth, HalfHeight) * 0.999f);
    }

    private Vector2 Anywhere() => new((_random.NextSingle() * 2 - 1) * HalfWidth, (_random.NextSingle() * 2 - 1) * HalfHeight);

    private static string P(Vector2 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X:0.00}, {v.Y:0.00})");
}
