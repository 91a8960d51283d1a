using Raylib_cs;

namespace Zentaroo.Platform;

/// <summary>One audio source's own sound, sharing its clip's samples.</summary>
internal sealed class RaylibVoice
{
    public Sound Sound;
    public bool HasSound;
    public bool Loop;
    public bool Active;
}
