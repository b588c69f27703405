/*
 * Checks how each ball's figures and outcome reach the static AutoSave strings and come back from
 * them. One test plays an over through the match harness and reads the record between balls; the
 * other calls the recorder directly under a culture with a decimal comma. Each list is text in
 * which a bar ends every entry, and the same position in each list belongs to the same ball.
 * AutoSave is shared by the whole process, so the class belongs to the GameState collection.
 */
using System.Globalization;
using Cricket.Core;
using Cricket.Presentation;
using Cricket.Tests.Scenarios;
using Xunit;

namespace Cricket.Tests.Presentation;

/// <summary>The over's ball data in the unfinished-match record: one entry per valid ball, cleared at each over.</summary>
[Collection("GameState")]
public sealed class BallDataRecorderTests
{
    /// <summary>
    /// Each entry ends with a bar, the last one too, so the number of bars is the number of
    /// entries.
    /// </summary>
    private static int Entries(string list) => list.Count(ch => ch == '|');

    [Fact]
    public void Each_valid_ball_of_the_over_is_recorded_and_the_over_hand_over_clears_the_record()
    {
        using var m = MatchHarness.Open(oversIndex: 1);
        // Six deliveries give five entries, because the wide is not a valid ball and leaves none.
        m.Play("0 0 0 4 wd b");
        m.WaitForBall();
        Assert.Equal("dot|dot|dot|four|wicket|", AutoSave.ballScoreData);
        Assert.Equal("5", AutoSave.noOfBallDataSetted);
        Assert.Equal(5, Entries(AutoSave.simulatedBallAngle));
        Assert.Equal(5, Entries(AutoSave.bowlerSide));

        // Five valid balls are in, so this one completes the over.
        m.Play("2");
        // The sixth ball reads "0"; the hand-over then empties the record for the next over.
        Assert.Equal("0", AutoSave.noOfBallDataSetted);
        m.WaitForBall();
        Assert.Equal("", AutoSave.ballScoreData);
        Assert.Equal("", AutoSave.simulatedBallSpinValue);
        Assert.Equal("0", AutoSave.noOfBallDataSetted);
        // The first ball of the new over must stand alone in the list; entries left from the last
        // over would show in front of it.
        m.Play("6");
        m.WaitForBall();
        Assert.Equal("six|", AutoSave.ballScoreData);
        Assert.Equal(0, BallSimulationManager.Find()!.showingBallSimulation ? 1 : 0);
    }

    [Fact]
    public void Numbers_are_written_and_read_back_in_the_invariant_culture_whatever_the_players_culture()
    {
        // The current culture outlives the test on its thread, so it is kept here and put back in
        // the finally block.
        CultureInfo before = CultureInfo.CurrentCulture;
        using var m = MatchHarness.Open();
        try
        {
            // A culture that writes a decimal comma, as many players' do.
            var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            comma.NumberFormat.NumberDecimalSeparator = ",";
            CultureInfo.CurrentCulture = comma;
            var recorder = BallSimulationManager.Find()!;
            Assert.False(recorder.CanShowBallSimulation());
            BallSimulationManager.ClearAllSaveData(save: false);
            // The counter is a field of the recorder, apart from the saved strings, so it is set
            // to zero as well.
            recorder.noOfBallDataSetted = 0;
            // SetTempData only holds the six numbers. SetBallSimulationData then stores them with
            // the outcome, so the two calls must come in this order for each ball.
            recorder.SetTempData(93.4f, 16.6f, 2.15f, 14f, 2f, 2.5f);
            recorder.SetBallSimulationData("six", "spin", "right", "left");
            recorder.SetTempData(-1.25f, 30f, 0.5f, 8.75f, 0f, -3.5f);
            recorder.SetBallSimulationData("dot", "spin", "left", "left");
            Assert.Equal("93.4|-1.25|", AutoSave.simulatedBallAngle);
            Assert.Equal("16.6|30|", AutoSave.simulatedBallHorizontalSpeed);
            Assert.Equal("2.15|0.5|", AutoSave.simulatedBallProjectileHeight);
            Assert.Equal("14|8.75|", AutoSave.simulatedBallSpotLength);
            Assert.Equal("2|0|", AutoSave.simulatedBallSwingValue);
            Assert.Equal("2.5|-3.5|", AutoSave.simulatedBallSpinValue);
            Assert.Equal("right|left|", AutoSave.bowlerSide);
            // Bowler type and hand are single values with no bar, unlike the side, which is kept
            // for each ball.
            Assert.Equal("spin", AutoSave.currentBowlerType);
            Assert.Equal("left", AutoSave.currentBowlerHand);
            Assert.Equal("2", AutoSave.noOfBallDataSetted);

            // A resumed over: two saved entries fill two slots; a broken entry reads as 0.
            AutoSave.simulatedBallSpotLength = "14|oops|";
            var restored = BallSimulationManager.Find()!;
            // The comma culture is still in force, so this also proves that reading ignores it:
            // "93.4" must come back as 93.4.
            restored.RetriveBallSimulationData();
            Assert.Equal(2, restored.noOfBallDataSetted);
            Assert.Equal(2, restored.currentSimulationBallIndex);
            // Only the two slots filled from the record are compared.
            Assert.Equal(new[] { 93.4f, -1.25f }, restored.simulatedBallAngle.Take(2));
            Assert.Equal(new[] { 14f, 0f }, restored.simulatedBallSpotLength.Take(2));
            Assert.Equal(new[] { "six", "dot" }, restored.ballScoreData.Take(2));
        }
        finally { CultureInfo.CurrentCulture = before; }
    }
}
