using System.Globalization;
using Engine;

namespace Cricket.Presentation.Reviews;

/// <summary>
/// What the leg-before review panel shows: the question's texts, its 6-second countdown with the computer's
/// answer, and the look of each result box.
/// </summary>
public static class LegBeforePanel
{
    public const float QuestionDelay = 2f;
    public const int CountdownSeconds = 6;
    public const string Waiting = "Please Wait.... checking for DRS Review";
    /// <summary>Entries of the result panel: four rows and the shot-offered notice.</summary>
    public const int Entries = 5, NoticeEntry = 4;
    public const float RowGrowSeconds = 0.6f;

    public static string Chances(int reviewsLeft) => reviewsLeft.ToString(CultureInfo.InvariantCulture) + " CHANCES";

    public static string ComputerAsked(string teamText) => " " + teamText + " asked for DRS";

    /// <summary>
    /// The countdown's tick at whole second <paramref name="second"/> (0 to 5): the digit shown, whether the
    /// computer's request is now shown, and whether it is now taken. The request shows after "3" and is
    /// taken after "1"; at 6 s an unanswered panel is declined.
    /// </summary>
    public static (int Digit, bool ShowsRequest, bool Takes) Tick(int second, bool computerWillReview)
    {
        int digit = CountdownSeconds - second;
        int left = digit - 1;
        return (digit, computerWillReview && left <= 2, computerWillReview && left <= 0);
    }

    /// <summary>The result box's colour and its text's colour.</summary>
    public static (Color Box, Color Text) Look(RowColour colour) => colour switch
    {
        RowColour.Green => (new Color(0f, 0.9f, 0.1f, 0.8f), new Color(0f, 0f, 0f, 1f)),
        RowColour.Red => (new Color(1f, 0f, 0f, 0.8f), Color.White),
        _ => (new Color(0.9f, 0.35f, 0f, 0.8f), Color.White),
    };
}
