using Cricket.Core;
using Cricket.Core.Tournaments;
using Cricket.Frontend.League;
using Engine;

namespace Cricket.Frontend.Cups;

/// <summary>
/// The cups' play control, as the league stage screen's: a stored unfinished match resumes (its fee was paid
/// when it began), else a new match against the given opponent goes on to the playing XI, its fee and the
/// toss when the tickets cover the fee, or the user is offered tickets.
/// </summary>
public static class CupMatch
{
    public static void Play(string screen, int opponent, int fee, Action hide, Action reopen)
    {
        bool saved = AutoSave.ReadFile().Length > 0;
        if (!saved && opponent < 0)
        {
            Log.Warn(screen + ": no match to play");
            return;
        }
        var nav = NavigationBack.instance;
        switch (LeagueStageDecision.PlayMatch(saved, GameController.tickets = Store.StoredTickets, fee, GameController.Coins = Store.StoredCoins))
        {
            case LeagueStageAction.NewMatch:
                Menu.LogEvent(screen + ":NewMatch");
                GameController.opponentTeamIndex = opponent;
                PremierLeague.StartNewMatch(hide);
                break;
            case LeagueStageAction.ResumeSavedMatch:
                Menu.LogEvent(screen + ":PlaySavedMatch");
                hide();
                GameController.GameStartsFromSave = true;
                if (!AutoSave.LoadGame())
                {
                    Log.Warn(screen + ": the unfinished match could not be restored; the screen stays");
                    GameController.GameStartsFromSave = false;
                    reopen();
                    return;
                }
                GameController.SceneIsLoading = true;
                GameController.InitializeOvers();
                Menu.SetBack(null);
                LoadingPanel.Load(PremierLeague.StadiumScene);
                break;
            case LeagueStageAction.InsufficientTicketsPopup:
                if (nav is not null) nav.tempDeviceBack = () => reopen();
                MainPage.insuffStatus = "tickets";
                PremierLeague.ShowInsufficientTickets("INSUFFICIENT TICKETS");
                break;
            case LeagueStageAction.TemporaryStore:
                PremierLeague.OpenTemporaryStore();
                break;
        }
    }
}
