using System.Numerics;
using Xunit;

namespace Engine.Tests.UI;

/// <summary>
/// The UI system skips the layout walk on frames where nothing it reads has changed; whatever changed, the
/// boxes, draw list and controller effects a frame leaves must be the ones a full layout gives.
/// </summary>
// The layout's change counters are process-wide, so objects other tests build at the same time would count as changes.
[Collection("GameState")]
public class LayoutSkipTests
{
    private sealed class Widgets
    {
        public required Image Panel, Box;
        public required CanvasGroup Group;
        public required VerticalLayoutGroup List;
        public required RectTransform Row;
        public required Toggle Toggle;
        public required Slider Slider;
    }

    private static Widgets Build(Canvas canvas)
    {
        Image panel = UIFactory.Panel(canvas.transform, "Panel", Color.White, new Vector2(0.5f, 0.5f), new Vector2(600, 400), Vector2.Zero);
        CanvasGroup group = panel.gameObject.AddComponent<CanvasGroup>();
        Image box = UIFactory.Image(panel.transform, "Box", Color.White, new Vector2(0f, 1f), new Vector2(100, 50), new Vector2(60, -40));
        UIFactory.Image(panel.transform, "Other", Color.White, new Vector2(1f, 0f), new Vector2(80, 80), new Vector2(-50, 50));
        ScrollRect scroll = UIFactory.ScrollView(canvas.transform, "Scroll", new Vector2(0f, 0.5f), new Vector2(200, 150), new Vector2(110, 0), Color.White, out RectTransform content);
        VerticalLayoutGroup list = content.GetComponent<VerticalLayoutGroup>() ?? content.gameObject.AddComponent<VerticalLayoutGroup>();
        RectTransform row = UIFactory.Image(content.transform, "Row0", Color.White, Vector2.Zero, new Vector2(100, 40), Vector2.Zero).rectTransform;
        UIFactory.Image(content.transform, "Row1", Color.White, Vector2.Zero, new Vector2(100, 60), Vector2.Zero);
        Toggle toggle = UIFactory.Toggle(panel.transform, "Toggle", "On", new Vector2(1f, 1f), new Vector2(-100, -40), Color.White, Color.Black, isOn: true);
        // A second canvas on top: a change in one lays out that one, and the draw list keeps canvas order.
        Canvas top = UIFactory.CreateCanvas("Top", sortingOrder: 2);
        Slider slider = UIFactory.Slider(top.transform, "Slider", new Vector2(0.5f, 0f), new Vector2(300, 30), new Vector2(0, 40), Color.White, Color.Black, 0.25f);
        Assert.NotNull(scroll);
        return new Widgets { Panel = panel, Box = box, Group = group, List = list, Row = row, Toggle = toggle, Slider = slider };
    }

    private static readonly Dictionary<string, Action<Widgets, UiTestScene>> Changes = new()
    {
        ["box size"] = (w, _) => w.Box.rectTransform.sizeDelta = new Vector2(140, 70),
        ["box position"] = (w, _) => w.Box.rectTransform.anchoredPosition = new Vector2(90, -60),
        ["box pivot"] = (w, _) => w.Box.rectTransform.pivot = new Vector2(1f, 0f),
        ["panel scale"] = (w, _) => w.Panel.transform.localScale = new Vector3(1.5f, 1.5f, 1f),
        ["panel roll"] = (w, _) => w.Panel.transform.localRotation = Rotation.Euler(new Vector3(0f, 0f, 30f)),
        ["panel hidden"] = (w, _) => w.Panel.gameObject.SetActive(false),
        ["box moved to the canvas"] = (w, s) => w.Box.transform.SetParent(s.Canvas.transform, false),
        ["box sent back"] = (w, _) => w.Box.transform.SetAsLastSibling(),
        ["group alpha"] = (w, _) => w.Group.alpha = 0.4f,
        ["group stops the pointer"] = (w, _) => w.Group.blocksRaycasts = false,
        ["group not interactable"] = (w, _) => w.Group.interactable = false,
        ["graphic off"] = (w, _) => w.Box.enabled = false,
        ["toggle off"] = (w, _) => w.Toggle.isOn = false,
        ["slider value"] = (w, _) => w.Slider.value = 0.8f,
        ["slider direction"] = (w, _) => w.Slider.direction = SliderDirection.RightToLeft,
        ["list spacing"] = (w, _) => w.List.spacing = 25f,
        ["list row height"] = (w, _) => w.Row.sizeDelta = new Vector2(100, 90),
        ["canvas match"] = (w, s) => s.Canvas.matchWidthOrHeight = 1f,
        ["top canvas below"] = (w, _) => w.Slider.transform.root.GetComponent<Canvas>()!.sortingOrder = -1,
        ["slider handle moved"] = (w, _) => w.Slider.handleRect!.sizeDelta = new Vector2(50, 10),
        ["screen size"] = (w, s) => ScreenState.Of(s.Host.Runtime).SetSize(1600, 900),
        ["new widget"] = (w, _) => UIFactory.Image(w.Panel.transform, "New", Color.White, new Vector2(0.5f, 0.5f), new Vector2(30, 30), Vector2.Zero),
        ["box destroyed"] = (w, _) => EngineObject.Destroy(w.Box.gameObject),
    };

    public static TheoryData<string> ChangeNames()
    {
        var d = new TheoryData<string>();
        foreach (string k in Changes.Keys) d.Add(k);
        return d;
    }

    /// <summary>Every box's screen corners and clip, the draw list and the controllers' visible effects.</summary>
    private static List<string> Snapshot(UiTestScene s, Widgets w)
    {
        UISystem ui = UISystem.Of(s.Host.Runtime);
        var lines = new List<string>();
        Span<Vector2> c = stackalloc Vector2[4];
        var boxes = new List<RectTransform>(s.Canvas.GetComponentsInChildren<RectTransform>(includeInactive: true));
        boxes.AddRange(w.Slider.transform.root.GetComponentsInChildren<RectTransform>(includeInactive: true));
        foreach (RectTransform rt in boxes)
        {
            rt.GetScreenCorners(c);
            lines.Add($"{rt.name} {c[0]} {c[1]} {c[2]} {c[3]} {rt.screenClip} {rt.anchorMin} {rt.anchorMax} {rt.anchoredPosition} {rt.sizeDelta}");
        }
        foreach (UIDrawItem it in ui.items) lines.Add($"draw {it.graphic.name} {it.alpha} {it.blocksRaycasts} {it.clip}");
        lines.Add($"toggle mark {w.Toggle.graphic?.enabled} toggle allows {w.Toggle.IsInteractable()} scale {s.Canvas.scaleFactor}");
        return lines;
    }

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void A_frame_after_a_change_leaves_the_boxes_a_full_layout_gives(string change)
    {
        using var s = new UiTestScene(1920, 720);
        Widgets w = Build(s.Canvas);
        s.Host.RunFrames(3);
        List<string> before = Snapshot(s, w);

        Changes[change](w, s);
        s.Host.RunFrames(2);
        List<string> framed = Snapshot(s, w);
        s.Layout();
        Assert.Equal(Snapshot(s, w), framed);
        Assert.NotEqual(before, framed);
    }

    [Fact]
    public void Frames_with_no_change_keep_the_last_layout_and_a_change_lays_out_again()
    {
        using var s = new UiTestScene();
        Widgets w = Build(s.Canvas);
        s.Host.RunFrames(3);
        int laidOut = w.Box.rectTransform.layoutFrame;
        s.Host.RunFrames(5);
        Assert.Equal(laidOut, w.Box.rectTransform.layoutFrame);

        w.Box.rectTransform.sizeDelta = new Vector2(10, 10);
        s.Host.RunFrames(1);
        Assert.True(w.Box.rectTransform.layoutFrame > laidOut);
        Assert.Equal(10f, w.Box.rectTransform.rect.width, 3);
    }
}
