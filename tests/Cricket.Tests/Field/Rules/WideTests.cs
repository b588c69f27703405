using Cricket.Field.Rules;
using Xunit;

namespace Cricket.Tests.Field.Rules;

public sealed class WideTests
{
    // Off-side markers: right-hander's at -0.9, left-hander's at 0.9; the crease marker at x 0.
    // hand, striker x, leg-side body x, ball x, play mode -> wide
    [Theory]
    [InlineData("right", 0.1f, 0.5f, 0f, 0, false)]
    [InlineData("right", 0.1f, 0.5f, -0.85f, 0, false)]
    [InlineData("right", 0.1f, 0.5f, -0.95f, 0, true)]
    [InlineData("right", 0.1f, 0.5f, 0.55f, 0, true)]
    [InlineData("right", 0.1f, 0.5f, 0.5f, 0, true)]
    [InlineData("right", -0.3f, 0.5f, 0.25f, 0, true)]
    [InlineData("right", -0.3f, 0.5f, 0.15f, 0, false)]
    [InlineData("left", 0.1f, -0.5f, -0.15f, 0, false)]
    [InlineData("left", 0.1f, -0.5f, -0.25f, 0, true)]
    [InlineData("left", -0.1f, -0.5f, -0.45f, 0, false)]
    [InlineData("left", -0.1f, -0.5f, 0.95f, 0, true)]
    [InlineData("L", 0f, 0f, 0f, 0, true)]
    [InlineData("right", 0.1f, 0.5f, 3f, 6, false)]
    public void The_wide_test(string hand, float strikerX, float bodyX, float ballX, int mode, bool wide)
    {
        var lane = WideRules.Lane(hand, strikerX, -0.9f, 0.9f, 0f, bodyX);
        Assert.Equal(wide, WideRules.IsWide(ballX, lane, mode));
    }
}
