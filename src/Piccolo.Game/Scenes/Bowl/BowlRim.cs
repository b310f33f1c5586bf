using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Bowl;

/// <summary>
/// The bowl's front drawn once more over the ladle while it stirs, so the scoop is inside the
/// bowl and only the handle shows above the rim. Taking the ladle puts it on top of its
/// siblings; this keeps the front after it.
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
        var stirring = ladle.fillMixing && ladle.GameObject.ActiveInHierarchy;
        _image.Enabled = stirring;
        if (stirring && Transform.Parent is { } p && ladle.Transform.Parent == p && Transform.GetSiblingIndex() < ladle.Transform.GetSiblingIndex())
        {
            Transform.SetSiblingIndex(p.ChildCount - 1);
        }
    }
}
