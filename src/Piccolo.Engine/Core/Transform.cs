using System.Numerics;

namespace Piccolo.Engine;

/// <summary>
/// Position, rotation (degrees about z) and scale relative to the parent, plus a rectangle size
/// and pivot for things that have an extent (images, areas, the canvas). Children are ordered:
/// sibling order is draw order.
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Transform? _parent;
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector3 _localScale = Vector3.One;
    private Matrix3x2 _world = Matrix3x2.Identity;
    private bool _worldDirty = true;

    internal Transform()
    {
    }

    public Transform? Parent => _parent;

    public int ChildCount => _children.Count;

    internal List<Transform> Children => _children;

    /// <summary>Rectangle size in local units (reference pixels under the canvas).</summary>
    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>Where the rectangle's origin sits, 0..1 from its bottom-left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkDirty();
        }
    }

    /// <summary>Degrees about z, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkDirty();
        }
    }

    /// <summary>World position; z is carried along (depth), not used for drawing.</summary>
    public Vector3 Position
    {
        get
        {
            var m = WorldMatrix;
            return new Vector3(m.M31, m.M32, WorldZ);
        }
        set
        {
            if (_parent is null)
            {
                LocalPosition = value;
                return;
            }
            if (!Matrix3x2.Invert(_parent.WorldMatrix, out var inv))
            {
                // A parent squashed flat (a pop-up scaling in from 0) maps every point to one:
                // keep the local place rather than poisoning it with NaN for good.
                LocalPosition = _localPosition with { Z = value.Z - _parent.WorldZ };
                return;
            }
            var p = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            LocalPosition = new Vector3(p.X, p.Y, value.Z - _parent.WorldZ);
        }
    }

    /// <summary>World rotation in degrees.</summary>
    public float Rotation
    {
        get => _parent is null ? _localRotation : _parent.Rotation + _localRotation;
        set => LocalRotation = _parent is null ? value : value - _parent.Rotation;
    }

    /// <summary>The z component of the rotation written as a quaternion (sin of half the angle).</summary>
    public float RotationQuaternionZ => MathF.Sin(Rotation * MathF.PI / 360f);

    /// <summary>World scale, ignoring rotation skew.</summary>
    public Vector3 LossyScale => _parent is null ? _localScale : _parent.LossyScale * _localScale;

    private float WorldZ => _parent is null ? _localPosition.Z : _parent.WorldZ + _localPosition.Z;

    /// <summary>Local-to-world transform (row vectors: p' = p * M).</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                var local = Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
                    * Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f)
                    * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
                _world = _parent is null ? local : local * _parent.WorldMatrix;
                _worldDirty = false;
            }
            return _world;
        }
    }

    /// <summary>The local rectangle (from size and pivot).</summary>
    public RectF LocalRect => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inv);
        return Vector2.Transform(world, inv);
    }

    public Transform GetChild(int index) => _children[index];

    public int GetSiblingIndex() => _parent is null ? GameObject.RootIndex() : _parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (_parent is null)
        {
            GameObject.SetRootIndex(index);
            return;
        }
        var list = _parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Re-parents; with <paramref name="keepWorld"/> the world placement is kept.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == _parent)
        {
            return;
        }
        for (var p = parent; p is not null; p = p._parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"'{GameObject.Name}' cannot become a child of its own descendant");
            }
        }
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        var wasActive = GameObject.ActiveInHierarchy;
        if (_parent is null)
        {
            GameObject.DetachRoot();
        }
        else
        {
            _parent._children.Remove(this);
        }
        _parent = parent;
        GameObject.Host.HierarchyVersion++;
        if (parent is null)
        {
            GameObject.AttachRoot();
        }
        else
        {
            parent._children.Add(this);
            GameObject.Scene = parent.GameObject.Scene;
        }
        MarkDirty();
        if (keepWorld)
        {
            var ps = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
            Rotation = worldRot;
            Position = worldPos;
        }
        GameObject.OnHierarchyActiveChanged(wasActive);
    }

    /// <summary>Finds a descendant by a "A/B/C" path of child names (active or not).</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t._children)
            {
                if (c.GameObject.Name == part)
                {
                    next = c;
                    break;
                }
            }
            if (next is null)
            {
                return null;
            }
            t = next;
        }
        return t;
    }

    private static float Div(float a, float b) => b == 0 ? a : a / b;

    private void MarkDirty()
    {
        // A dirty transform never has clean descendants: reading a child recomputes its parent first.
        if (_worldDirty)
        {
            return;
        }
        _worldDirty = true;
        foreach (var c in _children)
        {
            c.MarkDirty();
        }
    }
}
