using System.Numerics;

namespace Zentaroo.Content.Scenes;

/// <summary>
/// The burst of a board lost in place of a crash: shards of the deck's colour and white flashes
/// thrown out around the runner. It rides on the runner, so it plays where the runner is.
/// </summary>
public static class PowerUpEffectBuilder
{
    public static GameObject BoardLoss(Transform runner)
    {
        var go = new GameObject("ParSkisCollider", runner);
        go.Transform.LocalPosition = new Vector3(0f, 0.5f, 0.4f);
        var e = go.AddComponent<ParticleEmitter>();
        e.Capacity = 96;
        e.Emitting = false;
        e.Lifetime = 0.7f;
        e.LifetimeSpread = 0.2f;
        e.Speed = 9f;
        e.SpeedSpread = 4f;
        e.Direction = Vector3.UnitY;
        e.SpreadAngle = 85f;
        e.Gravity = new Vector3(0f, -18f, 0f);
        e.StartColor = BoardModelBuilder.Deck;
        e.EndColor = BoardModelBuilder.Glow.WithAlpha(0f);
        e.StartSize = 0.3f;
        e.EndSize = 0.06f;
        e.WorldSpace = true;
        go.AddComponent<BurstEffect>().count = 48;
        go.SetActive(false);
        return go;
    }
}
