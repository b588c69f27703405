using System.Numerics;
using Xunit;

namespace Engine.Tests.UI;

public class PointerTests
{
    [Fact]
    public void Pointer_over_UI_follows_the_mouse_groups_and_raycast_targets()
    {
        using var ui = new UiTestScene();
        Image panel = UIFactory.Image(ui.Canvas.transform, "Panel", Color.White, new Vector2(0.5f, 0.5f), new Vector2(200, 100), Vector2.Zero);
        ui.Host.MouseTo(new Vector2(640, 360));
        ui.Host.RunFrames(1);
        Assert.True(UIInput.IsPointerOverUI());

        ui.Host.MouseTo(new Vector2(100, 100));
        ui.Host.RunFrames(1);
        Assert.False(UIInput.IsPointerOverUI());

        ui.Host.MouseTo(new Vector2(640, 360));
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        ui.Host.RunFrames(1);
        Assert.False(UIInput.IsPointerOverUI());

        group.blocksRaycasts = true;
        panel.raycastTarget = false;
        ui.Host.RunFrames(1);
        Assert.False(UIInput.IsPointerOverUI());
    }

    [Fact]
    public void The_topmost_element_gets_the_press()
    {
        using var ui = new UiTestScene();
        Canvas top = UIFactory.CreateCanvas("Popup Canvas", 5);
        Image below = UIFactory.Image(ui.Canvas.transform, "Below", Color.White, new Vector2(0.5f, 0.5f), new Vector2(300, 300), Vector2.Zero);
        Image child = UIFactory.Image(below.transform, "Child", Color.White, new Vector2(0.5f, 0.5f), new Vector2(100, 100), new Vector2(-100, 0));
        child.gameObject.AddComponent<Button>();
        Image popup = UIFactory.Image(top.transform, "Popup", Color.White, new Vector2(0.5f, 0.5f), new Vector2(100, 100), Vector2.Zero);
        ui.Host.MouseTo(new Vector2(640, 360));
        ui.Host.MouseButton(0, true);
        ui.Host.RunFrames(1);
        Assert.Same(popup.gameObject, UIInput.pressedThisFrame);
        ui.Host.RunFrames(1);
        Assert.Null(UIInput.pressedThisFrame);   // only on the frame of the press
        ui.Host.MouseButton(0, false);
        ui.Host.RunFrames(1);

        ui.Host.Click(new Vector2(540, 360));
        Assert.Equal("Child", UIInput.currentSelectedGameObject?.name);

        // Only widgets are selected: a press on a plain panel or on the world clears the selection.
        ui.Host.Click(new Vector2(740, 260));
        Assert.Null(UIInput.currentSelectedGameObject);
        ui.Host.Click(new Vector2(540, 360));
        ui.Host.Click(new Vector2(50, 50));
        Assert.Null(UIInput.currentSelectedGameObject);
    }

    [Fact]
    public void Hit_testing_respects_rotation_and_mask_clipping()
    {
        using var ui = new UiTestScene();
        Image bar = UIFactory.Image(ui.Canvas.transform, "Bar", Color.White, new Vector2(0.5f, 0.5f), new Vector2(400, 20), Vector2.Zero);
        bar.rectTransform.localEulerAngles = new Vector3(0, 0, 90);
        ui.Layout();
        Assert.NotNull(UIInput.Raycast(new Vector2(640, 200)));
        Assert.Null(UIInput.Raycast(new Vector2(800, 360)));

        UIFactory.ScrollView(ui.Canvas.transform, "List", new Vector2(0f, 0f), new Vector2(200, 100), new Vector2(0, 0), Color.Black, out RectTransform content);
        Image row = UIFactory.Image(content.transform, "Far Row", Color.White, Vector2.Zero, new Vector2(0, 400), Vector2.Zero);
        ui.Layout();
        Assert.Same(row, UIInput.Raycast(new Vector2(100, 680)));
        Assert.NotSame(row, UIInput.Raycast(new Vector2(100, 718)));   // the list's own padding, outside the viewport
        Assert.Null(UIInput.Raycast(new Vector2(100, 800)));           // the row runs on below, clipped away
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_the_row()
    {
        using var ui = new UiTestScene();
        ScrollRect list = UIFactory.ScrollView(ui.Canvas.transform, "List", new Vector2(0.5f, 0.5f), new Vector2(300, 200), Vector2.Zero, Color.Black, out RectTransform content);
        list.inertia = false;
        int clicks = 0;
        for (int i = 0; i < 12; i++)
        {
            Button row = UIFactory.Button(content.transform, "Row" + i, "Row " + i, Vector2.Zero, new Vector2(0, 40), Vector2.Zero, Color.Gray);
            row.onClick.AddListener(() => clicks++);
        }
        ui.Host.RunFrames(1);
        Assert.Equal(1f, list.verticalNormalizedPosition);

        ui.Host.Drag(new Vector2(640, 420), new Vector2(640, 320), frames: 5);   // drag up: content moves up
        Assert.Equal(0, clicks);
        Assert.Equal(100f, content.anchoredPosition.Y, 1);
        Assert.True(list.verticalNormalizedPosition < 1f);

        ui.Host.Drag(new Vector2(640, 300), new Vector2(640, -2000), frames: 5);   // far past the end: clamped
        Assert.Equal(12 * 40 + 11 * 6 - 188, content.anchoredPosition.Y, 1);
        Assert.Equal(0f, list.verticalNormalizedPosition, 3);

        ui.Host.Click(new Vector2(640, 360));
        Assert.Equal(1, clicks);

        list.inertia = true;
        list.verticalNormalizedPosition = 1f;
        ui.Host.Drag(new Vector2(640, 420), new Vector2(640, 380), frames: 2);
        float atRelease = content.anchoredPosition.Y;
        ui.Host.RunFrames(10);
        Assert.True(content.anchoredPosition.Y > atRelease);   // a flick glides on
    }

    [Fact]
    public void Group_alpha_multiplies_down_the_tree_unless_ignoring_parents()
    {
        using var ui = new UiTestScene();
        Image outer = UIFactory.Image(ui.Canvas.transform, "Outer", Color.White, new Vector2(0.5f, 0.5f), new Vector2(300, 300), Vector2.Zero);
        Image inner = UIFactory.Image(outer.transform, "Inner", Color.White, new Vector2(0.5f, 0.5f), new Vector2(100, 100), Vector2.Zero);
        Image own = UIFactory.Image(outer.transform, "Own", Color.White, new Vector2(0f, 0f), new Vector2(50, 50), Vector2.Zero);
        outer.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        inner.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var g = own.gameObject.AddComponent<CanvasGroup>();
        g.alpha = 0.8f;
        g.ignoreParentGroups = true;
        ui.Layout();
        float AlphaOf(Graphic x) => UISystem.Of(ui.Host.Runtime).items.Find(i => i.graphic == x).alpha;
        Assert.Equal(0.5f, AlphaOf(outer), 3);
        Assert.Equal(0.25f, AlphaOf(inner), 3);
        Assert.Equal(0.8f, AlphaOf(own), 3);
    }

    [Fact]
    public void The_button_tint_follows_hover_press_and_interactable()
    {
        using var ui = new UiTestScene();
        Button b = UIFactory.Button(ui.Canvas.transform, "B", "B", new Vector2(0.5f, 0.5f), new Vector2(200, 60), Vector2.Zero, Color.White);
        ui.Host.MouseTo(new Vector2(10, 10));
        ui.Host.RunFrames(1);
        Assert.Equal(SelectionState.Normal, b.currentState);
        ui.Host.MouseTo(new Vector2(640, 360));
        ui.Host.RunFrames(1);
        Assert.Equal(SelectionState.Highlighted, b.currentState);
        ui.Host.MouseButton(0, true);
        ui.Host.RunFrames(10);
        Assert.Equal(SelectionState.Pressed, b.currentState);
        Color pressed = b.targetGraphic!.DrawColor(1f);
        Assert.Equal(b.colors.pressedColor.r, pressed.r, 2);
        ui.Host.MouseButton(0, false);
        b.interactable = false;
        ui.Host.RunFrames(10);
        Assert.Equal(SelectionState.Disabled, b.currentState);
        Assert.Equal(b.colors.disabledColor.a, b.targetGraphic.DrawColor(1f).a, 2);
    }
}
