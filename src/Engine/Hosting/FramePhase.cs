namespace Engine;

/// <summary>
/// Where a system runs in the frame. The order is fixed: input, invocations, routines, Update, tweens,
/// animation, physics and trigger callbacks, LateUpdate, end-of-frame routines, commit, render.
/// </summary>
public enum FramePhase
{
    Input,
    AfterUpdate,   // tweens
    Animation,
    Physics,
    AfterLateUpdate,
    Commit,
}
