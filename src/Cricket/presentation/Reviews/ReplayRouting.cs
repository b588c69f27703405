using Cricket.Match;

namespace Cricket.Presentation.Reviews;

/// <summary>
/// The replay decisions that need no scene: whether a replay may be skipped, what the skip route reports
/// afterwards, and when a replay has to end. The skip route is also the ordinary end of every boundary,
/// wicket and no-ball ending while action replays are off, so its report is the ball's only report.
/// </summary>
public static class ReplayRouting
{
    /// <summary>Game seconds a replay may run past the live ball's length before it is ended anyway.</summary>
    public const float Overrun = 2f;

    private delegate (int NoBalls, BallReport Report) Row(int striker, int bowler, int runsInLineNoBall, int ballRuns);

    private static readonly Dictionary<string, Row> NoBallEndings = new(StringComparer.Ordinal)
    {
        ["beatenball"] = Dot,
        ["bowlercollectsdotball"] = Dot,
        ["lbwappeal"] = Dot,
        ["cleanbowled"] = (s, b, _, _) => (1, new BallReport(0, 1, 0, 1, s, 0, 0, b, 0, s, false)),
        // Wide to the rope off a no-ball: five extras, not faced.
        ["wideboundary"] = (s, b, _, _) => (5, new BallReport(0, 0, 0, 5, s, 0, 0, b, 0, 0, false)),
        ["keepercollectstheball"] = InLine,
        ["bowlercollectstheball"] = InLine,
        ["bowlerrunoutappealsandnotout"] = InLine,
        ["keeperrunoutappealsandnotout"] = (s, b, _, runs) => (1, new BallReport(0, 1, runs, 1, s, 0, 0, b, 0, 0, false)),
    };

    private static (int, BallReport) Dot(int s, int b, int _, int __) => (1, new BallReport(0, 1, 0, 1, s, 0, 0, b, 0, 0, false));
    private static (int, BallReport) InLine(int s, int b, int runs, int _) => (1, new BallReport(0, 1, runs, 1, s, 0, 0, b, 0, 0, false));

    /// <summary>The markers the skip route settles; any other marker settles nothing.</summary>
    public static IReadOnlyCollection<string> Markers => NoBallEndings.Keys;

    /// <summary>A review replay plays to its verdict; the third umpire's and the no-replay route may be skipped.</summary>
    public static bool CanSkip(bool reviewReplay) => !reviewReplay;

    /// <summary>
    /// What the skip route reports once the replay is over. A failed run-out attempt is reported by its own
    /// settlement, which books an overstep's no-ball itself, so it takes the place of the no-ball marker:
    /// a ball is never reported twice.
    /// </summary>
    public static SkipSettlement Settle(string? marker, bool runOutAttemptFailed, bool overstep, int savedRuns, int striker, int bowler,
        int runsInLineNoBall, int ballRuns)
    {
        if (runOutAttemptFailed) return RunOutAfterReplay(overstep, savedRuns, striker, bowler);
        if (marker is null || !NoBallEndings.TryGetValue(marker, out Row? row)) return SkipSettlement.Nothing;
        var (noBalls, report) = row(striker, bowler, runsInLineNoBall, ballRuns);
        return new SkipSettlement(SkipSettlementKind.NoBall, noBalls, report);
    }

    /// <summary>The runs of a failed run-out attempt after its replay; an overstep makes it a no-ball.</summary>
    public static SkipSettlement RunOutAfterReplay(bool overstep, int savedRuns, int striker, int bowler) =>
        new(SkipSettlementKind.RunOutAfterReplay, overstep ? 1 : 0,
            new BallReport(overstep ? 0 : 1, 1, savedRuns, overstep ? 1 : 0, striker, 0, 0, bowler, 0, 0, false));

    /// <summary>
    /// A replay ends where the live ball was reported; it also ends, and is settled as the live ball was, when
    /// its saved values run out (an old save, a ball recorded with fewer draws) or when it runs well past the
    /// live ball's length, so it can never hang.
    /// </summary>
    public static bool ReplayMustEnd(bool reachedLiveReportPoint, bool savedValuesRanOut, float replaySeconds, float liveSeconds) =>
        reachedLiveReportPoint || savedValuesRanOut || replaySeconds > liveSeconds + Overrun;
}
