using Cricket.Core;
using Cricket.Match;
using Cricket.Presentation;
using Cricket.Tests.Scenarios;
using Engine;
using Xunit;
using PlayMode = Cricket.Core.PlayMode;

namespace Cricket.Tests.Core.Save;

/// <summary>
/// Seeded matches with the shipped squads, closed between balls at seeded points and opened again from the
/// record each time with freshly loaded teams, as a new run would: each goes on with the same score and
/// ends with scorecards that add up.
/// </summary>
[Collection("GameState")]
public sealed class ClosedAndResumedMatchTests
{
    private static readonly string[] Deliveries =
    {
        "0", "0", "0", "1", "1", "1", "2", "4", "6", "wd", "nb1", "by1", "b", "c3", "lbw", "ro1s0", "1", "0", "2", "1",
    };

    private static TeamInfo[] ShippedTeams(bool league)
    {
        using (HeadlessHost.ForTests())
        {
            if (league) GUIDelta.LoadPremierLeagueTeams(GUIDelta.PremierLeagueFixtures);
            else GUIDelta.LoadWorldCupTeams(GUIDelta.WorldCupFixtures);
            return GameController.TeamList;
        }
    }

    private static MatchHarness Open(int mode, int seed, bool resume) =>
        MatchHarness.Open(mode: mode, oversIndex: 1, userBatsFirst: seed % 2 == 1, seed: seed, configure: () =>
        {
            GameController.TeamList = ShippedTeams(league: mode == PlayMode.PremierLeague);
            GameController.myTeamIndex = 2;
            GameController.opponentTeamIndex = 4;
            GameController.GameStartsFromSave = resume;
        });

    /// <summary>Runs on to the next ball (true) or the end (false), continuing an innings break a record resumed into.</summary>
    private static bool NextBall(MatchHarness m)
    {
        var target = Lookup.Of<TargetScreen>()!;
        int started = m.Field.ballsStarted;
        bool reached = m.Advance(() =>
        {
            if (target.shown && m.Referee.action != RefereeAction.TargetScreen) target.Continue();
            return m.Field.ballsStarted > started || m.MatchOver;
        });
        Assert.True(reached, $"stalled: action {m.Referee.action}, innings {GameController.currentInnings}");
        return !m.MatchOver;
    }

    private static string Score() => string.Join(" ", new[] { GameController.myTeamIndex, GameController.opponentTeamIndex }
        .Select(t => Teams.Get(t)!).Select(t => $"{t.currentMatchScores}-{t.currentMatchWickets}/{t.currentMatchBalls}"))
        + $" innings {GameController.currentInnings} striker {GameController.StrikerIndex} bowler {GameController.CurrentBowlerIndex}";

    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 21)]
    public void A_match_closed_and_resumed_at_seeded_balls_goes_on_to_a_whole_result(int mode, int seed)
    {
        var rng = new System.Random(seed);
        var stops = new HashSet<int>(Enumerable.Range(0, 6).Select(_ => rng.Next(1, 60)));
        string key = AutoSave.KeyFor(mode, "bat");
        var m = Open(mode, seed, resume: false);
        try
        {
            int deliveries = 0, resumes = 0;
            while (m.NextBallOrEnd())
            {
                if (stops.Remove(deliveries) && PlayerPrefs.HasKey(key))
                {
                    string record = PlayerPrefs.GetString(key), before = Score();
                    m.Dispose();
                    m = Open(mode, seed, resume: true);
                    PlayerPrefs.SetString(key, record);
                    if (!NextBall(m)) break;
                    Assert.Equal(before, Score());
                    resumes++;
                }
                m.Bowl(Delivery.Parse(Deliveries[rng.Next(Deliveries.Length)]));
                Assert.True(++deliveries < 400, "the match never ended");
            }
            Assert.True(resumes >= 3, $"only {resumes} resumes");
            Assert.Empty(m.Faults);
            Assert.True(GameController.gameCompleted);
            Assert.False(PlayerPrefs.HasKey(key), "the finished match leaves no record");
            foreach (var (bat, bowl) in new[] { (Teams.Mine!, Teams.Opponent!), (Teams.Opponent!, Teams.Mine!) })
            {
                Assert.Equal(bat.currentMatchScores, bat.PlayerList.Sum(p => p.BatsmanList.RunsScored) + bat.currentMatchExtras);
                Assert.Equal(bat.currentMatchScores, bowl.PlayerList.Sum(p => p.BowlerList.RunsGiven));
                Assert.Equal(bat.currentMatchBalls, bowl.PlayerList.Sum(p => p.BowlerList.BallsBowled));
                Assert.Equal(bat.currentMatchWickets, bat.PlayerList.Count(p => p.BatsmanList.Status is { Length: > 0 } s && s != "not out"));
            }
        }
        finally
        {
            m.Dispose();
        }
    }
}
