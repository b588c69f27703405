namespace Cricket.Presentation.Reviews;

/// <summary>What the projected path did at the stumps.</summary>
public enum WicketsRow
{
    Hitting,
    UmpiresCall,
    Missing,
}
