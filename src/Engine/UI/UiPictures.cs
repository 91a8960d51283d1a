/*
 * Supplies the shapes and masks that UiSystem draws when a graphic has no picture of its own, is
 * partly filled or carries a gradient. White, RoundedRect, RoundedOutline and RadialFill look in a
 * cache under Gate and build only on a miss, so games on separate threads share the results.
 * Rounded shapes are found by their clamped pixel sizes, pies through the sprite they were cut
 * from. ApplyGradient keeps nothing itself: its caller holds the result and hands it back as
 * reuse.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zentaroo.Engine.UI;

/// <summary>
/// Pictures the UI derives from others and keeps: rounded rectangles by pixel size, pie-masked
/// copies for radial fills (in 100 steps) and gradient-coloured copies. Built once, then reused.
/// </summary>
internal static class UiPictures
{
    public const int RadialSteps = 100;

    /// <summary>
    /// Limits each of the two dictionaries separately; a full one is emptied, not trimmed.
    /// </summary>
    private const int MaxRounded = 512;
    private static readonly object Gate = new();
    private static readonly Dictionary<(int, int, int), Sprite> Rounded = new();
    private static readonly Dictionary<(int, int, int, int), Sprite> Outlines = new();
    /// <summary>
    /// Weak keys: a source sprite's pies do not keep it alive, and its set can go when it does.
    /// </summary>
    private static readonly ConditionalWeakTable<Sprite, RadialFillSet> Radial = new();
    private static Sprite? white;

    public static Sprite White
    {
        get
        {
            lock (Gate)
            {
                if (white == null)
                {
                    var px = new byte[8 * 8 * 4];
                    Array.Fill(px, (byte)255);
                    white = new Sprite("white", 8, 8, px);
                }
                return white;
            }
        }
    }

    /// <summary>A white rounded rectangle of this pixel size (anti-aliased edges).</summary>
    public static Sprite RoundedRect(int w, int h, int radius)
    {
        // Clamping comes before the lookup, so requests that end up equal share one entry. Size
        // goes first because the radius limit depends on it: 100 by 40 with radius 30 becomes
        // radius 20.
        w = Math.Clamp(w, 1, 2048);
        h = Math.Clamp(h, 1, 2048);
        radius = Math.Clamp(radius, 0, Math.Min(w, h) / 2);
        lock (Gate)
        {
            if (Rounded.TryGetValue((w, h, radius), out var s))
            {
                return s;
            }
            if (Rounded.Count >= MaxRounded)
            {
                // Window resizes leave old sizes behind; start again rather than grow without end.
                Rounded.Clear();
            }
            s = SpriteFactory.RoundedRect(w, h, radius, Color.White);
            Rounded[(w, h, radius)] = s;
            return s;
        }
    }

    /// <summary>A white rounded outline of this pixel size and stroke.</summary>
    public static Sprite RoundedOutline(int w, int h, int radius, int thickness)
    {
        w = Math.Clamp(w, 1, 2048);
        h = Math.Clamp(h, 1, 2048);
        radius = Math.Clamp(radius, 0, Math.Min(w, h) / 2);
        // The inner Max matters for a side of 1, where half is 0: Math.Clamp throws when its upper
        // bound is below its lower one.
        thickness = Math.Clamp(thickness, 1, Math.Max(1, Math.Min(w, h) / 2));
        lock (Gate)
        {
            if (Outlines.TryGetValue((w, h, radius, thickness), out var s))
            {
                return s;
            }
            if (Outlines.Count >= MaxRounded)
            {
                Outlines.Clear();
            }
            s = SpriteFactory.RoundedOutline(w, h, radius, thickness, Color.White);
            Outlines[(w, h, radius, thickness)] = s;
            return s;
        }
    }

    /// <summary>The sprite cut to a pie from 12 o'clock, <paramref name="amount"/> of the full turn.</summary>
    public static Sprite? RadialFill(Sprite source, float amount, bool clockwise)
    {
        // Rounds to the nearest step, so 0.004 becomes step 0 (nothing to draw) and 0.996 becomes
        // step 100 (the source itself, not a copy).
        var step = (int)MathF.Round(Math.Clamp(amount, 0f, 1f) * RadialSteps);
        if (step <= 0)
        {
            return null;
        }
        if (step >= RadialSteps)
        {
            return source;
        }
        lock (Gate)
        {
            var set = Radial.GetOrCreateValue(source);
            // Pies hold copied pixels, so a change of version or size drops those of both
            // directions.
            if (set.Version != source.Version || set.Width != source.Width || set.Height != source.Height)
            {
                Array.Clear(set.Clockwise);
                Array.Clear(set.Counter);
                set.Version = source.Version;
                set.Width = source.Width;
                set.Height = source.Height;
            }
            var arr = clockwise ? set.Clockwise : set.Counter;
            return arr[step] ??= BuildPie(source, step / (float)RadialSteps, clockwise);
        }
    }

    private static Sprite BuildPie(Sprite source, float amount, bool clockwise)
    {
        int w = source.Width, h = source.Height;
        var src = source.Rgba;
        var dst = new byte[src.Length];
        var limit = amount * 360f;
        var cx = w * 0.5f;
        var cy = h * 0.5f;
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                // Angle from straight up, growing clockwise on screen (y down in the picture).
                var dx = x + 0.5f - cx;
                var dy = y + 0.5f - cy;
                // Passing dx first and -dy second puts zero at the top: a pixel straight right
                // gives 90, one straight left gives -90, then 270. Counter-clockwise mirrors that
                // 270 to 90, so a quarter pie (limit 90) takes the left side instead.
                var a = MathF.Atan2(dx, -dy) * MathUtil.Rad2Deg;
                if (a < 0f)
                {
                    a += 360f;
                }
                if (!clockwise)
                {
                    a = 360f - a;
                }
                // Pixels beyond the limit keep the new array's zeros and stay transparent.
                if (a <= limit)
                {
                    var i = (y * w + x) * 4;
                    dst[i] = src[i];
                    dst[i + 1] = src[i + 1];
                    dst[i + 2] = src[i + 2];
                    dst[i + 3] = src[i + 3];
                }
            }
        }
        return new Sprite(source.Name + "(radial)", w, h, dst);
    }

    /// <summary>The source's pixels coloured by the gradient (the gradient replaces their colour).</summary>
    public static Sprite ApplyGradient(Sprite source, in GradientStyle g, Sprite? reuse)
    {
        int w = source.Width, h = source.Height;
        var src = source.Rgba;
        // Only the byte count must match, so a 4 by 2 buffer also serves 2 by 4; Replace therefore
        // gets the new width and height.
        var dst = reuse != null && reuse.Rgba.Length == src.Length ? reuse.Rgba : new byte[src.Length];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                // Vertical runs from 1 in the top row to 0 in the bottom one: with 5 rows, row 1
                // gives 0.75. A single row or column takes the middle, which avoids dividing by
                // zero.
                var f = g.Type == Gradient.Type.Vertical
                    ? (h <= 1 ? 0.5f : 1f - y / (float)(h - 1))
                    : (w <= 1 ? 0.5f : x / (float)(w - 1));
                var c = g.Evaluate(f);
                var i = (y * w + x) * 4;
                // Channels are multiplied, so white takes the gradient's colour and darker pixels
                // dim it: 200 with 128 gives 100.
                dst[i] = (byte)(src[i] * c.R8 / 255);
                dst[i + 1] = (byte)(src[i + 1] * c.G8 / 255);
                dst[i + 2] = (byte)(src[i + 2] * c.B8 / 255);
                dst[i + 3] = (byte)(src[i + 3] * c.A8 / 255);
            }
        }
        if (reuse != null)
        {
            reuse.Replace(w, h, dst);
            return reuse;
        }
        return new Sprite(source.Name + "(gradient)", w, h, dst);
    }

    /// <summary>
    /// Premultiplied: colours drawn into this bitmap are stored already scaled by their alpha. The
    /// caller owns the bitmap and disposes of it.
    /// </summary>
    internal static SKBitmap NewBitmap(int w, int h) => new(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
}
