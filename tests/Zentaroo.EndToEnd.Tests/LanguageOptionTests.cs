/*
 * Launches the game for five headless frames with a language option, then opens the same data
 * folder in the test process to check the stored choice.
 */
namespace Zentaroo.EndToEnd.Tests;

/// <summary>Reads what the app stored, through this thread's own preferences.</summary>
public sealed class LanguageOptionTests
{
    [Fact]
    public void Language_option_is_stored_as_if_chosen_in_the_list()
    {
        using var data = new TempFolder();
        var result = AppProcess.Run("--headless", "--frames", "5", "--data-dir", data.Path, "--language", "ru", "--show", "mesSetting");
        Assert.True(result.ExitCode == 0, result.ToString());

        Zentaroo.Engine.Storage.Preferences.Open(data.Path);
        try
        {
            // Must come before LoadData, with the same device identifier the game process used.
            Zentaroo.Game.Persistence.SaveLoadData.SetKeyFromDevice(Zentaroo.Engine.Device.DeviceServices.UniqueIdentifier);
            // The option was given as "ru"; the stored code is upper case.
            Assert.Equal("RU", Zentaroo.Game.Persistence.SaveLoadData.LoadData("SaveSetLanguage", true));
        }
        finally
        {
            Zentaroo.Engine.Storage.Preferences.Close();
        }
    }
}
