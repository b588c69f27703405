using System.Numerics;
using Cricket.Ads;
using Cricket.Core;
using Cricket.Frontend;
using Engine;

namespace Cricket.Scenes;

/// <summary>
/// A look at the economy screens before the main menu exists: a plain menu background with controls that
/// open the store, the temporary store, the rewards and the settings, as the menu will. "store" opens on the
/// store's tickets tab, "store-rewards" runs the menu's due check (day 1 on a fresh install), and
/// "store-settings" opens the settings panel. The showcase counts as online, so the ad stand-ins answer.
/// </summary>
public static class StoreScene
{
    public const string Name = "store";
    public const string RewardsName = "store-rewards";
    public const string SettingsName = "store-settings";

    public static void Register(SceneRegistry scenes)
    {
        scenes.Register(Name, _ => Build(Page.Store));
        scenes.Register(RewardsName, _ => Build(Page.Rewards));
        scenes.Register(SettingsName, _ => Build(Page.Settings));
    }

    private enum Page { Store, Rewards, Settings }

    private static void Build(Page page)
    {
        AdsIntegration.Online = true;
        // A fresh install starts with the balances the preloader gives.
        if (!PlayerPrefs.HasKey(GameController.CoinsKey)) PlayerPrefs.SetInt(GameController.CoinsKey, 10);
        if (!PlayerPrefs.HasKey(GameController.TicketsKey)) PlayerPrefs.SetInt(GameController.TicketsKey, 2);

        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        camGo.AddComponent<Camera>().backgroundColor = new Color(0.06f, 0.2f, 0.12f);
        BuildMenu();

        new GameObject("NavigationBack").AddComponent<NavigationBack>();
        new GameObject("AdManager").AddComponent<AdManager>();
        new GameObject("UnbiasedTime").AddComponent<UnbiasedTime>();
        new GameObject("Store").AddComponent<Store>();
        new GameObject("TemporaryStore").AddComponent<TemporaryStore>();
        new GameObject("FreeRewards").AddComponent<FreeRewards>();
        new GameObject("SevenDaysRewards").AddComponent<SevenDaysRewards>();
        new GameObject("DailyRewards").AddComponent<DailyRewards>();
        new GameObject("SettingsPanel").AddComponent<SettingsPanel>();
        new GameObject("Popups").AddComponent<Popups>();
        new GameObject("Showcase").AddComponent<Driver>().page = page;
    }

    /// <summary>The stand-in of the main page: a title and the controls the menu will carry.</summary>
    private static void BuildMenu()
    {
        Canvas canvas = UIFactory.CreateCanvas("Menu Canvas", 0);
        Transform root = canvas.transform;
        FrontendLook.Backdrop(root, "Background", new Color(0.04f, 0.16f, 0.1f));
        Image field = UIFactory.Image(root, "Field", new Color(0.1f, 0.4f, 0.18f, 0.6f), FrontendLook.Centre, new Vector2(1100f, 700f), new Vector2(0f, -120f), UIFactory.CircleSprite);
        field.raycastTarget = false;
        Image pitch = UIFactory.Image(root, "Pitch", new Color(0.76f, 0.68f, 0.45f, 0.7f), FrontendLook.Centre, new Vector2(90f, 420f), new Vector2(0f, -120f));
        pitch.raycastTarget = false;
        FrontendLook.Label(root, "Title", "CRICKET", 64, Color.White, new Vector2(800f, 90f), new Vector2(0f, 230f)).shadow = true;
        FrontendLook.Label(root, "Subtitle", "Menu showcase: store, rewards and settings", 22, FrontendLook.Soft, new Vector2(800f, 30f), new Vector2(0f, 175f), bold: false);
        (string Caption, Color Colour, Action Open)[] controls =
        {
            ("STORE", FrontendLook.Gold, () => Store.instance?.ShowMe()),
            ("GET TICKETS", FrontendLook.Ticket, OpenTemporaryStore),
            ("REWARDS", FrontendLook.Green, () => UnbiasedTime.Instance?.StartDayRewards()),
            ("SETTINGS", FrontendLook.TitleBar, () => SettingsPanel.instance?.ShowMe(false)),
        };
        for (int i = 0; i < controls.Length; i++)
        {
            var c = controls[i];
            FrontendLook.Button(root, c.Caption, c.Caption, new Vector2(250f, 64f), new Vector2((i - 1.5f) * 270f, -260f), c.Colour, c.Open);
        }
    }

    /// <summary>As the league screen does: the current back handler is saved and cancelling the offer restores it.</summary>
    private static void OpenTemporaryStore()
    {
        if (NavigationBack.instance is { } nav && TemporaryStore.instance is { } offer)
        {
            nav.tempDeviceBack = nav.deviceBack;
            nav.deviceBack = offer.CancelButton;
        }
        TemporaryStore.instance?.ShowMe(0);
    }

    private sealed class Driver : MonoBehaviour
    {
        public Page page;

        protected override void Start()
        {
            switch (page)
            {
                case Page.Store:
                    Store.instance?.ShowMe();
                    Store.instance?.TicketButtonClicked();
                    break;
                case Page.Rewards:
                    UnbiasedTime.Instance?.StartDayRewards();
                    break;
                case Page.Settings:
                    SettingsPanel.instance?.ShowMe(false);
                    break;
            }
        }
    }
}
