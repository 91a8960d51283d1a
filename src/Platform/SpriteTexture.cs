using Raylib_cs;

namespace Zentaroo.Platform;

/// <summary>A sprite's pixels on the GPU and the version they were taken from.</summary>
internal sealed class SpriteTexture
{
    public Texture2D Texture;
    public int Version;
    public int LastUsedFrame;
    public Sprite Source = null!;
}
