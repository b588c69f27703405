using System.Numerics;
using Cricket.Core;
using Cricket.Field.Rules;
using Cricket.Match;
using Cricket.Tests.Scenarios;
using Engine;
using Xunit;

namespace Cricket.Tests.Match;

/// <summary>The bowling panel played through its own controls, as a player would.</summary>
[Collection("GameState")]
public sealed class BowlingPanelTests
{
    private static BowlingControls Panel => Lookup.Of<BowlingControls>()!;

    /// <summary>A match where the next ball waits and the panel is up, as the field asks for it.</summary>
    private static MatchHarness ReadyToBowl(bool userBowls, int bowlerType, string arm = "right")
    {
        var m = MatchHarness.Open(userBatsFirst: !userBowls);
        m.WaitForBall();
        GameController.BowlerType = bowlerType;
        GameController.BowlerHand = arm;
        m.Referee.ShowBowlingInterface(true);
        m.Host.RunFrames(1);
        return m;
    }

    private static Vector2 CentreOf(Component c) => c.GetComponent<RectTransform>()!.screenRect.center;

    private static void Tap(MatchHarness m) => m.Host.Click(CentreOf(Panel.bowlButton!));

    [Fact]
    public void Two_taps_lock_the_speed_then_the_swing_and_hand_the_ball_over()
    {
        using var m = ReadyToBowl(userBowls: true, bowlerType: 0);
        Assert.True(Panel.shown);
        m.Host.RunFrames(25);
        Tap(m);
        Assert.Equal(1, Panel.action);
        Assert.Equal(1, m.Referee.bowlingControl);
        float fill = Panel.getArrowPos();
        Assert.InRange(fill, 0.3f, 0.6f);
        Assert.Equal(BowlingPanelRules.UserSpeed(fill), GameController.BowlingSpeed);
        m.Host.RunFrames(10);
        Assert.Equal(fill, Panel.getArrowPos());

        // The swing lines cycle every 0.2 s from 0 after the lock.
        var lines = new HashSet<int>();
        for (int i = 0; i < 70; i++) { m.Host.RunFrames(1); lines.Add(Panel.swingValue); }
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, lines.Order());

        Assert.Equal(-2, m.Field.action);
        Tap(m);
        Assert.Equal(2, Panel.action);
        Assert.Equal(2, m.Referee.bowlingControl);
        Assert.Equal(Panel.swingValue, GameController.BowlingSwing);
        Assert.Equal(0, m.Field.action);

        // The lines stop with the lock; another tap changes nothing.
        int locked = Panel.swingValue;
        m.Host.RunFrames(30);
        Tap(m);
        Assert.Equal(locked, Panel.swingValue);
        Assert.Equal(locked, GameController.BowlingSwing);
    }

    [Fact]
    public void A_paused_match_takes_no_bowling_taps()
    {
        using var m = ReadyToBowl(userBowls: true, bowlerType: 0);
        m.Referee.isGamePaused = true;
        Tap(m);
        Assert.Equal(0, Panel.action);
        Assert.Equal(0, m.Referee.bowlingControl);
        m.Referee.isGamePaused = false;
        Tap(m);
        Assert.Equal(1, Panel.action);
    }

    [Fact]
    public void A_tap_high_on_the_meter_is_an_overstep()
    {
        using var m = ReadyToBowl(userBowls: true, bowlerType: 3);
        Assert.True(m.Advance(() => Panel.getArrowPos() > 0.7f, 3f));
        Tap(m);
        Assert.True(BowlingPanelRules.IsOverstep(Panel.getArrowPos()));
        Assert.InRange(GameController.BowlingSpeed, 7, 8);
    }

    [Fact]
    public void The_swing_picked_before_the_lock_starts_again_from_zero()
    {
        using var m = ReadyToBowl(userBowls: true, bowlerType: 0);
        Assert.Equal(2, Panel.swingValue);
        m.Host.Click(CentreOf(Panel.SwingLines!.GetComponent<Image>()!));
        Assert.Equal(3, Panel.swingValue);
        Tap(m);
        Assert.Equal(0, Panel.swingValue);
    }

    [Fact]
    public void A_spinner_locks_the_dial_and_the_spin_is_a_quarter_of_its_deflection()
    {
        using var m = ReadyToBowl(userBowls: true, bowlerType: 1, arm: "right");
        Assert.True(Panel.spinBallHolder!.activeSelf);
        Assert.False(Panel.SwingLines!.activeSelf);
        Tap(m);
        Assert.Equal(-52, Panel.endAngle);
        m.Host.RunFrames(14);
        Tap(m);
        Assert.Equal(0, m.Field.action);
        float z = Panel.spinBallTransform!.localEulerAngles.Z;
        Assert.Equal(BowlingPanelRules.BowlingAngle(z), GameController.BowlingAngle, 3);
        Assert.InRange(GameController.BowlingAngle, 1f, 13f);
    }

    [Fact]
    public void The_computer_bowls_without_waiting_and_its_oversteps_are_fast()
    {
        using var m = ReadyToBowl(userBowls: false, bowlerType: 0);
        for (int ball = 0; ball < 300; ball++)
        {
            m.Field.overStepBall = false;
            m.Field.action = -2;
            GameController.BowlerType = ball % 2 == 0 ? 0 : 2;
            m.Referee.ShowBowlingInterface(true);
            Assert.Equal(0, m.Field.action);
            Assert.InRange(GameController.BowlingSpeed, 2, 10);
            if (m.Field.overStepBall) Assert.InRange(GameController.BowlingSpeed, 9, 10);
            if (GameController.BowlerType == 0) Assert.InRange(GameController.BowlingSwing, 0f, 4f);
            else Assert.InRange(GameController.BowlingAngle, 0f, 12.25f);
        }
        // A tap on the panel while the computer bowls does nothing.
        int speed = GameController.BowlingSpeed;
        Tap(m);
        Assert.Equal(speed, GameController.BowlingSpeed);
    }
}
