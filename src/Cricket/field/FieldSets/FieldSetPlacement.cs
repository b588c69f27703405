using System.Numerics;

namespace Cricket.Field.FieldSets;

/// <summary>Which set the fielders take before a ball, and where a place is for the striker's hand.</summary>
public static class FieldSetPlacement
{
    /// <summary>
    /// The set to place, or 0 to leave the fielders where they stand: the user's set while the user's team
    /// bowls (1 to 10 in the power play, else 1 to 25), the computer's while it bats (0 meaning set 1).
    /// </summary>
    public static int SetToPlace(int myTeamIndex, int bowlingTeamIndex, int battingTeamIndex,
        int fielderChangeIndex, int computerFielderChangeIndex, bool fieldRestriction)
    {
        if (myTeamIndex == bowlingTeamIndex)
        {
            int last = fieldRestriction ? FieldSetCodes.ClosedFieldCount : FieldSetCatalogue.SetCount;
            return fielderChangeIndex >= 1 && fielderChangeIndex <= last ? fielderChangeIndex : 0;
        }
        if (myTeamIndex == battingTeamIndex)
        {
            int set = computerFielderChangeIndex == 0 ? 1 : computerFielderChangeIndex;
            return set >= 1 && set <= FieldSetCatalogue.SetCount ? set : 0;
        }
        return 0;
    }

    /// <summary>Sets are laid out for a right-hander; a left-hander's field is its mirror across the pitch.</summary>
    public static Vector3 ForHand(Vector3 position, string batsmanHand) =>
        batsmanHand == "left" ? new Vector3(-position.X, position.Y, position.Z) : position;
}
