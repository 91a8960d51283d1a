/*
 * Makes one mesh for each kind of pick-up out of coloured primitives and hands the same instance
 * to all who ask. A request enters through For, which looks in the cache under a lock and calls
 * Build only on a miss. Build picks the shape with a switch, takes its colours from ItemPalette
 * and names the mesh after the kind. Since colour is given part by part, a single material can
 * serve all of them. Mesh and material are shared, so changing either at run time shows on all
 * copies that use it.
 */
using System.Numerics;
using P = Zentaroo.Content.Items.ItemPalette;

namespace Zentaroo.Content.Items;

/// <summary>
/// The model of every kind of pick-up, one mesh each, built once and shared by every copy.
/// Models stand on their own origin at the height they float at and face the runner (−z).
/// </summary>
public static class ItemModels
{
    private const int CoinSides = 14;
    /// <summary>
    /// Tips a cylinder, whose axis is y, a quarter turn about x, so that its round faces look along
    /// z.
    /// </summary>
    private static readonly Vector3 FaceRunner = new(90f, 0f, 0f);
    /// <summary>
    /// Read and written only under Gate. Entries are never replaced or removed, so a mesh once
    /// handed out stays the one for its kind.
    /// </summary>
    private static readonly Dictionary<TypeItems, Mesh> Cache = new();
    private static readonly object Gate = new();

    /// <summary>
    /// Also worn by the templates in MissionCatalogue, so a change here reaches mission items and
    /// letter tiles too.
    /// </summary>
    public static readonly Material ItemMaterial = new("Items", Color.White);

    /// <summary>The model of a kind; built the first time it is asked for.</summary>
    public static Mesh For(TypeItems kind)
    {
        // Held through lookup, build and store: two threads asking for the same new kind get one
        // mesh, and the second waits for the first.
        lock (Gate)
        {
            if (!Cache.TryGetValue(kind, out var mesh))
            {
                // Stored only after Build returns; if it throws, nothing is cached and the next
                // call tries again.
                mesh = Build(kind);
                Cache[kind] = mesh;
            }
            return mesh;
        }
    }

    /// <summary>
    /// Returns a new mesh at each call, so go through For to share one. Parts are centred on the
    /// given point, and those meant to be seen from the front are pushed toward −z.
    /// </summary>
    private static Mesh Build(TypeItems kind)
    {
        var b = new MeshBuilder();
        switch (kind)
        {
            case TypeItems.coin:
                // Coins are the most numerous model on screen: 14 sides read as round at their size.
                b.AddCylinder(Matrix4x4.CreateFromQuaternion(MathUtil.Euler(FaceRunner)), 0.55f, 0.14f, CoinSides, P.CoinRim);
                // The turn comes first and the shift second, so −0.02 runs along the model's z.
                // The face spans −0.10 to 0.06 against the rim's −0.07 to 0.07: it stands 0.03
                // proud in front and stays sunk behind.
                b.AddCylinder(Matrix4x4.CreateFromQuaternion(MathUtil.Euler(FaceRunner)) * Matrix4x4.CreateTranslation(0f, 0f, -0.02f), 0.42f, 0.16f, CoinSides, P.Coin);
                b.Block(new Vector3(0f, 0f, -0.1f), new Vector3(0.12f, 0.45f, 0.04f), P.CoinMark);
                break;
            case TypeItems.key:
                b.Disc(new Vector3(0f, 0.35f, 0f), 0.32f, 0.14f, P.Key, FaceRunner);
                // The hole in the bow is a dark disc, not an opening: its front lies at −0.11, the
                // bow's at −0.07.
                b.Disc(new Vector3(0f, 0.35f, -0.03f), 0.14f, 0.16f, P.KeyDark, FaceRunner);
                b.Block(new Vector3(0f, -0.25f, 0f), new Vector3(0.16f, 0.9f, 0.14f), P.Key);
                // The teeth begin at x = 0.05, inside the shaft that ends at 0.08, so no gap
                // shows.
                b.Block(new Vector3(0.16f, -0.55f, 0f), new Vector3(0.22f, 0.12f, 0.14f), P.Key);
                b.Block(new Vector3(0.14f, -0.35f, 0f), new Vector3(0.18f, 0.1f, 0.14f), P.Key);
                break;
            case TypeItems.magnet:
                b.Block(new Vector3(-0.32f, 0f, 0f), new Vector3(0.24f, 0.8f, 0.24f), P.MagnetRed);
                b.Block(new Vector3(0.32f, 0f, 0f), new Vector3(0.24f, 0.8f, 0.24f), P.MagnetRed);
                // The bar's half width, 0.44, is the leg's offset 0.32 plus half its thickness
                // 0.12, which makes the outer corners flush.
                b.Block(new Vector3(0f, 0.36f, 0f), new Vector3(0.88f, 0.24f, 0.24f), P.MagnetRed);
                // The tips are 0.02 thicker than the legs, so they wrap them without two faces
                // sharing a plane.
                b.Block(new Vector3(-0.32f, -0.46f, 0f), new Vector3(0.26f, 0.16f, 0.26f), P.MagnetTip);
                b.Block(new Vector3(0.32f, -0.46f, 0f), new Vector3(0.26f, 0.16f, 0.26f), P.MagnetTip);
                break;
            case TypeItems.sneaker:
                b.Ellipsoid(new Vector3(0f, 0f, 0f), new Vector3(0.5f, 0.45f, 1f), P.Sneaker);
                b.Block(new Vector3(0f, -0.22f, 0f), new Vector3(0.52f, 0.14f, 1.02f), P.SneakerSole);
                b.Block(new Vector3(0f, 0.2f, 0.25f), new Vector3(0.42f, 0.4f, 0.36f), P.Sneaker);
                break;
            case TypeItems.jetpack:
                b.Disc(new Vector3(-0.25f, 0f, 0f), 0.22f, 0.9f, P.Jetpack);
                b.Disc(new Vector3(0.25f, 0f, 0f), 0.22f, 0.9f, P.Jetpack);
                b.Block(new Vector3(0f, 0.05f, 0.15f), new Vector3(0.5f, 0.6f, 0.2f), P.MagnetRed);
                b.Ellipsoid(new Vector3(-0.25f, -0.6f, 0f), new Vector3(0.25f, 0.35f, 0.25f), P.Flame);
                b.Ellipsoid(new Vector3(0.25f, -0.6f, 0f), new Vector3(0.25f, 0.35f, 0.25f), P.Flame);
                break;
            case TypeItems.trampoline:
                b.Disc(new Vector3(0f, -0.6f, 0f), 1.3f, 0.2f, P.Trampoline);
                b.Disc(new Vector3(0f, -0.5f, 0f), 1.1f, 0.05f, P.TrampolineLegs);
                for (var i = 0; i < 4; i++)
                {
                    // Quarter turns from an offset of 0.6 radians (about 34°), so the four legs
                    // stand off the axes.
                    var a = i * MathF.PI * 0.5f + 0.6f;
                    b.Block(new Vector3(MathF.Cos(a) * 1.1f, -0.95f, MathF.Sin(a) * 1.1f), new Vector3(0.12f, 0.55f, 0.12f), P.TrampolineLegs);
                }
                break;
            case TypeItems.xpoint:
                b.Block(Vector3.Zero, new Vector3(0.22f, 1f, 0.2f), P.Multiplier, new Vector3(0f, 0f, 40f));
                b.Block(Vector3.Zero, new Vector3(0.22f, 1f, 0.2f), P.Multiplier, new Vector3(0f, 0f, -40f));
                b.Disc(new Vector3(0f, 0f, 0.12f), 0.62f, 0.08f, P.CoinMark, FaceRunner);
                break;
            case TypeItems.hoverboard:
                b.Block(Vector3.Zero, new Vector3(0.7f, 0.1f, 1.6f), P.Board, new Vector3(-60f, 0f, 0f));
                // Takes the same tilt as the board; turn one without the other and the stripe cuts
                // through it.
                b.Block(new Vector3(0f, 0f, -0.03f), new Vector3(0.2f, 0.11f, 1.4f), P.BoardStripe, new Vector3(-60f, 0f, 0f));
                break;
            case TypeItems.scoreBooster:
                b.Ellipsoid(Vector3.Zero, new Vector3(0.9f, 0.9f, 0.9f), P.Booster);
                b.Block(new Vector3(0f, 0f, -0.4f), new Vector3(0.5f, 0.14f, 0.1f), P.CoinMark);
                b.Block(new Vector3(0f, 0f, -0.4f), new Vector3(0.14f, 0.5f, 0.1f), P.CoinMark);
                break;
            case TypeItems.headStart:
                b.Disc(Vector3.Zero, 0.3f, 1f, P.HeadStart);
                // Scale before translation: the height shrinks from 0.4 to 0.2 and the cap then
                // spans 0.5 to 0.7, right on top of the body. The other order would halve the lift
                // as well.
                b.AddCylinder(Matrix4x4.CreateScale(1f, 0.5f, 1f) * Matrix4x4.CreateTranslation(0f, 0.6f, 0f), 0.3f, 0.4f, 12, P.MagnetRed);
                b.Ellipsoid(new Vector3(0f, -0.65f, 0f), new Vector3(0.4f, 0.4f, 0.4f), P.Flame);
                break;
            case TypeItems.mysteryBox:
            case TypeItems.boxBonus:
                // Both boxes share this shape and differ only in body colour.
                b.Block(Vector3.Zero, new Vector3(1.1f, 1.1f, 1.1f), kind == TypeItems.boxBonus ? P.Gate : P.BoxBody);
                b.Block(Vector3.Zero, new Vector3(1.14f, 0.18f, 1.14f), P.BoxMark);
                // Bar and dot form an exclamation mark. Its front at −0.60 clears the band's at
                // −0.57, so the band does not cover it.
                b.Block(new Vector3(0f, 0.1f, -0.58f), new Vector3(0.18f, 0.5f, 0.04f), P.Letter);
                b.Block(new Vector3(0f, -0.3f, -0.58f), new Vector3(0.18f, 0.14f, 0.04f), P.Letter);
                break;
            case TypeItems.hoverbike:
                b.Block(Vector3.Zero, new Vector3(0.8f, 0.35f, 1.8f), P.Bike);
                b.Block(new Vector3(0f, 0.35f, 0.45f), new Vector3(0.7f, 0.4f, 0.2f), P.MagnetTip);
                b.Ellipsoid(new Vector3(0f, -0.25f, -0.7f), new Vector3(0.6f, 0.2f, 0.4f), P.Flame);
                break;
            case TypeItems.balloon:
                b.Ellipsoid(new Vector3(0f, 1.6f, 0f), new Vector3(2.2f, 2.5f, 2.2f), P.Balloon);
                // Slightly wider than the balloon but much flatter, so it surfaces only as a belt
                // around the middle.
                b.Ellipsoid(new Vector3(0f, 1.6f, 0f), new Vector3(2.24f, 0.5f, 2.24f), P.BalloonStripe);
                b.Block(new Vector3(0f, -0.3f, 0f), new Vector3(0.8f, 0.6f, 0.8f), P.Basket);
                b.Block(new Vector3(0f, 0.3f, 0f), new Vector3(0.05f, 0.9f, 0.05f), P.TrampolineLegs);
                break;
            case TypeItems.roadBonus:
                // A bright kicker ramp across the lane.
                b.AddWedge(Matrix4x4.CreateTranslation(0f, -0.3f, 0f), new Vector3(4.2f, 1.6f, 4f), P.Ramp);
                b.Block(new Vector3(0f, -1.05f, 0f), new Vector3(4.3f, 0.12f, 4.1f), P.RampStripe);
                break;
            case TypeItems.missions:
                b.Disc(Vector3.Zero, 0.5f, 0.16f, P.Mission, FaceRunner);
                b.Block(new Vector3(0f, 0f, -0.1f), new Vector3(0.5f, 0.12f, 0.04f), P.Letter, new Vector3(0f, 0f, 45f));
                break;
            case TypeItems.challenge:
                b.Block(Vector3.Zero, new Vector3(0.9f, 0.9f, 0.14f), P.LetterBack);
                b.Block(new Vector3(0f, 0f, -0.08f), new Vector3(0.6f, 0.6f, 0.04f), P.Letter);
                break;
            case TypeItems.nextGate:
                // An arch over the road with a banner: the camera looks at it as it passes.
                // High enough that the run camera (6 up) passes under it.
                b.Block(new Vector3(-8.4f, 5f, 0f), new Vector3(0.6f, 10f, 0.6f), P.Gate);
                b.Block(new Vector3(8.4f, 5f, 0f), new Vector3(0.6f, 10f, 0.6f), P.Gate);
                // Posts at ±8.4 with half width 0.3 end at ±8.7, hence 17.4. The banner below
                // reaches down to 8.7, and this is the height to keep above the camera.
                b.Block(new Vector3(0f, 10.2f, 0f), new Vector3(17.4f, 0.6f, 0.6f), P.Gate);
                b.Block(new Vector3(0f, 9.3f, 0f), new Vector3(10f, 1.2f, 0.1f), P.GateBanner);
                break;
            case TypeItems.startTunner:
            case TypeItems.endTunner:
                // Striped posts at the tunnel mouth.
                for (var side = -1; side <= 1; side += 2)
                {
                    for (var i = 0; i < 4; i++)
                    {
                        // Block centres at 0.5, 1.5, 2.5 and 3.5 stack into a post from 0 to 4,
                        // light and dark in turn.
                        b.Block(new Vector3(side * 8.2f, 0.5f + i, 0f), new Vector3(0.4f, 1f, 0.4f), i % 2 == 0 ? P.Tunnel : P.TunnelDark);
                    }
                }
                break;
            // A kind without a case of its own becomes a plain coin-coloured ball instead of an
            // error.
            default:
                b.Ellipsoid(Vector3.Zero, new Vector3(0.8f, 0.8f, 0.8f), P.Coin);
                break;
        }
        return b.Build("Item_" + kind);
    }
}
