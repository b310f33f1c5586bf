/*
 * Moves the sauce step on to its next ingredient and runs the salt and pepper mills. A tapped mill
 * slides to the bowl and shows its circling markers; once ground, it reports to the running scene
 * and travels back. The scene's index advances only in the hand-over to the next ingredient, and
 * drags and taps compare that index with their own.
 */
using System.Collections;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Scenes.Sauce;

namespace Piccolo.Game.Scenes.Bowl;

/// <summary>The sauce scene: the next ingredient after one is in, and the salt and pepper mills.</summary>
public partial class IngridientDragController
{
    internal void PrepareNextSauce(SauceSceneCotroller sauce)
    {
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
            // Shows the holder of the pieces whether or not the pouring animation did; the pieces
            // inside are switched on one by one elsewhere.
            holder?.Transform.Find(SauceLayout.PiecesName)?.GameObject.SetActive(true);
        }
        sauce.indexOfIngridient++;
        // With five on the table, index 3 opens slot 4, while index 4 finds none left and only the
        // check below follows.
        if (index + 1 < sauce.ingridientsOnTable.Count && sauce.ingridientsOnTable[index + 1].GetComponent<IngridientDragController>() is { } next)
        {
            next.enabledForDrag = true;
            sauce.currentIngridient = next.ingridient;
            sauce.moveTutorialToNextIngridient();
        }
        enabledForDrag = false;
        if (salt_or_pepper && tut is not null)
        {
            tut.ResetCount();
        }
        sauce.CheckIfAllIngridientsAreInBowl();
    }

    private IEnumerator MoveSaltOrPepperToBowlPos()
    {
        // The drag flag also tells that the mill has not set out yet: the first tap clears it, so
        // a later tap skips the slide and goes straight to the markers.
        if (enabledForDrag)
        {
            enabledForDrag = false;
            var from = startPos;
            var to = bowl?.Transform.Find(SauceLayout.MillPlaceName)?.Position ?? from;
            var t = Time.DeltaTime;
            while (true)
            {
                yield return Wait.EndOfFrame;
                // The factor is capped at 1, so the mill is 60% there at 0.2 s and arrives after a
                // third of a second; the loop still runs until a full second has passed, and only
                // then do the markers appear.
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
            tut.Shorten(6);
        }
    }

    public void salt_pepper_finished()
    {
        Log.Write(BowlLines.SaltPepperFinished);
        var mill = Mill;
        if (salt_or_pepper)
        {
            mill?.DisableAllStars();
        }
        if (Tutorial is { } tut)
        {
            tut.Shorten(5);
        }
        BowlScene.Current?.MillDone(this);
        StartRoutine(MoveBackIngridientOnStartPlace());
    }

    /// <summary>In the sauce, a finished mill hands over to the next ingredient and the hand comes back.</summary>
    internal void MillDoneInSauce(SauceSceneCotroller sauce)
    {
        var mill = Mill;
        if (index + 1 < sauce.ingridientsOnTable.Count && sauce.ingridientsOnTable[index + 1].GetComponent<IngridientDragController>() is { } next)
        {
            // The next ingredient is unlocked here, but the scene's index is left alone, so it
            // does not yet count as the current one.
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
                // The hand's object comes back active with its picture off, so it stays unseen
                // until something enables the image.
                img.Enabled = false;
            }
            hand.SetActive(true);
        }
    }
}
