namespace Zentaroo.Content.Items;

/// <summary>A pooled pick-up or sparkle effect: "Play" throws one burst from its emitter.</summary>
public sealed class BurstEffect : Behaviour
{
    public int count = 12;

    private ParticleEmitter? emitter;

    public void Play()
    {
        emitter ??= GetComponent<ParticleEmitter>();
        emitter?.Burst(count);
    }
}
