/*
 * Runs a whole match through MatchHarness and feeds it mouse and key events, then reads the flags
 * left on the field and the referee. AtRunUp brings the match to the moment where sideways
 * movement is allowed; a test that needs a swipe then enables shot selection as well. Frames must
 * run between events, since a press, a move and a release are each noticed in a frame of their
 * own. The last tests call the field's and referee's methods directly for key shots and angles.
 */
using System.Numerics;
using Cricket.Match;
using Cricket.Tests.Scenarios;
using Engine;
using Xunit;

namespace Cricket.Tests.Field.Batting;

/// <summary>The referee's readers turn scripted mouse drags and keys into the field's shot flags.</summary>
[Collection("GameState")]
public sealed class BattingInputTests
{
    private static readonly Vector2 Centre = new(640f, 360f);

    /// <summary>A match at its first ball with the user batting, the bowler in his run-up.</summary>
    private static MatchHarness AtRunUp()
    {
        var m = MatchHarness.Open(userBatsFirst: true);
        m.WaitForBall();
        // Side-stepping needs this; userAction reads 10 afterwards.
        m.Referee.EnableMovement(true);
        return m;
    }

    [Theory]
    [InlineData(100f, 0f, "right", "-")]          // straight right: no direction at all
    [InlineData(100f, -100f, "right", "UR")]      // up and right on the screen
    [InlineData(0f, 100f, "right", "D")]
    [InlineData(-100f, 100f, "right", "DL")]
    [InlineData(-100f, 5f, "right", "L")]
    [InlineData(-100f, 100f, "left", "DR")]       // a left-hander's off side is the other way
    [InlineData(100f, -100f, "left", "UL")]
    public void A_mouse_drag_chooses_the_shot_direction(float dx, float dy, string hand, string flags)
    {
        using var m = AtRunUp();
        m.Field.currentBatsmanHand = hand;
        // Started by hand, so that the check below can see the swipe stop it.
        m.Field.updateBattingTimingMeterNeedle = true;
        m.Referee.EnableShotSelection(true);
        m.Host.Drag(Centre, Centre + new Vector2(dx, dy));
        var f = m.Field;
        // Screen y grows downwards, so a drag of (0, 100) is D. The letters put up or down before
        // left or right, and "-" means no flag is set. For a left-hander only left and right swap.
        Assert.Equal(flags, new Cricket.Field.Batting.ShotFlags(f.upArrowKeyDown, f.downArrowKeyDown, f.leftArrowKeyDown, f.rightArrowKeyDown).ToString());
        // Holds for the straight drag to the right too: the swipe counts as a shot although it
        // sets no direction flag.
        Assert.True(f.touchDeviceShotInput);
        Assert.False(f.updateBattingTimingMeterNeedle);          // the meter freezes at the swipe
        Assert.True(BattingControls.Find()!.timingMeterShown);
        Assert.Equal(-1, m.Referee.userAction);
        Assert.True(m.Referee.shotCompleted);
    }

    [Fact]
    public void The_swipe_takes_the_panels_loft_choice()
    {
        using var m = AtRunUp();
        // Pressed before the swipe, which has to carry the choice over into powerKeyDown.
        BattingControls.Find()!.loftButtonClicked();
        m.Referee.EnableShotSelection(true);
        m.Host.Drag(Centre, Centre + new Vector2(0f, 100f));
        Assert.True(m.Field.powerKeyDown);
        // Angles run anticlockwise from screen right, so a drag straight down is 270 and not 90.
        Assert.Equal(270f, m.Field.shotAngle, 3);
        Assert.Equal(m.Field.shotAngle, m.Field.SwipeAngleThisBall);
    }

    [Fact]
    public void A_click_without_a_drag_chooses_no_shot()
    {
        using var m = AtRunUp();
        m.Referee.EnableShotSelection(true);
        m.Host.Click(Centre);
        Assert.False(m.Field.touchDeviceShotInput);
        // The click uses up the selection, yet the null angle below tells it apart from a swipe.
        Assert.True(m.Referee.shotCompleted);
        Assert.Null(m.Field.SwipeAngleThisBall);
    }

    [Fact]
    public void Dragging_sideways_before_the_release_side_steps()
    {
        using var m = AtRunUp();
        Assert.Equal(10, m.Referee.userAction);
        m.Host.MouseTo(Centre);
        m.Host.MouseButton(0, true);
        // The press needs its own frame before the mouse moves, so that there is a starting point
        // to measure from.
        m.Host.RunFrames(1);
        m.Host.MouseTo(Centre - new Vector2(30f, 0f));
        m.Host.RunFrames(1);
        Assert.True(m.Field.leftArrowKeyDown);
        Assert.False(m.Field.rightArrowKeyDown);
        // Right of both the press point and the last position, so the left flag must be dropped as
        // the right one is set.
        m.Host.MouseTo(Centre + new Vector2(10f, 0f));
        m.Host.RunFrames(1);
        Assert.True(m.Field.rightArrowKeyDown);
        Assert.False(m.Field.leftArrowKeyDown);
        m.Host.MouseButton(0, false);
        m.Host.RunFrames(1);
        Assert.False(m.Field.leftArrowKeyDown || m.Field.rightArrowKeyDown);
    }

    [Fact]
    public void A_left_hander_side_steps_with_his_own_flags()
    {
        using var m = AtRunUp();
        m.Field.currentBatsmanHand = "left";
        m.Host.MouseTo(Centre);
        m.Host.MouseButton(0, true);
        m.Host.RunFrames(1);
        m.Host.MouseTo(Centre - new Vector2(30f, 0f));
        m.Host.RunFrames(1);
        // The drag goes left on the screen, which sets the right flag for this batsman.
        Assert.True(m.Field.rightArrowKeyDown);
        Assert.False(m.Field.leftArrowKeyDown);
        m.Host.MouseButton(0, false);
        m.Host.RunFrames(1);
    }

    [Theory]
    [InlineData("right", KeyCode.LeftArrow, "L")]
    [InlineData("left", KeyCode.LeftArrow, "R")]
    [InlineData("right", KeyCode.UpArrow, "U")]
    public void Arrow_keys_set_the_batsmans_own_flags(string hand, KeyCode key, string flags)
    {
        using var m = AtRunUp();
        var f = m.Field;
        f.currentBatsmanHand = hand;
        m.Host.HoldKey(key, true);
        m.Host.HoldKey(KeyCode.A, true);
        // The frame lets the engine take in the held keys before the field reads them.
        m.Host.RunFrames(1);
        f.GetUserBattingKeyboardInput();
        Assert.Equal(flags, f.ArrowFlags.ToString());
        Assert.True(f.powerKeyDown);
        m.Host.HoldKey(key, false);
        m.Host.HoldKey(KeyCode.A, false);
        m.Host.RunFrames(1);
        // Reading again after the release must clear the flags, not add to what the last reading
        // left.
        f.GetUserBattingKeyboardInput();
        Assert.Equal("-", f.ArrowFlags.ToString());
        Assert.False(f.powerKeyDown);
    }

    [Fact]
    public void A_key_shot_stops_the_meter_and_keeps_no_old_swipe()
    {
        using var m = AtRunUp();
        var f = m.Field;
        // Leaves an angle behind as an earlier swipe would; it must be gone once the key shot is
        // played.
        f.BallAngle(200f);
        f.ResetShotInput();
        f.updateBattingTimingMeterNeedle = true;
        f.KeyShotPlayed();
        Assert.False(f.updateBattingTimingMeterNeedle);
        Assert.Null(f.SwipeAngleThisBall);
    }

    [Theory]
    [InlineData(361f, 1f)]
    [InlineData(725f, 365f)]
    [InlineData(200f, 200f)]
    public void The_final_angle_loses_one_turn_at_most(float angle, float stored)
    {
        using var m = MatchHarness.Open();
        // 360 is taken off once and not as a remainder: 725 becomes 365, not 5. Code that reads
        // ballAngle can therefore meet values above 360.
        m.Referee.GetFinalBallAngle(angle);
        Assert.Equal(stored, m.Referee.ballAngle);
    }
}
