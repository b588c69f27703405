using Cricket.Core;
using Cricket.Match;
using Cricket.Tests.Scenarios;
using Engine;
using Xunit;

namespace Cricket.Tests.Match;

[Collection("GameState")]
public sealed class BattingPanelTests
{
    [Fact]
    public void The_lofted_choice_is_remembered_by_the_next_panel()
    {
        using (var m = MatchHarness.Open())
        {
            var panel = BattingControls.Find()!;
            Assert.False(panel.lofted);
            Assert.False(panel.timingMeterShown);
            panel.loftButtonClicked();
            Assert.True(panel.lofted);
            Assert.False(panel.LoftBtn!.interactable);
            Assert.True(panel.GroundedBtn!.interactable);
            Assert.Equal(1, PlayerPrefs.GetInt(BattingControls.LoftedKey));
            var next = new GameObject("next").AddComponent<BattingControls>();
            Assert.True(next.lofted);
            next.GroundedButtonClicked();
            Assert.False(next.lofted);
            Assert.Equal(0, PlayerPrefs.GetInt(BattingControls.LoftedKey));
        }
    }

    [Fact]
    public void Run_taps_within_a_second_give_one_request()
    {
        using var m = MatchHarness.Open();
        var panel = BattingControls.Find()!;
        m.Host.RunFrames(90);                    // past the creation's own request
        panel.EnableRun(true);
        Assert.True(panel.runShown);
        Assert.False(panel.shotsEnabled);
        m.Host.RunFrames(1);
        panel.RunClicked();
        Assert.True(m.Field.takeRun);
        m.Host.RunFrames(30);
        panel.RunClicked();                      // ignored: inside the second
        m.Host.RunFrames(40);
        Assert.False(m.Field.takeRun);
        Assert.True(panel.canToggle);
        panel.RunClicked();
        Assert.True(m.Field.takeRun);
    }

    [Fact]
    public void Choosing_lofted_makes_a_run_request_like_a_tap()
    {
        using var m = MatchHarness.Open();
        var panel = BattingControls.Find()!;
        m.Host.RunFrames(90);
        panel.GroundedButtonClicked();
        Assert.False(m.Field.takeRun);
        panel.loftButtonClicked();
        Assert.True(m.Field.takeRun);
        Assert.False(panel.canToggle);
        Assert.True(GameController.prevPowerShot);
    }

    [Theory]
    [InlineData(0, false, 50f, false, true)]       // outside the test match: hidden, usable
    [InlineData(7, true, 50f, false, true)]        // a free hit in a test match: hidden, usable
    [InlineData(7, false, 99.9f, true, false)]
    [InlineData(7, false, 100f, true, true)]
    public void The_loft_meter_gates_the_loft_button_in_a_test_match(int mode, bool freeHit, float fill, bool meterShown, bool usable)
    {
        using var m = MatchHarness.Open();
        var panel = BattingControls.Find()!;
        GameController.PlayModeSelected = mode;
        m.Field.lineFreeHit = freeHit;
        var striker = Teams.Batsman(GameController.StrikerIndex)!;
        striker.LoftMeterFillVal = fill;
        panel.LoftMeterFill(GameController.StrikerIndex);
        Assert.Equal(meterShown, panel.LoftMeter!.activeSelf);
        Assert.Equal(usable, panel.LoftBtn!.interactable);
        if (meterShown) Assert.Equal(fill.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%", panel.loftProgress!.text);
    }

    [Fact]
    public void A_missing_batsman_hides_the_loft_meter_instead_of_failing()
    {
        using var m = MatchHarness.Open();
        GameController.PlayModeSelected = 7;
        var panel = BattingControls.Find()!;
        panel.LoftMeterFill(99);
        Assert.False(panel.LoftMeter!.activeSelf);
    }

    [Theory]
    [InlineData("hard", 70f, 3)]
    [InlineData("easy", 40f, 4)]
    [InlineData("medium", 20f, 3)]
    public void Each_ball_sizes_the_perfect_band(string difficulty, float ability, int half)
    {
        using var m = MatchHarness.Open();
        GameController.difficultyMode = difficulty;
        var panel = BattingControls.Find()!;
        panel.updateBatsmanTiming(ability);
        Assert.Equal(half, panel.btmPerfectValue);
        Assert.True(panel.perfectRegion!.transform.localScale.X > 0f);
    }
}
