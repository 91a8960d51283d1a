/*
 * Plays a five-second seeded run in a window as a separate process, then decodes the PNG it leaves
 * and checks its size and colour variety.
 */
using SkiaSharp;

namespace Zentaroo.EndToEnd.Tests;

[Collection(WindowedCollection.Name)]
public sealed class ScreenshotTests
{
    [WindowedFact]
    public void Windowed_autoplay_run_writes_a_real_screenshot()
    {
        using var data = new TempFolder();
        // Nothing here creates the shots folder, so the game has to make it before saving.
        var shot = Path.Combine(data.Path, "shots", "last.png");

        var result = AppProcess.RunWith(Display.Wrapper, TimeSpan.FromMinutes(3),
            "--autoplay", "--seconds", "5", "--seed", "1", "--screenshot", shot, "--data-dir", data.Path);

        Assert.True(result.ExitCode == 0, result.ToString());
        Assert.True(File.Exists(shot), result.ToString());
        using var image = SKBitmap.Decode(shot);
        Assert.NotNull(image);
        Assert.Equal(480, image.Width);
        Assert.Equal(800, image.Height);
        // A drawn game has many colours; a blank or cleared frame has one or two.
        var colours = new HashSet<uint>();
        // Sampling each eighth pixel both ways reads 60 x 100 = 6000 points instead of 384,000,
        // still plenty to pass 50 distinct colours.
        for (var y = 0; y < image.Height; y += 8)
        {
            for (var x = 0; x < image.Width; x += 8)
            {
                colours.Add((uint)image.GetPixel(x, y));
            }
        }
        Assert.True(colours.Count > 50, $"only {colours.Count} colours in the screenshot");
    }
}
