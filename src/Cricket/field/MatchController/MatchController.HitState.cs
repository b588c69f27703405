namespace Cricket.Field;

// The hit as the stroke leaves it for the field: written at bat contact and by the hit ball's flight, read
// by the fielders, the runners and the rope.
public partial class MatchController
{
    /// <summary>A top edge: the catching spot moves onto the first bounce and a missed catch is chased.</summary>
    public bool topEdge;

    /// <summary>How far short of the first bounce the catching spot lies.</summary>
    public float ballPreCatchingDistance = 1f;

    /// <summary>Distance along the hit's path at which the ball is first picked up (1000 before the hit, at most 80 after).</summary>
    public float shortestBallPickupDistance = 1000f;
}
