namespace Zentaroo.Engine.Physics;

/// <summary>Layers by name. The first five are the game's; Content may add more.</summary>
public static class Layers
{
    private static readonly List<string> Names = new() { "Default", "QRT-Hero", "QRT-Barrier", "QRT-Terrain", "QRT-Night" };

    public const int Default = 0;

    public static int Count => Names.Count;

    /// <summary>Index of a layer, or −1 when there is none of that name.</summary>
    public static int NameToLayer(string name) => Names.IndexOf(name);

    public static string LayerToName(int layer) => layer >= 0 && layer < Names.Count ? Names[layer] : "";

    /// <summary>Adds a layer (or returns the existing one). At most 32 layers.</summary>
    public static int Add(string name)
    {
        var i = Names.IndexOf(name);
        if (i >= 0)
        {
            return i;
        }
        if (Names.Count >= 32)
        {
            throw new InvalidOperationException("At most 32 layers.");
        }
        Names.Add(name);
        return Names.Count - 1;
    }

    /// <summary>Bit mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] names)
    {
        var mask = 0;
        foreach (var n in names)
        {
            var i = NameToLayer(n);
            if (i >= 0)
            {
                mask |= 1 << i;
            }
        }
        return mask;
    }

    public const int All = -1;
}
