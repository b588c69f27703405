using System.Numerics;
using Cricket.Core;
using Cricket.Field.Rules;
using Cricket.Match;
using Engine;

namespace Cricket.Field;

// What the delivery meets on its way: the striker's stumps, his pads, his bat. The ball is swept from
// where it was to where it is each fixed step, so a contact never depends on the frame rate, and each
// kind of contact acts once per ball.
public partial class MatchController
{
    private readonly ContactLatch _contacts = new();
    public float savedBallRayCastConnectedZposition;
    public string savedSummary = "";

    /// <summary>Sweeps the ball over this step (plus its radius) for a collider ahead of it.</summary>
    public virtual void CustomRayCastForBowlingBallMovement(Vector3 from, Vector3 to)
    {
        Vector3 step = to - from;
        float length = step.Length();
        if (length <= 0f) return;
        const int everyLayerButTheBall = ~(1 << 8);
        if (!Physics.Raycast(from, step / length, out RaycastHit hit, length + ballRadius, everyLayerButTheBall)) return;
        if (hit.collider is null) return;
        if (!replayMode) savedBallRayCastConnectedZposition = to.Z;
        OnCustomTriggerEnter(hit.collider);
    }

    /// <summary>The delivery met a collider: bowled, on the pads, or (once batting is played) the bat.</summary>
    public virtual void OnCustomTriggerEnter(Collider other)
    {
        Contact contact = ContactRules.Classify(other.gameObject.name, ballStatus);
        if (!_contacts.TryEnter(contact)) return;
        switch (contact)
        {
            case Contact.Bowled: BallHitsStumps(); break;
            case Contact.Pads: BallHitsPads(); break;
        }
    }

    private void BallHitsStumps()
    {
        ballStatus = "bowled";
        if (!replayMode) savedSummary = "bowled";
        float contactX = ball?.transform.position.X ?? 0f;
        stump1?.GetComponent<Engine.Animation>()?.Play(ContactRules.StumpClip(currentBowlerType, contactX));
        // The ball drops dead behind the stumps.
        pauseTheBall = true;
        GameMode.Find()?.PlayGameSound("Bowled");
    }

    /// <summary>The ball on the pads: it drops off them; the appeal is judged on its height and line at the stumps.</summary>
    private void BallHitsPads()
    {
        if (ball is null) return;
        if (!replayMode) savedSummary = "onPads";
        float stumpLineX = Pos(ballSpotAtStump).X;
        var (appeal, _, isOut) = LegBefore.Judge(ball.transform.position.Y, stumpLineX, ballNoOfBounce, ball.transform.position.X, ballInline);
        lbwAppeal = appeal && !lineFreeHit;
        LBW = lbwAppeal && isOut;
        ballAngle = ContactRules.PadDeflection(ballAngle, Runtime.Current.Random);
        horizontalSpeed *= 0.3f;
        if (lbwAppeal)
        {
            ballStatus = "lbwAppeal";
            pauseTheBall = true;
            wicketKeeperStatus = "lbwAppeal";
            stayStartTime = Time.time;
        }
    }
}
