using System.Numerics;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The small offer the league screen opens when the next match's fee can't be paid in tickets but the
/// coins cover the smallest pack: that pack, a link to the store and free tickets for a video. The opener
/// saves its back handler and installs <see cref="CancelButton"/>; every way out puts the saved one back.
/// </summary>
public class TemporaryStore : GenericSingleton<TemporaryStore>
{
    public int index;
    public Text? RecommendedTicketText;
    public Text? RecommendedCoinText;
    public Text? VideoPackTicketText;
    public GameObject? Holder;
    public readonly int[] TicketsPack = { 10, 75, 270, 1000 };

    public bool IsOpen => Holder is not null && Holder.activeSelf;

    protected override void Awake()
    {
        if (Holder is null) Build();
        Holder?.SetActive(false);
    }

    /// <summary>Offers the store's pack <paramref name="packIndex"/>.</summary>
    public void ShowMe(int packIndex)
    {
        Store? store = Store.instance;
        index = packIndex;
        if (store is not null && packIndex >= 0 && packIndex < store.TicketsPack.Length)
        {
            if (RecommendedTicketText is not null) RecommendedTicketText.text = Store.Amount(store.TicketsPack[packIndex]) + " TICKETS";
            if (RecommendedCoinText is not null) RecommendedCoinText.text = Store.Amount(store.CoinsPrice[packIndex]);
        }
        Holder?.SetActive(true);
    }

    public void HideMe() => Holder?.SetActive(false);

    /// <summary>Buys the offered pack as the store would; the opener's back handler goes back in first.</summary>
    public void RecommendedPackButtonClicked()
    {
        RestoreBackHandler();
        HideMe();
        Store.instance?.OpenConfirmationPopupTicket(index);
    }

    public void GotoButton()
    {
        HideMe();
        if (AdsIntegration.CheckForInternet()) Store.instance?.ShowMe();
        else Popups.Show(Popups.NoInternet);
    }

    /// <summary>Free tickets for a video: the free-rewards panel with the tickets reward.</summary>
    public void WatchVideo() => FreeRewards.instance?.ShowMe(Store.FreeTicketsReward);

    public void CancelButton()
    {
        RestoreBackHandler();
        HideMe();
    }

    /// <summary>The first pack of this panel's list that covers the shortfall, else the last.</summary>
    public int CalculateIndexValue(int ticketAmountNeeded)
    {
        int shortfall = ticketAmountNeeded - GameController.tickets;
        index = TicketsPack.Length - 1;
        for (int i = 0; i < TicketsPack.Length; i++)
        {
            if (TicketsPack[i] < shortfall) continue;
            index = i;
            break;
        }
        return index;
    }

    private static void RestoreBackHandler()
    {
        if (NavigationBack.instance is { } nav) nav.deviceBack = nav.tempDeviceBack;
    }

    private void Build()
    {
        Canvas canvas = FrontendLook.Canvas(transform, "Temporary Store Canvas", 45);
        Holder = canvas.gameObject;
        FrontendLook.Backdrop(canvas.transform, "Shade", FrontendLook.Dim);
        Image frame = FrontendLook.Frame(canvas.transform, "Offer", new Vector2(640f, 390f), Vector2.Zero, "NOT ENOUGH TICKETS", out _);
        Transform f = frame.transform;
        FrontendLook.CloseButton(f, CancelButton);
        FrontendLook.Label(f, "Lead", "Get tickets now and play on", 22, FrontendLook.Soft, new Vector2(560f, 30f), new Vector2(0f, 105f), bold: false);
        Image card = UIFactory.Panel(f, "Pack", FrontendLook.Card, FrontendLook.Centre, new Vector2(560f, 120f), new Vector2(0f, 20f));
        FrontendLook.TicketMark(card.transform, "Ticket", 60f, new Vector2(-210f, 0f));
        RecommendedTicketText = FrontendLook.Label(card.transform, "Tickets", "", 34, Color.White, new Vector2(260f, 50f), new Vector2(-40f, 0f), TextAnchor.MiddleLeft);
        Button buy = FrontendLook.Button(card.transform, "Buy", "", new Vector2(170f, 60f), new Vector2(170f, 0f), FrontendLook.Green, RecommendedPackButtonClicked);
        FrontendLook.Coin(buy.transform, "Coin", 32f, new Vector2(-55f, 0f));
        RecommendedCoinText = buy.GetComponentInChildren<Text>();
        RecommendedCoinText!.rectTransform.Stretch(34f, 0f, 0f, 0f);
        FrontendLook.Button(f, "Video", "FREE 2 TICKETS", new Vector2(260f, 62f), new Vector2(-140f, -115f), FrontendLook.Orange, WatchVideo);
        FrontendLook.Button(f, "Go To Store", "STORE", new Vector2(260f, 62f), new Vector2(140f, -115f), FrontendLook.TitleBar, GotoButton);
    }
}
