using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Core;

public partial class GameMenager
{
    public const string ToppingsUnlockedKey = "toppingsUnlocked";
    public const string CheesesUnlockedKey = "cheesesUnlocked";
    public const string SeasoningsUnlockedKey = "seasoningsUnlocked";

    /// <summary>No more pieces of one name than this on one pizza.</summary>
    private const int MaxPiecesOfOneName = 20;

    /// <summary>
    /// Restores the unlocks of earlier launches. An item counts as unlocked when its name occurs
    /// anywhere in the stored text; nothing is ever locked here.
    /// </summary>
    public void InitPrefsAndUnlockItems()
    {
        foreach (var category in toppings.toppingsCatgegories)
        {
            foreach (var t in category.toppings)
            {
                if (Stored(ToppingsUnlockedKey).Contains(t.name, StringComparison.Ordinal))
                {
                    t.video_unlocked = false;
                }
            }
        }
        Log.Write(CoreLines.ToppingsUnlocked(Stored(ToppingsUnlockedKey)));
        foreach (var c in cheeses.cheeses)
        {
            if (Stored(CheesesUnlockedKey).Contains(c.name, StringComparison.Ordinal))
            {
                c.video_unlocked = false;
            }
        }
        foreach (var s in seasonings.seasonings)
        {
            if (Stored(SeasoningsUnlockedKey).Contains(s.name, StringComparison.Ordinal))
            {
                s.video_locked = false;
            }
        }
    }

    /// <summary>
    /// A rewarded video was watched to the end: unlock the pending item for good (in the shared
    /// catalogue and in the stored list) and take the lock badge off its menu button. Only the
    /// cheese-and-topping and the baking scenes offer locked items.
    /// </summary>
    public void unlock()
    {
        string key;
        string name;
        switch (SceneManager.ActiveScene.Name)
        {
            case "CheesesAndToppings" when type == UnlockType.topping:
                if (currentToppingToUnlock is null)
                {
                    return;
                }
                currentToppingToUnlock.video_unlocked = false;
                (key, name) = (ToppingsUnlockedKey, currentToppingToUnlock.name);
                break;
            case "CheesesAndToppings":
                if (currentCheeseToUnlock is null)
                {
                    return;
                }
                currentCheeseToUnlock.video_unlocked = false;
                (key, name) = (CheesesUnlockedKey, currentCheeseToUnlock.name);
                break;
            case "BakeAndSeasonings":
                if (currentSeasoningToUnlock is null)
                {
                    return;
                }
                currentSeasoningToUnlock.video_locked = false;
                (key, name) = (SeasoningsUnlockedKey, currentSeasoningToUnlock.name);
                break;
            default:
                return;
        }
        // An item already in the stored text stays there once: watching again adds nothing.
        if (!Stored(key).Contains(name, StringComparison.Ordinal))
        {
            Settings.SetString(key, Stored(key) + "#" + name);
            // On disk before the child sees it unlocked: a kill right after must not take it back.
            Settings.Flush();
        }
        if (toUnlockIfCheeseOrSeasoning.IsAlive())
        {
            toUnlockIfCheeseOrSeasoning!.Transform.Find(NodeNames.Lock)?.GameObject.SetActive(false);
        }
    }

    /// <summary>True when the pizza already holds the most cheese pieces of this name it may.</summary>
    public bool checkIfMaxNumberOfCheese(string name) => ReachedLimit(pizza.cheeses, c => c.name, name);

    /// <summary>True when the pizza already holds the most topping pieces of this name it may.</summary>
    public bool checkIfMaxNumberOfTopping(string name) => ReachedLimit(pizza.toppings, t => t.name, name);

    /// <summary>True when the pizza already holds the most seasoning pinches of this name it may.</summary>
    public bool checkIfMaxNumberOfSeasoning(string name) => ReachedLimit(pizza.seasoning, s => s.name, name);

    private static bool ReachedLimit<T>(List<T> pieces, Func<T, string> nameOf, string name)
    {
        var count = 0;
        foreach (var p in pieces)
        {
            if (nameOf(p) == name && ++count >= MaxPiecesOfOneName)
            {
                return true;
            }
        }
        return false;
    }

    private static string Stored(string key) => Settings.GetString(key, "");
}
