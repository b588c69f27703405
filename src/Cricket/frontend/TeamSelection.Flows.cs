/*
 * Carries the team screen from opening to leaving, with the choices held in GameController's
 * static fields and stored in PlayerPrefs. ShowMe expects PlayModeSelected and TeamList to be set;
 * it restores the mode's teams, brings them into range, draws them and then shows the page. The
 * arrow handlers step an index through TeamArrows and redraw the panel for the mode. Next and
 * PaidContinue both open the mode's following screen, hide this one and store the teams through
 * SetTeams, but Next starts a new cup where PaidContinue shows the existing cup screen.
 */
using System.Globalization;
using Cricket.Core;
using Cricket.Frontend.Cups;
using Engine;

namespace Cricket.Frontend;

public partial class TeamSelection
{
    /// <summary>
    /// Holds both indices as "mine|opponent"; SetTeams writes it and ShowMe reads it back with
    /// TryReadPair.
    /// </summary>
    public const string QuickPlayTeamsKey = "ETM";

    public void ShowMe()
    {
        Menu.SetBack(Back);
        GameController.GameStartsFromSave = false;
        GameController.pageName = "teamSelection";
        GameController.InitializeOvers();
        CheckGameMode();
        int mode = GameController.PlayModeSelected;
        if (mode == 0)
        {
            if (PlayerPrefs.HasKey(QuickPlayTeamsKey))
            {
                string stored = PlayerPrefs.GetString(QuickPlayTeamsKey);
                // When the text cannot be read, both indices keep the values they already had, and
                // the clamp below puts them in range if needed.
                if (TryReadPair(stored, out int mine, out int opp))
                {
                    GameController.myTeamIndex = mine;
                    GameController.opponentTeamIndex = opp;
                }
                else Log.Warn($"Stored quick-play teams '{stored}' are not two numbers; the first two teams are used");
            }
            // Has to come before drawing: SetQuickPlay skips an index outside the list, which
            // would leave the old name and flag on that card.
            ClampQuickPlayTeams();
            SetQuickPlay();
        }
        else if (mode == 2)
        {
            GameController.myTeamIndex = PlayerPrefs.GetInt("premierleaguemti", 0);
            if (!Valid(GameController.myTeamIndex))
            {
                Log.Warn($"Stored league team {GameController.myTeamIndex} is not in the team list; the first team is used");
                GameController.myTeamIndex = 0;
            }
            SetTournamentPlay();
        }
        else if (mode is 1 or 3)
        {
            // Unlike the league, these modes do not read a stored team here; the team already in
            // memory is kept if it is valid.
            if (!Valid(GameController.myTeamIndex)) GameController.myTeamIndex = 0;
            SetTournamentPlay();
        }
        // The level last chosen in quick play stays chosen; elsewhere every opening starts at medium.
        string level = mode == 0 ? PlayerPrefs.GetString(DifficultyModeUI.QuickPlayKey, "medium") : "medium";
        // A stored level that is not one of DifficultyModeUI.Levels falls back to medium, so an
        // unknown name is neither highlighted nor saved again.
        GameController.difficultyMode = Array.IndexOf(DifficultyModeUI.Levels, level) >= 0 ? level : "medium";
        SetDifficulty();
        Holder?.SetActive(true);
    }

    /// <summary>Equal teams move the opponent; stored indices outside the team list come back into it.</summary>
    public static void ClampQuickPlayTeams()
    {
        int count = GameController.TeamList.Length;
        // These are references to the static fields, so the assignments below change
        // GameController directly.
        ref int mine = ref GameController.myTeamIndex;
        ref int opp = ref GameController.opponentTeamIndex;
        // Equal teams 3 and 3 become 3 and 2; 0 and 0 become 0 and 1. The result may still be out
        // of range, which the checks below handle.
        if (mine == opp) opp = mine != 0 && mine < count ? mine - 1 : 1;
        // With fewer than two teams no valid pair of different teams exists, so the indices are
        // left alone.
        if (count < 2) return;
        if (mine < 0 || mine >= count)
        {
            Log.Warn($"Stored team {mine} is not in the team list of {count}; the first team is used");
            mine = 0;
        }
        // Equality is tested again because resetting the user's team can create a new clash: with
        // 10 teams, 12 and 0 become 0 and 0, and the opponent then moves to 1.
        if (opp < 0 || opp >= count || opp == mine)
        {
            Log.Warn($"Stored opponent {opp} is not usable with {count} teams; the next team is used");
            opp = mine == 0 ? 1 : 0;
        }
    }

    public void SetDifficulty()
    {
        if (GameController.PlayModeSelected == 0) Difficulty?.Highlight(GameController.difficultyMode);
        SaveDifficulty();
    }

    public void SaveDifficulty()
    {
        // The mode test keeps the medium level forced in other modes from overwriting the player's
        // quick-play choice.
        if (GameController.PlayModeSelected == 0) PlayerPrefs.SetString(DifficultyModeUI.QuickPlayKey, GameController.difficultyMode);
    }

    /// <summary>
    /// Gives TeamArrows.Step its filter. A null result means no team is skipped; in mode 7 teams
    /// are matched by upper-cased abbreviation, and a missing one counts as empty text.
    /// </summary>
    private static Func<int, bool>? Skip()
    {
        if (GameController.PlayModeSelected != 7) return null;
        var teams = GameController.TeamList;
        return i => i >= 0 && i < teams.Length && Array.IndexOf(TeamArrows.TestMatchSkipped, (teams[i].abbrevation ?? "").ToUpperInvariant()) >= 0;
    }

    /// <summary>
    /// The opponent is stepped over just in modes where both teams are chosen. In the cup and
    /// league modes the opponent index is ignored, so the user can reach the whole list.
    /// </summary>
    private void StepMine(bool right)
    {
        int mode = GameController.PlayModeSelected;
        GameController.myTeamIndex = TeamArrows.Step(GameController.myTeamIndex, GameController.opponentTeamIndex, GameController.TeamList.Length,
            right, TeamArrows.BothChosen(mode), Skip());
        if (TeamArrows.BothChosen(mode)) SetQuickPlay();
        else SetTournamentPlay();
    }

    /// <summary>
    /// Avoids the user's team whatever the mode, so an arrow press does not produce a team playing
    /// itself while the list has another.
    /// </summary>
    private void StepOpponent(bool right)
    {
        int mode = GameController.PlayModeSelected;
        GameController.opponentTeamIndex = TeamArrows.Step(GameController.opponentTeamIndex, GameController.myTeamIndex, GameController.TeamList.Length,
            right, true, Skip());
        if (TeamArrows.BothChosen(mode)) SetQuickPlay();
        else if (mode == 1) SetTournamentPlay();
    }

    public void myTeamSelectionLeftButton() => StepMine(false);
    public void myTeamSelectionRightButton() => StepMine(true);
    public void oppTeamSelectionLeftArrow() => StepOpponent(false);
    public void oppTeamSelectionRightArrow() => StepOpponent(true);

    public void Back()
    {
        Menu.AskInterstitial();
        OverSelection.instance?.ShowMe();
        HideMe();
    }

    public void Next()
    {
        Menu.AskInterstitial();
        int mode = GameController.PlayModeSelected;
        if (mode == 0) PlayingXI.instance?.ShowMe();
        else if (mode == 2)
        {
            GameController.PremierLeaguePointsTable = LoadPlayerPrefs.PointsTableRows(GameController.TeamList.Length);
            MainPage.OpenLeagueStage();
            PlayerPrefs.SetInt("PremierLeagueTeamsSelected", 1);
        }
        else if (mode == 1)
        {
            KnockoutCup.StartNewCup(GameController.myTeamIndex);
            PlayerPrefs.SetInt(KnockoutCup.TeamsSelectedKey, 1);
        }
        else if (mode == 3)
        {
            WorldCup.StartNewCup(GameController.myTeamIndex);
            PlayerPrefs.SetInt(WorldCup.TeamsSelectedKey, 1);
        }
        GameController.GameStartsFromSave = false;
        HideMe();
        SetTeams();
        // Opened last, once the new cup has been started, its flag set and the chosen team stored.
        if (mode is 1 or 3) MainPage.OpenCupScreen(mode);
    }

    /// <summary>
    /// Stores the choice under the mode's own key: a single index for modes 1 to 3, a pair such as
    /// "3|7" for modes 0, 4, 5 and 7. Other modes store nothing. The invariant format matches what
    /// TryReadPair parses.
    /// </summary>
    public void SetTeams()
    {
        int mode = GameController.PlayModeSelected;
        string pair = GameController.myTeamIndex.ToString(CultureInfo.InvariantCulture) + "|" +
            GameController.opponentTeamIndex.ToString(CultureInfo.InvariantCulture);
        switch (mode)
        {
            case 0: PlayerPrefs.SetString(QuickPlayTeamsKey, pair); break;
            case 1: PlayerPrefs.SetInt("TTM", GameController.myTeamIndex); break;
            case 2: PlayerPrefs.SetInt("premierleaguemti", GameController.myTeamIndex); break;
            case 3: PlayerPrefs.SetInt("wmti", GameController.myTeamIndex); break;
            case 4: PlayerPrefs.SetString("somti", pair); break;
            case 5: PlayerPrefs.SetString("scmti", pair); break;
            case 7: PlayerPrefs.SetString("TMTI", pair); break;
        }
    }

    public void Continue()
    {
        if (GameController.PlayModeSelected == 4) GameController.LevelId = GameController.CurrentLevelCompleted;
        PaidContinue();
    }

    /// <summary>
    /// Modes 0, 1 and 3 store 1, 2 and 3 as the last played kind; in other modes the earlier value
    /// stays.
    /// </summary>
    public void SendFirebaseOvers()
    {
        switch (GameController.PlayModeSelected)
        {
            case 0:
                PlayerPrefs.SetInt("userLastPlayed", 1);
                Menu.LogEvent("TeamSelection:QuickPlay");
                break;
            case 1:
                PlayerPrefs.SetInt("userLastPlayed", 2);
                Menu.LogEvent("TeamSelection:PremierLeague");
                break;
            case 3:
                PlayerPrefs.SetInt("userLastPlayed", 3);
                break;
        }
    }

    public void PaidContinue()
    {
        SendFirebaseOvers();
        int mode = GameController.PlayModeSelected;
        oversText = OverSelection.OversKey(mode);
        switch (mode)
        {
            case 0:
                PlayingXI.instance?.ShowMe();
                break;
            case 1:
                if (PlayerPrefs.HasKey("tour")) GameController.tournamentStr = PlayerPrefs.GetString("tour");
                PlayerPrefs.SetInt("T20TeamsSelected", 1);
                KnockoutCup.instance?.ShowMe();
                break;
            case 2:
                GameController.PremierLeaguePointsTable = LoadPlayerPrefs.PointsTableRows(GameController.TeamList.Length);
                MainPage.OpenLeagueStage();
                PlayerPrefs.SetInt("PremierLeagueTeamsSelected", 1);
                break;
            case 3:
                PlayerPrefs.SetInt("WCTeamsSelected", 1);
                WorldCup.instance?.ShowMe();
                break;
        }
        HideMe();
        // An empty key leaves the current overs choice untouched; a key with nothing stored gives
        // index 0.
        if (oversText.Length > 0) GameController.oversSelectedIndex = PlayerPrefs.GetInt(oversText, 0);
        SetTeams();
    }
}
