using System.Globalization;
using Engine;

namespace Cricket.Field.Batting;

/// <summary>
/// Rations edged catches to the keeper through two stored counters: the edges given in this match of the
/// mode ("perMatchEdgeCount" + mode) and those given since the game was installed ("newUserEdgeCount",
/// counted up to 5), so new players see a few and no match sees too many.
/// </summary>
public static class EdgeRation
{
    public const string NewUserKey = "newUserEdgeCount";

    public static string MatchKey(int playMode) => "perMatchEdgeCount" + playMode.ToString(CultureInfo.InvariantCulture);

    /// <summary>Asks for one edged catch; a grant is counted. oversOfMatch is the chosen overs of the match.</summary>
    public static bool CanProduceEdge(GameRandom rng, int playMode, int oversOfMatch)
    {
        string matchKey = MatchKey(playMode);
        int n = PlayerPrefs.HasKey(matchKey) ? PlayerPrefs.GetInt(matchKey) : 0;
        int u = 0;
        if (PlayerPrefs.HasKey(NewUserKey)) u = PlayerPrefs.GetInt(NewUserKey);
        else PlayerPrefs.SetInt(NewUserKey, 0);

        if (playMode == 7)
        {
            if (n > 1) return false;
            int draw = rng.Range(0, 100);
            if (u > 4)
            {
                if (draw > 14) return false;
            }
            else
            {
                if (draw > 29) return false;
                PlayerPrefs.SetInt(NewUserKey, u + 1);
            }
        }
        else
        {
            int cap = oversOfMatch < 2 ? 2 : 4;
            if (n >= cap) return false;
            if (u <= 4) PlayerPrefs.SetInt(NewUserKey, u + 1);
        }
        PlayerPrefs.SetInt(matchKey, n + 1);
        return true;
    }
}
