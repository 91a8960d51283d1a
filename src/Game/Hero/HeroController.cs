using System.Numerics;
using System.Runtime.CompilerServices;
using Zentaroo.Engine;

namespace Zentaroo.Game;

/// <summary>
/// The runner. It stays at z = 0 while the track streams past, and moves across the lanes, jumps,
/// rolls, falls under its body's gravity, lands and is pushed back after a glancing hit.
/// </summary>
public sealed partial class HeroController : Behaviour
{
    // Authored per character.
    public string idHero = "001";
    public string codeBody = "N01";
    public float costHero = 10000f;
    public ClipPlayer? aniHero;

    public Clip? aniRunNormal;
    public Clip? aniRunMagnet;
    public Clip? aniRunSkis;
    public Clip? aniRunSkisMagnet;
    public Clip? aniRunRocket;
    public Clip? aniRunRocketMagnet;
    public Clip? aniRunCable;
    public Clip? aniRunCableMagnet;
    public Clip? aniRunJumper;
    public Clip? aniRunBonus;

    public List<Clip> aniJumpNormal = new();
    public List<Clip> aniJumpMagnet = new();
    public List<Clip> aniJumpSkis = new();
    public List<Clip> aniJumpSkisMagnet = new();
    public List<Clip> aniJumpPower = new();
    public List<Clip> aniJumpMagnetPower = new();
    public List<Clip> aniJumpSkisPower = new();
    public List<Clip> aniJumpSkisMagnetPower = new();

    public List<Clip> aniDownNormal = new();
    public List<Clip> aniDownMagnet = new();
    public List<Clip> aniDownSkis = new();
    public List<Clip> aniDownSkisMagnet = new();

    public Clip? aniLeftNormal;
    public Clip? aniRightNormal;
    public Clip? aniLeftMagnet;
    public Clip? aniRightMagnet;
    public Clip? aniLeftRocket;
    public Clip? aniRightRocket;
    public Clip? aniLeftRocketMagnet;
    public Clip? aniRightRocketMagnet;
    public Clip? aniLeftSkis;
    public Clip? aniRightSkis;
    public Clip? aniLeftSkisMagnet;
    public Clip? aniRightSkisMagnet;
    public List<Clip> aniLeftCable = new();
    public List<Clip> aniRightCable = new();
    public List<Clip> aniLeftCableMagnet = new();
    public List<Clip> aniRightCableMagnet = new();

    public Clip? aniLeftSkisWall;
    public Clip? aniRightSkisWall;
    public Clip? aniLeftSkisWallMagnet;
    public Clip? aniRightSkisWallMagnet;

    public Clip? aniFallNormal;
    public Clip? aniFallMagnet;
    public Clip? aniFallSkis;
    public Clip? aniFallSkisMagnet;
    public Clip? aniFallRocket;
    public Clip? aniFallJumper;
    public Clip? aniFallCable;

    public Clip? aniDieFront;
    public Clip? aniDieBack;
    public Clip? aniDieBackScene;
    public Clip? aniDieCatch;

    public Clip? aniMoveUp;
    public Clip? aniMoveDown;
    public Clip? aniDriver;

    public Clip? aniIdleMenu;
    public Clip? aniActionMenu;
    public Clip? aniOhNoMenu;

    public Clip? aniSideLeft;
    public Clip? aniSideRight;
    public Clip? aniCallSkis;

    public float numSpeedAni = 3f;
    public float numSpeedAct = 2f;
    public GameObject? pointCheckRay;
    public float moveLeftRight = 5f;
    public float speedMoveLeftRight = 1f;
    public float speedMoveBack = 1f;
    public float jumpNormalHeight = 5f;
    public float speedJumpNormal = 1f;
    public float jumpPowerHeight = 7f;
    public float speedJumpPower = 1f;
    public float jumpRocketHeight = 20f;
    public float speedJumpRocket = 1f;
    public float jumpJumperHeight = 20f;
    public float speedJumpJumper = 1f;
    public float jumpCableHeight = 20f;
    public float speedJumpCable = 1f;
    public float jumpBonusHeight = 10f;
    public float speedJumpBonus = 1f;
    public float balloonHeight = 100f;
    public float speedBalloonFly = 1f;
    public GameObject? mySkis;
    public GameObject? myCollider;
    public float timeFallJumper = 2f;
    public float timeFallPower = 0.3f;
    public float timeFallNormal = 0.2f;

    // Run-time state.
    public float originScaleY = 1f;
    public float originScaleX = 1f;
    public float originPointY = 0.5f;
    public StatusHero statusHero = StatusHero.run;
    public int onlyShowMenu;
    public int addMoreMove;
    public bool isDown;
    public bool mesStartMove;
    public bool doneMoveLeftRight = true;
    public bool stopMoveLeftRight;
    public float speedMove = 1f;
    public int sightCheckMove = 1;
    public bool mesStartJump;
    public bool doneJumpHero = true;
    public bool checkFalling;
    public float speedJump = 1f;
    public float timeLerpJump = 100f;
    public float maxHeightJump = 100f;
    public float timeBeginJump = 1f;
    public float countTimeFallJumper;
    public float countTimeFallPower;
    public float countTimeFallNormal;
    public bool hideMeshBonus;
    public bool overBonusRoad;
    public bool mesStartBack;
    public bool doneBackHero = true;
    public float speedBack = 1f;
    public int sightCheckBack = 1;
    public int handleJumpSkisWall;
    public Vector3 oldPointBefore;
    public int numberLaneOld;
    public int numberLaneNew;
    public TypeAniRun mesAniRunNow = TypeAniRun.none;
    public TypeAniRun typeAniRun = TypeAniRun.runNormal;

    // Contact bookkeeping.
    public TypeCollider typeCollider = TypeCollider.front;
    public int checkEnterExitCol;
    public List<Collider> listCollCheck = new();
    public GameObject? itemCamera;

    // The board model attached by the last ride, and the one hidden during a flight.
    public GameObject? skisNow;
    public GameObject? skisHide;

    /// <summary>Local height of a contact point on the collision child below which the contact is from below.</summary>
    public const float ContactBelow = -0.4f;
    public const float ContactBelowRolling = -0.1f;
    public const float ContactSide = 0.05f;
    public const float NearGroundReach = 5.5f;

    /// <summary>An obstacle this close in x to the lane the runner came from is met head-on.</summary>
    public const float LaneReach = 1.5f;

    /// <summary>A contact from below lower than this under an obstacle's top is running into its face.</summary>
    public const float TopReach = 1.5f;

    private static readonly int NotHeroMask = ~Layers.GetMask("QRT-Hero");
    private static readonly int TerrainLayer = Layers.NameToLayer("QRT-Terrain");

    private Rigidbody? body;
    private bool jumpWithPower;

    private bool Flying => Modules.useJumper || Modules.useRocket || Modules.useCable;

    private float LaneX => moveLeftRight * numberLaneOld;

    protected override void Awake()
    {
        body = GetComponent<Rigidbody>();
    }

    protected override void Start()
    {
        if (myCollider != null)
        {
            var t = myCollider.Transform;
            originScaleY = t.LocalScale.Y;
            originScaleX = t.LocalScale.X;
            originPointY = t.LocalPosition.Y;
        }
    }

    // ---- Swipes ----

    public void MoveLeft(bool checkMoreMove) => MoveSide(true, checkMoreMove);

    public void MoveRight(bool checkMoreMove) => MoveSide(false, checkMoreMove);

    private void MoveSide(bool left, bool checkMoreMove)
    {
        if (Modules.statusGame != StatusGame.play)
        {
            return;
        }
        if (!doneBackHero || !doneMoveLeftRight)
        {
            if (checkMoreMove)
            {
                addMoreMove = left ? 1 : 2;
            }
            return;
        }
        var outermost = left ? numberLaneOld < 0 : numberLaneOld >= 1;
        if (outermost && (Modules.gameGuide == "YES" || Modules.useBonus || Modules.useJumper || Modules.useRocket || Modules.useCable))
        {
            return;
        }
        if (Modules.gameGuide == "YES")
        {
            if (left && Modules.stepGuide == 0)
            {
                SetGuideStep(1);
            }
            else if (!left && Modules.stepGuide == 1)
            {
                SetGuideStep(2);
            }
        }
        Modules.PlayAudioClipFree(Modules.audioSwipeMove, false);
        MoveHero(left);
        if ((doneJumpHero || Flying) && !checkFalling)
        {
            PlayLaneClip(left);
        }
    }

    public void MoveUp(bool checkMoreMove)
    {
        if (Modules.statusGame != StatusGame.play)
        {
            return;
        }
        if (!doneBackHero || !doneJumpHero || !CheckAniAllowJump())
        {
            if (checkMoreMove)
            {
                addMoreMove = 3;
            }
            return;
        }
        if (Modules.gameGuide == "YES" && Modules.stepGuide == 2)
        {
            SetGuideStep(3);
        }
        Modules.PlayAudioClipFree(Modules.audioSwipeUp, false);
        JumpHero();
        PlayJumpClip();
        statusHero = StatusHero.jump;
    }

    public void MoveDown(bool checkMoreMove)
    {
        if (Modules.statusGame != StatusGame.play)
        {
            return;
        }
        if (!doneBackHero || isDown || !CheckAniAllowDown())
        {
            if (checkMoreMove)
            {
                addMoreMove = 4;
            }
            return;
        }
        if (Modules.gameGuide == "YES" && Modules.stepGuide == 3)
        {
            SetGuideStep(4);
        }
        Modules.PlayAudioClipFree(Modules.audioSwipeDown, false);
        SetRigibodyNormal();
        // A roll in the air slams the runner down.
        AddForceHero(20f);
        PlayRollClip();
        SetColliderRolling(true);
        isDown = true;
        mesStartJump = false;
        doneJumpHero = true;
        addMoreMove = 0;
        if (handleJumpSkisWall != 0)
        {
            GetCollWhenBack();
            if (!mesStartBack)
            {
                BackHero(1f);
                doneMoveLeftRight = true;
                stopMoveLeftRight = true;
            }
        }
    }

    /// <summary>Double tap: the board ride. Here only the guide's last steps; the ride itself comes with the power-ups.</summary>
    public void UseSkis()
    {
        if (Modules.statusGame != StatusGame.play || Modules.useBonus || !CheckAniAllowSkis() || Modules.totalSkis < 1)
        {
            return;
        }
        if (Modules.gameGuide == "YES" && Modules.stepGuide == 4)
        {
            Modules.stepGuide = 5;
            if (Modules.totalHeadStart >= 1)
            {
                Modules.SetAllowHoverbike(true);
                Modules.SetChildText(Modules.panelGameGuide, "TextGuide", AllLanguages.Text(AllLanguages.playUseHoverbike));
                var icon = Modules.panelGameGuide?.Transform.Find("IconItemBuy")?.GameObject.GetComponent<Image>();
                if (icon != null)
                {
                    icon.Enabled = true;
                }
            }
            else
            {
                Modules.SetChildText(Modules.panelGameGuide, "TextGuide", AllLanguages.Text(AllLanguages.playBeginMove));
                Modules.gameGuide = "NO";
                Modules.SaveGameGuide();
                Invoke("RemoveGuide", 1f);
            }
        }
        if (Modules.gameGuide == "YES" && Modules.stepGuide != 5)
        {
            return;
        }
        // Riding the board (timer, stock, model, clips) is added with the power-ups.
    }

    /// <summary>Ends the first-run guide on screen.</summary>
    public void RemoveGuide()
    {
        var page = PageMainGame.Current;
        if (page != null)
        {
            page.RemoveGuide();
        }
        else
        {
            Modules.SetActive(Modules.panelGameGuide, false);
        }
    }

    // ---- Lane change ----

    public void MoveHero(bool moveLeft)
    {
        if (handleJumpSkisWall != 0)
        {
            numberLaneNew = numberLaneOld;
            if ((moveLeft && handleJumpSkisWall == 1) || (!moveLeft && handleJumpSkisWall == 2))
            {
                return;
            }
        }
        ResetDown(false, false);
        speedMove = numSpeedAct * speedMoveLeftRight;
        CameraController.Current?.ResetTimeFollow();
        oldPointBefore = new Vector3(LaneX, Transform.Position.Y, 0f);
        doneMoveLeftRight = false;
        numberLaneNew = numberLaneOld + (moveLeft ? -1 : 1);
        sightCheckMove = numberLaneNew >= numberLaneOld ? 1 : -1;
        stopMoveLeftRight = false;
        mesStartMove = true;
        addMoreMove = 0;
    }

    public void RunMoveHero()
    {
        if (Modules.statusGame == StatusGame.flyScene || Modules.statusGame == StatusGame.bonusEffect)
        {
            mesStartMove = false;
        }
        if (stopMoveLeftRight || !mesStartMove)
        {
            return;
        }
        var p = Transform.Position;
        var target = new Vector3(moveLeftRight * numberLaneNew, p.Y, 0f);
        var next = MathUtil.MoveTowards(p, target, speedMove * Time.DeltaTime);
        Transform.Position = next;
        if ((target.X - next.X) * sightCheckMove <= 0f)
        {
            SetDoneMoveLeftRight();
        }
    }

    public void SetDoneMoveLeftRight()
    {
        handleJumpSkisWall = 0;
        RemoveSpeedSlow();
        mesStartMove = false;
        doneMoveLeftRight = true;
        var p = Transform.Position;
        Transform.Position = new Vector3(moveLeftRight * numberLaneNew, p.Y, p.Z);
        numberLaneOld = numberLaneNew;
        oldPointBefore = Transform.Position;
        SetFallingAfterAction(true, true);
        AutoControlLast();
    }

    /// <summary>Runs the action that waited for the current one; a sideways move never leaves the track.</summary>
    public void AutoControlLast()
    {
        if (Modules.statusGame != StatusGame.play)
        {
            return;
        }
        var queued = addMoreMove;
        addMoreMove = 0;
        switch (queued)
        {
            case 1:
                if (numberLaneOld != -1)
                {
                    MoveLeft(true);
                }
                break;
            case 2:
                if (numberLaneOld != 1)
                {
                    MoveRight(true);
                }
                break;
            case 3:
                MoveUp(true);
                break;
            case 4:
                MoveDown(true);
                break;
        }
    }

    // ---- Jump ----

    public void JumpHero()
    {
        RemoveForceHero(true);
        ResetDown(false, false);
        checkFalling = false;
        var y = Transform.Position.Y;
        if (doneMoveLeftRight && doneJumpHero && doneBackHero)
        {
            oldPointBefore = new Vector3(LaneX, y, 0f);
        }
        if (body != null)
        {
            body.IsKinematic = false;
        }
        speedJump = numSpeedAct * speedJumpNormal;
        countTimeFallNormal = 0f;
        timeLerpJump = 1f;
        maxHeightJump = y + jumpNormalHeight;
        jumpWithPower = false;
        if (Modules.statusGame == StatusGame.bonusEffect && !overBonusRoad)
        {
            speedJump = numSpeedAct * speedJumpBonus;
            SetKinematic(true);
            timeLerpJump = 0.02f;
            maxHeightJump = jumpBonusHeight;
            Modules.startBonusRoad = false;
            if (Modules.panelBGEffectBonus != null)
            {
                Modules.panelBGEffectBonus.SetActive(true);
                Modules.panelBGEffectBonus.GetComponent<Animator>()?.SetTrigger("TriOpen");
            }
        }
        else if (Modules.useJumper)
        {
            speedJump = numSpeedAct * speedJumpJumper;
            SetKinematic(true);
            timeLerpJump = 0.03f;
            maxHeightJump = jumpJumperHeight;
            countTimeFallJumper = 0f;
            Modules.PlayAudioClipFree(Modules.audioTrapoline, false);
        }
        else if (Modules.useRocket)
        {
            speedJump = numSpeedAct * speedJumpRocket;
            SetKinematic(true);
            timeLerpJump = 0.02f;
            maxHeightJump = jumpRocketHeight;
            Modules.PlayAudioClipFree(Modules.audioRocket, false);
        }
        else if (Modules.useCable)
        {
            speedJump = numSpeedAct * speedJumpCable;
            SetKinematic(true);
            timeLerpJump = 0.02f;
            maxHeightJump = jumpCableHeight;
            Modules.PlayAudioClipFree(Modules.audioCable, false);
        }
        else if (Modules.usePower)
        {
            // Under a low ceiling the sneaker jump is an ordinary jump.
            var origin = RayOrigin();
            var blocked = Physics.Raycast(origin, Vector3.UnitY, out var hit, float.PositiveInfinity, NotHeroMask)
                && hit.Point.Y < y + jumpPowerHeight + 3.6f;
            if (!blocked)
            {
                speedJump = numSpeedAct * speedJumpPower;
                maxHeightJump = y + jumpPowerHeight;
                jumpWithPower = true;
            }
            countTimeFallPower = 0f;
        }
        doneJumpHero = false;
        if (body != null)
        {
            body.UseGravity = false;
            body.Interpolate = false;
        }
        addMoreMove = 0;
        mesStartJump = true;
        timeBeginJump = 1f;
        var cam = CameraController.Current;
        if (cam != null)
        {
            cam.timeFollow = Flying ? timeLerpJump * y : timeLerpJump;
        }
    }

    public void RunJumpHero()
    {
        if (Modules.statusGame == StatusGame.flyScene)
        {
            mesStartJump = false;
        }
        if (!mesStartJump)
        {
            return;
        }
        timeBeginJump = MathF.Min(timeBeginJump + 0.01f, 1.5f);
        var p = Transform.Position;
        var dt = Time.DeltaTime;
        var next = MathUtil.MoveTowards(p, new Vector3(p.X, maxHeightJump, 0f), speedJump / timeBeginJump * dt);
        Transform.Position = next;
        if (next.Y < maxHeightJump)
        {
            var cam = CameraController.Current;
            if (cam != null && Flying && next.Y < FlightHeight())
            {
                cam.timeFollow = timeLerpJump * next.Y;
                cam.angleCamera = MathF.Max(0f, cam.angleCamera - 70f * dt);
            }
            return;
        }
        SetFallJumpHero();
    }

    /// <summary>At the top of a climb: wall-ride end, flights that last their timer, the hang, then the fall.</summary>
    public void SetFallJumpHero()
    {
        if (handleJumpSkisWall != 0)
        {
            handleJumpSkisWall = 0;
            GetCollWhenBack();
            if (!mesStartBack)
            {
                BackHero(0.5f);
                doneMoveLeftRight = true;
                stopMoveLeftRight = true;
            }
            return;
        }
        RemoveSpeedSlow();
        if (Modules.FindPanel(TypeItems.jetpack) != null || Modules.FindPanel(TypeItems.hoverbike) != null)
        {
            return;
        }
        // The bonus road's take-off hands over here once the bonus road exists.
        var dt = Time.DeltaTime;
        if (Modules.useJumper)
        {
            countTimeFallJumper += dt;
            if (countTimeFallJumper < timeFallJumper)
            {
                return;
            }
        }
        else if (jumpWithPower)
        {
            countTimeFallPower += dt;
            if (countTimeFallPower < timeFallPower)
            {
                return;
            }
        }
        else
        {
            countTimeFallNormal += dt;
            if (countTimeFallNormal < timeFallNormal)
            {
                return;
            }
        }
        mesStartJump = false;
        checkFalling = true;
        SetRigibodyNormal();
        oldPointBefore = new Vector3(LaneX, Transform.Position.Y, 0f);
        AddForceHero(7f);
        // Trampoline, jetpack and hoverbike flights end here once the power-ups exist.
        CameraController.Current?.ResetTimeFollow();
    }

    // ---- Roll and fall ----

    /// <summary>Ends a roll; returns true when that starts a fall.</summary>
    public bool ResetDown(bool addFore, bool checkDown)
    {
        if (!isDown)
        {
            return false;
        }
        handleJumpSkisWall = 0;
        RemoveSpeedSlow();
        isDown = false;
        SetColliderRolling(false);
        return SetFallingAfterAction(addFore, checkDown);
    }

    /// <summary>Starts falling when no ground is near after a move or a roll; true when a fall starts.</summary>
    public bool SetFallingAfterAction(bool addForce, bool checkDown)
    {
        // A climb still under way keeps its weightless body: a contact during the jump marks it done,
        // and gravity switched on under a running climb would hold the runner bouncing in it.
        if (Modules.statusGame == StatusGame.flyScene || Modules.statusGame == StatusGame.bonusEffect || Flying || !doneJumpHero || mesStartJump)
        {
            return false;
        }
        SetRigibodyNormal();
        if (addForce)
        {
            AddForceHero(7f);
        }
        if (checkDown && !isDown && !CheckNearGround(NearGroundReach))
        {
            StartFalling();
            return true;
        }
        return false;
    }

    /// <summary>Ground within heightCheck below the ray origin; no ground at all also counts as near.</summary>
    public bool CheckNearGround(float heightCheck)
    {
        var origin = RayOrigin();
        if (!Physics.Raycast(origin, -Vector3.UnitY, out var hit, float.PositiveInfinity, NotHeroMask))
        {
            return true;
        }
        // Collapsing bonus platforms count as near until they drop; they come with the bonus road.
        return origin.Y - hit.Point.Y <= heightCheck;
    }

    /// <summary>Height of the terrain under the middle lane, 0 when none is found.</summary>
    public float GetGroundNear()
    {
        var origin = new Vector3(0f, RayOrigin().Y, 0f);
        for (var i = 0; i < 6; i++)
        {
            if (!Physics.Raycast(origin, -Vector3.UnitY, out var hit, float.PositiveInfinity, NotHeroMask))
            {
                return 0f;
            }
            // Obstacles standing on the terrain are not the ground.
            if (hit.GameObject.Layer == TerrainLayer && hit.GameObject.GetComponent<BarrierInformation>() == null)
            {
                return hit.Point.Y;
            }
            origin = new Vector3(0f, hit.Point.Y - 0.1f, 0f);
        }
        return 0f;
    }

    /// <summary>Landing from a fall onto the ground.</summary>
    public void HandleOnTerrain()
    {
        oldPointBefore = new Vector3(LaneX, Transform.Position.Y, 0f);
        mesStartJump = false;
        doneJumpHero = true;
        checkFalling = false;
        CameraController.Current?.ResetTimeFollow();
        statusHero = StatusHero.run;
        if (!isDown)
        {
            SetReturnRunBasic(false);
            AutoControlLast();
        }
    }

    // ---- Push-back ----

    public void BackHero(float timeMore)
    {
        RemoveForceHero(true);
        speedBack = numSpeedAct * speedMoveBack * timeMore;
        numberLaneNew = numberLaneOld;
        sightCheckBack = Transform.Position.X > oldPointBefore.X ? -1 : 1;
        doneBackHero = false;
        if (body != null)
        {
            body.IsKinematic = false;
            body.UseGravity = false;
            body.Interpolate = true;
        }
        mesStartBack = true;
        mesStartMove = false;
    }

    public void HandleBackHero(float timeMore)
    {
        if (mesStartBack)
        {
            return;
        }
        BackHero(timeMore);
        doneMoveLeftRight = true;
        stopMoveLeftRight = true;
    }

    public void RunBackHero()
    {
        if (Modules.statusGame == StatusGame.flyScene)
        {
            mesStartBack = false;
        }
        if (!mesStartBack)
        {
            return;
        }
        var p = Transform.Position;
        if (Modules.statusGame == StatusGame.play && InsideRecorded(p))
        {
            // Carried into an obstacle recorded at the hit.
            if (Modules.useSkis)
            {
                LoseBoard();
            }
            else
            {
                ColliderWithBarrier(TypeFalling.backScene);
            }
            mesStartBack = false;
            return;
        }
        var target = new Vector3(oldPointBefore.X, p.Y, 0f);
        var next = MathUtil.MoveTowards(p, target, speedBack * Time.DeltaTime);
        Transform.Position = next;
        if (MathF.Abs(next.X - target.X) < 1e-4f)
        {
            SetDoneBackHero();
        }
    }

    private bool InsideRecorded(Vector3 p)
    {
        for (var i = 0; i < listCollCheck.Count; i++)
        {
            var c = listCollCheck[i];
            if (!c.IsDestroyed && c.IsActiveAndEnabled && c.Bounds.Contains(p))
            {
                return true;
            }
        }
        return false;
    }

    public void SetDoneBackHero()
    {
        RemoveSpeedSlow();
        mesStartBack = false;
        handleJumpSkisWall = 0;
        doneBackHero = true;
        if (Modules.statusGame == StatusGame.flyScene || Modules.statusGame == StatusGame.bonusEffect || Flying)
        {
            return;
        }
        var p = Transform.Position;
        Transform.Position = new Vector3(oldPointBefore.X, p.Y, p.Z);
        SetRigibodyNormal();
        if (Modules.statusGame == StatusGame.play && typeAniRun == TypeAniRun.runNormal)
        {
            if (Rng.Range(0, 2) == 0)
            {
                CallAniNew(aniSideLeft, TypeAniRun.seeSideLeft, false, 1f, 0f, -1f);
            }
            else
            {
                CallAniNew(aniSideRight, TypeAniRun.seeSideRight, false, 1f, 0f, -1f);
            }
        }
    }

    /// <summary>Ends a glancing hit's stop of the track.</summary>
    public void RemoveSpeedSlow()
    {
        if (Modules.speedAddMoreUse < 1f)
        {
            Modules.speedAddMoreUse = 1f;
        }
    }

    /// <summary>Records the obstacles within 15 units, which a push-back must not carry the runner into.</summary>
    public void GetCollWhenBack()
    {
        listCollCheck = new List<Collider>();
        Physics.OverlapSphere(Transform.Position, 15f, listCollCheck, Layers.GetMask("QRT-Barrier"));
    }

    // ---- Running clip ----

    public void SetReturnRunBasic(bool autoReturn)
    {
        if (ResetDown(true, true) || overBonusRoad)
        {
            return;
        }
        if (autoReturn && !CheckAniAllowReturnRun())
        {
            return;
        }
        if (mesAniRunNow == TypeAniRun.callSkis)
        {
            if (typeAniRun == TypeAniRun.runSkis || typeAniRun == TypeAniRun.runSkisMagnet)
            {
                PlayRunClip();
            }
            else
            {
                RemoveSpeedSlow();
            }
            statusHero = StatusHero.run;
            return;
        }
        PlayRunClip();
        if ((typeAniRun == TypeAniRun.runSkis || typeAniRun == TypeAniRun.runSkisMagnet) && skisHide != null && !skisHide.IsDestroyed)
        {
            skisHide.SetActive(true);
        }
        statusHero = StatusHero.run;
        AutoControlLast();
    }

    // ---- Per frame ----

    protected override void Update()
    {
        if (onlyShowMenu > 0 || Modules.statusGame == StatusGame.stop)
        {
            return;
        }
        ReturnRunBasic();
        RunMoveHero();
        RunJumpHero();
        RunBackHero();
        // The balloon flight steps here once the balloon ride exists.
        if (body != null && body.IsSleeping)
        {
            body.WakeUp();
        }
        if (Modules.statusGame == StatusGame.play)
        {
            // Falling off the world ends the run without any contact.
            var p = Transform.Position;
            if (p.Y < -50f || p.X > 10f || p.X < -10f)
            {
                Modules.startViewOnline = false;
                Modules.statusGame = StatusGame.over;
                Modules.HandleGameOver();
            }
        }
    }

    private void ReturnRunBasic()
    {
        if (aniHero == null)
        {
            return;
        }
        var finished = aniHero.HasFinished;
        switch (Modules.statusGame)
        {
            case StatusGame.flyScene:
                if (finished && mesAniRunNow == TypeAniRun.balloonDown)
                {
                    SetReturnRunBasic(true);
                    Modules.statusGame = StatusGame.play;
                }
                else if (finished && mesAniRunNow == TypeAniRun.balloonUp)
                {
                    CallAniNew(aniDriver, TypeAniRun.balloonDriver, true, 1f, 0f, -1f);
                }
                break;
            case StatusGame.over:
                if (finished && statusHero == StatusHero.fallB)
                {
                    ShowPanelCrack();
                }
                break;
            case StatusGame.play:
                if (!finished)
                {
                    break;
                }
                if (!CheckAniRunBasic())
                {
                    var role = mesAniRunNow;
                    SetReturnRunBasic(true);
                    // Once-only action clips (roll, lane change, stumble, stepping onto the board) hand
                    // back to the running clip of the current style when they end.
                    if (mesAniRunNow == role && aniHero.HasFinished && !checkFalling && RestoresRunning(role))
                    {
                        SetReturnRunBasic(false);
                    }
                }
                else if (!aniHero.Loop)
                {
                    // A running clip played once (stepping onto a board, a trampoline) loops again.
                    PlayRunClip();
                }
                break;
        }
    }

    // Jump and fall clips are handled by the per-frame check itself, wall rides and crashes end
    // otherwise (landing, revival), and the balloon has its own flow.
    private static bool RestoresRunning(TypeAniRun role)
    {
        var r = (int)role;
        return r <= 1 || (r >= 27 && r <= 47) || r == 51 || r == 52;
    }

    /// <summary>The cracked-screen effect after being thrown back.</summary>
    public void ShowPanelCrack()
    {
        var panel = Modules.panelCrackGlass;
        if (panel == null || panel.ActiveSelf)
        {
            return;
        }
        panel.SetActive(true);
        Modules.PlayAudioClipFree(Modules.audioBrokenGlass, false);
        CameraController.Current?.ResetTimeFollow();
    }

    // ---- Restart and timers ----

    /// <summary>Puts the runner into its running state at the start of a run and after a revival.</summary>
    public void ReStart()
    {
        if (onlyShowMenu > 0)
        {
            return;
        }
        CameraController.Current?.ResetTimeFollow();
        doneMoveLeftRight = true;
        mesStartMove = false;
        doneJumpHero = true;
        mesStartJump = false;
        doneBackHero = true;
        mesStartBack = false;
        ResetDown(false, false);
        handleJumpSkisWall = 0;
        numberLaneOld = 0;
        numberLaneNew = 0;
        addMoreMove = 0;
        var p = Transform.Position;
        Transform.Position = new Vector3(0f, p.Y, 0f);
        oldPointBefore = Transform.Position;
        overBonusRoad = false;
        checkFalling = false;
        // A crash may have left the body weightless mid-jump; a revived runner must fall normally.
        SetRigibodyNormal();
        AddForceHero(7f);
        statusHero = StatusHero.run;
        typeAniRun = TypeAniRun.runNormal;
        CallAniNew(aniRunNormal, TypeAniRun.runNormal, true, 1f, Modules.moreSpeedAni, Modules.maxSpeedAni);
        CancelInvoke();
        Invoke("UpdateFarEnemy", Modules.timeFarEnemy);
        InvokeRepeating("CheckCeintBlock", 0.5f, 0.5f);
    }

    /// <summary>The chaser falls back from near to far.</summary>
    public void UpdateFarEnemy()
    {
        Modules.distanceEnemy += 1;
        if (Modules.distanceEnemy >= 3)
        {
            Modules.distanceEnemy = 2;
        }
    }

    /// <summary>Locks the head-start boost under a ceiling, unlocks it under open sky.</summary>
    public void CheckCeintBlock()
    {
        if (Modules.statusGame != StatusGame.play || Modules.gameGuide == "YES" || Modules.useBonus)
        {
            return;
        }
        if (!Physics.Raycast(RayOrigin(), Vector3.UnitY, out var hit, float.PositiveInfinity, NotHeroMask))
        {
            Modules.SetAllowHoverbike(true);
        }
        else if (hit.GameObject.Layer != Layers.Default)
        {
            Modules.SetAllowHoverbike(false);
        }
    }

    // ---- Menu copies ----

    /// <summary>Turns this copy into a display-only one: from 1 without body and collision child.</summary>
    public void SetupShowMenu(int indexValue)
    {
        onlyShowMenu = indexValue;
        if (indexValue >= 1)
        {
            if (body != null)
            {
                Destroy(body);
                body = null;
            }
            if (myCollider != null)
            {
                GameObject.Destroy(myCollider);
                myCollider = null;
            }
        }
        // From 2 the blob shadow goes too, once the runner carries one.
    }

    /// <summary>Plays a menu pose from its start; returns its playing time in seconds.</summary>
    public float CallAniMenu(Clip? aniClip, float speedAni, bool loopAni)
    {
        if (aniHero == null || aniClip == null || speedAni <= 0f)
        {
            return 0f;
        }
        Register(aniClip);
        aniHero.Play(aniClip.Name, speedAni, loopAni);
        return aniClip.Length / speedAni;
    }

    /// <summary>Plays a clip from its start: speed = numSpeedAni × speedMore + speedAdd, capped by maxSpeed unless −1.</summary>
    public void CallAniNew(Clip? aniClip, TypeAniRun typeAni, bool loopAni, float speedMore, float speedAdd, float maxSpeed)
    {
        if (aniHero == null || aniClip == null)
        {
            return;
        }
        mesAniRunNow = typeAni;
        var speed = numSpeedAni * speedMore + speedAdd;
        if (maxSpeed != -1f && speed > maxSpeed)
        {
            speed = maxSpeed;
        }
        Register(aniClip);
        aniHero.Play(aniClip.Name, speed, loopAni);
    }

    // ---- Gates ----

    public bool CheckAniRunBasic() => InRoles(TypeAniRun.runNormal, TypeAniRun.runJumper);

    public bool CheckAniAllowReturnRun() => InRoles(TypeAniRun.jumpNormal, TypeAniRun.fallJumper);

    public bool CheckAniAllowJump() => !InRoles(TypeAniRun.jumpNormal, TypeAniRun.jumpSkisMagnetPower) && !Flying;

    public bool CheckAniAllowDown() => !Flying;

    public bool CheckAniAllowSkis() => !Modules.useSkis && !Flying;

    // ---- Body ----

    public void AddForceHero(float value)
    {
        RemoveForceHero(false);
        if (body == null)
        {
            return;
        }
        body.AddVelocityChange(new Vector3(0f, -value * Modules.speedGame * numSpeedAct, 0f));
        body.WakeUp();
    }

    public void RemoveForceHero(bool sleep)
    {
        if (body == null)
        {
            return;
        }
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        if (sleep)
        {
            body.Sleep();
        }
    }

    public void SetRigibodyNormal()
    {
        if (body == null)
        {
            return;
        }
        body.IsKinematic = false;
        body.UseGravity = true;
        body.Interpolate = true;
    }

    // ---- Contacts ----

    protected override void OnCollisionEnter(Collision collision) => HandleContactEnter(collision);

    protected override void OnCollisionExit(Collision collision) => HandleContactExit(collision);

    /// <summary>A contact began: classify it by the side it came from, then react.</summary>
    public void HandleContactEnter(Collision collision)
    {
        var status = Modules.statusGame;
        if (status != StatusGame.play && status != StatusGame.flyScene)
        {
            checkEnterExitCol = IdentityOf(collision.GameObject);
            return;
        }
        doneJumpHero = true;
        if (status != StatusGame.flyScene && handleJumpSkisWall == 0)
        {
            mesAniRunNow = TypeAniRun.none;
        }
        var barrier = collision.GameObject.GetComponent<BarrierInformation>();
        typeCollider = ClassifyContact(collision);
        if (typeCollider == TypeCollider.bottom)
        {
            checkEnterExitCol = IdentityOf(collision.GameObject);
        }
        if (Flying)
        {
            return;
        }
        switch (typeCollider)
        {
            case TypeCollider.bottom:
                // In the balloon ride the balloon's own landing applies.
                if (checkFalling && status != StatusGame.flyScene)
                {
                    HandleOnTerrain();
                }
                break;
            case TypeCollider.left:
            case TypeCollider.right:
                HandleSideContact(typeCollider == TypeCollider.left, barrier);
                break;
            case TypeCollider.front:
                if (Modules.useSkis)
                {
                    LoseBoard();
                }
                else if (barrier != null)
                {
                    Modules.PlayAudioClipFree(Modules.audioColliderDie, false);
                    ColliderWithBarrier(barrier.typeFalling);
                }
                break;
            case TypeCollider.slower:
                ColliderObjectSlowSpeed();
                break;
        }
    }

    private void HandleSideContact(bool left, BarrierInformation? barrier)
    {
        if (mesStartBack)
        {
            // Thrown into the obstacle while already being pushed back.
            if (Modules.useSkis)
            {
                LoseBoard();
            }
            else
            {
                ColliderWithBarrier(TypeFalling.backScene);
            }
            return;
        }
        if (handleJumpSkisWall != 0)
        {
            return;
        }
        if (barrier != null && barrier.supportSkis && Modules.useSkis)
        {
            // A board rides up along the obstacle's side.
            JumpHero();
            handleJumpSkisWall = left ? 1 : 2;
            if (Modules.useMagnet)
            {
                CallAniNew(left ? aniLeftSkisWallMagnet : aniRightSkisWallMagnet, left ? TypeAniRun.wallLeftSkisMagnet : TypeAniRun.wallRightSkisMagnet, false, 1f, 0f, -1f);
            }
            else
            {
                CallAniNew(left ? aniLeftSkisWall : aniRightSkisWall, left ? TypeAniRun.wallLeftSkis : TypeAniRun.wallRightSkis, false, 1f, 0f, -1f);
            }
            // The board's sparks belong to the board ride.
            GameObject.SendMessage("PlaySparksSkis", left);
            doneMoveLeftRight = true;
            stopMoveLeftRight = true;
            return;
        }
        ColliderObjectSlowSpeed();
        GetCollWhenBack();
        if (!mesStartBack)
        {
            BackHero(1f);
            doneMoveLeftRight = true;
            stopMoveLeftRight = true;
        }
    }

    /// <summary>
    /// The side a contact came from, by its last contact point in the collision child's space, then
    /// refined by the kind of obstacle touched.
    /// </summary>
    public TypeCollider ClassifyContact(Collision collision)
    {
        var barrier = collision.GameObject.GetComponent<BarrierInformation>();
        var other = collision.Transform.Position;
        var fromLane = MathF.Abs(other.X - oldPointBefore.X) <= LaneReach;
        var result = TypeCollider.front;
        if (collision.ContactCount > 0)
        {
            var point = collision.GetContact(collision.ContactCount - 1).Point;
            var space = myCollider != null ? myCollider.Transform : Transform;
            var local = space.InverseTransformPoint(point);
            if (local.Y < (isDown ? ContactBelowRolling : ContactBelow))
            {
                result = TypeCollider.bottom;
                // Touching an obstacle well below its top is running into its face, not onto it.
                if (barrier != null && barrier.typeBarrier != TypeBarrier.neverFall && point.Y < collision.Collider.Bounds.Max.Y - TopReach)
                {
                    result = TypeCollider.front;
                }
            }
            else if (local.X < -ContactSide || local.X > ContactSide)
            {
                result = fromLane ? TypeCollider.front : local.X < 0f ? TypeCollider.left : TypeCollider.right;
            }
            else if (other.Z < Transform.Position.Z)
            {
                result = TypeCollider.bottom;
            }
            else if (barrier != null && barrier.typeBarrier == TypeBarrier.neverFall && fromLane)
            {
                result = TypeCollider.bottom;
            }
        }
        if (barrier == null)
        {
            return result;
        }
        if (barrier.typeBarrier == TypeBarrier.slowSpeed)
        {
            return TypeCollider.slower;
        }
        if (barrier.typeBarrier == TypeBarrier.alwaysFall)
        {
            result = TypeCollider.front;
        }
        if (result == TypeCollider.front || result == TypeCollider.bottom)
        {
            if (barrier.isWallLeft)
            {
                result = TypeCollider.left;
            }
            else if (barrier.isWallRight)
            {
                result = TypeCollider.right;
            }
        }
        return result;
    }

    // ---- Hits ----

    /// <summary>A glancing hit: the track stops for a moment and the chaser comes closer; a second one while it is near is a catch.</summary>
    public void ColliderObjectSlowSpeed()
    {
        if (Modules.statusGame != StatusGame.play || Modules.gameGuide == "YES")
        {
            return;
        }
        Modules.distanceEnemy -= 1;
        if (Modules.distanceEnemy > 0)
        {
            if (!Flying)
            {
                Modules.speedAddMoreUse = Modules.speedSlowCollider;
            }
            Invoke("UpdateFarEnemy", Modules.timeFarEnemy);
        }
        else if (Modules.useSkis)
        {
            // The board takes the hit: its timer panel closes, which ends the ride.
            Modules.FindPanel(TypeItems.hoverboard)?.RemovePanel(true);
            Modules.distanceEnemy = 2;
            statusHero = StatusHero.run;
        }
        else
        {
            ColliderWithBarrier(TypeFalling.policeCatch);
        }
        Modules.PlayAudioClipFree(Modules.audioCollider, false);
    }

    /// <summary>A crash: the crash clip plays, the run is over and the save-me offer follows after a delay.</summary>
    public void ColliderWithBarrier(TypeFalling typeDie)
    {
        if (Modules.statusGame == StatusGame.stop)
        {
            return;
        }
        if (Modules.useBonus)
        {
            // A crash on a bonus road only ends the bonus road.
            GameObject.SendMessage("SetDownBonusRoad", 1);
            return;
        }
        mesStartJump = false;
        doneJumpHero = true;
        var cam = CameraController.Current;
        cam?.SetObjectFollow(GameObject);
        GiveBackItemCamera();
        if (!mesStartBack)
        {
            BackHero(1f);
            doneMoveLeftRight = true;
            stopMoveLeftRight = true;
        }
        CancelInvoke();
        float delay;
        switch (typeDie)
        {
            case TypeFalling.front:
                CallAniNew(aniDieFront, TypeAniRun.dieFront, false, 1f, 0f, -1f);
                statusHero = StatusHero.fallA;
                delay = 1f;
                break;
            case TypeFalling.back:
                CallAniNew(aniDieBack, TypeAniRun.dieBack, false, 1f, 0f, -1f);
                statusHero = StatusHero.fallA;
                delay = 1f;
                break;
            case TypeFalling.backScene:
                CallAniNew(aniDieBackScene, TypeAniRun.dieBackScene, false, 1f, 0f, -1f);
                statusHero = StatusHero.fallB;
                if (cam != null)
                {
                    cam.timeFollow = 0.01f;
                }
                delay = 2f;
                break;
            default:
                CallAniNew(aniDieCatch, TypeAniRun.dieCatch, false, 1f, 0f, -1f);
                statusHero = StatusHero.fallC;
                Modules.distanceEnemy = 0;
                Modules.FindEnemy()?.SetNearFarPoint(false);
                delay = 3f;
                break;
        }
        Modules.SetActive(Modules.panelChallenge, false);
        Modules.statusGame = StatusGame.over;
        Invoke("ShowBoxSaveMe", delay);
    }

    /// <summary>Opens the save-me offer, unless the run was frozen or an online race ends it instead.</summary>
    public void ShowBoxSaveMe()
    {
        if (Modules.statusGame == StatusGame.stop)
        {
            return;
        }
        if (Modules.startViewOnline)
        {
            Modules.networkManager?.SendMessage("CancelRoom");
            return;
        }
        if (Modules.statusGame != StatusGame.over)
        {
            return;
        }
        var box = Modules.mesSaveMeBox;
        if (box == null || box.IsDestroyed)
        {
            // No offer in this scene: the run simply ends.
            Modules.EndRunWithoutReborn();
            return;
        }
        Modules.OpenDialog(box);
        box.GetComponent<MessageSaveMe>()?.StartShowMessage();
    }

    /// <summary>Freezes the runner at the end of an online race.</summary>
    public void SetStopGame()
    {
        SetRigibodyNormal();
        CallAniNew(aniIdleMenu, TypeAniRun.idleMenu, true, 1f, 0f, -1f);
        statusHero = StatusHero.fallB;
        Modules.statusGame = StatusGame.stop;
        CancelInvoke();
    }

    /// <summary>With a board, a crash costs the board instead; the board ride handles the rest.</summary>
    private void LoseBoard()
    {
        GameObject.SendMessage("RebornSkis");
    }

    /// <summary>A contact ended: leaving the ground it stood on starts a fall.</summary>
    public void HandleContactExit(Collision collision)
    {
        if (Modules.statusGame != StatusGame.play || IdentityOf(collision.GameObject) != checkEnterExitCol)
        {
            return;
        }
        if (mesStartMove || mesStartJump || mesStartBack || Flying)
        {
            return;
        }
        SetRigibodyNormal();
        AddForceHero(7f);
        if (!isDown && !CheckNearGround(NearGroundReach))
        {
            StartFalling();
            CameraController.Current?.ResetTimeFollow();
        }
    }

    // ---- Helpers ----

    private void StartFalling()
    {
        checkFalling = true;
        SetAniFalling();
        statusHero = StatusHero.fall;
    }

    private void SetAniFalling()
    {
        switch (typeAniRun)
        {
            case TypeAniRun.runNormal:
                CallAniNew(aniFallNormal, TypeAniRun.fallNormal, true, 1f, 0f, -1f);
                break;
            case TypeAniRun.runMagnet:
                CallAniNew(aniFallMagnet, TypeAniRun.fallMagnet, true, 1f, 0f, -1f);
                break;
            case TypeAniRun.runSkis:
                CallAniNew(aniFallSkis, TypeAniRun.fallSkis, true, 1f, 0f, -1f);
                break;
            case TypeAniRun.runSkisMagnet:
                CallAniNew(aniFallSkisMagnet, TypeAniRun.fallSkisMagnet, true, 1f, 0f, -1f);
                break;
        }
    }

    private void PlayRunClip()
    {
        CallAniNew(RunClipOf(typeAniRun), typeAniRun, true, 1f, Modules.moreSpeedAni, Modules.maxSpeedAni);
    }

    private Clip? RunClipOf(TypeAniRun style) => style switch
    {
        TypeAniRun.runNormal => aniRunNormal,
        TypeAniRun.runMagnet => aniRunMagnet,
        TypeAniRun.runSkis => aniRunSkis,
        TypeAniRun.runSkisMagnet => aniRunSkisMagnet,
        TypeAniRun.runRocket => aniRunRocket,
        TypeAniRun.runRocketMagnet => aniRunRocketMagnet,
        TypeAniRun.runCable => aniRunCable,
        TypeAniRun.runCableMagnet => aniRunCableMagnet,
        TypeAniRun.runJumper => aniRunJumper,
        TypeAniRun.runBonus => aniRunBonus,
        _ => aniRunNormal,
    };

    private void PlayLaneClip(bool left)
    {
        const float speedMore = 0.75f;
        switch (typeAniRun)
        {
            case TypeAniRun.runNormal:
                CallAniNew(left ? aniLeftNormal : aniRightNormal, left ? TypeAniRun.moveNormalLeft : TypeAniRun.moveNormalRight, false, speedMore, 0f, -1f);
                break;
            case TypeAniRun.runMagnet:
                CallAniNew(left ? aniLeftMagnet : aniRightMagnet, left ? TypeAniRun.moveMagnetLeft : TypeAniRun.moveMagnetRight, false, speedMore, 0f, -1f);
                break;
            case TypeAniRun.runSkis:
                CallAniNew(left ? aniLeftSkis : aniRightSkis, left ? TypeAniRun.moveSkisLeft : TypeAniRun.moveSkisRight, false, speedMore, 0f, -1f);
                break;
            case TypeAniRun.runSkisMagnet:
                CallAniNew(left ? aniLeftSkisMagnet : aniRightSkisMagnet, left ? TypeAniRun.moveSkisMagnetLeft : TypeAniRun.moveSkisMagnetRight, false, speedMore, 0f, -1f);
                break;
            case TypeAniRun.runRocket:
                CallAniNew(left ? aniLeftRocket : aniRightRocket, left ? TypeAniRun.moveRocketLeft : TypeAniRun.moveRocketRight, false, speedMore, 0f, -1f);
                break;
            case TypeAniRun.runRocketMagnet:
                CallAniNew(left ? aniLeftRocketMagnet : aniRightRocketMagnet, left ? TypeAniRun.moveRocketMagnetLeft : TypeAniRun.moveRocketMagnetRight, false, speedMore, 0f, -1f);
                break;
            case TypeAniRun.runCable:
                CallAniNew(Pick(left ? aniLeftCable : aniRightCable), left ? TypeAniRun.moveCableLeft : TypeAniRun.moveCableRight, false, speedMore, 0f, -1f);
                break;
            case TypeAniRun.runCableMagnet:
                CallAniNew(Pick(left ? aniLeftCableMagnet : aniRightCableMagnet), left ? TypeAniRun.moveCableMagnetLeft : TypeAniRun.moveCableMagnetRight, false, speedMore, 0f, -1f);
                break;
        }
    }

    private void PlayJumpClip()
    {
        var power = Modules.usePower;
        switch (typeAniRun)
        {
            case TypeAniRun.runNormal:
                if (power)
                {
                    CallAniNew(Pick(aniJumpPower), TypeAniRun.jumpPower, true, 2f, 0f, -1f);
                }
                else
                {
                    CallAniNew(Pick(aniJumpNormal), TypeAniRun.jumpNormal, false, 1.75f, 0f, -1f);
                }
                break;
            case TypeAniRun.runMagnet:
                if (power)
                {
                    CallAniNew(Pick(aniJumpMagnetPower), TypeAniRun.jumpMagnetPower, true, 2f, 0f, -1f);
                }
                else
                {
                    CallAniNew(Pick(aniJumpMagnet), TypeAniRun.jumpMagnet, false, 1.75f, 0f, -1f);
                }
                break;
            case TypeAniRun.runSkis:
                CallAniNew(Pick(power ? aniJumpSkisPower : aniJumpSkis), power ? TypeAniRun.jumpSkisPower : TypeAniRun.jumpSkis, false, 1.75f, 0f, -1f);
                break;
            case TypeAniRun.runSkisMagnet:
                CallAniNew(Pick(power ? aniJumpSkisMagnetPower : aniJumpSkisMagnet), power ? TypeAniRun.jumpSkisMagnetPower : TypeAniRun.jumpSkisMagnet, false, 1.75f, 0f, -1f);
                break;
        }
    }

    private void PlayRollClip()
    {
        switch (typeAniRun)
        {
            case TypeAniRun.runNormal:
                CallAniNew(Pick(aniDownNormal), TypeAniRun.downNormal, false, 1f, 0f, -1f);
                break;
            case TypeAniRun.runMagnet:
                CallAniNew(Pick(aniDownMagnet), TypeAniRun.downMagnet, false, 1f, 0f, -1f);
                break;
            case TypeAniRun.runSkis:
                CallAniNew(Pick(aniDownSkis), TypeAniRun.downSkis, false, 1f, 0f, -1f);
                break;
            case TypeAniRun.runSkisMagnet:
                CallAniNew(Pick(aniDownSkisMagnet), TypeAniRun.downSkisMagnet, false, 1f, 0f, -1f);
                break;
        }
    }

    private void SetColliderRolling(bool rolling)
    {
        if (myCollider == null)
        {
            return;
        }
        var t = myCollider.Transform;
        var s = t.LocalScale;
        var p = t.LocalPosition;
        var factor = rolling ? 0.5f : 1f;
        t.LocalScale = new Vector3(s.X, originScaleY * factor, s.Z);
        t.LocalPosition = new Vector3(p.X, originPointY * factor, p.Z);
    }

    private void SetKinematic(bool value)
    {
        if (body != null)
        {
            body.IsKinematic = value;
        }
    }

    private float FlightHeight() =>
        Modules.useJumper ? jumpJumperHeight : Modules.useRocket ? jumpRocketHeight : jumpCableHeight;

    private Vector3 RayOrigin() => pointCheckRay != null ? pointCheckRay.Transform.Position : Transform.Position + new Vector3(0f, 1f, 0f);

    private bool InRoles(TypeAniRun first, TypeAniRun last) => mesAniRunNow >= first && mesAniRunNow <= last;

    private void Register(Clip clip)
    {
        if (aniHero != null && !aniHero.Clips.ContainsKey(clip.Name))
        {
            aniHero.AddClip(clip);
        }
    }

    private static Clip? Pick(List<Clip> clips) => clips.Count == 0 ? null : clips[Rng.Range(0, clips.Count)];

    private static int IdentityOf(GameObject obj) => RuntimeHelpers.GetHashCode(obj);

    // The guide step table: each step shows the next hint and turns the arrow to it.
    private static void SetGuideStep(int step)
    {
        Modules.stepGuide = step;
        var panel = Modules.panelGameGuide;
        var arrow = panel?.Transform.Find("ArrowGuide");
        switch (step)
        {
            case 1:
                Modules.SetChildText(panel, "TextGuide", AllLanguages.Text(AllLanguages.playSwipeRight));
                SetArrow(arrow, 180f);
                break;
            case 2:
                Modules.SetChildText(panel, "TextGuide", AllLanguages.Text(AllLanguages.playSwipeUp));
                SetArrow(arrow, 270f);
                break;
            case 3:
                Modules.SetChildText(panel, "TextGuide", AllLanguages.Text(AllLanguages.playSwipeDown));
                SetArrow(arrow, 90f);
                break;
            case 4:
                Modules.SetChildText(panel, "TextGuide", AllLanguages.Text(AllLanguages.playUseHoverboard));
                arrow?.GameObject.SetActive(false);
                break;
        }
    }

    private static void SetArrow(Transform? arrow, float angleZ)
    {
        if (arrow != null)
        {
            arrow.LocalEulerAngles = new Vector3(0f, 0f, angleZ);
        }
    }
}
