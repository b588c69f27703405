namespace Cricket.Match;

/// <summary>
/// The eleven values a dead ball is reported to the referee with, in the referee's argument order.
/// A report that names no wicket names no batsman out either, so a not-out can never dismiss anyone.
/// </summary>
public readonly record struct BallReport(
    int ValidBall, int CanCountBall, int RunsScored, int ExtraRun, int BatsmanId, int IsWicket,
    int WicketType, int BowlerId, int CatcherId, int BatsmanOut, bool IsBoundary)
{
    public const int Caught = 3;
    public const int RunOut = 4;

    /// <summary>A ball with no wicket: the batsman out is always 0.</summary>
    public static BallReport NotOut(int valid, int counts, int runs, int extras, int striker, int bowler, bool boundary = false) =>
        new(valid, counts, runs, extras, striker, 0, 0, bowler, 0, 0, boundary);

    public static BallReport Wicket(int valid, int counts, int runs, int extras, int striker, int type, int bowler, int catcher, int outBatsman) =>
        new(valid, counts, runs, extras, striker, 1, type, bowler, catcher, outBatsman, false);

    public void SendTo(GameMode referee) =>
        referee.UpdateCurrentBall(ValidBall, CanCountBall, RunsScored, ExtraRun, BatsmanId, IsWicket, WicketType, BowlerId, CatcherId, BatsmanOut, IsBoundary);
}
