using Engine;

namespace Cricket.Core.Tournaments;

/// <summary>
/// The league table's arithmetic: booking a finished match (2 points a win, 1 a tie, net run rates from the
/// running totals), the table's stored text and its order. Rows are indexed by team position in the team list.
/// </summary>
public static class PointsTable
{
    public const int PointsWin = 2;
    public const int PointsDraw = 1;

    /// <summary>
    /// Books one match into <paramref name="rows"/> (team A's row first, then B's). Overs are decimal overs.
    /// False, with nothing booked, when a team index has no row or both sides are the same team.
    /// </summary>
    public static bool Book(string[] rows, int teamA, int runsA, float oversA, int teamB, int runsB, float oversB)
    {
        if (teamA < 0 || teamA >= rows.Length || teamB < 0 || teamB >= rows.Length || teamA == teamB)
        {
            Log.Warn($"League booking {teamA}-{teamB} refused: the table has {rows.Length} rows");
            return false;
        }
        PointsRow a = PointsRow.Parse(rows[teamA]);
        PointsRow b = PointsRow.Parse(rows[teamB]);

        a.RunsScored += runsA; a.OversFaced += oversA; a.RunsConceded += runsB; a.OversBowled += oversB;
        b.RunsScored += runsB; b.OversFaced += oversB; b.RunsConceded += runsA; b.OversBowled += oversA;
        a.NetRunRate = a.ComputeRunRate();
        b.NetRunRate = b.ComputeRunRate();

        a.Played++;
        b.Played++;
        if (runsA > runsB) { a.Won++; a.Points += PointsWin; b.Lost++; }
        else if (runsB > runsA) { a.Lost++; b.Won++; b.Points += PointsWin; }
        else { a.Tied++; b.Tied++; a.Points += PointsDraw; b.Points += PointsDraw; }

        rows[teamA] = a.ToString();
        rows[teamB] = b.ToString();
        return true;
    }

    /// <summary>The stored form: the first <paramref name="teamCount"/> rows, each followed by "|".</summary>
    public static string ToText(string[] rows, int teamCount)
    {
        var sb = new System.Text.StringBuilder();
        for (int i = 0; i < Math.Min(teamCount, rows.Length); i++) sb.Append(rows[i]).Append('|');
        return sb.ToString();
    }

    /// <summary>
    /// Team indices in table order: more points first, then a strictly higher net run rate. Each position takes
    /// the best of the later entries by successive exchanges, so entries equal in both keys keep their order
    /// in each comparison.
    /// </summary>
    public static int[] Sort(string[] rows)
    {
        int n = rows.Length;
        var team = new int[n];
        var points = new int[n];
        var nrr = new float[n];
        for (int i = 0; i < n; i++)
        {
            string[] f = (rows[i] ?? "").Split('&');
            team[i] = i;
            points[i] = f.Length > 5 && int.TryParse(f[5], System.Globalization.NumberStyles.Integer,
                System.Globalization.CultureInfo.InvariantCulture, out int p) ? p : 0;
            nrr[i] = f.Length > 6 ? PointsRow.ReadRunRate(f[6]) : 0f;
        }
        for (int i = 0; i < n; i++)
        {
            for (int j = i + 1; j < n; j++)
            {
                bool better = points[j] > points[i] || (points[j] == points[i] && nrr[j] > nrr[i]);
                if (!better) continue;
                (team[i], team[j]) = (team[j], team[i]);
                (points[i], points[j]) = (points[j], points[i]);
                (nrr[i], nrr[j]) = (nrr[j], nrr[i]);
            }
        }
        return team;
    }
}
