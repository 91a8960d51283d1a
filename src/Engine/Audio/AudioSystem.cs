namespace Zentaroo.Engine.Audio;

/// <summary>The sound device in use; silent until the platform installs a real one.</summary>
public static class AudioSystem
{
    private static IAudioBackend backend = new SilentAudioBackend();

    /// <summary>Setting null goes back to the silent backend.</summary>
    public static IAudioBackend Backend
    {
        get => backend;
        set => backend = value ?? new SilentAudioBackend();
    }

    /// <summary>Once per frame from the main loop.</summary>
    public static void Update() => backend.Update();
}
