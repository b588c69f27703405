using System.Numerics;
using Engine;

namespace Cricket.Frontend;

/// <summary>The toss's rules: a fair coin, the computer's choice after a won toss, the upward swipe, the message text.</summary>
public static class TossRules
{
    /// <summary>A draw of 0 to 99 shows heads for 0 to 49: fifty chances in a hundred each way.</summary>
    public static bool ShowsHeads(int r) => r < 50;

    /// <summary>The computer's choice after it wins the toss, from a draw of 0 to 3: 2 and 3 bowl, so the user bats first.</summary>
    public static int MeFirstBattingAfterLoss(int a) => a is 2 or 3 ? 1 : 0;

    public static string ComputerChoice(int a) => a is 2 or 3 ? "BOWL" : "BAT";

    /// <summary>Whether a press-to-release movement (y up) flips the coin: normalised, x strictly inside ±0.5, y above 0.</summary>
    public static bool IsUpSwipe(Vector2 movementYUp)
    {
        Vector2 d = movementYUp.Length() > 0.00001f ? Vector2.Normalize(movementYUp) : Vector2.Zero;
        return d.X > -0.5f && d.X < 0.5f && d.Y > 0f;
    }

    /// <summary>Every "# " replaced by the first text, then every "$" by the second; empty when the text has no "# ".</summary>
    public static string ReplaceText(string text, string first, string second)
    {
        string result = text.Contains("# ", StringComparison.Ordinal) ? text.Replace("# ", first).Replace("$", second) : "";
        Log.Info(text + " " + first + " " + second + " " + result);
        return result;
    }

    /// <summary>The overs key a mode's match length is read from at the toss (test matches use "TMOvers").</summary>
    public static string OversKeyFor(int mode) => mode switch
    {
        0 => "QPOvers",
        1 => "T20Overs",
        2 => "PremierLeagueOvers",
        3 => "WCOvers",
        7 => "TMOvers",
        _ => "",
    };
}
