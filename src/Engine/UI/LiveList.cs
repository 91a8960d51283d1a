namespace Zentaroo.Engine.UI;

/// <summary>The components of one kind that are enabled now, kept by their own enable and disable hooks.</summary>
internal static class LiveList
{
    public static void Join<T>(List<T> live, T item)
    {
        lock (live)
        {
            if (!live.Contains(item))
            {
                live.Add(item);
            }
        }
    }

    public static void Leave<T>(List<T> live, T item)
    {
        lock (live)
        {
            live.Remove(item);
        }
    }
}
