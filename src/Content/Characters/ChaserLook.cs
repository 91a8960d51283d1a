namespace Zentaroo.Content.Characters;

/// <summary>
/// The chaser's colours: a night guard in a navy uniform with a peaked cap, gold badge and belt
/// buckle, black boots and a silver torch. Cool and dark, where the runner is warm and bright.
/// </summary>
public static class ChaserLook
{
    public static readonly Color Skin = Color.FromHex("#E4A882");
    public static readonly Color Moustache = Color.FromHex("#4E3020");
    public static readonly Color Uniform = Color.FromHex("#2F4370");
    public static readonly Color UniformDark = Color.FromHex("#233257");
    public static readonly Color Trousers = Color.FromHex("#1E2A47");
    public static readonly Color Shirt = Color.FromHex("#DCE6F2");
    public static readonly Color Cap = Color.FromHex("#1B2440");
    public static readonly Color CapBand = Color.FromHex("#10152A");
    public static readonly Color Gold = Color.FromHex("#FFC928");
    public static readonly Color Belt = Color.FromHex("#3A2618");
    public static readonly Color Boots = Color.FromHex("#17171C");
    public static readonly Color Soles = Color.FromHex("#2B2B30");
    public static readonly Color Torch = Color.FromHex("#AEB6C2");
    public static readonly Color TorchDark = Color.FromHex("#5E6672");
    public static readonly Color Lens = Color.FromHex("#FFF3A6");
    public static readonly Color Eyes = Color.FromHex("#1C1E24");
}
