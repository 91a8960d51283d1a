using System.Numerics;

namespace Zentaroo.Content.Characters;

/// <summary>
/// The character's hoverboard: a rounded deck with a stripe and a glowing underside, ridden under
/// the feet. It carries the sparks its edges throw on a wall ride and the coin magnet that picks up
/// what the rider jumps over.
/// </summary>
public static class BoardModelBuilder
{
    public static readonly Color Deck = Color.FromHex("#24C6DC");
    public static readonly Color Stripe = Color.FromHex("#FFFFFF");
    public static readonly Color Glow = Color.FromHex("#B8FFF4");
    public static readonly Color Spark = Color.FromHex("#FFE27A");
    public static readonly Color SparkEnd = Color.FromHex("#FF7A1F");

    /// <summary>Sits a little into the soles, so the feet stand on the deck and not above it.</summary>
    private static readonly Vector3 UnderFeet = new(0f, -0.06f, 0.05f);

    /// <summary>The deck's half width, where the sparks fly from.</summary>
    private const float EdgeX = 0.47f;

    /// <summary>A board template named name under parent, placed under the feet of every given body code.</summary>
    public static GameObject Build(string name, Transform? parent, params string[] bodyCodes)
    {
        var go = new GameObject(name, parent);
        var mesh = new MeshBuilder()
            .Ellipsoid(new Vector3(0f, 0.1f, 0f), new Vector3(0.95f, 0.12f, 2.3f), Deck)
            .Block(new Vector3(0f, 0.165f, 0f), new Vector3(0.18f, 0.02f, 1.8f), Stripe)
            .Ellipsoid(new Vector3(0f, 0.03f, 0.55f), new Vector3(0.4f, 0.06f, 0.4f), Glow)
            .Ellipsoid(new Vector3(0f, 0.03f, -0.55f), new Vector3(0.4f, 0.06f, 0.4f), Glow)
            .Build(name);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = RunnerModelBuilder.BodyMaterial;

        PowerUpModelBuilder.Place(go, HoverbikeModelBuilder.MountBone, UnderFeet, Vector3.Zero, bodyCodes);
        var sparks = go.AddComponent<PlaySparksSkis>();
        sparks.parLeft = Sparks("SparksLeft", go.Transform, -1f);
        sparks.parRight = Sparks("SparksRight", go.Transform, 1f);
        PowerUpModelBuilder.AddMagnet(go, TypeMagnet.hoverboard);
        return go.AsTemplate();
    }

    // A shower of sparks off one edge, thrown backwards and outwards as the board grinds.
    private static GameObject Sparks(string name, Transform parent, float side)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(side * EdgeX, 0.1f, -0.4f);
        var e = go.AddComponent<ParticleEmitter>();
        e.Capacity = 60;
        e.Emitting = false;
        e.Rate = 120f;
        e.Lifetime = 0.45f;
        e.LifetimeSpread = 0.15f;
        e.Speed = 7f;
        e.SpeedSpread = 3f;
        e.Direction = Vector3.Normalize(new Vector3(side * 0.6f, 0.5f, -1f));
        e.SpreadAngle = 35f;
        e.Gravity = new Vector3(0f, -14f, 0f);
        e.StartColor = Spark;
        e.EndColor = SparkEnd.WithAlpha(0f);
        e.StartSize = 0.3f;
        e.EndSize = 0.06f;
        // A grind lasts about as long as the wall ride's climb.
        var shower = go.AddComponent<ShowerEffect>();
        shower.count = 30;
        shower.seconds = 0.6f;
        go.SetActive(false);
        return go;
    }
}
