using System.Numerics;
using Cricket.Core;
using Cricket.Field;
using Cricket.Field.Figures;
using Cricket.Match;
using Cricket.Presentation.Intro;
using Engine;

namespace Cricket.Presentation;

/// <summary>
/// Cut-scenes of the match, on the intro camera: the innings intro (the camera's "Before_Match" move over
/// the warming-up field, then the openers walking in with their record cards) and the 2.5-second walk-off
/// and walk-in of batsmen after a wicket. The camera's clips call the intro's steps by name; the referee
/// starts each step, advances it every frame and may end it early on a tap.
/// </summary>
public class IntroScript : MonoBehaviour
{
    public const int Idle = -1, Running = 0, WalkOff = 4, WalkIn = 5, Finished = 6;

    public Camera? introCam;
    public Engine.Animation? camAnimation;
    public GameObject? Striker, NonStriker;
    public int introAction = Idle;
    public float introTime;
    public float animTime = 2.5f;
    public float batsmanExitWalkingSpeed = 0.9f;

    /// <summary>Length of the intro when the camera clips are missing: it then hands back on this timer.</summary>
    public float introLength = 3f;
    /// <summary>The running cut-scene: "intro", "exit", "entry" or empty.</summary>
    public string running = "";
    private float _elapsed;
    private bool _clipsMissing;

    // Where the batsmen stood before a cut-scene moved them, so the field gets them back.
    private (Vector3 Pos, Quaternion Rot)? _strikerHome, _runnerHome;

    public static IntroScript? Find() => Lookup.Of<IntroScript>();

    protected override void Awake()
    {
        introCam = GetComponent<Camera>();
        if (introCam is not null) introCam.enabled = false;
        camAnimation = GetComponent<Engine.Animation>();
        if (camAnimation is null) return;
        var clips = CameraClips.Current;
        foreach (string name in new[] { CameraClips.BeforeMatch, CameraClips.BatsmenEntry })
        {
            if (clips.Find(name) is { } clip) camAnimation.AddClip(clip);
            else _clipsMissing = true;
        }
    }

    private bool CanPlayClips => camAnimation is not null && !_clipsMissing;

    // ---- the innings intro ----

    public virtual void StartGameIntro()
    {
        running = "intro";
        _elapsed = 0f;
        RememberHomes();
        if (introCam is not null)
        {
            introCam.enabled = true;
            IntroStage.InitGameIntro(introCam);
        }
        camAnimation?.Stop();
        if (CanPlayClips) camAnimation!.Play(CameraClips.BeforeMatch);
        introAction = Running;
        StartIntroFielderAnimation();
    }

    public void StartIntroFielderAnimation()
    {
        CancelInvoke(nameof(SetFielderAnimation));
        InvokeRepeating(nameof(SetFielderAnimation), 0f, 3f);
    }

    public void SetFielderAnimation() => IntroStage.SetFielderAnimation(CutSceneRandom.Current);

    public void StopIntroFielderAnimation()
    {
        CancelInvoke(nameof(SetFielderAnimation));
        MatchController.Find()?.StopIntroFielderAnimation();
    }

    /// <summary>Clip event: the camera comes down to the openers at the gate and they walk in.</summary>
    public void ZoomToStriker()
    {
        IntroStage.ShowBatsmen(true);
        camAnimation?.Stop();
        if (CanPlayClips) camAnimation!.Play(CameraClips.BatsmenEntry);
        StopIntroFielderAnimation();
        IntroStage.FieldersIdle();
        Figure? striker = IntroStage.Batsman, runner = IntroStage.Runner;
        Striker = striker?.gameObject;
        NonStriker = runner?.gameObject;
        IntroStage.Place(striker, new Vector3(0f, 0f, -70f), 0f);
        IntroStage.Play(striker, WalkInClip.First);
        IntroStage.Place(runner, new Vector3(4f, 0f, -72f), 0f);
        IntroStage.Play(runner, WalkInClip.Second);
    }

    public virtual void ShowStrikerRecord() => ShowRecord(GameController.StrikerIndex);
    public virtual void ShowNonStrikerRecord() => ShowRecord(GameController.NonStrikerIndex);
    public virtual void HideBatsmanRecord() => BatsmanRecord.Find()?.Show(false);

    private static void ShowRecord(int player)
    {
        var card = BatsmanRecord.Find();
        if (card is null) return;
        card.UpdateRecord(GameController.BattingTeamIndex, player);
        card.Show(true);
    }

    /// <summary>Clip event: the openers are in; the referee takes over.</summary>
    public void IntroCompleted()
    {
        if (introCam is not null) introCam.enabled = false;
        introAction = Finished;
        running = "";
        if (Striker is not null) Striker.transform.localScale = Vector3.One;
        if (NonStriker is not null) NonStriker.transform.localScale = Vector3.One;
        var referee = GameMode.Find();
        if (referee is not null) referee.IntroCompleted();
        else EndIntroCutScene();
    }

    /// <summary>The intro's end, by its last clip event or a tap: camera stopped and off, the field back.</summary>
    public virtual void EndIntroCutScene()
    {
        bool wasIntro = running == "intro" || introAction is Running or Finished;
        if (running == "intro") running = "";
        camAnimation?.Stop();
        if (introCam is not null) introCam.enabled = false;
        CancelInvoke(nameof(SetFielderAnimation));
        if (introAction == Running) introAction = Finished;
        if (wasIntro) ReturnToField();
    }

    // ---- the walks after a wicket ----

    public virtual void initBatsmanExit()
    {
        running = "exit";
        _elapsed = 0f;
        introAction = WalkOff;
        introTime = Time.time;
        animTime = 2.5f;
        camAnimation?.Stop();
        RememberHomes();
        Figure? batsman = IntroStage.Batsman;
        IntroStage.Place(batsman, new Vector3(-50f, 0f, -8f), 270f);
        IntroStage.EnableFielders(false);
        IntroStage.FieldCamerasOff();
        IntroStage.Play(batsman, WalkInClip.BatsmanIdle);
        IntroStage.Play(IntroStage.Runner, WalkInClip.RunnerIdle);
        IntroStage.Play(batsman, WalkInClip.Exit);
        Follow(batsman, new Vector3(-1f, 2f, 4f), new Vector3(15f, 180f, 0f));
    }

    public virtual void initBatsmanEntry()
    {
        running = "entry";
        _elapsed = 0f;
        introAction = WalkIn;
        introTime = Time.time;
        animTime = 2.5f;
        camAnimation?.Stop();
        Figure? batsman = IntroStage.Batsman;
        Striker = batsman?.gameObject;
        IntroStage.Place(batsman, new Vector3(-67f, 0f, -8f), 90f);
        IntroStage.Play(batsman, WalkInClip.Choose(CutSceneRandom.Current), 1f);
        Follow(batsman, new Vector3(-7f, 5.5f, -6f), new Vector3(20f, 50f, 0f));
    }

    private void Follow(Figure? figure, Vector3 localPos, Vector3 localAngles)
    {
        if (introCam is null) return;
        if (figure is not null) introCam.transform.SetParent(figure.transform, false);
        introCam.transform.localPosition = localPos;
        introCam.transform.localEulerAngles = localAngles;
        introCam.fieldOfView = 40f;
        IntroStage.FieldCamerasOff();
        introCam.enabled = true;
    }

    /// <summary>One frame of the running cut-scene; called by the referee.</summary>
    public virtual void UpdateIntro()
    {
        var referee = GameMode.Find();
        if (referee is not null) referee.CanPauseGame = false;
        float dt = Time.deltaTime, v = batsmanExitWalkingSpeed;
        if (introCam is not null)
        {
            Transform cam = introCam.transform;
            if (introAction == WalkOff) cam.localPosition += new Vector3(dt * v * 0.5f, 0f, dt * v);
            else if (introAction == WalkIn) cam.localPosition += new Vector3(0f, 0f, dt * v * 1.7f);
        }
        if (introAction is WalkOff or WalkIn)
        {
            if (Time.time <= introTime + animTime) return;
            if (introAction == WalkOff) batsmanExitStopped();
            else batsmanEntryStopped();
            return;
        }
        // Without its clips the intro hands back on a timer.
        if (running != "intro" || CanPlayClips) return;
        _elapsed += dt;
        if (_elapsed >= introLength) IntroCompleted();
    }

    public void batsmanExitStopped()
    {
        if (running == "exit") running = "";
        if (introAction == WalkOff) introAction = Finished;
        GameMode.Find()?.batsmanExitStopped();
    }

    public void batsmanEntryStopped()
    {
        if (running == "entry") running = "";
        introAction = Idle;
        ReturnToField();
        GameMode.Find()?.batsmanEntryStopped();
    }

    // ---- back to the field ----

    private void RememberHomes()
    {
        // A walk that starts while another cut-scene still has the batsmen away keeps the first homes.
        if (_strikerHome is null && IntroStage.Batsman is { } b) _strikerHome = (b.transform.position, b.transform.rotation);
        if (_runnerHome is null && IntroStage.Runner is { } r) _runnerHome = (r.transform.position, r.transform.rotation);
    }

    /// <summary>The batsmen back at their ends in their idle clips, the field cameras and the fielders back.</summary>
    private void ReturnToField()
    {
        if (_strikerHome is { } s && IntroStage.Batsman is { } b)
        {
            b.transform.position = s.Pos;
            b.transform.rotation = s.Rot;
            IntroStage.Play(b, WalkInClip.BatsmanIdle);
        }
        if (_runnerHome is { } r && IntroStage.Runner is { } n)
        {
            n.transform.position = r.Pos;
            n.transform.rotation = r.Rot;
            IntroStage.Play(n, WalkInClip.RunnerIdle);
        }
        _strikerHome = _runnerHome = null;
        IntroStage.FieldersIdle();
        IntroStage.BackToField(introCam);
    }
}
