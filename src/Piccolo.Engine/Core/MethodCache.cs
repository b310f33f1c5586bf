/*
 * Looks up methods by name through reflection and keeps the results in static dictionaries. Both
 * Find overloads climb from the given type through its base types and store what they get, a miss
 * included, so a repeated query does not search again. InvokeEnumerator and TryCall resolve their
 * method through the no-argument overload, starting from the target's runtime type, and then
 * invoke it.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Piccolo.Engine;

/// <summary>Finds methods by name for delayed calls, routines and animation events, once per type.</summary>
internal static class MethodCache
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> s_noArg = new();
    private static readonly ConcurrentDictionary<(Type, string, Type), MethodInfo?> s_oneArg = new();

    public static MethodInfo? Find(Type type, string name) =>
        s_noArg.GetOrAdd((type, name), key =>
        {
            // The climb is done by hand with DeclaredOnly because reflection on a derived type
            // does not return the private methods of its bases. The most derived match wins.
            for (var t = key.Item1; t is not null; t = t.BaseType)
            {
                var m = t.GetMethod(key.Item2, Flags | BindingFlags.DeclaredOnly, null, Type.EmptyTypes, null);
                if (m is not null)
                {
                    return m;
                }
            }
            return null;
        });

    public static MethodInfo? Find(Type type, string name, Type argType) =>
        s_oneArg.GetOrAdd((type, name, argType), key =>
        {
            for (var t = key.Item1; t is not null; t = t.BaseType)
            {
                var m = t.GetMethod(key.Item2, Flags | BindingFlags.DeclaredOnly, null, [key.Item3], null);
                if (m is not null)
                {
                    return m;
                }
            }
            return null;
        });

    public static IEnumerator? InvokeEnumerator(object target, string name)
    {
        var m = Find(target.GetType(), name);
        // The declared return type is tested before the call, so a method that isn't a routine is
        // not run at all.
        return m is not null && typeof(IEnumerator).IsAssignableFrom(m.ReturnType) ? (IEnumerator?)m.Invoke(target, null) : null;
    }

    /// <summary>Calls a no-argument method by name; false when there is none.</summary>
    public static bool TryCall(object target, string name)
    {
        var m = Find(target.GetType(), name);
        if (m is null)
        {
            return false;
        }
        // Invoking an iterator method only creates the iterator; none of its body has run yet.
        var result = m.Invoke(target, null);
        if (result is IEnumerator e && target is Behaviour b)
        {
            // A method that is a routine is started as one, as a button or event would expect.
            b.StartRoutine(e);
        }
        return true;
    }
}
