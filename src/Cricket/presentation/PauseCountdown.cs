using System.Collections;
using System.Numerics;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>
/// The 3-2-1 shown before play resumes after the pause menu: each number grows to full size over 0.8 s
/// and fades over 0.2 s, on real time, since the game's clock stands still until it ends.
/// </summary>
public class PauseCountdown : MonoBehaviour
{
    public const float Grow = 0.8f, Fade = 0.2f;

    public GameObject? resumeGO;
    public Text? three, two, one;
    private Canvas? _canvas;
    private Coroutine? _run;

    public bool Running => _run is not null;

    public static PauseCountdown? Find() => Lookup.Of<PauseCountdown>();

    protected override void Awake()
    {
        _canvas = BroadcastStyle.Canvas(transform, "CountdownCanvas", 40);
        RectTransform root = BroadcastStyle.At(_canvas.transform, "Resume", new Vector2(0.5f, 0.5f), new Vector2(400f, 320f), Vector2.Zero);
        resumeGO = root.gameObject;
        Image ring = BroadcastStyle.Panel(root.transform, "Ring", new Vector2(0.5f, 0.5f), new Vector2(240f, 240f), new Vector2(0f, 20f), BroadcastStyle.Navy);
        ring.sprite = UIFactory.CircleSprite;
        ring.type = ImageType.Simple;
        Text caption = BroadcastStyle.Cell(root.transform, "Caption", 0, 270, 400, 40, 22, TextAnchor.MiddleCenter, BroadcastStyle.Gold, bold: true);
        caption.text = "RESUMING";
        three = Number(ring.transform, "3");
        two = Number(ring.transform, "2");
        one = Number(ring.transform, "1");
        Hide();
    }

    private static Text Number(Transform parent, string n)
    {
        Text t = UIFactory.Label(parent, "Count" + n, n, 150, BroadcastStyle.White, TextAnchor.MiddleCenter, true);
        return t;
    }

    /// <summary>Runs the three steps; <paramref name="done"/> resumes play at the end.</summary>
    public void Run(Action done)
    {
        if (_run is not null) StopCoroutine(_run);
        BroadcastStyle.Show(_canvas, true);
        BroadcastStyle.Show(resumeGO, true);
        _run = StartCoroutine(Steps(done));
    }

    private IEnumerator Steps(Action done)
    {
        foreach (Text? label in new[] { three, two, one })
        {
            if (label is null) continue;
            float t = 0f;
            BroadcastStyle.Show(label, true);
            while (t < Grow + Fade)
            {
                float s = Math.Min(1f, t / Grow);
                label.transform.localScale = new Vector3(s, s, 1f);
                var c = label.color;
                label.color = new Color(c.r, c.g, c.b, t <= Grow ? 1f : 1f - (t - Grow) / Fade);
                yield return null;
                t += Time.unscaledDeltaTime;
            }
            BroadcastStyle.Show(label, false);
        }
        _run = null;
        done();
    }

    /// <summary>Hides the countdown and sets its numbers back to nothing, fully opaque.</summary>
    public void Hide()
    {
        if (_run is not null) StopCoroutine(_run);
        _run = null;
        foreach (Text? label in new[] { three, two, one })
        {
            if (label is null) continue;
            label.transform.localScale = new Vector3(0f, 0f, 1f);
            var c = label.color;
            label.color = new Color(c.r, c.g, c.b, 1f);
            BroadcastStyle.Show(label, false);
        }
        BroadcastStyle.Show(resumeGO, false);
        BroadcastStyle.Show(_canvas, false);
    }
}
