using Piccolo.Engine;
using Piccolo.Game.Content.Art;

namespace Piccolo.Game.Shell.Ads;

/// <summary>
/// The desktop network's own object, kept across scenes: it counts game time for loads and
/// start-up, and shows the house card and the rewarded clip above everything else.
/// </summary>
public sealed class DesktopAdScreen : Behaviour
{
    public const string ObjectName = "AdScreen";

    /// <summary>How long each frame of the dancing-slice clip stays up.</summary>
    private const float ClipFrameSeconds = 0.22f;

    private readonly List<(double Due, Action Work)> _timers = [];
    private readonly List<(double Due, Action Work)> _due = [];
    private DesktopAdSdk _sdk = null!;
    // Game seconds since this screen was made. A double: a float summing 1/60 stops moving after
    // six days of play (sooner at higher frame rates), and no countdown would ever end.
    private double _now;
    private DesktopFullScreenAd? _showing;
    private GameObject? _view;
    private double _shownAt;
    private Text? _countdown;
    private GameObject? _close;
    private GameObject? _skip;
    private Image? _clip;
    private bool _earned;

    /// <summary>The advert on screen, if any.</summary>
    public bool Showing => _showing is not null;

    internal static DesktopAdScreen Create(DesktopAdSdk sdk)
    {
        var go = Ui.Canvas(ObjectName);
        var screen = go.AddComponent<DesktopAdScreen>();
        screen._sdk = sdk;
        GameObject.DontDestroyOnLoad(go);
        return screen;
    }

    /// <summary>Runs <paramref name="work"/> on the main thread after that many game seconds.</summary>
    internal void After(float seconds, Action work) => _timers.Add((_now + seconds, work));

    protected override void Update()
    {
        _now += Time.DeltaTime;
        if (_timers.Count > 0)
        {
            _due.Clear();
            for (var i = 0; i < _timers.Count; i++)
            {
                if (_timers[i].Due <= _now + 1e-5)
                {
                    _due.Add(_timers[i]);
                    _timers.RemoveAt(i--);
                }
            }
            foreach (var (_, work) in _due)
            {
                work();
            }
        }
        if (_showing is not null)
        {
            Advance((float)(_now - _shownAt));
            // The back key closes the advert as its close button does, once that is there.
            if (Input.BackPressed && _close is { ActiveSelf: true })
            {
                Finish();
            }
        }
    }

    /// <summary>True while an advert covers the screen in this run.</summary>
    public static bool Covering() => GameObject.Find(ObjectName)?.GetComponent<DesktopAdScreen>() is { Showing: true };

    protected override void LateUpdate()
    {
        // Scenes opened while an advert is up must stay underneath it.
        if (_showing is not null && Transform.GetSiblingIndex() != GameHost.Current.Lifecycle.Roots.Count - 1)
        {
            Transform.SetAsLastSibling();
        }
    }

    internal void ShowHouseCard(DesktopInterstitialAd ad)
    {
        var view = Open(ad);
        Ui.Image(view.Transform, "Card", ArtBook.Get(ArtIds.HouseAd), 0, 0, 768, 1024);
        // The card's ribbon fills the top: its countdown and close button sit in the bottom corner.
        Badge(view.Transform, Right, Bottom);
        _close = CornerButton(view.Transform, "Close", ArtIds.ButtonClose, Bottom);
        _close.SetActive(false);
    }

    internal void ShowVideo(DesktopRewardedAd ad)
    {
        var view = Open(ad);
        _clip = Ui.Image(view.Transform, "Clip", ArtBook.Get(ArtIds.VideoFrame1), 0, 0, 768, 1024);
        Badge(view.Transform, -Right, Top);
        _skip = CornerButton(view.Transform, "Skip", ArtIds.ButtonClose, Top);
        _close = CornerButton(view.Transform, "Close", ArtIds.ButtonYes, Top);
        _close.SetActive(false);
        _earned = false;
    }

    private GameObject Open(DesktopFullScreenAd ad)
    {
        CloseView();
        _showing = ad;
        _shownAt = _now;
        _view = Ui.Node(Transform, "View", 0, 0, 768, 1024);
        // A full-screen catcher: nothing under the advert takes a tap while it is up.
        var shade = Ui.Image(_view.Transform, "Shade", null, 0, 0, 768, 1024, raycast: true);
        shade.Color = new Color(0.1f, 0.06f, 0.03f, 1f);
        Transform.SetAsLastSibling();
        return _view;
    }

    private const float Right = 290f;
    private const float Top = 418f;
    private const float Bottom = -418f;

    private void Badge(Transform parent, float x, float y)
    {
        var badge = Ui.Image(parent, "Countdown", ArtBook.Get(ArtIds.VideoCountdown), x, y, 120, 120);
        _countdown = Ui.Text(badge.Transform, "Seconds", "", 0, 0, 80, 80, 54, new Color(0.35f, 0.23f, 0.13f, 1f));
    }

    private GameObject CornerButton(Transform parent, string name, string art, float y)
    {
        var b = Ui.Button(parent, name, ArtBook.Get(art), Right, y, 120, 120, name == "Skip" ? Skip : Finish);
        return b.GameObject;
    }

    private void Advance(float shown)
    {
        switch (_showing)
        {
            case DesktopInterstitialAd:
            {
                var left = _sdk.Options.InterstitialCloseAfter - shown;
                SetCountdown(left);
                if (left <= 0 && _close is not null && !_close.ActiveSelf)
                {
                    _close.SetActive(true);
                }
                break;
            }
            case DesktopRewardedAd video:
            {
                var frames = new[] { ArtIds.VideoFrame1, ArtIds.VideoFrame2, ArtIds.VideoFrame3, ArtIds.VideoFrame2 };
                if (_clip is not null && !_earned)
                {
                    _clip.Sprite = ArtBook.Get(frames[(int)(shown / ClipFrameSeconds) % frames.Length]);
                }
                var left = _sdk.Options.VideoSeconds - shown;
                SetCountdown(left);
                if (left <= 0 && !_earned)
                {
                    _earned = true;
                    video.Earned();
                    _skip?.SetActive(false);
                    _close?.SetActive(true);
                }
                break;
            }
        }
    }

    private void SetCountdown(float left)
    {
        if (_countdown is null)
        {
            return;
        }
        _countdown.Transform.Parent!.GameObject.SetActive(left > 0);
        _countdown.Content = left > 0 ? ((int)MathF.Ceiling(left)).ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
    }

    /// <summary>The skip control of the clip: closes it before the end, so nothing is earned.</summary>
    private void Skip() => Finish();

    private void Finish()
    {
        var ad = _showing;
        CloseView();
        ad?.Closed();
    }

    private void CloseView()
    {
        if (_view is not null)
        {
            Destroy(_view);
        }
        _view = null;
        _showing = null;
        _countdown = null;
        _close = null;
        _skip = null;
        _clip = null;
    }
}
