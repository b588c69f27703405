namespace Engine;

/// <summary>
/// What the UI walk does with a component, as bits worked out from its type once and kept on the component,
/// so the walk over every box each frame tests a byte rather than casting each component five ways.
/// </summary>
internal static class UIKind
{
    public const int Group = 1, Controller = 2, Selectable = 4, Mask = 8, Graphic = 16;
    private const int Known = 128;

    /// <summary>Whether the layout walk reads this component (so its enabled flag or removal changes a layout).</summary>
    public static bool ReadByLayout(Component c) => c is RectTransform or Canvas || (Of(c) & ~Known) != 0;

    public static int Of(Component c)
    {
        int k = c.uiKind;
        if (k != 0) return k;
        k = Known;
        if (c is CanvasGroup) k |= Group;
        if (c is ILayoutController) k |= Controller;
        if (c is Engine.Selectable) k |= Selectable;
        if (c is RectMask2D) k |= Mask;
        if (c is Engine.Graphic) k |= Graphic;
        c.uiKind = (byte)k;
        return k;
    }
}
