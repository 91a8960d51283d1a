/*
 * Puts together what a collision test needs around the runner: the dialogs a crash or a pause can
 * open, the chaser, and a result page, each wired by hand to the static Modules fields or to the
 * page. A test creates the scene, calls StartRun, places boxes with Obstacle and brings them to
 * the runner with Drive, or steps time itself with Frames and Seconds. Press feeds a key for one
 * frame. The parts are public so that tests can read labels and active states directly.
 */
using System.Numerics;
using Zentaroo.Game.Tests.Run;

namespace Zentaroo.Game.Tests.Collide;

/// <summary>
/// The runner scene with the main screen, the chaser, and minimal hand-built dialogs: the save-me
/// offer (ring, key labels, buttons), the keys dialog, the pause dialog and its resume countdown.
/// </summary>
internal sealed class CollideScene
{
    public const float Frame = RunnerScene.Frame;

    public readonly RunnerScene Run;
    public readonly GameObject SaveMeBox;
    public readonly MessageSaveMe SaveMe;
    public readonly Image Ring;
    public readonly Label CostLabel;
    public readonly GameObject BuyKeysBox;
    public readonly MessageBuyKeys BuyKeys;
    public readonly Label NeedKeys;
    public readonly GameObject PauseBox;
    public readonly MessagePauseGame Pause;
    public readonly GameObject CountBox;
    public readonly GameObject Chaser;
    public readonly EnemyController Enemy;
    public readonly GameObject ChaserBody;
    public readonly GameObject ResultPage;

    public CollideScene()
    {
        Run = new RunnerScene(withPage: true);
        var page = Run.Page!;

        // Each dialog comes from Dialog already inactive; its parts are added and assigned
        // afterwards, so seeing one active later means the game opened it.
        SaveMeBox = Dialog("MesSaveMeBox");
        SaveMe = SaveMeBox.AddComponent<MessageSaveMe>();
        Ring = new GameObject("IconCooldown", SaveMeBox.Transform).AddComponent<Image>();
        CostLabel = new GameObject("TextKey", SaveMeBox.Transform).AddComponent<Label>();
        SaveMe.iconCooldown = Ring;
        SaveMe.textKey = CostLabel;
        SaveMe.totalTextKey = new GameObject("TotalTextKey", SaveMeBox.Transform).AddComponent<Label>();
        Modules.mesSaveMeBox = SaveMeBox;

        BuyKeysBox = Dialog("MesNotEnoughKey");
        BuyKeys = BuyKeysBox.AddComponent<MessageBuyKeys>();
        NeedKeys = new GameObject("TextNeedKeys", BuyKeysBox.Transform).AddComponent<Label>();
        // The key labels sit inside the dialog but are assigned to the page, not to the
        // MessageBuyKeys component.
        page.textNeedKeys = NeedKeys;
        page.textTotalKeySave = new GameObject("TextTotalKeySave", BuyKeysBox.Transform).AddComponent<Label>();
        Modules.mesNotEnoughKey = BuyKeysBox;

        CountBox = Dialog("MesCountTime");
        CountBox.AddComponent<MessageTimeCount>();
        // A template that the pause dialog receives as effectCount; its label and its counter are
        // added before AsTemplate.
        var number = new GameObject("EffectCount");
        number.AddComponent<Label>();
        number.AddComponent<UpdateCountTime>();
        number.AsTemplate();

        PauseBox = Dialog("MesPauseGame");
        Pause = PauseBox.AddComponent<MessagePauseGame>();
        // The pause dialog and the page are given the same countdown object, so both act on one
        // CountBox.
        Pause.countTimeResume = CountBox;
        Pause.effectCount = number;
        page.mesPauseGame = PauseBox;
        page.mesCountTime = CountBox;

        Chaser = new GameObject("EnemyLeft");
        ChaserBody = new GameObject("Body", Chaser.Transform);
        Enemy = Chaser.AddComponent<EnemyController>();
        // The runner stands at z 0 and obstacles come from positive z, so both places are behind
        // him: 6 back when near, 30 back when far.
        Enemy.pointZNear = -6f;
        Enemy.pointZFar = -30f;
        Enemy.aniEnemy = Chaser.AddComponent<ClipPlayer>();
        Enemy.aniRun = new Clip("EnemyRun", 0.6f);
        Enemy.aniAttack = new Clip("EnemyAttack", 1f);
        Enemy.aniStan = new Clip("EnemyStan", 1f);
        page.createEnemyLeft = Chaser;

        // A result page, so that the end of a run is visible.
        ResultPage = new GameObject("ContainAchievement");
        ResultPage.SetActive(false);
        Modules.containAchievement = ResultPage;

        // One frame passes before a test gets the scene.
        Run.Frames(1);
    }

    public HeroController Runner => Run.Runner;

    public GameObject Hero => Run.Hero;

    /// <summary>The run is on with the guide done; the chaser starts far unless asked near.</summary>
    public void StartRun(bool chaserNear = false)
    {
        Run.StartRun();
        // 1 stands for near and 2 for far. It is set after the run has started and before ReStart,
        // so the chaser restarts with the chosen distance in place.
        Modules.distanceEnemy = chaserNear ? 1 : 2;
        Enemy.ReStart(false);
    }

    public void Frames(int count, float frameTime = Frame) => Run.Frames(count, frameTime);

    /// <summary>
    /// Rounds to the nearest whole frame, so half a second at 60 a second is 30 frames even if the
    /// division lands just under. A time shorter than half a frame runs none.
    /// </summary>
    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Frame));

    /// <summary>One frame with a key pressed.</summary>
    public void Press(Key key)
    {
        // The held key is fed before the frame so that the frame sees it, and an empty input
        // replaces it afterwards. The game notices the release only on the next frame a test runs.
        var frame = new InputFrame { ScreenWidth = 480, ScreenHeight = 800 };
        frame.SetHeld(key, true);
        Input.Feed(frame);
        Frames(1);
        Input.Feed(new InputFrame { ScreenWidth = 480, ScreenHeight = 800 });
    }

    /// <summary>An obstacle box on the barrier layer, carrying its obstacle data.</summary>
    public static GameObject Obstacle(Vector3 center, Vector3 size, TypeBarrier kind = TypeBarrier.normal, TypeFalling falling = TypeFalling.back, bool data = true)
    {
        // The box is centred on the given point: centre (0, 1, 6) with size (3, 2, 2) covers
        // heights 0 to 2 and z 5 to 7.
        var obj = new GameObject("Barrier") { Layer = Layers.NameToLayer("QRT-Barrier") };
        obj.Transform.Position = center;
        obj.AddComponent<BoxCollider>().Size = size;
        // Without data the box is still on the barrier layer but has no BarrierInformation, which
        // lets a test meet an obstacle of no stated kind. Wall flags are set by the caller on the
        // returned object.
        if (data)
        {
            var info = obj.AddComponent<BarrierInformation>();
            info.typeBarrier = kind;
            info.typeFalling = falling;
        }
        return obj;
    }

    /// <summary>Carries an object toward the runner as the track does, until contact or the frames run out.</summary>
    public void Drive(GameObject obj, float perFrame, int frames)
    {
        // Runs the full count, with the move ahead of the frame so that the frame works with the
        // new place. For example, 0.25 over 20 frames brings a box from z 6 to z 1, and a box 2
        // deep then has its near face at z 0.
        for (var i = 0; i < frames; i++)
        {
            var p = obj.Transform.Position;
            obj.Transform.Position = new Vector3(p.X, p.Y, p.Z - perFrame);
            Frames(1);
        }
    }

    /// <summary>
    /// Makes only the shell, an inactive object with the dialog animation graph. The caller adds
    /// the message component, labels and buttons it needs.
    /// </summary>
    private static GameObject Dialog(string name)
    {
        var dialog = new GameObject(name);
        dialog.AddComponent<Animator>().Graph = AnimatorGraphs.Dialog();
        dialog.SetActive(false);
        return dialog;
    }
}
