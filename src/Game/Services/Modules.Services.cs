namespace Zentaroo.Game;

/// <summary>The engagement slice of the hub: rating and the first-run bonus.</summary>
public partial class Modules
{
    private static EngagementState engagementState => World.Current.GetState<EngagementState>();

    /// <summary>1 once the player pressed the rate button.</summary>
    public static int clickRate { get => engagementState.clickRate; set => engagementState.clickRate = value; }

    /// <summary>1 once the first-run bonus was given.</summary>
    public static int bonusFirst { get => engagementState.bonusFirst; set => engagementState.bonusFirst = value; }
}
