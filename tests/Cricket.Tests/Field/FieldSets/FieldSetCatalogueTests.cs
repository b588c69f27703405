using System.Numerics;
using Cricket.Field.FieldSets;
using Engine;
using Xunit;

namespace Cricket.Tests.Field.FieldSets;

/// <summary>
/// Checks that FieldSetCatalogue always yields usable positions, whether its text is partly wrong
/// or its file is missing. Both tests load through Capture, which gathers the log lines written
/// meanwhile, and then compare the catalogue with what was logged.
/// </summary>
public class FieldSetCatalogueTests
{
    [Fact]
    public void Bad_lines_are_logged_with_their_line_number_and_skipped_while_good_lines_stay()
    {
        const string text = """
            # a hand-made file
            3  1  2        # before any set
            set 30  too high
            1  5  5
            set 1  power play
              1  -2.6  21.3  first slip
              1  -9.9  20.0  gully again
              10  4  4
              2  x  21.3
              3  -19
              4  -18.4  -5.0  cover
            set 1  again
              5  1  1
            """;
        List<string> lines = Capture(() => FieldSetCatalogue.Parse(text, "hand-made"), out FieldSetCatalogue c);

        Assert.Equal(new Vector3(-2.6f, 0f, 21.3f), c.Position(1, 1));
        Assert.Equal("first slip", c[1].PositionName(1));
        Assert.Equal(new Vector3(-18.4f, 0f, -5.0f), c.Position(1, 4));
        Assert.Equal("power play", c[1].Name);
        Assert.False(c[1].IsAuthored(2));
        Assert.False(c[1].IsAuthored(5));
        foreach (int line in new[] { 2, 3, 4, 7, 8, 9, 10, 12, 13 })
            Assert.Contains(lines, l => l.StartsWith($"hand-made:{line}: "));
        // Fielders 2 and 3 are listed because their only lines were refused.
        Assert.Contains(lines, l => l.Contains("set 1 has no place for fielder(s) 2, 3, 5, 6, 7, 8, 9"));
    }

    [Fact]
    public void A_missing_file_is_logged_and_every_fielder_stands_at_a_safe_default_place()
    {
        string empty = Directory.CreateTempSubdirectory("fieldsets-").FullName;
        try
        {
            List<string> lines = Capture(() => FieldSetCatalogue.Load(new ResourceStore(empty)), out FieldSetCatalogue c);
            Assert.Contains(lines, l => l.Contains("No field sets at fieldsets/fieldsets"));
            // All the sets exist even with no file, so a lookup by number still works.
            Assert.Equal(25, c.Sets.Count());
            Assert.All(c.Sets, s => Assert.False(s.IsAuthored(1)));

            var defaults = new FieldSet(1, "defaults");
            for (int i = 1; i <= 9; i++) defaults.Place(i, FieldSetCatalogue.DefaultPosition(i));
            Assert.Equal(defaults.Position(4), c.Position(17, 4));
            List<string> faults = FieldSetCheck.Verify(defaults);
            // Only placing faults are ruled out. With all nine inside the circle, the boundary
            // sectors cannot match a set's code, so other faults are allowed.
            Assert.DoesNotContain(faults, f => f.Contains("pitch") || f.Contains("rope") || f.Contains("one spot"));
            Assert.All(Enumerable.Range(1, 9), i => Assert.True(defaults.Position(i).Length() <= FieldSetCheck.CircleRadius));
        }
        finally { Directory.Delete(empty, true); }
    }

    private static List<string> Capture(Func<FieldSetCatalogue> load, out FieldSetCatalogue catalogue)
    {
        var lines = new List<string>();
        void Listen(LogLevel _, string line)
        {
            // The log event is static and may be raised from another thread, hence the lock; lines
            // from elsewhere can get in, so the tests look for a line and never count them.
            lock (lines) lines.Add(line);
        }
        Log.LineWritten += Listen;
        try { catalogue = load(); }
        finally { Log.LineWritten -= Listen; }
        return lines;
    }
}
