using System.Numerics;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The menus' one message box: a title, a text and two buttons. A screen names the entry it wants in
/// <c>GameController.PopupName</c> and calls <see cref="ShowMe"/>; the entry decides the texts, the buttons
/// shown and what they do. Holds the entries the store and the rewards ask for ("noInternet",
/// "insuffPopup"); a name it does not know shows the box as it last was, with no actions.
/// </summary>
public class Popups : GenericSingleton<Popups>
{
    public const string NoInternet = "noInternet";
    public const string InsufficientBalance = "insuffPopup";

    public Button[] buttons = Array.Empty<Button>();
    public Text? topBarTitle;
    public Text? content;
    public Text? button1Text;
    public Text? button2Text;
    public GameObject? holder;

    // Actions attached by the last ShowMe, removed by the next; actions bound on the scene stay.
    private readonly List<(Button Button, Action Action)> _attached = new();

    protected override void Awake()
    {
        if (holder is null) Build();
        holder?.SetActive(false);
    }

    private void Build()
    {
        Canvas canvas = FrontendLook.Canvas(transform, "Popup Canvas", 60);
        holder = canvas.gameObject;
        FrontendLook.Backdrop(canvas.transform, "Shade", FrontendLook.Dim);
        Image frame = FrontendLook.Frame(canvas.transform, "Popup", new Vector2(620f, 330f), Vector2.Zero, "", out Text title);
        topBarTitle = title;
        content = FrontendLook.Label(frame.transform, "Content", "", 26, FrontendLook.Soft, new Vector2(560f, 130f), new Vector2(0f, 25f), bold: false);
        Button first = FrontendLook.Button(frame.transform, "Button1", "", new Vector2(220f, 62f), new Vector2(-125f, -110f), FrontendLook.Green, () => { });
        Button second = FrontendLook.Button(frame.transform, "Button2", "", new Vector2(220f, 62f), new Vector2(125f, -110f), FrontendLook.Grey, () => { });
        buttons = new[] { first, second };
        button1Text = first.GetComponentInChildren<Text>();
        button2Text = second.GetComponentInChildren<Text>();
    }

    /// <summary>Shows the entry named by <c>GameController.PopupName</c>; the previous page name is kept for <see cref="HideMe"/>.</summary>
    public virtual void ShowMe()
    {
        GameController.tempPageName = GameController.pageName;
        GameController.pageName = "popup";
        holder?.SetActive(true);
        foreach (var (button, action) in _attached) button.onClick.RemoveListener(action);
        _attached.Clear();

        switch (GameController.PopupName)
        {
            case NoInternet:
                Apply("NO INTERNET", "Internet Connection needed", null, null, "OK", HideMe);
                break;
            case InsufficientBalance:
                // The caller has set the title and the text.
                Apply(null, null, "Get More", GetMore, "CANCEL", HideMe);
                break;
        }
    }

    /// <summary>Puts the page name back as it was before the popup and hides it.</summary>
    public virtual void HideMe()
    {
        GameController.pageName = GameController.tempPageName;
        holder?.SetActive(false);
    }

    /// <summary>Hides the box and leaves the page name alone, for a screen that opens over it and sets its own.</summary>
    public void HideHolder() => holder?.SetActive(false);

    public void Setholderactive() => holder?.SetActive(true);

    public bool Showing => holder is not null && holder.activeSelf;

    /// <summary><paramref name="orginal"/> with every "#" replaced, or the empty text when it has none.</summary>
    public static string ReplaceText(string orginal, string replace) =>
        orginal.Contains('#') ? orginal.Replace("#", replace, StringComparison.Ordinal) : "";

    /// <summary>Shows a named entry: the popup on the scene when there is one, else a log line.</summary>
    public static void Show(string name)
    {
        GameController.PopupName = name;
        if (instance is { } p) p.ShowMe();
        else Log.Warn($"No popup on the scene for '{name}'");
    }

    private void Apply(string? title, string? text, string? first, Action? firstAction, string? second, Action? secondAction)
    {
        if (title is not null && topBarTitle is not null) topBarTitle.text = title;
        if (text is not null && content is not null) content.text = text;
        SetButton(0, first, firstAction);
        SetButton(1, second, secondAction);
    }

    private void SetButton(int index, string? label, Action? action)
    {
        if (index >= buttons.Length) return;
        Button b = buttons[index];
        b.gameObject.SetActive(label is not null);
        if (label is null) return;
        Text? caption = index == 0 ? button1Text : button2Text;
        if (caption is not null) caption.text = label;
        if (action is null) return;
        b.onClick.AddListener(action);
        _attached.Add((b, action));
    }

    /// <summary>
    /// "Get More": online, the saved back handler goes back in and the store opens on its coins tab; the
    /// popup closes first, so the page name it restores cannot overwrite the store's. Offline: "noInternet".
    /// </summary>
    private void GetMore()
    {
        if (!AdsIntegration.CheckForInternet())
        {
            HideMe();
            Show(NoInternet);
            return;
        }
        if (NavigationBack.instance is { } nav) nav.deviceBack = nav.tempDeviceBack;
        HideMe();
        if (Store.instance is { } store)
        {
            if (!store.IsOpen) store.ShowMe();
            store.CoinButtonClicked();
        }
        GameController.pageName = "store";
    }
}
