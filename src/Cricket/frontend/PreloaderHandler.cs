/*
 * Prepares stored data at launch and then loads the main menu. Start fills in missing PlayerPrefs
 * values and schedules PreloaderAction, which either begins loading or, on a first run, shows the
 * welcome popup and leaves the start to its OK button. Both routes end in the LoadNextScene
 * coroutine, which drives the progress bar. The one-time steps depend on whether their key exists,
 * not on the value stored under it.
 */
using System.Collections;
using System.Numerics;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The preloader scene: first-run balances and settings, the one-time clearing of unfinished matches, the
/// one-time installation popup, then "MainMenu" behind a progress bar.
/// </summary>
public class PreloaderHandler : MonoBehaviour
{
    public const string LoftMeterAddedKey = "LoftMeterAdded";
    public const string InstallationPopupKey = "InstallationPopup";
    public const string NextScene = "MainMenu";

    public GameObject? InstallationPopup;
    public Image? loadingFillbar;
    public Button? okButton;

    /// <summary>
    /// Set when loading begins and not cleared again, so this object starts the scene load at most
    /// once.
    /// </summary>
    private bool _loading;

    /// <summary>
    /// Builds the widgets unless a popup is already assigned, then keeps the popup hidden until
    /// PreloaderAction decides whether it is needed.
    /// </summary>
    protected override void Awake()
    {
        if (InstallationPopup is null) Build();
        InstallationPopup?.SetActive(false);
    }

    private void Build()
    {
        Canvas canvas = UIFactory.CreateCanvas("Preloader Canvas", 10);
        canvas.transform.SetParent(transform, false);
        Transform root = canvas.transform;
        Image bg = UIFactory.Image(root, "Background", MenuStyle.Backdrop, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        bg.rectTransform.Stretch();
        StartupScreen.Splash(bg.transform, "PREPARING THE GROUND...");
        Image back = UIFactory.Panel(bg.transform, "Bar Back", new Color(1f, 1f, 1f, 0.14f), new Vector2(0.5f, 0.5f), new Vector2(640f, 28f), new Vector2(0f, -190f));
        Image fill = UIFactory.Image(back.transform, "Bar", MenuStyle.Gold, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        fill.rectTransform.Stretch(4, 4, 4, 4);
        // A filled image is drawn in proportion to fillAmount, so LoadNextScene can move the bar
        // by setting a value from 0 to 1.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        loadingFillbar = fill;

        Image shade = UIFactory.Image(root, "Installation Popup", MenuStyle.Shade, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        shade.rectTransform.Stretch();
        Image card = MenuStyle.CardAt(shade.transform, "Card", new Vector2(680f, 360f), Vector2.Zero);
        Image top = UIFactory.Panel(card.transform, "Top Bar", MenuStyle.Gold, new Vector2(0.5f, 1f), new Vector2(680f, 70f), Vector2.Zero);
        UIFactory.Label(top.transform, "Title", "WELCOME", 32, MenuStyle.Ink, TextAnchor.MiddleCenter, true);
        // The 2 tickets and 10 coins named here repeat the first-run values written in Start;
        // change them together.
        MenuStyle.LabelAt(card.transform, "Text", "Thanks for installing!\nYou start with 2 tickets and 10 coins.\nGood luck out in the middle.",
            26, Color.White, new Vector2(600f, 150f), new Vector2(0f, 20f), bold: false);
        okButton = MenuStyle.ButtonAt(card.transform, "OK", "OK", new Vector2(220f, 66f), new Vector2(0f, -118f), MenuStyle.Green, InstallationOkButtonClicked);
        InstallationPopup = shade.gameObject;
    }

    protected override void Start()
    {
        if (!PlayerPrefs.HasKey(LoftMeterAddedKey))
        {
            // DeleteFile takes no argument, so the mode to clear is selected through
            // PlayModeSelected before each call, from 0 to 6. The key is written only after the
            // loop, so an interrupted run is repeated at the next launch.
            for (int m = 0; m <= 6; m++)
            {
                GameController.PlayModeSelected = m;
                AutoSave.DeleteFile();
            }
            PlayerPrefs.SetInt(LoftMeterAddedKey, 1);
            GameController.PlayModeSelected = 0;
        }
        // The test is for the key, not the amount: a player who has spent down to 0 tickets keeps
        // 0 at the next launch and is not given 2 again.
        if (!PlayerPrefs.HasKey(GameController.TicketsKey)) PlayerPrefs.SetInt(GameController.TicketsKey, 2);
        GameController.tickets = PlayerPrefs.GetInt(GameController.TicketsKey, 2);
        if (!PlayerPrefs.HasKey(GameController.CoinsKey)) PlayerPrefs.SetInt(GameController.CoinsKey, 10);
        else GameController.Coins = PlayerPrefs.GetInt(GameController.CoinsKey, 10);
        if (!PlayerPrefs.HasKey(SavePlayerPrefs.EarnedCoinsKey)) PlayerPrefs.SetInt(SavePlayerPrefs.EarnedCoinsKey, 0);
        else GameController.earnedCoins = PlayerPrefs.GetInt(SavePlayerPrefs.EarnedCoinsKey, 0);
        // A stored value that is not four numbers falls back to the defaults, with a log line.
        LoadPlayerPrefs.LoadSettings();
        // Writes the values to storage before the delay, so closing the app during the wait does
        // not lose them.
        PlayerPrefs.Save();
        Invoke(nameof(PreloaderAction), 1.5f);
    }

    /// <summary>
    /// The popup's key is saved when the popup appears, not when OK is pressed. Quitting with it
    /// open therefore means the next launch goes directly to loading.
    /// </summary>
    public void PreloaderAction()
    {
        if (PlayerPrefs.HasKey(InstallationPopupKey))
        {
            StartCoroutine(LoadNextScene());
            return;
        }
        InstallationPopup?.SetActive(true);
        PlayerPrefs.SetInt(InstallationPopupKey, 1);
        PlayerPrefs.Save();
    }

    public void InstallationOkButtonClicked()
    {
        InstallationPopup?.SetActive(false);
        StartCoroutine(LoadNextScene());
    }

    private IEnumerator LoadNextScene()
    {
        // A double tap on OK must not start a second load.
        if (_loading) yield break;
        _loading = true;
        // Loading starts only after this pause. Without the popup, that is about 6.5 seconds after
        // Start: 1.5 for the Invoke and 5 here.
        yield return Wait.Seconds(5f);
        AsyncOperation op = SceneManager.LoadSceneAsync(NextScene);
        // With activation held back, progress stops at 0.9 and isDone stays false, so the menu
        // cannot appear before the loop allows it.
        op.allowSceneActivation = false;
        while (!op.isDone)
        {
            // Dividing by 0.9 stretches the held range over the whole bar: progress 0.45 shows as
            // half full and 0.9 as full. This runs before activation is allowed, so the bar is
            // filled first.
            if (loadingFillbar is not null) loadingFillbar.fillAmount = Math.Clamp(op.progress / 0.9f, 0f, 1f);
            if (op.progress >= 0.9f) op.allowSceneActivation = true;
            // Gives control back for one frame on each pass; without it the loop would block the
            // load it is waiting for.
            yield return null;
        }
    }
}
