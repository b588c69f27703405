namespace Cricket.Field.Fielding;

/// <summary>Which of the batting team's extras counters a ball to the rope past the keeper raises.</summary>
public enum ExtrasCounter
{
    Wides,
    Byes,
}
