using Cricket.Field.Batting;
using Xunit;

namespace Cricket.Tests.Field.Batting;

/// <summary>
/// Checks TriggeredShot.Trigger, which settles the loft, picks a shot as ShotTree does, and works
/// out when its stroke must start. The flags used here mean down alone, so the loft decides between
/// two straight drives.
/// </summary>
public class TriggeredShotTests
{
    [Theory]
    [InlineData(false, true, true, "loftStraight")]     // the user's panel lofts the shot
    [InlineData(false, false, true, "bt6StraightDrive")] // the computer has no panel
    [InlineData(true, false, false, "loftStraight")]
    public void The_loft_comes_from_the_key_or_the_users_panel(bool key, bool userBats, bool panel, string shot)
    {
        TriggeredShot t = TriggeredShot.Trigger(new ShotFlags(false, true, false, false), key, userBats, panel, 14f, 0f, 0f, "fast", 32f);
        Assert.Equal(shot, t.Choice.ShotPlayed);
        Assert.True(ShotVariables.TryGetTiming(shot, out float d, out float f));
        // Travel time at speed 32, less the clip's time to contact at 0.04 s a frame, less the
        // tenth by which strokes start early.
        Assert.Equal(d / 32f - f * 0.04f - 0.1f, t.ActivationTime, 4);
    }

    [Fact]
    public void A_leave_has_no_timing()
    {
        // An offset of -0.9 is past the computer's leave limit of -0.8, so no timing is looked up.
        TriggeredShot t = TriggeredShot.Trigger(new ShotFlags(false, true, false, false), false, false, false, 14f, -0.9f, 0f, "fast", 32f);
        Assert.True(t.Choice.IsLeave);
        Assert.Equal(0f, t.ActivationTime);
    }
}
