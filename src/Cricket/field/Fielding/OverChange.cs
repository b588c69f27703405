using Engine;

namespace Cricket.Field.Fielding;

/// <summary>
/// What changes when a new over starts: the computer's bowler draw, the side the computer bowls from, the
/// umpires swapping ends, and the stored memories of the last over's bowling that are forgotten.
/// </summary>
public static class OverChange
{
    /// <summary>The stored keys cleared at a new over ("CTBowler" lives in the plain store).</summary>
    public static string[] ForgottenKeys(int playMode) =>
        new[] { "CTBowler", "bowlerBowlStraight" + playMode, "stumpBallCount" + playMode };

    /// <summary>
    /// The new over. The random bowler is drawn from 1..2; the computer bowls from the right when a draw from
    /// 0..10 is above 5; the user keeps his side. The umpires swap ends.
    /// </summary>
    public static NewOverChange Next(GameRandom rng, bool computerBowls, string? bowlerSide, int mainUmpireIndex, int sideUmpireIndex)
    {
        int randomBowler = rng.Range(1, 3);
        string? side = bowlerSide;
        if (computerBowls) side = rng.Range(0f, 10f) > 5f ? "right" : "left";
        return new NewOverChange(randomBowler, side, sideUmpireIndex, mainUmpireIndex);
    }

    /// <summary>
    /// Whether this ball finishes the match: a super-over level already completed, a chase that reaches its
    /// target with these runs, or the last wicket.
    /// </summary>
    public static bool MatchComplete(int playMode, bool inningsCompleted, int currentInnings, int runsInThisBall, int battingScore,
        int targetToChase, int wickets, int totalWickets) =>
        (playMode == 4 && inningsCompleted)
        || (currentInnings == 1 && runsInThisBall + battingScore >= targetToChase)
        || wickets >= totalWickets;
}
