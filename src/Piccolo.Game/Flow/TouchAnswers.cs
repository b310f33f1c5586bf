using Piccolo.Engine;
using Piccolo.Game.Content.Sound;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Flow;

/// <summary>
/// Every touch gets an answer: a thing of the kitchen wiggles with a "boop", something that
/// cannot be used yet shakes its head with a soft "not yet", a piece put down pats, a step done
/// chimes. The sounds play on the sound manager's object (they outlive a scene change) and
/// softer than the game's other effects, under the same sound switch.
/// </summary>
public static class TouchAnswers
{
    /// <summary>The answers' volume: under the clicks, so they never startle.</summary>
    public const float Volume = 0.5f;

    /// <summary>The log line of a thing that answered a touch, word for word.</summary>
    public static string AnsweredLine(string name) => $"Touched: {name}";

    /// <summary>A thing of the kitchen was touched: it wiggles (or blinks) with a boop.</summary>
    public static void Decor(GameObject go, bool blink = false)
    {
        Wiggle.On(go).Play(blink ? Wiggle.Kind.Blink : Wiggle.Kind.Wiggle);
        Play(SoundIds.Boop);
        Log.Write(AnsweredLine(go.Name));
    }

    /// <summary>Something that cannot be used yet: it shakes, with a soft "not yet".</summary>
    public static void NotYet(GameObject go)
    {
        Wiggle.On(go).Play(Wiggle.Kind.Shake);
        Play(SoundIds.NotYet);
        Log.Write(AnsweredLine(go.Name));
    }

    /// <summary>A topping, cheese or seasoning put down.</summary>
    public static void Placed() => Play(SoundIds.Place);

    /// <summary>A step is done.</summary>
    public static void StepDone() => Play(SoundIds.StepDone);

    /// <summary>Plays one of the answers' sounds when sounds are on.</summary>
    public static void Play(string id)
    {
        if (SoundManager.soundOn != 1 || SoundManager.Instance is not { } manager || !manager.IsAlive())
        {
            return;
        }
        var name = "answer-" + id;
        var child = manager.Transform.Find(name)?.GameObject;
        if (child is null)
        {
            child = new GameObject(name, manager.Transform);
            var made = child.AddComponent<AudioSource>();
            made.Clip = SoundBook.Get(id);
            made.Volume = Volume;
        }
        child.GetComponent<AudioSource>()?.Play();
    }
}
