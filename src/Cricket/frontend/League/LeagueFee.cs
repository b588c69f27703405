using System.Globalization;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend.League;

/// <summary>
/// The premier league's entry fee in tickets, by the league's stored overs index: the league's rows of the
/// set-up chain's fee table. A key without a row is logged and costs nothing.
/// </summary>
public static class LeagueFee
{
    private static readonly Dictionary<string, int> Fees = new()
    {
        ["20"] = 20,
        ["22"] = 20,
        ["23"] = 40,
        ["24"] = 60,
    };

    public static int GenerateAmount()
    {
        int overs = PlayerPrefs.GetInt(LoadPlayerPrefs.PremierLeagueOversKey, 0);
        string key = PlayMode.PremierLeague.ToString(CultureInfo.InvariantCulture) + overs.ToString(CultureInfo.InvariantCulture);
        if (Fees.TryGetValue(key, out int fee)) return fee;
        Log.Error($"No entry fee for key '{key}'; the match is free");
        return 0;
    }
}
