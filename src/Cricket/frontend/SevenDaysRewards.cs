using System.Globalization;
using Cricket.Ads;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The seven-day login rewards: one claim a day, 100 coins on day 1 rising by 50 a day to 400 on day 7,
/// twice that after a rewarded video. Opened by the due check of <see cref="UnbiasedTime"/>; closing it (its
/// close control or the back key) claims the day. A day is claimed once: <see cref="claimed"/> is set by
/// the first claim, so a second press, a late video reward or the back key after a claim grants nothing.
/// </summary>
public class SevenDaysRewards : GenericSingleton<SevenDaysRewards>
{
    public const int Days = 7;
    public const string RemainingDaysKey = "remainingDays";
    public const string SyncedKey = "Bonus7daysynced";

    public int remainingDays = Days;
    /// <summary>The current day is claimed, or not yet due.</summary>
    public bool claimed;
    public bool showMe;
    public GameObject? holder;
    public SevenDaysRewardInfo[] packages = Array.Empty<SevenDaysRewardInfo>();
    public Text[] claimedText = Array.Empty<Text>();
    public Color todayClaimedColor = new(0.16f, 0.1f, 0f);
    public Color otherClaimedColor = Color.White;
    public bool doubleRewards;
    public int isSavedToServer;
    public readonly Dictionary<string, int> SevenDayRewardCoin = new(StringComparer.Ordinal);

    public bool IsOpen => holder is not null && holder.activeSelf;

    /// <summary>Today's day index, 0 to 6.</summary>
    public int TodayIndex => Days - remainingDays;

    protected override void Awake()
    {
        if (holder is null) SevenDaysRewardsLayout.Build(this);
        FillRewardTable();
        holder?.SetActive(false);
    }

    protected override void Start()
    {
        if (!PlayerPrefs.HasKey(RemainingDaysKey)) return;
        if (!PlayerPrefs.HasKey(SyncedKey)) PlayerPrefs.SetInt(SyncedKey, 0);
        isSavedToServer = PlayerPrefs.GetInt(SyncedKey, 0);
    }

    /// <summary>Coins of day <paramref name="day"/> (0 to 6).</summary>
    public static int RewardOfDay(int day) => 100 + 50 * day;

    public void ShowMe()
    {
        if (IsOpen) return;
        GetRemaingingDays();
        if (remainingDays <= 0)
        {
            Log.Warn("The seven-day rewards are all claimed; the panel stays closed");
            return;
        }
        if (NavigationBack.instance is { } nav)
        {
            nav.tempDeviceBack = nav.deviceBack;
            nav.deviceBack = CloseButtonClicked;
        }
        LoadPanels();
        int today = TodayIndex;
        packages[today].Today();
        claimedText[today].text = "<size=40>" + Coins(today) + "</size><size=24>\nCOINS</size>";
        claimedText[today].lineSpacing = 1f;
        claimedText[today].color = todayClaimedColor;
        claimed = false;
        doubleRewards = false;
        GameController.pageName = "7days";
        holder?.SetActive(true);
        showMe = false;
    }

    public void HideMe()
    {
        if (NavigationBack.instance is { } nav) nav.deviceBack = nav.tempDeviceBack;
        holder?.SetActive(false);
        showMe = false;
    }

    /// <summary>Draws the seven days: claimed ones dimmed, later ones plain.</summary>
    public void LoadPanels()
    {
        FillRewardTable();
        for (int i = 0; i < packages.Length && i < claimedText.Length; i++)
        {
            Text label = claimedText[i];
            label.color = otherClaimedColor;
            label.lineSpacing = 1f;
            if (i < TodayIndex)
            {
                packages[i].Deactivate();
                label.text = "<size=32>" + Coins(i) + "</size>\nCOINS\n<size=22>CLAIMED</size>";
            }
            else
            {
                packages[i].NormalDay();
                label.text = "<size=32>" + Coins(i) + "</size>\n<size=18>COINS</size>";
                label.lineSpacing = 0.7f;
            }
        }
    }

    /// <summary>The close control and the back key: claims today's coins.</summary>
    public void CloseButtonClicked() => Claim7DayReward();

    /// <summary>Claims today's coins twice over.</summary>
    public void DoubleMyRewards()
    {
        if (claimed || !IsOpen) return;
        doubleRewards = true;
        Claim7DayReward();
    }

    /// <summary>The double control: a rewarded video, whose reward claims the day doubled.</summary>
    public void RVSelected()
    {
        if (claimed) return;
        if (!AdsIntegration.CheckForInternet())
        {
            Popups.Show(Popups.NoInternet);
            return;
        }
        if (AdManager.instance is { } ads) ads.ShowRewardedAdWithDelegate(DoubleMyRewards);
        else Log.Warn("No ad manager: no rewarded video to double the reward");
    }

    public void Claim7DayReward()
    {
        if (claimed || !IsOpen || remainingDays <= 0 || remainingDays > Days) return;
        claimed = true;
        GameController.pageName = "landingPage";
        int coins = RewardOfDay(TodayIndex) * (doubleRewards ? 2 : 1);
        doubleRewards = false;
        SavePlayerPrefs.SaveUserCoins(coins, 0, coins);
        remainingDays--;
        PlayerPrefs.SetInt(RemainingDaysKey, remainingDays);
        UnbiasedTime? timer = UnbiasedTime.Instance;
        if (timer is null) Log.Warn("No reward timer: the next day's wait is not armed");
        else if (remainingDays == 0)
        {
            timer.firstTime = true;
            timer.StartDayRewards();
        }
        else timer.SetSevenDayTimer();
        MainPage.instance?.ResetDetails();
        Store.instance?.ResetDetails();
        HideMe();
    }

    /// <summary>The claims left, from the stored count (7, stored, the first time).</summary>
    public int GetRemaingingDays()
    {
        remainingDays = ReadRemainingDays();
        return remainingDays;
    }

    /// <summary>The stored claims left; written as 7 when missing; a count outside 0 to 7 is read as the nearest end.</summary>
    public static int ReadRemainingDays()
    {
        if (!PlayerPrefs.HasKey(RemainingDaysKey))
        {
            PlayerPrefs.SetInt(RemainingDaysKey, Days);
            return Days;
        }
        int stored = PlayerPrefs.GetInt(RemainingDaysKey, Days);
        if (stored is >= 0 and <= Days) return stored;
        int fixedCount = Math.Clamp(stored, 0, Days);
        Log.Warn($"Stored {RemainingDaysKey} {stored} is out of range; reading it as {fixedCount}");
        return fixedCount;
    }

    public bool IsAvailable() => !PlayerPrefs.HasKey(RemainingDaysKey) || PlayerPrefs.GetInt(RemainingDaysKey, Days) > 0;

    public void SetRemainingDays(int value) => remainingDays = value;

    private void FillRewardTable()
    {
        for (int j = 0; j < Days; j++) SevenDayRewardCoin["day" + j.ToString(CultureInfo.InvariantCulture)] = RewardOfDay(j);
    }

    private string Coins(int day) => SevenDayRewardCoin["day" + day.ToString(CultureInfo.InvariantCulture)].ToString(CultureInfo.InvariantCulture);
}
