using System.Globalization;
using Cricket.Core;
using Engine;

namespace Cricket.Match;

/// <summary>The swap view: the other side's bowling figures, and the test-match totals.</summary>
public partial class BowlingScorecard
{
    public void SwapScorecard()
    {
        var batting = Teams.Batting;
        var bowling = Teams.Bowling;
        string battingUpper = (batting?.teamName ?? "").ToUpperInvariant();
        string bowlingUpper = (bowling?.teamName ?? "").ToUpperInvariant();
        bool testMatch = GameController.PlayModeSelected == PlayMode.TestMatch;
        var chosen = ValidPosition(currentBowler) ? bowlerDetail[currentBowler] : null;
        if (battingTeamName == battingUpper)
        {
            DisplayList(GameController.BattingTeamIndex);
            battingTeamName = bowlingUpper;
            bowlingTeamName = battingUpper;
            chosen?.Plain();
            (battingTeamFlag, bowlingTeamFlag) = (bowlingTeamFlag, battingTeamFlag);
            if (testMatch)
            {
                score = GetScore(GameController.BowlingTeamIndex);
                overs = GetOvers(GameController.BowlingTeamIndex);
            }
        }
        else
        {
            DisplayList(GameController.BowlingTeamIndex);
            SetTeamInfo();
            chosen?.Selected();
            if (testMatch)
            {
                score = GetScore(GameController.BattingTeamIndex);
                overs = GetOvers(GameController.BattingTeamIndex);
            }
        }
        if (GameMode.Find()?.inningsCompleted ?? false)
            foreach (var row in bowlerDetail) row.Plain();
        DisableBowlerSelection();
    }

    /// <summary>Test-match runs "/" wickets of the selected innings, with " DEC" after a declaration.</summary>
    public string GetScore(int TeamID)
    {
        var t = Teams.Get(TeamID);
        if (t is null) return "";
        bool first = SelectedIndex == 1;
        int runs = first ? t.TMcurrentMatchScores1 : t.TMcurrentMatchScores2;
        int wickets = first ? t.TMcurrentMatchWickets1 : t.TMcurrentMatchWickets2;
        bool declared = first ? t.isDeclared1 : t.isDeclared2;
        return runs.ToString(CultureInfo.InvariantCulture) + "/" + wickets.ToString(CultureInfo.InvariantCulture) + (declared ? " DEC" : "");
    }

    public string GetOvers(int TeamID)
    {
        var t = Teams.Get(TeamID);
        if (t is null) return "";
        int balls = SelectedIndex == 1 ? t.TMcurrentMatchBalls1 : t.TMcurrentMatchBalls2;
        return "OVERS - " + InningsLimits.OversText(balls) + "(" + GameController.totalOvers.ToString(CultureInfo.InvariantCulture) + ")";
    }
}
