/*
 * Names the choices that make up a customer's expression and combines them into the shared moods.
 * CustomerArt registers one picture for each pair of look and mood in All, using Suffix in its id,
 * and CustomerRig switches on the other values to pick what to draw. A new enum value therefore
 * needs its own branch in the rig, or that part of the picture stays blank.
 */
namespace Piccolo.Game.Content.Art.Main;

internal enum Eyes { Open, Happy, Sparkle, Wink, Sad, Angry, Squeeze, Sleep }

internal enum Mouth { Smile, BigOpen, Grin, Yum, Frown, Pout, Wail }

internal enum Brows { Normal, Raised, Sad, Angry }

internal enum Pose { Down, Up, Clasp, Wave, Crossed, FaceHands, Shrug, Carry }

/// <summary>
/// Each value is a separate bit, so a mood can join several with |, as unhappy_1 does with Tear and
/// RainCloud (4 + 64 = 68).
/// </summary>
[Flags]
internal enum Extras { None = 0, Sparkles = 1, Hearts = 2, Tear = 4, Streams = 8, Steam = 16, Notes = 32, RainCloud = 64 }

/// <summary>One face and pose of a customer. The set of seven below is shared by all four.</summary>
internal sealed record CustomerMood(string Suffix, Eyes Eyes, Mouth Mouth, Brows Brows, Pose Pose, Extras Extras)
{
    public static readonly CustomerMood[] All =
    [
        new("idle", Eyes.Open, Mouth.Smile, Brows.Normal, Pose.Down, Extras.None),
        new("happy_1", Eyes.Happy, Mouth.BigOpen, Brows.Raised, Pose.Up, Extras.Sparkles),
        new("happy_2", Eyes.Sparkle, Mouth.Grin, Brows.Raised, Pose.Clasp, Extras.Hearts),
        new("happy_3", Eyes.Wink, Mouth.Yum, Brows.Raised, Pose.Wave, Extras.Notes),
        new("unhappy_1", Eyes.Sad, Mouth.Frown, Brows.Sad, Pose.Shrug, Extras.Tear | Extras.RainCloud),
        new("unhappy_2", Eyes.Angry, Mouth.Pout, Brows.Angry, Pose.Crossed, Extras.Steam),
        new("unhappy_3", Eyes.Squeeze, Mouth.Wail, Brows.Sad, Pose.FaceHands, Extras.Streams),
    ];
}
