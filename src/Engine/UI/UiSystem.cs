using System.Numerics;

namespace Zentaroo.Engine.UI;

// The class shares its name with its folder's namespace, which would win here.
using Input = Zentaroo.Engine.Input.Input;

/// <summary>
/// Lays out and draws every canvas, and routes the pointer to buttons, sliders, scroll views and
/// touch surfaces. Canvases draw by <see cref="Canvas.SortOrder"/>, then in tree order; inactive
/// objects and disabled graphics are skipped. Nothing is allocated per frame once every picture
/// (text, rounded rectangle, fill step) has been made.
/// </summary>
public static partial class UiSystem
{
    private static readonly object Gate = new();

    // The walk's and the pointer's state are per thread, as each game runs on its own thread.
    [ThreadStatic]
    private static List<Canvas>? sorted;

    [ThreadStatic]
    private static List<UiHit>? hits;

    [ThreadStatic]
    private static UiDrawList? target;

    [ThreadStatic]
    private static World? walkWorld;

    // Set by every walk before anything reads it.
    [ThreadStatic]
    private static float scale;

    [ThreadStatic]
    private static float textScale;

    [ThreadStatic]
    private static int windowW;

    [ThreadStatic]
    private static int windowH;

    [ThreadStatic]
    private static int stamp;

    // The pointer's press: what it went down on and where.
    [ThreadStatic]
    private static Behaviour? pressTarget;

    [ThreadStatic]
    private static ScrollRect? pressScroll;

    [ThreadStatic]
    private static Vector2 pressPosition;

    [ThreadStatic]
    private static Vector2 lastPosition;

    private static List<Canvas> Sorted => sorted ??= new List<Canvas>();

    private static List<UiHit> Hits => hits ??= new List<UiHit>(256);

    /// <summary>Fills the list with this frame's UI quads for a window of the given size.</summary>
    public static void BuildDrawList(World world, int windowWidth, int windowHeight, UiDrawList list)
    {
        lock (Gate)
        {
            list.Clear();
            Walk(world, windowWidth, windowHeight, list);
        }
    }

    /// <summary>
    /// Routes this frame's pointer (from <see cref="Input"/>) to buttons and touch surfaces, then
    /// its focus moves and confirm to the open dialog.
    /// </summary>
    public static void ProcessInput(World world)
    {
        ProcessTyping();
        ProcessPointer(world, Input.PointerPosition, Input.PointerPressed, Input.PointerHeld, Input.PointerReleased, Input.ScreenWidth, Input.ScreenHeight);
        ProcessWheel(world, Input.PointerPosition, Input.Wheel, Input.ScreenWidth, Input.ScreenHeight);
        ProcessFocus(world, Input.ScreenWidth, Input.ScreenHeight);
    }

    /// <summary>The wheel scrolls the innermost list under the pointer that can still move that way.</summary>
    public static void ProcessWheel(World world, Vector2 position, float notches, int screenWidth, int screenHeight)
    {
        if (notches == 0f || !float.IsFinite(notches))
        {
            return;
        }
        lock (Gate)
        {
            Walk(world, screenWidth, screenHeight, null);
            for (var t = TopHit(position)?.Transform; t != null; t = t.Parent)
            {
                var scroll = t.GameObject.GetComponent<ScrollRect>();
                // Wheel up shows what is above: the content moves down.
                var delta = scroll == null ? 0f : -notches * scroll.WheelStep;
                if (scroll != null && scroll.IsActiveAndEnabled && scroll.CanScroll(delta))
                {
                    scroll.ScrollBy(delta);
                    return;
                }
                // A sideways row: wheel up shows what is to the left.
                if (scroll != null && scroll.IsActiveAndEnabled && !scroll.Vertical && scroll.CanScrollX(-delta))
                {
                    scroll.ScrollByX(-delta);
                    return;
                }
            }
        }
    }

    /// <summary>The topmost graphic that catches the pointer at a screen position (pixels, origin bottom left).</summary>
    public static Graphic? HitTest(World world, Vector2 screenPosition) => HitTest(world, screenPosition, Input.ScreenWidth, Input.ScreenHeight);

    public static Graphic? HitTest(World world, Vector2 screenPosition, int screenWidth, int screenHeight)
    {
        lock (Gate)
        {
            Walk(world, screenWidth, screenHeight, null);
            return TopHit(screenPosition);
        }
    }

    /// <summary>
    /// The pointer of one frame, in screen pixels (origin bottom left): press, hold and release.
    /// Buttons click on release over the same button; touch surfaces get down, stay (every held
    /// frame after the press, wherever the pointer is) and up.
    /// </summary>
    public static void ProcessPointer(World world, Vector2 position, bool pressed, bool held, bool released, int screenWidth, int screenHeight)
    {
        Action? click = null;
        Action<Vector2>? surfaceCall = null;
        lock (Gate)
        {
            if (pressTarget != null && (pressTarget.IsDestroyed || pressTarget.GameObject.World != world))
            {
                pressTarget = null;
                pressScroll = null;
            }
            if (pressed)
            {
                PointerUsed();
                Walk(world, screenWidth, screenHeight, null);
                Press(TopHit(position), position);
                if (pressTarget is PointerSurface s && s.IsActiveAndEnabled)
                {
                    surfaceCall = s.OnDown;
                }
            }
            else if (held && pressTarget != null)
            {
                Walk(world, screenWidth, screenHeight, null);
                surfaceCall = Hold(position);
            }
            if (released && !pressed && pressTarget != null)
            {
                Walk(world, screenWidth, screenHeight, null);
                (click, surfaceCall) = Release(position);
            }
            lastPosition = position;
        }
        // Callbacks run outside the lock: they may build UI or ask for a hit test.
        surfaceCall?.Invoke(position);
        click?.Invoke();
    }

    private static void Press(Graphic? hit, Vector2 position)
    {
        // A press whose release never came (the window lost the pointer) ends here.
        if (pressTarget is Button stale)
        {
            stale.pressed = false;
        }
        pressTarget = null;
        pressScroll = null;
        pressPosition = position;
        for (var t = hit?.Transform; t != null; t = t.Parent)
        {
            var go = t.GameObject;
            if (pressTarget == null)
            {
                var button = go.GetComponent<Button>();
                var slider = go.GetComponent<Slider>();
                var surface = go.GetComponent<PointerSurface>();
                var scroll = go.GetComponent<ScrollRect>();
                if (button != null && button.IsActiveAndEnabled)
                {
                    if (button.Interactable)
                    {
                        button.pressed = true;
                    }
                    pressTarget = button;
                }
                else if (slider != null && slider.IsActiveAndEnabled)
                {
                    pressTarget = slider;
                    DragSlider(slider, position);
                }
                else if (surface != null && surface.IsActiveAndEnabled)
                {
                    pressTarget = surface;
                }
                else if (scroll != null && scroll.IsActiveAndEnabled)
                {
                    pressTarget = scroll;
                }
            }
            else if (pressScroll == null)
            {
                // A press on a button inside a list turns into a scroll once the pointer travels.
                var scroll = go.GetComponent<ScrollRect>();
                if (scroll != null && scroll.IsActiveAndEnabled)
                {
                    pressScroll = scroll;
                }
            }
        }
    }

    private static Action<Vector2>? Hold(Vector2 position)
    {
        switch (pressTarget)
        {
            case PointerSurface s:
                return s.IsActiveAndEnabled ? s.OnStay : null;
            case Slider slider:
                DragSlider(slider, position);
                return null;
            case ScrollRect scroll:
                scroll.ScrollBy((position.Y - lastPosition.Y) / scale);
                scroll.ScrollByX((position.X - lastPosition.X) / scale);
                return null;
            case Button button:
                var travel = pressScroll == null ? 0f : pressScroll.Horizontal ? MathF.Abs(position.X - pressPosition.X) : MathF.Abs(position.Y - pressPosition.Y);
                if (pressScroll != null && travel > pressScroll.DragThreshold)
                {
                    button.pressed = false;
                    pressTarget = pressScroll;
                    pressScroll.ScrollBy((position.Y - pressPosition.Y) / scale);
                    pressScroll.ScrollByX((position.X - pressPosition.X) / scale);
                    return null;
                }
                // Pressed look only while the pointer is still over it.
                button.pressed = button.Interactable && ButtonOf(TopHit(position)) == button;
                return null;
        }
        return null;
    }

    private static (Action?, Action<Vector2>?) Release(Vector2 position)
    {
        var t = pressTarget;
        pressTarget = null;
        pressScroll = null;
        switch (t)
        {
            case Button button:
                button.pressed = false;
                if (button.Interactable && button.IsActiveAndEnabled && ButtonOf(TopHit(position)) == button)
                {
                    return (button.OnClick, null);
                }
                break;
            case PointerSurface s:
                return (null, s.IsActiveAndEnabled ? s.OnUp : null);
        }
        return (null, null);
    }

    private static Button? ButtonOf(Graphic? g)
    {
        for (var t = g?.Transform; t != null; t = t.Parent)
        {
            var b = t.GameObject.GetComponent<Button>();
            if (b != null && b.IsActiveAndEnabled)
            {
                return b;
            }
            if (t.GameObject.GetComponent<Slider>() != null || t.GameObject.GetComponent<PointerSurface>() != null)
            {
                return null;
            }
        }
        return null;
    }

    private static void DragSlider(Slider slider, Vector2 position)
    {
        var rt = slider.GetComponent<RectTransform>();
        if (!slider.Interactable || rt == null || rt.layoutRect.Width <= 0f)
        {
            return;
        }
        if (!Matrix3x2.Invert(rt.layoutMatrix, out var inv))
        {
            return;
        }
        var local = Vector2.Transform(position / scale, inv);
        slider.SetFromNormalized((local.X - rt.layoutRect.X) / rt.layoutRect.Width);
    }

    private static Graphic? TopHit(Vector2 screenPosition)
    {
        var p = screenPosition / scale;
        for (var i = Hits.Count - 1; i >= 0; i--)
        {
            var h = Hits[i];
            if (h.Clipped && !h.Clip.Contains(p.X, p.Y))
            {
                continue;
            }
            var local = Vector2.Transform(p, h.Inverse);
            if (h.Rect.Contains(local.X, local.Y))
            {
                return h.Graphic;
            }
        }
        return null;
    }

    private static void Walk(World world, int w, int h, UiDrawList? list)
    {
        target = list;
        walkWorld = world;
        windowW = Math.Max(1, w);
        windowH = Math.Max(1, h);
        scale = Canvas.ScaleFor(windowW, windowH);
        // Text is drawn at a scale rounded to 1/100 so tiny resizes do not redraw every label.
        textScale = MathF.Max(0.01f, MathF.Round(scale * 100f) / 100f);
        stamp++;
        Hits.Clear();
        Candidates.Clear();
        topScope = null;
        walkScope = null;
        walkScroll = null;
        Sorted.Clear();
        lock (Canvas.Live)
        {
            for (var i = 0; i < Canvas.Live.Count; i++)
            {
                var c = Canvas.Live[i];
                if (c.GameObject.World == world && c.IsActiveAndEnabled && !HasCanvasAbove(c))
                {
                    Sorted.Add(c);
                }
            }
        }
        // Insertion sort: stable, and no delegate per frame.
        for (var i = 1; i < Sorted.Count; i++)
        {
            var c = Sorted[i];
            var j = i - 1;
            while (j >= 0 && Sorted[j].SortOrder > c.SortOrder)
            {
                Sorted[j + 1] = Sorted[j];
                j--;
            }
            Sorted[j + 1] = c;
        }
        var root = Canvas.RectFor(windowW, windowH);
        for (var i = 0; i < Sorted.Count; i++)
        {
            WalkNode(Sorted[i].Transform, root, Matrix3x2.Identity, 1f, true, false, default, true);
        }
        target = null;
        walkWorld = null;
    }

    private static bool HasCanvasAbove(Canvas c)
    {
        for (var t = c.Transform.Parent; t != null; t = t.Parent)
        {
            var other = t.GameObject.GetComponent<Canvas>();
            if (other != null && other.IsActiveAndEnabled)
            {
                return true;
            }
        }
        return false;
    }

    private static void WalkNode(Transform t, UiRect parentRect, Matrix3x2 parentMatrix, float alpha, bool blocks, bool clipped, UiRect clip, bool isRoot)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed)
        {
            return;
        }
        ReadParts(go, out var parts);
        var rt = parts.Rect;
        var rect = isRoot || rt == null ? parentRect : rt.Resolve(parentRect);
        var matrix = NodeMatrix(t, rect, rt) * parentMatrix;
        if (rt != null)
        {
            rt.layoutRect = rect;
            rt.layoutMatrix = matrix;
            rt.layoutScale = scale;
            rt.layoutStamp = stamp;
        }
        var outerScope = walkScope;
        var outerScroll = walkScroll;
        EnterFocusNode(in parts, rect, matrix, clipped, clip);
        // Only the picture grows: what the pointer hits stays where the layout put it.
        var focusMark = target != null && IsFocused(go);
        if (focusMark && !clipped && focused is not ScrollRect)
        {
            matrix = FocusGrowth(rect) * matrix;
        }
        var group = parts.Group;
        if (group != null && group.IsActiveAndEnabled)
        {
            alpha *= Math.Clamp(group.Alpha, 0f, 1f);
            blocks &= group.BlocksRaycasts;
        }
        var graphic = parts.Graphic;
        if (graphic != null && graphic.IsActiveAndEnabled && rect.Width > 0f && rect.Height > 0f)
        {
            if (target != null && alpha > 0f)
            {
                Emit(graphic, rect, matrix, alpha, clipped, clip);
            }
            if (graphic.RaycastTarget && blocks && Matrix3x2.Invert(matrix, out var inv))
            {
                Hits.Add(new UiHit { Graphic = graphic, Inverse = inv, Rect = rect, Clipped = clipped, Clip = clip });
            }
        }
        var scroll = parts.Scroll;
        if (scroll != null && scroll.IsActiveAndEnabled)
        {
            var box = Bounds(rect, matrix);
            clip = clipped ? Intersect(clip, box) : box;
            clipped = true;
            walkScroll = scroll;
        }
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            WalkNode(children[i], rect, matrix, alpha, blocks, clipped, clip, false);
        }
        if (focusMark && alpha > 0f && rect.Width > 0f && rect.Height > 0f)
        {
            EmitFocusMark(graphic, rect, matrix, alpha, clipped, clip);
        }
        walkScope = outerScope;
        walkScroll = outerScroll;
    }

    // What a node of the interface may carry, each the first of its kind as GetComponent finds it.
    private struct NodeParts
    {
        public RectTransform? Rect;
        public UiGroup? Group;
        public Graphic? Graphic;
        public ScrollRect? Scroll;
        public FocusScope? Scope;
        public Button? Button;
        public Slider? Slider;
    }

    // One pass over the components instead of a search for each kind: every node is walked for
    // the pointer, the focus and the drawing, often several times a frame.
    private static void ReadParts(GameObject go, out NodeParts parts)
    {
        parts = default;
        var comps = go.components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.destroyed)
            {
                continue;
            }
            switch (c)
            {
                case RectTransform r:
                    parts.Rect ??= r;
                    break;
                case Graphic g:
                    parts.Graphic ??= g;
                    break;
                case UiGroup u:
                    parts.Group ??= u;
                    break;
                case ScrollRect l:
                    parts.Scroll ??= l;
                    break;
                case FocusScope f:
                    parts.Scope ??= f;
                    break;
                case Button b:
                    parts.Button ??= b;
                    break;
                case Slider d:
                    parts.Slider ??= d;
                    break;
            }
        }
    }

    /// <summary>The node's scale and z rotation, about its pivot.</summary>
    private static Matrix3x2 NodeMatrix(Transform t, UiRect rect, RectTransform? rt)
    {
        var s = t.LocalScale;
        var q = t.LocalRotation;
        var hasScale = s.X != 1f || s.Y != 1f;
        var hasRotation = q.Z != 0f;
        if (!hasScale && !hasRotation)
        {
            return Matrix3x2.Identity;
        }
        var pivot = rt?.Pivot ?? new Vector2(0.5f, 0.5f);
        var p = new Vector2(rect.X + rect.Width * pivot.X, rect.Y + rect.Height * pivot.Y);
        // Only the turn about the screen's axis counts; for a pure z turn this is exact.
        var angle = MathF.Abs(q.X) < 1e-5f && MathF.Abs(q.Y) < 1e-5f
            ? 2f * MathF.Atan2(q.Z, q.W)
            : MathUtil.ToEuler(q).Z * MathUtil.Deg2Rad;
        return Matrix3x2.CreateTranslation(-p) * Matrix3x2.CreateScale(s.X, s.Y) * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(p);
    }

    private static UiRect Bounds(UiRect r, Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(r.X, r.Y), m);
        var b = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
        var c = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        var d = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new UiRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static UiRect Intersect(UiRect a, UiRect b)
    {
        var x = MathF.Max(a.X, b.X);
        var y = MathF.Max(a.Y, b.Y);
        var xm = MathF.Min(a.XMax, b.XMax);
        var ym = MathF.Min(a.YMax, b.YMax);
        return new UiRect(x, y, MathF.Max(0f, xm - x), MathF.Max(0f, ym - y));
    }

    private static void Emit(Graphic graphic, UiRect rect, Matrix3x2 matrix, float alpha, bool clipped, UiRect clip)
    {
        var color = graphic.Color;
        var button = graphic.GetComponent<Button>();
        if (button != null && button.IsActiveAndEnabled)
        {
            color *= button.StateTint;
        }
        var gradientEffect = graphic.GetComponent<Gradient>();
        var gradient = gradientEffect != null ? gradientEffect.Look : default;
        if (graphic is Image image)
        {
            EmitImage(image, rect, matrix, color, alpha, gradient, clipped, clip);
        }
        else if (graphic is Label label)
        {
            EmitLabel(label, rect, matrix, color, alpha, gradient, clipped, clip);
        }
        else if (graphic is ModelView view)
        {
            Add(null, rect, matrix, color.WithAlpha(color.A * alpha), 0f, 0f, 0f, 0f, clipped, clip, view);
        }
    }

    private static void EmitImage(Image image, UiRect rect, Matrix3x2 matrix, Color color, float alpha, in GradientStyle gradient, bool clipped, UiRect clip)
    {
        Sprite? sprite = image.Sprite;
        var wPx = rect.Width * scale;
        var hPx = rect.Height * scale;
        if (sprite == null && image.CornerRadius > 0f)
        {
            sprite = UiPictures.RoundedRect((int)MathF.Round(wPx), (int)MathF.Round(hPx), (int)MathF.Round(image.CornerRadius * scale));
        }
        if (gradient.Enabled)
        {
            sprite = image.GradientPicture(sprite ?? UiPictures.White, gradient);
            // The gradient replaces the colour; the graphic's alpha still fades it.
            color = new Color(1f, 1f, 1f, color.A);
        }
        var amount = float.IsNaN(image.FillAmount) ? 0f : Math.Clamp(image.FillAmount, 0f, 1f);
        var local = rect;
        float sx = 0f, sy = 0f, sw = 0f, sh = 0f;
        switch (image.Fill)
        {
            case FillMethod.Horizontal:
                if (amount <= 0f)
                {
                    return;
                }
                local = rect with { Width = rect.Width * amount };
                if (sprite != null)
                {
                    sw = sprite.Width * amount;
                    sh = sprite.Height;
                }
                break;
            case FillMethod.Vertical:
                if (amount <= 0f)
                {
                    return;
                }
                // Filled from the bottom up.
                local = rect with { Height = rect.Height * amount };
                if (sprite != null)
                {
                    sy = sprite.Height * (1f - amount);
                    sw = sprite.Width;
                    sh = sprite.Height * amount;
                }
                break;
            case FillMethod.Radial360:
                sprite = UiPictures.RadialFill(sprite ?? UiPictures.RoundedRect((int)MathF.Round(wPx), (int)MathF.Round(hPx), 0), amount, image.FillClockwise);
                if (sprite == null)
                {
                    return;
                }
                break;
        }
        Add(sprite, local, matrix, color.WithAlpha(color.A * alpha), sx, sy, sw, sh, clipped, clip);
    }

    private static void EmitLabel(Label label, UiRect rect, Matrix3x2 matrix, Color color, float alpha, in GradientStyle gradient, bool clipped, UiRect clip)
    {
        if (label.ShowsNumber && EmitNumber(label, rect, matrix, color, alpha, gradient, clipped, clip))
        {
            return;
        }
        if (string.IsNullOrEmpty(label.Text))
        {
            return;
        }
        var s = textScale;
        var shrink = label.MinFontSize > 0f;
        // One colour, no outline, no gradient: drawn white and tinted, so a colour change is free.
        var plainColor = (!label.RichText || label.Text.IndexOf('<') < 0) && label.OutlineColor.A <= 0f && !gradient.Enabled;
        var style = new TextStyle(
            label.Text,
            label.Font,
            MathF.Round(label.FontSize * s * 4f) / 4f,
            plainColor ? Color.White : color.WithAlpha(1f),
            label.Wrap ? rect.Width * s : 0f,
            label.Alignment,
            label.RichText,
            label.OutlineColor,
            shrink ? label.MinFontSize * s : 0f,
            shrink ? rect.Width * s : 0f,
            shrink ? rect.Height * s : 0f,
            gradient);
        var text = TextEngine.Shared.GetOrRender(label, style);
        if (text.IsEmpty)
        {
            return;
        }
        text.Place(label.Alignment, rect.Width * s, rect.Height * s, out var ox, out var oy);
        var w = text.Sprite.Width / s;
        var h = text.Sprite.Height / s;
        var left = rect.X + ox / s;
        var top = rect.YMax - oy / s;
        var tint = text.TintByColor ? color : Color.White;
        Add(text.Sprite, new UiRect(left, top - h, w, h), matrix, tint.WithAlpha(color.A * alpha), 0f, 0f, 0f, 0f, clipped, clip);
    }

    /// <summary>
    /// A number drawn from its font's digit atlas, placed and shrunk to fit exactly as the text engine
    /// would place and shrink its text. False when only the text engine can draw it: under a
    /// gradient, or an outlined number fading (its outline would show through the glyphs).
    /// </summary>
    private static bool EmitNumber(Label label, UiRect rect, Matrix3x2 matrix, Color color, float alpha, in GradientStyle gradient, bool clipped, UiRect clip)
    {
        var outline = label.OutlineColor.A > 0f;
        var fade = color.A * alpha;
        if (gradient.Enabled || (outline && fade < 1f))
        {
            return false;
        }
        var s = textScale;
        var chars = label.NumberChars(stackalloc char[Label.MaxNumberChars]);
        var boxW = rect.Width * s;
        var boxH = rect.Height * s;
        var size = MathF.Round(label.FontSize * s * 4f) / 4f;
        size = float.IsFinite(size) ? Math.Clamp(size, 1f, 1000f) : 1f;
        var minSize = label.MinFontSize > 0f && float.IsFinite(label.MinFontSize * s) ? Math.Min(label.MinFontSize * s, size) : 0f;
        var atlas = DigitAtlas.For(label.Font, size, outline);
        while (minSize > 0f && size > minSize && (atlas.Width(chars) > boxW + 0.5f || atlas.LineHeight > boxH + 0.5f))
        {
            size = Math.Max(minSize, size - Math.Max(1f, size * 0.05f));
            atlas = DigitAtlas.For(label.Font, size, outline);
        }
        var (hf, vf) = TextEngine.AlignFactors(label.Alignment);
        var blockX = (boxW - atlas.Width(chars)) * hf;
        var blockY = (boxH - atlas.LineHeight) * vf;
        var picture = atlas.Picture;
        for (var pass = outline ? 0 : 1; pass < 2; pass++)
        {
            var outlinePass = pass == 0;
            var tint = outlinePass ? label.OutlineColor.WithAlpha(label.OutlineColor.A * fade) : color.WithAlpha(fade);
            var pen = blockX;
            foreach (var c in chars)
            {
                var i = DigitAtlas.IndexOf(c);
                var cell = atlas.CellOf(i, outlinePass);
                var w = cell.Width / s;
                var h = cell.Height / s;
                var left = rect.X + (pen - cell.Padding) / s;
                var top = rect.YMax - (blockY - cell.Padding) / s;
                Add(picture, new UiRect(left, top - h, w, h), matrix, tint, cell.X, cell.Y, cell.Width, cell.Height, clipped, clip);
                pen += atlas.Advance(i);
            }
        }
        return true;
    }

    /// <summary>Adds one quad: a rectangle in the node's space (y up), mapped to window pixels (y down).</summary>
    private static void Add(Sprite? sprite, UiRect local, Matrix3x2 m, Color tint, float sx, float sy, float sw, float sh, bool clipped, UiRect clip, ModelView? model = null)
    {
        var list = target!;
        var tl = Vector2.Transform(new Vector2(local.X, local.YMax), m);
        var tr = Vector2.Transform(new Vector2(local.XMax, local.YMax), m);
        var bl = Vector2.Transform(new Vector2(local.X, local.Y), m);
        var across = tr - tl;
        var down = tl - bl;
        var cmd = new UiDrawCommand
        {
            Texture = sprite,
            X = tl.X * scale,
            Y = windowH - tl.Y * scale,
            Width = across.Length() * scale,
            Height = down.Length() * scale,
            // The quad turns about its top-left corner, which is where (X, Y) already is.
            PivotX = 0f,
            PivotY = 0f,
            RotationDegrees = -MathF.Atan2(across.Y, across.X) * MathUtil.Rad2Deg,
            Tint = tint,
            SourceX = sx,
            SourceY = sy,
            SourceWidth = sw,
            SourceHeight = sh,
            Model = model,
        };
        if (MathF.Abs(cmd.RotationDegrees) < 1e-4f)
        {
            cmd.RotationDegrees = 0f;
        }
        if (clipped)
        {
            var cx = clip.X * scale;
            var cy = windowH - clip.YMax * scale;
            var cw = clip.Width * scale;
            var ch = clip.Height * scale;
            // Cull what lies wholly outside the viewport; the rest is scissored by the renderer.
            var box = Bounds(local, m);
            if (box.XMax <= clip.X || box.X >= clip.XMax || box.YMax <= clip.Y || box.Y >= clip.YMax)
            {
                return;
            }
            cmd.Clip = true;
            cmd.ClipX = cx;
            cmd.ClipY = cy;
            cmd.ClipWidth = cw;
            cmd.ClipHeight = ch;
        }
        list.Add(cmd);
    }
}
