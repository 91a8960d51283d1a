/*
 * Turns a BoardDesign into a rideable board template, or into its mesh alone. Build creates the
 * object, takes its look from DeckMesh, hangs a spark emitter on each edge through Sparks and adds
 * the magnet; CatalogueBuilder also calls DeckMesh directly, so the template and the look a
 * carried board copies come from the same drawing. In the board's own space x runs across, y up
 * and z towards the nose, with the tail at negative z. Nothing is remembered between calls; the
 * static fields are only fixed colours and one offset.
 */
using System.Numerics;

namespace Zentaroo.Content.Characters;

/// <summary>
/// The hoverboards, ridden under the feet: each its own deck from its design, a glowing
/// underside, the sparks its edges throw on a wall ride and the coin magnet that picks up what
/// the rider jumps over.
/// </summary>
public static class BoardModelBuilder
{
    // The first board's colours, which the board's icons and effects share.
    public static readonly Color Deck = Color.FromHex("#24C6DC");
    public static readonly Color Stripe = Color.FromHex("#FFFFFF");
    public static readonly Color Glow = Color.FromHex("#B8FFF4");
    public static readonly Color Spark = Color.FromHex("#FFE27A");
    public static readonly Color SparkEnd = Color.FromHex("#FF7A1F");

    /// <summary>
    /// Colours no design can change: Dark for the eye's pupil and the jet nozzles, Silver for the
    /// guitar's metal parts, Wood for its neck.
    /// </summary>
    private static readonly Color Dark = Color.FromHex("#1A1A22");
    private static readonly Color Silver = Color.FromHex("#D5DAE1");
    private static readonly Color Wood = Color.FromHex("#7A4A25");

    /// <summary>Sits a little into the soles, so the feet stand on the deck and not above it.</summary>
    private static readonly Vector3 UnderFeet = new(0f, -0.06f, 0.05f);

    /// <summary>A board template named name under parent, with its catalogue entry, placed under the feet of every given body code.</summary>
    public static GameObject Build(BoardDesign d, string name, Transform? parent, params string[] bodyCodes)
    {
        var go = new GameObject(name, parent);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = DeckMesh(d);
        // The design's colours go into the mesh parts, not the material, which is the one the
        // runner's body uses.
        r.Material = RunnerModelBuilder.BodyMaterial;
        var entry = go.AddComponent<SkisController>();
        // The same code is the key in BoardDesigns.Of and the id of the board's look record, so
        // the three must agree.
        entry.idSkis = d.Code;
        entry.costSkis = d.Price;
        entry.noteSkis = d.Note;

        // The placement is made per body code, so the caller has to pass the code of every build
        // that may ride; the catalogue passes BodyBuilds.Codes.
        PowerUpModelBuilder.Place(go, HoverbikeModelBuilder.MountBone, UnderFeet, Vector3.Zero, bodyCodes);
        var sparks = go.AddComponent<PlaySparksSkis>();
        // The sign picks the edge: -1 puts the emitter at negative x, 1 at positive x, and also
        // turns its throw outwards.
        sparks.parLeft = Sparks("SparksLeft", go.Transform, -1f, d);
        sparks.parRight = Sparks("SparksRight", go.Transform, 1f, d);
        PowerUpModelBuilder.AddMagnet(go, TypeMagnet.hoverboard);
        return go.AsTemplate();
    }

    /// <summary>The board's whole look as one mesh (deck, trim and glow).</summary>
    public static Mesh DeckMesh(BoardDesign d)
    {
        // Positions and sizes are mostly fractions of these two, so a new length or width
        // stretches the whole drawing. Small details such as fins and ears keep fixed sizes.
        var l = d.Length;
        var w = d.Width;
        var b = new MeshBuilder();
        // Each shape adds its own parts to the builder. A new BoardShape needs a case here, as
        // there is no default to draw a plain deck.
        switch (d.Shape)
        {
            case BoardShape.Classic:
                b.Ellipsoid(new Vector3(0f, 0.1f, 0f), new Vector3(w, 0.12f, l), d.Deck)
                 .Block(new Vector3(0f, 0.165f, 0f), new Vector3(w * 0.19f, 0.02f, l * 0.78f), d.Stripe);
                Pads(b, d, 0.55f);
                break;
            case BoardShape.Fins:
                b.Ellipsoid(new Vector3(0f, 0.1f, -0.1f), new Vector3(w, 0.12f, l * 0.85f), d.Deck)
                 .Ellipsoid(new Vector3(0f, 0.1f, l * 0.3f), new Vector3(w * 0.5f, 0.1f, l * 0.42f), d.Deck);
                for (var i = 0; i < 4; i++)
                {
                    // Four slanted bars that alternate side and turn, making a zigzag. With a
                    // length of 2.2 they sit at z -0.66, -0.31, 0.04 and 0.40.
                    b.Block(new Vector3((i % 2 == 0 ? -1f : 1f) * 0.08f, 0.165f, -l * 0.3f + i * l * 0.16f), new Vector3(0.3f, 0.02f, 0.07f), d.Stripe, new Vector3(0f, i % 2 == 0 ? 35f : -35f, 0f));
                }
                // Stepping by 2 from -1 visits just -1 and 1, so one body draws both mirrored
                // halves; multiplying the roll by side makes the fins lean opposite ways. The
                // other side and end loops work alike.
                for (var side = -1; side <= 1; side += 2)
                {
                    b.Block(new Vector3(side * w * 0.3f, 0.26f, -l * 0.38f), new Vector3(0.04f, 0.26f, 0.32f), d.Stripe, new Vector3(-15f, 0f, side * -18f));
                }
                Pads(b, d, 0.5f);
                break;
            case BoardShape.Split:
                for (var side = -1; side <= 1; side += 2)
                {
                    // The low glowing strip under each rail takes the place of Pads, whose centred
                    // pads would lie in the gap between the rails.
                    b.Ellipsoid(new Vector3(side * w * 0.3f, 0.1f, 0f), new Vector3(w * 0.38f, 0.12f, l), d.Deck)
                     .Ellipsoid(new Vector3(side * w * 0.3f, 0.03f, 0f), new Vector3(w * 0.22f, 0.06f, l * 0.7f), d.Glow);
                }
                // This loop steps by 1, so it includes 0 and gives three bars. Each is 0.7 of the
                // width, enough to cross both rail centres at 0.3 either side.
                for (var i = -1; i <= 1; i++)
                {
                    b.Block(new Vector3(0f, 0.13f, i * l * 0.3f), new Vector3(w * 0.7f, 0.05f, 0.14f), d.Stripe);
                }
                break;
            case BoardShape.Arrow:
                // A square turned 45 degrees puts a corner forward as the arrow's tip. For
                // Speedster its side is 0.588, so the corner reaches about 0.42 ahead of the
                // block's centre.
                b.Ellipsoid(new Vector3(0f, 0.1f, -l * 0.06f), new Vector3(w * 0.9f, 0.12f, l * 0.82f), d.Deck)
                 .Block(new Vector3(0f, 0.1f, l * 0.3f), new Vector3(w * 0.6f, 0.1f, w * 0.6f), d.Deck, new Vector3(0f, 45f, 0f));
                for (var side = -1; side <= 1; side += 2)
                {
                    // The glow is shorter, narrower and 0.01 higher than the stripe, so the stripe
                    // shows around it as a border.
                    b.Ellipsoid(new Vector3(side * w * 0.2f, 0.16f, -l * 0.05f), new Vector3(0.12f, 0.03f, l * 0.55f), d.Stripe, new Vector3(0f, side * 6f, 0f))
                     .Ellipsoid(new Vector3(side * w * 0.2f, 0.17f, -l * 0.18f), new Vector3(0.08f, 0.03f, l * 0.3f), d.Glow, new Vector3(0f, side * 6f, 0f))
                     .Block(new Vector3(side * w * 0.35f, 0.2f, -l * 0.42f), new Vector3(0.04f, 0.16f, 0.24f), d.Stripe, new Vector3(0f, 0f, side * -30f));
                }
                Pads(b, d, 0.5f);
                break;
            case BoardShape.Block:
                b.SoftBox(new Vector3(0f, 0.1f, 0f), new Vector3(w, 0.14f, l * 0.9f), d.Deck);
                for (var side = -1; side <= 1; side += 2)
                {
                    b.Block(new Vector3(side * w * 0.5f, 0.12f, 0f), new Vector3(0.07f, 0.08f, l * 0.86f), d.Stripe);
                    // Both signs together give the four corners: for a 1.1 by 2.5 board the pods
                    // sit at x ±0.363 and z ±0.8. They glow themselves, so no Pads follow.
                    for (var end = -1; end <= 1; end += 2)
                    {
                        b.Disc(new Vector3(side * w * 0.33f, 0.0f, end * l * 0.32f), 0.17f, 0.09f, d.Glow);
                    }
                }
                b.Block(new Vector3(0f, 0.175f, 0f), new Vector3(w * 0.6f, 0.02f, 0.08f), d.Stripe);
                break;
            case BoardShape.Bunny:
                b.Ellipsoid(new Vector3(0f, 0.1f, 0f), new Vector3(w, 0.14f, l), d.Deck);
                for (var side = -1; side <= 1; side += 2)
                {
                    // The inner ear shares the outer one's tilt and sits 0.03 further forward;
                    // without that shift it would be buried inside.
                    b.Ellipsoid(new Vector3(side * 0.17f, 0.4f, l * 0.43f), new Vector3(0.16f, 0.56f, 0.08f), d.Stripe, new Vector3(-20f, 0f, side * -14f))
                     .Ellipsoid(new Vector3(side * 0.17f, 0.4f, l * 0.43f + 0.03f), new Vector3(0.08f, 0.42f, 0.04f), d.Deck * 1.1f, new Vector3(-20f, 0f, side * -14f));
                }
                b.Ellipsoid(new Vector3(0f, 0.2f, -l * 0.5f), new Vector3(0.28f, 0.26f, 0.26f), d.Stripe)
                 .Ellipsoid(new Vector3(0f, 0.165f, l * 0.05f), new Vector3(w * 0.4f, 0.02f, l * 0.2f), d.Stripe);
                Pads(b, d, 0.5f);
                break;
            case BoardShape.Guitar:
                b.Ellipsoid(new Vector3(0f, 0.1f, -l * 0.22f), new Vector3(w, 0.12f, l * 0.44f), d.Deck)
                 .Ellipsoid(new Vector3(0f, 0.1f, l * 0.02f), new Vector3(w * 0.8f, 0.12f, l * 0.32f), d.Deck)
                 .Ellipsoid(new Vector3(w * 0.12f, 0.16f, -l * 0.12f), new Vector3(w * 0.5f, 0.02f, l * 0.3f), d.Stripe)
                 .Block(new Vector3(0f, 0.12f, l * 0.32f), new Vector3(w * 0.22f, 0.06f, l * 0.42f), Wood)
                 .Block(new Vector3(0f, 0.12f, l * 0.5f), new Vector3(w * 0.32f, 0.06f, 0.26f), d.Stripe);
                for (var i = 0; i < 6; i++)
                {
                    // The frets run from 0.14 to 0.44 of the length, inside the neck's 0.11 to
                    // 0.53.
                    b.Block(new Vector3(0f, 0.155f, l * 0.14f + i * l * 0.06f), new Vector3(w * 0.22f, 0.01f, 0.015f), Silver);
                }
                // One loop, two uses of the sign: it sets the strings apart across x and the two
                // bars on the body apart along z.
                for (var i = -1; i <= 1; i += 2)
                {
                    b.Block(new Vector3(i * 0.03f, 0.165f, l * 0.12f), new Vector3(0.01f, 0.01f, l * 0.7f), Silver)
                     .Block(new Vector3(0f, 0.17f, -l * 0.15f + i * 0.14f), new Vector3(w * 0.3f, 0.02f, 0.07f), Silver);
                }
                // Closer together than on other boards: the front pad's centre lands at 0.175 of
                // the length, still under the body, where 0.5 would push it out under the narrow
                // neck.
                Pads(b, d, 0.35f);
                break;
            case BoardShape.Wings:
                b.Ellipsoid(new Vector3(0f, 0.1f, 0f), new Vector3(w * 0.8f, 0.12f, l), d.Deck);
                for (var side = -1; side <= 1; side += 2)
                {
                    for (var i = 0; i < 4; i++)
                    {
                        // Each feather lies further out, higher, further back and is narrower than
                        // the last. For a width of 1.02, x goes from 0.43 to 0.73 while the
                        // feather's width shrinks from 0.34 to 0.22.
                        b.Block(new Vector3(side * (w * 0.42f + i * 0.1f), 0.14f + i * 0.03f, -0.05f - i * 0.14f), new Vector3(0.34f - i * 0.04f, 0.03f, 0.14f), i % 2 == 0 ? d.Deck : d.Stripe, new Vector3(0f, side * 30f, side * -8f));
                    }
                }
                b.Ellipsoid(new Vector3(0f, 0.165f, l * 0.25f), new Vector3(0.3f, 0.02f, 0.16f), d.Stripe)
                 .Ellipsoid(new Vector3(0f, 0.175f, l * 0.25f), new Vector3(0.1f, 0.02f, 0.1f), Dark)
                 .Block(new Vector3(0.02f, 0.17f, l * 0.18f), new Vector3(0.03f, 0.015f, 0.12f), d.Stripe, new Vector3(0f, 20f, 0f));
                Pads(b, d, 0.5f);
                break;
            case BoardShape.Shell:
                // The upper shell is 0.86 of the lower one's size, which leaves the lower one
                // visible as a rim.
                b.Ellipsoid(new Vector3(0f, 0.06f, 0f), new Vector3(w, 0.1f, l), d.Stripe)
                 .Ellipsoid(new Vector3(0f, 0.1f, 0f), new Vector3(w * 0.86f, 0.18f, l * 0.86f), d.Deck);
                for (var i = -1; i <= 1; i++)
                {
                    for (var j = -1; j <= 1; j += 2)
                    {
                        b.Ellipsoid(new Vector3(j * w * 0.18f, 0.17f, i * l * 0.24f), new Vector3(w * 0.26f, 0.04f, l * 0.2f), d.Glow * 0.8f);
                    }
                }
                for (var side = -1; side <= 1; side += 2)
                {
                    for (var end = -1; end <= 1; end += 2)
                    {
                        // The product of both signs gives diagonal flippers the same turn and
                        // neighbours opposite turns, so the four mirror each other.
                        b.Ellipsoid(new Vector3(side * w * 0.5f, 0.05f, end * l * 0.3f), new Vector3(0.36f, 0.06f, 0.2f), d.Deck * 0.8f, new Vector3(0f, side * end * 30f, 0f));
                    }
                }
                b.Ellipsoid(new Vector3(0f, 0.1f, l * 0.52f), new Vector3(0.26f, 0.2f, 0.28f), d.Deck * 0.8f);
                break;
            case BoardShape.Jet:
                b.SoftBox(new Vector3(0f, 0.1f, 0f), new Vector3(w * 0.6f, 0.14f, l * 0.86f), d.Deck);
                for (var side = -1; side <= 1; side += 2)
                {
                    // The nozzle is tipped 90 degrees about x to lie along the board. The glow is
                    // centred behind it, at -0.56 of the length against -0.44, so it shows as
                    // exhaust.
                    b.Ellipsoid(new Vector3(side * w * 0.36f, 0.1f, 0f), new Vector3(w * 0.3f, 0.2f, l * 0.8f), d.Stripe)
                     .Frustum(new Vector3(side * w * 0.36f, 0.1f, -l * 0.44f), 0.14f, 0.1f, 0.2f, Dark, 1f, new Vector3(90f, 0f, 0f))
                     .Ellipsoid(new Vector3(side * w * 0.36f, 0.1f, -l * 0.56f), new Vector3(0.16f, 0.16f, 0.24f), d.Glow)
                     .Block(new Vector3(side * w * 0.3f, 0.3f, -l * 0.42f), new Vector3(0.05f, 0.3f, 0.1f), d.Deck);
                }
                // The struts end at about 0.45, just inside the spoiler's underside, so no gap
                // shows; move the two together.
                b.Block(new Vector3(0f, 0.46f, -l * 0.44f), new Vector3(w * 0.85f, 0.05f, 0.24f), d.Stripe)
                 .Block(new Vector3(0f, 0.175f, l * 0.05f), new Vector3(0.08f, 0.02f, l * 0.6f), d.Stripe);
                break;
        }
        return b.Build("Board" + d.Code);
    }

    // Two glowing pads under the deck, a fraction of its length apart.
    private static void Pads(MeshBuilder b, BoardDesign d, float apart)
    {
        for (var end = -1; end <= 1; end += 2)
        {
            // The spacing is measured between centres: a 2.3 board with 0.55 has pads at z ±0.63,
            // about 1.27 apart.
            b.Ellipsoid(new Vector3(0f, 0.03f, end * d.Length * apart * 0.5f), new Vector3(d.Width * 0.42f, 0.06f, 0.4f), d.Glow);
        }
    }

    // A shower of sparks off one edge, thrown backwards and outwards as the board grinds.
    private static GameObject Sparks(string name, Transform parent, float side, BoardDesign d)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(side * d.Width * 0.5f, 0.1f, -0.4f);
        var e = go.AddComponent<ParticleEmitter>();
        // A rate of 120 with a lifetime of 0.45 keeps about 54 sparks alive, just under this
        // capacity; raise it along with either of them.
        e.Capacity = 60;
        e.Emitting = false;
        e.Rate = 120f;
        e.Lifetime = 0.45f;
        e.LifetimeSpread = 0.15f;
        e.Speed = 7f;
        e.SpeedSpread = 3f;
        // Normalised so that the vector gives direction only and Speed alone sets the pace; it
        // comes to about 0.47 outwards, 0.39 up and 0.79 back.
        e.Direction = Vector3.Normalize(new Vector3(side * 0.6f, 0.5f, -1f));
        e.SpreadAngle = 35f;
        e.Gravity = new Vector3(0f, -14f, 0f);
        e.StartColor = d.Spark;
        // The end colour is fully transparent, so sparks fade out instead of vanishing at once.
        e.EndColor = d.SparkEnd.WithAlpha(0f);
        e.StartSize = 0.3f;
        e.EndSize = 0.06f;
        // A grind lasts about as long as the wall ride's climb.
        var shower = go.AddComponent<ShowerEffect>();
        shower.count = 30;
        shower.seconds = 0.6f;
        // Left inactive once set up, so a new board shows no sparks until something activates the
        // object.
        go.SetActive(false);
        return go;
    }
}
