/*
 * Turns a remote call's method name into a direct call on an object's components. Deliver looks up
 * each live component's runtime type and the name in a shared cache; on a miss, Build searches by
 * reflection and compiles a delegate for later calls to reuse.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Zentaroo.Engine.Net;

/// <summary>
/// Finds the operations a component opened to remote calls (<see cref="RemoteCallableAttribute"/>),
/// once per type and name, and calls them through compiled delegates.
/// </summary>
internal static class RemoteCallTable
{
    /// <summary>
    /// A null result is cached too, so a name the type does not open is not searched for again on
    /// every call.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), Action<Behaviour, RemoteCall>?> Cache = new();

    /// <summary>Calls the operation on every component of the object that opened it; false when none did.</summary>
    public static bool Deliver(GameObject target, RemoteCall call)
    {
        var found = false;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed)
            {
                continue;
            }
            var action = Cache.GetOrAdd((c.GetType(), call.Method), static key => Build(key.Item1, key.Item2));
            if (action != null)
            {
                action(c, call);
                found = true;
            }
        }
        return found;
    }

    private static Action<Behaviour, RemoteCall>? Build(Type type, string name)
    {
        // Private methods of base classes are not returned here, so a private operation must be
        // declared on the component's own type.
        foreach (var m in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (m.Name != name || m.GetCustomAttribute<RemoteCallableAttribute>() == null || m.ReturnType != typeof(void))
            {
                continue;
            }
            var ps = m.GetParameters();
            // Other signatures are passed over and the search goes on: Foo(int) is skipped, while
            // Foo() or Foo(RemoteCall) is taken, whichever comes first.
            if (ps.Length > 1 || (ps.Length == 1 && ps[0].ParameterType != typeof(RemoteCall)))
            {
                continue;
            }
            var target = Expression.Parameter(typeof(Behaviour), "target");
            var call = Expression.Parameter(typeof(RemoteCall), "call");
            // The cast holds because Deliver keys the cache by the component's own GetType().
            var instance = Expression.Convert(target, type);
            Expression body = ps.Length == 0 ? Expression.Call(instance, m) : Expression.Call(instance, m, call);
            return Expression.Lambda<Action<Behaviour, RemoteCall>>(body, target, call).Compile();
        }
        return null;
    }
}
