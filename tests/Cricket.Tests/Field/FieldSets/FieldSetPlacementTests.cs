using System.Numerics;
using Cricket.Field.FieldSets;
using Xunit;

namespace Cricket.Tests.Field.FieldSets;

public class FieldSetPlacementTests
{
    [Theory]
    // my team 0; bowling, batting, user's set, computer's set, power play => set (0: nobody moves)
    [InlineData(0, 1, 7, 3, false, 7)]
    [InlineData(0, 1, 25, 3, false, 25)]
    [InlineData(0, 1, 12, 3, true, 0)]      // an open field chosen before the power play places nobody
    [InlineData(0, 1, 10, 3, true, 10)]
    [InlineData(0, 1, 0, 3, false, 0)]
    [InlineData(1, 0, 7, 0, false, 1)]      // the computer's 0 means set 1
    [InlineData(1, 0, 7, 1, true, 1)]
    [InlineData(1, 0, 7, 18, true, 18)]     // the computer's set is not bound by the power play here
    [InlineData(1, 0, 7, 26, false, 0)]
    public void The_user_field_is_placed_while_the_user_bowls_and_the_computer_field_while_the_user_bats(
        int bowling, int batting, int userSet, int computerSet, bool powerPlay, int placed) =>
        Assert.Equal(placed, FieldSetPlacement.SetToPlace(0, bowling, batting, userSet, computerSet, powerPlay));

    [Fact]
    public void A_left_hander_gets_the_mirror_image_and_a_right_hander_the_set_as_authored()
    {
        var thirdMan = new Vector3(-41.4f, 0f, 50.2f);
        Assert.Equal(new Vector3(41.4f, 0f, 50.2f), FieldSetPlacement.ForHand(thirdMan, "left"));
        Assert.Equal(thirdMan, FieldSetPlacement.ForHand(thirdMan, "right"));
    }
}
