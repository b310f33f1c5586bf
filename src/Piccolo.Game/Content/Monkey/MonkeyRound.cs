using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Autoplay;

namespace Piccolo.Game.Content.Monkey;

/// <summary>
/// A whole monkey run: <see cref="Total"/> events over one game or several (a game the monkey
/// quits is opened again by the run), the checks after every event, and every
/// <see cref="LivenessEvery"/> events the game handed to the autoplayer, which must still finish
/// the order from wherever the monkey left it (the playground: finish it) before the monkey goes
/// on. The first failure ends the run; the seed and the event number replay it.
/// </summary>
public sealed class MonkeyRound(int seed, long total)
{
    /// <summary>Game time a scene may stay open while the autoplayer has the game before it counts as stuck.</summary>
    public const double StuckAfterSeconds = 180;

    /// <summary>Game time the autoplayer may take to finish an order it was handed.</summary>
    public const double HandoverSeconds = 1200;

    /// <summary>How many of the last events a failure lists.</summary>
    public const int EventsKept = 12;

    private readonly Random _random = new(seed);
    private readonly Queue<MonkeyEvent> _last = new();
    private readonly HashSet<string> _scenes = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Scene, string Name), int> _wentBack = [];

    public int Seed => seed;

    public long Total => total;

    /// <summary>Events between two hand-overs to the autoplayer.</summary>
    public int LivenessEvery { get; init; } = 2500;

    /// <summary>Events sent so far.</summary>
    public long Events { get; private set; }

    /// <summary>Scenes the monkey's own events opened or played in.</summary>
    public int Scenes => _scenes.Count;

    /// <summary>Hand-overs to the autoplayer that finished their order.</summary>
    public int Handovers { get; private set; }

    /// <summary>What went wrong, with the event it came after; null while nothing did.</summary>
    public string? Failure { get; private set; }

    public int Failures => Failure is null ? 0 : 1;

    /// <summary>The last events, oldest first.</summary>
    public IReadOnlyCollection<MonkeyEvent> LastEvents => _last;

    /// <summary>The closing line of a run.</summary>
    public string Summary => $"monkey: events={Events} scenes={Scenes} failures={Failures}";

    /// <summary>
    /// The lines a failure prints: what, at which event, with which seed, and the events before it.
    /// </summary>
    public IEnumerable<string> FailureReport()
    {
        if (Failure is null)
        {
            yield break;
        }
        yield return $"monkey: failure after event {Events} (seed {seed}): {Failure}";
        yield return "monkey: the last events:";
        foreach (var e in _last)
        {
            yield return $"  {e}";
        }
    }

    /// <summary>
    /// Lets the autoplayer play until <paramref name="scene"/> opens (the monkey starts there);
    /// false, with <see cref="Failure"/> set, when it never does.
    /// </summary>
    public bool PlayUpTo(GameSession session, InputDriver driver, string scene)
    {
        var host = session.Host;
        var problem = WithAutoplayer(session, driver, () => host.Scenes.Active.Name == scene, out var reached);
        if (!reached)
        {
            Failure = problem ?? $"the autoplayer never reached {scene} (it stopped in {host.Scenes.Active.Name})";
        }
        return reached;
    }

    /// <summary>
    /// Plays the monkey on one game until every event is sent, a check fails or the game quits.
    /// <paramref name="autoplay"/> is the driver the autoplayer plays through at a hand-over.
    /// </summary>
    public MonkeyEnd Play(GameSession session, IMonkeyHands hands, InputDriver autoplay)
    {
        var host = session.Host;
        var checks = new MonkeyChecks(host);
        var monkey = new Monkey(host, hands, _random, _wentBack);
        var playing = false;
        host.Scenes.Loaded += scene =>
        {
            if (playing)
            {
                _scenes.Add(scene.Name);
            }
        };
        if (checks.Check() is { } before)
        {
            Failure = $"before the first event: {before}";
            return MonkeyEnd.Failed;
        }
        while (Events < total)
        {
            Events++;
            var scene = host.Scenes.Active.Name;
            _scenes.Add(scene);
            string what;
            playing = true;
            try
            {
                what = monkey.Next();
            }
            catch (Exception ex) when (ex is not HandBack)
            {
                Remember(new MonkeyEvent(Events, scene, "(the frame threw)"));
                Failure = $"exception out of a frame: {ex.GetType().Name}: {ex.Message}";
                return MonkeyEnd.Failed;
            }
            finally
            {
                playing = false;
            }
            Remember(new MonkeyEvent(Events, scene, what));
            host.Log.Write(MonkeyLines.Event(Events, what));
            if (checks.Check() is { } problem)
            {
                Failure = problem;
                return MonkeyEnd.Failed;
            }
            if (host.QuitRequested)
            {
                monkey.NoteQuit();
                return MonkeyEnd.Quit;
            }
            if (Events % LivenessEvery == 0)
            {
                var from = host.Scenes.Active.Name;
                var stuck = WithAutoplayer(session, autoplay, null, out var finished);
                Remember(new MonkeyEvent(Events, from, finished ? $"the autoplayer took over and finished the order in {host.Scenes.Active.Name}" : "the autoplayer took over"));
                if (!finished)
                {
                    Failure = $"stuck: the autoplayer, handed the game in {from}, could not finish the order ({stuck ?? "it stopped"})";
                    return MonkeyEnd.Failed;
                }
                Handovers++;
                if (checks.Check() is { } after)
                {
                    Failure = $"while the autoplayer played: {after}";
                    return MonkeyEnd.Failed;
                }
            }
        }
        return MonkeyEnd.Done;
    }

    private void Remember(MonkeyEvent e)
    {
        _last.Enqueue(e);
        while (_last.Count > EventsKept)
        {
            _last.Dequeue();
        }
    }

    /// <summary>
    /// Hands the game to the autoplayer until <paramref name="goal"/> holds (by default: one more
    /// order delivered, or the playground finished); says why not when it does not.
    /// </summary>
    private static string? WithAutoplayer(GameSession session, InputDriver driver, Func<bool>? goal, out bool reached)
    {
        var host = session.Host;
        var orders = session.DeliveredOrders;
        goal ??= () => session.DeliveredOrders > orders;
        var started = host.Time.TimeAsDouble;
        var scene = host.Scenes.Active;
        var since = started;
        string? why = null;
        var inner = driver.Stepper;
        var done = goal();
        driver.Stepper = dt =>
        {
            if (inner is null)
            {
                host.Step(dt);
            }
            else
            {
                inner(dt);
            }
            var now = host.Time.TimeAsDouble;
            if (host.Scenes.Active != scene)
            {
                (scene, since) = (host.Scenes.Active, now);
            }
            if (goal())
            {
                done = true;
                throw new HandBack();
            }
            if (now - since > StuckAfterSeconds || now - started > HandoverSeconds)
            {
                why = $"stuck in {scene.Name}";
                throw new HandBack();
            }
            if (host.QuitRequested)
            {
                why = "the game quit";
                throw new HandBack();
            }
        };
        try
        {
            if (!done)
            {
                var player = new Autoplayer(host, driver);
                player.Run();
                // The playground has nothing more to play once the autoplayer is through it.
                done = goal() || (player.Finished && host.Scenes.Active.Name == SceneNames.Playground);
                why ??= $"it stopped in {host.Scenes.Active.Name}";
            }
        }
        catch (HandBack)
        {
        }
        catch (Exception ex) when (ex is InvalidOperationException or KeyNotFoundException or NullReferenceException)
        {
            why = $"{ex.GetType().Name} in {host.Scenes.Active.Name}: {ex.Message}";
        }
        finally
        {
            driver.Stepper = inner;
        }
        reached = done;
        return why;
    }
}
