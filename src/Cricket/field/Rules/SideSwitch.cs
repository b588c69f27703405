namespace Cricket.Field.Rules;

/// <summary>
/// The computer's switch of side within an over after two boundaries running. A wide or no-ball leaves the
/// count of valid balls where it was, so the rule would fire again on the re-bowled ball and flip the side
/// back: it acts once per count of valid balls. Forget it at each new over and innings.
/// </summary>
public sealed class SideSwitch
{
    private int _switchedAtBalls = -1;

    /// <summary>
    /// The side for the coming ball, given the batting team's valid balls of the innings and its this-over
    /// ball texts.
    /// </summary>
    public string Next(string? side, int inningsBalls, string?[] ballUpdate)
    {
        string current = side ?? "";
        if (inningsBalls == _switchedAtBalls) return current;
        if (!BowlerSideRules.TwoBoundariesRunning(ballUpdate, inningsBalls % 6)) return current;
        _switchedAtBalls = inningsBalls;
        return BowlerSideRules.Other(side);
    }

    public void Forget() => _switchedAtBalls = -1;
}
