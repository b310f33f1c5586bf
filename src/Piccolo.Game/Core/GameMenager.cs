using Piccolo.Engine;

namespace Piccolo.Game.Core;

/// <summary>
/// The game manager: the one component that lives for the whole run. It holds the pizza being
/// made and the current order, what one scene hands to the next, the lockable catalogues and the
/// pending unlock, and the first-visit tutorial flags.
/// </summary>
public partial class GameMenager : Behaviour
{
    public Pizza pizza = new();
    public Pizza orderedPizza = new();
    public static GameMenager? instance;
    public Texture2D? textura;
    public Sprite? sprite;
    public OrdersCombinations orders = Catalogues.Shared?.Orders ?? new();
    public Sprite? ShapeMask;
    public Sprite? mask;
    public bool MainSceneAlreadyLoadedOnce;
    public int charTemplateIndex;
    public int lastOneIndexOfChars = -1;
    public int indexOfScene;
    public bool PaintSceneBack;
    public Texture2D? texturaIfBack;
    public Toppings toppings = Catalogues.Shared?.Toppings ?? new();
    public Cheeses cheeses = Catalogues.Shared?.Cheeses ?? new();
    public Seasonings seasonings = Catalogues.Shared?.Seasonings ?? new();
    public UnlockType type = UnlockType.topping;
    public Cheese? currentCheeseToUnlock;
    public Topping? currentToppingToUnlock;
    public Seasoning? currentSeasoningToUnlock;
    public GameObject? toUnlockIfCheeseOrSeasoning;
    public bool TutorialEnabledOnDoughScene = true;
    public bool TutorialEnabledOnMakeSauceScene = true;
    public bool TutorialEnabledOnPaintScene = true;
    public bool TutorialEnabledOnCheeseAndToppingsScene = true;
    public bool TutorialEnabledOnBakingScene = true;

    /// <summary>What has been made for the current order (for its ticket); cleared when an order is taken.</summary>
    public OrderProgress progress = new();

    /// <summary>The first manager stays for the run; a copy brought by a later scene is thrown away.</summary>
    protected override void Awake()
    {
        if (!instance.IsAlive())
        {
            instance = this;
            GameObject.DontDestroyOnLoad(GameObject);
        }
        else if (instance != this)
        {
            GameObject.Destroy(GameObject);
        }
    }

    /// <summary>
    /// Makes a sprite over the whole painted texture, pivot in the centre, 100 pixels per unit.
    /// The two sizes are not needed: the texture knows its own.
    /// </summary>
    public void CreateSpriteFromPaintTexture(int width, int height)
    {
        _ = width;
        _ = height;
        if (textura is null)
        {
            return;
        }
        sprite = Sprite.Whole(textura, 100f, textura.Name);
    }
}
