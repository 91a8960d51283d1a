namespace Zentaroo.Engine.UI;

/// <summary>
/// Marks a dialog whose buttons and sliders keys and gamepad can reach: while it is the topmost
/// open scope, focus moves go from one of its controls to the next and confirm presses the
/// focused button. Outside every scope the keys belong to the game.
/// </summary>
public sealed class FocusScope : Behaviour
{
    internal static readonly List<FocusScope> Live = new();

    /// <summary>The control focused first (a <see cref="Button"/> or <see cref="Slider"/>); the first one in the tree when null.</summary>
    public Behaviour? DefaultFocus;

    /// <summary>Real seconds on the world's clock when the scope last opened.</summary>
    internal float OpenedAt;

    protected internal override void OnEnable()
    {
        OpenedAt = GameObject.World.Time.UnscaledTime;
        LiveList.Join(Live, this);
    }

    protected internal override void OnDisable() => LiveList.Leave(Live, this);

    protected internal override void OnDestroy() => OnDisable();

    /// <summary>Whether a scope of this world is open now.</summary>
    internal static bool AnyOpen(World world)
    {
        lock (Live)
        {
            for (var i = 0; i < Live.Count; i++)
            {
                var s = Live[i];
                if (!s.IsDestroyed && s.GameObject.World == world && s.IsActiveAndEnabled)
                {
                    return true;
                }
            }
        }
        return false;
    }
}
