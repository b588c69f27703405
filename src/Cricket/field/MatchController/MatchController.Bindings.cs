/*
 * Connects the controller to the scene and dresses its figures. BindScene looks objects up by name
 * through the Go cache, records starting positions, decides whether enough was found to play, and
 * only then listens to the bowler's clip events; OnDestroy ends that listening. The clip helpers
 * let callers pass a figure that may be missing. Jerseys and kits are written from the team lists
 * onto the bound figures, so they have an effect only after binding.
 */
using System.Numerics;
using Cricket.Core;
using Cricket.Field.Figures;
using Engine;

namespace Cricket.Field;

// The field's figures, markers and cameras, found by name once the scene has built them.
public partial class MatchController
{
    /// <summary>
    /// The two constants must change together: one frame at 25 frames per second lasts 1 / 25 =
    /// 0.04 seconds.
    /// </summary>
    public const float animationFPS = 25f, animationFPSDivide = 0.04f;
    public const int noOfFielders = 9;

    /// <summary>
    /// Null until BindScene finds them. FieldBound vouches for batsman, runner, bowler,
    /// wicketKeeper and mainUmpire, but not for fielder10 or sideUmpire.
    /// </summary>
    public Figure? batsman, runner, bowler, fielder10, wicketKeeper, mainUmpire, sideUmpire;
    /// <summary>
    /// Slots run from 1 to 9 to match the scene names Fielder1 to Fielder9; slot 0 stays null, so
    /// loops start at 1.
    /// </summary>
    public readonly Figure?[] fielders = new Figure?[noOfFielders + 1];
    public GameObject? ball, ballOriginGO, bowlingSpotGO, ballSpotAtCreaseLine, ballSpotAtStump, stump1Crease,
        hideBowlingInterfaceSpot, ballRayCastReferenceGOTransform, RHBMinWideLimit, LHBMaxWideLimit, stump1, stump2;
    public GameObject? RHBatsmanMaxBowlLimitGO, RHBatsmanMinBowlLimitGO, LHBatsmanMaxBowlLimitGO, LHBatsmanMinBowlLimitGO;
    public GameObject? userBowlingMinLimit, userBowlingMaxLimit;
    public Camera? mainCamera, umpireCamera, previewCamera, rightSideCamera, leftSideCamera, introCamera;

    /// <summary>
    /// Starting places recorded once by BindScene. Those read through Spot are the zero vector if
    /// their marker is missing.
    /// </summary>
    public Vector3 RHBatsmanInitialPosition, LHBatsmanInitialPosition, runnerInitPosition, mainUmpireInitPosition, ballInitPosition;
    public Vector3 wicketKeeperInitPosition4RHBFast, wicketKeeperInitPosition4LHBFast, wicketKeeperInitPosition4RHBSpin, wicketKeeperInitPosition4LHBSpin;
    public Vector3 fielder10FastInit, fielder10SpinInit;

    /// <summary>
    /// The three camera places share X and height and differ only in Z: zooming in moves 15
    /// forward, from -60 to -45, and the fast bowler's view stands 8 further back, at -68.
    /// </summary>
    public Vector3 mainCameraZoomOutPosition = new(0f, 6.8f, -60f);
    public Vector3 fastBowlerZoomOutPosition = new(0f, 6.8f, -68f);
    public Vector3 mainCameraZoomInPosition = new(0f, 6.8f, -45f);
    public Vector3 mainCameraInitRotation = new(7.5f, 0f, 0f);

    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the very object BindScene subscribed to.
    /// </summary>
    private BowlerController? _bowlerEvents;
    private bool _bound;

    /// <summary>True once the scene's figures are found: the field can play a ball.</summary>
    public bool FieldBound => _bound;

    // A named look-up walks the whole scene, and the field asks for the same markers every frame; a found
    // object is kept while it lives and stays active, so the answer is the same as walking again.
    private readonly Dictionary<string, GameObject> _named = new(StringComparer.Ordinal);

    private GameObject? Go(string name)
    {
        // A kept object must still exist and be active; the middle test is the engine's own check
        // for a destroyed object, which a plain null test would not replace.
        if (_named.TryGetValue(name, out GameObject? kept) && kept && kept.activeInHierarchy) return kept;
        GameObject? found = GameObject.Find(name);
        // A miss is not remembered: the stale entry goes and the next call searches again, so an
        // object that appears later is still found.
        if (found is null) _named.Remove(name);
        else _named[name] = found;
        return found;
    }

    /// <summary>
    /// Null when the object is missing and also when it is there without a Figure on it.
    /// </summary>
    private Figure? FigureNamed(string name) => Go(name)?.GetComponent<Figure>();
    private Camera? CameraNamed(string name) => Go(name)?.GetComponent<Camera>();
    /// <summary>
    /// A missing marker gives the zero vector with no warning, so a caller cannot tell it from a
    /// marker placed at the origin.
    /// </summary>
    private Vector3 Spot(string name) => Go(name)?.transform.position ?? Vector3.Zero;

    /// <summary>Finds what the field plays with; a scene without the figures (a bare test scene) leaves the field idle.</summary>
    private void BindScene()
    {
        // Set before anything is looked up, so it holds even when the field stays idle.
        GameController.pageName = "Ground";
        batsman = FigureNamed("batsman");
        runner = FigureNamed("runner");
        bowler = FigureNamed("bowler");
        fielder10 = FigureNamed("fielder10");
        wicketKeeper = FigureNamed("wicketKeeper");
        mainUmpire = FigureNamed("mainUmpire");
        sideUmpire = FigureNamed("sideUmpire");
        // Fielders missing from the scene leave null slots and do not stop the field from binding.
        for (int i = 1; i <= noOfFielders; i++) fielders[i] = FigureNamed("Fielder" + i);
        ball = Go("ball");
        ballOriginGO = Go("ballOriginGO");
        bowlingSpotGO = Go("bowlingSpotGO");
        ballSpotAtCreaseLine = Go("ballSpotAtCreaseLine");
        ballSpotAtStump = Go("ballSpotAtStump");
        stump1Crease = Go("stump1Crease");
        hideBowlingInterfaceSpot = Go("hideBowlingInterfaceSpot");
        ballRayCastReferenceGOTransform = Go("ballRayCastReferenceGOTransform");
        RHBMinWideLimit = Go("RHBMinWideLimit");
        LHBMaxWideLimit = Go("LHBMaxWideLimit");
        RHBatsmanMaxBowlLimitGO = Go("RHBatsmanMaxBowlLimitGO");
        RHBatsmanMinBowlLimitGO = Go("RHBatsmanMinBowlLimitGO");
        LHBatsmanMaxBowlLimitGO = Go("LHBatsmanMaxBowlLimitGO");
        LHBatsmanMinBowlLimitGO = Go("LHBatsmanMinBowlLimitGO");
        userBowlingMinLimit = Go("userBowlingMinLimit");
        userBowlingMaxLimit = Go("userBowlingMaxLimit");
        userBowlingFullTossTrigger = Go("userBowlingFullTossTrigger");
        stump1 = Go("stump1");
        stump2 = Go("stump2");
        mainCamera = CameraNamed("mainCamera");
        umpireCamera = CameraNamed("umpireCamera");
        previewCamera = CameraNamed("previewCamera");
        rightSideCamera = CameraNamed("rightSideCamera");
        leftSideCamera = CameraNamed("leftSideCamera");
        introCamera = CameraNamed("introCamera");

        RHBatsmanInitialPosition = Spot("RHBatsmanInitPos");
        LHBatsmanInitialPosition = Spot("LHBatsmanInitPos");
        // These places come from where the figures themselves stand, not from markers, so binding
        // has to happen before anything moves them. The same goes for the umpire and the ball
        // below.
        if (runner is not null) runnerInitPosition = runner.transform.position;
        if (mainUmpire is not null) mainUmpireInitPosition = mainUmpire.transform.position;
        wicketKeeperInitPosition4RHBFast = Spot("WicketKeeperInitPos4RHBFast");
        wicketKeeperInitPosition4LHBFast = Spot("WicketKeeperInitPos4LHBFast");
        wicketKeeperInitPosition4RHBSpin = Spot("WicketKeeperInitPos4RHBSpin");
        wicketKeeperInitPosition4LHBSpin = Spot("WicketKeeperInitPos4LHBSpin");
        fielder10FastInit = Spot("fielder10FastInit");
        fielder10SpinInit = Spot("fielder10SpinInit");
        if (ball is not null) ballInitPosition = ball.transform.position;

        // Only what a delivery cannot do without is required. Cameras, fielders, limits and stumps
        // may be missing with the field still bound, so code using them must allow for null.
        _bound = batsman is not null && runner is not null && bowler is not null && wicketKeeper is not null &&
                 mainUmpire is not null && ball is not null && ballOriginGO is not null && bowlingSpotGO is not null;
        // Leaving here means no clip events are subscribed and FieldBound stays false.
        if (!_bound)
        {
            Log.Warn("Match field: the scene has no figures or ball; the field stays idle");
            return;
        }
        SetFieldRestrictionRef();
        _bowlerEvents = bowler!.GetComponent<BowlerController>();
        // Each pass adds a handler, so binding twice without unsubscribing would deliver every
        // clip event twice.
        if (_bowlerEvents is not null) _bowlerEvents.ClipEvent += OnBowlerClipEvent;
        else Log.Warn("Match field: the bowler has no clip-event receiver; his run-up cannot release the ball");
    }

    protected override void OnDestroy()
    {
        // The event holds a reference to this controller; without this step a bowler that outlives
        // it would go on calling it.
        if (_bowlerEvents is not null) _bowlerEvents.ClipEvent -= OnBowlerClipEvent;
        base.OnDestroy();
    }

    private static void PlayClip(Figure? f, string clip, float speed = 1f)
    {
        if (f is null) return;
        // Speed is set only if the clip really started; a missing clip is passed over without a
        // warning, unlike in CrossFadeClip.
        if (f.animation.Play(clip) && f.animation[clip] is { } state) state.speed = speed;
    }

    private static void CrossFadeClip(Figure? f, string clip, float fade, float speed = 1f)
    {
        // A missing figure is ignored quietly, while a figure without the clip is logged and keeps
        // its present animation.
        if (f is null || f.animation[clip] is not { } state)
        {
            if (f is not null) Log.Warn("Match field: " + f.name + " has no clip \"" + clip + "\"");
            return;
        }
        // The speed belongs to the clip's state, so it stays at this value until something sets it
        // again.
        state.speed = speed;
        f.animation.CrossFade(clip, fade);
    }

    /// <summary>Writes every figure's jersey name and number from the team lists: striker, non-striker, bowler, double and all nine fielders.</summary>
    public virtual void UpdatePlayersJerseyNumbers()
    {
        var batting = Cricket.Match.Teams.Batting;
        var bowling = Cricket.Match.Teams.Bowling;
        // The indices are read at the time of the call, so jerseys must be written again after the
        // strike or the bowler changes.
        Jersey(batsman, batting, GameController.StrikerIndex);
        Jersey(runner, batting, GameController.NonStrikerIndex);
        Jersey(bowler, bowling, GameController.CurrentBowlerIndex);
        // The double shares the bowler's index, so both show the same name and number.
        Jersey(fielder10, bowling, GameController.CurrentBowlerIndex);
        // All nine slots: the last fielder is named like the others.
        for (int k = 1; k <= noOfFielders; k++) Jersey(fielders[k], bowling, k);
    }

    /// <summary>The kits of the side batting now and the side fielding: a colour that does not read keeps the kit a figure wears.</summary>
    public virtual void ChangePlayersJersy()
    {
        // When Kit gives null the whole step is skipped, leaving both the stored shirt colour and
        // the figures' kits unchanged. Each side is handled separately, so one unreadable colour
        // does not hold back the other.
        if (Kit(Cricket.Match.Teams.Batting) is { } bat)
        {
            battingTeamJersey = bat.Shirt;
            foreach (Figure? f in new[] { batsman, runner }) f?.ApplyKit(bat);
            Log.Info("Batting Team Color Found");
        }
        if (Kit(Cricket.Match.Teams.Bowling) is { } bowl)
        {
            bowlingTeamJersey = bowl.Shirt;
            foreach (Figure? f in new[] { bowler, fielder10, wicketKeeper }) f?.ApplyKit(bowl);
            // Every one of the nine fielders, the last slot with the others.
            for (int k = 1; k <= noOfFielders; k++) fielders[k]?.ApplyKit(bowl);
            Log.Info("Bowling Team Color Found");
        }
    }

    /// <summary>
    /// The shirt colours last applied; they keep their default until a team's colour has been read.
    /// </summary>
    public Color battingTeamJersey, bowlingTeamJersey;

    /// <summary>
    /// Null stands for both a missing team and a colour text that cannot be parsed.
    /// </summary>
    private static FigureKit? Kit(TeamInfo? team) =>
        team is not null && Cricket.Field.Rules.JerseyColour.TryParse(team.jerseyColor, out Color c) ? FigureKit.FromTeamColour(c) : null;

    private static void Jersey(Figure? f, TeamInfo? team, int player)
    {
        // An index outside the list leaves the figure's jersey as it is: with 11 players, 0 to 10
        // are written and -1 or 11 are ignored.
        if (f is null || team?.PlayerList is null || player < 0 || player >= team.PlayerList.Length) return;
        PlayerInfo p = team.PlayerList[player];
        // A missing name or number is written as empty text, which replaces whatever the figure
        // showed before.
        f.SetJersey(p.PlayerName ?? "", p.jerseyNo ?? "");
    }
}
