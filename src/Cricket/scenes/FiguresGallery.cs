/*
 * Drives five figures from per-frame timers. Setup must hand over the figures before the first
 * Update, and the cameras must be assigned before the first LateUpdate, because neither method
 * checks for null. Update advances the batsman's and bowler's own cycles throughout, while the
 * fielder runs his circle only until the clip round begins. The ball is launched by an event from
 * the bowler's clip, not by a timer. LateUpdate then places the cameras from the positions that
 * Update has just set.
 */
using System.Numerics;
using Cricket.Field.Figures;
using Engine;

namespace Cricket.Scenes;

/// <summary>
/// Runs the figure gallery: repeats each figure's clips on a cycle (timed so that frame 150 shows the drive
/// just after contact and the bowler at release), flies the released ball, moves the fielder round a circle
/// and keeps each view's camera on its figure; from 4 s on, the fielder, keeper, stumps and umpire play a
/// round of their fielding, take, broken-wicket and signal clips, one every 3 s, seen face-on.
/// </summary>
public sealed class FiguresGallery : MonoBehaviour
{
    private Figure _batsman = null!, _bowler = null!, _fielder = null!, _keeper = null!, _umpire = null!;
    private GameObject? _ball;
    private Rigidbody? _ballBody;
    private float _batsmanCycle, _bowlerCycle, _fielderAngle;
    /// <summary>
    /// Keeps the drive to one start per cycle; without it the cross-fade would be requested on each
    /// frame from 1.85 s to the end of the cycle.
    /// </summary>
    private bool _drivePlayed;
    public Camera batsmanCam = null!, bowlerCam = null!, fielderCam = null!, keeperCam = null!, umpireCam = null!;
    public ScreenLabel? fielderLabel, keeperLabel, umpireLabel;
    public Engine.Animation? stumps;

    // After the opening (the drive and the release near frame 150), a round of clips, one every ShowPeriod seconds.
    private const float ShowFrom = 4f, ShowPeriod = 3f;
    /// <summary>
    /// The lists differ in length and wrap separately: the eight fielder clips repeat after 24 s,
    /// the six keeper clips after 18 s.
    /// </summary>
    private static readonly string[] FielderShow = { "throw", "diveStraight", "highCatch", "lowCatch", "sideCatch", "celebration", "appeal", "warmUp1" };
    private static readonly string[] KeeperShow = { "rightSideCatch", "diveRightAppeal", "extremeLeftJump", "chestCatchAppeal", "collectStumpAppeal", "appealFast" };
    private static readonly string[] StumpsShow = { "fastOffStump", "legSideStumping", "allThreeStumps", "fielderRunoutIn", "spinMidStump", "offSideStumping" };
    private static readonly string[] UmpireShow = { "Out", "WideBall_New", "NoBallFreeHit_New", "ByesFour_New", "3rd Umpire_New", "Crouch_toNotOut_New", "NotOut", "Out2_New" };
    /// <summary>
    /// Total time since the start. Unlike the cycle timers it is not reset, so the round, once
    /// begun, goes on.
    /// </summary>
    private float _clock;
    /// <summary>
    /// Starts at -1 so that slot 0 counts as new and its clips are played.
    /// </summary>
    private int _shown = -1;

    private const float BatsmanPeriod = 4.5f, DriveAt = 1.85f;
    private const float BowlerPeriod = 5f, BowlerHead = 0.93f;   // the run-up starts this far in, so frame 150 shows the arm at the top, just before release
    private const string RunUp = "Kelvo_fastPaceBowling01";
    private static readonly Vector3 FielderCentre = new(-60f, 0f, 0f);
    private const float FielderRadius = 7f, FielderSpeed = 6.5f;

    public void Setup(Figure batsman, Figure bowler, Figure fielder, Figure keeper, Figure umpire)
    {
        _batsman = batsman;
        _bowler = bowler;
        _fielder = fielder;
        _keeper = keeper;
        _umpire = umpire;
        // The bowler must carry a BowlerController, or this line throws. Subscribing before
        // StartBowler means that the first run-up's release is heard too.
        bowler.GetComponent<BowlerController>()!.ClipEvent += OnBowlerEvent;
        keeper.animation.CrossFade("getReady", 0.5f);
        umpire.animation.Play("IdleGetReady");
        fielder.animation.Play("run");
        StartBatsman();
        StartBowler();
    }

    /// <summary>
    /// Plays the idle, blends into the stance and queues the tap loop, which fills the time until
    /// Update starts the drive at 1.85 s.
    /// </summary>
    private void StartBatsman()
    {
        _batsmanCycle = 0f;
        _drivePlayed = false;
        _batsman.animation.Play("Dravik_BatsmanIdle");
        _batsman.animation.CrossFade("Dravik_BatsmanStanceReady", 0.2f);
        _batsman.animation.PlayQueued("Dravik_BatsmanTapLoop");
    }

    /// <summary>
    /// Undoes the last release before the new run-up: the flying ball is hidden and the one in the
    /// hand is visible again. If the run-up clip is missing, the bowler stays stopped until the
    /// next cycle tries again.
    /// </summary>
    private void StartBowler()
    {
        _bowlerCycle = 0f;
        if (_ball is not null) _ball.SetActive(false);
        if (_bowler.heldBall is not null) _bowler.heldBall.GetComponent<MeshRenderer>()!.enabled = true;
        _bowler.animation.Stop();
        AnimationState? s = _bowler.animation[RunUp];
        if (s is null) return;
        s.speed = 1f;
        _bowler.animation.Play(RunUp);
        // Set after Play so that the clip begins at 0.93 s and not at its start; at normal speed
        // the clip is then 0.93 s ahead of the cycle timer.
        s.time = BowlerHead;
    }

    private bool Showing => _clock >= ShowFrom;

    /// <summary>Starts the next clip of each figure's round when its slot comes up.</summary>
    private void ShowRound()
    {
        // Whole periods since the round began: 4 s gives slot 0, 6.9 s still 0, 7 s gives 1. The
        // early return below keeps a clip from restarting on each frame of its slot.
        int slot = (int)((_clock - ShowFrom) / ShowPeriod);
        if (slot == _shown) return;
        _shown = slot;
        Show(_fielder, FielderShow[slot % FielderShow.Length], fielderLabel, "Fielder");
        Show(_keeper, KeeperShow[slot % KeeperShow.Length], keeperLabel, "Keeper");
        Show(_umpire, UmpireShow[slot % UmpireShow.Length], umpireLabel, "Umpire");
        if (stumps is not null)
        {
            stumps.Stop();
            stumps.Play(StumpsShow[slot % StumpsShow.Length]);
        }
    }

    /// <summary>
    /// Stop comes first so that the new clip does not start over a clip still playing or queued.
    /// </summary>
    private static void Show(Figure f, string clip, ScreenLabel? label, string who)
    {
        f.animation.Stop();
        f.animation.Play(clip);
        if (label is not null) label.text = who + ": " + clip;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        _clock += dt;
        if (Showing) ShowRound();
        _batsmanCycle += dt;
        if (!_drivePlayed && _batsmanCycle >= DriveAt)
        {
            _drivePlayed = true;
            _batsman.animation.CrossFade("bt6StraightDrive", 0.05f);
            _batsman.animation.PlayQueued("Dravik_BatsmanIdle");
        }
        // The timer returns to zero and drops any overshoot, so a cycle can last up to a frame
        // longer than its period.
        if (_batsmanCycle >= BatsmanPeriod) StartBatsman();

        _bowlerCycle += dt;
        if (_bowlerCycle >= BowlerPeriod) StartBowler();

        // From here on the fielder stays at the last point he reached on the circle and plays his
        // clips there.
        if (Showing) return;
        // Speed over radius gives the turn rate: 6.5 / 7 is about 0.93 radians per second, so a
        // lap would take about 6.8 s and the round begins before he completes one.
        _fielderAngle += FielderSpeed / FielderRadius * dt;
        Vector3 at = FielderCentre + new Vector3(MathF.Cos(_fielderAngle), 0f, MathF.Sin(_fielderAngle)) * FielderRadius;
        _fielder.transform.position = at;
        // He faces along the circle's tangent, the derivative of his position: at angle 0 he
        // stands on the +X side and looks towards +Z.
        _fielder.transform.rotation = Rotation.LookRotation(new Vector3(-MathF.Sin(_fielderAngle), 0f, MathF.Cos(_fielderAngle)));
    }

    private void OnBowlerEvent(string name)
    {
        if (name != "ReleaseTheBall" || _bowler.heldBall is null) return;
        // The hand's position is read at the release event, so the flying ball starts exactly
        // where the held one disappears.
        Vector3 from = _bowler.heldBall.transform.position;
        _bowler.heldBall.GetComponent<MeshRenderer>()!.enabled = false;
        // The flying ball and its body are created together at the first release and reused
        // afterwards, which is why _ballBody can be taken as non-null below.
        if (_ball is null)
        {
            _ball = MeshRenderer.Create("Ball", PrimitiveShape.Sphere, new Color(0.75f, 0.08f, 0.08f)).gameObject;
            _ball.transform.localScale = new Vector3(0.072f);
            _ball.AddComponent<SphereCollider>().radius = 0.5f;
            _ballBody = _ball.AddComponent<Rigidbody>();
        }
        _ball.SetActive(true);
        _ball.transform.position = from;
        // The body may have gone to sleep since the last delivery, so it is woken before it gets
        // its new velocity, mostly along +Z and slightly downwards.
        _ballBody!.WakeUp();
        _ballBody.velocity = new Vector3(0f, -1.5f, 36f);
    }

    protected override void LateUpdate()
    {
        Vector3 b = _batsman.transform.position;
        Place(batsmanCam, b + new Vector3(-4.6f, 1.3f, -1.2f), b + new Vector3(-0.6f, 0.9f, -0.2f));

        // Follows the hips joint and not the figure's root, so the view keeps up with movement
        // made by the clip. The camera's height is fixed, so the hips' rise and fall does not
        // shake it.
        Vector3 hips = _bowler.Joint(FigureRig.Hips).position;
        Place(bowlerCam, new Vector3(hips.X - 6.2f, 1.5f, hips.Z - 0.6f), new Vector3(hips.X, 1.1f, hips.Z + 0.6f));

        Vector3 f = _fielder.transform.position;
        Vector3 k = _keeper.transform.position;
        Vector3 u = _umpire.transform.position;
        if (Showing)
        {
            // Face-on views for the round: the fielder from his front-left, the keeper from the bowler's side, the umpire from the striker's.
            Vector3 fwd = _fielder.transform.forward;
            Place(fielderCam, f + fwd * 5.5f + _fielder.transform.right * -3f + new Vector3(0f, 1.4f, 0f), f + fwd * 0.8f + new Vector3(0f, 0.8f, 0f));
            Place(keeperCam, k + new Vector3(-1.2f, 1.4f, -5.5f), k + new Vector3(0f, 0.7f, 0f));
            Place(umpireCam, u + new Vector3(1.2f, 1.6f, 5.5f), u + new Vector3(0f, 1.2f, 0f));
            return;
        }
        // Points from the circle's centre through the fielder, so the camera stays 5.5 m outside
        // him and sees him from the side as he runs.
        Vector3 outward = Vector3.Normalize(f - FielderCentre);
        Place(fielderCam, f + outward * 5.5f + new Vector3(0f, 1.2f, 0f), f + new Vector3(0f, 0.9f, 0f));
        Place(keeperCam, k + new Vector3(-3.4f, 1.2f, -2.6f), k + new Vector3(0f, 0.55f, 0f));
        Place(umpireCam, u + new Vector3(-4.4f, 1.2f, 0.9f), u + new Vector3(0f, 0.8f, 0.2f));
    }

    private static void Place(Camera cam, Vector3 from, Vector3 lookAt)
    {
        cam.transform.position = from;
        cam.transform.LookAt(lookAt);
    }
}
