namespace Cricket.Field.Running;

/// <summary>How close a run-out call is: tight calls go to the third umpire, very tight ones keep him longer.</summary>
public readonly record struct TightCall(bool Tight, bool VeryTight);
