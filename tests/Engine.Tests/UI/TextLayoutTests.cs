using Xunit;

namespace Engine.Tests.UI;

public class TextLayoutTests
{
    private static TextLayout Lay(string text, float width, TextAnchor align = TextAnchor.UpperLeft, bool rich = true)
    {
        var t = new TextLayout();
        t.Build(text, Font.Default, 20, Color.Clear, new Rect(0, 0, width, 200), align, HorizontalWrapMode.Wrap, VerticalWrapMode.Overflow, rich, 1f, ApproximateFontMetrics.Instance);
        return t;
    }

    [Fact]
    public void Text_wraps_at_spaces_within_the_box()
    {
        TextLayout t = Lay("Need fourteen runs off ten balls", 120);
        Assert.True(t.lineCount > 1);
        Assert.True(t.width <= 120f);
        Assert.Equal("Needfourteenrunsofftenballs".Length, t.glyphs.Count(g => g.c != ' '));
    }

    [Fact]
    public void Rich_tags_set_size_and_colour_and_are_not_drawn()
    {
        TextLayout t = Lay("A<size=40><color=#ff0000>B</color></size>C<b>D</b>", 500);
        Assert.Equal("ABCD", new string(t.glyphs.Select(g => g.c).ToArray()));
        Assert.Equal(40f, t.glyphs[1].size);
        Assert.Equal(Color.Red, t.glyphs[1].color);
        Assert.Equal(0f, t.glyphs[2].color.a);   // back to the label's own colour
        Assert.True(t.glyphs[3].bold);
    }

    [Fact]
    public void Italic_tags_are_not_drawn()
    {
        TextLayout t = Lay("<i>Man</i> of the match", 500);
        Assert.Equal("Man of the match", new string(t.glyphs.Select(g => g.c).ToArray()));
    }

    [Theory]
    [InlineData("<size=abc>x")]
    [InlineData("<colour=red>x")]
    [InlineData("a < b")]
    public void Unknown_or_broken_tags_stay_as_text(string text)
    {
        TextLayout t = Lay(text, 500);
        Assert.Equal(text.Replace(" ", ""), new string(t.glyphs.Where(g => g.c != ' ').Select(g => g.c).ToArray()).Replace(" ", ""));
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f)]
    [InlineData(TextAnchor.UpperCenter, 0.5f)]
    [InlineData(TextAnchor.UpperRight, 1f)]
    public void Alignment_places_the_line_in_the_box(TextAnchor align, float k)
    {
        TextLayout t = Lay("Six", 300, align);
        float expected = (300f - t.width) * k;
        Assert.Equal(expected, t.glyphs[0].position.X, 2);
    }
}
