using Raylib_cs;

namespace Zentaroo.Platform;

/// <summary>A clip's samples loaded once into the sound device; voices are aliases of it.</summary>
internal sealed class RaylibClipSound
{
    public Sound Sound;
    public bool Valid;
}
