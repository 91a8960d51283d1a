/*
 * Runs the application as a separate process on a temporary data folder and checks how the
 * antialias choice is stored and applied. The first test runs headless and then opens the same
 * folder's preferences to read the setting. The second opens real windows through Start, which
 * learns the renderer and the drawing mode from the line the application writes to stderr.
 * Successive starts share one folder, so their order matters.
 */
namespace Zentaroo.EndToEnd.Tests;

/// <summary>The antialias option and setting; the window starts take turns with other windows.</summary>
[Collection(WindowedCollection.Name)]
public sealed class AntialiasTests
{
    [Theory]
    [InlineData("on", "on")]
    [InlineData("OFF", "off")]
    [InlineData("auto", null)]
    public void Antialias_option_is_stored_as_the_setting(string word, string? stored)
    {
        using var data = new TempFolder();
        // An earlier choice, which the option replaces (auto forgets it).
        Assert.True(AppProcess.Run("--headless", "--frames", "2", "--data-dir", data.Path, "--no-antialias").ExitCode == 0);

        var result = AppProcess.Run("--headless", "--frames", "2", "--data-dir", data.Path, "--antialias", word);
        Assert.True(result.ExitCode == 0, result.ToString());

        Zentaroo.Engine.Storage.Preferences.Open(data.Path);
        try
        {
            // HasKey tells a missing setting from a stored one: auto must leave no key at all,
            // which is the null case.
            Assert.Equal(stored, Zentaroo.Engine.Storage.Preferences.HasKey(AntialiasSetting.Key) ? Zentaroo.Engine.Storage.Preferences.GetString(AntialiasSetting.Key) : null);
        }
        finally
        {
            // Preferences are static, so they are closed even when the assertion fails, and before
            // the folder is disposed.
            Zentaroo.Engine.Storage.Preferences.Close();
        }
    }

    [WindowedFact]
    public void Window_multisamples_by_renderer_unless_the_player_chose()
    {
        using var data = new TempFolder();

        // The folder is still empty here, so this start shows the renderer's own default, which
        // the last check compares with again.
        var first = Start(data.Path);
        var renderer = first.Renderer;
        Assert.Equal(RendererKind.DefaultAntialias(renderer), first.Multisampled);

        // A choice holds for the next starts too, until auto gives it back to the renderer.
        Assert.True(Start(data.Path, "--antialias", "on").Multisampled);
        // No option is given, so the result can only come from the choice stored by the start
        // before.
        Assert.True(Start(data.Path).Multisampled);
        Assert.False(Start(data.Path, "--antialias", "off").Multisampled);
        Assert.False(Start(data.Path).Multisampled);
        Assert.Equal(first.Multisampled, Start(data.Path, "--antialias", "auto").Multisampled);
    }

    private static (string Renderer, bool Multisampled) Start(string dataDir, params string[] options)
    {
        var result = AppProcess.RunWith(Display.Wrapper, TimeSpan.FromMinutes(2), ["--frames", "3", "--data-dir", dataDir, .. options]);
        Assert.True(result.ExitCode == 0, result.ToString());
        const string with = "zentaroo: drawing with ";
        const string without = "zentaroo: drawing without multisampling on ";
        // Trimming also removes a carriage return, which would otherwise end up in the renderer
        // name.
        foreach (var line in result.Stderr.Split('\n', StringSplitOptions.TrimEntries))
        {
            if (line.StartsWith(without, StringComparison.Ordinal))
            {
                return (line[without.Length..], false);
            }
            if (line.StartsWith(with, StringComparison.Ordinal))
            {
                // The renderer is what follows the first " on ": "zentaroo: drawing with 4x on
                // ABC" gives "ABC". The space that ends the prefix keeps "without" lines from
                // matching it.
                return (line[(line.IndexOf(" on ", StringComparison.Ordinal) + 4)..], true);
            }
        }
        Assert.Fail("the window did not say how it draws: " + result);
        // Not reached, since Assert.Fail throws, but the compiler wants a return.
        return default;
    }
}
