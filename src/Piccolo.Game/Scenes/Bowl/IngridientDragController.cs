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
/// <remarks>
/// Split by concern: this file holds the fields, the glide to the bowl and the returns;
/// <c>.Drag.cs</c> the pointer handlers, <c>.Pour.cs</c> the targets of the pouring animations'
/// events, <c>.Dough.cs</c> and <c>.Sauce.cs</c> what each scene does once an ingredient is in
/// (the mill's tap and finish live with the sauce).
/// </remarks>
public partial class IngridientDragController : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    #region Layout: set when the scene is built (or by its controller as it lays the table out)

    /// <summary>Pours beside the pouring point instead of below it.</summary>
    public bool water;
    public Animator? animator;
    /// <summary>The place on the table; every return goes here.</summary>
    public Vector3 startPos;
    /// <summary>Position in the controller's table list.</summary>
    public int index;
    public Ingridient? ingridient;
    /// <summary>The object is the salt or pepper mill (it also carries the mill component).</summary>
    public bool salt_or_pepper;
    public GameObject? bowl;
    public GameObject? labelName;
    /// <summary>The ceiling marker: no ingredient is dragged above its height.</summary>
    public GameObject? topy;

    #endregion

    #region Run state: changes while the child plays

    /// <summary>Taken over by the bowl; drag moves are ignored until a return puts it back.</summary>
    public bool learping;
    public bool bowlCollEntered;
    /// <summary>The current ingredient: it may be dragged into the bowl.</summary>
    public bool enabledForDrag;
    /// <summary>Cuts still needed before it may go into the bowl (sauce scene).</summary>
    public int RemainingCutts;
    /// <summary>Set when a drag ends or the game pauses: touching the bowl on the way back does not count.</summary>
    private bool returnStreightToStart;
    private int siblingsIndex;

    #endregion

    private AudioSource? Sound => GetComponent<AudioSource>();

    private IBowlMill? Mill => GetComponent<IBowlMill>();

    protected override void Awake()
    {
        FindTopy();
        animator = GetComponent<Animator>();
        startPos = Transform.Position;
        if (BowlScene.Current?.TableBowl is { } b)
        {
            bowl = b;
        }
    }

    /// <summary>The ceiling marker: oil bottles stand taller and use the second one.</summary>
    public void FindTopy() => topy = GameObject.Find(Name.Contains("Oil", StringComparison.Ordinal) ? "topy2" : "topy");

    private static IngridientTutorial? Tutorial => BowlScene.Current?.IngredientHand?.GetComponent<IngridientTutorial>();

    private void MoveToTop()
    {
        if (Transform.Parent is { } p)
        {
            Transform.SetSiblingIndex(p.ChildCount - 1);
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
        Log.Write(BowlLines.EnteredBowl);
        Log.Write(BowlLines.PourAnimations);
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
        var scene = BowlScene.Current;
        var target = scene?.PourPoint?.Transform.Position ?? Transform.Position;
        if (water && scene is { WaterPoursBeside: true })
        {
            target.X += 1.5f;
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

    public void fillBowlAndPrepareNextIng() => BowlScene.Current?.PrepareNext(this);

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
        if (BowlScene.Current is { BowlPanelShown: true })
        {
            RestartHint(0);
        }
    }
}
