/*
 * Works the pause menu as a player would, with the back key and button taps, and watches the
 * clock, the referee's pause flag and the screens. Pausing stops Time.timeScale; resuming hides
 * the menu at once but leaves the clock at zero until a countdown of three seconds has run, and
 * only then restores the earlier speed. Quitting goes through a confirmation, and settings open in
 * place of the menu and lead back to it. The time scale is global, so a test that changes it has
 * to set it back.
 */
using Cricket.Core;
using Cricket.Match;
using Cricket.Presentation;
using Cricket.Tests.Scenarios;
using Engine;
using Xunit;

namespace Cricket.Tests.Presentation;

/// <summary>The pause menu through the back key and the pause button, its countdown, and leaving the match.</summary>
[Collection("GameState")]
public sealed class PauseAndResumeTests
{
    /// <summary>
    /// Returns a match waiting for a ball, with automatic taps off so that only the test's own
    /// input reaches the screens. The caller must dispose of it.
    /// </summary>
    private static MatchHarness OpenAtBall()
    {
        var m = MatchHarness.Open(oversIndex: 0, userBatsFirst: true);
        m.WaitForBall();
        m.AutoTap = false;
        m.Host.RunFrames(1);
        return m;
    }

    /// <summary>
    /// Covers normal speed and two slow replay speeds, since a resume that simply set the clock to
    /// 1 would pass the first case alone.
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.5f, true)]
    [InlineData(0.03f, true)]
    public void Resuming_always_returns_to_the_speed_before_the_pause(float scale, bool replay)
    {
        using var m = OpenAtBall();
        var board = Lookup.Of<ScoreBoard>()!;
        var menu = Lookup.Of<PauseGameScreen>()!;
        var countdown = Lookup.Of<PauseCountdown>()!;
        Assert.True(board.scoreboardShown);
        m.Field.replayMode = replay;
        Time.timeScale = scale;
        m.PressBack();
        Assert.True(menu.MenuPageShown);
        Assert.True(m.Referee.isGamePaused);
        Assert.Equal(0f, Time.timeScale);
        Assert.False(board.scoreboardShown);
        Assert.Equal("GamePause", GameController.pageName);

        // An application pause on top of the menu must not keep the stopped clock as the speed to return to.
        m.Field.GameIsPaused(true);

        m.PressBack();
        Assert.False(menu.MenuPageShown);
        Assert.True(countdown.Running);
        // One second into the countdown the clock is still stopped while the scoreboard is back,
        // so the countdown can't depend on scaled time.
        m.Host.RunFrames(60);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(board.scoreboardShown);
        // Back key and pause button must both do nothing during the countdown: neither may reopen
        // the menu.
        m.PressBack();
        m.Tap(board.pauseBtn!);
        Assert.False(menu.MenuPageShown);
        Assert.True(countdown.Running);

        // With the 60 frames above this makes at least 190, just over the 180 of three seconds.
        // Had the two presses restarted the countdown, 130 frames would be too few and the next
        // check would fail.
        m.Host.RunFrames(2 * 60 + 10);
        Assert.False(countdown.Running);
        Assert.Equal(scale, Time.timeScale);
        Assert.False(m.Referee.isGamePaused);
        Assert.True(board.pauseBtn!.interactable);

        m.Tap(board.pauseBtn);
        Assert.True(menu.MenuPageShown);
        Assert.Equal(0f, Time.timeScale);
        // The second round resumes through the menu's button instead of the back key and must give
        // the same speed.
        m.Tap(menu.midPageGO!.transform.Find("Resume")!.GetComponentInChildren<Button>()!);
        m.Host.RunFrames(3 * 60 + 10);
        Assert.Equal(scale, Time.timeScale);
        Time.timeScale = 1f;
    }

    [Fact]
    public void Pause_menu_shows_the_chase_and_quitting_asks_first_then_leaves_for_good()
    {
        using var m = MatchHarness.Open(oversIndex: 0, userBatsFirst: true);
        // The overs bring 6, 4 and 6 runs, 16 in all, so the chase needs 17 from its 18 balls.
        m.Play("1 1 1 1 1 1  4 0 0 0 0 0  6 0 0 0 0 0");
        m.WaitForBall();
        m.AutoTap = false;
        m.Host.RunFrames(1);
        var menu = Lookup.Of<PauseGameScreen>()!;
        var quit = Lookup.Of<QuitConfirm>()!;
        var referee = m.Referee;
        m.PressBack();
        Assert.True(menu.NeedText2!.gameObject.activeSelf);
        Assert.Equal("SST", menu.NeedText1!.text);
        Assert.Equal(" NEED 17 FROM 18 BALLS", menu.NeedText2.text);
        Assert.Equal("  IN 0.0(3) OVERS", menu.ScoreTxt2!.text);

        m.Tap(menu.midPageGO!.transform.Find("Quit")!.GetComponentInChildren<Button>()!);
        Assert.True(quit.Shown);
        m.Tap(quit.holder!.transform.Find("Box")!.Find("No")!.GetComponentInChildren<Button>()!);
        Assert.False(quit.Shown);
        Assert.True(menu.MenuPageShown);
        Assert.False(referee.gameQuit);

        m.Tap(menu.midPageGO.transform.Find("Quit")!.GetComponentInChildren<Button>()!);
        m.Host.RunFrames(1);
        m.Tap(quit.holder.transform.Find("Box")!.Find("Yes")!.GetComponentInChildren<Button>()!);
        Assert.True(referee.gameQuit);
        Assert.True(GameController.isQuit);
        // Confirming has to start the clock again, as the pause had left it at zero, and put the
        // field preset back to 1.
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1, GameController.fielderChangeIndex);
        Assert.True(m.Host.RunUntil(() => SceneManager.GetActiveScene().name == "MainMenu", 10f), "the match is left for the menu");
    }

    [Fact]
    public void Settings_open_from_the_pause_menu_and_the_back_key_returns_to_it()
    {
        using var m = OpenAtBall();
        var menu = Lookup.Of<PauseGameScreen>()!;
        var settings = Lookup.Of<Cricket.Frontend.SettingsPanel>()!;
        m.PressBack();
        Assert.True(menu.MenuPageShown);
        m.Tap(menu.midPageGO!.transform.Find("Settings")!.GetComponentInChildren<Button>()!);
        Assert.True(settings.IsOpen);
        Assert.False(menu.MenuPageShown);
        // Back closes only the settings here; the match stays paused under the menu.
        m.PressBack();
        Assert.False(settings.IsOpen);
        Assert.True(menu.MenuPageShown);
        Assert.Equal(0f, Time.timeScale);
    }
}
