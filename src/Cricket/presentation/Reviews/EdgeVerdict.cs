using Cricket.Match;

namespace Cricket.Presentation.Reviews;

/// <summary>
/// The settled caught-behind review: the umpire's final clip, whether the asking side gets its review back,
/// how long after the reset the ball is reported, and the report's wicket flag and type.
/// </summary>
public sealed record EdgeVerdict(bool Edged, bool FirstCallRight, string UmpireClip, float ClipSpeed, bool FieldersAppeal,
    bool ReviewGivenBack, float ReportDelay)
{
    public int Wicket => Edged ? 1 : 0;
    public int WicketType => Edged ? Cricket.Match.DismissalText.CaughtBehind : 0;

    /// <summary>The parked report with the verdict's wicket flag and type.</summary>
    public BallReport Apply(BallReport parked) => parked with { IsWicket = Wicket, WicketType = WicketType };
}
