namespace Zentaroo.App;

/// <summary>
/// Watches the game's status after each frame and records runs: a run begins when play begins,
/// counts every fall into <c>over</c> as a crash and every way back into play as a revival, and
/// ends when the game leaves <c>over</c> for the menu. Only the start and end of a run allocate.
/// </summary>
public sealed class RunTracker
{
    private readonly List<RunRecord> finished = new();
    private readonly int seed;
    private bool active;
    private StatusGame lastStatus = StatusGame.menu;
    private double startClock;
    private float score;
    private int coins;

    // The coin total after the last record, so each record can say what else changed it.
    private int? coinBaseline;
    private long touched;
    private int crashes;
    private int revivals;
    private bool raced;
    private (int Win, int Lose, int Fail) raceBefore;

    public RunTracker(int seed)
    {
        this.seed = seed;
    }

    /// <summary>Runs closed so far.</summary>
    public IReadOnlyList<RunRecord> Finished => finished;

    public bool InRun => active;

    /// <summary>Call once after every frame with the game clock.</summary>
    public void Observe(double clock)
    {
        coinBaseline ??= Modules.totalCoin;
        var status = Modules.statusGame;
        if (!active)
        {
            if (IsInRun(status))
            {
                active = true;
                startClock = clock;
                crashes = 0;
                revivals = 0;
                if (status == StatusGame.over)
                {
                    crashes = 1;
                }
                lastStatus = status;
                raced = Modules.startViewOnline;
                raceBefore = (Modules.winNow, Modules.loseNow, Modules.failNow);
                Snapshot();
            }
            return;
        }
        if (!IsInRun(status))
        {
            // Back at the menu: the game has already cleared the run's totals, so the record keeps
            // the last values seen in the run.
            Close(clock, lastStatus, RunEnd.over);
            lastStatus = status;
            return;
        }
        if (status == StatusGame.over && lastStatus != StatusGame.over)
        {
            crashes++;
        }
        else if (lastStatus == StatusGame.over && status != StatusGame.over)
        {
            revivals++;
        }
        lastStatus = status;
        raced |= Modules.startViewOnline;
        Snapshot();
    }

    /// <summary>Closes the open run at the limit, or records a session that never started one.</summary>
    public void Finish(double clock) => Finish(clock, RunEnd.limit);

    /// <summary>Closes the open run for the given reason, or records a session that never started one.</summary>
    public void Finish(double clock, RunEnd endedBy)
    {
        if (active)
        {
            Close(clock, Modules.statusGame, endedBy);
        }
        else if (finished.Count == 0)
        {
            finished.Add(new RunRecord
            {
                Run = 1,
                Seed = seed,
                Started = false,
                StartSeconds = clock,
                ClockSeconds = clock,
                Status = Modules.statusGame,
                EndedBy = endedBy,
            });
        }
    }

    // A stored score post clears the counters: what was counted since then is still this run's.
    private static int Gain(int now, int before) => now >= before ? now - before : now;

    private static bool IsInRun(StatusGame status) => status != StatusGame.menu && status != StatusGame.start;

    private void Snapshot()
    {
        score = Modules.scorePlayer;
        coins = Modules.coinPlayer;
        touched = Modules.itemsTouched;
    }

    private void Close(double clock, StatusGame status, RunEnd endedBy)
    {
        if (endedBy != RunEnd.over)
        {
            Snapshot();
        }
        // A run is banked at game over: one that went back to the menu, or one stopped on the pages
        // after it. One stopped earlier at the limit or by a signal is not (yet).
        var banked = endedBy == RunEnd.over || (status == StatusGame.over && Modules.showScorePlay) ? coins : 0;
        var total = Modules.totalCoin;
        var other = total - (coinBaseline ?? total) - banked;
        coinBaseline = total;
        finished.Add(new RunRecord
        {
            Run = finished.Count + 1,
            Seed = seed,
            Started = true,
            StartSeconds = startClock,
            ClockSeconds = clock,
            Score = score,
            Coins = coins,
            OtherCoins = other,
            Status = status,
            Crashes = crashes,
            Revivals = revivals,
            EndedBy = endedBy,
            Touched = touched,
            Race = raced ? (Gain(Modules.winNow, raceBefore.Win), Gain(Modules.loseNow, raceBefore.Lose), Gain(Modules.failNow, raceBefore.Fail)) : null,
        });
        active = false;
    }
}
