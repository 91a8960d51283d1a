namespace Zentaroo.Engine;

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

    public int Width { get; }

    public int Height { get; }

    public byte[] Rgba { get; }

    /// <summary>Set by the platform once uploaded.</summary>
    public object? GpuHandle { get; set; }
}
