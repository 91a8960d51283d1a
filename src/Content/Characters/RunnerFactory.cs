/*
 * Assembles a playable character and fills in the values its controller reads. Build creates a
 * switched-off root, hangs the jointed model, collision box, ray point and board under it, then
 * adds the HeroController and passes it references to those pieces. CarriedBoard dresses the
 * model's back, while ApplyTuning and ApplyClips copy the movement numbers and the clip set onto
 * the controller. The root is switched on as the last step, so whatever a component reads when it
 * wakes has to be set before then.
 */
using System.Numerics;
using P = Zentaroo.Content.Characters.BodyProportions;
using T = Zentaroo.Content.Tuning.RunnerTuning;

namespace Zentaroo.Content.Characters;

/// <summary>
/// Puts a character together: the model with its clip player, the physics body, the collision
/// child, the ray point, the hoverboard and a <see cref="HeroController"/> with its catalogue
/// entry, every clip and the tuned values.
/// </summary>
public static class RunnerFactory
{
    /// <summary>
    /// Builds a character named name at the origin of parent (or of the scene). It rides board
    /// (a board template of its own when null); boardLook, when given, is the look swapper its
    /// carried board takes on.
    /// </summary>
    public static HeroController Build(string name, Transform? parent, CharacterDesign design, RunnerClipSet clips, GameObject? board = null, GameObject? boardLook = null)
    {
        var root = new GameObject(name, parent);
        // Wake the components only once everything is wired, as a scene load would.
        root.SetActive(false);

        // The prop hangs from the head for headphones and from the right hand for other styles, so
        // it moves with that bone. It is kept here for the controller's hide list further down.
        var (model, prop) = RunnerModelBuilder.Build(root.Transform, design);
        var player = model.AddComponent<ClipPlayer>();
        // The whole set is registered before Play, which asks for the menu idle by name. The same
        // set goes to ApplyClips later, so the clips the controller holds are ones this player
        // knows.
        foreach (var clip in clips.All())
        {
            player.AddClip(clip);
        }
        player.Play(clips.aniIdleMenu.Name, 1f, true);

        var body = root.AddComponent<Rigidbody>();
        body.Interpolate = true;
        body.StepOffset = PieceTuning.RunnerStepOffset;

        var collision = new GameObject("Collider", root.Transform) { Layer = Layers.NameToLayer("QRT-Hero") };
        // Half the height lifts the centred box so that its base rests at the root's origin: a
        // height of h covers 0 to h. Halving only the y scale would leave it covering h/4 to 3h/4,
        // so keeping the base on the ground also takes a lower position.
        collision.Transform.LocalPosition = new Vector3(0f, P.ColliderHeight * 0.5f, 0f);
        // A unit box scaled to the body, so halving the scale while rolling halves the box.
        collision.Transform.LocalScale = new Vector3(P.ColliderWidth, P.ColliderHeight, P.ColliderDepth);
        collision.AddComponent<BoxCollider>();

        // A child of the root rather than of the collision object, so scaling the box for a roll
        // does not move the ray's start.
        var rayPoint = new GameObject("PointCheckRay", root.Transform);
        rayPoint.Transform.LocalPosition = new Vector3(0f, P.CheckRayHeight, 0f);

        var hero = root.AddComponent<HeroController>();
        hero.idHero = design.Code;
        hero.codeBody = design.Build.Code;
        hero.costHero = design.Price;
        hero.noteHero = design.Note;
        // The prop stays under its bone in the model; the list only gives the controller a
        // reference for hiding it.
        hero.listObjectHide.Add(prop);
        // The template the rides copy; its own name keeps it apart from a ridden board ("Skis").
        board ??= BoardModelBuilder.Build(BoardDesigns.Tourister, "BoardTemplate", root.Transform, BodyBuilds.Codes);
        // Needs the finished model, because it looks up the chest bone by name.
        CarriedBoard(model, design, boardLook);
        hero.aniHero = player;
        // The controller gets the child object, not its BoxCollider, so it can reach the transform
        // that sizes the box.
        hero.myCollider = collision;
        hero.pointCheckRay = rayPoint;
        hero.mySkis = board;
        ApplyTuning(hero);
        ApplyClips(hero, clips);
        // Attached after the player, tuning and clips are on the hero, and still before the root
        // wakes.
        MenuFidget.Attach(hero);
        root.SetActive(true);
        return hero;
    }

    // A small board slung across the back, shown while boards are in stock and none is ridden.
    private static void CarriedBoard(GameObject model, CharacterDesign design, GameObject? boardLook)
    {
        // RunnerModelBuilder gives each model a chest bone. Without one, the method leaves early
        // and the model gets neither a carried board nor a CheckUseSkis.
        var chest = Modules.GetChildObject(model, BoneNames.Chest);
        if (chest == null)
        {
            return;
        }
        var carried = new GameObject("CarriedBoard", chest.Transform);
        // Over whatever the back carries already.
        var over = design.Back switch
        {
            BackStyle.Backpack => 0.19f,
            BackStyle.Guitar => 0.2f,
            _ => 0.08f,
        };
        // Chest-local, with the back towards negative z: the board sits behind the chest's surface
        // by the clearance chosen above. For a half depth of 0.15, a backpack gives z = -0.34, a
        // guitar -0.35 and any other back -0.23. A new bulky BackStyle needs its own case, or the
        // board will sink into it.
        carried.Transform.LocalPosition = new Vector3(0.05f, -0.1f, -design.Build.ChestHalfDepth - over);
        carried.Transform.LocalEulerAngles = new Vector3(90f, 0f, 35f);
        carried.Transform.LocalScale = new Vector3(0.45f, 0.45f, 0.45f);
        var r = carried.AddComponent<MeshRenderer>();
        // The Tourister deck is used whichever board the hero rides; only boardLook links the
        // carried board to another look.
        r.Mesh = BoardModelBuilder.DeckMesh(BoardDesigns.Tourister);
        r.Material = RunnerModelBuilder.BodyMaterial;
        if (boardLook != null)
        {
            carried.AddComponent<AddChangeMesh>().objectCheck = boardLook;
        }
        // The check sits on the model and points at the carried board, so it does not live on the
        // very object it shows and hides.
        var check = model.AddComponent<CheckUseSkis>();
        check.boneControllSkis = model;
        check.meshShowSkis = carried;
    }

    /// <summary>The authored movement values (see <see cref="RunnerTuning"/> for the reasons).</summary>
    public static void ApplyTuning(HeroController hero)
    {
        // Plain copies that overwrite what the hero holds, so values set by hand before this call
        // are lost. A new tuned field needs its own line here to reach the hero.
        hero.numSpeedAni = T.NumSpeedAni;
        hero.numSpeedAct = T.NumSpeedAct;
        hero.moveLeftRight = T.MoveLeftRight;
        hero.speedMoveLeftRight = T.SpeedMoveLeftRight;
        hero.speedMoveBack = T.SpeedMoveBack;
        hero.jumpNormalHeight = T.JumpNormalHeight;
        hero.speedJumpNormal = T.SpeedJumpNormal;
        hero.jumpPowerHeight = T.JumpPowerHeight;
        hero.speedJumpPower = T.SpeedJumpPower;
        hero.jumpRocketHeight = T.JumpRocketHeight;
        hero.speedJumpRocket = T.SpeedJumpRocket;
        hero.jumpJumperHeight = T.JumpJumperHeight;
        hero.speedJumpJumper = T.SpeedJumpJumper;
        hero.jumpCableHeight = T.JumpCableHeight;
        hero.speedJumpCable = T.SpeedJumpCable;
        hero.jumpBonusHeight = T.JumpBonusHeight;
        hero.speedJumpBonus = T.SpeedJumpBonus;
        hero.balloonHeight = T.BalloonHeight;
        hero.speedBalloonFly = T.SpeedBalloonFly;
        hero.timeFlying = T.TimeFlying;
        hero.timeFallJumper = T.TimeFallJumper;
        hero.timeFallPower = T.TimeFallPower;
        hero.timeFallNormal = T.TimeFallNormal;
        hero.fallPush = T.FallPush;
        hero.rollPush = T.RollPush;
    }

    /// <summary>
    /// Hands each role's clip to the controller without registering it with a player, so a caller
    /// outside Build must add the same set to the hero's ClipPlayer itself.
    /// </summary>
    public static void ApplyClips(HeroController h, RunnerClipSet s)
    {
        h.aniRunNormal = s.aniRunNormal;
        h.aniRunMagnet = s.aniRunMagnet;
        h.aniRunSkis = s.aniRunSkis;
        h.aniRunSkisMagnet = s.aniRunSkisMagnet;
        h.aniRunRocket = s.aniRunRocket;
        h.aniRunRocketMagnet = s.aniRunRocketMagnet;
        h.aniRunCable = s.aniRunCable;
        h.aniRunCableMagnet = s.aniRunCableMagnet;
        h.aniRunJumper = s.aniRunJumper;
        h.aniRunBonus = s.aniRunBonus;
        // Roles with several variants are lists, and each hero gets its own copy: adding or
        // removing a variant on one hero leaves the set and other heroes alone. The Clip objects
        // inside are still shared. A null list in the set throws here.
        h.aniJumpNormal = new List<Clip>(s.aniJumpNormal);
        h.aniJumpMagnet = new List<Clip>(s.aniJumpMagnet);
        h.aniJumpSkis = new List<Clip>(s.aniJumpSkis);
        h.aniJumpSkisMagnet = new List<Clip>(s.aniJumpSkisMagnet);
        h.aniJumpPower = new List<Clip>(s.aniJumpPower);
        h.aniJumpMagnetPower = new List<Clip>(s.aniJumpMagnetPower);
        h.aniJumpSkisPower = new List<Clip>(s.aniJumpSkisPower);
        h.aniJumpSkisMagnetPower = new List<Clip>(s.aniJumpSkisMagnetPower);
        h.aniDownNormal = new List<Clip>(s.aniDownNormal);
        h.aniDownMagnet = new List<Clip>(s.aniDownMagnet);
        h.aniDownSkis = new List<Clip>(s.aniDownSkis);
        h.aniDownSkisMagnet = new List<Clip>(s.aniDownSkisMagnet);
        h.aniLeftNormal = s.aniLeftNormal;
        h.aniRightNormal = s.aniRightNormal;
        h.aniLeftMagnet = s.aniLeftMagnet;
        h.aniRightMagnet = s.aniRightMagnet;
        h.aniLeftRocket = s.aniLeftRocket;
        h.aniRightRocket = s.aniRightRocket;
        h.aniLeftRocketMagnet = s.aniLeftRocketMagnet;
        h.aniRightRocketMagnet = s.aniRightRocketMagnet;
        h.aniLeftSkis = s.aniLeftSkis;
        h.aniRightSkis = s.aniRightSkis;
        h.aniLeftSkisMagnet = s.aniLeftSkisMagnet;
        h.aniRightSkisMagnet = s.aniRightSkisMagnet;
        // Cable side moves are lists, unlike the single clips of the other left and right roles,
        // so they are copied as well.
        h.aniLeftCable = new List<Clip>(s.aniLeftCable);
        h.aniRightCable = new List<Clip>(s.aniRightCable);
        h.aniLeftCableMagnet = new List<Clip>(s.aniLeftCableMagnet);
        h.aniRightCableMagnet = new List<Clip>(s.aniRightCableMagnet);
        h.aniLeftSkisWall = s.aniLeftSkisWall;
        h.aniRightSkisWall = s.aniRightSkisWall;
        h.aniLeftSkisWallMagnet = s.aniLeftSkisWallMagnet;
        h.aniRightSkisWallMagnet = s.aniRightSkisWallMagnet;
        h.aniFallNormal = s.aniFallNormal;
        h.aniFallMagnet = s.aniFallMagnet;
        h.aniFallSkis = s.aniFallSkis;
        h.aniFallSkisMagnet = s.aniFallSkisMagnet;
        h.aniFallRocket = s.aniFallRocket;
        h.aniFallJumper = s.aniFallJumper;
        h.aniFallCable = s.aniFallCable;
        h.aniDieFront = s.aniDieFront;
        h.aniDieBack = s.aniDieBack;
        h.aniDieBackScene = s.aniDieBackScene;
        h.aniDieCatch = s.aniDieCatch;
        h.aniMoveUp = s.aniMoveUp;
        h.aniMoveDown = s.aniMoveDown;
        h.aniDriver = s.aniDriver;
        h.aniIdleMenu = s.aniIdleMenu;
        h.aniActionMenu = s.aniActionMenu;
        h.aniOhNoMenu = s.aniOhNoMenu;
        h.aniSideLeft = s.aniSideLeft;
        h.aniSideRight = s.aniSideRight;
        h.aniCallSkis = s.aniCallSkis;
    }
}
