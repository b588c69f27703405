/*
 * Builds a hidden box in Awake, which ShowMe reveals and the button dismisses through Close on the
 * way to the main menu. The public flag showMe is a request set from outside: this class only
 * clears it, and ShowMe displays the box whatever its value.
 */
using System.Numerics;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>Tells the user he is out of a tournament; armed by the result screen, shown when he leaves the match.</summary>
public class TournamentFailedPopUp : MonoBehaviour
{
    public bool showMe;
    public GameObject? holder, bottomComponent;
    private Canvas? _canvas;

    public static TournamentFailedPopUp? Find() => Lookup.Of<TournamentFailedPopUp>();

    protected override void Awake()
    {
        _canvas = BroadcastStyle.Canvas(transform, "TournamentFailedCanvas", 35);
        _canvas.gameObject.SetActive(true);
        Image dim = BroadcastStyle.Backdrop(_canvas.transform, BroadcastStyle.Dim);
        holder = dim.gameObject;
        Image box = BroadcastStyle.Panel(dim.transform, "Box", new Vector2(0.5f, 0.5f), new Vector2(600f, 260f), Vector2.Zero, BroadcastStyle.Navy);
        Image band = BroadcastStyle.Fill(box.transform, "Header", 0, 0, 600, 56, BroadcastStyle.Red);
        BroadcastStyle.Cell(band.transform, "Title", 0, 0, 600, 56, 26, TextAnchor.MiddleCenter, BroadcastStyle.White, bold: true).text = "TOURNAMENT OVER";
        BroadcastStyle.Cell(box.transform, "Message", 30, 66, 540, 90, 20, TextAnchor.MiddleCenter).text =
            "Your team is out of the tournament. Better luck next time!";
        BroadcastStyle.Button(box.transform, "Close", "MAIN MENU", 190, 180, 220, 56, BroadcastStyle.Green, Close);
        // The footer strip starts at 250 and is 10 high, so it ends flush with the box's height of
        // 260.
        bottomComponent = BroadcastStyle.Fill(box.transform, "Footer", 0, 250, 600, 10, BroadcastStyle.Gold).gameObject;
        holder.SetActive(false);
        showMe = false;
    }

    /// <summary>
    /// Clearing the flag here uses up the request, so one arming leads to one showing unless the
    /// flag is set again.
    /// </summary>
    public void ShowMe()
    {
        BroadcastStyle.Show(holder, true);
        showMe = false;
    }

    public void HideMe() => BroadcastStyle.Show(holder, false);

    /// <summary>
    /// The box is hidden first, so it is gone even when no GameMode is found and no scene load
    /// follows.
    /// </summary>
    public void Close()
    {
        HideMe();
        GameMode.Find()?.LoadMainMenuScene();
    }
}
