using Cricket.Core;
using Cricket.Core.Tournaments;
using Cricket.Field;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>
/// The game-over flow: ends the match and opens the summary; after the ceremony builds the result of a
/// tournament match and hands it to the progression; leaves the match from the result screen.
/// </summary>
public class GameOverScreen : MonoBehaviour
{
    /// <summary>The tournament stage the match was played in (0 league or groups ... 3 final).</summary>
    public static int stage;
    public static int premierLeaguePlayoffs;

    public GameObject? previewPanel;
    public string result = "";
    public int teamWon = -1;

    public static GameOverScreen? Find() => Lookup.Of<GameOverScreen>();

    public virtual void Hide(bool hide)
    {
        if (hide) return;
        var referee = GameMode.Find();
        if (referee is not null) referee.action = RefereeAction.MatchOver;
        GameController.gameCompleted = true;
        stage = 0;
        PreviewScreen.Find()?.Hide(true);
        BroadcastStyle.Show(previewPanel, false);
        openMatchSummary();
    }

    public void openMatchSummary() => MatchSummary.Find()?.showMe();

    public static void SetStage()
    {
        switch (GameController.PlayModeSelected)
        {
            case PlayMode.Knockout: stage = GameController.TournamentStage; break;
            case PlayMode.PremierLeague:
                stage = GameController.PremierLeagueTournamentStage;
                premierLeaguePlayoffs = GameController.PremierLeagueMatchIndex;
                break;
            case PlayMode.WorldCup: stage = GameController.WCTournamentStage; break;
        }
    }

    /// <summary>The result step after the ceremony: the sound in quick play, the tournament's result otherwise.</summary>
    public void DisPlayResult()
    {
        var mine = Teams.Mine;
        var opp = Teams.Opponent;
        int u = mine?.currentMatchScores ?? 0, o = opp?.currentMatchScores ?? 0;
        int wu = mine?.currentMatchWickets ?? 0, wo = opp?.currentMatchWickets ?? 0;
        SetStage();
        int mode = GameController.PlayModeSelected;
        if (mode == PlayMode.Quick)
        {
            GameController.screenToDisplay = "landingPage";
            GameMode.Find()?.PlayGameSound(u > o ? "Won" : "Lost");
            return;
        }
        bool userWon = u >= o;
        teamWon = userWon ? GameController.myTeamIndex : GameController.opponentTeamIndex;
        if (mode == PlayMode.Knockout)
        {
            if (GameController.TournamentStage is < 0 or > 3) return;
            if (!userWon) PlayerPrefs.SetInt("T20Paid", 0);
            tournamentUpdate(teamWon, false);
            return;
        }
        if (mode is PlayMode.PremierLeague or PlayMode.WorldCup)
        {
            result = ResultRules.TournamentText(u, wu, o, wo, GameController.meFirstBatting == 1, opp?.abbrevation ?? "");
            if (mode == PlayMode.PremierLeague) UpdateVTLIndiaTournamentData(result, teamWon);
            else UpdateWorldCupTournamentData(result, teamWon);
        }
    }

    /// <summary>The knockout cup's progression after a match: "Lost" when the user is out, "Won" otherwise.</summary>
    public virtual void tournamentUpdate(int winner, bool simulated)
    {
        TournamentProgress p = KnockoutProgression.tournamentUpdate(winner, simulated);
        GameMode.Find()?.PlayGameSound(p == TournamentProgress.Eliminated ? "Lost" : "Won");
    }

    /// <summary>The premier league's progression after a match; a missed play-off place arms the failed popup.</summary>
    public virtual void UpdateVTLIndiaTournamentData(string text, int winner) =>
        ArmWhenOut(PremierLeagueProgression.UpdateVTLIndiaTournamentData(text, winner, HostDraws.Instance));

    /// <summary>The world cup's progression after a match; a missed quarter final arms the failed popup.</summary>
    public virtual void UpdateWorldCupTournamentData(string text, int winner) =>
        ArmWhenOut(WorldCupProgression.UpdateWorldCupTournamentData(text, winner, HostDraws.Instance));

    private static void ArmWhenOut(TournamentProgress p)
    {
        if (p == TournamentProgress.MissedQualification && TournamentFailedPopUp.Find() is { } failed) failed.showMe = true;
    }

    /// <summary>Shows the result screen without the ceremony.</summary>
    public void showMe()
    {
        ScoreBoard.Find()?.HidePause(true);
        BattingControls.Find()?.Hide(true);
        GameMode.Find()?.rvPopup?.SetActive(false);
        GameOverDisplay.Find()?.ShowMe();
        BroadcastStyle.Show(previewPanel, false);
    }

    /// <summary>Leaves the match from the result screen.</summary>
    public void GameQuit()
    {
        GameController.isAutoPlayed = false;
        var referee = GameMode.Find();
        if (referee is not null)
        {
            referee.action = RefereeAction.Idle;
            referee.GameQuitted();
        }
        GameOverDisplay.Find()?.HideMe();
        Ceremony.TrophyCeremany.Find()?.StopFieldersCelebration();
        Time.timeScale = 1f;
    }
}
