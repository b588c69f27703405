using Cricket.Ads;
using Cricket.Core;
using Cricket.Frontend;
using Engine;

namespace Cricket.Scenes;

/// <summary>
/// The menu scene: the main page and the set-up screens (overs, teams, playing XI, fee, toss), the store,
/// rewards and settings, the premier league's stage screen, points table and play-offs, the knockout cup and the world cup, the popups, the ad pause and the loading overlay. The flags of every shipped team are drawn once here.
/// </summary>
public static class MainMenuScene
{
    public const string Name = MainPage.SceneName;

    public static void Build(Scene scene)
    {
        MenuServices.Camera();
        MenuServices.Persistent();
        MenuServices.Add<NavigationBack>();
        MenuServices.Add<GUIDelta>();
        MenuServices.Add<LoadPlayerPrefs>();
        MenuServices.Add<PaymentProcess>();
        MenuServices.Add<FlagHolder>().BuildFlags(ShippedTeams());
        MenuServices.Add<MainPage>();
        MenuServices.Add<OverSelection>();
        MenuServices.Add<TeamSelection>();
        MenuServices.Add<PlayingXI>();
        MenuServices.Add<TossPage>();
        MenuServices.Add<InCompleteMatchTwo>();
        MenuServices.Add<EntryFeeConfirmation>();
        MenuServices.Add<ErrorPopup>();
        MenuServices.Add<Popups>();
        if (UnbiasedTime.Instance == null) MenuServices.Add<UnbiasedTime>();
        MenuServices.Add<Store>();
        MenuServices.Add<TemporaryStore>();
        MenuServices.Add<FreeRewards>();
        MenuServices.Add<SevenDaysRewards>();
        MenuServices.Add<DailyRewards>();
        MenuServices.Add<SettingsPanel>();
        var league = MenuServices.Add<Cricket.Frontend.League.PremierLeague>();
        league.hideMainPage = HideMainPage;
        league.showMainPage = ShowMainPage;
        MenuServices.Add<Cricket.Frontend.League.PremierLeaguePointsTable>();
        var playOffs = MenuServices.Add<Cricket.Frontend.League.PremierLeaguePlayOff>();
        playOffs.hideMainPage = HideMainPage;
        playOffs.showMainPage = ShowMainPage;
        MenuServices.Add<Cricket.Frontend.Cups.KnockoutCup>();
        MenuServices.Add<Cricket.Frontend.Cups.WorldCup>();
        MenuServices.Add<AdLoadingScreen>();
        MenuServices.Add<LoadingPanel>();
    }

    private static void HideMainPage() => MainPage.instance?.Hideme();
    private static void ShowMainPage() => MainPage.instance?.ShowMe();

    // Both team sets, read without disturbing the team list a match may have left.
    private static List<TeamInfo> ShippedTeams()
    {
        TeamInfo[] kept = GameController.TeamList;
        var all = new List<TeamInfo>();
        GUIDelta.LoadWorldCupTeams(GUIDelta.WorldCupFixtures);
        all.AddRange(GameController.TeamList);
        GUIDelta.LoadPremierLeagueTeams(GUIDelta.PremierLeagueFixtures);
        foreach (TeamInfo t in GameController.TeamList)
            if (!all.Exists(a => a.abbrevation == t.abbrevation)) all.Add(t);
        GameController.TeamList = kept;
        return all;
    }
}
