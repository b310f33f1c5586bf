using SkiaSharp;

namespace Piccolo.Game.Content.Art.Main;

/// <summary>
/// What makes one customer themselves: skin, hair, clothes and the painters for the parts that
/// differ. The shared rig (<see cref="CustomerRig"/>) paints the head, face, arms and moods.
/// </summary>
internal sealed class CustomerLook
{
    public required string Key { get; init; }
    public required SKColor Skin { get; init; }
    public required SKColor Hair { get; init; }
    public required SKColor Sleeve { get; init; }
    public bool LongSleeves { get; init; }

    /// <summary>Behind everything: curls, a bun, a hood.</summary>
    public Action<SKCanvas, CustomerLook>? Back { get; init; }

    /// <summary>The torso and its clothes.</summary>
    public required Action<SKCanvas, CustomerLook> Body { get; init; }

    /// <summary>On the face before the mouth (a beard).</summary>
    public Action<SKCanvas, CustomerLook>? Jaw { get; init; }

    /// <summary>On top of the face: fringe, cap, glasses.</summary>
    public Action<SKCanvas, CustomerLook>? Top { get; init; }

    /// <summary>Eyes sit a little lower under a cap or a thick fringe.</summary>
    public float BrowShift { get; init; }
}
