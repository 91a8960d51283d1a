/*
 * Checks the settings rows for sponsor pages and reminders. The constructor hands two labels to
 * the Setting dialog, StartShowMessage fills them from Modules, and each press must change the
 * label, the value in effect and the saved text together.
 */
namespace Zentaroo.Game.Tests.Settings;

public class EngageSettingsTests : SettingsFixture
{
    private readonly Label sponsors = new GameObject("ValueSponsorScreens").AddComponent<Label>();
    private readonly Label reminders = new GameObject("ValueReminders").AddComponent<Label>();

    public EngageSettingsTests()
    {
        Setting.valueSponsorScreens = sponsors;
        Setting.valueReminders = reminders;
    }

    // The row shows what is in effect this session; a press turns that around and stores it.
    [Theory]
    [InlineData(1, false, "Off", 0)]
    [InlineData(0, false, "On", 1)]
    [InlineData(1, true, "On", 1)]
    public void TheSponsorRowShowsWhatIsInEffectAndAPressTurnsItAround(int stored, bool sessionOff, string after, int storedAfter)
    {
        // In the third case the stored value is 1 but the session override is on, so the row reads
        // "Off". The press must clear the override and leave 1 stored; turning only the stored
        // value around would save 0.
        Modules.sponsorScreens = stored;
        Modules.sponsorsOffThisSession = sessionOff;
        Setting.StartShowMessage();
        Assert.Equal(stored == 1 && !sessionOff ? "On" : "Off", sponsors.Text);

        Setting.ButtonSponsorScreens();

        Assert.Equal(after, sponsors.Text);
        Assert.Equal(storedAfter == 1, Modules.InterstitialsAllowed);
        Assert.Equal(storedAfter.ToString(System.Globalization.CultureInfo.InvariantCulture), SaveLoadData.LoadData("SaveSponsorScreens", true));
    }

    [Fact]
    public void TheRemindersRowSwitchesThemOffAndOnStored()
    {
        // Set first, because the row is filled from this value when the dialog starts.
        Modules.remindersOn = 1;
        Setting.StartShowMessage();
        Assert.Equal("On", reminders.Text);
        Setting.ButtonReminders();
        Assert.Equal("Off", reminders.Text);
        Assert.Equal("0", SaveLoadData.LoadData("SaveReminders", true));
        // The second press shows that the way back is saved as well.
        Setting.ButtonReminders();
        Assert.Equal(1, Modules.remindersOn);
        Assert.Equal("1", SaveLoadData.LoadData("SaveReminders", true));
    }
}
