/*
 * Offers the match lengths of the mode in GameController.PlayModeSelected and records the pick as
 * an index, not as a number of overs. ShowMe clears the previous pick, and CheckForMode then fills
 * and centres the packages, so the mode must be set before ShowMe is called. SelectOver stores the
 * index in PlayerPrefs and GameController.oversSelectedIndex and reveals NEXT. Build fills the
 * package objects, their labels and their buttons in step, so one position means the same package
 * in all three lists.
 */
using System.Globalization;
using System.Numerics;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The overs screen: the match lengths of the mode as packages; choosing one stores its overs index under
/// the mode's overs key, and only then does the forward button show.
/// </summary>
public class OverSelection : GenericSingleton<OverSelection>
{
    public GameObject? Holder, RVPanel;
    public Text? Title, TitleText;
    public Button? NextButton;
    public List<GameObject> OversPackages = new();
    public List<Text> OversText = new();
    public Image? package1, package2, package3;
    public Button? backButton;
    /// <summary>
    /// These three lists are consecutive runs of one sequence, 3, 5, 10, 20, 30, 50. IndexOffset
    /// relies on that, so adding or reordering a length changes what the stored indices mean.
    /// </summary>
    public List<int> quickMatchOvers = [3, 5, 10];
    public List<int> premierLeagueOvers = [10, 20];
    public List<int> WCOvers = [20, 30, 50];
    /// <summary>
    /// Set by CheckForMode; a mode without packages leaves the previous count in place.
    /// </summary>
    public int noOfPackage;

    private readonly List<Button> _packageButtons = new();

    public IReadOnlyList<Button> PackageButtons => _packageButtons;

    private static readonly Color Unselected = MenuStyle.CardLight;

    protected override void Awake()
    {
        if (Holder is null) Build();
        Holder?.SetActive(false);
    }

    private void Build()
    {
        Canvas canvas = UIFactory.CreateCanvas("Overs Canvas", 110);
        canvas.transform.SetParent(transform, false);
        Image page = MenuStyle.Page(canvas.transform, "Holder", "");
        Holder = page.gameObject;
        Transform root = page.transform;
        // The path depends on the object names used in MenuStyle.TitleBar; renaming them there
        // makes this lookup fail.
        TitleText = page.transform.Find("Title Bar/Title")!.gameObject.GetComponent<Text>();
        Title = TitleText;
        MenuStyle.LabelAt(root, "Prompt", "CHOOSE THE MATCH LENGTH", 26, MenuStyle.Pale, new Vector2(800f, 40f), new Vector2(0f, 235f));
        for (int i = 0; i < 3; i++)
        {
            // Each handler needs its own copy; capturing i would make every button pass 3, its
            // value after the loop.
            int index = i;
            // Gives x positions -300, 0 and 300; CheckForMode moves them again for the number of
            // packages in use.
            Vector2 pos = new((i - 1) * 300f, -10f);
            Button b = MenuStyle.ButtonAt(root, "Package" + (i + 1), "", new Vector2(250f, 250f), pos, Unselected, () => SelectOver(index));
            Text number = MenuStyle.Caption(b);
            number.fontSize = 96;
            number.rectTransform.Stretch(0, 60, 0, 0);
            Text unit = UIFactory.Label(b.transform, "Unit", "OVERS", 28, MenuStyle.Pale, TextAnchor.MiddleCenter, true);
            unit.rectTransform.Stretch(0, 30, 0, 160);
            OversPackages.Add(b.gameObject);
            OversText.Add(number);
            _packageButtons.Add(b);
        }
        package1 = _packageButtons[0].GetComponent<Image>();
        package2 = _packageButtons[1].GetComponent<Image>();
        package3 = _packageButtons[2].GetComponent<Image>();
        backButton = MenuStyle.ButtonAt(root, "Back", "BACK", new Vector2(170f, 60f), new Vector2(-520f, -290f), MenuStyle.Grey, Back);
        NextButton = MenuStyle.ButtonAt(root, "Next", "NEXT", new Vector2(220f, 64f), new Vector2(500f, -290f), MenuStyle.Green, Next);
    }

    public void ShowMe()
    {
        Menu.SetBack(Back);
        // NEXT stays hidden until a new pick, even when an earlier one is still stored.
        SetNext(false);
        UnselectAllOvers();
        CheckForMode();
        GameController.pageName = "entryFees";
        // Mode 7 goes through the same setup but this call does not show the panel.
        if (GameController.PlayModeSelected != 7) Holder?.SetActive(true);
    }

    private void SetNext(bool shown)
    {
        NextButton?.gameObject.SetActive(shown);
    }

    /// <summary>The overs of each package of a mode, or none for modes without packages.</summary>
    public List<int>? PackagesFor(int mode) => mode switch
    {
        0 => quickMatchOvers,
        1 or 2 => premierLeagueOvers,
        3 => WCOvers,
        _ => null,
    };

    /// <summary>Where a mode's first package sits in the overs table.</summary>
    public static int IndexOffset(int mode) => mode switch { 1 or 2 => 2, 3 => 3, _ => 0 };

    public static string OversKey(int mode) => mode switch
    {
        0 => "QPOvers",
        1 => "T20Overs",
        2 => "PremierLeagueOvers",
        3 => "WCOvers",
        7 => "TMOvers",
        _ => "",
    };

    public void CheckForMode()
    {
        // Hiding all packages first keeps a third one from lingering when a mode with two follows
        // a mode with three.
        DisableCoinPackages();
        int mode = GameController.PlayModeSelected;
        string title = mode switch
        {
            0 => "QUICK PLAY",
            1 => "T20 TOURNAMENT",
            2 => "KORVANIA T20 Cup",
            3 => "WORLD CUP TOURNAMENT",
            _ => "",
        };
        if (TitleText is not null) TitleText.text = title;
        List<int>? overs = PackagesFor(mode);
        // Such a mode gets its title, but all packages stay hidden.
        if (overs is null) return;
        noOfPackage = Math.Min(overs.Count, OversPackages.Count);
        // Centres the row at a spacing of 300: three packages start at -300 and two start at -150,
        // giving -150 and 150.
        float start = -(noOfPackage - 1) * 150f;
        for (int i = 0; i < noOfPackage; i++)
        {
            OversPackages[i].SetActive(true);
            OversText[i].text = overs[i].ToString(CultureInfo.InvariantCulture);
            if (OversPackages[i].GetComponent<RectTransform>() is { } rt) rt.anchoredPosition = new Vector2(start + i * 300f, rt.anchoredPosition.Y);
        }
    }

    /// <summary>
    /// Takes the position of the package on screen, from 0, and converts it to the shared overs
    /// index before storing it.
    /// </summary>
    public void SelectOver(int oversIndex)
    {
        for (int i = 0; i < _packageButtons.Count; i++)
        {
            Image? img = _packageButtons[i].GetComponent<Image>();
            if (img is not null) img.color = i == oversIndex ? MenuStyle.Gold : Unselected;
            OversText[i].color = i == oversIndex ? MenuStyle.Ink : Color.White;
        }
        int mode = GameController.PlayModeSelected;
        // Other modes still get the highlight and the NEXT button, but nothing is stored for them.
        if (mode is >= 0 and <= 3)
        {
            // For example, 30 overs in the world cup is position 1 plus offset 3, so 4 is stored;
            // 10 overs gives 2 in both quick play and the league.
            int index = oversIndex + IndexOffset(mode);
            PlayerPrefs.SetInt(OversKey(mode), index);
            GameController.oversSelectedIndex = index;
        }
        SetNext(true);
    }

    /// <summary>
    /// MainPage.ShowMe installs its own back handler, which replaces the one set here.
    /// </summary>
    public void Back()
    {
        Menu.AskInterstitial();
        MainPage.instance?.ShowMe();
        HideMe();
    }

    public void Next()
    {
        Menu.AskInterstitial();
        TeamSelection.instance?.ShowMe();
        HideMe();
    }

    /// <summary>
    /// Resets only the colours; the stored overs index is left alone.
    /// </summary>
    public void UnselectAllOvers()
    {
        foreach (Button b in _packageButtons)
            if (b.GetComponent<Image>() is { } img) img.color = Unselected;
        foreach (Text t in OversText) t.color = Color.White;
    }

    public void DisableCoinPackages()
    {
        foreach (GameObject p in OversPackages) p.SetActive(false);
    }

    public void HideMe() => Holder?.SetActive(false);

    public void ProcessPayment(int totalFee, int feeListIndex) { }
}
