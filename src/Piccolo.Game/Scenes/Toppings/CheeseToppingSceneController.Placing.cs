/*
 * Puts pieces on the pizza and moves between the two panels and the neighbouring scenes. Update
 * turns a press into putToppingOnPizza or putCheeseOnPizza, which create a copy under the pizza
 * and record its name, sprite and local position in the manager's pizza. Those records, not the
 * copies, outlast the scene, and initToppingsIfBackFromBakeScene draws them again. The panels'
 * ActiveSelf flags are the state that Update, forward and back all branch on.
 */
using System.Globalization;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Toppings;

public partial class CheeseToppingSceneController
{
    /// <summary>Every piece but the egg lies at this scale.</summary>
    public const float PieceScale = 1.4f;

    /// <summary>
    /// Picked by the exact name "egg" in DressTopping, so renaming that topping in the catalogue
    /// would drop it to PieceScale.
    /// </summary>
    public const float EggScale = 3f;

    /// <summary>Puts one piece where the finger goes down on the pizza.</summary>
    protected override void Update()
    {
        if (!Input.PointerPressed)
        {
            return;
        }
        var at = Input.PointerWorld;
        // A press outside the area ends here; when no area is found the press goes on, and the put
        // methods still check that there is a pizza.
        if (DropArea is { } area && !area.Covers(at))
        {
            return;
        }
        if (toppingsPanel is { ActiveSelf: true } && toppingsCanBePuttedOnPizza)
        {
            putToppingOnPizza(at);
        }
        else if (cheesesPanel is { ActiveSelf: true } && cheeseCanBePuttedOnPizza && currentCheese.name != "")
        {
            Log.Write(ToppingsLines.CheesePut);
            putCheeseOnPizza(at);
        }
    }

    /// <summary>The drop area of the pizza shown.</summary>
    private puttingToppingsOrCheesesOnPizza? DropArea => pizzaParent?.GetComponentInChildren<puttingToppingsOrCheesesOnPizza>();

    public void putToppingOnPizza(Vector2 position)
    {
        Log.Write(ToppingsLines.Position(position));
        var gm = Manager;
        // The checks come before the click, the copy and the record, so a refused tap leaves the
        // pizza and the nudge's progress as they were.
        if (currentTopping is not { name.Length: > 0 } chosen
            || toppingsPanel is not { ActiveSelf: true }
            || gm.checkIfMaxNumberOfTopping(chosen.name)
            || chosen.template is null
            || pizza is null)
        {
            return;
        }
        StepFlow.Click2();
        TouchAnswers.Placed();
        Nudge.Progress();
        if (ToppingHand is { } hand)
        {
            // Ends the hand's count through its Counts property, and makes NextToTouch stop
            // passing handed as true.
            hand.stopTutorial = true;
        }
        var copy = Instantiate(chosen.template, pizza.Transform);
        var image = copy.GetComponent<Image>();
        if (image is not null)
        {
            image.Sprite = chosen.OnPizzaSprite;
        }
        // The world position must be set before the record below is made, because posOnPizza is
        // read back as the place local to the pizza, which is what Redraw needs.
        copy.Transform.Position = new Vector3(position.X, position.Y, 0f);
        // A new Topping is made for each piece, so several pieces of one kind keep their own
        // places and the catalogue's entry is untouched.
        gm.pizza.toppings.Add(new Topping
        {
            name = chosen.name,
            OnPizzaSprite = chosen.OnPizzaSprite,
            posOnPizza = copy.Transform.LocalPosition,
        });
        DressTopping(copy, chosen.name, chosen.OnPizzaSprite);
        if (TutorialTopping is { ActiveSelf: true } && ToppingHand is { } h)
        {
            h.ResetCount();
        }
    }

    public void putCheeseOnPizza(Vector2 position)
    {
        var gm = Manager;
        if (currentCheese.name.Length == 0
            || cheesesPanel is not { ActiveSelf: true }
            || gm.checkIfMaxNumberOfCheese(currentCheese.name)
            || currentCheese.template is null
            || pizza is null)
        {
            return;
        }
        StepFlow.Click2();
        TouchAnswers.Placed();
        Nudge.Progress();
        if (CheeseHand is { } hand)
        {
            hand.stopTutorial = true;
        }
        var copy = Instantiate(currentCheese.template, pizza.Transform);
        if (copy.GetComponent<Image>() is { } image)
        {
            image.Sprite = currentCheese.OnPizzaSprite;
            image.PreserveAspect = true;
        }
        copy.Transform.Position = new Vector3(position.X, position.Y, 0f);
        gm.pizza.cheeses.Add(new Cheese
        {
            name = currentCheese.name,
            OnPizzaSprite = currentCheese.OnPizzaSprite,
            posOnPizza = copy.Transform.LocalPosition,
        });
        // Cheeses take the scale alone and keep their template's size; PieceSize is applied to
        // toppings only.
        copy.Transform.LocalScale = new Vector3(PieceScale, PieceScale, PieceScale);
        if (TutorialCheeses is { ActiveSelf: true })
        {
            if (CheeseHand is { } h)
            {
                h.stopTutorial = true;
            }
            TutorialCheeses.SetActive(false);
        }
    }

    /// <summary>Size from the picture, scale by kind, the picture's proportions kept.</summary>
    private static void DressTopping(GameObject copy, string name, Sprite? sprite)
    {
        // A 20 by 20 picture is doubled to 40 by 40, then the scale draws it 56 wide, or 120 for
        // the egg.
        copy.Transform.Size = PieceSize.For(sprite, copy.Transform.Size);
        var s = name == "egg" ? EggScale : PieceScale;
        copy.Transform.LocalScale = new Vector3(s, s, s);
        if (copy.GetComponent<Image>() is { } image)
        {
            image.PreserveAspect = true;
        }
    }

    /// <summary>Draws the pieces recorded in the pizza again at their places: the toppings, then the cheeses.</summary>
    public void initToppingsIfBackFromBakeScene()
    {
        if (toppingTemplate is null || pizza is null)
        {
            return;
        }
        var gm = Manager;
        foreach (var t in gm.pizza.toppings)
        {
            // The records made above carry no template, so toppings and cheeses alike are rebuilt
            // from toppingTemplate with the recorded sprite.
            var copy = Redraw(t.posOnPizza, t.OnPizzaSprite);
            DressTopping(copy, t.name, t.OnPizzaSprite);
        }
        foreach (var c in gm.pizza.cheeses)
        {
            var copy = Redraw(c.posOnPizza, c.OnPizzaSprite);
            copy.Transform.LocalScale = new Vector3(PieceScale, PieceScale, PieceScale);
        }
    }

    private GameObject Redraw(Vector3 at, Sprite? sprite)
    {
        var copy = Instantiate(toppingTemplate!, pizza!.Transform);
        copy.Transform.LocalPosition = at;
        if (copy.GetComponent<Image>() is { } image)
        {
            image.Sprite = sprite;
            image.PreserveAspect = true;
        }
        return copy;
    }

    /// <summary>On the toppings, on to the cheeses; on the cheeses, on to the oven.</summary>
    public void forward()
    {
        StepFlow.Click();
        // The else below matters: the cheese panel is active once this branch has run, and a
        // second separate test would go straight on to the oven.
        if (toppingsPanel is { ActiveSelf: true })
        {
            toppingsPanel.SetActive(false);
            cheesesPanel?.SetActive(true);
            ChangeToCheesePanel();
        }
        else if (cheesesPanel is { ActiveSelf: true })
        {
            SceneManager.LoadScene(SceneNames.BakeAndSeasonings);
        }
    }

    /// <summary>
    /// On the toppings, back to painting. On the cheeses, back to the toppings: the toppings come
    /// off the pizza (they are put on again), the cheeses stay.
    /// </summary>
    public void back()
    {
        StepFlow.Click();
        if (toppingsPanel is { ActiveSelf: true })
        {
            SceneManager.LoadScene(SceneNames.PaintWithSauce);
            return;
        }
        if (toppingsPanel is null || cheesesPanel is not { ActiveSelf: true })
        {
            return;
        }
        // Takes the tick off the button it sits on before the cheese panel is hidden, or it could
        // be hidden with that panel.
        if (checkedImage is not null && toppingsPanel.Transform.Parent is { } home)
        {
            checkedImage.Transform.SetParent(home, true);
            checkedImage.Transform.SetAsFirstSibling();
        }
        toppingsPanel.SetActive(true);
        cheesesPanel.SetActive(false);
        if (pizza is not null)
        {
            // Removes the cheese copies too; they come back from their records below. Counting
            // down keeps the remaining indexes right even if a child leaves at once.
            for (var i = pizza.Transform.ChildCount - 1; i >= 0; i--)
            {
                Destroy(pizza.Transform.GetChild(i).GameObject);
            }
        }
        // Emptied before the redraw, so that only the cheeses are drawn again.
        Manager.pizza.toppings = [];
        initToppingsIfBackFromBakeScene();
        // Also clears the current cheese and moves the pizza under the toppings panel, so a cheese
        // has to be picked again later.
        ChangeToToppingsPanel();
    }
}
