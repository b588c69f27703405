using Cricket.Core;
using Cricket.Field;
using Cricket.Field.Batting;
using Xunit;
using Xunit.Abstractions;

namespace Cricket.Tests.Scenarios;

/// <summary>
/// The user bats against the computer's bowling with the mouse only: a drag is the swipe, released at a
/// chosen reading of the timing needle. The bat must really meet the ball (the swept bat collider), the
/// hit goes where it was swiped, and every ball ends with one report.
/// </summary>
[Collection("GameState")]
public sealed class StrokeScenarios
{
    private readonly ITestOutputHelper _out;
    public StrokeScenarios(ITestOutputHelper output) => _out = output;

    /// <summary>What one ball did, read from the field as it played.</summary>
    public sealed record BallRecord(string Shot, string Verdict, bool Contact, float Heading, bool EdgeCatch, bool SlipShot,
        bool Wide, bool Lofted, float FirstBounce, float HitSpeed, float SpeedFactor, float BounceFactor, string Report, bool GapShot, float GapAngle);

    /// <summary>Plays the ball now under way to its report, watching the stroke and the contact.</summary>
    public static BallRecord Watch(MatchHarness m)
    {
        MatchController f = m.Field;
        int reported = f.ballsReported;
        string shot = "", verdict = "";
        bool contact = false, edge = false, slip = false, wide = false, lofted = false, gap = false;
        float heading = -1f, bounce = 0f, speed = 0f, sf = 1f, bf = 1f, gapAngle = 0f;
        bool ended = m.Advance(() =>
        {
            if (f.batsmanMadeShot && shot == "")
            {
                shot = f.shotPlayed;
                lofted = f.powerShot;
                gap = f.AIHitInGap;
                gapAngle = f.AIBallAngle;
            }
            if (f.action == 4 && f.ballStatus == "shotSuccess" && !contact)
            {
                contact = true;
                heading = f.ballAngle;
                edge = f.edgeCatch;
                slip = f.slipShot;
                bounce = f.ballTimingFirstBounceDistance;
                speed = f.horizontalSpeed;
                sf = f.horizontalSpeedMultiplier;
                bf = f.firstBounceMultiplier;
                verdict = f.battingTimingVerdict;
            }
            if (!contact) verdict = f.battingTimingVerdict;
            wide |= f.wideBall;
            return f.ballsReported > reported;
        }, 60f);
        Assert.True(ended, $"watchdog: no report within 60 s (field action {f.action}, ball status {f.ballStatus}, keeper {f.wicketKeeperStatus}, shot {shot}, heading {heading}, first bounce {bounce}, ball at {f.ball?.transform.position}, fielders [{string.Join(",", f.activeFielderNumber)}] [{string.Join(",", f.activeFielderAction)}] picked {f.ballPickedByFielder}, double {f.fielder10Action}, striker {f.strikerStatus}, non-striker {f.nonStrikerStatus}, scale {Engine.Time.timeScale}, paused {f.pauseTheBall}, speed {f.horizontalSpeed}, phase {f.ballProjectileAngle} rate {f.ballProjectileAnglePerSecond} bounces {f.ballNoOfBounce} collect {f.canKeeperCollectBall} ultra {f.UltraEdgeCutscenePlaying})");
        // The ball rests once reported: nothing reports it again.
        m.Host.RunFrames(20);
        Assert.True(f.ballsReported == reported + 1, "ball reported " + (f.ballsReported - reported) + " times");
        return new BallRecord(shot, verdict, contact, heading, edge, slip, wide, lofted, bounce, speed, sf, bf, f.lastReportLine, gap, gapAngle);
    }

    private static float Gap(float a, float b)
    {
        float d = MathF.Abs(a - b) % 360f;
        return d > 180f ? 360f - d : d;
    }

    private static void Hands(string hand)
    {
        foreach (var p in GameController.TeamList[0].PlayerList) p.BatsmanList.BattingHand = hand;
    }

    // Swipe angles on the screen (y up) at the middle of each of the eight sectors; 5 (up) is the block.
    public static readonly TheoryData<string, int> Batsmen = new() { { "R", 7 }, { "L", 11 } };

    [Theory]
    [MemberData(nameof(Batsmen))]
    public void Every_direction_swiped_at_perfect_timing_meets_the_ball_and_goes_where_it_was_swiped(string hand, int seed)
    {
        using var m = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: true, seed: seed, realField: true, configure: () => Hands(hand));
        var bat = new ScriptedBatsman(m);
        var log = new List<string>();
        int legal = 0, met = 0;
        foreach (int direction in new[] { 1, 2, 3, 4, 5, 6, 7, 8 })
        {
            float angle = direction switch { 1 => 270f, 2 => 225f, 3 => 180f, 4 => 135f, 5 => 90f, 6 => 45f, 7 => 355f, _ => 315f };
            // A wide is out of the batsman's reach; the direction is swiped again on the next ball.
            for (int tries = 0; tries < 4; tries++)
            {
                Assert.True(m.NextBallOrEnd(), "the innings ended early");
                Assert.True(bat.Swipe(angle, meter: 0f), "the ball ended before the swipe");
                BallRecord r = Watch(m);
                log.Add($"{hand} dir {direction} swipe {angle} {r}");
                if (r.Wide) continue;
                legal++;
                Assert.True(r.Verdict == BattingTimingMeter.Perfect, string.Join("\n", log));
                Assert.True(r.Contact, "the bat missed a perfect swipe\n" + string.Join("\n", log));
                met++;
                // An edge takes the ball to the slips or the keeper; any other hit goes where it was swiped.
                if (!r.EdgeCatch && !r.SlipShot)
                {
                    float want = direction == 5 ? 270f : angle;
                    Assert.True(Gap(r.Heading, want) <= 15f, string.Join("\n", log));
                }
                break;
            }
        }
        foreach (string l in log) _out.WriteLine(l);
        _out.WriteLine($"perfect swipes on legal balls that met the ball: {met} of {legal}");
        Assert.Equal(8, legal);
        Assert.Empty(m.Faults);
    }

    public static readonly TheoryData<float, string, bool> Timings = new()
    {
        { -85f, BattingTimingMeter.TooEarly, false }, { -50f, BattingTimingMeter.Early, false }, { 20f, BattingTimingMeter.Good, false },
        { 50f, BattingTimingMeter.Late, false },
        // An open swipe is completed once the ball passes z 2.5 (a needle of 50), so only the keys play this late.
        { 85f, BattingTimingMeter.TooLate, true },
    };

    [Theory]
    [MemberData(nameof(Timings))]
    public void An_early_or_late_lofted_stroke_gets_its_verdict_and_a_shorter_carry_than_a_perfect_one(float meter, string verdict, bool keys)
    {
        using var m = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: true, seed: 5, realField: true, configure: () => Hands("R"));
        var bat = new ScriptedBatsman(m);
        var log = new List<string>();
        bool loftChosen = false;
        int mistimedHits = 0, perfectHits = 0;
        for (int ball = 0; ball < 16 && (mistimedHits < 2 || perfectHits < 1); ball++)
        {
            Assert.True(m.NextBallOrEnd());
            if (!loftChosen)
            {
                // The loft is chosen on the batting panel, by a click.
                var panel = Cricket.Match.BattingControls.Find()!;
                Assert.True(m.Advance(() => panel.shown && panel.shotsEnabled, 30f), "the shot buttons never came up");
                m.Tap(panel.LoftBtn!);
                Assert.True(panel.lofted, "the click on the loft button was not taken");
                loftChosen = true;
            }
            bool perfect = perfectHits == 0 && ball % 2 == 1;
            float at = perfect ? 0f : meter;
            Assert.True(keys && !perfect ? bat.KeyShot(Engine.KeyCode.DownArrow, at) : bat.Swipe(270f, at));
            BallRecord r = Watch(m);
            log.Add($"meter {at} {r}");
            Assert.True(r.Verdict == (perfect ? BattingTimingMeter.Perfect : verdict), string.Join("\n", log));
            if (!r.Contact || r.EdgeCatch || r.SlipShot) continue;
            Assert.True(r.Lofted, string.Join("\n", log));
            // Swiped straight down, or driven on the down arrow: a straight hit either way.
            Assert.True(Gap(r.Heading, 270f) <= 16f, string.Join("\n", log));
            if (perfect)
            {
                perfectHits++;
                Assert.InRange(r.FirstBounce, 85f, 95f);
                Assert.Equal(1.2f, r.SpeedFactor);
                continue;
            }
            mistimedHits++;
            // Every verdict but "PERFECT" and "NICE TRY" is mistimed: a lofted hit then carries at most 60 m.
            Assert.True(r.FirstBounce <= 60f, string.Join("\n", log));
            bool far = verdict is BattingTimingMeter.TooEarly or BattingTimingMeter.TooLate;
            // "GOOD" keeps the speed factor of the band the needle crossed before it.
            if (verdict != BattingTimingMeter.Good) Assert.Equal(far ? 0.9f : 0.95f, r.SpeedFactor);
            Assert.Equal(far ? 0.7f : verdict == BattingTimingMeter.Good ? 1f : 0.9f, r.BounceFactor);
        }
        foreach (string l in log) _out.WriteLine(l);
        Assert.True(mistimedHits >= 2 && perfectHits == 1, string.Join("\n", log));
        Assert.Empty(m.Faults);
    }

    [Fact]
    public void The_computer_bats_two_overs_against_the_user_s_bowling_and_every_ball_ends_with_one_report()
    {
        using var m = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: false, seed: 9, realField: true);
        var batting = GameController.TeamList[1];
        var f = m.Field;
        var log = new List<string>();
        int strokes = 0, met = 0, legalStrokes = 0, legalMet = 0, gapShots = 0, gapHits = 0, deliveries = 0;
        while (batting.currentMatchBalls < 12 && deliveries < 30)
        {
            Assert.True(m.Advance(() => f.ballsStarted > deliveries, 120f), "no next ball");
            Assert.Equal(f.ballsStarted - 1, f.ballsReported);
            UserBowlingScenario.BowlThroughPanel(m, 0.3f, 0.6f);
            BallRecord r = Watch(m);
            deliveries++;
            log.Add($"{deliveries} {f.currentBatsmanHand} {r}");
            if (r.Shot is "" or ShotChoice.Leave) continue;
            strokes++;
            if (r.Contact) met++;
            if (!r.Wide) legalStrokes++;
            if (!r.Wide && r.Contact) legalMet++;
            if (!r.GapShot) continue;
            gapShots++;
            if (!r.Contact || r.EdgeCatch || r.SlipShot || ShotOutcome.IsDefensive(r.Shot)) continue;
            // A gap shot goes where the computer aimed it (its aim is in the batsman's frame).
            float aim = f.currentBatsmanHand == "left" ? ShotOutcome.Mirror(r.GapAngle) : r.GapAngle;
            Assert.True(Gap(r.Heading, aim) < 0.01f, string.Join("\n", log));
            gapHits++;
        }
        foreach (string l in log) _out.WriteLine(l);
        _out.WriteLine($"computer strokes that met the ball: {met} of {strokes} ({legalMet} of {legalStrokes} on balls that were no wide); gap shots {gapShots}, hit into the gap {gapHits}");
        Assert.Empty(m.Faults);
        Assert.Equal(12, batting.currentMatchBalls);
        Assert.Equal(deliveries, f.ballsReported);
        Assert.True(strokes >= 10 && met > strokes / 2 && gapHits > 0, string.Join("\n", log));
    }

    [Fact]
    public void Over_many_balls_nearly_every_perfect_swipe_at_a_fair_ball_meets_it()
    {
        int legal = 0, met = 0, balls = 0, wideMet = 0, wides = 0;
        var misses = new List<string>();
        foreach (var (hand, seed) in new[] { ("R", 3), ("L", 4), ("R", 21), ("L", 22) })
        {
            using var m = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: true, seed: seed, realField: true, configure: () => Hands(hand));
            var bat = new ScriptedBatsman(m);
            for (int i = 0; i < 12 && m.NextBallOrEnd() && GameController.currentInnings == 0; i++)
            {
                float angle = new[] { 270f, 225f, 180f, 135f, 90f, 45f, 355f, 315f }[i % 8];
                if (!bat.Swipe(angle, meter: 0f)) continue;
                BallRecord r = Watch(m);
                balls++;
                if (r.Wide)
                {
                    wides++;
                    if (r.Contact) wideMet++;
                    continue;
                }
                legal++;
                if (r.Contact) met++;
                else misses.Add($"{hand} {seed} swipe {angle} {r}");
            }
            Assert.Empty(m.Faults);
        }
        _out.WriteLine($"perfect swipes that met the ball: {met} of {legal} fair balls; {wideMet} of {wides} wides; {balls} balls");
        foreach (string l in misses) _out.WriteLine("missed: " + l);
        Assert.True(met >= legal * 0.9f, string.Join("\n", misses));
    }
}
