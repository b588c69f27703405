using Cricket.Core;
using Cricket.Field.FieldSets;
using Engine;

namespace Cricket.Field;

/// <summary>
/// The computer's field chooser while the user's team bats: counts the directions in which the user's
/// batsmen score 3 or more off one ball and posts boundary fielders there. The rules and counts live in
/// <see cref="FieldSetChooser"/>; this component hands it the match's values. It takes part only while enabled.
/// </summary>
public class AIFieldingSetupManager : MonoBehaviour
{
    /// <summary>The heading of the last shot, written by the stroke (0 square on the leg side, 90 to the keeper).</summary>
    public static float lastHittedAngle;

    public readonly FieldSetChooser chooser = new();

    public static AIFieldingSetupManager? Find() => Cricket.Match.Lookup.Of<AIFieldingSetupManager>();

    public int[] strikerHittingDirection => chooser.strikerHittingDirection;
    public int[] priorityList => chooser.priorityList;
    public int previousFieldSet => chooser.previousFieldSet;
    public int currentFieldSet => chooser.currentFieldSet;

    /// <summary>Counts the last shot's sector (the scoring calls it for 3 runs or more off the bat).</summary>
    public virtual void SaveStrikerHittingDirections() => chooser.SaveStrikerHittingDirections(lastHittedAngle);

    /// <summary>The computer's set for the coming ball: 1 to 25, or 0 before any set was chosen.</summary>
    public virtual int GetAIFieldingIndex() =>
        chooser.GetAIFieldingIndex(GameController.difficultyMode, GameController.PowerPlay, GameController.PlayModeSelected, Runtime.Current.Random);

    public virtual void CalculateHittingDirectionPriority() => chooser.CalculateHittingDirectionPriority();

    public virtual void FilterCheckFieldList(int fielderPosition) => chooser.FilterCheckFieldList(fielderPosition);

    /// <summary>On resume the saved field is both the current and the previous set.</summary>
    public virtual void SetSavedField() => chooser.SetSavedField(GameController.computerFielderChangeIndex);
}
