/*
 * Follows the key bindings through the store: a rebind is written, the program is started again,
 * and LoadDataSave reads the entry back. Entries that are malformed or fail their check copy must
 * leave the default bindings in place.
 */
namespace Zentaroo.Game.Tests.Persistence;

public class StoredControlsTests : SavedDataFixture
{
    public StoredControlsTests() => Input.Reset();

    [Fact]
    public void Rebound_controls_are_stored_at_once_and_come_back_at_the_next_start()
    {
        Modules.LoadDataSave();
        Assert.True(Modules.RebindInput(InputAction.Pause, Key.P, Key.Tab));
        // Pause has just given up P for Tab, so there is no P binding left to replace and the call
        // is refused.
        Assert.False(Modules.RebindInput(InputAction.Pause, Key.P, Key.Q));
        Assert.Equal("Pause-Tab,GamepadStart", Stored("SaveInputBindings"));

        Relaunch();
        Input.Reset();
        Modules.LoadDataSave();

        Assert.True(Input.Bindings.ActionsOf(Key.Tab).Contains(InputAction.Pause));
        Assert.False(Input.Bindings.ActionsOf(Key.P).Contains(InputAction.Pause));

        // The reset must reach the store too: a Pause-Tab entry left behind would come back with
        // the load after the second relaunch.
        Modules.ResetInputBindings();
        Assert.True(Input.Bindings.IsDefault);
        Relaunch();
        Modules.LoadDataSave();
        Assert.True(Input.Bindings.IsDefault);
    }

    [Theory]
    [InlineData("Pause-Tab,,;Jump")]
    [InlineData("Pause-\u00e9")]
    [InlineData("Pause-P,P")]
    public void A_malformed_stored_control_takes_its_default(string stored)
    {
        // The é lies outside the cipher table, so that entry already fails its check copy; the
        // other two pass it and must be turned down for their form.
        Store("SaveInputBindings", stored);

        Modules.LoadDataSave();

        Assert.True(Input.Bindings.IsDefault);
    }

    [Fact]
    public void A_hand_edited_store_takes_the_defaults()
    {
        Store("SaveInputBindings", "Pause-Tab");
        // Edited without its check copy.
        Preferences.SetString("SaveInputBindings", "Pause-Q");

        Modules.LoadDataSave();

        Assert.True(Input.Bindings.IsDefault);
    }
}
