using System.Numerics;

namespace Zentaroo.Engine.UI;

// The class shares its name with its folder's namespace, which would win here.
using Input = Zentaroo.Engine.Input.Input;

/// <summary>
/// Focus for keys and gamepad: inside the topmost open <see cref="FocusScope"/>, focus moves go to
/// the nearest control in that direction, left and right change a focused slider, up and down
/// scroll a focused list until its end, confirm presses the focused button. The presses it uses are consumed, so they do not also reach the game. The
/// focused control is drawn a little larger, with a bright outline; a pointer press hides it.
/// </summary>
public static partial class UiSystem
{
    /// <summary>How much larger the focused control is drawn.</summary>
    public const float FocusScale = 1.06f;

    /// <summary>Reference pixels of the focus outline around the control.</summary>
    public const float FocusOutline = 4f;

    /// <summary>
    /// Real seconds a dialog must have been on top before confirm presses its button: a player
    /// still hammering the hoverboard key as the save-me offer pops up must not spend keys by it.
    /// </summary>
    public const float ConfirmGuard = 0.3f;

    private static readonly Color FocusRing = new(1f, 1f, 1f, 1f);
    private static readonly Color FocusGlow = new(1f, 0.84f, 0.25f, 0.55f);

    private static readonly (InputAction Action, Vector2 Direction)[] Moves =
    {
        (InputAction.FocusUp, new Vector2(0f, 1f)),
        (InputAction.FocusDown, new Vector2(0f, -1f)),
        (InputAction.FocusLeft, new Vector2(-1f, 0f)),
        (InputAction.FocusRight, new Vector2(1f, 0f)),
    };

    // Per thread, as each game runs on its own.
    [ThreadStatic]
    private static List<FocusCandidate>? candidates;

    [ThreadStatic]
    private static List<FocusCandidate>? reachable;

    [ThreadStatic]
    private static FocusScope? walkScope;

    [ThreadStatic]
    private static FocusScope? topScope;

    [ThreadStatic]
    private static ScrollRect? walkScroll;

    [ThreadStatic]
    private static Behaviour? focused;

    // The player used keys or a gamepad last (not the pointer): a newly opened dialog shows its focus.
    [ThreadStatic]
    private static bool keysMode;

    private static List<FocusCandidate> Candidates => candidates ??= new List<FocusCandidate>(64);

    private static List<FocusCandidate> Reachable => reachable ??= new List<FocusCandidate>(64);

    /// <summary>The control keys and gamepad act on, or null (none, or the pointer was used last).</summary>
    public static Behaviour? Focused
    {
        get
        {
            lock (Gate)
            {
                return focused != null && !focused.IsDestroyed ? focused : null;
            }
        }
    }

    /// <summary>Focuses a button or slider (null for none), as keys would.</summary>
    public static void SetFocus(Behaviour? control)
    {
        lock (Gate)
        {
            focused = control is Button or Slider or ScrollRect ? control : null;
            keysMode = focused != null;
        }
    }

    /// <summary>This frame's focus moves and confirm (from <see cref="Input"/>) in the topmost open dialog.</summary>
    public static void ProcessFocus(World world) => ProcessFocus(world, Input.ScreenWidth, Input.ScreenHeight);

    public static void ProcessFocus(World world, int screenWidth, int screenHeight)
    {
        Action? click = null;
        lock (Gate)
        {
            if (Input.PressCount > 0)
            {
                keysMode = true;
            }
            if (!FocusScope.AnyOpen(world))
            {
                focused = null;
                return;
            }
            if (focused == null && !keysMode)
            {
                return;
            }
            Walk(world, screenWidth, screenHeight, null);
            var settled = topScope != null && world.Time.UnscaledTime - topScope.OpenedAt >= ConfirmGuard;
            CollectReachable();
            if (Reachable.Count == 0)
            {
                focused = null;
                return;
            }
            // The first key in a dialog only shows where the focus is; the next ones move it.
            var shown = IndexOf(focused) >= 0;
            if (!shown)
            {
                focused = keysMode ? DefaultFocus() : null;
            }
            for (var m = 0; m < Moves.Length; m++)
            {
                var (action, direction) = Moves[m];
                while (Input.ConsumeAction(action))
                {
                    if (shown)
                    {
                        Move(direction);
                    }
                    shown = true;
                }
            }
            while (Input.ConsumeAction(InputAction.Confirm))
            {
                if (shown && settled && focused is Button { Interactable: true } button && button.IsActiveAndEnabled)
                {
                    click += button.OnClick;
                }
                shown = true;
            }
        }
        // Outside the lock: a click may open or build UI.
        click?.Invoke();
    }

    // A pointer press: the focus mark hides until keys are used again.
    private static void PointerUsed()
    {
        focused = null;
        keysMode = false;
    }

    private static void Move(Vector2 direction)
    {
        var from = IndexOf(focused);
        if (from < 0)
        {
            focused = DefaultFocus();
            return;
        }
        // A focused list scrolls until it reaches its end; a further press leaves it.
        if (focused is ScrollRect list && direction.X == 0f)
        {
            var delta = direction.Y > 0f ? -list.KeyStep : list.KeyStep;
            if (list.CanScroll(delta))
            {
                list.ScrollBy(delta);
                return;
            }
        }
        if (focused is Slider slider && direction.Y == 0f)
        {
            if (slider.Interactable)
            {
                slider.Step(direction.X > 0f ? 1 : -1);
            }
            return;
        }
        var origin = Centre(Reachable[from].Bounds);
        var best = -1;
        var bestScore = float.MaxValue;
        for (var i = 0; i < Reachable.Count; i++)
        {
            if (i == from)
            {
                continue;
            }
            var offset = Centre(Reachable[i].Bounds) - origin;
            var along = Vector2.Dot(offset, direction);
            if (along <= 1f)
            {
                continue;
            }
            // Straight ahead beats a shorter step to the side.
            var across = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            var score = along + 2f * across;
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }
        if (best >= 0)
        {
            focused = Reachable[best].Control;
            ScrollIntoView(Reachable[best]);
        }
    }

    private static void ScrollIntoView(in FocusCandidate c)
    {
        if (c.Scroll == null || !c.Clipped)
        {
            return;
        }
        if (c.Bounds.Y < c.Clip.Y)
        {
            c.Scroll.ScrollBy(c.Clip.Y - c.Bounds.Y);
        }
        else if (c.Bounds.YMax > c.Clip.YMax)
        {
            c.Scroll.ScrollBy(c.Clip.YMax - c.Bounds.YMax);
        }
        if (c.Bounds.X < c.Clip.X)
        {
            c.Scroll.ScrollByX(c.Clip.X - c.Bounds.X);
        }
        else if (c.Bounds.XMax > c.Clip.XMax)
        {
            c.Scroll.ScrollByX(c.Clip.XMax - c.Bounds.XMax);
        }
    }

    private static Behaviour? DefaultFocus()
    {
        var wanted = topScope?.DefaultFocus;
        if (wanted != null && IndexOf(wanted) >= 0)
        {
            return wanted;
        }
        return Reachable.Count > 0 ? Reachable[0].Control : null;
    }

    private static int IndexOf(Behaviour? control)
    {
        if (control == null || control.IsDestroyed)
        {
            return -1;
        }
        for (var i = 0; i < Reachable.Count; i++)
        {
            if (ReferenceEquals(Reachable[i].Control, control))
            {
                return i;
            }
        }
        return -1;
    }

    // The controls of the topmost scope that can take the focus now.
    private static void CollectReachable()
    {
        Reachable.Clear();
        for (var i = 0; i < Candidates.Count; i++)
        {
            var c = Candidates[i];
            var ok = c.Control switch
            {
                Button b => b.Focusable && b.Interactable && b.IsActiveAndEnabled,
                Slider s => s.Focusable && s.Interactable && s.IsActiveAndEnabled,
                ScrollRect r => r.Focusable && r.IsActiveAndEnabled && r.ScrollRange > 0.5f,
                _ => false,
            };
            if (ok && ReferenceEquals(c.Scope, topScope))
            {
                Reachable.Add(c);
            }
        }
    }

    // Walk hooks: a scope or scroll view entered, and the node's own control.
    private static void EnterFocusNode(in NodeParts parts, UiRect rect, Matrix3x2 matrix, bool clipped, UiRect clip)
    {
        var scope = parts.Scope;
        if (scope != null && scope.IsActiveAndEnabled)
        {
            walkScope = scope;
            topScope = scope;
        }
        if (walkScope == null)
        {
            return;
        }
        Behaviour? control = parts.Button;
        control ??= parts.Slider;
        control ??= parts.Scroll is { Focusable: true } list ? list : null;
        if (control != null)
        {
            Candidates.Add(new FocusCandidate
            {
                Control = control,
                Scope = walkScope,
                Scroll = walkScroll,
                Bounds = Bounds(rect, matrix),
                Clipped = clipped,
                Clip = clip,
            });
        }
    }

    private static bool IsFocused(GameObject go)
    {
        var f = focused;
        return f != null && ReferenceEquals(f.GameObject, go) && keysMode;
    }

    /// <summary>The focused control grows about its centre, children and all (not inside a list, whose edges would cut it).</summary>
    private static Matrix3x2 FocusGrowth(UiRect rect)
    {
        var p = new Vector2(rect.X + rect.Width * 0.5f, rect.Y + rect.Height * 0.5f);
        return Matrix3x2.CreateTranslation(-p) * Matrix3x2.CreateScale(FocusScale) * Matrix3x2.CreateTranslation(p);
    }

    /// <summary>
    /// A bright ring just inside the control's edge, drawn over it, and a soft glow around it where
    /// nothing clips it (a list row reaches its list's edges).
    /// </summary>
    private static void EmitFocusMark(Graphic? graphic, UiRect rect, Matrix3x2 matrix, float alpha, bool clipped, UiRect clip)
    {
        var radius = graphic is Image { CornerRadius: > 0f } image ? image.CornerRadius : MathF.Min(rect.Width, rect.Height) * 0.2f;
        var px = MathF.Max(1f, MathF.Round(FocusOutline * scale));
        if (!clipped)
        {
            var glow = new UiRect(rect.X - FocusOutline, rect.Y - FocusOutline, rect.Width + 2f * FocusOutline, rect.Height + 2f * FocusOutline);
            var halo = UiPictures.RoundedOutline((int)MathF.Round(glow.Width * scale), (int)MathF.Round(glow.Height * scale), (int)MathF.Round((radius + FocusOutline) * scale), (int)px);
            Add(halo, glow, matrix, FocusGlow.WithAlpha(FocusGlow.A * alpha), 0f, 0f, 0f, 0f, clipped, clip);
        }
        var ring = UiPictures.RoundedOutline((int)MathF.Round(rect.Width * scale), (int)MathF.Round(rect.Height * scale), (int)MathF.Round(radius * scale), (int)px);
        Add(ring, rect, matrix, FocusRing.WithAlpha(alpha), 0f, 0f, 0f, 0f, clipped, clip);
    }

    private struct FocusCandidate
    {
        public Behaviour Control;
        public FocusScope Scope;
        public ScrollRect? Scroll;

        /// <summary>Where the control is on the canvas (reference pixels, y up).</summary>
        public UiRect Bounds;
        public bool Clipped;
        public UiRect Clip;
    }

    private static Vector2 Centre(UiRect r) => new(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f);
}
