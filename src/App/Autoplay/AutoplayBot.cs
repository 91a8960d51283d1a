using System.Numerics;

namespace Zentaroo.App.Autoplay;

/// <summary>
/// Plays the game through the pointer, as a player would: taps to start, drags past the swipe
/// threshold over a few frames, double taps for the board. It waits a varied time between gestures,
/// drawn from the game's seeded random source, so a seed replays the same run. While the first-run
/// guide is on it does what the guide asks.
/// </summary>
public sealed class AutoplayBot
{
    /// <summary>The game's swipe threshold in reference pixels (480 × 800 screen).</summary>
    public const float SwipeThreshold = 50f;

    // Room for the longest gesture at the highest frame rate (--fps 1000).
    private const int MaxScript = 256;
    private const float ReferenceWidth = 480f;
    private const float ReferenceHeight = 800f;

    // Consecutive presses closer than this (reference pixels) could read as a double tap.
    private const float PressSeparation = 24f;

    private readonly Vector2[] scriptPosition = new Vector2[MaxScript];
    private readonly bool[] scriptDown = new bool[MaxScript];
    private int scriptLength;
    private int scriptIndex;
    private float wait;
    private Vector2 lastPress = new(-1000f, -1000f);

    // Gesture scripts are written in frames of 1/60 s; this many of this run's frames make one.
    private float framesPerScriptFrame = 1f;
    private readonly OfferDecline offer = new();
    private readonly SponsorWatcher sponsors = new();
    private RectTransform? target;

    /// <summary>Sponsor pages watched to their end and closed.</summary>
    public int SponsorPagesWatched => sponsors.Watched;
    private bool yielded;

    /// <summary>
    /// Game seconds of a run the bot plays at its skill; past them it swipes blind until it crashes,
    /// so a long session goes round the whole loop (new best, results, play again). 0 for no limit.
    /// </summary>
    public float RunBudget { get; set; } = 100f;

    private float runTime;

    /// <summary>Seconds to wait after the game first shows, before the bot does anything.</summary>
    public float StartDelay { get; set; } = 0.5f;

    /// <summary>The gesture being played, or <see cref="BotGesture.None"/> while waiting.</summary>
    public BotGesture Current { get; private set; }

    /// <summary>The last gesture that was started.</summary>
    public BotGesture LastStarted { get; private set; }

    /// <summary>How many gestures of each kind were started, indexed by <see cref="BotGesture"/>.</summary>
    public int[] Started { get; } = new int[Enum.GetValues<BotGesture>().Length];

    /// <summary>Takes the quick match from the menu instead of play, and races.</summary>
    public bool Online { get; set; }

    /// <summary>Whether the bot spends its coins in the shop between runs.</summary>
    public bool Spend { get; set; }

    /// <param name="skill">0 plays blind in a varied rhythm, 1 looks well ahead and does not slip.</param>
    public AutoplayBot(float skill = 1f)
    {
        wait = StartDelay;
        Plan = new BotPlan(skill);
    }

    /// <summary>The look-ahead that plays the run once the guide asks for nothing.</summary>
    public BotPlan Plan { get; }

    /// <summary>Save-me offers turned down.</summary>
    public int Declined { get; private set; }

    /// <summary>
    /// This frame's input: the bot's pointer, the player's keys and screen size, and the player's
    /// pointer whenever the player uses it (the bot then lets go and waits).
    /// </summary>
    public InputFrame NextFrame(in InputFrame player, float deltaTime)
    {
        var frame = player;
        if (player.PointerDown)
        {
            // The player's mouse wins; finish any drag by dropping it.
            scriptLength = 0;
            scriptIndex = 0;
            Current = BotGesture.None;
            wait = 0.5f;
            yielded = true;
            return frame;
        }
        if (yielded)
        {
            yielded = false;
            return frame;
        }
        if (Modules.statusGame == StatusGame.play)
        {
            runTime += deltaTime;
        }
        else if (Modules.statusGame is StatusGame.menu or StatusGame.start)
        {
            // A new run: play again from results goes through the menu within one frame.
            runTime = 0f;
            if (Modules.statusGame == StatusGame.start)
            {
                sponsors.NewRun();
            }
        }
        var width = player.ScreenWidth > 0 ? player.ScreenWidth : (int)ReferenceWidth;
        var height = player.ScreenHeight > 0 ? player.ScreenHeight : (int)ReferenceHeight;
        frame.ScreenWidth = width;
        frame.ScreenHeight = height;

        if (scriptIndex >= scriptLength)
        {
            Current = BotGesture.None;
            if (offer.Step(ref frame, deltaTime))
            {
                Declined = offer.Declined;
                frame.PointerDown = false;
                return frame;
            }
            wait -= deltaTime;
            if (wait > 0f)
            {
                frame.PointerDown = false;
                return frame;
            }
            target = sponsors.Next(out var watching);
            if (watching || target != null)
            {
                frame.PointerDown = false;
                if (watching)
                {
                    wait = 0.1f;
                    return frame;
                }
                framesPerScriptFrame = deltaTime > 0f ? 1f / (ReferenceFrame.PerSecond * deltaTime) : 1f;
                Build(BotGesture.TapButton, width, height);
                wait = PauseAfter(BotGesture.TapButton);
                frame.PointerPosition = scriptPosition[scriptIndex];
                frame.PointerDown = scriptDown[scriptIndex];
                scriptIndex++;
                return frame;
            }
            var planned = PlansNow();
            var gesture = planned ? Plan.Decide(deltaTime) : Online ? ChooseOnline() : Choose(Spend);
            if (gesture == BotGesture.TapButton)
            {
                target = BotShopper.Target();
            }
            if (gesture == BotGesture.None)
            {
                wait = planned ? 0f : 0.1f;
                frame.PointerDown = false;
                return frame;
            }
            framesPerScriptFrame = deltaTime > 0f ? 1f / (ReferenceFrame.PerSecond * deltaTime) : 1f;
            Build(gesture, width, height, planned);
            wait = planned ? 0f : PauseAfter(gesture);
        }

        frame.PointerPosition = scriptPosition[scriptIndex];
        frame.PointerDown = scriptDown[scriptIndex];
        scriptIndex++;
        return frame;
    }

    // The look-ahead plays whenever the run is on and the guide has nothing to ask.
    private bool PlansNow() =>
        Modules.statusGame == StatusGame.play && !Shown(Modules.resultOnlineBox) && !Plan.Blind && (RunBudget <= 0f || runTime < RunBudget)
        && (Modules.gameGuide != "YES" || (Modules.stepGuide >= 5 && FindHeadStartButton() == null));

    /// <summary>The next gesture for the game's state, or none when there is nothing to do; a spending bot shops between runs.</summary>
    public static BotGesture Choose(bool spend = false)
    {
        switch (Modules.statusGame)
        {
            case StatusGame.menu:
                // The menu has buttons of its own: the bot presses play, as a player would.
                return FindPlayButton() != null ? BotGesture.TapPlay : BotGesture.Tap;
            case StatusGame.over:
                // After a run: the new best, then the results page, whose play button starts the
                // next run (the bot takes no revival). Without pages a tap goes back to the menu.
                if (Shown(Modules.containHighScore) || Shown(Modules.containOpenBox))
                {
                    return BotGesture.Tap;
                }
                if (spend && BotShopper.Target() != null)
                {
                    return BotGesture.TapButton;
                }
                if (Shown(Modules.containAchievement))
                {
                    return FindPlayButton() != null ? BotGesture.TapPlay : BotGesture.None;
                }
                return Modules.showScorePlay ? BotGesture.Tap : BotGesture.None;
            case StatusGame.play:
                return Modules.gameGuide == "YES" ? GuideGesture(Modules.stepGuide) : FreeGesture();
            default:
                return BotGesture.None;
        }
    }

    /// <summary>
    /// The next gesture of a bot that races: the online button on the menu, nothing while the quick
    /// match box searches and counts down, okay after a race, home after a run that was no race.
    /// </summary>
    public static BotGesture ChooseOnline()
    {
        if (Shown(Modules.resultOnlineBox))
        {
            return BotGesture.TapOkay;
        }
        var page = PageMainGame.Current;
        switch (Modules.statusGame)
        {
            case StatusGame.menu:
                if (page == null || Shown(page.findOpponentsBox))
                {
                    return BotGesture.None;
                }
                return page.CheckNoMessageShow() && FindButton(BotGesture.TapOnline) != null ? BotGesture.TapOnline : BotGesture.None;
            case StatusGame.over when Shown(Modules.containAchievement):
                return FindButton(BotGesture.TapHome) != null ? BotGesture.TapHome : BotGesture.None;
            case StatusGame.stop:
                return BotGesture.None;
            default:
                return Choose();
        }
    }

    /// <summary>The gesture the first-run guide asks for at a step; free play once it asks for nothing.</summary>
    public static BotGesture GuideGesture(int step) => step switch
    {
        0 => BotGesture.SwipeLeft,
        1 => BotGesture.SwipeRight,
        2 => BotGesture.SwipeUp,
        3 => BotGesture.SwipeDown,
        4 => BotGesture.DoubleTap,
        // The guide points at the head-start button; without one there is nothing to press.
        5 => FindHeadStartButton() != null ? BotGesture.TapHeadStart : FreeGesture(),
        _ => FreeGesture(),
    };

    private static bool Shown(GameObject? page) => page != null && !page.IsDestroyed && page.ActiveInHierarchy;

    /// <summary>The play button on screen: the menu's, or the results page's when it is up.</summary>
    public static RectTransform? FindPlayButton()
    {
        var button = Modules.statusGame == StatusGame.menu
            ? PageMainGame.Current?.butPlay
            : Modules.PageController<PageAchievement>(Modules.containAchievement)?.buttonPlay;
        return button != null && !button.IsDestroyed && button.IsActiveAndEnabled ? button.GetComponent<RectTransform>() : null;
    }

    /// <summary>The button a tap gesture presses, when it is on screen.</summary>
    public static RectTransform? FindButton(BotGesture gesture)
    {
        if (gesture == BotGesture.TapPlay)
        {
            return FindPlayButton();
        }
        if (gesture == BotGesture.TapHeadStart)
        {
            return FindHeadStartButton();
        }
        var button = gesture switch
        {
            BotGesture.TapOnline => PageMainGame.Current?.butOnline,
            BotGesture.TapOkay => Modules.resultOnlineBox?.GetComponent<Zentaroo.Game.Online.MessageResultOnline>()?.buttonOkay,
            BotGesture.TapHome => Modules.PageController<PageAchievement>(Modules.containAchievement)?.buttonHome,
            _ => null,
        };
        return button != null && !button.IsDestroyed && button.IsActiveAndEnabled ? button.GetComponent<RectTransform>() : null;
    }

    /// <summary>The head-start boost button on screen, if there is one.</summary>
    public static RectTransform? FindHeadStartButton()
    {
        var container = Modules.containButtonBuy;
        if (container == null || container.IsDestroyed || !container.ActiveInHierarchy)
        {
            return null;
        }
        var children = container.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var go = children[i].GameObject;
            var buy = go.GetComponent<ButtonItemBuy>();
            if (buy != null && go.ActiveSelf && buy.codeItem == Modules.CodeHeadStart)
            {
                return go.GetComponent<RectTransform>();
            }
        }
        return null;
    }

    private static BotGesture FreeGesture()
    {
        var roll = Rng.Value;
        if (roll < 0.28f)
        {
            return BotGesture.SwipeLeft;
        }
        if (roll < 0.56f)
        {
            return BotGesture.SwipeRight;
        }
        if (roll < 0.76f)
        {
            return BotGesture.SwipeUp;
        }
        if (roll < 0.94f)
        {
            return BotGesture.SwipeDown;
        }
        return BotGesture.DoubleTap;
    }

    private static float PauseAfter(BotGesture gesture)
    {
        switch (gesture)
        {
            case BotGesture.Tap:
            case BotGesture.TapHeadStart:
            case BotGesture.TapPlay:
            case BotGesture.TapButton:
            case BotGesture.TapOnline:
            case BotGesture.TapOkay:
            case BotGesture.TapHome:
                return Rng.Range(0.6f, 1.2f);
            case BotGesture.DoubleTap:
                return Rng.Range(0.5f, 1.0f);
            default:
                // Mostly a relaxed rhythm, now and then a quick burst.
                return Rng.Chance(0.2f) ? Rng.Range(0.12f, 0.25f) : Rng.Range(0.3f, 1.1f);
        }
    }

    private void Build(BotGesture gesture, int width, int height, bool quick = false)
    {
        scriptLength = 0;
        scriptIndex = 0;
        Current = gesture;
        LastStarted = gesture;
        Started[(int)gesture]++;
        var sx = width / ReferenceWidth;
        var sy = height / ReferenceHeight;

        // Somewhere around the middle of the screen, away from the last press.
        var start = PickStart(sx, sy);
        lastPress = start;
        switch (gesture)
        {
            case BotGesture.Tap:
                Hold(start, Rng.Range(1, 4));
                Hold(start, 1, false);
                break;
            case BotGesture.TapHeadStart:
            case BotGesture.TapPlay:
            case BotGesture.TapButton:
            case BotGesture.TapOnline:
            case BotGesture.TapOkay:
            case BotGesture.TapHome:
            {
                var button = gesture == BotGesture.TapButton ? target : FindButton(gesture);
                var at = start;
                if (button != null && UiScreenPoint.TryGetCentre(button, width, height, out var centre))
                {
                    at = centre;
                }
                lastPress = at;
                Hold(at, Rng.Range(1, 4));
                Hold(at, 1, false);
                break;
            }
            case BotGesture.DoubleTap:
            {
                Hold(start, Rng.Range(1, 3));
                Hold(start, Rng.Range(2, 4), false);
                var second = start + new Vector2(Rng.Range(-3f, 3f) * sx, Rng.Range(-3f, 3f) * sy);
                Hold(second, Rng.Range(1, 3));
                Hold(second, 1, false);
                lastPress = second;
                break;
            }
            default:
            {
                // A planned swipe is brisk: past the threshold on its first drag frame.
                var reach = quick ? SwipeThreshold * Rng.Range(2.3f, 2.6f) : SwipeThreshold * Rng.Range(1.6f, 2.6f);
                var drift = Rng.Range(-0.25f, 0.25f) * reach;
                var delta = gesture switch
                {
                    BotGesture.SwipeLeft => new Vector2(-reach * sx, drift * sy),
                    BotGesture.SwipeRight => new Vector2(reach * sx, drift * sy),
                    // Screen y grows upwards.
                    BotGesture.SwipeUp => new Vector2(drift * sx, reach * sy),
                    _ => new Vector2(drift * sx, -reach * sy),
                };
                Hold(start, 1);
                var steps = Frames(quick ? 2 : Rng.Range(3, 7));
                for (var i = 1; i <= steps; i++)
                {
                    Put(start + delta * (i / (float)steps), true);
                }
                Hold(start + delta, 1, false);
                break;
            }
        }
    }

    private Vector2 PickStart(float sx, float sy)
    {
        var p = Vector2.Zero;
        for (var attempt = 0; attempt < 8; attempt++)
        {
            p = new Vector2(Rng.Range(150f, 330f) * sx, Rng.Range(250f, 550f) * sy);
            var d = (p - lastPress) / new Vector2(sx, sy);
            if (d.Length() > PressSeparation)
            {
                break;
            }
        }
        return p;
    }

    // Holds the pointer for a number of script frames (1/60 s each), as many of this run's frames.
    private void Hold(Vector2 position, int frames, bool down = true)
    {
        var n = Frames(frames);
        for (var i = 0; i < n; i++)
        {
            Put(position, down);
        }
    }

    private int Frames(int scriptFrames) => Math.Max(1, (int)MathF.Round(scriptFrames * framesPerScriptFrame));

    private void Put(Vector2 position, bool down)
    {
        if (scriptLength < MaxScript)
        {
            scriptPosition[scriptLength] = position;
            scriptDown[scriptLength] = down;
            scriptLength++;
        }
    }
}
