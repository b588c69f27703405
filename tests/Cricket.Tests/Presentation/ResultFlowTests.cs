/*
 * Checks where the result screen leads after a tournament match and how the field-preset chooser
 * steps. The result cases don't play a match: Finished writes scores, stage and completion into
 * the static GameController, then runs the result screens on that state. Leaving through ExitGame
 * is what finally opens the failure pop-up, if the result armed it.
 */
using Cricket.Core;
using Cricket.Match;
using Cricket.Presentation;
using Cricket.Tests.Scenarios;
using Engine;
using Xunit;

namespace Cricket.Tests.Presentation;

/// <summary>The result screen's next page in the tournament modes, and the field-preset chooser.</summary>
[Collection("GameState")]
public sealed class ResultFlowTests
{
    /// <summary>
    /// Returns the match still open, so the caller must dispose of it.
    /// </summary>
    private static (MatchHarness m, GameOverDisplay display) Finished(int mode, int stage, int user, int opp)
    {
        var m = MatchHarness.Open(mode: mode);
        m.Host.RunFrames(1);
        GameController.TeamList[0].currentMatchScores = user;
        GameController.TeamList[1].currentMatchScores = opp;
        // Sets both stage fields, so one helper serves mode 1 and mode 3.
        GameController.TournamentStage = stage;
        GameController.WCTournamentStage = stage;
        GameController.gameCompleted = true;
        // Gives the flow a saved tournament to keep or delete; a knockout loss in mode 1 must
        // remove it.
        PlayerPrefs.SetString("tour", "saved knockout");
        var display = Lookup.Of<GameOverDisplay>()!;
        Lookup.Of<GameOverScreen>()!.DisPlayResult();
        display.ShowMe();
        return (m, display);
    }

    [Theory]
    [InlineData(1, 0, 120, 120, "Tie", "fixtures", true, false)]
    [InlineData(1, 0, 130, 120, "Win", "fixtures", true, false)]
    [InlineData(1, 1, 110, 120, "Loss", "landingPage", false, true)]
    [InlineData(3, 2, 120, 120, "Tie", "WCfixtures", true, false)]
    [InlineData(3, 3, 140, 120, "Win", "landingPage", true, false)]
    public void A_tournament_tie_goes_on_like_the_win_the_progression_counted(int mode, int stage, int user, int opp, string status,
        string page, bool tourKept, bool failedArmed)
    {
        var (m, display) = Finished(mode, stage, user, opp);
        using (m)
        {
            Assert.Equal(status, display.matchStatus);
            Assert.Equal(page, GameController.screenToDisplay);
            if (mode == 1) Assert.Equal(tourKept, PlayerPrefs.HasKey("tour"));
            var failed = Lookup.Of<TournamentFailedPopUp>()!;
            // Showing the result only arms the pop-up. ExitGame then opens it and clears the flag,
            // so it can't come up a second time.
            Assert.Equal(failedArmed, failed.showMe);
            display.ExitGame();
            Assert.Equal(failedArmed, failed.holder!.activeSelf);
            Assert.False(failed.showMe);
        }
    }

    /// <summary>
    /// Step 1 goes up and 0 goes down. The top is 10 in a power play and 25 otherwise, the bottom
    /// is 1, and a step past an end changes nothing. A preset of 14 left over in a power play isn't
    /// pulled back to 10: it can't go up, but it steps down to 13.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 1, 10)]
    [InlineData(false, 25, 1, 25)]
    [InlineData(false, 1, 0, 1)]
    [InlineData(true, 14, 1, 14)]
    [InlineData(true, 14, 0, 13)]
    [InlineData(false, 7, 1, 8)]
    public void Field_presets_step_within_their_range(bool powerPlay, int from, int step, int to)
    {
        using var m = MatchHarness.Open();
        m.Host.RunFrames(1);
        var preview = Lookup.Of<PreviewScreen>()!;
        GameController.PowerPlay = powerPlay;
        GameController.fielderChangeIndex = from;
        preview.NavigationClicked(step);
        Assert.Equal(to, GameController.fielderChangeIndex);
        Assert.Equal(PreviewScreen.PresetLabel(to), preview.FieldStatus!.text);
    }
}
