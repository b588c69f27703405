using System.Numerics;

namespace Engine;

/// <summary>The current host's input, with the names game code uses.</summary>
public static class Input
{
    private static InputState S
    {
        get
        {
            Runtime rt = Runtime.Current;
            return rt.GetOrAddService(static _ => new InputState());
        }
    }

    public static bool GetKey(KeyCode k) => S.GetKey(k);
    public static bool GetKeyDown(KeyCode k) => S.GetKeyDown(k);
    public static bool GetKeyUp(KeyCode k) => S.GetKeyUp(k);
    public static bool anyKeyDown => S.anyKeyDown;
    public static bool GetMouseButton(int b) => S.GetMouseButton(b);
    public static bool GetMouseButtonDown(int b) => S.GetMouseButtonDown(b);
    public static bool GetMouseButtonUp(int b) => S.GetMouseButtonUp(b);
    public static Vector2 mousePosition => S.mousePosition;
    public static int touchCount => S.touchCount;
    public static Touch GetTouch(int i) => S.GetTouch(i);
    public static Vector2 ToYUp(Vector2 p) => S.ToYUp(p);
    public static Vector2 DeltaToYUp(Vector2 d) => InputState.DeltaToYUp(d);
    public static Vector2 mouseDelta => S.MouseDelta;
    public static Vector2 mouseScrollDelta => new(0f, S.ScrollDelta);
    /// <summary>The device back key: Escape on desktop.</summary>
    public static bool GetBackKeyDown() => S.GetKeyDown(KeyCode.Escape);
    public static bool touchSupported => false;
    public static bool mousePresent => true;
}
