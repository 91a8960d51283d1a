namespace Zentaroo.Engine.Rendering;

/// <summary>
/// An unordered set of enabled drawables. Add and remove are O(1) and allocation-free once the
/// backing list has grown, so enabling and disabling pooled objects costs nothing per frame.
/// </summary>
public sealed class RenderSet<T> where T : class
{
    private readonly List<T> items = new();

    public int Count => items.Count;

    public T this[int index] => items[index];

    internal void Add(T item)
    {
        var slot = (IRenderSlot)item;
        // A clone may carry its template's slot number; trust it only if it really is ours.
        var i = slot.RenderSlot;
        if (i >= 0 && i < items.Count && ReferenceEquals(items[i], item))
        {
            return;
        }
        slot.RenderSlot = items.Count;
        items.Add(item);
    }

    internal void Remove(T item)
    {
        var slot = (IRenderSlot)item;
        var i = slot.RenderSlot;
        if (i < 0 || i >= items.Count || !ReferenceEquals(items[i], item))
        {
            return;
        }
        var last = items.Count - 1;
        if (i != last)
        {
            var moved = items[last];
            items[i] = moved;
            ((IRenderSlot)moved).RenderSlot = i;
        }
        items.RemoveAt(last);
        slot.RenderSlot = -1;
    }
}
