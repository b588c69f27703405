namespace Cricket.Field.Rules;

/// <summary>
/// The wide test once the delivery passes the striker's crease: the ball must pass inside a lane of x
/// from the off-side wide marker to the striker's leg-side edge. A striker who has walked across to the
/// off side (x below 0 for a right-hander) is given a leg-side limit 0.18 m beyond the crease marker
/// instead of his body.
/// </summary>
public static class WideRules
{
    public const float LegSideMargin = 0.18f;

    /// <param name="rhbMinWideX">x of the right-hander's off-side wide marker.</param>
    /// <param name="lhbMaxWideX">x of the left-hander's off-side wide marker.</param>
    /// <param name="creaseX">x of the striker's crease marker.</param>
    /// <param name="legSideBodyX">x of the striker's outermost leg-side body point.</param>
    public static (float Low, float High) Lane(string? strikerHand, float strikerX, float rhbMinWideX, float lhbMaxWideX, float creaseX, float legSideBodyX) =>
        strikerHand switch
        {
            "right" => strikerX >= 0f ? (rhbMinWideX, legSideBodyX) : (rhbMinWideX, creaseX + LegSideMargin),
            "left" => strikerX >= 0f ? (creaseX - LegSideMargin, lhbMaxWideX) : (legSideBodyX, lhbMaxWideX),
            _ => (0f, 0f),
        };

    /// <summary>Wide unless strictly inside the lane; never a wide in play mode 6. A full toss is judged the same.</summary>
    public static bool IsWide(float ballX, (float Low, float High) lane, int playMode) =>
        playMode != 6 && !(lane.Low < ballX && ballX < lane.High);
}
