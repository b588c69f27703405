using System.Numerics;
using Cricket.Core;
using Cricket.Frontend;
using Cricket.Frontend.League;
using Cricket.Scenes;
using Engine;

namespace Cricket.Tests.Frontend.League;

/// <summary>
/// A headless game whose menu scene holds the league's screens with the league teams loaded, and a bare
/// "Stadium" scene that stands for the match, so a test sees which match the screens set up before it loads.
/// </summary>
public sealed class LeagueWorld : IDisposable
{
    public const string Menu = "MainMenu";

    public HeadlessHost Host { get; }

    public PremierLeague Stage => PremierLeague.instance ?? throw new InvalidOperationException("no stage screen");
    public PremierLeaguePointsTable Table => PremierLeaguePointsTable.instance ?? throw new InvalidOperationException("no points table");
    public PremierLeaguePlayOff Bracket => PremierLeaguePlayOff.instance ?? throw new InvalidOperationException("no bracket");

    public LeagueWorld(int seed = 5)
    {
        GameController.ResetToDefaults();
        AutoSave.ResetForTests();
        Host = HeadlessHost.ForTests(new Game(), seed, Menu);
        Host.RunFrames(2);
    }

    public string SceneName => SceneManager.GetActiveScene().name;

    public static void SetBalances(int coins, int tickets)
    {
        PlayerPrefs.SetInt(GameController.CoinsKey, coins);
        PlayerPrefs.SetInt(GameController.TicketsKey, tickets);
    }

    /// <summary>A click at the middle of a widget, through the pointer as a player would.</summary>
    public void Click(GameObject widget)
    {
        Host.RunFrames(2);
        Rect r = widget.GetComponent<RectTransform>()!.screenRect;
        Host.Click(new Vector2(r.x + r.width / 2f, r.y + r.height / 2f));
        Host.RunFrames(2);
    }

    public static Button Find(GameObject root, string name) =>
        root.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.name == name)
        ?? throw new InvalidOperationException($"no button '{name}' under {root.name}");

    public void Dispose() => Host.Dispose();

    private sealed class Game : IGame
    {
        public string FirstScene => Menu;

        public void Configure(Runtime runtime)
        {
            runtime.Scenes.Register(Menu, _ =>
            {
                new GameObject("NavigationBack").AddComponent<NavigationBack>();
                LeagueScene.AddScreens();
                LeagueScene.LoadTeams();
            });
            runtime.Scenes.Register(PremierLeague.StadiumScene, _ => new GameObject("Match stand-in"));
        }
    }
}
