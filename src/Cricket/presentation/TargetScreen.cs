using Cricket.Core;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>The innings-break target panel; its continue starts the second innings.</summary>
public class TargetScreen : MonoBehaviour
{
    public bool shown;
    public string TargetTxt = "";

    public static TargetScreen? Find() => Lookup.Of<TargetScreen>();

    public virtual void Hide(bool hide)
    {
        shown = !hide;
        if (!hide) UpdateTarget();
    }

    public void UpdateTarget()
    {
        if (GameController.PlayModeSelected != PlayMode.TestMatch) GameController.TargetToChase = (Teams.Batting?.currentMatchScores ?? 0) + 1;
        string target = GameController.TargetToChase.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (GameController.BattingTeamIndex == GameController.opponentTeamIndex)
        {
            int overs = GameController.oversSelectedIndex >= 0 && GameController.oversSelectedIndex < GameController.Overs.Length
                ? GameController.Overs[GameController.oversSelectedIndex] : GameController.totalOvers;
            TargetTxt = "YOU NEED " + target + " RUNS IN " + overs.ToString(System.Globalization.CultureInfo.InvariantCulture) + " OVERS";
        }
        else TargetTxt = "TARGET " + target;
    }

    public virtual void Continue()
    {
        Hide(true);
        GameController.currentInnings = 1;
        GameMode.Find()?.ResetVariables();
    }
}
