using System.Numerics;
using Cricket.Core;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>
/// The look shared by the in-match screens (a dark navy broadcast graphic with gold accents) and the small
/// builders they use. Boxes are placed from the parent's top left, y downwards, like the match cards.
/// </summary>
public static class BroadcastStyle
{
    public static readonly Color Navy = new(0.04f, 0.08f, 0.18f, 0.94f);
    public static readonly Color NavyLight = new(0.1f, 0.18f, 0.36f, 0.96f);
    public static readonly Color Gold = new(0.98f, 0.76f, 0.16f, 1f);
    public static readonly Color Red = new(0.78f, 0.12f, 0.14f, 1f);
    public static readonly Color Green = new(0.14f, 0.58f, 0.26f, 1f);
    public static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    public static readonly Color Soft = new(0.78f, 0.84f, 0.95f, 1f);
    public static readonly Color White = Color.White;

    /// <summary>A full-screen canvas owned by <paramref name="owner"/>, hidden until its screen opens.</summary>
    public static Canvas Canvas(Transform owner, string name, int order)
    {
        Canvas c = UIFactory.CreateCanvas(name, order);
        c.transform.SetParent(owner, false);
        c.gameObject.SetActive(false);
        return c;
    }

    /// <summary>A box anchored at <paramref name="anchor"/> of the parent (0..1 each way, y up), offset by pixels.</summary>
    public static RectTransform At(Transform parent, string name, Vector2 anchor, Vector2 size, Vector2 offset)
    {
        RectTransform rt = UIFactory.Node(parent, name);
        rt.Place(anchor, size, offset);
        return rt;
    }

    public static Image Panel(Transform parent, string name, Vector2 anchor, Vector2 size, Vector2 offset, Color color)
    {
        RectTransform rt = At(parent, name, anchor, size, offset);
        var img = rt.gameObject.AddComponent<Image>();
        img.color = color;
        img.sprite = UIFactory.RoundedSprite;
        img.type = ImageType.Sliced;
        return img;
    }

    /// <summary>A dimmed full-screen backdrop.</summary>
    public static Image Backdrop(Transform parent, Color color)
    {
        Image dim = UIFactory.Image(parent, "Backdrop", color, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        dim.rectTransform.Stretch();
        return dim;
    }

    public static Text Cell(Transform parent, string name, float x, float y, float w, float h, int size,
        TextAnchor align = TextAnchor.MiddleLeft, Color? color = null, bool bold = false)
    {
        Text t = CardLayout.Cell(parent, name, x, y, w, h, size, align, color ?? White);
        if (bold) t.fontStyle = FontStyle.Bold;
        return t;
    }

    public static Image Fill(Transform parent, string name, float x, float y, float w, float h, Color color) =>
        CardLayout.Fill(parent, name, x, y, w, h, color);

    public static Button Button(Transform parent, string name, string caption, float x, float y, float w, float h, Color color, Action onClick)
    {
        RectTransform box = CardLayout.Box(parent, name, x, y, w, h);
        Button b = UIFactory.Button(box.transform, "Button", caption, new Vector2(0.5f, 0.5f), new Vector2(w, h), Vector2.Zero, color, onClick);
        return b;
    }

    /// <summary>Shows or hides an object, touching it only when its state changes.</summary>
    public static void Show(GameObject? go, bool show)
    {
        if (go is not null && go.activeSelf != show) go.SetActive(show);
    }

    public static void Show(Component? c, bool show) => Show(c?.gameObject, show);

    /// <summary>Sets a label only when its text changes.</summary>
    public static void Set(Text? t, string value)
    {
        if (t is not null && !ReferenceEquals(t.text, value) && t.text != value) t.text = value;
    }

    /// <summary>
    /// Dresses an image as a team's flag: the flag picture when the scene has one by that abbreviation,
    /// else the team's shirt colour.
    /// </summary>
    public static void Flag(Image? img, TeamInfo? team)
    {
        if (img is null || team is null) return;
        NamedTexture? flag = FlagHolder.instance?.SearchFlagByName(team.abbrevation);
        if (flag is not null)
        {
            if (img.sprite?.texture != flag.texture) img.sprite = Sprite.Create(flag.texture);
            img.type = ImageType.Simple;
            img.color = White;
        }
        else
        {
            img.sprite = UIFactory.RoundedSprite;
            img.type = ImageType.Sliced;
            img.color = TeamArt.ShirtColor(team);
        }
    }
}
