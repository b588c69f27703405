using Cricket.Core;
using Cricket.Field;
using Cricket.Match;
using Engine;
using Xunit;

namespace Cricket.Tests.Frontend;

/// <summary>
/// Plays the field's part of a ball in the match scene, as the scenario harness does while the field is the
/// referee's stand-in: waits for the referee to start a ball, then reports it as a dot or runs off the bat.
/// </summary>
public static class FieldStandIn
{
    public static void PlayBalls(FrontEndRun run, params int[] runs)
    {
        var referee = FrontEndRun.Get<GameMode>();
        var field = FrontEndRun.Get<MatchController>();
        int bowled = 0;
        foreach (int r in runs)
        {
            WaitForBall(run, field, bowled);
            bowled = field.ballsStarted;
            referee.ShowBowlingInterface(true);
            referee.SendBowlingDatasToGame();
            referee.ShowBowlingInterface(false);
            field.overStepBall = false;
            field.wideBall = false;
            field.strikerZ = 8.8f;
            field.wicketKeeperStatus = "";
            referee.UpdateCurrentBall(1, 1, r, 0, GameController.StrikerIndex, 0, 0, GameController.CurrentBowlerIndex, 0, 0, false);
        }
        WaitForBall(run, field, bowled);
    }

    /// <summary>Runs until the referee starts the next ball, clicking a scorecard's CONTINUE when one is up.</summary>
    public static void WaitForBall(FrontEndRun run, MatchController field, int bowled)
    {
        for (int i = 0; i < 120 * 60 && field.ballsStarted <= bowled; i++)
        {
            Button? next = EngineObject.FindObjectsOfType<Button>().FirstOrDefault(b => b.gameObject.name == "Continue" && b.gameObject.activeInHierarchy);
            if (next is not null && i % 30 == 29) run.Click(next);
            else run.Host.RunFrames(1);
        }
        Assert.True(field.ballsStarted > bowled, "no ball started");
    }
}
