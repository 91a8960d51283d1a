namespace Zentaroo.Game.Ui;

/// <summary>The menu's runner: the chosen character on the chosen board, as the catalogue holds them.</summary>
internal static class MainGameCharacters
{
    /// <summary>
    /// Dresses the runner as the current character (the first of the catalogue when the code is
    /// unknown) and gives it the current board. The runner object itself stays, so the camera,
    /// the chaser and the effects keep following it; only a change of character rebuilds its model.
    /// </summary>
    public static void CreateCharacters(PageMainGame page)
    {
        var hero = page.Hero;
        if (hero == null)
        {
            return;
        }
        var character = Template(Modules.FindHeroTemplate(Modules.codeHeroUse), Modules.listHeroUse)?.GetComponent<HeroController>();
        if (character != null && character.idHero != hero.idHero)
        {
            hero.TakeCharacterOf(character);
        }
        var board = Template(Modules.FindSkisTemplate(Modules.codeSkisUse), Modules.listSkisUse);
        if (board != null)
        {
            hero.mySkis = board;
        }
        // The menu props come back after a run hid them; the carried board shows the current one.
        foreach (var part in hero.listObjectHide)
        {
            Modules.SetActive(part, true);
        }
        var looks = new List<ChangeMeshHoverboard>();
        hero.GameObject.GetComponentsInChildren(looks, true);
        foreach (var look in looks)
        {
            look.ApplyLook();
        }
    }

    /// <summary>Hides the character's menu props as the run starts.</summary>
    public static void HideMenuParts(HeroController? hero)
    {
        if (hero == null)
        {
            return;
        }
        foreach (var part in hero.listObjectHide)
        {
            Modules.SetActive(part, false);
        }
    }

    private static GameObject? Template(GameObject? found, List<GameObject> all)
    {
        if (found != null)
        {
            return found;
        }
        foreach (var t in all)
        {
            if (t != null && !t.IsDestroyed)
            {
                return t;
            }
        }
        return null;
    }
}
