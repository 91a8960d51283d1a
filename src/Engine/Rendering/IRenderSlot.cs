namespace Zentaroo.Engine.Rendering;

/// <summary>Something kept in a <see cref="RenderSet{T}"/>: remembers where, for removal in O(1).</summary>
internal interface IRenderSlot
{
    int RenderSlot { get; set; }
}
