namespace Piccolo.Engine;

/// <summary>
/// The states of an animator (each a clip played at a speed), its named parameters and the
/// transitions between states, checked every frame.
/// </summary>
public sealed class AnimatorController
{
    public sealed record StateDef(string Name, AnimationClip? Clip, float Speed);

    /// <summary>From a state (null: from any other state) to a state, when the condition holds (and, if set, once the clip has ended).</summary>
    public sealed record TransitionDef(string? From, string To, Func<Animator, bool>? Condition, bool AtEnd);

    public Dictionary<string, StateDef> States { get; } = new(StringComparer.Ordinal);

    public List<TransitionDef> Transitions { get; } = [];

    public Dictionary<string, bool> Bools { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, int> Ints { get; } = new(StringComparer.Ordinal);

    public string? DefaultState { get; set; }

    public AnimatorController State(string name, AnimationClip? clip, float speed = 1f)
    {
        States[name] = new StateDef(name, clip, speed);
        DefaultState ??= name;
        return this;
    }

    public AnimatorController Bool(string name, bool initial = false)
    {
        Bools[name] = initial;
        return this;
    }

    public AnimatorController Int(string name, int initial = 0)
    {
        Ints[name] = initial;
        return this;
    }

    public AnimatorController Transition(string? from, string to, Func<Animator, bool>? condition = null, bool atEnd = false)
    {
        Transitions.Add(new TransitionDef(from, to, condition, atEnd));
        return this;
    }
}
