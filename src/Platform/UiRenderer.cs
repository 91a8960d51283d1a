/*
 * Turns the world's UI into Raylib draw calls, one frame at a time. Prepare advances the frame
 * counter and rebuilds the one shared draw list, so it must run before Draw, which renders the 3D
 * views to textures, then walks the same list in order, later quads over earlier ones. Uploaded
 * sprites are tracked twice, in the sprite's GpuHandle for lookup and in the uploaded list for
 * freeing, and both must change together. Draw sweeps idle textures out at intervals, and Dispose
 * frees the rest.
 */
using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlImage = Raylib_cs.Image;

namespace Zentaroo.Platform;

// Our engine's types, not Raylib's of the same name.
using Color = Zentaroo.Engine.Core.Color;

/// <summary>
/// Draws the UI draw list: sprites uploaded once per version, plain rectangles for quads without
/// a picture. Blending is premultiplied, so bilinear filtering leaves no dark fringes on text.
/// </summary>
internal sealed class UiRenderer : IDisposable
{
    /// <summary>
    /// Both count calls of Prepare, not time. A texture last drawn in frame 1000 survives the sweep
    /// of frame 1560 (560 frames idle) and goes in that of 1680 (680 idle).
    /// </summary>
    private const int KeepUnusedFrames = 600;
    private const int SweepEvery = 120;

    private readonly UiDrawList list = new();
    private readonly List<SpriteTexture> uploaded = new();
    private readonly Func<ModelView, int, int, RenderTexture2D?> renderView;
    /// <summary>
    /// Refilled by each Draw. These textures are only borrowed from renderView: nothing here
    /// unloads them.
    /// </summary>
    private readonly Dictionary<ModelView, RenderTexture2D> viewsThisFrame = new();
    /// <summary>
    /// Shared by all uploads and grown but never shrunk, so it may be longer than the current
    /// picture and holds that picture only until the next upload.
    /// </summary>
    private byte[] scratch = Array.Empty<byte>();
    private int frame;

    /// <param name="renderView">Draws a 3D view for a rectangle of so many pixels into its texture.</param>
    public UiRenderer(Func<ModelView, int, int, RenderTexture2D?> renderView)
    {
        this.renderView = renderView;
    }

    public int QuadCount { get; private set; }

    /// <summary>Builds this frame's draw list; true when it covers the whole window with an opaque quad.</summary>
    public bool Prepare(World world, int width, int height)
    {
        // Advances here rather than in Draw, so a frame that is prepared but not drawn still ages
        // the textures.
        frame++;
        list.Clear();
        UiSystem.BuildDrawList(world, width, height, list);
        QuadCount = list.Commands.Count;
        return CoversWindow(list, width, height);
    }

    /// <summary>
    /// Whether a quad of the list hides the whole window: a plain colour, fully opaque, upright and
    /// unclipped, reaching every edge (the curtain over a change of scene).
    /// </summary>
    public static bool CoversWindow(UiDrawList drawList, int width, int height)
    {
        var commands = drawList.Commands;
        for (var i = 0; i < commands.Count; i++)
        {
            var c = commands[i];
            // One quad must cover everything by itself; two halves side by side do not count. In a
            // 1280x720 window a quad at (-10, -10) of 1300x740 passes, as it reaches 1290 and 730.
            // Pictures and 3D views are ruled out because their pixels may be transparent.
            if (c.Texture == null && c.Model == null && !c.Clip && c.RotationDegrees == 0f && c.Tint.A >= 1f
                && c.X <= 0f && c.Y <= 0f && c.X + c.Width >= width && c.Y + c.Height >= height)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Draws the list <see cref="Prepare"/> built.</summary>
    public void Draw()
    {
        var commands = list.Commands;
        // The 3D views draw into their own textures first, outside the UI's blending and scissor.
        viewsThisFrame.Clear();
        for (var i = 0; i < commands.Count; i++)
        {
            var view = commands[i].Model;
            // The first quad that shows a view sets the size of its texture, rounded up (100.2
            // becomes 101); later quads with the same view stretch that texture. A null result is
            // not stored, so the next quad with that view asks again.
            if (view != null && !viewsThisFrame.ContainsKey(view) && renderView(view, (int)MathF.Ceiling(commands[i].Width), (int)MathF.Ceiling(commands[i].Height)) is { } texture)
            {
                viewsThisFrame[view] = texture;
            }
        }
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // Scrolled lists are cut to their viewport: the quads that reach past it are scissored.
        var scissor = false;
        Rectangle area = default;
        for (var i = 0; i < commands.Count; i++)
        {
            var c = commands[i];
            if (c.Clip)
            {
                var want = new Rectangle(MathF.Floor(c.ClipX), MathF.Floor(c.ClipY), MathF.Ceiling(c.ClipWidth), MathF.Ceiling(c.ClipHeight));
                // Raylib flushes its batch when the scissor changes, so neighbouring quads with
                // the same clip share one scissor. A new area simply replaces the old one, with no
                // end call between.
                if (!scissor || want.X != area.X || want.Y != area.Y || want.Width != area.Width || want.Height != area.Height)
                {
                    Raylib.BeginScissorMode((int)want.X, (int)want.Y, (int)want.Width, (int)want.Height);
                    scissor = true;
                    area = want;
                }
            }
            else if (scissor)
            {
                Raylib.EndScissorMode();
                scissor = false;
            }
            DrawCommand(c);
        }
        // A scissor left on after a clipped last quad would also cut whatever is drawn next.
        if (scissor)
        {
            Raylib.EndScissorMode();
        }
        Raylib.EndBlendMode();
        // Runs after the quads, so everything drawn in this frame already carries its number and
        // cannot be swept.
        if (frame % SweepEvery == 0)
        {
            Sweep();
        }
    }

    /// <summary>
    /// Needs the window's graphics context still open. Clearing the handles lets sprites that
    /// outlive this renderer be uploaded afresh by another.
    /// </summary>
    public void Dispose()
    {
        for (var i = 0; i < uploaded.Count; i++)
        {
            Raylib.UnloadTexture(uploaded[i].Texture);
            uploaded[i].Source.GpuHandle = null;
        }
        uploaded.Clear();
    }

    private void DrawCommand(in UiDrawCommand c)
    {
        // Written as negated comparisons so that a NaN size is turned away too.
        if (!(c.Width > 0f) || !(c.Height > 0f) || c.Tint.A <= 0f)
        {
            return;
        }
        var tint = Premultiplied(c.Tint);
        var origin = new Vector2(c.PivotX * c.Width, c.PivotY * c.Height);
        // Raylib puts the origin point at dest's X and Y and rotates around it, so the origin is
        // added back to keep the unrotated corner in place. With X 100, width 40 and pivot 0.5,
        // dest.X is 120 and drawing starts at 120 - 20 = 100.
        var dest = new Rectangle(c.X + origin.X, c.Y + origin.Y, c.Width, c.Height);
        if (c.Model != null)
        {
            if (viewsThisFrame.TryGetValue(c.Model, out var view))
            {
                // Render textures are stored bottom row first.
                var all = new Rectangle(0f, 0f, view.Texture.Width, -view.Texture.Height);
                Raylib.DrawTexturePro(view.Texture, all, dest, origin, c.RotationDegrees, tint);
            }
            // Returns even without a texture, so a view that could not be rendered is left out
            // instead of showing as a plain rectangle.
            return;
        }
        if (c.Texture == null)
        {
            Raylib.DrawRectanglePro(dest, origin, c.RotationDegrees, tint);
            return;
        }
        var tex = GetTexture(c.Texture);
        if (tex == null)
        {
            return;
        }
        // A source rectangle of all zeros stands for the whole picture.
        var source = c.SourceWidth == 0f && c.SourceHeight == 0f && c.SourceX == 0f && c.SourceY == 0f
            ? new Rectangle(0f, 0f, tex.Texture.Width, tex.Texture.Height)
            : new Rectangle(c.SourceX, c.SourceY, c.SourceWidth, c.SourceHeight);
        Raylib.DrawTexturePro(tex.Texture, source, dest, origin, c.RotationDegrees, tint);
    }

    private unsafe SpriteTexture? GetTexture(Sprite sprite)
    {
        // The upload reads width x height x 4 bytes through a raw pointer, so a shorter pixel
        // array must be refused here.
        if (sprite.Width <= 0 || sprite.Height <= 0 || sprite.Rgba.Length < sprite.Width * sprite.Height * 4)
        {
            return null;
        }
        var st = sprite.GpuHandle as SpriteTexture;
        if (st != null && st.Version == sprite.Version)
        {
            st.LastUsedFrame = frame;
            return st;
        }
        var pixels = PremultiplyIntoScratch(sprite.Rgba, sprite.Width * sprite.Height * 4);
        fixed (byte* p = pixels)
        {
            // UpdateTexture overwrites the existing pixels at their existing size, so it only fits
            // an unchanged size. Otherwise the texture is replaced inside the same entry, which
            // keeps the sprite listed just once in uploaded.
            if (st != null && st.Texture.Width == sprite.Width && st.Texture.Height == sprite.Height)
            {
                Raylib.UpdateTexture(st.Texture, p);
            }
            else
            {
                if (st != null)
                {
                    Raylib.UnloadTexture(st.Texture);
                }
                else
                {
                    st = new SpriteTexture { Source = sprite };
                    uploaded.Add(st);
                }
                // The image only borrows the pinned scratch buffer, so it must not be unloaded as
                // an image. The pixels are on the GPU before the pin ends.
                var image = new RlImage
                {
                    Data = p,
                    Width = sprite.Width,
                    Height = sprite.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                st.Texture = Raylib.LoadTextureFromImage(image);
                Raylib.SetTextureFilter(st.Texture, TextureFilter.Bilinear);
                Raylib.SetTextureWrap(st.Texture, TextureWrap.Clamp);
            }
        }
        st.Version = sprite.Version;
        st.LastUsedFrame = frame;
        sprite.GpuHandle = st;
        return st;
    }

    private byte[] PremultiplyIntoScratch(byte[] rgba, int length)
    {
        if (scratch.Length < length)
        {
            scratch = new byte[length];
        }
        for (var i = 0; i < length; i += 4)
        {
            var a = rgba[i + 3];
            // Adding 127 rounds to nearest: 200 at alpha 128 gives 25727 / 255 = 100. At alpha 255
            // each value comes out unchanged.
            scratch[i] = (byte)((rgba[i] * a + 127) / 255);
            scratch[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            scratch[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
            scratch[i + 3] = a;
        }
        return scratch;
    }

    private void Sweep()
    {
        // Goes backwards because a removed entry is overwritten by the last one, which has then
        // already been checked.
        for (var i = uploaded.Count - 1; i >= 0; i--)
        {
            var st = uploaded[i];
            if (frame - st.LastUsedFrame <= KeepUnusedFrames)
            {
                continue;
            }
            Raylib.UnloadTexture(st.Texture);
            // The handle is cleared only while it still refers to this entry.
            if (ReferenceEquals(st.Source.GpuHandle, st))
            {
                st.Source.GpuHandle = null;
            }
            uploaded[i] = uploaded[^1];
            uploaded.RemoveAt(uploaded.Count - 1);
        }
    }

    /// <summary>
    /// Matches the premultiplied textures and blend mode: white at alpha 0.5 becomes 128 in all
    /// four channels. Colour values above 1 are clamped after the multiplication.
    /// </summary>
    private static RlColor Premultiplied(Color c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        return new RlColor(
            (byte)Math.Clamp((int)MathF.Round(c.R * a * 255f), 0, 255),
            (byte)Math.Clamp((int)MathF.Round(c.G * a * 255f), 0, 255),
            (byte)Math.Clamp((int)MathF.Round(c.B * a * 255f), 0, 255),
            (byte)Math.Clamp((int)MathF.Round(a * 255f), 0, 255));
    }
}
