namespace Cricket.Match;

/// <summary>Wicket type codes and the dismissal texts written into a batsman's status.</summary>
public static class DismissalText
{
    public const int Bowled = 1, LegBefore = 2, Caught = 3, RunOut = 4, CaughtBehind = 5, Stumped = 6;

    /// <summary>The status text of a dismissal; <paramref name="caughtAndBowled"/> only matters for a catch.</summary>
    public static string For(int wicketType, string bowlerShortName, bool caughtAndBowled = false) => wicketType switch
    {
        Bowled => "b " + bowlerShortName,
        LegBefore => "lbw " + bowlerShortName,
        Caught => (caughtAndBowled ? "c & b " : "ct off b ") + bowlerShortName,
        RunOut => "run out",
        CaughtBehind => "ct behind b " + bowlerShortName,
        Stumped => "st, b " + bowlerShortName,
        _ => "out",
    };

    /// <summary>Which coin counter a wicket of the user's bowlers feeds.</summary>
    public static WicketClass ClassOf(int wicketType) => wicketType switch
    {
        Bowled => WicketClass.Bowled,
        Caught or CaughtBehind => WicketClass.Catch,
        _ => WicketClass.Others,
    };
}
