using System.Globalization;
using Cricket.Ads;
using Cricket.Core;
using Cricket.Core.Tournaments;
using Engine;

namespace Cricket.Frontend.League;

/// <summary>
/// The league stage of the premier league: the user's ten matches with their results, the next one with its
/// fee, and the controls to play it, see the table, reset the league and, after the tenth, go on to the
/// play-offs. Opening it first catches up the computer fixtures before the user's next one. The rules live in
/// the tournament core (rows, play/continue decision, records); this screen shows them and acts on them.
/// Layout in PremierLeague.Layout.cs.
/// </summary>
public partial class PremierLeague : GenericSingleton<PremierLeague>
{
    public const string StadiumScene = "Stadium";
    public const string Title = "KORVANIA PREMIER LEAGUE";

    public int ticketAmount;
    public ScrollRect? scrollView;
    public RectTransform? content;
    public GameObject? Playnow;
    public Text? pageTitleText;
    public GameObject? ContinueBtn;
    public PremierLeagueMatchInfo[] matchInfo = Array.Empty<PremierLeagueMatchInfo>();
    public string[] PremierLeagueTournament = Array.Empty<string>();
    public int totalLeagueMatches = 9;
    public GameObject? holder;
    public Image? TopPanelFlag;
    public Text? TopPanelText;
    public GameObject? PlayoffsText;
    public Text? BottomPanelText;
    public GameObject?[] matchDetailsGO = Array.Empty<GameObject?>();
    public Button? resetTournament;
    public bool disableReset;

    private RectTransform? _pendingSnap;
    private int _pendingFrames;

    /// <summary>The menu's main page: hidden when this screen opens, shown when it is left. Set by the scene.</summary>
    public Action? hideMainPage, showMainPage;
    /// <summary>The menu's league-reset confirmation.</summary>
    public Action? resetLeague;

    /// <summary>The rows as last shown, for the controls and the tests.</summary>
    public LeagueRow[] Rows { get; private set; } = Array.Empty<LeagueRow>();

    public bool IsOpen => holder is not null && holder.activeSelf;

    protected override void Awake()
    {
        if (holder is null) Build();
        holder?.SetActive(false);
    }

    public void ShowMe()
    {
        GameController.PlayModeSelected = PlayMode.PremierLeague;
        if (NavigationBack.instance is { } nav) nav.deviceBack = BackSelected;
        GameController.pageName = "PremierLeague";
        if (GameController.TeamList.Length == 0) GUIDelta.LoadPremierLeagueTeams(GUIDelta.PremierLeagueFixtures);
        LoadPlayerPrefs.LoadPremierLeagueProgress();
        GameController.PremierLeaguePointsTable = LoadPlayerPrefs.PointsTableRows(GameController.TeamList.Length);

        totalLeagueMatches = PremierLeagueRecords.LeagueMatches;
        bool done = GameController.PremierLeagueMyCurrentMatchIndex >= totalLeagueMatches;
        Show(ContinueBtn, done);
        Show(PlayoffsText, done);
        Show(Playnow, !done);
        Show(BottomPanelText?.gameObject, !done);

        Set(pageTitleText, Title);
        PremierLeagueTournament = (GameController.PremierLeagueSchedule ?? "").Split('&');
        ticketAmount = LeagueFee();
        DisplaySeriesInfo();

        if (resetTournament is not null) resetTournament.interactable = true;
        hideMainPage?.Invoke();
        TeamInfo? me = MyTeam;
        LeagueLook.Flag(TopPanelFlag, me);
        holder?.SetActive(true);
        Set(TopPanelText, (me?.teamName ?? "").ToUpperInvariant());
        for (int i = 0; i < matchDetailsGO.Length; i++) matchDetailsGO[i]?.SetActive(i < totalLeagueMatches);
        GameController.CurrentMenu = "premierleagueleaguepage";
        gameObject.SetActive(true);
    }

    /// <summary>Catch-up, then the rows: played with result and margin, the next with its play label and fee.</summary>
    public void DisplaySeriesInfo()
    {
        checkForLeagueMatchCompletion();
        ResetTournamentInfo();
        bool saved = HasSavedMatch();
        Rows = LeagueStageRows.Build(GameController.TeamList, GameController.myTeamIndex,
            GameController.PremierLeagueMyCurrentMatchIndex, GameController.StoredPremierLeagueSeriesResult, saved, totalLeagueMatches);
        for (int i = 0; i < Rows.Length && i < matchInfo.Length; i++)
        {
            LeagueRow row = Rows[i];
            PremierLeagueMatchInfo m = matchInfo[i];
            Show(m.amount, row.ShowFee);
            switch (row.State)
            {
                case LeagueRowState.Played:
                    Show(m.playedGameGO, true);
                    Show(m.matchTieGO, false);
                    Set(m.matchResult, row.Result);
                    Set(m.wonBy, row.Margin.Trim());
                    Show(m.yetToPlayGO, false);
                    break;
                case LeagueRowState.Next:
                    if (row.Opponent >= 0) GameController.opponentTeamIndex = row.Opponent;
                    Show(m.playedGameGO, false);
                    Show(m.yetToPlayGO, false);
                    Show(m.playNowGO, true);
                    Set(m.playNowLabel, row.PlayLabel);
                    Set(m.ticketAmount, ticketAmount.ToString(CultureInfo.InvariantCulture));
                    TeamInfo? me = MyTeam, opp = Team(row.Opponent);
                    if (me is not null && opp is not null) Set(BottomPanelText, LeagueStageRows.NextMatchTitle(me, opp));
                    break;
            }
        }
        int target = LeagueStageRows.ScrollTarget(GameController.PremierLeagueMyCurrentMatchIndex, totalLeagueMatches);
        if (target >= 0 && target < matchInfo.Length && matchInfo[GameController.PremierLeagueMyCurrentMatchIndex].playNowGO?.activeSelf == true)
            SnapTo(matchInfo[target].root?.GetComponent<RectTransform>());
        else if (content is not null)
        {
            _pendingSnap = null;
            content.anchoredPosition = new System.Numerics.Vector2(0f, content.anchoredPosition.Y);
        }
    }

    /// <summary>Simulates the computer fixtures standing before the user's next one and stores the league record.</summary>
    public void checkForLeagueMatchCompletion() => PremierLeagueRecords.CatchUp(HostDraws.Instance);

    /// <summary>Every row back to a match still to play between the user and that row's opponent.</summary>
    public void ResetTournamentInfo()
    {
        totalLeagueMatches = PremierLeagueRecords.LeagueMatches;
        TeamInfo? me = MyTeam;
        for (int i = 0; i < matchInfo.Length; i++)
        {
            PremierLeagueMatchInfo m = matchInfo[i];
            int opp = me is not null && i < me.MatchList.Length ? me.MatchList[i].teamID : -1;
            Set(m.matchNoText, "MATCH " + (i + 1).ToString(CultureInfo.InvariantCulture));
            Set(m.myTeamAbbrText, me?.abbrevation ?? "");
            LeagueLook.Flag(m.myTeamFlag, me);
            Set(m.oppTeamAbbrText, Team(opp)?.abbrevation ?? "TBD");
            LeagueLook.Flag(m.oppTeamFlag, Team(opp));
            Set(m.matchResult, "");
            Set(m.wonBy, "");
            Show(m.playNowGO, false);
            Show(m.playedGameGO, true);
            Show(m.matchTieGO, false);
            Show(m.yetToPlayGO, true);
        }
    }

    /// <summary>Scrolls the list so the target card stands at its left edge.</summary>
    public void SnapTo(RectTransform? target)
    {
        if (content is null || target is null) return;
        content.anchoredPosition = new System.Numerics.Vector2(-(target.anchoredPosition.X - CardPad), content.anchoredPosition.Y);
        // The list clamps its content by sizes laid out in the frame before: a list just shown has none yet,
        // so the position is given again once the layout has run.
        _pendingSnap = target;
        _pendingFrames = 2;
    }

    protected override void LateUpdate()
    {
        if (_pendingSnap is null || content is null) return;
        content.anchoredPosition = new System.Numerics.Vector2(-(_pendingSnap.anchoredPosition.X - CardPad), content.anchoredPosition.Y);
        if (--_pendingFrames <= 0) _pendingSnap = null;
    }

    /// <summary>The next match's own control: a stored unfinished match resumes, else a new match if the tickets cover the fee.</summary>
    public void PlayMatch()
    {
        bool saved = HasSavedMatch();
        Act(LeagueStageDecision.PlayMatch(saved, Tickets(), ticketAmount, Coins()));
    }

    /// <summary>The bottom control: the next league match with the fee check, or the play-offs after the tenth.</summary>
    public void Continue() =>
        Act(LeagueStageDecision.Continue(GameController.PremierLeagueMyCurrentMatchIndex, totalLeagueMatches, HasSavedMatch(),
            Tickets(), LeagueFee()), "INSUFFICIENT TICKETS!");

    public void ResetTournament()
    {
        if (resetLeague is null) Log.Warn("League reset asked with no confirmation on the scene");
        resetLeague?.Invoke();
    }

    /// <summary>From the league to the play-offs: the table's first four seeded, the league records gone.</summary>
    public void DeleteLeagueInfo()
    {
        setQualifierTeams();
        DeletePlayerPrefs();
        if (PlayerPrefs.HasKey(LoadPlayerPrefs.PremierLeaguePlayOffKey)
            && PlayOffRecord.TryParse(PlayerPrefs.GetString(LoadPlayerPrefs.PremierLeaguePlayOffKey), out PlayOffRecord r))
        {
            GameController.PremierLeagueTournamentStage = r.Stage;
            GameController.myTeamIndex = r.MyTeam;
            GameController.PremierLeagueMyCurrentMatchIndex = r.MatchIndex;
        }
        HideMe();
    }

    public void setQualifierTeams() => PremierLeagueRecords.MoveToPlayOffs();

    public void DeletePlayerPrefs()
    {
        PlayerPrefs.DeleteKey(LoadPlayerPrefs.PremierLeagueKey);
        PlayerPrefs.DeleteKey(LoadPlayerPrefs.PremierLeagueMatchIndexKey);
    }

    public void BackSelected()
    {
        AdManager.instance?.ShowInrterstialAd();
        HideMe();
        showMainPage?.Invoke();
    }

    public void HideMe()
    {
        Show(ContinueBtn, true);
        GameController.PlayModeSelected = PlayMode.PremierLeague;
        holder?.SetActive(false);
    }

    public void onClick_PointsTableBtn()
    {
        HideMe();
        PremierLeaguePointsTable.instance?.ShowMe();
    }

    private void Act(LeagueStageAction action, string popupTitle = "INSUFFICIENT TICKETS")
    {
        var nav = NavigationBack.instance;
        switch (action)
        {
            case LeagueStageAction.NewMatch:
                FirebaseAnalyticsManager.instance?.LogEvent("PremierLeague:NewMatch");
                StartNewMatch();
                break;
            case LeagueStageAction.ResumeSavedMatch:
                FirebaseAnalyticsManager.instance?.LogEvent("PremierLeague:PlaySavedMatch");
                ResumeSavedMatch(this);
                break;
            case LeagueStageAction.InsufficientTicketsPopup:
                if (nav is not null) nav.tempDeviceBack = ShowMe;
                ShowInsufficientTickets(popupTitle);
                break;
            case LeagueStageAction.TemporaryStore:
                OpenTemporaryStore();
                break;
            case LeagueStageAction.PlayOffs:
                HideMe();
                DeleteLeagueInfo();
                PremierLeaguePlayOff.instance?.ShowMe();
                break;
        }
    }

    private void StartNewMatch()
    {
        GameController.PlayModeSelected = PlayMode.PremierLeague;
        StartNewMatch(HideMe);
    }

    /// <summary>A new match replaces any stored unfinished one; the screen hides and the set-up chain opens.</summary>
    internal static void StartNewMatch(Action hideScreen)
    {
        GameController.GameStartsFromSave = false;
        GameController.isFreeHitBall = false;
        AutoSave.DeleteFile();
        hideScreen();
        OpenPlayingXI();
    }

    /// <summary>
    /// A new match goes through the playing XI, its fee where due, and the toss. A scene without the set-up
    /// chain (a showcase, a test of these screens alone) starts the match at once with the user's side batting.
    /// </summary>
    internal static void OpenPlayingXI()
    {
        GameController.matchType = "oneday";
        if (PlayingXI.instance is { } xi)
        {
            xi.ShowMe();
            return;
        }
        BeginMatch();
    }

    private static void BeginMatch()
    {
        GameController.matchType = "oneday";
        GameController.meFirstBatting = 1;
        if (NavigationBack.instance is { } nav) nav.deviceBack = null;
        LoadStadium();
    }

    internal static void ResumeSavedMatch(MonoBehaviour screen)
    {
        GameController.GameStartsFromSave = true;
        if (screen is PremierLeague league) league.holder?.SetActive(false);
        if (!AutoSave.LoadGame())
        {
            Log.Warn("The unfinished league match could not be restored; the screen stays");
            GameController.GameStartsFromSave = false;
            if (screen is PremierLeague l) l.ShowMe();
            return;
        }
        if (NavigationBack.instance is { } nav) nav.deviceBack = null;
        LoadStadium();
    }

    private static void LoadStadium()
    {
        if (Runtime.HasCurrent && Runtime.Current.Scenes.IsRegistered(StadiumScene)) SceneManager.LoadScene(StadiumScene);
        else Log.Error("No match scene '" + StadiumScene + "' to load");
    }

    internal static void ShowInsufficientTickets(string title)
    {
        if (Popups.instance is { } p)
        {
            if (p.topBarTitle is not null) p.topBarTitle.text = title;
            if (p.content is not null) p.content.text = "You need more Tickets!";
        }
        Popups.Show(Popups.InsufficientBalance);
    }

    /// <summary>The short-of-tickets offer; the device back closes it and then acts as it did before.</summary>
    internal static void OpenTemporaryStore()
    {
        if (NavigationBack.instance is { } nav && TemporaryStore.instance is { } offer)
        {
            nav.tempDeviceBack = nav.deviceBack;
            nav.deviceBack = offer.CancelButton;
        }
        TemporaryStore.instance?.ShowMe(0);
    }

    /// <summary>The fee of a league match at the league's stored overs, from the set-up chain's fee table.</summary>
    public static int LeagueFee() => PaymentProcess.FeeFor(PlayMode.PremierLeague, out _);

    internal static bool HasSavedMatch() => AutoSave.ReadFile().Length > 0;

    private static int Tickets() => GameController.tickets = Store.StoredTickets;

    private static int Coins() => GameController.Coins = Store.StoredCoins;

    private static TeamInfo? MyTeam => Team(GameController.myTeamIndex);

    internal static TeamInfo? Team(int index) => LeagueLook.Team(index);

    private static void Show(GameObject? go, bool on) => go?.SetActive(on);

    private static void Set(Text? t, string value) => LeagueLook.SetText(t, value);
}
