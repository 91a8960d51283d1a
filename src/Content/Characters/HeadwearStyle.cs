namespace Zentaroo.Content.Characters;

/// <summary>What a character wears on her head.</summary>
public enum HeadwearStyle
{
    None,
    Cap,
    Headband,
    FeatherBand,
    Circlet,
    Beanie,
}
