namespace Zentaroo.Engine.UI;

/// <summary>A picture drawn in code: RGBA pixels (row 0 at the top), shared between images.</summary>
public sealed class Sprite : IAsset
{
    public Sprite(string name, int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException("Pixel data does not match the size.", nameof(rgba));
        }
        Name = name;
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public string Name { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Replaces the pixels (for pictures rendered at run time, such as text).</summary>
    public void Replace(int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException("Pixel data does not match the size.", nameof(rgba));
        }
        Width = width;
        Height = height;
        Rgba = rgba;
        Version++;
    }

    public byte[] Rgba { get; private set; }

    /// <summary>Bumped whenever <see cref="Rgba"/> is rewritten, so the platform re-uploads it.</summary>
    public int Version { get; set; }

    /// <summary>Set by the platform once uploaded.</summary>
    public object? GpuHandle { get; set; }
}
