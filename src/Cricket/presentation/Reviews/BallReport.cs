namespace Cricket.Presentation.Reviews;

/// <summary>The eleven values of a ball-end report, in the referee's order.</summary>
public readonly record struct BallReport(int ValidBall, int CanCountBall, int Runs, int ExtraRuns, int Batsman, int Wicket,
    int WicketType, int Bowler, int Catcher, int BatsmanOut, bool Boundary)
{
    public void SendTo(Cricket.Match.GameMode referee) =>
        referee.UpdateCurrentBall(ValidBall, CanCountBall, Runs, ExtraRuns, Batsman, Wicket, WicketType, Bowler, Catcher, BatsmanOut, Boundary);
}
