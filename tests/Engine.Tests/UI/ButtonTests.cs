using System.Numerics;
using Xunit;

namespace Engine.Tests.UI;

public class ButtonTests
{
    private static (UiTestScene ui, Button button) Make()
    {
        var ui = new UiTestScene();
        Button b = UIFactory.Button(ui.Canvas.transform, "OK", "OK", new Vector2(0.5f, 0.5f), new Vector2(200, 60), Vector2.Zero, Color.Blue);
        return (ui, b);
    }

    [Fact]
    public void Listeners_are_added_and_removed_in_code()
    {
        var (ui, b) = Make();
        using var _ = ui;
        var calls = new List<string>();
        Action first = () => calls.Add("first");
        Action second = () => calls.Add("second");
        b.onClick.AddListener(first);
        b.onClick.AddListener(second);
        Vector2 c = new(640, 360);

        ui.Host.Click(c);
        Assert.Equal(new[] { "first", "second" }, calls);

        b.onClick.RemoveListener(first);
        ui.Host.Click(c);
        Assert.Equal(new[] { "first", "second", "second" }, calls);

        b.onClick.RemoveAllListeners();
        ui.Host.Click(c);
        Assert.Equal(3, calls.Count);
    }

    [Fact]
    public void A_throwing_listener_does_not_stop_the_others()
    {
        var (ui, b) = Make();
        using var _ = ui;
        int after = 0;
        b.onClick.AddListener(() => throw new InvalidOperationException("boom"));
        b.onClick.AddListener(() => after++);
        ui.Host.Click(new Vector2(640, 360));
        Assert.Equal(1, after);
    }

    [Fact]
    public void No_click_when_not_interactable_or_released_elsewhere()
    {
        var (ui, b) = Make();
        using var _ = ui;
        int clicks = 0;
        b.onClick.AddListener(() => clicks++);

        b.interactable = false;
        ui.Host.Click(new Vector2(640, 360));
        Assert.Equal(0, clicks);

        b.interactable = true;
        b.gameObject.AddComponent<CanvasGroup>().interactable = false;
        ui.Host.Click(new Vector2(640, 360));
        Assert.Equal(0, clicks);
        b.GetComponent<CanvasGroup>()!.interactable = true;

        ui.Host.MouseTo(new Vector2(640, 360));
        ui.Host.MouseButton(0, true);
        ui.Host.RunFrames(1);
        ui.Host.MouseTo(new Vector2(10, 10));
        ui.Host.RunFrames(1);
        ui.Host.MouseButton(0, false);
        ui.Host.RunFrames(1);
        Assert.Equal(0, clicks);

        ui.Host.Click(new Vector2(640, 360));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_click_plays_the_default_click_sound()
    {
        var (ui, _) = Make();
        using var __ = ui;
        UISystem.Of(ui.Host.Runtime).defaultClickSound = new AudioClip("Click", 0.05f);
        ui.Host.Click(new Vector2(640, 360));
        Assert.Contains(AudioSystem.Of(ui.Host.Runtime).played, p => p.clip == "Click" && p.kind == AudioPlayKind.OneShot);
    }

    [Fact]
    public void Slider_bounds_changed_later_bring_the_value_into_range()
    {
        using var ui = new UiTestScene();
        Slider s = UIFactory.Slider(ui.Canvas.transform, "Overs", new Vector2(0.5f, 0.5f), new Vector2(400, 30), Vector2.Zero, Color.Gray, Color.White, 0.8f);
        var seen = new List<float>();
        s.onValueChanged.AddListener(seen.Add);
        s.maxValue = 0.5f;
        Assert.Equal(0.5f, s.value);
        s.minValue = 2f;                          // bounds given the wrong way round still hold the value between them
        s.maxValue = 20f;
        s.wholeNumbers = true;
        s.value = 7.6f;
        Assert.Equal(8f, s.value);
        Assert.Equal(new[] { 0.5f, 2f, 8f }, seen);
    }

    [Fact]
    public void A_slider_follows_press_and_drag_and_a_toggle_group_keeps_one_on()
    {
        using var ui = new UiTestScene();
        Slider s = UIFactory.Slider(ui.Canvas.transform, "Volume", new Vector2(0.5f, 0.5f), new Vector2(400, 30), Vector2.Zero, Color.Gray, Color.White, 0f);
        float last = -1;
        s.onValueChanged.AddListener(v => last = v);
        ui.Host.Drag(new Vector2(540, 360), new Vector2(740, 360));
        Assert.Equal(0.75f, s.value, 2);
        Assert.Equal(s.value, last);

        var group = ui.Canvas.gameObject.AddComponent<ToggleGroup>();
        Toggle a = UIFactory.Toggle(ui.Canvas.transform, "A", "A", new Vector2(0f, 0f), new Vector2(0, 0), Color.Gray, Color.White, true);
        Toggle b = UIFactory.Toggle(ui.Canvas.transform, "B", "B", new Vector2(0f, 0f), new Vector2(300, 0), Color.Gray, Color.White);
        a.group = group;
        b.group = group;
        b.isOn = true;
        Assert.False(a.isOn);
        b.isOn = false;   // the last one on stays on
        Assert.True(b.isOn);
    }
}
