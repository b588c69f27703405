using System.Numerics;

namespace Engine;

/// <summary>The pointer side of the UI: raycast, hover, press, drag, click and scroll.</summary>
public sealed partial class UISystem
{
    /// <summary>Pointer travel (pixels) after which a press on a list row becomes a scroll.</summary>
    public float dragThreshold = 10f;

    private Selectable? _pressed;
    private ScrollRect? _scrollTarget;
    private Vector2 _pressPoint;
    private bool _scrolling;

    /// <summary>The topmost element that catches the pointer this frame (null when over the world).</summary>
    public Graphic? pointerOver { get; private set; }
    /// <summary>The element the pointer pressed this frame (null on frames without a press).</summary>
    public GameObject? pressedThisFrame { get; private set; }
    /// <summary>The widget held down now.</summary>
    public Selectable? pressedSelectable => _pressed;
    /// <summary>The widget pressed last, while interactable; a press anywhere else (a plain panel, the world) clears it.</summary>
    public GameObject? currentSelectedGameObject { get; set; }

    /// <summary>The topmost element catching the pointer at a screen pixel (origin top-left, y down).</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            UIDrawItem it = items[i];
            if (!it.blocksRaycasts || !it.graphic.raycastTarget) continue;
            if ((it.box ?? it.graphic.rectTransform).ContainsScreenPoint(screenPoint)) return it.graphic;
        }
        return null;
    }

    /// <summary>Every element catching the pointer at a screen pixel, topmost first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<Graphic> results)
    {
        results.Clear();
        for (int i = items.Count - 1; i >= 0; i--)
        {
            UIDrawItem it = items[i];
            if (it.blocksRaycasts && it.graphic.raycastTarget && (it.box ?? it.graphic.rectTransform).ContainsScreenPoint(screenPoint)) results.Add(it.graphic);
        }
    }

    private void RunPointer(InputState? input, float dt)
    {
        pressedThisFrame = null;
        if (input is null) { pointerOver = null; return; }
        Vector2 p = input.mousePosition;
        pointerOver = Raycast(p);
        Selectable? hoverSel = pointerOver is null ? null : FindSelectable(pointerOver.gameObject);

        if (input.GetMouseButtonDown(0))
        {
            pressedThisFrame = pointerOver?.gameObject;
            _pressPoint = p;
            _scrolling = false;
            _scrollTarget = pointerOver?.GetComponentInParent<ScrollRect>();
            _pressed = hoverSel is not null && hoverSel.IsInteractable() ? hoverSel : null;
            currentSelectedGameObject = _pressed?.gameObject;
            if (_pressed is not null) { _pressed.pressed = true; Call(_pressed, 0, p); }
        }
        else if (input.GetMouseButton(0))
        {
            bool sliderDrag = _pressed is not null && _pressed.OwnsDrag;
            if (!_scrolling && !sliderDrag && _scrollTarget is not null && Vector2.Distance(p, _pressPoint) > dragThreshold)
            {
                _scrolling = true;
                _scrollTarget.dragging = true;
                if (_pressed is not null) { _pressed.pressed = false; _pressed = null; }   // the press became a scroll
            }
            if (_scrolling && _scrollTarget is not null)
            {
                float scale = CanvasScale(_scrollTarget);
                Vector2 d = InputState.DeltaToYUp(input.MouseDelta) / scale;
                _scrollTarget.ScrollBy(d);
                if (dt > 0f) _scrollTarget.velocity = Vector2.Lerp(_scrollTarget.velocity, d / dt, 0.5f);
            }
            else if (_pressed is not null && _pressed.IsInteractable()) Call(_pressed, 1, p);
        }
        if (input.GetMouseButtonUp(0))
        {
            if (_scrollTarget is not null) _scrollTarget.dragging = false;
            if (_pressed is not null)
            {
                Selectable s = _pressed;
                s.pressed = false;
                _pressed = null;
                Call(s, 2, p);
                if (!_scrolling && s == hoverSel && s.IsInteractable()) Call(s, 3, p);
            }
            _scrolling = false;
            _scrollTarget = null;
        }

        if (input.ScrollDelta != 0f && pointerOver?.GetComponentInParent<ScrollRect>() is { } wheel)
            wheel.ScrollBy(new Vector2(0f, -input.ScrollDelta * wheel.scrollSensitivity));

        for (int i = 0; i < _selectables.Count; i++)
        {
            Selectable s = _selectables[i];
            s.hovered = s == hoverSel && (_pressed is null || _pressed == s);
            s.UpdateTint(dt);
        }
    }

    private static float CanvasScale(Component c) => c.GetComponentInParent<Canvas>()?.scaleFactor ?? 1f;

    private static Selectable? FindSelectable(GameObject go)
    {
        for (Transform? t = go.transform; t is not null; t = t.parent)
        {
            Selectable? s = t.gameObject.GetComponent<Selectable>();
            if (s is not null && s.enabled) return s;
            if (t.gameObject.GetComponent<Canvas>() is not null) break;
        }
        return null;
    }

    // No lambdas here: a captured local would cost an allocation on every frame, pointer or not.
    private void Call(Selectable s, int what, Vector2 p)
    {
        try
        {
            switch (what)
            {
                case 0: s.OnPointerDown(p); break;
                case 1: s.OnDrag(p); break;
                case 2: s.OnPointerUp(p); break;
                default: s.OnPointerClick(); break;
            }
        }
        catch (Exception ex) { _runtime.ReportException(s, "UI pointer", ex); }
    }

    internal void NotifyClick(Selectable s, AudioClip? sound)
    {
        AudioClip? clip = sound ?? defaultClickSound;
        if (clip is not null && s is Button { silent: false }) AudioSystem.Of(_runtime).PlayOneShot(clip, 1f);
        Clicked?.Invoke(s);
    }
}
