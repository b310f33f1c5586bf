using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Bowl;

namespace Piccolo.Game.Scenes.Sauce;

/// <summary>
/// A mill's handle. While the child drags it, it points at the finger; its tip sweeps the stars
/// of the ring around it. Over the bowl the grinding stream and its sound run while it turns.
/// </summary>
public class MillLunch : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Camera? cam;
    public Transform? my;
    public Rigidbody2D? body;
    /// <summary>The child is dragging the handle.</summary>
    public bool MillEnabled;
    /// <summary>The grinding stream: "MillAnimation", an image and the grinding sound.</summary>
    public GrindStream? forAnimation;

    public const string GrindState = "MillAnimation";

    private SaltAndPepperController? Mill => Transform.Parent?.GameObject.GetComponent<SaltAndPepperController>();

    private bool AtBowl => Mill?.onRightPlaceForUse ?? false;

    protected override void Awake()
    {
        cam = Camera.Main;
        my = Transform;
        body = GetComponent<Rigidbody2D>();
    }

    public void OnBeginDrag(PointerEventData e)
    {
        StepFlow.Controller<SauceSceneCotroller>()?.Tutorial?.SetActive(false);
        MillEnabled = true;
        if (AtBowl)
        {
            forAnimation?.Show(true);
        }
    }

    protected override void Update()
    {
        if (!MillEnabled || my is null)
        {
            return;
        }
        var p = Input.PointerWorld;
        var d = new Vector2(p.X - my.Position.X, p.Y - my.Position.Y);
        var degrees = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        if (body is not null)
        {
            body.Rotation = degrees;
        }
        else
        {
            my.Rotation = degrees;
        }
    }

    public void OnDrag(PointerEventData e)
    {
        if (!AtBowl || forAnimation is null)
        {
            return;
        }
        forAnimation.Show(true);
        if (StepFlow.EffectsOn && forAnimation.Sound is { } s)
        {
            s.Enabled = true;
        }
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (forAnimation?.Sound is { } s)
        {
            s.Enabled = false;
        }
        if (StepFlow.Controller<SauceSceneCotroller>()?.Tutorial is { } hand)
        {
            hand.SetActive(true);
            if (hand.GetComponent<IngridientTutorial>() is { } tut)
            {
                tut.StartRoutine(tut.waitFor7sec());
            }
        }
        MillEnabled = false;
        forAnimation?.Show(false);
    }

    protected override void OnOverlapEnter(Collider2D other)
    {
        if (other.Tag != SaltAndPepperController.MarkerTag)
        {
            return;
        }
        other.GameObject.GetComponent<SaltPepperCollider>()?.PassedColl();
        forAnimation?.Animator?.Play(GrindState);
    }
}
