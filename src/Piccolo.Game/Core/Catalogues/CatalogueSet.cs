namespace Piccolo.Game.Core;

/// <summary>All catalogues of the game, as loaded from one folder (or from the shipped ones).</summary>
public sealed class CatalogueSet
{
    private readonly List<Action> _restoreLocks = [];

    public CatalogueSet(Doughs doughs, Sauces sauces, Cheeses cheeses, Toppings toppings, Seasonings seasonings, Characters characters, OrdersCombinations orders)
    {
        Doughs = doughs;
        Sauces = sauces;
        Cheeses = cheeses;
        Toppings = toppings;
        Seasonings = seasonings;
        Characters = characters;
        Orders = orders;

        // Unlocking clears lock flags in these very records; a new run starts from the authored ones.
        foreach (var c in cheeses.cheeses)
        {
            var locked = c.video_unlocked;
            _restoreLocks.Add(() => c.video_unlocked = locked);
        }
        foreach (var t in toppings.toppingsCatgegories.SelectMany(c => c.toppings))
        {
            var locked = t.video_unlocked;
            _restoreLocks.Add(() => t.video_unlocked = locked);
        }
        foreach (var s in seasonings.seasonings)
        {
            var locked = s.video_locked;
            _restoreLocks.Add(() => s.video_locked = locked);
        }
    }

    public Doughs Doughs { get; }
    public Sauces Sauces { get; }
    public Cheeses Cheeses { get; }
    public Toppings Toppings { get; }
    public Seasonings Seasonings { get; }
    public Characters Characters { get; }
    public OrdersCombinations Orders { get; }

    /// <summary>Puts every lock flag back as the catalogue files have it.</summary>
    public void RestoreAuthoredLocks()
    {
        foreach (var restore in _restoreLocks)
        {
            restore();
        }
    }
}
