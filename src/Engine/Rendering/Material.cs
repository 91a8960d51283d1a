namespace Zentaroo.Engine.Rendering;

/// <summary>Surface look: a colour, an optional procedural pattern and named values.</summary>
public sealed class Material : IAsset
{
    private readonly Dictionary<string, float> floats = new();
    private readonly Dictionary<string, Color> colors = new();
    private static int nextRenderId;

    public Material(string name, Color color)
    {
        Name = name;
        Color = color;
    }

    public string Name { get; }

    /// <summary>A small number unique to this material, for sorting draws by material.</summary>
    public int RenderId { get; } = Interlocked.Increment(ref nextRenderId);

    public Color Color { get; set; }

    public Pattern Pattern { get; set; } = Pattern.None;

    /// <summary>Second colour of the pattern.</summary>
    public Color PatternColor { get; set; } = Color.White;

    /// <summary>Size in metres of one pattern cell (one checker square, one plank width × 4…).</summary>
    public float PatternScale { get; set; } = 1f;

    /// <summary>
    /// Pattern from world position instead of the object's own; only for things that never move,
    /// since a moving object would slide through a world-space pattern.
    /// </summary>
    public bool PatternInWorldSpace { get; set; }

    public bool Unlit { get; set; }

    public bool Transparent { get; set; }

    /// <summary>Light it gives off regardless of the sun (lamps, signals).</summary>
    public Color Emission { get; set; } = Color.Black;

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name, float fallback = 0f) => floats.TryGetValue(name, out var v) ? v : fallback;

    public void SetColor(string name, Color value)
    {
        if (name == "_Color")
        {
            Color = value;
        }
        colors[name] = value;
    }

    public Color GetColor(string name) => name == "_Color" ? Color : colors.TryGetValue(name, out var c) ? c : Color.White;
}
