/*
 * Pins down how FieldSetChooser turns the striker's shot directions into a field for the computer.
 * Shots are counted per sector, the counts are ranked into a priority list, and the candidate
 * fields are filtered sector by sector until one is picked from what remains. The tests read and
 * fill the chooser's public lists directly, so they also fix its intermediate states. Candidates
 * are zero-based indexes, while the sets handed out are numbered from 1, with 0 meaning that
 * nothing has been chosen yet.
 */
using Cricket.Field.FieldSets;
using Engine;
using Xunit;

namespace Cricket.Tests.Field.FieldSets;

public class FieldSetChooserTests
{
    private static FieldSetChooser WithCounts(params (int Sector, int Count)[] counts)
    {
        var c = new FieldSetChooser();
        // Writes the counts straight into the array, so a test can rank sectors without playing
        // shots through SaveStrikerHittingDirections.
        foreach (var (s, n) in counts) c.strikerHittingDirection[s] = n;
        return c;
    }

    [Theory]
    [InlineData("hard")]
    [InlineData("easy")]
    public void Before_any_counted_shot_the_chooser_gives_0_and_the_computer_fields_with_set_1(string difficulty)
    {
        var c = new FieldSetChooser();
        var random = new GameRandom(1);
        // Twelve balls outlast the longest re-plan interval, five on easy, so the 0 survives
        // re-planning and not just the first ball.
        for (int ball = 0; ball < 12; ball++)
            Assert.Equal(0, c.GetAIFieldingIndex(difficulty, false, 0, random));
        Assert.False(c.needFieldingChange);
        Assert.Equal(1, FieldSetPlacement.SetToPlace(0, 1, 0, 1, 0, false));
    }

    [Theory]
    [InlineData("easy", new[] { 5, 10 })]
    [InlineData("medium", new[] { 3, 6, 9 })]
    [InlineData("hard", new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 })]
    public void The_field_is_re_planned_every_fifth_third_or_every_ball(string difficulty, int[] replanned)
    {
        FieldSetChooser c = WithCounts((9, 3));
        var random = new GameRandom(7);
        var seen = new List<int>();
        for (int ball = 1; ball <= 10; ball++)
        {
            c.GetAIFieldingIndex(difficulty, false, 0, random);
            // The skip counter is back at 0 right after a ball on which the field was re-planned,
            // which makes it the sign to collect.
            if (c.skipFieldChangeBallCount == 0) seen.Add(ball);
        }
        Assert.Equal(replanned, seen);
    }

    [Fact]
    public void Outside_the_power_play_long_on_then_deep_midwicket_narrow_the_choice_to_set_11()
    {
        FieldSetChooser c = WithCounts((9, 5), (10, 3), (11, 1));
        c.CalculateHittingDirectionPriority();
        Assert.Equal(new[] { 9, 10, 11, -1, -1 }, c.priorityList);

        // Indexes 10 to 24 are sets 11 to 25, the open fields; the + 1 below turns indexes back
        // into set numbers.
        c.checkFieldList.AddRange(Enumerable.Range(10, 15));
        c.FilterCheckFieldList(9);
        Assert.Equal(new[] { 11, 13, 17, 19, 20, 25 }, c.checkFieldList.Select(i => i + 1));

        // Different seeds must agree, because the filters leave a single candidate and the random
        // draw has nothing to decide.
        for (int seed = 0; seed < 5; seed++)
        {
            FieldSetChooser fresh = WithCounts((9, 5), (10, 3), (11, 1));
            Assert.Equal(11, fresh.GetAIFieldingIndex("hard", false, 0, new GameRandom(seed)));
            Assert.Equal(0, fresh.previousFieldSet);
            Assert.Equal(11, fresh.currentFieldSet);
        }
    }

    [Theory]
    [InlineData(new[] { 0, 8 }, 10, new[] { 8 })]             // set 9 has deep midwicket itself
    [InlineData(new[] { 0, 1 }, 3, new[] { 0 })]              // nobody at 3: set 1 has third man, the next
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 }, 3, new[] { 0 })]
    [InlineData(new[] { 1, 2 }, 3, new[] { 1 })]              // nobody at 3 or 4: set 2 has 2, the one before
    [InlineData(new[] { 2, 5 }, 3, new[] { 2, 5 })]           // none of 3, 4, 2: the sector is skipped
    public void A_sector_no_candidate_covers_falls_back_to_its_next_then_its_previous_neighbour(int[] candidates, int sector, int[] kept)
    {
        var c = new FieldSetChooser();
        c.checkFieldList.AddRange(candidates);
        c.FilterCheckFieldList(sector);
        Assert.Equal(kept, c.checkFieldList);
        Assert.Equal(0, c.attemptsToFindBestField);
    }

    [Fact]
    public void In_the_power_play_only_closed_fields_are_chosen_by_the_two_most_hit_sectors()
    {
        // deep fine leg most, deep cover next, long-on third: the third would leave only set 4
        FieldSetChooser c = WithCounts((2, 5), (7, 3), (9, 2));
        int set = c.GetAIFieldingIndex("hard", true, 0, new GameRandom(3));
        // The list stops at three candidates: filtering by sector 9 as well would have cut it to
        // set 4 alone.
        Assert.Equal(new[] { 2, 4, 10 }, c.checkFieldList.Select(i => i + 1));
        Assert.Contains(set, new[] { 2, 4, 10 });
        Assert.Equal(2, c.noofOuterCircleFielders);

        FieldSetChooser test = WithCounts((2, 5), (7, 3), (9, 2));
        // The power-play flag is off here, yet a third argument of 7 still holds the choice to the
        // closed sets 1 to 10.
        Assert.InRange(test.GetAIFieldingIndex("hard", false, 7, new GameRandom(3)), 1, 10);
    }

    [Fact]
    public void Equal_counts_put_the_lower_sector_first_and_the_counts_stay()
    {
        FieldSetChooser c = WithCounts((4, 2), (2, 2), (8, 1));
        c.CalculateHittingDirectionPriority();
        // Sectors 2 and 4 tie on two shots, so the lower number leads; slots without a counted
        // sector hold -1.
        Assert.Equal(new[] { 2, 4, 8, -1, -1 }, c.priorityList);
        Assert.True(c.needFieldingChange);
        Assert.Equal(2, c.strikerHittingDirection[4]);
    }

    [Theory]
    [InlineData(25f, 0)]
    [InlineData(360f, 0)]
    [InlineData(275f, 9)]
    public void A_counted_shot_adds_one_to_its_sector(float angle, int sector)
    {
        var c = new FieldSetChooser();
        c.SaveStrikerHittingDirections(angle);
        c.SaveStrikerHittingDirections(angle);
        Assert.Equal(2, c.strikerHittingDirection[sector]);
        // The sum shows that no other sector was touched; 360 degrees has to wrap to sector 0 and
        // not run past the last one.
        Assert.Equal(2, c.strikerHittingDirection.Sum());
    }

    [Fact]
    public void On_resume_the_saved_set_is_current_and_previous_until_the_next_change()
    {
        var c = new FieldSetChooser();
        c.SetSavedField(14);
        // No shot has been counted, so even on hard, which re-plans every ball, the restored set
        // stands.
        Assert.Equal(14, c.GetAIFieldingIndex("hard", false, 0, new GameRandom(1)));
        Assert.Equal(14, c.currentFieldSet);
    }
}
