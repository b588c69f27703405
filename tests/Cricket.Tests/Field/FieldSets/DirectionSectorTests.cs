using System.Numerics;
using Cricket.Field.FieldSets;
using Xunit;

namespace Cricket.Tests.Field.FieldSets;

public class DirectionSectorTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(29.99f, 0)]
    [InlineData(30f, 1)]
    [InlineData(160f, 5)]     // square cut
    [InlineData(270f, 9)]     // straight drive
    [InlineData(359.9f, 11)]
    [InlineData(360f, 0)]
    [InlineData(375f, 0)]     // past a full turn: counts where it points
    [InlineData(400f, 1)]
    [InlineData(-10f, 11)]
    [InlineData(float.NaN, 0)]
    public void A_shot_angle_falls_in_its_thirty_degree_sector(float angle, int sector) =>
        Assert.Equal(sector, DirectionSector.Of(angle));

    [Theory]
    [InlineData(20f, 8.8f, 0f)]      // square on the leg side
    [InlineData(0f, 30f, 90f)]       // straight behind, past the keeper
    [InlineData(-20f, 8.8f, 180f)]   // square on the off side
    [InlineData(0f, -50f, 270f)]     // back past the bowler
    [InlineData(30f, 38.8f, 45f)]    // fine leg
    public void Headings_run_from_plus_x_towards_plus_z(float x, float z, float heading) =>
        Assert.Equal(heading, DirectionSector.Heading(new Vector3(0f, 1f, 8.8f), new Vector3(x, 0f, z)), 3);
}
