using System.Globalization;
using Piccolo.Engine;
using Piccolo.Game.Core;

namespace Piccolo.Game.Shell.Parents;

/// <summary>
/// The adult gate: a sum or a product of two one-digit numbers, written in figures, answered on
/// the keypad. The answer always has two figures, so no single lucky key passes. A wrong answer
/// brings a new question; the third closes the gate, as do Escape, its close button and a tap
/// beside the panel (a child's wandering finger).
/// </summary>
public sealed class ParentGate : Behaviour
{
    /// <summary>Wrong answers that close the gate.</summary>
    public const int WrongAnswersAllowed = 3;

    /// <summary>Where the questions come from: a stream of its own, so the game's draws stay as they are.</summary>
    public static Random Questions { get; set; } = new();

    static ParentGate() => GameStatics.Add(() => Questions = new Random());

    public Action? onPass;
    public Action? onClose;
    public Text? question;
    public Text? typedText;

    public int Answer { get; private set; }

    public string Typed { get; private set; } = "";

    public int Wrong { get; private set; }

    public bool Done { get; private set; }

    /// <summary>The question as shown ("7 + 5 = ?"), for the eye and for the autoplayer.</summary>
    public string QuestionText { get; private set; } = "";

    protected override void Update()
    {
        if (!Done && Input.BackPressed)
        {
            Close();
        }
    }

    public void Ask()
    {
        int a, b;
        var product = Questions.Next(2) == 1;
        do
        {
            a = Questions.Next(2, 10);
            b = Questions.Next(2, 10);
        }
        while ((product ? a * b : a + b) < 10);
        Answer = product ? a * b : a + b;
        QuestionText = string.Create(CultureInfo.InvariantCulture, $"{a} {(product ? "×" : "+")} {b} = ?");
        Typed = "";
        Show();
    }

    public void Press(int digit)
    {
        if (Done || Typed.Length >= 2)
        {
            return;
        }
        Typed += digit.ToString(CultureInfo.InvariantCulture);
        Show();
    }

    public void Erase()
    {
        if (!Done && Typed.Length > 0)
        {
            Typed = Typed[..^1];
            Show();
        }
    }

    public void Submit()
    {
        if (Done || Typed.Length == 0)
        {
            return;
        }
        if (int.Parse(Typed, CultureInfo.InvariantCulture) == Answer)
        {
            Done = true;
            Log.Write(ParentLines.GatePassed);
            onPass?.Invoke();
            return;
        }
        Wrong++;
        if (Wrong >= WrongAnswersAllowed)
        {
            Close();
            return;
        }
        Ask();
    }

    public void Close()
    {
        if (Done)
        {
            return;
        }
        Done = true;
        Log.Write(ParentLines.GateClosed);
        onClose?.Invoke();
    }

    private void Show()
    {
        if (question is not null)
        {
            question.Content = QuestionText;
        }
        if (typedText is not null)
        {
            typedText.Content = Typed;
        }
    }
}
