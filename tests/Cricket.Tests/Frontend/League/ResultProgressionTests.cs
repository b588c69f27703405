/*
 * Plays a match to its end in the match scene and checks that the result reaches the right
 * tournament's stored progress and picks the page shown next. League and MatchHarness.Open set up
 * the tournament state before the scene runs, then Finish writes the final scores and runs the
 * result step. The assertions read both GameController and PlayerPrefs, because a result has to be
 * saved as well as applied. That state is static, hence the GameState collection.
 */
using Cricket.Core;
using Cricket.Core.Tournaments;
using Cricket.Match;
using Cricket.Presentation;
using Cricket.Tests.Scenarios;
using Engine;
using Xunit;
using PlayMode = Cricket.Core.PlayMode;

namespace Cricket.Tests.Frontend.League;

/// <summary>The result step of the match scene hands each tournament result to its progression, and the result screen follows it.</summary>
[Collection("GameState")]
public sealed class ResultProgressionTests
{
    private static readonly string[] Names = { "Arvel", "Kestrel", "Varno", "Silver", "Port", "Dunmore" };

    /// <summary>A premier-league match in the match scene between the user (team 0) and <paramref name="opp"/>, six teams loaded.</summary>
    private static MatchHarness League(int opp, int myMatchesPlayed, int cursor, string[] table) =>
        MatchHarness.Open(mode: PlayMode.PremierLeague, configure: () =>
        {
            // Builds each side from its name: "Arvel" becomes short name "ARV" with letter 'A',
            // "Kestrel" "KES" with 'B'. Substring throws on a name of fewer than three letters.
            GameController.TeamList = Names.Select((n, i) => TeamData.Make(n, n.Substring(0, 3).ToUpperInvariant(), (char)('A' + i))).ToArray();
            GameController.opponentTeamIndex = opp;
            GameController.PremierLeagueMyCurrentMatchIndex = myMatchesPlayed;
            GameController.PremierLeagueMatchIndex = cursor;
            GameController.PremierLeaguePointsTable = table;
        });

    /// <summary>
    /// Ends the match without playing it. Both sides get 120 balls, so the scores alone separate
    /// them. gameCompleted is set before DisPlayResult, and the display is opened last so that it
    /// shows a result already handed on.
    /// </summary>
    private static GameOverDisplay Finish(MatchHarness m, int user, int opp)
    {
        m.Host.RunFrames(1);
        TeamInfo me = GameController.TeamList[GameController.myTeamIndex], rival = GameController.TeamList[GameController.opponentTeamIndex];
        (me.currentMatchScores, me.currentMatchBalls, me.currentMatchWickets) = (user, 120, 4);
        (rival.currentMatchScores, rival.currentMatchBalls, rival.currentMatchWickets) = (opp, 120, 7);
        GameController.gameCompleted = true;
        var display = Lookup.Of<GameOverDisplay>()!;
        Lookup.Of<GameOverScreen>()!.DisPlayResult();
        display.ShowMe();
        return display;
    }

    [Fact]
    public void A_won_league_match_is_booked_and_moves_the_league_on()
    {
        string[] table = Enumerable.Repeat(LoadPlayerPrefs.EmptyPointsRow, 6).ToArray();
        using var m = League(opp: 2, myMatchesPlayed: 0, cursor: 0, table);
        Finish(m, 180, 160);
        // Both counters step from 0 to 1: the user's own matches and the league's fixture cursor.
        Assert.Equal((1, 1), (GameController.PremierLeagueMyCurrentMatchIndex, GameController.PremierLeagueMatchIndex));
        // The margin is 180 - 160 = 20 runs.
        Assert.Equal("0|0|1|0$|You WON by 20 runs.&", PlayerPrefs.GetString(LoadPlayerPrefs.PremierLeagueKey));
        Assert.Equal(1, PlayerPrefs.GetInt(LoadPlayerPrefs.PremierLeagueMatchIndexKey, 0));
        // The user's row reads one played, one won, none lost, and two points in the sixth field.
        Assert.StartsWith("1&1&0&0&0&2&", PointsTableRow(0));
        Assert.Equal("PremierLeague", GameController.screenToDisplay);
        Assert.False(Lookup.Of<TournamentFailedPopUp>()!.showMe);
    }

    [Fact]
    public void Missing_the_play_offs_arms_the_failed_popup_even_after_a_won_last_match()
    {
        // Nine matches lost while every other side has 16 points: a tenth-match win still leaves the user last.
        string[] table = new string[6];
        // The net run rate agrees with the totals after it: 1000/180 - 1180/180 = -1.000. For the
        // others, 1100/180 - 1010/180 = +0.500.
        table[0] = "9&0&9&0&0&0&-1.000&1000&180&1180&180";
        for (int i = 1; i < 6; i++) table[i] = "9&8&1&0&0&16&+0.500&1100&180&1010&180";
        // Six teams with ten matches each make 30 fixtures, so a cursor of 29 is the last one. The
        // win lifts the user to 2 points against at least 16 for the rest.
        using var m = League(opp: 5, myMatchesPlayed: 9, cursor: 29, table);
        Finish(m, 200, 150);
        Assert.True(Lookup.Of<TournamentFailedPopUp>()!.showMe);
        Assert.Equal("landingPage", GameController.screenToDisplay);
        Assert.False(PlayerPrefs.HasKey(LoadPlayerPrefs.PremierLeagueKey));
        Assert.False(PlayerPrefs.HasKey(LoadPlayerPrefs.PremierLeaguePlayOffKey));
        // The default of 1 tells a stored 0 from a missing key.
        Assert.Equal(0, PlayerPrefs.GetInt("PremierLeagueTeamsSelected", 1));
    }

    /// <summary>
    /// Reads the saved table and not the one in memory, so the check also proves that the row was
    /// written.
    /// </summary>
    private static string PointsTableRow(int team) => PlayerPrefs.GetString(LoadPlayerPrefs.PointsTableKey).Split('|')[team];

    /// <summary>
    /// At stage 0 a tie leaves the same record as a win and goes on to the fixtures, while a loss
    /// leaves no record. At stage 3 a tie leaves none either and returns to the landing page.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 150, "0&0&1&1&&0-&&", "fixtures")]
    [InlineData(0, 170, 150, "0&0&1&1&&0-&&", "fixtures")]
    [InlineData(0, 140, 150, null, "landingPage")]
    [InlineData(3, 150, 150, null, "landingPage")]
    public void A_knockout_tie_keeps_the_cup_the_progression_advanced(int stage, int user, int opp, string? tour, string page)
    {
        using var m = MatchHarness.Open(mode: PlayMode.Knockout, configure: () => GameController.TournamentStage = stage);
        Finish(m, user, opp);
        // A missing key becomes null, so a deleted cup is not confused with one stored as empty
        // text.
        Assert.Equal(tour, PlayerPrefs.HasKey(KnockoutProgression.RecordKey) ? PlayerPrefs.GetString(KnockoutProgression.RecordKey) : null);
        Assert.Equal(page, GameController.screenToDisplay);
    }
}
