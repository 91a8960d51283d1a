namespace Zentaroo.Content.Characters;

/// <summary>
/// One board of the catalogue: code, price, information text (an entry of the text table),
/// outline, size in world units, colours and the colours of the sparks its edges throw.
/// </summary>
public sealed record BoardDesign(
    string Code,
    int Price,
    int Note,
    BoardShape Shape,
    float Length,
    float Width,
    Color Deck,
    Color Stripe,
    Color Glow,
    Color Spark,
    Color SparkEnd);
