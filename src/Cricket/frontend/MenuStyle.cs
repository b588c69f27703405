using System.Numerics;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The menus' look in one place: a night-stadium palette (deep navy, pitch green, trophy gold) and builders
/// for the pieces every menu screen repeats: full-screen pages, cards, title bars and buttons.
/// </summary>
public static class MenuStyle
{
    public static readonly Color Backdrop = new(0.04f, 0.07f, 0.14f, 1f);
    public static readonly Color Band = new(0.07f, 0.13f, 0.24f, 1f);
    public static readonly Color Card = new(0.10f, 0.17f, 0.30f, 1f);
    public static readonly Color CardLight = new(0.16f, 0.25f, 0.42f, 1f);
    public static readonly Color Gold = new(0.98f, 0.76f, 0.18f, 1f);
    public static readonly Color Green = new(0.12f, 0.62f, 0.32f, 1f);
    public static readonly Color Blue = new(0.16f, 0.45f, 0.86f, 1f);
    public static readonly Color Red = new(0.78f, 0.2f, 0.2f, 1f);
    public static readonly Color Grey = new(0.32f, 0.36f, 0.44f, 1f);
    public static readonly Color Ink = new(0.06f, 0.08f, 0.12f, 1f);
    public static readonly Color Pale = new(0.82f, 0.88f, 0.97f, 1f);
    public static readonly Color Shade = new(0f, 0f, 0f, 0.62f);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A full-screen page: the backdrop, a lighter band across the middle and a title bar.</summary>
    public static Image Page(Transform parent, string name, string title)
    {
        Image page = UIFactory.Image(parent, name, Backdrop, Centre, Vector2.Zero, Vector2.Zero);
        page.rectTransform.Stretch();
        Image band = UIFactory.Image(page.transform, "Band", Band, Centre, new Vector2(0f, 430f), new Vector2(0f, -20f));
        band.rectTransform.anchorMin = new Vector2(0f, 0.5f);
        band.rectTransform.anchorMax = new Vector2(1f, 0.5f);
        band.rectTransform.sizeDelta = new Vector2(0f, 430f);
        band.raycastTarget = false;
        TitleBar(page.transform, title);
        return page;
    }

    /// <summary>The gold-edged bar across the top of a page; returns its title label.</summary>
    public static Text TitleBar(Transform parent, string title)
    {
        Image bar = UIFactory.Image(parent, "Title Bar", Card, new Vector2(0.5f, 1f), new Vector2(0f, 84f), Vector2.Zero);
        bar.rectTransform.anchorMin = new Vector2(0f, 1f);
        bar.rectTransform.anchorMax = new Vector2(1f, 1f);
        bar.rectTransform.pivot = new Vector2(0.5f, 1f);
        bar.rectTransform.sizeDelta = new Vector2(0f, 84f);
        Image edge = UIFactory.Image(bar.transform, "Edge", Gold, new Vector2(0.5f, 0f), new Vector2(0f, 4f), Vector2.Zero);
        edge.rectTransform.anchorMin = Vector2.Zero;
        edge.rectTransform.anchorMax = new Vector2(1f, 0f);
        edge.rectTransform.pivot = new Vector2(0.5f, 0f);
        edge.rectTransform.sizeDelta = new Vector2(0f, 4f);
        Text t = UIFactory.Label(bar.transform, "Title", title, 40, Color.White, TextAnchor.MiddleCenter, true);
        t.shadow = true;
        return t;
    }

    public static Image CardAt(Transform parent, string name, Vector2 size, Vector2 position, Color? color = null) =>
        UIFactory.Panel(parent, name, color ?? Card, Centre, size, position);

    public static Text LabelAt(Transform parent, string name, string text, int size, Color color, Vector2 box, Vector2 position,
        TextAnchor align = TextAnchor.MiddleCenter, bool bold = true)
    {
        Text t = UIFactory.Label(parent, name, text, size, color, align, bold);
        t.rectTransform.Place(Centre, box, position);
        return t;
    }

    /// <summary>A rounded button with a bold white caption, a glossy upper half and a darker lower edge, so it reads as pressable.</summary>
    public static Button ButtonAt(Transform parent, string name, string caption, Vector2 size, Vector2 position, Color color, Action onClick,
        Vector2? anchor = null)
    {
        Button b = UIFactory.Button(parent, name, caption, anchor ?? Centre, size, position, color, onClick);
        Image edge = UIFactory.Panel(b.transform, "Edge", new Color(0f, 0f, 0f, 0.22f), new Vector2(0.5f, 0f), new Vector2(size.X, MathF.Min(10f, size.Y * 0.2f)), Vector2.Zero);
        edge.rectTransform.pivot = new Vector2(0.5f, 0f);
        edge.raycastTarget = false;
        edge.transform.SetAsFirstSibling();
        Image gloss = UIFactory.Panel(b.transform, "Gloss", new Color(1f, 1f, 1f, 0.13f), new Vector2(0.5f, 1f), new Vector2(size.X - 8f, MathF.Min(size.Y * 0.46f, 32f)), new Vector2(0f, -4f));
        gloss.rectTransform.pivot = new Vector2(0.5f, 1f);
        gloss.raycastTarget = false;
        gloss.transform.SetAsFirstSibling();
        Caption(b).shadow = true;
        return b;
    }

    /// <summary>The caption label of a button made here.</summary>
    public static Text Caption(Button b) => b.transform.Find("Text")!.gameObject.GetComponent<Text>()!;

    public static Color Darker(Color c) => new(c.r * 0.6f, c.g * 0.6f, c.b * 0.6f, c.a);

    /// <summary>A team flag as an image (a flag holder's texture, or a plain grey box when there is none).</summary>
    public static Image Flag(Transform parent, string name, Vector2 size, Vector2 position)
    {
        Image frame = UIFactory.Image(parent, name + " Frame", Color.White, Centre, size + new Vector2(8f, 8f), position);
        frame.raycastTarget = false;
        Image flag = UIFactory.Image(frame.transform, name, Grey, Centre, size, Vector2.Zero);
        flag.raycastTarget = false;
        return flag;
    }

    public static void SetFlag(Image? image, Cricket.Core.NamedTexture? flag)
    {
        if (image is null) return;
        image.sprite = flag is null ? null : Sprite.Create(flag.texture);
        image.color = flag is null ? Grey : Color.White;
    }
}
