using System.Collections;
using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Bowl;

/// <summary>
/// Targets of the pouring animations' events ("action", "oregano"): nothing in the code calls
/// them; the animation sets the moments and must end with <see cref="goBack"/>.
/// </summary>
public partial class IngridientDragController
{
    public void fillBowl() => BowlScene.Current?.Poured(this);

    /// <summary>The dough: the bowl's picture shows what is in so far (tinted with the dough after the first); the hand hides.</summary>
    internal void PouredInDough(Dough.DoughSceneController dough)
    {
        if (index + 1 < dough.ingridientsOnTable.Count && dough.imageAfterIngridientsInBowl is { } img)
        {
            var s = dough.choosenDough?.ingridients[index].WhenInBowl;
            if (img.Sprite?.Name == s?.Name)
            {
                Log.Write(BowlLines.SamePictures);
            }
            else
            {
                img.Sprite = s;
                if (index > 0)
                {
                    img.Color = StepFlow.Manager.pizza.DoughColor;
                }
            }
            img.Enabled = true;
        }
        dough.Tutorial?.SetActive(false);
    }

    public void fillBowlWithTomatosOrGarlic()
    {
        if (salt_or_pepper)
        {
            return;
        }
        if (Name == "tomato")
        {
            StartRoutine(fillWithTomatos());
        }
        if (Name == "garlic")
        {
            StartRoutine(fillWithGarlics());
        }
    }

    private IEnumerator fillWithTomatos() => FillPieces("TomatosInBowl", 0.02f);

    private IEnumerator fillWithGarlics() => FillPieces("GarlicsInBowl", 0.04f);

    private static IEnumerator FillPieces(string holderName, float step)
    {
        if (GameObject.Find(holderName)?.Transform.Find(Sauce.SauceLayout.PiecesName) is not { } first)
        {
            yield break;
        }
        first.GameObject.SetActive(true);
        for (var i = 0; i < first.ChildCount; i++)
        {
            yield return Wait.Seconds(step);
            first.GetChild(i).GameObject.SetActive(true);
        }
    }

    public void fillWithOregano()
    {
        // Only the sauce's bowl has oregano in it.
        GameObject.Find("OreganoInBowl")?.GetComponent<Animator>()?.Play("bowl");
    }

    public void fillWithOil() => GameObject.Find("OilInBowl")?.GetComponent<Animator>()?.Play("bowl");

    public void startSound()
    {
        if (StepFlow.EffectsOn && Sound is { } s)
        {
            s.Loop = true;
            s.Play();
        }
    }

    /// <summary>
    /// Does not consult the sound switches, so a loop begun before they were turned off still ends.
    /// </summary>
    public void stopSound() => Sound?.Stop();

    public void goBack()
    {
        BowlScene.Current?.IngredientHand?.SetActive(true);
        if (animator is not null)
        {
            animator.Enabled = false;
        }
        Transform.Rotation = 0f;
        StartRoutine(MoveBackIngridientOnStartPlace());
    }
}
