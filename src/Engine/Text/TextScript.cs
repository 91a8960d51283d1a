namespace Zentaroo.Engine.Text;

/// <summary>Writing systems that pick a font family.</summary>
public enum TextScript : byte
{
    /// <summary>Spaces, digits, punctuation: they go with the text around them.</summary>
    Common,
    Latin,
    Cyrillic,
    Arabic,
    Hebrew,
    Hangul,
    Kana,
    Han,
    Other,
}
