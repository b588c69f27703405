namespace Cricket.Core;

/// <summary>
/// The base coins of a match by mode, tournament stage, play-off round and result. Keys read
/// "0|Win", "2|1|0|Win", "3|3|Loss", "7|Tie". Modes 4, 5 and 6 have no entries and read as 0.
/// </summary>
public static class CoinSystem
{
    public static RewardTable BaseValues { get; private set; } = new();

    /// <summary>Builds the base-earnings table anew (45 entries).</summary>
    public static void GetBaseEarnings()
    {
        var t = new RewardTable();
        void Add(string prefix, int win, int tie, int loss)
        {
            t[prefix + "|Win"] = win;
            t[prefix + "|Tie"] = tie;
            t[prefix + "|Loss"] = loss;
        }

        Add("0", 50, 50, 0);
        Add("1|0", 1000, 1000, 0);
        Add("1|1", 1050, 1050, 500);
        Add("1|2", 1550, 1550, 500);
        Add("1|3", 2050, 2050, 500);
        Add("2|0", 1000, 1000, 0);
        Add("2|1|0", 1950, 1950, 0);
        Add("2|1|1", 975, 975, 500);
        Add("2|2", 975, 975, 500);
        Add("2|3", 2450, 2450, 500);
        Add("3|0", 2000, 2000, 0);
        Add("3|1", 2700, 2700, 1000);
        Add("3|2", 3700, 3700, 1000);
        Add("3|3", 4700, 4700, 1000);
        Add("7", 750, 625, 375);
        BaseValues = t;
    }

    /// <summary>
    /// The key of a match result: the mode; then, except for modes 0 and 7, "|" and the stage; then, for the
    /// premier league's stage 1, "|" and the play-off round; last "|" and "Win", "Tie" or "Loss".
    /// </summary>
    public static string BaseKey(int playMode, int stage, int playOffRound, string result)
    {
        string key = playMode.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (playMode != PlayMode.Quick && playMode != PlayMode.TestMatch) key += "|" + stage.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (playMode == PlayMode.PremierLeague && stage == 1) key += "|" + playOffRound.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return key + "|" + result;
    }
}
