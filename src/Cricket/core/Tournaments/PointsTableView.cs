namespace Cricket.Core.Tournaments;

/// <summary>
/// What the points-table screen shows: the teams in table order with their stored figures. No-result always
/// reads "0"; the net run rate is shown as stored.
/// </summary>
public static class PointsTableView
{
    public const string Title = "KORVANIA T20 CUP - - POINTS TABLE";

    public static PointsTableLine[] Lines(TeamInfo[] teams, string[] table, int myTeam)
    {
        int[] order = PointsTable.Sort(table);
        var lines = new List<PointsTableLine>(order.Length);
        foreach (int t in order)
        {
            if (t >= teams.Length) continue;
            string[] f = (table[t] ?? "").Split('&');
            string F(int i) => i < f.Length ? f[i] : "0";
            lines.Add(new PointsTableLine(t, teams[t].teamName ?? "", teams[t].abbrevation ?? "", t == myTeam,
                F(0), F(1), F(2), F(3), "0", F(5), F(6)));
        }
        return lines.ToArray();
    }
}
