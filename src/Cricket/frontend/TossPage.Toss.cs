/*
 * Runs one toss from a clean page to the loading of the match. An upward drag or the flip button
 * sends the coin up, the call buttons appear, and the first tap in Choose stores the call and
 * draws the coin. Timed steps then follow one another through Invoke: SetHead or SetTail,
 * Transistion, CoinShow. After a win the same two buttons come back as bat or bowl and lead to
 * Continue; after a loss the continue button leads to GotoGroundScene, or a rewarded video starts
 * a re-toss. The stage is held in firstTimeToss, userSelectedTo and buttonsLocked, so their order
 * of change matters.
 */
using System.Numerics;
using Cricket.Ads;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

public partial class TossPage
{
    public const string WonText = "YOU HAVE WON THE TOSS, CHOOSE TO...";
    public const string LostText = "# HAVE WON THE TOSS,AND ELECTED TO $ FIRST";

    /// <summary>
    /// A press was seen while the page waited for the flick. Without it, the release of a click
    /// begun before the page opened would count as a swipe from an old firstPressPos.
    /// </summary>
    private bool _pressed;

    /// <summary>
    /// The set-up runs one frame later, in showMeDelay; the back handler and page name are set at
    /// once so that they hold during the wait too.
    /// </summary>
    public void showMe()
    {
        Menu.SetBack(null);
        GameController.pageName = "toss";
        StartCoroutine(ShowNextFrame());
    }

    private System.Collections.IEnumerator ShowNextFrame()
    {
        yield return null;
        showMeDelay();
    }

    /// <summary>Sets the page up for a new toss; the mode's unfinished match is deleted here.</summary>
    public void showMeDelay()
    {
        // Comes first because an Invoke left from an earlier toss, such as CoinShow, would
        // otherwise put its result over the new page.
        StopAnimations();
        Menu.SetBack(null);
        GameController.pageName = "toss";
        Show(RV_Button, false);
        GameController.GameStartsFromSave = false;
        GameController.isFreeHitBall = false;
        AutoSave.DeleteFile();
        var teams = GameController.TeamList;
        // An index outside the team list gives null, which leads to an empty name below instead of
        // an exception.
        TeamInfo? mine = GameController.myTeamIndex >= 0 && GameController.myTeamIndex < teams.Length ? teams[GameController.myTeamIndex] : null;
        TeamInfo? opp = GameController.opponentTeamIndex >= 0 && GameController.opponentTeamIndex < teams.Length ? teams[GameController.opponentTeamIndex] : null;
        MenuStyle.SetFlag(flag1, FlagHolder.instance?.SearchFlagByName(mine?.abbrevation));
        MenuStyle.SetFlag(flag2, FlagHolder.instance?.SearchFlagByName(opp?.abbrevation));
        if (flag1Name is not null) flag1Name.text = (mine?.teamName ?? "").ToUpperInvariant();
        if (flag2Name is not null) flag2Name.text = (opp?.teamName ?? "").ToUpperInvariant();
        ResetPosition();
        Show(Coin?.transform, true);
        PutCoinAtRest();
        firstTimeToss = true;
        _pressed = false;
        buttonsLocked = false;
        SwipeUpPanel?.SetActive(true);
        MakeYourCallPanel?.SetActive(false);
        // resetButtons also shows both choice buttons, so DeactivateButtons must come after it;
        // they stay hidden until the coin is in the air.
        resetButtons();
        setTitle();
        DeactivateButtons();
        Holder?.SetActive(true);
    }

    public void ResetPosition()
    {
        Tossinfo?.SetActive(false);
        Show(Tittle, false);
        Show(continueButton, false);
        Show(tossOutcome, false);
        // Brings back the flag's grandparent, the object CoinShow switches off for the side that
        // lost the toss.
        if (flag1 is not null) flag1.transform.parent!.parent!.gameObject.SetActive(true);
        if (flag2 is not null) flag2.transform.parent!.parent!.gameObject.SetActive(true);
    }

    /// <summary>
    /// Returns the two choice buttons to the heads-or-tails stage. Emptying userSelectedTo is what
    /// makes Choose treat the next tap as a call.
    /// </summary>
    public void resetButtons()
    {
        Tossinfo?.SetActive(false);
        Show(BatButton, true);
        Show(BowlButton, true);
        if (Button1Text is not null) Button1Text.text = "HEADS";
        if (Button2Text is not null) Button2Text.text = "TAILS";
        userSelectedTo = "";
    }

    public void DeactivateButtons()
    {
        Show(BatButton, false);
        Show(BowlButton, false);
    }

    public void ActivateButtons()
    {
        MakeYourCallPanel?.SetActive(true);
        Show(BatButton, true);
        Show(BowlButton, true);
    }

    /// <summary>
    /// Changes captions only. The buttons keep their handlers, and Choose tells the stages apart by
    /// userSelectedTo.
    /// </summary>
    public void activateBtn()
    {
        if (Button1Text is not null) Button1Text.text = "BAT";
        if (Button2Text is not null) Button2Text.text = "BOWL";
    }

    public void setTitle()
    {
        Show(BackButton, false);
        Show(continueButton, false);
    }

    protected override void Update()
    {
        // Input counts only until the coin is flicked; firstTimeToss stays false until the next
        // toss is set up.
        if (!Showing || !firstTimeToss) return;
        if (Input.GetMouseButtonDown(0))
        {
            firstPressPos = Input.mousePosition;
            _pressed = true;
        }
        else if (Input.GetMouseButtonUp(0) && _pressed)
        {
            _pressed = false;
            secondPressPos = Input.mousePosition;
            Vector2 move = Input.DeltaToYUp(secondPressPos - firstPressPos);
            currentSwipe = move.Length() > 0.00001f ? Vector2.Normalize(move) : Vector2.Zero;
            // The rule looks at direction, not length. A move of (30, 100) has a normalised x of
            // about 0.29 and flips the coin; (60, 100) gives about 0.51 and does not. A failed
            // drag leaves firstTimeToss true, so the player can try again.
            if (TossRules.IsUpSwipe(move))
            {
                firstTimeToss = false;
                AfterUpSwipe();
            }
        }
    }

    /// <summary>The flip button: the same flick for a player who clicks rather than drags.</summary>
    public void FlipButtonClicked()
    {
        // The drag and the button share this flag, so whichever comes first flips the coin and the
        // other does nothing.
        if (!firstTimeToss) return;
        firstTimeToss = false;
        AfterUpSwipe();
    }

    /// <summary>
    /// Sends the coin from rest to its high point, where it waits for the call. Both tweens go
    /// through Keep so that StopAnimations can end them.
    /// </summary>
    public void AfterUpSwipe()
    {
        Show(BackButton, false);
        GameController.CurrentMenu = "";
        Show(Coin?.transform, true);
        PutCoinAtRest();
        SwipeUpPanel?.SetActive(false);
        if (CoinRect is { } rt)
        {
            Keep(Tweens.Vector(CoinRest, CoinHigh, 0.5f, p => rt.anchoredPosition = p).SetEase(Ease.OutQuad));
            Keep(Spin(rt, 0.5f, 10));
        }
        // The delay equals the 0.5 seconds of the rise, so the call opens as the coin reaches the
        // top. Change the two together.
        Invoke(nameof(ActivateButtons), 0.5f);
    }

    // A coin seen edge-on: its height follows the cosine of the turn.
    private Tween Spin(RectTransform rt, float seconds, int turns) =>
        Tweens.Float(0f, turns * MathF.PI * 2f, seconds, a =>
        {
            // The height never drops below 0.06, so the coin stays visible as a thin line when
            // edge-on.
            rt.localScale = new Vector3(1f, MathF.Max(0.06f, MathF.Abs(MathF.Cos(a))), 1f);
            if (coinFace is not null) coinFace.text = MathF.Cos(a) >= 0f ? "H" : "T";
        });

    public void HeadsButton() => Choose(first: true);

    public void TailButton() => Choose(first: false);

    /// <summary>
    /// Serves both taps on the same pair of buttons: an empty userSelectedTo means the
    /// heads-or-tails call, a filled one means bat or bowl after a win.
    /// </summary>
    private void Choose(bool first)
    {
        if (buttonsLocked) return;
        if (userSelectedTo.Length == 0)
        {
            // A call counts only once ActivateButtons has opened the panel.
            if (MakeYourCallPanel is null || !MakeYourCallPanel.activeSelf) return;
            // These strings must match the ones showResult puts in coinStatus, since CoinShow
            // compares the two for equality.
            userSelectedTo = first ? "heads" : "tail";
            // Blocks further taps until CoinShow unlocks them; with userSelectedTo now filled, a
            // second tap would otherwise be taken as bat or bowl.
            buttonsLocked = true;
            showResult();
            Show(BackButton, false);
            GameController.CurrentMenu = "";
            DeactivateButtons();
            GameController.pageName = "";
            MakeYourCallPanel?.SetActive(false);
            return;
        }
        // After a won toss: BAT (first) or BOWL (second).
        Show(Coin?.transform, false);
        PutCoinAtRest();
        GameController.meFirstBatting = first ? 1 : 0;
        MakeYourCallPanel?.SetActive(false);
        Continue();
    }

    /// <summary>
    /// Draws the side after the call is made and keeps it in coinStatus; the animation that follows
    /// only displays it.
    /// </summary>
    public void showResult()
    {
        random = Engine.Random.Range(0, 100);
        coinStatus = TossRules.ShowsHeads(random) ? "heads" : "tail";
        Show(Tittle, false);
        Invoke(coinStatus == "heads" ? nameof(SetHead) : nameof(SetTail), 0.2f);
    }

    public void SetHead()
    {
        if (coinFace is not null) coinFace.text = "H";
        Invoke(nameof(Transistion), 0.01f);
    }

    public void SetTail()
    {
        if (coinFace is not null) coinFace.text = "T";
        Invoke(nameof(Transistion), 0.01f);
    }

    /// <summary>
    /// Drops the coin in 1.5 seconds while it spins. CoinShow is queued for 2 seconds, so the coin
    /// lies still for about half a second before the result appears.
    /// </summary>
    public void Transistion()
    {
        if (tossOutcome is not null) tossOutcome.text = coinStatus == "heads" ? "HEADS" : "TAILS";
        if (CoinRect is { } rt)
        {
            Vector2 from = rt.anchoredPosition;
            Keep(Tweens.Float(0f, 1f, 1.5f, t =>
            {
                // One jump of height 15 on the way down to the rest place.
                Vector2 p = Vector2.Lerp(from, CoinRest, t);
                // The added term is 0 at both ends and 15 at t = 0.5. From a height of 115 to -10,
                // the midpoint is 52.5 + 15 = 67.5.
                rt.anchoredPosition = p + new Vector2(0f, 15f * 4f * t * (1f - t));
            }));
            // 31 half-turns end with a cosine of -1, which shows the face opposite to the result.
            // OnComplete therefore has to set the drawn face and the full height.
            Keep(Tweens.Float(0f, 31f * MathF.PI, 1.5f, a =>
            {
                bool heads = coinStatus == "heads";
                float c = MathF.Cos(a);
                rt.localScale = new Vector3(1f, MathF.Max(0.06f, MathF.Abs(c)), 1f);
                if (coinFace is not null) coinFace.text = (c >= 0f) == heads ? "H" : "T";
            }).OnComplete(() =>
            {
                rt.localScale = Vector3.One;
                if (coinFace is not null) coinFace.text = coinStatus == "heads" ? "H" : "T";
            }));
        }
        Invoke(nameof(CoinShow), 2f);
    }

    public void CoinShow()
    {
        GameController.pageName = "toss";
        bool won = userSelectedTo == coinStatus;
        var teams = GameController.TeamList;
        TeamInfo? opp = GameController.opponentTeamIndex >= 0 && GameController.opponentTeamIndex < teams.Length ? teams[GameController.opponentTeamIndex] : null;
        if (won)
        {
            if (displayText1 is not null) displayText1.text = WonText;
            if (displayText2 is not null) displayText2.text = "";
            resetButtons();
            // Refills what resetButtons has just emptied, so that the next tap in Choose is read
            // as bat or bowl and not as a new call.
            userSelectedTo = coinStatus;
            activateBtn();
            if (Tittle is not null) Tittle.text = "TOSS WON!";
        }
        else
        {
            DeactivateButtons();
            Show(continueButton, true);
            // One draw feeds both the stored order and the message, so they agree: a 2 gives
            // meFirstBatting 1 and "BOWL", a 0 gives 0 and "BAT". The coin's own draw is
            // overwritten, but its result is already in coinStatus.
            random = Engine.Random.Range(0, 4);
            GameController.meFirstBatting = TossRules.MeFirstBattingAfterLoss(random);
            // The "# " is replaced by nothing, because the opponent's abbreviation goes into
            // displayText2.
            if (displayText1 is not null) displayText1.text = TossRules.ReplaceText(LostText, "", TossRules.ComputerChoice(random));
            if (displayText2 is not null) displayText2.text = " " + (opp?.abbrevation ?? "") + " ";
            if (Tittle is not null) Tittle.text = "TOSS LOST";
            Show(RV_Button, true);
        }
        // The loser's flag leaves the stage.
        if ((won ? flag2 : flag1)?.transform.parent?.parent is { } loser) loser.gameObject.SetActive(false);
        Tossinfo?.SetActive(true);
        Show(Tittle, true);
        Show(tossOutcome, true);
        buttonsLocked = false;
    }

    /// <summary>
    /// The re-toss is handed to the ad as a callback; with no connection or no ad manager the popup
    /// shows and the lost toss stands.
    /// </summary>
    public void RVButtonClicked()
    {
        if (!AdsIntegration.CheckForInternet() || AdManager.instance is not { } ads)
        {
            GameController.PopupName = "noInternet";
            Popups.instance?.ShowMe();
            return;
        }
        ads.ShowRewardedAdWithDelegate(RVTossAgainAdCall);
    }

    /// <summary>
    /// Arms the page for another flick without the rest of showMeDelay: teams and flags stay as
    /// they are and no save is deleted. ResetPosition brings back the user's flag, hidden by the
    /// loss.
    /// </summary>
    public void RVTossAgainAdCall()
    {
        StopAnimations();
        ResetPosition();
        resetButtons();
        PutCoinAtRest();
        Show(RV_Button, false);
        Show(continueButton, false);
        Show(Coin?.transform, true);
        GameController.pageName = "toss";
        firstTimeToss = true;
        buttonsLocked = false;
        SwipeUpPanel?.SetActive(true);
        DeactivateButtons();
    }

    /// <summary>
    /// Shows the result again for an output of 0; other values change nothing.
    /// </summary>
    public void RVSelected(int output)
    {
        if (output != 0) return;
        Show(continueButton, true);
        Tossinfo?.SetActive(true);
        Show(Tittle, true);
        Show(Coin?.transform, true);
        Show(tossOutcome, true);
        GameController.pageName = "toss";
    }

    public void Continue()
    {
        StopAnimations();
        Menu.AskInterstitial();
        hideMe();
        int mode = GameController.PlayModeSelected;
        switch (mode)
        {
            case 0: Menu.LogEvent("TossPage:QuickPlay"); break;
            case 1: Menu.LogEvent("TossPage:T20"); break;
            case 2: Menu.LogEvent("TossPage:PremierLeague"); break;
        }
        oversText = TossRules.OversKeyFor(mode);
        // Mode 1, for example, reads "T20Overs", with 0 when nothing is stored. A mode without a
        // key leaves the index alone. This has to precede StartMatch, which calls InitializeOvers.
        if (oversText.Length > 0) GameController.oversSelectedIndex = PlayerPrefs.GetInt(oversText, 0);
        StartMatch("TossPage:GotoStadium");
    }

    public void GotoGroundScene()
    {
        StopAnimations();
        hideMe();
        StartMatch("TossPage:GotoGroundScene");
    }

    /// <summary>
    /// The common end of both ways into the match; the callers have already stopped the animations
    /// and hidden the page.
    /// </summary>
    private void StartMatch(string eventName)
    {
        Show(Coin?.transform, false);
        Menu.LogEvent(eventName);
        GameController.SceneIsLoading = true;
        GameController.InitializeOvers();
        Menu.SetBack(null);
        LoadingPanel.Load("Stadium");
    }

    public void Back()
    {
        Menu.LogEvent("TossPage:Back");
        hideMe();
        PutCoinAtRest();
        int mode = GameController.PlayModeSelected;
        if (mode == 0) TeamSelection.instance?.ShowMe();
        else if (mode == 1 && GameController.TournamentStage == 0) TeamSelection.instance?.Continue();
        else if (mode is 1 or 3) MainPage.OpenCupScreen(mode);
        else if (mode == 2 && GameController.PremierLeagueTournamentStage > 0)
        {
            Log.Info("Premier League Stage: ");
            MainPage.OpenLeaguePlayOffs();
        }
        else if (mode == 2)
        {
            Log.Info("Premier League Stage: Team Selection");
            TeamSelection.instance?.Continue();
        }
    }

    /// <summary>
    /// Does not stop tweens or pending Invokes, which could still move the coin; Continue and
    /// GotoGroundScene call StopAnimations first.
    /// </summary>
    public void hideMe()
    {
        DeactivateButtons();
        PutCoinAtRest();
        Holder?.SetActive(false);
    }

    public void resetTransition() { }
}
