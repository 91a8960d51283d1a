/*
 * Reflects over a behaviour type the first time Get sees it and keeps the answer in a process-wide
 * table, so later requests for that type skip the search.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zentaroo.Engine.Core;

/// <summary>Which per-frame hooks a behaviour type overrides, looked up once per type.</summary>
internal sealed class BehaviourTypeInfo
{
    private static readonly ConcurrentDictionary<Type, BehaviourTypeInfo> Cache = new();

    private BehaviourTypeInfo(Type t)
    {
        HasUpdate = Overrides(t, "Update");
        HasFixedUpdate = Overrides(t, "FixedUpdate");
        HasLateUpdate = Overrides(t, "LateUpdate");
    }

    public bool HasUpdate { get; }

    public bool HasFixedUpdate { get; }

    public bool HasLateUpdate { get; }

    public static BehaviourTypeInfo Get(Type t) => Cache.GetOrAdd(t, static type => new BehaviourTypeInfo(type));

    private static bool Overrides(Type t, string name)
    {
        // Finds the most derived match, so a hook overridden in an intermediate base class counts
        // too.
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return m != null && m.DeclaringType != typeof(Behaviour);
    }
}
