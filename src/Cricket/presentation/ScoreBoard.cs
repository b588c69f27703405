/*
 * Copies the state of the match into widgets that ScoreBoardLayout builds once, in Awake.
 * Hide(false) opens the strip and calls UpdateScoreCard, which reads GameController, Teams and the
 * referee afresh and keeps no score of its own. The target and free-hit badges are switched by
 * their own methods, while the power-play badge follows each refresh. The chips mirror the tokens
 * of ScoreBoardBallList by position, so that list has to change before the chips are redrawn, as
 * NewOver does.
 */
using System.Globalization;
using System.Numerics;
using Cricket.Core;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>
/// The score strip along the bottom while a ball is played: title, both teams with flags, score and overs,
/// striker and non-striker, the bowler's figures, this over's chips, the power-play, free-hit and target
/// badges, the run rates and the pause button. Texts are rebuilt only when a ball is scored or the strip
/// opens (<see cref="UpdateScoreCard"/>), so a frame in play costs nothing.
/// </summary>
public class ScoreBoard : MonoBehaviour
{
    public const int MaxNameLength = 10;
    /// <summary>
    /// Chips built at the start, and the size the row shrinks back to after a longer over; the
    /// layout also divides the row's width by it.
    /// </summary>
    public const int SceneChips = 15;

    /// <summary>
    /// Follows Hide alone: HideScoreboard and ShowScoreBoard switch the drawn strip without
    /// changing it.
    /// </summary>
    public bool scoreboardShown;
    public bool pauseHidden;
    public bool stripHidden = true;
    public bool targetShown;
    public string TargetText = "";
    public bool freeHitShown;
    /// <summary>
    /// Goes up by one for each UpdateScoreCard call and is not reset here.
    /// </summary>
    public int redraws;

    // ---- the drawn strip ----
    public GameObject? scoreboard;
    public Text? matchType, battingTeamAbb, bowlingTeamAbb, score_wickets, totalOvers, runRates;
    public Image? battingTeamFlag, bowlingTeamFlag;
    public Text? strikerName, strikerScore, strikerBallPlayed, nonStrikerName, nonStrikerScore, nonStrikerBallPlayed;
    public Text? bowlerName, bowlerTotalOvers, bowlerWickets_Scores;
    public GameObject? Powerplay, freeHitGO, TargetBG;
    public Text? TargetLabel;
    public Button? pauseBtn;
    /// <summary>
    /// Label i shows token i of the over. Entries are added and removed at the end only, and each
    /// label's parent is its chip box.
    /// </summary>
    public readonly List<Text> BallInfoList = new();
    private RectTransform? _chipRow;
    private Canvas? _canvas;

    public static ScoreBoard? Find() => Lookup.Of<ScoreBoard>();

    protected override void Awake()
    {
        // Has to come first: the lines below use the title label and the badges that Build stores
        // in the fields.
        ScoreBoardLayout.Build(this, out _canvas, out _chipRow);
        // A mode without a case, such as TestMatch, keeps the text the label was built with.
        matchType!.text = GameController.PlayModeSelected switch
        {
            PlayMode.Quick => "#KRV T20",
            PlayMode.Knockout => "#SUPER OVER",
            PlayMode.PremierLeague => "#KORVANIA T20 CUP",
            _ => matchType.text,
        };
        BroadcastStyle.Show(freeHitGO, false);
        BroadcastStyle.Show(TargetBG, false);
        BroadcastStyle.Show(Powerplay, false);
    }

    /// <summary>
    /// Opening refreshes the texts before the canvas is shown, so old values do not appear. Canvas
    /// and strip are both switched, because HideScoreboard may have hidden the strip alone.
    /// </summary>
    public virtual void Hide(bool hide)
    {
        scoreboardShown = !hide;
        if (!hide)
        {
            // Hiding does not take the back key away again; pauseGame checks the pause button
            // itself, so a press while the button is inactive does nothing.
            var back = NavigationBack.instance;
            if (back is not null) back.deviceBack = pauseGame;
            GameController.pageName = "Ground";
            UpdateScoreCard();
        }
        BroadcastStyle.Show(_canvas, !hide);
        BroadcastStyle.Show(scoreboard, !hide);
        HidePause(hide);
    }

    /// <summary>
    /// Hide ends by calling this with its own argument, so to show the strip without the button,
    /// call this after Hide.
    /// </summary>
    public virtual void HidePause(bool hide)
    {
        pauseHidden = hide;
        BroadcastStyle.Show(pauseBtn, !hide);
    }

    public virtual void HideStrip(bool hide) => stripHidden = hide;
    public void HideScoreboard() => BroadcastStyle.Show(scoreboard, false);
    public void ShowScoreBoard() => BroadcastStyle.Show(scoreboard, true);

    /// <summary>Builds the bowler-to-batsman strip text; the strip itself shows nothing.</summary>
    public virtual void BowlerToBatsman() { }
    public void UpdateStripText(string text) { }

    /// <summary>The pause button and the back key while the strip shows; nothing during the resume countdown.</summary>
    public void pauseGame()
    {
        // The back key gets here without passing through the button, so the button's state is
        // tested by hand.
        if (pauseBtn is null || !pauseBtn.gameObject.activeSelf || !pauseBtn.interactable) return;
        var referee = GameMode.Find();
        PauseGameScreen.Find()?.Hide(false);
        referee?.GamePaused(true);
    }

    /// <summary>The resume countdown disables the pause button and enables it again at its end.</summary>
    public void EnablePause(bool enable)
    {
        if (pauseBtn is not null) pauseBtn.interactable = enable;
    }

    /// <summary>
    /// The badge takes the place of the bowling side's name, so the two are switched in opposite
    /// directions. A target of 181 reads "TARGET  181"; hiding also empties the text.
    /// </summary>
    public virtual void ShowTargetScreen(bool show)
    {
        targetShown = show;
        TargetText = show ? "TARGET  " + GameController.TargetToChase.ToString(CultureInfo.InvariantCulture) : "";
        BroadcastStyle.Set(TargetLabel, TargetText);
        BroadcastStyle.Show(TargetBG, show);
        BroadcastStyle.Show(bowlingTeamAbb, !show);
    }

    public virtual void TargetToWin()
    {
        // A test match leaves RequiredRun as it was. Otherwise a target of 181 with 60 scored
        // gives 121; with no batting team the score counts as 0, and the result is not held at
        // zero once the target is passed.
        if (GameController.PlayModeSelected == PlayMode.TestMatch) return;
        GameController.RequiredRun = GameController.TargetToChase - (Teams.Batting?.currentMatchScores ?? 0);
    }

    public virtual void showFreeHitBg(bool show)
    {
        freeHitShown = show;
        BroadcastStyle.Show(freeHitGO, show);
    }

    public static string GetOversBowled(int teamID, int playerID)
    {
        // An unknown player counts as having bowled 0 balls.
        int balls = Teams.Player(teamID, playerID)?.BowlerList.BallsBowled ?? 0;
        return InningsLimits.OversText(balls);
    }

    /// <summary>Refreshes every text, flag, chip and badge from the match.</summary>
    public virtual void UpdateScoreCard()
    {
        redraws++;
        var referee = GameMode.Find();
        var batting = Teams.Batting;
        var bowling = Teams.Bowling;
        BroadcastStyle.Set(score_wickets, referee?.ScoreStr ?? "");
        BroadcastStyle.Set(totalOvers, referee?.OversStr ?? "");
        BroadcastStyle.Flag(battingTeamFlag, batting);
        BroadcastStyle.Flag(bowlingTeamFlag, bowling);
        // Invariant casing keeps the capitals the same whatever the device's language.
        BroadcastStyle.Set(battingTeamAbb, (batting?.teamName ?? "").ToUpperInvariant());
        BroadcastStyle.Set(bowlingTeamAbb, "v " + (bowling?.teamName ?? ""));
        SetBatsman(batting, GameController.StrikerIndex, " *", strikerName, strikerScore, strikerBallPlayed);
        SetBatsman(batting, GameController.NonStrikerIndex, "", nonStrikerName, nonStrikerScore, nonStrikerBallPlayed);
        var bowler = Teams.Player(bowling, GameController.CurrentBowlerIndex);
        BroadcastStyle.Set(bowlerName, bowler?.PlayerName ?? "");
        // The overs go by BowlingTeamIndex while the name and figures come from Teams.Bowling, so
        // both must point to the same side.
        BroadcastStyle.Set(bowlerTotalOvers, GetOversBowled(GameController.BowlingTeamIndex, GameController.CurrentBowlerIndex));
        // Wickets come first: 2 wickets for 31 runs reads "2-31".
        BroadcastStyle.Set(bowlerWickets_Scores, bowler is null ? "" : Num(bowler.BowlerList.Wicket) + "-" + Num(bowler.BowlerList.RunsGiven));
        BroadcastStyle.Set(runRates, RatesText(batting));
        UpdateChips();
        BroadcastStyle.Show(Powerplay, GameController.PowerPlay);
    }

    private static string RatesText(TeamInfo? batting)
    {
        if (batting is null) return "";
        string crr = "CRR " + RunRates.Current(batting.currentMatchScores, batting.currentMatchBalls).ToString("0.00", CultureInfo.InvariantCulture);
        // The required rate is added only while currentInnings is 1, for example "CRR 7.50   RRR
        // 8.25". It is read from GameController, not worked out here.
        if (GameController.currentInnings != 1) return crr;
        return crr + "   RRR " + GameController.ReqRunRate.ToString("0.00", CultureInfo.InvariantCulture);
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static void SetBatsman(TeamInfo? team, int index, string mark, Text? name, Text? runs, Text? balls)
    {
        var p = Teams.Player(team, index);
        // The mark is added after the cut, so a striker's long name keeps its " *" and may run to
        // twelve characters.
        BroadcastStyle.Set(name, p is null ? "" : ShortName(p.ScoreboardName) + mark);
        BroadcastStyle.Set(runs, p is null ? "0" : Num(p.BatsmanList.RunsScored));
        BroadcastStyle.Set(balls, p is null ? "0" : Num(p.BatsmanList.BallsPlayed));
    }

    /// <summary>A scoreboard name cut to its first ten characters.</summary>
    public static string ShortName(string? name)
    {
        name ??= "";
        return name.Length > MaxNameLength ? name.Substring(0, MaxNameLength) : name;
    }

    /// <summary>One chip per token of this over; chips past the scene's fifteen go again when the over is short.</summary>
    private void UpdateChips()
    {
        // With no list in the scene the count is 0 and all chips are hidden.
        var tokens = ScoreBoardBallList.Find()?.ballList;
        int n = tokens?.Count ?? 0;
        if (n <= 6)
        {
            // Runs backwards so that RemoveAt does not shift entries still to be visited. With 17
            // chips and an empty over, chips 16 and 15 are destroyed and the rest hidden.
            for (int i = BallInfoList.Count - 1; i >= 0; i--)
            {
                if (i >= SceneChips)
                {
                    // Destroying the box takes its label along; the list entry must go too, or
                    // later redraws would touch a destroyed label.
                    Destroy(BallInfoList[i].transform.parent!.gameObject);
                    BallInfoList.RemoveAt(i);
                    continue;
                }
                ShowChip(i, i < n ? tokens![i] : null);
                if (i < n) ScoreBoardLayout.PlaceChip(BallInfoList[i], i, n);
            }
            return;
        }
        while (n > 14 && BallInfoList.Count < n && _chipRow is not null) ScoreBoardLayout.AddChip(this, _chipRow);
        // For 17 tokens the loop above has grown the row from 15 to 17. Spare chips are only
        // hidden here, and are removed once an over has six tokens or fewer.
        for (int i = 0; i < BallInfoList.Count; i++) ShowChip(i, i < n ? tokens![i] : null);
        for (int i = 0; i < n && i < BallInfoList.Count; i++) ScoreBoardLayout.PlaceChip(BallInfoList[i], i, n);
    }

    private void ShowChip(int i, string? token)
    {
        Text label = BallInfoList[i];
        var chip = label.transform.parent!.gameObject;
        BroadcastStyle.Show(chip, token is not null);
        if (token is null) return;
        BroadcastStyle.Set(label, token);
        var bg = chip.GetComponent<Image>();
        if (bg is not null) bg.color = ScoreBoardLayout.ChipColor(token);
        // Reads the background just set, so it must follow it: gold chips get navy text, others
        // white.
        label.color = bg is not null && bg.color == BroadcastStyle.Gold ? BroadcastStyle.Navy : BroadcastStyle.White;
    }

    /// <summary>Clears the batting team's over texts and this over's chips.</summary>
    public virtual void NewOver()
    {
        var team = Teams.Batting;
        if (team is not null)
            for (int i = 0; i < team.ballUpdate.Length; i++) team.ballUpdate[i] = "";
        // The list is emptied before the redraw, which then finds no tokens, hides the chips and
        // trims the row to fifteen.
        ScoreBoardBallList.Find()?.ResetBallList();
        UpdateChips();
    }

    /// <summary>The chip labels now shown, in order (for checks).</summary>
    public IEnumerable<string> ShownChips() =>
        BallInfoList.Where(l => l.transform.parent!.gameObject.activeSelf).Select(l => l.text);

}
