using System.Text.RegularExpressions;
using Cricket.Core;
using Engine;
using Xunit;
using PlayMode = Cricket.Core.PlayMode;

namespace Cricket.Tests.Core.Save;

/// <summary>
/// Records damaged in storage or edited by hand: each is deleted with a log line, nothing of it is restored,
/// and afterwards the mode reads as having no unfinished match.
/// </summary>
[Collection("GameState")]
public sealed class DamagedRecordTests : SaveFixture
{
    private static string Damage(string record, string damage) => damage switch
    {
        "cut in half" => record[..(record.Length / 2)],
        "cut before its closing tag" => record[..^"</SavedDetail>".Length],
        "not a record" => "{\"over\": 3}",
        "a word for a number" => record.Replace("<currentBall>3<", "<currentBall>three<"),
        "a number too large" => record.Replace("<RunsInAOver>37<", "<RunsInAOver>99999999999<"),
        "a confidence that is not finite" => Regex.Replace(record, "ConfidenceVal=\"[^\"]*\"", "ConfidenceVal=\"NaN\""),
        "a recap entry that is not a number" => record.Replace("12.5|-3.25|", "12.5|left|"),
        "a bool that is neither" => record.Replace("<fourInOver>True<", "<fourInOver>yes<"),
        "team index outside the list" => record.Replace("<myTeamIndex>2<", "<myTeamIndex>9<"),
        "both sides one team" => record.Replace("<opponentTeamIndex>0<", "<opponentTeamIndex>2<"),
        "batting team not in the match" => record.Replace("<BattingTeamIndex>2<", "<BattingTeamIndex>1<"),
        "striker outside the squad" => record.Replace("<StrikerIndex>3<", "<StrikerIndex>11<"),
        "bowler outside the squad" => record.Replace("<CurrentBowlerIndex>8<", "<CurrentBowlerIndex>-1<"),
        "one player too few" => Regex.Replace(record, "<player [^>]*/></myteam><oppteam>", "</myteam><oppteam>"),
        "one player too many" => Regex.Replace(record, "(<player [^>]*/>)</oppteam></players>", "$1$1</oppteam></players>"),
        "over section missing" => Regex.Replace(record, "<gamemodel>.*</gamemodel>", ""),
        "player attribute missing" => Regex.Replace(record, " RunsScored=\"[^\"]*\"", "", RegexOptions.None, TimeSpan.FromSeconds(1)),
        "element name in other case" => record.Replace("<BowlerSide>over</BowlerSide>", "<bowlerside>over</bowlerside>"),
        "third innings in a one-day match" => record.Replace("<currentInnings>1<", "<currentInnings>2<"),
        "seven balls in the over" => record.Replace("<ballUpdate>1|W|4|12|<", "<ballUpdate>1|1|1|1|1|1|1|<"),
        "ball index past the over" => record.Replace("<currentBall>3<", "<currentBall>6<"),
        _ => throw new ArgumentException(damage),
    };

    [Theory]
    [InlineData("cut in half", "cut short")]
    [InlineData("cut before its closing tag", "cut short")]
    [InlineData("not a record", "does not begin")]
    [InlineData("a word for a number", "<currentBall> 'three' is not a whole number")]
    [InlineData("a number too large", "<RunsInAOver> '99999999999' is not a whole number")]
    [InlineData("a confidence that is not finite", "attribute ConfidenceVal 'NaN' is not a number")]
    [InlineData("a recap entry that is not a number", "simulatedBallAngle entry 'left'")]
    [InlineData("a bool that is neither", "<fourInOver> 'yes' is neither True nor False")]
    [InlineData("team index outside the list", "<myTeamIndex> 9 is outside 0 to 2")]
    [InlineData("both sides one team", "both sides are team 2")]
    [InlineData("batting team not in the match", "batting team 1 and bowling team 0")]
    [InlineData("striker outside the squad", "<StrikerIndex> 11 is outside 0 to 10")]
    [InlineData("bowler outside the squad", "<CurrentBowlerIndex> -1 is outside 0 to 10")]
    [InlineData("one player too few", "myteam has 10 players in the record and 11 in the team list")]
    [InlineData("one player too many", "oppteam has 12 players in the record and 11 in the team list")]
    [InlineData("over section missing", "element <gamemodel> is missing")]
    [InlineData("player attribute missing", "attribute RunsScored is missing")]
    [InlineData("element name in other case", "element <BowlerSide> is missing")]
    [InlineData("third innings in a one-day match", "<currentInnings> 2 is outside 0 to 1")]
    [InlineData("seven balls in the over", "ballUpdate holds 7 balls")]
    [InlineData("ball index past the over", "<currentBall> 6 is outside -1 to 5")]
    public void Damaged_record_is_deleted_with_a_log_line_and_nothing_restored(string damage, string problem)
    {
        SavedMatchState.MidMatch(0);
        string record = AutoSave.BuildRecord()!;
        string damaged = Damage(record, damage);
        Assert.NotEqual(record, damaged);
        PlayerPrefs.SetString("Exhibition", damaged);
        SavedMatchState.FreshRun(0);
        List<string> before = SavedMatchState.Capture();

        Assert.False(AutoSave.LoadGame());

        Assert.False(PlayerPrefs.HasKey("Exhibition"));
        Assert.Contains(Warnings, w => w.Contains("'Exhibition' cannot be resumed") && w.Contains(problem));
        Assert.All(Warnings, w => Assert.True(w.Length < 300, "a warning quotes the damaged record"));
        Assert.Equal(before, SavedMatchState.Capture());
        Assert.Equal("", AutoSave.ReadFile());
    }

    [Theory]
    [InlineData("cut in half", false)]
    [InlineData("a word for a number", false)]
    [InlineData("striker outside the squad", true)]
    [InlineData("one player too few", true)]
    public void The_menu_sees_no_damaged_record_and_one_that_does_not_fit_the_teams_goes_at_its_first_restore(string damage, bool offered)
    {
        SavedMatchState.MidMatch(PlayMode.PremierLeague);
        string record = AutoSave.BuildRecord()!;
        PlayerPrefs.SetString("Tour-PremierLeague", Damage(record, damage));

        // The menu may ask before the league's teams are loaded, so only the record itself is judged there.
        Assert.Equal(offered, AutoSave.ReadFile().Length > 0);
        Assert.Equal(offered, PlayerPrefs.HasKey("Tour-PremierLeague"));
        Assert.False(AutoSave.LoadGame());
        Assert.Equal("", AutoSave.ReadFile());
        Assert.Contains(Warnings, w => w.Contains("'Tour-PremierLeague' cannot be resumed"));
    }

    [Fact]
    public void A_record_read_before_the_teams_are_loaded_is_kept_for_later()
    {
        SavedMatchState.MidMatch(0);
        AutoSave.SaveInGameMatch();
        string record = PlayerPrefs.GetString("Exhibition");
        GameController.TeamList = [];

        // The menu can still see it (nothing in it depends on the teams being loaded yet) ...
        Assert.Equal(record, AutoSave.ReadFile());
        // ... but it is restored only against the match's teams.
        Assert.False(AutoSave.LoadGame());
        Assert.Equal(record, PlayerPrefs.GetString("Exhibition"));
        Assert.Contains(Warnings, w => w.Contains("team list is not loaded"));

        SavedMatchState.FreshRun(0);
        Assert.True(AutoSave.LoadGame());
    }
}
