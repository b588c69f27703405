/*
 * Checks that team colour text parses into channels from 0 to 1, and that advertising boards
 * return a struck ball slowly.
 */
using Cricket.Field.Rules;
using Engine;
using Xunit;

namespace Cricket.Tests.Field.Rules;

public sealed class JerseyColourTests
{
    /// <summary>
    /// Short forms double each digit, so the final 8 of #0f08 becomes 88 hex, or 136. Without alpha
    /// digits the colour is opaque. Names may carry spaces and capitals.
    /// </summary>
    [Theory]
    [InlineData("#FF0000", 1f, 0f, 0f, 1f)]
    [InlineData("FFFFFF", 1f, 1f, 1f, 1f)]
    [InlineData("#0f08", 0f, 1f, 0f, 136f / 255f)]
    [InlineData("#00000080", 0f, 0f, 0f, 128f / 255f)]
    [InlineData("abc", 170f / 255f, 187f / 255f, 204f / 255f, 1f)]
    [InlineData("navy", 0f, 0f, 128f / 255f, 1f)]
    [InlineData(" Red ", 1f, 0f, 0f, 1f)]
    public void Jersey_colours_read_with_or_without_the_hash(string text, float r, float g, float b, float a)
    {
        Assert.True(JerseyColour.TryParse(text, out Color c));
        Assert.Equal((r, g, b, a), (c.r, c.g, c.b, c.a));
    }

    /// <summary>
    /// Bad input, null included, returns false and does not throw.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("#12345")]
    [InlineData("#GGGGGG")]
    [InlineData("turquoiseish")]
    public void A_colour_that_does_not_read_keeps_the_old_one(string? text) =>
        Assert.False(JerseyColour.TryParse(text, out _));

    [Fact]
    public void The_boards_send_a_struck_ball_back_slowly()
    {
        Assert.True(ContactRules.HitsBoard("Black Board Ad", "shotSuccess"));
        Assert.False(ContactRules.HitsBoard("Black Board Ad", "throw"));
        Assert.False(ContactRules.HitsBoard("Stands", "shotSuccess"));
        // Heading 10 comes back around 180 - 10 = 170, spread from 150 to 189.
        var (angle, speed, rate) = ContactRules.BoardRebound(10f, 20f, 100f, new GameRandom(3));
        Assert.InRange(Angles.Mod360(angle - 170f + 20f), 0f, 39f);
        Assert.Equal((4f, 150f), (speed, rate));
    }
}
