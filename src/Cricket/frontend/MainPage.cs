/*
 * Builds the landing page in code, shows it, and fills its ticket and coin labels from
 * PlayerPrefs. Awake creates the hierarchy and leaves it hidden; Start then shows it through
 * ShowMe and either follows a stored route with DirectLink or calls OfferUnfinishedMatch. ShowMe
 * is also the way back from other screens, so each call hides sibling screens, takes over the back
 * key and rereads the balances. The route travels in the static GameController.screenToDisplay,
 * which ShowMe overwrites, so it has to be saved before that call.
 */
using System.Globalization;
using System.Numerics;
using Cricket.Ads;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The landing page of the menu scene: quick play, the premier league, the knockout cup, the world cup, the store, rewarded tickets and coins,
/// rate-us and exit, with the ticket and coin balances. On opening it follows the page the last screen asked
/// for (<see cref="GameController.screenToDisplay"/>), or offers to continue an unfinished quick-play match.
/// Flows are in MainPage.Flows.cs.
/// </summary>
public partial class MainPage : GenericSingleton<MainPage>
{
    public const string SceneName = "MainMenu";

    public GameObject? Holder;
    /// <summary>
    /// In both arrays slot 0 is the chip at the top of the page and slot 1 the line on a mode card;
    /// ResetDetails words the two slots differently, so the order matters.
    /// </summary>
    public Text[] userCoins = [];
    public Text[] userTickets = [];

    /// <summary>What the last "insuffPopup" was about: "tickets" or "coins".</summary>
    public static string insuffStatus = "";

    public Button? quickPlayButton, premierLeagueButton, knockoutButton, worldCupButton, storeButton, ticketRewardButton, coinRewardButton, settingsButton, rateButton, exitButton;

    /// <summary>
    /// A Holder assigned beforehand is kept as it is, and then Build neither creates the labels and
    /// buttons nor hides the page.
    /// </summary>
    protected override void Awake()
    {
        if (Holder is null) Build();
    }

    protected override void Start()
    {
        Menu.LogEvent("MainMenu:Started");
        // The result screen's choice of page must be read before ShowMe resets it.
        string route = GameController.screenToDisplay;
        ShowMe();
        // An empty route and "landingPage" both mean staying here, and only then is the unfinished
        // match offered.
        if (route.Length > 0 && route != "landingPage")
        {
            // ShowMe has just set this to "landingPage", so the saved route goes back in before
            // DirectLink runs.
            GameController.screenToDisplay = route;
            DirectLink();
            return;
        }
        OfferUnfinishedMatch();
    }

    private void Build()
    {
        Canvas canvas = UIFactory.CreateCanvas("Main Page Canvas", 100);
        canvas.transform.SetParent(transform, false);
        // The title stays empty because the logo label stands in for it.
        Image page = MenuStyle.Page(canvas.transform, "Holder", "");
        Holder = page.gameObject;
        Transform root = page.transform;
        Text logo = MenuStyle.LabelAt(root, "Logo", "CRICKET", 46, MenuStyle.Gold, new Vector2(400f, 70f), new Vector2(-420f, 318f), TextAnchor.MiddleLeft);
        logo.shadow = true;

        userTickets = new Text[2];
        userCoins = new Text[2];
        userTickets[0] = Balance(root, "Tickets", new Vector2(290f, 318f), new Color(0.55f, 0.3f, 0.8f), "T");
        userCoins[0] = Balance(root, "Coins", new Vector2(500f, 318f), MenuStyle.Gold, "C");

        MenuStyle.LabelAt(root, "Prompt", "CHOOSE YOUR GAME", 26, MenuStyle.Pale, new Vector2(700f, 40f), new Vector2(0f, 232f));
        // The four cards are 290 wide with centres 310 apart (-465, -155, 155, 465), which leaves
        // gaps of 20 and keeps the row centred. Quick Play shows coins on its card and Premier
        // League shows tickets.
        quickPlayButton = ModeCard(root, "Quick Play", "QUICK PLAY", "A single match of\n3, 5 or 10 overs", new Vector2(-465f, -10f), MenuStyle.Green, QuickPlay,
            out userCoins[1]);
        premierLeagueButton = ModeCard(root, "Premier League", "PREMIER\nLEAGUE", "Six teams, home and away,\nthen the play-offs", new Vector2(-155f, -10f),
            MenuStyle.Blue, OpenPremierLeague, out userTickets[1]);
        // This card and the next discard their balance label, so it stays empty.
        knockoutButton = ModeCard(root, "Knockout Cup", "KNOCKOUT\nCUP", "Win fifteen in a row\nto lift the cup", new Vector2(155f, -10f),
            new Color(0.8f, 0.42f, 0.1f), OpenKnockoutCup, out _);
        worldCupButton = ModeCard(root, "World Cup", "WORLD CUP", "Sixteen nations in two\ngroups, then the knockouts", new Vector2(465f, -10f),
            MenuStyle.Red, OpenWorldCup, out _);

        Vector2 small = new(180f, 64f);
        // One height for the whole bottom row; the buttons are 180 wide with centres 200 apart.
        float y = -268f;
        storeButton = MenuStyle.ButtonAt(root, "Store", "STORE", small, new Vector2(-500f, y), MenuStyle.Gold, OpenStore);
        // ButtonAt gives a white caption, which is changed to dark ink to stand out on gold.
        MenuStyle.Caption(storeButton).color = MenuStyle.Ink;
        ticketRewardButton = MenuStyle.ButtonAt(root, "Free Tickets", "+5 TICKETS", small, new Vector2(-300f, y), new Color(0.55f, 0.3f, 0.8f), GetTicketByReward);
        coinRewardButton = MenuStyle.ButtonAt(root, "Free Coins", "+30 COINS", small, new Vector2(-100f, y), new Color(0.55f, 0.3f, 0.8f), GetCoinsByReward);
        settingsButton = MenuStyle.ButtonAt(root, "Settings", "SETTINGS", small, new Vector2(100f, y), MenuStyle.Grey, OpenSettings);
        rateButton = MenuStyle.ButtonAt(root, "Rate Us", "RATE US", small, new Vector2(300f, y), MenuStyle.Grey, RateUs);
        exitButton = MenuStyle.ButtonAt(root, "Exit", "EXIT", small, new Vector2(500f, y), MenuStyle.Red, OpenExitPopup);
        // The page stays hidden until ShowMe, which refreshes the balances before making it
        // visible.
        Holder.SetActive(false);
    }

    /// <summary>
    /// Returns only the number label, since the chip and icon never change afterwards; it reads "0"
    /// until ResetDetails runs.
    /// </summary>
    private static Text Balance(Transform root, string name, Vector2 position, Color tint, string mark)
    {
        Image chip = MenuStyle.CardAt(root, name + " Chip", new Vector2(190f, 52f), position, new Color(0f, 0f, 0f, 0.35f));
        Image icon = UIFactory.Image(chip.transform, "Icon", tint, new Vector2(0f, 0.5f), new Vector2(40f, 40f), new Vector2(30f, 0f), UIFactory.CircleSprite);
        UIFactory.Label(icon.transform, "Mark", mark, 22, Color.White, TextAnchor.MiddleCenter, true).shadow = true;
        Text value = UIFactory.Label(chip.transform, "Value", "0", 28, Color.White, TextAnchor.MiddleLeft, true);
        value.rectTransform.Stretch(64, 0, 14, 0);
        // Replaces the left alignment given above, so longer numbers grow towards the icon and the
        // right edge stays put.
        value.alignment = TextAnchor.MiddleRight;
        return value;
    }

    /// <summary>
    /// Only the PLAY button carries onClick, not the card around it. The balance label comes back
    /// through the out parameter, empty, for the caller to keep or discard.
    /// </summary>
    private static Button ModeCard(Transform root, string name, string title, string line, Vector2 position, Color color, Action onClick, out Text balance)
    {
        Image card = MenuStyle.CardAt(root, name + " Card", new Vector2(290f, 360f), position);
        Image stripe = UIFactory.Panel(card.transform, "Stripe", color, new Vector2(0.5f, 1f), new Vector2(290f, 130f), Vector2.Zero);
        stripe.raycastTarget = false;
        Text t = UIFactory.Label(stripe.transform, "Title", title, 34, Color.White, TextAnchor.MiddleCenter, true);
        t.shadow = true;
        MenuStyle.LabelAt(card.transform, "Line", line, 19, MenuStyle.Pale, new Vector2(270f, 56f), new Vector2(0f, 12f), bold: false);
        balance = MenuStyle.LabelAt(card.transform, "Balance", "", 18, new Color(0.6f, 0.68f, 0.8f), new Vector2(270f, 30f), new Vector2(0f, -145f), bold: false);
        return MenuStyle.ButtonAt(card.transform, "Play", "PLAY", new Vector2(220f, 66f), new Vector2(0f, -75f), color, onClick);
    }

    public void ShowMe()
    {
        AdManager.instance?.ShowSmallBanner();
        Menu.SetBack(OpenQuitGamePopup);
        // The overs screen is not hidden here; its own Back calls this method and then hides
        // itself.
        TeamSelection.instance?.HideMe();
        FreeRewards.instance?.HideMe();
        Store.instance?.HideMe();
        GameController.pageName = "landingPage";
        // Clearing the route keeps a later Start from following an old choice again.
        GameController.screenToDisplay = "landingPage";
        ResetDetails();
        Holder?.SetActive(true);
        UnbiasedTime.Instance?.StartDayRewards();
    }

    public void Hideme() => Holder?.SetActive(false);

    /// <summary>
    /// Reads the holder's own active flag, so a disabled parent does not make this false; without a
    /// holder it is false.
    /// </summary>
    public bool Showing => Holder is not null && Holder.activeSelf;

    /// <summary>Both balance labels from the stored balances.</summary>
    public void ResetDetails()
    {
        // A balance that was never saved counts as 0.
        int tickets = PlayerPrefs.GetInt(GameController.TicketsKey, 0);
        int coins = PlayerPrefs.GetInt(GameController.CoinsKey, 0);
        string t = tickets.ToString(CultureInfo.InvariantCulture);
        string c = coins.ToString(CultureInfo.InvariantCulture);
        // The arrays start empty and may be assigned shorter than two, so each slot is checked for
        // length and null before it is written.
        if (userTickets.Length > 0 && userTickets[0] is not null) userTickets[0].text = t;
        if (userCoins.Length > 0 && userCoins[0] is not null) userCoins[0].text = c;
        if (userTickets.Length > 1 && userTickets[1] is not null) userTickets[1].text = "Your tickets: " + t;
        if (userCoins.Length > 1 && userCoins[1] is not null) userCoins[1].text = "Your coins: " + c;
    }
}
