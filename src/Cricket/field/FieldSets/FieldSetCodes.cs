namespace Cricket.Field.FieldSets;

/// <summary>
/// The code of each field set: twelve characters, character s "1" when the set has a boundary fielder in
/// direction sector s. Set k is at index k - 1. Sets 5 and 8 share a code.
/// </summary>
public static class FieldSetCodes
{
    public static readonly IReadOnlyList<string> fieldSetCodeString = new[]
    {
        "010010000000", "101000000000", "100000100000", "001000000100", "010001000000",
        "000000010001", "110000000000", "010001000000", "010000000010", "001000000001",
        "010000010111", "111100000001", "001010010101", "001100010011", "101010010001",
        "001010100010", "001001001100", "100010101001", "100010101100", "000001110101",
        "110010001010", "101101010000", "101010010010", "001100000001", "101010000101",
    };

    /// <summary>Sets 1 to 10: two boundary fielders, the only sets of the power play.</summary>
    public const int ClosedFieldCount = 10;

    public static string CodeOf(int set) => fieldSetCodeString[set - 1];

    public static bool HasBoundaryFielder(int set, int sector) => CodeOf(set)[sector] == '1';

    /// <summary>The sectors the set's code names, in sector order.</summary>
    public static IEnumerable<int> Sectors(int set)
    {
        string code = CodeOf(set);
        for (int s = 0; s < DirectionSector.Count; s++)
            if (code[s] == '1') yield return s;
    }
}
