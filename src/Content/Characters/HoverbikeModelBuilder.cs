using System.Numerics;

namespace Zentaroo.Content.Characters;

/// <summary>
/// The hoverbike a head start launches: a sleek orange body with a seat under the riding pose's
/// hips, a windscreen and handlebar where the hands reach, and two glowing hover pads instead of
/// wheels. Measured in the runner model's space (feet at 0, facing +z).
/// </summary>
public static class HoverbikeModelBuilder
{
    /// <summary>The runner's bone the bike rides on: the model root, so it does not bob with the hips.</summary>
    public const string MountBone = "Model";

    public static readonly Color Body = Color.FromHex("#FF6A3D");
    public static readonly Color BodyDark = Color.FromHex("#D1401C");
    public static readonly Color Trim = Color.FromHex("#FFFFFF");
    public static readonly Color Seat = Color.FromHex("#2A2F45");
    public static readonly Color Metal = Color.FromHex("#9AA3B8");
    public static readonly Color Screen = Color.FromHex("#9FE8FF");
    public static readonly Color Glow = Color.FromHex("#7FF6FF");

    // The riding pose sits the hips at about 0.75 and puts the hands near (±0.3, 1.1, 0.85).
    private const float SeatHeight = 0.62f;
    private const float PadHeight = 0.14f;
    private static readonly Vector3 HandlebarCentre = new(0f, 1.08f, 0.82f);

    /// <summary>A template named "Cable" under parent, placed on every given body code's model root.</summary>
    public static GameObject Build(Transform? parent, params string[] bodyCodes)
    {
        var go = new GameObject("Cable", parent);
        var mesh = new MeshBuilder()
            // Hull: a long rounded body with a darker belly and a white racing stripe.
            .Ellipsoid(new Vector3(0f, 0.44f, 0.05f), new Vector3(0.72f, 0.42f, 2.1f), Body)
            .Ellipsoid(new Vector3(0f, 0.32f, 0.05f), new Vector3(0.6f, 0.26f, 1.9f), BodyDark)
            .Ellipsoid(new Vector3(0f, 0.56f, 0.85f), new Vector3(0.56f, 0.42f, 0.9f), Body, new Vector3(-12f, 0f, 0f))
            .Block(new Vector3(0f, 0.66f, 0.2f), new Vector3(0.12f, 0.02f, 1.3f), Trim)
            // Seat and tail.
            .SoftBox(new Vector3(0f, SeatHeight, -0.25f), new Vector3(0.44f, 0.12f, 0.75f), Seat)
            .Ellipsoid(new Vector3(0f, 0.62f, -0.85f), new Vector3(0.5f, 0.3f, 0.55f), Body, new Vector3(15f, 0f, 0f))
            .Block(new Vector3(0f, 0.86f, -0.95f), new Vector3(0.06f, 0.3f, 0.32f), BodyDark, new Vector3(-25f, 0f, 0f))
            // Windscreen, steering column and handlebar with grips.
            .Block(new Vector3(0f, 0.92f, 1.0f), new Vector3(0.42f, 0.3f, 0.03f), Screen, new Vector3(-35f, 0f, 0f))
            .Capsule(new Vector3(0f, 0.66f, 1.0f), HandlebarCentre, 0.05f, Metal)
            .Capsule(HandlebarCentre + new Vector3(-0.32f, 0f, 0f), HandlebarCentre + new Vector3(0.32f, 0f, 0f), 0.035f, Metal)
            .Capsule(HandlebarCentre + new Vector3(-0.36f, 0f, 0f), HandlebarCentre + new Vector3(-0.24f, 0f, 0f), 0.05f, Seat)
            .Capsule(HandlebarCentre + new Vector3(0.24f, 0f, 0f), HandlebarCentre + new Vector3(0.36f, 0f, 0f), 0.05f, Seat)
            // Foot pegs where the shins end.
            .Block(new Vector3(-0.38f, 0.26f, 0.4f), new Vector3(0.18f, 0.05f, 0.22f), Metal)
            .Block(new Vector3(0.38f, 0.26f, 0.4f), new Vector3(0.18f, 0.05f, 0.22f), Metal)
            // Hover pads: a housing and a bright disc under each end.
            .Disc(new Vector3(0f, PadHeight + 0.07f, 0.8f), 0.4f, 0.1f, Metal)
            .Disc(new Vector3(0f, PadHeight, 0.8f), 0.34f, 0.06f, Glow)
            .Disc(new Vector3(0f, PadHeight + 0.07f, -0.6f), 0.42f, 0.1f, Metal)
            .Disc(new Vector3(0f, PadHeight, -0.6f), 0.36f, 0.06f, Glow)
            // Side nacelles with thrusters glowing at the back: the bike's outline from behind the rider.
            .Ellipsoid(new Vector3(-0.56f, 0.34f, -0.15f), new Vector3(0.26f, 0.24f, 1.3f), BodyDark)
            .Ellipsoid(new Vector3(0.56f, 0.34f, -0.15f), new Vector3(0.26f, 0.24f, 1.3f), BodyDark)
            .Block(new Vector3(-0.56f, 0.47f, -0.15f), new Vector3(0.05f, 0.02f, 0.9f), Trim)
            .Block(new Vector3(0.56f, 0.47f, -0.15f), new Vector3(0.05f, 0.02f, 0.9f), Trim)
            .Disc(new Vector3(-0.56f, 0.34f, -0.8f), 0.1f, 0.04f, Glow, new Vector3(90f, 0f, 0f))
            .Disc(new Vector3(0.56f, 0.34f, -0.8f), 0.1f, 0.04f, Glow, new Vector3(90f, 0f, 0f))
            .Disc(new Vector3(0f, 0.6f, -1.12f), 0.13f, 0.04f, Glow, new Vector3(90f, 0f, 0f))
            // Headlight.
            .Ellipsoid(new Vector3(0f, 0.6f, 1.28f), new Vector3(0.2f, 0.12f, 0.08f), Glow)
            .Build("Hoverbike");
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = RunnerModelBuilder.BodyMaterial;

        var info = go.AddComponent<ItemAddHero>();
        for (var i = 0; i < bodyCodes.Length; i++)
        {
            info.setupItem.Add(new SetupItemBody(bodyCodes[i], MountBone, Vector3.Zero, Vector3.Zero, Vector3.One));
        }
        go.AsTemplate();
        return go;
    }
}
