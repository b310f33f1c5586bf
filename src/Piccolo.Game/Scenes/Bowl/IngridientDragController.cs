using System.Collections;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Core;

namespace Piccolo.Game.Scenes.Bowl;

/// <summary>
/// One ingredient on the table. The current one follows the finger; the moment it touches the
/// bowl it is taken out of the hand, glides above the bowl and pours (its animation calls the
/// fill and sound events and finally <see cref="goBack"/>), then eases back to its place and
/// hands over to the next ingredient.
/// </summary>
public class IngridientDragController : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    public bool water;
    public Animator? animator;
    public Vector3 startPos;
    public bool learping;
    public bool bowlCollEntered;
    public int index;
    public bool enabledForDrag;
    public Ingridient? ingridient;
    public int RemainingCutts;
    public bool salt_or_pepper;
    public GameObject? bowl;
    private bool returnStreightToStart;
    public GameObject? labelName;
    public GameObject? topy;
    private int siblingsIndex;

    private AudioSource? Sound => GetComponent<AudioSource>();

    private IBowlMill? Mill => GetComponent<IBowlMill>();

    protected override void Awake()
    {
        FindTopy();
        animator = GetComponent<Animator>();
        startPos = Transform.Position;
        if (!BowlShell.InDough && BowlShell.Sauce is { } sauce)
        {
            bowl = sauce.bowl;
        }
    }

    /// <summary>The ceiling marker: oil bottles stand taller and use the second one.</summary>
    public void FindTopy() => topy = GameObject.Find(Name.Contains("Oil", StringComparison.Ordinal) ? "topy2" : "topy");

    private static IngridientTutorial? Tutorial =>
        BowlShell.InDough ? BowlShell.Dough?.Tutorial?.GetComponent<IngridientTutorial>()
        : BowlShell.Sauce?.Tutorial?.GetComponent<IngridientTutorial>();

    private void MoveToTop()
    {
        if (Transform.Parent is { } p)
        {
            Transform.SetSiblingIndex(p.ChildCount - 1);
        }
    }

    public void OnBeginDrag(PointerEventData e)
    {
        returnStreightToStart = false;
        siblingsIndex = Transform.GetSiblingIndex();
        if (BowlShell.InDough && BowlShell.Dough is { } dough)
        {
            MoveToTop();
            if (dough.doughMaking.IsAlive() && dough.doughMaking!.ActiveSelf && Tutorial is { } tut)
            {
                tut.tutorialEnabled = false;
                tut.stopTutorial = true;
                MoveToTop();
                if (labelName is not null && Transform.Parent is { } p)
                {
                    labelName.Transform.SetSiblingIndex(p.ChildCount - 1);
                }
            }
        }
        else if (BowlShell.InSauce && BowlShell.Sauce is { } sauce)
        {
            if (sauce.indexOfIngridient == index && sauce.MakeSauce.IsAlive() && sauce.MakeSauce!.ActiveSelf)
            {
                MoveToTop();
                if (Tutorial is { } tut)
                {
                    tut.tutorialEnabled = false;
                    tut.stopTutorial = true;
                }
            }
            if (RemainingCutts > 0 && index == sauce.indexOfIngridient)
            {
                MoveToTop();
                sauce.indexForCut = 0;
                sauce.GoToCutting();
            }
        }
    }

    public void OnDrag(PointerEventData e)
    {
        if (!enabledForDrag || learping || salt_or_pepper)
        {
            return;
        }
        var p = Input.PointerWorld;
        var ceiling = topy.IsAlive() ? topy!.Transform.Position.Y : float.MaxValue;
        Transform.Position = new Vector3(p.X, MathF.Min(p.Y, ceiling), Transform.Position.Z);
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (!bowlCollEntered && enabledForDrag)
        {
            StartRoutine(MoveBackIngridientOnStartPlace2());
        }
        if (BowlShell.InDough && BowlShell.Dough is { } dough && dough.doughMaking.IsAlive() && dough.doughMaking!.ActiveSelf)
        {
            RestartHint(5);
        }
        else if (BowlShell.InSauce && BowlShell.Sauce is { } sauce && sauce.MakeSauce.IsAlive() && sauce.MakeSauce!.ActiveSelf)
        {
            RestartHint(5);
        }
    }

    private void RestartHint(int counter)
    {
        if (Tutorial is { } tut)
        {
            tut.tutorialEnabled = true;
            tut.counter = counter;
        }
        returnStreightToStart = true;
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (!BowlShell.InSauce || BowlShell.Sauce is not { } sauce || sauce.indexOfIngridient != index)
        {
            return;
        }
        if (salt_or_pepper)
        {
            Log.Write("Click salt");
            StartRoutine(MoveSaltOrPepperToBowlPos());
            if (Tutorial is { } tut)
            {
                tut.counter = 5;
                tut.salt_pepper = false;
            }
        }
        else if (RemainingCutts > 0)
        {
            Log.Write("Click cut");
            sauce.indexForCut = 0;
            sauce.GoToCutting();
        }
        if (RemainingCutts > 0)
        {
            Log.Write("Click cut");
            sauce.currentIngridient = ingridient;
        }
    }

    protected override void OnOverlapEnter(Collider2D other)
    {
        if (!enabledForDrag || returnStreightToStart || other.Tag != "bowl")
        {
            return;
        }
        if (Tutorial is { } tut)
        {
            tut.stopTutorial = true;
        }
        Log.Write("ENTERED IN BOWL");
        Log.Write("Animacije sipaj");
        enabledForDrag = false;
        learping = true;
        bowlCollEntered = true;
        StartRoutine(reachFillPoint());
    }

    protected override void OnOverlapExit(Collider2D other)
    {
        if (enabledForDrag && other.Tag == "bowl")
        {
            bowlCollEntered = false;
        }
    }

    private Vector3 FillPoint()
    {
        Vector3 target;
        if (BowlShell.InDough)
        {
            target = BowlShell.Dough?.fillPointAnimations?.Transform.Position ?? Transform.Position;
        }
        else
        {
            target = BowlShell.Sauce?.fillPointAnimations?.Transform.Position ?? Transform.Position;
            if (water)
            {
                target.X += 1.5f;
            }
        }
        if (!water)
        {
            target.Y -= 1f;
        }
        return target;
    }

    private IEnumerator reachFillPoint()
    {
        enabledForDrag = false;
        yield return EasingStep.Toward(Transform, FillPoint(), 0.125f, 2f);
        if (salt_or_pepper || animator is null)
        {
            yield break;
        }
        animator.Enabled = true;
        animator.Play(ingridient?.name == "oregano" ? "oregano" : "action");
    }

    public void fillBowl()
    {
        if (BowlShell.InDough && BowlShell.Dough is { } dough)
        {
            if (index + 1 < dough.ingridientsOnTable.Count && dough.imageAfterIngridientsInBowl is { } img)
            {
                var s = dough.choosenDough?.ingridients[index].WhenInBowl;
                if (img.Sprite?.Name == s?.Name)
                {
                    Log.Write("ISTE SLIKE");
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

    /// <summary>Eases the object toward its place for one second (k = 0.125) and puts it there.</summary>
    private IEnumerator EaseHome()
    {
        yield return EasingStep.Toward(Transform, startPos, 0.125f, 1f);
        Transform.Position = startPos;
        learping = false;
    }

    private IEnumerator MoveBackIngridientOnStartPlace()
    {
        var ease = EaseHome();
        while (ease.MoveNext())
        {
            yield return ease.Current;
        }
        yield return Wait.Seconds(0.2f);
        Transform.SetSiblingIndex(siblingsIndex);
        fillBowlAndPrepareNextIng();
    }

    private IEnumerator MoveBackIngridientOnStartPlace2()
    {
        var ease = EaseHome();
        while (ease.MoveNext())
        {
            yield return ease.Current;
        }
        returnStreightToStart = false;
        yield return Wait.Seconds(1f);
    }

    public void fillBowlAndPrepareNextIng()
    {
        if (BowlShell.InDough)
        {
            PrepareNextDough();
        }
        else
        {
            PrepareNextSauce();
        }
    }

    private void PrepareNextDough()
    {
        if (BowlShell.Dough is not { } dough)
        {
            return;
        }
        Log.Write("FILLBOWLANDPREPARENEXT DOUGH");
        dough.indexOfIngridient++;
        var slots = dough.ingridientsOnTable;
        if (index + 1 < slots.Count && dough.imageAfterIngridientsInBowl is { Enabled: false } img)
        {
            img.Enabled = true;
        }
        if (index + 1 < slots.Count)
        {
            dough.moveTutorialToNextIngridient();
            if (slots[index + 1].GetComponent<IngridientDragController>() is { } next)
            {
                next.enabledForDrag = true;
            }
        }
        enabledForDrag = false;
        dough.CheckIfAllIngridientsAreInBowl();
        var tut = Tutorial;
        if (dough.choosenDough is { } d && index + 1 < d.ingridients.Count)
        {
            tut?.startTutorial();
        }
        if (tut is not null)
        {
            tut.counter = 0;
        }
    }

    private void PrepareNextSauce()
    {
        if (BowlShell.Sauce is not { } sauce)
        {
            return;
        }
        var tut = Tutorial;
        if (tut is not null)
        {
            tut.stopTutorial = false;
            tut.tutorialEnabled = true;
        }
        if (!salt_or_pepper)
        {
            var holder = Name switch
            {
                "tomato" => GameObject.Find("TomatosInBowl"),
                "garlic" => GameObject.Find("GarlicsInBowl"),
                _ => null,
            };
            if (holder is not null && holder.Transform.ChildCount > 0)
            {
                holder.Transform.GetChild(0).GameObject.SetActive(true);
            }
        }
        sauce.indexOfIngridient++;
        if (index + 1 < sauce.ingridientsOnTable.Count && sauce.ingridientsOnTable[index + 1].GetComponent<IngridientDragController>() is { } next)
        {
            next.enabledForDrag = true;
            sauce.currentIngridient = next.ingridient;
            sauce.moveTutorialToNextIngridient();
        }
        enabledForDrag = false;
        if (salt_or_pepper && tut is not null)
        {
            tut.counter = 0;
        }
        sauce.CheckIfAllIngridientsAreInBowl();
    }

    private IEnumerator MoveSaltOrPepperToBowlPos()
    {
        if (enabledForDrag)
        {
            enabledForDrag = false;
            var from = startPos;
            var to = bowl is not null && bowl.Transform.ChildCount > 1 ? bowl.Transform.GetChild(1).Position : from;
            var t = Time.DeltaTime;
            while (true)
            {
                yield return Wait.EndOfFrame;
                Transform.Position = Vector3.Lerp(from, to, MathF.Min(1f, t * 3f));
                if (t >= 1f)
                {
                    break;
                }
                t += Time.DeltaTime;
            }
        }
        if (Mill is { } mill)
        {
            foreach (var marker in mill.collidersForCircling)
            {
                if (marker.GetComponent<Image>() is { } img)
                {
                    img.Enabled = true;
                }
            }
            mill.onRightPlaceForUse = true;
        }
        if (Tutorial is { } tut)
        {
            tut.counter = 6;
        }
    }

    public void salt_pepper_finished()
    {
        Log.Write("salt_pepper_finished");
        var mill = Mill;
        if (salt_or_pepper)
        {
            mill?.DisableAllStars();
        }
        if (Tutorial is { } tut)
        {
            tut.counter = 5;
        }
        if (BowlShell.InSauce && BowlShell.Sauce is { } sauce)
        {
            if (index + 1 < sauce.ingridientsOnTable.Count && sauce.ingridientsOnTable[index + 1].GetComponent<IngridientDragController>() is { } next)
            {
                next.enabledForDrag = true;
                sauce.currentIngridient = next.ingridient;
            }
            if (mill is not null)
            {
                mill.onRightPlaceForUse = false;
            }
            enabledForDrag = false;
            if (sauce.Tutorial is { } hand)
            {
                if (hand.GetComponent<Image>() is { } img)
                {
                    img.Enabled = false;
                }
                hand.SetActive(true);
            }
        }
        StartRoutine(MoveBackIngridientOnStartPlace());
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            return;
        }
        if (!bowlCollEntered && enabledForDrag)
        {
            Transform.Position = startPos;
        }
        if (BowlShell.InDough && BowlShell.Dough is { } dough && dough.doughMaking.IsAlive() && dough.doughMaking!.ActiveSelf)
        {
            RestartHint(0);
        }
        else if (BowlShell.InSauce && BowlShell.Sauce is { } sauce && sauce.MakeSauce.IsAlive() && sauce.MakeSauce!.ActiveSelf)
        {
            RestartHint(0);
        }
    }
}
