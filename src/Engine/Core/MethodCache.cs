using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Zentaroo.Engine.Core;

/// <summary>
/// Finds a component's own operation by name (no argument or one argument), once per type and name,
/// so calls by name cost a dictionary lookup after the first. Each is called through a compiled
/// delegate: reflection's Invoke allocates an argument array, and builds its own invoker on a
/// later call, both in the middle of play.
/// </summary>
internal static class MethodCache
{
    private static readonly ConcurrentDictionary<(Type, string), Entry> Cache = new();

    public static bool Has(Behaviour target, string name) => Lookup(target.GetType(), name).Method != null;

    public static bool TryCall(Behaviour target, string name, object? arg)
    {
        var e = Lookup(target.GetType(), name);
        if (e.Method == null)
        {
            return false;
        }
        if (e.ParameterCount == 0)
        {
            e.Call0!(target);
        }
        else
        {
            var value = arg;
            if (value == null && e.ParameterType.IsValueType)
            {
                value = Activator.CreateInstance(e.ParameterType);
            }
            else if (value != null && !e.ParameterType.IsInstanceOfType(value))
            {
                value = Convert.ChangeType(value, e.ParameterType, System.Globalization.CultureInfo.InvariantCulture);
            }
            e.Call1!(target, value);
        }
        return true;
    }

    private static Entry Lookup(Type type, string name) => Cache.GetOrAdd((type, name), static key => Find(key.Item1, key.Item2));

    private static Entry Find(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var t = type; t != null && t != typeof(Behaviour); t = t.BaseType)
        {
            MethodInfo? one = null;
            foreach (var m in t.GetMethods(flags | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name)
                {
                    continue;
                }
                var ps = m.GetParameters();
                if (ps.Length == 0)
                {
                    return new Entry(m, 0, typeof(void), Compile0(m), null);
                }
                if (ps.Length == 1)
                {
                    one ??= m;
                }
            }
            if (one != null)
            {
                return new Entry(one, 1, one.GetParameters()[0].ParameterType, null, Compile1(one));
            }
        }
        return new Entry(null, 0, typeof(void), null, null);
    }

    private static Action<Behaviour> Compile0(MethodInfo m)
    {
        var target = Expression.Parameter(typeof(Behaviour));
        var call = Expression.Call(Expression.Convert(target, m.DeclaringType!), m);
        return Expression.Lambda<Action<Behaviour>>(call, target).Compile();
    }

    private static Action<Behaviour, object?> Compile1(MethodInfo m)
    {
        var target = Expression.Parameter(typeof(Behaviour));
        var arg = Expression.Parameter(typeof(object));
        var type = m.GetParameters()[0].ParameterType;
        var call = Expression.Call(Expression.Convert(target, m.DeclaringType!), m, Expression.Convert(arg, type));
        return Expression.Lambda<Action<Behaviour, object?>>(call, target, arg).Compile();
    }

    private readonly record struct Entry(MethodInfo? Method, int ParameterCount, Type ParameterType, Action<Behaviour>? Call0, Action<Behaviour, object?>? Call1);
}
