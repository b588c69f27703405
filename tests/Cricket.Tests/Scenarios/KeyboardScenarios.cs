using Cricket.Core;
using Cricket.Match;
using Engine;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>The keys of a keyboard on the bowling panel: A steps the swing choice until the speed is locked.</summary>
[Collection("GameState")]
public sealed class KeyboardScenarios
{
    [Fact]
    public void The_A_key_steps_the_swing_of_a_pace_bowler_before_the_speed_lock_and_not_after()
    {
        using var m = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: false, seed: 5, realField: true);
        var panel = Lookup.Of<BowlingControls>()!;
        var referee = m.Referee;
        // The first ball whose bowler bowls pace, with the meter running for the user.
        for (int ball = 0; ball < 12; ball++)
        {
            Assert.True(m.Advance(() => panel.shown && referee.action == RefereeAction.BowlingControls && referee.bowlingControl == 0, 60f));
            if (Cricket.Field.Rules.BowlingPanelRules.IsPaceType(GameController.BowlerType)) break;
            int reported = m.Field.ballsReported;
            UserBowlingScenario.BowlThroughPanel(m, 0.3f, 0.6f);
            Assert.True(m.Advance(() => m.Field.ballsReported > reported, 60f), "the ball was not reported");
        }
        Assert.True(Cricket.Field.Rules.BowlingPanelRules.IsPaceType(GameController.BowlerType), "no pace bowler in twelve balls");
        int before = panel.swingValue;
        m.Host.PressKey(KeyCode.A);
        Assert.Equal(Cricket.Field.Rules.BowlingPanelRules.NextSwing(before), panel.swingValue);
        UserBowlingScenario.BowlThroughPanel(m, 0.3f, 0.6f);
        int locked = panel.swingValue;
        m.Host.PressKey(KeyCode.A);
        Assert.Equal(locked, panel.swingValue);
    }
}
