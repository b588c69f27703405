using Cricket.Field;
using Cricket.Match;
using Xunit;

namespace Cricket.Tests.Scenarios;

/// <summary>
/// A run-out sent to the third umpire is replayed before his decision: the replay must reach the same
/// referral rather than turn the appeal into an umpire's decision of its own. Played through input only.
/// </summary>
[Collection("GameState")]
public sealed class RunOutReplayScenario
{
    /// <summary>This seed has a tight run-out at the bowler's end whose replay once ended on a run-out report.</summary>
    [Fact]
    public void A_run_out_referred_to_the_third_umpire_is_replayed_to_the_referral_not_to_a_report()
    {
        CleanReplayMatch.Play(19, userBatsFirst: false, myTeam: 0, opponentTeam: 2,
            () => Lookup.Of<MatchController>() is { replayMode: false, fielder10Action: "waitForThirdUmpireSignal" },
            (_, referrals, log) => Assert.True(referrals > 0, "no run-out went to the third umpire\n" + log));
    }
}
