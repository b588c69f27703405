/*
 * Shows what the coming match is and what it costs, and passes the user's answer to PlayingXI.
 * ShowMe works out the fee from the play mode and the overs choice and writes it into the controls
 * that Build made; nothing is charged in this class. There are two ways to shut it: HideMe also
 * brings the squads back, while Close only hides the popup.
 */
using System.Globalization;
using System.Numerics;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>The entry-fee popup over the squads: what the match is, its fee in tickets, confirm or close.</summary>
public class EntryFeeConfirmation : GenericSingleton<EntryFeeConfirmation>
{
    public GameObject? holder;
    public Image? cupImg;
    public Text? subText, modeDetails, matchFees;
    public string ticketAmount = "";
    public Button? confirmButton, closeButton;

    protected override void Awake()
    {
        if (holder is null) Build();
        holder?.SetActive(false);
    }

    private void Build()
    {
        Canvas canvas = UIFactory.CreateCanvas("Entry Fee Canvas", 600);
        canvas.transform.SetParent(transform, false);
        Image shade = UIFactory.Image(canvas.transform, "Holder", MenuStyle.Shade, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        // Stretched over the whole canvas, hence the zero size above. The shade is the holder and
        // the card is its child, so switching it off hides everything.
        shade.rectTransform.Stretch();
        holder = shade.gameObject;
        Image card = MenuStyle.CardAt(shade.transform, "Card", new Vector2(640f, 420f), Vector2.Zero);
        Image top = UIFactory.Panel(card.transform, "Top Bar", MenuStyle.Gold, new Vector2(0.5f, 1f), new Vector2(640f, 70f), Vector2.Zero);
        UIFactory.Label(top.transform, "Title", "ENTRY FEE", 32, MenuStyle.Ink, TextAnchor.MiddleCenter, true);
        cupImg = UIFactory.Image(card.transform, "Cup", MenuStyle.Gold, new Vector2(0.5f, 0.5f), new Vector2(80f, 80f), new Vector2(0f, 75f), UIFactory.CircleSprite);
        cupImg.raycastTarget = false;
        subText = MenuStyle.LabelAt(card.transform, "Sub Text", "", 24, MenuStyle.Gold, new Vector2(580f, 34f), new Vector2(0f, 15f));
        modeDetails = MenuStyle.LabelAt(card.transform, "Mode Details", "", 30, Color.White, new Vector2(580f, 40f), new Vector2(0f, -25f));
        matchFees = MenuStyle.LabelAt(card.transform, "Match Fees", "", 26, MenuStyle.Pale, new Vector2(580f, 36f), new Vector2(0f, -68f));
        // PlayingXI is looked up at the press, not here, so this popup can be built before the
        // squads screen exists.
        confirmButton = MenuStyle.ButtonAt(card.transform, "Confirm", "PAY & PLAY", new Vector2(230f, 66f), new Vector2(125f, -150f), MenuStyle.Green,
            () => PlayingXI.instance?.Continue());
        closeButton = MenuStyle.ButtonAt(card.transform, "Close", "CLOSE", new Vector2(200f, 66f), new Vector2(-125f, -150f), MenuStyle.Grey,
            () => PlayingXI.instance?.CloseEntryFeePopup());
    }

    public bool Showing => holder is not null && holder.activeSelf;

    public void ShowMe()
    {
        // The back key then acts as HideMe and returns to the squads.
        Menu.SetBack(HideMe);
        GameController.pageName = "EFPopup";
        holder?.SetActive(true);
        int mode = GameController.PlayModeSelected;
        int fee;
        // Modes 0 to 3 are matches of a chosen length and are priced by it; from 4 up the popup
        // shows the super over challenge.
        if (mode < 4)
        {
            // Called before the Overs table is read below.
            GameController.InitializeOvers();
            // Mode 2 keeps its own overs choice in the preferences, the first entry when none is
            // stored; the other modes use the current selection.
            int index = mode == 2 ? PlayerPrefs.GetInt("PremierLeagueOvers", 0) : GameController.oversSelectedIndex;
            // An index outside the table shows 0 overs instead of throwing.
            int overs = index >= 0 && index < GameController.Overs.Length ? GameController.Overs[index] : 0;
            if (modeDetails is not null) modeDetails.text = overs.ToString(CultureInfo.InvariantCulture) + " OVERS MATCH";
            // The fee key is the mode digit followed by the overs index: mode 1 with index 2 asks
            // for "12".
            fee = PaymentProcess.Fee(mode.ToString(CultureInfo.InvariantCulture) + index.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            if (modeDetails is not null) modeDetails.text = "SUPER OVER CHALLENGE";
            // The challenge is not charged, so its popup says so rather than naming a ticket.
            fee = 0;
        }
        ticketAmount = fee.ToString(CultureInfo.InvariantCulture);
        // The default covers mode 0 as well as the modes from 4 up.
        if (subText is not null) subText.text = mode switch
        {
            1 => "T20 KNOCKOUT CUP",
            2 => "KORVANIA T20 CUP",
            3 => "WORLD CUP",
            _ => "CHALLENGE",
        };
        if (matchFees is not null) matchFees.text = FeeLine(ticketAmount);
    }

    /// <summary>
    /// Only the exact text "1" takes the singular, so a free match reads 0 TICKETS.
    /// </summary>
    public static string FeeLine(string fee) => "ENTRY FEES: " + fee + (fee == "1" ? " TICKET" : " TICKETS");

    /// <summary>Closes the popup and reopens the squads (the close button and the back key).</summary>
    public void HideMe()
    {
        holder?.SetActive(false);
        PlayingXI.instance?.ShowMe();
    }

    /// <summary>Closes the popup without touching the squads (the match is going on).</summary>
    public void Close() => holder?.SetActive(false);
}
