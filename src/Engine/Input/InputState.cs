using System.Numerics;

namespace Engine;

/// <summary>
/// Keys, mouse and touches for the current frame. A backend (the window or a script) sets the raw state
/// before the frame; <see cref="BeginFrame"/> turns it into held / pressed / released edges.
///
/// Screen coordinates: origin at the top-left corner of the window, x to the right, y DOWN, in pixels.
/// Swipe angles use y up: convert with <see cref="ToYUp"/>.
/// With no touch screen, the left mouse button is touch 0 (began on press, moved or stationary while held,
/// ended on release).
/// </summary>
public sealed class InputState
{
    private readonly HashSet<KeyCode> _rawKeys = new();
    private readonly HashSet<KeyCode> _held = new();
    private readonly HashSet<KeyCode> _pressed = new();
    private readonly HashSet<KeyCode> _released = new();
    private readonly bool[] _rawButtons = new bool[3];
    private readonly bool[] _buttons = new bool[3];
    private readonly bool[] _buttonsDown = new bool[3];
    private readonly bool[] _buttonsUp = new bool[3];
    private Vector2 _rawMouse;
    private Vector2 _lastMouse;
    private readonly Touch[] _touches = new Touch[1];
    private int _touchCount;
    private bool _touchActive;

    public float ScreenHeight { get; set; } = 720f;

    // ---- raw state, set by the backend or a script before the frame ----
    public void SetKey(KeyCode key, bool down)
    {
        if (down) _rawKeys.Add(key); else _rawKeys.Remove(key);
    }

    public void SetMouseButton(int button, bool down)
    {
        if (button >= 0 && button < 3) _rawButtons[button] = down;
    }

    public void SetMousePosition(Vector2 p) => _rawMouse = p;

    public float ScrollDelta { get; set; }

    /// <summary>Turns the raw state into this frame's state. Called once per frame before anything reads input.</summary>
    public void BeginFrame()
    {
        _pressed.Clear();
        _released.Clear();
        foreach (KeyCode k in _rawKeys) if (!_held.Contains(k)) _pressed.Add(k);
        foreach (KeyCode k in _held) if (!_rawKeys.Contains(k)) _released.Add(k);
        _held.Clear();
        foreach (KeyCode k in _rawKeys) _held.Add(k);

        for (int b = 0; b < 3; b++)
        {
            _buttonsDown[b] = _rawButtons[b] && !_buttons[b];
            _buttonsUp[b] = !_rawButtons[b] && _buttons[b];
            _buttons[b] = _rawButtons[b];
        }

        Vector2 delta = _rawMouse - _lastMouse;
        MouseDelta = delta;
        _lastMouse = _rawMouse;
        mousePosition = _rawMouse;

        // Touch 0 from the left button.
        if (_buttonsDown[0])
        {
            _touches[0] = new Touch { fingerId = 0, position = _rawMouse, deltaPosition = Vector2.Zero, phase = TouchPhase.Began, tapCount = 1 };
            _touchActive = true;
            _touchCount = 1;
        }
        else if (_touchActive && _buttons[0])
        {
            _touches[0].deltaPosition = delta;
            _touches[0].position = _rawMouse;
            _touches[0].phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            _touchCount = 1;
        }
        else if (_touchActive && _buttonsUp[0])
        {
            _touches[0].deltaPosition = delta;
            _touches[0].position = _rawMouse;
            _touches[0].phase = TouchPhase.Ended;
            _touchActive = false;
            _touchCount = 1;
        }
        else _touchCount = 0;
    }

    public bool GetKey(KeyCode k) => _held.Contains(k);
    public bool GetKeyDown(KeyCode k) => _pressed.Contains(k);
    public bool GetKeyUp(KeyCode k) => _released.Contains(k);
    public bool anyKeyDown => _pressed.Count > 0 || _buttonsDown[0] || _buttonsDown[1] || _buttonsDown[2];
    public bool GetMouseButton(int b) => b >= 0 && b < 3 && _buttons[b];
    public bool GetMouseButtonDown(int b) => b >= 0 && b < 3 && _buttonsDown[b];
    public bool GetMouseButtonUp(int b) => b >= 0 && b < 3 && _buttonsUp[b];
    public Vector2 mousePosition { get; private set; }
    public Vector2 MouseDelta { get; private set; }
    public int touchCount => _touchCount;
    public Touch GetTouch(int index) => index >= 0 && index < _touchCount ? _touches[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Converts a y-down screen point to y-up (origin bottom-left), as swipe angles use.</summary>
    public Vector2 ToYUp(Vector2 p) => new(p.X, ScreenHeight - p.Y);

    /// <summary>Converts a y-down screen movement to y-up.</summary>
    public static Vector2 DeltaToYUp(Vector2 d) => new(d.X, -d.Y);
}

/// <summary>Reads the current input into the frame; backends set the raw state before it runs.</summary>
internal sealed class InputFrameSystem : IFrameSystem
{
    public void Step(Runtime runtime) => runtime.GetService<InputState>()?.BeginFrame();
}
