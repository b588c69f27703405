/*
 * Sets up an innings and keeps the score line's texts. NewInnings resets the over and streak
 * counters, calls SetTeamIndex, then builds the texts and hands on to the intro, or straight to
 * IntroCompleted in arcade. SetTeamIndex chooses the sides, the overs and the PowerPlayOver and
 * SlogOverValue limits that GetOverStr reads, so it has to run first. GetOverStr also writes the
 * shared power-play, slog and required-rate values, so asking for the text refreshes match state
 * too. In a test match SetTeamIndex leaves sides and overs as it finds them.
 */
using System.Globalization;
using Cricket.Core;
using Cricket.Field;
using Cricket.Presentation;
using Engine;

namespace Cricket.Match;

public partial class GameMode
{
    public void NewInnings()
    {
        PlayComentary("Intro1", 4f);
        int mode = GameController.PlayModeSelected;
        if (mode == PlayMode.TestMatch)
        {
            GameController.GameStartsFromSave = false;
            PlayerPrefs.DeleteKey("perMatchEdgeCount" + mode.ToString(CultureInfo.InvariantCulture));
        }
        if (Teams.Mine is { } mine) mine.noofDRSLeft = 2;
        if (Teams.Opponent is { } opp) opp.noofDRSLeft = 2;
        // Has to come before the texts below: it can change totalOvers, which is printed in
        // brackets, and the limits GetOverStr tests.
        SetTeamIndex();

        GameController.NewOver = true;
        GameController.StrikerIndex = 0;
        GameController.NonStrikerIndex = 1;
        // Start loads these streaks from the preferences, but a new game passes through here
        // afterwards, so it begins with them at zero.
        GameController.continousSixes = GameController.continousWickets = GameController.continousBoundaries = 0;
        PreviewScreen.Find()?.alertPopup?.SetActive(false);
        GameController.RunsInAOver = GameController.WideInAOver = GameController.DotInAOver = 0;

        RefreshScoreTexts();
        if (mode != PlayMode.Arcade) OversStr = GetOverStr() + "(" + GameController.totalOvers.ToString(CultureInfo.InvariantCulture) + ")";

        var field = MatchController.Find();
        field?.NewInnings();
        field?.ResetFielders();

        if (mode == PlayMode.Arcade)
        {
            IntroCompleted();
            return;
        }
        // Super over and super chase run the intro too: its end is what brings the openers in and
        // starts the first ball.
        action = RefereeAction.Intro;
        // action is set first because Update checks it before driving the intro. With no intro
        // screen to report its end, IntroCompleted is called directly so the match still begins.
        var intro = IntroScript.Find();
        if (intro is not null) intro.StartGameIntro();
        else IntroCompleted();
    }

    /// <summary>Runs, "-" and wickets, and the extras text, of the batting team.</summary>
    private void RefreshScoreTexts()
    {
        var team = Teams.Batting;
        // With no batting team the texts fall back to zeros; 45 runs for 3 wickets reads 45-3.
        int runs = team?.currentMatchScores ?? 0, wkts = team?.currentMatchWickets ?? 0, extras = team?.currentMatchExtras ?? 0;
        ScoreStr = runs.ToString(CultureInfo.InvariantCulture) + "-" + wkts.ToString(CultureInfo.InvariantCulture);
        ExtraStr = "EXTRAS " + extras.ToString(CultureInfo.InvariantCulture);
    }

    public void SetTeamIndex()
    {
        int mode = GameController.PlayModeSelected;
        if (mode != PlayMode.TestMatch)
        {
            int me = GameController.myTeamIndex, opp = GameController.opponentTeamIndex;
            bool userBats;
            if (mode is PlayMode.SuperChase or PlayMode.Arcade) userBats = true;
            else if (mode == PlayMode.SuperOver)
            {
                GameController.totalOvers = 1;
                userBats = GameController.SuperOverMode == "bat";
            }
            else if (GameController.currentInnings == 0)
            {
                ScoreBoard.Find()?.ShowTargetScreen(false);
                // meFirstBatting of 1 puts the user in first; the later innings uses the opposite
                // test, so the same value then makes the user's side bowl.
                userBats = GameController.meFirstBatting == 1;
            }
            else
            {
                userBats = GameController.meFirstBatting != 1;
                ScoreBoard.Find()?.ShowTargetScreen(true);
            }
            GameController.BattingTeamIndex = userBats ? me : opp;
            GameController.BowlingTeamIndex = userBats ? opp : me;

            if (mode == PlayMode.Arcade)
            {
                // Arcade keeps the totalOvers already set and only derives its limits from it,
                // while the other modes here set the overs first.
                PowerPlayOver = InningsLimits.PowerPlayOver(GameController.totalOvers);
                SlogOverValue = InningsLimits.SlogOverValue(GameController.totalOvers);
            }
            else if (mode == PlayMode.SuperOver)
            {
                GameController.totalOvers = 1;
                PowerPlayOver = 0;
                SlogOverValue = 1;
            }
            else if (mode == PlayMode.SuperChase)
            {
                // The chase level number indexes the same overs table as oversSelectedIndex, and
                // OversAt covers a number outside it.
                GameController.totalOvers = OversAt(GameController.CTLevelId);
                GameController.InningsCompleted = false;
                // A chase level has no power play; its last fifth is the slog.
                PowerPlayOver = 0;
                SlogOverValue = InningsLimits.SlogOverValue(GameController.totalOvers);
            }
            else
            {
                GameController.totalOvers = OversAt(GameController.oversSelectedIndex);
                PowerPlayOver = InningsLimits.PowerPlayOver(GameController.totalOvers);
                SlogOverValue = InningsLimits.SlogOverValue(GameController.totalOvers);
            }
            GameController.wickerKeeperIndex = Teams.Bowling?.KeeperIndex ?? 0;
        }
        ScoreBoard.Find()?.HideStrip(true);
    }

    /// <summary>The overs of an overs-table index; a bad index (from a stored record) logs and gives the first choice.</summary>
    internal static int OversAt(int index)
    {
        var overs = GameController.Overs;
        if (overs.Length == 0) GameController.InitializeOvers();
        // Read again after the fill, since the local may still hold the empty array from before.
        overs = GameController.Overs;
        if (index >= 0 && index < overs.Length) return overs[index];
        Log.Warn("Overs index " + index.ToString(CultureInfo.InvariantCulture) + " out of range; using " +
                 overs[0].ToString(CultureInfo.InvariantCulture) + " overs");
        // With three entries, an index of -1 or 3 lands here and gets overs[0].
        return overs[0];
    }

    public string GetOverStr()
    {
        var team = Teams.Batting;
        int b = team?.currentMatchBalls ?? 0, r = team?.currentMatchScores ?? 0;
        GameController.PowerPlay = InningsLimits.InPowerPlay(b, PowerPlayOver);
        GameController.SlogOvers = InningsLimits.InSlogOvers(b, SlogOverValue);
        if (GameController.currentInnings == 1)
            GameController.ReqRunRate = RunRates.Required(GameController.TargetToChase, r, b, GameController.totalOvers, GameController.ReqRunRate);
        return InningsLimits.OversText(b);
    }
}
