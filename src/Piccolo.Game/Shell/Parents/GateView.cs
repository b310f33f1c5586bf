/*
 * Lays out the gate and wires it to a ParentGate component, which holds all the state: the answer,
 * the typed figures and the count of wrong tries. Keys call the component's methods, and it writes
 * back through the two texts handed to it here. A right answer runs onPass and any way of closing
 * runs onClose, at most one of them and only once. Neither class removes the gate from the screen;
 * that is left to the callbacks.
 */
using Piccolo.Engine;
using Piccolo.Game.Content.Art;

namespace Piccolo.Game.Shell.Parents;

/// <summary>
/// Builds the gate over everything: a shade (a tap on it closes the gate), the panel with the
/// question, the answer box and a keypad of twelve large keys (1 to 9, erase, 0, done).
/// </summary>
public static class GateView
{
    public const string Name = "Gate";
    public const string PanelPath = Name + "/Panel";
    public const string QuestionName = "Question";
    public const string ClosePath = PanelPath + "/Close";
    public const string ErasePath = PanelPath + "/KeyErase";
    public const string OkPath = PanelPath + "/KeyOk";

    /// <summary>The path of a figure's key, under the parents' canvas.</summary>
    public static string KeyPath(int digit) => $"{PanelPath}/Key{digit}";

    public const float KeyWidth = 160f;
    public const float KeyHeight = 110f;

    public static ParentGate Build(Transform screen, Action onPass, Action onClose)
    {
        var root = Ui.Node(screen, Name, 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);
        // The component comes first because the shade and the keys take its methods as their
        // actions.
        var gate = root.AddComponent<ParentGate>();
        ParentLook.Shade(root.Transform, "Shade", 0.6f, gate.Close);
        var panel = ParentLook.Panel(root.Transform, "For grown-ups", 640, 960);
        ParentLook.Word(panel, "Hint", "Answer with the keys", 0, 338, 520, 28);
        gate.question = Ui.Text(panel, QuestionName, "", 0, 258, 420, 100, 72, ParentLook.Ink);
        var box = Ui.Image(panel, "Answer", ArtBook.Get(ArtIds.ParentsAnswerBox), 0, 136, 280, 110);
        gate.typedText = Ui.Text(box.Transform, "Text", "", 0, 0, 240, 90, 66, ParentLook.Ink);
        ParentLook.Key(panel, "Close", ArtIds.ButtonClose, 240, 258, 100, 100, gate.Close);

        // Three columns, four rows, filled from the top left. For i = 7 the column is 1 and the
        // row 2, so the figure 8 sits at (0, -250); the last row holds erase, 0 and done.
        for (var i = 0; i < 12; i++)
        {
            var x = ((i % 3) - 1) * 180f;
            var y = -10f - ((i / 3) * 120f);
            switch (i)
            {
                case 9:
                    var erase = ParentLook.Key(panel, "KeyErase", ArtIds.ParentsKey, x, y, KeyWidth, KeyHeight, gate.Erase);
                    Ui.Image(erase.Transform, "Picture", ArtBook.Get(ArtIds.ButtonBack), 0, 6, 76, 76);
                    break;
                case 11:
                    var ok = ParentLook.Key(panel, "KeyOk", ArtIds.ParentsKey, x, y, KeyWidth, KeyHeight, gate.Submit);
                    Ui.Image(ok.Transform, "Picture", ArtBook.Get(ArtIds.ButtonYes), 0, 6, 80, 80);
                    break;
                default:
                    // A local of its own for each pass: a lambda capturing i would see its final
                    // value, 12, on every key.
                    var digit = i == 10 ? 0 : i + 1;
                    var key = ParentLook.Key(panel, $"Key{digit}", ArtIds.ParentsKey, x, y, KeyWidth, KeyHeight, () => gate.Press(digit));
                    Ui.Text(key.Transform, "Figure", digit.ToString(System.Globalization.CultureInfo.InvariantCulture), 0, 6, 120, 90, 64, ParentLook.Ink);
                    break;
            }
        }
        gate.onPass = onPass;
        gate.onClose = onClose;
        // Asked last, since Show skips a text that is still null and the first question would stay
        // blank.
        gate.Ask();
        return gate;
    }
}
