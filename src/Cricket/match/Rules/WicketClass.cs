namespace Cricket.Match;

/// <summary>The coin counter a wicket feeds.</summary>
public enum WicketClass { Bowled, Catch, Others }
