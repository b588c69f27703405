using System.Numerics;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The menus' one message box: a screen names the entry in <see cref="GameController.PopupName"/> and calls
/// <see cref="ShowMe"/>; the catalogue (Popups.Catalogue.cs) sets the title, text, buttons and actions.
/// While it shows the page name is "popup", so the back key closes it.
/// </summary>
public partial class Popups : GenericSingleton<Popups>
{
    public const string NoInternet = "noInternet";
    public const string InsufficientBalance = "insuffPopup";

    public Button[] buttons = [];
    public Text? topBarTitle, content, button1Text, button2Text;
    public GameObject? holder;

    private readonly Action?[] _attached = new Action?[2];

    protected override void Awake()
    {
        if (holder is null) Build();
        holder?.SetActive(false);
    }

    private void Build()
    {
        Canvas canvas = UIFactory.CreateCanvas("Popup Canvas", 700);
        canvas.transform.SetParent(transform, false);
        Image shade = UIFactory.Image(canvas.transform, "Holder", MenuStyle.Shade, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        shade.rectTransform.Stretch();
        holder = shade.gameObject;
        Image card = MenuStyle.CardAt(shade.transform, "Card", new Vector2(660f, 380f), Vector2.Zero);
        Image top = UIFactory.Panel(card.transform, "Top Bar", MenuStyle.Gold, new Vector2(0.5f, 1f), new Vector2(660f, 70f), Vector2.Zero);
        topBarTitle = UIFactory.Label(top.transform, "Title", "", 32, MenuStyle.Ink, TextAnchor.MiddleCenter, true);
        content = MenuStyle.LabelAt(card.transform, "Content", "", 28, Color.White, new Vector2(580f, 150f), new Vector2(0f, 20f), bold: false);
        Button first = MenuStyle.ButtonAt(card.transform, "Button1", "YES", new Vector2(220f, 66f), new Vector2(-130f, -120f), MenuStyle.Green, () => { });
        Button second = MenuStyle.ButtonAt(card.transform, "Button2", "NO", new Vector2(220f, 66f), new Vector2(130f, -120f), MenuStyle.Red, () => { });
        buttons = [first, second];
        button1Text = MenuStyle.Caption(first);
        button2Text = MenuStyle.Caption(second);
    }

    /// <summary>Whether the popup is on screen.</summary>
    public bool Showing => holder is not null && holder.activeSelf;

    public void ShowMe() => ShowMe(null, null);

    /// <summary>Shows the named entry and attaches the caller's actions to the buttons for this showing only.</summary>
    public void ShowMe(Action? firstAction, Action? secondAction)
    {
        // A popup over a popup keeps the page saved by the first, so closing leads back to that page.
        if (GameController.pageName != "popup" || !Showing) GameController.tempPageName = GameController.pageName;
        GameController.pageName = "popup";
        holder?.SetActive(true);
        for (int i = 0; i < buttons.Length && i < 2; i++)
        {
            if (_attached[i] is { } a) buttons[i].onClick.RemoveListener(a);
            _attached[i] = null;
        }
        PopupEntry? entry = Entry(GameController.PopupName);
        if (entry is null) Log.Info($"Popup '{GameController.PopupName}' is not in the catalogue");
        else if (!entry.AppliesNothing) Apply(entry);
        Attach(0, firstAction);
        Attach(1, secondAction);
        if (Menu.ActiveSceneIs(MainPage.SceneName)) MainPage.instance?.ResetDetails();
    }

    private void Apply(PopupEntry e)
    {
        if (e.Title is not null && topBarTitle is not null) topBarTitle.text = e.Title;
        if (e.Text is not null && content is not null) content.text = e.Text;
        SetButton(0, e.First, e.FirstAction, button1Text);
        SetButton(1, e.Second, e.SecondAction, button2Text);
        // One button alone sits in the middle.
        if (buttons.Length == 2)
        {
            bool both = e.First is not null && e.Second is not null;
            Place(buttons[0], both ? -130f : 0f);
            Place(buttons[1], both ? 130f : 0f);
        }
    }

    private static void Place(Button b, float x)
    {
        RectTransform rt = b.GetComponent<RectTransform>()!;
        rt.anchoredPosition = new Vector2(x, rt.anchoredPosition.Y);
    }

    private void SetButton(int i, string? label, Action? action, Text? caption)
    {
        if (i >= buttons.Length) return;
        Button b = buttons[i];
        b.gameObject.SetActive(label is not null);
        if (label is null) return;
        if (caption is not null) caption.text = label;
        Attach(i, action);
    }

    private void Attach(int i, Action? action)
    {
        if (action is null || i >= buttons.Length) return;
        if (_attached[i] is { } earlier) action = earlier + action;
        if (_attached[i] is { } old) buttons[i].onClick.RemoveListener(old);
        buttons[i].onClick.AddListener(action);
        _attached[i] = action;
    }

    public virtual void HideMe()
    {
        GameController.pageName = GameController.tempPageName;
        holder?.SetActive(false);
    }

    /// <summary>Hides the box and leaves the page name alone, for a screen that opens over it and sets its own.</summary>
    public void HideHolder() => holder?.SetActive(false);

    public void Setholderactive() => holder?.SetActive(true);

    /// <summary>Shows a named entry: the popup on the scene when there is one, else a log line.</summary>
    public static void Show(string name)
    {
        GameController.PopupName = name;
        if (instance is { } p) p.ShowMe();
        else Log.Warn($"No popup on the scene for '{name}'");
    }

    public static string ReplaceText(string orginal, string replace) => orginal.Contains('#') ? orginal.Replace("#", replace) : "";

    public void ResetAnim() { }
    public void StartAnim() { }
}
