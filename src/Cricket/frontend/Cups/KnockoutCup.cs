using System.Globalization;
using Cricket.Core;
using Cricket.Core.Tournaments;
using Cricket.Frontend.League;
using Engine;

namespace Cricket.Frontend.Cups;

/// <summary>
/// The knockout cup's screen (mode 1): the user's road through the league round (8 wins), the quarter
/// finals (4), the semi finals (2) and the final, with the wins so far, the next opponent and its entry fee,
/// and the control that plays it. Opening it reads the stored cup back; the result step moves the cup on.
/// Layout in KnockoutCup.Layout.cs.
/// </summary>
public partial class KnockoutCup : CupScreen<KnockoutCup>
{
    public const string Title = "T20 KNOCKOUT CUP";
    public const string TeamKey = "TTM";
    public const string TeamsSelectedKey = "T20TeamsSelected";

    public Button? backButton;
    public CupSlot[] slots = Array.Empty<CupSlot>();

    /// <summary>The user's next match number in the cup (0 to 14).</summary>
    public int NextMatch { get; private set; }


    public void ShowMe()
    {
        GameController.PlayModeSelected = PlayMode.Knockout;
        Menu.SetBack(BackSelected);
        GameController.pageName = "fixtures";
        if (GameController.TeamList.Length == 0) GUIDelta.LoadWorldCupTeams(GUIDelta.WorldCupFixtures);
        LoadCup();
        TeamInfo[] teams = GameController.TeamList;
        int me = GameController.myTeamIndex;
        NextMatch = CupFixtures.KnockoutMatchNumber(GameController.TournamentStage, GameController.matchIndex);
        NextOpponent = CupFixtures.KnockoutOpponent(teams.Length, me, NextMatch);
        if (NextOpponent >= 0) GameController.opponentTeamIndex = NextOpponent;
        ticketAmount = PaymentProcess.FeeFor(PlayMode.Knockout, out _);
        bool saved = AutoSave.ReadFile().Length > 0;

        for (int k = 0; k < slots.Length; k++)
        {
            CupSlot s = slots[k];
            TeamInfo? opp = Team(CupFixtures.KnockoutOpponent(teams.Length, me, k));
            Set(s.abbr, opp?.abbrevation ?? "TBD");
            LeagueLook.Flag(s.flag, opp);
            bool won = k < NextMatch, next = k == NextMatch;
            Set(s.state, won ? "WON" : next ? (saved ? "UNFINISHED" : "NEXT") : "");
            if (s.card is not null) s.card.color = won ? CupLook.Won : next ? CupLook.Next : FrontendLook.Card;
            if (s.state is not null) s.state.color = next ? MenuStyle.Ink : FrontendLook.Soft;
            if (s.abbr is not null)
            {
                s.abbr.color = next ? MenuStyle.Ink : Color.White;
                // A match still ahead has no state line: its name sits in the middle of the card.
                s.abbr.transform.parent!.GetComponent<RectTransform>()!.anchoredPosition = new System.Numerics.Vector2(28f, won || next ? 11f : 0f);
            }
        }
        int stage = Math.Clamp(GameController.TournamentStage, 0, 3);
        string stageName = KnockoutProgression.StatusFor(stage);
        Set(stageText, stage < 3
            ? "NEXT: " + stageName + " " + (GameController.matchIndex + 1).ToString(CultureInfo.InvariantCulture) + " OF "
              + CupFixtures.KnockoutStageMatches[stage].ToString(CultureInfo.InvariantCulture)
            : "NEXT: THE FINAL");
        ShowPage(Team(me), Team(NextOpponent), saved, showFee: !saved);
        GameController.CurrentMenu = "fixtures";
    }

    /// <summary>The stored cup, or a new one for the team chosen last when none is stored.</summary>
    public static void LoadCup()
    {
        if (KnockoutProgression.LoadStored()) return;
        StartNewCup(PlayerPrefs.GetInt(TeamKey, 0));
    }

    /// <summary>
    /// A cup with no win yet for the given team (the team screen's choice). Stored texts are left alone: the
    /// first win writes the cup's record afresh.
    /// </summary>
    public static void StartNewCup(int myTeam)
    {
        GameController.TournamentStage = 0;
        GameController.matchIndex = 0;
        GameController.tournamentStr = GameController.quaterFinalList = GameController.semiFinalList = GameController.finalList = "";
        GameController.tournamentStatus = KnockoutProgression.StatusFor(0);
        SetMyTeam(myTeam, "Cup");
    }

    public override void PlayMatch() => CupMatch.Play("KnockoutCup", NextOpponent, ticketAmount, HideMe, ShowMe);
}
