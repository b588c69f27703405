using System.Globalization;
using System.Numerics;
using Cricket.Core;
using Cricket.Field;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>
/// The pause menu: both teams, the score, the runs still needed, the two scorecards and quit. Its dark
/// background (<see cref="BG"/>) also stands behind the match cards between balls.
/// </summary>
public class PauseGameScreen : MonoBehaviour
{
    public bool shown;
    public GameObject? BG;
    public GameObject? midPageGO;
    public Image? MyTeamFlag, OppTeamFlag;
    public Text? TeamName1Txt, TeamName2Txt, ScoreTxt1, ScoreTxt2, NeedText1, NeedText2, noteLabel;
    public GameObject? battingScoreCard, bowlingScoreCard, declareBtn, noteText;
    private Canvas? _canvas;

    public static PauseGameScreen? Find() => Lookup.Of<PauseGameScreen>();

    public bool BGShown => BG is not null && BG.activeSelf;

    protected override void Awake()
    {
        _canvas = BroadcastStyle.Canvas(transform, "PauseCanvas", 18);
        _canvas.gameObject.SetActive(true);
        BG = BroadcastStyle.Backdrop(_canvas.transform, new Color(0.01f, 0.03f, 0.08f, 0.82f)).gameObject;
        PauseMenuLayout.Build(this, _canvas.transform);
        BG.SetActive(false);
        BroadcastStyle.Show(midPageGO, false);
    }

    public virtual void Hide(bool hide)
    {
        if (hide)
        {
            shown = false;
            if (!GameController.gameCompleted) ShowBG(false);
            BroadcastStyle.Show(midPageGO, false);
            return;
        }
        shown = true;
        int mode = GameController.PlayModeSelected;
        BroadcastStyle.Show(declareBtn, mode == PlayMode.TestMatch && Teams.UserBats && GameController.currentInnings != 3);
        var back = NavigationBack.instance;
        if (back is not null) back.deviceBack = ClosePause;
        GameController.pageName = "GamePause";
        GameController.CurrentMenu = "pauseScreen";
        bool superBat = mode == PlayMode.SuperOver && GameController.SuperOverMode == "bat";
        bool superBowl = mode == PlayMode.SuperOver && GameController.SuperOverMode == "bowl";
        BroadcastStyle.Show(bowlingScoreCard, !(mode == PlayMode.SuperChase || superBat));
        BroadcastStyle.Show(battingScoreCard, !superBowl);
        MatchController.Find()?.ShowPreviewCamera(false);
        ShowBG(true);
        UpdateGamePause();
        BroadcastStyle.Show(midPageGO, true);
    }

    public void ShowBG(bool show) => BroadcastStyle.Show(BG, show);

    public bool MenuPageShown => midPageGO is not null && midPageGO.activeSelf;

    public void OpenPause() => Hide(false);
    public void ClosePause() => menuClicked(0);
    public void hideAll() => BroadcastStyle.Show(midPageGO, false);
    public void showQuitPopup() => menuClicked(5);

    /// <summary>The settings panel in front of the menu; closing it brings the menu back.</summary>
    public void OpenSettings()
    {
        if (Cricket.Frontend.SettingsPanel.instance is not { } settings) return;
        menuClicked(3);
        settings.ShowMe(true);
    }

    /// <summary>Shows the need line in a chase only.</summary>
    public void ShowNeed(bool show)
    {
        BroadcastStyle.Show(NeedText1, show);
        BroadcastStyle.Show(NeedText2, show);
    }

    public void UpdateGamePause()
    {
        var mine = Teams.Mine;
        var opp = Teams.Opponent;
        var batting = Teams.Batting;
        var referee = GameMode.Find();
        BroadcastStyle.Flag(MyTeamFlag, mine);
        BroadcastStyle.Flag(OppTeamFlag, opp);
        BowlingControls.Find()?.Hide(true);
        BroadcastStyle.Set(TeamName1Txt, (mine?.teamName ?? "").ToUpperInvariant());
        BroadcastStyle.Set(TeamName2Txt, (opp?.teamName ?? "").ToUpperInvariant());
        string abb = (batting?.abbrevation ?? "").ToUpperInvariant();
        BroadcastStyle.Set(ScoreTxt1, abb + " " + (referee?.ScoreStr ?? ""));
        BroadcastStyle.Set(ScoreTxt2, ReplaceText(" # IN $ OVERS", "", referee?.OversStr ?? ""));
        BroadcastStyle.Set(NeedText1, abb);
        int need = GameController.TargetToChase - (batting?.currentMatchScores ?? 0);
        int overs = GameController.oversSelectedIndex >= 0 && GameController.oversSelectedIndex < GameController.Overs.Length
            ? GameController.Overs[GameController.oversSelectedIndex] : GameController.totalOvers;
        int balls = overs * 6 - (batting?.currentMatchBalls ?? 0);
        BroadcastStyle.Set(NeedText2, ReplaceText(" NEED # FROM $ BALLS", need.ToString(CultureInfo.InvariantCulture),
            balls.ToString(CultureInfo.InvariantCulture)));
        int mode = GameController.PlayModeSelected;
        bool inPlay = MatchController.Find()?.ballReleased ?? false;
        BroadcastStyle.Show(noteText, inPlay || mode is PlayMode.SuperOver or PlayMode.SuperChase);
        if (mode is PlayMode.SuperOver or PlayMode.SuperChase) BroadcastStyle.Set(noteLabel, "");
    }

    /// <summary>Every "#" replaced by the first value (empty when there is none), then every "$" by the second.</summary>
    public static string ReplaceText(string text, string first, string second)
    {
        if (!text.Contains('#')) return "";
        return text.Replace("#", first).Replace("$", second);
    }

    public void menuClicked(int index)
    {
        var referee = GameMode.Find();
        referee?.GamePauseMenuSelected();
        var back = NavigationBack.instance;
        switch (index)
        {
            case 0:
                GameController.pageName = "Stadium";
                Hide(true);
                var field = MatchController.Find();
                if (field is not null) field.CanShowCountDown = true;
                referee?.GamePaused(false);
                break;
            case 1:
                Hide(true);
                var batting = BattingScorecard.Find();
                if (GameController.PlayModeSelected != PlayMode.TestMatch) batting?.UpdateScoreCard();
                batting?.Hide(false);
                if (back is not null && batting is not null) back.deviceBack = batting.Continue;
                break;
            case 2:
                Hide(true);
                referee?.ShowBowlingScorecard();
                var bowling = BowlingScorecard.Find();
                if (back is not null && bowling is not null) back.deviceBack = bowling.Continue;
                break;
            case 3:
            case 4:
                BroadcastStyle.Show(midPageGO, false);
                break;
            case 5:
                GameController.screenToDisplay = "landingPage";
                BroadcastStyle.Show(midPageGO, false);
                Time.timeScale = 1f;
                referee?.GameQuitted();
                break;
        }
    }

    public void declare() { }
    public void autoPlaySelected() { }
    public void RVAutoPlaySelected() { }
    public void addEventListener() { }
    public void LocalizeTextUpdate() { }
    public void DisplayTittle() { }
}
