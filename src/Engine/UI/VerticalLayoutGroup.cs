using System.Numerics;

namespace Engine;

/// <summary>
/// Stacks the active children top to bottom with spacing, each at its own height (size delta y), across the
/// full width when <see cref="childForceExpandWidth"/>. With <see cref="fitHeightToChildren"/> the box grows
/// to hold them (a scroll view's content).
/// </summary>
public sealed class VerticalLayoutGroup : Behaviour, ILayoutController, ITrackedLayout
{
    private (RectOffset Padding, float Spacing, bool Expand, bool Fit) _laidOutWith;
    void ITrackedLayout.RememberLayout() => _laidOutWith = (padding, spacing, childForceExpandWidth, fitHeightToChildren);

    // Field by field: the padding has no equality of its own, and boxing it every frame would make garbage.
    bool ITrackedLayout.LayoutInputsChanged()
    {
        RectOffset p = _laidOutWith.Padding;
        return p.left != padding.left || p.right != padding.right || p.top != padding.top || p.bottom != padding.bottom ||
               _laidOutWith.Spacing != spacing || _laidOutWith.Expand != childForceExpandWidth || _laidOutWith.Fit != fitHeightToChildren;
    }

    public RectOffset padding;
    public float spacing = 4f;
    public bool childForceExpandWidth = true;
    public bool fitHeightToChildren = true;

    public RectTransform rectTransform => RectTransform.Of(gameObject);

    public void LayoutSelf()
    {
        if (!fitHeightToChildren) return;
        RectTransform rt = rectTransform;
        float h = padding.top + padding.bottom, n = 0;
        for (int i = 0; i < transform.childCount; i++)
        {
            Transform c = transform.GetChild(i);
            if (!c.gameObject.activeSelf || c.gameObject.GetComponent<RectTransform>() is not { } cr) continue;
            h += cr.sizeDelta.Y;
            n++;
        }
        if (n > 1) h += spacing * (n - 1);
        rt.sizeDelta = new Vector2(rt.sizeDelta.X, h);
    }

    public void LayoutChildren()
    {
        float y = padding.top;
        for (int i = 0; i < transform.childCount; i++)
        {
            Transform c = transform.GetChild(i);
            if (!c.gameObject.activeSelf || c.gameObject.GetComponent<RectTransform>() is not { } cr) continue;
            if (childForceExpandWidth)
            {
                cr.anchorMin = new Vector2(0f, 1f);
                cr.anchorMax = new Vector2(1f, 1f);
                cr.sizeDelta = new Vector2(-(padding.left + padding.right), cr.sizeDelta.Y);
                cr.anchoredPosition = new Vector2((padding.left - padding.right) / 2f, -y);
            }
            else
            {
                cr.anchorMin = cr.anchorMax = new Vector2(0f, 1f);
                cr.anchoredPosition = new Vector2(padding.left + cr.sizeDelta.X * cr.pivot.X, -y);
            }
            cr.pivot = new Vector2(cr.pivot.X, 1f);
            y += cr.sizeDelta.Y + spacing;
        }
    }
}
