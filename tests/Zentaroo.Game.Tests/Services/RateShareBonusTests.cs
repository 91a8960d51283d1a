/*
 * Checks the rewards and dialogs around the end of a run, and the debug readout. The constructor
 * makes a new World and replaces the static openUrl and copyText hooks with ones that record the
 * call and report success, so no browser or clipboard is touched. The sharing and rating tests
 * then read those lists together with the totals and unlock lists in Modules. The readout tests
 * drive DebugController either directly or by stepping the World.
 */
using Zentaroo.Game.Services;

namespace Zentaroo.Game.Tests.Services;

public class RateShareBonusTests
{
    private readonly List<string> opened = new();
    private readonly List<string> copied = new();

    /// <summary>
    /// Modules is static, so values from an earlier test would leak in unless set here. Character
    /// and board "001" are the only ones owned at the start, which lets a test see "002" arrive.
    /// </summary>
    public RateShareBonusTests()
    {
        World.CreateCurrent();
        Modules.openUrl = url =>
        {
            opened.Add(url);
            return true;
        };
        Modules.copyText = text =>
        {
            copied.Add(text);
            return true;
        };
        Modules.listHeroUnlock = new List<string> { "001" };
        Modules.listSkisUnlock = new List<string> { "001" };
        Modules.statusGame = StatusGame.over;
    }

    /// <summary>
    /// With only board "001" owned the bonus adds "002", giving 1 + 1. With both owned the count
    /// stays 2 + 0, so the board is not listed twice.
    /// </summary>
    [Theory]
    [InlineData("001", 1)]
    [InlineData("001;002", 0)]
    public void TheFirstRunEndGivesTheBonusOnceAndTheNextEndGoesStraightToGameOver(string boards, int added)
    {
        Modules.listSkisUnlock = new List<string>(boards.Split(';'));
        Modules.totalCoin = 120;
        Modules.bonusFirst = 0;
        var box = new GameObject("bonusFirstBox");
        box.SetActive(false);
        var dialog = box.AddComponent<MessageBonusFirst>();
        Modules.bonusFirstBox = box;

        Modules.EndRunWithoutReborn();
        Assert.True(box.ActiveSelf);
        // The bonus is 5000 coins on top of the 120 set above.
        Assert.Equal(5120, Modules.totalCoin);
        Assert.Equal(boards.Split(';').Length + added, Modules.listSkisUnlock.Count);
        Assert.Contains("002", Modules.listSkisUnlock);
        // The bonus is already saved while the box is still open, so leaving the game before
        // closing it cannot earn it again.
        Assert.Equal("1;0;0", SaveLoadData.LoadData("SaveBonusWinFirst", true));
        // The score screen waits for the box: the flag turns true only when the box is closed.
        Assert.False(Modules.showScorePlay);

        dialog.ButtonCloseBox();
        Assert.False(box.ActiveSelf);
        Assert.True(Modules.showScorePlay);

        // Cleared so that the true below can only come from the second run end, which skips the
        // box.
        Modules.showScorePlay = false;
        Modules.EndRunWithoutReborn();
        Assert.False(box.ActiveSelf);
        Assert.Equal(5120, Modules.totalCoin);
        Assert.True(Modules.showScorePlay);
    }

    [Fact]
    public void TheShareAddressEncodesEveryValueAndTheShareGivesThePromisedCharacterOnce()
    {
        Modules.totalScore = 1234f;
        Modules.shareUrl = "https://share.example/dialog/feed";
        // These values hold characters that would break an address if left raw. An unescaped
        // "a&b=c" would be read as app_id "a" and a further parameter b, making eight instead of
        // seven, and "#top" would cut off the rest of the query.
        Modules.shareAppId = "a&b=c";
        Modules.rateGameUrl = "https://zentaroo.example/?x=1 2";
        Modules.shareRedirectUrl = "https://zentaroo.example/done#top";
        Modules.sharePictureUrl = "https://zentaroo.example/icon.png";

        Assert.True(Modules.ClickShareFB());
        var text = Assert.Single(copied);
        Assert.Equal("Zentaroo is a fun, addicting, endless running game.. I scored 1234 points, in Zentaroo, what about you?", text);
        var address = new Uri(Assert.Single(opened));
        Assert.Equal("share.example", address.Host);
        var query = System.Web.HttpUtility.ParseQueryString(address.Query);
        Assert.Equal("a&b=c", query["app_id"]);
        Assert.Equal("https://zentaroo.example/?x=1 2", query["link"]);
        Assert.Equal("https://zentaroo.example/done#top", query["redirect_uri"]);
        Assert.Equal(text, query["description"]);
        Assert.Equal(7, query.Count);
        // OriginalString is the text as it was handed over; Uri may escape spaces itself in its
        // other properties and hide a missing escape.
        Assert.DoesNotContain(' ', address.OriginalString);
        Assert.Equal(new[] { "001", "002" }, Modules.listHeroUnlock);
        Assert.True(Modules.CheckReceivedFB());
        // A second share must leave the list as it is, without another "002".
        Modules.ClickShareFB();
        Assert.Equal(new[] { "001", "002" }, Modules.listHeroUnlock);
    }

    [Fact]
    public void AShareThatReachedNeitherClipboardNorBrowserEarnsNothing()
    {
        // These replace the constructor's hooks, so both ways of sharing report failure and the
        // promised character is withheld.
        Modules.copyText = _ => false;
        Modules.openUrl = _ => false;
        Assert.False(Modules.ClickShareFB());
        Assert.DoesNotContain("002", Modules.listHeroUnlock);
    }

    /// <summary>
    /// Both buttons hide the box, but only rating opens the page and sets clickRate.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void RatingOpensTheGamesPageAndIsRecordedClosingIsNot(bool rate, int clickRate)
    {
        Modules.clickRate = 0;
        Modules.rateGameUrl = "https://zentaroo.example/";
        var box = new GameObject("rateBox");
        var dialog = box.AddComponent<MessageRate>();
        if (rate)
        {
            dialog.ButtonRateClick();
        }
        else
        {
            dialog.ButtonCloseClick();
        }
        Assert.Equal(clickRate, Modules.clickRate);
        Assert.Equal(rate ? new[] { "https://zentaroo.example/" } : Array.Empty<string>(), opened);
        Assert.False(box.ActiveSelf);
    }

    [Theory]
    [InlineData(30, 30)]
    [InlineData(31, 30)]
    [InlineData(45, 30)]
    [InlineData(3, 3)]
    public void TheReadoutKeepsItsLast30Lines(int lines, int kept)
    {
        var debug = new GameObject("Debug").AddComponent<DebugController>();
        debug.textDebug = new GameObject("Text").AddComponent<Label>();
        // The lines are numbered from 1, so the last one tells which end was cut: of 31 lines, 2
        // to 31 stay.
        debug.textDebug.Text = string.Join('\n', Enumerable.Range(1, lines));
        debug.ClearText();
        var left = debug.textDebug.Text.Split('\n');
        Assert.Equal(kept, left.Length);
        Assert.Equal(lines.ToString(System.Globalization.CultureInfo.InvariantCulture), left[^1]);
        // The new reading goes at the end, after the lines that were kept.
        debug.ShowFPS();
        Assert.StartsWith("FPS:", debug.textDebug.Text.Split('\n')[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void F3ShowsAndHidesTheReadout()
    {
        Modules.showFps = false;
        var panel = new GameObject("FrameRate");
        var debug = new GameObject("Debug").AddComponent<DebugController>();
        debug.readout = panel;
        var world = World.Current;
        // The panel starts active, and one step with showFps off must hide it.
        world.Step(1);
        Assert.False(panel.ActiveSelf);
        // The first press shows the panel and the second hides it. The empty frame after each
        // press lets the key go, and the panel must hold its state through that frame.
        for (var i = 1; i <= 2; i++)
        {
            var frame = new InputFrame { ScreenWidth = 480, ScreenHeight = 800 };
            frame.AddPress(Key.F3);
            Input.Feed(frame);
            world.Step(1);
            Input.Feed(new InputFrame { ScreenWidth = 480, ScreenHeight = 800 });
            world.Step(1);
            Assert.Equal(i == 1, panel.ActiveSelf);
        }
    }

    [Fact]
    public void AHiddenReadoutsLinesWaitAndAreWrittenInOrderAsItShows()
    {
        var debug = new GameObject("Debug").AddComponent<DebugController>();
        debug.checkFPS = false;
        debug.textDebug = new GameObject("Text").AddComponent<Label>();
        debug.textDebug.Text = "start";
        debug.readout = new GameObject("Readout");
        debug.readout.SetActive(false);
        World.Current.Step(1);

        // Forty readings are more than the readout keeps, so the waiting lines must be cut as
        // well.
        for (var i = 0; i < 40; i++)
        {
            debug.ShowFPS();
        }
        debug.ClearText();
        // Nothing is written while nobody sees it.
        Assert.Equal("start", debug.textDebug.Text);

        debug.readout.SetActive(true);
        // The step after showing writes the waiting lines. The text had "start" and gets 40
        // readings, so the oldest fall away, "start" among them, and only FPS lines remain.
        World.Current.Step(1);
        var lines = debug.textDebug.Text.Split('\n');
        Assert.Equal(DebugController.MaxLines, lines.Length);
        Assert.All(lines, l => Assert.StartsWith("FPS:", l, StringComparison.Ordinal));
    }
}
