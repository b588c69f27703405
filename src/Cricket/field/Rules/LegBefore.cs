namespace Cricket.Field.Rules;

/// <summary>
/// The appeal and the umpire's verdict when a delivery meets the pads. <c>StumpLineX</c> is where the
/// ball's line reaches the stumps (0 at middle stump); "in line" means the ball pitched, or met the pads
/// before pitching, within 0.1 m of the middle.
/// </summary>
public static class LegBefore
{
    public const float AppealHeight = 0.7f;
    public const float AppealStumpLine = 0.2f;
    public const float OutHeight = 0.6f;
    public const float OutStumpLine = 0.12f;
    public const float InLine = 0.1f;

    /// <summary>The first bounce's x decides whether the ball pitched in line.</summary>
    public static bool PitchedInLine(float pitchX) => MathF.Abs(pitchX) <= InLine;

    /// <param name="ballHeight">The ball's height at the pads.</param>
    /// <param name="stumpLineX">x of the ball's line at the stumps.</param>
    /// <param name="bounces">Bounces so far; 0 when the pads are met on the full.</param>
    /// <param name="ballX">The ball's x at the pads.</param>
    /// <param name="inLineSoFar">The pitch was in line.</param>
    public static (bool Appeal, bool InLine, bool Out) Judge(float ballHeight, float stumpLineX, int bounces, float ballX, bool inLineSoFar)
    {
        bool appeal = ballHeight < AppealHeight && MathF.Abs(stumpLineX) < AppealStumpLine;
        if (!appeal) return (false, inLineSoFar, false);
        bool inLine = inLineSoFar || (bounces == 0 && MathF.Abs(ballX) <= InLine);
        bool isOut = ballHeight < OutHeight && MathF.Abs(stumpLineX) < OutStumpLine && inLine;
        return (true, inLine, isOut);
    }
}
