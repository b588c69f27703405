/*
 * Lays out the strip in fixed coordinates and hands each widget that changes later to the fields
 * of ScoreBoard. Build runs once, from ScoreBoard.Awake, and makes the first fifteen chips through
 * AddChip. After that ScoreBoard calls AddChip for longer overs, PlaceChip to space the chips and
 * ChipColor to paint them. The class keeps no state: the chip labels live in the board's
 * BallInfoList, whose count gives the next chip its index.
 */
using System.Numerics;
using Engine;

namespace Cricket.Presentation;

/// <summary>Builds the drawn score strip of <see cref="ScoreBoard"/>: a badge row above a broadcast-style bar.</summary>
public static class ScoreBoardLayout
{
    /// <summary>
    /// The strip's y runs down from its top: badges fill the first 40 units and the bar the
    /// remaining 100. The chip row ends at 820 + 410 = 1230, ten units inside the right edge.
    /// </summary>
    private const float Width = 1240f, Height = 140f, BarTop = 40f, ChipX = 820f, ChipRowWidth = 410f;

    public static void Build(ScoreBoard b, out Canvas canvas, out RectTransform chipRow)
    {
        canvas = BroadcastStyle.Canvas(b.transform, "ScoreBoardCanvas", 10);
        RectTransform root = BroadcastStyle.At(canvas.transform, "Strip", new Vector2(0.5f, 0f), new Vector2(Width, Height), new Vector2(0f, 10f));
        b.scoreboard = root.gameObject;
        Transform s = root.transform;

        b.matchType = Badge(s, "Title", 0, 150, BroadcastStyle.Navy, BroadcastStyle.Gold, "").label;
        // Here the box is kept, because the wording is fixed and only visibility changes; the
        // title and run rates keep the label, because their text changes.
        b.Powerplay = Badge(s, "Powerplay", 310, 150, BroadcastStyle.Gold, BroadcastStyle.Navy, "POWERPLAY").box;
        b.freeHitGO = Badge(s, "FreeHit", 490, 150, BroadcastStyle.Red, BroadcastStyle.White, "FREE HIT").box;
        var rates = Badge(s, "RunRates", 820, 420, BroadcastStyle.Navy, BroadcastStyle.Soft, "");
        b.runRates = rates.label;

        // The bar and the team block are made before the flags and texts that lie on them; added
        // later, they would cover them in the usual back-to-front drawing of siblings.
        BroadcastStyle.Fill(s, "Bar", 0, BarTop, Width, Height - BarTop, BroadcastStyle.Navy);
        BroadcastStyle.Fill(s, "TeamBlock", 0, BarTop, 300, Height - BarTop, BroadcastStyle.NavyLight);
        b.battingTeamFlag = BroadcastStyle.Fill(s, "BattingFlag", 12, BarTop + 14, 48, 32, BroadcastStyle.White);
        b.bowlingTeamFlag = BroadcastStyle.Fill(s, "BowlingFlag", 12, BarTop + 56, 30, 20, BroadcastStyle.White);
        b.battingTeamAbb = BroadcastStyle.Cell(s, "BattingTeam", 68, BarTop + 8, 228, 40, 20, bold: true);
        b.bowlingTeamAbb = BroadcastStyle.Cell(s, "BowlingTeam", 50, BarTop + 52, 246, 28, 15, color: BroadcastStyle.Soft);
        // Starts at the same point as the bowling team's name (x 50, y 92), so only one of the two
        // should show at a time.
        Image target = BroadcastStyle.Fill(s, "Target", 50, BarTop + 52, 240, 30, BroadcastStyle.Gold);
        b.TargetBG = target.gameObject;
        // A child of the badge, so it appears and disappears with it.
        b.TargetLabel = BroadcastStyle.Cell(target.transform, "TargetText", 8, 0, 224, 30, 17, TextAnchor.MiddleLeft, BroadcastStyle.Navy, bold: true);

        BroadcastStyle.Fill(s, "ScoreBlock", 304, BarTop + 4, 170, Height - BarTop - 8, BroadcastStyle.Gold);
        // The score spans y 42 to 100 and the overs 100 to 130, stacked on the gold block that
        // spans 44 to 136.
        b.score_wickets = BroadcastStyle.Cell(s, "Score", 304, BarTop + 2, 170, 58, 40, TextAnchor.MiddleCenter, BroadcastStyle.Navy, bold: true);
        b.totalOvers = BroadcastStyle.Cell(s, "Overs", 304, BarTop + 60, 170, 30, 18, TextAnchor.MiddleCenter, BroadcastStyle.Navy);

        // Both batsman rows share their columns: name 490 to 690, runs to 746, bracketed balls 756
        // to 798, all left of the divider at 808.
        b.strikerName = BroadcastStyle.Cell(s, "Striker", 490, BarTop + 8, 200, 38, 20, bold: true);
        b.strikerScore = BroadcastStyle.Cell(s, "StrikerRuns", 690, BarTop + 8, 56, 38, 22, TextAnchor.MiddleRight, BroadcastStyle.Gold, bold: true);
        b.strikerBallPlayed = Balls(s, "StrikerBalls", BarTop + 8);
        b.nonStrikerName = BroadcastStyle.Cell(s, "NonStriker", 490, BarTop + 50, 200, 38, 18, color: BroadcastStyle.Soft);
        b.nonStrikerScore = BroadcastStyle.Cell(s, "NonStrikerRuns", 690, BarTop + 50, 56, 38, 20, TextAnchor.MiddleRight);
        b.nonStrikerBallPlayed = Balls(s, "NonStrikerBalls", BarTop + 50);
        BroadcastStyle.Fill(s, "Divider", 808, BarTop + 10, 2, Height - BarTop - 20, BroadcastStyle.Soft);

        b.bowlerName = BroadcastStyle.Cell(s, "Bowler", ChipX, BarTop + 4, 250, 34, 18, bold: true);
        b.bowlerTotalOvers = BroadcastStyle.Cell(s, "BowlerOvers", ChipX + 256, BarTop + 4, 64, 34, 18, TextAnchor.MiddleRight, BroadcastStyle.Soft);
        // Ends at 820 + 326 + 84 = 1230, in line with the right end of the chip row below.
        b.bowlerWickets_Scores = BroadcastStyle.Cell(s, "BowlerFigures", ChipX + 326, BarTop + 4, 84, 34, 20, TextAnchor.MiddleRight, BroadcastStyle.Gold, bold: true);

        chipRow = Engine.UIFactory.Node(s, "Chips");
        // This call counts y upwards from the top-left anchor, so the distance down is negated: 40
        // + 46 becomes -86.
        chipRow.Place(new Vector2(0f, 1f), new Vector2(ChipRowWidth, 40f), new Vector2(ChipX, -(BarTop + 46f)), new Vector2(0f, 1f));
        for (int i = 0; i < ScoreBoard.SceneChips; i++) AddChip(b, chipRow);

        // Hangs on the canvas rather than the strip, so HideScoreboard leaves it in view. A click
        // runs the same pauseGame as the back key.
        b.pauseBtn = UIFactory.Button(canvas.transform, "Pause", "II", new Vector2(1f, 1f), new Vector2(64f, 64f), new Vector2(-20f, -20f),
            BroadcastStyle.Navy, b.pauseGame);
    }

    /// <summary>Balls faced between brackets, as broadcasts write them ("64 (41)"), so the number is not read as runs.</summary>
    private static Text Balls(Transform s, string name, float y)
    {
        BroadcastStyle.Cell(s, name + "Open", 756, y, 10, 38, 16, TextAnchor.MiddleLeft, BroadcastStyle.Soft).text = "(";
        BroadcastStyle.Cell(s, name + "Close", 788, y, 10, 38, 16, TextAnchor.MiddleLeft, BroadcastStyle.Soft).text = ")";
        // Only the number is returned; the brackets are cells of their own, so a refresh writes
        // just the digits.
        return BroadcastStyle.Cell(s, name, 760, y, 30, 38, 16, TextAnchor.MiddleCenter, BroadcastStyle.Soft);
    }

    /// <summary>
    /// Each badge spans y 4 to 36, four units clear of the bar. Box and label are both returned so
    /// the caller can keep the one it will change.
    /// </summary>
    private static (GameObject box, Text label) Badge(Transform s, string name, float x, float w, Color bg, Color fg, string text)
    {
        Image box = BroadcastStyle.Fill(s, name, x, 4, w, 32, bg);
        Text label = BroadcastStyle.Cell(box.transform, "Text", 0, 0, w, 32, 16, TextAnchor.MiddleCenter, fg, bold: true);
        label.text = text;
        return (box.gameObject, label);
    }

    /// <summary>One more chip from the template look, placed after the others (the row fits up to fifteen).</summary>
    public static void AddChip(ScoreBoard b, RectTransform row)
    {
        // The new label is appended below, so this count is its index and also the index of the
        // token it will show.
        int i = b.BallInfoList.Count;
        // 410 / 15 is about 27.3, so a new chip is about 24.3 wide. A sixteenth would start at
        // 410, past the row's end, until PlaceChip moves it.
        float step = ChipRowWidth / ScoreBoard.SceneChips * 1.0f;
        Image chip = BroadcastStyle.Fill(row.transform, "Chip " + i, i * step, 2, step - 3, 36, BroadcastStyle.NavyLight);
        // The label sits straight on its chip: the scoreboard shows and hides a chip through its label's parent.
        Text label = UIFactory.Label(chip.transform, "Label", "", 15, BroadcastStyle.White, TextAnchor.MiddleCenter, true);
        // Starts hidden; ShowChip turns it on once it has a token.
        chip.gameObject.SetActive(false);
        b.BallInfoList.Add(label);
    }

    /// <summary>Spreads the chips of an over along the row: roomy for a plain over, closer for a long one.</summary>
    public static void PlaceChip(Text label, int i, int n)
    {
        // Nine chips at 44 end at 8 × 44 + 40 = 392, inside the 410 row, but ten would end at 436.
        // From ten on the width is shared out: ten chips get a step of 41 and are 37 wide.
        float step = n <= 9 ? 44f : ChipRowWidth / n;
        var rt = label.transform.parent!.gameObject.GetComponent<RectTransform>();
        if (rt is null) return;
        var pos = new Vector2(i * step, -2f);
        var size = new Vector2(step - 4f, 36f);
        // Position and size are written only when they differ, so a redraw leaves chips that have
        // not moved untouched.
        if (rt.anchoredPosition != pos) rt.anchoredPosition = pos;
        if (rt.sizeDelta != size) rt.sizeDelta = size;
    }

    /// <summary>Chip colours as broadcasts use them: wickets red, boundaries gold, extras blue, the rest plain.</summary>
    public static Color ChipColor(string token)
    {
        // Tested first, so a token starting with W is red even if it ends in "nb". The length
        // check lets an empty token fall through to the plain colour.
        if (token.Length > 0 && token[0] == 'W') return BroadcastStyle.Red;
        // Whole tokens are compared, so "4" is gold while "4nb" goes on to the blue of extras.
        // ShowChip relies on this exact gold to choose navy text.
        if (token == "4" || token == "6" || token == "4b") return BroadcastStyle.Gold;
        if (token.EndsWith("wd", StringComparison.Ordinal) || token.EndsWith("nb", StringComparison.Ordinal)) return new Color(0.2f, 0.42f, 0.8f, 1f);
        return BroadcastStyle.NavyLight;
    }
}
