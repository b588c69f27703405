using Cricket.Core;
using Cricket.Frontend;
using Cricket.Frontend.League;
using Cricket.Match;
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
        run.Until(() => Teams.Batting is not null && Lookup.Of<GameMode>() is not null, "the first innings", 10f);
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
}
