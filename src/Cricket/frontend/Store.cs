using System.Globalization;
using Cricket.Ads;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The store page: ticket packs bought with coins, free coins or tickets for a rewarded video, and the two
/// balances, always shown from the stored balances. Opened from the menu, from the insufficient-balance
/// popup and from the temporary store; the back key on page "store" runs <see cref="BackButtonClicked"/>.
/// <para>Files: this one (opening, tabs, leaving, labels); <c>Store.Purchases.cs</c> (packs, free rewards);
/// <c>StoreLayout.cs</c> (the page's widgets).</para>
/// </summary>
public partial class Store : GenericSingleton<Store>
{
    public const int CoinsTab = 0, TokensTab = 1, TicketsTab = 2, RemoveAdsTab = 4, NoTab = 5;

    /// <summary>Label colour of the highlighted tab header (46, 62, 85).</summary>
    public static readonly Color HighlightLabel = new(46f / 255f, 62f / 255f, 85f / 255f);

    public GameObject? Holder;
    public GameObject? Coin_Content;
    public RectTransform? Coin_ContentSub;
    public GameObject? Ticket_Content;
    public RectTransform? Ticket_ContentSub;
    public Text[] TicketsCoinsAmountText = Array.Empty<Text>();
    public Text[] TicketsRewardAmountText = Array.Empty<Text>();

    public readonly int[] TicketsPack = { 10, 70, 250, 750, 1750 };
    public readonly int[] CoinsPrice = { 250, 1500, 5000, 12500, 25000 };
    public readonly int[] CoinsPrice_Coins = { 2000, 5000, 15000, 40000, 120000, 500000 };
    public readonly int[] TokensPack_Coins = { 20, 40, 80, 160, 200, 600 };

    public int CurrentIndex = NoTab;
    public int SelectedIndex = -1;
    public int StoreOpenState;
    /// <summary>Tab header labels and buttons by header index (0 coins, 2 tickets; the others have none here).</summary>
    public Text?[] HeaderText = new Text?[5];
    public Button?[] UIButtons = new Button?[5];
    public Text? userCoins;
    public Text? userTickets;
    public Button[] TicketButtons = Array.Empty<Button>();
    public int TicketIndex;
    public int CoinsIndex;
    public Color SelectedTabColor = FrontendLook.Gold;
    public Color UnselectedTabColor = FrontendLook.Card;
    public Button? CoinsTabButton;
    public Button? TicketsTabButton;
    public GameObject? StoreBlocker;
    public int RewardNo;

    public bool IsOpen => Holder is not null && Holder.activeSelf;

    protected override void Awake()
    {
        if (Holder is null) StoreLayout.Build(this);
        StoreBlocker?.SetActive(false);
        for (int i = 0; i < TicketsPack.Length; i++)
        {
            if (i < TicketsCoinsAmountText.Length) TicketsCoinsAmountText[i].text = Amount(CoinsPrice[i]);
            if (i < TicketsRewardAmountText.Length) TicketsRewardAmountText[i].text = Amount(TicketsPack[i]);
        }
        Holder?.SetActive(false);
    }

    /// <summary>
    /// Opens the store on its coins tab. Only the popup's box is hidden: closing the popup properly would put
    /// back the page name it saved and undo "store".
    /// </summary>
    public virtual void ShowMe()
    {
        Popups.instance?.HideHolder();
        GameController.pageName = "store";
        ResetDetails();
        StoreOpenState = 0;
        CurrentIndex = NoTab;
        SelectedIndex = -1;
        Holder?.SetActive(true);
        CoinButtonClicked();
    }

    /// <summary>Hides the store; the menu shows its page again.</summary>
    public virtual void HideMe() => Holder?.SetActive(false);

    /// <summary>Leaves the store (its back button and the back key): the screen below gets the back key's action.</summary>
    public virtual void BackButtonClicked()
    {
        AdManager.instance?.ShowInrterstialAd();
        Holder?.SetActive(false);
        NavigationBack.instance?.deviceBack?.Invoke();
        GameController.pageName = "";
    }

    public void CoinButtonClicked()
    {
        ColourTabs(coinsSelected: true);
        if (!AdsIntegration.CheckForInternet())
        {
            OpenNoInternetPopup();
            return;
        }
        SelectedIndex = CoinsTab;
        if (CurrentIndex == CoinsTab) return;
        CurrentIndex = CoinsTab;
        if (Coin_ContentSub is not null) Coin_ContentSub.anchoredPosition = default;
        Ticket_Content?.SetActive(false);
        Coin_Content?.SetActive(true);
        HighlightHeader(CoinsTab);
    }

    public void TicketButtonClicked()
    {
        ColourTabs(coinsSelected: false);
        if (!AdsIntegration.CheckForInternet())
        {
            OpenNoInternetPopup();
            return;
        }
        SelectedIndex = TicketsTab;
        if (CurrentIndex == TicketsTab) return;
        CurrentIndex = TicketsTab;
        StoreOpenState = 3;
        if (Ticket_ContentSub is not null) Ticket_ContentSub.anchoredPosition = default;
        Coin_Content?.SetActive(false);
        Ticket_Content?.SetActive(true);
        HighlightHeader(TicketsTab);
    }

    public void TokenButtonClicked() => OpenEmptyTab(TokensTab, 2);

    public void RemoveAdsClicked() => OpenEmptyTab(RemoveAdsTab, 1);

    public void RemoveAdsButtonClicked() => StoreOpenState = 5;

    public void PerformanceUpgradeButtonClicked()
    {
        if (!AdsIntegration.CheckForInternet()) OpenNoInternetPopup();
    }

    /// <summary>The tokens and remove-ads tabs sell nothing: they only hide the other contents.</summary>
    private void OpenEmptyTab(int tab, int openState)
    {
        if (!AdsIntegration.CheckForInternet())
        {
            OpenNoInternetPopup();
            return;
        }
        if (CurrentIndex == tab) return;
        if (openState == 2 || StoreOpenState != 0) StoreOpenState = openState;
        CurrentIndex = tab;
        Coin_Content?.SetActive(false);
        Ticket_Content?.SetActive(false);
        HighlightHeader(tab);
    }

    private void ColourTabs(bool coinsSelected)
    {
        Paint(CoinsTabButton, coinsSelected);
        Paint(TicketsTabButton, !coinsSelected);
    }

    private void Paint(Button? tab, bool selected)
    {
        if (tab is null) return;
        tab.interactable = !selected;
        if (tab.targetGraphic is { } g) g.color = selected ? SelectedTabColor : UnselectedTabColor;
        if (tab.GetComponentInChildren<Text>() is { } label) label.color = selected ? UnselectedTabColor : SelectedTabColor;
    }

    private void HighlightHeader(int k)
    {
        for (int i = 0; i < HeaderText.Length; i++)
            if (HeaderText[i] is { } label) label.color = i == k ? HighlightLabel : Color.White;
    }

    /// <summary>The balance labels, from the stored balances.</summary>
    public void ResetDetails()
    {
        if (userCoins is not null) userCoins.text = Amount(StoredCoins);
        if (userTickets is not null) userTickets.text = Amount(StoredTickets);
    }

    /// <summary>
    /// Reloads the in-memory balances from the stored ones and redraws the labels. The labels are never
    /// read back: they are only a picture of the stored balances.
    /// </summary>
    public void UpdateDetails()
    {
        GameController.XPs = PlayerPrefs.GetInt(GameController.XPKey, 0);
        GameController.Coins = StoredCoins;
        GameController.tickets = StoredTickets;
        ResetDetails();
    }

    public void ClosePopup() => GameController.pageName = "store";

    public void OpenNoInternetPopup() => Popups.Show(Popups.NoInternet);

    public void CloseNoInternetPopup() => Popups.instance?.HideMe();

    public static int StoredCoins => Math.Max(0, PlayerPrefs.GetInt(GameController.CoinsKey, 0));
    public static int StoredTickets => Math.Max(0, PlayerPrefs.GetInt(GameController.TicketsKey, 0));

    /// <summary>A whole number as the store shows it, with thousands grouped ("1,750").</summary>
    public static string Amount(int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    public static int GetDiscountedPercentage(int amount) => amount + 100 == 0 ? 100 : 100 - 10000 / (amount + 100);

    public static string ReplaceText(string text, string replacement) => Popups.ReplaceText(text, replacement);
}
