/*
 * Holds what the main page's buttons, prompts and direct links do: start or resume a mode, open
 * the store and popups, hand out ad rewards. Each mode opener first stores PlayModeSelected and
 * loads its teams, then looks at the stored progress to choose between the mode's own screen and
 * the set-up screens. The order matters because AutoSave works on the record of the selected mode,
 * so the mode has to be set before that record is read, deleted or restored. When a mode's screen
 * is absent from the scene, the openers fall back to the main page through NoScreen.
 */
using Cricket.Ads;
using Cricket.Core;
using Cricket.Core.Tournaments;
using Cricket.Frontend.Cups;
using Cricket.Frontend.League;
using Engine;

namespace Cricket.Frontend;

public partial class MainPage
{
    public void QuickPlay()
    {
        Menu.LogEvent("MainMenu:QuickPlay");
        GameController.matchType = "oneday";
        // Has to precede DeleteFile, which would otherwise act on the record of the mode played
        // before.
        GameController.PlayModeSelected = 0;
        // Only the quick-play record goes: another mode's unfinished match stays stored.
        AutoSave.DeleteFile();
        GUIDelta.LoadWorldCupTeams(GUIDelta.WorldCupFixtures);
        OverSelection.instance?.ShowMe();
        Hideme();
    }

    public void OpenPremierLeague()
    {
        Menu.LogEvent("MainMenu:PremierLeague");
        GameController.matchType = "oneday";
        GameController.PlayModeSelected = 2;
        GUIDelta.LoadPremierLeagueTeams(GUIDelta.PremierLeagueFixtures);
        // Any one sign is enough: a league record, a play-off record, or an unfinished match. The
        // last is read for mode 2, set above.
        bool inProgress = PlayerPrefs.HasKey("PremierLeague") || PlayerPrefs.HasKey("PremierLeaguePlayOff") || AutoSave.ReadFile().Length > 0;
        if (inProgress)
        {
            Log.Info("League is going on");
            // Loads the tournament stage that the branch below tests, so it cannot move after it.
            LoadPlayerPrefs.LoadPremierLeagueProgress();
            // The row count comes from TeamList, which LoadPremierLeagueTeams must have filled by
            // now.
            GameController.PremierLeaguePointsTable = LoadPlayerPrefs.PointsTableRows(GameController.TeamList.Length);
            // Stage 0 or below means league matches are still being played; the bracket uses 1 for
            // the first round, 2 for qualifier 2 and 3 for the final.
            if (GameController.PremierLeagueTournamentStage <= 0)
            {
                Log.Info("Premier League Stage: LEAGUE MATCHES");
                OpenLeagueStage();
            }
            else
            {
                Log.Info("Premier League Stage: PLAY OFF");
                OpenLeaguePlayOffs();
            }
            return;
        }
        Hideme();
        GameController.PremierLeaguePointsTable = LoadPlayerPrefs.PointsTableRows(GameController.TeamList.Length);
        // No league is in progress here, but the user may already have chosen a team; then the
        // overs screen is skipped.
        if (PlayerPrefs.GetInt("PremierLeagueTeamsSelected", 0) != 0)
        {
            Log.Info("Team is already Selected");
            OpenLeagueStage();
        }
        else
        {
            Log.Info("Team Not Selected");
            OverSelection.instance?.ShowMe();
        }
        if (PremierLeague.instance is { } league) league.disableReset = true;
    }

    /// <summary>The knockout cup: its screen while a cup is under way (or its team is chosen), else the overs screen.</summary>
    public void OpenKnockoutCup()
    {
        Menu.LogEvent("MainMenu:KnockoutCup");
        GameController.matchType = "oneday";
        GameController.PlayModeSelected = PlayMode.Knockout;
        GUIDelta.LoadWorldCupTeams(GUIDelta.WorldCupFixtures);
        // A chosen team counts as under way even before a match or cup record exists, so the user
        // is not sent through set-up twice.
        bool underWay = PlayerPrefs.HasKey(KnockoutProgression.RecordKey) || AutoSave.ReadFile().Length > 0
            || PlayerPrefs.GetInt(KnockoutCup.TeamsSelectedKey, 0) != 0;
        OpenCup(underWay, () => KnockoutCup.instance?.ShowMe(), KnockoutCup.instance is not null);
    }

    /// <summary>The world cup: its screen while a cup is under way (or its team is chosen), else the overs screen.</summary>
    public void OpenWorldCup()
    {
        Menu.LogEvent("MainMenu:WorldCup");
        GameController.matchType = "oneday";
        GameController.PlayModeSelected = PlayMode.WorldCup;
        GUIDelta.LoadWorldCupTeams(GUIDelta.WorldCupFixtures);
        // Like the knockout test, with one more key, because the world cup keeps a separate
        // play-off record.
        bool underWay = PlayerPrefs.HasKey(WorldCupProgression.RecordKey) || PlayerPrefs.HasKey(WorldCupProgression.PlayOffKey)
            || AutoSave.ReadFile().Length > 0 || PlayerPrefs.GetInt(WorldCup.TeamsSelectedKey, 0) != 0;
        OpenCup(underWay, () => WorldCup.instance?.ShowMe(), WorldCup.instance is not null);
    }

    /// <summary>
    /// Three outcomes: under way with a screen opens it, under way without one warns and returns to
    /// the menu, and otherwise set-up begins. The page is hidden here only for set-up.
    /// </summary>
    private void OpenCup(bool underWay, Action openScreen, bool screenHere)
    {
        if (underWay && screenHere)
        {
            openScreen();
            return;
        }
        if (underWay)
        {
            NoScreen("The cup's screen");
            return;
        }
        Hideme();
        OverSelection.instance?.ShowMe();
    }

    /// <summary>The league's stage screen; a scene without it leaves the user on (or returns him to) this page.</summary>
    public static void OpenLeagueStage()
    {
        if (PremierLeague.instance is { } league) league.ShowMe();
        else NoScreen("The league stage screen");
    }

    /// <summary>The play-offs bracket; a scene without it leaves the user on this page.</summary>
    public static void OpenLeaguePlayOffs()
    {
        if (PremierLeaguePlayOff.instance is { } bracket) bracket.ShowMe();
        else NoScreen("The play-offs screen");
    }

    /// <summary>Back to a cup's screen after one of its matches (or from its set-up screens).</summary>
    public static void OpenCupScreen(int mode)
    {
        // A knockout request without its screen fails this test and the next, so it ends in
        // NoScreen, as does any mode that is not a cup.
        if (mode == PlayMode.Knockout && KnockoutCup.instance is { } cup) cup.ShowMe();
        else if (mode == PlayMode.WorldCup && WorldCup.instance is { } wc) wc.ShowMe();
        else NoScreen("The cup's screen");
    }

    private static void NoScreen(string what)
    {
        Log.Warn(what + " is not in this scene; back to the main menu");
        // Goes through the singleton because the callers include static methods; with no main page
        // in the scene, the warning is all that happens.
        instance?.ShowMe();
    }

    public void OpenStore()
    {
        Menu.LogEvent("MainMenu:OpenStore");
        if (!AdsIntegration.CheckForInternet())
        {
            OpenNoInternetPopup();
            return;
        }
        // Starts the ad library late if it is not yet initialized; the pattern also skips this
        // when there is no MaxAds instance.
        if (MaxAds.instance is { isInitialized: false } max) max.InitializeMaxAds();
        // Makes the back key return to the main page from the store.
        Menu.SetBack(ShowMe);
        GameController.pageName = "store";
        if (Store.instance is { } store)
        {
            store.ShowMe();
            Hideme();
            return;
        }
        Log.Info("The store page is not in this scene");
        ShowMe();
    }

    public void OpenSettings()
    {
        if (SettingsPanel.instance is { } settings) settings.showMe();
        else Log.Info("The settings panel is not in this scene");
    }

    public void OpenNoInternetPopup()
    {
        GameController.PopupName = "noInternet";
        Popups.instance?.ShowMe();
    }

    public void RateUs()
    {
        if (!AdsIntegration.CheckForInternet())
        {
            OpenNoInternetPopup();
            return;
        }
        Menu.LogEvent("RateUs:Clicked");
        FrontendSettings.OpenLink(FrontendSettings.StoreLink);
    }

    // The reward buttons check reachability first, as every other reward path does.
    public void GetTicketByReward() => AskRewarded(RewardTickets);

    public void GetCoinsByReward() => AskRewarded(RewardCoins);

    /// <summary>
    /// Grants nothing itself: the reward method is handed to the ad manager as a callback. Offline,
    /// or with no manager, it is not passed on.
    /// </summary>
    private void AskRewarded(AdManager.RewardUserDelegate reward)
    {
        if (!AdsIntegration.CheckForInternet())
        {
            OpenNoInternetPopup();
            return;
        }
        if (AdManager.instance is { } ads) ads.ShowRewardedAdWithDelegate(reward);
        else Log.Info("No ad manager; no rewarded video");
    }

    public void RewardTickets()
    {
        // The reward is stored before both ResetDetails calls, so the main page and the store
        // refresh after the 5 tickets are saved.
        SavePlayerPrefs.SaveUserTickets(5, 0, 0);
        ResetDetails();
        Store.instance?.ResetDetails();
    }

    public void RewardCoins()
    {
        // Same order as for tickets, with 30 coins.
        SavePlayerPrefs.SaveUserCoins(30, 0, 0);
        ResetDetails();
        Store.instance?.ResetDetails();
    }

    public void OpenExitPopup()
    {
        GameController.PopupName = "exitPopup";
        Popups.instance?.ShowMe();
    }

    public void GameExit()
    {
        Menu.LogEvent("MainMenu:GameExit");
        Application.Quit();
    }

    public void CloseExitPopup()
    {
        Popups.instance?.HideMe();
        GameController.pageName = "landingPage";
    }

    public void CloseNoInternetPopup() => Popups.instance?.HideMe();

    public void CloseInsufficientPopup()
    {
        Popups.instance?.HideMe();
        GameController.pageName = "store";
    }

    public void GoToStorePage()
    {
        // Any of these screens may have led here, so each one present is hidden before the store
        // comes up.
        PremierLeague.instance?.HideMe();
        KnockoutCup.instance?.HideMe();
        WorldCup.instance?.HideMe();
        OverSelection.instance?.HideMe();
        var store = Store.instance;
        // Skipped when the store is already the current page; only its section is switched below.
        if (GameController.pageName != "store") store?.ShowMe();
        // Selects the store section: "tickets" opens the ticket side, and any other value, null
        // included, opens the coin side.
        if (insuffStatus == "tickets")
        {
            store?.TicketButtonClicked();
            Hideme();
        }
        else
        {
            Popups.instance?.HideMe();
            store?.CoinButtonClicked();
        }
    }

    public void DirectLink()
    {
        Menu.LogEvent("MainMenu:PushNotification");
        if (NavigationBack.instance is { } nav) nav.disableDeviceBack = false;
        // A name without a case changes nothing beyond the back key re-enabled above.
        switch (GameController.screenToDisplay)
        {
            case "landingPage": ShowMe(); break;
            case "PremierLeague": OpenLeagueStage(); break;
            case "PremierLeaguefixtures": OpenLeaguePlayOffs(); break;
            case "fixtures": OpenCupScreen(PlayMode.Knockout); break;
            case "WCLeague" or "WCfixtures": OpenCupScreen(PlayMode.WorldCup); break;
            case "CTLevels": GameController.PlayModeSelected = 5; break;
            case "SOLevels": GameController.PlayModeSelected = 4; break;
            case "quickPlay": QuickPlay(); break;
            case "TossPage":
                // Restores normal speed in case the game was left paused, since scaled time stands
                // still at 0.
                Time.timeScale = 1f;
                Hideme();
                TossPage.instance?.showMeDelay();
                break;
        }
    }

    public void SuperOver() { }
    public void DailyReward() { }
    public void SyncPoints() { }

    /// <summary>The main page's back key: nothing (the exit button asks before quitting).</summary>
    public void OpenQuitGamePopup() { }

    /// <summary>At the menu's first showing: offers the unfinished quick-play match when one is stored.</summary>
    public void OfferUnfinishedMatch()
    {
        // ReadFile looks at the selected mode's record, so mode 0 is borrowed for the check and
        // put back at once. If the league was selected, the value goes 2, 0, 2.
        int mode = GameController.PlayModeSelected;
        GameController.PlayModeSelected = 0;
        bool stored = AutoSave.ReadFile().Length > 0;
        GameController.PlayModeSelected = mode;
        // The mode is already restored by now, so leaving early does not disturb it.
        if (!stored || Popups.instance is not { } popup) return;
        GameController.PopupName = "incompletePopup1";
        popup.ShowMe(ContinueUnfinishedMatch, EndUnfinishedMatch);
    }

    /// <summary>YES of the prompt: the stored match resumes in the match scene; a record that fails to restore starts a new match.</summary>
    public void ContinueUnfinishedMatch()
    {
        Popups.instance?.HideMe();
        // Mode and teams are set before LoadGame, which restores the record of the selected mode.
        GameController.PlayModeSelected = 0;
        GameController.matchType = "oneday";
        GUIDelta.LoadWorldCupTeams(GUIDelta.WorldCupFixtures);
        if (!AutoSave.LoadGame())
        {
            Log.Warn("The unfinished match could not be restored; a new match is set up");
            GameController.GameStartsFromSave = false;
            // QuickPlay also deletes the record that failed to restore, so it is not offered
            // again.
            QuickPlay();
            return;
        }
        Menu.LogEvent("MainMenu:ContinueMatch");
        // These flags are set before the load is requested, so they are in place when the match
        // scene starts.
        GameController.GameStartsFromSave = true;
        GameController.SceneIsLoading = true;
        GameController.InitializeOvers();
        // Drops the menu's back action before leaving; the loading panel waits 3 seconds, during
        // which this scene is still alive.
        Menu.SetBack(null);
        Hideme();
        LoadingPanel.Load("Stadium");
    }

    /// <summary>NO,END IT: the stored quick-play match is deleted.</summary>
    public void EndUnfinishedMatch()
    {
        Popups.instance?.HideMe();
        // Same borrowing of mode 0 as in OfferUnfinishedMatch. Without it, DeleteFile would act on
        // the record of whichever mode is selected, such as an unfinished league match.
        int mode = GameController.PlayModeSelected;
        GameController.PlayModeSelected = 0;
        AutoSave.DeleteFile();
        GameController.PlayModeSelected = mode;
        Log.Info("Unfinished quick-play match ended by the user");
    }
}
