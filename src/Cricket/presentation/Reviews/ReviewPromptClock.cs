namespace Cricket.Presentation.Reviews;

/// <summary>The review prompt's countdown in real seconds since it started.</summary>
public static class ReviewPromptClock
{
    public const float Length = 5f;
    public const float ComputerAsksAfter = 3f;

    /// <summary>The digit shown: a value running from 6 down to 1 over the countdown, whole part.</summary>
    public static int Digit(float elapsed) => (int)MathF.Floor(6f - 5f * Math.Clamp(elapsed / Length, 0f, 1f));

    public static float Fill(float elapsed) => 1f - Math.Clamp(elapsed / Length, 0f, 1f);
}
