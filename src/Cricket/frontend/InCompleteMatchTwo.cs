/*
 * Asks whether to drop an unfinished match and its tournament, and carries out the answer. showMe
 * names the popup and hands the drawing to Popups; the popup's answers come back through the
 * button methods. YesButton first discards the saved match, then branches on
 * GameController.PlayModeSelected, which must still hold the mode being reset. Tournament progress
 * lives both in PlayerPrefs and in static GameController fields, so the tournament branches clear
 * the two together before moving to another screen.
 */
using Cricket.Core;
using Cricket.Frontend.League;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The tournament-reset prompt of the menu scene (drawn by the generic popup as "incompletePopup2"): on YES
/// the mode's unfinished match and all stored progress of its tournament go, and the mode's set-up starts
/// again. The entry fee already paid is not refunded.
/// </summary>
public class InCompleteMatchTwo : GenericSingleton<InCompleteMatchTwo>
{
    public GameObject? Holder;

    protected override void Awake() => Holder?.SetActive(false);

    /// <summary>
    /// The popup name and menu name are set before Popups.ShowMe runs, so both are in place when
    /// the popup opens.
    /// </summary>
    public void showMe()
    {
        GameController.PopupName = "incompletePopup2";
        GameController.CurrentMenu = "unfinishedmatch";
        Popups.instance?.ShowMe();
    }

    /// <summary>
    /// A mode outside 0 to 3 matches no case: it loses only the saved match and the two flags.
    /// </summary>
    public void YesButton()
    {
        Popups.instance?.HideMe();
        // Cleared along with the file, because a flag left true would mark the next start as a
        // resume of a match that no longer exists.
        GameController.GameStartsFromSave = false;
        GameController.isFreeHitBall = false;
        AutoSave.DeleteFile();
        switch (GameController.PlayModeSelected)
        {
            case 0:
                MainPage.instance?.QuickPlay();
                break;
            case 1:
                PlayerPrefs.SetInt("T20Paid", 0);
                PlayerPrefs.SetInt("T20TeamsSelected", 0);
                PlayerPrefs.DeleteKey("tour");
                PlayerPrefs.DeleteKey("tstatus");
                GameController.TournamentStage = 0;
                GameController.myTeamIndex = 0;
                GameController.matchIndex = 0;
                GameController.tournamentStatus = "LEAGUE MATCH";
                GameController.quaterFinalList = GameController.semiFinalList = GameController.finalList = GameController.tournamentStr = "";
                MainPage.instance?.Hideme();
                break;
            case 2:
                ResetPremierLeague();
                break;
            case 3:
                PlayerPrefs.SetInt("WCTeamsSelected", 0);
                PlayerPrefs.SetInt("WCPaid", 0);
                AutoSave.DeleteFile();
                foreach (string k in new[] { "worldcup", "wcplayoff", "WCLeagueMatchIndex", "WCPointsTable" }) PlayerPrefs.DeleteKey(k);
                GameController.WCLeagueMatchIndex = 0;
                GameController.WCPointsTable = LoadPlayerPrefs.PointsTableRows(0);
                GameController.WCTournamentStage = 0;
                GameController.WCLeagueData = GameController.StoredWCTournamentResult = GameController.WCTeamWonIndexStr = "";
                GameController.WCMyCurrentMatchIndex = 0;
                GameController.myTeamIndex = 0;
                OverSelection.instance?.ShowMe();
                break;
        }
    }

    /// <summary>
    /// Stored keys go first, then the fields in memory, then the open screens, so the league page
    /// reopens on cleared state.
    /// </summary>
    private static void ResetPremierLeague()
    {
        PlayerPrefs.SetInt("PremierLeagueTeamsSelected", 0);
        PlayerPrefs.SetInt("PremierLeaguePaid", 0);
        AutoSave.DeleteFile();
        Log.Info("Deleting League Records");
        foreach (string k in new[] { "PremierLeague", "PremierLeaguePlayOff", "PremierLeaguePointsTable", "PremierLeagueMatchIndex" }) PlayerPrefs.DeleteKey(k);
        PremierLeague.instance?.DeletePlayerPrefs();
        GameController.TournamentStage = GameController.myTeamIndex = GameController.matchIndex = 0;
        // One row set for the loaded team list, built the same way as in PremierLeague.ShowMe.
        GameController.PremierLeaguePointsTable = LoadPlayerPrefs.PointsTableRows(GameController.TeamList.Length);
        GameController.PremierLeagueData = "";
        GameController.PremierLeagueTournamentStage = 0;
        GameController.PremierLeagueMyCurrentMatchIndex = 0;
        GameController.PremierLeagueTeamWonIndexStr = GameController.StoredPremierLeagueSeriesResult = "";
        GameController.PremierLeagueMatchIndex = 0;
        if (PremierLeague.instance is { } league)
        {
            league.disableReset = true;
            // HideMe only closes the page; BackSelected would also show an ad and the main page.
            league.HideMe();
        }
        PremierLeaguePlayOff.instance?.HideMe();
        MainPage.instance?.OpenPremierLeague();
    }

    public void NoButton() => Popups.instance?.HideMe();

    public void CancelButton()
    {
        // Runs before CurrentMenu is set, so "landingpage" stands whatever MainPage.ShowMe leaves
        // there.
        hideMe();
        GameController.CurrentMenu = "landingpage";
    }

    public void hideMe()
    {
        MainPage.instance?.ShowMe();
        Holder?.SetActive(false);
    }
}
