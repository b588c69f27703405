using Cricket.Ads;
using Cricket.Match;
using Cricket.Presentation;
using Engine;

namespace Cricket.Scripted;

// The screens between balls: the intro, the cards, the over summary, the target, the match summary and the
// result. A screen is tapped once it has stood a moment (as a player reads it), and not again straight away.
public sealed partial class ScriptedPlayer
{
    /// <summary>When false the player stops at the result screen instead of going back to the menu.</summary>
    public bool LeaveResultScreen = true;

    private const int SettleFrames = 20, ScanEvery = 30;
    private int _frame, _seenSince = -1, _tapAfter, _nextScan;
    private Button? _continue;

    private bool TapThroughScreens(GameMode referee)
    {
        _frame++;
        if (_frame < _tapAfter) return false;
        if (Find<AdLoadingScreen>() is { shown: true }) return false;
        Component? target = ScreenToTap(referee, out bool anywhere);
        if (target is null && !anywhere)
        {
            _seenSince = -1;
            return false;
        }
        if (_seenSince < 0) _seenSince = _frame;
        if (_frame - _seenSince < SettleFrames) return false;
        if (target is not null) Click(target);
        else
        {
            Note("tap on the screen");
            Host.Click(ScreenPoint(0.5f, 0.35f));
            Taps++;
        }
        _seenSince = -1;
        _tapAfter = _frame + SettleFrames;
        return true;
    }

    /// <summary>The control a player would tap now; <paramref name="anywhere"/> when a tap anywhere moves on.</summary>
    private Component? ScreenToTap(GameMode referee, out bool anywhere)
    {
        anywhere = false;
        // A league or cup the user is out of says so over the result, with its own way to the menu.
        if (Find<TournamentFailedPopUp>() is { holder.activeSelf: true } failed)
            return LeaveResultScreen ? ActiveButton(failed.holder, "Close") : null;
        if (Find<GameOverDisplay>() is { Shown: true } result)
        {
            if (!LeaveResultScreen || result.holder is null) return null;
            return ActiveButton(result.holder, "Exit");
        }
        if (Find<MatchSummary>() is { shown: true, nextBtn: { } next } && next.activeInHierarchy)
            return next.GetComponentInChildren<Button>();
        if (Find<AfterOverSummary>() is { shown: true, TapShown: true })
        {
            anywhere = true;
            return null;
        }
        if (referee.action == RefereeAction.Intro)
        {
            anywhere = true;
            return null;
        }
        // The cards and the target screen each carry one CONTINUE; looked for now and then, not every frame.
        if (_frame >= _nextScan)
        {
            _nextScan = _frame + ScanEvery;
            _continue = ActiveNamed("Continue");
        }
        return _continue is { } c && c.gameObject.activeInHierarchy ? c : null;
    }

    /// <summary>The captions of the buttons on screen now, for a run's report of where it got stuck.</summary>
    public static string OnScreen() => string.Join(", ", EngineObject.FindObjectsOfType<Button>()
        .Where(b => b.gameObject.activeInHierarchy && b.IsInteractable())
        .Select(b => (b.transform.parent?.gameObject.name ?? "") + "/" + b.gameObject.name + " \"" + (b.GetComponentInChildren<Text>()?.text ?? "") + "\""));

    private static Button? ActiveButton(GameObject root, string name) =>
        root.GetComponentsInChildren<Button>(false).FirstOrDefault(b => Named(b, name) && b.IsInteractable());

    /// <summary>A button by its own name, or by the name of the box the broadcast screens put it in.</summary>
    private static bool Named(Button b, string name) => b.gameObject.name == name || b.transform.parent?.gameObject.name == name;
}
