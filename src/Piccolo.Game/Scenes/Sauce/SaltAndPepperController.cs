/*
 * Counts a mill's turning by walking an index through its stars. MillLunch reports a touched star
 * to SaltPepperCollider, which checks that it is armed and calls changeIndexForNext; that arms the
 * following star, starts another circle or finishes the mill. Start must run after the stars have
 * been added as children, since it collects them and arms the first.
 */
using Piccolo.Engine;
using Piccolo.Game.Scenes.Bowl;

namespace Piccolo.Game.Scenes.Sauce;

/// <summary>
/// A salt or pepper mill. Standing over the bowl, its handle must sweep the ring of stars one
/// after another, in child order, for <see cref="circleTimes"/> full circles; each star passed
/// vanishes and a new circle shows them all again.
/// </summary>
public class SaltAndPepperController : Behaviour, IBowlMill
{
    /// <summary>
    /// The layout puts this tag on the stars; Start collects by it and MillLunch filters overlaps
    /// by it.
    /// </summary>
    public const string MarkerTag = "salt_pepper";

    #region Layout

    /// <summary>Circles required; 0 or less counts as one.</summary>
    public int circleTimes = 2;
    /// <summary>The handle (it carries <see cref="MillLunch"/>).</summary>
    public GameObject? mill;

    #endregion

    #region Run state

    /// <summary>
    /// Position in collidersForCircling of the star awaited now.
    /// </summary>
    public int indexForNext;
    public int remainingTimes;
    public bool clickedTutorial;

    #endregion

    public List<GameObject> collidersForCircling { get; } = [];

    /// <summary>
    /// While false, stars do not count and the handle does not show its stream.
    /// </summary>
    public bool onRightPlaceForUse { get; set; }

    private MillLunch? Handle => mill?.GetComponent<MillLunch>();

    private IngridientDragController? Drag => GetComponent<IngridientDragController>();

    protected override void Start()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).GameObject;
            if (child.Tag == MarkerTag)
            {
                collidersForCircling.Add(child);
            }
        }
        if (collidersForCircling.Count > 0 && collidersForCircling[0].GetComponent<SaltPepperCollider>() is { } first)
        {
            first.collBehindPassed = true;
        }
        remainingTimes = circleTimes;
    }

    public void changeIndexForNext()
    {
        indexForNext++;
        if (indexForNext < collidersForCircling.Count)
        {
            if (collidersForCircling[indexForNext].GetComponent<SaltPepperCollider>() is { } next)
            {
                next.collBehindPassed = true;
            }
            return;
        }
        // With circleTimes 2, the first circle leaves 1 and starts again, the second leaves 0 and
        // finishes. A start value of 0 becomes -1 and finishes after one circle.
        remainingTimes--;
        if (remainingTimes > 0)
        {
            startNewCircle();
            return;
        }
        Log.Write(SauceLines.MillFinished);
        if (Handle is { } handle)
        {
            // PassedColl enables the handle before calling this method, so switching it off here
            // holds.
            handle.Enabled = false;
        }
        Drag?.salt_pepper_finished();
        if (Handle?.forAnimation is { } grind)
        {
            grind.Show(false);
        }
    }

    public void startNewCircle()
    {
        // Passing a star only disabled its image, so enabling the images is enough to bring the
        // ring back.
        foreach (var marker in collidersForCircling)
        {
            if (marker.GetComponent<Image>() is { } img)
            {
                img.Enabled = true;
            }
        }
        indexForNext = 0;
        if (collidersForCircling.Count > 0 && collidersForCircling[0].GetComponent<SaltPepperCollider>() is { } first)
        {
            first.collBehindPassed = true;
        }
    }

    public void DisableAllStars()
    {
        if (mill is not null)
        {
            mill.Transform.LocalRotation = 0f;
        }
        if (Handle?.forAnimation?.GetComponent<AudioSource>() is { } sound)
        {
            sound.Enabled = false;
        }
        foreach (var marker in collidersForCircling)
        {
            // Deactivates whole objects, which startNewCircle does not undo, as it only enables
            // images.
            marker.SetActive(false);
        }
    }
}
