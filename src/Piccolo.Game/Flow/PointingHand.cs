using System.Collections;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Shell.Ads;

namespace Piccolo.Game.Flow;

/// <summary>
/// What every pointing hand shares. It counts whole seconds while the child leaves it be and,
/// when the count reaches exactly <see cref="HintAt"/>, shows its gesture. Around it, the scene
/// resets the count on a touch (<see cref="ResetCount"/>), brings the next showing nearer
/// (<see cref="Shorten"/>, to 5 or 6) and stops the count while the child drags
/// (<see cref="tutorialEnabled"/>). While a full-screen advert covers the game no second counts
/// (<see cref="OneSecond"/>), so no hand shows its gesture to a covered screen.
/// </summary>
public abstract class PointingHand : Behaviour
{
    /// <summary>The whole seconds without activity after which a hand shows its gesture.</summary>
    public const int HintAt = 7;

    /// <summary>State: whole seconds counted since the last showing or touch.</summary>
    public int counter;

    /// <summary>State: false while the child drags something; the seconds do not count then.</summary>
    public bool tutorialEnabled = true;

    /// <summary>False once the scene's controller switched the hands off for this visit.</summary>
    public bool tuorialInThisSceneEnabled = true;

    /// <summary>Whether this second counts; by default while no drag is going on.</summary>
    protected virtual bool Counts => tutorialEnabled;

    /// <summary>A touch: the wait starts over.</summary>
    public void ResetCount() => counter = 0;

    /// <summary>The next showing comes sooner: the count jumps to <paramref name="seconds"/>.</summary>
    public void Shorten(int seconds) => counter = seconds;

    /// <summary>Counts whole seconds while <see cref="Counts"/> holds, until the count reaches <paramref name="seconds"/>.</summary>
    protected IEnumerator CountTo(int seconds)
    {
        while (counter < seconds)
        {
            yield return OneSecond();
            if (Counts)
            {
                counter++;
            }
        }
    }

    /// <summary>
    /// The common wait: nothing when the hands are off, else <paramref name="beforeWait"/> (hide
    /// the picture), "waitFor7sec", the count to <see cref="HintAt"/> and, on exactly that,
    /// <paramref name="show"/>.
    /// </summary>
    protected IEnumerator WaitThenShow(Action beforeWait, Action show)
    {
        if (!tuorialInThisSceneEnabled)
        {
            yield break;
        }
        beforeWait();
        Log.Write(HandLines.WaitFor7Sec);
        yield return CountTo(HintAt);
        if (counter == HintAt)
        {
            show();
        }
    }

    /// <summary>
    /// The end of one slide along a path of <paramref name="pointCount"/> points: on to the next
    /// point (<paramref name="slide"/> reads the new index), or, after the last, the wait again,
    /// the picture hidden and the hand back at <paramref name="rest"/>.
    /// </summary>
    protected void AfterSlide(ref int index, int pointCount, Func<IEnumerator> slide, Func<IEnumerator> wait, Image? picture, Vector3 rest)
    {
        counter = 0;
        if (index + 2 < pointCount)
        {
            index++;
            StartRoutine(slide());
            return;
        }
        StartRoutine(wait());
        if (picture is not null)
        {
            picture.Enabled = false;
        }
        index = 0;
        Transform.Position = rest;
    }

    /// <summary>
    /// One whole second of the game seen. A second that ends under a full-screen advert (or the
    /// parents' gate, corner or break) does not count: the wait goes on once it has closed, with a
    /// whole second from then.
    /// </summary>
    protected static IEnumerator OneSecond()
    {
        yield return Wait.Seconds(1f);
        while (Covered())
        {
            while (Covered())
            {
                yield return null;
            }
            yield return Wait.Seconds(1f);
        }
    }

    private static bool Covered() => DesktopAdScreen.Covering() || Shell.Parents.ParentsScreen.Covering();
}
