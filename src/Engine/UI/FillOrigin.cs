namespace Engine;

/// <summary>Fill origins as numbers, since <see cref="Image.fillOrigin"/> is an int read per fill method.</summary>
public static class FillOrigin
{
    public const int Left = 0, Right = 1;              // horizontal
    public const int Bottom = 0, Top = 1;              // vertical
    public const int BottomLeft = 0, TopLeft = 1, TopRight = 2, BottomRight = 3;   // radial 90
    public const int Radial360Bottom = 0, Radial360Right = 1, Radial360Top = 2, Radial360Left = 3;
}
