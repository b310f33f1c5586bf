using System.Collections;
using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Content.Autoplay;

/// <summary>
/// The autoplayer's hands: it plays a scene only through the input driver (taps and drags at
/// the places a child would touch) and reads the screen through the scene's objects.
/// </summary>
public sealed class AutoplayContext(GameHost host, InputDriver driver)
{
    public GameHost Host { get; } = host;

    public InputDriver Driver { get; } = driver;

    public string SceneName => Host.Scenes.Active.Name;

    public GameObject? Find(string path)
    {
        Host.MakeCurrent();
        return GameObject.Find(path);
    }

    /// <summary>Waits (stepping frames) until the object at the path is active; false on time-out.</summary>
    public bool WaitFor(string path, float maxSeconds = 30f) => WaitUntil(() => Find(path) is not null, maxSeconds);

    public bool WaitUntil(Func<bool> condition, float maxSeconds = 30f)
    {
        var frames = (int)(maxSeconds / Driver.Dt);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }
            if (!DismissAdvert())
            {
                Driver.Wait(Driver.Dt);
            }
        }
        return condition();
    }

    /// <summary>
    /// An advert covers the screen: like a child, wait for its close control and tap it.
    /// True when one was closed (frames went by).
    /// </summary>
    public bool DismissAdvert()
    {
        if (!_endingBreak && Host.Scenes.Active.Name == Boot.SceneNames.Main && Find(BreakPath) is not null)
        {
            // The break screen is for a grown-up to end: the autoplayer plays the parent.
            _endingBreak = true;
            try
            {
                return ParentPlayer.EndBreak(this);
            }
            finally
            {
                _endingBreak = false;
            }
        }
        if (_closing || Find(AdvertClose) is null)
        {
            return false;
        }
        Driver.Wait(0.5f);
        if (Find(AdvertClose) is not null)
        {
            _closing = true;
            try
            {
                Tap(AdvertClose, "close the advert");
            }
            finally
            {
                _closing = false;
            }
        }
        return true;
    }

    private bool _closing;

    /// <summary>Seconds of game time waited, doing nothing, before each action; 0 for none.</summary>
    public float Hesitate { get; set; }

    /// <summary>
    /// The autoplayer is about to act: when it hesitates, it first waits, doing nothing (so the
    /// game's nudges come), closes an advert that came up meanwhile, and then says what it does.
    /// </summary>
    public void Act(string action)
    {
        Pause();
        Host.Log.Write(AutoplayLines.Act(action));
    }

    /// <summary>The hesitation before an action, when there is one; an advert come up meanwhile is closed first.</summary>
    private void Pause()
    {
        if (Hesitate > 0)
        {
            Idle(Hesitate);
            if (!_closing)
            {
                DismissAdvert();
            }
        }
    }

    /// <summary>A line of what the autoplayer thinks; when it hesitates, it hesitates before it too.</summary>
    public void Say(string line)
    {
        if (Hesitate > 0)
        {
            Idle(Hesitate);
        }
        Host.Log.Write(line);
    }

    /// <summary>Frames go by and nothing is touched, not even an advert.</summary>
    private void Idle(float seconds)
    {
        var until = Host.Time.TimeAsDouble + seconds;
        while (Host.Time.TimeAsDouble < until - 1e-6)
        {
            Driver.Wait(Driver.Dt);
        }
    }

    private const string AdvertClose = "AdScreen/View/Close";
    private const string BreakPath = ParentPlayer.Root + Shell.Parents.BreakView.Name;
    private bool _endingBreak;

    /// <summary>Values the autoplayer sets in the parents' corner before its first order.</summary>
    public IReadOnlyList<KeyValuePair<string, int>> ParentValues { get; set; } = [];

    /// <summary>True once the parents' values have been set (or there were none).</summary>
    public bool ParentValuesSet { get; set; }

    /// <summary>
    /// Closes whatever pop-up stands open over the scene (the way a child says no or goes on):
    /// handed a game half played, something may be open. True when one was closed.
    /// </summary>
    public bool ClosePopUps()
    {
        var closed = false;
        if (Shell.Parents.ParentsScreen.Current is { } parents && (parents.Gate is not null || parents.CornerOpen))
        {
            // Handed a game with the gate or the corner open: a child would not get past, a grown-up closes it.
            parents.Gate?.Close();
            parents.CloseCorner();
            Wait(0.5f);
            closed = true;
        }
        const string book = $"Canvas/OrderBookHolder/{Scenes.Main.OrderBook.PanelName}/Close";
        if (Find(book) is not null)
        {
            Tap(book);
            Wait(1f);
            closed = true;
        }
        if (Find("Canvas/" + Shell.PopUps.ContainerName) is not { } popUps)
        {
            return closed;
        }
        for (var i = 0; i < popUps.Transform.ChildCount; i++)
        {
            var popUp = popUps.Transform.GetChild(i).GameObject;
            var path = $"Canvas/{Shell.PopUps.ContainerName}/{popUp.Name}/AnimationHolder/Body/";
            foreach (var button in new[] { "No", "Close" })
            {
                if (popUp.ActiveInHierarchy && Find(path + button) is not null)
                {
                    Tap(path + button, $"answer the {popUp.Name} with {button}");
                    Wait(1f);
                    closed = true;
                }
            }
        }
        return closed;
    }

    /// <summary>Lets time pass; an advert that comes up meanwhile is closed when it can be.</summary>
    public void Wait(float seconds)
    {
        var until = Host.Time.TimeAsDouble + seconds;
        while (Host.Time.TimeAsDouble < until - 1e-6)
        {
            if (!DismissAdvert())
            {
                Driver.Wait(Driver.Dt);
            }
        }
    }

    /// <summary>
    /// Taps the object at the path, as the action <paramref name="action"/> (by default "tap"
    /// and the object's name); if it has gone meanwhile (the screen changed), taps nothing.
    /// </summary>
    public void Tap(string path, string? action = null)
    {
        Pause();
        if (Find(path) is null)
        {
            Host.Log.Write(AutoplayLines.NothingToTap(path));
            Driver.Wait(Driver.Dt);
            return;
        }
        Host.Log.Write(AutoplayLines.Act(action ?? "tap " + path[(path.LastIndexOf('/') + 1)..]));
        Driver.Tap(path);
    }

    public void Tap(Vector2 world) => Driver.Tap(world);

    public Vector2 WorldOf(string path) => Driver.WorldOf(path);

    /// <summary>Where <see cref="Snapshot"/> pictures go (set by the run when it saves screenshots).</summary>
    public Action<string>? SnapshotTaker { get; set; }

    /// <summary>Saves a picture of this moment when the run keeps screenshots (a pouring, a stir…).</summary>
    public void Snapshot(string label) => SnapshotTaker?.Invoke(label);

    /// <summary>The part of the current order to get wrong on purpose, or none; chosen when an order is accepted.</summary>
    public OrderPart? Mistake { get; set; }

    /// <summary>Set by a player that has nothing more to play (the playground is done): the autoplayer stops.</summary>
    public bool Finished { get; set; }

    /// <summary>True when the scene player should spoil this part of the order.</summary>
    public bool Spoils(OrderPart part) => Mistake == part;

    /// <summary>The share of orders (0 to 1) in which one part is spoiled on purpose.</summary>
    public double MistakeShare { get; set; }

    /// <summary>The parts a mistake may be made in (all of them when not set).</summary>
    public IReadOnlyList<OrderPart>? MistakeParts { get; set; }

    /// <summary>The draws of the mistakes: a stream of their own, so the game's own draws stay as they are.</summary>
    public Random MistakeDraws { get; set; } = new(0);

    /// <summary>
    /// Decides, for an order just read, whether to spoil it and which part: only parts the order
    /// has (a topping, a cheese or a seasoning only when some are asked for).
    /// </summary>
    public OrderPart? ChooseMistake(Scenes.Main.OrderNote order)
    {
        if (MistakeShare <= 0 || MistakeDraws.NextDouble() >= MistakeShare)
        {
            return null;
        }
        var parts = new List<OrderPart> { OrderPart.Dough, OrderPart.Shape, OrderPart.Sauce, OrderPart.Baking };
        if (order.Toppings.Count > 0)
        {
            parts.Add(OrderPart.Topping);
        }
        if (order.Cheeses.Count > 0)
        {
            parts.Add(OrderPart.Cheese);
        }
        if (order.Seasoning.Count > 0)
        {
            parts.Add(OrderPart.Seasoning);
        }
        if (MistakeParts is { } allowed)
        {
            parts.RemoveAll(p => !allowed.Contains(p));
        }
        return parts.Count == 0 ? null : parts[MistakeDraws.Next(parts.Count)];
    }
}

/// <summary>Plays one scene, from the moment it opened until it is left.</summary>
public interface ISceneAutoplayer
{
    /// <summary>The scene this player knows.</summary>
    string Scene { get; }

    /// <summary>Plays the scene; returns when it has done its part (the scene may still be changing).</summary>
    void Play(AutoplayContext context);
}

/// <summary>Registry of the scene players the autoplayer knows.</summary>
public static class AutoplayScenes
{
    private static readonly Dictionary<string, ISceneAutoplayer> s_players = new(StringComparer.Ordinal);

    public static void Register(ISceneAutoplayer player) => s_players[player.Scene] = player;

    public static ISceneAutoplayer? For(string scene) => s_players.TryGetValue(scene, out var p) ? p : null;

    public static IEnumerable<string> Known => s_players.Keys;

    internal static IEnumerator Nothing()
    {
        yield break;
    }
}
