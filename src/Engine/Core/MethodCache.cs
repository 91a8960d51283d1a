using System.Collections.Concurrent;
using System.Reflection;

namespace Zentaroo.Engine.Core;

/// <summary>
/// Finds a component's own operation by name (no argument or one argument) through a table made
/// once per type, holding every such operation with a delegate to call it. After the table is
/// made, a call by name costs two lookups and allocates nothing, whether the name is found or not;
/// <see cref="Prepare(Type)"/> makes tables ahead, so the first call of a name in play is as cheap.
/// </summary>
internal static class MethodCache
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, Entry>> Tables = new();

    private static readonly MethodInfo MakeCall0 = Adapter(nameof(Call0));
    private static readonly MethodInfo MakeCall0Returning = Adapter(nameof(Call0Returning));
    private static readonly MethodInfo MakeCall1 = Adapter(nameof(Call1));
    private static readonly MethodInfo MakeCall1Returning = Adapter(nameof(Call1Returning));

    public static bool Has(Behaviour target, string name) => TableOf(target.GetType()).ContainsKey(name);

    public static bool TryCall(Behaviour target, string name, object? arg)
    {
        if (!TableOf(target.GetType()).TryGetValue(name, out var e))
        {
            return false;
        }
        if (e.ParameterType == null)
        {
            ((Action<Behaviour>)e.Call)(target);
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
            ((Action<Behaviour, object?>)e.Call)(target, value);
        }
        return true;
    }

    /// <summary>Makes the table of a behaviour type now (safe on any thread).</summary>
    public static void Prepare(Type type)
    {
        if (typeof(Behaviour).IsAssignableFrom(type) && !type.ContainsGenericParameters)
        {
            TableOf(type);
        }
    }

    private static Dictionary<string, Entry> TableOf(Type type) => Tables.GetOrAdd(type, static t => Build(t));

    // The most derived class that declares the name wins; within one class an operation without
    // an argument wins over one with an argument, and of several with one argument the first.
    private static Dictionary<string, Entry> Build(Type type)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var table = new Dictionary<string, Entry>(StringComparer.Ordinal);
        var level = new Dictionary<string, MethodInfo>(StringComparer.Ordinal);
        for (var t = type; t != null && t != typeof(Behaviour); t = t.BaseType)
        {
            level.Clear();
            foreach (var m in t.GetMethods(flags))
            {
                if (table.ContainsKey(m.Name) || m.IsGenericMethodDefinition || !Callable(m, out var count))
                {
                    continue;
                }
                if (!level.TryGetValue(m.Name, out var chosen) || (count == 0 && chosen.GetParameters().Length == 1))
                {
                    level[m.Name] = m;
                }
            }
            foreach (var (name, m) in level)
            {
                table[name] = MakeEntry(m);
            }
        }
        return table;
    }

    private static bool Callable(MethodInfo m, out int count)
    {
        var ps = m.GetParameters();
        count = ps.Length;
        return count == 0 || (count == 1 && !ps[0].ParameterType.IsByRef && !ps[0].ParameterType.IsPointer && !ps[0].ParameterType.IsByRefLike);
    }

    private static Entry MakeEntry(MethodInfo m)
    {
        var ps = m.GetParameters();
        var returns = m.ReturnType != typeof(void);
        MethodInfo maker;
        if (ps.Length == 0)
        {
            maker = returns ? MakeCall0Returning.MakeGenericMethod(m.DeclaringType!, m.ReturnType) : MakeCall0.MakeGenericMethod(m.DeclaringType!);
        }
        else
        {
            var p = ps[0].ParameterType;
            maker = returns ? MakeCall1Returning.MakeGenericMethod(m.DeclaringType!, p, m.ReturnType) : MakeCall1.MakeGenericMethod(m.DeclaringType!, p);
        }
        var call = (Delegate)maker.Invoke(null, [m])!;
        return new Entry(ps.Length == 0 ? null : ps[0].ParameterType, call);
    }

    private static MethodInfo Adapter(string name) => typeof(MethodCache).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!;

    // Delegates bound straight to the operation: a call through them allocates nothing.
    private static Action<Behaviour> Call0<T>(MethodInfo m) where T : Behaviour
    {
        var d = m.CreateDelegate<Action<T>>();
        return b => d((T)b);
    }

    private static Action<Behaviour> Call0Returning<T, TResult>(MethodInfo m) where T : Behaviour
    {
        var d = m.CreateDelegate<Func<T, TResult>>();
        return b => d((T)b);
    }

    private static Action<Behaviour, object?> Call1<T, TArg>(MethodInfo m) where T : Behaviour
    {
        var d = m.CreateDelegate<Action<T, TArg>>();
        return (b, a) => d((T)b, (TArg)a!);
    }

    private static Action<Behaviour, object?> Call1Returning<T, TArg, TResult>(MethodInfo m) where T : Behaviour
    {
        var d = m.CreateDelegate<Func<T, TArg, TResult>>();
        return (b, a) => d((T)b, (TArg)a!);
    }

    /// <summary>ParameterType is null for an operation without an argument.</summary>
    private readonly record struct Entry(Type? ParameterType, Delegate Call);
}
