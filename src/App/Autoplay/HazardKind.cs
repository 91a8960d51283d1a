namespace Zentaroo.App.Autoplay;

/// <summary>What the runner must do about something in its lane.</summary>
public enum HazardKind
{
    /// <summary>Low enough to jump over.</summary>
    Jump,

    /// <summary>A bar with a gap under it: roll under.</summary>
    Roll,

    /// <summary>Too tall to jump, no gap: be in another lane.</summary>
    Block,

    /// <summary>A ramp, dock or roof the runner can run along; only its sides are in the way.</summary>
    Walk,
}
