namespace Piccolo.Game.Content.Monkey;

/// <summary>One thing the monkey did, as the failure report lists it: its number, the scene and what.</summary>
public readonly record struct MonkeyEvent(long Number, string Scene, string What)
{
    public override string ToString() => $"#{Number} {Scene}: {What}";
}
