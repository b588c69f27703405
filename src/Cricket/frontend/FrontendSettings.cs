using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The front end's configuration, read from the stored settings at each use: the link of the remote version
/// record and the store-listing link. Both are empty by default: no request is made and no update is asked.
/// </summary>
public static class FrontendSettings
{
    public const string VersionRecordLinkKey = "Config.VersionRecordLink";
    public const string StoreLinkKey = "Config.StoreLink";

    public static string VersionRecordLink => Read(VersionRecordLinkKey);
    public static string StoreLink => Read(StoreLinkKey);

    private static string Read(string key) => Runtime.HasCurrent ? PlayerPrefs.GetString(key, "").Trim() : "";

    /// <summary>Opens an http(s) link with the desktop opener; anything else is refused with a log line.</summary>
    public static void OpenLink(string link)
    {
        if (!LinkOpener.TryCheck(link, out Uri? uri))
        {
            Log.Info(link.Length == 0 ? "No store link is configured" : "Link refused (only http and https open): " + link);
            return;
        }
        Application.OpenURL(uri.AbsoluteUri);
    }
}
