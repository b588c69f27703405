/*
 * Feeds broken stored team lists and league records to the loaders and checks three things for
 * each: a short warning, usable data in the game state, and the stored text left as it was. Team
 * lists are built by loading the shipped squads, changing one thing and writing them out, or by
 * hand as pathological markup. Log lines arrive through OnLine into _warnings, which the tests
 * search for the stated problem. Game state, stored settings and the log are shared statics, so
 * the class runs in the GameState collection, which xUnit does not run in parallel with itself.
 */
using Cricket.Core;
using Engine;
using Xunit;

namespace Cricket.Tests.Core;

/// <summary>
/// Damaged stored team lists and league records, as a fuzzing run over the stored settings found them: each
/// ends with a warning and safe data, and the stored text is kept for a look later.
/// </summary>
[Collection("GameState")]
public sealed class StoredDataFaultTests : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly List<string> _warnings = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so every row of a theory starts from default
    /// game state, a new host and an empty warning list.
    /// </summary>
    public StoredDataFaultTests()
    {
        GameController.ResetToDefaults();
        _host = HeadlessHost.ForTests();
        Log.LineWritten += OnLine;
    }

    public void Dispose()
    {
        // Log.LineWritten is static: without this the event would keep the finished instance alive
        // and go on calling it with the lines of later tests.
        Log.LineWritten -= OnLine;
        _host.Dispose();
    }

    private void OnLine(LogLevel level, string text)
    {
        // Info lines are dropped, so the list holds just the more serious ones. The lock keeps
        // adds apart if lines come from more than one thread.
        if (level != LogLevel.Info) lock (_warnings) _warnings.Add(text);
    }

    private static void LoadWorldCup() => GUIDelta.LoadWorldCupTeams(GUIDelta.WorldCupFixtures);

    /// <summary>The shipped squads, with one change made to them, written as a stored list.</summary>
    private static string StoredListWith(Action<TeamInfo[]> damage)
    {
        // Loads the squads again first, so the damage is applied to the loaded teams and is the
        // one difference from them.
        LoadWorldCup();
        TeamInfo[] teams = GameController.TeamList;
        damage(teams);
        return SavePlayerPrefs.BuildTeamListText(teams);
    }

    /// <summary>
    /// The ampersands are put in after the text is built, so they stand bare in it, while the
    /// quotes and angle brackets go through the writer as part of a name. The last two cases are
    /// raw markup: each nested team opens inside the one before, so a single team sits directly
    /// under League and the warning speaks of 1 team.
    /// </summary>
    private static string DamagedTeamList(string name) => name switch
    {
        "squad of ten" => StoredListWith(t => t[5].PlayerList = t[5].PlayerList.Take(10).ToArray()),
        "name of a thousand quotes" => StoredListWith(t => t[0].PlayerList[0].PlayerName = new string('"', 1000)),
        "bare ampersands in a style" => StoredListWith(t => t[3].PlayerList[9].BowlerList.Style = "STYLE")
            .Replace("STYLE", new string('&', 350_000), StringComparison.Ordinal),
        "megabyte name of angle brackets" => StoredListWith(t => t[0].PlayerList[0].PlayerName = new string('<', 250_000)),
        "teams nested a hundred and fifty thousand deep" => "<cricket><schedule><League>" + string.Concat(Enumerable.Repeat("<team>", 150_000)),
        "two hundred thousand unclosed tags" => string.Concat(Enumerable.Repeat("<a>", 200_000)),
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [InlineData("squad of ten", "team 5 has 10 players")]
    [InlineData("name of a thousand quotes", "longer than 200")]
    [InlineData("bare ampersands in a style", "longer than 200")]
    [InlineData("megabyte name of angle brackets", "characters long")]
    [InlineData("teams nested a hundred and fifty thousand deep", "1 teams for 16 fixtures")]
    [InlineData("two hundred thousand unclosed tags", "no teams")]
    public void Damaged_stored_team_list_gives_the_shipped_squads_and_is_kept(string damage, string problem)
    {
        LoadWorldCup();
        // The names are copied into arrays of their own before any damage is done, so changes to
        // the player objects cannot reach the expected value.
        string[][] shipped = GameController.TeamList.Select(t => t.PlayerList.Select(p => p.PlayerName!).ToArray()).ToArray();
        string stored = DamagedTeamList(damage);
        PlayerPrefs.SetString(TeamListKeys.WorldCup, stored);
        // Drops what was logged while the damaged text was prepared, so the warnings checked below
        // come from the load that reads it.
        _warnings.Clear();

        LoadWorldCup();

        Assert.Equal(shipped, GameController.TeamList.Select(t => t.PlayerList.Select(p => p.PlayerName!).ToArray()).ToArray());
        Assert.Contains(_warnings, w => w.Contains("teamlistWC") && w.Contains("not usable") && w.Contains(problem));
        Assert.All(_warnings, w => Assert.True(w.Length < 500, "a warning quotes the damaged text"));
        // The loader must not overwrite or delete the bad text when it falls back.
        Assert.Equal(stored, PlayerPrefs.GetString(TeamListKeys.WorldCup));
    }

    /// <summary>
    /// The play-off rows pass stage, team and match index joined by '&amp;', then a bracket; the
    /// league rows start with stage, team and match count joined by '|'. Values one step outside a
    /// range are included: team 6 of 0 to 5, match index 3 of 0 to 2, match count 11 of 0 to 10.
    /// </summary>
    [Theory]
    [InlineData("PremierLeaguePlayOff", "1&2&-5", "match index -5")]
    [InlineData("PremierLeaguePlayOff", "1&2&3", "match index 3")]
    [InlineData("PremierLeaguePlayOff", "0&2&0", "stage 0")]
    [InlineData("PremierLeaguePlayOff", "5&2&0", "stage 5")]
    [InlineData("PremierLeaguePlayOff", "1&6&0", "team index 6")]
    [InlineData("PremierLeaguePlayOff", "1&&0", "not a whole number")]
    [InlineData("PremierLeaguePlayOff", "1&2", "2 fields")]
    [InlineData("PremierLeaguePlayOff", "1&2&0&0-1|2-9##", "bracket team '9'")]
    [InlineData("PremierLeaguePlayOff", "1&2&0&0-1|2-x##", "bracket team 'x'")]
    [InlineData("PremierLeague", "1|6|2|a|b", "team index 6")]
    [InlineData("PremierLeague", "1|-1|2|a|b", "team index -1")]
    [InlineData("PremierLeague", "1|40|2|a|b", "team index 40")]
    [InlineData("PremierLeague", "0|3|11|a|b", "match count 11")]
    [InlineData("PremierLeague", "0|3|-1|a|b", "match count -1")]
    [InlineData("PremierLeague", "0|3", "2 fields")]
    public void Damaged_league_record_gives_a_fresh_league_and_is_kept_aside(string key, string record, string problem)
    {
        // No record above names team 4, so a loader that applied the team field before finding the
        // fault would show up in the team check.
        GameController.myTeamIndex = 4;
        PlayerPrefs.SetString(key, record);

        LoadPlayerPrefs.LoadPremierLeagueProgress();

        Assert.Equal("", GameController.PremierLeagueData);
        Assert.Equal(0, GameController.PremierLeagueTournamentStage);
        Assert.Equal(0, GameController.PremierLeagueMatchIndex);
        Assert.Equal(0, GameController.PremierLeagueMyCurrentMatchIndex);
        Assert.Equal("", GameController.PremierLeagueTeamWonIndexStr);
        Assert.Equal(4, GameController.myTeamIndex); // not silently moved to another team
        Assert.Contains(_warnings, w => w.Contains(key) && w.Contains("damaged") && w.Contains(problem));
        Assert.Equal(record, PlayerPrefs.GetString(key));
        // The record is copied under a second key as well, so it outlives a new league saved under
        // the first.
        Assert.Equal(record, PlayerPrefs.GetString(key + LoadPlayerPrefs.DamagedSuffix));
    }

    [Fact]
    public void Records_at_the_edges_of_their_ranges_are_read()
    {
        // Stage 4, team 5 and match index 2 are the highest values accepted. The bracket also
        // holds pairs whose second team is blank or absent, which must not count as damage.
        PlayerPrefs.SetString("PremierLeaguePlayOff", "4&5&2&0-1|2-3#1- #0-");
        LoadPlayerPrefs.LoadPremierLeagueProgress();
        Assert.Equal((4, 5, 2), (GameController.PremierLeagueTournamentStage, GameController.myTeamIndex, GameController.PremierLeagueMatchIndex));

        // The other ends: stage 0 and team 0 at the bottom, match count 10 at the top.
        PlayerPrefs.SetString("PremierLeague", "0|0|10|3$0$|won by 4 runs&");
        LoadPlayerPrefs.LoadPremierLeagueProgress();
        Assert.Equal((0, 0, 10), (GameController.PremierLeagueTournamentStage, GameController.myTeamIndex, GameController.PremierLeagueMyCurrentMatchIndex));
        Assert.DoesNotContain(_warnings, w => w.Contains("damaged"));
    }

    [Fact]
    public void Long_damaged_record_is_not_quoted_whole_in_the_log()
    {
        // Stage and team are good; the 100,000 nines are far beyond what an int holds, so the
        // match index alone is at fault, and it must be cut short in the message.
        string record = "1&2&" + new string('9', 100_000);
        PlayerPrefs.SetString("PremierLeaguePlayOff", record);
        LoadPlayerPrefs.LoadPremierLeagueProgress();
        string warning = Assert.Single(_warnings, w => w.Contains("PremierLeaguePlayOff"));
        Assert.True(warning.Length < 500);
        // The key is spelled out here, not built from DamagedSuffix, so a changed suffix, which
        // would leave copies already stored under the old key, fails the test.
        Assert.Equal(record, PlayerPrefs.GetString("PremierLeaguePlayOff.damaged"));
    }
}
