using Engine;

namespace Cricket.Field;

// After the shot: the fielders, the keeper and the bowler's double, the runners, the rope.
public partial class MatchController
{
    /// <summary>True once the fielders play the hit ball out and report it; until then the stroke's own provisional ending does.</summary>
    public virtual bool AfterShotPlayedOnField => false;

    /// <summary>At bat contact (and when the keeper hands the ball on): who goes for the ball, and how.</summary>
    public virtual void SetActiveFielders() { }

    /// <summary>The keeper once the ball is hit.</summary>
    public virtual void KeeperAfterShotFrame() { }

    /// <summary>The fielders chasing, catching, picking up, throwing and fetching from the rope.</summary>
    public virtual void FieldersFrame() { }

    /// <summary>The bowler's fielding double after the delivery.</summary>
    public virtual void BowlerAfterDeliveryFrame() { }

    /// <summary>The computer batsmen's run decision and the thrown ball.</summary>
    public virtual void ComputerRunAndThrowFrame() { }

    /// <summary>The batsmen backing up, running, turning and halting.</summary>
    public virtual void RunningFrame() { }

    /// <summary>Fours, sixes and the boards.</summary>
    public virtual void ScanForBoundaryOrSix() { }
}
