using Engine;

namespace Cricket.Ads;

/// <summary>The plain overlay the ad manager shows for half a second as an interstitial starts; it has no behaviour.</summary>
public class InterstitialLoadingScreen : MonoBehaviour
{
}
