using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zentaroo.Engine.Core;

/// <summary>
/// Compiles code ahead of its first call, on a worker thread. The switch from the loading screen
/// to the main scene runs a great deal of code for the first time (the scene's builders, every
/// component's wake and start), and compiling it there took most of that frame. Only compiles:
/// nothing is run and no type is initialised, so the game's state is untouched.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly object Gate = new();
    private static Task<int>? running;

    /// <summary>Whether warming was started: a window is open and someone watches the frames.</summary>
    public static bool Started
    {
        get
        {
            lock (Gate)
            {
                return running != null;
            }
        }
    }

    /// <summary>Starts compiling the loaded assemblies whose names start with the prefix (once per process).</summary>
    public static Task<int> Start(string assemblyPrefix)
    {
        lock (Gate)
        {
            return running ??= Task.Run(() => Warm(LoadedAssemblies(assemblyPrefix)));
        }
    }

    /// <summary>Compiles every plain (non-generic) method and constructor with a body; returns how many.</summary>
    public static int Warm(IEnumerable<Assembly> assemblies)
    {
        var count = 0;
        foreach (var assembly in assemblies)
        {
            Type?[] types;
            try
            {
                types = assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException e)
            {
                types = e.Types;
            }
            foreach (var type in types)
            {
                if (type == null || type.ContainsGenericParameters)
                {
                    continue;
                }
                foreach (var method in type.GetMethods(Declared))
                {
                    count += Prepare(method);
                }
                foreach (var ctor in type.GetConstructors(Declared))
                {
                    count += Prepare(ctor);
                }
            }
        }
        return count;
    }

    /// <summary>
    /// Makes the tables that calls by name look operations up in, for every behaviour type of the
    /// loaded assemblies whose names start with the prefix; returns how many types. Nothing is run.
    /// </summary>
    public static int PrepareCallsByName(string assemblyPrefix)
    {
        var count = 0;
        foreach (var assembly in LoadedAssemblies(assemblyPrefix))
        {
            Type?[] types;
            try
            {
                types = assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException e)
            {
                types = e.Types;
            }
            foreach (var type in types)
            {
                if (type != null && !type.IsAbstract && typeof(Behaviour).IsAssignableFrom(type))
                {
                    MethodCache.Prepare(type);
                    count++;
                }
            }
        }
        return count;
    }

    private static List<Assembly> LoadedAssemblies(string prefix)
    {
        var list = new List<Assembly>();
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly.GetName().Name?.StartsWith(prefix, StringComparison.Ordinal) == true)
            {
                list.Add(assembly);
            }
        }
        return list;
    }

    private static int Prepare(MethodBase method)
    {
        // Type initialisers run once anyway; abstract, extern and runtime-provided methods have no body of ours.
        if (method.IsAbstract || method.ContainsGenericParameters || (method.IsStatic && method.IsConstructor) ||
            (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0 ||
            (method.Attributes & MethodAttributes.PinvokeImpl) != 0)
        {
            return 0;
        }
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return 1;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or InvalidOperationException or BadImageFormatException or TypeLoadException or MissingMethodException or FileNotFoundException)
        {
            return 0;
        }
    }
}
