using System.Numerics;

namespace Zentaroo.Content.Characters;

/// <summary>
/// The police car that stands behind the runner on the menu: a chunky white and navy car with a
/// light bar, facing +z like the runner, wheels on the ground at 0. Only a picture: no body, no collider.
/// </summary>
public static class PoliceCarModelBuilder
{
    public static readonly Color Paint = Color.FromHex("#F4F6FB");
    public static readonly Color Navy = Color.FromHex("#1F2A55");
    public static readonly Color Glass = Color.FromHex("#9FD4FF");
    public static readonly Color Tyre = Color.FromHex("#24262E");
    public static readonly Color Hub = Color.FromHex("#B9C0D0");
    public static readonly Color Red = Color.FromHex("#FF3B4E");
    public static readonly Color Blue = Color.FromHex("#3B7BFF");
    public static readonly Color Lamp = Color.FromHex("#FFF3B0");

    private const float WheelRadius = 0.38f;

    /// <summary>A template named "PoliceCar" under parent.</summary>
    public static GameObject Build(Transform? parent)
    {
        var go = new GameObject("PoliceCar", parent);
        var mesh = new MeshBuilder()
            // Lower body: navy sides under white doors, rounded nose and tail.
            .SoftBox(new Vector3(0f, 0.55f, 0f), new Vector3(1.9f, 0.5f, 4.1f), Navy)
            .SoftBox(new Vector3(0f, 0.82f, 0f), new Vector3(1.92f, 0.36f, 4.0f), Paint)
            // Cabin with its windows.
            .SoftBox(new Vector3(0f, 1.3f, -0.25f), new Vector3(1.6f, 0.62f, 2.0f), Paint)
            .Block(new Vector3(0f, 1.3f, 0.78f), new Vector3(1.44f, 0.46f, 0.05f), Glass, new Vector3(-30f, 0f, 0f))
            .Block(new Vector3(0f, 1.3f, -1.27f), new Vector3(1.44f, 0.42f, 0.05f), Glass, new Vector3(25f, 0f, 0f))
            .Block(new Vector3(-0.81f, 1.32f, -0.25f), new Vector3(0.04f, 0.38f, 1.6f), Glass)
            .Block(new Vector3(0.81f, 1.32f, -0.25f), new Vector3(0.04f, 0.38f, 1.6f), Glass)
            // Light bar: red on the left, blue on the right.
            .Block(new Vector3(0f, 1.66f, -0.25f), new Vector3(1.1f, 0.08f, 0.3f), Navy)
            .SoftBox(new Vector3(-0.3f, 1.76f, -0.25f), new Vector3(0.48f, 0.14f, 0.26f), Red)
            .SoftBox(new Vector3(0.3f, 1.76f, -0.25f), new Vector3(0.48f, 0.14f, 0.26f), Blue)
            // Bumpers, headlights and a stripe along each side.
            .Block(new Vector3(0f, 0.4f, 2.07f), new Vector3(1.8f, 0.2f, 0.12f), Navy)
            .Block(new Vector3(0f, 0.4f, -2.07f), new Vector3(1.8f, 0.2f, 0.12f), Navy)
            .Ellipsoid(new Vector3(-0.62f, 0.78f, 2.02f), new Vector3(0.34f, 0.18f, 0.06f), Lamp)
            .Ellipsoid(new Vector3(0.62f, 0.78f, 2.02f), new Vector3(0.34f, 0.18f, 0.06f), Lamp)
            .Ellipsoid(new Vector3(-0.66f, 0.78f, -2.02f), new Vector3(0.3f, 0.14f, 0.06f), Red)
            .Ellipsoid(new Vector3(0.66f, 0.78f, -2.02f), new Vector3(0.3f, 0.14f, 0.06f), Red)
            .Block(new Vector3(-0.97f, 0.72f, 0f), new Vector3(0.02f, 0.1f, 3.4f), Blue)
            .Block(new Vector3(0.97f, 0.72f, 0f), new Vector3(0.02f, 0.1f, 3.4f), Blue);
        AddWheel(mesh, -0.92f, 1.3f);
        AddWheel(mesh, 0.92f, 1.3f);
        AddWheel(mesh, -0.92f, -1.3f);
        AddWheel(mesh, 0.92f, -1.3f);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh.Build("PoliceCar");
        r.Material = RunnerModelBuilder.BodyMaterial;
        go.AsTemplate();
        return go;
    }

    private static void AddWheel(MeshBuilder mesh, float x, float z)
    {
        var side = new Vector3(0f, 0f, 90f);
        mesh.Disc(new Vector3(x, WheelRadius, z), WheelRadius, 0.3f, Tyre, side)
            .Disc(new Vector3(x + Math.Sign(x) * 0.16f, WheelRadius, z), WheelRadius * 0.55f, 0.02f, Hub, side);
    }
}
