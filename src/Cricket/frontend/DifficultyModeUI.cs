using System.Numerics;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// The three difficulty buttons of the team screen. A button sets the level the match plays at
/// (<see cref="GameController.difficultyMode"/>, stored as "exdiff" in quick play) and moves the highlight.
/// </summary>
public class DifficultyModeUI : MonoBehaviour
{
    public const string QuickPlayKey = "exdiff";
    public static readonly string[] Levels = ["easy", "medium", "hard"];

    public Image? Easy, Medium, Hard;

    public void Build(Transform parent, Vector2 position)
    {
        MenuStyle.LabelAt(parent, "Difficulty Label", "DIFFICULTY", 22, MenuStyle.Pale, new Vector2(300f, 30f), position + new Vector2(0f, 50f));
        Easy = MenuStyle.ButtonAt(parent, "Easy", "EASY", new Vector2(170f, 56f), position + new Vector2(-190f, 0f), MenuStyle.CardLight, () => Choose("easy")).GetComponent<Image>();
        Medium = MenuStyle.ButtonAt(parent, "Medium", "MEDIUM", new Vector2(170f, 56f), position, MenuStyle.CardLight, () => Choose("medium")).GetComponent<Image>();
        Hard = MenuStyle.ButtonAt(parent, "Hard", "HARD", new Vector2(170f, 56f), position + new Vector2(190f, 0f), MenuStyle.CardLight, () => Choose("hard")).GetComponent<Image>();
    }

    /// <summary>A button press: the level is set and kept, then highlighted.</summary>
    public void Choose(string level)
    {
        GameController.difficultyMode = level;
        if (GameController.PlayModeSelected == 0) PlayerPrefs.SetString(QuickPlayKey, level);
        Highlight(level);
    }

    public void SetEasyMode() => Highlight("easy");
    public void SetMediumMode() => Highlight("medium");
    public void SetHardMode() => Highlight("hard");

    public void Highlight(string level)
    {
        Paint(Easy, level == "easy");
        Paint(Medium, level == "medium");
        Paint(Hard, level is not ("easy" or "medium"));
    }

    private static void Paint(Image? img, bool selected)
    {
        if (img is null) return;
        img.color = selected ? MenuStyle.Gold : MenuStyle.CardLight;
        if (img.transform.Find("Text")?.gameObject.GetComponent<Text>() is { } t) t.color = selected ? MenuStyle.Ink : Color.White;
    }
}
