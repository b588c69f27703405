/*
 * Counts match events such as fours, maidens and centuries, and keeps each count in PlayerPrefs
 * under a key for the current play mode. Bump adds one and stores it at once; LoadCounters reads
 * the stored values back, and CounterRef links each key to its field. UpdateBallCompleteResult and
 * UpdateOverCompleteResult find milestones and maidens, using flags on the player so that a
 * milestone counts once. The application pause handler also lives here and pauses the match when
 * the app loses the foreground.
 */
using Cricket.Core;
using Cricket.Presentation;
using Engine;

namespace Cricket.Match;

public partial class GameMode
{
    /// <summary>
    /// A new counter needs a field here, its name in CounterKeys and a case in CounterRef; with the
    /// key but no case, loading and zeroing throw.
    /// </summary>
    public int CounterFour, CounterSix, CounterMaiden, CounterDot, CounterWicketBowled, CounterWicketCatch,
        CounterWicketOthers, CounterFifty, CounterCentury, CounterPerOversPlayed, CounterOppSix;

    /// <summary>The counters' stored keys (each with the mode number in front).</summary>
    public static readonly string[] CounterKeys =
    {
        "CounterFour", "CounterSix", "CounterMaiden", "CounterDot", "CounterWicketBowled", "CounterWicketCatch",
        "CounterWicketOthers", "CounterFifty", "CounterCentury", "CounterPerOversPlayed", "CounterOppSix",
    };

    /// <summary>
    /// Returns a reference, not a copy, so an assignment to the call's result changes the field
    /// itself.
    /// </summary>
    private ref int CounterRef(string key)
    {
        switch (key)
        {
            case "CounterFour": return ref CounterFour;
            case "CounterSix": return ref CounterSix;
            case "CounterMaiden": return ref CounterMaiden;
            case "CounterDot": return ref CounterDot;
            case "CounterWicketBowled": return ref CounterWicketBowled;
            case "CounterWicketCatch": return ref CounterWicketCatch;
            case "CounterWicketOthers": return ref CounterWicketOthers;
            case "CounterFifty": return ref CounterFifty;
            case "CounterCentury": return ref CounterCentury;
            case "CounterPerOversPlayed": return ref CounterPerOversPlayed;
            case "CounterOppSix": return ref CounterOppSix;
            default: throw new ArgumentException("unknown counter " + key);
        }
    }

    private void LoadCounters()
    {
        foreach (string key in CounterKeys)
        {
            string k = Teams.ModeKey(key);
            // A key never stored leaves the field as it is, so call ZeroCounters first where old
            // values must not carry over.
            if (PlayerPrefs.HasKey(k)) CounterRef(key) = PlayerPrefs.GetInt(k);
        }
    }

    private void ZeroCounters()
    {
        // Only the fields are cleared; the stored values stay until the next store of each key.
        foreach (string key in CounterKeys) CounterRef(key) = 0;
    }

    /// <summary>One more of a counter, stored at once so a resumed match keeps it.</summary>
    private static void Bump(ref int counter, string key)
    {
        // The field and the key are passed separately and must name the same counter, or the count
        // lands under another key.
        counter++;
        StoreCounter(key, counter);
    }

    private static void StoreCounter(string key, int value) => PlayerPrefs.SetInt(Teams.ModeKey(key), value);

    /// <summary>The running six count of the balances; kept with the other stored balances.</summary>
    private static void SaveSixCount() { }

    public void UpdateBallCompleteResult()
    {
        var team = Teams.Batting;
        var pair = new[] { Teams.Player(team, GameController.StrikerIndex), Teams.Player(team, GameController.NonStrikerIndex) };
        foreach (var p in pair)
        {
            // The test is "at least 50" because a score can jump past it: from 49 a four gives 53,
            // which counts now, and the flag stops it counting again next ball.
            if (p is null || p.reachedHalfCentury || p.BatsmanList.RunsScored < 50) continue;
            p.reachedHalfCentury = true;
            // The player's flag is set for either side, but the counter grows only for the user's
            // batsmen.
            if (Teams.UserBats) Bump(ref CounterFifty, "CounterFifty");
        }
        foreach (var p in pair)
        {
            if (p is null || p.reachedCentury || p.BatsmanList.RunsScored < 100) continue;
            p.reachedCentury = true;
            if (Teams.UserBats) Bump(ref CounterCentury, "CounterCentury");
        }
    }

    public void UpdateOverCompleteResult()
    {
        // A maiden needs no runs in the over and currentBall at 5 or more, so an over cut short at
        // 3 does not count.
        if (runsScoredInOver > 0 || currentBall < 5) return;
        if (Teams.UserBowls) Bump(ref CounterMaiden, "CounterMaiden");
        var bowler = Teams.Bowler(GameController.CurrentBowlerIndex);
        if (bowler is not null)
        {
            var w = bowler.BowlerList;
            w.Maiden++;
            // Test figures are also split by half of the match: innings 0 and 1 go to the first
            // count, 2 and 3 to the second.
            if (GameController.PlayModeSelected == PlayMode.TestMatch) { if (GameController.currentInnings < 2) w.TMMaiden1++; else w.TMMaiden2++; }
        }
        BowlingScorecard.Find()?.UpdateScorecard();
    }

    /// <summary>On resume: a batsman just past a whole fifty from 100 on counts as celebrated.</summary>
    public void scoreMoreThanCentury(int batsmanId)
    {
        if (GameController.PlayModeSelected == PlayMode.TestMatch) return;
        var p = Teams.Batsman(batsmanId);
        if (p is null) return;
        int r = p.BatsmanList.RunsScored;
        // Relies on reachedCentury being restored already. The flag is dropped again once the
        // score is ready for the next fifty, so that one can be celebrated too.
        if (Milestones.JustPastFifty(r) && p.reachedCentury) p.scoredHundredPlus = true;
        else if (Milestones.ReadyForNextFifty(r) && p.scoredHundredPlus) p.scoredHundredPlus = false;
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Coming back to the app does nothing, so a match paused here stays paused until it is
        // resumed by other means.
        if (GameController.PlayModeSelected == PlayMode.Arcade || !paused) return;
        var target = TargetScreen.Find();
        var pause = PauseGameScreen.Find();
        // No pause is forced over the target screen, a scene load, a replay or a pause screen
        // already up; a screen that cannot be found counts as not shown.
        if ((target is null || !target.shown) && CanPauseGame && !GameController.SceneIsLoading && !GameController.ReplayShowing &&
            (pause is null || !pause.BGShown))
            GamePaused(true);
    }
}
