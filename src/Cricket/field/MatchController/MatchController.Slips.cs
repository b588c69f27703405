using System.Numerics;
using Cricket.Field.FieldSets;
using Cricket.Field.Figures;
using Engine;

namespace Cricket.Field;

// The slip cordon: who stands in it for this ball's striker and bowler, its warm-up between balls, the
// crouch as the bowler runs in and the stand-up once the stroke is played.
public partial class MatchController
{
    /// <summary>The slip fielders of this ball, in fielder order.</summary>
    public readonly List<Figure> getSlipArray = new();

    /// <summary>The warm-up value drawn for each slip fielder (the first five of the cordon).</summary>
    public readonly float[] slipFielderExtraAction = new float[5];

    /// <summary>Per slip fielder of <see cref="getSlipArray"/>: he plays one of his warm-up clips this ball.</summary>
    public readonly List<bool> slipFielderDoingWarmUpAction = new();

    private bool _slipsStoodUp;

    /// <summary>Rebuilds the cordon: fielders behind the striker on his off side within the keeper's reach.</summary>
    public virtual void getSlipFielders()
    {
        getSlipArray.Clear();
        Vector3 keeper = wicketKeeper?.transform.position ?? Vector3.Zero;
        Vector3 stumps = Pos(stump1);
        for (int i = 1; i <= noOfFielders; i++)
            if (fielders[i] is { } f && SlipCordon.IsSlipFielder(f.transform.position, keeper, stumps, currentBatsmanHand, currentBowlerType))
                getSlipArray.Add(f);
    }

    /// <summary>True when the fielder stands in this ball's slip cordon.</summary>
    public bool deactivateSlipFielders(Figure? fielder) => fielder is not null && getSlipArray.Contains(fielder);

    /// <summary>
    /// Between balls the slips shuffle: each of the first five draws a value from -5 to 5 without repeats,
    /// and a value above 0 plays that warm-up clip.
    /// </summary>
    public virtual void FielderExtraActions()
    {
        getSlipFielders();
        _slipsStoodUp = false;
        slipFielderDoingWarmUpAction.Clear();
        var pool = Enumerable.Range(-5, 11).ToList();
        GameRandom rng = Runtime.Current.Random;
        for (int n = 0; n < getSlipArray.Count; n++)
        {
            bool warmUp = false;
            if (n < slipFielderExtraAction.Length && !replayMode)
            {
                int pick = rng.Range(0, pool.Count);
                int value = pool[pick];
                pool.RemoveAt(pick);
                slipFielderExtraAction[n] = value;
                if (value > 0)
                {
                    CrossFadeClip(getSlipArray[n], "warmUp" + value.ToString(System.Globalization.CultureInfo.InvariantCulture), 0.3f);
                    warmUp = true;
                }
            }
            slipFielderDoingWarmUpAction.Add(warmUp);
        }
    }

    /// <summary>As the camera closes on the pitch the slips crouch, each at speed 1 or 2.</summary>
    public virtual void SlipFieldersGetReady()
    {
        GameRandom rng = Runtime.Current.Random;
        foreach (Figure f in getSlipArray) CrossFadeClip(f, "getReadyInSlip", 0.2f, rng.Range(1, 3));
    }

    /// <summary>Once the stroke is played the slips stand up again, unless the ball has hit the stumps.</summary>
    public virtual void SlipFieldersBackToIdle()
    {
        _slipsStoodUp = true;
        if (ballStatus == "bowled") return;
        foreach (Figure f in getSlipArray) CrossFadeClip(f, "backToIdle", 0.2f);
    }

    /// <summary>Each frame of the delivery: the slips stand up the frame the striker's stroke begins.</summary>
    private void SlipsFrame()
    {
        if (!_slipsStoodUp && !string.IsNullOrEmpty(shotPlayed)) SlipFieldersBackToIdle();
    }
}
