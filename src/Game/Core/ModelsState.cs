
namespace Zentaroo.Game.Core;

/// <summary>
/// Attached power-up models taken off the runner, kept for the next time the same template is
/// attached, so picking a power-up up again makes no new object. One per world.
/// </summary>
internal sealed class ModelsState
{
    /// <summary>The template each attached copy was made from.</summary>
    public readonly Dictionary<GameObject, GameObject> templateOf = new(ReferenceEqualityComparer.Instance);

    /// <summary>Copies off the runner, waiting to be attached again.</summary>
    public readonly List<GameObject> parked = new();
}
