namespace Zentaroo.Content;

/// <summary>The sounds of the scene built last, for the pieces that pick their clips up later (coins).</summary>
public static class SoundBank
{
    public static GameSounds? Current { get; set; }
}
