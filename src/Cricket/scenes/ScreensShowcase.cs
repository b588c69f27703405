using Cricket.Core;
using Cricket.Presentation;
using Engine;

namespace Cricket.Scenes;

/// <summary>
/// A look at the in-match screens with sample figures, one scene per screen ("screens" is the strip with
/// the six meter and the field preview; "screens-over", "screens-pause", "screens-countdown",
/// "screens-target", "screens-summary", "screens-result" the others), over the ground.
/// </summary>
public static class ScreensShowcase
{
    public const string Name = "screens";
    public static readonly string[] Variants = { "", "-over", "-pause", "-countdown", "-target", "-summary", "-result" };

    public static void Register(Runtime runtime)
    {
        foreach (string v in Variants)
        {
            string variant = v.TrimStart('-');
            runtime.Scenes.Register(Name + v, scene => Build(scene, variant));
        }
    }

    private static void Build(Scene scene, string variant)
    {
        GroundScene.Build(scene);
        EngineObject.FindObjectOfType<ScreenLabel>()?.gameObject.SetActive(false);
        SampleMatch(variant);
        var flags = new GameObject("Flags").AddComponent<FlagHolder>();
        flags.BuildFlags(GameController.TeamList);
        MatchScreens.Build();
        new GameObject("Showcase").AddComponent<ScreensShowcaseDirector>().variant = variant;
    }

    private static readonly string[] NorthNames = { "Arlo Venn", "Ravi Okafor", "Tom Halbrook", "Jasper Quill", "Niko Brandt", "Eli Marsh", "Owen Tarrow", "Kiran Dalby", "Felix Orme", "Sami Holt", "Dale Pryce" };
    private static readonly string[] SouthNames = { "Marco Leth", "Dev Anand Rao", "Luca Wren", "Hugo Stavely", "Cal Moreno", "Idris Fenn", "Joel Carrow", "Bram Oduya", "Rhys Talon", "Aiden Voss", "Theo Lark" };

    private static TeamInfo Team(string name, string abb, string[] names)
    {
        var list = names.Select((n, i) => new PlayerInfo
        {
            PlayerName = n,
            ScoreboardName = n.Split(' ')[^1],
            BatsmanList = new BatsmenInfo { BattingHand = i % 3 == 2 ? "L" : "R" },
            BowlerList = new BowlerInfo { BowlingHand = "R", bowlingRank = "0" },
        }).ToArray();
        return new TeamInfo { teamName = name, abbrevation = abb, PlayerList = list, jerseyColor = abb == "NLT" ? "blue" : "red" };
    }

    private static void Bat(TeamInfo t, int i, int runs, int balls, string status, int fours = 0, int sixes = 0)
    {
        var b = t.PlayerList[i].BatsmanList;
        (b.RunsScored, b.BallsPlayed, b.Status, b.Fours, b.Sixes) = (runs, balls, status, fours, sixes);
    }

    private static void Bowl(TeamInfo t, int i, int given, int balls, int wickets)
    {
        var b = t.PlayerList[i].BowlerList;
        (b.RunsGiven, b.BallsBowled, b.Wicket) = (given, balls, wickets);
    }

    /// <summary>A 20-over match: the Lights made 168/6, the Stars chase; finished 161/9 for the result screens.</summary>
    private static void SampleMatch(string variant)
    {
        GameController.ResetToDefaults();
        var north = Team("Northern Lights", "NLT", NorthNames);
        var south = Team("Southern Stars", "SST", SouthNames);
        GameController.TeamList = new[] { north, south };
        GameController.myTeamIndex = 0;
        GameController.opponentTeamIndex = 1;
        GameController.meFirstBatting = 1;
        GameController.PlayModeSelected = PlayMode.Quick;
        GameController.InitializeOvers();
        GameController.oversSelectedIndex = 3;
        GameController.totalOvers = 20;
        GameController.totalWickets = 10;
        (north.currentMatchScores, north.currentMatchWickets, north.currentMatchBalls, north.currentMatchExtras) = (168, 6, 120, 9);
        Bat(north, 0, 64, 41, "c Leth b Lark", 6, 3); Bat(north, 1, 23, 19, "b Voss", 3); Bat(north, 2, 41, 28, "not out", 3, 2);
        Bat(north, 3, 12, 10, "run out", 1); Bat(north, 4, 9, 8, "lbw b Talon"); Bat(north, 5, 6, 7, "c Wren b Lark"); Bat(north, 6, 4, 7, "not out");
        Bowl(south, 6, 36, 24, 1); Bowl(south, 7, 31, 24, 0); Bowl(south, 8, 29, 24, 1); Bowl(south, 9, 35, 24, 1); Bowl(south, 10, 28, 24, 2);
        bool finished = variant is "summary" or "result";
        bool chase = variant is not ("" or "over" or "target");
        if (variant == "target") return;
        if (chase)
        {
            GameController.currentInnings = 1;
            GameController.BattingTeamIndex = 1;
            GameController.BowlingTeamIndex = 0;
            GameController.TargetToChase = 169;
            int runs = finished ? 161 : 97, balls = finished ? 120 : 74, wkts = finished ? 9 : 3;
            (south.currentMatchScores, south.currentMatchWickets, south.currentMatchBalls, south.currentMatchExtras) = (runs, wkts, balls, 7);
            Bat(south, 0, finished ? 71 : 48, finished ? 52 : 33, finished ? "c Venn b Pryce" : "not out", 6, 2);
            Bat(south, 1, 14, 12, "b Holt", 2); Bat(south, 2, finished ? 33 : 21, finished ? 26 : 17, finished ? "not out" : "not out", 2, 1);
            Bat(south, 3, 7, 9, "c Quill b Orme");
            if (finished) { Bat(south, 4, 19, 12, "run out", 1, 1); Bat(south, 5, 10, 9, "lbw b Pryce", 1); }
            Bowl(north, 6, 30, 24, 1); Bowl(north, 7, 27, 24, 2); Bowl(north, 8, finished ? 33 : 20, finished ? 24 : 14, 2);
            Bowl(north, 9, 38, 24, 1); Bowl(north, 10, 26, 24, 3);
            GameController.StrikerIndex = 0;
            GameController.NonStrikerIndex = 2;
            GameController.CurrentBowlerIndex = 8;
            GameController.ReqRunRate = 72 * 6f / 46f;
        }
        else
        {
            GameController.currentInnings = 0;
            GameController.BattingTeamIndex = 0;
            GameController.BowlingTeamIndex = 1;
            (north.currentMatchScores, north.currentMatchWickets, north.currentMatchBalls) = variant == "over" ? (62, 1, 36) : (87, 2, 63);
            GameController.StrikerIndex = 0;
            GameController.NonStrikerIndex = 2;
            GameController.CurrentBowlerIndex = 10;
            GameController.PowerPlay = variant == "over";
        }
    }
}
