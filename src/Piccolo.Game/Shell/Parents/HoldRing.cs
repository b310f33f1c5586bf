using Piccolo.Engine;
using Piccolo.Game.Content.Art;

namespace Piccolo.Game.Shell.Parents;

/// <summary>
/// On Home and the back arrows that throw work away: when a parent asked for it, the button
/// acts only after a press held for <see cref="Seconds"/>, and a ring fills round it meanwhile.
/// Otherwise the button is as it always was.
/// </summary>
public sealed class HoldRing : Behaviour
{
    public const float Seconds = 1f;
    public const string RingName = "HoldRing";

    /// <summary>The names of the buttons that leave work behind.</summary>
    public static readonly string[] Guarded = ["HomeBtn", "BackBtn"];

    private Button? _button;
    private Image? _ring;

    /// <summary>Puts a ring on every guarded button under <paramref name="root"/>.</summary>
    public static void Guard(GameObject root)
    {
        foreach (var b in root.GetComponentsInChildren<Button>(includeInactive: true))
        {
            if (Array.IndexOf(Guarded, b.GameObject.Name) >= 0 && b.GetComponent<HoldRing>() is null)
            {
                b.GameObject.AddComponent<HoldRing>();
            }
        }
    }

    protected override void Awake()
    {
        _button = GetComponent<Button>();
        var size = Transform.Size * 1.3f;
        _ring = Ui.Image(Transform, RingName, ArtBook.Get(ArtIds.ParentsHoldRing), 0, 0, size.X, size.Y);
        _ring.FillMethod = FillMethod.Radial360;
        _ring.FillAmount = 0f;
        _ring.Enabled = false;
    }

    protected override void Update()
    {
        if (_button is null || _ring is null)
        {
            return;
        }
        _button.HoldSeconds = ParentSettings.HoldToLeave ? Seconds : 0f;
        var progress = _button.HoldProgress;
        _ring.Enabled = progress > 0f;
        _ring.FillAmount = progress;
    }
}
