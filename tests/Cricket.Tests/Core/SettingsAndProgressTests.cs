using System.Globalization;
using Cricket.Core;
using Cricket.Presentation;
using Engine;
using Xunit;

namespace Cricket.Tests.Core;

[Collection("GameState")]
public sealed class SettingsAndProgressTests : IDisposable
{
    private readonly HeadlessHost _host;

    public SettingsAndProgressTests()
    {
        GameController.ResetToDefaults();
        _host = HeadlessHost.ForTests();
    }

    public void Dispose() => _host.Dispose();

    private sealed class CountingSound : SoundManager
    {
        public int Music, Ambient;
        public override void bgMusicToggle() => Music++;
        public override void ambientToggle() => Ambient++;
    }

    [Fact]
    public void First_run_stores_four_ones_and_applies_them()
    {
        var snd = new GameObject("snd").AddComponent<CountingSound>();
        Assert.Same(snd, GameController.sndController);
        LoadPlayerPrefs.LoadSettings();
        Assert.Equal("1|1|1|1|", PlayerPrefs.GetString("Settings"));
        Assert.Equal(1, GameController.bgMusicVal);
        Assert.Equal(1, GameController.ambientVal);
        Assert.Equal((1, 1), (snd.Music, snd.Ambient));
    }

    [Fact]
    public void Settings_round_trip_in_the_invariant_culture_whatever_the_user_locale()
    {
        CultureInfo saved = CultureInfo.CurrentCulture;
        try
        {
            // A comma-decimal user locale, built by hand: the build runs with invariant globalization, so no
            // named culture can be loaded, but a modified clone of the invariant one can be made current.
            var commaDecimal = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            commaDecimal.NumberFormat.NumberDecimalSeparator = ",";
            commaDecimal.NumberFormat.NumberGroupSeparator = ".";
            CultureInfo.CurrentCulture = commaDecimal;
            Assert.Equal("0,35", 0.35f.ToString());   // the locale is really in force
            GameController.bgMusicVal = 0;
            GameController.ambientVal = 1;
            GameController.menuBgVolume = 0.35f;
            GameController.sfxVolume = 0.8f;
            SavePlayerPrefs.SetSettingsList();
            Assert.Equal("0|1|0.35|0.8|", PlayerPrefs.GetString("Settings"));
            GameController.ResetToDefaults();
            LoadPlayerPrefs.LoadSettings(); // no sound manager: nothing to apply, no crash
            Assert.Equal(0, GameController.bgMusicVal);
            Assert.Equal(0.35f, GameController.menuBgVolume);
            Assert.Equal(0.8f, GameController.sfxVolume);
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }

    [Theory]
    [InlineData("1|0")]
    [InlineData("x|y|z|w|")]
    [InlineData("1|1|0,5|1|")]
    [InlineData("")]
    public void Damaged_settings_read_as_defaults(string stored)
    {
        PlayerPrefs.SetString("Settings", stored);
        LoadPlayerPrefs.LoadSettings();
        Assert.Equal((1, 1, 1f, 1f), (GameController.bgMusicVal, GameController.ambientVal, GameController.menuBgVolume, GameController.sfxVolume));
        Assert.Equal("1|1|1|1|", PlayerPrefs.GetString("Settings"));
    }

    [Fact]
    public void Points_table_is_stored_only_in_the_premier_league()
    {
        PlayerPrefs.SetString("PremierLeaguePointsTable", "a|b|c|d|e|f|");
        GameController.PlayModeSelected = 0;
        Assert.All(LoadPlayerPrefs.PointsTableRows(6), r => Assert.Equal("0&0&0&0&0&0&0&0&0&0&0", r));
        GameController.PlayModeSelected = 2;
        Assert.Equal(new[] { "a", "b", "c", "d", "e", "f" }, LoadPlayerPrefs.PointsTableRows(6));
    }

    [Fact]
    public void Short_stored_points_table_is_padded_with_zero_rows()
    {
        GameController.PlayModeSelected = 2;
        PlayerPrefs.SetString("PremierLeaguePointsTable", "a|b");
        string[] rows = LoadPlayerPrefs.PointsTableRows(6);
        Assert.Equal(6, rows.Length);
        Assert.Equal("a", rows[0]);
        Assert.Equal("0&0&0&0&0&0&0&0&0&0&0", rows[5]);
    }

    [Fact]
    public void League_record_wins_over_the_play_off_record()
    {
        PlayerPrefs.SetString("PremierLeague", "0|3|4|1-2|W-L");
        PlayerPrefs.SetString("PremierLeaguePlayOff", "2&5&1");
        PlayerPrefs.SetInt("PremierLeagueOvers", 3);
        PlayerPrefs.SetInt("PremierLeagueMatchIndex", 7);
        LoadPlayerPrefs.LoadPremierLeagueProgress();
        Assert.Equal("0|3|4|1-2|W-L", GameController.PremierLeagueData);
        Assert.Equal(0, GameController.PremierLeagueTournamentStage);
        Assert.Equal(3, GameController.myTeamIndex);
        Assert.Equal(4, GameController.PremierLeagueMyCurrentMatchIndex);
        Assert.Equal("1-2", GameController.PremierLeagueTeamWonIndexStr);
        Assert.Equal("W-L", GameController.StoredPremierLeagueSeriesResult);
        Assert.Equal(3, GameController.oversSelectedIndex);
        Assert.Equal(7, GameController.PremierLeagueMatchIndex);
    }

    [Fact]
    public void Play_off_record_alone_is_read()
    {
        PlayerPrefs.SetString("PremierLeaguePlayOff", "2&5&1");
        LoadPlayerPrefs.LoadPremierLeagueProgress();
        Assert.Equal("2&5&1", GameController.PremierLeagueData);
        Assert.Equal(2, GameController.PremierLeagueTournamentStage);
        Assert.Equal(5, GameController.myTeamIndex);
        Assert.Equal(1, GameController.PremierLeagueMatchIndex);
    }

    [Theory]
    [InlineData("0|3")]
    [InlineData("x|3|4|a|b")]
    public void Damaged_league_record_starts_afresh(string record)
    {
        GameController.PremierLeagueData = "old";
        PlayerPrefs.SetString("PremierLeague", record);
        LoadPlayerPrefs.LoadPremierLeagueProgress();
        Assert.Equal("", GameController.PremierLeagueData);
        Assert.Equal(0, GameController.myTeamIndex);
    }

    [Fact]
    public void Points_for_a_win_and_a_tie()
    {
        var l = new GameObject("prefs").AddComponent<LoadPlayerPrefs>();
        Assert.Equal((4, 2), (l.PointsWin, l.PointsDraw));
    }
}
