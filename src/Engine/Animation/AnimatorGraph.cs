namespace Zentaroo.Engine;

/// <summary>The shared description of an animator: states with their motion, and transitions.</summary>
public sealed class AnimatorGraph : IAsset
{
    public string EntryState = "";
}
