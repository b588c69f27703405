using System.Globalization;
using Cricket.Core;
using Cricket.Presentation;
using Engine;

namespace Cricket.Match;

/// <summary>
/// The batting side's scorecard: a row per player in batting order, and the totals. Shown at the start of
/// an innings and at breaks, refreshed after every ball while hidden, and continued to the bowling card.
/// </summary>
public class BattingScorecard : GenericSingleton<BattingScorecard>
{
    public bool panelShown, BGShown;
    public bool ContinueBtnShown, BackBtnShown;
    public bool bowlingTeamHeaderShown = true, inningsSelectorShown;
    public string battingTeamName = "", bowlingTeamName = "";
    public NamedTexture? battingTeamFlag, bowlingTeamFlag;
    public string score = "", overs = "", extras = "";
    public readonly List<BattingScorecardBatsmanDetails> batsmanDetails = new();
    public int SelectedInnings = 1;
    public string SelectedInningsText = "";

    public static BattingScorecard? Find() => Lookup.Of<BattingScorecard>();

    protected override void Awake()
    {
        EnsureRows(11);
        Hide(true);
    }

    /// <summary>The row of a player, adding rows when a squad is larger than the layout.</summary>
    private BattingScorecardBatsmanDetails? Row(int i)
    {
        if (i < 0) return null;
        EnsureRows(i + 1);
        return batsmanDetails[i];
    }

    private void EnsureRows(int n)
    {
        while (batsmanDetails.Count < n) batsmanDetails.Add(new BattingScorecardBatsmanDetails());
    }

    public void Hide(bool boolean)
    {
        if (boolean)
        {
            BGShown = false;
            // The card's backdrop is the pause screen's background; it goes with the card unless the
            // pause menu is open behind it.
            if (!(GameMode.Find()?.isGamePaused ?? false) && !GameController.gameCompleted) PauseGameScreen.Find()?.ShowBG(false);
            panelShown = false;
            DisplayList(GameController.BattingTeamIndex);
            return;
        }
        if (NavigationBack.instance is { } back) back.deviceBack = null;
        if (GameController.PlayModeSelected == PlayMode.Arcade) return;
        GameController.pageName = "battingSC";
        bowlingTeamHeaderShown = GameController.PlayModeSelected <= PlayMode.WorldCup;
        inningsSelectorShown = GameController.PlayModeSelected == PlayMode.TestMatch;
        BGShown = true;
        bool viewing = (GameMode.Find()?.isGamePaused ?? false) || GameController.gameCompleted;
        ContinueBtnShown = !viewing;
        BackBtnShown = viewing;
        panelShown = true;
        var controls = BattingControls.Find();
        controls?.EnableRun(false);
        controls?.EnableCancelRun(false);
        CheckBatsmanStatus();
    }

    public void Continue()
    {
        Hide(true);
        GameMode.Find()?.ShowBowlingScorecard();
    }

    public void ResetBattingCard()
    {
        SetTeamInfo();
        var team = Teams.Batting;
        for (int i = 0; i < Math.Max(batsmanDetails.Count, Teams.Count(team)); i++) YetToBat(Row(i)!, Teams.Player(team, i));
        TotalsFromReferee();
    }

    public void UpdateScoreCard()
    {
        SetTeamInfo();
        var team = Teams.Batting;
        foreach (int index in new[] { GameController.StrikerIndex, GameController.NonStrikerIndex })
        {
            var p = Teams.Player(team, index);
            if (p is null) continue;
            var row = Row(index)!;
            FillFigures(row, p, keepName: true);
            if (row.Status == "NOT OUT") row.SetLook(1, true);
            else row.SetLook(row.Status.Length == 0 ? 0 : 2, false);
        }
        TotalsFromReferee();
        CheckBatsmanStatus();
    }

    public void UpdateWicket(int playerID)
    {
        var p = Teams.Batsman(playerID);
        if (p is null) return;
        var row = Row(playerID)!;
        row.SetLook(2, false);
        FillFigures(row, p, keepName: false);
        row.FOW = p.BatsmanList.FOW.ToString(CultureInfo.InvariantCulture);
    }

    public void DisplayList(int TeamID)
    {
        if (GameController.PlayModeSelected == PlayMode.TestMatch) return;
        var team = Teams.Get(TeamID);
        if (team is null) return;
        for (int i = 0; i < Math.Max(batsmanDetails.Count, team.PlayerList.Length); i++)
        {
            var row = Row(i)!;
            var p = Teams.Player(team, i);
            if (p is null || string.IsNullOrEmpty(p.BatsmanList.Status))
            {
                YetToBat(row, p);
                continue;
            }
            bool notOut = string.Equals(p.BatsmanList.Status, "not out", StringComparison.OrdinalIgnoreCase);
            row.SetLook(notOut ? 1 : 2, notOut);
            FillFigures(row, p, keepName: false);
            row.FOW = notOut ? "" : p.BatsmanList.FOW.ToString(CultureInfo.InvariantCulture);
        }
        score = N(team.currentMatchScores) + "/" + N(team.currentMatchWickets);
        extras = "EXTRAS " + N(team.currentMatchExtras);
        overs = "OVERS " + InningsLimits.OversText(team.currentMatchBalls) + "(" + N(GameController.totalOvers) + ")";
    }

    public void RestartGame()
    {
        if (GameController.PlayModeSelected == PlayMode.TestMatch) return;
        SetTeamInfo();
        var team = Teams.Batting;
        for (int i = 0; i < Teams.Count(team); i++)
        {
            var p = Teams.Player(team, i)!;
            if (string.IsNullOrEmpty(p.BatsmanList.Status)) YetToBat(Row(i)!, p);
            else UpdateWicket(i);
        }
        TotalsFromReferee();
    }

    public void SetTeamInfo()
    {
        var batting = Teams.Batting;
        var bowling = Teams.Bowling;
        battingTeamName = (batting?.teamName ?? "").ToUpperInvariant();
        bowlingTeamName = (bowling?.teamName ?? "").ToUpperInvariant();
        battingTeamFlag = FlagHolder.instance?.SearchFlagByName(batting?.abbrevation);
        bowlingTeamFlag = FlagHolder.instance?.SearchFlagByName(bowling?.abbrevation);
    }

    public void CheckBatsmanStatus()
    {
        foreach (var row in batsmanDetails)
            if (row.Status == "NOT OUT") row.Highlight = 1;
    }

    public string GetBatsmanShortName(int TeamID, int playerID) => Teams.Player(TeamID, playerID)?.ScoreboardName ?? "";

    public string GetStrikeRate(int teamID, int battingTeamID)
    {
        var b = Teams.Player(teamID, battingTeamID)?.BatsmanList;
        return b is null ? "0" : CardFigures.BattingStrikeRate(b.RunsScored, b.BallsPlayed);
    }

    private void TotalsFromReferee()
    {
        var referee = GameMode.Find();
        if (referee is null) return;
        score = referee.ScoreStr;
        extras = referee.ExtraStr;
        overs = referee.OversStr;
    }

    private static void YetToBat(BattingScorecardBatsmanDetails row, PlayerInfo? p)
    {
        row.SetLook(0, false);
        row.Name = (p?.ScoreboardName ?? "").ToUpperInvariant();
        row.ClearFigures();
    }

    private static void FillFigures(BattingScorecardBatsmanDetails row, PlayerInfo p, bool keepName)
    {
        var b = p.BatsmanList;
        if (!keepName) row.Name = p.ScoreboardName.ToUpperInvariant();
        row.Status = (b.Status ?? "").ToUpperInvariant();
        row.Runs = N(b.RunsScored);
        row.Balls = N(b.BallsPlayed);
        row.SR = CardFigures.BattingStrikeRate(b.RunsScored, b.BallsPlayed);
        row.Fours = N(b.Fours);
        row.Sixes = N(b.Sixes);
    }

    private static string N(int v) => v.ToString(CultureInfo.InvariantCulture);
}
