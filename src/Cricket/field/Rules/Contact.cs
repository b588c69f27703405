namespace Cricket.Field.Rules;

/// <summary>What a delivery met on its way to the striker's end.</summary>
public enum Contact { None, Bat, Bowled, Pads }
