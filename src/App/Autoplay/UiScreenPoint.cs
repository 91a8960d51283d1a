using System.Numerics;

namespace Zentaroo.App.Autoplay;

/// <summary>Where a UI node sits in the window, worked out from the layout alone (no draw pass needed).</summary>
public static class UiScreenPoint
{
    private const int MaxDepth = 64;

    // Reused: the bot asks now and then, from its game's thread; one per thread.
    [ThreadStatic]
    private static Transform[]? chain;

    /// <summary>
    /// The centre of the node's rectangle in window pixels (origin bottom left, as the pointer uses),
    /// for a window of the given size; false when the node is not under an active canvas. Turns and
    /// scales of the nodes are left out: a button at rest has none.
    /// </summary>
    public static bool TryGetCentre(RectTransform node, int windowWidth, int windowHeight, out Vector2 centre)
    {
        centre = Vector2.Zero;
        var chain = UiScreenPoint.chain ??= new Transform[MaxDepth];
        var depth = 0;
        Transform? root = null;
        for (var t = node.Transform; t != null && depth < MaxDepth; t = t.Parent)
        {
            if (!t.GameObject.ActiveSelf || t.GameObject.IsDestroyed)
            {
                return false;
            }
            var canvas = t.GameObject.GetComponent<Canvas>();
            if (canvas != null && canvas.Enabled)
            {
                root = t;
                break;
            }
            chain[depth++] = t;
        }
        if (root == null)
        {
            return false;
        }
        var rect = Canvas.RectFor(windowWidth, windowHeight);
        for (var i = depth - 1; i >= 0; i--)
        {
            var rt = chain[i].GameObject.GetComponent<RectTransform>();
            if (rt != null)
            {
                rect = rt.Resolve(rect);
            }
        }
        var scale = Canvas.ScaleFor(windowWidth, windowHeight);
        centre = new Vector2(rect.X + rect.Width * 0.5f, rect.Y + rect.Height * 0.5f) * scale;
        return true;
    }
}
