using Cricket.Core;

namespace Cricket.Frontend;

/// <summary>
/// The playing-XI checks over the shown rows: one captain and one keeper a side, five to seven bowlers.
/// Passing steps set the team's captain and keeper index; bowlers are numbered in row order even when the
/// bowler count fails.
/// </summary>
public static class SquadCheck
{
    public static readonly string[] Messages =
    [
        "",
        "There should be only one captain in your team",
        "Please choose your team's captain.",
        "There should be only one captain in opponent team",
        "Please choose your opponent team's captain",
        "There should be only one wicket keeper in your team",
        "Please choose your team's wicket keeper.",
        "There should be only one wicket keeper in opponent team",
        "Please choose your opponent team's wicket keeper.",
        "There should be a minimum 5 and maximum 7 bowlers in your team",
        "There should be a minimum 5 and maximum 7 bowlers in opponent team",
    ];

    /// <summary>0 when both squads pass, else the first failing check's id (1 to 10).</summary>
    public static int Validate(TeamInfo mine, TeamInfo? opponent, int rows)
    {
        int e = Captain(mine, rows, 1);
        if (e != 0) return e;
        if (opponent is not null && (e = Captain(opponent, rows, 3)) != 0) return e;
        if ((e = Keeper(mine, rows, 5)) != 0) return e;
        if (opponent is not null && (e = Keeper(opponent, rows, 7)) != 0) return e;
        if (!Bowlers(mine, rows)) return 9;
        if (opponent is not null && !Bowlers(opponent, rows)) return 10;
        return 0;
    }

    private static int Rows(TeamInfo t, int rows) => Math.Min(rows, t.PlayerList.Length);

    private static int Captain(TeamInfo t, int rows, int twoId)
    {
        int found = -1;
        for (int j = 0; j < Rows(t, rows); j++)
        {
            if (!t.PlayerList[j].isCaptain) continue;
            if (found >= 0) return twoId;
            found = j;
        }
        if (found < 0) return twoId + 1;
        t.CaptainIndex = found;
        return 0;
    }

    private static int Keeper(TeamInfo t, int rows, int twoId)
    {
        int found = -1;
        for (int j = 0; j < Rows(t, rows); j++)
        {
            if (!t.PlayerList[j].isKeeper) continue;
            if (found >= 0) return twoId;
            found = j;
        }
        if (found < 0) return twoId + 1;
        t.KeeperIndex = found;
        return 0;
    }

    private static bool Bowlers(TeamInfo t, int rows)
    {
        int n = 0;
        for (int j = 0; j < Rows(t, rows); j++)
        {
            PlayerInfo p = t.PlayerList[j];
            if (string.IsNullOrEmpty(p.BowlerList.bowlingRank)) continue;
            p.BowlerList.bowlingOrder = ++n;
        }
        return n is >= 5 and <= 7;
    }

    /// <summary>A name longer than 12 characters is cut to its first 10.</summary>
    public static string ShortName(string? name)
    {
        string n = name ?? "";
        return n.Length > 12 ? n[..10] : n;
    }

    /// <summary>The row's type picture: 3 keeper, 2 a bowler in the first seven rows, 1 a later bowler, 0 anyone else.</summary>
    public static int TypePicture(PlayerInfo p, int row)
    {
        if (p.isKeeper) return 3;
        if (string.IsNullOrEmpty(p.BowlerList.bowlingRank)) return 0;
        return row <= 6 ? 2 : 1;
    }
}
