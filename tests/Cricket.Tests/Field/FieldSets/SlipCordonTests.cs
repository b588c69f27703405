using System.Numerics;
using Cricket.Field.FieldSets;
using Xunit;

namespace Cricket.Tests.Field.FieldSets;

public class SlipCordonTests
{
    private static readonly Vector3 Stump1 = new(0f, 0f, 10.06f);

    [Theory]
    [InlineData("right", "fast", 0.3f, 20f, -2.6f, 21.3f, true)]    // first slip
    [InlineData("right", "fast", 0.3f, 20f, -5.7f, 21.2f, true)]    // third slip
    [InlineData("right", "fast", 0.3f, 20f, -9.9f, 20f, false)]     // gully: too far from the keeper, too square
    [InlineData("right", "fast", 0.3f, 20f, 2.6f, 21.3f, false)]    // leg side of the keeper
    [InlineData("right", "fast", 0.3f, 20f, -0.5f, 25f, true)]      // straight behind counts for a right-hander
    [InlineData("left", "fast", -0.3f, 20f, 0.5f, 25f, false)]      // ... not in the mirror image
    [InlineData("left", "fast", -0.3f, 20f, 2.6f, 21.3f, true)]
    [InlineData("left", "fast", -0.3f, 20f, -2.6f, 21.3f, false)]
    [InlineData("right", "fast", 0.3f, 11f, -6f, 20f, false)]       // 11 m from the keeper
    [InlineData("right", "spin", 0.3f, 11f, -6f, 20f, true)]        // within a spinner's reach of 15
    [InlineData("right", "spin", 0.3f, -1f, -2f, -0.5f, false)]     // the bowler's half of the ground
    public void A_slip_stands_behind_the_striker_on_his_off_side_within_reach_of_the_keeper(
        string hand, string bowlerType, float keeperX, float keeperZ, float x, float z, bool slip) =>
        Assert.Equal(slip, SlipCordon.IsSlipFielder(new Vector3(x, 0f, z), new Vector3(keeperX, 0f, keeperZ), Stump1, hand, bowlerType));
}
