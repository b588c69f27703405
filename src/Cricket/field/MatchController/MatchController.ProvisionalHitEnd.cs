using Cricket.Core;
using Cricket.Match;
using Engine;

namespace Cricket.Field;

// Until the fielders play a hit ball out, the stroke ends it: over the rope a four or a six, stopped or
// five seconds after the contact a dot ball. An edge in the keeper's gloves ends through the keeper.
public partial class MatchController
{
    /// <summary>Seconds after the contact at which a hit ball nobody fields is called dead.</summary>
    public const float ProvisionalDeadSeconds = 5f;
    private bool _hitEnded;

    private void ProvisionalHitEnd()
    {
        if (_hitEnded || edgeCatch || ball is null || ballStatus != "shotSuccess") return;
        int runs;
        bool boundary;
        if (GroundDistanceFromCentre() >= groundRadius)
        {
            runs = canBe4or6 == 4 ? 4 : 6;
            boundary = true;
            GameMode.Find()?.PlayGameSound("Boundary");
        }
        else if (horizontalSpeed <= 0f || Time.time - ballConnectedTiming >= ProvisionalDeadSeconds)
        {
            runs = 0;
            boundary = false;
        }
        else return;
        _hitEnded = true;
        pauseTheBall = true;
        if (boundary) ShowBall(false);
        GameMode.Find()?.EnableRun(false);
        int s = GameController.StrikerIndex, bw = GameController.CurrentBowlerIndex;
        if (overStepBall)
        {
            var team = Teams.Batting;
            if (team is not null) team.currentMatchNoball++;
            runsScoredInLineNoBall = runs;
            // Runs off a no-ball still give the next ball as a free hit, as the umpire's signal would.
            if (Cricket.Field.Rules.BowlerSideRules.NextBallIsFreeHit(GameController.matchType, checkForMatchComplete(runs + 1, 0)))
            {
                lineFreeHit = true;
                lastBowledBall = "overstep";
            }
            ReportBall(0, 1, runs, 1, s, 0, 0, bw, 0, 0, boundary);
            return;
        }
        if (lineFreeHit) EndFreeHit();
        ReportBall(1, 1, runs, 0, s, 0, 0, bw, 0, 0, boundary);
    }
}
