namespace Zentaroo.Content.Characters;

/// <summary>How a character wears her hair.</summary>
public enum HairStyle
{
    Ponytail,
    Bun,
    Braids,
    Cropped,
    Bob,
    Mohawk,
    Flowing,
}
