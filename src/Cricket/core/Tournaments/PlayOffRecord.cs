using System.Globalization;

namespace Cricket.Core.Tournaments;

/// <summary>
/// The play-off record "stage&amp;team&amp;index&amp;R1#R2#F": stage (1 first round, 2 qualifier 2, 3 final,
/// 4 over), the user's team, the match index within the stage and the three brackets. A bracket is pairings
/// joined by "|"; a pairing is two team indices joined by "-", one index and "-" while half filled, or empty.
/// </summary>
public sealed class PlayOffRecord
{
    public int Stage;
    public int MyTeam;
    public int MatchIndex;
    public string Round1 = "";
    public string Round2 = "";
    public string Final = "";

    /// <summary>The seeding: first against second (qualifier 1), third against fourth (eliminator).</summary>
    public static PlayOffRecord Seed(int myTeam, int first, int second, int third, int fourth) => new()
    {
        Stage = 1,
        MyTeam = myTeam,
        MatchIndex = 0,
        Round1 = Pair(first, second) + "|" + Pair(third, fourth),
    };

    public static bool TryParse(string? text, out PlayOffRecord record)
    {
        record = new PlayOffRecord();
        string[] f = (text ?? "").Split('&');
        if (f.Length < 3
            || !int.TryParse(f[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out record.Stage)
            || !int.TryParse(f[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out record.MyTeam)
            || !int.TryParse(f[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out record.MatchIndex))
            return false;
        string[] brackets = f.Length > 3 ? f[3].Split('#') : [];
        record.Round1 = brackets.Length > 0 ? brackets[0] : "";
        record.Round2 = brackets.Length > 1 ? brackets[1] : "";
        record.Final = brackets.Length > 2 ? brackets[2] : "";
        return true;
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Stage}&{MyTeam}&{MatchIndex}&{Round1}#{Round2}#{Final}");

    /// <summary>The pairings of a bracket, -1 for a place with no team yet.</summary>
    public static (int First, int Second)[] Pairings(string bracket) =>
        bracket.Split('|').Select(p =>
        {
            string[] t = p.Split('-');
            return (Team(t[0]), t.Length > 1 ? Team(t[1]) : -1);
        }).ToArray();

    /// <summary>Adds a team to a pairing text: it opens the pairing ("7-") or completes it ("3-7").</summary>
    public static string AddToPairing(string pairing, int team) =>
        pairing.Contains('-') ? pairing + team.ToString(CultureInfo.InvariantCulture)
                              : pairing + team.ToString(CultureInfo.InvariantCulture) + "-";

    private static string Pair(int a, int b) => string.Create(CultureInfo.InvariantCulture, $"{a}-{b}");

    private static int Team(string s) =>
        int.TryParse(s.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) && v >= 0 ? v : -1;
}
