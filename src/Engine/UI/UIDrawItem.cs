namespace Engine;

/// <summary>One drawn UI element in draw order, with the state inherited from its canvas groups and masks.</summary>
public struct UIDrawItem
{
    public Graphic graphic;
    public Canvas canvas;
    public float alpha;
    public bool blocksRaycasts;
    public Rect clip;
    /// <summary>The graphic's box as the layout found it, so a hit test needs no component look-up.</summary>
    internal RectTransform? box;
}
