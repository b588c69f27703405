/*
 * Opens single scenes of the game in a headless host and checks the menu screens mostly by calling
 * their methods or button events, with little use of real input. Each test calls Open first, which
 * resets the static game state, starts the host and keeps it in a field for Escape and Dispose.
 * What a screen did is then read from its widgets, from GameController and from PlayerPrefs.
 * Because that state is shared, the class belongs to the GameState collection and resets
 * GameController again when a test ends.
 */
using Cricket.Core;
using Cricket.Frontend;
using Cricket.Match;
using Engine;
using Xunit;

namespace Cricket.Tests.Frontend;

/// <summary>The menu screens in the shipped menu scene, run headless and offline.</summary>
[Collection("GameState")]
public sealed class FrontEndScreenTests : IDisposable
{
    /// <summary>
    /// Stays null until Open has run, so Dispose allows for a test that failed before it had a
    /// host.
    /// </summary>
    private HeadlessHost? _host;

    /// <summary>
    /// The order matters: before runs after the resets, so its settings are not wiped, and ahead of
    /// the host, so the opening scene already sees them. The three frames let the scene's
    /// components start before a test looks at them.
    /// </summary>
    private HeadlessHost Open(string scene = "MainMenu", Action? before = null)
    {
        GameController.ResetToDefaults();
        AutoSave.ResetForTests();
        AdsIntegration.Online = false;
        before?.Invoke();
        _host = HeadlessHost.ForTests(new CricketGame(), 3, scene, CricketGame.Name);
        _host.RunFrames(3);
        return _host;
    }

    public void Dispose()
    {
        _host?.Dispose();
        GameController.ResetToDefaults();
    }

    private static T Get<T>() where T : Component => Lookup.Of<T>()!;

    /// <summary>
    /// The frame after the key press lets the screen handle the back key before the test checks the
    /// result.
    /// </summary>
    private void Escape()
    {
        _host!.PressKey(KeyCode.Escape);
        _host.RunFrames(1);
    }

    [Fact]
    public void Popups_close_to_the_page_that_opened_them_even_when_one_replaces_another()
    {
        Open();
        var popup = Get<Popups>();
        // The page name is set by hand to stand for the page that opened the popup. The second
        // popup replaces the first without closing it, and Escape must still bring back
        // landingPage rather than a name left by the first popup.
        GameController.pageName = "landingPage";
        GameController.PopupName = "noInternet";
        popup.ShowMe();
        Assert.Equal(("NO INTERNET", false, "OK"), (popup.topBarTitle!.text, popup.buttons[0].gameObject.activeSelf, popup.button2Text!.text));
        GameController.PopupName = "noVid";
        popup.ShowMe();
        Escape();
        Assert.False(popup.Showing);
        Assert.Equal("landingPage", GameController.pageName);

        // An entry that sets no text keeps the last one; "errorPopup" empties the title only.
        GameController.PopupName = "errorPopup";
        popup.ShowMe();
        Assert.Equal(("", "No video available at this time"), (popup.topBarTitle.text, popup.content!.text));
        popup.buttons[1].onClick.Invoke();
        Assert.False(popup.Showing);

        // Unknown names show the panel and only the back key closes it.
        GameController.PopupName = "no such popup";
        popup.ShowMe();
        Assert.True(popup.Showing);
        Escape();
        Assert.False(popup.Showing);
    }

    [Fact]
    public void Get_more_without_internet_turns_into_the_no_internet_popup()
    {
        Open();
        var popup = Get<Popups>();
        GameController.PopupName = "insuffPopup";
        // This popup leaves the title as it finds it, so the title is written beforehand and must
        // still be there after ShowMe.
        popup.topBarTitle!.text = "NOT ENOUGH";
        popup.ShowMe();
        Assert.Equal(("NOT ENOUGH", "Get More", "CANCEL"), (popup.topBarTitle.text, popup.button1Text!.text, popup.button2Text!.text));
        // The device is offline, so Get More cannot lead on. The same panel stays open and only
        // its content changes, which is why Showing is still true.
        popup.buttons[0].onClick.Invoke();
        Assert.True(popup.Showing);
        Assert.Equal("NO INTERNET", popup.topBarTitle.text);
    }

    /// <summary>
    /// The fee for this mode and overs setting is 40 tickets. A balance of 50 leaves 10 and sets
    /// both the paid mark and the refund key. A balance of 5 is left whole, neither is set, and the
    /// popup for too few tickets comes up.
    /// </summary>
    [Theory]
    [InlineData(5, false, 5)]
    [InlineData(50, true, 10)]
    public void An_entry_fee_is_marked_paid_only_when_the_tickets_were_taken(int balance, bool paid, int left)
    {
        Open();
        PlayerPrefs.SetInt(GameController.TicketsKey, balance);
        PlayerPrefs.SetInt("T20Overs", 3);
        GameController.PlayModeSelected = 1;
        Assert.Equal(paid, Get<PlayingXI>().MakePayment(1));
        Assert.Equal(paid ? 1 : 0, PlayerPrefs.GetInt("T20Paid", 0));
        Assert.Equal(paid, PlayerPrefs.HasKey("1Refund"));
        Assert.Equal(left, PlayerPrefs.GetInt(GameController.TicketsKey));
        Assert.Equal(!paid, Get<Popups>().Showing && GameController.PopupName == "insuffPopup");
    }

    /// <summary>
    /// The stored text is my team, a bar, then the opponent. An opponent equal to my team is moved
    /// to a neighbour: 4 and 4 gives 4 and 3, while 0 and 0 gives 0 and 1. Numbers outside the list
    /// and unreadable text both end as teams 0 and 1.
    /// </summary>
    [Theory]
    [InlineData("4|4", 4, 3)]
    [InlineData("0|0", 0, 1)]
    [InlineData("2|5", 2, 5)]
    [InlineData("40|-3", 0, 1)]
    [InlineData("junk", 0, 1)]
    public void Stored_quick_play_teams_are_read_back_inside_the_team_list(string stored, int mine, int opponent)
    {
        Open();
        PlayerPrefs.SetString("ETM", stored);
        Get<MainPage>().QuickPlay();
        Get<TeamSelection>().ShowMe();
        Assert.Equal((mine, opponent), (GameController.myTeamIndex, GameController.opponentTeamIndex));
    }

    [Fact]
    public void Difficulty_buttons_set_the_level_the_match_reads_and_it_is_kept()
    {
        Open();
        Get<MainPage>().QuickPlay();
        var teams = Get<TeamSelection>();
        teams.ShowMe();
        Assert.Equal("medium", GameController.difficultyMode);
        teams.Difficulty!.Hard!.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal(("hard", "hard"), (GameController.difficultyMode, PlayerPrefs.GetString("exdiff")));
        // Leaving the screen and showing it again makes it set the level once more, which must not
        // put it back to medium.
        teams.Back();
        teams.ShowMe();
        Assert.Equal("hard", GameController.difficultyMode);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void Back_from_the_squads_where_no_screen_follows_lands_on_the_main_menu(int mode)
    {
        Open();
        GameController.PlayModeSelected = mode;
        var xi = Get<PlayingXI>();
        xi.ShowMe();
        // The main page is hidden after the squads are shown, so if it is showing at the end, only
        // the back key can have brought it up.
        Get<MainPage>().Hideme();
        Escape();
        Assert.False(xi.Holder!.activeSelf);
        Assert.True(Get<MainPage>().Showing);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Back_from_a_cups_squads_returns_to_the_cups_screen(int mode)
    {
        Open();
        GameController.PlayModeSelected = mode;
        // The world cup teams are loaded before the squads open, so that the cup's screen has its
        // fixtures when the back key leads to it.
        GUIDelta.LoadWorldCupTeams(GUIDelta.WorldCupFixtures);
        var xi = Get<PlayingXI>();
        xi.ShowMe();
        Get<MainPage>().Hideme();
        Escape();
        Assert.False(xi.Holder!.activeSelf);
        Assert.False(Get<MainPage>().Showing);
        Assert.True(mode == 1 ? Get<Cricket.Frontend.Cups.KnockoutCup>().IsOpen : Get<Cricket.Frontend.Cups.WorldCup>().IsOpen);
        Assert.Equal(mode, GameController.PlayModeSelected);
    }

    [Fact]
    public void The_result_screens_page_choice_is_followed_when_the_menu_opens()
    {
        // The choice has to be made in the before step: set earlier, the reset in Open would clear
        // it, and set later, the menu would already have opened on its main page.
        Open(before: () => GameController.screenToDisplay = "quickPlay");
        Assert.True(Get<OverSelection>().Holder!.activeSelf);
        Assert.False(Get<MainPage>().Showing);
        Assert.Equal(0, GameController.PlayModeSelected);
    }

    [Fact]
    public void Quick_play_deletes_only_the_quick_play_record()
    {
        Open();
        // Records are placed under two modes' keys, 0 for quick play and 2 for another mode, so
        // that a deletion reaching too far would show. Their content does not matter, as only the
        // keys are checked.
        PlayerPrefs.SetString(AutoSave.KeyFor(0, ""), "<x/>");
        PlayerPrefs.SetString(AutoSave.KeyFor(2, ""), "<x/>");
        Get<MainPage>().QuickPlay();
        Assert.False(PlayerPrefs.HasKey(AutoSave.KeyFor(0, "")));
        Assert.True(PlayerPrefs.HasKey(AutoSave.KeyFor(2, "")));
    }

    [Fact]
    public void A_first_run_stores_the_starting_balances_and_settings_and_asks_once()
    {
        var host = Open("Preloader");
        Assert.Equal((2, 10, 0), (PlayerPrefs.GetInt("userTickets"), PlayerPrefs.GetInt("userCoins"), PlayerPrefs.GetInt("userEarnedCoins")));
        Assert.Equal("1|1|1|1|", PlayerPrefs.GetString("Settings"));
        Assert.Equal(1, PlayerPrefs.GetInt(PreloaderHandler.LoftMeterAddedKey));
        var pre = Get<PreloaderHandler>();
        // The popup appears some time after the scene starts, and the key that records it as shown
        // is read only after this wait.
        host.RunUntil(() => pre.InstallationPopup!.activeSelf, 3f);
        Assert.Equal(1, PlayerPrefs.GetInt(PreloaderHandler.InstallationPopupKey));
        // A double tap on OK starts one load.
        pre.InstallationOkButtonClicked();
        pre.InstallationOkButtonClicked();
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.GetActiveScene().name == "MainMenu", 8f));
        Assert.Empty(host.Runtime.CaughtExceptions);
    }

    [Fact]
    public void Damaged_settings_fall_back_to_the_defaults()
    {
        Open("Preloader", () => { });
        // The second field is not a number. One bad field discards the whole text: all values
        // return to their defaults and the repaired text is stored again.
        PlayerPrefs.SetString("Settings", "1|x|");
        LoadPlayerPrefs.LoadSettings();
        Assert.Equal((1, 1, 1f, 1f), (GameController.bgMusicVal, GameController.ambientVal, GameController.menuBgVolume, GameController.sfxVolume));
        Assert.Equal("1|1|1|1|", PlayerPrefs.GetString("Settings"));
    }

    [Fact]
    public void Without_a_version_link_the_start_up_goes_on_after_eight_seconds_and_counts_the_session()
    {
        var host = Open("Startup");
        var startup = Get<AdsIntegration>();
        Assert.Equal("", startup.driveURL);
        // Two waits bracket the delay: nothing may have changed after 7.5 seconds, and the next
        // scene must be active within 2 more.
        Assert.False(host.RunUntil(() => startup.sceneChanged, 7.5f));
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.GetActiveScene().name == "Preloader", 2f));
        Assert.Equal(1, PlayerPrefs.GetInt(AdsIntegration.SessionKey));
        Assert.False(startup.UpdateGamePanel!.activeSelf);
    }

    [Fact]
    public void An_update_asked_for_holds_the_start_up_until_skip_and_a_double_skip_loads_once()
    {
        var host = Open("Startup");
        var startup = Get<AdsIntegration>();
        // Cleared before the start-up delay has run out, so that when it does, the update panel
        // comes up in place of the next scene.
        startup.canLoadNextScene = false;
        host.RunUntil(() => startup.UpdateGamePanel!.activeSelf, 9f);
        Assert.True(startup.UpdateGamePanel!.activeSelf);
        startup.UpdateGameButtonClicked();
        // Gives a wrongly triggered load time to happen, so that finding the Startup scene still
        // active means something.
        host.RunFrames(30);
        Assert.Equal("Startup", host.Runtime.Scenes.GetActiveScene().name);
        startup.LoadNextSceneWithoutUpdating();
        startup.LoadNextSceneWithoutUpdating();
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.GetActiveScene().name == "Preloader", 2f));
        // The extra frames leave room for a second load to run. The session count would then be 2
        // instead of 1.
        host.RunFrames(30);
        Assert.Equal(1, PlayerPrefs.GetInt(AdsIntegration.SessionKey));
    }

    [Fact]
    public void The_premier_league_button_goes_through_overs_and_team_to_the_league_stage_screen()
    {
        Open();
        Get<MainPage>().OpenPremierLeague();
        var overs = Get<OverSelection>();
        Assert.True(overs.Holder!.activeSelf);
        Assert.Equal(2, overs.PackageButtons.Count(b => b.gameObject.activeSelf));
        // The league offers only two overs packages, and choosing the one at index 1 stores 3
        // under the league's own key.
        overs.SelectOver(1);
        Assert.Equal(3, PlayerPrefs.GetInt("PremierLeagueOvers"));
        overs.Next();
        var teams = Get<TeamSelection>();
        Assert.True(teams.PREMIERLEAGUE_PANEL!.activeSelf);
        Assert.False(teams.QUICKPLAY_PANEL!.activeSelf);
        teams.Next();
        Assert.False(Get<MainPage>().Showing);
        Assert.Equal("PremierLeague", GameController.pageName);
        Assert.Equal(1, PlayerPrefs.GetInt("PremierLeagueTeamsSelected"));
        Assert.Empty(_host!.Runtime.CaughtExceptions);
    }
}
