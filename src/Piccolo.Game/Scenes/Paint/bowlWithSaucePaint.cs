using System.Collections;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Paint;

/// <summary>
/// The bowl of sauce. The first drag movement takes it up (and sets the sauce brush up); after
/// that it tilts and follows the finger, never above "topy", pouring a three-frame stream with
/// its sound while it is over the plate. Let go, it glides back to its place.
/// The bowl's object is the pouring point, which sits below and left of the bowl picture the
/// finger takes: when the bowl starts following, the picture stays under the finger where it was
/// grabbed and the pouring point eases onto the finger over <see cref="EaseSeconds"/> (a jump
/// there would make the bowl hop away from the finger). Sauce goes on only once the stream
/// falls where the finger is (<see cref="StreamOnFinger"/>).
/// </summary>
public class bowlWithSaucePaint : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float PourTilt = 22f;
    public const float FrameSeconds = 0.2f;

    /// <summary>How long the pouring point takes to ease from where the bowl was grabbed onto the finger.</summary>
    public const float EaseSeconds = 0.15f;

    /// <summary>
    /// Past this canvas x the bowl turns round and pours from its other lip, so it stays on the
    /// screen over the right side of the pizza; it turns back left of <see cref="FaceBackX"/>.
    /// </summary>
    public const float TurnRoundX = 60f;
    public const float FaceBackX = 20f;

    /// <summary>Whether the held bowl pours from its right lip, the bowl to the left of the stream.</summary>
    public bool TurnedRound => _turned;

    private bool _turned;

    // While held the bowl is drawn on the canvas above the arrows, the order book and the
    // ticket (it passed behind them); it goes back into the scene once it is home.
    private Transform? _home;
    private int _homeIndex;

    // State of the run (startPos and topy are taken at start).
    public Vector3 startPos;
    public bool draging;

    // Set by the layout.
    public List<Sprite> sprites = [];

    public int counterForSptes;

    // Set by the layout.
    public GameObject? sauceImage;

    public GameObject? topy;
    public bool tutorialEnabled = true;

    private Routine? _goingBack;

    // The grabbed point from the pouring point, in the bowl's own untilted frame; while following,
    // the pouring point's offset from the finger when it started (in the parent's frame), and how
    // far the ease has got.
    private Vector2 _grip;
    private bool _following;
    private Vector2 _offset;
    private float _eased;
    private bool _onFinger;
    private Vector2 _finger;

    /// <summary>The bowl follows the finger and its stream falls where the finger is: sauce lands under the stream.</summary>
    public bool StreamOnFinger => _following && _onFinger;

    private static PaintSauceSceneController? Controller => StepFlow.Controller<PaintSauceSceneController>();

    protected override void Start()
    {
        topy = GameObject.Find("topy");
        startPos = Transform.Position;
        StartRoutine(changeImageOFsauce());
    }

    /// <summary>The stream's frames, one every 0.2 s: 0, 1, 2, 0, …</summary>
    public IEnumerator changeImageOFsauce()
    {
        while (true)
        {
            yield return Wait.Seconds(FrameSeconds);
            if (sauceImage?.GetComponent<Image>() is { } img && counterForSptes < sprites.Count)
            {
                img.Sprite = sprites[counterForSptes];
            }
            counterForSptes = counterForSptes >= 2 ? 0 : counterForSptes + 1;
        }
    }

    public void OnBeginDrag(PointerEventData e)
    {
        Lift();
        Controller?.tutorial?.SetActive(false);
        // Taken again while gliding home: the finger has it now.
        if (_goingBack is not null)
        {
            StopRoutine(_goingBack);
            _goingBack = null;
        }
        // In the parent's frame, where the bowl's own place and tilt are kept.
        var at = Transform.LocalPosition;
        _grip = Turn(ToLocal(e.PressPosition) - new Vector2(at.X, at.Y), -Transform.LocalRotation) / Scale;
        _following = false;
    }

    public void OnDrag(PointerEventData e)
    {
        tutorialEnabled = false;
        draging = true;
        var c = Controller;
        if (c is not null && !c.btnPaintPressed)
        {
            // Taking the bowl up: the brush is set up, the bowl stays put this once.
            c.btnPaintPressed = true;
            c.paintController?.SetSauceBrush();
            return;
        }
        _finger = e.Position;
        if (!_following)
        {
            // Tilted, the grabbed point of the bowl stays under the finger; from there the
            // pouring point eases onto the finger.
            _following = true;
            _eased = 0f;
            _onFinger = false;
            _turned = false;
            Transform.Rotation = PourTilt;
            _offset = -Turn(_grip, Transform.LocalRotation);
        }
        Follow();
    }

    protected override void Update()
    {
        if (!_following || !draging || _onFinger)
        {
            return;
        }
        // Shown this frame as far as the ease has got; the next frame goes further.
        Follow();
        _onFinger = _eased >= EaseSeconds;
        _eased = MathF.Min(EaseSeconds, _eased + Time.DeltaTime);
    }

    /// <summary>The pouring point at the finger, less what is left of the ease; never above "topy".</summary>
    private void Follow()
    {
        var t = _eased / EaseSeconds;
        var left = 1f - (t * t * (3f - (2f * t)));
        var local = ToLocal(_finger) + (_offset * Scale * left);
        var to = Transform.Parent is { } parent ? parent.TransformPoint(local) : local;
        var y = topy is not null ? MathF.Min(to.Y, topy.Transform.Position.Y) : to.Y;
        Transform.Position = new Vector3(to.X, y, Transform.Position.Z);
        if (_onFinger)
        {
            Face(local.X);
        }
    }

    /// <summary>Turns the bowl round (mirrored, tilted the other way) on the right of the pizza and back on the left.</summary>
    private void Face(float x)
    {
        var turn = _turned ? x > FaceBackX : x > TurnRoundX;
        if (turn == _turned)
        {
            return;
        }
        _turned = turn;
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(MathF.Abs(scale.X) * (turn ? -1f : 1f), scale.Y, scale.Z);
        Transform.Rotation = turn ? -PourTilt : PourTilt;
    }

    /// <summary>Let go: the bowl faces the usual way again (its tilt is the glide home's).</summary>
    private void FaceFront()
    {
        _turned = false;
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(MathF.Abs(scale.X), scale.Y, scale.Z);
    }

    /// <summary>Onto the canvas, just under the pop-ups and the overlay: over everything else while held.</summary>
    private void Lift()
    {
        var canvas = GameObject.Find("Canvas")?.Transform;
        if (canvas is null || Transform.Parent is not { } parent || parent == canvas)
        {
            return;
        }
        _home = parent;
        _homeIndex = Transform.GetSiblingIndex();
        Move(canvas);
        if (canvas.Find(Shell.PopUps.ContainerName) is { } popUps)
        {
            Transform.SetSiblingIndex(popUps.GetSiblingIndex());
        }
    }

    /// <summary>
    /// To another parent, staying where it is on the screen. The scene's content lies square on
    /// the canvas, so the local values carry over exactly (no rounding through the world).
    /// </summary>
    private void Move(Transform parent)
    {
        var world = Transform.Position;
        Transform.SetParent(parent, false);
        if (Vector3.Distance(world, Transform.Position) > 1e-4f)
        {
            Transform.Position = world;
        }
    }

    /// <summary>Back into the scene where it was, once it is home.</summary>
    private void PutDown()
    {
        if (_home is null || !_home.IsAlive())
        {
            return;
        }
        Move(_home);
        Transform.SetSiblingIndex(_homeIndex);
        _home = null;
    }

    // The bowl shrinks a little while pressed, as buttons do.
    private Vector2 Scale => new(Transform.LocalScale.X, Transform.LocalScale.Y);

    private Vector2 ToLocal(Vector2 world) => Transform.Parent is { } parent ? parent.InverseTransformPoint(world) : world;

    private static Vector2 Turn(Vector2 v, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(a);
        return new Vector2((v.X * cos) - (v.Y * sin), (v.X * sin) + (v.Y * cos));
    }

    public void OnEndDrag(PointerEventData e)
    {
        FaceFront();
        var c = Controller;
        if (tutorialEnabled && c?.tutorial is { } tutorial)
        {
            tutorial.SetActive(true);
            tutorial.GetComponent<PaintTutorial>()?.startTimer();
        }
        SetPouringSound(false);
        if (c is { btnPaintPressed: true })
        {
            _goingBack = StartRoutine(putBowlWithSauceBack());
        }
        sauceImage?.SetActive(false);
        draging = false;
        _following = false;
        if (_goingBack is null)
        {
            PutDown();
        }
    }

    /// <summary>Straightens up and eases back towards its place for a second.</summary>
    public IEnumerator putBowlWithSauceBack()
    {
        Transform.Rotation = 0f;
        var elapsed = Time.DeltaTime;
        while (true)
        {
            yield return Wait.EndOfFrame;
            Transform.Position = Vector3.Lerp(Transform.Position, startPos, Math.Clamp(elapsed / 3f, 0f, 1f));
            if (elapsed >= 1f)
            {
                break;
            }
            elapsed += Time.DeltaTime;
        }
        _goingBack = null;
        PutDown();
    }

    protected override void OnOverlapEnter(Collider2D other)
    {
        if (other.GameObject.Name != "Plate")
        {
            return;
        }
        sauceImage?.SetActive(true);
        if (StepFlow.EffectsOn)
        {
            SetPouringSound(true);
        }
    }

    protected override void OnOverlapExit(Collider2D other)
    {
        sauceImage?.SetActive(false);
        SetPouringSound(false);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            return;
        }
        var c = Controller;
        if (c?.tutorial is { } tutorial)
        {
            tutorial.SetActive(true);
            tutorial.GetComponent<PaintTutorial>()?.startTimer();
        }
        FaceFront();
        if (c is { btnPaintPressed: true })
        {
            Transform.Rotation = 0f;
            Transform.Position = startPos;
        }
        PutDown();
        sauceImage?.SetActive(false);
        draging = false;
        _following = false;
    }

    private void SetPouringSound(bool on)
    {
        if (GetComponent<AudioSource>() is { } source)
        {
            source.Enabled = on;
        }
    }
}
