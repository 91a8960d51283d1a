namespace Zentaroo.Content.Characters;

/// <summary>The builds of the characters; each worn model is placed for every one of them.</summary>
public static class BodyBuilds
{
    /// <summary>The sturdy all-round build of the first runner.</summary>
    public static readonly BodyBuild Standard = new("N01", Legs: 1f, Torso: 1f, Girth: 1f, Head: 1f, Shoulders: 1f);

    /// <summary>Long-legged and slender: dancers and runners.</summary>
    public static readonly BodyBuild Slim = new("N02", Legs: 1.05f, Torso: 0.98f, Girth: 0.86f, Head: 0.97f, Shoulders: 0.9f);

    /// <summary>Short and quick, a big head over a compact body.</summary>
    public static readonly BodyBuild Small = new("N03", Legs: 0.9f, Torso: 0.92f, Girth: 0.96f, Head: 1.05f, Shoulders: 0.94f);

    /// <summary>The tallest, upright and narrow.</summary>
    public static readonly BodyBuild Tall = new("N04", Legs: 1.07f, Torso: 1.04f, Girth: 0.9f, Head: 0.95f, Shoulders: 0.96f);

    public static readonly BodyBuild[] All = { Standard, Slim, Small, Tall };

    /// <summary>Every build's code, for the records of worn models.</summary>
    public static string[] Codes => Array.ConvertAll(All, b => b.Code);
}
