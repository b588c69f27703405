using System.Numerics;

namespace Engine;

/// <summary>
/// Base of widgets the pointer works (buttons, toggles, sliders): an interactable flag, hover and press
/// tints on its target graphic. The UI system drives the pointer callbacks, headless too.
/// </summary>
public abstract class Selectable : Behaviour
{
    public bool interactable = true;
    public Graphic? targetGraphic;
    public ColorBlock colors = ColorBlock.defaultColorBlock;
    public SelectableTransition transition = SelectableTransition.ColorTint;

    internal bool hovered, pressed, groupAllows = true;

    public RectTransform rectTransform => RectTransform.Of(gameObject);

    /// <summary>Interactable, and not switched off by an enclosing canvas group.</summary>
    public bool IsInteractable() => interactable && groupAllows && isActiveAndEnabled;

    public SelectionState currentState =>
        !IsInteractable() ? SelectionState.Disabled : pressed && hovered ? SelectionState.Pressed : hovered ? SelectionState.Highlighted : SelectionState.Normal;

    internal void UpdateTint(float dt)
    {
        if (targetGraphic is null) return;
        if (transition == SelectableTransition.None) { targetGraphic.tint = Color.White; return; }
        Color target = currentState switch
        {
            SelectionState.Highlighted => colors.highlightedColor,
            SelectionState.Pressed => colors.pressedColor,
            SelectionState.Disabled => colors.disabledColor,
            _ => colors.normalColor,
        } * colors.colorMultiplier;
        // Straight-line fade that arrives within the fade duration.
        float step = colors.fadeDuration <= 0f ? 1f : dt / colors.fadeDuration;
        Color t = targetGraphic.tint;
        targetGraphic.tint = new Color(Toward(t.r, target.r, step), Toward(t.g, target.g, step), Toward(t.b, target.b, step), Toward(t.a, target.a, step));
    }

    private static float Toward(float from, float to, float step) => MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    protected internal virtual void OnPointerDown(Vector2 screenPoint) { }
    protected internal virtual void OnDrag(Vector2 screenPoint) { }
    protected internal virtual void OnPointerUp(Vector2 screenPoint) { }
    /// <summary>Press and release on the same widget.</summary>
    protected internal virtual void OnPointerClick() { }
    /// <summary>Whether a drag on this widget belongs to it (a slider) rather than to an enclosing scroll view.</summary>
    protected internal virtual bool OwnsDrag => false;

    protected override void Awake() => RectTransform.Of(gameObject);
}
