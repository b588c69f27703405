using System.Numerics;
using Engine;

namespace Cricket.Field.Figures;

/// <summary>
/// Makes the batsman's clips from the lines of the batting table: a relaxed idle, taking guard, the bat
/// tap, the leave, the side-steps, the scramble back into the crease, and strokes keyed at stance, top of the backlift, stride, contact (exactly at the contact frame),
/// end of the follow-through, the hold, and the walk back from the return frame.
/// </summary>
public static class ShotClipGenerator
{
    public static AnimationClip Generate(ShotParameters s)
    {
        var clip = new AnimationClip(s.Name) { frameRate = AnimationClip.DefaultFrameRate };
        switch (s.Kind)
        {
            case BattingClipKind.Idle:
                clip.wrapMode = WrapMode.Loop;
                Key(clip, 0f, BatPoses.Idle());
                Key(clip, s.Frames * 0.5f, BatPoses.Idle(2.5f));
                Key(clip, s.Frames, BatPoses.Idle());
                break;
            case BattingClipKind.Stance:
                clip.wrapMode = WrapMode.Once;
                Key(clip, 0f, BatPoses.Idle());
                Key(clip, s.Frames * 0.6f, BatPose.Lerp(BatPoses.Idle(), BatPoses.Stance(), 0.8f));
                Key(clip, s.Frames, BatPoses.Stance());
                break;
            case BattingClipKind.Tap:
                clip.wrapMode = WrapMode.Loop;
                float f = s.Frames;
                Key(clip, 0f, BatPoses.Stance());
                Key(clip, f * 0.25f, BatPoses.Stance(0.09f));
                Key(clip, f * 0.5f, BatPoses.Stance());
                Key(clip, f * 0.75f, BatPoses.Stance(0.07f));
                Key(clip, f, BatPoses.Stance());
                break;
            case BattingClipKind.Leave:
                clip.wrapMode = WrapMode.Once;
                Leave(clip, s.Frames);
                break;
            case BattingClipKind.Step:
                clip.wrapMode = WrapMode.Loop;
                SideStep(clip, s.Frames, s.BackFoot);
                break;
            case BattingClipKind.Return:
                clip.wrapMode = WrapMode.Once;
                Return(clip, s.Frames);
                break;
            default:
                clip.wrapMode = WrapMode.Once;
                Stroke(clip, s);
                break;
        }
        clip.length = (s.Kind == BattingClipKind.Shot ? s.EndFrame : s.Frames) / clip.frameRate;
        return clip;
    }

    private static void Stroke(AnimationClip clip, ShotParameters s)
    {
        float c = s.ContactFrame;
        float lift = MathF.Max(c - 7f, c * 0.35f);
        float stride = c - MathF.Min(2.5f, (c - lift) * 0.4f);
        BatPose stance = BatPoses.Stance(), back = BatPoses.Backlift(s), contact = BatPoses.Contact(s), follow = BatPoses.Follow(s);
        BatPose landing = BatPose.Lerp(back, contact, 0.55f);
        landing.LeftAnkle = contact.LeftAnkle;
        landing.RightAnkle = contact.RightAnkle;
        landing.Grip = Vector3.Lerp(back.Grip, contact.Grip, 0.35f) + new Vector3(0f, 0.12f, 0f);

        Key(clip, 0f, stance);
        if (lift > 2f) Key(clip, lift * 0.5f, BatPose.Lerp(stance, back, 0.35f));
        Key(clip, lift, back);
        Key(clip, stride, landing);
        Key(clip, c, contact);
        Key(clip, c + (s.FollowFrame - c) * 0.45f, BatPose.Lerp(contact, follow, 0.7f));
        Key(clip, s.FollowFrame, follow);
        BatPose watch = BatPose.Lerp(follow, contact, 0.3f);
        watch.LookAt = follow.LookAt;
        float hold = MathF.Max(s.FollowFrame + 4f, s.ReturnFrame - 2f);
        if (hold < s.ReturnFrame) Key(clip, hold, watch);
        Key(clip, s.ReturnFrame, watch);
        // Walk back: one step with the front foot lifted, then the relaxed idle pose (what the queued idle starts from).
        BatPose idle = BatPoses.Idle();
        BatPose step = BatPose.Lerp(watch, idle, 0.5f);
        step.LeftAnkle += new Vector3(0f, 0.1f, 0f);
        float end = s.EndFrame;
        Key(clip, s.ReturnFrame + (end - s.ReturnFrame) * 0.45f, step);
        Key(clip, end, idle);
    }

    /// <summary>Bat lifted high over the shoulder, out of the line, pads presented; then back to the stance.</summary>
    private static void Leave(AnimationClip clip, float frames)
    {
        BatPose stance = BatPoses.Stance(), lifted = BatPoses.Leave();
        Key(clip, 0f, stance);
        Key(clip, frames * 0.15f, BatPose.Lerp(stance, lifted, 0.8f));
        Key(clip, frames * 0.25f, lifted);
        Key(clip, frames * 0.6f, lifted);
        Key(clip, frames, stance);
    }

    /// <summary>A shuffle across the crease in place (the game moves the figure): the leading foot, then the other.</summary>
    private static void SideStep(AnimationClip clip, float frames, bool back)
    {
        float dir = back ? -1f : 1f;
        BatPose stance = BatPoses.Stance();
        BatPose lead = stance, follow = stance;
        if (back)
        {
            lead.RightAnkle += new Vector3(0f, 0.07f, -0.1f);
            follow.LeftAnkle += new Vector3(0f, 0.07f, -0.08f);
        }
        else
        {
            lead.LeftAnkle += new Vector3(0f, 0.07f, 0.1f);
            follow.RightAnkle += new Vector3(0f, 0.07f, 0.08f);
        }
        lead.Pelvis += new Vector3(0f, 0.015f, 0.04f * dir);
        follow.Pelvis += new Vector3(0f, 0.015f, 0.02f * dir);
        Key(clip, 0f, stance);
        Key(clip, frames * 0.25f, lead);
        Key(clip, frames * 0.5f, stance);
        Key(clip, frames * 0.75f, follow);
        Key(clip, frames, stance);
    }

    /// <summary>From a lunge down the pitch back into the crease: the front foot drags back, the bat slides in behind.</summary>
    private static void Return(AnimationClip clip, float frames)
    {
        BatPose lunge = BatPoses.Lunge(), slide = BatPoses.BatGrounded(), stance = BatPoses.Stance();
        BatPose drag = BatPose.Lerp(lunge, slide, 0.5f);
        drag.LeftAnkle = Vector3.Lerp(lunge.LeftAnkle, slide.LeftAnkle, 0.7f) + new Vector3(0f, 0.05f, 0f);
        Key(clip, 0f, lunge);
        Key(clip, frames * 0.18f, drag);
        Key(clip, frames * 0.3f, slide);
        Key(clip, frames * 0.6f, slide);
        Key(clip, frames, stance);
    }

    /// <summary>Writes one solved pose as keys at a frame: every joint's rotation and the hips offset.</summary>
    private static void Key(AnimationClip clip, float frame, BatPose pose)
    {
        float t = frame / clip.frameRate;
        PoseSolver.Result r = PoseSolver.Solve(pose);
        var joints = FigureRig.Joints;
        for (int i = 0; i < joints.Length; i++) clip.Track(joints[i].Name).AddRotation(t, r.Local[i]);
        clip.Track(FigureRig.Hips).AddPosition(t, r.HipsOffset);
    }
}
