namespace Zentaroo.Content.Characters;

/// <summary>
/// The seven characters, in page order; each one's information text is the entry of the same
/// number in the text table. Prices climb with the order, the first one is owned from the start.
/// </summary>
public static class CharacterDesigns
{
    /// <summary>Mermaid, the parkour girl: sea-green hair in a ponytail, a coral hoodie, teal shorts.</summary>
    public static readonly CharacterDesign Mermaid = new("001", 0, 0, BodyBuilds.Standard, new CharacterLook(
        Skin: Color.FromHex("#F6CFB0"), Hair: Color.FromHex("#2BB5A8"),
        Headwear: Color.FromHex("#2BB5A8"), HeadwearTrim: Color.FromHex("#FFD23F"),
        Top: Color.FromHex("#FF6F59"), TopTrim: Color.FromHex("#FFF4E0"),
        Bottom: Color.FromHex("#1E7F8C"), Socks: Color.FromHex("#FFFFFF"),
        Shoes: Color.FromHex("#FFD23F"), Soles: Color.FromHex("#F4F4F4"),
        Back: Color.FromHex("#5B4BDB"), BackTrim: Color.FromHex("#3A2E9E"),
        Eyes: Color.FromHex("#1F6F78"), Accent: Color.FromHex("#FFD23F")),
        HairStyle.Ponytail, HeadwearStyle.None, TopStyle.Hoodie, BottomStyle.Shorts, BackStyle.Backpack, PropStyle.Headphones);

    /// <summary>Ella, the dancer: a dark bun with a flower, a magenta crop top and a flared skirt.</summary>
    public static readonly CharacterDesign Ella = new("002", 2500, 1, BodyBuilds.Slim, new CharacterLook(
        Skin: Color.FromHex("#D9A57E"), Hair: Color.FromHex("#2A1610"),
        Headwear: Color.FromHex("#FF3D7F"), HeadwearTrim: Color.FromHex("#FFE066"),
        Top: Color.FromHex("#E0218A"), TopTrim: Color.FromHex("#FFB3D9"),
        Bottom: Color.FromHex("#FFB000"), Socks: Color.FromHex("#D9A57E"),
        Shoes: Color.FromHex("#7A1FA2"), Soles: Color.FromHex("#FFFFFF"),
        Back: Color.FromHex("#7A1FA2"), BackTrim: Color.FromHex("#FFB000"),
        Eyes: Color.FromHex("#3B2314"), Accent: Color.FromHex("#FF3D7F")),
        HairStyle.Bun, HeadwearStyle.None, TopStyle.Crop, BottomStyle.Skirt, BackStyle.None, PropStyle.Fan);

    /// <summary>Elle, the runner: two long braids, a feather band, a turquoise vest and running shorts.</summary>
    public static readonly CharacterDesign Elle = new("003", 4000, 2, BodyBuilds.Slim, new CharacterLook(
        Skin: Color.FromHex("#C68A62"), Hair: Color.FromHex("#17110E"),
        Headwear: Color.FromHex("#C0392B"), HeadwearTrim: Color.FromHex("#F5E6C8"),
        Top: Color.FromHex("#19B5A5"), TopTrim: Color.FromHex("#F5E6C8"),
        Bottom: Color.FromHex("#8E4A2A"), Socks: Color.FromHex("#F5E6C8"),
        Shoes: Color.FromHex("#F2F2F2"), Soles: Color.FromHex("#C0392B"),
        Back: Color.FromHex("#8E4A2A"), BackTrim: Color.FromHex("#5C2E17"),
        Eyes: Color.FromHex("#20140C"), Accent: Color.FromHex("#E67E22")),
        HairStyle.Braids, HeadwearStyle.FeatherBand, TopStyle.Tank, BottomStyle.Shorts, BackStyle.Satchel, PropStyle.Bottle);

    /// <summary>Fa, the martial artist: short black hair under a red headband, a white gi with a black belt.</summary>
    public static readonly CharacterDesign Fa = new("004", 6000, 3, BodyBuilds.Small, new CharacterLook(
        Skin: Color.FromHex("#F3D2B3"), Hair: Color.FromHex("#141418"),
        Headwear: Color.FromHex("#E3262E"), HeadwearTrim: Color.FromHex("#FFFFFF"),
        Top: Color.FromHex("#F7F7F2"), TopTrim: Color.FromHex("#22232B"),
        Bottom: Color.FromHex("#F7F7F2"), Socks: Color.FromHex("#F7F7F2"),
        Shoes: Color.FromHex("#22232B"), Soles: Color.FromHex("#E3262E"),
        Back: Color.FromHex("#22232B"), BackTrim: Color.FromHex("#E3262E"),
        Eyes: Color.FromHex("#1B1B22"), Accent: Color.FromHex("#22232B")),
        HairStyle.Cropped, HeadwearStyle.Headband, TopStyle.Gi, BottomStyle.Trousers, BackStyle.None, PropStyle.Staff);

    /// <summary>Cleo, from old Egypt: a black bob under a golden circlet, a white dress with a gold collar.</summary>
    public static readonly CharacterDesign Cleo = new("005", 8000, 4, BodyBuilds.Tall, new CharacterLook(
        Skin: Color.FromHex("#B97A52"), Hair: Color.FromHex("#0E0E16"),
        Headwear: Color.FromHex("#F2C230"), HeadwearTrim: Color.FromHex("#1E8FA8"),
        Top: Color.FromHex("#FBF6E9"), TopTrim: Color.FromHex("#F2C230"),
        Bottom: Color.FromHex("#FBF6E9"), Socks: Color.FromHex("#B97A52"),
        Shoes: Color.FromHex("#F2C230"), Soles: Color.FromHex("#9C6B12"),
        Back: Color.FromHex("#1E8FA8"), BackTrim: Color.FromHex("#F2C230"),
        Eyes: Color.FromHex("#101018"), Accent: Color.FromHex("#1E8FA8")),
        HairStyle.Bob, HeadwearStyle.Circlet, TopStyle.Dress, BottomStyle.LongSkirt, BackStyle.None, PropStyle.Scepter);

    /// <summary>Rebecca, the rocker: a pink mohawk, a black leather jacket, red tartan trousers, a guitar on her back.</summary>
    public static readonly CharacterDesign Rebecca = new("006", 10000, 5, BodyBuilds.Standard, new CharacterLook(
        Skin: Color.FromHex("#F1C7A8"), Hair: Color.FromHex("#FF2E93"),
        Headwear: Color.FromHex("#FF2E93"), HeadwearTrim: Color.FromHex("#C9CED6"),
        Top: Color.FromHex("#22222A"), TopTrim: Color.FromHex("#C9CED6"),
        Bottom: Color.FromHex("#B3122E"), Socks: Color.FromHex("#22222A"),
        Shoes: Color.FromHex("#1A1A1F"), Soles: Color.FromHex("#C9CED6"),
        Back: Color.FromHex("#C8102E"), BackTrim: Color.FromHex("#F4E4C1"),
        Eyes: Color.FromHex("#2B1D3A"), Accent: Color.FromHex("#F4F4F4")),
        HairStyle.Mohawk, HeadwearStyle.None, TopStyle.Jacket, BottomStyle.Trousers, BackStyle.Guitar, PropStyle.Microphone, Boots: true);

    /// <summary>Snowy, who loves a party: long white hair, a pom-pom beanie and an ice-blue puffer jacket.</summary>
    public static readonly CharacterDesign Snowy = new("007", 12500, 6, BodyBuilds.Standard, new CharacterLook(
        Skin: Color.FromHex("#FBE3D3"), Hair: Color.FromHex("#F4F7FF"),
        Headwear: Color.FromHex("#7FD3FF"), HeadwearTrim: Color.FromHex("#FFFFFF"),
        Top: Color.FromHex("#9FE3FF"), TopTrim: Color.FromHex("#FFFFFF"),
        Bottom: Color.FromHex("#4F5BD5"), Socks: Color.FromHex("#FFFFFF"),
        Shoes: Color.FromHex("#FFFFFF"), Soles: Color.FromHex("#7FD3FF"),
        Back: Color.FromHex("#FF7EB6"), BackTrim: Color.FromHex("#FFFFFF"),
        Eyes: Color.FromHex("#3A6FD8"), Accent: Color.FromHex("#FF7EB6")),
        HairStyle.Flowing, HeadwearStyle.Beanie, TopStyle.Puffer, BottomStyle.Skirt, BackStyle.None, PropStyle.Balloon, Boots: true);

    public static readonly CharacterDesign[] All = { Mermaid, Ella, Elle, Fa, Cleo, Rebecca, Snowy };

    /// <summary>The design of that code, or the first one.</summary>
    public static CharacterDesign Of(string? code)
    {
        foreach (var d in All)
        {
            if (d.Code == code)
            {
                return d;
            }
        }
        return All[0];
    }
}
