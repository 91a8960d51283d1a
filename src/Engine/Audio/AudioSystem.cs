namespace Zentaroo.Engine.Audio;

/// <summary>The sound device in use; silent until the platform installs a real one.</summary>
public static class AudioSystem
{
    private static IAudioBackend backend = new SilentAudioBackend();

    // A thread whose games must stay silent whatever the process's device (a rehearsal world).
    [ThreadStatic]
    private static IAudioBackend? threadBackend;

    /// <summary>Setting null goes back to the silent backend.</summary>
    public static IAudioBackend Backend
    {
        get => threadBackend ?? backend;
        set => backend = value ?? new SilentAudioBackend();
    }

    /// <summary>Games on the calling thread play through a silent backend from now on.</summary>
    public static void SilenceThisThread() => threadBackend = new SilentAudioBackend();

    /// <summary>Once per frame from the main loop.</summary>
    public static void Update() => backend.Update();
}
