using Piccolo.Engine;

namespace Piccolo.Game.Content.Autoplay;

/// <summary>
/// Plays whole orders through the input driver: whenever a scene opens that a player knows, it
/// plays it; otherwise it waits, as a child waiting for the next screen would.
/// </summary>
public sealed class Autoplayer(GameHost host, InputDriver driver)
{
    /// <summary>Game time after which a scene its player was through with, still open, is played again.</summary>
    public const double TryAgainAfterSeconds = 30;

    private readonly AutoplayContext _context = new(host, driver);

    /// <summary>Saves a labelled picture of the moment (see <see cref="AutoplayContext.Snapshot"/>).</summary>
    public Action<string>? Snapshot
    {
        get => _context.SnapshotTaker;
        set => _context.SnapshotTaker = value;
    }

    /// <summary>The share of orders (0 to 1) the autoplayer spoils on purpose, one part each.</summary>
    public double Mistakes
    {
        get => _context.MistakeShare;
        set => _context.MistakeShare = value;
    }

    /// <summary>Seconds of game time waited, doing nothing, before each action (see <see cref="AutoplayContext.Act"/>).</summary>
    public float Hesitate
    {
        get => _context.Hesitate;
        set => _context.Hesitate = value;
    }

    /// <summary>Only these parts are spoiled (any part the order has when not set).</summary>
    public IReadOnlyList<OrderPart>? MistakeParts
    {
        get => _context.MistakeParts;
        set => _context.MistakeParts = value;
    }

    /// <summary>Seeds the mistakes' own stream of draws, so a seeded run repeats.</summary>
    public int? MistakeSeed
    {
        set => _context.MistakeDraws = value is { } seed ? new Random(seed) : new Random();
    }

    /// <summary>Values set through the parents' corner before the first order (<c>--autoplay-parent</c>).</summary>
    public IReadOnlyList<KeyValuePair<string, int>> ParentValues
    {
        get => _context.ParentValues;
        set => _context.ParentValues = value;
    }

    /// <summary>A player had nothing more to play (the playground is done).</summary>
    public bool Finished => _context.Finished;

    /// <summary>Set to stop (the run ended).</summary>
    public Func<bool> ShouldStop { get; set; } = () => false;

    public void Run()
    {
        Scene? played = null;
        var playedAt = 0.0;
        while (!ShouldStop() && !host.QuitRequested && !_context.Finished)
        {
            var scene = host.Scenes.Active;
            // A scene still there long after its player was through (handed over half played,
            // or something got in the way) is tried again, as a child would.
            var again = scene == played && host.Time.TimeAsDouble - playedAt > TryAgainAfterSeconds;
            if ((scene != played || again) && AutoplayScenes.For(scene.Name) is { } player)
            {
                if (again || played is null)
                {
                    _context.ClosePopUps();
                }
                played = scene;
                player.Play(_context);
                playedAt = host.Time.TimeAsDouble;
                continue;
            }
            if (!_context.DismissAdvert())
            {
                driver.Wait(driver.Dt);
            }
        }
    }
}
