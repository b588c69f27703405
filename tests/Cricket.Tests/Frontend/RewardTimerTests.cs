/*
 * Runs the seven-day reward series and the daily reward that follows it against a clock the tests
 * move by hand. MenuShown makes the due check, which may open a panel; Claim then takes the reward
 * by button, back key or doubled video; Advance or SetClock moves time before the next check.
 * Progress lives in PlayerPrefs as a count of remaining days and a due time per timer, which is
 * how it survives Restart. Expected due times are compared as exact text, so the clock must stand
 * still between a claim and its assertion.
 */
using System.Globalization;
using Cricket.Frontend;
using Engine;
using Xunit;

namespace Cricket.Tests.Frontend;

/// <summary>The seven-day series and the daily reward over simulated days, with the device clock moved.</summary>
[Collection("GameState")]
public sealed class RewardTimerTests
{
    private static readonly TimeSpan Day = TimeSpan.FromHours(24);

    /// <summary>The stored form of a time: its UTC ticks with bit 63 set, in decimal.</summary>
    private static string Code(DateTime utc) => (utc.Ticks | long.MinValue).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Read anew on every use, so it follows each move of the clock; a test that needs a fixed
    /// point must copy it first.
    /// </summary>
    private static DateTime Now => DeviceClock.Current.UtcNow;

    /// <summary>The main page shows: the due check runs.</summary>
    private static void MenuShown(EconomyWorld w)
    {
        w.Timer.StartDayRewards();
        w.Host.RunFrames(2);
    }

    /// <summary>
    /// The panel must already be open. All three ways claim the day: "back" pays the plain amount
    /// just as the button does, and "double" needs a loaded video and pays once it has been
    /// watched. An unknown word does nothing.
    /// </summary>
    private static void Claim(EconomyWorld w, string how)
    {
        switch (how)
        {
            case "claim": w.Click(w.Seven.holder!, "Claim"); break;
            case "back": w.PressBack(); break;
            case "double":
                w.WaitForVideo();
                w.Click(w.Seven.holder!, "Double");
                w.WatchVideo();
                break;
        }
    }

    [Fact]
    public void Seven_days_then_the_daily_reward_each_due_a_day_after_the_last_claim()
    {
        using var w = new EconomyWorld();
        w.SetBalances(0, 0);
        (string How, int Coins)[] days =
        {
            ("claim", 100), ("double", 300), ("back", 200), ("claim", 250), ("claim", 300), ("back", 350), ("double", 800),
        };
        // Day n pays 100 + 50 * (n - 1), doubled for "double": day 2 gives 150 * 2 = 300 and day 7
        // gives 400 * 2 = 800.
        int total = 0;
        for (int d = 0; d < days.Length; d++)
        {
            MenuShown(w);
            Assert.True(w.Seven.IsOpen, $"day {d + 1}");
            Assert.Equal("7days", Cricket.Core.GameController.pageName);
            // Days before d are claimed, d is today's and later ones are still normal, so the
            // seven packages together show the stored count.
            for (int i = 0; i < d; i++)
            {
                Assert.Equal("deactivated", w.Seven.packages[i].State);
                Assert.Contains("CLAIMED", w.Seven.claimedText[i].text);
            }
            Assert.Equal("today", w.Seven.packages[d].State);
            Assert.Contains(">" + (100 + 50 * d) + "<", w.Seven.claimedText[d].text);
            for (int i = d + 1; i < 7; i++) Assert.Equal("normal", w.Seven.packages[i].State);

            Claim(w, days[d].How);
            total += days[d].Coins;
            Assert.False(w.Seven.IsOpen);
            Assert.Equal(total, EconomyWorld.Coins);
            // The count falls by one per claim, from 6 after the first day to 0 after the seventh.
            Assert.Equal(6 - d, PlayerPrefs.GetInt(SevenDaysRewards.RemainingDaysKey));

            // Within the day nothing opens; the first check after it opens the next.
            w.Advance(Day - TimeSpan.FromMinutes(1));
            MenuShown(w);
            Assert.False(w.Seven.IsOpen);
            Assert.False(w.Daily.IsOpen);
            // 23:59 plus two minutes is 24:01 after the claim, just past the due time, so the next
            // pass finds its day open.
            w.Advance(TimeSpan.FromMinutes(2));
        }
        Assert.Equal(2300, total);
        // Coins earned are totalled apart from the balance; they agree here because the balance
        // began at 0 and nothing was spent.
        Assert.Equal(2300, PlayerPrefs.GetInt(Cricket.Core.SavePlayerPrefs.EarnedCoinsKey));

        // The series is over: the daily reward, a day after the seventh claim.
        MenuShown(w);
        Assert.False(w.Seven.IsOpen);
        Assert.True(w.Daily.IsOpen);
        w.Click(w.Daily.holder!, "Claim");
        Assert.False(w.Daily.IsOpen);
        // The daily reward adds a flat 250 to the 2300 of the series.
        Assert.Equal(2550, EconomyWorld.Coins);
        // The next due time counts from the moment of the claim.
        Assert.Equal(Code(Now + Day), PlayerPrefs.GetString(UnbiasedTime.DailyKey));

        w.Advance(Day - TimeSpan.FromMinutes(1));
        MenuShown(w);
        Assert.False(w.Daily.IsOpen);
        w.Advance(TimeSpan.FromMinutes(2));
        MenuShown(w);
        Assert.True(w.Daily.IsOpen);
        Claim(w, "back");
        Assert.Equal(2800, EconomyWorld.Coins);
    }

    [Fact]
    public void The_seventh_claim_arms_the_daily_timer_a_day_ahead_and_opens_nothing()
    {
        using var w = new EconomyWorld(settings: (SevenDaysRewards.RemainingDaysKey, 1));
        w.SetBalances(0, 0);
        // One day remaining and a due time five minutes past make the seventh day claimable, which
        // is package index 7 - 1 = 6.
        PlayerPrefs.SetString(UnbiasedTime.SevenDayKey, Code(Now - TimeSpan.FromMinutes(5)));
        MenuShown(w);
        Assert.Equal("today", w.Seven.packages[6].State);
        Claim(w, "double");
        Assert.Equal(800, EconomyWorld.Coins);
        Assert.Equal(0, PlayerPrefs.GetInt(SevenDaysRewards.RemainingDaysKey));
        // The last claim hands over to the other timer. Without a due time a day ahead, the daily
        // panel could open at the very next check.
        Assert.Equal(Code(Now + Day), PlayerPrefs.GetString(UnbiasedTime.DailyKey));
        MenuShown(w);
        Assert.False(w.Seven.IsOpen || w.Daily.IsOpen);
    }

    [Fact]
    public void A_day_is_claimed_once_however_often_it_is_closed_and_the_menu_gets_its_back_key_again()
    {
        using var w = new EconomyWorld();
        w.SetBalances(0, 0);
        MenuShown(w);
        MenuShown(w);   // a second due check while it shows changes nothing
        Assert.True(w.Seven.IsOpen);
        w.PressBack();
        w.PressBack();
        w.Seven.DoubleMyRewards();   // a video reward arriving after the claim
        w.Seven.Claim7DayReward();
        Assert.Equal(100, EconomyWorld.Coins);
        Assert.Equal(6, PlayerPrefs.GetInt(SevenDaysRewards.RemainingDaysKey));
        // Of the two back presses only the second reached the menu. The first was used up by the
        // panel as its claim.
        Assert.Equal(1, w.MenuBacks);

        // The next day's claim is not doubled by the first day's double control.
        w.Advance(Day + TimeSpan.FromMinutes(1));
        MenuShown(w);
        Claim(w, "double");
        w.Advance(Day + TimeSpan.FromMinutes(1));
        MenuShown(w);
        w.Click(w.Seven.holder!, "Claim");
        // Day two pays 150 * 2 = 300. Day three pays its plain 200, so the doubling does not carry
        // over to the next panel.
        Assert.Equal(100 + 300 + 200, EconomyWorld.Coins);
    }

    [Fact]
    public void The_series_goes_on_after_a_restart_from_the_stored_count_and_due_time()
    {
        using var w = new EconomyWorld();
        w.SetBalances(0, 0);
        MenuShown(w);
        Claim(w, "claim");
        // The restart drops what is in memory, so a panel that stays shut shows that the due time
        // was read back from storage.
        w.Restart();
        MenuShown(w);
        Assert.False(w.Seven.IsOpen);
        w.Advance(Day + TimeSpan.FromHours(1));
        w.Restart();
        MenuShown(w);
        Assert.True(w.Seven.IsOpen);
        Assert.Equal("deactivated", w.Seven.packages[0].State);
        Assert.Equal("today", w.Seven.packages[1].State);
        Claim(w, "claim");
        w.Restart();
        // 100 for day one and 150 for day two, read after another restart to show that the balance
        // was saved.
        Assert.Equal(250, EconomyWorld.Coins);
        Assert.Equal(5, PlayerPrefs.GetInt(SevenDaysRewards.RemainingDaysKey));
        // This claim came an hour late, and the new due time counts from it, not from the old due
        // time.
        Assert.Equal(Code(Now + Day), PlayerPrefs.GetString(UnbiasedTime.SevenDayKey));
    }

    /// <summary>
    /// "soon", "12.5" and "-x" do not parse as whole numbers. The fourth value is the largest long:
    /// it parses, but its tick count lies beyond DateTime.MaxValue. A remaining count of 4 puts the
    /// series timer in use, and 0 the daily one.
    /// </summary>
    [Theory]
    [InlineData(UnbiasedTime.SevenDayKey, 4, "soon")]
    [InlineData(UnbiasedTime.SevenDayKey, 4, "12.5")]
    [InlineData(UnbiasedTime.SevenDayKey, 4, "9223372036854775807")]
    [InlineData(UnbiasedTime.DailyKey, 0, "-x")]
    public void A_stored_due_time_that_is_not_a_timestamp_starts_the_timer_afresh_with_a_log_line(string key, int remaining, string text)
    {
        using var w = new EconomyWorld(settings: new (string, object)[] { (SevenDaysRewards.RemainingDaysKey, remaining), (key, text) });
        w.SetBalances(0, 0);
        MenuShown(w);
        // An unreadable time does not count as due: the wait begins again at a full day and no
        // coins are given.
        Assert.False(w.Seven.IsOpen || w.Daily.IsOpen);
        Assert.Equal(1, w.Count("is not a timestamp"));
        Assert.Equal(Code(Now + Day), PlayerPrefs.GetString(key));
        Assert.Equal(0, EconomyWorld.Coins);
    }

    [Fact]
    public void Putting_the_clock_back_to_claim_does_not_win_a_second_reward_when_it_is_put_right()
    {
        using var w = new EconomyWorld();
        w.SetBalances(0, 0);
        // Kept as a fixed point, since the clock is moved both ways below.
        DateTime start = Now;
        MenuShown(w);
        Claim(w, "claim");

        // Ten days on the panel is due; the user leaves without claiming and puts the clock back.
        w.SetClock(start + TimeSpan.FromDays(10));
        MenuShown(w);
        Assert.True(w.Seven.IsOpen);
        w.Restart();
        // Day 2 is still past the stored due time of day 1, so the panel opens and the claim
        // brings 100 + 150 = 250.
        w.SetClock(start + TimeSpan.FromDays(2));
        MenuShown(w);
        Assert.True(w.Seven.IsOpen);
        Claim(w, "claim");
        Assert.Equal(250, EconomyWorld.Coins);

        w.SetClock(start + TimeSpan.FromDays(10) + TimeSpan.FromHours(1));
        MenuShown(w);
        // Counted from the clock that was put back, the next day would be due on day 3 and open
        // here. It stays shut, because the wait runs from the latest time seen, day 10, and ends
        // on day 11.
        Assert.False(w.Seven.IsOpen);
        w.SetClock(start + TimeSpan.FromDays(11) + TimeSpan.FromMinutes(1));
        MenuShown(w);
        Assert.True(w.Seven.IsOpen);
        Assert.Equal("today", w.Seven.packages[2].State);
    }

    [Fact]
    public void Going_to_the_background_rewrites_only_the_due_times_already_stored()
    {
        using var w = new EconomyWorld(settings: (UnbiasedTime.DoubleRewardsFlagKey, 1));
        // With the double-rewards flag set, starting the game stores an end time one hour ahead.
        Assert.Equal(Code(Now + TimeSpan.FromHours(1)), PlayerPrefs.GetString(UnbiasedTime.DoubleRewardsKey));
        MenuShown(w);
        w.Host.Runtime.SetInBackground(true);
        w.Host.Runtime.SetInBackground(false);
        // The first panel is open, yet no due time exists until a claim. Writing one here would
        // put off a reward that is already due.
        Assert.False(PlayerPrefs.HasKey(UnbiasedTime.SevenDayKey));
        Assert.False(PlayerPrefs.HasKey(UnbiasedTime.DailyKey));

        Claim(w, "claim");
        string due = PlayerPrefs.GetString(UnbiasedTime.SevenDayKey);
        w.Advance(TimeSpan.FromHours(3));
        w.Host.Runtime.SetInBackground(true);
        // Three hours later the text is unchanged: the rewrite keeps the due moment and does not
        // push it on by the time passed.
        Assert.Equal(due, PlayerPrefs.GetString(UnbiasedTime.SevenDayKey));
        Assert.False(PlayerPrefs.HasKey(UnbiasedTime.DailyKey));
    }

    [Fact]
    public void Offline_the_double_controls_and_free_rewards_show_no_internet_and_grant_nothing_until_a_plain_claim()
    {
        using var w = new EconomyWorld(online: false, settings: (SevenDaysRewards.RemainingDaysKey, 0));
        w.SetBalances(0, 0);
        PlayerPrefs.SetString(UnbiasedTime.DailyKey, Code(Now - TimeSpan.FromMinutes(1)));
        MenuShown(w);
        Assert.True(w.Daily.IsOpen);
        w.Click(w.Daily.holder!, "Double");
        Assert.True(w.Popup.Showing);
        Assert.Equal("NO INTERNET", w.Popup.topBarTitle!.text);
        w.PressBack();   // closes the popup only
        Assert.False(w.Popup.Showing);
        Assert.True(w.Daily.IsOpen);
        FreeRewards.instance!.ShowMe(Store.FreeCoinsReward);
        Assert.True(w.Popup.Showing);
        // Button 1 dismisses the popup, which must be gone before the click on Claim can reach the
        // panel.
        w.Click(w.Popup.buttons[1]);
        Assert.Equal((0, 0), (EconomyWorld.Coins, EconomyWorld.Tickets));
        w.Click(w.Daily.holder!, "Claim");
        Assert.Equal(250, EconomyWorld.Coins);

        // Puts the series back at its first day. No series due time is stored, so its panel opens
        // at the next check.
        PlayerPrefs.SetInt(SevenDaysRewards.RemainingDaysKey, 7);
        MenuShown(w);
        w.Click(w.Seven.holder!, "Double");
        Assert.True(w.Popup.Showing);
        w.Click(w.Popup.buttons[1]);
        // Closing the popup must give the page name back to the panel, or the back key below would
        // not claim.
        Assert.Equal("7days", Cricket.Core.GameController.pageName);
        Assert.Equal(250, EconomyWorld.Coins);
        w.PressBack();
        // The back key claims day one at its plain amount: 250 + 100 = 350.
        Assert.Equal(350, EconomyWorld.Coins);
    }
}
