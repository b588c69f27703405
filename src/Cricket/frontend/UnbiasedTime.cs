using System.Globalization;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The reward timers: when the next seven-day and daily claims are due, kept as stored timestamps of the
/// device clock. One instance, kept across scene loads; the main page asks <see cref="StartDayRewards"/>
/// each time it shows whether a rewards panel is due.
/// <para>The clock may be set back by the user. Every check records the latest time the clock has shown
/// ("RewardsClockSeen"), and a claim arms the next due-time from that time when the clock reads earlier,
/// so putting the clock back to claim and then forward again cannot win a second reward.</para>
/// </summary>
public sealed class UnbiasedTime : MonoBehaviour
{
    public const string SevenDayKey = "SevenDayRewards";
    public const string DailyKey = "DailyRewards";
    public const string DoubleRewardsKey = "ubDoubleRewards";
    public const string DoubleRewardsFlagKey = "doubleRewards";
    public const string ClockSeenKey = "RewardsClockSeen";
    public const double DaySeconds = 86400, DoubleRewardsSeconds = 3600;

    private const long LocalKindBit = long.MinValue;      // bit 63: a device-local time
    private const long TicksMask = 0x3FFFFFFFFFFFFFFF;   // bits 62 and 63 hold the kind

    public static UnbiasedTime? Instance;
    private static Runtime? _world;

    public bool canCheckFreeEntry;
    /// <summary>The last read of "SevenDayRewards" or "DailyRewards" found no timestamp.</summary>
    public bool firstTime;
    /// <summary>Seconds taken off the device clock; nothing sets it.</summary>
    public double timeOffset;
    public DateTime doubleRewardsUB, sevendayRewardsUB, dailyRewardUB;

    // Which in-memory due-times hold a value read or armed in this run: only those are written back.
    private bool _doubleKnown, _sevenKnown, _dailyKnown;

    protected override void Awake()
    {
        // An instance left by an earlier run of the game (tests make many in one process) does not count.
        if (Instance is not null && !Instance.IsDestroyed && !ReferenceEquals(Instance, this) && ReferenceEquals(_world, Runtime.Current))
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        _world = Runtime.Current;
        DontDestroyOnLoad(gameObject);
        if (SceneManager.GetActiveScene().name == "MainMenu" && PlayerPrefs.HasKey(DoubleRewardsFlagKey))
        {
            if (PlayerPrefs.HasKey(DoubleRewardsKey)) doubleRewardsUB = ReadTimestamp(DoubleRewardsKey, Now());
            else
            {
                doubleRewardsUB = Now().AddSeconds(DoubleRewardsSeconds);
                WriteTimestamp(DoubleRewardsKey, doubleRewardsUB);
            }
            _doubleKnown = true;
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>The device's local time less <see cref="timeOffset"/>.</summary>
    public DateTime Now() => DeviceClock.Current.Now.AddSeconds(-timeOffset);

    /// <summary>Seconds from now until <paramref name="due"/>; below 0 once it has passed.</summary>
    public double SecondsLeft(DateTime due) => (ToUtc(due) - ToUtc(Now())).TotalSeconds;

    public bool HasPassed(DateTime due) => SecondsLeft(due) < 0;

    /// <summary>
    /// The due check of the main page: the seven-day panel on the first launch and once a day's wait is
    /// over; once the series is done, the daily reward when it is due.
    /// </summary>
    public void StartDayRewards()
    {
        NoteClock();
        SevenDaysRewards? seven = SevenDaysRewards.instance;
        int remaining = seven?.GetRemaingingDays() ?? SevenDaysRewards.ReadRemainingDays();
        if (remaining > 0)
        {
            if (remaining == SevenDaysRewards.Days)
            {
                if (seven is null) return;
                seven.showMe = true;
                seven.ShowMe();
                return;
            }
            sevendayRewardsUB = ReadTimestamp(SevenDayKey, Now());
            _sevenKnown = true;
            if (firstTime)
            {
                firstTime = false;
                SetSevenDayTimer();
                if (seven is not null) seven.claimed = true;
            }
            else if (!HasPassed(sevendayRewardsUB))
            {
                if (seven is not null) seven.claimed = true;
            }
            else if (seven is not null)
            {
                seven.showMe = true;
                seven.claimed = false;
                seven.ShowMe();
            }
            return;
        }

        dailyRewardUB = ReadTimestamp(DailyKey, Now());
        _dailyKnown = true;
        if (firstTime)
        {
            firstTime = false;
            SetDailyRewardsTimer();
        }
        else if (HasPassed(dailyRewardUB) && DailyRewards.instance is { } daily && !daily.IsOpen)
        {
            daily.showMe = true;
            daily.ShowMe();
        }
    }

    public void SetSevenDayTimer()
    {
        sevendayRewardsUB = ArmFrom().AddSeconds(DaySeconds);
        _sevenKnown = true;
        WriteTimestamp(SevenDayKey, sevendayRewardsUB);
    }

    public void SetDailyRewardsTimer()
    {
        dailyRewardUB = ArmFrom().AddSeconds(DaySeconds);
        _dailyKnown = true;
        WriteTimestamp(DailyKey, dailyRewardUB);
    }

    /// <summary>The daily due-time, or now when none is stored.</summary>
    public DateTime GetDailyRewardUB() => PlayerPrefs.HasKey(DailyKey) ? ReadTimestamp(DailyKey, Now()) : Now();

    /// <summary>Stores <paramref name="time"/> as the decimal text of its 64-bit date code.</summary>
    public void WriteTimestamp(string key, DateTime time) =>
        PlayerPrefs.SetString(key, ToDateCode(time).ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The time stored under <paramref name="key"/>, or <paramref name="fallback"/> when there is none. A text
    /// that is not a date code counts as none, with a log line, so the timer starts afresh.
    /// </summary>
    public DateTime ReadTimestamp(string key, DateTime fallback)
    {
        string text = PlayerPrefs.GetString(key, "0");
        if (!TryFromDateCode(text, out DateTime time))
        {
            Log.Warn($"Stored reward timer {key} '{text}' is not a timestamp; starting the timer afresh");
            time = default;
        }
        if (time != default) return time;
        firstTime = key is SevenDayKey or DailyKey;
        return fallback;
    }

    /// <summary>The instant's UTC ticks with bit 63 set (a device-local time), as the stored texts hold it.</summary>
    public static long ToDateCode(DateTime time) => ToUtc(time).Ticks | LocalKindBit;

    /// <summary>Reads a stored date code into the device's local time; false when the text is not one. "0" is no time.</summary>
    public static bool TryFromDateCode(string? text, out DateTime time)
    {
        time = default;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long code)) return false;
        if (code == 0) return true;
        long ticks = code & TicksMask;
        if (ticks > DateTime.MaxValue.Ticks) return false;
        long kind = (long)((ulong)code >> 62);
        DateTime utc = kind == 0
            ? TimeZoneInfo.ConvertTimeToUtc(new DateTime(ticks, DateTimeKind.Unspecified), DeviceClock.Current.Zone)
            : new DateTime(ticks, DateTimeKind.Utc);
        time = TimeZoneInfo.ConvertTimeFromUtc(utc, DeviceClock.Current.Zone);
        return true;
    }

    private static DateTime ToUtc(DateTime time) => time.Kind == DateTimeKind.Utc
        ? time
        : TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(time, DateTimeKind.Unspecified), DeviceClock.Current.Zone);

    /// <summary>Records the latest time the clock has shown.</summary>
    private void NoteClock()
    {
        DateTime now = Now();
        if (!TryFromDateCode(PlayerPrefs.GetString(ClockSeenKey, "0"), out DateTime seen) || seen == default || SecondsLeft(seen) < 0)
            WriteTimestamp(ClockSeenKey, now);
    }

    /// <summary>Now, or the latest time the clock has shown when it has been put back since.</summary>
    private DateTime ArmFrom()
    {
        NoteClock();
        TryFromDateCode(PlayerPrefs.GetString(ClockSeenKey, "0"), out DateTime seen);
        DateTime now = Now();
        return seen != default && SecondsLeft(seen) > 0 ? seen : now;
    }

    // While the main menu shows, a day whose wait is over is due again; the panel opens at the next check.
    protected override void Update()
    {
        if (SceneManager.GetActiveScene().name != "MainMenu") return;
        if (SevenDaysRewards.instance is not { } seven || !_sevenKnown) return;
        if (seven.remainingDays > 0 && seven.claimed && !seven.IsOpen && HasPassed(sevendayRewardsUB))
        {
            seven.showMe = true;
            seven.claimed = false;
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SaveTimers(); else LoadTimers();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused) LoadTimers(); else SaveTimers();
    }

    protected override void OnApplicationQuit() => SaveTimers();

    protected override void OnDisable() => SaveTimers();

    /// <summary>Writes each due-time known in this run back under its key, only where the key exists.</summary>
    private void SaveTimers()
    {
        if (_doubleKnown && PlayerPrefs.HasKey(DoubleRewardsKey)) WriteTimestamp(DoubleRewardsKey, doubleRewardsUB);
        if (_sevenKnown && PlayerPrefs.HasKey(SevenDayKey)) WriteTimestamp(SevenDayKey, sevendayRewardsUB);
        if (_dailyKnown && PlayerPrefs.HasKey(DailyKey)) WriteTimestamp(DailyKey, dailyRewardUB);
    }

    private void LoadTimers()
    {
        if (PlayerPrefs.HasKey(DoubleRewardsKey)) { doubleRewardsUB = ReadTimestamp(DoubleRewardsKey, Now()); _doubleKnown = true; }
        if (PlayerPrefs.HasKey(SevenDayKey)) { sevendayRewardsUB = ReadTimestamp(SevenDayKey, Now()); _sevenKnown = true; }
        if (PlayerPrefs.HasKey(DailyKey)) { dailyRewardUB = ReadTimestamp(DailyKey, Now()); _dailyKnown = true; }
    }
}
