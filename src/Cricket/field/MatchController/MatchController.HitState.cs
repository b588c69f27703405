namespace Cricket.Field;

// The hit as the stroke leaves it for the field: written at bat contact and by the hit ball's flight, read
// by the fielders, the runners and the rope.
public partial class MatchController
{
    /// <summary>Runs may be taken on this ball: set at contact for every shot but the defensive ones.</summary>
    public bool canTakeRun;

    /// <summary>The predicted first bounce of the hit, in metres from the contact.</summary>
    public float ballTimingFirstBounceDistance;

    /// <summary>A lofted power shot; the ball keeps its carry when no fielder reacts.</summary>
    public bool powerShot;

    /// <summary>A top edge: the catching spot moves onto the first bounce and a missed catch is chased.</summary>
    public bool topEdge;

    /// <summary>Distance from the contact of the hit's next pitching.</summary>
    public float nextPitchDistance;

    /// <summary>The grounded hit's deceleration, percent per second.</summary>
    public float speedReduceFactor;

    /// <summary>The ball has lost its carry (after the boards or among the spectators).</summary>
    public bool applyBallFiction;

    /// <summary>How far short of the first bounce the catching spot lies.</summary>
    public float ballPreCatchingDistance = 1f;

    /// <summary>Distance along the hit's path at which the ball is first picked up (1000 before the hit, at most 80 after).</summary>
    public float shortestBallPickupDistance = 1000f;

    /// <summary>The keeper's side for the hit: "offSide" 90..210 degrees, "straight" 210..330, else "legSide".</summary>
    public string postBattingWicketKeeperDirection = "";
}
