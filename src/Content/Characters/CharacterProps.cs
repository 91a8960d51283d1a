using System.Numerics;

namespace Zentaroo.Content.Characters;

/// <summary>
/// What each character holds on the menu (headphones, a fan, a staff …), a child of the bone that
/// holds it. The run hides it, being one of the character's parts hidden for a ride.
/// </summary>
internal static class CharacterProps
{
    private static readonly Color Dark = Color.FromHex("#26262E");
    private static readonly Color Wood = Color.FromHex("#8B5A2B");
    private static readonly Color Silver = Color.FromHex("#D5DAE1");

    public static GameObject Build(CharacterDesign d, Transform bone)
    {
        var go = new GameObject(RunnerModelBuilder.PropName, bone);
        var accent = d.Look.Accent;
        var b = new MeshBuilder();
        switch (d.Prop)
        {
            case PropStyle.Headphones:
            {
                // Over the head: a band from ear to ear and two round cups.
                var r = d.Build.HeadRadius;
                var c = new Vector3(0f, d.Build.HeadCentre, 0f);
                for (var i = 0; i < 7; i++)
                {
                    var a = MathF.PI * i / 6f;
                    var p = c + new Vector3(MathF.Cos(a) * (r + 0.06f), MathF.Sin(a) * (r + 0.06f), -0.02f);
                    b.Block(p, new Vector3(0.07f, 0.07f, 0.07f), Dark, new Vector3(0f, 0f, a * MathUtil.Rad2Deg));
                }
                for (var side = -1; side <= 1; side += 2)
                {
                    b.Disc(c + new Vector3(side * (r + 0.04f), -0.02f, 0f), 0.13f, 0.09f, accent, new Vector3(0f, 0f, 90f))
                     .Disc(c + new Vector3(side * (r + 0.09f), -0.02f, 0f), 0.08f, 0.02f, Dark, new Vector3(0f, 0f, 90f));
                }
                break;
            }
            case PropStyle.Fan:
                // An open folding fan, its ribs spread from the grip, facing the way she looks.
                for (var i = -3; i <= 3; i++)
                {
                    var a = i * 16f * MathUtil.Deg2Rad;
                    b.Block(new Vector3(MathF.Sin(a) * 0.2f, -0.12f - MathF.Cos(a) * 0.2f, 0.1f), new Vector3(0.11f, 0.4f, 0.015f), i % 2 == 0 ? accent : d.Look.HeadwearTrim, new Vector3(0f, 0f, i * 16f));
                }
                b.Ellipsoid(new Vector3(0f, -0.1f, 0.1f), new Vector3(0.05f, 0.05f, 0.04f), Dark);
                break;
            case PropStyle.Bottle:
                b.Disc(new Vector3(0f, -0.12f, 0.06f), 0.07f, 0.26f, accent)
                 .Disc(new Vector3(0f, 0.03f, 0.06f), 0.04f, 0.05f, Silver)
                 .Disc(new Vector3(0f, -0.12f, 0.06f), 0.075f, 0.07f, d.Look.TopTrim);
                break;
            case PropStyle.Staff:
                b.Disc(new Vector3(0f, -0.1f, 0.06f), 0.035f, 2.1f, Wood)
                 .Disc(new Vector3(0f, 0.9f, 0.06f), 0.04f, 0.08f, d.Look.Headwear)
                 .Disc(new Vector3(0f, -1.1f, 0.06f), 0.04f, 0.08f, d.Look.Headwear);
                break;
            case PropStyle.Scepter:
                // A golden staff crowned with a loop and a crossbar.
                b.Disc(new Vector3(0f, 0.15f, 0.06f), 0.03f, 1.2f, d.Look.Headwear)
                 .Block(new Vector3(0f, 0.78f, 0.06f), new Vector3(0.26f, 0.05f, 0.05f), d.Look.Headwear)
                 .Ellipsoid(new Vector3(0f, 0.92f, 0.06f), new Vector3(0.16f, 0.22f, 0.05f), d.Look.HeadwearTrim)
                 .Ellipsoid(new Vector3(0f, 0.92f, 0.06f), new Vector3(0.08f, 0.13f, 0.07f), d.Look.Headwear);
                break;
            case PropStyle.Microphone:
                b.Capsule(new Vector3(0f, -0.2f, 0.07f), new Vector3(0f, 0.02f, 0.07f), 0.04f, Dark)
                 .Ellipsoid(new Vector3(0f, 0.08f, 0.07f), new Vector3(0.13f, 0.13f, 0.13f), Silver);
                break;
            case PropStyle.Balloon:
                // A party balloon on a string tied round the wrist.
                b.Block(new Vector3(0.08f, 0.5f, 0.05f), new Vector3(0.012f, 1.1f, 0.012f), Silver, new Vector3(0f, 0f, -8f))
                 .Ellipsoid(new Vector3(0.16f, 1.32f, 0.05f), new Vector3(0.5f, 0.6f, 0.5f), accent)
                 .Ellipsoid(new Vector3(0.13f, 1.02f, 0.05f), new Vector3(0.06f, 0.06f, 0.06f), accent * 0.8f)
                 .Ellipsoid(new Vector3(0.06f, 1.42f, 0.22f), new Vector3(0.08f, 0.14f, 0.05f), Color.White.WithAlpha(1f));
                break;
        }
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = b.Build(RunnerModelBuilder.PropName);
        renderer.Material = RunnerModelBuilder.BodyMaterial;
        return go;
    }
}
