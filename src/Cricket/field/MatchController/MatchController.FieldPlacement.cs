using System.Numerics;
using Cricket.Core;
using Cricket.Field.FieldSets;
using Cricket.Field.Figures;
using Cricket.Field.Rules;
using Cricket.Match;
using Engine;

namespace Cricket.Field;

// The nine fielders before each ball: the 25 field sets read from their scene markers, the set in force
// placed (mirrored for a left-hander) facing the striker, the computer's choice of set, the appeal and the
// two visibility switches.
public partial class MatchController
{
    /// <summary>The 25 field sets as the scene lays them out, [set][fielder], fielders from 1 (slot 0 holds nothing).</summary>
    public readonly Vector3[][] fieldRestrictionFielderPosition = NewFieldSets();

    /// <summary>Where each fielder stood when the scene started.</summary>
    public readonly Vector3[] fielderInitPosition = new Vector3[noOfFielders + 1];

    /// <summary>Per fielder 1 to 9: he has turned about because the ball passed near him by the pitch; cleared before every ball.</summary>

    public readonly GameObject?[] fielderChasePoint = new GameObject?[noOfFielders + 1];
    public readonly GameObject?[] FielderBallReleasePointGOBJ = new GameObject?[noOfFielders + 1];
    public readonly GameObject?[] fielderBall = new GameObject?[noOfFielders + 1];

    /// <summary>The set the fielders stand in for this ball (0 before any was placed).</summary>
    public int placedFieldSet;

    /// <summary>The run-out of the ball and where its throw went ("Fielder10" or "WicketKeeper"), for the appeal.</summary>

    private static Vector3[][] NewFieldSets()
    {
        var sets = new Vector3[FieldSetCatalogue.SetCount + 1][];
        for (int k = 0; k < sets.Length; k++) sets[k] = new Vector3[noOfFielders + 1];
        return sets;
    }

    /// <summary>Binds the fielders' hand, held ball and chase point, and reads the 25 sets from their markers.</summary>
    public virtual void SetFieldRestrictionRef()
    {
        FieldSetCatalogue? catalogue = null;
        for (int i = 1; i <= noOfFielders; i++)
        {
            FielderBallReleasePointGOBJ[i] = Go("/Fielders/Fielder" + i + "/Armature/Bone/hand_r/fms_r/ballRef");
            fielderBall[i] = Go("/Fielders/Fielder" + i + "/Sphere");
            if (fielders[i] is { } f)
            {
                Vector3 e = f.transform.eulerAngles;
                f.transform.eulerAngles = new Vector3(e.X, 0f, e.Z);
                fielderInitPosition[i] = f.transform.position;
            }
            for (int k = 1; k <= FieldSetCatalogue.SetCount; k++)
            {
                GameObject? marker = Go(FieldSetCatalogue.MarkerName(k, i));
                if (marker is null)
                {
                    // A scene without its markers still fields: the data the markers are made from.
                    catalogue ??= FieldSetCatalogue.Current;
                    Log.Warn("Match field: no marker " + FieldSetCatalogue.MarkerName(k, i) + "; the field set's data is used");
                }
                fieldRestrictionFielderPosition[k][i] = marker?.transform.position ?? catalogue!.Position(k, i);
            }
            fielderChasePoint[i] = Go("FielderChasePoint" + i);
            fielderNearToPitch[i] = false;
        }
    }

    /// <summary>The set to place now: the user's while his team bowls, the computer's while it bats; 0 leaves the field as it stands.</summary>
    public int FieldSetInForce() => FieldSetPlacement.SetToPlace(GameController.myTeamIndex, GameController.BowlingTeamIndex,
        GameController.BattingTeamIndex, GameController.fielderChangeIndex, GameController.computerFielderChangeIndex, fieldRestriction);

    /// <summary>
    /// Places the nine fielders for the coming ball in the set in force, mirrored across the pitch for a
    /// left-handed striker, each in his idle clip with the ball out of his hand, facing the striker's crease.
    /// A set outside its range leaves them where they stand.
    /// </summary>
    public virtual void ResetFielders()
    {
        if (!_bound) return;
        int set = FieldSetInForce();
        if (set != 0) placedFieldSet = set;
        Vector3 crease = Pos(stump1Crease);
        for (int i = 1; i <= noOfFielders; i++)
        {
            fielderNearToPitch[i] = false;
            if (fielders[i] is not { } f) continue;
            if (set != 0) f.transform.position = FieldSetPlacement.ForHand(fieldRestrictionFielderPosition[set][i], currentBatsmanHand);
            PlayClip(f, "idle");
            if (f.heldBall?.GetComponent<MeshRenderer>() is { } held) held.enabled = false;
            FaceOnGround(f.transform, crease);
        }
        UpdatePreview();
    }

    /// <summary>The bowler and the keeper are drawn on the field preview.</summary>
    public bool showShadows = true;

    private readonly Dictionary<string, Vector3> _previewPositions = new(16);
    private static readonly string[] PreviewFielderKeys = Cricket.Presentation.PreviewScreen.FielderKeys;

    /// <summary>The field preview's dots: both batsmen, the nine fielders, the bowler and keeper while shown, the ball once bowled.</summary>
    public virtual void UpdatePreview()
    {
        if (GameMode.Find() is null || Cricket.Presentation.PreviewScreen.Find() is not { } preview) return;
        var p = _previewPositions;
        p.Clear();
        if (batsman is not null) p["Striker"] = batsman.transform.position;
        if (runner is not null) p["NonStriker"] = runner.transform.position;
        for (int i = 1; i <= noOfFielders; i++)
            if (fielders[i] is { } f) p[PreviewFielderKeys[i - 1]] = f.transform.position;
        if (showShadows && (_bowlerShadow ??= Go("bowlerShadRef")) is { } shadow) p[PreviewFielderKeys[9]] = shadow.transform.position;
        if (ballReleased && ball is not null) p["Ball"] = ball.transform.position;
        if (showShadows && wicketKeeper is not null) p[PreviewFielderKeys[10]] = wicketKeeper.transform.position;
        preview.UpdatePreviewScreen(p);
    }

    private GameObject? _bowlerShadow;

    /// <summary>Turns a figure about the vertical to face a point on the ground.</summary>
    private static void FaceOnGround(Transform t, Vector3 target)
    {
        Vector3 d = target - t.position;
        if (d.X * d.X + d.Z * d.Z < 1e-6f) return;
        t.eulerAngles = new Vector3(0f, MathF.Atan2(d.X, d.Z) * Angles.Rad2Deg, 0f);
    }

    /// <summary>The computer's set, unless the field is frozen for the free hit of the batsman who faced the no-ball.</summary>
    public virtual void SetComputerFieldIndex(int _index)
    {
        if (FieldFrozenForFreeHit) return;
        GameController.computerFielderChangeIndex = _index;
    }

    /// <summary>The field cannot change while the batsman who faced the line no-ball takes his free hit.</summary>
    public bool FieldFrozenForFreeHit => GameController.noBallFacedBatsmanId == GameController.StrikerIndex && lineFreeHit;

    /// <summary>
    /// The computer's field for the coming ball, before the reset places it: after a 4 or 6 towards fine leg
    /// off its bowling it posts set 1 (power play) or 8; while the user bats the chooser's set stands over that,
    /// and the preview's alert tells the user when the field has changed. Reads the previous ball's runs.
    /// </summary>
    public virtual void ChooseComputerFieldForBall()
    {
        float angle = AIFieldingSetupManager.lastHittedAngle;
        bool toFineLeg = angle > 20f && angle < 90f;
        if (bowlingBy == "computer" && toFineLeg && currentBallNoOfRuns is 4 or 6)
            SetComputerFieldIndex(fieldRestriction ? 1 : 8);
        var chooser = Lookup.Of<AIFieldingSetupManager>();
        if (!Teams.UserBats) return;
        if (chooser is not null && chooser.enabled)
            GameController.computerFielderChangeIndex = chooser.GetAIFieldingIndex();
        if (chooser is not null && GameController.computerFielderChangeIndex != chooser.previousFieldSet)
            Cricket.Presentation.PreviewScreen.Find()?.alertPopup?.SetActive(true);
    }

    /// <summary>After a replay of a 4 or 6 off the computer's bowling, it posts another field.</summary>
    public virtual void ReplanFieldAfterBoundary()
    {
        if (bowlingBy != "computer" || currentBallNoOfRuns is not (4 or 6)) return;
        GameRandom rng = Runtime.Current.Random;
        SetComputerFieldIndex(fieldRestriction ? rng.Range(1, 6) : rng.Range(6, 10));
    }

    /// <summary>Shows or hides every fielder and the non-striker.</summary>
    public virtual void EnableFielders(bool boolean)
    {
        for (int i = 1; i <= noOfFielders; i++) fielders[i]?.Show(boolean);
        runner?.Show(boolean);
    }

    /// <summary>True shows every fielder; false hides those standing within 4 m of the square-leg umpire, who is on camera.</summary>
    public virtual void distanceBetweenUmpireAndFielder(bool boolean)
    {
        Vector3 umpire = sideUmpire?.transform.position ?? Vector3.Zero;
        for (int i = 1; i <= noOfFielders; i++)
        {
            if (fielders[i] is not { } f) continue;
            if (boolean) f.Show(true);
            else if (Angles.GroundDistance(f.transform.position, umpire) < 4f) f.Show(false);
        }
    }

    /// <summary>
    /// The fielding side appeals: after a run-out the figure at the end the throw went to appeals first; then
    /// every fielder but the one given (unless a line free hit is on) appeals, turning to the ball unless the
    /// stumps were hit or the appeal is for leg before.
    /// </summary>
    public virtual void makeFieldersToCelebrate(Figure? fielderToAvoid = null)
    {
        if (savedIsRunOut)
        {
            if (savedThrowTo == "Fielder10") CrossFadeClip(wicketKeeper, "appealFast", 0.2f);
            else if (savedThrowTo == "WicketKeeper") CrossFadeClip(fielder10, "appeal", 0.2f);
        }
        if (!overStepBall && lineFreeHit) return;
        GameRandom rng = Runtime.Current.Random;
        Vector3 ballPoint = ball?.transform.position ?? Vector3.Zero;
        ballPoint.Y = 0f;
        for (int i = 1; i <= noOfFielders; i++)
        {
            if (fielders[i] is not { } f || f == fielderToAvoid) continue;
            CrossFadeClip(f, "appeal", 0.2f, rng.Range(1.3f, 2.3f));
            if (ballStatus != "bowled" && !lbwAppeal) FaceOnGround(f.transform, ballPoint);
        }
    }

    /// <summary>Half a second after the reset, every fielder takes one of his five idle clips.</summary>
    public virtual void FieldersRandomWarmUpAnimation()
    {
        if (_idleVariety is not null) StopCoroutine(_idleVariety);
        _idleVariety = StartCoroutine(FieldersIdleVariety());
    }

    private Coroutine? _idleVariety;

    private System.Collections.IEnumerator FieldersIdleVariety()
    {
        yield return Wait.Seconds(0.5f);
        GameRandom rng = Runtime.Current.Random;
        for (int i = 1; i <= noOfFielders; i++)
        {
            string clip = "Dravik_FielderIdle0" + rng.Range(1, 6).ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (fielders[i] is { } f) CrossFadeClip(f, clip, 0.3f);
        }
        _idleVariety = null;
    }

}
