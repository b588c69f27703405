using Cricket.Ads;
using Cricket.Core;
using Cricket.Core.Tournaments;
using Engine;

namespace Cricket.Frontend.League;

/// <summary>
/// The play-offs bracket: qualifier 1 and the eliminator, qualifier 2, the final. Opening it decides every
/// computer match before the user's next one (<see cref="PremierLeaguePlayOffs.CheckForTeam"/>), then draws the
/// bracket from the record with the user's place of the current stage highlighted. Layout in
/// PremierLeaguePlayOff.Layout.cs.
/// </summary>
public partial class PremierLeaguePlayOff : GenericSingleton<PremierLeaguePlayOff>
{
    public const string Undecided = "TBD";

    public GameObject? holder;
    public Text[] _nameQualifier1 = Array.Empty<Text>(), _nameQualifier2 = Array.Empty<Text>(), _nameFinal = Array.Empty<Text>();
    public Image[] _flagQualifier1 = Array.Empty<Image>(), _flagQualifier2 = Array.Empty<Image>(), _flagFinal = Array.Empty<Image>();
    public GameObject? selectedFlag;
    public string[] getQualify1Data = Array.Empty<string>(), getQualify2Data = Array.Empty<string>(), getFinalData = Array.Empty<string>();
    public string Round1 = "", Round2 = "", Final = "";
    public Button? continueButton;
    public Text? stageText;

    /// <summary>The menu's main page, shown when the bracket is left. Set by the scene.</summary>
    public Action? hideMainPage, showMainPage;

    /// <summary>The user's opponent in his next play-off match, or -1 when he has none.</summary>
    public int NextOpponent { get; private set; } = -1;

    /// <summary>The slot holding the highlight: bracket (0 first round, 1 qualifier 2, 2 final) and slot, or (-1, -1).</summary>
    public (int Bracket, int Slot) Highlighted { get; private set; } = (-1, -1);

    public bool IsOpen => holder is not null && holder.activeSelf;

    protected override void Awake()
    {
        if (holder is null) Build();
        holder?.SetActive(false);
        selectedFlag?.SetActive(false);
    }

    public void ShowMe()
    {
        if (NavigationBack.instance is { } nav) nav.deviceBack = BackSelected;
        GameController.pageName = "vtlfixtures";
        hideMainPage?.Invoke();
        PremierLeague.instance?.ContinueBtn?.SetActive(true);
        GameController.PlayModeSelected = PlayMode.PremierLeague;
        if (GameController.TeamList.Length == 0) GUIDelta.LoadPremierLeagueTeams(GUIDelta.PremierLeagueFixtures);
        LoadPlayerPrefs.LoadPremierLeagueProgress();
        holder?.SetActive(true);
        GameController.CurrentMenu = "vtlindiaplayoff";
        gameObject.SetActive(true);
        DrawFixtures();
    }

    /// <summary>Decides the computer matches up to the user's next one, then draws the record as it then stands.</summary>
    public void DrawFixtures()
    {
        CheckForTeam();
        if (!PlayOffRecord.TryParse(GameController.PremierLeagueData, out PlayOffRecord r)) r = new PlayOffRecord { MyTeam = GameController.myTeamIndex };
        Round1 = r.Round1;
        Round2 = r.Round2;
        Final = r.Final;
        getQualify1Data = Round1.Split('|');
        getQualify2Data = Round2.Split('|');
        getFinalData = Final.Split('|');
        SetQualify1Matches();
        SetQualify2Matches();
        SetFinalMatches();
        PlaceSelectedImage();
        if (continueButton is not null) continueButton.gameObject.SetActive(NextOpponent >= 0);
        if (stageText is not null) stageText.text = StageTitle(r.Stage, r.MatchIndex, NextOpponent >= 0);
    }

    public void SetQualify1Matches() => Fill(Round1, _nameQualifier1, _flagQualifier1);

    public void SetQualify2Matches() => Fill(Round2, _nameQualifier2, _flagQualifier2);

    public void SetFinalMatches() => Fill(Final, _nameFinal, _flagFinal);

    /// <summary>The user's next opponent, after every computer match before it has been decided and stored.</summary>
    public void CheckForTeam() => NextOpponent = PremierLeaguePlayOffs.CheckForTeam(HostDraws.Instance);

    /// <summary>The highlight goes behind the user's flag in the current stage's bracket (the last such slot).</summary>
    public void PlaceSelectedImage()
    {
        Highlighted = (-1, -1);
        selectedFlag?.SetActive(false);
        int stage = GameController.PremierLeagueTournamentStage;
        if (stage is < 1 or > 3) return;
        string bracket = stage == 1 ? Round1 : stage == 2 ? Round2 : Final;
        Image[] flags = stage == 1 ? _flagQualifier1 : stage == 2 ? _flagQualifier2 : _flagFinal;
        var pairs = PlayOffRecord.Pairings(bracket);
        int slot = -1;
        for (int j = 0; j < pairs.Length; j++)
        {
            if (pairs[j].First == GameController.myTeamIndex) slot = 2 * j;
            if (pairs[j].Second == GameController.myTeamIndex) slot = 2 * j + 1;
        }
        if (slot < 0 || slot >= flags.Length || selectedFlag is null) return;
        Highlighted = (stage - 1, slot);
        RectTransform target = flags[slot].rectTransform;
        RectTransform mark = RectTransform.Of(selectedFlag);
        selectedFlag.transform.SetParent(target.transform.parent, false);
        selectedFlag.transform.SetAsFirstSibling();
        mark.anchoredPosition = target.anchoredPosition;
        mark.localScale = System.Numerics.Vector3.One;
        selectedFlag.SetActive(true);
    }

    /// <summary>Plays the user's next play-off match: the stored unfinished one, or a new one (no fee in the play-offs).</summary>
    public void ContinueSelected()
    {
        if (NextOpponent < 0) return;
        GameController.opponentTeamIndex = NextOpponent;
        if (!PremierLeague.HasSavedMatch())
        {
            FirebaseAnalyticsManager.instance?.LogEvent("PremierLeaguePlayOff:NewMatch");
            GameController.GameStartsFromSave = false;
            GameController.isFreeHitBall = false;
            HideMe();
            PremierLeague.OpenPlayingXI();
            return;
        }
        FirebaseAnalyticsManager.instance?.LogEvent("PremierLeaguePlayOff:SavedMatch");
        HideMe();
        PremierLeague.ResumeSavedMatch(this);
    }

    public void BackSelected()
    {
        holder?.SetActive(false);
        showMainPage?.Invoke();
    }

    public void HideMe() => holder?.SetActive(false);

    /// <summary>Fills one bracket's slots; a place without a team reads "TBD".</summary>
    private static void Fill(string bracket, Text[] names, Image[] flags)
    {
        for (int i = 0; i < names.Length; i++) names[i].text = Undecided;
        for (int i = 0; i < flags.Length; i++) LeagueLook.Flag(flags[i], null);
        string[] parts = bracket.Split('|');
        var pairs = PlayOffRecord.Pairings(bracket);
        for (int j = 0; j < pairs.Length; j++)
        {
            if (parts[j].Trim().Length == 0 || parts[j].Split('-')[0].Trim().Length == 0) break;
            Place(pairs[j].First, 2 * j, names, flags);
            Place(pairs[j].Second, 2 * j + 1, names, flags);
        }
    }

    private static void Place(int team, int slot, Text[] names, Image[] flags)
    {
        TeamInfo? t = PremierLeague.Team(team);
        if (t is null || slot >= names.Length) return;
        names[slot].text = t.abbrevation ?? "";
        if (slot < flags.Length) LeagueLook.Flag(flags[slot], t);
    }

    private static string StageTitle(int stage, int index, bool userPlays) => stage switch
    {
        1 => userPlays ? (index == 0 ? "NEXT: QUALIFIER 1" : "NEXT: ELIMINATOR") : "FIRST ROUND",
        2 => userPlays ? "NEXT: QUALIFIER 2" : "QUALIFIER 2",
        3 => userPlays ? "NEXT: THE FINAL" : "THE FINAL",
        _ => "PLAY-OFFS OVER",
    };
}
