using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Main;

/// <summary>
/// Remembers how a part of the phone lies when it is quiet, so it can be put back when the
/// ringing is answered mid-shake; its ring waves are hidden again.
/// </summary>
public class PhoneRest : Behaviour
{
    private Vector3 _position;
    private float _rotation;
    private Vector3 _scale;

    /// <summary>Children that only show while ringing.</summary>
    public List<Graphic> waves = [];

    protected override void Awake()
    {
        _position = Transform.LocalPosition;
        _rotation = Transform.LocalRotation;
        _scale = Transform.LocalScale;
    }

    public void Settle()
    {
        Transform.LocalPosition = _position;
        Transform.LocalRotation = _rotation;
        Transform.LocalScale = _scale;
        foreach (var w in waves)
        {
            if (w.IsAlive())
            {
                w.Color = w.Color.WithAlpha(0f);
            }
        }
    }
}
