namespace Zentaroo.Content.Track;

/// <summary>Colours of the street and of the obstacles every scene shares: a bright, sunny town.</summary>
public static class TrackPalette
{
    public static readonly Color Road = Color.FromHex("#6E7484");
    public static readonly Color RoadLaneTint = Color.FromHex("#737A8B");
    public static readonly Color LaneMark = Color.FromHex("#F5F3E8");
    public static readonly Color KerbRed = Color.FromHex("#E0483E");
    public static readonly Color KerbWhite = Color.FromHex("#F4F1EA");
    public static readonly Color Pavement = Color.FromHex("#D9CDB8");
    public static readonly Color Grass = Color.FromHex("#7CC46A");
    public static readonly Color Trunk = Color.FromHex("#8A5A3B");
    public static readonly Color Leaves = Color.FromHex("#3FA34D");
    public static readonly Color LeavesLight = Color.FromHex("#67C25C");
    public static readonly Color LampPost = Color.FromHex("#3D4555");
    public static readonly Color LampGlow = Color.FromHex("#FFF2B0");
    public static readonly Color Roof = Color.FromHex("#C8553D");
    public static readonly Color Window = Color.FromHex("#9FD3F0");

    /// <summary>House walls take turns through these.</summary>
    public static readonly Color[] HouseWalls =
    {
        Color.FromHex("#F7D08A"), Color.FromHex("#F4A6A0"), Color.FromHex("#A8D8C8"), Color.FromHex("#C9B6E4"), Color.FromHex("#F9E4C8"),
    };

    /// <summary>Low barrier: red and white, "jump me".</summary>
    public static readonly Color LowStripeA = Color.FromHex("#E8343F");
    public static readonly Color LowStripeB = Color.FromHex("#FFFFFF");

    /// <summary>High barrier: a blue gantry with a yellow and black underside, "duck".</summary>
    public static readonly Color HighBar = Color.FromHex("#2F7DE1");
    public static readonly Color HighBarStripe = Color.FromHex("#FFFFFF");
    public static readonly Color HazardYellow = Color.FromHex("#FFD23F");
    public static readonly Color HazardBlack = Color.FromHex("#2A2A2E");
    public static readonly Color Post = Color.FromHex("#9AA3B5");
}
