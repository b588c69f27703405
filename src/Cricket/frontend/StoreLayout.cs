/*
 * Builds the store page's widget tree in code and hands the parts that change later back to the
 * Store. Store.Awake calls Build when the store has no Holder yet; Build makes the canvas, top bar
 * and tabs, then the two tab contents, and writes the labels, buttons and containers into the
 * store's fields. Clicks go straight to the store's methods, so no state is kept here. The price
 * and pack labels are created empty and get their text from Store.Awake after Build returns, and
 * the balance chips are filled by Store.ResetDetails.
 */
using System.Numerics;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The store page's widgets, bound to the store's operations: a top bar with the back control and both
/// balances, the coins and tickets tabs, the free-reward cards and the five ticket packs.
/// </summary>
internal static class StoreLayout
{
    private static readonly Vector2 Centre = FrontendLook.Centre;

    public static void Build(Store store)
    {
        Canvas canvas = FrontendLook.Canvas(store.transform, "Store Canvas", 40);
        Transform root = canvas.transform;
        store.Holder = canvas.gameObject;
        FrontendLook.Backdrop(root, "Background", FrontendLook.Page);
        Image glow = UIFactory.Image(root, "Glow", new Color(0.1f, 0.3f, 0.6f, 0.35f), Centre, new Vector2(1400f, 520f), new Vector2(0f, 40f), UIFactory.CircleSprite);
        // A decorative image must not take pointer hits meant for the controls; the card shine and
        // the ribbons are set the same way.
        glow.raycastTarget = false;

        // Top bar.
        Image bar = UIFactory.Image(root, "Top Bar", new Color(0.03f, 0.06f, 0.13f), new Vector2(0.5f, 1f), new Vector2(1280f, 84f), Vector2.Zero);
        UIFactory.Image(bar.transform, "Bar Line", FrontendLook.Gold, new Vector2(0.5f, 0f), new Vector2(1280f, 3f), Vector2.Zero);
        FrontendLook.Button(bar.transform, "Back", "BACK", new Vector2(150f, 54f), new Vector2(20f, 0f), FrontendLook.Red, store.BackButtonClicked, new Vector2(0f, 0.5f));
        Text title = UIFactory.Label(bar.transform, "Title", "STORE", 40, Color.White, TextAnchor.MiddleCenter, true);
        title.shadow = true;
        store.userCoins = FrontendLook.BalanceChip(bar.transform, "Coins Balance", true, new Vector2(1f, 0.5f), new Vector2(-220f, 0f));
        store.userTickets = FrontendLook.BalanceChip(bar.transform, "Tickets Balance", false, new Vector2(1f, 0.5f), new Vector2(-16f, 0f));

        // Tabs.
        store.CoinsTabButton = Tab(root, "Coins Tab", "COINS", -130f, store.CoinButtonClicked);
        store.TicketsTabButton = Tab(root, "Tickets Tab", "TICKETS", 130f, store.TicketButtonClicked);
        // The slots are addressed by the store's tab constants, so 0 and 2 are filled and the rest
        // stay null. Store.HighlightHeader skips null labels, which is why opening the tokens tab
        // just turns both headers white.
        store.UIButtons[Store.CoinsTab] = store.CoinsTabButton;
        store.UIButtons[Store.TicketsTab] = store.TicketsTabButton;
        store.HeaderText[Store.CoinsTab] = store.CoinsTabButton.GetComponentInChildren<Text>();
        store.HeaderText[Store.TicketsTab] = store.TicketsTabButton.GetComponentInChildren<Text>();

        BuildCoinsTab(store, root);
        BuildTicketsTab(store, root);
        // The coins content stays active and the tickets content starts hidden, so the two never
        // overlap on the first opening. This matters without internet, when CoinButtonClicked
        // returns before it switches the contents and this starting state is what stays on the
        // page.
        store.Ticket_Content!.SetActive(false);

        RectTransform blocker = UIFactory.Node(root, "Store Blocker");
        blocker.Stretch();
        // The blocker covers the whole page, so it has to be off for the page to be usable;
        // Store.Awake switches it off right after the build.
        store.StoreBlocker = blocker.gameObject;
    }

    private static Button Tab(Transform root, string name, string caption, float x, Action onClick)
    {
        Button b = FrontendLook.Button(root, name, caption, new Vector2(240f, 54f), new Vector2(x, 235f), FrontendLook.Card, onClick);
        // Store.Paint makes the selected tab non-interactable. A white disabled tint leaves the
        // colour Paint gave it unchanged instead of greying the highlighted tab.
        b.colors = b.colors with { disabledColor = Color.White };
        return b;
    }

    /// <summary>Coins are earned by playing; the tab offers the two free rewards.</summary>
    private static void BuildCoinsTab(Store store, Transform root)
    {
        RectTransform tab = Content(root, "Coin_Content", out RectTransform sub);
        store.Coin_Content = tab.gameObject;
        store.Coin_ContentSub = sub;
        // The amount on the card is formatted from the store's constant, while the reward itself
        // is picked by the separate identifier passed to FreeRewards.
        FreeCard(sub.transform, "Free Coins", "FREE COINS", Store.FreeCoinsAmount, "COINS", true, new Vector2(-220f, 0f), () => store.FreeRewards(Store.FreeCoinsReward));
        FreeCard(sub.transform, "Free Tickets", "FREE TICKETS", Store.FreeTicketsAmount, "TICKETS", false, new Vector2(220f, 0f), () => store.FreeRewards(Store.FreeTicketsReward));
        FrontendLook.Label(sub.transform, "Coins Note", "Win matches, take wickets and hit boundaries to earn more coins", 20, FrontendLook.Soft,
            new Vector2(900f, 30f), new Vector2(0f, -225f), bold: false);
    }

    private static void BuildTicketsTab(Store store, Transform root)
    {
        RectTransform tab = Content(root, "Ticket_Content", out RectTransform sub);
        store.Ticket_Content = tab.gameObject;
        store.Ticket_ContentSub = sub;
        int n = store.TicketsPack.Length;
        // The three arrays take their length from TicketsPack and must exist before the loop fills
        // them. Store.Awake walks the same indices and also reads CoinsPrice at each, so a new
        // pack needs an entry in both tables.
        store.TicketButtons = new Button[n];
        store.TicketsCoinsAmountText = new Text[n];
        store.TicketsRewardAmountText = new Text[n];
        for (int i = 0; i < n; i++)
        {
            // The click handler captures this copy. A for loop has one shared variable, so
            // capturing i would make every buy button pass n, which is past the last pack.
            int pack = i;
            // Centres the row for whatever number of packs there is. With five, the offsets are
            // -452, -226, 0, 226 and 452; cards 208 wide leave gaps of 18.
            float x = (i - (n - 1) / 2f) * 226f;
            Image card = UIFactory.Panel(sub.transform, "Pack " + i, FrontendLook.Card, Centre, new Vector2(208f, 300f), new Vector2(x, 20f));
            Image top = UIFactory.Panel(card.transform, "Shine", new Color(1f, 1f, 1f, 0.06f), new Vector2(0.5f, 1f), new Vector2(200f, 130f), new Vector2(0f, -4f));
            top.raycastTarget = false;
            // Bigger packs show more ticket marks, up to three: pack 0 has one, pack 1 two at x -7
            // and 7, and packs 2 to 4 three at -14, 0 and 14, each 6 lower than the one before.
            for (int s = 0; s <= Math.Min(i, 2); s++)
                FrontendLook.TicketMark(card.transform, "Ticket " + s, 46f, new Vector2(-14f * Math.Min(i, 2) / 2f + 14f * s, 88f - 6f * s));
            store.TicketsRewardAmountText[i] = FrontendLook.Label(card.transform, "Tickets", "", 40, Color.White, new Vector2(200f, 50f), new Vector2(0f, 14f));
            FrontendLook.Label(card.transform, "Tickets Caption", "TICKETS", 18, FrontendLook.Soft, new Vector2(200f, 24f), new Vector2(0f, -20f));
            // The last pack is tested first, so with exactly three packs index 2 would carry BEST
            // VALUE and none would be POPULAR.
            if (i == n - 1) Ribbon(card.transform, "BEST VALUE");
            else if (i == 2) Ribbon(card.transform, "POPULAR");
            Button buy = FrontendLook.Button(card.transform, "Buy", "", new Vector2(176f, 60f), new Vector2(0f, -100f), FrontendLook.Green,
                () => store.OpenConfirmationPopupTicket(pack));
            FrontendLook.Coin(buy.transform, "Coin", 32f, new Vector2(-58f, 0f));
            // The button's own empty caption doubles as the price label; its box is inset to make
            // room for the coin.
            Text price = buy.GetComponentInChildren<Text>()!;
            price.rectTransform.Stretch(34f, 0f, 0f, 0f);
            price.fontSize = 26;
            store.TicketsCoinsAmountText[i] = price;
            store.TicketButtons[i] = buy;
        }
        Button video = FrontendLook.Button(sub.transform, "Free Tickets Video", "WATCH A VIDEO:  FREE 2 TICKETS", new Vector2(520f, 58f), new Vector2(0f, -205f),
            FrontendLook.Orange, () => store.FreeRewards(Store.FreeTicketsReward));
        video.GetComponentInChildren<Text>()!.fontSize = 24;
    }

    /// <summary>
    /// Makes two nested nodes: the outer one is switched on and off with the tab, and the inner one
    /// holds the cards. The tab clicks put the inner one back to position zero, which matches where
    /// it is placed here.
    /// </summary>
    private static RectTransform Content(Transform root, string name, out RectTransform sub)
    {
        RectTransform tab = UIFactory.Node(root, name);
        tab.Place(Centre, new Vector2(1240f, 500f), new Vector2(0f, -60f));
        sub = UIFactory.Node(tab.transform, name + "Sub");
        sub.Place(Centre, new Vector2(1240f, 500f), Vector2.Zero);
        return tab;
    }

    /// <summary>
    /// The coins flag chooses just the band colour and the icon; what is paid out depends on the
    /// watch action the caller passes.
    /// </summary>
    private static void FreeCard(Transform parent, string name, string title, int amount, string unit, bool coins, Vector2 position, Action watch)
    {
        Image card = UIFactory.Panel(parent, name, FrontendLook.Card, Centre, new Vector2(380f, 380f), position);
        Image band = UIFactory.Panel(card.transform, "Band", coins ? FrontendLook.GoldDark : FrontendLook.Ticket, new Vector2(0.5f, 1f), new Vector2(380f, 60f), Vector2.Zero);
        UIFactory.Label(band.transform, "Title", title, 26, Color.White, TextAnchor.MiddleCenter, true).shadow = true;
        if (coins) FrontendLook.Coin(card.transform, "Coin", 96f, new Vector2(0f, 60f));
        else FrontendLook.TicketMark(card.transform, "Ticket", 84f, new Vector2(0f, 60f));
        FrontendLook.Label(card.transform, "Amount", Store.Amount(amount) + " " + unit, 36, Color.White, new Vector2(360f, 50f), new Vector2(0f, -30f));
        FrontendLook.Label(card.transform, "Hint", "Watch a short video", 18, FrontendLook.Soft, new Vector2(360f, 26f), new Vector2(0f, -68f), bold: false);
        FrontendLook.Button(card.transform, "Watch", "WATCH VIDEO", new Vector2(240f, 60f), new Vector2(0f, -130f), FrontendLook.Orange, watch);
    }

    private static void Ribbon(Transform card, string text)
    {
        Image r = UIFactory.Panel(card, "Ribbon", FrontendLook.Red, new Vector2(0.5f, 1f), new Vector2(150f, 30f), new Vector2(0f, 14f));
        r.raycastTarget = false;
        UIFactory.Label(r.transform, "Text", text, 16, Color.White, TextAnchor.MiddleCenter, true);
    }
}
