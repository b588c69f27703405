/*
 * Pins how the lenient XML reader treats good, odd and broken text. Parse returns an unnamed
 * document node whose tree the tests walk with FindFirst, FirstChild, Children and ChildNodes;
 * Decode and EscapeAttribute are tested alone and as a pair. The rule behind many cases is that a
 * closing tag closes the innermost open element whatever its name, and that a break in the text
 * loses only what was unfinished. Two large inputs guard against deep recursion and slow decoding.
 */
using Cricket.Core;
using Xunit;

namespace Cricket.Tests.Core;

public sealed class TolerantXmlTests
{
    [Fact]
    public void Out_of_order_closing_tail_still_nests_the_stored_list()
    {
        // Three elements are open when the tail begins. Since names are not compared, the cricket
        // tag closes League, the schedule tag closes schedule and the League tag closes cricket,
        // so the nesting comes out right.
        XmlNode doc = TolerantXml.Parse(
            "<cricket><schedule><League><team name=\"A\"><PlayerDetails><player name=\"x\"/><player name=\"y\"/>" +
            "</PlayerDetails></team><team name=\"B\"><PlayerDetails/></team></cricket></schedule></League>");
        XmlNode league = doc.FindFirst("cricket")!.FirstChild("schedule")!.FirstChild("League")!;
        List<XmlNode> teams = league.Children("team");
        Assert.Equal(2, teams.Count);
        Assert.Equal(new[] { "x", "y" }, teams[0].FirstChild("PlayerDetails")!.Children("player").Select(p => p.Attribute("name")));
        Assert.NotNull(teams[1].FirstChild("PlayerDetails"));
    }

    [Fact]
    public void Declaration_comments_text_and_children_in_document_order()
    {
        XmlNode doc = TolerantXml.Parse(
            "<?xml version=\"1.0\"?>\n<!-- fixtures -->\n<cricket>\n <team name=\"a &gt; b\" id='3'>\n" +
            "  <match>4</match><other/><match> 7 </match>\n </team>\n</cricket>");
        XmlNode team = doc.FindFirst("team")!;
        Assert.Equal("a > b", team.Attribute("name"));
        Assert.Equal("3", team.Attribute("id"));
        Assert.Null(team.Attribute("color"));
        // Text is kept with its spaces, so a caller that wants the number in \" 7 \" must allow
        // for them. Children picks by name, while ChildNodes below keeps all the elements in
        // order.
        Assert.Equal(new[] { "4", " 7 " }, team.Children("match").Select(m => m.Text));
        Assert.Equal(new[] { "match", "other", "match" }, team.ChildNodes.Select(c => c.Name));
    }

    /// <summary>
    /// Named, decimal and hexadecimal forms are decoded, for example 65 to A and hexadecimal 42 to
    /// B. An unknown name or a lone ampersand is left as written.
    /// </summary>
    [Theory]
    [InlineData("Tom &amp; Jerry", "Tom & Jerry")]
    [InlineData("&quot;Q&quot; &lt;x&gt; &apos;", "\"Q\" <x> '")]
    [InlineData("&#65;&#x42;", "AB")]
    [InlineData("R&D &unknown; &", "R&D &unknown; &")]
    public void Entities_are_decoded(string raw, string expected) => Assert.Equal(expected, TolerantXml.Decode(raw));

    [Fact]
    public void Escaped_attribute_reads_back_verbatim()
    {
        // Quote, ampersand and angle brackets together: escaping one of them wrongly, or the
        // ampersand twice, would change the name on the way back.
        const string name = "O\"Neil & <Sons>";
        XmlNode doc = TolerantXml.Parse("<p name=\"" + TolerantXml.EscapeAttribute(name) + "\"/>");
        Assert.Equal(name, doc.FindFirst("p")!.Attribute("name"));
    }

    /// <summary>The tree as text: name, then 'text' when there is any, then the children in brackets; the document node is unnamed.</summary>
    private static string Shape(XmlNode node)
    {
        // Text is printed ahead of the children wherever it stood, which is why \"tail\" comes
        // before b in the row where it follows b.
        string text = node.Text.Length > 0 ? "'" + node.Text + "'" : "";
        string children = node.ChildNodes.Count > 0 ? "[" + string.Join(",", node.ChildNodes.Select(Shape)) + "]" : "";
        return node.Name + text + children;
    }

    /// <summary>
    /// The expected strings use the form written by Shape. An unfinished tag at the end adds
    /// nothing, while an unfinished CDATA section keeps its text to the end, spaces included, on
    /// the unnamed document node.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("<cricket><team name=\"unterminated", "[cricket]")] // the broken tag is dropped, the open element kept
    [InlineData("<cricket><team name=\"a\"/><team name=\"b", "[cricket[team]]")]
    [InlineData("</a></b><c", "")] // stray closing tags at the top close nothing
    [InlineData("<<<>>>&&&", "")]
    [InlineData("<a><!-- never closed", "[a]")]
    [InlineData("<a>x &amp; y<b>z</b", "[a'x & y'[b'z']]")]
    [InlineData("<a><b></a>tail", "[a'tail'[b]]")] // the closing tag closes b whatever its name; a stays open
    [InlineData("<a x=\"1\" y>&#0;&#xD800;&bogus;</a>", "[a'&#0;&#xD800;&bogus;']")] // entities that are no characters stay as written
    [InlineData("<![CDATA[ <raw> ", "' <raw> '")]
    public void Broken_input_keeps_what_was_read_before_the_break(string text, string shape)
    {
        XmlNode doc = TolerantXml.Parse(text);
        Assert.Equal(shape, Shape(doc));
    }

    [Fact]
    public void Deeply_nested_unclosed_tags_are_read_and_searched_without_overflowing_the_stack()
    {
        // A stack overflow ends a .NET process and cannot be caught, so parser and search must
        // both work without recursion per level. Shape recurses, so it is not used on this tree.
        const int depth = 200_000;
        string text = string.Concat(Enumerable.Repeat("<a>", depth)) + "<cricket name=\"deep\"/>";
        XmlNode doc = TolerantXml.Parse(text);
        Assert.Equal("deep", doc.FindFirst("cricket")?.Attribute("name"));
        // A name that is not there makes the search go through the whole tree.
        Assert.Null(doc.FindFirst("League"));
    }

    [Fact]
    public void Bare_ampersands_decode_in_linear_time()
    {
        // The one semicolon stands at the very end. A decoder that looked for it afresh from each
        // ampersand would take about two million million steps instead of two million.
        string text = new string('&', 2_000_000) + "&amp;";
        var watch = System.Diagnostics.Stopwatch.StartNew();
        string decoded = TolerantXml.Decode(text);
        watch.Stop();
        // The two million bare ampersands stay, and the entity at the end adds one more.
        Assert.Equal(2_000_001, decoded.Length);
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(2), $"decoding took {watch.Elapsed}");
    }
}
