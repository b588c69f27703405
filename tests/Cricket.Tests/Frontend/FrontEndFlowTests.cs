/*
 * Plays whole front-end sessions through FrontEndRun, which drives the game with mouse and key
 * input only, and checks what survives from one start to the next. Each test opens several runs
 * one after another on the same data folder, so whatever the first run stored is what the next one
 * finds. The first test follows quick play from the menu to the stadium and then checks the
 * remembered teams and level. The second breaks off a match after three balls, resumes it in a
 * second run and ends it from the prompt in a third. FieldStandIn supplies the balls, since the
 * scripts have no other way to score.
 */
using Cricket.Core;
using Cricket.Field;
using Cricket.Frontend;
using Cricket.Match;
using Engine;
using Xunit;

namespace Cricket.Tests.Frontend;

/// <summary>
/// GameController and AutoSave hold static state that every run resets and then changes. xUnit does
/// not run classes of one collection in parallel, which keeps other tests in this collection from
/// altering that state halfway through.
/// </summary>
[Collection("GameState")]
public sealed class FrontEndFlowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the Guid gives each test its own
    /// folder, while the runs inside one test share it.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "cricket-frontend-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A folder that is already gone or still in use raises an IOException, which is swallowed
        // so that cleanup cannot fail a test that passed.
        try { Directory.Delete(_dir, true); }
        catch (IOException) { }
    }

    [Fact]
    public void A_new_user_plays_quick_play_from_the_first_scene_to_the_match_and_a_second_start_keeps_the_choices()
    {
        // Declared outside the first using block because the second run compares its own screens
        // with these values after the first host has been disposed.
        string myTeam, opponent;
        int expectedBatting;
        using (var run = new FrontEndRun(_dir))
        {
            run.ToMainMenu();
            var page = FrontEndRun.Get<MainPage>();
            Assert.Equal("2", page.userTickets[0].text);
            Assert.Equal("10", page.userCoins[0].text);
            // The reward accounts for the whole change in the balance: 10 starting coins plus 100
            // gives the 110 checked next.
            run.ClaimDayReward();
            Assert.Equal("110", page.userCoins[0].text);

            // Overs, and Escape back to the menu.
            run.Click(page.quickPlayButton);
            var overs = FrontEndRun.Get<OverSelection>();
            Assert.True(overs.Holder!.activeSelf);
            // Next stays hidden until a package has been picked, so the script must click a
            // package before it clicks Next.
            Assert.False(overs.NextButton!.gameObject.activeSelf);
            run.Back();
            Assert.True(page.Showing);
            Assert.False(overs.Holder.activeSelf);
            run.Click(page.quickPlayButton);
            run.Click(overs.PackageButtons[1]);
            run.Click(overs.NextButton);

            // Teams: one step right for my team, the hard level.
            var teams = FrontEndRun.Get<TeamSelection>();
            Assert.True(teams.Holder!.activeSelf);
            run.Click(teams.myRight);
            run.Click(teams.Difficulty!.Hard);
            myTeam = teams.myTeamNameText!.text;
            opponent = teams.opponentTeamText!.text;
            run.Click(teams.nextButton);

            // Playing XI, then the ad pause and the toss.
            var xi = FrontEndRun.Get<PlayingXI>();
            Assert.True(xi.Holder!.activeSelf);
            Assert.Equal(myTeam, xi.myTeamNameText!.text);
            run.Click(xi.continueButton);
            var toss = FrontEndRun.Get<TossPage>();
            run.Until(() => toss.Showing, "the toss page", 15f);
            run.Back();   // no back key on the toss page
            Assert.True(toss.Showing);
            // Drags straight through the coin, from 120 above its centre value in y to 120 below
            // it. This covers the swipe, while the unfinished-match test uses the flip button.
            run.Host.Drag(FrontEndRun.Centre(toss.Coin!.transform) + new System.Numerics.Vector2(0f, 120f), FrontEndRun.Centre(toss.Coin.transform) - new System.Numerics.Vector2(0f, 120f));
            run.Until(() => toss.BatButton!.gameObject.activeInHierarchy, "the call");
            run.Click(toss.BatButton);
            run.Until(() => toss.Tossinfo!.activeSelf, "the toss result", 10f);
            // The toss can go either way. With the continue button up, the batting side is already
            // decided and is read from GameController. Otherwise the user has won, the call button
            // now reads BAT, and clicking it must make the user bat first.
            if (toss.continueButton!.gameObject.activeInHierarchy)
            {
                expectedBatting = GameController.meFirstBatting;
                run.Click(toss.continueButton);
            }
            else
            {
                Assert.Equal("BAT", toss.Button1Text!.text);
                expectedBatting = 1;
                run.Click(toss.BatButton);
            }

            run.Until(() => run.Scene == "Stadium", "the match scene", 10f);
            run.Host.RunFrames(5);
            Assert.Equal(0, GameController.PlayModeSelected);
            Assert.Equal(1, GameController.oversSelectedIndex);
            Assert.Equal("hard", GameController.difficultyMode);
            Assert.Equal(expectedBatting, GameController.meFirstBatting);
            // The screens show team names in capitals, so the names from the list are raised to
            // capitals before they are compared.
            Assert.Equal(myTeam, GameController.TeamList[GameController.myTeamIndex].teamName!.ToUpperInvariant());
            Assert.Equal(opponent, GameController.TeamList[GameController.opponentTeamIndex].teamName!.ToUpperInvariant());
            Assert.NotNull(Lookup.Of<GameMode>());
            Assert.Empty(run.Host.Runtime.CaughtExceptions);
        }

        using (var again = new FrontEndRun(_dir))
        {
            // No installation popup the second time; the last choices come back.
            again.Until(() => again.Scene == "MainMenu" && Lookup.Of<MainPage>()?.Showing == true, "the main menu", 40f);
            var page = FrontEndRun.Get<MainPage>();
            again.Click(page.quickPlayButton);
            var overs = FrontEndRun.Get<OverSelection>();
            // A package has to be chosen again to bring up Next. A different one from the first
            // run does no harm, since only the teams and the level are compared.
            again.Click(overs.PackageButtons[0]);
            again.Click(overs.NextButton);
            var teams = FrontEndRun.Get<TeamSelection>();
            Assert.Equal(myTeam, teams.myTeamNameText!.text);
            Assert.Equal(opponent, teams.opponentTeamText!.text);
            Assert.Equal("hard", GameController.difficultyMode);
            Assert.Empty(again.Host.Runtime.CaughtExceptions);
        }
    }

    [Fact]
    public void An_unfinished_match_is_offered_at_the_next_start_and_continues_at_its_saved_ball()
    {
        int runs, balls;
        string batting;
        using (var run = new FrontEndRun(_dir))
        {
            run.ToMainMenu();
            run.ClaimDayReward();
            run.Click(FrontEndRun.Get<MainPage>().quickPlayButton);
            var overs = FrontEndRun.Get<OverSelection>();
            run.Click(overs.PackageButtons[0]);
            run.Click(overs.NextButton);
            run.Click(FrontEndRun.Get<TeamSelection>().nextButton);
            run.Click(FrontEndRun.Get<PlayingXI>().continueButton);
            var toss = FrontEndRun.Get<TossPage>();
            run.Until(() => toss.Showing, "the toss page", 15f);
            run.Click(toss.flipButton);
            run.Until(() => toss.BowlButton!.gameObject.activeInHierarchy, "the call");
            run.Click(toss.BowlButton);
            run.Until(() => toss.Tossinfo!.activeSelf, "the toss result", 10f);
            // Whoever won the toss, one of these two buttons leads on to the match. The side that
            // bats does not matter here, because its name is read from the match afterwards.
            run.Click(toss.continueButton!.gameObject.activeInHierarchy ? toss.continueButton : toss.BatButton);
            run.Until(() => run.Scene == "Stadium", "the match scene", 10f);

            // PlayBalls returns only once a fourth ball has started, so the referee has already
            // taken in all three results: 1 + 4 + 0 makes 5 runs from 3 balls.
            FieldStandIn.PlayBalls(run, 1, 4, 0);
            TeamInfo bat = Teams.Batting!;
            (runs, balls, batting) = (bat.currentMatchScores, bat.currentMatchBalls, bat.teamName!);
            Assert.Equal((5, 3), (runs, balls));
            Assert.Empty(run.Host.Runtime.CaughtExceptions);
        }

        using (var again = new FrontEndRun(_dir))
        {
            // Waits for the popup instead of calling ToMainMenu, because the prompt comes up over
            // the menu at this start.
            again.Until(() => again.Scene == "MainMenu" && Lookup.Of<Popups>()?.Showing == true, "the unfinished-match prompt", 40f);
            var popup = FrontEndRun.Get<Popups>();
            Assert.Equal("INCOMPLETE MATCH", popup.topBarTitle!.text);
            again.Click(popup.buttons[0]);
            again.Until(() => again.Scene == "Stadium", "the match scene", 10f);
            // Zero balls bowled means waiting for the first ball started in this run. The score is
            // read only then, when the saved innings has been restored.
            FieldStandIn.WaitForBall(again, FrontEndRun.Get<MatchController>(), 0);
            TeamInfo bat = Teams.Batting!;
            Assert.Equal((batting, runs, balls), (bat.teamName!, bat.currentMatchScores, bat.currentMatchBalls));
            Assert.Empty(again.Host.Runtime.CaughtExceptions);
        }

        using (var third = new FrontEndRun(_dir))
        {
            // Still stored (nothing was played after the resume); ending it from the prompt deletes it.
            third.Until(() => third.Scene == "MainMenu" && Lookup.Of<Popups>()?.Showing == true, "the prompt again", 40f);
            third.Click(FrontEndRun.Get<Popups>().buttons[1]);
            Assert.False(FrontEndRun.Get<Popups>().Showing);
            // Saved matches are kept under a key for each play mode, so quick play, mode 0, is
            // selected before the record is read back.
            GameController.PlayModeSelected = 0;
            Assert.Equal("", AutoSave.ReadFile());
        }
    }
}
