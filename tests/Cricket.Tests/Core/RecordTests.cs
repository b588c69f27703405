using Cricket.Core;
using Xunit;

namespace Cricket.Tests.Core;

public sealed class RecordTests
{
    [Fact]
    public void New_player_owns_fresh_records()
    {
        var a = new PlayerInfo();
        var b = new PlayerInfo();
        Assert.NotSame(a.BatsmanList, b.BatsmanList);
        Assert.Equal("", a.ScoreboardName);
        Assert.Equal("", a.BowlerList.bowlingRank);
        Assert.Equal("", a.BatsmanList.TMStatus1);
    }

    [Theory]
    [InlineData("0", "R", "RIGHT ARM FAST")]
    [InlineData("0", "L", "LEFT ARM FAST")]
    [InlineData("1", "R", "RIGHT OFF SPIN")]
    [InlineData("2", "L", "LEFT LEG SPIN")]
    [InlineData("3", "R", "RIGHT ARM MEDIUM")]
    [InlineData("3", "L", "LEFT ARM MEDIUM")]
    [InlineData("4", "R", "-")]
    [InlineData("", "R", "-")]
    public void Bowling_type_caption(string rank, string hand, string expected) =>
        Assert.Equal(expected, BowlingTypeText.For(rank, hand));
}
