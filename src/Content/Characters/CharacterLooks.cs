namespace Zentaroo.Content.Characters;

/// <summary>The authored outfits.</summary>
public static class CharacterLooks
{
    /// <summary>"Zen", the first runner: a sunny orange hoodie, teal shorts, a yellow cap and red shoes.</summary>
    public static readonly CharacterLook Zen = new(
        Skin: Color.FromHex("#F2C29B"),
        Hair: Color.FromHex("#4A2C1D"),
        Cap: Color.FromHex("#FFC928"),
        CapBrim: Color.FromHex("#E59A00"),
        Top: Color.FromHex("#FF7A33"),
        TopTrim: Color.FromHex("#FFFFFF"),
        Shorts: Color.FromHex("#1FA5A0"),
        Socks: Color.FromHex("#FFFFFF"),
        Shoes: Color.FromHex("#E8344A"),
        Soles: Color.FromHex("#F4F4F4"),
        Backpack: Color.FromHex("#7B4FD6"),
        BackpackStrap: Color.FromHex("#4B2C99"),
        Eyes: Color.FromHex("#22252B"));
}
