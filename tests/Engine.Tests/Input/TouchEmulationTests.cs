using System.Numerics;
using Xunit;

namespace Engine.Tests.Input;

public class TouchEmulationTests
{
    [Fact]
    public void A_scripted_drag_gives_began_moved_stationary_ended()
    {
        using var host = HeadlessHost.ForTests();
        InputState input = host.Input;
        var phases = new List<TouchPhase>();
        Vector2 moved = Vector2.Zero;
        void Frame()
        {
            host.RunFrames(1);
            if (input.touchCount == 0) return;
            Touch t = input.GetTouch(0);
            phases.Add(t.phase);
            moved += t.deltaPosition;
        }

        input.SetMousePosition(new Vector2(100, 500));
        input.SetMouseButton(0, true);
        Frame();
        input.SetMousePosition(new Vector2(160, 420));
        Frame();
        Frame();   // held still
        input.SetMousePosition(new Vector2(220, 340));
        Frame();
        input.SetMouseButton(0, false);
        Frame();
        Frame();   // no touch any more

        Assert.Equal(new[] { TouchPhase.Began, TouchPhase.Moved, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended }, phases);
        Assert.Equal(new Vector2(120, -160), moved);
        Assert.Equal(0, input.touchCount);
    }

    [Fact]
    public void A_swipe_up_the_screen_points_up_in_y_up_coordinates()
    {
        using var host = HeadlessHost.ForTests();
        ScreenState.Of(host.Runtime).SetSize(1280, 720);
        host.Drag(new Vector2(640, 600), new Vector2(640, 200), frames: 4);
        Vector2 start = host.Input.ToYUp(new Vector2(640, 600)), end = host.Input.ToYUp(new Vector2(640, 200));
        Assert.Equal(new Vector2(640, 120), start);
        Assert.Equal(90f, MathF.Atan2(end.Y - start.Y, end.X - start.X) * Mathf.Rad2Deg, 3);
        Assert.Equal(new Vector2(3, -4), InputState.DeltaToYUp(new Vector2(3, 4)));
    }

    [Fact]
    public void Keys_give_held_pressed_and_released_edges_and_Escape_is_back()
    {
        using var host = HeadlessHost.ForTests();
        host.HoldKey(KeyCode.Escape, true);
        host.RunFrames(1);
        Assert.True(Engine.Input.GetKeyDown(KeyCode.Escape));
        Assert.True(Engine.Input.GetBackKeyDown());
        host.RunFrames(1);
        Assert.True(Engine.Input.GetKey(KeyCode.Escape));
        Assert.False(Engine.Input.GetKeyDown(KeyCode.Escape));
        host.HoldKey(KeyCode.Escape, false);
        host.RunFrames(1);
        Assert.True(Engine.Input.GetKeyUp(KeyCode.Escape));
        Assert.False(Engine.Input.GetKey(KeyCode.Escape));
    }
}
