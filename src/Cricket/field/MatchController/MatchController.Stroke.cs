using Engine;

namespace Cricket.Field;

// The stroke: the shot window, the start of the chosen shot clip, and the hit ball's flight.
public partial class MatchController
{
    /// <summary>Opens the shot window while the delivery is between the two window markers.</summary>
    public virtual void FindBatsmanCanMakeShot() { }

    /// <summary>Starts the stroke so that the bat meets the ball at the shot's ideal length.</summary>
    public virtual void ExecuteTheShot() { }

    /// <summary>One fixed step of the hit ball: its arcs, bounces, friction and roll.</summary>
    public virtual void BattingBallMovement(float dt) { }
}
