namespace Zentaroo.Content.Online;

/// <summary>Puts the online race's screens into the main scene and hands them to the main screen.</summary>
public static class OnlineScreens
{
    public static void Build(PageMainGame page, RunScreen screen, HeroController hero, GameSounds sounds)
    {
        var liveView = LiveViewLayout.Build(screen.ContainUIPlay.Transform, sounds.EatBonusBox);
        page.panelViewEnemy = liveView.GameObject;
        var result = ResultOnlineLayout.Build();
        page.parentResultOnline = result.ParentResultOnline;
        page.panelTextEffectWinLose = result.PanelTextEffectWinLose;
        page.resultOnlineBox = result.ResultBox.GameObject;
        hero.modelIdelWin = result.ModelWin;
        hero.modelIdelLose = result.ModelLose;
    }
}
