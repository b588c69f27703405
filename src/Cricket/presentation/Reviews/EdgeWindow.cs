namespace Cricket.Presentation.Reviews;

/// <summary>
/// The moments of the batsman's shot clip (seconds of clip time) that the edge cut-scene watches. The
/// contact windows are only 0.005 s wide, so a frame is judged by the clip time it crossed, from the
/// previous frame's time to this one's, in either direction: a long step cannot jump over a window.
/// </summary>
public static class EdgeWindow
{
    public const float StartingFrame = 0.45f, EndingFrame = 0.5f;
    public const float MidFrame = (StartingFrame + EndingFrame) / 2f;
    public const float EdgedFrom = 0.48f, EdgedTo = 0.485f;
    public const float MissedFrom = 0.475f, MissedTo = 0.48f;

    /// <summary>True when the clip time swept from <paramref name="from"/> to <paramref name="to"/> touches [lo, hi].</summary>
    public static bool Crossed(float from, float to, float lo, float hi) => MathF.Min(from, to) <= hi && MathF.Max(from, to) >= lo;

    /// <summary>The step passed the moment of contact: the edge's window, or the gap's window when not edged.</summary>
    public static bool ContactCrossed(bool edged, float from, float to) =>
        edged ? Crossed(from, to, EdgedFrom, EdgedTo) : Crossed(from, to, MissedFrom, MissedTo);
}
