using System.Numerics;
using Cricket.Core;
using Cricket.Field;
using Cricket.Match;
using Engine;

namespace Cricket.Scripted;

/// <summary>
/// A seeded player for headless runs. It reads the game's state to decide when to act, and acts only as a
/// player can: mouse clicks and drags at the screen positions of what is drawn, and keys, through the host's
/// scripted input. Each <see cref="Step"/> runs at least one frame. In the match scene it taps through the
/// cards, sets a field for each over, bowls through the panel with varied speeds and pitching spots, swipes
/// shots in varied directions and timings, lofted or grounded, and calls or cancels runs by where the ball
/// is; <see cref="MenuPilot"/> drives the menus.
/// </summary>
public sealed partial class ScriptedPlayer
{
    public HeadlessHost Host { get; }

    private readonly System.Random _rng;
    private int _plannedBall = -1;
    private BallPlan _plan;

    /// <summary>
    /// How often a ball is batted as a practised player would (forward, on time, often lofted) rather than
    /// anyhow: 0 by default, for the widest spread of what can happen.
    /// </summary>
    public float Skill;

    /// <summary>
    /// How often a ball that the length and the field allow is worked into the gap beside a deep fielder and
    /// run hard, as limited-overs batsmen do: 0 by default, the plain spread of strokes the seeded scenarios
    /// are built on; the match simulator plays with it.
    /// </summary>
    public float GapChance;

    /// <summary>What the player did so far, for the runs' reports.</summary>
    public int Taps, Deliveries, Swipes, Leaves, RunCalls, Cancels, SpotMoves, GapShots;
    /// <summary>Swipes the field took as this ball's shot input.</summary>
    public int SwipesTaken;

    /// <summary>The player's way through the menus outside the match scene.</summary>
    public MenuPilot Menus { get; }

    public ScriptedPlayer(HeadlessHost host, int seed)
    {
        Host = host;
        _rng = new System.Random(seed);
        Menus = new MenuPilot(this, seed + 1);
    }

    private static T? Find<T>() where T : Component => Lookup.Of<T>();

    /// <summary>One decision and its input; at least one frame runs.</summary>
    public void Step()
    {
        if (Find<MatchController>() is { FieldBound: true } field && Find<GameMode>() is { } referee)
        {
            if (PlayMatch(field, referee)) return;
        }
        else if (Menus.Step()) return;
        Host.StepFrame();
    }

    /// <summary>Acts in the match scene when something is due; false when nothing was done this frame.</summary>
    private bool PlayMatch(MatchController field, GameMode referee)
    {
        if (field.ballsStarted != _plannedBall)
        {
            _plannedBall = field.ballsStarted;
            _plan = BallPlan.Draw(_rng, Skill, GapChance);
        }
        if (TapThroughScreens(referee)) return true;
        if (referee.isGamePaused) return false;
        if (Teams.UserBowls && Bowl(field)) return true;
        if (Teams.UserBats && Bat(field, referee)) return true;
        return false;
    }

    // ---- input, at screen points ----

    /// <summary>The middle of a drawn widget, in the pointer's screen coordinates.</summary>
    public static Vector2 CentreOf(Component widget)
    {
        Rect r = widget.GetComponent<RectTransform>()!.screenRect;
        return new Vector2(r.x + r.width / 2f, r.y + r.height / 2f);
    }

    /// <summary>A click on a widget that is on screen (one frame first lays out what has just opened).</summary>
    public void Click(Component widget)
    {
        Note("click " + widget.gameObject.name + (widget.transform.parent is { } p ? " in " + p.gameObject.name : ""));
        Host.StepFrame();
        Host.Click(CentreOf(widget));
        Taps++;
    }

    /// <summary>A point of the field of view away from the panels, as a fraction of the screen.</summary>
    private static Vector2 ScreenPoint(float fx, float fy) => new(Screen.width * fx, Screen.height * fy);

    /// <summary>A line in the game's log of what the player did, so a stall's log shows the input before it.</summary>
    private static void Note(string what) => Log.Info("Scripted player: " + what);

    private float Uniform(float a, float b) => a + (float)_rng.NextDouble() * (b - a);
    private bool Chance(double p) => _rng.NextDouble() < p;
}
