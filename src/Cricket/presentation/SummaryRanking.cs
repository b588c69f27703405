using Cricket.Core;

namespace Cricket.Presentation;

/// <summary>The match summary's rankings: best three batsmen and bowlers of a team, and man-of-the-match points.</summary>
public static class SummaryRanking
{
    /// <summary>Economy as the bowling card shows it: runs per six balls, two decimals, halves to even.</summary>
    public static double Economy(BowlerInfo b) => Math.Round(b.RunsGiven * 6.0 / b.BallsBowled, 2, MidpointRounding.ToEven);

    /// <summary>The best three batsmen of a team, best first (-1 for an empty place). A player with no runs is not listed.</summary>
    public static int[] TopBatsmen(TeamInfo? team)
    {
        int[] top = { -1, -1, -1 };
        var players = team?.PlayerList ?? [];
        for (int i = 0; i < players.Length; i++)
        {
            var c = players[i].BatsmanList;
            if (c.RunsScored == 0) continue;
            for (int place = 0; place < top.Length; place++)
            {
                var o = top[place] < 0 ? null : players[top[place]].BatsmanList;
                int oRuns = o?.RunsScored ?? 0;
                if (c.RunsScored > oRuns || (o is not null && c.RunsScored == oRuns && c.BallsPlayed < o.BallsPlayed))
                {
                    Insert(top, place, i);
                    break;
                }
            }
        }
        return top;
    }

    /// <summary>
    /// The best three bowlers of a team, best first (-1 for an empty place): lower economy first; on equal
    /// economy more wickets, then more balls bowled; players equal in all keep their team order. A player
    /// who bowled no ball is not listed.
    /// </summary>
    public static int[] TopBowlers(TeamInfo? team)
    {
        int[] top = { -1, -1, -1 };
        var players = team?.PlayerList ?? [];
        for (int i = 0; i < players.Length; i++)
        {
            var c = players[i].BowlerList;
            if (c.BallsBowled <= 0) continue;
            double econ = Economy(c);
            for (int place = 0; place < top.Length; place++)
            {
                if (top[place] < 0) { Insert(top, place, i); break; }
                var o = players[top[place]].BowlerList;
                double oEcon = Economy(o);
                bool better = econ < oEcon || (econ == oEcon &&
                    (c.Wicket > o.Wicket || (c.Wicket == o.Wicket && c.BallsBowled > o.BallsBowled)));
                if (better) { Insert(top, place, i); break; }
            }
        }
        return top;
    }

    private static void Insert(int[] top, int place, int player)
    {
        for (int k = top.Length - 1; k > place; k--) top[k] = top[k - 1];
        top[place] = player;
    }

    /// <summary>One point per five runs (rounded down) and three per wicket.</summary>
    public static int Points(PlayerInfo? p) => p is null ? 0 : (int)(p.BatsmanList.RunsScored * 0.2f + p.BowlerList.Wicket * 3);

    /// <summary>The team's player with the most points (the tie-break below on equal points), -1 when nobody has one.</summary>
    public static int ManOfTheMatch(TeamInfo? team)
    {
        var players = team?.PlayerList ?? [];
        int best = -1, bestPoints = 0;
        for (int i = 0; i < players.Length; i++)
        {
            int pts = Points(players[i]);
            if (pts <= 0) continue;
            if (pts > bestPoints || (pts == bestPoints && best >= 0 && BeatsBest(players[i], players[best])))
            {
                best = i;
                bestPoints = pts;
            }
        }
        return best;
    }

    private enum Role { None, Batsman, Bowler, AllRounder }

    private static Role RoleOf(PlayerInfo p)
    {
        bool runs = p.BatsmanList.RunsScored > 0, wickets = p.BowlerList.Wicket > 0;
        return runs && wickets ? Role.AllRounder : runs ? Role.Batsman : wickets ? Role.Bowler : Role.None;
    }

    /// <summary>On equal points: an all-rounder over anyone else, a batsman over a bowler, else fewer balls faced or runs given.</summary>
    public static bool BeatsBest(PlayerInfo current, PlayerInfo best)
    {
        Role c = RoleOf(current), b = RoleOf(best);
        if (c == Role.AllRounder && b != Role.AllRounder) return true;
        if (c == Role.Batsman && b == Role.Batsman) return current.BatsmanList.BallsPlayed < best.BatsmanList.BallsPlayed;
        if (c == Role.Bowler && b == Role.Bowler) return current.BowlerList.RunsGiven < best.BowlerList.RunsGiven;
        if (c == Role.Batsman && b == Role.Bowler) return true;
        if (c == Role.AllRounder && b == Role.AllRounder) return current.BatsmanList.BallsPlayed < best.BatsmanList.BallsPlayed;
        return false;
    }
}
