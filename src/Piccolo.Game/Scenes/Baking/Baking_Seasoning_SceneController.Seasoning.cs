using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Baking;

public partial class Baking_Seasoning_SceneController
{
    public const string SeasoningContentName = "SeasoningContent";
    public const string PizzaPointName = "PointForPizzaSeasonings";

    /// <summary>The baking panel's forward button: the shelf opens with the pizza on the table.</summary>
    public void ChangeToSeasonsPanel()
    {
        StepFlow.Click();
        panelBaking?.SetActive(false);
        panelSeasoning?.SetActive(true);
        if (pizzaParent is not null && panelSeasoning is not null)
        {
            pizzaParent.Transform.SetParent(panelSeasoning.Transform, true);
            // The marker also carries the pizza's size on the table: bigger than behind the oven door.
            if (GameObject.Find(PizzaPointName) is { } point)
            {
                pizzaParent.Transform.Position = point.Transform.Position;
                pizzaParent.Transform.LocalScale = point.Transform.LocalScale;
            }
        }
        if (GameObject.Find(SeasoningContentName) is { } shelf)
        {
            for (var k = 0; k < shelf.Transform.ChildCount && k < seassonings.seasonings.Count; k++)
            {
                var place = shelf.Transform.GetChild(k);
                var s = seassonings.seasonings[k];
                if (place.GameObject.GetComponent<SeasoningsController>() is { } sc)
                {
                    sc.seasoning = s;
                }
                if (place.GameObject.GetComponent<Image>() is { } img)
                {
                    img.Sprite = s.tableSprite;
                }
                if (s.video_locked)
                {
                    place.Find(NodeNames.Lock)?.GameObject.SetActive(true);
                }
                if (k < labelsNames.Count && labelsNames[k].Transform.Find(NodeNames.LabelText)?.GameObject.GetComponent<Text>() is { } label)
                {
                    label.Content = s.name;
                }
            }
            // A shorter catalogue leaves the places after it empty: no bare label plates.
            for (var k = seassonings.seasonings.Count; k < shelf.Transform.ChildCount; k++)
            {
                shelf.Transform.GetChild(k).GameObject.SetActive(false);
                if (k < labelsNames.Count)
                {
                    labelsNames[k].SetActive(false);
                }
            }
        }
        if (seassoningTutorial is not null)
        {
            seassoningTutorial.Transform.SetAsLastSibling();
            if (SeasoningHandOf is { } hand && seassoningTutorial.ActiveInHierarchy)
            {
                hand.StartRoutine(hand.waitFor7sec());
            }
        }
    }

    /// <summary>One pinch of the chosen seasoning where the child tapped, at most 20 of one name.</summary>
    public void putSeasoningOnPizza(Vector2 pos)
    {
        var s = currentSeasoning;
        if (s.name.Length > 0 && panelSeasoning is { ActiveInHierarchy: true } && pizza is not null && OnPizza(pos)
            && !Manager.checkIfMaxNumberOfSeasoning(s.name) && s.template is not null)
        {
            StepFlow.Click();
            TouchAnswers.Placed();
            Nudge.Progress();
            StopSeasoningHand();
            var copy = Instantiate(s.template, pizza.Transform);
            if (copy.GetComponent<Image>() is { } img)
            {
                img.Sprite = s.OnPizzaSprite;
            }
            copy.Transform.Position = new Vector3(pos.X, pos.Y, 0f);
            Manager.pizza.seasoning.Add(new Seasoning
            {
                name = s.name,
                OnPizzaSprite = s.OnPizzaSprite,
                posOnPizza = copy.Transform.LocalPosition,
            });
        }
        StopSeasoningHand();
    }

    /// <summary>
    /// Whether a world point is on the pizza itself: inside its mask where the mask is solid. The
    /// touch area is round; a pinch beside a star's points would be recorded but hidden by the mask.
    /// </summary>
    public bool OnPizza(Vector2 world)
    {
        if (pizza?.Transform.Parent?.GameObject.GetComponent<Image>() is not { Sprite: { } sprite } mask)
        {
            return true;
        }
        var t = mask.Transform;
        var local = t.InverseTransformPoint(world);
        var rect = t.LocalRect;
        if (!rect.Contains(local))
        {
            return false;
        }
        var uv = sprite.Uv;
        var tex = sprite.Texture;
        var x = Math.Clamp((int)((uv.X + ((local.X - rect.X) / rect.Width * uv.Width)) * tex.Width), 0, tex.Width - 1);
        var y = Math.Clamp((int)((uv.Y + ((local.Y - rect.Y) / rect.Height * uv.Height)) * tex.Height), 0, tex.Height - 1);
        tex.KeepAlpha();
        return tex.AlphaAt(x, y) > 0.5f;
    }

    private void StopSeasoningHand()
    {
        if (SeasoningHandOf is { } hand)
        {
            hand.stopTutorial = true;
        }
    }

    /// <summary>On to the customer.</summary>
    public void NextScene() => SceneManager.LoadScene(SceneNames.Deliver);

    /// <summary>From the oven back to the toppings; from the shelf back to a fresh oven.</summary>
    public void Back()
    {
        StepFlow.Back(panelBaking is { ActiveSelf: true } ? SceneNames.CheesesAndToppings : SceneNames.BakeAndSeasonings);
    }
}
