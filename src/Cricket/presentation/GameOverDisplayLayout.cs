/*
 * Creates the result screen's objects under a canvas and stores the ones that change later in the
 * GameOverDisplay passed in, so they can be reached without searching the tree. Build goes through
 * the backdrop, the page, the headline with its two badges, the scores, the coin rows, the total
 * and the buttons. Positions on the page are x, y, width and height within its 980 by 660 area.
 * Fixed captions are written here, while the other texts are only created.
 */
using System.Numerics;
using Engine;

namespace Cricket.Presentation;

/// <summary>Builds the drawn result screen: headline, both scores, the margin, the coins table and the two controls.</summary>
public static class GameOverDisplayLayout
{
    public static void Build(GameOverDisplay d, Transform canvas)
    {
        Image dim = BroadcastStyle.Backdrop(canvas, new Color(0.01f, 0.03f, 0.08f, 0.92f));
        // The page hangs below the backdrop, so switching this one object covers the whole screen.
        d.holder = dim.gameObject;
        Image page = BroadcastStyle.Panel(dim.transform, "Page", new Vector2(0.5f, 0.5f), new Vector2(980f, 660f), Vector2.Zero, BroadcastStyle.Navy);
        Transform s = page.transform;

        RectTransform top = CardLayoutBox(s, "Top", 0, 10, 980, 90);
        d.TopImage = top.transform;
        d.statusText = BroadcastStyle.Cell(top.transform, "Status", 0, 0, 980, 90, 64, TextAnchor.MiddleCenter, BroadcastStyle.Gold, bold: true);
        Image plWon = BroadcastStyle.Fill(s, "TournamentOver", 640, 14, 320, 84, BroadcastStyle.Gold);
        d.PLWon = plWon.gameObject;
        d.PLWonText = BroadcastStyle.Cell(plWon.transform, "Text", 0, 0, 320, 84, 22, TextAnchor.MiddleCenter, BroadcastStyle.Navy, bold: true);
        Image dbl = BroadcastStyle.Fill(s, "DoubleRewards", 20, 20, 170, 40, BroadcastStyle.Green);
        d.doubleRewards = dbl.gameObject;
        BroadcastStyle.Cell(dbl.transform, "Text", 0, 0, 170, 40, 18, TextAnchor.MiddleCenter, BroadcastStyle.White, bold: true).text = "2X COINS";

        Image scores = BroadcastStyle.Fill(s, "Scores", 30, 110, 920, 110, BroadcastStyle.NavyLight);
        d.myScoreText = BroadcastStyle.Cell(scores.transform, "Mine", 20, 6, 880, 34, 22, bold: true);
        d.oppScoreText = BroadcastStyle.Cell(scores.transform, "Opp", 20, 40, 880, 34, 22, bold: true);
        d.matchWonBy = BroadcastStyle.Cell(scores.transform, "Margin", 20, 74, 880, 32, 20, TextAnchor.MiddleLeft, BroadcastStyle.Gold, bold: true);

        BroadcastStyle.Cell(s, "CoinsTitle", 30, 232, 600, 30, 18, TextAnchor.MiddleLeft, BroadcastStyle.Soft, bold: true).text = "MATCH COINS";
        // One row per entry of CoinRows; coinRowTexts must already have a slot for each, because
        // the figures are stored under the same index.
        for (int i = 0; i < GameOverDisplay.CoinRows.Length; i++)
        {
            // Rows are 30 high at a pitch of 32, which leaves a gap of 2: row 0 starts at 266, row
            // 3 at 362.
            float y = 266 + i * 32;
            BroadcastStyle.Fill(s, "CoinRow " + i, 30, y, 600, 30, new Color(1f, 1f, 1f, i % 2 == 0 ? 0.06f : 0.02f));
            BroadcastStyle.Cell(s, "CoinCaption " + i, 44, y, 260, 30, 17).text = GameOverDisplay.CoinRows[i].Caption;
            d.coinRowTexts[i] = BroadcastStyle.Cell(s, "CoinFigures " + i, 300, y, 320, 30, 17, TextAnchor.MiddleRight);
        }
        Image total = BroadcastStyle.Fill(s, "Total", 660, 266, 290, 150, BroadcastStyle.Gold);
        BroadcastStyle.Cell(total.transform, "Caption", 0, 10, 290, 30, 18, TextAnchor.MiddleCenter, BroadcastStyle.Navy, bold: true).text = "COINS EARNED";
        d.bonusCoins = BroadcastStyle.Cell(total.transform, "Coins", 0, 44, 290, 90, 64, TextAnchor.MiddleCenter, BroadcastStyle.Navy, bold: true);

        // Button returns a component one level below the object wanted here, so the step to its
        // parent makes replayBtn the whole button, and the label is then found beneath it.
        d.replayBtn = BroadcastStyle.Button(s, "Replay", "REPLAY", 660, 500, 290, 56, BroadcastStyle.NavyLight, d.ExitGame).transform.parent!.gameObject;
        d.replayBtnText = d.replayBtn.GetComponentInChildren<Text>();
        BroadcastStyle.Button(s, "Exit", "MAIN MENU", 660, 576, 290, 56, BroadcastStyle.Green, d.ExitGame);
    }

    private static RectTransform CardLayoutBox(Transform parent, string name, float x, float y, float w, float h) =>
        Cricket.Match.CardLayout.Box(parent, name, x, y, w, h);
}
