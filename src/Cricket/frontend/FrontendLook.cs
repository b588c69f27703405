using System.Numerics;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The look shared by the menu's pages and panels (store, rewards, settings, popups): colours, the dimmed
/// backdrop, framed windows with a title bar, buttons, and the coin and ticket marks. Positions are canvas
/// units from the parent's centre, y up.
/// </summary>
public static class FrontendLook
{
    public static readonly Color Page = new(0.05f, 0.09f, 0.18f);
    public static readonly Color Window = new(0.09f, 0.15f, 0.28f);
    public static readonly Color Card = new(0.14f, 0.22f, 0.39f);
    public static readonly Color CardDim = new(0.1f, 0.14f, 0.22f);
    public static readonly Color TitleBar = new(0.04f, 0.33f, 0.62f);
    public static readonly Color Gold = new(1f, 0.78f, 0.18f);
    public static readonly Color GoldDark = new(0.75f, 0.5f, 0.05f);
    public static readonly Color Ticket = new(0.93f, 0.32f, 0.45f);
    public static readonly Color Green = new(0.16f, 0.66f, 0.32f);
    public static readonly Color Orange = new(0.95f, 0.52f, 0.12f);
    public static readonly Color Red = new(0.84f, 0.24f, 0.24f);
    public static readonly Color Grey = new(0.36f, 0.4f, 0.48f);
    public static readonly Color Soft = new(0.78f, 0.84f, 0.95f);
    public static readonly Color Dim = new(0f, 0f, 0f, 0.72f);

    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A canvas for one page or panel; higher orders draw over lower ones.</summary>
    public static Canvas Canvas(Transform parent, string name, int order)
    {
        Canvas c = UIFactory.CreateCanvas(name, order);
        c.transform.SetParent(parent, false);
        return c;
    }

    /// <summary>A full-screen box that catches the pointer, so nothing behind a panel can be pressed.</summary>
    public static Image Backdrop(Transform parent, string name, Color color)
    {
        Image img = UIFactory.Image(parent, name, color, Centre, Vector2.Zero, Vector2.Zero);
        img.rectTransform.Stretch();
        return img;
    }

    /// <summary>A framed window with a title bar; the title label is returned for screens that change it.</summary>
    public static Image Frame(Transform parent, string name, Vector2 size, Vector2 position, string title, out Text titleLabel)
    {
        UIFactory.Panel(parent, name + " Glow", new Color(0.25f, 0.55f, 0.95f, 0.35f), Centre, size + new Vector2(10f, 10f), position);
        Image frame = UIFactory.Panel(parent, name, Window, Centre, size, position);
        Image bar = UIFactory.Panel(frame.transform, "Title Bar", TitleBar, new Vector2(0.5f, 1f), new Vector2(size.X, 64f), Vector2.Zero);
        UIFactory.Image(bar.transform, "Title Stripe", Gold, new Vector2(0.5f, 0f), new Vector2(size.X - 24f, 3f), Vector2.Zero);
        titleLabel = UIFactory.Label(bar.transform, "Title", title, 30, Color.White, TextAnchor.MiddleCenter, true);
        titleLabel.shadow = true;
        return frame;
    }

    public static Button Button(Transform parent, string name, string caption, Vector2 size, Vector2 position, Color color, Action onClick, Vector2? anchor = null)
    {
        Button b = UIFactory.Button(parent, name, caption, anchor ?? Centre, size, position, color, onClick);
        b.GetComponentInChildren<Text>()!.shadow = true;
        return b;
    }

    /// <summary>The round close mark at a window's top-right corner.</summary>
    public static Button CloseButton(Transform window, Action onClick)
    {
        Button b = UIFactory.Button(window, "Close", "X", new Vector2(1f, 1f), new Vector2(48f, 48f), new Vector2(-8f, -8f), Red, onClick);
        b.GetComponent<Image>()!.sprite = UIFactory.CircleSprite;
        b.GetComponent<Image>()!.type = ImageType.Simple;
        return b;
    }

    public static Text Label(Transform parent, string name, string text, int size, Color color, Vector2 boxSize, Vector2 position, TextAnchor align = TextAnchor.MiddleCenter, bool bold = true)
    {
        RectTransform box = UIFactory.Node(parent, name + " Box");
        box.Place(Centre, boxSize, position);
        Text t = UIFactory.Label(box.transform, name, text, size, color, align, bold);
        return t;
    }

    /// <summary>A gold coin mark.</summary>
    public static Image Coin(Transform parent, string name, float size, Vector2 position)
    {
        Image rim = UIFactory.Image(parent, name, GoldDark, Centre, new Vector2(size, size), position, UIFactory.CircleSprite);
        Image face = UIFactory.Image(rim.transform, "Face", Gold, Centre, new Vector2(size * 0.8f, size * 0.8f), Vector2.Zero, UIFactory.CircleSprite);
        face.raycastTarget = false;
        rim.raycastTarget = false;
        UIFactory.Label(face.transform, "Mark", "C", (int)(size * 0.5f), GoldDark, TextAnchor.MiddleCenter, true);
        return rim;
    }

    /// <summary>A ticket mark, tilted like a stub.</summary>
    public static Image TicketMark(Transform parent, string name, float size, Vector2 position)
    {
        Image stub = UIFactory.Panel(parent, name, Ticket, Centre, new Vector2(size * 1.3f, size * 0.8f), position);
        stub.raycastTarget = false;
        stub.transform.localEulerAngles = new Vector3(0f, 0f, 12f);
        Image notch = UIFactory.Image(stub.transform, "Perforation", new Color(1f, 1f, 1f, 0.55f), new Vector2(0.3f, 0.5f), new Vector2(2f, size * 0.6f), Vector2.Zero);
        notch.raycastTarget = false;
        UIFactory.Label(stub.transform, "Mark", "T", (int)(size * 0.45f), Color.White, TextAnchor.MiddleCenter, true);
        return stub;
    }

    /// <summary>A balance chip: the mark and a number label (returned), for the store's top bar.</summary>
    public static Text BalanceChip(Transform parent, string name, bool coins, Vector2 anchor, Vector2 position)
    {
        Image chip = UIFactory.Panel(parent, name, new Color(0f, 0f, 0f, 0.35f), anchor, new Vector2(190f, 46f), position);
        if (coins) Coin(chip.transform, "Coin", 40f, new Vector2(-70f, 0f));
        else TicketMark(chip.transform, "Ticket", 32f, new Vector2(-70f, 0f));
        Text value = UIFactory.Label(chip.transform, "Value", "0", 26, Color.White, TextAnchor.MiddleRight, true);
        value.rectTransform.Stretch(50f, 0f, 16f, 0f);
        return value;
    }
}
