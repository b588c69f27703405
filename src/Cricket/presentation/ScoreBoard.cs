using Cricket.Core;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>The in-match score strip, with the target badge, free-hit badge and pause button.</summary>
public class ScoreBoard : MonoBehaviour
{
    public bool scoreboardShown;
    public bool pauseHidden;
    public bool stripHidden = true;
    public bool targetShown;
    public string TargetText = "";
    public bool freeHitShown;
    public int redraws;

    public static ScoreBoard? Find() => Lookup.Of<ScoreBoard>();

    public virtual void Hide(bool hide)
    {
        scoreboardShown = !hide;
        if (!hide) GameController.pageName = "Ground";
        HidePause(hide);
    }

    public virtual void HidePause(bool hide) => pauseHidden = hide;
    public virtual void HideStrip(bool hide) => stripHidden = hide;

    /// <summary>Builds the bowler-to-batsman strip text; the strip itself shows nothing.</summary>
    public virtual void BowlerToBatsman() { }

    public virtual void ShowTargetScreen(bool show)
    {
        targetShown = show;
        TargetText = show ? "TARGET  " + GameController.TargetToChase.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
    }

    public virtual void TargetToWin()
    {
        if (GameController.PlayModeSelected == PlayMode.TestMatch) return;
        GameController.RequiredRun = GameController.TargetToChase - (Teams.Batting?.currentMatchScores ?? 0);
    }

    public virtual void showFreeHitBg(bool show) => freeHitShown = show;
    public virtual void UpdateScoreCard() => redraws++;

    /// <summary>Clears the batting team's over texts and this over's chips.</summary>
    public virtual void NewOver()
    {
        var team = Teams.Batting;
        if (team is not null)
            for (int i = 0; i < team.ballUpdate.Length; i++) team.ballUpdate[i] = null;
        ScoreBoardBallList.Find()?.Clear();
    }
}
