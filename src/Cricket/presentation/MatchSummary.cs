using System.Collections;
using System.Globalization;
using Cricket.Core;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>
/// The first screen after the last ball: the result line, both innings with their best batsman and
/// bowler, and the man of the match, who decides the side dressed as winners for the ceremony.
/// </summary>
public class MatchSummary : MonoBehaviour
{
    public const string CeremonyScene = "Ceremony";

    public bool shown;
    public bool MatchTie;
    public bool ismyTeamWin;
    public string MatchResultTxt = "";
    public string manOfTheMatch = "";
    public int[] MyTopThreeBatsman = { -1, -1, -1 }, MyTopThreeBowler = { -1, -1, -1 };
    public int[] OppTopThreeBatsman = { -1, -1, -1 }, OppTopThreeBowler = { -1, -1, -1 };

    // ---- the drawn screen ----
    public GameObject? holder, BG, nextBtn;
    public Image? myTeamFlag, myTeamFlagTwo, oppTeamFlag;
    public Text? resultLabel, motmLabel, myTeamName, myTeamScore, oppTeamName, oppTeamScore, MyTeamNameLabel, OppTeamNameLabel;
    public Text? MyTeamBatsmanName, MyTeamBatsmanScore, MyTeamBowlerName, MyTeamBowlerScore;
    public Text? OppTeamBatsmanName, OppTeamBatsmanScore, OppTeamBowlerName, OppTeamBowlerScore;
    private Canvas? _canvas;

    public static MatchSummary? Find() => Lookup.Of<MatchSummary>();

    protected override void Awake()
    {
        _canvas = BroadcastStyle.Canvas(transform, "SummaryCanvas", 22);
        _canvas.gameObject.SetActive(true);
        MatchSummaryLayout.Build(this, _canvas.transform);
        hideMe();
    }

    public virtual void showMe()
    {
        DisPlayResult();
        shown = true;
        BroadcastStyle.Show(holder, true);
        BroadcastStyle.Show(BG, true);
        GameMode.Find()?.PlayGameSound("MatchComplete");
        BroadcastStyle.Show(nextBtn, true);
    }

    public void hideMe()
    {
        shown = false;
        BroadcastStyle.Show(holder, false);
    }

    public void DisPlayResult()
    {
        var mine = Teams.Mine;
        var opp = Teams.Opponent;
        if (mine is null || opp is null) return;
        BroadcastStyle.Flag(myTeamFlag, mine);
        BroadcastStyle.Flag(myTeamFlagTwo, mine);
        BroadcastStyle.Flag(oppTeamFlag, opp);
        var r = MatchResult.Decide(mine.currentMatchScores, mine.currentMatchWickets, opp.currentMatchScores,
            opp.currentMatchWickets, GameController.meFirstBatting == 1, GameController.totalWickets, opp.teamName ?? "");
        GameController.gameWonBy = r.GameWonBy;
        if (r.Tie) MatchTie = true;
        MatchResultTxt = r.Line;
        BroadcastStyle.Set(resultLabel, MatchResultTxt);
        SetTeamInfo();
        SetPlayerDetails();
        DecideManOfTheMatch();
    }

    private (TeamInfo? First, TeamInfo? Second) Innings() =>
        GameController.meFirstBatting == 1 ? (Teams.Mine, Teams.Opponent) : (Teams.Opponent, Teams.Mine);

    public void SetTeamInfo()
    {
        var (first, second) = Innings();
        BroadcastStyle.Set(myTeamName, (first?.teamName ?? "").ToUpperInvariant());
        BroadcastStyle.Set(MyTeamNameLabel, (first?.abbrevation ?? "").ToUpperInvariant());
        BroadcastStyle.Set(myTeamScore, GetScore(first));
        BroadcastStyle.Set(oppTeamName, (second?.teamName ?? "").ToUpperInvariant());
        BroadcastStyle.Set(OppTeamNameLabel, (second?.abbrevation ?? "").ToUpperInvariant());
        BroadcastStyle.Set(oppTeamScore, GetScore(second));
    }

    /// <summary>"142/6 in 19.4 Overs".</summary>
    public static string GetScore(TeamInfo? t)
    {
        if (t is null) return "";
        static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
        return N(t.currentMatchScores) + "/" + N(t.currentMatchWickets) + " in " + N(t.currentMatchBalls / 6) + "." + N(t.currentMatchBalls % 6) + " Overs";
    }

    public void SortPlayerForSummary(int index)
    {
        var (a, b) = index == 0 ? (Teams.Mine, Teams.Opponent) : (Teams.Opponent, Teams.Mine);
        MyTopThreeBatsman = SummaryRanking.TopBatsmen(a);
        MyTopThreeBowler = SummaryRanking.TopBowlers(a);
        OppTopThreeBatsman = SummaryRanking.TopBatsmen(b);
        OppTopThreeBowler = SummaryRanking.TopBowlers(b);
    }

    public void SetPlayerDetails()
    {
        SortPlayerForSummary(0);
        bool meFirst = GameController.meFirstBatting == 1;
        var (first, second) = Innings();
        int[] firstBat = meFirst ? MyTopThreeBatsman : OppTopThreeBatsman, secondBat = meFirst ? OppTopThreeBatsman : MyTopThreeBatsman;
        int[] firstBowl = meFirst ? MyTopThreeBowler : OppTopThreeBowler, secondBowl = meFirst ? OppTopThreeBowler : MyTopThreeBowler;
        Batsman(first, firstBat[0], MyTeamBatsmanName, MyTeamBatsmanScore);
        Bowler(second, secondBowl[0], MyTeamBowlerName, MyTeamBowlerScore);
        Batsman(second, secondBat[0], OppTeamBatsmanName, OppTeamBatsmanScore);
        Bowler(first, firstBowl[0], OppTeamBowlerName, OppTeamBowlerScore);
    }

    private static void Batsman(TeamInfo? team, int index, Text? name, Text? score)
    {
        var p = Teams.Player(team, index);
        BroadcastStyle.Set(name, p?.ScoreboardName ?? "");
        BroadcastStyle.Set(score, p is null ? "" : p.BatsmanList.RunsScored.ToString(CultureInfo.InvariantCulture) +
            (p.BatsmanList.Status == "not out" ? "*" : "") + "(" + p.BatsmanList.BallsPlayed.ToString(CultureInfo.InvariantCulture) + ")");
    }

    private static void Bowler(TeamInfo? team, int index, Text? name, Text? score)
    {
        var p = Teams.Player(team, index);
        BroadcastStyle.Set(name, p?.ScoreboardName ?? "");
        BroadcastStyle.Set(score, p is null ? "" : p.BowlerList.Wicket.ToString(CultureInfo.InvariantCulture) + "-" +
            p.BowlerList.RunsGiven.ToString(CultureInfo.InvariantCulture));
    }

    public void DecideManOfTheMatch()
    {
        var mine = Teams.Mine;
        var opp = Teams.Opponent;
        int chosen;
        TeamInfo? team;
        if (GameController.gameWonBy == 0)
        {
            chosen = SummaryRanking.ManOfTheMatch(mine);
            team = mine;
            ismyTeamWin = true;
        }
        else if (MatchTie)
        {
            int a = SummaryRanking.ManOfTheMatch(mine), b = SummaryRanking.ManOfTheMatch(opp);
            ismyTeamWin = SummaryRanking.Points(Teams.Player(mine, a)) >= SummaryRanking.Points(Teams.Player(opp, b));
            (chosen, team) = ismyTeamWin ? (a, mine) : (b, opp);
        }
        else
        {
            chosen = SummaryRanking.ManOfTheMatch(opp);
            team = opp;
            ismyTeamWin = false;
        }
        var p = Teams.Player(team, chosen);
        manOfTheMatch = p is null ? "" : "Man of the Match: " + p.PlayerName + " (" + team!.teamName + ")";
        BroadcastStyle.Set(motmLabel, manOfTheMatch);
    }

    public void btnSelected(int index)
    {
        var referee = GameMode.Find();
        if (referee is not null) referee.action = RefereeAction.Idle;
        switch (index)
        {
            case 0:
                hideMe();
                // A finished match keeps its coins and its tournament step even when the user leaves from here.
                if (GameController.gameCompleted) SettleFinishedMatch();
                referee?.GameQuitted();
                break;
            case 2:
                hideMe();
                BattingScorecard.Find()?.Hide(false);
                break;
            case 3:
                hideMe();
                BowlingScorecard.Find()?.Hide(false);
                break;
        }
    }

    private static void SettleFinishedMatch()
    {
        var display = GameOverDisplay.Find();
        if (display is null || display.Credited) return;
        GameOverScreen.Find()?.DisPlayResult();
        display.Settle();
    }

    public void quitGame() => GameMode.Find()?.GameQuitted();

    public void SwapScorecard()
    {
        var opp = Teams.Opponent;
        bool oppShown = oppTeamFlag?.sprite?.name?.ToUpperInvariant() == opp?.abbrevation?.ToUpperInvariant();
        var (a, b) = oppShown ? (opp, Teams.Mine) : (Teams.Mine, opp);
        BroadcastStyle.Flag(myTeamFlag, a);
        BroadcastStyle.Flag(myTeamFlagTwo, a);
        BroadcastStyle.Flag(oppTeamFlag, b);
    }

    /// <summary>The next control: the ceremony on top of the match when the game has it, else straight to the result.</summary>
    public void ShowMatchCeremony()
    {
        BroadcastStyle.Show(nextBtn, false);
        if (Runtime.HasCurrent && Runtime.Current.Scenes.IsRegistered(CeremonyScene))
        {
            StartCoroutine(LoadCeremonySceneAsync());
            return;
        }
        hideMe();
        BroadcastStyle.Show(BG, false);
        GameOverScreen.Find()?.DisPlayResult();
        GameOverDisplay.Find()?.ShowMe();
    }

    private IEnumerator LoadCeremonySceneAsync()
    {
        var op = SceneManager.LoadSceneAsync(CeremonyScene, LoadSceneMode.Additive);
        while (!op.isDone) yield return null;
        BroadcastStyle.Show(BG, false);
        hideMe();
        GameMode.Find()?.PlayComentary("Winning", 0f);
    }
}
