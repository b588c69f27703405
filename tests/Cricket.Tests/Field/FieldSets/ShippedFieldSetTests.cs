/*
 * Checks the field sets that ship with the game, loaded from the real resource root, against the
 * rules the rest of the field code relies on. The catalogue is loaded once and shared by the
 * tests, which only read it. One test runs the project's own verifier, others check distances and
 * the sign of the axes independently, and the last builds scene markers and compares them with the
 * catalogue.
 */
using Cricket.Field.FieldSets;
using Cricket.Scenes;
using Engine;
using Xunit;

namespace Cricket.Tests.Field.FieldSets;

public class ShippedFieldSetTests
{
    private static readonly FieldSetCatalogue Shipped = FieldSetCatalogue.Load(new ResourceStore(ResourceStore.DefaultRoot));

    [Fact]
    public void Every_shipped_set_passes_the_check_against_its_code()
    {
        Assert.Empty(FieldSetCheck.Verify(Shipped));
        foreach (FieldSet set in Shipped.Sets)
            for (int i = 1; i <= FieldSetCatalogue.FielderCount; i++)
            {
                // The set and fielder numbers go into the message because one loop covers the
                // whole catalogue.
                Assert.True(set.IsAuthored(i), $"set {set.Number} fielder {i}");
                Assert.False(string.IsNullOrEmpty(set.PositionName(i)), $"set {set.Number} fielder {i} has no position name");
            }
    }

    [Theory]
    [InlineData(1, 10, 2, 2)]
    [InlineData(11, 25, 3, 5)]
    public void Closed_fields_keep_two_out_and_open_fields_three_to_five(int first, int last, int fewest, int most)
    {
        for (int k = first; k <= last; k++)
        {
            // Counts fielders strictly beyond the circle, so a man standing exactly on it is
            // inside. Fielders 1 to 9 are checked in each set.
            int outside = Enumerable.Range(1, 9).Count(i => Ground(Shipped.Position(k, i)) > FieldSetCheck.CircleRadius);
            Assert.InRange(outside, fewest, most);
        }
    }

    [Fact]
    public void The_off_side_is_negative_x_so_third_man_and_the_slips_are_there()
    {
        // Set 1 is the power-play field with fine leg and third man back.
        FieldSet set = Shipped[1];
        // ToDictionary throws on a repeated key, so this also requires the nine position names of
        // set 1 to be distinct.
        var byName = Enumerable.Range(1, 9).ToDictionary(set.PositionName, set.Position);
        Assert.True(byName["third man"].X < -30f && byName["third man"].Z > 30f);
        Assert.True(byName["fine leg"].X > 30f && byName["fine leg"].Z > 30f);
        Assert.True(byName["first slip"].X < 0f && byName["first slip"].Z > 15f);
        Assert.True(byName["point"].X < -10f && byName["midwicket"].X > 10f);
    }

    [Fact]
    public void Markers_are_built_under_their_parent_with_the_catalogue_positions()
    {
        // The host must exist before Build creates game objects, and it is disposed when the test
        // ends.
        using var host = HeadlessHost.ForTests();
        FieldSetMarkers.Build();
        GameObject? parent = GameObject.Find(FieldSetMarkers.ParentName);
        Assert.NotNull(parent);
        // 25 sets of 9 fielders make 225 markers.
        Assert.Equal(225, parent!.transform.childCount);
        foreach (var (k, i) in new[] { (1, 1), (1, 9), (13, 5), (25, 9) })
        {
            GameObject? marker = GameObject.Find($"FieldRestriction{k}_Fielder{i}");
            Assert.NotNull(marker);
            Assert.Equal(Shipped.Position(k, i), marker!.transform.position);
            Assert.Equal(parent.transform, marker.transform.parent);
        }
    }

    /// <summary>
    /// Leaves out the height, so the result is distance along the ground from the centre.
    /// </summary>
    private static float Ground(System.Numerics.Vector3 p) => MathF.Sqrt(p.X * p.X + p.Z * p.Z);
}
