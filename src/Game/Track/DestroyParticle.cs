namespace Zentaroo.Game.Track;

/// <summary>A one-off effect: plays its sound (one of several, when given) and removes itself once its particles are done.</summary>
public sealed class DestroyParticle : Behaviour
{
    /// <summary>The clip name that plays as a coin sound (climbing in pitch through a streak).</summary>
    public const string CoinClip = "EatCoin";

    public AudioClip? sound;
    public List<AudioClip> listSound = new();

    /// <summary>Seconds kept after the particles; below 0 the object stays.</summary>
    public float timeMore;

    protected override void Start()
    {
        if (listSound.Count > 0)
        {
            // Which clip plays is only a look: it must not draw from the game's random source.
            sound = listSound[Random.Shared.Next(listSound.Count)];
        }
        if (sound != null)
        {
            Modules.PlayAudioClipFree(sound, sound.Name == CoinClip);
        }
        if (timeMore >= 0f)
        {
            GameObject.Destroy(GameObject, timeMore + Duration(GetComponent<ParticleEmitter>()));
        }
    }

    /// <summary>How long the longest particle of an emitter can live; 0 without one.</summary>
    public static float Duration(ParticleEmitter? emitter) =>
        emitter == null ? 0f : MathF.Max(0f, emitter.Lifetime * (1f + MathF.Max(0f, emitter.LifetimeSpread)));
}
