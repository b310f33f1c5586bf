/*
 * Shows the child what to do with the current ingredient after a spell of inactivity. A new
 * ingredient arrives through setNewIngridientForTutorial, which moves the hand and lets the scene
 * continue; PointTowardBowl and PointAtCurrent set the target and start a gesture or a count. Wait
 * counts on the shared counter, ShowHint picks the gesture from the flags, and a gesture that
 * plays to its end starts the next seven second count, so the hints repeat. Setting stopTutorial
 * blocks the next hint but does not cut short a gesture already moving.
 */
using System.Collections;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Bowl;

/// <summary>
/// The pointing hand of the ingredient step. It counts whole seconds while the child does
/// nothing and at 7 shows a gesture for the current ingredient: a drag to the bowl, a pulsing tap
/// (something to cut, or a mill to tap) or a circle around the mill.
/// </summary>
public class IngridientTutorial : PointingHand
{
    /// <summary>
    /// The drag gesture starts here, and Update parks the hidden hand here.
    /// </summary>
    public Vector3 startPoint;
    public GameObject? endPoint;
    public Image? image;
    /// <summary>
    /// Set by the drag controller when an ingredient touches the bowl; startTutorial clears it.
    /// Wait reads it both before and after counting.
    /// </summary>
    public bool stopTutorial;
    /// <summary>
    /// While false, a scene with PreparesFirst gets the tap gesture instead of the drag.
    /// </summary>
    public bool cuttingFinished;
    /// <summary>
    /// Forces the tap gesture, and takes precedence over the circle when salt_pepperOnStart is also
    /// set.
    /// </summary>
    public bool salt_pepper;
    public bool salt_pepperOnStart;

    protected override void Awake()
    {
        image = GetComponent<Image>();
        if (!CheckIfTutorialsEnabled())
        {
            if (image is not null)
            {
                image.Enabled = false;
            }
            // With this off, Wait and ShowTutorial quit at once and Update keeps the picture
            // hidden.
            tuorialInThisSceneEnabled = false;
        }
    }

    /// <summary>Hands are allowed unless the scene's controller has switched them off for this visit.</summary>
    public bool CheckIfTutorialsEnabled() => BowlScene.Current?.HandsOn ?? true;

    /// <summary>
    /// Runs every frame, so while either switch is off the counter stays at zero and a Wait in
    /// progress fails its final check.
    /// </summary>
    protected override void Update()
    {
        if (image is not null && !(tutorialEnabled && tuorialInThisSceneEnabled))
        {
            image.Enabled = false;
            counter = 0;
            Transform.Position = startPoint;
        }
    }

    private void TakeImage()
    {
        image ??= GetComponent<Image>();
    }

    private void ShowImage(bool on)
    {
        TakeImage();
        if (image is not null)
        {
            image.Enabled = on;
        }
    }

    public void setNewIngridientForTutorial(Vector3 start, GameObject? end, bool sceneEntered)
    {
        // The argument is ignored: the target is read from the scene in PointTowardBowl or
        // PointAtCurrent.
        _ = end;
        if (image is null)
        {
            TakeImage();
            ShowImage(false);
        }
        Transform.Position = start;
        startPoint = start;
        BowlScene.Current?.PointHand(this, sceneEntered);
    }

    /// <summary>The dough: on the opening the drag is shown at once; later the count starts over.</summary>
    internal void PointTowardBowl(IBowlScene dough, bool sceneEntered)
    {
        endPoint = dough.HandTarget;
        if (sceneEntered)
        {
            ShowImage(true);
            StartRoutine(ShowTutorial());
        }
        else
        {
            ResetCount();
        }
    }

    /// <summary>
    /// The sauce: the hand stands on the current ingredient and its next showing comes soon (a
    /// second after a mill); something already cut sends the cutting board away.
    /// </summary>
    internal void PointAtCurrent(Sauce.SauceSceneCotroller sauce, bool sceneEntered)
    {
        endPoint = sauce.fillPoint;
        counter = 6;
        var i = sauce.indexOfIngridient;
        // Null when the index lies outside the table, so the steps below must cope with no current
        // ingredient.
        var current = i >= 0 && i < sauce.ingridientsOnTable.Count ? sauce.ingridientsOnTable[i] : null;
        if (current is not null)
        {
            Log.Write(current.Name);
            Transform.Position = current.Transform.Position;
        }
        if (!sceneEntered)
        {
            // Ends a running count or gesture first, because two routines would write the same
            // counter and position.
            StopAllRoutines();
            if (GameObject.ActiveInHierarchy)
            {
                StartRoutine(waitFor7sec());
            }
            // The ingredient just finished: index 2 looks at entry 1, and index 0 has none. After
            // a mill the seven second wait is replaced by the one second wait.
            var prev = i - 1 >= 0 && i - 1 < sauce.ingridientsOnTable.Count ? sauce.ingridientsOnTable[i - 1] : null;
            if (prev?.GetComponent<IngridientDragController>() is { salt_or_pepper: true })
            {
                StopAllRoutines();
                StartRoutine(waitFor1sec());
            }
            // Wait zeroes the counter when it runs, so the 6 set above would be lost; it is set
            // again after the start.
            counter = 6;
            return;
        }
        ShowImage(false);
        // On entry, an ingredient with no cuts left needs no preparation: a mill gets the tap
        // gesture, anything else counts as cut and moves the scene on to the sauce.
        if (current?.GetComponent<IngridientDragController>() is { } drag && drag.RemainingCutts <= 0)
        {
            if (drag.salt_or_pepper)
            {
                salt_pepper = true;
            }
            else
            {
                cuttingFinished = true;
                sauce.GoToMakeSauce();
            }
        }
        StartRoutine(waitFor7sec());
    }

    /// <summary>
    /// The flag has to be cleared before the routine starts, since Wait gives up when it is set.
    /// </summary>
    public void startTutorial()
    {
        stopTutorial = false;
        StartRoutine(waitFor1sec());
    }

    public IEnumerator waitFor7sec() => Wait(7, HandLines.WaitFor7Sec);

    public IEnumerator waitFor1sec() => Wait(1, BowlLines.WaitFor1Sec);

    private IEnumerator Wait(int hintAt, string line)
    {
        if (!CheckIfTutorialsEnabled())
        {
            yield break;
        }
        counter = 0;
        if (stopTutorial || !tuorialInThisSceneEnabled)
        {
            yield break;
        }
        ShowImage(false);
        Log.Write(line);
        yield return CountTo(hintAt);
        // The state may have changed during the count: the bowl was touched, or Update put the
        // counter back to zero. Either one cancels the hint.
        if (counter == hintAt && !stopTutorial)
        {
            ShowHint();
        }
    }

    /// <summary>
    /// With salt_pepperOnStart the choice is tap if salt_pepper is set, otherwise circle. Without
    /// it, the choice is tap for salt_pepper or for uncut food in a scene that prepares first,
    /// otherwise drag.
    /// </summary>
    private void ShowHint()
    {
        if (salt_pepperOnStart)
        {
            if (salt_pepper)
            {
                StartRoutine(ClickTutorial());
            }
            else
            {
                startSalt_pepper_tutorial();
            }
        }
        else if (salt_pepper || (!cuttingFinished && BowlScene.Current is { PreparesFirst: true }))
        {
            StartRoutine(ClickTutorial());
        }
        else
        {
            StartRoutine(ShowTutorial());
        }
    }

    private IEnumerator ShowTutorial()
    {
        if (stopTutorial || !tuorialInThisSceneEnabled)
        {
            yield break;
        }
        Log.Write(BowlLines.ShowTutorial);
        Hints.Say(HandHints.Ingredient(CurrentName()));
        Transform.Position = startPoint;
        ShowImage(true);
        counter = 0;
        yield return Engine.Wait.Seconds(1f);
        // Read once, after the one second pause, so a target moving later is not followed. Without
        // a living target the hand stays on its start point.
        var end = endPoint.IsAlive() ? endPoint!.Transform.Position : startPoint;
        Press(true);
        var t = Time.DeltaTime;
        yield return Engine.Wait.EndOfFrame;
        while (true)
        {
            // The factor 1.5 brings the hand to the bowl after about 0.67 s; it then rests there
            // until 1.5 s. At t = 0.5 it has covered 0.75 of the way.
            Transform.Position = Vector3.Lerp(startPoint, end, MathF.Min(1f, t * 1.5f));
            if (t >= 1.5f)
            {
                break;
            }
            t += Time.DeltaTime;
            yield return Engine.Wait.EndOfFrame;
        }
        Press(false);
        ShowImage(false);
        StartRoutine(waitFor7sec());
    }

    /// <summary>The glove closes while it carries the ingredient and opens again after.</summary>
    private void Press(bool pressed)
    {
        // Without the pressed picture in the art book the hand keeps its current sprite.
        if (image is not null && ArtBook.Has(ArtIds.HandPressed))
        {
            image.Sprite = ArtBook.Get(pressed ? ArtIds.HandPressed : ArtIds.Hand);
        }
    }

    /// <summary>
    /// Pulses the hand where it stands: it shrinks for half a second, then grows for another half,
    /// up to about 1.03. The steps are per frame, not per second, so at 60 frames a second the
    /// scale dips to roughly 0.7.
    /// </summary>
    private IEnumerator ClickTutorial()
    {
        Transform.LocalScale = Vector3.One;
        ShowImage(true);
        Log.Write(BowlLines.ClickTutorial);
        Hints.Say(HandHints.Ingredient(CurrentName()));
        counter = 0;
        var t = Time.DeltaTime;
        while (true)
        {
            yield return Engine.Wait.EndOfFrame;
            var s = Transform.LocalScale;
            if (t < 0.5f)
            {
                Transform.LocalScale = s - new Vector3(0.01f);
            }
            else if (s.X < 1.03f && s.Y < 1.03f && s.Z < 1.03f)
            {
                Transform.LocalScale = s + new Vector3(0.01f);
            }
            if (t >= 1f)
            {
                break;
            }
            t += Time.DeltaTime;
        }
        ShowImage(false);
        // The stop must precede the start, or it would end the new count too. This routine stops
        // itself as well, but its code still runs on to the end.
        StopAllRoutines();
        StartRoutine(waitFor7sec());
    }

    /// <summary>The name of the ingredient whose turn it is, for the hint line.</summary>
    private static string CurrentName()
    {
        var scene = BowlScene.Current;
        var i = scene?.CurrentIndex ?? -1;
        return scene is not null && i >= 0 && i < scene.Table.Count ? scene.Table[i].Name : "ingredient";
    }

    public void startSalt_pepper_tutorial()
    {
        Log.Write(BowlLines.StartDragSaltPepperAgain);
        var scene = BowlScene.Current;
        var i = scene?.CurrentIndex ?? -1;
        var current = scene is not null && i >= 0 && i < scene.Table.Count ? scene.Table[i] : null;
        // An index outside the table or an ingredient without a mill component ends here, with no
        // gesture shown.
        if (current?.GetComponent<IBowlMill>() is not { } mill)
        {
            return;
        }
        if (mill.collidersForCircling.Count > 0)
        {
            Transform.Position = mill.collidersForCircling[0].Transform.Position;
        }
        ShowImage(true);
        StartRoutine(startDragSaltPepper(mill));
    }

    /// <summary>
    /// A one second lead-in: the hand waits on the last marker and, after 0.3 s, shrinks a little
    /// each frame as if pressing down. The circling then starts from that last marker.
    /// </summary>
    private IEnumerator startDragSaltPepper(IBowlMill sApC)
    {
        Log.Write(BowlLines.StartDragSaltPepper);
        Hints.Say(HandHints.Ingredient(CurrentName()));
        var markers = sApC.collidersForCircling;
        if (markers.Count == 0)
        {
            yield break;
        }
        Transform.Position = markers[^1].Transform.Position;
        var t = 0f;
        while (true)
        {
            t += Time.DeltaTime;
            yield return Engine.Wait.EndOfFrame;
            if (t > 0.3f)
            {
                Transform.LocalScale -= new Vector3(0.003f);
            }
            if (t >= 1f)
            {
                ShowImage(true);
                StartRoutine(salt_pepper_Tutorial(markers.Count - 1, sApC));
                yield break;
            }
        }
    }

    /// <summary>
    /// Plays one leg of the circle in about 0.6 s and starts itself again for the next. With four
    /// markers the calls get index 3, 1 and 2, moving 0 to 1, 1 to 2 and 2 to 3, and then the hand
    /// hides.
    /// </summary>
    private IEnumerator salt_pepper_Tutorial(int index, IBowlMill sApC)
    {
        Log.Write(BowlLines.SaltPepperTutorial);
        var t = 0f;
        counter = 0;
        var markers = sApC.collidersForCircling;
        var n = markers.Count;
        while (t < 0.6f)
        {
            Log.Write(BowlLines.Circling);
            t += Time.DeltaTime;
            yield return Engine.Wait.EndOfFrame;
            // The last marker has no successor, so index + 1 would run past the list. With several
            // markers this branch lasts one frame, after which index 0 makes the rest of the leg
            // run from the first marker to the second.
            if (index == n - 1)
            {
                Transform.Position = Vector3.Lerp(markers[n - 1].Transform.Position, markers[0].Transform.Position, MathF.Min(1f, t * 0.5f));
                index = 0;
            }
            else
            {
                Transform.Position = Vector3.Lerp(markers[index].Transform.Position, markers[index + 1].Transform.Position, MathF.Min(1f, t * 2f));
            }
        }
        var i = index;
        // True once the leg just played ended on the last marker: with four markers, at i = 2.
        if (i + 2 > n - 1)
        {
            ShowImage(false);
            // Undoes the shrinking from the lead-in before the next gesture.
            Transform.LocalScale = Vector3.One;
            StartRoutine(waitFor7sec());
        }
        else
        {
            StartRoutine(salt_pepper_Tutorial(i + 1, sApC));
        }
    }
}
