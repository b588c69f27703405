/*
 * Keeps entry fees and upgrade figures in static dictionaries that stay empty until their Init
 * methods run, so those calls must come before any lookup.
 */
namespace Cricket.Frontend;

/// <summary>The entry-fee table (key: play mode then overs index) and the upgrade price tables by level.</summary>
public static class PaymentDetails
{
    public static Dictionary<string, int> PaymentAmount = new();
    public static Dictionary<string, int> StoreUpgradeAmount = new();
    public static Dictionary<string, int> StoreUpgradeTimer = new();
    public static Dictionary<string, int> StoreUpgradeFinishCoins = new();

    /// <summary>
    /// Key "34" is mode 3 with overs index 4, the 30-over world cup match, and costs 60.
    /// Combinations such as "03" have no entry, so reading them through the indexer throws.
    /// </summary>
    public static void InitPaymentValues() => PaymentAmount = new Dictionary<string, int>
    {
        ["00"] = 1,
        ["01"] = 2,
        ["02"] = 5,
        ["12"] = 20,
        ["13"] = 40,
        ["20"] = 20,
        ["22"] = 20,
        ["23"] = 40,
        ["24"] = 60,
        ["33"] = 40,
        ["34"] = 60,
        ["35"] = 100,
        ["70"] = 0,
        ["76"] = 30,
        ["77"] = 60,
        ["78"] = 120,
        ["79"] = 150,
    };

    public static void InitUpgradeCoinValues() =>
        StoreUpgradeAmount = Table(400, 1200, 4000, 12000, 20000, 40000, 80000, 100000, 120000, 150000, 150000);

    public static void InitUpgradeTimerValues() =>
        StoreUpgradeTimer = Table(300, 10800, 21600, 43200, 57600, 64800, 86400, 86400, 86400, 86400, 86400);

    /// <summary>
    /// Each value is a tenth of the upgrade amount at the same level, such as 40 against 400.
    /// </summary>
    public static void InitUpgradeFinishCoinsValues() =>
        StoreUpgradeFinishCoins = Table(40, 120, 400, 1200, 2000, 4000, 8000, 10000, 12000, 15000, 15000);

    /// <summary>
    /// Turns positions into string keys, so eleven values get "0" to "10".
    /// </summary>
    private static Dictionary<string, int> Table(params int[] values)
    {
        var d = new Dictionary<string, int>();
        for (int i = 0; i < values.Length; i++) d[i.ToString(System.Globalization.CultureInfo.InvariantCulture)] = values[i];
        return d;
    }
}
