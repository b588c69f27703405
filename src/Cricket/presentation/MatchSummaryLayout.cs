using System.Numerics;
using Engine;

namespace Cricket.Presentation;

/// <summary>Builds the drawn match summary: result line, an innings panel each side, man of the match and the controls.</summary>
public static class MatchSummaryLayout
{
    public static void Build(MatchSummary m, Transform canvas)
    {
        Image dim = BroadcastStyle.Backdrop(canvas, new Color(0.01f, 0.03f, 0.08f, 0.9f));
        m.holder = dim.gameObject;
        m.BG = dim.gameObject;
        Image page = BroadcastStyle.Panel(dim.transform, "Page", new Vector2(0.5f, 0.5f), new Vector2(1040f, 640f), Vector2.Zero, BroadcastStyle.Navy);
        Transform s = page.transform;
        Image band = BroadcastStyle.Fill(s, "Header", 0, 0, 1040, 60, BroadcastStyle.Gold);
        BroadcastStyle.Cell(band.transform, "Title", 0, 0, 1040, 60, 30, TextAnchor.MiddleCenter, BroadcastStyle.Navy, bold: true).text = "MATCH SUMMARY";
        m.resultLabel = BroadcastStyle.Cell(s, "Result", 0, 70, 1040, 50, 30, TextAnchor.MiddleCenter, BroadcastStyle.White, bold: true);

        Innings(s, "First", 30, "1ST INNINGS", out m.myTeamFlag, out m.myTeamName, out m.MyTeamNameLabel, out m.myTeamScore,
            out m.MyTeamBatsmanName, out m.MyTeamBatsmanScore, out m.MyTeamBowlerName, out m.MyTeamBowlerScore);
        Innings(s, "Second", 530, "2ND INNINGS", out m.oppTeamFlag, out m.oppTeamName, out m.OppTeamNameLabel, out m.oppTeamScore,
            out m.OppTeamBatsmanName, out m.OppTeamBatsmanScore, out m.OppTeamBowlerName, out m.OppTeamBowlerScore);
        m.myTeamFlagTwo = BroadcastStyle.Fill(s, "MyFlagSmall", 498, 86, 44, 28, BroadcastStyle.White);
        m.myTeamFlagTwo.gameObject.SetActive(false);

        Image motm = BroadcastStyle.Fill(s, "ManOfTheMatch", 30, 440, 980, 60, BroadcastStyle.NavyLight);
        BroadcastStyle.Fill(motm.transform, "Star", 0, 0, 10, 60, BroadcastStyle.Gold);
        m.motmLabel = BroadcastStyle.Cell(motm.transform, "Text", 24, 0, 950, 60, 24, TextAnchor.MiddleLeft, BroadcastStyle.Gold, bold: true);

        BroadcastStyle.Button(s, "BattingCard", "BATTING CARD", 30, 540, 220, 60, BroadcastStyle.NavyLight, () => m.btnSelected(2));
        BroadcastStyle.Button(s, "BowlingCard", "BOWLING CARD", 270, 540, 220, 60, BroadcastStyle.NavyLight, () => m.btnSelected(3));
        BroadcastStyle.Button(s, "Quit", "LEAVE MATCH", 510, 540, 220, 60, BroadcastStyle.Red, () => m.btnSelected(0));
        m.nextBtn = BroadcastStyle.Button(s, "Next", "CONTINUE", 790, 540, 220, 60, BroadcastStyle.Green, m.ShowMatchCeremony).transform.parent!.gameObject;
    }

    private static void Innings(Transform s, string name, float x, string caption, out Image? flag, out Text? team, out Text? abb, out Text? score,
        out Text? batName, out Text? batScore, out Text? bowlName, out Text? bowlScore)
    {
        Image panel = BroadcastStyle.Fill(s, name, x, 130, 480, 290, BroadcastStyle.NavyLight);
        Transform p = panel.transform;
        BroadcastStyle.Cell(p, "Caption", 16, 8, 300, 24, 15, TextAnchor.MiddleLeft, BroadcastStyle.Soft, bold: true).text = caption;
        flag = BroadcastStyle.Fill(p, "Flag", 16, 40, 66, 44, BroadcastStyle.White);
        team = BroadcastStyle.Cell(p, "Team", 94, 36, 370, 30, 20, bold: true);
        abb = BroadcastStyle.Cell(p, "Abb", 94, 64, 120, 24, 15, TextAnchor.MiddleLeft, BroadcastStyle.Soft);
        score = BroadcastStyle.Cell(p, "Score", 16, 96, 450, 44, 30, TextAnchor.MiddleLeft, BroadcastStyle.Gold, bold: true);
        BroadcastStyle.Fill(p, "Rule", 16, 146, 448, 2, BroadcastStyle.Soft);
        BroadcastStyle.Cell(p, "BatCaption", 16, 156, 200, 24, 14, TextAnchor.MiddleLeft, BroadcastStyle.Soft).text = "BEST BATSMAN";
        batName = BroadcastStyle.Cell(p, "BatName", 16, 180, 300, 34, 20, bold: true);
        batScore = BroadcastStyle.Cell(p, "BatScore", 316, 180, 148, 34, 20, TextAnchor.MiddleRight, BroadcastStyle.Gold, bold: true);
        BroadcastStyle.Cell(p, "BowlCaption", 16, 220, 200, 24, 14, TextAnchor.MiddleLeft, BroadcastStyle.Soft).text = "BEST BOWLER (FIELDING SIDE)";
        bowlName = BroadcastStyle.Cell(p, "BowlName", 16, 244, 300, 34, 20, bold: true);
        bowlScore = BroadcastStyle.Cell(p, "BowlScore", 316, 244, 148, 34, 20, TextAnchor.MiddleRight, BroadcastStyle.Gold, bold: true);
    }
}
