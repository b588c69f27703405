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
    public Collider? savedPadCollider;
    public float savedBallAngleAfterHittingPads;
    /// <summary>The stroke the striker plays this ball; empty while he only stands in his stance.</summary>
    public string shotPlayed = "";

    /// <summary>Sweeps the ball over this step (plus its radius) for the first collider ahead of it that counts.</summary>
    public virtual void CustomRayCastForBowlingBallMovement(Vector3 from, Vector3 to)
    {
        Vector3 step = to - from;
        float length = step.Length();
        if (length <= 0f) return;
        const int everyLayerButTheBall = ~(1 << 8);
        Vector3 direction = step / length;
        float reach = length + ballRadius;
        // A ray that starts inside a collider never meets it: the sweep starts half a blade behind, so a bat
        // lying along the ball's path (a cross-batted stroke) is met as well.
        const float behind = 0.35f;
        from -= direction * behind;
        reach += behind;
        // A collider that does not count is stepped through and the sweep goes on behind it.
        for (int tries = 0; tries < 6 && reach > 0f; tries++)
        {
            if (!Physics.Raycast(from, direction, out RaycastHit hit, reach, everyLayerButTheBall) || hit.collider is null) return;
            Contact contact = ContactRules.Classify(hit.collider.gameObject.name, ballStatus);
            // A bat held still in the stance (no stroke started, or a leave) lets the ball by.
            bool counts = contact != Contact.None && !(contact == Contact.Bat && !(ContactRules.MakesHit(shotPlayed) && batsmanMadeShot));
            if (counts)
            {
                if (!replayMode) savedBallRayCastConnectedZposition = to.Z;
                else replayBallRayCastConnectedZposition = to.Z;
                OnCustomTriggerEnter(hit.collider);
                return;
            }
            float skip = hit.distance + 0.01f;
            from += direction * skip;
            reach -= skip;
        }
    }

    /// <summary>The delivery met a collider: bowled or on the pads. The bat's contact belongs to the stroke.</summary>
    public virtual void OnCustomTriggerEnter(Collider other)
    {
        Contact contact = ContactRules.Classify(other.gameObject.name, ballStatus);
        if (!_contacts.TryEnter(contact)) return;
        switch (contact)
        {
            case Contact.Bowled: BallHitsStumps(); break;
            case Contact.Pads: BallHitsPads(other); break;
            case Contact.Bat: BallHitsBat(); break;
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
        makeFieldersToCelebrate();
        Cricket.Presentation.Cameras.MainCameraViews.instance?.ZoomCameraToUmpire();
    }

    /// <summary>The ball on the pads: it drops off them; the appeal and the umpire's decision follow its height and line.</summary>
    private void BallHitsPads(Collider pad)
    {
        if (ball is null) return;
        ballStatus = "onPads";
        ActivateColliders(false);
        if (!replayMode)
        {
            savedSummary = "onPads";
            savedPadCollider = pad;
            savedBallAngleAfterHittingPads = ContactRules.PadDeflection(ballAngle, Runtime.Current.Random);
        }
        ballAngle = Angles.Mod360(savedBallAngleAfterHittingPads);
        horizontalSpeed *= 0.05f;
        ballProjectileAnglePerSecond *= 1.5f;
        ballProjectileHeight *= 0.5f;
        if (ballNoOfBounce == 0 && LegBefore.PitchedInLine(ball.transform.position.X)) ballInline = true;
        var (appeal, _, isOut) = LegBefore.Judge(ball.transform.position.Y, Pos(ballSpotAtStump).X, ballNoOfBounce, ball.transform.position.X, ballInline);
        lbwAppeal = appeal;
        LBW = appeal && isOut;
        if (lbwAppeal && !(lineFreeHit && !overStepBall))
            CrossFadeClip(wicketKeeper, currentBowlerType == "spin" ? "appealSpin" : "appealFast", 0.2f);
        if (lbwAppeal) makeFieldersToCelebrate();
        if (lbwAppeal && !replayMode) GameMode.Find()?.PlayGameSound("Cheer");
        HideBowlingSpot();
        ShowFullTossSpot(false);
        Status("onPads");
    }
}
