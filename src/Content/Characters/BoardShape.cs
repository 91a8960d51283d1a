namespace Zentaroo.Content.Characters;

/// <summary>The outline of a board's deck and what sits on it.</summary>
public enum BoardShape
{
    /// <summary>A rounded deck with a stripe and two glowing pads.</summary>
    Classic,

    /// <summary>A pointed nose and two tail fins.</summary>
    Fins,

    /// <summary>Two narrow rails joined by cross bars.</summary>
    Split,

    /// <summary>A long arrow head with flames painted along it.</summary>
    Arrow,

    /// <summary>A big square deck on four hover pods.</summary>
    Block,

    /// <summary>Round and soft, with two long ears at the nose and a tail.</summary>
    Bunny,

    /// <summary>An electric guitar: body, neck with frets and a head.</summary>
    Guitar,

    /// <summary>A golden deck with two spread wings and an eye.</summary>
    Wings,

    /// <summary>A turtle's shell of plates, with four flippers.</summary>
    Shell,

    /// <summary>A wide racer with a spoiler and two jet nozzles.</summary>
    Jet,
}
