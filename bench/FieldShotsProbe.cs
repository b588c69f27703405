using System.Numerics;
using Cricket.Core;
using Cricket.Field;
using Cricket.Match;
using Cricket.Presentation;
using Engine;
using Engine.Raylib;

namespace Bench;

/// <summary>
/// Pictures of the field after the shot, drawn in a window: a catch, a run-out attempt and a boundary. Each
/// ball's delivery is put into a hit as a stroke would leave it (the ball moved by a small stand-in flight),
/// and a screenshot is written at the moment that matters:
/// dotnet run -c Release --project bench -- field-shots DIR
/// </summary>
internal static class FieldShotsProbe
{
    public static void Register() => Program.Register("field-shots", Run);

    private sealed class ShotsGame : IGame
    {
        public string FirstScene => Cricket.Scenes.Stadium.StadiumScene.Name;

        public void Configure(Runtime runtime) => runtime.Scenes.Register(FirstScene, scene =>
        {
            Cricket.Scenes.Stadium.StadiumScene.Build(scene);
            new GameObject("Probe Field Shots").AddComponent<ShotsDrive>();
        });
    }

    private static string _dir = ".";

    private static int Run(string[] args)
    {
        _dir = Path.GetFullPath(args.Length > 0 ? args[0] : ".");
        Directory.CreateDirectory(_dir);
        var options = new HostOptions { MaxFrames = 60 * 150, Seed = 3, WriteLogFile = false, DataDir = Path.Combine(Path.GetTempPath(), "cricket-field-shots") };
        using var host = new WindowHost(options, new ShotsGame()) { VSync = false };
        host.Open();
        host.Boot();
        while (!ShotsDrive.Done && host.Frame()) { }
        Console.WriteLine("field-shots: " + string.Join(", ", ShotsDrive.Written));
        return ShotsDrive.Written.Count == 3 ? 0 : 1;
    }

    /// <summary>Taps through the screens, hits each ball as its case asks and takes the picture.</summary>
    private sealed class ShotsDrive : MonoBehaviour
    {
        public static bool Done;
        public static readonly List<string> Written = new();
        private static readonly string[] Cases = { "catch", "runout", "boundary" };
        private int _case, _shotAt = -1, _frames;
        private bool _hit;
        private int _ballsSeen;

        protected override void Update()
        {
            if (Done) return;
            var f = MatchController.Find();
            var referee = GameMode.Find();
            if (f is null || referee is null) return;
            Tap(referee);
            if (!_hit)
            {
                if (f.action == 3 && f.ballReleased && f.ballsStarted > _ballsSeen)
                {
                    _ballsSeen = f.ballsStarted;
                    Hit(f, Cases[_case]);
                    _hit = true;
                    _frames = 0;
                }
                return;
            }
            _frames++;
            Step(f);
            string c = Cases[_case];
            if (c == "runout" && f.canTakeRun && !f.takingRun && f.activeFielderAction.Contains("pickedup")) f.takeRun = true;
            bool moment = c switch
            {
                "catch" => f.activeFielderAction.Contains("catched"),
                "runout" => f.wicketKeeperStatus == "runOutAppeal" || f.fielder10Action == "runOutAppeal",
                _ => f.ballOnboundaryLine,
            };
            if (moment && _shotAt < 0) _shotAt = _frames + (c == "boundary" ? 30 : 6);
            if (_shotAt >= 0 && _frames >= _shotAt)
            {
                string path = Path.Combine(_dir, "field-" + c + ".png");
                ScreenCapture.CaptureScreenshot(path);
                Console.WriteLine("field-shots " + c + ": on air " + string.Join(" ", FindObjectsOfType<Camera>().Where(k => k.enabled).Select(k => k.gameObject.name)));
                Written.Add(path);
                _shotAt = -1;
                _hit = false;
                _case++;
                if (_case == Cases.Length) Done = true;
            }
            else if (_frames > 60 * 40) { _hit = false; }
        }

        private static void Tap(GameMode referee)
        {
            var summary = Lookup.Of<AfterOverSummary>();
            var batting = Lookup.Of<BattingScorecard>();
            var bowling = Lookup.Of<BowlingScorecard>();
            if (summary is { shown: true }) summary.Continue();
            else if (referee.action == RefereeAction.BattingCard && batting is { panelShown: true, ContinueBtnShown: true }) batting.Continue();
            else if (referee.action == RefereeAction.BowlingCard && bowling is { panelShown: true, ContinueBtnShown: true }) bowling.Continue();
        }

        private static readonly Vector3 Origin = Cricket.Scripted.StandInHit.Origin;

        private static void Hit(MatchController f, string c)
        {
            float angle, speed, bounce, arc;
            int n = 0;
            float best = float.MaxValue;
            for (int i = 1; i <= MatchController.noOfFielders; i++)
            {
                Vector3 p = f.fielders[i]!.transform.position;
                float d = Cricket.Field.Rules.Angles.GroundDistance(Origin, p);
                float want = c == "catch" ? 30f : 18f;
                if (MathF.Abs(d - want) < best && (c != "runout" || p.Z > 2f)) { best = MathF.Abs(d - want); n = i; }
            }
            Vector3 at = f.fielders[n]!.transform.position;
            float dist = Cricket.Field.Rules.Angles.GroundDistance(Origin, at);
            float towards = Cricket.Field.Rules.Angles.AngleBetweenTwoGameObjects(Origin, at);
            (angle, speed, bounce, arc) = c switch
            {
                "catch" => (towards, 22f, dist + 2f, 9f),
                "runout" => (towards, 20f, 4f, 0.3f),
                _ => (Gap(f), 34f, 5f, 0.4f),
            };
            Cricket.Scripted.StandInHit.Put(f, angle, speed, bounce, arc, canRun: c == "runout");
        }

        private static float Gap(MatchController f)
        {
            float best = 0f, bestGap = -1f;
            for (int a = 0; a < 360; a++)
            {
                if (a > 240 && a < 300) continue;
                float gap = 180f;
                for (int n = 1; n <= MatchController.noOfFielders; n++)
                    gap = MathF.Min(gap, Cricket.Field.Fielding.FielderSelection.Gap(a,
                        Cricket.Field.Rules.Angles.AngleBetweenTwoGameObjects(Origin, f.fielders[n]!.transform.position)));
                if (gap > bestGap) { bestGap = gap; best = a; }
            }
            return best;
        }

        private static void Step(MatchController f)
        {
            if (f.action != 4 || f.pauseTheBall || f.ballStatus != "shotSuccess" || f.ball is null) return;
            float dt = Time.deltaTime;
            f.BallMovement(dt);
            if (f.ballProjectileAngle >= 360f)
            {
                f.ballNoOfBounce++;
                if (Cricket.Field.Rules.Angles.GroundDistance(Vector3.Zero, f.ball.transform.position) <= 70f) f.canBe4or6 = 4;
                f.ballProjectileAngle = 180f;
                if (f.ballProjectileHeight > 0f) f.horizontalSpeed *= 0.75f;
                f.ballProjectileHeight *= 0.35f;
                if (f.ballProjectileHeight < 0.05f) f.ballProjectileHeight = 0f;
            }
            if (f.ballNoOfBounce > 0 || f.applyBallFiction) f.horizontalSpeed *= 1f - (f.applyBallFiction ? 0.8f : 0.18f) * dt;
        }
    }
}
