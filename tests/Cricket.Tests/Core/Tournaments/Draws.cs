using Cricket.Core;
using Cricket.Core.Tournaments;

namespace Cricket.Tests.Core.Tournaments;

/// <summary>Scripted draws: every whole-number draw returns <see cref="WholeAt"/> of its range, every real <see cref="RealAt"/>.</summary>
internal sealed class Draws : IDrawSource
{
    public Func<int, int, int> WholeAt = (min, _) => min;
    public Func<float, float, float> RealAt = (min, _) => min;
    public readonly List<(int Min, int Max)> WholeRanges = new();

    public static Draws Lowest() => new();

    public static Draws Highest() => new() { WholeAt = (_, max) => max, RealAt = (_, max) => max };

    public static Draws Always(int whole) => new() { WholeAt = (_, _) => whole };

    public int Whole(int min, int max)
    {
        WholeRanges.Add((min, max));
        return WholeAt(min, max);
    }

    public float Real(float min, float max) => RealAt(min, max);

    /// <summary>Teams with the given ids and ranks, named T0, T1, ...</summary>
    public static TeamInfo[] Teams(params (int Id, string Rank)[] teams) =>
        teams.Select((t, i) => new TeamInfo { teamId = t.Id, rank = t.Rank, teamName = "Team" + i, abbrevation = "T" + i }).ToArray();
}
