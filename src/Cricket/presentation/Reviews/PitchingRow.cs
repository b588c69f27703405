namespace Cricket.Presentation.Reviews;

/// <summary>Where the tracked ball pitched; a full toss has no pitching row.</summary>
public enum PitchingRow
{
    InLine,
    OutsideOff,
    OutsideLeg,
    FullToss,
}
