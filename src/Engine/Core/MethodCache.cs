using System.Collections.Concurrent;
using System.Reflection;

namespace Zentaroo.Engine.Core;

/// <summary>
/// Finds a component's own operation by name (no argument or one argument), once per type and name,
/// so calls by name cost a dictionary lookup after the first.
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
            e.Method.Invoke(target, null);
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
            e.Method.Invoke(target, new[] { value });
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
                    return new Entry(m, 0, typeof(void));
                }
                if (ps.Length == 1)
                {
                    one ??= m;
                }
            }
            if (one != null)
            {
                return new Entry(one, 1, one.GetParameters()[0].ParameterType);
            }
        }
        return new Entry(null, 0, typeof(void));
    }

    private readonly record struct Entry(MethodInfo? Method, int ParameterCount, Type ParameterType);
}
