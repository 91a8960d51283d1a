namespace Zentaroo.Content.Audio;

/// <summary>The sounds of the scene built last in this world, for the pieces that pick their clips up later (coins).</summary>
public static class SoundBank
{
    public static GameSounds? Current
    {
        get => World.Current.GetState<Holder>().sounds;
        set => World.Current.GetState<Holder>().sounds = value;
    }

    private sealed class Holder
    {
        public GameSounds? sounds;
    }
}
