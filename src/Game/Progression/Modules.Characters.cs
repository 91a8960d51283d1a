namespace Zentaroo.Game;

/// <summary>The characters and boards slice of the hub: finding them by code, owning, buying and choosing them.</summary>
public partial class Modules
{
    /// <summary>The character template of that code; null when the catalogue has none.</summary>
    public static GameObject? FindHeroTemplate(string? code)
    {
        var list = listHeroUse;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] != null && list[i].GetComponent<HeroController>()?.idHero == code)
            {
                return list[i];
            }
        }
        return null;
    }

    /// <summary>The board template of that code; null when the catalogue has none.</summary>
    public static GameObject? FindSkisTemplate(string? code)
    {
        var list = listSkisUse;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] != null && list[i].GetComponent<SkisController>()?.idSkis == code)
            {
                return list[i];
            }
        }
        return null;
    }

    /// <summary>
    /// Fits the stored choices to the catalogues: a current code the catalogue does not have turns
    /// into its first entry, and an owned list keeps its known codes (once each, in order), or
    /// the first entry when none is known. Without a catalogue nothing changes.
    /// </summary>
    public static void FitCharacterCatalogue()
    {
        var heroes = new List<string>();
        foreach (var t in listHeroUse)
        {
            if (t != null && t.GetComponent<HeroController>() is { } h)
            {
                heroes.Add(h.idHero);
            }
        }
        var boards = new List<string>();
        foreach (var t in listSkisUse)
        {
            if (t != null && t.GetComponent<SkisController>() is { } s)
            {
                boards.Add(s.idSkis);
            }
        }
        if (heroes.Count > 0)
        {
            listHeroUnlock = KnownCodes(listHeroUnlock, heroes);
            codeHeroUse = heroes.Contains(codeHeroUse) ? codeHeroUse : heroes[0];
        }
        if (boards.Count > 0)
        {
            listSkisUnlock = KnownCodes(listSkisUnlock, boards);
            codeSkisUse = boards.Contains(codeSkisUse) ? codeSkisUse : boards[0];
        }
    }

    /// <summary>True when the character granted for sharing is already owned.</summary>
    public static bool CheckReceivedFB() => listHeroUnlock.Contains(codeHeroReward);

    /// <summary>Makes an owned character the current one and stores it; false when it is not owned.</summary>
    public static bool UseHero(string code)
    {
        if (!listHeroUnlock.Contains(code))
        {
            return false;
        }
        codeHeroUse = code;
        SaveBodyHero();
        return true;
    }

    /// <summary>Makes an owned board the current one and stores it; false when it is not owned.</summary>
    public static bool UseSkis(string code)
    {
        if (!listSkisUnlock.Contains(code))
        {
            return false;
        }
        codeSkisUse = code;
        SaveSkisHero();
        return true;
    }

    /// <summary>
    /// Buys a character for price coins and makes it the current one: coins, owned list and
    /// choice are stored as one change. False, with nothing changed, when the coins do not reach.
    /// </summary>
    public static bool BuyHero(string code, int price)
    {
        if (price < 0 || totalCoin < price)
        {
            return false;
        }
        SaveTogether(() =>
        {
            totalCoin -= price;
            SaveCoin();
            if (!listHeroUnlock.Contains(code))
            {
                listHeroUnlock.Add(code);
            }
            SaveListHeroUnlock();
            codeHeroUse = code;
            SaveBodyHero();
        });
        return true;
    }

    /// <summary>Buys a board for price coins and makes it the current one, stored as one change.</summary>
    public static bool BuySkis(string code, int price)
    {
        if (price < 0 || totalCoin < price)
        {
            return false;
        }
        SaveTogether(() =>
        {
            totalCoin -= price;
            SaveCoin();
            if (!listSkisUnlock.Contains(code))
            {
                listSkisUnlock.Add(code);
            }
            SaveListSkisUnlock();
            codeSkisUse = code;
            SaveSkisHero();
        });
        return true;
    }

    /// <summary>Gives a character (a reward); false when it was owned already. The choice stays.</summary>
    public static bool UnlockHero(string code)
    {
        if (listHeroUnlock.Contains(code))
        {
            return false;
        }
        listHeroUnlock.Add(code);
        SaveListHeroUnlock();
        return true;
    }

    /// <summary>Gives a board (a reward); false when it was owned already. The choice stays.</summary>
    public static bool UnlockSkis(string code)
    {
        if (listSkisUnlock.Contains(code))
        {
            return false;
        }
        listSkisUnlock.Add(code);
        SaveListSkisUnlock();
        return true;
    }

    private static List<string> KnownCodes(List<string> owned, List<string> known)
    {
        var kept = new List<string>();
        foreach (var code in owned)
        {
            if (known.Contains(code) && !kept.Contains(code))
            {
                kept.Add(code);
            }
        }
        if (kept.Count == 0)
        {
            kept.Add(known[0]);
        }
        return kept;
    }
}
