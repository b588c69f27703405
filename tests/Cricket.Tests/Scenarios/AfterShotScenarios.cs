using System.Numerics;
using Cricket.Core;
using Cricket.Field;
using Cricket.Field.Rules;
using Cricket.Match;
using Engine;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>
/// The field after the shot, on the shipped scene: a live delivery is put into the hit state and the fielders,
/// the keeper, the bowler's double, the runners and the rope play it out to its one report. The user's runs
/// are called with the run key, as a player would.
/// </summary>
[Collection("GameState")]
public sealed class AfterShotScenarios
{
    private static BowlingControls Panel => Lookup.Of<BowlingControls>()!;

    private static MatchHarness Open(bool userBats, int seed) =>
        MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: userBats, seed: seed, realField: true);

    /// <summary>The user bowls a plain ball through the panel: a speed tap mid-meter, then the second lock.</summary>
    private static void UserBowls(MatchHarness m)
    {
        var f = m.Field;
        Assert.True(m.NextBallOrEnd());
        Assert.True(m.Advance(() => Panel.shown && Panel.action == 0 && f.action == -2 && Panel.getArrowPos() > 0.3f && Panel.getArrowPos() < 0.6f, 30f));
        m.Host.Click(Panel.bowlButton!.GetComponent<RectTransform>()!.screenRect.center);
        Assert.True(m.Advance(() => Panel.action == 1, 2f));
        m.Host.RunFrames(20);
        if (f.action == -2) m.Host.Click(Panel.bowlButton!.GetComponent<RectTransform>()!.screenRect.center);
        Assert.True(m.Advance(() => f.action == 3 && f.ballReleased, 30f));
    }

    /// <summary>The user's batsman: a run called once a fielder has the ball in his hand, the classic run-out.</summary>
    private static Action RunWhenHeld(MatchHarness m)
    {
        bool called = false;
        return () =>
        {
            var f = m.Field;
            if (called || !f.canTakeRun || !f.activeFielderAction.Contains("pickedup")) return;
            called = true;
            m.Host.PressKey(KeyCode.D);
        };
    }

    /// <summary>The user's batsman: one call of a run as the ball goes, then he stays.</summary>
    private static Action RunOnce(MatchHarness m)
    {
        bool called = false;
        return () =>
        {
            var f = m.Field;
            if (called || !f.canTakeRun || f.nonStrikerStatus != "backToCrease") return;
            called = true;
            m.Host.PressKey(KeyCode.D);
        };
    }

    /// <summary>The user's batsman: a run called whenever both are in their ground, until he has as many as he wants.</summary>
    private static Action RunUpTo(MatchHarness m, int runs) => () =>
    {
        var f = m.Field;
        if (f.canTakeRun && !f.takeRun && f.currentBallNoOfRuns < runs && f.nonStrikerStatus is "backToCrease" or "comeToHalt")
            m.Host.PressKey(KeyCode.D);
    };

    private static float Runs(string line)
    {
        string[] w = line.Split(' ');
        return float.Parse(w[Array.IndexOf(w, "runs") + 1], System.Globalization.CultureInfo.InvariantCulture);
    }

    [Fact]
    public void A_lofted_hit_to_a_fielder_is_caught_and_reported_with_the_catcher_as_the_only_report()
    {
        using var m = Open(userBats: true, seed: 11);
        HitFixture.WaitForRelease(m);
        var f = m.Field;
        int n = HitFixture.FielderWhere(f, p => Angles.GroundDistance(HitFixture.Origin, p) is > 15f and < 45f);
        var (angle, d) = HitFixture.Towards(f, n);
        HitFixture.Hit(f, angle, 22f, d + 2f, 9f);
        Assert.Equal(n, f.fielderToCatchTheBall);
        HitFixture.PlayOut(m);
        Assert.Contains("wicket caught", f.lastReportLine);
        Assert.Equal(n, f.caughtBy);
        Assert.Empty(m.Faults);
    }

    [Fact]
    public void A_ball_into_the_deep_with_a_run_called_scores_the_run_completed_and_the_throw_in_ends_it()
    {
        using var m = Open(userBats: true, seed: 12);
        HitFixture.WaitForRelease(m);
        var f = m.Field;
        HitFixture.Hit(f, HitFixture.WidestGap(f), 17f, 6f, 1f);
        int completed = 0;
        var bot = RunOnce(m);
        HitFixture.PlayOut(m, () =>
        {
            bot();
            completed = Math.Max(completed, f.currentBallNoOfRuns);
        });
        Assert.True(f.lastReportLine.Contains("wicket -"), f.lastReportLine + "\n" + HitFixture.Story);
        Assert.Equal(1, completed);
        Assert.Equal(completed, Runs(f.lastReportLine));
        Assert.Empty(m.Faults);
    }

    [Fact]
    public void A_slow_ball_wide_of_the_deep_fielder_is_run_for_three_before_his_throw_comes_in()
    {
        using var m = Open(userBats: true, seed: 14);
        // The computer's field: deep midwicket on the rope, nobody else out there.
        AIFieldingSetupManager.Find()!.enabled = false;
        GameController.computerFielderChangeIndex = 9;
        HitFixture.WaitForRelease(m);
        var f = m.Field;
        Assert.Equal(9, f.placedFieldSet);
        HitFixture.Hit(f, HitFixture.WideOfTheDeepestFielder(f, 24f), 15f, 4f, 0.3f);
        int completed = 0;
        bool thrown = false;
        var bot = RunUpTo(m, 3);
        HitFixture.PlayOut(m, () =>
        {
            bot();
            completed = Math.Max(completed, f.currentBallNoOfRuns);
            thrown |= f.ballStatus == "throw";
        }, standInFlight: false);
        Assert.True(f.lastReportLine.Contains("wicket -"), f.lastReportLine + "\n" + HitFixture.Story);
        Assert.True(thrown, "the ball was never thrown in\n" + HitFixture.Story);
        Assert.Equal(3, completed);
        Assert.Equal(3, Runs(f.lastReportLine));
        Assert.Empty(m.Faults);
    }

    [Theory]
    [InlineData("keeper", 21)]
    [InlineData("bowler", 22)]
    public void A_run_called_once_the_fielder_holds_the_ball_is_run_out_at_the_end_he_throws_to(string end, int seed)
    {
        using var m = Open(userBats: true, seed: seed);
        HitFixture.WaitForRelease(m);
        var f = m.Field;
        int n = end == "keeper"
            ? HitFixture.FielderWhere(f, p => p.Z > 2f && Angles.GroundDistance(HitFixture.Origin, p) is > 10f and < 28f)
            : HitFixture.FielderWhere(f, p => p.Z < -12f && Angles.GroundDistance(HitFixture.Origin, p) is > 18f and < 45f);
        var (angle, _) = HitFixture.Towards(f, n);
        HitFixture.Hit(f, angle, 20f, 4f, 0.3f);
        bool keeperAppeal = false, bowlerAppeal = false;
        var bot = RunWhenHeld(m);
        HitFixture.PlayOut(m, () =>
        {
            bot();
            keeperAppeal |= f.wicketKeeperStatus == "runOutAppeal";
            bowlerAppeal |= f.fielder10Action == "runOutAppeal";
        });
        Assert.True(f.lastReportLine.Contains("wicket runout"), f.lastReportLine + "\n" + HitFixture.Story);
        Assert.Equal(end == "keeper", keeperAppeal);
        Assert.Equal(end == "bowler", bowlerAppeal);
        Assert.Empty(m.Faults);
    }

    [Theory]
    // speed, first bounce, arc height: runs, rebound off the boards, over the fence
    [InlineData(30f, 85f, 20f, 6, false, true)]
    [InlineData(34f, 5f, 0.4f, 4, true, false)]
    public void At_the_rope_a_hit_is_six_on_the_full_or_four_along_the_ground(float speed, float firstBounce, float arc, int runs, bool rebound, bool fence)
    {
        using var m = Open(userBats: true, seed: 13);
        HitFixture.WaitForRelease(m);
        var f = m.Field;
        HitFixture.Hit(f, HitFixture.WidestGap(f), speed, firstBounce, arc, canRun: false);
        bool rebounded = false, over = false, onRope = false;
        HitFixture.PlayOut(m, () =>
        {
            rebounded |= f.ballBoundaryReflection && !f.ballOverTheFence;
            over |= f.ballOverTheFence;
            onRope |= f.ballOnboundaryLine;
        });
        Assert.True(onRope, f.lastReportLine + "\n" + HitFixture.Story);
        Assert.Equal(runs, (int)Runs(f.lastReportLine));
        Assert.Equal(rebound, rebounded);
        Assert.Equal(fence, over);
        if (runs == 6) Assert.Equal((int)firstBounce, GameController.SixDistance);
        Assert.Empty(m.Faults);
    }

    [Theory]
    [InlineData(true, 31)]
    [InlineData(false, 32)]
    public void The_computer_batsmen_run_for_a_deep_ball_and_stay_for_one_picked_up_close(bool deep, int seed)
    {
        using var m = Open(userBats: false, seed: seed);
        UserBowls(m);
        var f = m.Field;
        if (deep) HitFixture.Hit(f, HitFixture.WidestGap(f), 17f, 6f, 1f);
        else
        {
            int n = HitFixture.FielderWhere(f, p => Angles.GroundDistance(HitFixture.Origin, p) is > 12f and < 28f);
            HitFixture.Hit(f, HitFixture.Towards(f, n).Angle, 14f, 3f, 0.3f);
        }
        bool ran = false;
        HitFixture.PlayOut(m, () => ran |= f.takingRun);
        Assert.Equal(deep, ran);
        if (!deep) Assert.Equal(0, (int)Runs(f.lastReportLine));
        Assert.Empty(m.Faults);
    }

    [Theory]
    [InlineData(41)]
    [InlineData(42)]
    public void Varied_hits_over_an_innings_each_end_with_one_report_within_a_minute_and_a_consistent_card(int seed)
    {
        using var m = Open(userBats: true, seed: seed);
        var f = m.Field;
        var rng = new System.Random(seed);
        var seconds = new List<float>();
        var endings = new HashSet<string>();
        int wickets = 0;
        for (int ball = 0; ball < 18 && GameController.currentInnings == 0; ball++)
        {
            if (!m.NextBallOrEnd() || GameController.currentInnings != 0) break;
            int reported = f.ballsReported;
            Assert.True(m.Advance(() => (f.action == 3 && f.ballReleased) || f.ballsReported > reported, 60f));
            if (f.ballsReported > reported) continue;
            float angle = rng.Next(0, 360), speed = rng.Next(8, 36), bounce = rng.Next(3, 90), arc = (float)rng.NextDouble() * 18f;
            HitFixture.Hit(f, angle, speed, bounce, arc);
            var bot = rng.Next(3) switch { 0 => RunOnce(m), 1 => RunWhenHeld(m), _ => () => { } };
            float from = Time.time;
            HitFixture.PlayOut(m, bot);
            seconds.Add(Time.time - from);
            string line = f.lastReportLine;
            if (!line.Contains("wicket -", StringComparison.Ordinal)) wickets++;
            endings.Add(line.Contains("wicket -", StringComparison.Ordinal) ? "runs " + Runs(line) : line[(line.IndexOf("wicket ", StringComparison.Ordinal) + 7)..]);
        }
        Assert.Empty(m.Faults);
        var team = GameController.TeamList[GameController.myTeamIndex];
        Assert.Equal(team.currentMatchScores, team.PlayerList.Sum(p => p.BatsmanList.RunsScored) + team.currentMatchExtras);
        Assert.Equal(wickets, team.currentMatchWickets);
        Assert.True(seconds.Count >= 6, "too few balls played: " + seconds.Count);
        Assert.True(seconds.Max() < 60f);
        Console.WriteLine($"seed {seed}: {seconds.Count} balls, {seconds.Average():0.0} s a ball (max {seconds.Max():0.0}); endings {string.Join(", ", endings)}");
    }

    [Theory]
    // On the first ball, or after a single has put the other batsman on strike.
    [InlineData(false)]
    [InlineData(true)]
    public void A_tight_run_out_at_the_bowlers_end_goes_to_the_third_umpire_whose_decision_ends_the_ball_once(bool afterASingle)
    {
        using var m = Open(userBats: true, seed: 22);
        HitFixture.WaitForRelease(m);
        var f = m.Field;
        if (afterASingle)
        {
            HitFixture.Hit(f, HitFixture.WidestGap(f), 17f, 6f, 1f);
            HitFixture.PlayOut(m, RunOnce(m));
            Assert.Contains("runs 1 ", f.lastReportLine);
            HitFixture.WaitForRelease(m);
        }
        int n = HitFixture.FielderWhere(f, p => p.Z < -12f && Angles.GroundDistance(HitFixture.Origin, p) is > 18f and < 45f);
        HitFixture.Hit(f, HitFixture.Towards(f, n).Angle, 20f, 4f, 0.3f);
        var seen = new HashSet<string>();
        var bot = RunWhenHeld(m);
        bool recordedOut = false;
        int outAtTheAppeal = -1;
        HitFixture.PlayOut(m, () =>
        {
            bot();
            // The bat edge a hand's width from the crease: too close for the umpire at the stumps.
            if (f.fielder10Action == "runOutAppeal" && !f.tightRunoutCall)
            {
                f.tightRunoutCall = true;
                recordedOut = f.isRunOut;
                outAtTheAppeal = f.runOutScenario("b");
            }
            seen.Add(f.fielder10Action);
        });
        Assert.Contains("waitForThirdUmpireSignal", seen);
        Assert.Contains("waitFor3rdUmpireResultForRunout", seen);
        Assert.Contains("Show3rdUmpireResultForRunout", seen);
        Assert.Equal(recordedOut, f.lastReportLine.Contains("wicket runout", StringComparison.Ordinal));
        // The batsman given out is the one short of the bowler's end when the wicket was broken, whatever the replay did.
        var card = GameController.TeamList[GameController.myTeamIndex].PlayerList;
        Assert.Equal(recordedOut ? new[] { outAtTheAppeal } : Array.Empty<int>(),
            Enumerable.Range(0, card.Length).Where(i => card[i].BatsmanList.Status == "run out").ToArray());
        Assert.False(GameController.runoutThirdUmpireAppeal);
        Assert.Empty(m.Faults);
    }

    [Theory]
    [InlineData(61)]
    public void The_computer_bats_an_over_of_real_strokes_against_the_users_bowling_and_every_ball_ends_once(int seed)
    {
        using var m = Open(userBats: false, seed: seed);
        var f = m.Field;
        var lines = new List<string>();
        while (lines.Count(l => l.EndsWith("valid 1", StringComparison.Ordinal)) < 6 && lines.Count < 24 && GameController.currentInnings == 0)
        {
            int reported = f.ballsReported;
            UserBowls(m);
            for (int i = 0; i < 60 * 60 && f.ballsReported == reported; i++) m.Host.RunFrames(1);
            Assert.True(f.ballsReported == reported + 1, $"watchdog: no report in 60 s (fielders {string.Join(",", f.activeFielderAction)}, keeper \"{f.wicketKeeperStatus}\", double \"{f.fielder10Action}\", ball \"{f.ballStatus}\", action {f.action})");
            lines.Add(f.lastReportLine);
        }
        Assert.Empty(m.Faults);
        Assert.True(f.fieldingFaults == 0, f.lastFieldingFault);
        var team = GameController.TeamList[GameController.opponentTeamIndex];
        Assert.Equal(team.currentMatchScores, team.PlayerList.Sum(p => p.BatsmanList.RunsScored) + team.currentMatchExtras);
        Console.WriteLine(string.Join("\n", lines));
    }

    [Fact]
    public void A_hit_off_an_overstep_thrown_in_to_the_keeper_is_a_no_ball_with_its_runs_after_the_umpires_signal()
    {
        using var m = Open(userBats: true, seed: 12);
        HitFixture.WaitForRelease(m);
        var f = m.Field;
        f.overStepBall = true;
        HitFixture.Hit(f, HitFixture.WidestGap(f), 17f, 6f, 1f);
        int noBalls = GameController.TeamList[GameController.myTeamIndex].currentMatchNoball;
        bool signalled = false;
        var bot = RunOnce(m);
        HitFixture.PlayOut(m, () =>
        {
            bot();
            signalled |= f.wicketKeeperStatus == "umpireNoBallActionAfterWKCollectsBallFromFielder" || f.fielder10Action == "umpireNoBallActionAfterBowlerCollectsBallFromFielder";
        });
        Assert.True(signalled, HitFixture.Story);
        Assert.Contains("runs 1 extras 1", f.lastReportLine);
        Assert.EndsWith("valid 0", f.lastReportLine);
        Assert.Equal(noBalls + 1, GameController.TeamList[GameController.myTeamIndex].currentMatchNoball);
        Assert.True(f.lineFreeHit, "the next ball is a free hit");
        Assert.Empty(m.Faults);
    }
}
