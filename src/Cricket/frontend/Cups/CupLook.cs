/*
 * Builds the widgets in code and hands the changeable ones back through out parameters, keeping no
 * reference itself. CupScreen stores them in its fields from BuildPage and BuildPlayControls, and
 * its ShowPage later fills in the texts, which start empty here. PlayControls needs the root that
 * Page returns, because both place their pieces on that one page.
 */
using System.Numerics;
using Cricket.Frontend.League;
using Engine;

namespace Cricket.Frontend.Cups;

/// <summary>Pieces the cup screens share: their page with title bar and back control, the play control with its fee badge.</summary>
internal static class CupLook
{
    public static readonly Color Won = new(0.1f, 0.42f, 0.24f);
    public static readonly Color Next = FrontendLook.Gold;

    public static Transform Page(Transform owner, string canvasName, string title, Action back, out GameObject holder, out Image flag, out Text team, out Text stage)
    {
        Transform root = LeagueLook.Page(owner, canvasName, 24, title, back, out holder, out _);
        flag = LeagueLook.FlagImage(root, "Top Flag", new Vector2(66f, 44f), new Vector2(-565f, 235f));
        team = FrontendLook.Label(root, "Top Team", "", 30, FrontendLook.Gold, new Vector2(480f, 50f), new Vector2(-280f, 235f), TextAnchor.MiddleLeft);
        stage = FrontendLook.Label(root, "Stage", "", 26, Color.White, new Vector2(560f, 50f), new Vector2(330f, 235f), TextAnchor.MiddleRight);
        return root;
    }

    /// <summary>The next match's title, the play control and its fee badge along the bottom.</summary>
    public static Button PlayControls(Transform root, Action play, out Text nextMatch, out Text label, out GameObject feeBadge, out Text fee)
    {
        nextMatch = FrontendLook.Label(root, "Next Match", "", 28, Color.White, new Vector2(1100f, 44f), new Vector2(0f, -225f));
        Button b = FrontendLook.Button(root, "PlayNow", "PLAY NOW", new Vector2(280f, 66f), new Vector2(0f, -295f), FrontendLook.Green, play);
        // The caption is looked up among the button's children, so ShowPage can switch it between
        // the play and continue wording without rebuilding the button.
        label = b.GetComponentInChildren<Text>()!;
        Image badge = UIFactory.Panel(root, "Fee", new Color(0f, 0f, 0f, 0.4f), FrontendLook.Centre, new Vector2(150f, 44f), new Vector2(240f, -295f));
        badge.raycastTarget = false;
        FrontendLook.TicketMark(badge.transform, "Ticket", 28f, new Vector2(-44f, 0f));
        fee = FrontendLook.Label(badge.transform, "Amount", "", 24, Color.White, new Vector2(80f, 38f), new Vector2(20f, 0f));
        // The ticket mark and amount are children of the badge, so switching this one object hides
        // or shows the whole fee.
        feeBadge = badge.gameObject;
        return b;
    }
}
