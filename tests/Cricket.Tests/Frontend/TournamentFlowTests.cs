using Cricket.Core;
using Cricket.Core.Tournaments;
using Cricket.Frontend;
using Cricket.Frontend.Cups;
using Cricket.Frontend.League;
using Cricket.Match;
using Cricket.Presentation;
using Engine;
using Xunit;
using PlayMode = Cricket.Core.PlayMode;

namespace Cricket.Tests.Frontend;

/// <summary>
/// The tournaments entered from the main menu of the whole game, acting only through clicks: the set-up
/// chain (overs, team, the tournament's own screen, playing XI, entry fee, toss) into the match scene.
/// </summary>
[Collection("GameState")]
public sealed class TournamentFlowTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "cricket-tournaments-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); }
        catch (IOException) { }
    }

    /// <summary>
    /// From the squads' continue to the match: the fee popup when one is due, the ad pause, the toss played
    /// out with the user bowling when he wins it. Returns whether the user's side bats first by the toss.
    /// </summary>
    internal static bool ThroughXiFeeAndToss(FrontEndRun run, bool feeDue)
    {
        var xi = FrontEndRun.Get<PlayingXI>();
        run.Until(() => xi.Holder!.activeSelf, "the playing XI");
        run.Click(xi.continueButton);
        var fee = FrontEndRun.Get<EntryFeeConfirmation>();
        Assert.Equal(feeDue, fee.Showing);
        if (feeDue)
        {
            run.Click(fee.confirmButton);
            Assert.False(fee.Showing);
        }
        var toss = FrontEndRun.Get<TossPage>();
        run.Until(() => toss.Showing, "the toss page", 15f);
        run.Click(toss.flipButton);
        run.Until(() => toss.BatButton!.gameObject.activeInHierarchy, "the call");
        run.Click(toss.BatButton);
        run.Until(() => toss.Tossinfo!.activeSelf, "the toss result", 10f);
        bool userBats;
        if (toss.continueButton!.gameObject.activeInHierarchy)
        {
            // Lost: the computer's choice is on the page.
            userBats = toss.displayText1!.text.Contains("BOWL", StringComparison.Ordinal);
            run.Click(toss.continueButton);
        }
        else
        {
            Assert.Equal("BOWL", toss.Button2Text!.text);
            userBats = false;
            run.Click(toss.BowlButton);
        }
        run.Until(() => run.Scene == "Stadium", "the match scene", 10f);
        // The innings is set up after the intro: the first ball is the sign it has begun.
        FieldStandIn.WaitForBall(run, FrontEndRun.Get<Cricket.Field.MatchController>(), 0);
        return userBats;
    }

    /// <summary>The main menu with the day's reward claimed, as a new user's first visit opens it.</summary>
    internal static MainPage ToMainMenu(FrontEndRun run)
    {
        run.ToMainMenu();
        run.ClaimDayReward();
        return FrontEndRun.Get<MainPage>();
    }

    internal static void AssertBatting(bool userBats)
    {
        Assert.Equal(userBats ? 1 : 0, GameController.meFirstBatting);
        int batting = userBats ? GameController.myTeamIndex : GameController.opponentTeamIndex;
        Assert.Same(GameController.TeamList[batting], Teams.Batting);
    }

    [Fact]
    public void A_league_match_starts_from_the_stage_screen_through_the_squads_the_fee_once_and_the_toss()
    {
        using var run = new FrontEndRun(_dir);
        var page = ToMainMenu(run);
        PlayerPrefs.SetInt(GameController.TicketsKey, 50);
        page.ResetDetails();

        run.Click(page.premierLeagueButton);
        var overs = FrontEndRun.Get<OverSelection>();
        run.Click(overs.PackageButtons[0]);
        run.Click(overs.NextButton);
        var teams = FrontEndRun.Get<TeamSelection>();
        run.Click(teams.leagueRight);
        run.Click(teams.nextButton);

        var stage = FrontEndRun.Get<PremierLeague>();
        Assert.True(stage.IsOpen);
        int me = GameController.myTeamIndex;
        int opponent = GameController.TeamList[me].MatchList[0].teamID;
        Assert.Equal("20", stage.matchInfo[0].ticketAmount!.text);
        run.Click(stage.matchInfo[0].playNowGO!.transform);
        Assert.False(stage.IsOpen);

        // Closing the fee popup charges nothing and goes back to the squads.
        var xi = FrontEndRun.Get<PlayingXI>();
        run.Click(xi.continueButton);
        var fee = FrontEndRun.Get<EntryFeeConfirmation>();
        Assert.True(fee.Showing);
        Assert.Equal("10 OVERS MATCH", fee.modeDetails!.text);
        Assert.Equal("ENTRY FEES: 20 TICKETS", fee.matchFees!.text);
        run.Click(fee.closeButton);
        Assert.False(fee.Showing);
        Assert.Equal(50, PlayerPrefs.GetInt(GameController.TicketsKey, 0));

        bool userBats = ThroughXiFeeAndToss(run, feeDue: true);
        Assert.Equal(30, PlayerPrefs.GetInt(GameController.TicketsKey, 0));
        Assert.Equal(1, PlayerPrefs.GetInt("PremierLeaguePaid", 0));
        Assert.Equal((PlayMode.PremierLeague, me, opponent), (GameController.PlayModeSelected, GameController.myTeamIndex, GameController.opponentTeamIndex));
        AssertBatting(userBats);
        Assert.Empty(run.Host.Runtime.CaughtExceptions);
    }

    /// <summary>
    /// The match's end stood in for (the field is not played here): the scores are set, the result step runs as
    /// the ceremony runs it, and the result screen's control takes the user back to the menu.
    /// </summary>
    private static void FinishAndLeave(FrontEndRun run, int userRuns, int oppRuns)
    {
        TeamInfo me = GameController.TeamList[GameController.myTeamIndex], rival = GameController.TeamList[GameController.opponentTeamIndex];
        (me.currentMatchScores, me.currentMatchBalls, me.currentMatchWickets) = (userRuns, 60, 4);
        (rival.currentMatchScores, rival.currentMatchBalls, rival.currentMatchWickets) = (oppRuns, 60, 7);
        GameController.gameCompleted = true;
        var display = FrontEndRun.Get<GameOverDisplay>();
        FrontEndRun.Get<GameOverScreen>().DisPlayResult();
        display.ShowMe();
        run.Click(display.replayBtn!.GetComponentInChildren<Button>());
        run.Until(() => run.Scene == "MainMenu", "the menu after the match", 20f);
    }

    [Fact]
    public void The_knockout_cup_opens_from_its_menu_button_plays_a_match_and_comes_back_to_the_next_round()
    {
        using var run = new FrontEndRun(_dir);
        var page = ToMainMenu(run);
        PlayerPrefs.SetInt(GameController.TicketsKey, 100);
        page.ResetDetails();

        run.Click(page.knockoutButton);
        var overs = FrontEndRun.Get<OverSelection>();
        Assert.Equal("T20 TOURNAMENT", overs.TitleText!.text);
        run.Click(overs.PackageButtons[0]);
        run.Click(overs.NextButton);
        var teams = FrontEndRun.Get<TeamSelection>();
        run.Click(teams.leagueRight);
        run.Click(teams.nextButton);

        var cup = FrontEndRun.Get<KnockoutCup>();
        Assert.True(cup.IsOpen);
        int me = GameController.myTeamIndex;
        Assert.Equal(1, me);
        Assert.Equal((0, 0), (cup.NextMatch, cup.NextOpponent));
        Assert.Equal("NEXT", cup.slots[0].state!.text);
        Assert.Equal("NEXT: LEAGUE MATCH 1 OF 8", cup.stageText!.text);
        Assert.Equal("20", cup.feeText!.text);
        run.Click(cup.playButton);

        bool userBats = ThroughXiFeeAndToss(run, feeDue: true);
        Assert.Equal(80, PlayerPrefs.GetInt(GameController.TicketsKey, 0));
        Assert.Equal((PlayMode.Knockout, me, 0), (GameController.PlayModeSelected, GameController.myTeamIndex, GameController.opponentTeamIndex));
        AssertBatting(userBats);

        FinishAndLeave(run, 150, 120);
        run.Until(() => Lookup.Of<KnockoutCup>()?.IsOpen == true, "the cup's screen after the match");
        cup = FrontEndRun.Get<KnockoutCup>();
        Assert.Equal("0&1&2&1&&1-&&", PlayerPrefs.GetString(KnockoutProgression.RecordKey));
        Assert.Equal(("WON", "NEXT"), (cup.slots[0].state!.text, cup.slots[1].state!.text));
        Assert.Equal((1, 2), (cup.NextMatch, cup.NextOpponent));
        Assert.Equal("NEXT: LEAGUE MATCH 2 OF 8", cup.stageText!.text);
        Assert.Equal(80, PlayerPrefs.GetInt(GameController.TicketsKey, 0));
        Assert.Empty(run.Host.Runtime.CaughtExceptions);
        run.Dispose();

        // After a restart the menu's button goes straight back to the cup where it stood.
        using var again = new FrontEndRun(_dir);
        again.Until(() => again.Scene == "MainMenu" && Lookup.Of<MainPage>()?.Showing == true, "the main menu", 40f);
        again.Click(FrontEndRun.Get<MainPage>().knockoutButton);
        cup = FrontEndRun.Get<KnockoutCup>();
        Assert.True(cup.IsOpen);
        Assert.Equal((1, 1, 2), (GameController.myTeamIndex, cup.NextMatch, cup.NextOpponent));
        Assert.Equal("WON", cup.slots[0].state!.text);
    }

    [Fact]
    public void The_world_cup_opens_from_its_menu_button_plays_a_group_match_and_books_it_on_its_screen()
    {
        using var run = new FrontEndRun(_dir);
        var page = ToMainMenu(run);
        PlayerPrefs.SetInt(GameController.TicketsKey, 100);
        page.ResetDetails();

        run.Click(page.worldCupButton);
        var overs = FrontEndRun.Get<OverSelection>();
        Assert.Equal("WORLD CUP TOURNAMENT", overs.TitleText!.text);
        run.Click(overs.PackageButtons[0]);
        run.Click(overs.NextButton);
        run.Click(FrontEndRun.Get<TeamSelection>().nextButton);

        var cup = FrontEndRun.Get<WorldCup>();
        Assert.True(cup.IsOpen);
        int me = GameController.myTeamIndex;
        string[] fixtures = PremierLeagueRecords.SplitSchedule(GameController.DefaultWCSchedule);
        int[] opponents = CupFixtures.WorldCupGroupOpponents(fixtures, me);
        Assert.Equal(7, opponents.Length);
        Assert.Equal(opponents[0], cup.NextOpponent);
        Assert.Equal("NEXT", cup.fixtureRows[0].state!.text);
        Assert.Equal("40", cup.feeText!.text);
        run.Click(cup.playButton);

        bool userBats = ThroughXiFeeAndToss(run, feeDue: true);
        Assert.Equal(60, PlayerPrefs.GetInt(GameController.TicketsKey, 0));
        Assert.Equal((PlayMode.WorldCup, opponents[0]), (GameController.PlayModeSelected, GameController.opponentTeamIndex));
        AssertBatting(userBats);

        FinishAndLeave(run, 150, 120);
        run.Until(() => Lookup.Of<WorldCup>()?.IsOpen == true, "the world cup's screen after the match");
        cup = FrontEndRun.Get<WorldCup>();
        Assert.StartsWith("0|" + me + "|1|" + me + "$|", PlayerPrefs.GetString(WorldCupProgression.RecordKey));
        Assert.Equal(("WON", "NEXT"), (cup.fixtureRows[0].state!.text, cup.fixtureRows[1].state!.text));
        Assert.Equal(opponents[1], cup.NextOpponent);
        CupTableRow[] mine = GameController.WCGroupDetails[me] == "A" ? cup.groupA : cup.groupB;
        Assert.Contains(mine, r => r.team!.text == GameController.TeamList[me].abbrevation && r.points!.text == "2");
        Assert.Equal(60, PlayerPrefs.GetInt(GameController.TicketsKey, 0));
        Assert.Empty(run.Host.Runtime.CaughtExceptions);
        run.Dispose();

        using var again = new FrontEndRun(_dir);
        again.Until(() => again.Scene == "MainMenu" && Lookup.Of<MainPage>()?.Showing == true, "the main menu", 40f);
        again.Click(FrontEndRun.Get<MainPage>().worldCupButton);
        cup = FrontEndRun.Get<WorldCup>();
        Assert.True(cup.IsOpen);
        Assert.Equal(("WON", opponents[1]), (cup.fixtureRows[0].state!.text, cup.NextOpponent));
    }

    [Fact]
    public void A_play_off_match_starts_from_the_bracket_through_the_squads_and_the_toss_without_a_fee()
    {
        using var run = new FrontEndRun(_dir);
        var page = ToMainMenu(run);
        PlayerPrefs.SetInt(GameController.TicketsKey, 50);
        // A league whose ten user matches are all won, moved on to the play-offs.
        Cricket.Scenes.LeagueScene.LoadTeams();
        PlayerPrefs.SetInt("PremierLeagueTeamsSelected", 1);
        Cricket.Scenes.LeagueScene.SeedLeague(0, PremierLeagueRecords.LeagueMatches, winAll: true);
        PremierLeagueRecords.MoveToPlayOffs();
        page.ResetDetails();

        run.Click(page.premierLeagueButton);
        var bracket = FrontEndRun.Get<PremierLeaguePlayOff>();
        Assert.True(bracket.IsOpen);
        int opponent = bracket.NextOpponent;
        Assert.True(opponent > 0);
        run.Click(bracket.continueButton);

        bool userBats = ThroughXiFeeAndToss(run, feeDue: false);
        Assert.Equal(50, PlayerPrefs.GetInt(GameController.TicketsKey, 0));
        Assert.Equal((PlayMode.PremierLeague, 1, 0, opponent),
            (GameController.PlayModeSelected, GameController.PremierLeagueTournamentStage, GameController.myTeamIndex, GameController.opponentTeamIndex));
        AssertBatting(userBats);
        Assert.Empty(run.Host.Runtime.CaughtExceptions);
    }
}
