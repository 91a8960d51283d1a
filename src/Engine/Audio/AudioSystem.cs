namespace Zentaroo.Engine;

/// <summary>The sound device in use; silent until the platform installs a real one.</summary>
public static class AudioSystem
{
    public static IAudioBackend Backend { get; set; } = null!;
}
