/*
 * Gathers icons, mission data and the box-opening sound into one component on an inactive object,
 * then activates it, so anything added to the catalogue must be set before that last step.
 */
namespace Zentaroo.Content.Scenes;

/// <summary>The scene's catalogue of shared pictures and sounds (<see cref="ListResourcesGame"/>), filled and woken.</summary>
public static class ResourceCatalogue
{
    public static ListResourcesGame Build(GameSounds sounds)
    {
        var go = new GameObject("ListResourcesGame");
        // Filled while asleep: it hands everything over as it wakes.
        go.SetActive(false);
        var list = go.AddComponent<ListResourcesGame>();
        // Slots are addressed by the HeroController constants, so IconHoverbike must stay the
        // highest of those used here or an assignment throws; a slot left unassigned stays null.
        var icons = new Sprite?[HeroController.IconHoverbike + 1];
        icons[HeroController.IconSkis] = PowerUpIcons.Board();
        icons[HeroController.IconSneaker] = PowerUpIcons.Sneaker();
        icons[HeroController.IconMagnet] = PowerUpIcons.Magnet();
        icons[HeroController.IconJetpack] = PowerUpIcons.Jetpack();
        icons[HeroController.IconXPoint] = PowerUpIcons.Multiplier();
        icons[HeroController.IconHoverbike] = BoostIcons.Hoverbike();
        // Nulls are copied too, which keeps each icon's list position equal to its constant,
        // provided the list starts empty.
        list.listIconItem.AddRange(icons);
        list.listIconBonus.AddRange(new Sprite?[] { ShopIcons.CoinPile(), ShopIcons.KeyBunch(), PowerUpIcons.Board(), UiIcons.HeadStart(), BoostIcons.ScoreBooster() });
        MissionCatalogue.Fill(list);
        list.iconHeadStart = UiIcons.HeadStart();
        list.iconScoreBooster = BoostIcons.ScoreBooster();
        list.audioOpenBox = sounds.OpenBox;
        go.SetActive(true);
        return list;
    }
}
