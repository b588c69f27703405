namespace Cricket.Field.Fielding;

/// <summary>A throw's flight: ground speed, arc height, starting phase and phase rate.</summary>
public readonly record struct ThrowFlight(float HorizontalSpeed, float ProjectileHeight, float ProjectileAngle, float AnglePerSecond);
