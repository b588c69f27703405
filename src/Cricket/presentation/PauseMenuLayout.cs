using System.Numerics;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>Builds the drawn page of the pause menu.</summary>
public static class PauseMenuLayout
{
    public static void Build(PauseGameScreen p, Transform canvas)
    {
        Image page = BroadcastStyle.Panel(canvas, "MidPage", new Vector2(0.5f, 0.5f), new Vector2(780f, 470f), Vector2.Zero, BroadcastStyle.Navy);
        p.midPageGO = page.gameObject;
        Transform s = page.transform;
        Image band = BroadcastStyle.Fill(s, "Header", 0, 0, 780, 60, BroadcastStyle.Gold);
        BroadcastStyle.Cell(band.transform, "Title", 0, 0, 780, 60, 30, TextAnchor.MiddleCenter, BroadcastStyle.Navy, bold: true).text = "MATCH PAUSED";

        p.MyTeamFlag = BroadcastStyle.Fill(s, "MyFlag", 60, 84, 84, 56, BroadcastStyle.White);
        p.OppTeamFlag = BroadcastStyle.Fill(s, "OppFlag", 636, 84, 84, 56, BroadcastStyle.White);
        p.TeamName1Txt = BroadcastStyle.Cell(s, "MyTeam", 20, 146, 300, 30, 20, TextAnchor.MiddleLeft, bold: true);
        p.TeamName2Txt = BroadcastStyle.Cell(s, "OppTeam", 460, 146, 300, 30, 20, TextAnchor.MiddleRight, bold: true);
        BroadcastStyle.Cell(s, "Vs", 340, 90, 100, 50, 28, TextAnchor.MiddleCenter, BroadcastStyle.Gold, bold: true).text = "VS";

        Image scoreBox = BroadcastStyle.Fill(s, "ScoreBox", 40, 190, 700, 90, BroadcastStyle.NavyLight);
        p.ScoreTxt1 = BroadcastStyle.Cell(scoreBox.transform, "Score", 20, 4, 330, 44, 30, TextAnchor.MiddleRight, bold: true);
        p.ScoreTxt2 = BroadcastStyle.Cell(scoreBox.transform, "Overs", 354, 4, 330, 44, 20, TextAnchor.MiddleLeft, BroadcastStyle.Soft);
        p.NeedText1 = BroadcastStyle.Cell(scoreBox.transform, "NeedTeam", 20, 48, 200, 38, 20, TextAnchor.MiddleRight, BroadcastStyle.Gold, bold: true);
        p.NeedText2 = BroadcastStyle.Cell(scoreBox.transform, "Need", 224, 48, 460, 38, 20, TextAnchor.MiddleLeft, BroadcastStyle.Gold);

        Image note = BroadcastStyle.Fill(s, "Note", 40, 290, 700, 30, new Color(1f, 1f, 1f, 0.08f));
        p.noteText = note.gameObject;
        p.noteLabel = BroadcastStyle.Cell(note.transform, "Text", 0, 0, 700, 30, 15, TextAnchor.MiddleCenter, BroadcastStyle.Soft);
        p.noteLabel.text = "The ball is in play: it goes on from this moment when you resume";

        BroadcastStyle.Button(s, "Resume", "RESUME", 40, 340, 220, 56, BroadcastStyle.Green, () => p.menuClicked(0));
        p.battingScoreCard = BroadcastStyle.Button(s, "BattingCard", "BATTING CARD", 280, 340, 220, 56, BroadcastStyle.NavyLight, () => p.menuClicked(1)).transform.parent!.gameObject;
        p.bowlingScoreCard = BroadcastStyle.Button(s, "BowlingCard", "BOWLING CARD", 520, 340, 220, 56, BroadcastStyle.NavyLight, () => p.menuClicked(2)).transform.parent!.gameObject;
        BroadcastStyle.Button(s, "Settings", "SETTINGS", 40, 404, 220, 48, BroadcastStyle.NavyLight, p.OpenSettings);
        BroadcastStyle.Button(s, "Quit", "QUIT MATCH", 280, 404, 220, 48, BroadcastStyle.Red, () => QuitConfirm.Find()?.showMe());
        p.declareBtn = BroadcastStyle.Button(s, "Declare", "DECLARE", 520, 404, 220, 48, BroadcastStyle.NavyLight, p.declare).transform.parent!.gameObject;
    }
}
