using Cricket.Core;
using Cricket.Field;
using Cricket.Match;
using Engine;
using Engine.Raylib;

namespace Bench;

/// <summary>
/// Pictures of the stroke in the real match scene (a window, under Xvfb): the user bats, the cards are
/// continued, and each ball the probe plays the given swipe when the timing needle is at its middle; it
/// saves a picture at the bat's contact and two while the hit ball flies.
/// dotnet run -c Release --project bench -- stroke-look [folder] [swipe angle] [balls] [loft|ground]
/// </summary>
public static class StrokeLookProbe
{
    public static void Register() => Program.Register("stroke-look", Run);

    private sealed class StadiumGame : IGame
    {
        public string FirstScene => Cricket.Scenes.Stadium.StadiumScene.Name;
        public void Configure(Runtime runtime) => runtime.Scenes.Register(FirstScene, scene =>
        {
            Cricket.Scenes.Stadium.StadiumScene.Build(scene);
            new GameObject("Stroke Look").AddComponent<Driver>();
        });
    }

    internal sealed class Driver : MonoBehaviour
    {
        public static string Folder = "stroke-look";
        public static float Angle = 270f;
        public static int Balls = 3;
        public static bool Done, Lofted;
        private int _ball = -1, _shots;
        private bool _swiped;
        private float _contactAt = -1f;

        protected override void Update()
        {
            var referee = GameMode.Find();
            var field = MatchController.Find();
            if (referee is null || field is null) return;
            if (referee.action == -20) referee.IntroCompleted();
            if (Lofted && BattingControls.Find() is { lofted: false } panel) panel.loftButtonClicked();
            if (referee.action == RefereeAction.BattingCard && BattingScorecard.instance is { panelShown: true, ContinueBtnShown: true } bc) bc.Continue();
            if (referee.action == RefereeAction.BowlingCard && BowlingScorecard.instance is { panelShown: true, ContinueBtnShown: true } wc) wc.Continue();
            if (field.ballsStarted != _ball)
            {
                _ball = field.ballsStarted;
                _swiped = false;
                _contactAt = -1f;
                _shots = 0;
            }
            if (field.action == 3 && !_swiped && field.ball is { } b && b.transform.position.Z > -0.2f)
            {
                // The probe stands in for the finger: the swipe's angle and its direction sector, as a drag gives them.
                _swiped = true;
                field.BallAngle(Angle);
                referee.ShotSelected(BattingControls.Find()?.lofted ?? false, Cricket.Field.Batting.SwipeDirection.FromAngle(Angle));
            }
            if (field.action == 4 && _contactAt < 0f)
            {
                _contactAt = Time.time;
                Shot("contact");
            }
            if (_contactAt >= 0f && _shots == 1 && Time.time - _contactAt > 0.5f) Shot("flight1");
            if (_contactAt >= 0f && _shots == 2 && Time.time - _contactAt > 1.2f) Shot("flight2");
            if (_shots == 3 && _ball >= Balls) Done = true;
        }

        private void Shot(string what)
        {
            _shots++;
            ScreenCapture.CaptureScreenshot(Path.Combine(Folder, $"ball{_ball}-{what}.png"));
        }
    }

    private static int Run(string[] args)
    {
        if (args.Length > 0) Driver.Folder = args[0];
        if (args.Length > 1) Driver.Angle = float.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture);
        if (args.Length > 3) Driver.Lofted = args[3] == "loft";
        if (args.Length > 2) Driver.Balls = int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture);
        var options = new HostOptions { Seed = 7, WriteLogFile = false, DataDir = Path.Combine(Path.GetTempPath(), "cricket-stroke-look") };
        using var host = new WindowHost(options, new StadiumGame()) { VSync = false, StartQuality = 1 };
        host.Open();
        try
        {
            host.Boot();
            for (int i = 0; i < 20000 && !Driver.Done; i++)
                if (!host.Frame()) break;
        }
        finally { host.Close(); }
        Console.WriteLine(Driver.Done ? "pictures in " + Driver.Folder : "stopped before the pictures were all taken");
        return Driver.Done ? 0 : 1;
    }
}
