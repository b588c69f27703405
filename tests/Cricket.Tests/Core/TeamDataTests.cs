/*
 * Checks the team data from resource to stored list and back. Fixtures are parsed first and create
 * GameController.TeamList; player details then fill those teams by position, from a stored list
 * when a usable one exists and otherwise from the shipped resource. One group of tests holds the
 * shipped squads to rules of balance, naming and shirt colour, another pins the stored text and
 * its keys, and the rest cover input that does not fit. All of them work on static game state, so
 * a test must load what it needs before it looks.
 */
using Cricket.Core;
using Cricket.Match;
using Engine;
using Xunit;

namespace Cricket.Tests.Core;

/// <summary>
/// Tests in one xUnit collection run one after another, which these need because they replace the
/// shared team list and stored settings.
/// </summary>
[Collection("GameState")]
public sealed class TeamDataTests : IDisposable
{
    private readonly HeadlessHost _host;

    public TeamDataTests()
    {
        GameController.ResetToDefaults();
        _host = HeadlessHost.ForTests();
    }

    public void Dispose() => _host.Dispose();

    private static void LoadWorldCup() => GUIDelta.LoadWorldCupTeams(GUIDelta.WorldCupFixtures);
    private static void LoadLeague() => GUIDelta.LoadPremierLeagueTeams(GUIDelta.PremierLeagueFixtures);

    /// <summary>
    /// The smallest useful fixture list. The second team leaves out ranking, id and color, so the
    /// tests can see what is filled in for missing attributes, and the mixed capitals show the
    /// change of case.
    /// </summary>
    private const string TwoTeamFixtures =
        "<cricket><team name=\"first XI\" abbr=\"FST\" ranking=\"2\" id=\"1\" color=\"112233\"><match>1</match></team>" +
        "<team name=\"SECOND\" abbr=\"SND\"><match>0</match></team></cricket>";

    [Fact]
    public void World_cup_resources_give_sixteen_squads_of_fifteen()
    {
        LoadWorldCup();
        TeamInfo[] teams = GameController.TeamList;
        Assert.Equal(16, teams.Length);
        // Short names and shirt colours must be unique as well as present; a copied team entry
        // would pass the count of sixteen alone.
        Assert.Equal(16, teams.Select(t => t.abbrevation).Distinct().Count());
        Assert.Equal(16, teams.Select(t => t.jerseyColor).Distinct().Count());
        AssertShirtsTellApart(teams);
        foreach (TeamInfo t in teams) AssertBelievableSquad(t);
        AssertBowlingMixesDiffer(teams);
        Assert.Equal("Korvania", teams[0].teamName);
    }

    [Fact]
    public void World_cup_fixtures_follow_the_group_schedule()
    {
        LoadWorldCup();
        string[] groups = GameController.WCGroupDetails;
        // Each pair is stored with the lower index first, so the meeting of 3 and 5 counts once
        // although both teams list it.
        var pairs = new HashSet<(int, int)>();
        for (int k = 0; k < 16; k++)
        {
            int[] opp = GameController.TeamList[k].MatchList.Select(m => m.teamID).ToArray();
            Assert.Equal(7, opp.Length);
            Assert.Equal(7, opp.Distinct().Count());
            // Seven different opponents, none of them the team itself and all from a group of
            // eight, can only be the whole rest of the group.
            Assert.All(opp, o => { Assert.NotEqual(k, o); Assert.Equal(groups[k], groups[o]); });
            foreach (int o in opp) pairs.Add((Math.Min(k, o), Math.Max(k, o)));
        }
        Assert.Equal(56, pairs.Count); // 2 groups x 28 pairs: a single round robin of eight each
    }

    [Fact]
    public void League_resources_give_six_teams_in_a_double_round_robin()
    {
        LoadLeague();
        TeamInfo[] teams = GameController.TeamList;
        Assert.Equal(6, teams.Length);
        Assert.Equal(6, teams.Select(t => t.jerseyColor).Distinct().Count());
        AssertShirtsTellApart(teams);
        for (int k = 0; k < 6; k++)
        {
            AssertBelievableSquad(teams[k]);
            int[] opp = teams[k].MatchList.Select(m => m.teamID).ToArray();
            Assert.Equal(10, opp.Length);
            // Five opponents met twice make the ten matches checked above; the count of 0 for the
            // team's own index rules out a fixture against itself.
            for (int o = 0; o < 6; o++) Assert.Equal(o == k ? 0 : 2, opp.Count(x => x == o));
        }
        AssertBowlingMixesDiffer(teams);
    }

    /// <summary>Any two teams can meet in quick play, so no two shirts may be near shades of one colour.</summary>
    private static void AssertShirtsTellApart(TeamInfo[] teams)
    {
        const float minDistance = 60f / 255f; // RGB distance; two blues 49 apart were hard to tell apart on the field
        for (int a = 0; a < teams.Length; a++)
            for (int b = a + 1; b < teams.Length; b++)
            {
                Color x = TeamArt.ShirtColor(teams[a]), y = TeamArt.ShirtColor(teams[b]);
                // Straight-line distance over channels that run from 0 to 1, which is why the
                // limit is divided by 255. A difference of 34 steps in all three channels gives
                // about 58.9 and fails; 35 steps gives about 60.6 and passes.
                float d = MathF.Sqrt((x.r - y.r) * (x.r - y.r) + (x.g - y.g) * (x.g - y.g) + (x.b - y.b) * (x.b - y.b));
                Assert.True(d >= minDistance, $"{teams[a].abbrevation} and {teams[b].abbrevation} shirts are too alike");
            }
    }

    // Surnames of well-known international cricketers; shipped squads are invented and must not borrow them.
    private static readonly string[] RealSurnames =
    {
        "Tendulkar", "Dhoni", "Kohli", "Sharma", "Dravid", "Ganguly", "Kumble", "Sehwag", "Yadav", "Pandya", "Bumrah",
        "Jadeja", "Ashwin", "Gavaskar", "Akram", "Younis", "Afridi", "Azam", "Akhtar", "Jayasuriya", "Jayawardene",
        "Sangakkara", "Muralitharan", "Malinga", "Mendis", "Perera", "Fernando", "Gunaratne", "Gunawardene",
        "Kallis", "Pollock", "Steyn", "Amla", "de Villiers", "Rabada", "Morkel", "Lara", "Richards", "Gayle",
        "Chanderpaul", "Ambrose", "Holding", "Holder", "Pollard", "Narine", "Warne", "McGrath", "Ponting",
        "Gilchrist", "Starc", "Cummins", "Botham", "Flintoff", "Anderson", "Broad", "Root", "Stokes", "Buttler",
        "Vettori", "McCullum", "Williamson", "Boult", "Hadlee", "Shakib", "Rashid",
    };

    [Fact]
    public void Shipped_squads_borrow_no_real_cricketers_surname()
    {
        // The two loaders fill the same TeamList, so each set of squads is checked before the next
        // load replaces it.
        foreach (Action load in new Action[] { LoadWorldCup, LoadLeague })
        {
            load();
            foreach (PlayerInfo p in GameController.TeamList.SelectMany(t => t.PlayerList))
                Assert.DoesNotContain(RealSurnames, s => p.PlayerName!.EndsWith(" " + s, StringComparison.OrdinalIgnoreCase));
        }
    }

    /// <summary>
    /// The rules that every shipped squad must meet, used for both the World Cup and the league.
    /// Places 0 to 10 are the eleven and 11 to 14 the reserves, so the order of players in the
    /// resource matters, not only who is in it.
    /// </summary>
    private static void AssertBelievableSquad(TeamInfo t)
    {
        Assert.Equal(15, t.PlayerList.Length);
        Assert.Single(t.PlayerList, p => p.isKeeper);
        Assert.Single(t.PlayerList, p => p.isCaptain);
        // The keeper is recorded twice, as a flag on the player and as an index on the team. With
        // exactly one flag set, this proves that both name the same man; the captain is checked
        // likewise.
        Assert.True(t.PlayerList[t.KeeperIndex].isKeeper);
        Assert.True(t.PlayerList[t.CaptainIndex].isCaptain);
        Assert.All(t.PlayerList, p =>
        {
            Assert.False(string.IsNullOrWhiteSpace(p.PlayerName));
            Assert.Contains(p.BatsmanList.BattingHand, new[] { "L", "R" });
            Assert.Contains(p.BowlerList.BowlingHand, new[] { "L", "R" });
            bool bowls = !string.IsNullOrEmpty(p.BowlerList.Style);
            // Style, rank and order must agree: a player with a style has a rank from 0 to 3 and
            // an order above zero, and a player without one has neither.
            Assert.Equal(bowls, p.BowlerList.bowlingRank is "0" or "1" or "2" or "3");
            Assert.Equal(bowls, p.BowlerList.bowlingOrder > 0);
        });
        PlayerInfo[] eleven = t.PlayerList.Take(11).ToArray();
        Assert.True(eleven.Count(p => !string.IsNullOrEmpty(p.BowlerList.Style)) >= 5);
        // Ranks 1 and 2 are the ones counted as spin further down, so each eleven needs at least
        // one spinner, and the next check asks for a bowler of rank 0.
        Assert.Contains(eleven, p => p.BowlerList.bowlingRank is "1" or "2");
        Assert.Contains(eleven, p => p.BowlerList.bowlingRank is "0");
        Assert.Equal(15, t.PlayerList.Select(p => p.jerseyNo).Distinct().Count());

        // Names are shown whole: the squad screen and the match cut anything past 12 characters.
        Assert.All(t.PlayerList, p => Assert.True(p.PlayerName!.Length <= 12, $"{t.abbrevation}: '{p.PlayerName}' is longer than 12"));
        // Compared after formatting, because a clash on the scoreboard would not show in the full
        // names.
        string[] boards = t.PlayerList.Select(p => NameFormat.Format(p.PlayerName).ScoreboardName).ToArray();
        Assert.True(boards.Distinct().Count() == boards.Length, $"{t.abbrevation}: two players share a scoreboard name");

        // The shape of a real side: the eleven passes the squad screen's 5-7 bowler check, the keeper bats
        // in the top seven, and one or two of the top seven bowl.
        Assert.InRange(eleven.Count(p => !string.IsNullOrEmpty(p.BowlerList.bowlingRank)), 5, 7);
        // Index 0 to 6 is the top seven, so moving the keeper to place 7 or lower in the resource
        // fails here.
        Assert.InRange(t.KeeperIndex, 0, 6);
        Assert.InRange(eleven.Take(7).Count(p => !string.IsNullOrEmpty(p.BowlerList.Style)), 1, 2);
        Assert.Contains(eleven.Take(4), p => string.IsNullOrEmpty(p.BowlerList.Style));
    }

    /// <summary>Pace (fast and medium) and spin bowlers in each eleven: the sides must not share one template.</summary>
    private static void AssertBowlingMixesDiffer(TeamInfo[] teams)
    {
        // Each eleven is reduced to two counts, ranks 0 and 3 as pace and 1 and 2 as spin. The
        // pairs are value tuples, so Distinct compares their numbers.
        var mixes = teams.Select(t => t.PlayerList.Take(11).Select(p => p.BowlerList.bowlingRank).ToArray())
            .Select(r => (pace: r.Count(x => x is "0" or "3"), spin: r.Count(x => x is "1" or "2"))).ToArray();
        // Three different mixes are enough for six or sixteen teams, for instance 5 and 1, 4 and
        // 2, 4 and 1. With fewer than three teams, each would need its own.
        Assert.True(mixes.Distinct().Count() >= Math.Min(3, teams.Length), "every side bowls the same mix of pace and spin");
    }

    /// <summary>
    /// Each band is tested at its first and last place: 0 to 3, 4 to 7, 8 to 10, and the reserves
    /// from 11 to 14, who get zero for all three values. Moving a limit by one place breaks a row.
    /// </summary>
    [Theory]
    [InlineData(0, 5f, 0.5f, 0.25f)]
    [InlineData(3, 5f, 0.5f, 0.25f)]
    [InlineData(4, 4f, 0.2f, 0.15f)]
    [InlineData(7, 4f, 0.2f, 0.15f)]
    [InlineData(8, 3f, 0.1f, 0.05f)]
    [InlineData(10, 3f, 0.1f, 0.05f)]
    [InlineData(11, 0f, 0f, 0f)]
    [InlineData(14, 0f, 0f, 0f)]
    public void Confidence_bands_by_squad_position(int position, float level, float inc, float dec)
    {
        LoadWorldCup();
        PlayerInfo p = GameController.TeamList[3].PlayerList[position];
        Assert.Equal(level, p.ConfidenceLevel);
        Assert.Equal(inc, p.ConfidenceInc);
        Assert.Equal(dec, p.ConfidenceDec);
    }

    /// <summary>
    /// Title case also lowers the rest of each word, which is how \"first XI\" becomes \"First
    /// Xi\". A missing colour gets a default, but a missing ranking stays null.
    /// </summary>
    [Fact]
    public void Fixture_team_without_colour_wears_white_and_name_is_title_cased()
    {
        XMLReader.ParseFixtures(TwoTeamFixtures);
        Assert.Equal("112233", GameController.TeamList[0].jerseyColor);
        Assert.Equal("FFFFFF", GameController.TeamList[1].jerseyColor);
        Assert.Equal("First Xi", GameController.TeamList[0].teamName);
        Assert.Equal(1, GameController.TeamList[0].teamId);
        Assert.Null(GameController.TeamList[1].rank);
        Assert.Equal(Color.White, TeamArt.ShirtColor(GameController.TeamList[1]));
    }

    [Fact]
    public void Stored_team_list_reads_back_the_same_squads()
    {
        LoadWorldCup();
        TeamInfo[] before = GameController.TeamList;
        // Holds the characters that would break an attribute if written as they are: quotes, an
        // ampersand and angle brackets.
        before[2].PlayerList[1].PlayerName = "Sam \"Rocket\" O'Hara & Son <jr>";
        // Only the index is changed here, not the isKeeper flag on the players, so reading back 6
        // asks the stored list to follow the index.
        before[2].KeeperIndex = 6;
        before[2].CaptainIndex = 9;
        // Mode 0 makes SetTeamList write under the key that LoadWorldCup reads; another mode could
        // store the list where this load would not look.
        GameController.PlayModeSelected = 0;
        SavePlayerPrefs.SetTeamList();
        Assert.True(PlayerPrefs.HasKey("teamlistWC"));

        LoadWorldCup(); // the stored list now wins over the resource
        TeamInfo[] after = GameController.TeamList;
        // Makes sure the loop below compares two separate lists and not one with itself.
        Assert.NotSame(before, after);
        for (int k = 0; k < before.Length; k++)
        {
            Assert.Equal(before[k].KeeperIndex, after[k].KeeperIndex);
            Assert.Equal(before[k].CaptainIndex, after[k].CaptainIndex);
            Assert.Equal(before[k].PlayerList.Length, after[k].PlayerList.Length);
            for (int j = 0; j < before[k].PlayerList.Length; j++)
            {
                PlayerInfo a = before[k].PlayerList[j], b = after[k].PlayerList[j];
                Assert.Equal(a.PlayerName, b.PlayerName);
                Assert.Equal(a.jerseyNo, b.jerseyNo);
                Assert.Equal(a.BatsmanList.BattingHand, b.BatsmanList.BattingHand);
                Assert.Equal(a.BowlerList.BowlingHand, b.BowlerList.BowlingHand);
                // The text cannot tell a missing style from an empty one, so null comes back as an
                // empty string.
                Assert.Equal(a.BowlerList.Style ?? "", b.BowlerList.Style);
                Assert.Equal(a.BowlerList.bowlingRank, b.BowlerList.bowlingRank);
                Assert.Equal(a.BowlerList.bowlingOrder, b.BowlerList.bowlingOrder);
            }
        }
        Assert.Equal("Sam \"Rocket\" O'Hara & Son <jr>", after[2].PlayerList[1].PlayerName);
    }

    /// <summary>
    /// Pins the exact stored form, including attributes written empty, because lists already stored
    /// must stay readable.
    /// </summary>
    [Fact]
    public void Stored_text_is_one_line_with_the_out_of_order_tail()
    {
        // The fixtures come first because they create the teams that the player details fill.
        XMLReader.ParseFixtures(TwoTeamFixtures);
        XMLReader.ParsePlayerDetails(
            "<cricket><schedule><League><team><PlayerDetails><player name=\"a\" isCaptain=\"1\"/><player name=\"b\" bowlingOrder=\"\"/></PlayerDetails></team>" +
            "<team><PlayerDetails><player name=\"c\"/></PlayerDetails></team></League></schedule></cricket>");
        string text = SavePlayerPrefs.BuildTeamListText(GameController.TeamList);
        // The name is the title-cased one, and the fixture's id and color do not appear in the
        // team tag.
        Assert.StartsWith("<cricket><schedule><League><team name=\"First Xi\" abbrevation=\"FST\" ranking=\"2\"><PlayerDetails>", text);
        Assert.EndsWith("</PlayerDetails></team></cricket></schedule></League>", text);
        Assert.DoesNotContain("\n", text);
        // No keeper was marked, so position 0 is written as the keeper.
        Assert.Contains("<player name=\"a\" jersey=\"\" battingHand=\"\" bowlingHand=\"\" bowlingStyle=\"\" bowlingType=\"\" bowlingOrder=\"0\" isKeeper=\"1\" isCaptain=\"1\"/>", text);
        // The empty bowlingOrder is written back as 0. A player who is neither keeper nor captain
        // gets no such attribute at all, rather than one set to 0.
        Assert.Contains("<player name=\"b\" jersey=\"\" battingHand=\"\" bowlingHand=\"\" bowlingStyle=\"\" bowlingType=\"\" bowlingOrder=\"0\"/>", text);

        // The tail closes the elements in the wrong order, yet both squads read back whole.
        XMLReader.ParseFixtures(TwoTeamFixtures);
        XMLReader.ParsePlayerDetails(text);
        Assert.Equal(new[] { "a", "b" }, GameController.TeamList[0].PlayerList.Select(p => p.PlayerName));
        Assert.Equal(new[] { "c" }, GameController.TeamList[1].PlayerList.Select(p => p.PlayerName));
    }

    [Fact]
    public void Player_document_team_attributes_are_ignored()
    {
        XMLReader.ParseFixtures(TwoTeamFixtures);
        // The squad is matched to the loaded team by its position, so the different name, short
        // name and ranking here change nothing while the player is still taken.
        XMLReader.ParsePlayerDetails("<cricket><schedule><League><team name=\"Other\" abbrevation=\"OTH\" ranking=\"9\"><PlayerDetails><player name=\"a\"/></PlayerDetails></team></League></schedule></cricket>");
        Assert.Equal("First Xi", GameController.TeamList[0].teamName);
        Assert.Equal("FST", GameController.TeamList[0].abbrevation);
        Assert.Equal("2", GameController.TeamList[0].rank);
        Assert.Single(GameController.TeamList[0].PlayerList);
    }

    [Fact]
    public void Player_document_with_more_teams_than_loaded_fills_what_it_can()
    {
        XMLReader.ParseFixtures(TwoTeamFixtures);
        // Three squads for two loaded teams: the first two are filled and the third is dropped
        // without running past the end of the array.
        string three = "<cricket><schedule><League>" + string.Concat(Enumerable.Repeat("<team><PlayerDetails><player name=\"p\"/></PlayerDetails></team>", 3)) + "</League></schedule></cricket>";
        XMLReader.ParsePlayerDetails(three);
        Assert.Equal(2, GameController.TeamList.Length);
        Assert.All(GameController.TeamList, t => Assert.Single(t.PlayerList));
    }

    /// <summary>
    /// Covers a list with one team for sixteen fixtures, text without markup, and an empty string.
    /// Each must end with all sixteen shipped squads, not a partly filled list.
    /// </summary>
    [Theory]
    [InlineData("<cricket><schedule><League><team><PlayerDetails><player name=\"x\"/></PlayerDetails></team></League></schedule></cricket>")] // too few teams
    [InlineData("not xml at all")]
    [InlineData("")]
    public void Unusable_stored_team_list_falls_back_to_the_resource(string stored)
    {
        PlayerPrefs.SetString("teamlistWC", stored);
        LoadWorldCup();
        Assert.Equal(16, GameController.TeamList.Length);
        Assert.All(GameController.TeamList, t => Assert.Equal(15, t.PlayerList.Length));
    }

    [Fact]
    public void Stored_list_with_more_teams_than_fixtures_falls_back_to_the_resource()
    {
        LoadLeague();
        // Mode 2 stores under the league key that is read back two lines down.
        GameController.PlayModeSelected = 2;
        SavePlayerPrefs.SetTeamList();
        string six = PlayerPrefs.GetString("teamlistPremierLeague");
        // In the stored tail the cricket tag is closed first, straight after the last team, while
        // League is still open. Inserting there makes the extra squad a seventh team beside the
        // other six.
        string seven = six.Insert(six.IndexOf("</cricket>", StringComparison.Ordinal),
            "<team name=\"x\"><PlayerDetails><player name=\"extra\"/></PlayerDetails></team>");
        PlayerPrefs.SetString("teamlistPremierLeague", seven);
        LoadLeague();
        Assert.Equal(6, GameController.TeamList.Length);
        Assert.All(GameController.TeamList, t => Assert.Equal(15, t.PlayerList.Length));
    }

    /// <summary>
    /// The missing resource must be noticed before TeamList is replaced; the check for the same
    /// object would also catch an equal copy.
    /// </summary>
    [Fact]
    public void Missing_fixture_resource_leaves_the_team_list()
    {
        LoadLeague();
        TeamInfo[] before = GameController.TeamList;
        GUIDelta.LoadWorldCupTeams("NoSuchFixtures");
        Assert.Same(before, GameController.TeamList);
    }

    /// <summary>
    /// Modes 0 and 3 share one list, as do 4 and 6, so a change saved in one of the pair is seen in
    /// the other. Changing a key would cut players off from lists stored under it.
    /// </summary>
    [Theory]
    [InlineData(0, "teamlistWC")]
    [InlineData(3, "teamlistWC")]
    [InlineData(1, "teamlist")]
    [InlineData(2, "teamlistPremierLeague")]
    [InlineData(4, "teamlistArcade")]
    [InlineData(6, "teamlistArcade")]
    [InlineData(7, "teamlistTM")]
    public void Team_list_key_by_mode(int mode, string key)
    {
        // Something has to be loaded for SetTeamList to write; two teams without players will do.
        XMLReader.ParseFixtures(TwoTeamFixtures);
        GameController.PlayModeSelected = mode;
        SavePlayerPrefs.SetTeamList();
        Assert.True(PlayerPrefs.HasKey(key));
    }
}
