using System.Numerics;
using Cricket.Field.FieldSets;
using Engine;
using Xunit;

namespace Cricket.Tests.Field.FieldSets;

/// <summary>
/// Checks FieldSetCheck.Verify by spoiling the shipped field sets one fielder at a time. Each case
/// starts from a set that verifies without faults, copies it with one fielder moved or left out,
/// and looks for the faults that follow. A separate test bounds the number of boundary sectors in
/// each code.
/// </summary>
public class FieldSetCheckTests
{
    /// <summary>
    /// Loaded once and shared by the cases, so tests must change a copy and never a shipped set.
    /// </summary>
    private static readonly FieldSetCatalogue Shipped = FieldSetCatalogue.Load(new ResourceStore(ResourceStore.DefaultRoot));

    /// <summary>
    /// Each row holds a label, set, fielder, new x and z, and fragments of the expected faults;
    /// null for x and z leaves the fielder out. A code's digits stand for sectors 0 to 11 from the
    /// left, so 010010000000 names 1 and 4. One move can break two rules: fine leg at (62, -8)
    /// lands in sector 11 and also empties sector 1.
    /// </summary>
    public static TheoryData<string, int, int, float?, float?, string[]> MisAuthored => new()
    {
        // set 1 is fine leg (fielder 8) and third man (fielder 9) back
        { "fine leg moved to deep square leg", 1, 8, 62f, -8f, new[] { "boundary fielder 8 is in sector 11", "no boundary fielder in sector 1" } },
        { "midwicket sent to the rope", 1, 7, 45f, -40f, new[] { "3 boundary fielders, the code 010010000000 names 2" } },
        { "third man brought into the circle", 1, 9, -15f, 20f, new[] { "1 boundary fielders", "no boundary fielder in sector 4" } },
        { "fine leg on the line between two sectors", 1, 8, 30f, 61f, new[] { "boundary fielder 8 straddles sectors" } },
        { "point on the pitch", 1, 3, 0.5f, 0f, new[] { "fielder 3 stands on the pitch" } },
        { "mid-on in the bowler's run-up", 1, 6, -1f, -20f, new[] { "fielder 6 stands on the pitch or the bowler's run-up" } },
        { "long-on beyond the rope", 13, 8, 20f, -69f, new[] { "fielder 8 stands beyond the rope" } },
        { "deep square leg moved beside long-on", 13, 9, 22f, -58f, new[] { "share boundary sector 9", "no boundary fielder in sector 11" } },
        { "a fielder left out", 5, 4, null, null, new[] { "fielder 4 has no place" } },
        { "gully on first slip's spot", 2, 2, -2.4f, 21.5f, new[] { "fielders 1 and 2 stand on one spot" } },
    };

    [Theory]
    [MemberData(nameof(MisAuthored))]
    public void A_mis_authored_set_is_caught(string what, int set, int fielder, float? x, float? z, string[] expected)
    {
        // The untouched set must pass first, or a fault found later might not come from the move.
        Assert.Empty(FieldSetCheck.Verify(Shipped[set]));
        // Only x is tested for null, so a row must give both coordinates or neither.
        FieldSet changed = CopyWith(Shipped[set], fielder, x is null ? null : new Vector3(x.Value, 0f, z!.Value));
        List<string> faults = FieldSetCheck.Verify(changed);
        foreach (string e in expected)
            Assert.True(faults.Any(f => f.Contains(e)), $"{what}: expected '{e}' among [{string.Join("; ", faults)}]");
    }

    [Fact]
    public void Every_code_names_two_sectors_for_a_closed_field_and_three_to_five_for_an_open_one()
    {
        // Set numbers up to ClosedFieldCount are the closed fields and need exactly two sectors;
        // higher numbers may have three to five.
        for (int k = 1; k <= FieldSetCatalogue.SetCount; k++)
            Assert.InRange(FieldSetCodes.Sectors(k).Count(), k <= FieldSetCodes.ClosedFieldCount ? 2 : 3, k <= FieldSetCodes.ClosedFieldCount ? 2 : 5);
    }

    /// <summary>
    /// Builds a new set and never writes to the source; a null position skips that fielder, which
    /// leaves him without an authored place.
    /// </summary>
    private static FieldSet CopyWith(FieldSet source, int fielder, Vector3? position)
    {
        var copy = new FieldSet(source.Number, source.Name);
        for (int i = 1; i <= FieldSetCatalogue.FielderCount; i++)
        {
            if (i != fielder) copy.Place(i, source.Position(i), source.PositionName(i));
            else if (position is { } p) copy.Place(i, p, source.PositionName(i));
        }
        return copy;
    }
}
