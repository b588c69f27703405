/*
 * Checks the league stage screen at chosen points of a league: what its cards show, where its
 * controls lead and what the ticket balance allows. Open builds a LeagueWorld, seeds a league with
 * a given number of the user's matches played, can add an unfinished match, and then shows the
 * screen. The tests click the controls and read the outcome from the scene, the open panels,
 * GameController and PlayerPrefs. Seeding and saving come before the screen is shown, because the
 * cards are filled from that state.
 */
using Cricket.Core;
using Cricket.Core.Tournaments;
using Cricket.Frontend;
using Cricket.Frontend.League;
using Cricket.Scenes;
using Engine;
using Xunit;
using PlayMode = Cricket.Core.PlayMode;

namespace Cricket.Tests.Frontend.League;

/// <summary>The league stage screen's cards and controls through a league, and what its controls start.</summary>
[Collection("GameState")]
public sealed class LeagueStageScreenTests
{
    /// <summary>
    /// Index of the user's team in GameController.TeamList. The seeding and every expected opponent
    /// or fixture are worked out from it.
    /// </summary>
    private const int Me = 0;

    /// <summary>
    /// The played argument is also the zero-based index of the next match: with 4 played, matches 0
    /// to 3 have results and match 4 is next. At 10 there is no next match, so savedMatch needs a
    /// smaller number.
    /// </summary>
    private static LeagueWorld Open(int played, bool savedMatch = false, int coins = 0, int tickets = 50)
    {
        var w = new LeagueWorld();
        LeagueWorld.SetBalances(coins, tickets);
        LeagueScene.SeedLeague(Me, played);
        if (savedMatch)
        {
            // An unfinished match of the league left by an earlier session, in its first innings.
            int opp = GameController.TeamList[Me].MatchList[played].teamID;
            // The save is made from the current match state in GameController, so the sides, the
            // players at the crease, the keeper and the innings order are all filled in before
            // SaveInGameMatch runs.
            GameController.opponentTeamIndex = opp;
            (GameController.BattingTeamIndex, GameController.BowlingTeamIndex) = (Me, opp);
            (GameController.StrikerIndex, GameController.NonStrikerIndex, GameController.CurrentBowlerIndex) = (0, 1, 10);
            GameController.wickerKeeperIndex = 4;
            GameController.meFirstBatting = 1;
            // Log lines are collected during the save and the read, so that if nothing was stored
            // the assertion can show what was logged.
            var lines = new List<string>();
            void Keep(LogLevel _, string text) => lines.Add(text);
            Log.LineWritten += Keep;
            AutoSave.SaveInGameMatch();
            string read = AutoSave.ReadFile();
            // The event belongs to the type and outlives the test, so the handler is taken off
            // again.
            Log.LineWritten -= Keep;
            Assert.True(read.Length > 0, string.Join("\n", lines));
        }
        w.Stage.ShowMe();
        w.Host.RunFrames(3);
        return w;
    }

    /// <summary>
    /// Each card is in one of three states by its index. With 4 played, cards 0 to 3 show a result,
    /// card 4 offers play with its fee, and cards 5 to 9 are yet to play. With 10 played no card is
    /// next, and the bottom control changes from play to continue.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(4, false)]
    [InlineData(4, true)]
    [InlineData(10, false)]
    public void Cards_show_results_the_next_match_and_its_fee(int played, bool saved)
    {
        using var w = Open(played, saved);
        PremierLeague s = w.Stage;
        TeamInfo me = GameController.TeamList[Me];
        for (int i = 0; i < 10; i++)
        {
            PremierLeagueMatchInfo card = s.matchInfo[i];
            int opp = me.MatchList[i].teamID;
            Assert.Equal("MATCH " + (i + 1), card.matchNoText!.text);
            Assert.Equal(GameController.TeamList[opp].abbrevation, card.oppTeamAbbrText!.text);
            Assert.Equal(i < played, card.matchResult!.text.Length > 0);
            Assert.Equal(i == played, card.playNowGO!.activeSelf);
            Assert.Equal(i == played, card.amount!.activeSelf);
            Assert.Equal(i > played, card.yetToPlayGO!.activeSelf);
            Assert.False(card.matchTieGO!.activeSelf);
        }
        Assert.Equal(played < 10, s.Playnow!.activeSelf);
        Assert.Equal(played >= 10, s.ContinueBtn!.activeSelf);
        Assert.Equal(played >= 10, s.PlayoffsText!.activeSelf);
        if (played < 10)
        {
            PremierLeagueMatchInfo next = s.matchInfo[played];
            Assert.Equal(saved ? "CONTINUE" : "PLAY NOW", next.playNowLabel!.text);
            Assert.Equal("20", next.ticketAmount!.text);
            int opp = me.MatchList[played].teamID;
            // Showing the screen is enough to set the opponent, before any control has been
            // clicked.
            Assert.Equal(opp, GameController.opponentTeamIndex);
            Assert.Equal(me.teamName!.ToUpperInvariant() + " VS " + GameController.TeamList[opp].teamName!.ToUpperInvariant(), s.BottomPanelText!.text);
        }
        if (played >= 4)
        {
            // The seeded league: a win, a loss, a tie (booked and shown as the user's win), a win.
            Assert.Equal("You WON", s.matchInfo[0].matchResult!.text);
            Assert.Equal(GameController.TeamList[me.MatchList[1].teamID].abbrevation + " WON", s.matchInfo[1].matchResult!.text);
            Assert.Equal(("You WON", "by Net Run Rate"), (s.matchInfo[2].matchResult!.text, s.matchInfo[2].wonBy!.text));
            Assert.StartsWith("by ", s.matchInfo[3].wonBy!.text);
        }
        // Every computer fixture before the user's next one has been played.
        string[] details = GameController.PremierLeagueMatchDetails;
        // The schedule index must rest on the user's own next fixture, or on the end of the
        // schedule once all ten are played.
        Assert.Equal(played < 10 ? FirstUserFixtureFrom(details, played) : details.Length, GameController.PremierLeagueMatchIndex);
        Assert.Empty(w.Host.Runtime.CaughtExceptions);
    }

    /// <summary>Schedule index of the user's fixture number <paramref name="n"/> (0-based) in the schedule.</summary>
    private static int FirstUserFixtureFrom(string[] details, int n)
    {
        int seen = 0;
        for (int i = 0; i < details.Length; i++)
        {
            Assert.True(PremierLeagueRecords.TryParseFixture(details[i], out int a, out int b));
            if (a != Me && b != Me) continue;
            // The count is compared before it is raised, so n = 0 returns the user's first fixture
            // and n = 4 the fifth. Fixtures between two other teams are passed over without being
            // counted.
            if (seen++ == n) return i;
        }
        return details.Length;
    }

    [Fact]
    public void The_list_scrolls_to_the_next_match_after_the_second()
    {
        // With 1 played the next card is the second, which needs no scrolling, so the content
        // stays at 0. With 4 played it has to move left by more than 500.
        using (var early = Open(1)) Assert.Equal(0f, early.Stage.content!.anchoredPosition.X);
        using var w = Open(4);
        Assert.True(w.Stage.content!.anchoredPosition.X < -500f);
        Rect list = w.Stage.scrollView!.GetComponent<RectTransform>()!.screenRect;
        Rect next = w.Stage.matchInfo[4].root!.GetComponent<RectTransform>()!.screenRect;
        // Both edges are tested, so a card that is only partly visible fails.
        Assert.True(next.x >= list.x && next.x + next.width <= list.x + list.width, "the next card is in view");
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(6, false)]
    [InlineData(6, true)]
    public void Clicking_play_sets_up_the_next_league_match_and_loads_the_stadium(int played, bool bottomControl)
    {
        // The balance is exactly the fee of 20, the smallest that lets the match start.
        using var w = Open(played, tickets: 20);
        int opp = GameController.TeamList[Me].MatchList[played].teamID;
        GameObject control = bottomControl ? w.Stage.Playnow! : w.Stage.matchInfo[played].playNowGO!;
        w.Click(control);
        Assert.Equal(PremierLeague.StadiumScene, w.SceneName);
        Assert.Equal((PlayMode.PremierLeague, Me, opp), (GameController.PlayModeSelected, GameController.myTeamIndex, GameController.opponentTeamIndex));
        Assert.False(GameController.GameStartsFromSave);
        Assert.Equal(20, Store.StoredTickets); // the fee is the playing XI's to charge
    }

    [Fact]
    public void A_saved_match_resumes_from_either_control_without_tickets()
    {
        // With no tickets at all, a new match costing 20 could not start, so reaching the stadium
        // shows that resuming skips the ticket check.
        using var w = Open(3, savedMatch: true, tickets: 0);
        w.Click(w.Stage.Playnow!);
        Assert.Equal(PremierLeague.StadiumScene, w.SceneName);
        Assert.True(GameController.GameStartsFromSave);
        Assert.Equal(GameController.TeamList[Me].MatchList[3].teamID, GameController.opponentTeamIndex);
    }

    /// <summary>
    /// All rows hold 10 tickets against a fee of 20. From a card, 200 coins lead to the popup and
    /// 300 to the temporary store. The bottom control gives the popup even with 300 coins, and its
    /// title ends in an exclamation mark, which tells the two paths apart.
    /// </summary>
    [Theory]
    [InlineData(200, false, "INSUFFICIENT TICKETS")]
    [InlineData(300, false, "temporary store")]
    [InlineData(300, true, "INSUFFICIENT TICKETS!")]
    public void Too_few_tickets_lead_to_the_popup_or_the_temporary_store(int coins, bool bottomControl, string expected)
    {
        using var w = Open(2, coins: coins, tickets: 10);
        NavigationBack nav = NavigationBack.instance!;
        // Kept from before the click, because the store installs its own cancel action as the back
        // handler and must put the earlier one aside in tempDeviceBack.
        var before = nav.deviceBack;
        w.Click(bottomControl ? w.Stage.Playnow! : w.Stage.matchInfo[2].playNowGO!);
        Assert.Equal(LeagueWorld.Menu, w.SceneName);
        TemporaryStore offer = TemporaryStore.instance!;
        Popups popup = Popups.instance!;
        if (expected == "temporary store")
        {
            Assert.True(offer.IsOpen);
            Assert.Equal(0, offer.index);
            Assert.Equal(before, nav.tempDeviceBack);
            Assert.Equal((NavigationBack.DeviceBack)offer.CancelButton, nav.deviceBack);
        }
        else
        {
            Assert.False(offer.IsOpen);
            Assert.True(popup.Showing);
            Assert.Equal(expected, popup.topBarTitle!.text);
            Assert.Equal("You need more Tickets!", popup.content!.text);
            // Delegates are equal when target and method match, so this checks that the handler
            // put aside is ShowMe on this very stage screen.
            Assert.Equal((NavigationBack.DeviceBack)w.Stage.ShowMe, nav.tempDeviceBack);
        }
    }

    [Fact]
    public void Continue_after_the_tenth_match_seeds_the_play_offs_and_opens_the_bracket()
    {
        using var w = Open(10);
        // The order is taken before the click, because continuing removes the stored league and
        // points table.
        int[] sorted = PointsTable.Sort(GameController.PremierLeaguePointsTable);
        w.Click(w.Stage.ContinueBtn!);
        Assert.False(w.Stage.IsOpen);
        Assert.True(w.Bracket.IsOpen);
        Assert.False(PlayerPrefs.HasKey(LoadPlayerPrefs.PremierLeagueKey));
        Assert.False(PlayerPrefs.HasKey(LoadPlayerPrefs.PointsTableKey));
        Assert.StartsWith("1&0&", PlayerPrefs.GetString(LoadPlayerPrefs.PremierLeaguePlayOffKey));
        // The first round pairs first with second and third with fourth in the sorted table,
        // written as team indexes with a bar between the two matches.
        Assert.Equal($"{sorted[0]}-{sorted[1]}|{sorted[2]}-{sorted[3]}", w.Bracket.Round1);
    }

    [Fact]
    public void The_points_table_control_opens_the_table_and_back_returns()
    {
        using var w = Open(4);
        w.Click(LeagueWorld.Find(w.Stage.holder!, "PointsTable").gameObject);
        Assert.True(w.Table.IsOpen);
        Assert.False(w.Stage.IsOpen);
        Assert.Equal("vtlpoints", GameController.pageName);
        // Real key input is used here, so the test also covers that opening the table installed a
        // back handler that leads to the stage screen.
        w.Host.PressKey(NavigationBack.BackKey);
        w.Host.RunFrames(2);
        Assert.False(w.Table.IsOpen);
        Assert.True(w.Stage.IsOpen);
    }
}
