namespace Zentaroo.Content.Characters;

/// <summary>What a character carries on her back.</summary>
public enum BackStyle
{
    None,
    Backpack,
    Guitar,
    Satchel,
}
