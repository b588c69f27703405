using System.Numerics;
using Cricket.Core;
using Cricket.Field;
using Cricket.Field.FieldSets;
using Cricket.Match;
using Cricket.Presentation;
using Engine;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>The field before each ball: where the nine stand, who is in the slips, and how either side changes the field.</summary>
[Collection("GameState")]
public sealed class FieldPlacementScenarios
{
    private static void AssertPlacedAt(MatchController f, int set, string hand)
    {
        Vector3 crease = GameObject.Find("stump1Crease")!.transform.position;
        for (int i = 1; i <= MatchController.noOfFielders; i++)
        {
            Vector3 authored = FieldSetCatalogue.Current.Position(set, i);
            Vector3 expected = hand == "left" ? new Vector3(-authored.X, authored.Y, authored.Z) : authored;
            Transform t = f.fielders[i]!.transform;
            Assert.True(Vector3.Distance(expected, t.position) < 0.01f, $"fielder {i} of set {set} for a {hand}-hander at {t.position}, not {expected}");
            Vector3 toCrease = Vector3.Normalize(new Vector3(crease.X - t.position.X, 0f, crease.Z - t.position.Z));
            Assert.True(Vector3.Dot(t.forward, toCrease) > 0.99f, $"fielder {i} does not face the striker");
        }
    }

    [Theory]
    [InlineData("R", "right")]
    [InlineData("L", "left")]
    public void The_computer_fields_with_set_1_before_any_scoring_shot_mirrored_for_a_left_hander_with_the_slips_behind_the_bat(
        string battingHand, string hand)
    {
        using var m = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: true, seed: 11, realField: true,
            configure: () => GameController.TeamList[0].PlayerList[0].BatsmanList.BattingHand = battingHand);
        var f = m.Field;
        m.WaitForBall();
        Assert.True(m.Advance(() => f.action == -2, 5f));
        Assert.Equal(hand, f.currentBatsmanHand);
        Assert.Equal(1, f.placedFieldSet);
        AssertPlacedAt(f, 1, hand);
        string[] idles = { "idle", "warmUp1", "warmUp2", "warmUp3", "warmUp4", "warmUp5" };
        Assert.All(Enumerable.Range(1, 9), i => Assert.Contains(idles, c => f.fielders[i]!.animation.IsPlaying(c)));

        // Set 1 has a first and a second slip: on a right-hander's off side (-x of the keeper), a left-hander's +x.
        Assert.True(m.Advance(() => f.action >= 0, 10f));
        float keeperX = f.wicketKeeper!.transform.position.X;
        Assert.Equal(new[] { f.fielders[1], f.fielders[2] }, f.getSlipArray);
        Assert.All(f.getSlipArray, s => Assert.True(hand == "left" ? s.transform.position.X > keeperX : s.transform.position.X < keeperX));
        Assert.All(f.getSlipArray, s => Assert.True(s.transform.position.Z > f.batsman!.transform.position.Z));
        // Third man stands on the off side too.
        Assert.True(hand == "left" ? f.fielders[9]!.transform.position.X > 30f : f.fielders[9]!.transform.position.X < -30f);

        // As the bowler runs in the slips crouch.
        Assert.True(m.Advance(() => f.getSlipArray.All(s => s.animation.IsPlaying("getReadyInSlip")), 10f), "the slips never crouched");
        Assert.Empty(m.Faults);
    }

    [Fact]
    public void The_computer_posts_boundary_fielders_where_the_user_has_scored()
    {
        using var m = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: true, seed: 11, realField: true,
            configure: () => GameController.difficultyMode = "hard");
        var f = m.Field;
        m.WaitForBall();
        var chooser = AIFieldingSetupManager.Find()!;
        // The user has scored most towards long-on, then deep midwicket, then deep square leg.
        chooser.strikerHittingDirection[9] = 3;
        chooser.strikerHittingDirection[10] = 2;
        chooser.strikerHittingDirection[11] = 1;
        Assert.True(m.PlayFieldBall());
        Assert.True(m.NextBallOrEnd());
        Assert.True(m.Advance(() => f.action == -2, 5f));
        // Outside the power play set 11 alone has long-on and deep midwicket out; in it set 4 alone has long-on.
        int expected = f.fieldRestriction ? 4 : 11;
        Assert.Equal(expected, f.placedFieldSet);
        AssertPlacedAt(f, expected, f.currentBatsmanHand);
        Assert.True(PreviewScreen.Find()!.alertPopup!.activeSelf, "the field-change alert is not shown");
        Assert.True(m.Advance(() => f.action == 3, 20f));
        m.Host.RunFrames(2);
        Assert.False(PreviewScreen.Find()!.alertPopup!.activeSelf, "the alert stays up after the release");
    }

    [Fact]
    public void While_bowling_the_user_steps_through_the_field_sets_with_the_preview_buttons()
    {
        using var m = MatchHarness.Open(mode: 0, oversIndex: 1, userBatsFirst: false, seed: 5, realField: true);
        var f = m.Field;
        var preview = PreviewScreen.Find()!;
        Assert.True(m.Advance(() => f.ballsStarted > 0 && preview.buttonsShown && f.action == -2, 60f), "the field presets were never offered");
        Assert.Equal(1, f.placedFieldSet);
        Button next = preview.FieldRestrictBG!.transform.Find("Next/Button")!.GetComponent<Button>()!;
        Button previous = preview.FieldRestrictBG.transform.Find("Previous/Button")!.GetComponent<Button>()!;
        int last = f.fieldRestriction ? 10 : 25;
        for (int n = 2; n <= last + 1; n++)
        {
            m.Tap(next);
            m.Host.RunFrames(1);
            int set = Math.Min(n, last);
            Assert.Equal(set, GameController.fielderChangeIndex);
            Assert.Equal(set, f.placedFieldSet);
        }
        AssertPlacedAt(f, last, f.currentBatsmanHand);
        Assert.Equal(PreviewScreen.PresetLabel(last), preview.FieldStatus!.text);
        m.Tap(previous);
        m.Host.RunFrames(1);
        Assert.Equal(last - 1, GameController.fielderChangeIndex);
        AssertPlacedAt(f, last - 1, f.currentBatsmanHand);
        Assert.Empty(m.Faults);
    }
}
