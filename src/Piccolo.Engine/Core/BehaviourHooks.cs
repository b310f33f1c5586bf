/*
 * Works out by reflection which Behaviour callbacks a type overrides and packs the answer into an
 * int, one bit per callback. Behaviour's constructor calls Of with its runtime type and keeps the
 * mask in Hooks; the dictionary serves later instances of the same type without reflecting again.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Piccolo.Engine;

/// <summary>
/// Which per-frame and overlap callbacks a behaviour type overrides, found once per type, so the
/// host never calls the empty ones of images, texts and the like.
/// </summary>
internal static class BehaviourHooks
{
    public const int OverlapEnter = 1 << 0;
    public const int OverlapStay = 1 << 1;
    public const int OverlapExit = 1 << 2;
    public const int Update = 1 << 3;
    public const int FixedUpdate = 1 << 4;
    public const int LateUpdate = 1 << 5;

    private static readonly ConcurrentDictionary<Type, int> s_masks = new();

    /// <summary>
    /// A type that overrides only OnOverlapEnter and Update gets 1 | 8 = 9.
    /// </summary>
    public static int Of(Type type) => s_masks.GetOrAdd(type, static t =>
    {
        var mask = 0;
        mask |= Overrides(t, nameof(Behaviour.OnOverlapEnter), [typeof(Collider2D)]) ? OverlapEnter : 0;
        mask |= Overrides(t, nameof(Behaviour.OnOverlapStay), [typeof(Collider2D)]) ? OverlapStay : 0;
        mask |= Overrides(t, nameof(Behaviour.OnOverlapExit), [typeof(Collider2D)]) ? OverlapExit : 0;
        mask |= Overrides(t, nameof(Behaviour.Update), Type.EmptyTypes) ? Update : 0;
        mask |= Overrides(t, nameof(Behaviour.FixedUpdate), Type.EmptyTypes) ? FixedUpdate : 0;
        mask |= Overrides(t, nameof(Behaviour.LateUpdate), Type.EmptyTypes) ? LateUpdate : 0;
        return mask;
    });

    private static bool Overrides(Type t, string name, Type[] args)
    {
        // GetMethod yields the most derived match, so an override inherited from an intermediate
        // base class counts too; an untouched method still has Behaviour as its declaring type.
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, args);
        return m is not null && m.DeclaringType != typeof(Behaviour);
    }
}
