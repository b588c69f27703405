/*
 * Builds the toss page in code and holds the state and small helpers that the toss steps share.
 * Awake creates the widgets once and leaves the page hidden until a toss is set up. Button
 * handlers are attached in Build, and visibility is then switched by the toss steps, because
 * several widgets share the same place on the page. Coin tweens are registered through Keep so
 * that StopAnimations can end them together with the pending Invokes.
 */
using System.Numerics;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The toss before a match of modes 0 to 3 and 7: the coin is flicked up (an upward mouse drag, or the flip
/// button), the user calls heads or tails while it is in the air, and a won toss chooses bat or bowl; a lost
/// toss shows the computer's choice and offers a re-toss after a rewarded video. The page has no back key.
/// The toss itself is in TossPage.Toss.cs.
/// </summary>
public partial class TossPage : GenericSingleton<TossPage>
{
    /// <summary>
    /// The coin's two ends: the flick lifts it 125 units from here to CoinHigh, and the fall brings
    /// it back.
    /// </summary>
    public static readonly Vector2 CoinRest = new(0f, -10f);
    public static readonly Vector2 CoinHigh = new(0f, 115f);

    public GameObject? Holder, SwipeUpPanel, MakeYourCallPanel, Tossinfo, Coin;
    public Text? Tittle, Button1Text, Button2Text, tossOutcome, displayText1, displayText2, coinFace;
    public Button? BatButton, BowlButton, BackButton, continueButton, RV_Button, flipButton;
    public Image? flag1, flag2;
    public Text? flag1Name, flag2Name;
    /// <summary>
    /// The latest draw: 0 to 99 for the coin, then 0 to 3 for the computer's choice after a lost
    /// toss.
    /// </summary>
    public int random;
    /// <summary>
    /// The side drawn, "heads" or "tail"; compared directly with userSelectedTo to decide who won.
    /// </summary>
    public string coinStatus = "";
    public string oversText = "";
    /// <summary>
    /// True while the page waits for the flick. The flick clears it, and a new toss or re-toss sets
    /// it again.
    /// </summary>
    public bool firstTimeToss = true;
    /// <summary>
    /// Empty until the user calls, then "heads" or "tail". It also marks the stage: when filled, a
    /// tap on the choice buttons means bat or bowl.
    /// </summary>
    public string userSelectedTo = "";
    public Vector2 firstPressPos, secondPressPos, currentSwipe;

    /// <summary>True while the call buttons take no taps (between the call and the result).</summary>
    public bool buttonsLocked;

    /// <summary>
    /// Tweens started by the toss that may still be running; one left out of this list would
    /// survive StopAnimations.
    /// </summary>
    private readonly List<Tween> _tweens = new();

    protected override void Awake()
    {
        // Builds only when no Holder is set, so an existing page is not created twice.
        if (Holder is null) Build();
        firstTimeToss = true;
        MakeYourCallPanel?.SetActive(false);
        Holder?.SetActive(false);
    }

    private void Build()
    {
        Canvas canvas = UIFactory.CreateCanvas("Toss Canvas", 140);
        canvas.transform.SetParent(transform, false);
        Image page = MenuStyle.Page(canvas.transform, "Holder", "TOSS");
        Holder = page.gameObject;
        Transform root = page.transform;
        flag1 = FlagCard(root, "Flag1", new Vector2(-420f, 90f), out flag1Name);
        flag2 = FlagCard(root, "Flag2", new Vector2(420f, 90f), out flag2Name);

        Image coin = UIFactory.Image(root, "Coin", MenuStyle.Gold, new Vector2(0.5f, 0.5f), new Vector2(150f, 150f), CoinRest, UIFactory.CircleSprite);
        Image rim = UIFactory.Image(coin.transform, "Rim", new Color(0.8f, 0.55f, 0.08f), new Vector2(0.5f, 0.5f), new Vector2(118f, 118f), Vector2.Zero, UIFactory.CircleSprite);
        rim.raycastTarget = false;
        coinFace = UIFactory.Label(coin.transform, "Face", "H", 64, new Color(1f, 0.93f, 0.6f), TextAnchor.MiddleCenter, true);
        // The coin and its rim take no clicks; they are only for show, and the flick is read from
        // the mouse in Update.
        coin.raycastTarget = false;
        Coin = coin.gameObject;

        Tittle = MenuStyle.LabelAt(root, "Title", "", 48, MenuStyle.Gold, new Vector2(800f, 64f), new Vector2(0f, 238f));
        Tittle.shadow = true;
        tossOutcome = MenuStyle.LabelAt(root, "Outcome", "", 36, Color.White, new Vector2(400f, 44f), new Vector2(0f, -112f));

        RectTransform swipe = UIFactory.Node(root, "Swipe Up Panel");
        swipe.Stretch();
        SwipeUpPanel = swipe.gameObject;
        MenuStyle.LabelAt(swipe.transform, "Hint", "DRAG UP TO FLICK THE COIN", 28, MenuStyle.Pale, new Vector2(700f, 40f), new Vector2(0f, 165f));
        // Three arrows, one above the other, at heights 78, 102 and 126.
        for (int i = 0; i < 3; i++)
            MenuStyle.LabelAt(swipe.transform, "Arrow" + i, "^", 40, MenuStyle.Gold, new Vector2(60f, 40f), new Vector2(0f, 78f + i * 24f));
        // A child of the swipe panel, so it disappears with the hint once the coin is flicked.
        flipButton = MenuStyle.ButtonAt(swipe.transform, "Flip", "FLIP COIN", new Vector2(240f, 64f), new Vector2(0f, -200f), MenuStyle.Blue, FlipButtonClicked);

        RectTransform call = UIFactory.Node(root, "Make Your Call Panel");
        call.Stretch();
        MakeYourCallPanel = call.gameObject;
        MenuStyle.LabelAt(call.transform, "Hint", "MAKE YOUR CALL!", 34, MenuStyle.Gold, new Vector2(700f, 50f), new Vector2(0f, 238f));

        Image info = MenuStyle.CardAt(root, "Toss Info", new Vector2(760f, 100f), new Vector2(0f, -195f));
        Tossinfo = info.gameObject;
        displayText2 = MenuStyle.LabelAt(info.transform, "Text2", "", 30, MenuStyle.Gold, new Vector2(720f, 36f), new Vector2(0f, 22f));
        displayText1 = MenuStyle.LabelAt(info.transform, "Text1", "", 26, Color.White, new Vector2(720f, 36f), new Vector2(0f, -20f));

        // These two buttons serve both the call and the bat-or-bowl choice; only their captions
        // change, which is why the caption texts are kept below.
        BatButton = MenuStyle.ButtonAt(root, "Choice1", "HEADS", new Vector2(220f, 70f), new Vector2(-160f, -295f), MenuStyle.Green, HeadsButton);
        BowlButton = MenuStyle.ButtonAt(root, "Choice2", "TAILS", new Vector2(220f, 70f), new Vector2(160f, -295f), MenuStyle.Blue, TailButton);
        Button1Text = MenuStyle.Caption(BatButton);
        Button2Text = MenuStyle.Caption(BowlButton);
        // Sits at the same position as BowlButton, and the re-toss button overlaps BatButton. The
        // choice pair must therefore be hidden before these two are shown, as CoinShow does after
        // a loss.
        continueButton = MenuStyle.ButtonAt(root, "Continue", "CONTINUE", new Vector2(240f, 66f), new Vector2(160f, -295f), MenuStyle.Green, GotoGroundScene);
        RV_Button = MenuStyle.ButtonAt(root, "Toss Again", "TOSS AGAIN (VIDEO)", new Vector2(300f, 66f), new Vector2(-200f, -295f), new Color(0.55f, 0.3f, 0.8f), RVButtonClicked);
        BackButton = MenuStyle.ButtonAt(root, "Back", "BACK", new Vector2(170f, 60f), new Vector2(-520f, -300f), MenuStyle.Grey, Back);
    }

    /// <summary>
    /// Returns the flag image, not the card, since the picture is what changes with each match; the
    /// name label comes back through the out parameter.
    /// </summary>
    private static Image FlagCard(Transform root, string name, Vector2 position, out Text? label)
    {
        Image card = MenuStyle.CardAt(root, name + " Card", new Vector2(300f, 230f), position);
        Image flag = MenuStyle.Flag(card.transform, name, new Vector2(180f, 120f), new Vector2(0f, 25f));
        label = MenuStyle.LabelAt(card.transform, "Name", "", 26, Color.White, new Vector2(280f, 40f), new Vector2(0f, -80f));
        return flag;
    }

    public bool Showing => Holder is not null && Holder.activeSelf;

    /// <summary>
    /// Registers a tween and hands it back. Finished ones are dropped first, so the list does not
    /// grow over repeated tosses.
    /// </summary>
    private Tween Keep(Tween t)
    {
        _tweens.RemoveAll(x => x.IsDone);
        _tweens.Add(t);
        return t;
    }

    /// <summary>
    /// Clears what is still moving or waiting. CancelInvoke without a name drops all of this
    /// object's pending Invokes, so a toss stopped halfway cannot go on to its next step.
    /// </summary>
    private void StopAnimations()
    {
        foreach (Tween t in _tweens) t.Kill();
        _tweens.Clear();
        CancelInvoke();
    }

    private RectTransform? CoinRect => Coin?.GetComponent<RectTransform>();

    /// <summary>
    /// Undoes both effects of the animations, the position and the squashed height. The letter on
    /// the face is left as it is.
    /// </summary>
    private void PutCoinAtRest()
    {
        if (CoinRect is { } rt)
        {
            rt.anchoredPosition = CoinRest;
            rt.localScale = Vector3.One;
        }
    }

    /// <summary>
    /// Switches the component's whole game object; a null component is passed over, so callers need
    /// no check of their own.
    /// </summary>
    private static void Show(Component? c, bool shown) => c?.gameObject.SetActive(shown);
}
