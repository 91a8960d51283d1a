namespace Zentaroo.Engine.Text;

/// <summary>The few bidirectional classes the line layout tells apart.</summary>
public enum BidiClass : byte
{
    /// <summary>Left-to-right letters (Latin, Cyrillic, Hangul, kana, Han …).</summary>
    L,

    /// <summary>Right-to-left letters (Arabic, Hebrew).</summary>
    R,

    /// <summary>European digits.</summary>
    EN,

    /// <summary>Arabic-Indic digits.</summary>
    AN,

    /// <summary>Separators inside numbers ("." "," ":" "/").</summary>
    CS,

    /// <summary>Spaces, punctuation and symbols: they take the direction around them.</summary>
    N,
}
