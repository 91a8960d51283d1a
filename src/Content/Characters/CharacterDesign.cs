namespace Zentaroo.Content.Characters;

/// <summary>
/// One character of the catalogue: its code, price and information text (an entry of the text
/// table), its build, colours and clothes, and what it holds on the menu.
/// </summary>
public sealed record CharacterDesign(
    string Code,
    int Price,
    int Note,
    BodyBuild Build,
    CharacterLook Look,
    HairStyle Hair,
    HeadwearStyle Headwear,
    TopStyle Top,
    BottomStyle Bottom,
    BackStyle Back,
    PropStyle Prop,
    bool Boots = false);
