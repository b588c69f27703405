using System.Collections;
using Cricket.Ads;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The start-up object of the first scene: once per run it keeps itself across scene loads, fetches the
/// remote version record when a link is configured and the device is online, and 8 seconds after it starts
/// either shows the update panel (the record asks for a newer version) or goes on to the preloader, with an
/// app-open ad from the third start-up on. A late or failed fetch never holds the start-up.
/// </summary>
public partial class AdsIntegration
{
    public const string SessionKey = "Session";
    public const float DecisionSeconds = 8f;

    /// <summary>The remote version record: members the document lacks keep these defaults.</summary>
    public sealed class VersionInfo
    {
        public string? version;
        public bool update;
    }

    private static Runtime? _createdIn;

    /// <summary>Set by the first start-up object of this run; later ones skip the start-up work.</summary>
    public static bool created => Runtime.HasCurrent && ReferenceEquals(_createdIn, Runtime.Current);

    public bool sceneChanged;
    public string driveURL = "";
    public VersionInfo? versionInfo;
    public GameObject? UpdateGamePanel;
    public bool canLoadNextScene = true;

    private bool _startsUp;
    private bool _decided;

    protected override void Awake()
    {
        if (created) return;
        _createdIn = Runtime.Current;
        _startsUp = true;
        driveURL = FrontendSettings.VersionRecordLink;
        DontDestroyOnLoad(gameObject);
        if (CheckForInternet() && driveURL.Length > 0) StartCoroutine(Download());
    }

    protected override void Start()
    {
        UpdateGamePanel?.SetActive(false);
        if (_startsUp) Invoke(nameof(CheckForSceneLoad), DecisionSeconds);
    }

    private IEnumerator Download()
    {
        if (!LinkOpener.TryCheck(driveURL, out Uri? uri))
        {
            Log.Warn("Version record link is not an http(s) link; no check made");
            yield break;
        }
        WebRequest<VersionInfo> request = Web.GetJson<VersionInfo>(uri.AbsoluteUri);
        while (!request.IsDone) yield return null;
        WebResult<VersionInfo>? result = request.Result;
        if (result is not { Ok: true, Value: { } info })
        {
            Log.Info("Version record not read: " + (result?.Error ?? "no answer"));
            yield break;
        }
        if (_decided)
        {
            Log.Info("Version record arrived after the start-up decision; ignored");
            yield break;
        }
        versionInfo = info;
        if (info.update && info.version is not null && info.version != Application.version) canLoadNextScene = false;
    }

    public void CheckForSceneLoad()
    {
        _decided = true;
        if (canLoadNextScene)
        {
            CheckForAppOpen();
            return;
        }
        UpdateGamePanel?.SetActive(true);
    }

    public void CheckForAppOpen()
    {
        var ads = AdManager.instance;
        if (PlayerPrefs.GetInt(SessionKey, 0) > 1 && CheckForInternet() && ads is not null && ads.CanShowAppOpenOnSplash && ads.IsAppOpenAdAvailable)
            ads.ShowAppOpenAd();
        StartCoroutine(LoadNextScene());
    }

    public void UpdateGameButtonClicked()
    {
        Menu.LogEvent("UpdateGame:Clicked");
        FrontendSettings.OpenLink(FrontendSettings.StoreLink);
    }

    public void LoadNextSceneWithoutUpdating()
    {
        UpdateGamePanel?.SetActive(false);
        StartCoroutine(LoadNextScene());
    }

    private IEnumerator LoadNextScene()
    {
        // A second tap (skip pressed twice, or skip after the decision) must not start a second load.
        if (sceneChanged) yield break;
        sceneChanged = true;
        yield return Wait.Seconds(0.2f);
        PlayerPrefs.SetInt(SessionKey, PlayerPrefs.GetInt(SessionKey, 0) + 1);
        PlayerPrefs.Save();
        int next = SceneManager.GetActiveScene().buildIndex + 1;
        SceneManager.LoadSceneAsync(next);
    }
}
