/*
 * Supplies the sentences that CustomerTemplates.Build copies into each CharController next to the
 * reaction pictures. CharController draws one index from the pictures and uses it for the sentence
 * too, so position ties the two together.
 */
namespace Piccolo.Game.Scenes.Main;

/// <summary>What each customer says: one sentence per reaction picture, in picture order.</summary>
internal static class CustomerLines
{
    /// <summary>
    /// Keys are case-sensitive and must cover each Key in CustomerTemplates.All, or Build throws.
    /// Each array needs three entries, since three pictures are loaded per mood: entry 0 belongs to
    /// happy_1 or unhappy_1.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (string[] Happy, string[] Unhappy)> ByKey =
        new Dictionary<string, (string[], string[])>(StringComparer.Ordinal)
        {
            ["mia"] = (
                ["Yummy! Just what I wanted!", "Wow, you made it so pretty!", "Best pizza ever! Thank you!"],
                ["Oh no, that's not my pizza…", "Hmm, that's not what I asked for.", "Oops! Can we try again?"]),
            ["leo"] = (
                ["Awesome! My favourite pizza!", "Yes! That looks super tasty!", "High five! You're a real chef!"],
                ["Uh-oh, that's not my pizza…", "Hmm, something is different.", "That's not what I ordered…"]),
            ["rosa"] = (
                ["Bellissima! Just like I like it!", "Oh, how lovely, thank you, dear!", "Delicious! You cook like a pro!"],
                ["Oh dear, that's not my pizza…", "Hmm, I asked for something else.", "Never mind, dear, try again!"]),
            ["sam"] = (
                ["Perfect! Just what I wanted!", "Mmm, that smells great! Thanks!", "Brilliant! The kids will love it!"],
                ["Oh no, that's not my pizza…", "Hmm, that's not quite my order.", "Oops, that's a different pizza!"]),
        };
}
