namespace Zentaroo.Content.Characters;

/// <summary>What a character wears below the waist.</summary>
public enum BottomStyle
{
    Shorts,
    Skirt,
    LongSkirt,
    Trousers,
}
