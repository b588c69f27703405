using System.Numerics;
using Cricket.Field;
using Engine;

namespace Cricket.Scripted;

/// <summary>
/// Puts the field in the state a stroke leaves at contact, for fixtures and probes that look at what follows
/// a hit of a chosen line and length rather than at the stroke itself.
/// </summary>
public static class StandInHit
{
    /// <summary>Where the stand-in bat meets the ball: the striker's popping crease.</summary>
    public static readonly Vector3 Origin = new(0f, 0f, 8.8f);

    /// <summary>A hit along <paramref name="angle"/> that first lands <paramref name="firstBounce"/> away.</summary>
    public static void Put(MatchController f, float angle, float speed, float firstBounce, float arcHeight, bool canRun)
    {
        if (GameObject.Find("ballTimingOrigin") is { } o) o.transform.position = Origin;
        f.ball!.transform.position = Origin with { Y = 0.8f };
        f.ballStatus = "shotSuccess";
        f.shotPlayed = "bt6OnDrive";
        f.ballAngle = angle;
        f.horizontalSpeed = speed;
        f.ballTimingFirstBounceDistance = firstBounce;
        f.ballProjectileHeight = arcHeight;
        f.ballProjectileAngle = 180f;
        f.ballProjectileAnglePerSecond = 180f * speed / firstBounce;
        f.nextPitchDistance = firstBounce;
        f.ballNoOfBounce = 0;
        f.canBe4or6 = 6;
        f.canTakeRun = canRun;
        f.pauseTheBall = false;
        f.ShowBall(true);
        f.action = 4;
        f.SetActiveFielders();
    }
}
