namespace Zentaroo.Engine;

/// <summary>Lays out and draws every canvas, and routes the pointer to buttons and touch surfaces.</summary>
public static class UiSystem
{
    /// <summary>Fills the list with this frame's UI quads for a window of the given size.</summary>
    public static void BuildDrawList(World world, int windowWidth, int windowHeight, UiDrawList list)
    {
        throw new NotImplementedException();
    }

    /// <summary>Routes this frame's pointer (from <see cref="Input"/>) to buttons and touch surfaces.</summary>
    public static void ProcessInput(World world)
    {
        throw new NotImplementedException();
    }
}
