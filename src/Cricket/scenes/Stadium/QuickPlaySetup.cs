using Cricket.Core;
using Engine;

namespace Cricket.Scenes.Stadium;

/// <summary>
/// Opening the match scene straight from the command line (no menus yet): when no caller has filled the
/// team list, a quick-play match is set up with the first two shipped national squads, the default overs
/// and the user's side batting first. A caller that set up a match (the menus, the tests) fills the team
/// list before opening the scene, and then nothing here touches the game state.
/// </summary>
public static class QuickPlaySetup
{
    /// <summary>Sets up the quick-play match when the team list is empty; true when it did.</summary>
    public static bool EnsureMatch()
    {
        if (GameController.TeamList.Length > 0) return false;
        GUIDelta.LoadWorldCupTeams(GUIDelta.WorldCupFixtures);
        if (GameController.TeamList.Length < 2)
        {
            Log.Error("Quick play needs two teams in '" + GUIDelta.WorldCupFixtures + "'; the match scene opens without a match");
            return false;
        }
        GameController.PlayModeSelected = 0;
        GameController.matchType = "oneday";
        GameController.GameStartsFromSave = false;
        GameController.myTeamIndex = 0;
        GameController.opponentTeamIndex = 1;
        GameController.meFirstBatting = 1;
        Log.Info("Stadium opened directly: quick play " + GameController.TeamList[0].teamName + " v " + GameController.TeamList[1].teamName);
        return true;
    }
}
