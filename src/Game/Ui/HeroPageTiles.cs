using System.Numerics;

namespace Zentaroo.Game.Ui;

/// <summary>The character page's rows of tiles: building them one by one, selecting one, following the keys.</summary>
internal static class HeroPageTiles
{
    /// <summary>Name of a tile's 3D window (a child stretched over it).</summary>
    public const string ViewName = "View";

    /// <summary>
    /// Builds tile <paramref name="run"/> of a row, or, once the row is full, scrolls it to the
    /// highlighted tile. Returns whether the row is still being built.
    /// </summary>
    public static bool BuildNext(PageConstructHero page, bool boards, ref int run, ref int chosen)
    {
        var list = boards ? Modules.listSkisUse : Modules.listHeroUse;
        var content = boards ? page.contentSkis : page.contentHero;
        var tileTemplate = boards ? page.itemTempSkis : page.itemTempHero;
        if (content == null || tileTemplate == null)
        {
            return false;
        }
        if (run >= list.Count)
        {
            var offsets = boards ? page.valueScrollSkis : page.valueScrollHero;
            var rect = content.GetComponent<RectTransform>();
            if (rect != null && chosen >= 0 && chosen < offsets.Count)
            {
                rect.AnchoredPosition = rect.AnchoredPosition with { X = offsets[chosen] };
            }
            return false;
        }
        var template = list[run];
        var i = run;
        run++;
        if (template == null || template.IsDestroyed)
        {
            return true;
        }
        var code = boards ? template.GetComponent<SkisController>()?.idSkis : template.GetComponent<HeroController>()?.idHero;
        var tile = GameObject.Instantiate(tileTemplate, content.Transform);
        var click = tile.GetComponent<ChangeImageClick>();
        if (code == null || click == null)
        {
            return true;
        }
        click.codeObject = code;
        // Side by side from the row's left end; the row grows to hold them.
        if (tile.GetComponent<RectTransform>() is { } place)
        {
            var step = place.SizeDelta.X + page.spaceTile;
            place.AnchoredPosition = place.AnchoredPosition with { X = page.spaceTile + i * step };
            if (content.GetComponent<RectTransform>() is { } row)
            {
                row.SizeDelta = row.SizeDelta with { X = page.spaceTile + (i + 1) * step };
            }
        }
        var model = boards ? BoardModel(page, template) : HeroModel(page, template);
        Modules.SetLayer(model, PageConstructHero.PreviewLayer, true);
        model.Transform.SetParent(tile.Transform, false);
        model.Transform.SetSiblingIndex(1);
        if (tile.Transform.Find(ViewName)?.GameObject.GetComponent<ModelView>() is { } view)
        {
            view.Target = model;
        }
        if (tile.Transform.ChildCount > 0 && tile.Transform.GetChild(0).GameObject.GetComponent<Image>() is { } badge)
        {
            var picture = boards ? template.GetComponent<SkisController>()?.iconSale : template.GetComponent<HeroController>()?.iconSale;
            badge.Sprite = picture;
            badge.Color = picture != null ? Color.White : Color.White.WithAlpha(0f);
        }
        if (tile.GetComponent<Button>() is { } button)
        {
            button.OnClick = () => TileClick(page, click, boards);
        }
        var highlighted = boards ? page.codeSkisChoose : page.codeHeroChoose;
        if (code == highlighted)
        {
            click.OpenImageFront();
            chosen = i;
            // Keys start on the highlighted tile, so left and right browse at once; a focus on a
            // tab (the row was rebuilt by it) stays there.
            var tileButton = tile.GetComponent<Button>();
            if (Modules.containHeroConstruct?.GetComponent<FocusScope>() is { } scope)
            {
                scope.DefaultFocus = tileButton;
            }
            var focused = UiSystem.Focused;
            if (focused != null && !ReferenceEquals(focused, page.butTabHero) && !ReferenceEquals(focused, page.butTabSkis))
            {
                UiSystem.SetFocus(tileButton);
            }
        }
        else
        {
            click.CloseImageFront();
        }
        return true;
    }

    /// <summary>Deselects every tile of the row but the one of that code.</summary>
    public static void DeselectOthers(GameObject? content, string code)
    {
        if (content == null)
        {
            return;
        }
        var tiles = content.Transform.Children;
        for (var i = 0; i < tiles.Count; i++)
        {
            var click = tiles[i].GameObject.GetComponent<ChangeImageClick>();
            if (click != null && click.codeObject != code)
            {
                click.CloseImageFront();
            }
        }
    }

    /// <summary>Keys moving along a row highlight the tile they reach, so the preview follows them.</summary>
    public static void FollowFocus(PageConstructHero page, bool boards)
    {
        if (UiSystem.Focused is not Button button || button.GetComponent<ChangeImageClick>() is not { } click)
        {
            return;
        }
        var content = boards ? page.contentSkis : page.contentHero;
        if (content == null || !ReferenceEquals(button.Transform.Parent, content.Transform))
        {
            return;
        }
        var highlighted = boards ? page.codeSkisChoose : page.codeHeroChoose;
        if (click.codeObject != highlighted)
        {
            click.ButtonClick(boards ? nameof(PageConstructHero.ButtonSkisClick) : nameof(PageConstructHero.ButtonHeroClick));
        }
    }

    // A click highlights the tile; Enter on the tile the keys are on (already highlighted) buys or uses it.
    private static void TileClick(PageConstructHero page, ChangeImageClick click, bool boards)
    {
        var highlighted = boards ? page.codeSkisChoose : page.codeHeroChoose;
        var byKeys = ReferenceEquals(UiSystem.Focused, click.GetComponent<Button>());
        if (byKeys && click.codeObject == highlighted)
        {
            if (boards)
            {
                page.ButtonCoinSkisClick();
            }
            else
            {
                page.ButtonCoinHeroClick();
            }
            return;
        }
        click.ButtonClick(boards ? nameof(PageConstructHero.ButtonSkisClick) : nameof(PageConstructHero.ButtonHeroClick));
    }

    // A small copy of the character, standing idle and facing the page.
    private static GameObject HeroModel(PageConstructHero page, GameObject template)
    {
        var model = GameObject.Instantiate(template);
        model.Transform.LocalPosition = page.pointShowThumHero;
        model.Transform.LocalScale = page.scaleShowThumHero;
        model.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var hero = model.GetComponent<HeroController>()!;
        hero.SetupShowMenu(2);
        hero.CallAniMenu(hero.aniIdleMenu, 1f, true);
        return model;
    }

    // A small copy of the board on a turntable, tilted towards the page: it spins about its own
    // up axis while selected and rests three-quarters on otherwise.
    private static GameObject BoardModel(PageConstructHero page, GameObject template)
    {
        var turn = new GameObject("Turntable");
        turn.Transform.LocalPosition = page.pointShowThumSkis;
        turn.Transform.LocalScale = page.scaleShowThumSkis;
        turn.Transform.LocalEulerAngles = new Vector3(55f, 0f, 0f);
        var turntable = turn.AddComponent<RotateZModels>();
        turntable.originAngle = turn.Transform.EulerAngles;
        var lay = new GameObject("Lay", turn.Transform);
        lay.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        var yaw = new GameObject("Yaw", lay.Transform);
        yaw.Transform.LocalEulerAngles = new Vector3(0f, 60f, 0f);
        var board = GameObject.Instantiate(template, yaw.Transform);
        board.Transform.LocalPosition = Vector3.Zero;
        StillMagnets(board);
        return turn;
    }

    private static void StillMagnets(GameObject model)
    {
        var magnets = new List<MagnetController>();
        model.GetComponentsInChildren(magnets, true);
        foreach (var m in magnets)
        {
            m.Enabled = false;
        }
    }
}
