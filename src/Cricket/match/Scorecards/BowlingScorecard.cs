using System.Globalization;
using Cricket.Ads;
using Cricket.Core;
using Cricket.Field;
using Cricket.Presentation;
using Engine;

namespace Cricket.Match;

/// <summary>
/// The bowling side's scorecard and the choice of each over's bowler. When the computer bowls the choice
/// is final; when the user bowls it is a suggestion the user may change by tapping another row.
/// </summary>
public partial class BowlingScorecard : GenericSingleton<BowlingScorecard>
{
    public bool panelShown, BGShown, ContinueBtnShown, BackBtnShown;
    public string bowlingTeamName = "", battingTeamName = "";
    public NamedTexture? bowlingTeamFlag, battingTeamFlag;
    public string extras = "", overs = "", score = "";
    public readonly List<BowlingScorecarBowlerDetail> bowlerDetail = new();
    public int currentBowler = -1;
    public int lastBowlerIndex = -1;
    public List<int> BowlersIndexArray = new();
    public int firstSpellOver;
    public int SelectedIndex = 1;
    public bool firstTimeHide;

    public static BowlingScorecard? Find() => Lookup.Of<BowlingScorecard>();

    protected override void Awake()
    {
        EnsureRows(11);
        firstTimeHide = false;
        Hide(true);
    }

    private void EnsureRows(int n)
    {
        while (bowlerDetail.Count < n) bowlerDetail.Add(new BowlingScorecarBowlerDetail());
    }

    private BowlingScorecarBowlerDetail? Row(int r) => r >= 0 && r < bowlerDetail.Count ? bowlerDetail[r] : null;

    private static bool ComputerBowls => GameController.BowlingTeamIndex == GameController.opponentTeamIndex;
    private static bool UserBowls => Teams.UserBowls;
    private bool ValidPosition(int pos) => pos >= 0 && pos < BowlersIndexArray.Count;

    /// <summary>The rotation rules for the match's overs choice.</summary>
    public BowlerRotation Rotation()
    {
        int overs = GameMode.OversAt(GameController.oversSelectedIndex);
        return new BowlerRotation(overs, GameController.oversSelectedIndex, GameController.PlayModeSelected == PlayMode.TestMatch, Engine.Random.Range);
    }

    private BowlerInfo? BowlerAt(int pos, int teamIndex) =>
        ValidPosition(pos) ? Teams.Player(teamIndex, BowlersIndexArray[pos])?.BowlerList : null;

    private List<int> BallsOfBowlers()
    {
        var balls = new List<int>(BowlersIndexArray.Count);
        for (int k = 0; k < BowlersIndexArray.Count; k++) balls.Add(BowlerAt(k, GameController.BowlingTeamIndex)?.BallsBowled ?? 0);
        return balls;
    }

    public void GetBowlersInTeam(int TeamID)
    {
        BowlersIndexArray = new List<int>();
        var team = Teams.Get(TeamID);
        for (int p = 0; p < Teams.Count(team); p++)
            if (!string.IsNullOrEmpty(team!.PlayerList[p]?.BowlerList.Style)) BowlersIndexArray.Add(p);
        EnsureRows(BowlersIndexArray.Count);
        firstSpellOver = Rotation().FirstSpell;
        if (BowlersIndexArray.Count < 2)
            Log.Warn("Bowling side has " + BowlersIndexArray.Count + " bowler(s); rotation rules cannot all hold");
    }

    public void ResetBowlingScorecard()
    {
        currentBowler = lastBowlerIndex = -1;
        SetTeamInfo();
        GetBowlersInTeam(GameController.BowlingTeamIndex);
        for (int r = 0; r < bowlerDetail.Count; r++)
        {
            var row = bowlerDetail[r];
            if (ComputerBowls) row.Plain();
            bool holdsBowler = r < BowlersIndexArray.Count;
            row.ClickEnabled = UserBowls && holdsBowler;
            if (!holdsBowler)
            {
                row.ClearTexts();
                continue;
            }
            var p = Teams.Player(GameController.BowlingTeamIndex, BowlersIndexArray[r])!;
            row.Name = p.ScoreboardName.ToUpperInvariant();
            row.Type = BowlingTypeText.For(p.BowlerList).ToUpperInvariant();
            row.Overs = "0.0";
            row.Maiden = row.Runs = row.Wickets = "0";
            row.ERate = CardFigures.Economy(p.BowlerList.RunsGiven, p.BowlerList.BallsBowled);
        }
    }

    public bool CheckRemainingOvers(int bowlerindex)
    {
        var w = BowlerAt(bowlerindex, GameController.BowlingTeamIndex);
        return w is not null && Rotation().UsedQuota(w.BallsBowled);
    }

    public int GetCurrentSpell() => Rotation().Spell(Teams.Batting?.currentMatchBalls ?? 0);
    public int GetCurrentOver() => BowlerRotation.OverNumber(Teams.Batting?.currentMatchBalls ?? 0);

    public void OverCompleted()
    {
        for (int k = 0; k < BowlersIndexArray.Count; k++)
        {
            var row = Row(k);
            if (row is null) continue;
            bool used = CheckRemainingOvers(k);
            if (ComputerBowls)
            {
                if (used) row.Unavailable();
            }
            else if (UserBowls)
            {
                if (used) row.Unavailable();
                else
                {
                    row.Plain();
                    row.ClickEnabled = true;
                }
            }
        }
        Row(currentBowler)?.Unavailable();
        GetRandomBowler();
    }

    public void GetRandomBowler()
    {
        if (BowlersIndexArray.Count == 0)
        {
            Log.Warn("No bowler to choose; the bowler of the last over stays");
            return;
        }
        int pos = Rotation().Choose(BallsOfBowlers(), lastBowlerIndex, Teams.Batting?.currentMatchBalls ?? 0, out bool forced);
        currentBowler = pos;
        if (forced) MarkOthersUnavailable(pos);
        Row(currentBowler)?.Selected();
        GameController.CurrentBowlerIndex = BowlersIndexArray[currentBowler];
        lastBowlerIndex = currentBowler;
    }

    public void selectRandomBowler() => currentBowler = Rotation().Fallback(BallsOfBowlers(), lastBowlerIndex, currentBowler);

    public void checkBowlerSpell()
    {
        int f = Rotation().ForcedChoice(BallsOfBowlers(), lastBowlerIndex);
        if (f < 0) return;
        currentBowler = f;
        MarkOthersUnavailable(f);
    }

    private void MarkOthersUnavailable(int chosen)
    {
        for (int k = 0; k < BowlersIndexArray.Count; k++)
            if (k != chosen) Row(k)?.Unavailable();
    }

    public void BowlerSelected(int index)
    {
        if (!UserBowls || bowlingTeamName != (Teams.Bowling?.teamName ?? "").ToUpperInvariant()) return;
        if (!ValidPosition(index)) return;
        if (ValidPosition(currentBowler)) Row(currentBowler)?.Plain();
        currentBowler = index;
        Row(currentBowler)?.Selected();
    }

    public void ContinueSelected()
    {
        DisableBowler();
        lastBowlerIndex = currentBowler;
    }

    public void Show(bool boolean) => panelShown = boolean;

    public void Hide(bool boolean)
    {
        if (boolean)
        {
            if (GameController.PlayModeSelected != PlayMode.TestMatch) BGShown = false;
            panelShown = false;
            if (firstTimeHide)
            {
                DisplayList(GameController.BowlingTeamIndex);
                SetTeamInfo();
            }
            return;
        }
        if (NavigationBack.instance is { } back) back.deviceBack = null;
        GameController.pageName = "bowlingSC";
        BGShown = true;
        bool viewing = (GameMode.Find()?.isGamePaused ?? false) || GameController.gameCompleted;
        ContinueBtnShown = !viewing;
        BackBtnShown = viewing;
        panelShown = true;
        DisplayList(GameController.BowlingTeamIndex);
        UpdateScorecard();
        DisableBowlerSelection();
    }

    /// <summary>The continue button: after the advertisement pause, on to the next ball.</summary>
    public void Continue()
    {
        // A second tap during the pause would start the next ball twice.
        if (GameController.PlayModeSelected == PlayMode.TestMatch || _continuing) return;
        _continuing = true;
        AdLoadingScreen.Show(8f, AfterAdvertisement);
    }

    private bool _continuing;

    private void AfterAdvertisement()
    {
        _continuing = false;
        firstTimeHide = true;
        Hide(true);
        var referee = GameMode.Find();
        if (GameController.gameCompleted)
        {
            MatchSummary.Find()?.showMe();
            return;
        }
        if (referee is not null && referee.isGamePaused)
        {
            referee.AgainToGamePauseScreen();
            return;
        }
        if (ValidPosition(currentBowler)) GameController.CurrentBowlerIndex = BowlersIndexArray[currentBowler];
        BallSimulationClicked();
    }

    public void BallSimulationClicked()
    {
        MatchController.Find()?.EnableAllSkinRenderers(true);
        var recap = BallSimulationManager.Find();
        if (recap is not null) recap.BallSimulationSkipped();
        else GameMode.Find()?.ShowScoreCard();
    }

    public void UpdateScorecard()
    {
        SetTeamInfo();
        DisplayList(GameController.BowlingTeamIndex);
    }

    public void DisplayList(int TeamID)
    {
        if (GameController.PlayModeSelected == PlayMode.TestMatch) return;
        bool bowlingTeam = TeamID == GameController.BowlingTeamIndex;
        if (UserBowls && bowlingTeam) checkBowlerSpell();
        for (int r = 0; r < bowlerDetail.Count; r++)
        {
            var row = bowlerDetail[r];
            if (UserBowls && !bowlingTeam) row.Highlight = 0;
            else if (ComputerBowls && firstTimeHide)
            {
                row.ClickEnabled = false;
                if (bowlingTeam)
                {
                    if (r == currentBowler) row.Selected();
                }
                else
                {
                    row.Highlight = 0;
                    if (r == currentBowler) row.Bold = false;
                }
            }
            row.ClearTexts();
        }
        var team = Teams.Get(TeamID);
        int next = 0;
        for (int p = 0; p < Teams.Count(team); p++)
        {
            var player = team!.PlayerList[p];
            if (player is null || string.IsNullOrEmpty(player.BowlerList.Style)) continue;
            EnsureRows(next + 1);
            var row = bowlerDetail[next++];
            var w = player.BowlerList;
            row.Name = player.ScoreboardName.ToUpperInvariant();
            row.Type = BowlingTypeText.For(w).ToUpperInvariant();
            row.Overs = CardFigures.OversBowled(w.BallsBowled);
            row.Maiden = N(w.Maiden);
            row.Runs = N(w.RunsGiven);
            row.Wickets = N(w.Wicket);
            row.ERate = CardFigures.Economy(w.RunsGiven, w.BallsBowled);
        }
        var t = bowlingTeam ? Teams.Batting : Teams.Bowling;
        if (t is not null)
        {
            score = N(t.currentMatchScores) + "-" + N(t.currentMatchWickets);
            extras = "EXTRAS " + N(t.currentMatchExtras);
            overs = "OVERS " + InningsLimits.OversText(t.currentMatchBalls) + "(" + N(GameController.totalOvers) + ")";
        }
        if (GameMode.Find()?.inningsCompleted ?? false)
            foreach (var row in bowlerDetail) row.Plain();
    }

    public void SetTeamInfo()
    {
        bowlingTeamName = (Teams.Bowling?.teamName ?? "").ToUpperInvariant();
        battingTeamName = (Teams.Batting?.teamName ?? "").ToUpperInvariant();
        bowlingTeamFlag = FlagHolder.instance?.SearchFlagByName(Teams.Bowling?.abbrevation);
        battingTeamFlag = FlagHolder.instance?.SearchFlagByName(Teams.Batting?.abbrevation);
    }

    public void RestartGame()
    {
        currentBowler = BowlersIndexArray.LastIndexOf(GameController.CurrentBowlerIndex);
        SetTeamInfo();
        UpdatePreviousBowlers();
        UpdateScorecard();
        DisableBowler();
        lastBowlerIndex = currentBowler;
    }

    public void UpdatePreviousBowlers()
    {
        if (GameController.PlayModeSelected == PlayMode.TestMatch) return;
        for (int k = 0; k < BowlersIndexArray.Count; k++)
        {
            var w = BowlerAt(k, GameController.BowlingTeamIndex);
            var row = Row(k);
            if (w is null || row is null) continue;
            row.Overs = CardFigures.OversBowled(w.BallsBowled);
            row.Maiden = N(w.Maiden);
            row.Runs = N(w.RunsGiven);
            row.Wickets = N(w.Wicket);
            row.ERate = CardFigures.Economy(w.RunsGiven, w.BallsBowled);
            if (CheckRemainingOvers(k)) row.Unavailable();
        }
    }

    public void InningsCompleted()
    {
        foreach (var row in bowlerDetail)
        {
            row.ClickEnabled = false;
            row.Plain();
        }
    }

    public void DisableBowlerSelection()
    {
        if (ContinueBtnShown) return;
        foreach (var row in bowlerDetail) row.ClickEnabled = false;
    }

    public void DisableBowler()
    {
        foreach (var row in bowlerDetail) row.ClickEnabled = false;
    }

    public string GetOversBowled(int teamID, int playerID) =>
        CardFigures.OversBowled(Teams.Player(teamID, playerID)?.BowlerList.BallsBowled ?? 0);

    public string GetEconRate(int TeamID, int playerID)
    {
        var w = Teams.Player(TeamID, playerID)?.BowlerList;
        return w is null ? "0" : CardFigures.Economy(w.RunsGiven, w.BallsBowled);
    }

    public string GetBowlerType(int teamID, int bowlerIndex)
    {
        var w = Teams.Player(teamID, bowlerIndex)?.BowlerList;
        return w is null ? "-" : BowlingTypeText.For(w);
    }

    private static string N(int v) => v.ToString(CultureInfo.InvariantCulture);
}
