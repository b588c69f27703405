namespace Cricket.Core;

/// <summary>The stored-setting key of each mode's team list.</summary>
public static class TeamListKeys
{
    public const string WorldCup = "teamlistWC";
    public const string Knockout = "teamlist";
    public const string PremierLeague = "teamlistPremierLeague";
    public const string Arcade = "teamlistArcade";
    public const string TestMatch = "teamlistTM";

    /// <summary>Key for a play mode; null for a mode that has none.</summary>
    public static string? ForMode(int playMode) => playMode switch
    {
        PlayMode.Quick or PlayMode.WorldCup => WorldCup,
        PlayMode.Knockout => Knockout,
        PlayMode.PremierLeague => PremierLeague,
        PlayMode.SuperOver or PlayMode.SuperChase or PlayMode.Arcade => Arcade,
        PlayMode.TestMatch => TestMatch,
        _ => null,
    };
}
