/*
 * Checks how the cups choose opponents. For the knockout, a team's road through its matches, the
 * match number for a stage and its wins, and the answer when there is nobody to meet are pinned.
 * For the World Cup, the default schedule is split into fixtures and searched for one team's next
 * opponent and its whole group.
 */
using Cricket.Core;
using Cricket.Core.Tournaments;
using Xunit;

namespace Cricket.Tests.Core.Tournaments;

[Collection("GameState")]
public sealed class CupFixturesTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(15)]
    public void The_knockout_road_meets_every_other_team_of_sixteen_once(int me)
    {
        // Sorting the road and comparing it with all teams but one proves that there are fifteen
        // matches and no repeats.
        int[] road = Enumerable.Range(0, CupFixtures.KnockoutMatches).Select(k => CupFixtures.KnockoutOpponent(16, me, k)).ToArray();
        Assert.DoesNotContain(me, road);
        Assert.Equal(Enumerable.Range(0, 16).Where(t => t != me), road.OrderBy(t => t));
    }

    /// <summary>
    /// The stages start at matches 0, 8, 12 and 14, and the wins within the stage are added: stage
    /// 2 with one win gives 13.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 7, 7)]
    [InlineData(1, 0, 8)]
    [InlineData(1, 3, 11)]
    [InlineData(2, 1, 13)]
    [InlineData(3, 0, 14)]
    // A record whose match index overran its stage still names the final, the cup's last match.
    [InlineData(3, 4, 14)]
    public void The_next_knockout_match_follows_the_stage_and_its_wins(int stage, int matchIndex, int match) =>
        Assert.Equal(match, CupFixtures.KnockoutMatchNumber(stage, matchIndex));

    [Fact]
    public void A_knockout_with_too_few_teams_has_no_opponent()
    {
        // The answer is -1 both when the only team is the user's and when the user's index, 16,
        // lies past the last of sixteen teams.
        Assert.Equal(-1, CupFixtures.KnockoutOpponent(1, 0, 0));
        Assert.Equal(-1, CupFixtures.KnockoutOpponent(16, 16, 0));
        // Fewer than sixteen teams: the road goes round the others again.
        Assert.Equal(CupFixtures.KnockoutOpponent(4, 2, 0), CupFixtures.KnockoutOpponent(4, 2, 3));
    }

    /// <summary>
    /// The cursor counts fixtures of the whole schedule, not the user's own. From 55 on there is
    /// none left for team 0, which gives -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 11)]
    [InlineData(3, 0, 3)]
    [InlineData(10, 0, 8)]
    [InlineData(52, 0, 2)]
    [InlineData(55, 0, -1)]
    [InlineData(0, 4, 9)]
    public void The_next_world_cup_group_match_is_the_users_first_fixture_from_the_cursor(int cursor, int me, int opponent)
    {
        string[] fixtures = PremierLeagueRecords.SplitSchedule(GameController.DefaultWCSchedule);
        Assert.Equal(opponent, CupFixtures.WorldCupNextOpponent(fixtures, cursor, me));
    }

    [Fact]
    public void Every_world_cup_team_has_seven_group_matches_against_its_own_group()
    {
        string[] fixtures = PremierLeagueRecords.SplitSchedule(GameController.DefaultWCSchedule);
        // Other tests in the collection may have changed the static groups, so they are reset
        // before being read.
        GameController.ResetToDefaults();
        string[] groups = GameController.WCGroupDetails;
        for (int t = 0; t < 16; t++)
        {
            int[] opp = CupFixtures.WorldCupGroupOpponents(fixtures, t);
            Assert.Equal(7, opp.Distinct().Count());
            Assert.All(opp, o => Assert.Equal(groups[t], groups[o]));
        }
    }
}
