using System.Numerics;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend.League;

/// <summary>Pieces the league screens share: team flags, the user's highlight colour, plain texts.</summary>
internal static class LeagueLook
{
    public static readonly Color UserStrip = new(158f / 255f, 113f / 255f, 46f / 255f);

    /// <summary>The team's flag from the scene's flag holder, else its shirt colour; an undecided place is grey.</summary>
    public static void Flag(Image? img, TeamInfo? team)
    {
        if (img is null) return;
        if (team is null)
        {
            img.sprite = UIFactory.RoundedSprite;
            img.type = ImageType.Sliced;
            img.color = FrontendLook.Grey;
            return;
        }
        NamedTexture? flag = FlagHolder.instance?.SearchFlagByName(team.abbrevation);
        if (flag is not null)
        {
            if (img.sprite?.texture != flag.texture) img.sprite = Sprite.Create(flag.texture);
            img.type = ImageType.Simple;
            img.color = Color.White;
        }
        else
        {
            img.sprite = UIFactory.RoundedSprite;
            img.type = ImageType.Sliced;
            img.color = TeamArt.ShirtColor(team);
        }
    }

    /// <summary>The team at that index of the loaded list, or null for an undecided or unknown place.</summary>
    public static TeamInfo? Team(int index) =>
        index >= 0 && index < GameController.TeamList.Length ? GameController.TeamList[index] : null;

    /// <summary>Sets a label's text; a screen built without that label shows nothing.</summary>
    public static void SetText(Text? label, string value)
    {
        if (label is not null) label.text = value;
    }

    /// <summary>A full-screen tournament page: its canvas over the backdrop, and a title bar with the title and the back control.</summary>
    public static Transform Page(Transform owner, string canvasName, int sortOrder, string title, Action back, out GameObject holder, out Text titleLabel)
    {
        Canvas canvas = FrontendLook.Canvas(owner, canvasName, sortOrder);
        holder = canvas.gameObject;
        Transform root = canvas.transform;
        FrontendLook.Backdrop(root, "Background", FrontendLook.Page);
        Image bar = UIFactory.Panel(root, "Title Bar", FrontendLook.TitleBar, new Vector2(0.5f, 1f), new Vector2(1280f, 84f), Vector2.Zero);
        UIFactory.Image(bar.transform, "Title Stripe", FrontendLook.Gold, new Vector2(0.5f, 0f), new Vector2(1240f, 3f), Vector2.Zero);
        titleLabel = FrontendLook.Label(bar.transform, "Title", title, 34, Color.White, new Vector2(800f, 70f), Vector2.Zero);
        titleLabel.shadow = true;
        FrontendLook.Button(bar.transform, "Back", "BACK", new Vector2(130f, 54f), new Vector2(-555f, 0f), FrontendLook.Grey, back);
        return root;
    }

    public static Image FlagImage(Transform parent, string name, Vector2 size, Vector2 position)
    {
        Image img = UIFactory.Image(parent, name, FrontendLook.Grey, FrontendLook.Centre, size, position, UIFactory.RoundedSprite);
        img.raycastTarget = false;
        return img;
    }
}
