namespace Cricket.Field.Fielding;

/// <summary>The new over's draws and the umpires' new ends.</summary>
public readonly record struct NewOverChange(int RandomBowler, string? BowlerSide, int MainUmpireIndex, int SideUmpireIndex);
