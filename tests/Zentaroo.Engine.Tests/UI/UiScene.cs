/*
 * Sets up a new current world with a canvas at its root, so that UI tests can add nodes in one
 * line and read back the draw commands. Node does the placing, Box adds a centred image on top of
 * it, and Draw builds the list for a given window size.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.UI;

/// <summary>A fresh world with one canvas, and short ways to hang nodes on it.</summary>
internal sealed class UiScene
{
    public UiScene(int sortOrder = 0)
    {
        // Has to come first: game objects are created without naming a world, so they join the one
        // that is current.
        World = World.CreateCurrent();
        Root = new GameObject("Canvas");
        Canvas = Root.AddComponent<Canvas>();
        Canvas.SortOrder = sortOrder;
    }

    public World World { get; }

    public GameObject Root { get; }

    public Canvas Canvas { get; }

    public GameObject Node(string name, Transform? parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        // Without a parent the node hangs directly on the canvas.
        var go = new GameObject(name, parent ?? Root.Transform);
        var rt = go.AddComponent<RectTransform>();
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.Pivot = pivot;
        rt.AnchoredPosition = position;
        // The size is added to the span between the anchors: with equal anchors it is the node's
        // full size, with stretched ones zero means filling that span.
        rt.SizeDelta = size;
        return go;
    }

    /// <summary>A centred box of the given size and position with a plain image.</summary>
    public Image Box(string name, Vector2 position, Vector2 size, Transform? parent = null)
    {
        var half = new Vector2(0.5f, 0.5f);
        var go = Node(name, parent, half, half, half, position, size);
        return go.AddComponent<Image>();
    }

    public List<UiDrawCommand> Draw(int w = 480, int h = 800)
    {
        // Each call fills a list of its own, so commands kept from an earlier call are not
        // overwritten.
        var list = new UiDrawList();
        UiSystem.BuildDrawList(World, w, h, list);
        return list.Commands;
    }
}
