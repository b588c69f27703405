/*
 * Takes the player from the squad screen to the toss or straight into the match. A Continue press
 * enters at ValidateTeam, whose result goes through ShowError to OnContinueButtonClicked, and from
 * there to the fee confirmation or to Continue. Continue takes the payment where one is due, and
 * ConfigureGameBeforeToss then closes the menus, sets the team order and hands GoNextPage to the
 * ad screen as its callback. The play mode in GameController decides the branch at nearly every
 * step, and paid flags and refund amounts are kept in PlayerPrefs.
 */
using System.Globalization;
using Cricket.Ads;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

public partial class PlayingXI
{
    public const float AdPauseSeconds = 8f;

    public void ValidateTeam()
    {
        TeamInfo? mine = Team(GameController.myTeamIndex);
        if (mine is null)
        {
            Log.Error($"Team {GameController.myTeamIndex} is not in the team list; back to the team screen");
            Back();
            return;
        }
        int mode = GameController.PlayModeSelected;
        // Only modes 0 to 3 and 7 supply an opponent, the same modes for which ShowMe displays the
        // second squad. Mode 4, for example, passes null and only the player's own squad goes to
        // the check.
        TeamInfo? opp = mode is (>= 0 and <= 3) or 7 ? Team(GameController.opponentTeamIndex) : null;
        ShowError(SquadCheck.Validate(mine, opp, myTeamPlayers.Count > 0 ? myTeamPlayers.Count : RowCount));
    }

    /// <summary>
    /// The id is both verdict and index: 0 or less means the squads passed and the flow goes on, 1
    /// to 10 picks a message for the popup, and a higher id stops here with neither.
    /// </summary>
    public void ShowError(int id)
    {
        if (id <= 0)
        {
            OnContinueButtonClicked();
            return;
        }
        if (id > 10) return;
        string message = SquadCheck.Messages[id];
        Log.Info("Error: " + message);
        ErrorPopup.instance?.showMe(message);
    }

    /// <summary>Whether the mode's match asks for its entry fee at this stage.</summary>
    public static bool FeeDue(int mode) => mode switch
    {
        1 or 4 or 5 => true,
        2 => GameController.PremierLeagueTournamentStage <= 0,
        3 => GameController.WCTournamentStage <= 0,
        _ => false,
    };

    /// <summary>
    /// Mode 7 has no confirmation step because FeeDue is false for it, so it goes directly to
    /// Continue, which charges it there.
    /// </summary>
    public void OnContinueButtonClicked()
    {
        int mode = GameController.PlayModeSelected;
        if (mode == 6) return;
        if (FeeDue(mode)) EntryFeeConfirmation.instance?.ShowMe();
        else Continue();
    }

    /// <summary>
    /// A refused charge returns early, which leaves the squad screen open and the match
    /// unconfigured. Mode 2 at stage 0 must pay, while at stage 1 FeeDue is false and the flow goes
    /// on without a charge.
    /// </summary>
    public void Continue()
    {
        Menu.LogEvent("PlayingXI:Continue");
        int mode = GameController.PlayModeSelected;
        if (mode is >= 1 and <= 3 && FeeDue(mode))
        {
            if (!MakePayment(mode)) return;
        }
        else if (mode == 7 && !Charge(mode, paidFlag: false)) return;
        GameController.GameStartsFromSave = false;
        ConfigureGameBeforeToss();
    }

    /// <summary>Charges the mode's fee; false (and the insufficient-tickets popup) when the balance is too low.</summary>
    public bool MakePayment(int index) => Charge(index, paidFlag: true);

    /// <summary>
    /// The ticket update comes first because its result decides the rest: on false no paid flag or
    /// refund amount is written.
    /// </summary>
    private bool Charge(int mode, bool paidFlag)
    {
        int fee = PaymentProcess.FeeFor(mode, out _);
        if (!SavePlayerPrefs.SaveUserTickets(-fee, fee, 0))
        {
            ShowInsufficientTickets(fee);
            return false;
        }
        // paidKey covers modes 0 to 3 only, so the bounds test keeps a higher mode from indexing
        // past its end.
        if (paidFlag && mode >= 0 && mode < paidKey.Length) PlayerPrefs.SetInt(paidKey[mode], 1);
        // The refund amount is stored under the mode number plus "Refund", so mode 2 writes its
        // fee to "2Refund".
        if (mode is (>= 1 and <= 3) or 7) PlayerPrefs.SetInt(mode.ToString(CultureInfo.InvariantCulture) + "Refund", fee);
        MainPage.instance?.ResetDetails();
        return true;
    }

    /// <summary>
    /// Title and text are written here before ShowMe because the "insuffPopup" entry has null for
    /// both, which leaves the labels as they stand.
    /// </summary>
    private static void ShowInsufficientTickets(int fee)
    {
        EntryFeeConfirmation.instance?.Close();
        MainPage.insuffStatus = "tickets";
        GameController.PopupName = "insuffPopup";
        if (Popups.instance is not { } popup) return;
        if (popup.topBarTitle is not null) popup.topBarTitle.text = "NOT ENOUGH TICKETS";
        if (popup.content is not null)
            popup.content.text = "This match needs " + fee.ToString(CultureInfo.InvariantCulture) + " tickets. Get more in the store.";
        // The current back action is kept here so that GetMore can put it back before the store
        // opens.
        if (NavigationBack.instance is { } nav) nav.tempDeviceBack = nav.deviceBack;
        popup.ShowMe();
    }

    public void ConfigureGameBeforeToss()
    {
        Menu.SetBack(null);
        HideMe();
        MainPage.instance?.Hideme();
        EntryFeeConfirmation.instance?.Close();
        GameController.pageName = "";
        SetTeamIndex();
        SavePlayerPrefs.SetTeamList();
        AdLoadingScreen.Show(AdPauseSeconds, GoNextPage);
    }

    /// <summary>
    /// The second innings swaps the sides. With meFirstBatting at 1, the player's team bats while
    /// currentInnings is 0 and bowls once it is 1.
    /// </summary>
    public static void SetTeamIndex()
    {
        bool mineFirst = GameController.meFirstBatting == 1;
        if (GameController.currentInnings == 1) mineFirst = !mineFirst;
        GameController.BattingTeamIndex = mineFirst ? GameController.myTeamIndex : GameController.opponentTeamIndex;
        GameController.BowlingTeamIndex = mineFirst ? GameController.opponentTeamIndex : GameController.myTeamIndex;
    }

    /// <summary>
    /// Runs as the ad screen's callback. Modes with an opponent squad go to the toss; the others
    /// set up their overs and load the stadium scene directly.
    /// </summary>
    public void GoNextPage()
    {
        int mode = GameController.PlayModeSelected;
        if (mode is (>= 0 and <= 3) or 7)
        {
            TossPage.instance?.showMe();
            HideMe();
            return;
        }
        Menu.LogEvent("PlayinhXI:GoTo:Staium");
        GameController.SceneIsLoading = true;
        GameController.InitializeOvers();
        Menu.SetBack(null);
        LoadingPanel.Load("Stadium");
    }

    /// <summary>
    /// The order of the tests matters: mode 2 at stage 0 is caught by the earlier branch, so the
    /// play-offs branch sees only its other stages. Mode 1 splits the same way between team
    /// selection and the cup screen.
    /// </summary>
    public void Back()
    {
        Menu.AskInterstitial();
        int mode = GameController.PlayModeSelected;
        if (mode is 0 or 7) TeamSelection.instance?.ShowMe();
        else if ((mode == 1 && GameController.TournamentStage == 0) || (mode == 2 && GameController.PremierLeagueTournamentStage == 0))
            TeamSelection.instance?.Continue();
        else if (mode == 2) MainPage.OpenLeaguePlayOffs();
        // The cups' later matches go back to their own screen, which the team screen's continue also opens.
        else if (mode is 1 or 3) MainPage.OpenCupScreen(mode);
        // Other modes and stages have no screen to go back to: the main menu rather than a blank page.
        else MainPage.instance?.ShowMe();
        HideMe();
    }

    public void CloseEntryFeePopup()
    {
        EntryFeeConfirmation.instance?.HideMe();
        GameController.pageName = "squads";
    }
}
