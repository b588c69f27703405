using System.Globalization;
using Engine;

namespace Cricket.Core;

/// <summary>
/// Builds <c>GameController.TeamList</c> from a fixture document (teams and fixtures) and a player document
/// (squads). The player document is the mode's stored team list when one is stored and readable, else the
/// shipped resource.
/// </summary>
public static class XMLReader
{
    public const string WorldCupPlayersResource = "WorldCupSchedule";
    public const string PremierLeaguePlayersResource = "Teams/PremierLeagueTeams";

    public static void ParseWorldCupTeams(string datas) =>
        ParseFixturesAndSquads(datas, WorldCupPlayersResource, TeamListKeys.WorldCup);

    public static void ParsePremierLeagueTeams(string datas) =>
        ParseFixturesAndSquads(datas, PremierLeaguePlayersResource, TeamListKeys.PremierLeague);

    private static void ParseFixturesAndSquads(string datas, string playersResource, string storedKey)
    {
        ParseFixtures(datas);
        string? resourceText = Resources.Load<TextAsset>(playersResource)?.text;

        if (PlayerPrefs.HasKey(storedKey))
        {
            string stored = PlayerPrefs.GetString(storedKey);
            string? problem = CheckPlayerDocument(stored, GameController.TeamList.Length);
            if (problem is null)
            {
                ParsePlayerDetails(stored);
                return;
            }
            Log.Warn($"Stored team list '{storedKey}' is not usable ({problem}); reading the squads from '{playersResource}'");
        }

        if (resourceText is null)
        {
            Log.Error($"Squad resource '{playersResource}' is missing; teams have no players");
            return;
        }
        ParsePlayerDetails(resourceText);
    }

    /// <summary>Replaces the team list with the teams and fixtures of a fixture document.</summary>
    public static void ParseFixtures(string datas)
    {
        XmlNode? cricket = TolerantXml.Parse(datas).FindFirst("cricket");
        List<XmlNode> teams = cricket?.Children("team") ?? new List<XmlNode>();
        if (cricket is null) Log.Error("Fixture document has no <cricket> element");
        var list = new TeamInfo[teams.Count];
        for (int k = 0; k < teams.Count; k++)
        {
            XmlNode t = teams[k];
            var team = new TeamInfo { teamName = GameController.FirstLetterCaps(t.Attribute("name")) };
            if (t.HasAttribute("abbr")) team.abbrevation = t.Attribute("abbr");
            if (t.HasAttribute("ranking")) team.rank = t.Attribute("ranking");
            if (t.HasAttribute("id")) team.teamId = ReadInt(t.Attribute("id"), 0, "team id");
            team.jerseyColor = t.Attribute("color") ?? "FFFFFF";
            team.MatchList = t.Children("match")
                .Select(m => new MatchInfo { teamID = ReadInt(m.Text, 0, "fixture opponent") })
                .ToArray();
            list[k] = team;
        }
        GameController.TeamList = list;
    }

    /// <summary>Fills the squads of the teams already in the team list from a player document.</summary>
    public static void ParsePlayerDetails(string datas)
    {
        List<XmlNode> teams = PlayerTeams(TolerantXml.Parse(datas));
        TeamInfo[] list = GameController.TeamList;
        if (teams.Count > list.Length)
            Log.Warn($"Player document lists {teams.Count} teams but only {list.Length} are loaded; the extra ones are ignored");

        int count = Math.Min(teams.Count, list.Length);
        for (int k = 0; k < count; k++)
        {
            TeamInfo team = list[k];
            List<XmlNode> players = teams[k].FirstChild("PlayerDetails")?.Children("player") ?? new List<XmlNode>();
            team.PlayerList = new PlayerInfo[players.Count];
            for (int j = 0; j < players.Count; j++) team.PlayerList[j] = ReadPlayer(players[j], j, team);
        }
    }

    private static PlayerInfo ReadPlayer(XmlNode p, int j, TeamInfo team)
    {
        var player = new PlayerInfo { PlayerName = p.Attribute("name") };
        player.isKeeper = p.Attribute("isKeeper") == "1";
        if (player.isKeeper) team.KeeperIndex = j;
        player.isCaptain = p.Attribute("isCaptain") == "1";
        if (player.isCaptain) team.CaptainIndex = j;

        if (p.HasAttribute("battingHand")) player.BatsmanList.BattingHand = p.Attribute("battingHand");
        if (p.HasAttribute("bowlingHand")) player.BowlerList.BowlingHand = p.Attribute("bowlingHand");
        if (p.HasAttribute("bowlingStyle")) player.BowlerList.Style = p.Attribute("bowlingStyle");
        if (p.HasAttribute("bowlingType")) player.BowlerList.bowlingRank = p.Attribute("bowlingType")!;
        if (p.HasAttribute("jersey")) player.jerseyNo = p.Attribute("jersey");
        string? order = p.Attribute("bowlingOrder");
        if (!string.IsNullOrEmpty(order)) player.BowlerList.bowlingOrder = ReadInt(order, 0, "bowling order");

        ConfidenceBands.Apply(player, j);
        return player;
    }

    /// <summary>Players a squad needs: the playing eleven is chosen from the first eleven.</summary>
    public const int MinSquadSize = 11;

    /// <summary>
    /// Longest stored team list read. A real one (16 squads of 15) is under 60,000 characters; anything far
    /// longer is damage, and would only grow each time it is escaped and stored again.
    /// </summary>
    public const int MaxStoredListLength = 1_000_000;

    /// <summary>Longest attribute value (a name, a style) read from a stored team list.</summary>
    public const int MaxStoredValueLength = 200;

    /// <summary>Why a stored player document cannot be used for <paramref name="teamCount"/> teams, or null when it can.</summary>
    public static string? CheckPlayerDocument(string? text, int teamCount)
    {
        if (string.IsNullOrWhiteSpace(text)) return "empty";
        if (text.Length > MaxStoredListLength) return $"{text.Length} characters long";
        List<XmlNode> teams = PlayerTeams(TolerantXml.Parse(text));
        if (teams.Count == 0) return "no teams";
        if (teams.Count != teamCount) return $"{teams.Count} teams for {teamCount} fixtures";
        for (int k = 0; k < teams.Count; k++)
        {
            List<XmlNode>? players = teams[k].FirstChild("PlayerDetails")?.Children("player");
            if (players is null || players.Count == 0) return $"team {k} has no players";
            if (players.Count < MinSquadSize) return $"team {k} has {players.Count} players, fewer than {MinSquadSize}";
            if (players.Any(pl => pl.Attribute("name") is null)) return $"team {k} has a player without a name";
            if (players.Any(pl => pl.LongestAttributeValue > MaxStoredValueLength))
                return $"team {k} has a value longer than {MaxStoredValueLength} characters";
        }
        return null;
    }

    private static List<XmlNode> PlayerTeams(XmlNode document) =>
        document.FindFirst("cricket")?.FirstChild("schedule")?.FirstChild("League")?.Children("team")
        ?? new List<XmlNode>();

    private static int ReadInt(string? text, int fallback, string what)
    {
        if (int.TryParse(text?.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)) return v;
        Log.Warn($"Team data: {what} '{text}' is not a whole number; using {fallback}");
        return fallback;
    }
}
