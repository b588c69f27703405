using System.Text.RegularExpressions;
using Cricket.Core;
using Engine;
using Xunit;
using PlayMode = Cricket.Core.PlayMode;

namespace Cricket.Tests.Core.Save;

/// <summary>The unfinished-match record written, stored and read back, mode by mode.</summary>
[Collection("GameState")]
public sealed class AutoSaveRecordTests : SaveFixture
{
    [Theory]
    [InlineData(0, "bat", "Exhibition", null)]
    [InlineData(2, "bat", "Tour-PremierLeague", null)]
    [InlineData(4, "bat", "SuperOverbat", "<SuperOverBatting>")]
    [InlineData(4, "bowl", "SuperOverbowl", null)]
    [InlineData(5, "bat", "SuperChase", "<SuperChase>")]
    [InlineData(7, "bat", "TestMatch", "<TestMatch>")]
    public void Record_read_back_in_a_new_run_restores_what_the_resume_uses(int mode, string superOverMode, string key, string? section)
    {
        SavedMatchState.MidMatch(mode, superOverMode);
        List<string> expected = SavedMatchState.Capture();
        AutoSave.SaveInGameMatch();
        string text = PlayerPrefs.GetString(key);
        foreach (string s in new[] { "<SuperOverBatting>", "<SuperChase>", "<TestMatch>" })
            Assert.Equal(s == section, text.Contains(s, StringComparison.Ordinal));

        SavedMatchState.FreshRun(mode, superOverMode);
        Assert.Equal(text, AutoSave.ReadFile());
        Assert.True(AutoSave.LoadGame());
        Assert.Equal(expected, SavedMatchState.Capture());

        // The menu reads it once and the match scene again: the second read changes nothing.
        Assert.True(AutoSave.LoadGame());
        Assert.Equal(expected, SavedMatchState.Capture());
        Assert.Empty(Warnings);
    }

    [Fact]
    public void Record_is_one_line_with_its_texts_escaped_and_both_bowler_sides_kept_apart()
    {
        SavedMatchState.MidMatch(0);
        string text = AutoSave.BuildRecord()!;

        Assert.StartsWith("<SavedDetail><controller><currentPageIndex>3</currentPageIndex><myTeamIndex>2</myTeamIndex>", text);
        Assert.EndsWith("<Game><FreeHit>True</FreeHit><BIndex>3</BIndex></Game></SavedDetail>", text);
        Assert.DoesNotContain("> <", text);
        Assert.DoesNotContain("\n", text);
        Assert.Contains("<BowlerSide>over</BowlerSide>", text);
        Assert.Contains("<bowlerSide>over|around|over|</bowlerSide>", text);
        Assert.Contains("<ballUpdate>1|W|4|12|</ballUpdate><ballListInfo>1|W|4|1wd|12|</ballListInfo><ballExtras></ballExtras>", text);
        Assert.Contains("<noOfBallDataSetted>3</noOfBallDataSetted><strikerScore>12</strikerScore>", text);
        Assert.Contains("name=\"Ren &quot;Ace&quot; O'Neil &amp; &lt;Sons&gt;\"", text);
        Assert.Contains("<simulatedBallAngle>12.5|-3.25|1E-05|</simulatedBallAngle>", text);

        // The user's players carry their bowling type, the computer's do not; the markers follow it.
        string players = Regex.Match(text, "<players>(.*)</players>").Groups[1].Value;
        string mine = Regex.Match(players, "<myteam>(.*)</myteam>").Groups[1].Value;
        string theirs = Regex.Match(players, "<oppteam>(.*)</oppteam>").Groups[1].Value;
        Assert.Equal(11, Regex.Matches(mine, "bowlingRank=").Count);
        Assert.DoesNotContain("bowlingRank=", theirs);
        Assert.Matches("<player name=\"player A5\" jersey=\"6\" battingHand=\"L\" bowlingHand=\"\" bowlingStyle=\"\" bowlingRank=\"\" isKeeper=\"1\" ConfidenceVal=", mine);
        Assert.Matches("<player name=\"player B7\" jersey=\"8\" battingHand=\"R\" bowlingHand=\"R\" bowlingStyle=\"bowler\" isCaptain=\"1\" ConfidenceVal=", theirs);
        Assert.EndsWith(" />", mine);
    }

    [Fact]
    public void Without_partnerships_reviews_or_markers_the_fields_keep_their_values()
    {
        SavedMatchState.MidMatch(0);
        GameController.canShowPartnerShip = false;
        string text = AutoSave.BuildRecord()!;
        Assert.Contains("<noOfBallDataSetted>3</noOfBallDataSetted></controller>", text);
        text = text.Replace("<myteamDRS>", "<x>").Replace("</myteamDRS>", "</x>").Replace(" isKeeper=\"1\"", "");
        PlayerPrefs.SetString("Exhibition", text);

        SavedMatchState.FreshRun(0);
        GameController.strikerPartnershipRuns = 55;
        GameController.NonstrikerPartnershipBall = 66;
        TeamInfo mine = GameController.TeamList[SavedMatchState.Me];
        mine.noofDRSLeft = 9;
        mine.PlayerList[0].isKeeper = true;
        Assert.True(AutoSave.LoadGame());

        Assert.False(GameController.canShowPartnerShip);
        Assert.Equal((55, 66), (GameController.strikerPartnershipRuns, GameController.NonstrikerPartnershipBall));
        Assert.Equal(9, mine.noofDRSLeft);
        Assert.NotEqual(9, GameController.TeamList[SavedMatchState.Opp].noofDRSLeft);
        // No marker: every keeper flag clears and the index stays where the team data put it.
        Assert.All(mine.PlayerList, p => Assert.False(p.isKeeper));
        Assert.Equal(5, mine.KeeperIndex);
    }

    [Fact]
    public void Sections_and_innings_rows_outside_the_mode_are_left_alone()
    {
        // A bowling super over ignores a batting section that should not be there.
        SavedMatchState.MidMatch(PlayMode.SuperOver, "bowl");
        string text = AutoSave.BuildRecord()!.Replace("</SavedDetail>",
            "<SuperOverBatting><SOtotFour>9</SOtotFour><SOtotSix>9</SOtotSix><SOtotContFour>9</SOtotContFour><SOtotContSix>9</SOtotContSix><SOLevID>9</SOLevID></SuperOverBatting></SavedDetail>");
        PlayerPrefs.SetString("SuperOverbowl", text);
        SavedMatchState.FreshRun(PlayMode.SuperOver, "bowl");
        Assert.True(AutoSave.LoadGame());
        Assert.Equal((0, 0), (GameController.LevelId, GameController.totalFours));

        // A test match in its third innings reads rows 0 to 2 and leaves the fourth.
        SavedMatchState.MidMatch(PlayMode.TestMatch);
        AutoSave.SaveInGameMatch();
        SavedMatchState.FreshRun(PlayMode.TestMatch);
        GameController.BattingTeam = new[] { 1, 1, 1, 1 };
        GameController.BowlingTeam = new[] { 1, 1, 1, 1 };
        Assert.True(AutoSave.LoadGame());
        Assert.Equal(new[] { 0, 2, 0, 1 }, GameController.BattingTeam);
        Assert.Equal(new[] { 2, 0, 2, 1 }, GameController.BowlingTeam);
    }

    [Theory]
    [InlineData("true", "FALSE")]
    [InlineData("TRUE", "false")]
    public void Bools_read_in_any_letter_case(string yes, string no)
    {
        SavedMatchState.MidMatch(0);
        string text = AutoSave.BuildRecord()!
            .Replace("<HattrickBall>True<", "<HattrickBall>" + yes + "<").Replace("<NewOver>False<", "<NewOver>" + no + "<");
        PlayerPrefs.SetString("Exhibition", text);
        SavedMatchState.FreshRun(0);
        GameController.NewOver = true;
        Assert.True(AutoSave.LoadGame());
        Assert.True(GameController.HattrickBall);
        Assert.False(GameController.NewOver);
    }

    [Fact]
    public void First_record_of_a_match_ends_the_entry_fee_refund_and_mode_six_keeps_none()
    {
        SavedMatchState.MidMatch(0);
        PlayerPrefs.SetInt("0Refund", 2);
        AutoSave.SaveInGameMatch();
        Assert.False(PlayerPrefs.HasKey("0Refund"));
        Assert.True(PlayerPrefs.HasKey("Exhibition"));

        GameController.PlayModeSelected = PlayMode.Arcade;
        PlayerPrefs.SetInt("6Refund", 2);
        AutoSave.SaveInGameMatch();
        AutoSave.DeleteFile();
        Assert.True(PlayerPrefs.HasKey("6Refund"));
        Assert.Equal("", AutoSave.ReadFile());
        Assert.False(AutoSave.LoadGame());
        Assert.True(PlayerPrefs.HasKey("Exhibition"));
    }

    [Fact]
    public void Test_match_past_its_last_innings_writes_the_four_rows_and_such_a_record_is_refused()
    {
        SavedMatchState.MidMatch(PlayMode.TestMatch);
        GameController.currentInnings = 4;
        AutoSave.SaveInGameMatch();
        string text = PlayerPrefs.GetString("TestMatch");
        Assert.Contains("<TMBatting3>0</TMBatting3><TMBowling3>0</TMBowling3><currentSession>", text);
        Assert.DoesNotContain("TMBatting4", text);
        Assert.Contains(Warnings, p => p.Contains("innings 4 is past the 4 innings rows"));

        SavedMatchState.FreshRun(PlayMode.TestMatch);
        Assert.False(AutoSave.LoadGame());
        Assert.False(PlayerPrefs.HasKey("TestMatch"));
        Assert.Contains(Warnings, p => p.Contains("currentInnings") && p.Contains("cannot be resumed"));
    }

    [Fact]
    public void Recap_lists_keep_only_the_newest_deliveries_in_memory_and_when_read()
    {
        SavedMatchState.MidMatch(0);
        string Entries(int from, int to) => string.Concat(Enumerable.Range(from, to - from).Select(i => i + ".5|"));
        AutoSave.simulatedBallAngle = Entries(0, 500);
        AutoSave.bowlerSide = string.Concat(Enumerable.Repeat("over|", 500));
        AutoSave.SaveInGameMatch();
        Assert.Equal(Entries(488, 500), AutoSave.simulatedBallAngle);
        Assert.Contains("<simulatedBallAngle>" + Entries(488, 500) + "</simulatedBallAngle>", PlayerPrefs.GetString("Exhibition"));

        // A record written before the bound (or edited) reads back bounded too.
        string longer = PlayerPrefs.GetString("Exhibition").Replace(Entries(488, 500), Entries(0, 500));
        PlayerPrefs.SetString("Exhibition", longer);
        SavedMatchState.FreshRun(0);
        Assert.True(AutoSave.LoadGame());
        Assert.Equal(Entries(488, 500), AutoSave.simulatedBallAngle);
        Assert.Equal(AutoSave.MaxRecapDeliveries, AutoSave.bowlerSide.Count(c => c == '|'));
    }

    [Fact]
    public void A_record_that_cannot_be_stored_or_built_is_logged_and_the_earlier_one_stays()
    {
        SavedMatchState.MidMatch(0);
        AutoSave.SaveInGameMatch();
        string earlier = PlayerPrefs.GetString("Exhibition");

        // The store writes through a temporary file; a folder in its place makes every write fail.
        string path = _host.Settings.FilePath!;
        Directory.CreateDirectory(path + ".tmp");
        AutoSave.currentBall = 4;
        Assert.False(AutoSave.WriteFile(AutoSave.BuildRecord()!));
        Assert.Contains(Warnings, p => p.Contains("'Exhibition' could not be written"));
        Directory.Delete(path + ".tmp");

        Warnings.Clear();
        GameController.PlayModeSelected = PlayMode.Quick;
        PlayerPrefs.SetString("Exhibition", earlier);
        GameController.opponentTeamIndex = 7;
        AutoSave.SaveInGameMatch();
        Assert.Equal(earlier, PlayerPrefs.GetString("Exhibition"));
        Assert.Contains(Warnings, p => p.Contains("not written") && p.Contains("team list of 3"));
    }
}
