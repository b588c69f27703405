namespace Cricket.Field;

// The one warm-up pass before the first ball: the delivery's and the hit ball's frame work run once
// each, so the first live ball does not pay for their first run.
public partial class MatchController
{
    /// <summary>Runs the work of states 3 and 4 once, then puts the state back; the reset that follows clears what it touched.</summary>
    public virtual void WarmUpOnce()
    {
        int kept = action;
        action = 3;
        Action3Functions();
        action = 4;
        Action4Functions();
        action = kept;
    }

    /// <summary>The first ball's start runs the warm-up pass once.</summary>
    private void WarmUpBeforeFirstBall()
    {
        if (warmUpOnce) return;
        WarmUpOnce();
        warmUpOnce = true;
    }
}
