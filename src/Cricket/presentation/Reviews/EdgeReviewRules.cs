using Engine;

namespace Cricket.Presentation.Reviews;

/// <summary>The caught-behind review's draws, who may ask, and its verdict.</summary>
public static class EdgeReviewRules
{
    public const int DefaultChance = 50;

    /// <summary>The umpire's first call and the truth of the edge, two independent draws of 1 to 100.</summary>
    public static (bool FirstCallOut, bool Edged) Draw(GameRandom random, int umpireChance = DefaultChance, int edgeChance = DefaultChance)
    {
        bool outCall = random.Range(1, 101) <= umpireChance;
        bool edged = random.Range(1, 101) <= edgeChance;
        return (outCall, edged);
    }

    /// <summary>The side the first call goes against may ask while its team has a review left.</summary>
    public static (bool User, bool Computer) WhoMayAsk(bool userBats, bool firstCallOut, int userReviewsLeft, int computerReviewsLeft)
    {
        bool userWronged = userBats == firstCallOut;
        return userWronged ? (userReviewsLeft > 0, false) : (false, computerReviewsLeft > 0);
    }

    public static EdgeVerdict Verdict(bool firstCallOut, bool edged)
    {
        bool right = edged == firstCallOut;
        (string clip, float speed) = (edged, firstCallOut) switch
        {
            (true, true) => ("Out2_New", 1f),
            (true, false) => ("DRS_SorryOut", 0.2f),
            (false, false) => ("NotOut", 1f),
            _ => ("DRS_SorryNotOut", 1f),
        };
        return new EdgeVerdict(edged, right, clip, speed, FieldersAppeal: edged, ReviewGivenBack: !right, ReportDelay: right ? 1f : 4f);
    }
}
