using Engine;

namespace Cricket.Core;

/// <summary>
/// Writes the stored balances, settings, knockout progress and team lists. Balances are re-read from the
/// store before every change, so a change made elsewhere is never lost by an older in-memory copy.
/// <para>Files: this one (balances), <c>SavePlayerPrefs.Settings.cs</c>, <c>SavePlayerPrefs.TeamList.cs</c>.</para>
/// </summary>
public static partial class SavePlayerPrefs
{
    public const string EarnedCoinsKey = "userEarnedCoins";
    public const string EarnedTicketsKey = "userEarnedTickets";
    public const string SpendTicketsKey = "userSpendTickets";

    /// <summary>
    /// Changes the coin balance by <paramref name="coinAmount"/> and adds <paramref name="earnedCoins"/> to the
    /// earned total (<paramref name="spentCoins"/> is not recorded). A charge larger than the balance is
    /// refused: nothing changes and the result is false.
    /// <para>A caller charging for something must act on the result: when it is false nothing was paid, so
    /// the caller must not mark the purchase, fee or upgrade paid nor hand over what was bought.</para>
    /// </summary>
    public static bool SaveUserCoins(int coinAmount, int spentCoins, int earnedCoins)
    {
        _ = spentCoins;
        string key = GameController.CoinsKey;
        if (PlayerPrefs.HasKey(key)) GameController.Coins = ReadBalance(key, GameController.Coins);
        if (PlayerPrefs.HasKey(EarnedCoinsKey)) GameController.earnedCoins = PlayerPrefs.GetInt(EarnedCoinsKey, GameController.earnedCoins);

        long balance = (long)GameController.Coins + coinAmount;
        if (balance < 0)
        {
            Log.Warn($"Coin charge of {-coinAmount} refused: balance is {GameController.Coins}");
            return false;
        }
        GameController.Coins = Clamp(balance);
        GameController.earnedCoins = Clamp((long)GameController.earnedCoins + earnedCoins);
        PlayerPrefs.SetInt(key, GameController.Coins);
        PlayerPrefs.SetInt(EarnedCoinsKey, GameController.earnedCoins);
        return true;
    }

    /// <summary>
    /// The ticket counterpart of <see cref="SaveUserCoins(int,int,int)"/>, also counting tickets spent. A
    /// charge larger than the balance is refused: nothing changes and the result is false.
    /// <para>A caller must not mark anything paid (an entry fee's paid flag or refund record, a purchase) when
    /// the result is false: the tickets were not taken.</para>
    /// </summary>
    public static bool SaveUserTickets(int TicketAmount, int spentTickets, int earnedTickets)
    {
        string key = GameController.TicketsKey;
        if (PlayerPrefs.HasKey(key)) GameController.tickets = ReadBalance(key, GameController.tickets);
        if (PlayerPrefs.HasKey(EarnedTicketsKey)) GameController.earnedTickets = PlayerPrefs.GetInt(EarnedTicketsKey, GameController.earnedTickets);
        if (PlayerPrefs.HasKey(SpendTicketsKey)) GameController.spendTickets = PlayerPrefs.GetInt(SpendTicketsKey, GameController.spendTickets);

        long balance = (long)GameController.tickets + TicketAmount;
        if (balance < 0)
        {
            Log.Warn($"Ticket charge of {-TicketAmount} refused: balance is {GameController.tickets}");
            return false;
        }
        GameController.tickets = Clamp(balance);
        GameController.earnedTickets = Clamp((long)GameController.earnedTickets + earnedTickets);
        GameController.spendTickets = Clamp((long)GameController.spendTickets + spentTickets);
        PlayerPrefs.SetInt(key, GameController.tickets);
        PlayerPrefs.SetInt(EarnedTicketsKey, GameController.earnedTickets);
        PlayerPrefs.SetInt(SpendTicketsKey, GameController.spendTickets);
        return true;
    }

    /// <summary>Kept for the callers that still make it; balances are written by the three-argument form.</summary>
    public static void SaveUserCoins() { }

    /// <summary>Called after a six by the user's side; the caller has already stored "ArcadeSixes", so nothing more is kept.</summary>
    public static void SaveSixCount() { }

    /// <summary>Kept for the callers that still make it; the stored data is not encrypted.</summary>
    public static void EncryptionProtectData() { }

    public static void SetTournamentStage(string str) => PlayerPrefs.SetString("tour", str ?? "");

    public static void SetTournamentStatus(string str) => PlayerPrefs.SetString("tstatus", str ?? "");

    private static int ReadBalance(string key, int fallback)
    {
        int v = PlayerPrefs.GetInt(key, fallback);
        if (v >= 0) return v;
        Log.Warn($"Stored balance '{key}' was {v}; reading it as 0");
        return 0;
    }

    private static int Clamp(long v) => (int)Math.Clamp(v, int.MinValue, int.MaxValue);
}
