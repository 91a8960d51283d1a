/*
 * Holds the fixed colours that ItemModels and MissionCatalogue put into their meshes. Those meshes
 * are built once and kept, so a colour counts at the moment of building. Several entries serve
 * more models than their name tells, so look up the uses before changing one.
 */
namespace Zentaroo.Content.Items;

/// <summary>Colours of the pick-ups: warm gold coins, and each power-up its own clear colour.</summary>
public static class ItemPalette
{
    public static readonly Color Coin = Color.FromHex("#FFD23F");
    public static readonly Color CoinRim = Color.FromHex("#E09A12");
    /// <summary>
    /// Also the disc behind the multiplier's cross and the plus on the score booster.
    /// </summary>
    public static readonly Color CoinMark = Color.FromHex("#FFF3B0");
    public static readonly Color Key = Color.FromHex("#43C6F0");
    public static readonly Color KeyDark = Color.FromHex("#1E86B8");
    /// <summary>
    /// Also the jetpack's middle block, and the cap of the head start.
    /// </summary>
    public static readonly Color MagnetRed = Color.FromHex("#E8343F");
    public static readonly Color MagnetTip = Color.FromHex("#E6E9F0");
    public static readonly Color Sneaker = Color.FromHex("#3DD6A3");
    public static readonly Color SneakerSole = Color.FromHex("#FFFFFF");
    public static readonly Color Jetpack = Color.FromHex("#9AA3B5");
    public static readonly Color Flame = Color.FromHex("#FF8A1F");
    public static readonly Color Trampoline = Color.FromHex("#8A4FE0");
    /// <summary>
    /// Also the line between balloon and basket.
    /// </summary>
    public static readonly Color TrampolineLegs = Color.FromHex("#2A2A2E");
    public static readonly Color Multiplier = Color.FromHex("#FF5FA2");
    public static readonly Color Board = Color.FromHex("#FF7A3D");
    public static readonly Color BoardStripe = Color.FromHex("#FFFFFF");
    public static readonly Color Booster = Color.FromHex("#7C5CFF");
    public static readonly Color HeadStart = Color.FromHex("#FFB800");
    public static readonly Color Bike = Color.FromHex("#2F7DE1");
    public static readonly Color BoxBody = Color.FromHex("#8A5A3B");
    /// <summary>
    /// Same value as Coin but a separate entry, so the two can change apart.
    /// </summary>
    public static readonly Color BoxMark = Color.FromHex("#FFD23F");
    public static readonly Color Balloon = Color.FromHex("#FF4F6D");
    public static readonly Color BalloonStripe = Color.FromHex("#FFE066");
    public static readonly Color Basket = Color.FromHex("#A8743F");
    public static readonly Color Ramp = Color.FromHex("#FFE066");
    public static readonly Color RampStripe = Color.FromHex("#FF5FA2");
    public static readonly Color Mission = Color.FromHex("#3DD6A3");
    public static readonly Color Letter = Color.FromHex("#FFFFFF");
    /// <summary>
    /// MissionCatalogue darkens it to 0.7 for the rim of the letter tiles.
    /// </summary>
    public static readonly Color LetterBack = Color.FromHex("#2F7DE1");
    /// <summary>
    /// Also the body of the bonus box.
    /// </summary>
    public static readonly Color Gate = Color.FromHex("#FFC928");
    public static readonly Color GateBanner = Color.FromHex("#E8343F");
    public static readonly Color Tunnel = Color.FromHex("#FFD23F");
    public static readonly Color TunnelDark = Color.FromHex("#2A2A2E");
}
