using System.Collections;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Bowl;

namespace Piccolo.Game.Scenes.Sauce;

/// <summary>
/// The cutting sequence: the objects of the current ingredient are brought onto the board one
/// after another and handed to the knife; when the last is cut the table item shows its cut
/// picture and may go into the bowl.
/// </summary>
public partial class SauceSceneCotroller
{
    /// <summary>The cutting panel's content holder: the objects on the board are its children.</summary>
    public const string PanelCutPath = "Canvas/PanelCut";

    private static ObjForCutting? Holder => GameObject.Find(PanelCutPath)?.GetComponent<ObjForCutting>();

    private Knife? TheKnife => knife?.GetComponent<Knife>();

    private IngridientDragController? CurrentItem =>
        indexOfIngridient >= 0 && indexOfIngridient < ingridientsOnTable.Count
            ? ingridientsOnTable[indexOfIngridient].GetComponent<IngridientDragController>()
            : null;

    /// <summary>Opens the cutting board with the first object of the current ingredient.</summary>
    public void GoToCutting()
    {
        MakeSauce?.SetActive(false);
        cuttingPanel?.SetActive(true);
        if (currentIngridient?.templateIfForCut is not { } template)
        {
            return;
        }
        var copy = BringOnBoard(template);
        Log.Write(SauceLines.Rotate);
        if (copy?.GetComponent<ObjForCutting>() is { points.Count: > 0 } cut && CutTutorial?.GetComponent<CuttingTutorial>() is { } hand)
        {
            // The object still glides onto the board: the knife's arrival starts the hand's wait.
            hand.SetLine(cut.points[0].p1, cut.points[0].p2);
        }
        if (CutTutorial?.GetComponent<Image>() is { } img)
        {
            img.Enabled = false;
        }
    }

    /// <summary>A copy of the template under the panel, at the holder point, gliding onto the board.</summary>
    private GameObject? BringOnBoard(Template template)
    {
        var panel = GameObject.Find(PanelCutPath);
        if (panel is null)
        {
            return null;
        }
        var copy = Instantiate(template, panel.Transform);
        copy.Transform.LocalScale = Vector3.One;
        var from = CuttingObjHolder?.Transform.Position ?? Vector3.Zero;
        copy.Transform.Position = from;
        startPosOfNextFruit = from;
        StartRoutine(putFruitOnStandForCutting(copy));
        if (TheKnife is { } k)
        {
            k.forCut = copy;
        }
        return copy;
    }

    public IEnumerator putFruitOnStandForCutting(GameObject obj)
    {
        var t = Time.DeltaTime;
        yield return Wait.EndOfFrame;
        while (true)
        {
            if (!obj.IsAlive())
            {
                yield break;
            }
            obj.Transform.Position = Vector3.Lerp(startPosOfNextFruit, Vector3.Zero, Math.Clamp(t * 1.8f, 0f, 1f));
            if (t >= 1f)
            {
                break;
            }
            t += Time.DeltaTime;
            yield return Wait.EndOfFrame;
        }
        HandOver(obj);
    }

    private void HandOver(GameObject obj)
    {
        if (Holder is not { } holder || obj.GetComponent<ObjForCutting>() is not { } cut || TheKnife is not { } k)
        {
            return;
        }
        holder.points = cut.points;
        holder.index = 0;
        if (cut.points.Count > 0 && cut.points[0].p1 is { } top)
        {
            k.Transform.SetParent(top.Transform, true);
        }
        k.moveenabled = true;
        k.pozicioniran = true;
        k.cuting_possible = true;
        k.StartRoutine(k.SetToNextStartPoint());
    }

    /// <summary>The knife is home after an object: the next one, or the end of the cutting.</summary>
    public void putNextCutObjOnStand()
    {
        indexForCut++;
        var item = CurrentItem;
        if (currentIngridient is null || indexForCut >= currentIngridient.intCuttingTimes)
        {
            Log.Write(SauceLines.CuttingFinished);
            if (item is not null)
            {
                item.RemainingCutts = 0;
                item.Transform.Find(SauceLayout.CutDoneName)?.GameObject.SetActive(true);
                if (IngridientHand is { } hand)
                {
                    hand.setNewIngridientForTutorial(item.Transform.Position, fillPoint, true);
                    hand.startTutorial();
                }
            }
            AllCutted();
            return;
        }
        var template = currentIngridient.cutHorizontal ? currentIngridient.templateIfForCutHorizontal : currentIngridient.templateIfForCut;
        if (template is not null)
        {
            BringOnBoard(template);
        }
        if (item is not null)
        {
            item.RemainingCutts--;
        }
    }

    public void AllCutted()
    {
        if (CurrentItem is { } item)
        {
            if (item.GetComponent<Image>() is { } img && currentIngridient?.cuttedSprite is { } cutSprite)
            {
                img.Sprite = cutSprite;
            }
            item.enabledForDrag = true;
        }
        if (IngridientHand is { } hand)
        {
            hand.Shorten(6);
        }
        GoToMakeSauce();
    }
}
