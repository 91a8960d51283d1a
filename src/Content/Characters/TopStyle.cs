namespace Zentaroo.Content.Characters;

/// <summary>The cut of a character's top, which also decides her sleeves.</summary>
public enum TopStyle
{
    /// <summary>Long sleeves, a folded hood and a zip.</summary>
    Hoodie,

    /// <summary>Short top over a bare midriff, short sleeves.</summary>
    Crop,

    /// <summary>Sleeveless running vest.</summary>
    Tank,

    /// <summary>Wrapped jacket with a dark collar and a belt.</summary>
    Gi,

    /// <summary>Sleeveless dress top with a wide collar.</summary>
    Dress,

    /// <summary>Open jacket with lapels over a shirt, long sleeves.</summary>
    Jacket,

    /// <summary>Quilted padded jacket, long sleeves.</summary>
    Puffer,
}
