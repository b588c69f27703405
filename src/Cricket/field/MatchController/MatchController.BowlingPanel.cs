using Cricket.Field.Rules;
using Engine;

namespace Cricket.Field;

// Minimal members the bowling panel calls before the field's delivery work exists. Each is the smallest
// form of its behaviour; the delivery and bowler-side work replaces or completes them.
public partial class MatchController
{
    /// <summary>"fast", "medium" or "spin" for the ball being bowled. Minimal: nothing sets it yet.</summary>
    public string currentBowlerType = "fast";

    /// <summary>How far over the crease an overstepping front foot lands, metres.</summary>
    public float bowlerHeelPosForNoBall;

    /// <summary>Shows every figure of the field. Minimal: the field has no figures bound yet.</summary>
    public virtual void ShowAllPlayers() { }

    /// <summary>The computer's overstep, drawn by its bowling control; a replay keeps the recorded one.</summary>
    public virtual void computerCanNowBowlNoBall()
    {
        if (replayMode) return;
        overStepBall = true;
        bowlerHeelPosForNoBall = BowlerSideRules.HeelDistance(Runtime.Current.Random);
    }
}
