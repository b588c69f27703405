using System.Collections;
using System.Numerics;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The scene-change overlay of the menu and match scenes: a 3-second wait, then the named scene loads behind
/// a progress bar and replaces the current one. The wait runs on real time, so a caller that left the game
/// paused (time scale 0) still gets its scene. A second request while one loads is ignored.
/// </summary>
public class LoadingPanel : GenericSingleton<LoadingPanel>
{
    public const float WaitSeconds = 3f;

    public GameObject? Holder, sceneLoadingPanel, delayLoadingPanel;
    public Image? loadingFillbar;

    /// <summary>The scene being loaded, or null.</summary>
    public string? loadingScene;

    protected override void Awake()
    {
        if (Holder is null) Build();
        HideMe();
    }

    private void Build()
    {
        Canvas canvas = UIFactory.CreateCanvas("Loading Canvas", 900);
        canvas.transform.SetParent(transform, false);
        Image holder = UIFactory.Image(canvas.transform, "Holder", MenuStyle.Backdrop, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        holder.rectTransform.Stretch();
        Holder = holder.gameObject;

        RectTransform scene = UIFactory.Node(holder.transform, "Scene Loading");
        scene.Stretch();
        sceneLoadingPanel = scene.gameObject;
        MenuStyle.LabelAt(scene.transform, "Title", "CRICKET", 72, MenuStyle.Gold, new Vector2(800f, 100f), new Vector2(0f, 90f)).shadow = true;
        MenuStyle.LabelAt(scene.transform, "Caption", "LOADING...", 28, MenuStyle.Pale, new Vector2(600f, 40f), new Vector2(0f, -10f));
        Image back = UIFactory.Panel(scene.transform, "Bar Back", new Color(1f, 1f, 1f, 0.14f), new Vector2(0.5f, 0.5f), new Vector2(640f, 28f), new Vector2(0f, -70f));
        Image fill = UIFactory.Image(back.transform, "Bar", MenuStyle.Gold, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        fill.rectTransform.Stretch(4, 4, 4, 4);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        loadingFillbar = fill;

        RectTransform delay = UIFactory.Node(holder.transform, "Delay Loading");
        delay.Stretch();
        delayLoadingPanel = delay.gameObject;
        MenuStyle.LabelAt(delay.transform, "Caption", "PLEASE WAIT...", 30, MenuStyle.Pale, new Vector2(600f, 50f), Vector2.Zero);
    }

    /// <summary>Shows the overlay and loads the named scene after the wait.</summary>
    public void ShowSceneLoading(string sceneName)
    {
        if (loadingScene is not null)
        {
            Log.Info($"Scene '{loadingScene}' is already loading; '{sceneName}' ignored");
            return;
        }
        loadingScene = sceneName;
        Holder?.SetActive(true);
        sceneLoadingPanel?.SetActive(true);
        delayLoadingPanel?.SetActive(false);
        if (loadingFillbar is not null) loadingFillbar.fillAmount = 0f;
        StartCoroutine(LoadNextScene(sceneName));
    }

    /// <summary>Loads through the scene's panel, or straight away when the scene has none.</summary>
    public static void Load(string sceneName)
    {
        if (instance is { } panel) panel.ShowSceneLoading(sceneName);
        else SceneManager.LoadScene(sceneName);
    }

    public void ShowLoadingDelay()
    {
        Holder?.SetActive(true);
        sceneLoadingPanel?.SetActive(false);
        delayLoadingPanel?.SetActive(true);
        Invoke(nameof(StopDelayLoading), 1.5f);
    }

    public void StopDelayLoading() => HideMe();

    public void HideMe() => Holder?.SetActive(false);

    private IEnumerator LoadNextScene(string sceneName)
    {
        yield return Wait.RealSeconds(WaitSeconds);
        AsyncOperation op = SceneManager.LoadSceneAsync(sceneName);
        op.allowSceneActivation = false;
        while (!op.isDone)
        {
            if (loadingFillbar is not null) loadingFillbar.fillAmount = Math.Clamp(op.progress / 0.9f, 0f, 1f);
            if (op.progress >= 0.9f) op.allowSceneActivation = true;
            yield return null;
        }
    }
}
