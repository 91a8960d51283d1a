/*
 * Checks the authored track data itself, without building a world: pieces, the cells written in
 * their rows, and the scene lists that string pieces together. Piece looks a code up and Cells
 * unfolds a piece into row, lane and parsed cell, and most rules are loops over these two. Some
 * rules concern a single piece, such as clear lanes and items kept out of obstacles. Others
 * concern a whole scene, such as rising difficulty or how often a pick-up comes along. The last
 * two tests fix the notation that the cells are written in.
 */
namespace Zentaroo.Content.Tests.Track;

/// <summary>Every authored piece and scene list against the rules the streamed track relies on.</summary>
public class PieceRulesTests
{
    /// <summary>
    /// Shared by the tests, which only read it.
    /// </summary>
    private static readonly List<PieceLayout> Pieces = new(TrackScenes.AllPieces());

    /// <summary>
    /// An unknown code throws with its name, so a scene list that names a piece nobody built fails
    /// wherever it is read.
    /// </summary>
    private static PieceLayout Piece(string code) => Pieces.Find(p => p.Code == code) ?? throw new Xunit.Sdk.XunitException("no piece " + code);

    /// <summary>
    /// Lanes run from -1 to 1, and the text of one lane may hold several cells, each returned with
    /// its row. The sequence is lazy: the cells are parsed anew on each pass, and a miswritten one
    /// throws FormatException in the middle of the loop.
    /// </summary>
    private static IEnumerable<(LaneRow Row, int Lane, CellContent Cell)> Cells(PieceLayout piece)
    {
        foreach (var row in piece.Rows)
        {
            for (var lane = -1; lane <= 1; lane++)
            {
                foreach (var cell in CellCode.Parse(row.Lane(lane)))
                {
                    yield return (row, lane, cell);
                }
            }
        }
    }

    [Fact]
    public void Codes_are_unique_lengths_positive_and_rows_lie_on_their_piece()
    {
        var codes = new HashSet<string>();
        foreach (var piece in Pieces)
        {
            // Add returns false for a code already seen. Piece returns the first match, so a
            // second piece with the same code could never be reached.
            Assert.True(codes.Add(piece.Code), "twice: " + piece.Code);
            Assert.True(piece.Length > 0f, piece.Code);
            Assert.InRange(piece.PercentRan, 0, 100);
            foreach (var (row, _, cell) in Cells(piece))
            {
                Assert.InRange(row.Z, 0f, piece.Length);
                // A row gives only the near end of a thing, so its length is added. Ending exactly
                // on the piece's edge is allowed.
                var end = row.Z + ObstacleFactory.LengthOf(cell.Kind);
                Assert.True(end <= piece.Length, $"{piece.Code}: {cell.Kind} at {row.Z} runs past the end");
            }
        }
    }

    [Fact]
    public void Scene_lists_name_built_pieces_and_every_alternative_occurs_in_its_own_scene()
    {
        Assert.True(TrackScenes.Normal.Length >= 3 && TrackScenes.Bonus.Length >= 2);
        // The set drops repeats, so listing one scene several times does not pass for variety.
        Assert.True(new HashSet<int>(TrackScenes.Normal).Count >= 2, "a balloon ride needs a different normal scene");
        foreach (var list in TrackScenes.Lists)
        {
            Assert.NotEmpty(list);
            foreach (var code in list)
            {
                var piece = Piece(code);
                foreach (var alt in piece.Alternatives)
                {
                    Assert.Contains(alt, list);
                    // Outside the window of pieces about to be placed, or it could never be used.
                    var at = Array.IndexOf(list, code);
                    // IndexOf gives the first place of the code. If that is 4 and the window were
                    // five pieces long, the alternative would have to stand at 0 to 3 or from 9
                    // on; one such place is enough.
                    var usable = false;
                    for (var i = 0; i < list.Length; i++)
                    {
                        usable |= list[i] == alt && (i < at || i >= at + PieceTuning.ChainPieces);
                    }
                    Assert.True(usable, $"{alt} stands only in the window after {code}");
                }
                // A piece that lists alternatives must also have a PercentRan above zero; one
                // without them may leave it at zero.
                Assert.True(piece.Alternatives.Length == 0 || piece.PercentRan > 0, code);
            }
        }
        foreach (var s in TrackScenes.Bonus)
        {
            Assert.True(TrackScenes.Lists[s].Length > PieceTuning.ChainPieces + 1, "a bonus road runs forward after its preview");
        }
    }

    [Fact]
    public void Every_normal_scene_has_menu_pieces_and_its_own_look_and_bonus_pieces_never_stand_behind_the_menu()
    {
        var looks = new HashSet<PieceTheme>();
        foreach (var s in TrackScenes.Normal)
        {
            var list = TrackScenes.Lists[s];
            // Both sorts are needed: at least one piece fit to stand behind the menu and at least
            // one that is not.
            Assert.Contains(list, c => Piece(c).SupportMenu);
            Assert.Contains(list, c => !Piece(c).SupportMenu);
            // The first piece speaks for the scene's look, which holds because the next check
            // requires the same theme of the whole list. Add fails when an earlier normal scene
            // already has it.
            Assert.True(looks.Add(Piece(list[0]).Theme));
            Assert.All(list, c => Assert.Equal(Piece(list[0]).Theme, Piece(c).Theme));
        }
        foreach (var s in TrackScenes.Bonus)
        {
            Assert.All(TrackScenes.Lists[s], c => Assert.False(Piece(c).SupportMenu));
            Assert.True(PieceGround.IsBonus(Piece(TrackScenes.Lists[s][0]).Theme));
        }
    }

    [Fact]
    public void The_first_pieces_serve_the_guide_open_lanes_then_a_low_barrier_then_a_high_one()
    {
        var list = TrackScenes.Lists[TrackScenes.Street];
        var guide = new List<PieceLayout>();
        // The chain must be at least five pieces long, as the checks below reach index 4.
        for (var i = 0; i < PieceTuning.ChainPieces; i++)
        {
            guide.Add(Piece(list[i]));
        }
        Assert.All(guide, p => Assert.True(p.SupportMenu));
        // The first three pieces are free of obstacles in all lanes, before the low barrier of the
        // fourth and the high one of the fifth.
        for (var i = 0; i < 3; i++)
        {
            Assert.DoesNotContain(Cells(guide[i]), c => ObstacleFactory.IsObstacle(c.Cell.Kind));
        }
        Assert.Contains(Cells(guide[3]), c => c.Cell.Kind == CellKind.LowBarrier);
        Assert.Contains(Cells(guide[4]), c => c.Cell.Kind == CellKind.HighBarrier);
        // Nothing but barriers, coins and keys may appear this early, so a train or a power-up
        // placed here fails the test.
        var allowed = new[] { CellKind.LowBarrier, CellKind.HighBarrier, CellKind.CoinRow, CellKind.CoinArc, CellKind.Key };
        Assert.All(guide, p => Assert.All(Cells(p), c => Assert.Contains(c.Cell.Kind, allowed)));
    }

    [Fact]
    public void Difficulty_rises_along_every_normal_scene()
    {
        foreach (var s in TrackScenes.Normal)
        {
            var list = TrackScenes.Lists[s];
            // Integer division gives the middle piece of an odd list to the second half: seven
            // pieces split into three and four.
            var half = list.Length / 2;
            Assert.True(Density(list, 0, half) < Density(list, half, list.Length), $"scene {s}");
        }
    }

    // Obstacles per 100 units, a driving wagon counting double.
    private static float Density(string[] list, int from, int to)
    {
        // Dividing by the length keeps long pieces from seeming harder. Two barriers and one
        // driving wagon on 200 units count 4, which makes a density of 2.
        float count = 0f, length = 0f;
        for (var i = from; i < to; i++)
        {
            var piece = Piece(list[i]);
            length += piece.Length;
            foreach (var (_, _, cell) in Cells(piece))
            {
                count += cell.Kind == CellKind.DrivingTrain ? 2f : ObstacleFactory.IsObstacle(cell.Kind) ? 1f : 0f;
            }
        }
        return count * 100f / length;
    }

    [Fact]
    public void Driving_wagons_have_their_lane_clear_ahead_and_keep_off_the_menu()
    {
        // The stretch in front of its place that the wagon drives through, towards the start of
        // the piece.
        var clear = PieceTuning.DrivingTrainShare * PieceTuning.DrivingTrainReach;
        foreach (var piece in Pieces)
        {
            foreach (var (row, lane, cell) in Cells(piece))
            {
                if (cell.Kind != CellKind.DrivingTrain)
                {
                    continue;
                }
                Assert.False(piece.SupportMenu, piece.Code);
                // With less room than this the stretch would begin below zero, outside the piece.
                Assert.True(row.Z >= clear, $"{piece.Code}: the wagon would drive into the piece before");
                foreach (var (other, otherLane, o) in Cells(piece))
                {
                    // Two stretches overlap when each begins before the other ends. For a wagon at
                    // 60 with 40 to drive, a thing 10 long at 15 ends at 25, past 20, and is in
                    // the path; at 5 it ends at 15 and is not.
                    var inPath = otherLane == lane && other.Z < row.Z && other.Z + ObstacleFactory.LengthOf(o.Kind) > row.Z - clear;
                    Assert.False(inPath && ObstacleFactory.IsObstacle(o.Kind), $"{piece.Code}: {o.Kind} in the wagon's path");
                }
            }
        }
    }

    // The wagon meets the runner somewhere between its near end and as far back as it drives: all
    // along there another lane must be open, or the runner has nowhere to go.
    [Fact]
    public void A_driving_wagon_meets_the_runner_where_another_lane_is_open()
    {
        var clear = PieceTuning.DrivingTrainShare * PieceTuning.DrivingTrainReach;
        foreach (var piece in Pieces)
        {
            foreach (var (row, lane, cell) in Cells(piece))
            {
                if (cell.Kind != CellKind.DrivingTrain)
                {
                    continue;
                }
                // Half-unit steps walk the whole stretch, both ends included.
                for (var z = row.Z - clear; z <= row.Z; z += 0.5f)
                {
                    var open = 0;
                    for (var other = -1; other <= 1; other++)
                    {
                        // Only trains count as walls here, so a lane with a barrier still passes
                        // as open. The far end is left out: a train at 10 that is 8 long blocks 10
                        // up to, but not including, 18.
                        var walled = Cells(piece).Any(c => c.Lane == other && c.Cell.Kind is CellKind.StandingTrain or CellKind.DrivingTrain
                            && c.Row.Z <= z && z < c.Row.Z + ObstacleFactory.LengthOf(c.Cell.Kind));
                        // The wagon's own lane never counts as open, even where nothing stands in
                        // it yet.
                        open += other != lane && !walled ? 1 : 0;
                    }
                    Assert.True(open > 0, $"{piece.Code}: the wagon in lane {lane} traps the runner at {z}");
                }
            }
        }
    }

    [Fact]
    public void No_row_walls_off_all_three_lanes()
    {
        foreach (var piece in Pieces)
        {
            for (var z = 0f; z < piece.Length; z += 0.5f)
            {
                var blocked = 0;
                for (var lane = -1; lane <= 1; lane++)
                {
                    foreach (var (row, l, cell) in Cells(piece))
                    {
                        var wall = cell.Kind is CellKind.StandingTrain or CellKind.DrivingTrain;
                        if (wall && l == lane && row.Z <= z && z < row.Z + ObstacleFactory.LengthOf(cell.Kind))
                        {
                            blocked++;
                            // One wall is enough for a lane. Without leaving the loop, two walls
                            // overlapping in one lane would count as two lanes.
                            break;
                        }
                    }
                }
                Assert.True(blocked < 3, $"{piece.Code} at {z}");
            }
        }
    }

    [Fact]
    public void Coin_arcs_stand_over_something_to_jump()
    {
        foreach (var piece in Pieces)
        {
            foreach (var (row, lane, cell) in Cells(piece))
            {
                if (cell.Kind != CellKind.CoinArc)
                {
                    continue;
                }
                // The thing to jump must be in the arc's own lane, at most 3 units before or
                // behind it, measured between the starts of their rows.
                Assert.Contains(Cells(piece), c => c.Lane == lane && MathF.Abs(c.Row.Z - row.Z) <= 3f && c.Cell.Kind is CellKind.LowBarrier or CellKind.BufferStop);
            }
        }
    }

    [Fact]
    public void Every_obstacle_kind_and_every_item_kind_has_a_place()
    {
        var obstacleKinds = new HashSet<CellKind>();
        var items = new HashSet<TypeItems>();
        foreach (var piece in Pieces)
        {
            foreach (var (_, _, cell) in Cells(piece))
            {
                foreach (var kind in new[] { cell.Kind, cell.Instead })
                {
                    if (ObstacleFactory.IsObstacle(kind))
                    {
                        obstacleKinds.Add(kind);
                    }
                    else if (kind is not (CellKind.None or CellKind.TrapDoor or CellKind.SignalLight))
                    {
                        items.Add(PieceBuilder.ItemKind(kind));
                    }
                }
            }
        }
        // Going through the enum makes a newly added obstacle kind fail until some piece uses it;
        // the item kinds below are held to the same rule.
        foreach (var kind in Enum.GetValues<CellKind>())
        {
            if (ObstacleFactory.IsObstacle(kind))
            {
                Assert.Contains(kind, obstacleKinds);
            }
        }
        Assert.All(Enum.GetValues<TypeItems>(), k => Assert.Contains(k, items));
    }

    // The pick-ups a run should keep meeting, wherever it runs.
    private static readonly CellKind[] PowerUps =
    {
        CellKind.Key, CellKind.Magnet, CellKind.Sneaker, CellKind.Jetpack, CellKind.Trampoline, CellKind.Multiplier,
        CellKind.Hoverboard, CellKind.ScoreBooster, CellKind.HeadStart, CellKind.Hoverbike, CellKind.MysteryBox,
    };

    [Fact]
    public void A_five_minute_run_meets_every_power_up_several_times_in_every_normal_scene()
    {
        // At the start speed, the slowest, a run passes the fewest pieces.
        var distance = 300f * TrackTuning.NumEditSpeed * Game.Modules.StartSpeedGame;
        foreach (var s in TrackScenes.Normal)
        {
            var list = TrackScenes.Lists[s];
            var loop = 0f;
            var expected = new Dictionary<CellKind, float>();
            foreach (var code in list)
            {
                var piece = Piece(code);
                loop += piece.Length;
                foreach (var (_, _, cell) in Cells(piece))
                {
                    expected[cell.Kind] = expected.GetValueOrDefault(cell.Kind) + cell.Percent / 100f;
                }
            }
            foreach (var kind in PowerUps)
            {
                // Expected number per pass times the number of passes. One key per 3000 units
                // gives 3 on a run of 9000, just enough. A kind missing from the scene counts as 0
                // and fails.
                var times = expected.GetValueOrDefault(kind) * distance / loop;
                Assert.True(times >= 3f, $"scene {s}: {kind} comes about {times:0.0} times in five minutes");
            }
        }
    }

    [Fact]
    public void A_two_minute_run_passes_enough_mission_items_and_letters_for_the_days_goals_in_every_normal_scene()
    {
        // Two minutes at the start speed, so the shortest distance such a run can cover.
        var distance = 120f * TrackTuning.NumEditSpeed * Game.Modules.StartSpeedGame;
        foreach (var s in TrackScenes.Normal)
        {
            var loop = 0f;
            var (items, letters) = (0f, 0f);
            foreach (var code in TrackScenes.Lists[s])
            {
                var piece = Piece(code);
                loop += piece.Length;
                foreach (var (_, _, cell) in Cells(piece))
                {
                    // Chances are summed as above: four cells at 50% count as two items per pass.
                    items += cell.Kind == CellKind.Mission ? cell.Percent / 100f : 0f;
                    letters += cell.Kind == CellKind.Letter ? cell.Percent / 100f : 0f;
                }
            }
            // The server's largest mission count, and a long word several times over (each letter shows
            // only once the one before it is collected).
            Assert.True(items * distance / loop >= 20f, $"scene {s}: about {items * distance / loop:0.0} mission items in two minutes");
            Assert.True(letters * distance / loop >= 12f, $"scene {s}: about {letters * distance / loop:0.0} letters in two minutes");
        }
    }

    [Fact]
    public void No_power_up_mission_item_or_letter_stands_inside_an_obstacle_of_its_lane()
    {
        foreach (var piece in Pieces)
        {
            foreach (var (row, lane, cell) in Cells(piece))
            {
                // IndexOf gives -1 for a kind outside PowerUps, so coins and obstacles are skipped
                // here; coins may share a place with an obstacle.
                if (Array.IndexOf(PowerUps, cell.Kind) < 0 && cell.Kind is not (CellKind.Mission or CellKind.Letter))
                {
                    continue;
                }
                foreach (var (other, otherLane, o) in Cells(piece))
                {
                    // The near end counts as inside and the far end does not: behind an obstacle
                    // at 10 that is 8 long, an item may stand at 18 but not at 17.
                    var inside = otherLane == lane && other.Z <= row.Z && row.Z < other.Z + ObstacleFactory.LengthOf(o.Kind);
                    Assert.False(inside && ObstacleFactory.IsObstacle(o.Kind), $"{piece.Code}: {cell.Kind} at {row.Z} inside the {o.Kind} at {other.Z}");
                }
            }
        }
    }

    [Theory]
    [InlineData("L%60/c", CellKind.LowBarrier, 60, CellKind.CoinRow)]
    [InlineData("k", CellKind.Key, 100, CellKind.None)]
    [InlineData("W%0/L", CellKind.StandingTrain, 0, CellKind.LowBarrier)]
    public void A_cell_reads_kind_chance_and_stand_in(string cell, CellKind kind, int percent, CellKind instead)
    {
        Assert.Equal(new CellContent(kind, percent, instead), Assert.Single(CellCode.Parse(cell)));
    }

    /// <summary>
    /// In order: an unknown letter, a percent sign without a number, a chance above 100, two
    /// letters after the slash, and a number without its percent sign. Parse must throw on these,
    /// so that a typing slip does not quietly turn into a different track.
    /// </summary>
    [Theory]
    [InlineData("Z")]
    [InlineData("L%")]
    [InlineData("L%101")]
    [InlineData("L/cc")]
    [InlineData("L5")]
    public void A_miswritten_cell_is_refused(string cell)
    {
        Assert.Throws<FormatException>(() => CellCode.Parse(cell));
    }
}
