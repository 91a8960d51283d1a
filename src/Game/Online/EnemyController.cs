using System.Numerics;

namespace Zentaroo.Game.Online;

/// <summary>
/// The chaser: a figure that replays the runner's own path a few physics steps late, runs near or
/// far behind it as <c>Modules.distanceEnemy</c> says, hides when far, and catches or is stunned when
/// the run ends.
/// </summary>
public sealed class EnemyController : Behaviour
{
    /// <summary>How fast the figure closes on its replayed lane and height: a third of the way each frame at 60 frames a second.</summary>
    public const float FollowLerp = 20f;

    public ClipPlayer? aniEnemy;
    public Clip? aniRun;
    public Clip? aniJump;
    public Clip? aniFall;
    public Clip? aniStan;
    public Clip? aniAttack;
    public Clip? aniIdleStart;

    public float numEditSpeed = 0.75f;
    public StatusHero mesRunAniNow = StatusHero.run;
    public StatusHero mesRunAniOld = StatusHero.run;
    public Vector3 detalPoint;

    /// <summary>Delay of the replayed path, in physics steps.</summary>
    public int timeDelayFollow = 10;

    public bool playAudio = true;
    public List<Vector3> stepHero = new();
    public List<StatusHero> aniHero = new();
    public int speedMoveNearFar = 15;
    public float pointZNear;
    public float pointZFar;
    public float pointX;
    public int oldDistanceEnemy = 1;
    public bool mesMoveNearFar;
    public bool overGame;
    public HeroController? myHero;
    public Vector3 pointNewEnemy;
    public float speedMove = 1f;
    public float pointFinalMove = 1f;
    public int sightCheckMove = 1;

    /// <summary>Where the figure waits on the menu, taken from where the scene put it.</summary>
    public Vector3 pointMenu;

    protected override void Awake()
    {
        pointMenu = Transform.Position;
    }

    protected override void Start()
    {
        CallAniNew(aniIdleStart, StatusHero.idle, true, 1f, 0f, -1f);
    }

    /// <summary>Back to its menu place and pose when the menu is rebuilt after a run.</summary>
    public void BackToMenu()
    {
        overGame = false;
        mesMoveNearFar = false;
        stepHero.Clear();
        aniHero.Clear();
        Transform.Position = pointMenu;
        ShowMesh();
        CallAniNew(aniIdleStart, StatusHero.idle, true, 1f, 0f, -1f);
    }

    /// <summary>Starts following the runner: at a run's start (firstStart) or after a revival.</summary>
    public void ReStart(bool firstStart)
    {
        overGame = false;
        stepHero.Clear();
        aniHero.Clear();
        SetNearFarPoint(true);
        myHero = Modules.mainCharacter?.GetComponent<HeroController>();
        if (myHero != null)
        {
            detalPoint = myHero.Transform.Position - Transform.Position;
        }
        if (!firstStart)
        {
            CallAniNew(aniRun, StatusHero.run, true, 1f, Modules.moreSpeedAni, Modules.maxSpeedAni);
        }
    }

    /// <summary>Puts the figure at its near or far place behind the runner, shown when near.</summary>
    public void SetNearFarPoint(bool newPointX)
    {
        var p = Transform.Position;
        var hero = Modules.mainCharacter;
        var y = hero != null ? hero.Transform.Position.Y : p.Y;
        var z = Modules.distanceEnemy > 1 ? pointZFar : pointZNear;
        Transform.Position = new Vector3(newPointX ? pointX : p.X, y, z);
        if (Modules.distanceEnemy >= 2)
        {
            HideMesh();
        }
        else
        {
            ShowMesh();
        }
    }

    /// <summary>Shows the figure, except on a bonus road.</summary>
    public void ShowMesh()
    {
        if (Modules.useBonus)
        {
            return;
        }
        SetChildren(true);
    }

    public void HideMesh()
    {
        SetChildren(false);
    }

    /// <summary>Plays a clip from its start: speed = numEditSpeed × speedMore + speedAdd, capped by maxSpeed unless −1.</summary>
    public void CallAniNew(Clip? aniClip, StatusHero typeAni, bool loopAni, float speedMore, float speedAdd, float maxSpeed)
    {
        if (aniEnemy == null || aniClip == null)
        {
            return;
        }
        mesRunAniNow = typeAni;
        var speed = numEditSpeed * speedMore + speedAdd;
        if (maxSpeed != -1f && speed > maxSpeed)
        {
            speed = maxSpeed;
        }
        Register(aniClip);
        aniEnemy.Play(aniClip.Name, speed, loopAni);
    }

    /// <summary>Plays a menu pose from its start; returns its playing time in seconds.</summary>
    public float CallAniMenu(Clip? aniClip, float speedAni)
    {
        if (aniEnemy == null || aniClip == null || speedAni <= 0f)
        {
            return 0f;
        }
        Register(aniClip);
        aniEnemy.Play(aniClip.Name, speedAni, false);
        return aniClip.Length / speedAni;
    }

    /// <summary>The clip of the status shown: fall and jump once, run looped.</summary>
    public void PlayAnimation()
    {
        switch (mesRunAniNow)
        {
            case StatusHero.fall:
                CallAniNew(aniFall, StatusHero.fall, false, 1f, 0f, -1f);
                break;
            case StatusHero.jump:
                CallAniNew(aniJump, StatusHero.jump, false, 1f, 0f, -1f);
                break;
            case StatusHero.run:
                CallAniNew(aniRun, StatusHero.run, true, 1f, Modules.moreSpeedAni, Modules.maxSpeedAni);
                break;
        }
    }

    /// <summary>A once-only clip that has ended gives way to the clip of the status shown again.</summary>
    public void ReturnRunBasic()
    {
        if (Modules.statusGame == StatusGame.over || mesRunAniNow == StatusHero.fall)
        {
            return;
        }
        if (aniEnemy == null || !aniEnemy.HasFinished)
        {
            return;
        }
        PlayAnimation();
    }

    /// <summary>Starts the move to near or far when the shared distance changed.</summary>
    public void MoveNearFarFollow()
    {
        var distance = Modules.distanceEnemy;
        if (distance == oldDistanceEnemy || distance == 0)
        {
            return;
        }
        oldDistanceEnemy = distance;
        speedMove = Modules.speedGame * speedMoveNearFar;
        if (distance >= 2)
        {
            if (playAudio)
            {
                Modules.PlayAudioClipFree(Modules.audioPoFar, false);
            }
            pointFinalMove = pointZFar;
            sightCheckMove = -1;
        }
        else
        {
            if (playAudio)
            {
                Modules.PlayAudioClipFree(Modules.audioPoNear, false);
            }
            pointFinalMove = pointZNear;
            sightCheckMove = 1;
            ShowMesh();
        }
        mesMoveNearFar = true;
    }

    /// <summary>One frame of the near/far move; the figure vanishes when it arrives far.</summary>
    public void RunMoveNearFarFollow()
    {
        if (!mesMoveNearFar)
        {
            return;
        }
        var p = Transform.Position;
        var next = MathUtil.MoveTowards(p, new Vector3(p.X, p.Y, pointFinalMove), speedMove * Time.DeltaTime);
        Transform.Position = next;
        if ((pointFinalMove - next.Z) * sightCheckMove <= 0f)
        {
            mesMoveNearFar = false;
            if (sightCheckMove < 0)
            {
                HideMesh();
            }
        }
    }

    // Path replay: the runner's positions and states, played back timeDelayFollow steps later.
    protected override void FixedUpdate()
    {
        if (Paused() || myHero == null || myHero.IsDestroyed)
        {
            return;
        }
        stepHero.Add(myHero.Transform.Position);
        aniHero.Add(myHero.statusHero);
        if (stepHero.Count < timeDelayFollow)
        {
            return;
        }
        var p = stepHero[0] - detalPoint;
        if (Modules.statusGame == StatusGame.over)
        {
            // At the end the chaser heads for the lane the runner meant to be in.
            p.X = myHero.oldPointBefore.X;
        }
        pointNewEnemy = new Vector3(p.X, p.Y, Transform.Position.Z);
        mesRunAniNow = aniHero[0];
        stepHero.RemoveAt(0);
        aniHero.RemoveAt(0);
    }

    protected override void Update()
    {
        if (Paused())
        {
            return;
        }
        var status = Modules.statusGame;
        if ((status == StatusGame.over || status == StatusGame.stop) && !overGame)
        {
            overGame = true;
            var heroStatus = myHero?.statusHero ?? StatusHero.run;
            if (heroStatus == StatusHero.fallC)
            {
                CallAniNew(aniAttack, heroStatus, false, 1f, 0f, -1f);
            }
            else if (heroStatus == StatusHero.fallA || heroStatus == StatusHero.fallB)
            {
                CallAniNew(aniStan, heroStatus, false, 1f, 0f, -1f);
            }
        }
        MoveNearFarFollow();
        RunMoveNearFarFollow();
        var dt = Time.DeltaTime;
        var p = Transform.Position;
        var t = ReferenceFrame.Blend(FollowLerp / ReferenceFrame.PerSecond, dt);
        Transform.Position = new Vector3(p.X + (pointNewEnemy.X - p.X) * t, p.Y + (pointNewEnemy.Y - p.Y) * t, p.Z);
        if (mesRunAniNow != mesRunAniOld && status == StatusGame.play)
        {
            PlayAnimation();
            mesRunAniOld = mesRunAniNow;
        }
        ReturnRunBasic();
    }

    private static bool Paused()
    {
        var status = Modules.statusGame;
        return Time.TimeScale <= 0f || status == StatusGame.menu || status == StatusGame.start || status == StatusGame.pause;
    }

    private void SetChildren(bool value)
    {
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.SetActive(value);
        }
    }

    private void Register(Clip clip)
    {
        if (aniEnemy != null && !aniEnemy.Clips.ContainsKey(clip.Name))
        {
            aniEnemy.AddClip(clip);
        }
    }
}
