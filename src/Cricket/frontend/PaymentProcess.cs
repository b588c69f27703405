using System.Globalization;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>Looks up a match's entry fee by play mode and the mode's stored overs index; a missing key is logged and costs 0.</summary>
public class PaymentProcess : GenericSingleton<PaymentProcess>
{
    public int CoinKey, TimeKey, FinishKey;
    public string key = "";

    public static readonly string[] oversKey = ["QPOvers", "T20Overs", "PremierLeagueOvers", "WCOvers", "SC", "SO", "MP", "TMOvers"];

    /// <summary>The fee of the current mode at its stored overs index.</summary>
    public static int FeeFor(int mode, out string feeKey)
    {
        PaymentDetails.InitPaymentValues();
        int overs = mode >= 0 && mode < oversKey.Length ? PlayerPrefs.GetInt(oversKey[mode], 0) : 0;
        feeKey = mode.ToString(CultureInfo.InvariantCulture) + overs.ToString(CultureInfo.InvariantCulture);
        return Fee(feeKey);
    }

    /// <summary>The table's fee for a key, or 0 with a log line when the key is not in the table.</summary>
    public static int Fee(string feeKey)
    {
        if (PaymentDetails.PaymentAmount.Count == 0) PaymentDetails.InitPaymentValues();
        if (PaymentDetails.PaymentAmount.TryGetValue(feeKey, out int fee)) return fee;
        Log.Error($"No entry fee for '{feeKey}'; charging 0");
        return 0;
    }

    public int GenerateAmount()
    {
        int fee = FeeFor(GameController.PlayModeSelected, out string k);
        key = k;
        return fee;
    }

    public int GenerateCoinValue(int index) => Upgrade(PaymentDetails.InitUpgradeCoinValues, () => PaymentDetails.StoreUpgradeAmount, CoinKey);
    public int GenerateTimerValue(int index) => Upgrade(PaymentDetails.InitUpgradeTimerValues, () => PaymentDetails.StoreUpgradeTimer, TimeKey);
    public int GenerateFinishTimeCoinValue(int index) => Upgrade(PaymentDetails.InitUpgradeFinishCoinsValues, () => PaymentDetails.StoreUpgradeFinishCoins, FinishKey);

    private static int Upgrade(Action init, Func<Dictionary<string, int>> table, int level)
    {
        init();
        return table().TryGetValue(level.ToString(CultureInfo.InvariantCulture), out int v) ? v : 0;
    }
}
