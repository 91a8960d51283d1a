
namespace Zentaroo.Content.Items;

/// <summary>An effect that pours for a moment: "Play" throws a burst and keeps emitting for a short while.</summary>
public sealed class ShowerEffect : Behaviour
{
    public int count = 20;
    public float seconds = 0.5f;

    private ParticleEmitter? emitter;
    private float left;

    public void Play()
    {
        emitter ??= GetComponent<ParticleEmitter>();
        if (emitter == null)
        {
            return;
        }
        emitter.Burst(count);
        emitter.Emitting = true;
        left = seconds;
    }

    protected override void Update()
    {
        if (left <= 0f || emitter == null)
        {
            return;
        }
        left -= Time.DeltaTime;
        if (left <= 0f)
        {
            emitter.Emitting = false;
        }
    }
}
