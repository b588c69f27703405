using Cricket.Core;
using Cricket.Field;
using Cricket.Match;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>
/// A replay plays its own ball again: the review state of an earlier ball never comes into it, and it never
/// reports the ball again, starts a new one or scores. The scripted player plays the match through input only.
/// </summary>
[Collection("GameState")]
public sealed class ReplayAfterEdgeScenario
{
    /// <summary>
    /// This seed's second innings has a bounced edge behind that nobody could review, then a referred
    /// stumping whose replay once turned into an edge review, scoring a wicket no ball reported.
    /// </summary>
    [Fact]
    public void A_stumping_replayed_after_an_unreviewed_edge_reaches_the_live_ending_with_one_report()
    {
        CleanReplayMatch.Play(62, userBatsFirst: false, myTeam: 4, opponentTeam: 7,
            () => Lookup.Of<MatchController>() is { replayMode: true } && GameController.stumpingAttempted,
            (run, stumpingReplays, log) =>
            {
                Assert.True(stumpingReplays > 0, "no stumping was replayed\n" + log);
                Assert.Contains(run.Watch.Reports, r => r.Contains("wicket stumped", StringComparison.Ordinal));
            });
    }
}
