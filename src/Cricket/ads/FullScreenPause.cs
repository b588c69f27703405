using Engine;

namespace Cricket.Ads;

/// <summary>
/// A full-screen ad on a phone sends the game to the background while it shows. The stand-ins do that only
/// when the settings ask for it, since the pause would open the match's pause menu.
/// </summary>
public static class FullScreenPause
{
    private static Runtime? _raisedOn;

    public static void Begin()
    {
        if (!AdStandInSettings.PauseOnFullScreen || !Runtime.HasCurrent || Runtime.Current.ApplicationPaused) return;
        _raisedOn = Runtime.Current;
        _raisedOn.SetInBackground(true);
    }

    /// <summary>Back to the foreground, only when an ad sent the game away.</summary>
    public static void End()
    {
        if (_raisedOn is null || !Runtime.HasCurrent || !ReferenceEquals(_raisedOn, Runtime.Current)) return;
        _raisedOn = null;
        Runtime.Current.SetInBackground(false);
    }
}
