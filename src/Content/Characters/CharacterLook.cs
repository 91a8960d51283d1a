namespace Zentaroo.Content.Characters;

/// <summary>The colours of one character's outfit.</summary>
public sealed record CharacterLook(
    Color Skin,
    Color Hair,
    Color Headwear,
    Color HeadwearTrim,
    Color Top,
    Color TopTrim,
    Color Bottom,
    Color Socks,
    Color Shoes,
    Color Soles,
    Color Back,
    Color BackTrim,
    Color Eyes,
    Color Accent);
