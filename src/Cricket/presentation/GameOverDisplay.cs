/*
 * Shows the match result and settles what the match is worth. Awake builds the hidden screen and
 * loads the coin tables; ShowMe then calls Settle, which reads both teams' scores, and fills the
 * texts from the fields Settle leaves behind. The first Settle also pays the coins for the
 * referee's counters, picks the front end's next page and pays the bonus, while later calls only
 * refresh the scores and status. The scores and matchStatus must be set before the page and bonus
 * steps, as both depend on them.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Cricket.Core;
using Cricket.Core.Tournaments;
using Cricket.Field;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>
/// The result screen: win, tie or loss, the margin, the coins the match earned, and the front end's next
/// page. It credits the match's coins once, however often it is shown.
/// </summary>
public class GameOverDisplay : MonoBehaviour
{
    /// <summary>The paying counters in the order of their coin fields, with their table keys.</summary>
    public static readonly (string Counter, string Key, string Caption)[] CoinRows =
    {
        ("CounterFour", "FoursHitCoins", "FOURS"), ("CounterMaiden", "MaidenOverCoins", "MAIDENS"), ("CounterDot", "DotBallCoins", "DOT BALLS"),
        ("CounterSix", "SixHitCoins", "SIXES"), ("CounterWicketBowled", "BowledCoins", "BOWLED"), ("CounterWicketCatch", "CaughtCoins", "CATCHES"),
        ("CounterWicketOthers", "WicketOthersCoins", "OTHER WICKETS"), ("CounterFifty", "FiftyCoins", "FIFTIES"), ("CounterCentury", "CenturyCoins", "CENTURIES"),
    };

    public GameObject? holder, doubleRewards, PLWon, replayBtn;
    public Text? PLWonText, matchWonBy, bonusCoins, statusText, replayBtnText, myScoreText, oppScoreText;
    public Transform? TopImage;
    /// <summary>
    /// These three arrays run in step with CoinRows: index i is the same counter in each, so a row
    /// added or moved there must also move in CalculateXPforCurrentMatch.
    /// </summary>
    public readonly Text[] coinRowTexts = new Text[CoinRows.Length];
    public readonly int[] coinsByRow = new int[CoinRows.Length];
    public readonly int[] countsByRow = new int[CoinRows.Length];
    public int CoinsFromFour, CoinsFromMaiden, CoinsFromDot, CoinsFromSix, CoinsFromWicketBowled, CoinsFromWicketCatch,
        CoinsFromWicketOthers, CoinsFromFifty, CoinsFromCentury, totalCoinsInaMatch;
    public int myTeamScore, oppTeamScore, myTeamWicket, oppTeamWicket;
    public float difficultyMultiplier, oversMultiplier;
    public string matchStatus = "";
    public int rewardMultiplier = 1;
    public int bonus;
    /// <summary>
    /// Guards the payment in Settle. Nothing in this class clears it, so one instance pays for one
    /// match.
    /// </summary>
    private bool _credited;
    private Canvas? _canvas;

    public static GameOverDisplay? Find() => Lookup.Of<GameOverDisplay>();

    /// <summary>
    /// A screen without a holder counts as not shown.
    /// </summary>
    public bool Shown => holder is not null && holder.activeSelf;

    /// <summary>True once this match's coins have been credited.</summary>
    public bool Credited => _credited;

    /// <summary>
    /// The canvas object stays active throughout; showing and hiding the screen works on holder
    /// alone.
    /// </summary>
    protected override void Awake()
    {
        _canvas = BroadcastStyle.Canvas(transform, "ResultCanvas", 25);
        _canvas.gameObject.SetActive(true);
        GameOverDisplayLayout.Build(this, _canvas.transform);
        // Only the key's presence counts, not its stored value, and only in quick play. The
        // resulting 2 multiplies both the counter coins and the bonus.
        bool doubled = GameController.PlayModeSelected == PlayMode.Quick && PlayerPrefs.HasKey("doubleRewards");
        BroadcastStyle.Show(doubleRewards, doubled);
        rewardMultiplier = doubled ? 2 : 1;
        CoinSystem.GetBaseEarnings();
        // Fills the rates only when the table is empty, so values already loaded are kept.
        if (CoinsTable.CoinsEarned.Count == 0) CoinsTable.InitCoinValues();
        HideMe();
    }

    public void HideMe() => BroadcastStyle.Show(holder, false);
    public void ExitGame() => GameOverScreen.Find()?.GameQuit();

    public void ShowMe()
    {
        BroadcastStyle.Show(PLWon, false);
        PlayerPrefs.DeleteKey("perMatchEdgeCount" + GameController.PlayModeSelected.ToString(CultureInfo.InvariantCulture));
        var back = NavigationBack.instance;
        if (back is not null) back.deviceBack = null;
        PauseGameScreen.Find()?.Hide(true);
        GameController.pageName = "";
        // Must come before the detail calls below, which print the scores, status, coins and bonus
        // it sets. It may also hide the replay button, which the label set next does not bring
        // back.
        Settle();
        BroadcastStyle.Set(replayBtnText, GameController.PlayModeSelected == PlayMode.Quick ? "REPLAY" : "NEXT MATCH");
        BroadcastStyle.Show(holder, true);
        ScreenOneDetails();
        ScreenTwoDetails();
        ScreenOneAnimation();
        AlignImages();
    }

    /// <summary>
    /// Credits the match and decides the next page, once per match: the result screen does it when it
    /// opens, and leaving from the match summary does it too, so a finished match keeps its coins and progress.
    /// </summary>
    public void Settle()
    {
        var mine = Teams.Mine;
        var opp = Teams.Opponent;
        myTeamScore = mine?.currentMatchScores ?? 0;
        oppTeamScore = opp?.currentMatchScores ?? 0;
        myTeamWicket = mine?.currentMatchWickets ?? 0;
        oppTeamWicket = opp?.currentMatchWickets ?? 0;
        // Refreshed on every call, before the guard, so the screen can be filled again after the
        // match has been paid.
        matchStatus = ResultRules.Status(myTeamScore, oppTeamScore);
        if (_credited) return;
        // Set before the work, so a call that came back here during it would not pay a second
        // time.
        _credited = true;
        CalculateXPforCurrentMatch();
        DecidePageToShow();
        CreditBonus();
    }

    public void CalculateXPforCurrentMatch()
    {
        var referee = GameMode.Find();
        // The counters are listed in the order of CoinRows, since the loop pairs them by index
        // alone. Without a referee all counts are 0, and so are the coins.
        int[] counts = referee is null ? new int[CoinRows.Length] : new[]
        {
            referee.CounterFour, referee.CounterMaiden, referee.CounterDot, referee.CounterSix, referee.CounterWicketBowled,
            referee.CounterWicketCatch, referee.CounterWicketOthers, referee.CounterFifty, referee.CounterCentury,
        };
        int sum = 0;
        for (int i = 0; i < CoinRows.Length; i++)
        {
            countsByRow[i] = counts[i];
            // A key missing from the table pays 0. The row keeps its amount before doubling: rows
            // of 40 and 60 give a sum of 100, and a rewardMultiplier of 2 makes the total 200.
            coinsByRow[i] = counts[i] * (CoinsTable.CoinsEarned.TryGetValue(CoinRows[i].Key, out int v) ? v : 0);
            sum += coinsByRow[i];
        }
        (CoinsFromFour, CoinsFromMaiden, CoinsFromDot) = (coinsByRow[0], coinsByRow[1], coinsByRow[2]);
        (CoinsFromSix, CoinsFromWicketBowled, CoinsFromWicketCatch) = (coinsByRow[3], coinsByRow[4], coinsByRow[5]);
        (CoinsFromWicketOthers, CoinsFromFifty, CoinsFromCentury) = (coinsByRow[6], coinsByRow[7], coinsByRow[8]);
        totalCoinsInaMatch = rewardMultiplier * sum;
        SavePlayerPrefs.SaveUserCoins(totalCoinsInaMatch, 0, totalCoinsInaMatch);
        // Comes last, after the counters have been read and the coins saved.
        referee?.DeleteKeys();
    }

    /// <summary>
    /// Needs matchStatus, so Settle works that out first.
    /// </summary>
    public string GenerateBaseEarningsKey() =>
        CoinSystem.BaseKey(GameController.PlayModeSelected, GameOverScreen.stage, GameOverScreen.premierLeaguePlayoffs, matchStatus);

    private void CreditBonus()
    {
        int baseCoins = CoinSystem.BaseValues.TryGetValue(GenerateBaseEarningsKey(), out int b) ? b : 0;
        // The cast drops the fraction: 1.5 × 75 × 1 × 1 = 112.5 pays 112. A key without a base
        // value gives 0, and then nothing is saved.
        bonus = (int)(difficultyMultiplier * baseCoins * oversMultiplier * rewardMultiplier);
        if (bonus != 0) SavePlayerPrefs.SaveUserCoins(bonus, 0, bonus);
    }

    private void ScreenOneDetails()
    {
        // Any status other than "Win" or "Loss" reads as a tie.
        BroadcastStyle.Set(statusText, matchStatus switch { "Win" => "YOU WON!", "Loss" => "YOU LOST", _ => "MATCH TIED" });
        if (statusText is not null)
            statusText.color = matchStatus switch { "Win" => BroadcastStyle.Gold, "Loss" => BroadcastStyle.Red, _ => BroadcastStyle.Soft };
        MatchWonBy(matchStatus == "Loss" ? 1 : 0);
        var mine = Teams.Mine;
        var opp = Teams.Opponent;
        BroadcastStyle.Set(myScoreText, ScoreLine(mine));
        BroadcastStyle.Set(oppScoreText, ScoreLine(opp));
    }

    /// <summary>
    /// A missing team gives an empty line; otherwise the name in capitals, runs/wickets and the
    /// overs worked out from the balls.
    /// </summary>
    private static string ScoreLine(TeamInfo? t) => t is null ? "" :
        (t.teamName ?? "").ToUpperInvariant() + "   " + t.currentMatchScores.ToString(CultureInfo.InvariantCulture) + "/" +
        t.currentMatchWickets.ToString(CultureInfo.InvariantCulture) + "  (" + InningsLimits.OversText(t.currentMatchBalls) + " ov)";

    public void MatchWonBy(int index)
    {
        _ = index;
        var mine = Teams.Mine;
        var opp = Teams.Opponent;
        // Uses the scores and wickets stored by Settle, not the teams' current ones; only the
        // abbreviations are read afresh.
        BroadcastStyle.Set(matchWonBy, ResultRules.MarginLine(myTeamScore, myTeamWicket, oppTeamScore, oppTeamWicket,
            GameController.meFirstBatting == 1, GameController.totalWickets, (mine?.abbrevation ?? "").ToUpperInvariant(),
            (opp?.abbrevation ?? "").ToUpperInvariant()));
    }

    public void ScreenTwoDetails()
    {
        // The rate is looked up again here, while count and product are those kept when the match
        // was paid.
        for (int i = 0; i < CoinRows.Length; i++)
            BroadcastStyle.Set(coinRowTexts[i], countsByRow[i].ToString(CultureInfo.InvariantCulture) + "  x  " +
                (CoinsTable.CoinsEarned.TryGetValue(CoinRows[i].Key, out int v) ? v : 0).ToString(CultureInfo.InvariantCulture) + "  =  " +
                coinsByRow[i].ToString(CultureInfo.InvariantCulture));
        // The sum of both payments, so it can exceed what the rows add up to.
        BroadcastStyle.Set(bonusCoins, (bonus + totalCoinsInaMatch).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The front end's next page and the tournament's entry flags after this match.</summary>
    public void DecidePageToShow()
    {
        int mode = GameController.PlayModeSelected;
        int stage = GameOverScreen.stage;
        // The league and World Cup branches go by this status, while the knockout branch compares
        // the scores itself.
        string status = ResultRules.FlowStatus(mode, matchStatus);
        var failed = TournamentFailedPopUp.Find();
        switch (mode)
        {
            case PlayMode.Quick:
                PlayerPrefs.SetInt("QPPaid", 0);
                GameController.screenToDisplay = "landingPage";
                break;
            case PlayMode.Knockout:
                PlayerPrefs.SetInt("T20Paid", 0);
                if (!KnockoutProgression.ResultDeletesRecord(myTeamScore, oppTeamScore, stage)) GameController.screenToDisplay = "fixtures";
                else
                {
                    PlayerPrefs.DeleteKey("tour");
                    PlayerPrefs.SetInt("T20TeamsSelected", 0);
                    GameController.screenToDisplay = "landingPage";
                    HideReplay();
                }
                break;
            case PlayMode.PremierLeague:
                PlayerPrefs.SetInt("PremierLeaguePaid", 0);
                // Stage 2 with a win goes to the fixtures; stage 1 without a win also does while
                // premierLeaguePlayoffs is 0; any other stage above 0 ends the run. Stage 0
                // returns to the league page unless the failure pop-up is already flagged.
                if (stage > 0 && status == "Win") GameController.screenToDisplay = "PremierLeaguefixtures";
                else if (stage == 1 && GameOverScreen.premierLeaguePlayoffs == 0) GameController.screenToDisplay = "PremierLeaguefixtures";
                else if (stage > 0 || (failed?.showMe ?? false))
                {
                    HideReplay();
                    GameController.screenToDisplay = "landingPage";
                    PlayerPrefs.SetInt("PremierLeagueTeamsSelected", 0);
                }
                else GameController.screenToDisplay = "PremierLeague";
                GameController.PremierLeagueTournamentStage = 0;
                break;
            case PlayMode.WorldCup:
                PlayerPrefs.SetInt("WCPaid", 0);
                // Stages 1 and 2 need a win to go on. Stage 0 goes on whatever the result, unless
                // the pop-up is flagged.
                if (stage is 1 or 2 && status == "Win") GameController.screenToDisplay = "WCfixtures";
                else if (stage == 0 && !(failed?.showMe ?? false)) GameController.screenToDisplay = "WCLeague";
                else
                {
                    HideReplay();
                    PlayerPrefs.SetInt("WCTeamsSelected", 0);
                    GameController.screenToDisplay = "landingPage";
                }
                GameController.WCTournamentStage = 0;
                break;
        }
        // Runs after the switch to overrule it: a league win at stage 3 first picks the fixtures,
        // then ends here on the landing page with its teams-selected flag cleared.
        if (stage == 3)
        {
            if (mode == PlayMode.Knockout) { PlayerPrefs.DeleteKey("tour"); PlayerPrefs.SetInt("T20TeamsSelected", 0); }
            else if (mode == PlayMode.PremierLeague) PlayerPrefs.SetInt("PremierLeagueTeamsSelected", 0);
            else if (mode == PlayMode.WorldCup) PlayerPrefs.SetInt("WCTeamsSelected", 0);
            GameController.screenToDisplay = "landingPage";
            HideReplay();
        }
        // Has to follow the stage 3 step, which can still change the page. A tie does not raise
        // the pop-up, as the score must be lower.
        if (GameController.screenToDisplay == "landingPage" && mode != PlayMode.Quick && myTeamScore < oppTeamScore && failed is not null)
        {
            BroadcastStyle.Show(failed.bottomComponent, false);
            failed.showMe = true;
        }
    }

    private void HideReplay() => BroadcastStyle.Show(replayBtn, false);

    /// <summary>The tournament-over caption after a final.</summary>
    public void AlignImages()
    {
        // Quick play is left out whatever the stage holds.
        bool final = GameController.PlayModeSelected != PlayMode.Quick && GameOverScreen.stage == 3;
        BroadcastStyle.Show(PLWon, final);
        if (final) BroadcastStyle.Set(PLWonText, myTeamScore < oppTeamScore ? "YOU LOST THE\nTOURNAMENT!" : "YOU WON THE\nTOURNAMENT!");
    }

    /// <summary>The headline pulses once, on real time, whatever the game's clock does.</summary>
    public void ScreenOneAnimation()
    {
        if (TopImage is not null) StartCoroutine(Pulse(TopImage));
    }

    private static IEnumerator Pulse(Transform t)
    {
        float time = 0f;
        while (time < 0.85f)
        {
            // Grows from 1 to 1.2 over 0.75 s, then shrinks back in 0.1 s: at 0.375 s the scale is
            // 1.1, at 0.8 s it is again 1.1.
            float s = time < 0.75f ? 1f + 0.2f * (time / 0.75f) : 1.2f - 0.2f * ((time - 0.75f) / 0.1f);
            t.localScale = new Vector3(s, s, 1f);
            yield return null;
            // Unscaled time keeps the pulse moving while the game's time scale is 0.
            time += Time.unscaledDeltaTime;
        }
        // The last frame rarely lands on 0.85 s exactly, so the size is put back to 1 here.
        t.localScale = Vector3.One;
    }
}
