/*
 * Supplies the models and pictures of mission items and the models of letter tiles. Prepare builds
 * three static tables under a lock, and each public method calls it first, so callers need no set
 * order; calling it early only moves the cost. BuildKind and DrawKind make the model and the
 * picture of the same kind number, while BuildLetter turns font runs into blocks. Fill wraps the
 * shared meshes in new template objects for one scene and adds them to its resource list.
 */
using System.Numerics;

namespace Zentaroo.Content.Items;

/// <summary>
/// What missions and challenge words index: six kinds of mission item (a star, a gem, a rail
/// ticket, a donut, a crown, a lightning bolt), each with its picture and its model on the track,
/// and the 26 letters as blue tiles with white block letters. Meshes and pictures are made once per
/// process; each world gets its own model templates.
/// </summary>
public static class MissionCatalogue
{
    /// <summary>
    /// DrawKind's coordinates are written for 64 pixels (centre 32, 48 to a unit), so this cannot
    /// change alone.
    /// </summary>
    public const int IconSize = 64;

    /// <summary>The mission item kinds, in the order records number them.</summary>
    public static readonly string[] Kinds = ["Star", "Gem", "Ticket", "Donut", "Crown", "Bolt"];

    /// <summary>
    /// Edge of one font cell in model units. Strokes and tile grow with it; the tile's margins are
    /// fixed.
    /// </summary>
    private const float LetterCell = 0.14f;

    private static readonly object Gate = new();
    /// <summary>
    /// Null until Prepare has run, then never reset. Mesh and picture tables both run parallel to
    /// Kinds.
    /// </summary>
    private static Mesh[]? kindMeshes;
    private static Sprite[]? kindIcons;
    private static Dictionary<char, Mesh>? letterMeshes;

    private static readonly Color StarGold = Color.FromHex("#FFB400");
    private static readonly Color StarLight = Color.FromHex("#FFE27A");
    private static readonly Color GemCyan = Color.FromHex("#35E0F0");
    private static readonly Color GemLight = Color.FromHex("#C8FAFF");
    private static readonly Color TicketOrange = Color.FromHex("#FF8A3D");
    private static readonly Color TicketPaper = Color.FromHex("#FFF1DC");
    private static readonly Color TicketInk = Color.FromHex("#2A2A2E");
    private static readonly Color DonutIcing = Color.FromHex("#FF6FB5");
    private static readonly Color DonutDough = Color.FromHex("#D89A5B");
    private static readonly Color Sprinkle = Color.FromHex("#FFF3B0");
    private static readonly Color CrownGold = Color.FromHex("#FFC928");
    private static readonly Color CrownDark = Color.FromHex("#D9961A");
    private static readonly Color Jewel = Color.FromHex("#E8343F");
    private static readonly Color BoltBlue = Color.FromHex("#4FA8FF");
    private static readonly Color BoltLight = Color.FromHex("#D8ECFF");

    /// <summary>Makes the meshes and pictures now, so the scene's build does not have to.</summary>
    public static void Prepare()
    {
        lock (Gate)
        {
            // Each table is filled on its own: if a later one throws, those finished are kept and
            // the next call resumes with what is missing.
            kindMeshes ??= Kinds.Select((_, i) => BuildKind(i)).ToArray();
            kindIcons ??= Kinds.Select((_, i) => DrawKind(i)).ToArray();
            letterMeshes ??= LetterFont.Letters.ToDictionary(c => c, BuildLetter);
        }
    }

    /// <summary>The model of a mission item kind.</summary>
    public static Mesh KindMesh(int kind)
    {
        Prepare();
        // Throws for an index outside Kinds, as KindIcon does; the fallback in BuildKind is not
        // reached from here.
        return kindMeshes![kind];
    }

    /// <summary>The picture of a mission item kind.</summary>
    public static Sprite KindIcon(int kind)
    {
        Prepare();
        return kindIcons![kind];
    }

    /// <summary>The model of a letter tile.</summary>
    public static Mesh LetterMesh(char letter)
    {
        Prepare();
        // A character that is not in LetterFont.Letters throws KeyNotFoundException.
        return letterMeshes![letter];
    }

    /// <summary>This world's model templates, pictures and letters, put into the scene's resource list.</summary>
    public static void Fill(ListResourcesGame list)
    {
        // Must come first, since the tables below are read as non-null. Fill only adds, so a
        // second call on the same list would enter everything twice.
        Prepare();
        var holder = new GameObject("MissionModels");
        for (var i = 0; i < Kinds.Length; i++)
        {
            // Added in the order of Kinds, so in a list that starts empty the position equals the
            // kind number.
            list.listMissions.Add(new ListMissionsClass(kindIcons![i], Template("Mission" + Kinds[i], kindMeshes![i], holder.Transform)));
        }
        // Sorted by letter because a dictionary promises no order.
        foreach (var (letter, mesh) in letterMeshes!.OrderBy(p => p.Key))
        {
            list.listChallenge.Add(new ListChallengeClass(letter.ToString(), Template("Letter" + letter, mesh, holder.Transform)));
        }
    }

    /// <summary>
    /// The object is new for each call, but its mesh and material are the shared ones and must not
    /// be altered through it.
    /// </summary>
    private static GameObject Template(string name, Mesh mesh, Transform parent)
    {
        var go = new GameObject(name, parent);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = ItemModels.ItemMaterial;
        renderer.CastShadow = false;
        return go.AsTemplate();
    }

    /// <summary>
    /// Case numbers follow the order of Kinds, with the bolt, number 5, in the default. A name
    /// added at the end would get the bolt's shape until it has a case here and in DrawKind.
    /// </summary>
    private static Mesh BuildKind(int kind)
    {
        var b = new MeshBuilder();
        var face = Matrix4x4.Identity;
        switch (kind)
        {
            case 0:
                b.AddMesh(SolidShapes.Slab("Star", SolidShapes.Star(5, 0.62f, 0.27f), 0.22f, StarGold, StarGold * 0.8f), face);
                // Spans z −0.14 to −0.10 while the big star's front is at −0.11, so it stands out
                // by 0.03 and is rooted in it.
                b.AddMesh(SolidShapes.Slab("StarInner", SolidShapes.Star(5, 0.3f, 0.13f), 0.04f, StarLight, StarLight), Matrix4x4.CreateTranslation(0f, 0f, -0.12f));
                break;
            // The pairs below are radius and height from the top down; the last radius, 0, closes
            // the point.
            case 1:
                // A cut gem standing on its point: table, crown, girdle, pavilion.
                b.AddMesh(SolidShapes.Faceted("Gem", [new(0.28f, 0.42f), new(0.5f, 0.2f), new(0.5f, 0.1f), new(0f, -0.55f)], 8, GemCyan, GemLight), face);
                break;
            case 2:
                // A rail ticket: paper with an orange band, a printed line and a punched hole.
                b.Block(Vector3.Zero, new Vector3(1.05f, 0.6f, 0.06f), TicketPaper);
                b.Block(new Vector3(-0.34f, 0f, -0.01f), new Vector3(0.3f, 0.62f, 0.07f), TicketOrange);
                b.Block(new Vector3(0.16f, 0.12f, -0.04f), new Vector3(0.5f, 0.07f, 0.02f), TicketInk);
                b.Block(new Vector3(0.1f, -0.06f, -0.04f), new Vector3(0.38f, 0.05f, 0.02f), TicketInk);
                // The punched hole is a paper-coloured disc whose front, at −0.05, lies just ahead
                // of the band's at −0.045.
                b.Disc(new Vector3(-0.34f, 0.12f, -0.04f), 0.07f, 0.02f, TicketPaper, new Vector3(90f, 0f, 0f));
                break;
            case 3:
                b.AddMesh(SolidShapes.Ring("Donut", 0.38f, 0.2f, 20, 10, DonutIcing, DonutDough), face);
                for (var i = 0; i < 7; i++)
                {
                    var a = i * MathF.Tau / 7f + 0.3f;
                    // Radius 0.38 and depth 0.2 are the ring's own radius and tube, which puts
                    // each sprinkle on the crest facing the runner, half sunk.
                    var at = new Vector3(MathF.Cos(a) * 0.38f, MathF.Sin(a) * 0.38f, -0.2f);
                    // Steps of 47 degrees give each of the seven a different slant.
                    b.Block(at, new Vector3(0.1f, 0.035f, 0.03f), Sprinkle, new Vector3(0f, 0f, i * 47f));
                }
                break;
            case 4:
                Vector2[] crown =
                [
                    new(-0.55f, -0.38f), new(0.55f, -0.38f), new(0.55f, 0.08f), new(0.62f, 0.42f), new(0.3f, 0.12f),
                    new(0f, 0.5f), new(-0.3f, 0.12f), new(-0.62f, 0.42f), new(-0.55f, 0.08f),
                ];
                b.AddMesh(SolidShapes.Slab("Crown", crown, 0.24f, CrownGold, CrownDark), face);
                // The slab's front is at −0.12; band and jewels are centred at −0.13, so they
                // overlap it and still stand out.
                b.Block(new Vector3(0f, -0.25f, -0.13f), new Vector3(1.1f, 0.12f, 0.04f), CrownDark);
                foreach (var x in new[] { -0.32f, 0f, 0.32f })
                {
                    b.Disc(new Vector3(x, -0.07f, -0.13f), 0.08f, 0.05f, Jewel, new Vector3(90f, 0f, 0f));
                }
                break;
            default:
                Vector2[] bolt =
                [
                    new(0.12f, 0.62f), new(-0.34f, -0.02f), new(-0.02f, -0.02f), new(-0.14f, -0.62f),
                    new(0.36f, 0.1f), new(0.04f, 0.1f), new(0.24f, 0.62f),
                ];
                b.AddMesh(SolidShapes.Slab("Bolt", bolt, 0.22f, BoltBlue, BoltBlue * 0.75f), face);
                b.AddMesh(SolidShapes.Slab("BoltGlow", [new(0.1f, 0.42f), new(-0.14f, 0.06f), new(0.05f, 0.06f)], 0.03f, BoltLight, BoltLight), Matrix4x4.CreateTranslation(0f, 0f, -0.12f));
                break;
        }
        // The clamp keeps the name lookup in range for numbers that only the default catches: 9
        // gives "MissionBolt".
        return b.Build("Mission" + Kinds[Math.Clamp(kind, 0, Kinds.Length - 1)]);
    }

    // A blue tile with the letter's runs as white blocks standing out toward the runner.
    private static Mesh BuildLetter(char letter)
    {
        var b = new MeshBuilder();
        var width = LetterFont.Width * LetterCell;
        var height = LetterFont.Height * LetterCell;
        b.Block(Vector3.Zero, new Vector3(width + 0.34f, height + 0.3f, 0.16f), ItemPalette.LetterBack);
        // A darker plate 0.1 larger each way and set back, seen from the front as a rim 0.05 wide.
        b.Block(new Vector3(0f, 0f, 0.02f), new Vector3(width + 0.44f, height + 0.4f, 0.1f), ItemPalette.LetterBack * 0.7f);
        // A run is a stretch of filled cells in one row, and becomes one block instead of one per
        // cell.
        foreach (var (row, column, length) in LetterFont.Runs(letter))
        {
            // Centre of the run, measured from the tile's middle: column 1 with length 3 lies 2.5
            // cells, or 0.35, from the left edge of the letter area.
            var x = -width * 0.5f + (column + length * 0.5f) * LetterCell;
            // Rows count downward while y grows upward, hence the subtraction; row 0 lies half a
            // cell below the top.
            var y = height * 0.5f - (row + 0.5f) * LetterCell;
            // Spans z −0.17 to −0.07, so it bites 0.01 into the tile, whose front is at −0.08.
            b.Block(new Vector3(x, y, -0.12f), new Vector3(length * LetterCell, LetterCell, 0.1f), ItemPalette.Letter);
        }
        return b.Build("Letter" + letter);
    }

    /// <summary>
    /// Uses the same kind numbers as BuildKind and repeats its outlines, so change a shape in both.
    /// Later shapes paint over earlier ones, so the order runs from back to front.
    /// </summary>
    private static Sprite DrawKind(int kind)
    {
        var p = new SpritePainter(IconSize, IconSize);
        // Turns model units into pixels and flips y, as picture rows run downward: the star's tip
        // (0, 0.62) lands at (32, 2.24).
        Vector2 P(float x, float y) => new(32f + x * 48f, 32f - y * 48f);
        switch (kind)
        {
            case 0:
                p.Polygon(StarGold * 0.8f, SolidShapes.Star(5, 0.62f, 0.27f).Select(v => P(v.X, v.Y)).ToArray());
                // Smaller than the star beneath it, which leaves the darker gold showing as an
                // outline.
                p.Polygon(StarGold, SolidShapes.Star(5, 0.54f, 0.23f).Select(v => P(v.X, v.Y)).ToArray());
                p.Polygon(StarLight, SolidShapes.Star(5, 0.26f, 0.11f).Select(v => P(v.X, v.Y)).ToArray());
                break;
            case 1:
                p.Polygon(GemCyan * 0.8f, P(-0.28f, 0.42f), P(0.28f, 0.42f), P(0.56f, 0.15f), P(0f, -0.6f), P(-0.56f, 0.15f));
                p.Polygon(GemCyan, P(-0.2f, 0.36f), P(0.2f, 0.36f), P(0.46f, 0.14f), P(0f, -0.48f), P(-0.46f, 0.14f));
                p.Polygon(GemLight, P(-0.2f, 0.36f), P(0.2f, 0.36f), P(0.1f, 0.16f), P(-0.1f, 0.16f));
                break;
            case 2:
                p.RoundedRect(4f, 16f, 56f, 32f, 4f, TicketPaper);
                p.RoundedRect(4f, 16f, 17f, 32f, 4f, TicketOrange);
                p.Circle(12.5f, 25f, 3.5f, TicketPaper);
                p.RoundedRect(28f, 24f, 26f, 4f, 2f, TicketInk);
                p.RoundedRect(28f, 33f, 19f, 3f, 1.5f, TicketInk);
                break;
            case 3:
                p.Ring(32f, 33f, 17f, 19f, DonutDough);
                // Narrower than the dough and 2 pixels higher, so the dough shows mostly along the
                // lower edge.
                p.Ring(32f, 31f, 17f, 14f, DonutIcing);
                for (var i = 0; i < 7; i++)
                {
                    var a = i * MathF.Tau / 7f + 0.3f;
                    p.Circle(32f + MathF.Cos(a) * 17f, 31f + MathF.Sin(a) * 17f, 2f, Sprinkle);
                }
                break;
            case 4:
                p.Polygon(CrownGold, P(-0.55f, -0.38f), P(0.55f, -0.38f), P(0.55f, 0.08f), P(0.62f, 0.42f), P(0.3f, 0.12f), P(0f, 0.5f), P(-0.3f, 0.12f), P(-0.62f, 0.42f), P(-0.55f, 0.08f));
                // Given in pixels: x 5 to 59 just covers the crown's base, which P puts at 5.6 to
                // 58.4.
                p.RoundedRect(5f, 44f, 54f, 7f, 2f, CrownDark);
                foreach (var x in new[] { -0.32f, 0f, 0.32f })
                {
                    p.Circle(P(x, -0.07f).X, P(x, -0.07f).Y, 4f, Jewel);
                }
                break;
            default:
                // The same corners as the bolt's model, and the glow repeats its small triangle.
                p.Polygon(BoltBlue, P(0.12f, 0.62f), P(-0.34f, -0.02f), P(-0.02f, -0.02f), P(-0.14f, -0.62f), P(0.36f, 0.1f), P(0.04f, 0.1f), P(0.24f, 0.62f));
                p.Polygon(BoltLight, P(0.1f, 0.42f), P(-0.14f, 0.06f), P(0.05f, 0.06f));
                break;
        }
        return p.Build("Mission" + Kinds[Math.Clamp(kind, 0, Kinds.Length - 1)]);
    }
}
