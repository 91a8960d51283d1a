using System.Numerics;

namespace Zentaroo.Game.Hero;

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

    /// <summary>Entry of the character's information text in the text table.</summary>
    public int noteHero;

    /// <summary>The badge on the character's tile and page; none when null.</summary>
    public Sprite? iconSale;

    /// <summary>Parts of the model hidden while the character is shown riding a board.</summary>
    public List<GameObject> listObjectHide = new();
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

    /// <summary>The runner's figure in its win and its lose pose, for the online result scene.</summary>
    public GameObject? modelIdelWin;
    public GameObject? modelIdelLose;
    public float timeFallJumper = 2f;
    public float timeFallPower = 0.3f;
    public float timeFallNormal = 0.2f;

    /// <summary>Downward push (AddForceHero) at the top of a jump, at the end of a move and on leaving the ground.</summary>
    public float fallPush = 7f;

    /// <summary>Downward push of a roll: in the air it slams the runner down.</summary>
    public float rollPush = 20f;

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
    public List<Collider> listCollCheck = new(32);
    public GameObject? itemCamera;

    // The board model attached by the last ride, and the one hidden during a flight.
    public GameObject? skisNow;
    public GameObject? skisHide;

    /// <summary>Rays of the runner see everything but the runner itself.</summary>
    internal static readonly int NotHeroMask = ~Layers.GetMask("QRT-Hero");

    private Rigidbody? body;

    /// <summary>Whether the climb under way is a sneaker jump (its hang is the sneakers' one).</summary>
    internal bool jumpWithPower;

    internal Rigidbody? Body => body;

    /// <summary>A trampoline, jetpack or hoverbike flight is on.</summary>
    internal bool Flying => Modules.useJumper || Modules.useRocket || Modules.useCable;

    internal float LaneX => moveLeftRight * numberLaneOld;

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

    public void MoveLeft(bool checkMoreMove) => LaneMover.Swipe(this, true, checkMoreMove);

    public void MoveRight(bool checkMoreMove) => LaneMover.Swipe(this, false, checkMoreMove);

    public void MoveUp(bool checkMoreMove) => JumpMotion.Swipe(this, checkMoreMove);

    public void MoveDown(bool checkMoreMove) => FallMotion.Swipe(this, checkMoreMove);

    /// <summary>Ends the first-run guide on screen.</summary>
    public void RemoveGuide() => RunnerGuide.Remove();

    // ---- Lane change ----

    public void MoveHero(bool moveLeft) => LaneMover.Start(this, moveLeft);

    public void RunMoveHero() => LaneMover.Step(this, Time.DeltaTime);

    public void SetDoneMoveLeftRight() => LaneMover.Finish(this);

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

    // ---- Jump, roll and fall ----

    public void JumpHero() => JumpMotion.TakeOff(this);

    public void RunJumpHero() => JumpMotion.Step(this, Time.DeltaTime);

    /// <summary>At the top of a climb: wall-ride end, flights that last their timer, the hang, then the fall.</summary>
    public void SetFallJumpHero() => JumpMotion.Apex(this, Time.DeltaTime);

    /// <summary>Ends a roll; returns true when that starts a fall.</summary>
    public bool ResetDown(bool addFore, bool checkDown) => FallMotion.EndRoll(this, addFore, checkDown);

    /// <summary>Starts falling when no ground is near after a move or a roll; true when a fall starts.</summary>
    public bool SetFallingAfterAction(bool addForce, bool checkDown) => FallMotion.AfterAction(this, addForce, checkDown);

    /// <summary>Ground within heightCheck below the ray origin; no ground at all also counts as near.</summary>
    public bool CheckNearGround(float heightCheck) => FallMotion.NearGround(this, heightCheck);

    /// <summary>Height of the terrain under the middle lane, 0 when none is found.</summary>
    public float GetGroundNear() => FallMotion.GroundUnderMiddle(this);

    /// <summary>Landing from a fall onto the ground.</summary>
    public void HandleOnTerrain() => FallMotion.Land(this);

    // ---- Push-back ----

    public void BackHero(float timeMore) => PushBack.Start(this, timeMore);

    public void HandleBackHero(float timeMore) => PushBack.StartAndFreeze(this, timeMore);

    public void RunBackHero() => PushBack.Step(this, Time.DeltaTime);

    public void SetDoneBackHero() => PushBack.Finish(this);

    /// <summary>Ends a glancing hit's stop of the track.</summary>
    public void RemoveSpeedSlow()
    {
        if (Modules.speedAddMoreUse < 1f)
        {
            Modules.speedAddMoreUse = 1f;
        }
    }

    /// <summary>
    /// A glancing hit's stop lasts until the move, push-back or jump under way ends; when none is
    /// (a hit while just running, or a push-back cut short by losing the board) it ends here, so the
    /// track never stands still with nothing left to start it again.
    /// </summary>
    public void CheckSpeedSlow()
    {
        if (Modules.speedAddMoreUse >= 1f || Modules.statusGame is StatusGame.over or StatusGame.menu or StatusGame.start)
        {
            return;
        }
        if (mesStartMove || mesStartBack || mesStartJump || checkFalling || Modules.statusGame == StatusGame.stop)
        {
            Invoke(nameof(CheckSpeedSlow), CrashFlow.StopCheckSeconds);
            return;
        }
        RemoveSpeedSlow();
    }

    /// <summary>Records the obstacles around the runner, which a push-back must not carry it into.</summary>
    public void GetCollWhenBack() => PushBack.RecordObstacles(this);

    // ---- Running clip ----

    public void SetReturnRunBasic(bool autoReturn) => RunningClip.Return(this, autoReturn);

    // ---- Per frame ----

    protected override void Update()
    {
        if (onlyShowMenu > 0 || Modules.statusGame == StatusGame.stop)
        {
            return;
        }
        RunningClip.Check(this);
        var dt = Time.DeltaTime;
        LaneMover.Step(this, dt);
        JumpMotion.Step(this, dt);
        PushBack.Step(this, dt);
        BalloonRide.Step(this, dt);
        if (body != null && body.IsSleeping)
        {
            body.WakeUp();
        }
        if (Modules.statusGame == StatusGame.play)
        {
            // Falling off the world ends the run without any contact; off a bonus road only the road ends.
            var p = Transform.Position;
            if (Modules.useBonus && p.Y < BonusRoadRide.FallOffHeight)
            {
                SetDownBonusRoad(0);
            }
            else if (p.Y < -50f || p.X > 10f || p.X < -10f)
            {
                // Out of a race too: the room is left, so the other side wins.
                var race = Modules.startViewOnline ? Modules.networkManager?.GetComponent<NetworkMagnager>() : null;
                Modules.startViewOnline = false;
                race?.ResetRoom();
                race?.CancelRoom();
                Modules.statusGame = StatusGame.over;
                Modules.HandleGameOver();
            }
        }
    }

    /// <summary>The cracked-screen effect after being thrown back.</summary>
    public void ShowPanelCrack() => CrashFlow.ShowCrack();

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
        ResetRides();
        checkFalling = false;
        // A crash may have left the body weightless mid-jump; a revived runner must fall normally.
        SetRigibodyNormal();
        AddForceHero(fallPush);
        statusHero = StatusHero.run;
        typeAniRun = TypeAniRun.runNormal;
        CallAniNew(aniRunNormal, TypeAniRun.runNormal, true, 1f, Modules.moreSpeedAni, Modules.maxSpeedAni);
        CancelInvoke();
        Invoke(nameof(UpdateFarEnemy), Modules.timeFarEnemy);
        InvokeRepeating(nameof(CheckCeintBlock), 0.5f, 0.5f);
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

    internal void SetKinematic(bool value)
    {
        if (body != null)
        {
            body.IsKinematic = value;
        }
    }

    // ---- Contacts and hits ----

    protected override void OnCollisionEnter(Collision collision) => HeroContacts.Enter(this, collision);

    protected override void OnCollisionExit(Collision collision) => HeroContacts.Exit(this, collision);

    /// <summary>A contact began: classify it by the side it came from, then react.</summary>
    public void HandleContactEnter(Collision collision) => HeroContacts.Enter(this, collision);

    /// <summary>A contact ended: leaving the ground it stood on starts a fall.</summary>
    public void HandleContactExit(Collision collision) => HeroContacts.Exit(this, collision);

    /// <summary>The side a contact came from (see <see cref="ContactClassifier"/>).</summary>
    public TypeCollider ClassifyContact(Collision collision) =>
        ContactClassifier.Classify(HeroContacts.FactsOf(this, collision, collision.GameObject.GetComponent<BarrierInformation>()));

    /// <summary>A glancing hit: the track stops for a moment and the chaser comes closer; a second one while it is near is a catch.</summary>
    public void ColliderObjectSlowSpeed() => CrashFlow.Glancing(this);

    /// <summary>A crash: the crash clip plays, the run is over and the save-me offer follows after a delay.</summary>
    public void ColliderWithBarrier(TypeFalling typeDie) => CrashFlow.Crashed(this, typeDie);

    /// <summary>Opens the save-me offer, unless the run was frozen or an online race ends it instead.</summary>
    public void ShowBoxSaveMe() => CrashFlow.OfferSaveMe();

    /// <summary>Freezes the runner at the end of an online race.</summary>
    public void SetStopGame()
    {
        SetRigibodyNormal();
        CallAniNew(aniIdleMenu, TypeAniRun.idleMenu, true, 1f, 0f, -1f);
        statusHero = StatusHero.fallB;
        Modules.statusGame = StatusGame.stop;
        CancelInvoke();
    }

    // ---- Helpers ----

    internal Vector3 RayOrigin() => pointCheckRay != null ? pointCheckRay.Transform.Position : Transform.Position + new Vector3(0f, 1f, 0f);

    private bool InRoles(TypeAniRun first, TypeAniRun last) => mesAniRunNow >= first && mesAniRunNow <= last;

    private void Register(Clip clip)
    {
        if (aniHero != null && !aniHero.Clips.ContainsKey(clip.Name))
        {
            aniHero.AddClip(clip);
        }
    }
}
