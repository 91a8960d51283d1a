/*
 * Checks the language list, the relabelling that follows a choice and the choice by code.
 * SettingsFixture supplies the Setting dialog, the List and its Rows, and Step runs the world so
 * that dialogs can open and close. All choices end in Modules.indexLanguage, the saved short code
 * and the texts of whatever is on screen.
 */
namespace Zentaroo.Game.Tests.Settings;

public class LanguageListTests : SettingsFixture
{
    /// <summary>
    /// Indices into the AllLanguages tables. 7 and 9 are left out, so row and index differ from the
    /// eighth row on: row 7 holds language 8 and row 8 holds language 10.
    /// </summary>
    private static readonly int[] Offered = { 0, 1, 2, 3, 4, 5, 6, 8, 10 };

    [Fact]
    public void TheListShowsNineRowsInIndexOrderWithoutJapaneseAndChinese()
    {
        Setting.ButtonLanguageClick();
        var rows = Rows.Transform.Children;
        Assert.Equal(Offered.Length, rows.Count);
        for (var r = 0; r < rows.Count; r++)
        {
            var i = Offered[r];
            var name = rows[r].Find("Name")!.GameObject.GetComponent<Label>()!;
            Assert.Equal(AllLanguages.listLanguage[i], name.Text);
            // Each name in its own language's title font.
            Assert.Equal(AllLanguages.listFontLangA[i], name.Font);
            // The button must carry the table index and not its row number, or the last two rows
            // would choose the wrong language.
            Assert.Equal(i, rows[r].GameObject.GetComponent<ButtonLanguage>()!.indexLang);
        }
        Assert.Equal("Item", rows[0].GameObject.Name);
        // Filling again replaces the copies instead of adding to them.
        List.StartShowMessage();
        Assert.Equal(Offered.Length, Rows.Transform.ChildCount);
    }

    [Fact]
    public void ChoosingRussianRelabelsTheSettingsAtOnceStoresRuAndCloses()
    {
        Setting.Open();
        Setting.ButtonLanguageClick();
        Step(1);
        // Rows 0 to 6 match their indices, so child 1 is language 1.
        var russian = Rows.Transform.GetChild(1).GameObject;
        russian.GetComponent<Button>()!.OnClick!.Invoke();
        Assert.Equal(1, Modules.indexLanguage);
        Assert.Equal(AllLanguages.menuSetting[1], Setting.textTitle!.Text);
        Assert.Equal(AllLanguages.menuOn[1], Setting.valueVolumeBG!.Text);
        Assert.Equal("RU", Setting.valueLanguage!.Text);
        Assert.Equal(AllLanguages.listFontLangA[1], Setting.textTitle.Font);
        Assert.Equal("RU", Stored("SaveSetLanguage"));
        // Closing takes some steps, so the list is checked only after them. The settings below it
        // must stay open.
        Step(30);
        Assert.False(List.GameObject.ActiveSelf);
        Assert.True(Setting.GameObject.ActiveSelf);
    }

    [Fact]
    public void ALanguageChangeRelabelsTheMainScreenAndAsksThePauseDialog()
    {
        var page = MainScreen();
        page.textTapToPlay = new GameObject("TextTapToPlay").AddComponent<Label>();
        var guide = new GameObject("PanelGameGuide");
        var guideText = new GameObject("TextGuide", guide.Transform).AddComponent<Label>();
        // The guide label begins with the phrase at index 0 and must end with the same phrase at
        // index 10.
        guideText.Text = AllLanguages.playSwipeUp[0];
        Modules.panelGameGuide = guide;
        var pause = new GameObject("mesPauseGame");
        var pauseProbe = pause.AddComponent<LanguageProbe>();
        List.pauseBox = pause;
        List.ChangeLanguage(10);
        Assert.Equal(AllLanguages.menuTapToPlay[10], page.textTapToPlay.Text);
        Assert.Equal(AllLanguages.playSwipeUp[10], guideText.Text);
        // The probe counts the calls it receives; one change must reach the pause dialog exactly
        // once.
        Assert.Equal(1, pauseProbe.Calls);
    }

    /// <summary>
    /// 7 and 9 lie inside the tables but are not offered; -1 and 11 lie outside the offered range
    /// at either end.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(-1)]
    [InlineData(11)]
    public void ALanguageThatIsNotOfferedIsRefused(int index)
    {
        // Starting from 2 shows that a refusal keeps the current language and does not fall back
        // to 0.
        Modules.indexLanguage = 2;
        List.ChangeLanguage(index);
        Assert.Equal(2, Modules.indexLanguage);
        Assert.Equal("", Stored("SaveSetLanguage"));
    }

    [Fact]
    public void TheBackKeyClosesTheListAndTheSettingsBelowIt()
    {
        Setting.Open();
        Setting.ButtonLanguageClick();
        Step(30);
        // One press of Escape must close both dialogs.
        Step(1, Key.Escape);
        Step(30);
        Assert.False(List.GameObject.ActiveSelf);
        Assert.False(Setting.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Case and surrounding spaces do not matter, but "JP" is refused like an unknown code and
    /// leaves the index at 0.
    /// </summary>
    [Theory]
    [InlineData("RU", true, 1)]
    [InlineData(" ru ", true, 1)]
    [InlineData("vi", true, 10)]
    [InlineData("ar", true, 6)]
    [InlineData("JP", false, 0)]
    [InlineData("xx", false, 0)]
    [InlineData("", false, 0)]
    public void ALanguageCanBeChosenByItsCode(string code, bool accepted, int index)
    {
        Setting.Open();
        Assert.Equal(accepted, Modules.SetLanguageByCode(code));
        Assert.Equal(index, Modules.indexLanguage);
        // The table's own spelling is saved, so " ru " is stored as "RU".
        Assert.Equal(accepted ? AllLanguages.listLangShort[index] : "", Stored("SaveSetLanguage"));
        // Once the settings screen is registered, the same call again must leave its title in the
        // chosen language, or in language 0 after a refusal.
        ScreenDirectory.Register("mesSetting", Setting.GameObject, Setting.Open);
        Modules.SetLanguageByCode(code);
        Assert.Equal(AllLanguages.menuSetting[index], Setting.textTitle!.Text);
    }
}
