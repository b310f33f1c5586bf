using System.Globalization;
using Piccolo.Engine;
using Piccolo.Game.Shell.Parents;

namespace Piccolo.Game.Content.Autoplay;

/// <summary>
/// The autoplayer as the grown-up: it reads the gate's question and types the answer on the
/// keypad, sets the corner's controls to the values it was given (tapping them as a hand
/// would, never writing the settings), and ends a break the way a parent does.
/// </summary>
public static class ParentPlayer
{
    public const string ButtonPath = "Canvas/Content/" + ParentsButton.Name;
    public const string Root = ParentsScreen.ObjectName + "/";

    public static string CouldNotSet(string key, int value) => $"Autoplay: could not set {key} to {value}";

    public const string GateNotPassed = "Autoplay: the gate did not open";

    /// <summary>The answer to a gate's question as shown ("7 × 8 = ?"); null when it cannot be read.</summary>
    public static int? Solve(string question)
    {
        var parts = question.Split(' ');
        if (parts.Length < 3
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var a)
            || !int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out var b))
        {
            return null;
        }
        return parts[1] switch
        {
            "+" => a + b,
            "×" => a * b,
            _ => null,
        };
    }

    /// <summary>The gate's keypad is on the screen.</summary>
    public static bool GateShown(AutoplayContext context) => context.Find(Root + GateView.OkPath) is not null;

    /// <summary>Answers the open gate on its keypad; true when it let the player through.</summary>
    public static bool PassGate(AutoplayContext context)
    {
        if (!context.WaitUntil(() => ParentsScreen.Current.Gate is not null, 3f))
        {
            return false;
        }
        var gate = ParentsScreen.Current.Gate!;
        context.Wait(0.5f);
        context.Snapshot("gate");
        // Read off the panel, as a grown-up reads it.
        var question = context.Find(Root + GateView.PanelPath + "/" + GateView.QuestionName)?.GetComponent<Text>()?.Content ?? "";
        if (Solve(question) is not { } answer)
        {
            Log.Write(GateNotPassed);
            return false;
        }
        foreach (var figure in answer.ToString(CultureInfo.InvariantCulture))
        {
            context.Tap(Root + GateView.KeyPath(figure - '0'));
            context.Wait(0.2f);
        }
        context.Tap(Root + GateView.OkPath);
        context.Wait(0.3f);
        if (!gate.Done || ParentsScreen.Current.Gate is not null)
        {
            Log.Write(GateNotPassed);
            return false;
        }
        return true;
    }

    /// <summary>Through the parents' button and the gate into the corner; each value set with its control; back to play.</summary>
    public static void SetAll(AutoplayContext context, IReadOnlyList<KeyValuePair<string, int>> values)
    {
        context.Tap(ButtonPath);
        if (!PassGate(context) || !context.WaitUntil(() => ParentsScreen.Current.CornerOpen, 3f))
        {
            return;
        }
        foreach (var (key, value) in values)
        {
            if (!Set(context, key, value))
            {
                Log.Write(CouldNotSet(key, value));
            }
        }
        context.Wait(0.5f);
        context.Snapshot("corner");
        context.Tap(Root + CornerView.DonePath);
        context.Wait(0.3f);
    }

    private static bool Set(AutoplayContext context, string key, int value)
    {
        var tile = Root + CornerView.PanelPath + "/" + key + "/";
        // Enough taps to cross any range there is; a control that does not move gives up.
        for (var i = 0; i < 12 && ParentSettings.Get(key) != value; i++)
        {
            var now = ParentSettings.Get(key);
            var control = context.Find(tile + CornerView.SwitchName) is not null ? CornerView.SwitchName
                : value > now ? CornerView.PlusName : CornerView.MinusName;
            context.Tap(tile + control);
            context.Wait(0.2f);
        }
        return ParentSettings.Get(key) == value;
    }

    /// <summary>A break covers the counter: the parent's button, the gate, and straight back to play.</summary>
    public static bool EndBreak(AutoplayContext context)
    {
        if (!ParentsScreen.Current.BreakShown)
        {
            return false;
        }
        context.Wait(1f);
        context.Snapshot("break");
        context.Tap(Root + BreakView.ButtonPath);
        if (PassGate(context) && context.WaitUntil(() => ParentsScreen.Current.CornerOpen, 3f))
        {
            context.Tap(Root + CornerView.DonePath);
            context.Wait(0.3f);
        }
        return true;
    }
}
