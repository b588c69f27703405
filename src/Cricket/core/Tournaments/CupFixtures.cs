namespace Cricket.Core.Tournaments;

/// <summary>
/// Who the user meets next in the knockout cup and in the world cup's group stage. The cup's records only
/// hold the user's own wins, so its draw is fixed: the user meets the other teams in list order, one new
/// opponent for each win (8 + 4 + 2 + 1 = 15, every other team of sixteen once). The world cup's group
/// matches follow its schedule from the fixture cursor on.
/// </summary>
public static class CupFixtures
{
    /// <summary>Matches the user plays in each knockout stage: league round, quarter, semi finals, final.</summary>
    public static readonly int[] KnockoutStageMatches = [KnockoutProgression.LeagueRoundWins, KnockoutProgression.QuarterFinalWins,
        KnockoutProgression.SemiFinalWins, 1];

    public const int KnockoutMatches = 15;

    /// <summary>The user's wins before the given stage begins.</summary>
    public static int WinsBefore(int stage)
    {
        int wins = 0;
        for (int s = 0; s < Math.Clamp(stage, 0, KnockoutStageMatches.Length); s++) wins += KnockoutStageMatches[s];
        return wins;
    }

    /// <summary>The user's opponent in the cup's match number <paramref name="match"/> (0 to 14), or -1 without two teams.</summary>
    public static int KnockoutOpponent(int teamCount, int me, int match)
    {
        if (teamCount < 2 || me < 0 || me >= teamCount) return -1;
        int k = ((match % (teamCount - 1)) + (teamCount - 1)) % (teamCount - 1);
        return k < me ? k : k + 1;
    }

    /// <summary>The user's next cup match number from the cup's stage and its wins in that stage.</summary>
    public static int KnockoutMatchNumber(int stage, int matchIndex) =>
        Math.Min(KnockoutMatches - 1, WinsBefore(stage) + Math.Max(0, matchIndex));

    /// <summary>The other team of the first fixture from <paramref name="cursor"/> on that holds the user, or -1.</summary>
    public static int WorldCupNextOpponent(string[] fixtures, int cursor, int me)
    {
        for (int i = Math.Max(0, cursor); i < fixtures.Length; i++)
        {
            if (!PremierLeagueRecords.TryParseFixture(fixtures[i], out int a, out int b)) continue;
            if (a == me) return b;
            if (b == me) return a;
        }
        return -1;
    }

    /// <summary>The user's group opponents in schedule order.</summary>
    public static int[] WorldCupGroupOpponents(string[] fixtures, int me)
    {
        var list = new List<int>();
        foreach (string f in fixtures)
        {
            if (!PremierLeagueRecords.TryParseFixture(f, out int a, out int b)) continue;
            if (a == me) list.Add(b);
            else if (b == me) list.Add(a);
        }
        return list.ToArray();
    }
}
