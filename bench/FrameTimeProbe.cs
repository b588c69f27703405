using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Raylib;

namespace Bench;

/// <summary>
/// Frame time of a match-sized scene in a real window (run under Xvfb for the software renderer): 22
/// articulated figures of 16 parts, 5,000 crowd instances, 15 UI widgets and 3 cameras (one picture in
/// picture). Prints median and 99th-percentile frame times over 600 frames and bytes allocated per frame.
/// dotnet run -c Release --project bench -- frame-time [frames] [low|high] [msaa-window]
/// The real match scene instead: frame-time stadium [frames] [low|high] [main|side|broadcast|camera object name] (broadcast: a scripted shot cycle switching the broadcast cameras); PROBE_HIDE_UI=1
/// switches its screens' canvases off (for a look at the ground alone in PROBE_SCREENSHOT) and
/// PROBE_SKIP=labels,crowd,figures,boards leaves out its shirt labels, stands and crowd, figures or boards.
/// Knobs for finding where time goes: PROBE_SKIP=figures,crowd,ui,pip,overlay leaves parts out,
/// PROBE_AA=0|2|4 overrides the level's anti-aliasing, PROBE_AA_METHOD=msaa|edge its method (default: by driver), PROBE_SCREENSHOT=file.png saves the last frame.
/// PROBE_FRAMES_CSV=file.csv writes every frame's times. Also printed: processor time of all threads per frame (the
/// rasteriser's workers included), which a busy machine disturbs far less than the wall clock; LP_NUM_THREADS=1
/// puts the software rasteriser on one thread, so its work shows in the wall clock too.
/// </summary>
public static class FrameTimeProbe
{
    public static void Register() => Program.Register("frame-time", Run);

    // The match scene settles for longer: its intro cut-scene, first card and the ad stand-ins' answers take 15 s.
    private const int Warmup = 120, StadiumWarmup = 900;

    private sealed class ProbeGame : IGame
    {
        public string FirstScene => "probe";
        public void Configure(Runtime runtime) => runtime.Scenes.Register("probe", _ => ProbeScene.Build());
    }

    private sealed class StadiumGame : IGame
    {
        private readonly string _view;
        public StadiumGame(string view) => _view = view == "side" ? "rightSideCamera" : view;
        public string FirstScene => Cricket.Scenes.Stadium.StadiumScene.Name;
        public void Configure(Runtime runtime) => runtime.Scenes.Register(FirstScene, scene =>
        {
            Cricket.Scenes.Stadium.StadiumScene.Build(scene);
            // The broadcast cameras switching through a scripted shot and celebration.
            if (_view == "broadcast") new GameObject("Probe Broadcast").AddComponent<BroadcastDrive>();
            if (_view != "main" || Environment.GetEnvironmentVariable("PROBE_HIDE_UI") == "1" || Environment.GetEnvironmentVariable("PROBE_SKIP") is not null)
                new GameObject("Probe View").AddComponent<StadiumView>().view = _view;
        });
    }

    /// <summary>Sets the probe's view of the match scene once: the side camera instead of the main one, screens or labels off.</summary>
    private sealed class StadiumView : MonoBehaviour
    {
        public string view = "main";
        private bool _done;

        private static readonly (string Knob, string[] Names)[] Parts =
        {
            ("figures", new[] { "Fielders", "batsman", "runner", "bowler", "wicketKeeper", "mainUmpire", "sideUmpire" }),
            ("boards", new[] { "Black Board Ad" }),
        };

        protected override void LateUpdate()
        {
            if (_done) return;
            _done = true;
            if (view != "main" && view != "broadcast" && GameObject.Find(view)?.GetComponent<Camera>() is { } cam)
            {
                cam.enabled = true;
                // A corner view (the field preview) draws over the main camera; a full view replaces it.
                if (cam.rect.width >= 1f && GameObject.Find("mainCamera")?.GetComponent<Camera>() is { } main) main.enabled = false;
            }
            if (Environment.GetEnvironmentVariable("PROBE_HIDE_UI") == "1")
                foreach (Canvas c in FindObjectsOfType<Canvas>()) c.enabled = false;
            if (Skip("labels"))
                foreach (WorldLabel l in FindObjectsOfType<WorldLabel>()) l.enabled = false;
            if (Skip("crowd"))
                foreach (InstancedMeshRenderer r in FindObjectsOfType<InstancedMeshRenderer>()) r.enabled = false;
            foreach (var (knob, names) in Parts)
                if (Skip(knob))
                    foreach (string name in names)
                        GameObject.Find(name)?.SetActive(false);
        }
    }

    private static bool Skip(string part) => (Environment.GetEnvironmentVariable("PROBE_SKIP") ?? "").Contains(part, StringComparison.Ordinal);

    private static int Run(string[] args)
    {
        bool stadium = args.Length > 0 && args[0] == "stadium";
        if (stadium) args = args[1..];
        int frames = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 600;
        int quality = args.Length > 1 && args[1] == "low" ? 0 : 1;
        var options = new HostOptions
        {
            MaxFrames = (stadium ? StadiumWarmup : Warmup) + frames,
            Seed = 1,
            WriteLogFile = false,
            DataDir = Path.Combine(Path.GetTempPath(), "cricket-probe"),
            ScreenshotPath = Environment.GetEnvironmentVariable("PROBE_SCREENSHOT")
        };
        bool? msaaWindow = args.Length > 2 && args[2] == "msaa-window" ? true : null;
        AntiAliasingMethod method = Environment.GetEnvironmentVariable("PROBE_AA_METHOD") switch
        {
            "msaa" => AntiAliasingMethod.Multisample,
            "edge" => AntiAliasingMethod.EdgeFilter,
            _ => AntiAliasingMethod.Auto,
        };
        IGame game = stadium ? new StadiumGame(args.Length > 2 ? args[2] : "main") : new ProbeGame();
        using var host = new WindowHost(options, game) { VSync = false, StartQuality = quality, MultisampledWindow = msaaWindow, AntiAliasing = method };
        if (int.TryParse(Environment.GetEnvironmentVariable("PROBE_AA"), out int aa))
        {
            QualityState qs = QualitySettings.Of(host.Runtime);
            QualityLevel l = qs.levels[quality];
            qs.levels[quality] = l with { antiAliasing = aa };
        }
        host.Open();
        var times = new double[frames];
        var step = new double[frames];
        var draw = new double[frames];
        var present = new double[frames];
        long bytes;
        double cpuMs;
        try
        {
            host.Boot();
            for (int i = 0, n = stadium ? StadiumWarmup : Warmup; i < n; i++) host.Frame();
            var sw = new Stopwatch();
            using var process = Process.GetCurrentProcess();
            TimeSpan cpuBefore = process.TotalProcessorTime;
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++)
            {
                sw.Restart();
                if (!host.Frame()) { frames = i; break; }
                times[i] = sw.Elapsed.TotalMilliseconds;
                (step[i], draw[i], present[i]) = (host.LastStepMs, host.LastDrawMs, host.LastPresentMs);
            }
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            process.Refresh();
            cpuMs = (process.TotalProcessorTime - cpuBefore).TotalMilliseconds / Math.Max(1, frames);
            long stepBefore = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 100; i++) host.StepFrame();
            Console.WriteLine(FormattableString.Invariant($"game steps alone: {(GC.GetAllocatedBytesForCurrentThread() - stepBefore) / 100.0:F1} bytes/step"));
        }
        finally
        {
            host.Close();
        }
        if (frames == 0) { Console.WriteLine("frame-time: the window closed early"); return 1; }
        // Every frame's times in order, for a look at when the slow ones come (PROBE_FRAMES_CSV=file.csv).
        if (Environment.GetEnvironmentVariable("PROBE_FRAMES_CSV") is { Length: > 0 } csv)
            File.WriteAllLines(csv, Enumerable.Range(0, frames).Select(i => FormattableString.Invariant($"{i},{times[i]:F3},{step[i]:F3},{draw[i]:F3},{present[i]:F3}")));
        Array.Sort(times, 0, frames);
        Array.Sort(step, 0, frames);
        Array.Sort(draw, 0, frames);
        Array.Sort(present, 0, frames);
        double median = times[frames / 2], p99 = times[Math.Min(frames - 1, (int)(frames * 0.99))];
        Console.WriteLine(FormattableString.Invariant(
            $"frame-time{(stadium ? " stadium" : "")} ({(quality == 0 ? "low" : "high")}): median {median:F2} ms, p99 {p99:F2} ms over {frames} frames, {(double)bytes / frames:F1} bytes/frame"));
        Console.WriteLine(FormattableString.Invariant(
            $"  medians: game step {step[frames / 2]:F2} ms, issuing draws {draw[frames / 2]:F2} ms, present (rasterise and swap) {present[frames / 2]:F2} ms"));
        // All threads' processor time (the rasteriser's workers too): the work a frame costs, steadier than
        // the wall clock on a busy machine.
        Console.WriteLine(FormattableString.Invariant($"  processor time, all threads: {cpuMs:F2} ms/frame"));
        return 0;
    }

    /// <summary>The measured scene.</summary>
    private static class ProbeScene
    {
        private static bool Skip(string part) => (Environment.GetEnvironmentVariable("PROBE_SKIP") ?? "").Contains(part, StringComparison.Ordinal);

        public static void Build()
        {
            var grass = TextureFactory.Stripes(256, 256, new Color(0.27f, 0.55f, 0.22f), new Color(0.23f, 0.49f, 0.19f), 8);
            var ground = MeshRenderer.Create("Ground", PrimitiveShape.Disc, Color.White);
            ground.material.mainTexture = grass;
            ground.material.mainTextureScale = new Vector2(8, 8);
            ground.transform.localScale = new Vector3(150, 1, 150);
            var pitch = MeshRenderer.Create("Pitch", PrimitiveShape.Box, new Color(0.8f, 0.72f, 0.52f));
            pitch.transform.localScale = new Vector3(3f, 0.02f, 20f);

            var rng = new GameRandom(3);
            for (int f = 0; f < (Skip("figures") ? 0 : 22); f++)
            {
                float a = f / 22f * MathF.Tau;
                Figure(new Vector3(MathF.Cos(a) * (8 + f % 5 * 6), 0, MathF.Sin(a) * (8 + f % 5 * 6)), f < 11 ? new Color(0.1f, 0.3f, 0.8f) : new Color(0.95f, 0.95f, 0.95f), f);
            }

            // The crowd: upright quads facing the field, the cheap way to draw thousands of spectators.
            var crowd = new GameObject("Crowd").AddComponent<InstancedMeshRenderer>();
            crowd.mesh = Mesh.FromVertices(
                new[] { new Vector3(-0.5f, -0.5f, 0), new Vector3(-0.5f, 0.5f, 0), new Vector3(0.5f, 0.5f, 0), new Vector3(0.5f, -0.5f, 0) },
                new[] { 0, 1, 2, 0, 2, 3 },
                new[] { -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ });
            for (int i = 0; i < (Skip("crowd") ? 0 : 5000); i++)
            {
                float a = rng.Range(0f, MathF.Tau), r = rng.Range(75f, 90f);
                var p = new Vector3(MathF.Cos(a) * r, (r - 75f) * 0.6f + 0.5f, MathF.Sin(a) * r);
                Quaternion facing = Rotation.LookRotation(new Vector3(-p.X, 0f, -p.Z));
                crowd.Add(p, facing * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI), new Vector3(0.45f, 0.9f, 1f),
                    new Color(rng.Range(0.2f, 1f), rng.Range(0.2f, 1f), rng.Range(0.2f, 1f)));
            }
            crowd.MarkChanged();

            var main = new GameObject("Main Camera") { tag = "MainCamera" };
            main.AddComponent<Camera>().fieldOfView = 50f;
            main.transform.position = new Vector3(0, 12, -45);
            main.transform.LookAt(Vector3.Zero);
            var side = new GameObject("Side Camera").AddComponent<Camera>();
            side.enabled = !Skip("pip");
            side.depth = 1;
            side.rect = new Rect(0.72f, 0.7f, 0.26f, 0.26f);
            side.transform.position = new Vector3(40, 8, 0);
            side.transform.LookAt(Vector3.Zero);
            // An overlay camera drawing one layer over the main view (a ball marker).
            var overlay = new GameObject("Overlay Camera").AddComponent<Camera>();
            overlay.depth = 2;
            overlay.enabled = !Skip("overlay");
            overlay.clearFlags = CameraClearFlags.Depth;
            overlay.cullingMask = 1 << 8;
            overlay.transform.position = main.transform.position;
            overlay.transform.rotation = main.transform.rotation;
            var marker = MeshRenderer.Create("Marker", PrimitiveShape.Ring, Color.Yellow);
            marker.gameObject.layer = 8;
            marker.transform.localScale = new Vector3(2, 1, 2);
            marker.transform.position = new Vector3(0, 0.05f, 8);

            if (!Skip("ui")) Ui();
        }

        private static void Figure(Vector3 at, Color kit, int seed)
        {
            var root = new GameObject("Figure " + seed);
            root.transform.position = at;
            root.AddComponent<BlobShadow>();
            Transform Part(string name, PrimitiveShape shape, Transform parent, Vector3 pos, Vector3 scale, Color c)
            {
                var holder = new GameObject(name);
                holder.transform.SetParent(parent, false);
                holder.transform.localPosition = pos;
                var mr = MeshRenderer.Create(name + " Mesh", shape, c, holder.transform);
                mr.transform.localScale = scale;
                mr.transform.localPosition = new Vector3(0, -scale.Y / 2f, 0);
                return holder.transform;
            }
            Color skin = new(0.75f, 0.55f, 0.4f), pad = Color.White;
            Transform hips = Part("Hips", PrimitiveShape.Box, root.transform, new Vector3(0, 1.05f, 0), new Vector3(0.36f, 0.2f, 0.22f), kit);
            Transform chest = Part("Chest", PrimitiveShape.Capsule, hips, new Vector3(0, 0.55f, 0), new Vector3(0.42f, 0.55f, 0.26f), kit);
            Part("Neck", PrimitiveShape.Cylinder, chest, new Vector3(0, 0.08f, 0), new Vector3(0.1f, 0.08f, 0.1f), skin);
            Part("Head", PrimitiveShape.Sphere, chest, new Vector3(0, 0.3f, 0), new Vector3(0.24f, 0.24f, 0.24f), skin);
            var limbs = new List<Transform>();
            foreach (float side in new[] { -1f, 1f })
            {
                Transform upper = Part("UpperArm", PrimitiveShape.Capsule, chest, new Vector3(0.26f * side, -0.02f, 0), new Vector3(0.1f, 0.3f, 0.1f), kit);
                Transform lower = Part("Forearm", PrimitiveShape.Capsule, upper, new Vector3(0, -0.3f, 0), new Vector3(0.09f, 0.28f, 0.09f), skin);
                Part("Hand", PrimitiveShape.Sphere, lower, new Vector3(0, -0.28f, 0), new Vector3(0.09f, 0.09f, 0.09f), skin);
                Transform thigh = Part("Thigh", PrimitiveShape.Capsule, hips, new Vector3(0.11f * side, -0.1f, 0), new Vector3(0.14f, 0.45f, 0.14f), pad);
                Transform shin = Part("Shin", PrimitiveShape.Capsule, thigh, new Vector3(0, -0.45f, 0), new Vector3(0.12f, 0.42f, 0.12f), pad);
                Part("Foot", PrimitiveShape.Box, shin, new Vector3(0, -0.42f, 0.05f), new Vector3(0.1f, 0.06f, 0.24f), Color.Black);
                limbs.Add(upper); limbs.Add(lower); limbs.Add(thigh); limbs.Add(shin);
            }
            root.AddComponent<Swing>().limbs = limbs.ToArray();
        }

        private static void Ui()
        {
            Canvas c = UIFactory.CreateCanvas("HUD");
            Transform t = c.transform;
            Image board = UIFactory.Panel(t, "Board", new Color(0.05f, 0.07f, 0.12f, 0.85f), new Vector2(0, 1), new Vector2(420, 90), new Vector2(16, -16));
            UIFactory.Label(board.transform, "Score", "<b>IND</b> 187/4 <size=20>(18.2)</size>", 32, Color.White, TextAnchor.UpperLeft);
            UIFactory.Label(board.transform, "Need", "Need 14 off 10 balls", 20, Color.White, TextAnchor.LowerLeft);
            for (int i = 0; i < 3; i++)
                UIFactory.Button(t, "Button " + i, i == 0 ? "PAUSE" : i == 1 ? "REPLAY" : "SKIP", new Vector2(1, 0), new Vector2(150, 50), new Vector2(-16 - i * 160, 16), new Color(0.15f, 0.5f, 0.85f));
            UIFactory.Slider(t, "Volume", new Vector2(0, 0), new Vector2(300, 28), new Vector2(16, 16), Color.Gray, Color.Yellow);
            UIFactory.Toggle(t, "Sound", "Sound", new Vector2(0, 0), new Vector2(16, 60), Color.Gray, Color.Green, true);
            UIFactory.Toggle(t, "Music", "Music", new Vector2(0, 0), new Vector2(16, 100), Color.Gray, Color.Green);
            Image timer = UIFactory.Image(t, "Timer", Color.Cyan, new Vector2(0.5f, 1f), new Vector2(80, 80), new Vector2(0, -20), UIFactory.CircleSprite);
            timer.type = ImageType.Filled; timer.fillMethod = FillMethod.Radial360;
            Image power = UIFactory.Image(t, "Power", Color.Yellow, new Vector2(0.5f, 0f), new Vector2(400, 24), new Vector2(0, 90));
            power.type = ImageType.Filled;
            c.gameObject.AddComponent<Meters>().Set(timer, power);
        }
    }

    private sealed class Swing : MonoBehaviour
    {
        public Transform[] limbs = Array.Empty<Transform>();
        private float _phase;

        protected override void Update()
        {
            _phase += Time.deltaTime * 4f;
            for (int i = 0; i < limbs.Length; i++)
                limbs[i].localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.Sin(_phase + i) * 0.6f);
            transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _phase * 0.1f);
        }
    }

    private sealed class Meters : MonoBehaviour
    {
        private Image? _timer, _power;
        public void Set(Image timer, Image power) { _timer = timer; _power = power; }

        protected override void Update()
        {
            float t = Time.time;
            if (_timer is not null) _timer.fillAmount = t * 0.2f % 1f;
            if (_power is not null) _power.fillAmount = 0.5f + 0.5f * MathF.Sin(t);
        }
    }
}
