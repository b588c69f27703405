/*
 * Builds a hidden panel in Awake and shows or hides it through Hide. Hide(false) works out the
 * target and the texts first and then makes the panel visible, while the standby camera turns
 * behind it. The button calls Continue, which closes the panel, moves the match to its second
 * innings and resets the game mode. The target is left in GameController.TargetToChase, so showing
 * the panel changes match state as well as drawing it.
 */
using System.Globalization;
using System.Numerics;
using Cricket.Core;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>The innings-break panel: sets the target and starts the second innings on the user's tap.</summary>
public class TargetScreen : MonoBehaviour
{
    public bool shown;
    public string TargetTxt = "";
    public GameObject? holder;
    public Image? LogoFlag;
    public Text? targetLabel, inningsLabel;
    private Canvas? _canvas;

    public static TargetScreen? Find() => Lookup.Of<TargetScreen>();

    protected override void Awake()
    {
        _canvas = BroadcastStyle.Canvas(transform, "TargetCanvas", 16);
        _canvas.gameObject.SetActive(true);
        Image dim = BroadcastStyle.Backdrop(_canvas.transform, new Color(0f, 0f, 0f, 0.4f));
        holder = dim.gameObject;
        Image page = BroadcastStyle.Panel(dim.transform, "Page", new Vector2(0.5f, 0.5f), new Vector2(820f, 380f), Vector2.Zero, BroadcastStyle.Navy);
        Transform s = page.transform;
        Image band = BroadcastStyle.Fill(s, "Header", 0, 0, 820, 60, BroadcastStyle.Gold);
        BroadcastStyle.Cell(band.transform, "Title", 0, 0, 820, 60, 28, TextAnchor.MiddleCenter, BroadcastStyle.Navy, bold: true).text = "INNINGS BREAK";
        // The parts are centred by hand on the 820-wide page: 355 plus half of 110 is 410, the
        // page's middle, as is 260 plus half of 300 for the button.
        LogoFlag = BroadcastStyle.Fill(s, "Flag", 355, 80, 110, 72, BroadcastStyle.White);
        inningsLabel = BroadcastStyle.Cell(s, "FirstInnings", 0, 160, 820, 34, 20, TextAnchor.MiddleCenter, BroadcastStyle.Soft, bold: true);
        targetLabel = BroadcastStyle.Cell(s, "Target", 0, 196, 820, 70, 40, TextAnchor.MiddleCenter, BroadcastStyle.White, bold: true);
        BroadcastStyle.Button(s, "Continue", "START 2ND INNINGS", 260, 290, 300, 60, BroadcastStyle.Green, Continue);
        // Only the holder is switched off and the canvas stays active, so Hide has one object to
        // toggle, and the panel starts in step with shown being false.
        holder.SetActive(false);
    }

    /// <summary>
    /// The argument is inverted: false opens the panel. The texts are refreshed before the holder
    /// appears, so an old target is not displayed.
    /// </summary>
    public virtual void Hide(bool hide)
    {
        shown = !hide;
        if (!hide) UpdateTarget();
        BroadcastStyle.Show(holder, !hide);
        if (hide) Cameras.StandbyCam.instance?.PauseTween(); else Cameras.StandbyCam.instance?.RotateStandbyCam();
    }

    public void UpdateTarget()
    {
        var batted = Teams.Batting;
        // Outside a Test match the target is one more than the batting side's score, so 150 gives
        // 151, and a missing team gives 1. In a Test match the value already stored is kept.
        if (GameController.PlayModeSelected != PlayMode.TestMatch) GameController.TargetToChase = (batted?.currentMatchScores ?? 0) + 1;
        string target = GameController.TargetToChase.ToString(CultureInfo.InvariantCulture);
        // The batting side is still the one whose innings has just ended, so the opponent's index
        // here means the user chases next.
        if (GameController.BattingTeamIndex == GameController.opponentTeamIndex)
        {
            // An index outside the Overs table falls back to totalOvers instead of throwing.
            int overs = GameController.oversSelectedIndex >= 0 && GameController.oversSelectedIndex < GameController.Overs.Length
                ? GameController.Overs[GameController.oversSelectedIndex] : GameController.totalOvers;
            BroadcastStyle.Flag(LogoFlag, Teams.Mine);
            TargetTxt = "YOU NEED " + target + " RUNS IN " + overs.ToString(CultureInfo.InvariantCulture) + " OVERS";
        }
        else
        {
            BroadcastStyle.Flag(LogoFlag, Teams.Opponent);
            TargetTxt = "TARGET " + target;
        }
        BroadcastStyle.Set(targetLabel, TargetTxt);
        BroadcastStyle.Set(inningsLabel, batted is null ? "" : (batted.teamName ?? "").ToUpperInvariant() + "  " +
            MatchSummary.GetScore(batted).ToUpperInvariant());
    }

    /// <summary>
    /// Innings count from zero, so 1 is the second. It is set before ResetVariables, so the reset
    /// runs with the new innings in place; with no GameMode found, only the reset is skipped.
    /// </summary>
    public virtual void Continue()
    {
        Hide(true);
        GameController.currentInnings = 1;
        GameMode.Find()?.ResetVariables();
    }
}
