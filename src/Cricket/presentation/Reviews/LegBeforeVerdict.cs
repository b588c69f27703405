namespace Cricket.Presentation.Reviews;

/// <summary>
/// The outcome of a tracked leg-before review: the rows the panel shows, the verdict, whether the review
/// is charged, and the umpire's final signal. <see cref="Status"/> is 1 for not out, 0 for out.
/// </summary>
public sealed record LegBeforeVerdict(
    IReadOnlyList<ResultRow> Rows,
    bool IsOut,
    bool IsUmpiresCall,
    bool Overturned,
    bool StoppedAtPitching,
    bool WicketsRowDrawn,
    bool ShowsShotOfferedNotice,
    bool ReviewLost,
    string UmpireClip,
    float ClipSpeed,
    bool Cheer,
    bool MarksReviewSetting)
{
    public int Status => IsOut ? 0 : 1;

    /// <summary>The report's wicket type: leg before when out.</summary>
    public int WicketType => IsOut ? Cricket.Match.DismissalText.LegBefore : 0;
}
