/*
 * Builds a dimmed full-screen layer holding a card with a title, a message and a button. Build
 * wires both the layer and the card's button to Close and returns the note hidden. Show fills in
 * the words, activates the root and starts PopIn, which scales the card. Close only deactivates
 * the root, so the same note can be shown again.
 */
using System.Collections;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;

namespace Piccolo.Game.Scenes.Main;

/// <summary>
/// A small card with a title, a few words and a close button (the rate and privacy notes).
/// Tapping anywhere closes it again.
/// </summary>
public class MainNote : Behaviour
{
    public Text? title;
    public Text? message;
    public Transform? card;

    public void Show(string heading, string text)
    {
        if (title is not null)
        {
            title.Content = heading;
        }
        if (message is not null)
        {
            message.Content = text;
        }
        // Build leaves the root inactive, so it is switched on before PopIn starts on it.
        GameObject.SetActive(true);
        StartRoutine(PopIn());
    }

    public void Close()
    {
        MainShell.Click();
        GameObject.SetActive(false);
    }

    private IEnumerator PopIn()
    {
        if (card is null)
        {
            yield break;
        }
        var t = 0f;
        while (t < 0.35f)
        {
            // Runs from 0 towards 1 over 0.35 seconds. The scale s is 0.6 at u = 0, 1.02 at 0.5
            // and about 1.06 at 0.75, then falls back towards 1.
            var u = t / 0.35f;
            // Overshoots a little, like a card dropped on the table.
            var s = 1f + (0.12f * MathF.Sin(u * MathF.PI)) - (0.4f * (1f - u) * (1f - u));
            card.LocalScale = new Vector3(s, s, 1);
            t += Time.DeltaTime;
            yield return null;
        }
        // The last pass still has u below 1, so the exact size is set here.
        card.LocalScale = Vector3.One;
    }

    public static MainNote Build(Transform parent)
    {
        var root = Ui.Image(parent, "Note", null, 0, 0, Engine.Camera.CanvasWidth, Engine.Camera.CanvasHeight, raycast: true);
        root.Color = new Color(0.2f, 0.12f, 0.06f, 0.45f);
        var note = root.GameObject.AddComponent<MainNote>();
        var dim = root.GameObject.AddComponent<Button>();
        dim.PressedScale = 1f;
        dim.OnClick.AddListener(note.Close);

        var frame = Ui.Image(root.Transform, "Card", ArtBook.Get(ArtIds.PopupFrame), 0, 20, 640, 600, raycast: true);
        note.card = frame.Transform;
        var brown = new Color(0.35f, 0.22f, 0.13f, 1f);
        note.title = Ui.Text(frame.Transform, "Title", "", 0, 200, 520, 90, 52, brown);
        note.message = Ui.Text(frame.Transform, "Message", "", 0, -10, 500, 300, 34, brown);
        var close = Ui.Button(frame.Transform, "Ok", ArtBook.Get(ArtIds.ButtonYes), 0, -230, 130, 130);
        close.OnClick.AddListener(note.Close);
        root.GameObject.SetActive(false);
        return note;
    }
}
