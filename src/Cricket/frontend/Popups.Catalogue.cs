/*
 * Supplies the content of the message box by name and the actions behind its shared buttons.
 * ShowMe passes GameController.PopupName to Entry and applies the record it gets back, and GetMore
 * uses that same route to replace one popup with another when there is no connection. The
 * coin-reward methods save the page name and back action in the same temporary fields as the
 * popups, so there is a single saved level rather than a stack. The free-reward counters are
 * reached by reflection, so that code also runs when their type is absent.
 */
using System.Reflection;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

public partial class Popups
{
    /// <summary>The catalogue's entry for a popup name, or null when the name is not in it.</summary>
    public PopupEntry? Entry(string? name)
    {
        const string Confirm = "Confirm purchase?";
        // A label with a null action still shows its button; the behaviour then comes from the
        // actions the caller passes to ShowMe. Lambdas look up their page instance when clicked,
        // not when the entry is made.
        return name switch
        {
            "incompletePopup1" => new("INCOMPLETE MATCH", "You have an unfinished game. Continue it?", "YES", null, "NO,END IT", null),
            "incompletePopup2" => new("RESET Tournament", "Restart Tournament? (All progress will be lost)",
                "YES", () => InCompleteMatchTwo.instance?.YesButton(), "NO", () => InCompleteMatchTwo.instance?.NoButton()),
            "toss" => new("REDO TOSS", "Watch a video to redo the toss?", "YES", null, "NO", null),
            "RemoveAdsBuyPopup" => new("ALREADY BOUGHT", "You've already bought this!", null, null, "OK", null),
            "squadWarning" => new("GO BACK", "You've already bought this! (Match entry fees will be lost.)", "YES", null, "NO", null),
            "editPopup" => new("WARNING", "Discard changes?", "YES", null, "NO", null),
            "errorPopup" => new("", null, null, null, "OK", HideMe),
            "exitPopup" => new("EXIT", "Exit Game?", "YES", () => MainPage.instance?.GameExit(), "NO", () =>
            {
                // HideMe writes the saved page name back, so it runs before the main page does its
                // own closing work and cannot overwrite a name set there.
                HideMe();
                MainPage.instance?.CloseExitPopup();
            }),
            "MaxUpgradePopup" => new("MAX UPGRADE", "Upgrade already maxed.", "OK", null, null, null),
            "insuffPopup" => new(null, null, "Get More", GetMore, "CANCEL", () =>
            {
                if (Menu.ActiveSceneIs(MainPage.SceneName) && MainPage.instance is { } page) page.CloseInsufficientPopup();
                else HideMe();
            }),
            "insuffPopupGround" or "insuffTicketsGround" => new(null, null, "Get More", null, "CANCEL", HideMe),
            "insuffXP" => new(null, null, "OK", () =>
            {
                // The order matters: HideMe restores the earlier page name, and would undo "store"
                // if it ran second.
                HideMe();
                GameController.pageName = "store";
            }, null, null),
            "confirmPurchasePopup" or "confirmPurchasePopup2" or "confirmPurchasePopup3" or "confirmPurchasePopup5" =>
                new("CONFIRM PURCHASE", Confirm, "YES", null, "NO", null),
            "noInternet" => Ok("NO INTERNET", "Internet Connection needed"),
            "noVid" => Ok("NO VIDEO", "No video available at this time"),
            "googlesignin" => Ok("GOOGLE SIGNIN", "Please SignIn into your Google Account"),
            "FreeRewardsInfo" => Ok("REWARDED", "You've won 50 Coins!"),
            "FreeTickets" or "FreeTokens" => Ok("REWARDED", "You've won 1 Ticket!"),
            "PurchaseFailed" => Ok("PURCHASE", "Purchase Failed"),
            "PurchaseSuccess" => Ok("PURCHASE", "You have purchased successfully"),
            "InsufficientFreeSpin" or "nospin" => new(null, null, null, null, null, null) { AppliesNothing = true },
            _ => null,
        };
    }

    /// <summary>
    /// The single button uses the second slot. The null first label hides the other button, and
    /// Apply then moves this one to the middle.
    /// </summary>
    private PopupEntry Ok(string title, string text) => new(title, text, null, null, "OK", HideMe);

    /// <summary>"Get More": the store on the right tab when online; outside the menu only when a store is there.</summary>
    public void GetMore()
    {
        if (AdsIntegration.CheckForInternet())
        {
            // Puts back the action that ShowInsufficientTickets saved before opening the popup, so
            // the back key no longer belongs to the popup when the store opens.
            if (NavigationBack.instance is { } nav) nav.deviceBack = nav.tempDeviceBack;
            if (Menu.ActiveSceneIs(MainPage.SceneName) && MainPage.instance is { } page)
            {
                page.GoToStorePage();
                return;
            }
            // The match scene has no store: close the popup rather than call a missing page.
            Store? store = Store.instance;
            store?.CoinButtonClicked();
            bool opened = store is not null;
            // Hiding comes before the page name is set because HideMe restores the old name. With
            // no store on the scene, that restored name stands.
            HideMe();
            if (opened) GameController.pageName = "store";
            return;
        }
        // The current popup closes before the next opens. On the HideMe path this puts the
        // underlying page name back, so ShowMe saves that page again and closing the second popup
        // returns to it.
        if (Menu.ActiveSceneIs(MainPage.SceneName) && MainPage.instance is { } menu) menu.CloseInsufficientPopup();
        else HideMe();
        GameController.PopupName = "noInternet";
        ShowMe();
    }

    // ---- the coin-reward companion (the free-reward panel's page name and back key) ----

    public void ShowCoinRewardPopup(int index, int amount)
    {
        // Neither argument affects the result; the method only switches the page name and, in one
        // case, the back key.
        _ = index;
        _ = amount;
        GameController.tempPageName = GameController.pageName;
        GameController.pageName = "";
        // The back key is redirected only when the count is 0, which is also what FreeRewardsCount
        // returns when the rewards type is missing.
        if (FreeRewardsCount() == 0 && NavigationBack.instance is { } nav)
        {
            nav.tempDeviceBack = nav.deviceBack;
            nav.deviceBack = HideCoinRewardPopup;
        }
    }

    /// <summary>
    /// Clears the reward count and status first, then returns to the page name and back action held
    /// in the temporary fields.
    /// </summary>
    public void HideCoinRewardPopup()
    {
        SetFreeRewards(0, "");
        GameController.pageName = GameController.tempPageName;
        if (NavigationBack.instance is { } nav) nav.deviceBack = nav.tempDeviceBack;
    }

    /// <summary>
    /// Differs from HideCoinRewardPopup in two ways: the page name becomes "store" whatever was
    /// saved, and the reward count and status are left alone.
    /// </summary>
    public void HideCoinRewardPopupDeviceback()
    {
        if (NavigationBack.instance is { } nav) nav.deviceBack = nav.tempDeviceBack;
        GameController.pageName = "store";
    }

    // The free-reward statics belong to the rewards panel, which a scene may not have.
    private static Type? FreeRewardsType => typeof(Popups).Assembly.GetType("Cricket.Frontend.FreeRewards");

    /// <summary>
    /// A missing type, a missing field or a value that is not an int all end as 0, so callers need
    /// no separate check.
    /// </summary>
    private static int FreeRewardsCount() =>
        FreeRewardsType?.GetField("count", BindingFlags.Public | BindingFlags.Static)?.GetValue(null) is int n ? n : 0;

    /// <summary>
    /// The field names are plain strings that the compiler does not check, so renaming a field in
    /// the rewards class must be repeated here or its update is silently skipped.
    /// </summary>
    private static void SetFreeRewards(int count, string status)
    {
        Type? t = FreeRewardsType;
        if (t is null) return;
        t.GetField("count", BindingFlags.Public | BindingFlags.Static)?.SetValue(null, count);
        t.GetField("status", BindingFlags.Public | BindingFlags.Static)?.SetValue(null, status);
        Log.Info("Free reward cleared");
    }
}
