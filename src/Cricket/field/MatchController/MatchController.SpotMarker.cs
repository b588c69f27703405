using System.Numerics;
using Cricket.Core;
using Cricket.Field.Rules;
using Engine;

namespace Cricket.Field;

// The pitching-spot marker the bowler aims at: it spins while the spot may move and shrinks as it
// freezes; and the full-toss marker, shown at the height a full toss passes the striker's crease.
public partial class MatchController
{
    public string animationStatus = "idle";
    public float initRotationSpeed = 360f, rotationSpeed = 360f;
    public float freezingDuring = 0.5f, freezingStartTime, scaleDuringFreeze;
    public float zoomSpeed = 1.5f, zoomMin = 0.5f, zoomMax = 1f;

    private GameObject? _spotModel, _fullTossGO, _fullTossModel;

    public GameObject? bowlingSpotModel => _spotModel ??= Go("bowlingSpotModel");
    public GameObject? bowlingSpotFullTossGO => _fullTossGO ??= Go("bowlingSpotFullTossGO");
    private GameObject? FullTossModel => _fullTossModel ??= Go("bowlingSpotFullTossModel");

    private static void SetRenderer(GameObject? go, bool on)
    {
        if (go?.GetComponent<MeshRenderer>() is { } r) r.enabled = on;
    }

    private static bool RendererOn(GameObject? go) => go?.GetComponent<MeshRenderer>()?.enabled ?? false;

    /// <summary>The spot's model appears, full size, and starts to spin.</summary>
    public virtual void ShowBowlingSpot()
    {
        SetRenderer(bowlingSpotModel, true);
        rotationSpeed = initRotationSpeed;
        if (bowlingSpotGO is not null)
        {
            bowlingSpotGO.transform.localScale = Vector3.One;
            bowlingSpotGO.transform.localRotation = Quaternion.Identity;
        }
        animationStatus = "spin";
    }

    /// <summary>The spot stops turning at once and shrinks to half its size in half a second.</summary>
    public virtual void FreezeBowlingSpot()
    {
        freezingStartTime = Time.time;
        scaleDuringFreeze = bowlingSpotGO?.transform.localScale.X ?? 1f;
        animationStatus = "spinToFreeze";
    }

    public virtual void HideBowlingSpot() => SetRenderer(bowlingSpotModel, false);

    public virtual void ShowFullTossSpot(bool show) => SetRenderer(FullTossModel, show);

    /// <summary>Each frame of the run-up: the spot spins, or shrinks while it freezes.</summary>
    public virtual void enableBowlingSpot()
    {
        if (bowlingSpotGO is null) return;
        Transform t = bowlingSpotGO.transform;
        switch (animationStatus)
        {
            case "spin":
                t.Rotate(0f, rotationSpeed * Time.deltaTime, 0f);
                break;
            case "spinToFreeze":
                rotationSpeed -= initRotationSpeed / freezingDuring * Time.deltaTime;
                float shrink = (scaleDuringFreeze - zoomMin) / freezingDuring * Time.deltaTime;
                t.localScale -= new Vector3(shrink, shrink, shrink);
                if (Time.time > freezingStartTime + freezingDuring) animationStatus = "idle";
                break;
        }
    }

    /// <summary>
    /// A spot beyond the full-toss line: the full-toss marker goes where the ball will cross that line, at
    /// its height there; beyond z 9.8 it is shown in place of the spot.
    /// </summary>
    public virtual void FullTossFunction(bool AI)
    {
        if (bowlingSpotGO is null || ballOriginGO is null || bowlingSpotFullTossGO is not { } marker) return;
        IsFullTossBall = true;
        Vector3 spot = bowlingSpotGO.transform.position;
        Vector3 start = ball?.transform.position ?? ballOriginGO.transform.position;
        start.X = LineAndLength.ReleaseX(bowlerSide, currentBowlerHand, start.X);
        float lineZ = userBowlingFullTossTrigger?.transform.position.Z ?? 8.8f;
        Vector3 local = ballOriginGO.transform.InverseTransformPoint(spot);
        float beta = DeliveryFlight.Bearing(local.X, local.Z);
        FullToss ft = FullToss.Compute(start, spot, marker.transform.position.Z, lineZ, Pos(ballSpotAtStump).Z, beta,
            spinValue, swingValue, ballProjectileHeight, ballRadius);
        marker.transform.position = ft.Marker;
        if (ft.ShowMarker)
        {
            ShowFullTossSpot(true);
            HideBowlingSpot();
        }
    }

    /// <summary>A spot short of the full length again: the spot shows and the full-toss marker hides under it.</summary>
    private void NoFullToss()
    {
        IsFullTossBall = false;
        SetRenderer(bowlingSpotModel, true);
        if (bowlingSpotFullTossGO is { } marker && bowlingSpotGO is not null) marker.transform.position = bowlingSpotGO.transform.position;
        ShowFullTossSpot(false);
    }

    /// <summary>
    /// Each frame of a full toss the marker stays in its band: no higher than the stumps' top, no wider than
    /// the pitch's return creases. A computer's spot drawn back short of 9.3 puts the spot back in its place.
    /// </summary>
    private void KeepFullTossMarkerInBand()
    {
        if (bowlingSpotFullTossGO is not { } marker) return;
        Vector3 p = marker.transform.localPosition;
        if (p.Y > 0.58f) p.Y = 0.56f;
        if (p.X > 1.2f) p.X = 1.2f;
        if (p.X < -1.02f) p.X = -1.02f;
        marker.transform.localPosition = p;
        bool computerBowls = GameController.BowlingTeamIndex == GameController.opponentTeamIndex;
        if (bowlingSpotGO is not null && bowlingSpotGO.transform.localPosition.Z < 9.3f && computerBowls && RendererOn(FullTossModel))
        {
            ShowFullTossSpot(false);
            bowlingSpotGO.SetActive(true);
            SetRenderer(bowlingSpotModel, battingBy != "user");
        }
    }

    /// <summary>
    /// The field's own part of each frame: the full-toss marker's band, the spot marker during the run-up,
    /// the slips once the stroke is played, the field-change alert put away at the release and the preview's dots.
    /// </summary>
    private void FieldPlacementFrame()
    {
        if (IsFullTossBall) KeepFullTossMarkerInBand();
        if (action == 2) enableBowlingSpot();
        if (action is 3 or 4) SlipsFrame();
        UpdatePreview();
        // The computer's field-change alert goes once the ball is on its way.
        if (action == 3 && Cricket.Presentation.PreviewScreen.Find()?.alertPopup is { activeSelf: true } alert) alert.SetActive(false);
    }
}
