using System.Globalization;
using System.Numerics;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>The strip that tells how far a six travelled ("87 M"); the field shows it, the scorer hides it.</summary>
public class SixMeters : MonoBehaviour
{
    public bool shown;
    public GameObject? stripBg;
    private Text? _label;
    private Canvas? _canvas;
    private string _text = "";

    public static SixMeters? Find() => Lookup.Of<SixMeters>();

    /// <summary>The strip's text, as the field writes it (the distance in whole metres and " M").</summary>
    public string stripText
    {
        get => _text;
        set
        {
            _text = value;
            BroadcastStyle.Set(_label, value);
        }
    }

    protected override void Awake()
    {
        _canvas = BroadcastStyle.Canvas(transform, "SixMeterCanvas", 12);
        Image bg = BroadcastStyle.Panel(_canvas.transform, "SixMeter", new Vector2(0.5f, 1f), new Vector2(360f, 92f), new Vector2(0f, -90f), BroadcastStyle.Navy);
        stripBg = bg.gameObject;
        Image band = BroadcastStyle.Fill(bg.transform, "Band", 0, 0, 360, 30, BroadcastStyle.Gold);
        BroadcastStyle.Cell(band.transform, "Caption", 0, 0, 360, 30, 17, TextAnchor.MiddleCenter, BroadcastStyle.Navy, bold: true).text = "SIX DISTANCE";
        _label = BroadcastStyle.Cell(bg.transform, "Distance", 0, 30, 360, 62, 40, TextAnchor.MiddleCenter, BroadcastStyle.White, bold: true);
        _label.text = _text;
        show(false);
    }

    public virtual void show(bool visible)
    {
        shown = visible;
        BroadcastStyle.Show(_canvas, visible);
        BroadcastStyle.Show(stripBg, visible);
    }

    /// <summary>The field's way to show a six's distance.</summary>
    public void ShowDistance(float metres)
    {
        stripText = ((int)metres).ToString(CultureInfo.InvariantCulture) + " M";
        show(true);
    }
}
