namespace Zentaroo.Content.Pages;

/// <summary>
/// Builds the pages over the main screen on their own canvas (above the run screen, under the
/// dialogs): the new-best page, the results page, the shop, the mystery box page and the
/// character page. All start hidden.
/// </summary>
public static class PagesBuilder
{
    public const string CanvasName = "CanvasPages";

    /// <summary>Above the run screen, under the run's dialogs and the settings.</summary>
    public const int CanvasSortOrder = 20;

    public static PageSet Build()
    {
        var canvas = new GameObject(CanvasName);
        canvas.AddComponent<Canvas>().SortOrder = CanvasSortOrder;
        var s = new PageSet
        {
            HighScore = HighScorePageLayout.Build(canvas.Transform),
            Achievement = ResultsPageLayout.Build(canvas.Transform),
            Shop = ShopPageLayout.Build(canvas.Transform),
            OpenBox = BoxPageLayout.Build(canvas.Transform),
            Heroes = HeroPageLayout.Build(canvas.Transform),
        };
        return s;
    }
}

/// <summary>What the pages builder made.</summary>
public sealed class PageSet
{
    public PageHighScore HighScore = null!;
    public PageAchievement Achievement = null!;
    public PageShopItems Shop = null!;
    public PageOpenMysteryBox OpenBox = null!;
    public PageConstructHero Heroes = null!;

    public GameObject ContainHighScore => HighScore.Transform.Parent!.GameObject;

    public GameObject ContainAchievement => Achievement.Transform.Parent!.GameObject;

    public GameObject ContainShopItem => Shop.Transform.Parent!.GameObject;

    public GameObject ContainOpenBox => OpenBox.Transform.Parent!.GameObject;

    public GameObject ContainHeroConstruct => Heroes.Transform.Parent!.GameObject;

    /// <summary>Hands the page roots to the main screen, before it wakes.</summary>
    public void HandTo(PageMainGame page)
    {
        page.containHighScore = ContainHighScore;
        page.containAchievement = ContainAchievement;
        page.containShopItem = ContainShopItem;
        page.containOpenBox = ContainOpenBox;
        page.containHeroConstruct = ContainHeroConstruct;
    }

    /// <summary>Lets the pages be opened by name (the app's --show).</summary>
    public void RegisterScreens()
    {
        ScreenDirectory.Register("containHighScore", ContainHighScore, () => Modules.ShowHighScore(Modules.containMainGame));
        ScreenDirectory.Register("containAchievement", ContainAchievement, () => Modules.ShowAchievement(Modules.containMainGame));
        ScreenDirectory.Register("containShopItem", ContainShopItem, () => Modules.ShowPage(ContainShopItem, Modules.containMainGame));
        ScreenDirectory.Register("containHeroConstruct", ContainHeroConstruct, () => Modules.ShowPage(ContainHeroConstruct, Modules.containMainGame));
    }
}
