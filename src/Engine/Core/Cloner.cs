/*
 * Clones in two passes that share one map from source object to copy. CloneNode first builds the
 * objects and shallow component copies and fills the map; RemapFields then rewrites the copies'
 * fields through Remap, which relies on the whole tree being in the map by then. The root gets its
 * parent and active flag last, so Awake and OnEnable see finished fields.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zentaroo.Engine.Core;

/// <summary>
/// Clones an object tree. Fields that point inside the cloned tree are remapped to the clones,
/// fields that point outside keep their target, lists, arrays and plain records
/// (<see cref="SerializableAttribute"/> classes and records) are copied; assets and strings are shared.
/// </summary>
internal static class Cloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static GameObject Clone(GameObject template, Transform? parent)
    {
        // Keys compare by reference because records compare by value: two separate but equal
        // records would otherwise end up as one copy.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var clone = CloneNode(template, null, map, isRoot: true);
        clone.Name = template.Name + "(Clone)";
        // Gathered into a list first, because remapping adds records to the map and a dictionary
        // must not grow while it is enumerated.
        var cloned = new List<Behaviour>();
        foreach (var value in map.Values)
        {
            if (value is Behaviour b)
            {
                cloned.Add(b);
            }
        }
        foreach (var b in cloned)
        {
            RemapFields(b, map);
        }
        if (parent != null)
        {
            clone.Transform.SetParent(parent, false);
        }
        // A template is itself kept inactive, so its flag is ignored and its copy is switched on;
        // any other source passes on its own flag.
        var active = template.IsTemplate || template.ActiveSelf;
        clone.IsTemplate = false;
        clone.SetActive(active);
        return clone;
    }

    private static GameObject CloneNode(GameObject source, Transform? parent, Dictionary<object, object> map, bool isRoot)
    {
        var go = new GameObject(source.Name)
        {
            Layer = source.Layer,
        };
        // Build the whole tree inactive so Awake runs once everything is wired.
        go.activeSelf = isRoot ? false : source.ActiveSelf;
        go.IsTemplate = false;
        if (parent != null)
        {
            go.Transform.SetParent(parent, false);
        }
        go.Transform.LocalPosition = source.Transform.LocalPosition;
        go.Transform.LocalRotation = source.Transform.LocalRotation;
        go.Transform.LocalScale = source.Transform.LocalScale;
        map[source] = go;
        map[source.Transform] = go.Transform;
        foreach (var c in source.components)
        {
            if (c.destroyed)
            {
                continue;
            }
            var copy = c.CloneShallow();
            map[c] = copy;
            go.AttachComponent(copy);
        }
        foreach (var child in source.Transform.children)
        {
            CloneNode(child.GameObject, go.Transform, map, isRoot: false);
        }
        return go;
    }

    private static void RemapFields(object target, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(target.GetType()))
        {
            var value = f.GetValue(target);
            if (value == null)
            {
                continue;
            }
            var mapped = Remap(value, map, 0);
            if (!ReferenceEquals(mapped, value))
            {
                f.SetValue(target, mapped);
            }
        }
    }

    private static object? Remap(object value, Dictionary<object, object> map, int depth)
    {
        // Depth counts nested arrays and lists only, since RemapFields starts again at 0 for each
        // record. A field's value is depth 0 and its elements 1; anything at depth 9 is returned
        // as it is, still shared with the source.
        if (depth > 8)
        {
            return value;
        }
        switch (value)
        {
            case GameObject or Transform or Behaviour:
                return map.TryGetValue(value, out var m) ? m : value;
            // A delegate keeps its target, so a handler bound to a source component still calls
            // that component.
            case string or Delegate or IAsset:
                return value;
            case Array array:
            {
                var copy = (Array)array.Clone();
                for (var i = 0; i < copy.Length; i++)
                {
                    var e = copy.GetValue(i);
                    if (e != null)
                    {
                        copy.SetValue(Remap(e, map, depth + 1), i);
                    }
                }
                return copy;
            }
            // Lists and arrays are not entered in the map, so two fields holding the same list get
            // a copy each, while a shared record is copied once.
            case IList list when value.GetType().IsGenericType:
            {
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var e in list)
                {
                    copy.Add(e == null ? null : Remap(e, map, depth + 1));
                }
                return copy;
            }
        }
        var type = value.GetType();
        if (type.IsClass && IsPlainRecord(type))
        {
            if (map.TryGetValue(value, out var already))
            {
                return already;
            }
            var copy = MemberwiseCloneOf(value);
            // Entered before its fields are visited, so a record that leads back to itself finds
            // this copy instead of recursing without end.
            map[value] = copy;
            RemapFields(copy, map);
            return copy;
        }
        return value;
    }

    /// <summary>
    /// C# gives record classes a non-public EqualityContract property, which identifies them
    /// without an attribute. The attribute itself is not inherited, so a subclass must carry its
    /// own.
    /// </summary>
    private static bool IsPlainRecord(Type t) =>
        t.IsDefined(typeof(SerializableAttribute), false) ||
        t.GetProperty("EqualityContract", BindingFlags.Instance | BindingFlags.NonPublic) != null;

    private static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    private static object MemberwiseCloneOf(object o) => MemberwiseCloneMethod.Invoke(o, null)!;

    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, static t =>
    {
        var list = new List<FieldInfo>();
        // Climbs the base classes one by one because GetFields leaves out private fields of a
        // base. Stopping at Behaviour keeps its object, transform and lifecycle flags out of
        // remapping; CloneShallow and AttachComponent set those.
        for (var cur = t; cur != null && cur != typeof(Behaviour) && cur != typeof(object); cur = cur.BaseType)
        {
            foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly && f.FieldType.IsValueType)
                {
                    continue;
                }
                // The shallow copy already holds these values; references inside such a struct are
                // not remapped.
                if (f.FieldType.IsValueType && !f.FieldType.IsGenericType)
                {
                    continue;
                }
                list.Add(f);
            }
        }
        return list.ToArray();
    });
}
