namespace Cricket.Field.Fielding;

/// <summary>The ball's flight after it rebounds from the boards.</summary>
public readonly record struct Rebound(float Heading, float Speed, float ArcRate, float ArcHeight);
