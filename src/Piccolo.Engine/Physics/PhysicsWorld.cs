/*
 * Keeps the lists of registered overlap areas and surfaces, and works out which areas touch.
 * Register and Unregister maintain the lists. Step snapshots the participating areas, computes
 * their world shapes, tests each pair and compares the result with the contacts left by earlier
 * steps, so a pair yields an enter, a stay or an exit. Send and Deliver pass that on to the
 * behaviours of both objects. Surfaces take no part in Step; they are only searched by
 * RaycastSurface, which the static Physics class forwards to on the current host.
 */
using System.Runtime.InteropServices;
using System.Numerics;

namespace Piccolo.Engine;

/// <summary>Finds overlapping areas each fixed step and reports starts, stays and stops.</summary>
public sealed class PhysicsWorld
{
    private readonly GameHost _host;
    private readonly List<Collider2D> _colliders = [];
    /// <summary>
    /// Areas taking part in the current step, in the same index order as _shapes. Step loops over
    /// this copy, so a handler that registers or unregisters an area does not disturb the pair
    /// loop.
    /// </summary>
    private readonly List<Collider2D> _active = [];
    private readonly List<SurfaceCollider> _surfaces = [];
    // Each touching pair with the step it was last seen in: one lookup a pair tells enter from stay.
    private readonly Dictionary<long, Contact> _contacts = [];
    private readonly List<long> _gone = [];
    /// <summary>
    /// Stamp of the current step. A contact carrying an older stamp was not seen touching this time
    /// and has ended.
    /// </summary>
    private int _step;

    private struct Contact
    {
        /// <summary>
        /// A and B are fixed when the pair first touches, lower Id first, so both sides can still
        /// be told of the exit when one has already been unregistered.
        /// </summary>
        public int Step;
        public Collider2D A;
        public Collider2D B;
    }
    /// <summary>
    /// Scratch list refilled by each Deliver. Targets are gathered before any is called, so a
    /// handler may add or remove components without breaking the loop over them.
    /// </summary>
    private readonly List<Behaviour> _targets = [];
    private Shape[] _shapes = new Shape[64];

    // World-space shape of one area for this step, so each is computed once, not once per pair.
    private struct Shape
    {
        public bool IsCircle;
        public Vector2 Center;
        public float Radius;
        /// <summary>
        /// The corners are filled only for boxes, Center and Radius only for circles; Min and Max,
        /// the bounds, are set for both.
        /// </summary>
        public Vector2 C0, C1, C2, C3;
        public Vector2 Min, Max;
    }

    internal PhysicsWorld(GameHost host)
    {
        _host = host;
    }

    internal void Register(Component c)
    {
        if (c is Collider2D col)
        {
            _colliders.Add(col);
        }
        else if (c is SurfaceCollider s)
        {
            _surfaces.Add(s);
        }
        else if (c is Rigidbody2D)
        {
            // Areas cache the body found above them. A new body may now be the nearest one, so
            // each must look again the next time Participates is read.
            foreach (var other in _colliders)
            {
                other.ForgetBody();
            }
        }
    }

    internal void Unregister(Component c)
    {
        if (c is Collider2D col)
        {
            _colliders.Remove(col);
        }
        else if (c is SurfaceCollider s)
        {
            _surfaces.Remove(s);
        }
        else if (c is Rigidbody2D)
        {
            // Drops cached references to the body that is going away, so the next look-up finds
            // another one or none.
            foreach (var other in _colliders)
            {
                other.ForgetBody();
            }
        }
    }

    internal void Step()
    {
        _active.Clear();
        foreach (var c in _colliders)
        {
            if (c.Participates)
            {
                _active.Add(c);
            }
        }
        _step++;
        if (_shapes.Length < _active.Count)
        {
            // Old contents need no copying, as the loop below fills every slot in use. With 65
            // active areas the array grows from 64 to 130.
            _shapes = new Shape[_active.Count * 2];
        }
        for (var i = 0; i < _active.Count; i++)
        {
            _shapes[i] = MakeShape(_active[i]);
        }
        for (var i = 0; i < _active.Count; i++)
        {
            ref var sa = ref _shapes[i];
            // Starting at i + 1 visits each pair once and never pairs an area with itself: 4 areas
            // give 6 pairs.
            for (var j = i + 1; j < _active.Count; j++)
            {
                ref var sb = ref _shapes[j];
                // Cheap bounds test before the exact one. The comparisons are strict, so bounds
                // that only touch, such as 0..1 and 1..2, go on to the exact test.
                if (sa.Max.X < sb.Min.X || sb.Max.X < sa.Min.X || sa.Max.Y < sb.Min.Y || sb.Max.Y < sa.Min.Y)
                {
                    continue;
                }
                var a = _active[i];
                var b = _active[j];
                if (a.GameObject == b.GameObject || !Overlaps(in sa, in sb))
                {
                    continue;
                }
                // The ref points into the dictionary's storage and is only valid until another
                // entry is added, so finish with it before the next pair.
                ref var contact = ref CollectionsMarshal.GetValueRefOrAddDefault(_contacts, Key(a, b), out var existed);
                contact.Step = _step;
                if (!existed)
                {
                    (contact.A, contact.B) = a.Id < b.Id ? (a, b) : (b, a);
                }
                Send(contact.A, contact.B, existed ? 1 : 0);
            }
        }
        _gone.Clear();
        foreach (var (key, contact) in _contacts)
        {
            if (contact.Step != _step)
            {
                // Ended pairs are collected first, so removal and handler calls happen outside the
                // enumeration of _contacts.
                _gone.Add(key);
            }
        }
        foreach (var key in _gone)
        {
            var contact = _contacts[key];
            // Removed for good, so if the two touch again later it counts as a new enter.
            _contacts.Remove(key);
            Send(contact.A, contact.B, 2);
        }
    }

    /// <summary>
    /// Packs both Ids into one number, smaller Id in the high half, so argument order does not
    /// matter: Ids 3 and 7 give (3 &lt;&lt; 32) | 7 either way.
    /// </summary>
    private static long Key(Collider2D a, Collider2D b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    /// <summary>
    /// Tells both sides; kind is 0 for enter, 1 for stay, 2 for exit.
    /// </summary>
    private void Send(Collider2D a, Collider2D b, int kind)
    {
        Deliver(a, b, kind);
        Deliver(b, a, kind);
    }

    private void Deliver(Collider2D self, Collider2D other, int kind)
    {
        // An exit passes this check even when the object is inactive, since switching an object
        // off is one way for a contact to end.
        if (self.IsDestroyed || (kind != 2 && !self.GameObject.ActiveInHierarchy))
        {
            return;
        }
        _targets.Clear();
        // The hook test shifts OverlapEnter by kind, so the enter, stay and exit flags must stay
        // on consecutive bits in that order.
        foreach (var comp in self.GameObject.Components)
        {
            // Only behaviours that override the callback are called: most (images, buttons) don't.
            if (comp is Behaviour { Live: true } b && comp is not Collider2D && (b.Hooks & (BehaviourHooks.OverlapEnter << kind)) != 0)
            {
                _targets.Add(b);
            }
        }
        foreach (var b in _targets)
        {
            switch (kind)
            {
                case 0:
                    _host.SafeCall(b, nameof(Behaviour.OnOverlapEnter), other, static (x, o) => x.OnOverlapEnter(o));
                    break;
                case 1:
                    _host.SafeCall(b, nameof(Behaviour.OnOverlapStay), other, static (x, o) => x.OnOverlapStay(o));
                    break;
                default:
                    _host.SafeCall(b, nameof(Behaviour.OnOverlapExit), other, static (x, o) => x.OnOverlapExit(o));
                    break;
            }
        }
    }

    /// <summary>Topmost surface (last in draw order) under a world point, on one of the layers.</summary>
    public bool RaycastSurface(Vector2 world, int layerMask, out SurfaceHit hit)
    {
        hit = default;
        var found = false;
        var bestOrder = -1;
        foreach (var s in _surfaces)
        {
            // Bit n of the mask stands for layer n: a surface on layer 3 needs a mask containing
            // 8.
            if (!s.Live || (layerMask & (1 << s.GameObject.Layer)) == 0)
            {
                continue;
            }
            var local = s.Transform.InverseTransformPoint(world);
            var r = s.Transform.LocalRect;
            if (!r.Contains(local))
            {
                continue;
            }
            var order = _host.DrawOrderOf(s.GameObject);
            // Strictly greater, so on equal order the surface registered earlier wins.
            if (order > bestOrder)
            {
                bestOrder = order;
                // Gives the hit as a fraction of the rectangle: with X = -50 and Width = 100, a
                // local X of 25 becomes 0.75.
                hit = new SurfaceHit(s.GameObject, new Vector2((local.X - r.X) / r.Width, (local.Y - r.Y) / r.Height), world);
                found = true;
            }
        }
        return found;
    }

    // ---- shape tests --------------------------------------------------------------------

    private static Shape MakeShape(Collider2D c)
    {
        var s = default(Shape);
        if (c is CircleCollider2D circle)
        {
            s.IsCircle = true;
            s.Center = circle.WorldCenter;
            s.Radius = circle.WorldRadius;
            s.Min = s.Center - new Vector2(s.Radius);
            s.Max = s.Center + new Vector2(s.Radius);
            return s;
        }
        // Whatever is not a circle must be a box here; the cast throws for any other kind of area,
        // so a new kind needs its own branch.
        Span<Vector2> p = stackalloc Vector2[4];
        ((BoxCollider2D)c).Corners(p);
        s.C0 = p[0];
        s.C1 = p[1];
        s.C2 = p[2];
        s.C3 = p[3];
        s.Min = Vector2.Min(Vector2.Min(p[0], p[1]), Vector2.Min(p[2], p[3]));
        s.Max = Vector2.Max(Vector2.Max(p[0], p[1]), Vector2.Max(p[2], p[3]));
        return s;
    }

    private static bool Overlaps(in Shape a, in Shape b)
    {
        if (a.IsCircle && b.IsCircle)
        {
            var r = a.Radius + b.Radius;
            // Compares squares to avoid a root; circles that exactly touch count as overlapping.
            return Vector2.DistanceSquared(a.Center, b.Center) <= r * r;
        }
        ReadOnlySpan<Vector2> pa = [a.C0, a.C1, a.C2, a.C3];
        ReadOnlySpan<Vector2> pb = [b.C0, b.C1, b.C2, b.C3];
        if (a.IsCircle)
        {
            return CirclePolygon(a.Center, a.Radius, pb);
        }
        return b.IsCircle ? CirclePolygon(b.Center, b.Radius, pa) : PolygonsOverlap(pa, pb);
    }

    /// <summary>
    /// Runs the same tests directly on two areas, reading their transforms now instead of using the
    /// shapes stored for the step. Kinds other than box and circle give false.
    /// </summary>
    internal static bool Overlaps(Collider2D a, Collider2D b)
    {
        Span<Vector2> pa = stackalloc Vector2[4];
        Span<Vector2> pb = stackalloc Vector2[4];
        switch (a, b)
        {
            case (CircleCollider2D ca, CircleCollider2D cb):
                var r = ca.WorldRadius + cb.WorldRadius;
                return Vector2.DistanceSquared(ca.WorldCenter, cb.WorldCenter) <= r * r;
            case (BoxCollider2D ba, BoxCollider2D bb):
                ba.Corners(pa);
                bb.Corners(pb);
                return PolygonsOverlap(pa, pb);
            case (BoxCollider2D ba, CircleCollider2D cb):
                ba.Corners(pa);
                return CirclePolygon(cb.WorldCenter, cb.WorldRadius, pa);
            case (CircleCollider2D ca, BoxCollider2D bb):
                bb.Corners(pb);
                return CirclePolygon(ca.WorldCenter, ca.WorldRadius, pb);
            default:
                return false;
        }
    }

    /// <summary>
    /// Convex shapes are apart exactly when some edge normal separates them, so the edges of both
    /// have to be tried.
    /// </summary>
    internal static bool PolygonsOverlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b) =>
        !HasSeparatingAxis(a, b) && !HasSeparatingAxis(b, a);

    private static bool HasSeparatingAxis(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        for (var i = 0; i < a.Length; i++)
        {
            var e = a[(i + 1) % a.Length] - a[i];
            // The edge turned by 90 degrees. It is not normalised, because both projections are
            // scaled alike and only their order matters.
            var axis = new Vector2(-e.Y, e.X);
            if (axis == Vector2.Zero)
            {
                continue;
            }
            Project(a, axis, out var minA, out var maxA);
            Project(b, axis, out var minB, out var maxB);
            // A gap between the two ranges proves the shapes apart: ranges -1..0 and -3..-2 do not
            // meet. Ranges sharing an end point do not separate.
            if (maxA < minB || maxB < minA)
            {
                return true;
            }
        }
        return false;
    }

    private static void Project(ReadOnlySpan<Vector2> p, Vector2 axis, out float min, out float max)
    {
        min = float.MaxValue;
        max = float.MinValue;
        foreach (var v in p)
        {
            var d = Vector2.Dot(v, axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
    }

    private static bool CirclePolygon(Vector2 c, float r, ReadOnlySpan<Vector2> poly)
    {
        // Needed for a small circle deep inside a polygon, which reaches none of the edges tested
        // below.
        if (PointInConvex(c, poly))
        {
            return true;
        }
        var r2 = r * r;
        for (var i = 0; i < poly.Length; i++)
        {
            var a = poly[i];
            var b = poly[(i + 1) % poly.Length];
            var ab = b - a;
            // Position of the nearest point along the edge, held between its ends. For an edge
            // from (0,0) to (4,0) and centre (5,1), 20 / 16 = 1.25 is clamped to 1, giving (4,0).
            // A zero-length edge uses its start, avoiding 0 / 0.
            var t = ab.LengthSquared() == 0 ? 0 : Math.Clamp(Vector2.Dot(c - a, ab) / ab.LengthSquared(), 0, 1);
            if (Vector2.DistanceSquared(c, a + (ab * t)) <= r2)
            {
                return true;
            }
        }
        return false;
    }

    private static bool PointInConvex(Vector2 p, ReadOnlySpan<Vector2> poly)
    {
        var sign = 0;
        for (var i = 0; i < poly.Length; i++)
        {
            var a = poly[i];
            var b = poly[(i + 1) % poly.Length];
            // Positive when the point is left of the edge, negative when right. Inside a convex
            // polygon the side is the same for all edges, whichever way the corners run, so a
            // mirrored box works too.
            var cross = ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));
            var s = cross > 0 ? 1 : cross < 0 ? -1 : 0;
            if (s == 0)
            {
                continue;
            }
            if (sign == 0)
            {
                sign = s;
            }
            else if (s != sign)
            {
                return false;
            }
        }
        return true;
    }
}

/// <summary>The game's view of the physics.</summary>
public static class Physics
{
    /// <summary>The surface under a world point (the pointer ray through the camera), on the given layers.</summary>
    public static bool RaycastSurface(Vector2 world, int layerMask, out SurfaceHit hit) =>
        GameHost.Current.Physics.RaycastSurface(world, layerMask, out hit);
}
