using System.Collections;
using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Bowl;

/// <summary>
/// Targets of the pouring animations' events ("action", "oregano"): nothing in the code calls
/// them; the animation sets the moments and must end with <see cref="goBack"/>.
/// </summary>
public partial class IngridientDragController
{
    public void fillBowl()
    {
        if (BowlShell.InDough && BowlShell.Dough is { } dough)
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
                        img.Color = BowlShell.DoughColor;
                    }
                }
                img.Enabled = true;
            }
            dough.Tutorial?.SetActive(false);
        }
        else if (BowlShell.Sauce is { } sauce)
        {
            sauce.Tutorial?.SetActive(false);
        }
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
        var holder = GameObject.Find(holderName);
        if (holder is null || holder.Transform.ChildCount == 0)
        {
            yield break;
        }
        var first = holder.Transform.GetChild(0);
        first.GameObject.SetActive(true);
        for (var i = 0; i < first.ChildCount; i++)
        {
            yield return Wait.Seconds(step);
            first.GetChild(i).GameObject.SetActive(true);
        }
    }

    public void fillWithOregano()
    {
        if (BowlShell.InSauce)
        {
            GameObject.Find("OreganoInBowl")?.GetComponent<Animator>()?.Play("bowl");
        }
    }

    public void fillWithOil() => GameObject.Find("OilInBowl")?.GetComponent<Animator>()?.Play("bowl");

    public void startSound()
    {
        if (BowlShell.EffectsOn && Sound is { } s)
        {
            s.Loop = true;
            s.Play();
        }
    }

    public void stopSound() => Sound?.Stop();

    public void goBack()
    {
        if (BowlShell.InDough)
        {
            BowlShell.Dough?.Tutorial?.SetActive(true);
        }
        else
        {
            BowlShell.Sauce?.Tutorial?.SetActive(true);
        }
        if (animator is not null)
        {
            animator.Enabled = false;
        }
        Transform.Rotation = 0f;
        StartRoutine(MoveBackIngridientOnStartPlace());
    }
}
