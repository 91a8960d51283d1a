using System.Numerics;

namespace Zentaroo.Content.Characters;

/// <summary>The character's hoverboard: a rounded deck with a stripe and a glowing underside.</summary>
public static class BoardModelBuilder
{
    public static readonly Color Deck = Color.FromHex("#24C6DC");
    public static readonly Color Stripe = Color.FromHex("#FFFFFF");
    public static readonly Color Glow = Color.FromHex("#B8FFF4");

    public static GameObject Build(string name, Transform parent)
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
        return go;
    }
}
