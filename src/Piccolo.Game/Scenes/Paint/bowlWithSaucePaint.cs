using System.Collections;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Paint;

/// <summary>
/// The bowl of sauce. The first drag movement takes it up (and sets the sauce brush up); after
/// that it tilts and follows the finger, never above "topy", pouring a three-frame stream with
/// its sound while it is over the plate. Let go, it glides back to its place.
/// </summary>
public class bowlWithSaucePaint : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float PourTilt = 22f;
    public const float FrameSeconds = 0.2f;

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
        Controller?.tutorial?.SetActive(false);
        // Taken again while gliding home: the finger has it now.
        if (_goingBack is not null)
        {
            StopRoutine(_goingBack);
            _goingBack = null;
        }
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
        Transform.Rotation = PourTilt;
        var y = topy is not null ? MathF.Min(e.Position.Y, topy.Transform.Position.Y) : e.Position.Y;
        Transform.Position = new Vector3(e.Position.X, y, Transform.Position.Z);
    }

    public void OnEndDrag(PointerEventData e)
    {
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
        if (c is { btnPaintPressed: true })
        {
            Transform.Rotation = 0f;
            Transform.Position = startPos;
        }
        sauceImage?.SetActive(false);
        draging = false;
    }

    private void SetPouringSound(bool on)
    {
        if (GetComponent<AudioSource>() is { } source)
        {
            source.Enabled = on;
        }
    }
}
