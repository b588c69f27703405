using System.Globalization;
using System.Numerics;
using Cricket.Ads;
using Cricket.Core;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>
/// The between-overs summary: the innings score and run rates, the competition's name and stage; a tap
/// anywhere continues to the card of the side the user plays.
/// </summary>
public class AfterOverSummary : MonoBehaviour
{
    public const float TapDelay = 0.7f;

    public bool shown;
    public GameObject? holder, secondInningsHolder, adTimer, tapToContinue;
    public Text? firstInningsScore, firstInningsRR, firstInningsOvers, secondInningsScore, secondInningsRR, secondInningsOvers;
    public Text? gameModeName, gameModeStage;
    public Image? Team1Flag, Team2Flag;
    public Text? firstTeamName, secondTeamName;
    public RectTransform? firstBlock;
    public int stage;
    private Canvas? _canvas;

    public static AfterOverSummary? Find() => Lookup.Of<AfterOverSummary>();

    public bool TapShown => tapToContinue is not null && tapToContinue.activeSelf;

    protected override void Awake()
    {
        _canvas = BroadcastStyle.Canvas(transform, "OverSummaryCanvas", 16);
        _canvas.gameObject.SetActive(true);
        AfterOverSummaryLayout.Build(this, _canvas.transform);
        BroadcastStyle.Show(holder, false);
        BroadcastStyle.Show(adTimer, false);
    }

    public virtual void ShowMe()
    {
        if (!InterstitialReady())
        {
            BroadcastStyle.Show(tapToContinue, true);
            BroadcastStyle.Show(adTimer, false);
        }
        else ActivateTap();
        FirebaseAnalyticsManager.instance?.LogEvent("GamePlay:AfterOverSummary:Show");
        shown = true;
        BroadcastStyle.Show(holder, true);
        Cameras.StandbyCam.instance?.RotateStandbyCam();
        ValidateScoreDetails();
        ValidateGameModeDetails();
    }

    /// <summary>Whether an interstitial is ready and off its cool-down; the local ad layer has none to offer.</summary>
    protected virtual bool InterstitialReady() => false;

    /// <summary>Asks for the interstitial and shows the prompt 0.7 s later, whether or not one showed.</summary>
    public void ActivateTap()
    {
        BroadcastStyle.Show(adTimer, false);
        Invoke(nameof(ShowTap), TapDelay);
    }

    public void ShowTap() => BroadcastStyle.Show(tapToContinue, true);

    public virtual void Continue()
    {
        if (Teams.UserBowls) BattingScorecard.Find()?.Continue();
        else BowlingScorecard.Find()?.Continue();
        HideMe();
    }

    public void HideMe()
    {
        shown = false;
        BroadcastStyle.Show(holder, false);
        Cameras.StandbyCam.instance?.PauseTween();
    }

    protected override void Update()
    {
        if (shown && TapShown && Input.GetMouseButtonDown(0)) Continue();
    }

    private static string Score(TeamInfo? t) => t is null ? "" :
        t.currentMatchScores.ToString(CultureInfo.InvariantCulture) + "/" + t.currentMatchWickets.ToString(CultureInfo.InvariantCulture);

    /// <summary>Runs per completed over, two decimals (0 before a whole over).</summary>
    public static string RunRate(TeamInfo? t)
    {
        int overs = (t?.currentMatchBalls ?? 0) / 6;
        float rr = overs == 0 ? 0f : (float)(t?.currentMatchScores ?? 0) / overs;
        return rr.ToString("0.00", CultureInfo.InvariantCulture);
    }

    public void ValidateScoreDetails()
    {
        var batting = Teams.Batting;
        var bowling = Teams.Bowling;
        string battingOvers = ((batting?.currentMatchBalls ?? 0) / 6).ToString(CultureInfo.InvariantCulture);
        // A lone first-innings block sits in the middle; the team is named since a flag alone may not say whose score it is.
        PlaceFirstBlock(GameController.currentInnings == 0);
        if (GameController.currentInnings == 0)
        {
            BroadcastStyle.Set(firstTeamName, (batting?.teamName ?? "").ToUpperInvariant());
            BroadcastStyle.Show(secondInningsHolder, false);
            BroadcastStyle.Set(firstInningsScore, Score(batting));
            BroadcastStyle.Flag(Team1Flag, batting);
            BroadcastStyle.Set(firstInningsOvers, ReplaceText("AFTER # OVERS", battingOvers) + ": ");
            BroadcastStyle.Set(firstInningsRR, "CURRENT RR" + ": " + RunRate(batting));
            return;
        }
        BroadcastStyle.Show(secondInningsHolder, true);
        BroadcastStyle.Set(firstTeamName, (bowling?.teamName ?? "").ToUpperInvariant());
        BroadcastStyle.Set(secondTeamName, (batting?.teamName ?? "").ToUpperInvariant());
        BroadcastStyle.Set(firstInningsScore, Score(bowling));
        BroadcastStyle.Flag(Team1Flag, bowling);
        BroadcastStyle.Set(firstInningsOvers, "INNINGS COMPLETED");
        BroadcastStyle.Set(firstInningsRR, ReplaceText("# OVERS", InningsLimits.OversText(bowling?.currentMatchBalls ?? 0)));
        BroadcastStyle.Set(secondInningsScore, Score(batting));
        BroadcastStyle.Flag(Team2Flag, batting);
        BroadcastStyle.Set(secondInningsOvers, ReplaceText("AFTER # OVERS", battingOvers) + ": ");
        int overs = GameController.oversSelectedIndex >= 0 && GameController.oversSelectedIndex < GameController.Overs.Length
            ? GameController.Overs[GameController.oversSelectedIndex] : GameController.totalOvers;
        int ballsLeft = overs * 6 - (batting?.currentMatchBalls ?? 0);
        float required = ballsLeft <= 0 ? 0f : (GameController.TargetToChase - (batting?.currentMatchScores ?? 0)) / (ballsLeft / 6f);
        BroadcastStyle.Set(secondInningsRR, "CURRENT RR " + RunRate(batting) + "\n REQUIRED RR " + required.ToString("0.00", CultureInfo.InvariantCulture));
    }

    private void PlaceFirstBlock(bool alone)
    {
        if (firstBlock is null) return;
        float x = alone ? AfterOverSummaryLayout.CentredBlockX : AfterOverSummaryLayout.FirstBlockX;
        var pos = firstBlock.anchoredPosition;
        if (pos.X != x) firstBlock.anchoredPosition = new Vector2(x, pos.Y);
    }

    public void ValidateGameModeDetails()
    {
        int mode = GameController.PlayModeSelected;
        if (mode == PlayMode.PremierLeague) BroadcastStyle.Set(gameModeName, GameController.leagueName);
        SetStage();
        string line;
        if (mode == PlayMode.Quick)
        {
            int overs = GameController.oversSelectedIndex >= 0 && GameController.oversSelectedIndex < GameController.Overs.Length
                ? GameController.Overs[GameController.oversSelectedIndex] : GameController.totalOvers;
            line = overs.ToString(CultureInfo.InvariantCulture) + " OVERS MATCH";
        }
        else
        {
            line = mode == PlayMode.PremierLeague && GameController.PremierLeagueTournamentStage == 1 && GameController.PremierLeagueMatchIndex == 1
                ? "ELIMINATOR" : "GROUP MATCHES";
            if (mode == PlayMode.PremierLeague && stage is 1 or 2) line += " " + stage.ToString(CultureInfo.InvariantCulture);
        }
        BroadcastStyle.Set(gameModeStage, line);
    }

    public void SetStage()
    {
        switch (GameController.PlayModeSelected)
        {
            case PlayMode.Knockout: stage = GameController.TournamentStage; break;
            case PlayMode.PremierLeague: stage = GameController.PremierLeagueTournamentStage; break;
            case PlayMode.WorldCup: break;
            default: stage = 0; break;
        }
    }

    /// <summary>Every "#" replaced by the value; the empty string when the text has none.</summary>
    public static string ReplaceText(string text, string value) => text.Contains('#') ? text.Replace("#", value) : "";
}
