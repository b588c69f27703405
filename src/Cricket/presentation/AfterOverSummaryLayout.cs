using System.Numerics;
using Engine;

namespace Cricket.Presentation;

/// <summary>Builds the drawn over summary: the competition band, an innings block each, and the tap prompt.</summary>
public static class AfterOverSummaryLayout
{
    public static void Build(AfterOverSummary a, Transform canvas)
    {
        Image dim = BroadcastStyle.Backdrop(canvas, new Color(0f, 0f, 0f, 0.35f));
        a.holder = dim.gameObject;
        Image page = BroadcastStyle.Panel(dim.transform, "Page", new Vector2(0.5f, 0.5f), new Vector2(900f, 440f), new Vector2(0f, 20f), BroadcastStyle.Navy);
        Transform s = page.transform;
        Image band = BroadcastStyle.Fill(s, "Competition", 0, 0, 900, 70, BroadcastStyle.Gold);
        a.gameModeName = BroadcastStyle.Cell(band.transform, "Name", 24, 0, 520, 70, 28, TextAnchor.MiddleLeft, BroadcastStyle.Navy, bold: true);
        a.gameModeName.text = "QUICK MATCH";
        a.gameModeStage = BroadcastStyle.Cell(band.transform, "Stage", 460, 0, 416, 70, 20, TextAnchor.MiddleRight, BroadcastStyle.Navy, bold: true);
        BroadcastStyle.Cell(s, "Caption", 0, 78, 900, 30, 18, TextAnchor.MiddleCenter, BroadcastStyle.Soft, bold: true).text = "END OF OVER";

        a.firstBlock = Block(s, "First", 30, out a.Team1Flag, out a.firstInningsScore, out a.firstInningsOvers, out a.firstInningsRR, out a.firstTeamName).rectTransform;
        Image second = Block(s, "Second", 460, out a.Team2Flag, out a.secondInningsScore, out a.secondInningsOvers, out a.secondInningsRR, out a.secondTeamName);
        a.secondInningsHolder = second.gameObject;

        a.adTimer = BroadcastStyle.Fill(s, "AdTimer", 800, 380, 70, 40, BroadcastStyle.NavyLight).gameObject;
        Image tap = BroadcastStyle.Fill(s, "TapToContinue", 250, 370, 400, 50, BroadcastStyle.Green);
        a.tapToContinue = tap.gameObject;
        BroadcastStyle.Cell(tap.transform, "Text", 0, 0, 400, 50, 22, TextAnchor.MiddleCenter, BroadcastStyle.White, bold: true).text = "TAP TO CONTINUE";
        tap.gameObject.SetActive(false);
    }

    public const float FirstBlockX = 30f, CentredBlockX = 245f;

    private static Image Block(Transform s, string name, float x, out Image? flag, out Text? score, out Text? overs, out Text? rr, out Text? team)
    {
        Image block = BroadcastStyle.Fill(s, name, x, 116, 410, 236, BroadcastStyle.NavyLight);
        Transform p = block.transform;
        team = BroadcastStyle.Cell(p, "Team", 20, 8, 380, 28, 18, TextAnchor.MiddleLeft, BroadcastStyle.Soft, bold: true);
        flag = BroadcastStyle.Fill(p, "Flag", 20, 42, 72, 48, BroadcastStyle.White);
        score = BroadcastStyle.Cell(p, "Score", 106, 34, 294, 64, 50, TextAnchor.MiddleLeft, BroadcastStyle.White, bold: true);
        overs = BroadcastStyle.Cell(p, "Overs", 20, 104, 380, 30, 20, TextAnchor.MiddleLeft, BroadcastStyle.Soft, bold: true);
        rr = BroadcastStyle.Cell(p, "RunRate", 20, 138, 380, 90, 22, TextAnchor.UpperLeft, BroadcastStyle.Gold, bold: true);
        return block;
    }
}
