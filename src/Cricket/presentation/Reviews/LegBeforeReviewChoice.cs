using Engine;

namespace Cricket.Presentation.Reviews;

/// <summary>
/// After the umpire's leg-before call: the side the call goes against may review if it has one left. The
/// user is asked; the computer decides by a weighted draw that leans towards reviewing when the ball looks
/// wrong for the call.
/// </summary>
public static class LegBeforeReviewChoice
{
    public static LegBeforeAsk Decide(bool userBats, bool onFieldOut, int userReviewsLeft, int computerReviewsLeft,
        bool pitchedInLine, float ballX, float ballHeightAtStump, GameRandom random)
    {
        if (userReviewsLeft > 0 && userBats == onFieldOut)
            return new LegBeforeAsk(true, userBats ? 1 : 0, 1, false);

        int a = random.Range(0, 50);
        int b = random.Range(0, 10);
        float ax = MathF.Abs(ballX);
        if (!userBats && !pitchedInLine && ax > 0.16f && b < 9) a = 45;
        else if (userBats && pitchedInLine && ax < 0.172f && b < 9) a = 45;

        if (a < 26 || computerReviewsLeft <= 0 || userBats == onFieldOut) return LegBeforeAsk.None;

        // The computer bats when the user bowls: it reviews an out; bowling, it reviews a not-out.
        bool takes;
        if (!userBats)
        {
            takes = a > 30 || !pitchedInLine;
            if (ballHeightAtStump > 0.75f) takes = true;
            return new LegBeforeAsk(true, 1, 0, takes);
        }
        takes = a > 30 || pitchedInLine;
        if (ballHeightAtStump < 0.74f) takes = true;
        return new LegBeforeAsk(true, 0, 0, takes);
    }
}
