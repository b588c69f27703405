using Cricket.Ads;
using Engine;

namespace Cricket.Frontend;

/// <summary>The device's network reachability, as the ads, analytics and offers ask for it.</summary>
public partial class AdsIntegration : MonoBehaviour
{
    private static bool? _forced;

    /// <summary>
    /// Whether the game counts as online. Setting it fixes the answer for the rest of the run (tests, the
    /// showcase); otherwise the settings' "online" or "offline", else the device's reachability.
    /// </summary>
    public static bool Online
    {
        get => CheckForInternet();
        set => _forced = value;
    }

    /// <summary>Drops a fixed answer: the settings and the device decide again.</summary>
    public static void UseDeviceNetwork() => _forced = null;

    /// <summary>True when the device reports reachability by carrier data or a local network; no request is made.</summary>
    public static bool CheckForInternet()
    {
        if (_forced is bool forced) return forced;
        if (!Runtime.HasCurrent) return false;
        return AdStandInSettings.Network switch
        {
            "online" => true,
            "offline" => false,
            _ => Application.internetReachability != NetworkReachability.NotReachable,
        };
    }
}
