using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Bowl;

/// <summary>
/// The bowl's front drawn once more over the ladle while it stirs, so the scoop is inside the
/// bowl and only the handle shows above the rim. Taking the ladle puts it on top of its
/// siblings; this keeps the front after it. It counts as stirring wherever the scoop is inside
/// the bowl, also near its wall, outside the smaller region where the strokes count (there the
/// scoop was drawn in front of the bowl's outer wall).
/// </summary>
public class BowlRim : Behaviour
{
    public Ladle? ladle;
    private Image? _image;

    protected override void Awake()
    {
        _image = GetComponent<Image>();
        if (_image is not null)
        {
            _image.Enabled = false;
        }
    }

    protected override void LateUpdate()
    {
        if (_image is null || ladle is null || !ladle.IsAlive())
        {
            return;
        }
        var stirring = ladle.GameObject.ActiveInHierarchy && (ladle.fillMixing || (ladle.fillreadyforMixing && ScoopInBowl(ladle)));
        _image.Enabled = stirring;
        if (stirring && Transform.Parent is { } p && ladle.Transform.Parent == p && Transform.GetSiblingIndex() < ladle.Transform.GetSiblingIndex())
        {
            Transform.SetSiblingIndex(p.ChildCount - 1);
        }
    }

    /// <summary>Whether the ladle's scoop is within the bowl's picture (this object's rectangle).</summary>
    private bool ScoopInBowl(Ladle l)
    {
        var scoop = l.GetComponent<CircleCollider2D>() is { } c ? c.Offset : System.Numerics.Vector2.Zero;
        var world = l.Transform.TransformPoint(scoop);
        var local = Transform.InverseTransformPoint(world);
        var size = Transform.Size;
        return MathF.Abs(local.X) < size.X / 2f && MathF.Abs(local.Y) < size.Y / 2f;
    }
}
