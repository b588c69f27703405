/*
 * Asks for confirmation before a match is abandoned and routes the answer. Awake builds the popup
 * and leaves it closed, and showMe opens it and records "quitGame" as the current page. Both
 * buttons go through CloseErrorMsg, where 0 returns to the pause screen and 1 quits; hideMe takes
 * the same way back as 0.
 */
using System.Numerics;
using Cricket.Core;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>The yes/no popup before leaving a match from the pause menu.</summary>
public class QuitConfirm : MonoBehaviour
{
    public GameObject? holder;
    private Canvas? _canvas;

    public static QuitConfirm? Find() => Lookup.Of<QuitConfirm>();

    public bool Shown => holder is not null && holder.activeSelf;

    protected override void Awake()
    {
        _canvas = BroadcastStyle.Canvas(transform, "QuitCanvas", 30);
        _canvas.gameObject.SetActive(true);
        // The backdrop is the holder and the box is its child, so switching the holder alone shows
        // or hides the whole popup.
        Image dim = BroadcastStyle.Backdrop(_canvas.transform, BroadcastStyle.Dim);
        holder = dim.gameObject;
        Image box = BroadcastStyle.Panel(dim.transform, "Box", new Vector2(0.5f, 0.5f), new Vector2(560f, 250f), Vector2.Zero, BroadcastStyle.Navy);
        Image band = BroadcastStyle.Fill(box.transform, "Header", 0, 0, 560, 50, BroadcastStyle.Red);
        BroadcastStyle.Cell(band.transform, "Title", 0, 0, 560, 50, 24, TextAnchor.MiddleCenter, BroadcastStyle.White, bold: true).text = "QUIT MATCH?";
        BroadcastStyle.Cell(box.transform, "Message", 30, 60, 500, 90, 20, TextAnchor.MiddleCenter).text =
            "Leave this match now? It will not be finished and earns no coins.";
        BroadcastStyle.Button(box.transform, "No", "NO, PLAY ON", 40, 170, 220, 56, BroadcastStyle.Green, () => CloseErrorMsg(0));
        BroadcastStyle.Button(box.transform, "Yes", "YES, QUIT", 300, 170, 220, 56, BroadcastStyle.Red, () => CloseErrorMsg(1));
        holder.SetActive(false);
    }

    public void showMe()
    {
        GameController.pageName = "quitGame";
        BroadcastStyle.Show(holder, true);
    }

    /// <summary>
    /// The popup closes for any index, but only 0 and 1 lead anywhere afterwards.
    /// </summary>
    public void CloseErrorMsg(int index)
    {
        BroadcastStyle.Show(holder, false);
        if (index == 0)
        {
            GameMode.Find()?.AgainToGamePauseScreen();
            PauseGameScreen.Find()?.Hide(false);
        }
        else if (index == 1)
        {
            PauseGameScreen.Find()?.hideAll();
            // The clock returns to normal speed before GameQuitted runs, so the quit flow does not
            // start under a stopped or slowed time scale.
            Time.timeScale = 1f;
            GameMode.Find()?.GameQuitted();
        }
    }

    public void hideMe()
    {
        GameMode.Find()?.AgainToGamePauseScreen();
        PauseGameScreen.Find()?.Hide(false);
        BroadcastStyle.Show(holder, false);
    }
}
