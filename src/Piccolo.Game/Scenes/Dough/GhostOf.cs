using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Dough;

/// <summary>
/// A see-through copy of a tool that a tutorial hand carries: it keeps its place beside the hand
/// and shows only while the hand does. It is a sibling drawn before the hand, so the hand stays
/// on top of the tool it holds.
/// </summary>
public class GhostOf : Behaviour
{
    public Image? hand;
    private Vector3 _offset;
    private Image? _image;

    protected override void Start()
    {
        _image = GetComponent<Image>();
        if (hand is not null)
        {
            _offset = Transform.Position - hand.Transform.Position;
        }
        Follow();
    }

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (_image is null)
        {
            return;
        }
        var shown = hand is not null && hand.IsAlive() && hand.Enabled && hand.GameObject.ActiveInHierarchy;
        _image.Enabled = shown;
        if (shown)
        {
            // A one-tap hand stays on its spot: so does the tool it shows.
            var at = hand!.GetComponent<OneTap.OneTapHand>()?.Anchor ?? hand.Transform.Position;
            Transform.Position = at + _offset;
        }
    }
}
