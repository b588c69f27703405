using System.Numerics;
using Cricket.Core;
using Cricket.Match;
using Cricket.Presentation;
using Engine;

namespace Cricket.Scenes;

/// <summary>Opens the showcase's screen with its sample figures once the screens have been created.</summary>
public sealed class ScreensShowcaseDirector : MonoBehaviour
{
    public string variant = "";

    protected override void Start()
    {
        switch (variant)
        {
            case "": Strip(); break;
            case "over": AfterOverSummary.Find()?.ShowMe(); break;
            case "pause": Pause(); break;
            case "countdown":
                Strip();
                SixMeters.Find()?.show(false);
                PauseCountdown.Find()?.Run(() => { });
                break;
            case "target": TargetScreen.Find()?.Hide(false); break;
            case "summary":
                GameController.gameCompleted = true;
                MatchSummary.Find()?.showMe();
                break;
            case "result": Result(); break;
        }
    }

    private static void Strip()
    {
        var chips = ScoreBoardBallList.Find();
        foreach (string t in new[] { "1", "4", "0wd", "W", "6" }) chips?.AddBall(t, " ");
        var board = ScoreBoard.Find();
        board?.Hide(false);
        board?.showFreeHitBg(GameController.currentInnings == 0);
        if (board is not null)
        {
            var batting = Teams.Batting!;
            board.score_wickets!.text = batting.currentMatchScores.ToString(System.Globalization.CultureInfo.InvariantCulture) + "-" +
                batting.currentMatchWickets.ToString(System.Globalization.CultureInfo.InvariantCulture);
            board.totalOvers!.text = InningsLimits.OversText(batting.currentMatchBalls) + "(20)";
            if (GameController.currentInnings == 1) board.ShowTargetScreen(true);
        }
        var preview = PreviewScreen.Find();
        preview?.Hide(false);
        preview?.UpdatePreviewScreen(SamplePositions());
        SixMeters.Find()?.ShowDistance(92.4f);
    }

    private static Dictionary<string, Vector3> SamplePositions()
    {
        var d = new Dictionary<string, Vector3>
        {
            ["Striker"] = new(0.4f, 0, 8.8f),
            ["NonStriker"] = new(-1f, 0, -8.8f),
            ["Ball"] = new(-18f, 0, -30f),
            ["field_10"] = new(1.5f, 0, -12f),
            ["field_11"] = new(0f, 0, 14f),
        };
        (float x, float z)[] spots = { (-20, 10), (25, 18), (-55, -30), (48, -40), (-10, -60), (62, 5), (-64, 12), (15, 40), (-30, 45) };
        for (int i = 0; i < spots.Length; i++) d["field_0" + (i + 1)] = new Vector3(spots[i].x, 0, spots[i].z);
        return d;
    }

    private static void Pause()
    {
        var menu = PauseGameScreen.Find();
        if (menu is null) return;
        menu.Hide(false);
        menu.ShowNeed(true);
        var batting = Teams.Batting!;
        menu.ScoreTxt1!.text = (batting.abbrevation ?? "") + " " + batting.currentMatchScores.ToString(System.Globalization.CultureInfo.InvariantCulture) + "-" +
            batting.currentMatchWickets.ToString(System.Globalization.CultureInfo.InvariantCulture);
        menu.ScoreTxt2!.text = PauseGameScreen.ReplaceText(" # IN $ OVERS", "", InningsLimits.OversText(batting.currentMatchBalls) + "(20)");
    }

    private static void Result()
    {
        GameController.gameCompleted = true;
        var display = GameOverDisplay.Find();
        if (display is null) return;
        display.ShowMe();
        int[] counts = { 9, 1, 14, 5, 1, 2, 1, 1, 0 };
        int sum = 0;
        for (int i = 0; i < counts.Length; i++)
        {
            display.countsByRow[i] = counts[i];
            display.coinsByRow[i] = counts[i] * CoinsTable.CoinsEarned[GameOverDisplay.CoinRows[i].Key];
            sum += display.coinsByRow[i];
        }
        display.totalCoinsInaMatch = sum;
        display.ScreenTwoDetails();
    }
}
