namespace Piccolo.Engine;

/// <summary>What a track animates on its target object.</summary>
public enum AnimProperty
{
    PositionX,
    PositionY,
    Rotation,
    ScaleX,
    ScaleY,

    /// <summary>Both scale axes together.</summary>
    Scale,

    /// <summary>The alpha of the target's graphic colour.</summary>
    Alpha,

    FillAmount,

    /// <summary>Active when the value is above 0.5.</summary>
    Active,

    /// <summary>Swaps the sprite of the target's image (step keys).</summary>
    Sprite,
}

public enum Ease
{
    Linear,
    Step,

    /// <summary>Eases in and out (smoothstep) toward the next key.</summary>
    Smooth,
}

public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Smooth);

/// <summary>Keys for one property of one object (found by a child path from the animator's object).</summary>
public sealed class AnimationTrack
{
    public required string Path { get; init; }

    public required AnimProperty Property { get; init; }

    public Keyframe[] Keys { get; init; } = [];

    /// <summary>Sprite keys for <see cref="AnimProperty.Sprite"/> tracks.</summary>
    public (float Time, Sprite Sprite)[] SpriteKeys { get; init; } = [];

    /// <summary>Values are added to what the property held when the state began.</summary>
    public bool Relative { get; init; }

    public float Evaluate(float t)
    {
        var keys = Keys;
        if (keys.Length == 0)
        {
            return 0;
        }
        if (t <= keys[0].Time)
        {
            return keys[0].Value;
        }
        for (var i = 0; i < keys.Length - 1; i++)
        {
            var a = keys[i];
            var b = keys[i + 1];
            if (t < b.Time)
            {
                var u = (t - a.Time) / (b.Time - a.Time);
                return a.Ease switch
                {
                    Ease.Step => a.Value,
                    Ease.Linear => a.Value + ((b.Value - a.Value) * u),
                    _ => a.Value + ((b.Value - a.Value) * u * u * (3 - (2 * u))),
                };
            }
        }
        return keys[^1].Value;
    }

    public Sprite? EvaluateSprite(float t)
    {
        Sprite? s = null;
        foreach (var (time, sprite) in SpriteKeys)
        {
            if (time <= t + 1e-6f)
            {
                s = sprite;
            }
        }
        return s;
    }
}

/// <summary>An event of a clip: at its time the named method is called on the animator's object.</summary>
public readonly record struct AnimationEvent(float Time, string Method, object? Argument = null);

/// <summary>A clip of keyframe tracks and events.</summary>
public sealed class AnimationClip(string name, float length, bool loop = false)
{
    public string Name { get; } = name;

    public float Length { get; } = length;

    public bool Loop { get; } = loop;

    public List<AnimationTrack> Tracks { get; } = [];

    public List<AnimationEvent> Events { get; } = [];

    public AnimationClip Track(string path, AnimProperty property, params Keyframe[] keys)
    {
        Tracks.Add(new AnimationTrack { Path = path, Property = property, Keys = keys });
        return this;
    }

    public AnimationClip RelativeTrack(string path, AnimProperty property, params Keyframe[] keys)
    {
        Tracks.Add(new AnimationTrack { Path = path, Property = property, Keys = keys, Relative = true });
        return this;
    }

    public AnimationClip SpriteTrack(string path, params (float Time, Sprite Sprite)[] keys)
    {
        Tracks.Add(new AnimationTrack { Path = path, Property = AnimProperty.Sprite, SpriteKeys = keys });
        return this;
    }

    public AnimationClip Event(float time, string method, object? argument = null)
    {
        Events.Add(new AnimationEvent(time, method, argument));
        Events.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        return this;
    }
}
