/*
 * Drives the knockout stage through its stored play-off record. Seeding writes the quarter-final
 * pairs, CheckForTeam decides the computer's matches up to the user's next one and returns his
 * opponent, and UpdateWorldCupTournamentData books his result. The constructor prepares a cup with
 * a filled points table, and the tests then call those steps in that order, reopening the cup
 * between them to show that the bracket survives.
 */
using System.Globalization;
using Cricket.Core;
using Cricket.Core.Tournaments;
using Engine;
using Xunit;
using PlayMode = Cricket.Core.PlayMode;

namespace Cricket.Tests.Core.Tournaments;

/// <summary>The world cup's knockout rounds after the groups: seeding, the computer's matches, the user's results, restarts.</summary>
[Collection("GameState")]
public sealed class WorldCupPlayOffsTests : TournamentFixture
{
    /// <summary>
    /// Fifth in the table, so he heads group B and plays the second quarter-final, 4-3. One
    /// computer match therefore has to be decided before his.
    /// </summary>
    private const int Me = 4;

    public WorldCupPlayOffsTests()
    {
        Open();
        // Team t on 2 x (16 - t) points: the table reads 0, 1, 2 ... 15.
        GameController.WCPointsTable = Enumerable.Range(0, 16)
            .Select(t => string.Create(CultureInfo.InvariantCulture, $"7&{16 - t}&0&0&0&{2 * (16 - t)}&+0.000&0&0&0&0")).ToArray();
        // xUnit builds a new instance for each test, so each one starts from this table and this
        // team. The points run from 32 down to 2 without a tie, which leaves the seeding only one
        // possible order.
        GameController.myTeamIndex = Me;
    }

    private static void Open() => OpenCup(PlayMode.WorldCup);

    private static void Restart() => ReopenCup(PlayMode.WorldCup, WorldCupPlayOffs.LoadStored);

    /// <summary>
    /// Uses opponentTeamIndex, which the tests don't set themselves, so CheckForTeam has to run
    /// before this. The scores are set to agree with the winner that is passed in.
    /// </summary>
    private static TournamentProgress Result(bool userWins)
    {
        TeamInfo me = GameController.TeamList[Me], opp = GameController.TeamList[GameController.opponentTeamIndex];
        (me.currentMatchScores, opp.currentMatchScores) = userWins ? (170, 150) : (150, 170);
        return WorldCupProgression.UpdateWorldCupTournamentData("x", userWins ? Me : GameController.opponentTeamIndex, HostDraws.Instance);
    }

    private static PlayOffRecord Record()
    {
        Assert.True(PlayOffRecord.TryParse(PlayerPrefs.GetString(WorldCupProgression.PlayOffKey), out PlayOffRecord r));
        return r;
    }

    [Fact]
    public void The_quarter_finals_pair_each_group_winner_with_the_other_groups_fourth()
    {
        Assert.True(WorldCupPlayOffs.SeedQuarterFinals());
        // Groups by table order: A 0 1 2 3, B 4 5 6 7.
        Assert.Equal("1&4&0&0-7|4-3|1-6|5-2##", PlayerPrefs.GetString(WorldCupProgression.PlayOffKey));
        Assert.Equal(1, GameController.WCTournamentStage);
    }

    [Fact]
    public void The_user_goes_from_the_quarter_finals_to_the_title_with_the_other_matches_decided_and_a_restart_before_each()
    {
        Assert.True(WorldCupPlayOffs.SeedQuarterFinals());
        int opp = WorldCupPlayOffs.CheckForTeam(HostDraws.Instance);
        Assert.Equal(3, opp);
        PlayOffRecord r = Record();
        Assert.Equal((1, 1), (r.Stage, r.MatchIndex));
        // Only the first pair is begun and it still waits for the user's side, so Round2 reads
        // "0-" or "7-".
        int qf1 = int.Parse(r.Round2.TrimEnd('-'), CultureInfo.InvariantCulture);
        Assert.Contains(qf1, new[] { 0, 7 });

        // A restart between the draw and the user's match must not replay match 0: the opponent
        // stays 3 and qf1 keeps its place in Round2.
        Restart();
        Assert.Equal(3, WorldCupPlayOffs.CheckForTeam(HostDraws.Instance));
        Assert.Equal(TournamentProgress.Continues, Result(userWins: true));
        Assert.Equal($"{qf1}-{Me}|", Record().Round2);

        Restart();
        // This call has to settle 1-6 and 5-2 before the semi-finals exist, hence the either-or
        // checks on the second pair.
        opp = WorldCupPlayOffs.CheckForTeam(HostDraws.Instance);
        r = Record();
        Assert.Equal((2, 0, qf1), (r.Stage, r.MatchIndex, opp));
        var semis = PlayOffRecord.Pairings(r.Round2);
        Assert.Equal(2, semis.Length);
        Assert.Contains(semis[1].First, new[] { 1, 6 });
        Assert.Contains(semis[1].Second, new[] { 5, 2 });
        Assert.Equal(TournamentProgress.Continues, Result(userWins: true));

        Restart();
        opp = WorldCupPlayOffs.CheckForTeam(HostDraws.Instance);
        r = Record();
        Assert.Equal(3, r.Stage);
        Assert.Equal($"{Me}-{opp}", r.Final);
        // The other semi-final is decided before the final, so the opponent must come from that
        // pair.
        Assert.Contains(opp, new[] { semis[1].First, semis[1].Second });
        Assert.Equal(TournamentProgress.Finished, Result(userWins: true));
        Assert.False(PlayerPrefs.HasKey(WorldCupProgression.PlayOffKey));
        Assert.False(PlayerPrefs.HasKey(WorldCupProgression.RecordKey));
    }

    [Fact]
    public void A_lost_quarter_final_ends_the_cup()
    {
        Assert.True(WorldCupPlayOffs.SeedQuarterFinals());
        Assert.Equal(3, WorldCupPlayOffs.CheckForTeam(HostDraws.Instance));
        Assert.Equal(TournamentProgress.Eliminated, Result(userWins: false));
        Assert.False(PlayerPrefs.HasKey(WorldCupProgression.PlayOffKey));
        Assert.False(WorldCupPlayOffs.LoadStored());
    }

    [Fact]
    public void A_damaged_knockout_record_is_not_read()
    {
        // The second field is no number, so loading must refuse it. The same kind of text placed
        // directly in memory must give -1, not an exception.
        PlayerPrefs.SetString(WorldCupProgression.PlayOffKey, "9&x&0&##");
        Assert.False(WorldCupPlayOffs.LoadStored());
        GameController.WCLeagueData = "9&x";
        Assert.Equal(-1, WorldCupPlayOffs.CheckForTeam(HostDraws.Instance));
    }
}
