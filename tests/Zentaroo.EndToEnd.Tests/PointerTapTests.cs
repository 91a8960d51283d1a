using System.Globalization;

namespace Zentaroo.EndToEnd.Tests;

[Collection(WindowedCollection.Name)]
public sealed class PointerTapTests
{
    private static readonly string? XdoTool = Display.FindOnPath("xdotool");

    [TapFact]
    public void A_press_let_go_within_one_frame_presses_the_play_button()
    {
        using var data = new TempFolder();
        // Past the guide, whose first step waits for a swipe, so the run goes on until it crashes.
        Preferences.Open(data.Path);
        try
        {
            SaveLoadData.SetKeyFromDevice(DeviceServices.UniqueIdentifier);
            SaveLoadData.SaveData("SaveGameGuide", "NO", true);
        }
        finally
        {
            Preferences.Close();
        }
        // A touchpad tap: the press and its release reach the window together. The play button is
        // tapped once a second, whenever the menu is up; only a tap that counts starts a run.
        var script = string.Join("; ",
            $"dotnet '{AppProcess.AppPath}' --data-dir '{data.Path}' --seconds 40 --seed 3 & game=$!",
            "for i in $(seq 1 35); do sleep 1; w=$(xdotool search --name '^Zentaroo$' 2>/dev/null | head -n 1)",
            "[ -n \"$w\" ] && xdotool mousemove --window \"$w\" 240 722 mousedown 1 mouseup 1; done",
            "wait $game");
        var number = 300 + Environment.ProcessId % 500;
        var result = AppProcess.RunCommand(TimeSpan.FromMinutes(3), Display.XvfbRun!, "-a", "-n", number.ToString(CultureInfo.InvariantCulture),
            "-s", "-screen 0 480x800x24", "sh", "-c", script);

        Assert.True(result.ExitCode == 0, result.ToString());
        var stored = SavedProgressTests.ReadProven(data.Path);
        Assert.True(stored.Score > 0 || stored.Coins > 0, "no run was played: the taps on the play button were lost. " + result);
    }

    /// <summary>Needs a virtual screen of its own and xdotool to tap on it.</summary>
    private sealed class TapFactAttribute : FactAttribute
    {
        public TapFactAttribute()
        {
            if (Display.XvfbRun == null || XdoTool == null)
            {
                Skip = "needs xvfb-run and xdotool (apt-get install -y xvfb xauth xdotool)";
            }
        }
    }
}
