using System.Globalization;
using Cricket.Core;
using Cricket.Core.Tournaments;
using Cricket.Frontend.League;
using Engine;

namespace Cricket.Frontend.Cups;

/// <summary>
/// What the cup screens share: the page with its header and play controls, built when the screen first wakes
/// without one, and the way back to the main page. Each cup draws its own road and plays its own next match.
/// </summary>
public abstract class CupScreen<T> : GenericSingleton<T> where T : CupScreen<T>
{
    public GameObject? holder, feeBadge;
    public Text? TopPanelText, stageText, nextMatchText, playLabel, feeText;
    public Image? TopPanelFlag;
    public Button? playButton;
    public int ticketAmount;

    /// <summary>The opponent of the user's next match (-1 when none).</summary>
    public int NextOpponent { get; protected set; } = -1;

    public bool IsOpen => holder is not null && holder.activeSelf;

    protected override void Awake()
    {
        if (holder is null) Build();
        holder?.SetActive(false);
    }

    protected abstract void Build();

    public abstract void PlayMatch();

    public void BackSelected()
    {
        Menu.AskInterstitial();
        HideMe();
        MainPage.instance?.ShowMe();
    }

    public void HideMe() => holder?.SetActive(false);

    /// <summary>The cup's page with its title, back control, and the user's flag, name and stage line.</summary>
    protected Transform BuildPage(string name, string title)
    {
        Transform root = CupLook.Page(transform, name, title, BackSelected, out GameObject h, out Image flag, out Text team, out Text stage);
        holder = h;
        TopPanelFlag = flag;
        TopPanelText = team;
        stageText = stage;
        return root;
    }

    /// <summary>The next match's title, its fee and the control that plays it, along the bottom of the page.</summary>
    protected void BuildPlayControls(Transform root)
    {
        playButton = CupLook.PlayControls(root, PlayMatch, out Text next, out Text label, out GameObject badge, out Text fee);
        (nextMatchText, playLabel, feeBadge, feeText) = (next, label, badge, fee);
    }

    /// <summary>
    /// The user's team at the top, the next match's title, the play control's label and the fee, then the page
    /// shown in place of the main page.
    /// </summary>
    protected void ShowPage(TeamInfo? mine, TeamInfo? rival, bool saved, bool showFee)
    {
        Set(TopPanelText, (mine?.teamName ?? "").ToUpperInvariant());
        LeagueLook.Flag(TopPanelFlag, mine);
        Set(nextMatchText, mine is not null && rival is not null ? LeagueStageRows.NextMatchTitle(mine, rival) : "");
        Set(playLabel, saved ? LeagueStageRows.ContinueLabel : LeagueStageRows.PlayNow);
        feeBadge?.SetActive(showFee);
        Set(feeText, ticketAmount.ToString(CultureInfo.InvariantCulture));
        MainPage.instance?.Hideme();
        holder?.SetActive(true);
    }

    /// <summary>The user's team for a new cup; an index outside the team list is logged and the first team taken.</summary>
    protected static void SetMyTeam(int myTeam, string cup)
    {
        int count = GameController.TeamList.Length;
        if (myTeam < 0 || myTeam >= count)
        {
            Log.Warn($"{cup} team {myTeam} is not in the team list of {count}; the first team is used");
            myTeam = 0;
        }
        GameController.myTeamIndex = myTeam;
    }

    protected static TeamInfo? Team(int i) => LeagueLook.Team(i);

    protected static void Set(Text? t, string value) => LeagueLook.SetText(t, value);
}
