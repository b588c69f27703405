using Cricket.Field;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>The result banner (four, six, out, hat-trick); hands back 3.5 seconds after it starts.</summary>
public class AnimationScreen : MonoBehaviour
{
    public const float HandBackDelay = 3.5f;

    /// <summary>Set in the scene; nothing writes it.</summary>
    public int animType;
    public int shownType = -1;
    public bool shown;
    public readonly List<int> history = new();

    public static AnimationScreen? Find() => Lookup.Of<AnimationScreen>();

    public virtual void StartAnimation(int type)
    {
        shownType = type;
        shown = true;
        history.Add(type);
        BoundaryAnimation.Find()?.ShowMe(type);
        Invoke(nameof(StartSA), HandBackDelay);
    }

    public void Show(bool show) { }

    /// <summary>The hand-back: a boundary off an overstep is scored by the field's own routine, anything else goes back to the referee.</summary>
    public void StartSA()
    {
        shown = false;
        var field = MatchController.Find();
        if (field is not null && field.overStepBall && shownType is 0 or 1) field.updateBoundaryBall();
        else GameMode.Find()?.AnimationCompleted();
    }
}
