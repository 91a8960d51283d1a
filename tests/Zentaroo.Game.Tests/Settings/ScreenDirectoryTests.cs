/*
 * Checks that ScreenDirectory runs a registered opener once, answers false to unknown and null
 * names, and ties an entry to the life of its object.
 */
namespace Zentaroo.Game.Tests.Settings;

public class ScreenDirectoryTests
{
    [Fact]
    public void ShowOpensWhatIsRegisteredAndRefusesUnknownOrDestroyedNames()
    {
        World.CreateCurrent();
        ScreenDirectory.Clear();
        var dialog = new GameObject("mesSetting");
        var opened = 0;
        ScreenDirectory.Register("mesSetting", dialog, () => opened++);
        Assert.True(ScreenDirectory.Show("mesSetting"));
        Assert.Equal(1, opened);
        Assert.False(ScreenDirectory.Show("mesShop"));
        Assert.False(ScreenDirectory.Show(null));
        GameObject.DestroyImmediate(dialog);
        Assert.False(ScreenDirectory.Show("mesSetting"));
        // The destroyed dialog's entry has left the list of names too.
        Assert.Empty(ScreenDirectory.Names());
    }
}
