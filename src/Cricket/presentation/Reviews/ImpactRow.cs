namespace Cricket.Presentation.Reviews;

/// <summary>Where the ball met the pad.</summary>
public enum ImpactRow
{
    InLine,
    OutsideOff,
    UmpiresCall,
    OutsideLeg,
}
