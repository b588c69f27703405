namespace Cricket.Ads;

/// <summary>
/// Decides which loads of a stand-in network get an ad, from the configured fill rate. Spread evenly rather
/// than drawn at random, so the game's random sequence is untouched and a rate of 0.5 fills every other load.
/// </summary>
public sealed class AdFill
{
    private float _credit;

    public bool Next()
    {
        _credit += AdStandInSettings.FillRate;
        if (_credit < 1f - 1e-4f) return false;
        _credit -= 1f;
        return true;
    }
}
