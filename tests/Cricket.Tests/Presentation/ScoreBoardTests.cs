/*
 * Plays coded deliveries through a match and reads back the score strip, the chips for this over
 * and the saved ball list. WaitForBall comes after each Play so that the strip has caught up
 * before it is read. The second test loads a saved list straight into the chips instead of
 * bowling.
 */
using Cricket.Core;
using Cricket.Match;
using Cricket.Presentation;
using Cricket.Tests.Scenarios;
using Engine;
using Xunit;

namespace Cricket.Tests.Presentation;

/// <summary>The drawn score strip and this over's chips during a match.</summary>
[Collection("GameState")]
public sealed class ScoreBoardTests
{
    [Fact]
    public void The_strip_shows_the_ball_just_scored_and_a_long_over_gets_a_chip_per_delivery()
    {
        using var m = MatchHarness.Open(oversIndex: 0, userBatsFirst: true);
        var board = Lookup.Of<ScoreBoard>()!;
        m.Play("1 4 wd");
        m.WaitForBall();
        var team = GameController.TeamList[0];
        // 1 + 4 + 1 for the wide make 6 runs, while the overs read 0.2 because the wide is not a
        // counted ball.
        Assert.Equal("6-0", board.score_wickets!.text);
        Assert.StartsWith("0.2", board.totalOvers!.text);
        Assert.Equal(new[] { "1", "4", "0wd" }, board.ShownChips());
        var striker = team.PlayerList[GameController.StrikerIndex];
        Assert.Equal(ScoreBoard.ShortName(striker.ScoreboardName) + " *", board.strikerName!.text);
        Assert.Equal(striker.BatsmanList.RunsScored.ToString(System.Globalization.CultureInfo.InvariantCulture), board.strikerScore!.text);
        Assert.Equal("NORTHERN LIGHTS", board.battingTeamAbb!.text);
        Assert.Equal("v Southern Stars", board.bowlingTeamAbb!.text);
        // Each saved ball ends with a bar, including the last one.
        Assert.Equal("1|4|0wd|", AutoSave.ballListInfo);

        m.Play("wd wd wd wd wd wd wd wd wd wd wd wd wd");
        m.WaitForBall();
        // Three earlier deliveries and 13 wides need 16 chips, so the list has to grow past the
        // chips the scene starts with.
        Assert.Equal(16, board.ShownChips().Count());
        Assert.Equal(16, board.BallInfoList.Count);
        // Four dot balls bring the counted balls to six and end the over: the strip empties and
        // the extra chips are removed.
        m.Play("0 0 0 0");
        m.WaitForBall();
        Assert.Empty(board.ShownChips());
        Assert.Equal(ScoreBoard.SceneChips, board.BallInfoList.Count);
    }

    /// <summary>
    /// The final bar adds no token. In the last row the blank stops the reading, so the 4 behind it
    /// is dropped.
    /// </summary>
    [Theory]
    [InlineData("", new string[0])]
    [InlineData("0|1|4|W|0wd|6|", new[] { "0", "1", "4", "W", "0wd", "6" })]
    [InlineData("2| |4|", new[] { "2" })]
    public void A_saved_over_is_read_back_up_to_its_first_blank(string saved, string[] tokens)
    {
        using var m = MatchHarness.Open();
        m.Host.RunFrames(1);
        m.Chips.RestoreBallList(saved);
        Assert.Equal(tokens, m.Chips.ballList);
    }
}
