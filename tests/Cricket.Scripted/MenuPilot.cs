using System.Numerics;
using Cricket.Frontend;
using Cricket.Frontend.Cups;
using Cricket.Frontend.League;
using Cricket.Match;
using Cricket.Presentation;
using Engine;

namespace Cricket.Scripted;

/// <summary>
/// The scripted player's way through the menus, by clicks and drags on what is on screen: the start-up and
/// the installation popup, the unfinished-match prompt, the main menu, overs, teams, the playing XI, the
/// toss (the coin flicked up or the flip button, a call, bat or bowl), and the premier league's stage
/// screen. What it goes for is set by the caller; each screen is tapped once it has stood a moment.
/// </summary>
public sealed class MenuPilot
{
    /// <summary>The menu button the pilot takes from the main menu.</summary>
    public enum Route { QuickPlay, PremierLeague, Knockout, WorldCup, None }

    public Route Goal = Route.QuickPlay;
    /// <summary>The overs package (0 the shortest) chosen on the overs screen.</summary>
    public int OversPackage;
    /// <summary>At the unfinished-match prompt: continue it (true) or end it.</summary>
    public bool ContinueSavedMatch = true;

    /// <summary>Screens the pilot went through, in order, for the runs' checks.</summary>
    public readonly List<string> Visited = new();

    private readonly ScriptedPlayer _player;
    private readonly System.Random _rng;
    private int _frame, _seenSince = -1, _tapAfter;
    private object? _seen;

    public MenuPilot(ScriptedPlayer player, int seed)
    {
        _player = player;
        _rng = new System.Random(seed);
    }

    private HeadlessHost Host => _player.Host;

    private static T? Find<T>() where T : Component => Lookup.Of<T>();

    /// <summary>Acts on the menu screen on show when it has stood a moment; false when nothing was done.</summary>
    public bool Step()
    {
        _frame++;
        if (_frame < _tapAfter) return false;
        (object? screen, Action? act) = Next();
        if (screen is null || act is null)
        {
            _seenSince = -1;
            return false;
        }
        if (!ReferenceEquals(screen, _seen) || _seenSince < 0)
        {
            _seen = screen;
            _seenSince = _frame;
        }
        if (_frame - _seenSince < 20) return false;
        act();
        _seenSince = -1;
        _tapAfter = _frame + 20;
        return true;
    }

    private void Tap(string what, Component? widget)
    {
        if (widget is null) return;
        if (Visited.Count == 0 || Visited[^1] != what) Visited.Add(what);
        _player.Click(widget);
    }

    private static bool On(Component? c) => c is not null && c.gameObject.activeInHierarchy;

    private static Button? ButtonIn(GameObject? root, string box) =>
        root?.GetComponentsInChildren<Button>(false).FirstOrDefault(b => b.gameObject.name == box || b.transform.parent?.gameObject.name == box);

    /// <summary>The screen now showing and what the pilot does on it.</summary>
    private (object?, Action?) Next()
    {
        if (Find<PreloaderHandler>() is { InstallationPopup.activeSelf: true } pre && On(pre.okButton))
            return (pre, () => Tap("installation popup", pre.okButton));
        if (Find<Popups>() is { Showing: true } popup && popup.buttons.Length > 1 && popup.topBarTitle?.text == "INCOMPLETE MATCH")
            return (popup, () => Tap("unfinished-match prompt", popup.buttons[ContinueSavedMatch ? 0 : 1]));
        if (SevenDaysRewards.instance is { IsOpen: true } daily && ButtonIn(daily.holder, "Claim") is { } claim)
            return (daily, () => Tap("daily reward", claim));
        if (Find<TournamentFailedPopUp>() is { holder.activeSelf: true } failed && ButtonIn(failed.holder, "Close") is { } close)
            return (failed, () => Tap("failed-tournament popup", close));
        if (Find<EntryFeeConfirmation>() is { Showing: true } fee && On(fee.confirmButton))
            return (fee, () => Tap("entry fee", fee.confirmButton));
        if (Find<TossPage>() is { Showing: true } toss) return (toss, Toss(toss));
        if (KnockoutCup.instance is { IsOpen: true } knockout && On(knockout.playButton))
            return (knockout, () => Tap("knockout cup", knockout.playButton));
        if (WorldCup.instance is { IsOpen: true } worldCup && On(worldCup.playButton))
            return (worldCup, () => Tap("world cup", worldCup.playButton));
        if (PremierLeaguePlayOff.instance is { IsOpen: true } bracket && On(bracket.continueButton))
            return (bracket, () => Tap("play-offs", bracket.continueButton));
        if (PremierLeague.instance is { IsOpen: true } stage)
        {
            GameObject? next = stage.ContinueBtn is { activeInHierarchy: true } c ? c : stage.Playnow is { activeInHierarchy: true } p ? p : null;
            if (next?.GetComponentInChildren<Button>() is { } b) return (stage, () => Tap("league stage", b));
        }
        if (Find<PlayingXI>() is { Holder.activeSelf: true } xi && On(xi.continueButton))
            return (xi, () => Tap("playing XI", xi.continueButton));
        if (Find<TeamSelection>() is { Holder.activeSelf: true } teams && On(teams.nextButton))
            return (teams, () => Tap("teams", teams.nextButton));
        if (Find<OverSelection>() is { Holder.activeSelf: true } overs)
        {
            if (On(overs.NextButton)) return (overs.NextButton, () => Tap("overs", overs.NextButton));
            int k = Math.Clamp(OversPackage, 0, overs.PackageButtons.Count - 1);
            return (overs, () => Tap("overs", overs.PackageButtons[k]));
        }
        if (Find<MainPage>() is { Showing: true } page && !(Find<Popups>()?.Showing ?? false))
        {
            Button? b = Goal switch
            {
                Route.QuickPlay => page.quickPlayButton,
                Route.PremierLeague => page.premierLeagueButton,
                Route.Knockout => page.knockoutButton,
                Route.WorldCup => page.worldCupButton,
                _ => null,
            };
            if (b is not null && On(b)) return (page, () => Tap("main menu", b));
        }
        return (null, null);
    }

    /// <summary>The toss: the coin flicked up (or the flip button), the call, then bat, bowl or continue.</summary>
    private Action? Toss(TossPage toss)
    {
        if (toss.Tossinfo is { activeSelf: true })
        {
            if (On(toss.continueButton)) return () => Tap("toss", toss.continueButton);
            Button? choice = _rng.Next(2) == 0 ? toss.BatButton : toss.BowlButton;
            return On(choice) && toss.Button1Text?.text == "BAT" ? () => Tap("toss", choice) : null;
        }
        if (On(toss.BatButton) && toss.Button1Text?.text == "HEADS" && toss.MakeYourCallPanel is { activeSelf: true })
            return () => Tap("toss", _rng.Next(2) == 0 ? toss.BatButton : toss.BowlButton);
        if (toss.SwipeUpPanel is { activeSelf: true } && toss.Coin is { } coin)
        {
            return () =>
            {
                if (Visited.Count == 0 || Visited[^1] != "toss") Visited.Add("toss");
                if (_rng.Next(2) == 0 && On(toss.flipButton)) { _player.Click(toss.flipButton!); return; }
                Vector2 c = ScriptedPlayer.CentreOf(coin.transform);
                Host.Drag(c + new Vector2(0f, 120f), c - new Vector2(0f, 120f));
            };
        }
        return null;
    }
}
