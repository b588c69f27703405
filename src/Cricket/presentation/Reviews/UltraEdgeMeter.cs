using System.Numerics;
using Cricket.Core;
using Engine;
using Color = Engine.Color;

namespace Cricket.Presentation.Reviews;

/// <summary>
/// The edge review's meter along the foot of the screen: the sound wave running across it, the spike at
/// the moment of contact, and the verdict ("EDGE DETECTED" or "NO EDGE") fading in at the freeze.
/// </summary>
public sealed class UltraEdgeMeter : GenericSingleton<UltraEdgeMeter>
{
    public const string Edged = "EDGE DETECTED", NotEdged = "NO EDGE";
    private static readonly Color Back = new(0.02f, 0.05f, 0.12f, 0.9f);
    private static readonly Color Wave = new(0.3f, 0.9f, 1f, 1f);

    public GameObject? holder, waveImg, impactImg;
    public Image? snickoStatus;
    public Text? snickoText;

    protected override void Awake()
    {
        Canvas canvas = UIFactory.CreateCanvas("UltraEdgeCanvas", 37);
        canvas.transform.SetParent(transform, false);
        Image panel = UIFactory.Panel(canvas.transform, "SnickoMeter", Back, new Vector2(0.5f, 0f), new Vector2(900f, 150f), new Vector2(0f, 24f));
        holder = panel.gameObject;
        UIFactory.Label(panel.transform, "title", "ULTRA EDGE", 20, Color.White, TextAnchor.UpperLeft, bold: true).rectTransform.Stretch(16f, 0f, 0f, 10f);
        Image line = UIFactory.Image(panel.transform, "baseline", new Color(0.3f, 0.9f, 1f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(860f, 2f), new Vector2(0f, -10f));
        line.raycastTarget = false;
        Image wave = UIFactory.Image(panel.transform, "waveImg", Wave, new Vector2(0.5f, 0.5f), new Vector2(60f, 14f), new Vector2(-94f, -10f));
        wave.raycastTarget = false;
        waveImg = wave.gameObject;
        Image spike = UIFactory.Image(panel.transform, "impactImg", new Color(1f, 0.25f, 0.2f, 1f), new Vector2(0.5f, 0.5f), new Vector2(14f, 110f), new Vector2(0f, -10f));
        spike.raycastTarget = false;
        impactImg = spike.gameObject;
        impactImg.SetActive(false);
        snickoStatus = UIFactory.Panel(canvas.transform, "snickoStatus", new Color(0.8f, 0.1f, 0.1f, 0f), new Vector2(0.5f, 0f), new Vector2(420f, 64f), new Vector2(0f, 190f));
        snickoStatus.raycastTarget = false;
        snickoText = UIFactory.Label(snickoStatus.transform, "snickoText", "", 32, new Color(1f, 1f, 1f, 0f), TextAnchor.MiddleCenter, bold: true);
        snickoText.rectTransform.Stretch();
        holder.SetActive(false);
    }

    public void Show(bool show) => holder?.SetActive(show);

    /// <summary>The wave from its start to the far left over <paramref name="seconds"/> of game time.</summary>
    public void RunWave(float seconds)
    {
        if (waveImg?.GetComponent<RectTransform>() is not { } rt) return;
        rt.KillTweens();
        rt.anchoredPosition = new Vector2(-94f, -10f);
        Tweens.Vector(new Vector2(-94f, -10f), new Vector2(-400f, -10f), seconds, v => rt.anchoredPosition = v).SetTarget(rt);
    }

    public void ShowSpike(bool spike)
    {
        impactImg?.SetActive(spike);
        waveImg?.SetActive(!spike);
    }

    /// <summary>The verdict fades in over <paramref name="seconds"/> of real time.</summary>
    public void ShowVerdict(bool edged, float seconds)
    {
        if (snickoStatus is null || snickoText is null) return;
        snickoText.text = edged ? Edged : NotEdged;
        Color box = edged ? new Color(0.8f, 0.1f, 0.1f, 0f) : new Color(0.1f, 0.65f, 0.2f, 0f);
        snickoStatus.color = box;
        snickoStatus.FadeTo(0.92f, seconds).SetUpdate(realTime: true);
        snickoText.FadeTo(1f, seconds).SetUpdate(realTime: true);
    }

    /// <summary>Everything back for the next review: verdict clear at once, the wave shown, the meter hidden.</summary>
    public void ResetMeter()
    {
        if (snickoStatus is not null) snickoStatus.color = snickoStatus.color.WithAlpha(0f);
        if (snickoText is not null) snickoText.color = snickoText.color.WithAlpha(0f);
        ShowSpike(false);
        Show(false);
    }
}
