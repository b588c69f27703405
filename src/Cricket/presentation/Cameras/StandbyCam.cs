using System.Numerics;
using Cricket.Core;
using Engine;

namespace Cricket.Presentation.Cameras;

/// <summary>
/// The slow turn round the ground shown behind the full-screen overlays (over summary, review prompt,
/// innings-break target), on real time so a paused or slowed game still turns it. Each show pairs with a hide.
/// </summary>
public sealed class StandbyCam : GenericSingleton<StandbyCam>
{
    public Camera? standbyCam;
    public Camera? standByCamArcadeMode;
    public Transform? standbyCamPivot;
    private Tween? tween;

    public void RotateStandbyCam()
    {
        // A show starts afresh from 0; a turn left over from a show without its hide would fight the new one.
        tween?.Kill();
        tween = null;
        if (standbyCam is not null) standbyCam.enabled = true;
        if (standbyCamPivot is null) return;
        standbyCamPivot.eulerAngles = Vector3.Zero;
        tween = standbyCamPivot.RotateBy(new Vector3(0f, 360f, 0f), 380f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.Linear).SetUpdate(realTime: true);
    }

    public void PauseTween()
    {
        if (standbyCam is not null) standbyCam.enabled = false;
        if (tween is { IsPlaying: true }) tween.Pause();
    }

    /// <summary>True while the stand-by view turns.</summary>
    public bool IsTurning => tween is { IsPlaying: true };
}
