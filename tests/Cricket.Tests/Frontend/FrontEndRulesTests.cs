/*
 * Checks the front end's small decision rules directly, without starting a host: stepping through
 * teams, validating squads, the toss, entry fees and the texts built from them. Most tests are
 * tables whose rows sit on either side of a limit, so a shifted boundary fails on a named row. The
 * squad tests build their teams with the Squad helper and vary only the number of captains,
 * keepers and bowlers.
 */
using System.Numerics;
using Cricket.Core;
using Cricket.Frontend;
using Cricket.Tests.Scenarios;
using Xunit;

namespace Cricket.Tests.Frontend;

public sealed class FrontEndRulesTests
{
    [Theory]
    [InlineData(9, 0, 10, true, true, 1)]    // past the end wraps to 0, which is the opponent: 1
    [InlineData(0, 9, 10, false, true, 8)]   // below 0 wraps to the last, which is the opponent: 8
    [InlineData(3, 2, 10, false, true, 1)]   // steps over the opponent
    [InlineData(3, 4, 10, true, true, 5)]
    [InlineData(0, 1, 6, false, false, 5)]   // one team chosen: plain wrap
    [InlineData(5, 0, 6, true, false, 0)]
    public void Team_arrows_wrap_and_step_over_the_other_side(int index, int other, int count, bool right, bool avoid, int expected) =>
        Assert.Equal(expected, TeamArrows.Step(index, other, count, right, avoid));

    /// <summary>
    /// With every team refused by the predicate there is nothing to land on, so the search must
    /// give up. For 4 teams it asks 4 times and still returns an index inside the list.
    /// </summary>
    [Fact]
    public void Team_arrows_over_a_list_of_only_skipped_teams_stop_after_one_lap()
    {
        int calls = 0;
        int result = TeamArrows.Step(0, 1, 4, true, true, _ => { calls++; return true; });
        Assert.InRange(result, 0, 3);
        Assert.Equal(4, calls);
        // Moving right from 1 reaches 2, which the predicate refuses, and so ends on 3. The other
        // side, at 0, is not met on the way.
        Assert.Equal(3, TeamArrows.Step(1, 0, 5, true, true, i => i == 2));
    }

    /// <summary>
    /// Makes an eleven whose captains fill the rows from 0 and whose keepers fill the rows from 1.
    /// The defaults give a valid side, with the captain in row 0 and the keeper in row 1. With two
    /// captains, row 1 holds both roles.
    /// </summary>
    private static TeamInfo Squad(int captains = 1, int keepers = 1, int bowlers = 5, char prefix = 'A')
    {
        TeamInfo t = TeamData.Make("Team " + prefix, "T" + prefix, prefix, 11, bowlers);
        for (int i = 0; i < captains; i++) t.PlayerList[i].isCaptain = true;
        for (int i = 0; i < keepers; i++) t.PlayerList[1 + i].isKeeper = true;
        return t;
    }

    /// <summary>
    /// The columns are captains, keepers and bowlers for my side, the same for the opponent, and
    /// the expected code. Captains are checked first, then keepers, then bowlers, with my side
    /// before the opponent at each stage. For captains and keepers the odd code means too many and
    /// the even one none. From 5 to 7 bowlers pass, while 4 and 8 fail.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5, 1, 1, 5, 0)]
    [InlineData(1, 1, 7, 1, 1, 7, 0)]
    [InlineData(2, 2, 5, 1, 1, 5, 1)]   // two captains fail before the keepers are looked at
    [InlineData(0, 1, 5, 1, 1, 5, 2)]
    [InlineData(1, 1, 5, 2, 1, 5, 3)]
    [InlineData(1, 1, 5, 0, 1, 5, 4)]
    [InlineData(1, 2, 5, 1, 1, 5, 5)]
    [InlineData(1, 0, 5, 1, 1, 5, 6)]
    [InlineData(1, 1, 5, 1, 2, 5, 7)]
    [InlineData(1, 1, 5, 1, 0, 5, 8)]
    [InlineData(1, 1, 4, 1, 1, 5, 9)]
    [InlineData(1, 1, 8, 1, 1, 5, 9)]
    [InlineData(1, 1, 5, 1, 1, 8, 10)]
    public void Squad_checks_report_the_first_failure(int c1, int k1, int b1, int c2, int k2, int b2, int expected)
    {
        TeamInfo mine = Squad(c1, k1, b1, 'A'), opp = Squad(c2, k2, b2, 'B');
        Assert.Equal(expected, SquadCheck.Validate(mine, opp, 11));
        // Codes 9 and 10 are the bowler failures, reached only when captains and keepers are in
        // order. A non-empty bowlingRank marks the rows that count as bowlers, and their order
        // must run 1, 2, 3 and so on without a gap.
        if (expected >= 9)
        {
            // Bowlers are numbered in row order even when the count fails.
            int[] orders = mine.PlayerList.Where(p => p.BowlerList.bowlingRank.Length > 0).Select(p => p.BowlerList.bowlingOrder).ToArray();
            Assert.Equal(Enumerable.Range(1, orders.Length), orders);
        }
        if (expected == 0) Assert.Equal((0, 1), (mine.CaptainIndex, mine.KeeperIndex));
    }

    [Fact]
    public void Without_an_opponent_only_my_squad_is_checked() => Assert.Equal(0, SquadCheck.Validate(Squad(), null, 11));

    /// <summary>
    /// The limit for cutting is not the length it cuts to: 12 characters stay whole, while 13 are
    /// cut to 10.
    /// </summary>
    [Theory]
    [InlineData("Abcdefghijklmnopq", "Abcdefghij")]
    [InlineData("Abcdefghijkl", "Abcdefghijkl")]
    [InlineData("Abcdefghijklm", "Abcdefghij")]
    public void Long_names_are_cut_to_ten_characters(string name, string shown) => Assert.Equal(shown, SquadCheck.ShortName(name));

    /// <summary>
    /// Draws run from 0 to 99 and those below 50 show heads, so 49 and 50 are the two sides of the
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(49, true)]
    [InlineData(50, false)]
    [InlineData(0, true)]
    [InlineData(99, false)]
    public void The_coin_is_fair(int r, bool heads) => Assert.Equal(heads, TossRules.ShowsHeads(r));

    [Fact]
    public void Heads_and_tails_each_take_half_of_the_draws() =>
        Assert.Equal(50, Enumerable.Range(0, 100).Count(TossRules.ShowsHeads));

    /// <summary>
    /// The computer's choice decides my side's turn by opposites: when it bats, meFirst is 0, and
    /// when it bowls, meFirst is 1. Draws 0 and 1 mean bat, 2 and 3 mean bowl.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "BAT")]
    [InlineData(1, 0, "BAT")]
    [InlineData(2, 1, "BOWL")]
    [InlineData(3, 1, "BOWL")]
    public void A_lost_toss_follows_the_computers_choice(int a, int meFirst, string choice)
    {
        Assert.Equal(meFirst, TossRules.MeFirstBattingAfterLoss(a));
        Assert.Equal("HAVE WON THE TOSS,AND ELECTED TO " + choice + " FIRST", TossRules.ReplaceText(TossPage.LostText, "", TossRules.ComputerChoice(a)));
    }

    /// <summary>
    /// The direction is scaled by 200 to give a swipe of real length, so the angle alone decides.
    /// The row 0.45, 0.89 rises at about 63 degrees and passes, while 45 degrees does not. The zero
    /// vector stays zero whatever the scale.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, true)]
    [InlineData(0.707f, 0.707f, false)]  // 45 degrees upwards
    [InlineData(0.45f, 0.89f, true)]
    [InlineData(0f, -1f, false)]
    [InlineData(0f, 0f, false)]          // a tap
    public void Only_a_steep_upward_swipe_flips_the_coin(float x, float y, bool flips) =>
        Assert.Equal(flips, TossRules.IsUpSwipe(new Vector2(x, y) * 200f));

    [Theory]
    [InlineData(0, "QPOvers")]
    [InlineData(2, "PremierLeagueOvers")]
    [InlineData(7, "TMOvers")]
    public void The_toss_reads_the_modes_overs_key(int mode, string key) => Assert.Equal(key, TossRules.OversKeyFor(mode));

    [Theory]
    [InlineData("00", 1)]
    [InlineData("02", 5)]
    [InlineData("23", 40)]
    [InlineData("35", 100)]
    [InlineData("79", 150)]
    [InlineData("10", 0)]   // not in the table: logged, nothing charged
    [InlineData("30", 0)]
    public void Entry_fees_come_from_the_table_and_a_missing_key_costs_nothing(string key, int fee) =>
        Assert.Equal(fee, PaymentProcess.Fee(key));

    /// <summary>
    /// Only a fee of exactly 1 takes the singular, so 0 reads TICKETS as well.
    /// </summary>
    [Theory]
    [InlineData("1", "ENTRY FEES: 1 TICKET")]
    [InlineData("40", "ENTRY FEES: 40 TICKETS")]
    [InlineData("0", "ENTRY FEES: 0 TICKETS")]
    public void The_fee_line_names_tickets(string fee, string line) => Assert.Equal(line, EntryFeeConfirmation.FeeLine(fee));

    /// <summary>
    /// The text is returned only with its mark replaced. Without a # the result is empty, not the
    /// text unchanged.
    /// </summary>
    [Theory]
    [InlineData("# wins", "x", "x wins")]
    [InlineData("no mark", "x", "")]
    public void Popup_text_replacement(string text, string with, string result) => Assert.Equal(result, Popups.ReplaceText(text, with));
}
