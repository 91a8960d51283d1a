namespace Zentaroo.Content.Characters;

/// <summary>The colours of one character's outfit.</summary>
public sealed record CharacterLook(
    Color Skin,
    Color Hair,
    Color Cap,
    Color CapBrim,
    Color Top,
    Color TopTrim,
    Color Shorts,
    Color Socks,
    Color Shoes,
    Color Soles,
    Color Backpack,
    Color BackpackStrap,
    Color Eyes);
