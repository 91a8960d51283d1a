using System.Numerics;
using Raylib_cs;
using Zentaroo.Engine.Device;
using RlColor = Raylib_cs.Color;

namespace Zentaroo.Platform;

// Our engine's types, not Raylib's of the same name.
using Color = Zentaroo.Engine.Core.Color;

/// <summary>
/// The game's desktop window: opens portrait, resizable, fullscreen on its action (F11); turns the mouse,
/// keyboard and first gamepad into one <see cref="InputFrame"/> per frame; draws a world's 3D
/// scene and then its UI. Opens the sound device when there is one.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const float StickThreshold = 0.5f;

    private static readonly (Key Key, KeyboardKey Raylib)[] KeyMap =
    {
        (Key.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right),
        (Key.Up, KeyboardKey.Up),
        (Key.Down, KeyboardKey.Down),
        (Key.P, KeyboardKey.P),
        (Key.Space, KeyboardKey.Space),
        (Key.Escape, KeyboardKey.Escape),
        (Key.Enter, KeyboardKey.Enter),
        (Key.Enter, KeyboardKey.KpEnter),
        (Key.F11, KeyboardKey.F11),
        (Key.F3, KeyboardKey.F3),
        (Key.Backspace, KeyboardKey.Backspace),
        (Key.Tab, KeyboardKey.Tab),
        (Key.A, KeyboardKey.A),
        (Key.B, KeyboardKey.B),
        (Key.C, KeyboardKey.C),
        (Key.D, KeyboardKey.D),
        (Key.E, KeyboardKey.E),
        (Key.F, KeyboardKey.F),
        (Key.G, KeyboardKey.G),
        (Key.H, KeyboardKey.H),
        (Key.I, KeyboardKey.I),
        (Key.J, KeyboardKey.J),
        (Key.K, KeyboardKey.K),
        (Key.L, KeyboardKey.L),
        (Key.M, KeyboardKey.M),
        (Key.N, KeyboardKey.N),
        (Key.O, KeyboardKey.O),
        (Key.Q, KeyboardKey.Q),
        (Key.R, KeyboardKey.R),
        (Key.S, KeyboardKey.S),
        (Key.T, KeyboardKey.T),
        (Key.U, KeyboardKey.U),
        (Key.V, KeyboardKey.V),
        (Key.W, KeyboardKey.W),
        (Key.X, KeyboardKey.X),
        (Key.Y, KeyboardKey.Y),
        (Key.Z, KeyboardKey.Z),
    };

    private static readonly (Key Key, GamepadButton Button)[] PadMap =
    {
        (Key.GamepadLeft, GamepadButton.LeftFaceLeft),
        (Key.GamepadRight, GamepadButton.LeftFaceRight),
        (Key.GamepadUp, GamepadButton.LeftFaceUp),
        (Key.GamepadDown, GamepadButton.LeftFaceDown),
        (Key.GamepadA, GamepadButton.RightFaceDown),
        (Key.GamepadB, GamepadButton.RightFaceRight),
        (Key.GamepadX, GamepadButton.RightFaceLeft),
        (Key.GamepadY, GamepadButton.RightFaceUp),
        (Key.GamepadStart, GamepadButton.MiddleRight),
        (Key.GamepadSelect, GamepadButton.MiddleLeft),
        (Key.GamepadLeftShoulder, GamepadButton.LeftTrigger1),
        (Key.GamepadRightShoulder, GamepadButton.RightTrigger1),
    };

    // Raylib's key code to ours, for the queue of presses.
    private static readonly Key[] KeyOfCode = BuildKeyOfCode();

    private readonly RaylibRenderer renderer;
    private readonly UiRenderer ui;
    private readonly RaylibAudioBackend? audio;
    private readonly X11ButtonEvents? buttonEvents;
    private World? lastWorld;
    private bool disposed;
    private bool pointerWasDown;

    /// <summary>Whether a window can open here; when not, why (no display, no X library).</summary>
    public static bool CanOpen(out string reason) => DisplayProbe.CanOpenWindow(out reason);

    /// <exception cref="WindowUnavailableException">No window can open here (no display); run headless instead.</exception>
    /// <param name="antialias">
    /// 4x multisampling on or off; null leaves it to the renderer (<see cref="RendererKind.DefaultAntialias"/>):
    /// off on a software rasteriser, on with a graphics card.
    /// </param>
    public GameWindow(int width = 480, int height = 800, string title = "Zentaroo", bool fullscreen = false, int targetFps = 60, bool? antialias = null)
    {
        if (!DisplayProbe.CanOpenWindow(out var reason))
        {
            throw new WindowUnavailableException(reason);
        }
        // Someone will watch the frames: compile the game's code meanwhile, so no frame waits for it.
        CodeWarmer.Start("Zentaroo");
        // Raylib's start-up chatter is not ours to print; its warnings still show.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (antialias is { } chosen)
        {
            Open(width, height, title, chosen, hidden: false);
        }
        else
        {
            // Multisampling is fixed when the window is made, and the renderer is known only once
            // there is a window: open it unseen without, and again with, if the renderer is a card.
            Open(width, height, title, false, hidden: true);
            if (RendererKind.DefaultAntialias(GlInfo.Renderer()))
            {
                Raylib.CloseWindow();
                Open(width, height, title, true, hidden: false);
            }
            else
            {
                Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            }
        }
        Renderer = GlInfo.Renderer() ?? "";
        Samples = GlInfo.Samples() ?? 0;
        // Escape is the game's back key, not a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(Math.Max(0, targetFps));
        if (fullscreen)
        {
            ToggleFullscreen();
        }
        renderer = new RaylibRenderer();
        ui = new UiRenderer(renderer.RenderModelView);
        audio = RaylibAudioBackend.TryOpen();
        if (audio != null)
        {
            AudioSystem.Backend = audio;
        }
        buttonEvents = X11ButtonEvents.Open();
    }

    public bool ShouldClose => Raylib.WindowShouldClose();

    /// <summary>The OpenGL renderer's name ("" when it could not be read).</summary>
    public string Renderer { get; }

    /// <summary>Samples per pixel of the window (0 or 1: no multisampling).</summary>
    public int Samples { get; }

    /// <summary>Seconds the last frame took.</summary>
    public float FrameTime => Raylib.GetFrameTime();

    public int Width => Raylib.GetScreenWidth();

    public int Height => Raylib.GetScreenHeight();

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowFullscreen();

    /// <summary>Whether a sound device opened (otherwise the game runs silently).</summary>
    public bool HasAudio => audio != null;

    /// <summary>Draw calls of the last 3D scene.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>Renderers culled from the last 3D scene.</summary>
    public int Culled => renderer.Culled;

    /// <summary>UI quads of the last frame.</summary>
    public int UiQuads => ui.QuadCount;

    /// <summary>Fills the window to the monitor, or back to a window.</summary>
    public void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Reads mouse, keyboard and gamepad and feeds <see cref="Input"/>; the fullscreen action toggles fullscreen.</summary>
    public void FeedInput()
    {
        Input.Feed(ReadInput());
        if (Input.ConsumeAction(InputAction.Fullscreen))
        {
            ToggleFullscreen();
        }
    }

    /// <summary>Draws the world's sky, 3D scene and UI and shows the frame.</summary>
    public void Draw(World world)
    {
        lastWorld = world;
        Raylib.BeginDrawing();
        Render(world);
        Raylib.EndDrawing();
    }

    /// <summary>
    /// Writes a PNG of the world last given to <see cref="Draw"/>, drawn as it is now (the same
    /// picture when nothing ticked in between). False when the file could not be written.
    /// </summary>
    public bool SaveScreenshot(string path)
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir))
            {
                Directory.CreateDirectory(dir);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
        // Read the back buffer before it is shown: after the swap its content is undefined.
        Raylib.BeginDrawing();
        if (lastWorld != null)
        {
            renderer.UploadEverything = true;
            Render(lastWorld);
            renderer.UploadEverything = false;
        }
        else
        {
            Raylib.ClearBackground(ToRl(RenderSettings.SkyHorizon));
        }
        var image = Raylib.LoadImageFromScreen();
        var ok = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        Raylib.EndDrawing();
        return ok;
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        DeviceServices.Clipboard = null;
        buttonEvents?.Dispose();
        ui.Dispose();
        renderer.Dispose();
        if (audio != null)
        {
            if (ReferenceEquals(AudioSystem.Backend, audio))
            {
                AudioSystem.Backend = null!;
            }
            audio.Dispose();
        }
        Raylib.CloseWindow();
    }

    private static void Open(int width, int height, string title, bool antialias, bool hidden)
    {
        var flags = ConfigFlags.ResizableWindow;
        if (antialias)
        {
            flags |= ConfigFlags.Msaa4xHint;
        }
        if (hidden)
        {
            flags |= ConfigFlags.HiddenWindow;
        }
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(Math.Max(1, width), Math.Max(1, height), title);
        if (!Raylib.IsWindowReady())
        {
            // Nothing else may reach raylib now: its calls would work on a window that is not there.
            throw new WindowUnavailableException("the windowing system did not open a window");
        }
        // The share text goes to the desktop's clipboard through the window.
        DeviceServices.Clipboard = text =>
        {
            Raylib.SetClipboardText(text);
            return true;
        };
    }

    /// <summary>Mouse as one finger (origin bottom left, y up), keys and the first gamepad.</summary>
    private InputFrame ReadInput()
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        var mouse = Raylib.GetMousePosition();
        var down = Raylib.IsMouseButtonDown(MouseButton.Left);
        var presses = buttonEvents?.TakePresses() ?? 0;
        if (!down && !pointerWasDown && presses > 0 && Raylib.IsWindowFocused()
            && mouse.X >= 0f && mouse.Y >= 0f && mouse.X < width && mouse.Y < height)
        {
            // Pressed and let go within the frame: down for this frame, up in the next.
            down = true;
        }
        pointerWasDown = down;
        var frame = new InputFrame
        {
            PointerPosition = new Vector2(mouse.X, height - mouse.Y),
            PointerDown = down,
            ScreenWidth = width,
            ScreenHeight = height,
            Wheel = Raylib.GetMouseWheelMove(),
        };
        for (var i = 0; i < KeyMap.Length; i++)
        {
            if (Raylib.IsKeyDown(KeyMap[i].Raylib))
            {
                frame.SetHeld(KeyMap[i].Key, true);
            }
        }
        // Every press since the last frame, even one already let go: a tap shorter than a frame
        // shows in no held state.
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if ((uint)code < (uint)KeyOfCode.Length && KeyOfCode[code] != Key.None)
            {
                frame.AddPress(KeyOfCode[code]);
            }
        }
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            // Text boxes take the basic plane; a character beyond it is dropped.
            if (c > 0 && c < 0x10000)
            {
                frame.AddTyped((char)c);
            }
        }
        if (Raylib.IsGamepadAvailable(0))
        {
            for (var i = 0; i < PadMap.Length; i++)
            {
                if (Raylib.IsGamepadButtonDown(0, PadMap[i].Button))
                {
                    frame.SetHeld(PadMap[i].Key, true);
                }
            }
            var x = Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX);
            var y = Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY);
            if (x < -StickThreshold)
            {
                frame.SetHeld(Key.GamepadLeft, true);
            }
            if (x > StickThreshold)
            {
                frame.SetHeld(Key.GamepadRight, true);
            }
            // The stick's y grows downwards.
            if (y < -StickThreshold)
            {
                frame.SetHeld(Key.GamepadUp, true);
            }
            if (y > StickThreshold)
            {
                frame.SetHeld(Key.GamepadDown, true);
            }
        }
        return frame;
    }

    private static Key[] BuildKeyOfCode()
    {
        var max = 0;
        foreach (var (_, raylib) in KeyMap)
        {
            max = Math.Max(max, (int)raylib);
        }
        var map = new Key[max + 1];
        foreach (var (key, raylib) in KeyMap)
        {
            map[(int)raylib] = key;
        }
        return map;
    }

    private void Render(World world)
    {
        var w = Raylib.GetScreenWidth();
        var h = Raylib.GetScreenHeight();
        Raylib.ClearBackground(ToRl(RenderSettings.SkyHorizon));
        var capture = ViewCapture.Pending(world);
        // Under an opaque curtain (the main scene's first frame, while it is built) the street
        // would be drawn for no one to see.
        var hidden = ui.Prepare(world, w, h) && capture == null;
        renderer.Draw(world, w, h, hidden);
        // The view copy is of the street alone, before the interface is drawn over it.
        if (capture != null)
        {
            CaptureView(capture, w, h);
        }
        ui.Draw();
    }

    // Reads the back buffer, cuts it to the copy's aspect around the middle and shrinks it.
    private static void CaptureView(ViewCapture capture, int width, int height)
    {
        if (width <= 0 || height <= 0 || capture.Width <= 0 || capture.Height <= 0)
        {
            capture.Deliver(Array.Empty<byte>());
            return;
        }
        var image = Raylib.LoadImageFromScreen();
        var aspect = capture.Width / (float)capture.Height;
        var cutW = (float)image.Width;
        var cutH = cutW / aspect;
        if (cutH > image.Height)
        {
            cutH = image.Height;
            cutW = cutH * aspect;
        }
        Raylib.ImageCrop(ref image, new Rectangle((image.Width - cutW) / 2f, (image.Height - cutH) / 2f, cutW, cutH));
        Raylib.ImageResize(ref image, capture.Width, capture.Height);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var pixels = new byte[capture.Width * capture.Height * 4];
        unsafe
        {
            System.Runtime.InteropServices.Marshal.Copy((IntPtr)image.Data, pixels, 0, pixels.Length);
        }
        Raylib.UnloadImage(image);
        capture.Deliver(pixels);
    }

    private static RlColor ToRl(Color c) => new(c.R8, c.G8, c.B8, c.A8);
}
