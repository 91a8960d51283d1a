namespace Zentaroo.App.Autoplay;

/// <summary>
/// What a spending bot presses between runs, as a player would: from the results page into the
/// shop whenever the coins buy something there; in the shop the cheapest upgrade level first, then
/// the boosts up to their caps, then a box, then a hoverboard; play once nothing more is affordable.
/// Reads the prices from the shop's own labels.
/// </summary>
public static class BotShopper
{
    /// <summary>The button a spending bot presses now, or null when it has nothing to buy here.</summary>
    public static RectTransform? Target()
    {
        var shop = Modules.PageController<PageShopItems>(Modules.containShopItem);
        if (shop == null)
        {
            return null;
        }
        if (!Shown(Modules.containShopItem))
        {
            var results = Modules.PageController<PageAchievement>(Modules.containAchievement);
            return Shown(Modules.containAchievement) && results != null && NextBuy(shop, out _) != null ? Rect(results.buttonShop) : null;
        }
        var buy = NextBuy(shop, out var onItemsTab);
        if (buy == null)
        {
            return Rect(shop.buttonPlay);
        }
        if (onItemsTab != shop.ItemsTabShown)
        {
            return Rect(onItemsTab ? shop.buttonBuyItem : shop.buttonUpgrades);
        }
        return Rect(buy);
    }

    // The next purchase the coins cover, and whether it is on the single-use tab.
    private static Button? NextBuy(PageShopItems shop, out bool onItemsTab)
    {
        onItemsTab = false;
        Button? cheapest = null;
        var best = int.MaxValue;
        foreach (var row in shop.listUpgrades)
        {
            var buyer = row.GetComponentInChildren<ButtonUpgradesItem>(true);
            var code = row.GetComponent<UpgradesController>()?.codeItem ?? -1;
            var price = Modules.UpgradePrice(Modules.GetLevelUpgrade(code));
            if (buyer != null && Modules.GetLevelUpgrade(code) < Modules.maxLevelItem && price <= Modules.totalCoin && price < best)
            {
                best = price;
                cheapest = buyer.GetComponent<Button>();
            }
        }
        if (cheapest != null)
        {
            return cheapest;
        }
        onItemsTab = true;
        int[] order = { Modules.CodeItemHeadStart, Modules.CodeItemScoreBooster, Modules.CodeItemMysteryBox, Modules.CodeItemHoverboard };
        foreach (var code in order)
        {
            foreach (var row in shop.listSingleItems)
            {
                var buyer = row.GetComponentInChildren<ButtonBuyItem>(true);
                if (buyer == null || buyer.codeItem != code)
                {
                    continue;
                }
                var full = code != Modules.CodeItemMysteryBox && Modules.GetTotalItem(code) >= Modules.GetMaxItem(code);
                if (!full && Modules.IntParseFast(buyer.textCost?.Text) <= Modules.totalCoin)
                {
                    return buyer.GetComponent<Button>();
                }
            }
        }
        return null;
    }

    private static bool Shown(GameObject? page) => page != null && !page.IsDestroyed && page.ActiveInHierarchy;

    private static RectTransform? Rect(Button? button) => button != null && !button.IsDestroyed ? button.GetComponent<RectTransform>() : null;
}
