namespace Zentaroo.App;

/// <summary>The loop with a window: the player's input (and the bot's), the UI, the frame, the drawing.</summary>
public static class WindowedLoop
{
    public static int Run(GameRunner runner, AppOptions options)
    {
        using var window = new GameWindow(options.Width, options.Height, "Zentaroo", options.Fullscreen, options.Fps, AntialiasSetting.Read());
        Console.Error.WriteLine(window.Samples > 1
            ? $"zentaroo: drawing with {window.Samples}x multisampling on {window.Renderer}"
            : $"zentaroo: drawing without multisampling on {window.Renderer}");
        runner.World.Time.TargetFrameRate = options.Fps;
        // With a window there is someone to ask about saving trouble.
        Zentaroo.Game.Ui.StorageNotice.InWindow = true;
        var limit = options.Limit;
        while (!window.ShouldClose && !DeviceServices.QuitRequested && !runner.StopRequested && !limit.Reached(runner.Clock, runner.Frames))
        {
            window.FeedInput();
            runner.Frame(window.FrameTime, Input.LastFrame, true);
            window.Draw(runner.World);
        }
        if (options.Screenshot != null)
        {
            var path = Path.GetFullPath(options.Screenshot);
            if (!window.SaveScreenshot(path) || !File.Exists(path))
            {
                Console.Error.WriteLine($"zentaroo: the screenshot could not be written to {path}");
                return Program.ExitFailed;
            }
        }
        return Program.ExitOk;
    }
}
