/*
 * Turns one CharacterDesign into separate meshes, each built around the origin of its own bone
 * with y up, the face toward positive z and limbs running down negative y. Each public method
 * starts a fresh MeshBuilder, adds simple solids sized from the build and coloured from the look,
 * and finishes with Build under a bone name. Chest hands its builder to Back, and Head hands its
 * own to Hair and Headwear, so those pieces end up in the caller's mesh and move with that bone.
 * Nothing is kept between calls, so the methods can run in any order. What ties them together is
 * the style tests: several methods check the same top, bottom or boots and have to agree for an
 * outfit to match across joints.
 */
using System.Numerics;

namespace Zentaroo.Content.Characters;

/// <summary>
/// The meshes of a character's bones, from its design: body sized by the build, dressed by its
/// top, bottom, shoes and back, topped by its hair and headwear.
/// </summary>
internal static class CharacterParts
{
    /// <summary>
    /// Blush and Lips are shared by all the characters because CharacterLook has no slot for them;
    /// a change here alters every face that Head builds.
    /// </summary>
    private static readonly Color Blush = Color.FromHex("#FF9A9E");
    private static readonly Color Lips = Color.FromHex("#C9485B");

    /// <summary>
    /// The sizes given to Ellipsoid are full widths, not radii. Girth scales width and depth but
    /// not height, so a slimmer build keeps the same joint heights.
    /// </summary>
    public static Mesh Hips(CharacterDesign d)
    {
        var g = d.Build.Girth;
        var l = d.Look;
        var b = new MeshBuilder()
            .Ellipsoid(new Vector3(0f, -0.02f, 0f), new Vector3(0.58f * g, 0.36f, 0.4f * g), d.Bottom == BottomStyle.LongSkirt ? l.Top : l.Bottom);
        // The order of the arms matters: the gi is matched before the trousers test, so Fa's white
        // trousers get the dark belt in TopTrim. Rebecca's jacket reaches the last arm and gives
        // her tartan red scaled by 0.8. At 0.6 wide against 0.58 for the hips, the band stands
        // just outside them.
        var band = d.Top switch
        {
            TopStyle.Gi => l.TopTrim,
            TopStyle.Dress => l.TopTrim,
            TopStyle.Crop => l.Bottom,
            _ => d.Bottom == BottomStyle.Trousers ? l.Bottom * 0.8f : l.TopTrim,
        };
        b.Ellipsoid(new Vector3(0f, 0.1f, 0f), new Vector3(0.6f * g, 0.12f, 0.42f * g), band);
        // Shorts and trousers add nothing here, since the hip ellipsoid already has their colour
        // and UpperLeg draws the rest. The skirts hang from the hips, so they follow this bone and
        // not the legs.
        switch (d.Bottom)
        {
            case BottomStyle.Skirt:
                // A short flared skirt with a frill at its hem.
                b.Frustum(new Vector3(0f, -0.1f, 0f), 0.5f * g, 0.3f * g, 0.36f, l.Bottom, 0.82f)
                 .Frustum(new Vector3(0f, -0.3f, 0f), 0.54f * g, 0.5f * g, 0.05f, l.Accent, 0.82f);
                break;
            case BottomStyle.LongSkirt:
                // Down to the knees, a coloured panel hanging in front.
                b.Frustum(new Vector3(0f, -0.25f, 0f), 0.42f * g, 0.3f * g, 0.66f, l.Bottom, 0.86f)
                 .Block(new Vector3(0f, -0.25f, 0.3f * g), new Vector3(0.14f, 0.6f, 0.03f), l.Accent, new Vector3(-10f, 0f, 0f))
                 .Block(new Vector3(0f, -0.05f, 0.32f * g), new Vector3(0.18f, 0.05f, 0.03f), l.TopTrim);
                break;
        }
        if (d.Top == TopStyle.Gi)
        {
            // The knot of the belt and its two ends.
            b.Ellipsoid(new Vector3(0f, 0.1f, 0.22f * g), new Vector3(0.1f, 0.08f, 0.06f), l.TopTrim)
             .Block(new Vector3(-0.05f, -0.02f, 0.22f * g), new Vector3(0.05f, 0.2f, 0.02f), l.TopTrim, new Vector3(0f, 0f, -12f))
             .Block(new Vector3(0.05f, -0.02f, 0.22f * g), new Vector3(0.05f, 0.2f, 0.02f), l.TopTrim, new Vector3(0f, 0f, 12f));
        }
        // UpperLeg uses this same pair, trousers with a jacket, to add the tartan bands, so change
        // both tests together.
        if (d.Bottom == BottomStyle.Trousers && d.Top == TopStyle.Jacket)
        {
            // A studded belt.
            for (var i = -2; i <= 2; i++)
            {
                // Five studs at x from -0.2 to 0.2, on the height of the waistband. Their spacing
                // is fixed; only their depth follows the girth.
                b.Ellipsoid(new Vector3(i * 0.1f, 0.1f, 0.2f * g), new Vector3(0.04f, 0.04f, 0.03f), l.TopTrim);
            }
        }
        return b.Build(BoneNames.Hips);
    }

    public static Mesh Spine(CharacterDesign d)
    {
        var g = d.Build.Girth;
        var l = d.Look;
        // A crop top leaves the midriff bare, so this bone takes the skin colour while Chest still
        // uses the top's colour.
        var colour = d.Top == TopStyle.Crop ? l.Skin : l.Top;
        var b = new MeshBuilder().Ellipsoid(new Vector3(0f, 0.12f, 0f), new Vector3(0.6f * g, 0.42f, 0.42f * g), colour);
        // Tops without a case here are finished by the plain ellipsoid in their own colour.
        switch (d.Top)
        {
            case TopStyle.Puffer:
                b.Disc(new Vector3(0f, 0.06f, 0f), 0.31f * g, 0.08f, l.Top * 0.9f);
                break;
            case TopStyle.Jacket:
                b.Block(new Vector3(0f, 0.12f, 0.2f * g), new Vector3(0.18f, 0.36f, 0.03f), l.Accent);
                break;
            case TopStyle.Crop:
                // The navel, a slightly darker spot of skin on the bare midriff.
                b.Ellipsoid(new Vector3(0f, 0.02f, 0.2f * g), new Vector3(0.04f, 0.04f, 0.02f), l.Skin * 0.85f);
                break;
        }
        return b.Build(BoneNames.Spine);
    }

    /// <summary>
    /// Builds the torso, then the details of the top, then whatever is worn on the back, all in one
    /// mesh for the chest bone.
    /// </summary>
    public static Mesh Chest(CharacterDesign d)
    {
        var g = d.Build.Girth;
        var l = d.Look;
        // Just inside the front of the chest, whose half depth is 0.23 * g. At girth 1 a strip
        // 0.03 deep centred here reaches 0.24, so it is sunk into the body yet shows by 0.01.
        // Moving this value inward would bury the zips, straps and lapels.
        var front = 0.225f * g;
        var b = new MeshBuilder().Ellipsoid(new Vector3(0f, 0.16f, 0f), new Vector3(0.74f * g, 0.5f, 0.46f * g), l.Top);
        switch (d.Top)
        {
            case TopStyle.Hoodie:
                b.Ellipsoid(new Vector3(0f, 0.36f, -0.12f), new Vector3(0.5f * g, 0.16f, 0.3f), l.TopTrim)
                 .Block(new Vector3(0f, 0.1f, front), new Vector3(0.05f, 0.42f, 0.03f), l.TopTrim)
                 .Block(new Vector3(0f, -0.08f, front - 0.01f), new Vector3(0.42f * g, 0.05f, 0.04f), l.TopTrim);
                break;
            case TopStyle.Crop:
                // The hem below the top, then an ellipsoid of skin for the neckline and a trim
                // patch on the front.
                b.Frustum(new Vector3(0f, -0.04f, 0f), 0.35f * g, 0.36f * g, 0.06f, l.TopTrim, 0.64f)
                 .Ellipsoid(new Vector3(0f, 0.34f, 0.1f), new Vector3(0.28f, 0.12f, 0.2f), l.Skin)
                 .Ellipsoid(new Vector3(0f, 0.16f, front + 0.005f), new Vector3(0.16f, 0.14f, 0.02f), l.TopTrim);
                break;
            case TopStyle.Tank:
                b.Ellipsoid(new Vector3(0f, 0.33f, 0.1f), new Vector3(0.3f, 0.14f, 0.22f), l.Skin);
                // The step of 2 makes side take only -1 and 1, which mirrors both position and
                // roll. The other side loops work the same way.
                for (var side = -1; side <= 1; side += 2)
                {
                    b.Block(new Vector3(side * 0.2f * g, 0.12f, front - 0.02f), new Vector3(0.05f, 0.36f, 0.03f), l.TopTrim, new Vector3(0f, 0f, side * 8f));
                }
                // A disc lies flat by default, with its axis along y; the 90 degree turn about x
                // makes it face forward as a badge.
                b.Disc(new Vector3(0f, 0.12f, front + 0.005f), 0.07f, 0.02f, l.Accent, new Vector3(90f, 0f, 0f));
                break;
            case TopStyle.Gi:
                for (var side = -1; side <= 1; side += 2)
                {
                    b.Block(new Vector3(side * 0.08f, 0.2f, front + 0.005f), new Vector3(0.07f, 0.46f, 0.03f), l.TopTrim, new Vector3(0f, 0f, side * 28f));
                }
                b.Ellipsoid(new Vector3(0f, 0.34f, 0.13f), new Vector3(0.14f, 0.12f, 0.1f), l.Skin);
                break;
            case TopStyle.Dress:
                // The wide collar of gold and blue beads.
                b.Frustum(new Vector3(0f, 0.36f, 0f), 0.4f * g, 0.14f, 0.1f, l.TopTrim, 0.8f)
                 .Frustum(new Vector3(0f, 0.33f, 0f), 0.41f * g, 0.38f * g, 0.03f, l.Accent, 0.8f);
                break;
            case TopStyle.Jacket:
                b.Block(new Vector3(0f, 0.16f, front), new Vector3(0.18f, 0.44f, 0.03f), l.Accent);
                for (var side = -1; side <= 1; side += 2)
                {
                    // Lapels darker than the jacket so that they stand out from it, with two studs
                    // on each shoulder.
                    b.Block(new Vector3(side * 0.13f, 0.26f, front + 0.01f), new Vector3(0.1f, 0.26f, 0.03f), l.Top * 0.7f, new Vector3(0f, 0f, side * 22f))
                     .Ellipsoid(new Vector3(side * 0.3f * g, 0.36f, 0f), new Vector3(0.06f, 0.06f, 0.06f), l.TopTrim)
                     .Ellipsoid(new Vector3(side * 0.24f * g, 0.38f, 0.06f), new Vector3(0.05f, 0.05f, 0.05f), l.TopTrim);
                }
                b.Block(new Vector3(0.12f, 0.05f, front), new Vector3(0.02f, 0.3f, 0.03f), l.TopTrim);
                break;
            case TopStyle.Puffer:
                b.Disc(new Vector3(0f, 0.02f, 0f), 0.37f * g, 0.08f, l.Top * 0.9f)
                 .Disc(new Vector3(0f, 0.2f, 0f), 0.38f * g, 0.08f, l.Top * 0.9f)
                 .Ellipsoid(new Vector3(0f, 0.38f, 0f), new Vector3(0.44f * g, 0.16f, 0.36f * g), l.TopTrim)
                 .Block(new Vector3(0f, 0.1f, front + 0.01f), new Vector3(0.04f, 0.42f, 0.03f), l.TopTrim);
                break;
        }
        Back(b, d);
        return b.Build(BoneNames.Chest);
    }

    /// <summary>
    /// Adds to the builder owned by Chest and does not build anything itself. With BackStyle.None
    /// no case matches and the chest is left as it was.
    /// </summary>
    private static void Back(MeshBuilder b, CharacterDesign d)
    {
        var g = d.Build.Girth;
        var l = d.Look;
        // Negative because the back faces negative z, so back - 0.1 lies further behind the
        // character and back + 0.02 lies inside the torso.
        var back = -d.Build.ChestHalfDepth;
        switch (d.Back)
        {
            case BackStyle.Backpack:
                // The bag is 0.28 deep and centred 0.11 behind the back, so its front sinks 0.03
                // into the body and leaves no gap. Its rear face is at back - 0.25, and the
                // pocket, reaching back - 0.31, stands out from it by 0.06.
                b.SoftBox(new Vector3(0f, 0.08f, back - 0.11f), new Vector3(0.5f, 0.56f, 0.28f), l.Back)
                 .SoftBox(new Vector3(0f, -0.04f, back - 0.26f), new Vector3(0.34f, 0.22f, 0.1f), l.BackTrim)
                 .Block(new Vector3(0f, 0.38f, back - 0.11f), new Vector3(0.16f, 0.06f, 0.14f), l.BackTrim);
                for (var side = -1; side <= 1; side += 2)
                {
                    // One piece runs over the shoulder from back to front and the other down the
                    // chest; both follow the girth so that they stay on the body.
                    b.Block(new Vector3(side * 0.2f * g, 0.32f, 0f), new Vector3(0.09f, 0.05f, 0.48f * g), l.BackTrim)
                     .Block(new Vector3(side * 0.2f * g, 0.12f, 0.22f * g), new Vector3(0.08f, 0.36f, 0.04f), l.BackTrim);
                }
                break;
            case BackStyle.Guitar:
                // Slung on the back with the neck over the left shoulder; the strap crosses the chest.
                var tilt = new Vector3(0f, 0f, -35f);
                // The two halves of the body, the neck and the head share one tilt, and their
                // centres climb step by step toward negative x. Move them together or the guitar
                // comes apart. The sound hole sits at back - 0.165 because the body's rear surface
                // is at back - 0.16. The neck's brown is fixed and does not come from the look.
                b.Ellipsoid(new Vector3(0.1f, -0.05f, back - 0.1f), new Vector3(0.5f, 0.46f, 0.12f), l.Back, tilt)
                 .Ellipsoid(new Vector3(-0.02f, 0.2f, back - 0.1f), new Vector3(0.38f, 0.34f, 0.12f), l.Back, tilt)
                 .Disc(new Vector3(0.02f, 0.08f, back - 0.165f), 0.07f, 0.02f, l.BackTrim * 0.3f, new Vector3(90f, 0f, 0f))
                 .Block(new Vector3(-0.22f, 0.5f, back - 0.1f), new Vector3(0.08f, 0.6f, 0.05f), Color.FromHex("#5A3A22"), tilt)
                 .Block(new Vector3(-0.4f, 0.78f, back - 0.1f), new Vector3(0.13f, 0.16f, 0.05f), l.BackTrim, tilt)
                 .Block(new Vector3(0.03f, 0.14f, 0.24f * g), new Vector3(0.07f, 0.62f, 0.03f), l.Top * 0.5f, new Vector3(0f, 0f, 40f));
                break;
            case BackStyle.Satchel:
                // One strap crosses the front and one the back. The bag hangs at the hip on the
                // positive x side, with its flap centred on the bag's rear face at back - 0.04.
                b.Block(new Vector3(0f, 0.14f, 0.235f * g), new Vector3(0.06f, 0.64f, 0.03f), l.BackTrim, new Vector3(0f, 0f, -38f))
                 .Block(new Vector3(0f, 0.14f, back - 0.02f), new Vector3(0.06f, 0.64f, 0.03f), l.BackTrim, new Vector3(0f, 0f, 38f))
                 .SoftBox(new Vector3(0.3f * g, -0.14f, back + 0.02f), new Vector3(0.2f, 0.22f, 0.12f), l.Back)
                 .Block(new Vector3(0.3f * g, -0.08f, back - 0.04f), new Vector3(0.2f, 0.08f, 0.02f), l.Accent);
                break;
        }
    }

    /// <summary>
    /// The neck follows only three tenths of a change in girth: a girth of 0.9 gives a radius of
    /// 0.097 instead of 0.09, so slim characters do not get a thin neck.
    /// </summary>
    public static Mesh Neck(CharacterDesign d) => new MeshBuilder()
        .Capsule(Vector3.Zero, new Vector3(0f, 0.1f, 0f), 0.1f * (0.7f + 0.3f * d.Build.Girth), d.Look.Skin)
        .Build(BoneNames.Neck);

    public static Mesh Head(CharacterDesign d)
    {
        var l = d.Look;
        var r = d.Build.HeadRadius;
        // The centre of the skull above the head bone. Hair, headwear and face are all placed
        // relative to it, so a build can raise or enlarge the head without changes to them.
        var c = new Vector3(0f, d.Build.HeadCentre, 0f);
        var b = new MeshBuilder()
            .Ellipsoid(c, new Vector3(2f * r, 2f * r * 0.96f, 2f * r * 0.94f), l.Skin);
        Hair(b, d, c, r);
        Headwear(b, d, c, r);
        // Face: big eyes with a glint and lashes, blushing cheeks, a small nose and a smile, ears.
        for (var side = -1; side <= 1; side += 2)
        {
            // The head's half depth is 0.94 * r, so at 0.9 * r the eye is partly sunk in and
            // bulges from the face. The sideways spacing is fixed and does not grow with r.
            var eye = c + new Vector3(side * 0.11f, -0.01f, r * 0.9f);
            // The glint's offset is not mirrored: it is 0.025 for side -1 and -0.005 for side 1,
            // the same 0.01 shift toward positive x on both eyes. Lashes are a darker hair colour,
            // so a pale-haired character has pale lashes.
            b.Ellipsoid(eye, new Vector3(0.09f, 0.13f, 0.05f), l.Eyes)
             .Ellipsoid(eye + new Vector3(side * -0.015f + 0.01f, 0.03f, 0.025f), new Vector3(0.035f, 0.035f, 0.02f), Color.White)
             .Block(eye + new Vector3(side * 0.03f, 0.085f, 0.0f), new Vector3(0.07f, 0.018f, 0.03f), l.Hair * 0.7f, new Vector3(0f, 0f, side * -12f))
             .Ellipsoid(c + new Vector3(side * 0.17f, -0.1f, r * 0.8f), new Vector3(0.08f, 0.04f, 0.03f), Blush)
             .Ellipsoid(c + new Vector3(side * r * 0.98f, -0.03f, 0f), new Vector3(0.08f, 0.13f, 0.09f), l.Skin);
        }
        b.Ellipsoid(c + new Vector3(0f, -0.08f, r * 0.95f), new Vector3(0.06f, 0.05f, 0.05f), l.Skin * 0.93f)
         .Ellipsoid(c + new Vector3(0f, -0.16f, r * 0.86f), new Vector3(0.11f, 0.035f, 0.03f), Lips);
        return b.Build(BoneNames.Head);
    }

    private static void Hair(MeshBuilder b, CharacterDesign d, Vector3 c, float r)
    {
        var hair = d.Look.Hair;
        var accent = d.Look.Accent;
        // A mohawk has shaved sides, so the shell over the skull takes a fixed dark tone and only
        // the crest shows the look's hair colour.
        var cap = d.Hair == HairStyle.Mohawk ? Color.FromHex("#3A2C30") : hair;
        // The bob brings its own fuller shell and fringe and returns early, so the common shell
        // and soft fringe below are not added on top.
        if (d.Hair == HairStyle.Bob)
        {
            // Straight and full, framing the face, with a blunt fringe.
            b.Ellipsoid(c + new Vector3(0f, 0.0f, -0.07f), new Vector3(2f * r + 0.1f, 2f * r * 1.04f, 2f * r * 0.92f), hair)
             .Block(c + new Vector3(0f, 0.15f, r * 0.72f), new Vector3(2f * r * 0.92f, 0.13f, 0.16f), hair);
            return;
        }
        // The shell is shifted 0.05 back, so its front ends 0.05 + 0.02 * r behind the skin and
        // leaves the face clear, while at the sides it covers the skull by 0.02.
        b.Ellipsoid(c + new Vector3(0f, 0.03f, -0.05f), new Vector3(2f * r + 0.04f, 2f * r * 0.9f, 2f * r * 0.92f), cap);
        // The mohawk goes without a fringe, and the cropped cut adds its own tufts in the switch.
        if (d.Hair != HairStyle.Mohawk && d.Hair != HairStyle.Cropped)
        {
            // A soft fringe over the brow.
            b.Ellipsoid(c + new Vector3(0.03f, 0.17f, r * 0.6f), new Vector3(2f * r * 0.86f, 0.15f, 0.22f), hair, new Vector3(0f, 0f, -6f));
        }
        switch (d.Hair)
        {
            case HairStyle.Ponytail:
                b.Ellipsoid(c + new Vector3(0f, 0.12f, -r * 0.95f), new Vector3(0.12f, 0.1f, 0.1f), accent)
                 .Ellipsoid(c + new Vector3(0f, -0.08f, -r * 1.2f), new Vector3(0.2f, 0.46f, 0.18f), hair, new Vector3(-25f, 0f, 0f))
                 .Ellipsoid(c + new Vector3(0f, -0.3f, -r * 1.32f), new Vector3(0.13f, 0.22f, 0.12f), hair, new Vector3(-15f, 0f, 0f));
                break;
            case HairStyle.Bun:
                b.Ellipsoid(c + new Vector3(0f, r * 0.92f, -r * 0.42f), new Vector3(0.32f, 0.28f, 0.32f), hair)
                 .Disc(c + new Vector3(0f, r * 0.78f, -r * 0.42f), 0.14f, 0.04f, accent);
                // A flower over the right ear.
                var flower = c + new Vector3(r * 0.78f, r * 0.5f, r * 0.2f);
                // Five petals 72 degrees apart on a circle of radius 0.06 in the y-z plane,
                // because the flower faces sideways. Petals and heart use the headwear colours, so
                // those still matter for Ella although her headwear is None.
                for (var i = 0; i < 5; i++)
                {
                    var a = MathF.Tau * i / 5f;
                    b.Ellipsoid(flower + new Vector3(0.02f, MathF.Sin(a) * 0.06f, MathF.Cos(a) * 0.06f), new Vector3(0.04f, 0.08f, 0.08f), d.Look.Headwear);
                }
                b.Ellipsoid(flower + new Vector3(0.03f, 0f, 0f), new Vector3(0.05f, 0.05f, 0.05f), d.Look.HeadwearTrim);
                break;
            case HairStyle.Braids:
                for (var side = -1; side <= 1; side += 2)
                {
                    for (var i = 0; i < 5; i++)
                    {
                        // Each bead drops 0.13 but is 0.16 tall, so neighbours overlap by 0.03 and
                        // read as one braid. The five run from -0.12 down to -0.64 while drifting
                        // outward and forward.
                        var p = c + new Vector3(side * (r * 0.86f + 0.02f * i), -0.12f - 0.13f * i, -0.1f + 0.025f * i);
                        b.Ellipsoid(p, new Vector3(0.12f, 0.16f, 0.12f), hair);
                    }
                    b.Ellipsoid(c + new Vector3(side * (r * 0.86f + 0.1f), -0.8f, 0.02f), new Vector3(0.09f, 0.07f, 0.09f), accent);
                }
                break;
            case HairStyle.Cropped:
                for (var i = -1; i <= 1; i++)
                {
                    b.Ellipsoid(c + new Vector3(i * 0.12f, 0.2f, r * 0.62f), new Vector3(0.14f, 0.16f, 0.2f), hair, new Vector3(-30f, 0f, i * 20f));
                }
                break;
            case HairStyle.Mohawk:
                // A tall crest from brow to neck.
                for (var i = 0; i < 6; i++)
                {
                    // Six blocks from 0.75 * r in front to -0.95 * r behind. The crest is highest
                    // at the second and third, where the drop is 0.02, and falls by 0.14 at the
                    // last. The pitch goes from -20 to 50 degrees to follow the skull, and every
                    // second block is 0.02 taller for a ragged edge.
                    var z = r * 0.75f - i * r * 0.34f;
                    var y = r * 0.95f - MathF.Abs(i - 1.5f) * 0.04f;
                    b.Block(c + new Vector3(0f, y, z), new Vector3(0.07f, 0.24f + 0.02f * (i % 2), 0.12f), hair, new Vector3(-20f + i * 14f, 0f, 0f));
                }
                break;
            case HairStyle.Flowing:
                b.Ellipsoid(c + new Vector3(0f, -0.22f, -r * 0.7f), new Vector3(2f * r * 0.98f, 0.8f, 0.24f), hair)
                 .Ellipsoid(c + new Vector3(0f, -0.55f, -r * 0.78f), new Vector3(2f * r * 0.8f, 0.3f, 0.2f), hair);
                break;
        }
    }

    /// <summary>
    /// Drawn over the hair, so each piece has to be wider than the shell that Hair adds, or it
    /// disappears into it. HeadwearStyle.None adds nothing.
    /// </summary>
    private static void Headwear(MeshBuilder b, CharacterDesign d, Vector3 c, float r)
    {
        var main = d.Look.Headwear;
        var trim = d.Look.HeadwearTrim;
        switch (d.Headwear)
        {
            case HeadwearStyle.Cap:
                b.Ellipsoid(c + new Vector3(0f, 0.1f, 0f), new Vector3(2f * r + 0.06f, 2f * r * 0.72f, 2f * r + 0.04f), main)
                 .Disc(c + new Vector3(0f, 0.12f, 0.28f), 0.24f, 0.035f, trim, new Vector3(-8f, 0f, 0f))
                 .Ellipsoid(c + new Vector3(0f, 0.4f, 0f), new Vector3(0.08f, 0.05f, 0.08f), trim);
                break;
            case HeadwearStyle.Headband:
                // The disc passes right through the head and only its rim is seen, as a band. The
                // other bands are made the same way.
                b.Disc(c + new Vector3(0f, 0.12f, 0f), r + 0.02f, 0.08f, main, new Vector3(-8f, 0f, 0f))
                 .Disc(c + new Vector3(0f, 0.14f, r + 0.01f), 0.05f, 0.02f, trim, new Vector3(90f, 0f, 0f));
                // The two loose ends of the knot behind.
                for (var side = -1; side <= 1; side += 2)
                {
                    b.Block(c + new Vector3(side * 0.06f, 0.0f, -r - 0.06f), new Vector3(0.06f, 0.24f, 0.02f), main, new Vector3(20f, 0f, side * 25f));
                }
                break;
            case HeadwearStyle.FeatherBand:
                b.Disc(c + new Vector3(0f, 0.1f, 0f), r + 0.02f, 0.07f, main, new Vector3(-6f, 0f, 0f));
                for (var i = -2; i <= 2; i++)
                {
                    // The studs at -2, 0 and 2 take the trim and those at -1 and 1 the accent. In
                    // C# -1 % 2 is -1, so comparing with 0 also works for negative i.
                    b.Ellipsoid(c + new Vector3(i * 0.07f, 0.11f, r + 0.015f), new Vector3(0.035f, 0.035f, 0.02f), i % 2 == 0 ? trim : d.Look.Accent);
                }
                b.Ellipsoid(c + new Vector3(0.06f, r * 0.95f, -r * 0.85f), new Vector3(0.07f, 0.38f, 0.03f), trim, new Vector3(-18f, 0f, -12f))
                 .Ellipsoid(c + new Vector3(0.1f, r * 1.5f, -r * 1.0f), new Vector3(0.05f, 0.1f, 0.025f), Color.FromHex("#2B2B2B"), new Vector3(-18f, 0f, -12f));
                break;
            case HeadwearStyle.Circlet:
                // The radius of r + 0.06 clears the bob, which is r + 0.05 at its widest.
                b.Disc(c + new Vector3(0f, 0.16f, 0f), r + 0.06f, 0.06f, main, new Vector3(-6f, 0f, 0f))
                 .Ellipsoid(c + new Vector3(0f, 0.24f, r + 0.06f), new Vector3(0.07f, 0.14f, 0.05f), main)
                 .Ellipsoid(c + new Vector3(0f, 0.18f, r + 0.085f), new Vector3(0.06f, 0.06f, 0.03f), trim);
                break;
            case HeadwearStyle.Beanie:
                // Layered outward: the hair reaches r + 0.02, the dome r + 0.035 and the turned-up
                // rim r + 0.045.
                b.Ellipsoid(c + new Vector3(0f, 0.13f, -0.01f), new Vector3(2f * r + 0.07f, 2f * r * 0.8f, 2f * r + 0.05f), main)
                 .Disc(c + new Vector3(0f, 0.07f, 0f), r + 0.045f, 0.1f, trim)
                 .Ellipsoid(c + new Vector3(0f, r + 0.13f, -0.02f), new Vector3(0.18f, 0.18f, 0.18f), trim);
                break;
        }
    }

    /// <summary>
    /// Shared by UpperArm and LowerArm so that a sleeve does not stop at the elbow. A top missing
    /// from this list gets bare forearms.
    /// </summary>
    private static bool LongSleeves(TopStyle t) => t is TopStyle.Hoodie or TopStyle.Gi or TopStyle.Jacket or TopStyle.Puffer;

    /// <summary>
    /// Runs from the joint at the origin down to -UpperArmLength. It is symmetrical, so left and
    /// right differ only in the name given.
    /// </summary>
    public static Mesh UpperArm(CharacterDesign d, string name)
    {
        var b = d.Build;
        var l = d.Look;
        var len = b.UpperArmLength;
        var m = new MeshBuilder();
        // Extra width for loose sleeves. LowerArm adds the same 0.03, so keep the two equal.
        var wide = d.Top is TopStyle.Gi or TopStyle.Puffer ? 0.03f : 0f;
        if (LongSleeves(d.Top))
        {
            m.Capsule(Vector3.Zero, new Vector3(0f, -len, 0f), b.ArmRadius + 0.015f + wide, l.Top);
        }
        else if (d.Top == TopStyle.Crop)
        {
            // The sleeve ends at 35 percent of the arm and the skin starts at 30, an overlap that
            // hides the seam.
            m.Capsule(Vector3.Zero, new Vector3(0f, -len * 0.35f, 0f), b.ArmRadius + 0.03f, l.Top)
             .Capsule(new Vector3(0f, -len * 0.3f, 0f), new Vector3(0f, -len, 0f), b.ArmRadius, l.Skin);
        }
        else
        {
            m.Capsule(Vector3.Zero, new Vector3(0f, -len, 0f), b.ArmRadius, l.Skin);
            if (d.Top == TopStyle.Dress)
            {
                m.Disc(new Vector3(0f, -len * 0.4f, 0f), b.ArmRadius + 0.02f, 0.05f, l.TopTrim);
            }
        }
        return m.Build(name);
    }

    public static Mesh LowerArm(CharacterDesign d, string name)
    {
        var b = d.Build;
        var l = d.Look;
        var len = b.LowerArmLength;
        var m = new MeshBuilder();
        if (LongSleeves(d.Top))
        {
            var wide = d.Top is TopStyle.Gi or TopStyle.Puffer ? 0.03f : 0f;
            // The sleeve stops 0.05 short of the full length, and a cuff 0.02 wider than the
            // sleeve covers its end.
            m.Capsule(Vector3.Zero, new Vector3(0f, -len + 0.05f, 0f), b.ArmRadius + wide, l.Top)
             .Disc(new Vector3(0f, -len + 0.04f, 0f), b.ArmRadius + 0.02f + wide, 0.06f, l.TopTrim);
        }
        else
        {
            m.Capsule(Vector3.Zero, new Vector3(0f, -len + 0.05f, 0f), b.ArmRadius * 0.92f, l.Skin);
            // Bare arms get a bracelet, in the dress's gold trim or otherwise in the accent
            // colour.
            var band = d.Top == TopStyle.Dress ? l.TopTrim : l.Accent;
            m.Disc(new Vector3(0f, -len + 0.06f, 0f), b.ArmRadius + 0.01f, 0.05f, band);
        }
        return m.Build(name);
    }

    /// <summary>
    /// Pass side as -1 or 1: the thumb goes to the opposite sign of x, so side 1 puts it at -0.07.
    /// The other limb parts need no side because they are symmetrical.
    /// </summary>
    public static Mesh Hand(CharacterDesign d, float side, string name) => new MeshBuilder()
        .Ellipsoid(new Vector3(0f, -0.06f, 0.01f), new Vector3(0.16f, 0.19f, 0.16f), d.Look.Skin)
        .Ellipsoid(new Vector3(-side * 0.07f, -0.03f, 0.05f), new Vector3(0.06f, 0.1f, 0.06f), d.Look.Skin)
        .Build(name);

    public static Mesh UpperLeg(CharacterDesign d, string name)
    {
        var b = d.Build;
        var l = d.Look;
        var len = b.UpperLegLength;
        var m = new MeshBuilder();
        switch (d.Bottom)
        {
            case BottomStyle.Shorts:
                // The shorts end at half the thigh and the skin starts at 45 percent, so there is
                // no gap at the hem.
                m.Capsule(Vector3.Zero, new Vector3(0f, -len * 0.5f, 0f), b.LegRadius + 0.035f, l.Bottom)
                 .Capsule(new Vector3(0f, -len * 0.45f, 0f), new Vector3(0f, -len, 0f), b.LegRadius, l.Skin);
                break;
            case BottomStyle.Trousers:
                m.Capsule(Vector3.Zero, new Vector3(0f, -len, 0f), b.LegRadius + 0.025f, l.Bottom);
                if (d.Top == TopStyle.Jacket)
                {
                    // Tartan: dark bands round the leg.
                    for (var i = 1; i <= 2; i++)
                    {
                        // Bands at 33 and 66 percent of the thigh, 0.005 wider than the trousers
                        // so that they show.
                        m.Disc(new Vector3(0f, -len * 0.33f * i, 0f), b.LegRadius + 0.03f, 0.04f, l.Bottom * 0.45f);
                    }
                }
                break;
            default:
                // Under a skirt the whole leg uses the sock colour. Ella and Cleo have socks equal
                // to their skin, so their legs look bare, while Snowy's white reads as tights.
                m.Capsule(Vector3.Zero, new Vector3(0f, -len, 0f), b.LegRadius, l.Socks);
                break;
        }
        return m.Build(name);
    }

    public static Mesh LowerLeg(CharacterDesign d, string name)
    {
        var b = d.Build;
        var l = d.Look;
        var len = b.LowerLegLength;
        var m = new MeshBuilder();
        var leg = d.Bottom switch
        {
            BottomStyle.Trousers => l.Bottom,
            BottomStyle.Shorts => l.Skin,
            _ => l.Socks,
        };
        // Trousers stay wider than the leg below the knee; bare or stockinged calves are slightly
        // slimmer than the thigh.
        var r = d.Bottom == BottomStyle.Trousers ? b.LegRadius + 0.015f : b.LegRadius - 0.01f;
        // Boots are tested first, so they replace both the sock and the trouser hem. The shaft is
        // 0.035 over the leg radius against 0.015 for trousers, which therefore look tucked in.
        if (d.Boots)
        {
            m.Capsule(Vector3.Zero, new Vector3(0f, -len * 0.45f, 0f), r, leg)
             .Capsule(new Vector3(0f, -len * 0.42f, 0f), new Vector3(0f, -len + 0.04f, 0f), b.LegRadius + 0.035f, l.Shoes)
             .Disc(new Vector3(0f, -len * 0.42f, 0f), b.LegRadius + 0.05f, 0.05f, l.Soles);
        }
        else if (d.Bottom == BottomStyle.Shorts)
        {
            // The sock begins where the skin ends, at 60 percent, and is 0.01 wider than the calf,
            // so its top edge shows.
            m.Capsule(Vector3.Zero, new Vector3(0f, -len * 0.6f, 0f), r, l.Skin)
             .Capsule(new Vector3(0f, -len * 0.6f, 0f), new Vector3(0f, -len + 0.04f, 0f), b.LegRadius, l.Socks);
        }
        else
        {
            m.Capsule(Vector3.Zero, new Vector3(0f, -len + 0.04f, 0f), r, leg);
            if (d.Bottom == BottomStyle.Trousers)
            {
                m.Disc(new Vector3(0f, -len + 0.06f, 0f), r + 0.015f, 0.05f, l.Bottom * 0.8f);
            }
        }
        return m.Build(name);
    }

    /// <summary>
    /// The size is fixed and does not follow the build. Sandals and shoes both reach down to -0.125
    /// and boots to -0.12; keep new footwear near that level so that characters stand at the same
    /// height.
    /// </summary>
    public static Mesh Foot(CharacterDesign d, string name)
    {
        var l = d.Look;
        var m = new MeshBuilder();
        // Sandals are chosen by the circlet and tested before Boots, so the circlet decides the
        // foot even when Boots is set. LowerLeg looks only at Boots.
        if (d.Headwear == HeadwearStyle.Circlet)
        {
            // Sandals: bare feet on a thin sole with gold straps.
            m.Ellipsoid(new Vector3(0f, -0.04f, 0.08f), new Vector3(0.2f, 0.16f, 0.38f), l.Skin)
             .Block(new Vector3(0f, -0.105f, 0.08f), new Vector3(0.24f, 0.04f, 0.42f), l.Soles)
             .Block(new Vector3(0f, -0.02f, 0.12f), new Vector3(0.22f, 0.03f, 0.05f), l.Shoes)
             .Block(new Vector3(0f, 0.02f, -0.02f), new Vector3(0.22f, 0.03f, 0.05f), l.Shoes);
        }
        else if (d.Boots)
        {
            m.Ellipsoid(new Vector3(0f, -0.02f, 0.08f), new Vector3(0.27f, 0.22f, 0.44f), l.Shoes)
             .Block(new Vector3(0f, -0.085f, 0.08f), new Vector3(0.28f, 0.07f, 0.46f), l.Soles);
        }
        else
        {
            m.Ellipsoid(new Vector3(0f, -0.025f, 0.08f), new Vector3(0.25f, 0.2f, 0.42f), l.Shoes)
             .Block(new Vector3(0f, -0.1f, 0.08f), new Vector3(0.25f, 0.05f, 0.42f), l.Soles)
             .Block(new Vector3(0f, 0.0f, 0.18f), new Vector3(0.2f, 0.03f, 0.12f), l.Soles, new Vector3(-20f, 0f, 0f));
        }
        return m.Build(name);
    }
}
