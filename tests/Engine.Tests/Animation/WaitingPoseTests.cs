using System.Numerics;
using Engine;
using Xunit;

namespace Engine.Tests.Animation;

/// <summary>
/// Joints are written when something looks at them, not every frame: what is read must be exactly what
/// posing every frame gives. Each test runs two identical rigs, one read every step (posed every frame)
/// and one read only now and then.
/// </summary>
public class WaitingPoseTests
{
    private sealed class Rig
    {
        public readonly GameObject Root;
        public readonly Engine.Animation Player;
        public readonly Transform Hips, Arm, Hand, Other, Marker;

        public Rig(string name, Vector3 at)
        {
            Root = new GameObject(name);
            Root.transform.position = at;
            Hips = Child(Root.transform, "Hips", new Vector3(0, 1, 0));
            Arm = Child(Hips, "Arm", new Vector3(0.2f, 0.4f, 0));
            Hand = Child(Arm, "Hand", new Vector3(0, -0.3f, 0));
            Other = Child(Hips, "Other", new Vector3(-0.2f, 0.4f, 0));
            Marker = Child(Hand, "Marker", new Vector3(0, -0.1f, 0.03f));
            Player = Root.AddComponent<Engine.Animation>();
            Player.AddClip(Swing("swing", 1.2f, WrapMode.Loop, 70f));
            Player.AddClip(Swing("wave", 0.8f, WrapMode.Once, -50f));
            // Moves only the hips and the arm: the other joints keep what the last clip gave them.
            var hold = new AnimationClip("hold") { length = 1f, wrapMode = WrapMode.Loop };
            hold.Track("Hips").AddPosition(0f, Vector3.Zero);
            hold.Track("Hips").AddPosition(1f, new Vector3(0, -0.2f, 0.1f));
            hold.Track("Arm").AddRotation(0f, new Vector3(10, 0, 0));
            hold.Track("Arm").AddRotation(1f, new Vector3(-30, 20, 0));
            Player.AddClip(hold);
        }

        private static Transform Child(Transform parent, string name, Vector3 local)
        {
            var t = new GameObject(name).transform;
            t.SetParent(parent, false);
            t.localPosition = local;
            return t;
        }

        private static AnimationClip Swing(string name, float length, WrapMode wrap, float degrees)
        {
            var c = new AnimationClip(name) { length = length, wrapMode = wrap };
            c.Track("Hips").AddRotation(0f, new Vector3(0, 0, 0));
            c.Track("Hips").AddRotation(length, new Vector3(0, degrees * 0.3f, 0));
            c.Track("Arm").AddRotation(0f, new Vector3(0, 0, 0));
            c.Track("Arm").AddRotation(length * 0.5f, new Vector3(degrees, 0, 10));
            c.Track("Arm").AddRotation(length, new Vector3(degrees * 0.2f, 5, 0));
            c.Track("Hand").AddRotation(0f, new Vector3(0, 0, 0));
            c.Track("Hand").AddRotation(length, new Vector3(0, degrees, 0));
            c.Track("Other").AddRotation(0f, new Vector3(20, 0, 0));
            c.Track("Other").AddRotation(length, new Vector3(-degrees, 0, 0));
            return c;
        }

        /// <summary>Every value a reader could see: world matrices below the hand, local values, versions.</summary>
        public (Matrix4x4 Marker, Matrix4x4 Other, Quaternion Arm, Vector3 Hips) Read() =>
            (Marker.localToWorldMatrix, Other.localToWorldMatrix, Arm.localRotation, Hips.localPosition);
    }

    // What the script does at a step: plays, fades, moves the root; the same on both rigs.
    private static void Script(Rig r, int step)
    {
        switch (step)
        {
            case 0: r.Player.Play("swing"); break;
            case 20: r.Player.CrossFade("wave", 0.25f); break;
            case 45: r.Player.CrossFade("hold", 0.2f); break;
            case 70: r.Player.Play("swing"); break;
            case 85: r.Player.CrossFade("hold", 0.1f); break;
        }
        r.Root.transform.position += new Vector3(0.01f, 0f, 0.02f);
    }

    [Theory]
    [InlineData(1)]     // read every step
    [InlineData(7)]     // now and then, between fades
    [InlineData(33)]    // seldom: fades start and end unread
    [InlineData(1000)]  // only at the end
    public void Values_read_after_unread_frames_match_posing_every_frame(int readEvery)
    {
        using var host = HeadlessHost.ForTests();
        var eager = new Rig("Eager", new Vector3(0, 0, 0));
        var waiting = new Rig("Waiting", new Vector3(0, 0, 0));
        for (int i = 0; i < 110; i++)
        {
            Script(eager, i);
            Script(waiting, i);
            host.Runtime.Step(1f / 60f);
            var seen = eager.Read();
            if (i % readEvery == 0 || i == 109) Assert.Equal(seen, waiting.Read());
        }
    }

    [Fact]
    public void A_figure_nobody_reads_is_not_posed_and_a_read_poses_only_the_joints_it_needs()
    {
        using var host = HeadlessHost.ForTests();
        var rig = new Rig("Figure", Vector3.Zero);
        rig.Player.Play("swing");
        host.RunFrames(30);
        Assert.Equal(4, rig.Player.WaitingJoints);

        _ = rig.Marker.position;   // the hand, the arm and the hips; the other arm still waits
        Assert.Equal(1, rig.Player.WaitingJoints);
        _ = rig.Root.transform.position;
        Assert.Equal(1, rig.Player.WaitingJoints);
    }

    [Fact]
    public void A_write_to_a_waiting_joint_stands_until_the_next_pose()
    {
        using var host = HeadlessHost.ForTests();
        var eager = new Rig("Eager", Vector3.Zero);
        var waiting = new Rig("Waiting", Vector3.Zero);
        eager.Player.Play("swing");
        waiting.Player.Play("swing");
        host.RunFrames(10);
        _ = eager.Read();
        Quaternion set = Rotation.Euler(0f, 0f, 45f);
        eager.Arm.localRotation = set;
        waiting.Arm.localRotation = set;
        eager.Hand.Rotate(0f, 10f, 0f);
        waiting.Hand.Rotate(0f, 10f, 0f);
        Assert.Equal(eager.Read(), waiting.Read());
        Assert.Equal(set, waiting.Arm.localRotation);

        host.Runtime.Step(1f / 60f);
        Assert.NotEqual(set, waiting.Arm.localRotation);
        Assert.Equal(eager.Read(), waiting.Read());
    }

    [Fact]
    public void Objects_hung_on_or_taken_off_a_waiting_joint_see_its_pose()
    {
        using var host = HeadlessHost.ForTests();
        var eager = new Rig("Eager", Vector3.Zero);
        var waiting = new Rig("Waiting", Vector3.Zero);
        eager.Player.Play("swing");
        waiting.Player.Play("swing");
        host.RunFrames(12);
        _ = eager.Read();

        // A ball put in the hand keeps its place in the world or takes the hand's.
        var ballA = new GameObject("BallA").transform;
        var ballB = new GameObject("BallB").transform;
        ballA.position = ballB.position = new Vector3(0.3f, 1.2f, 0.4f);
        ballA.SetParent(eager.Hand, true);
        ballB.SetParent(waiting.Hand, true);
        Assert.Equal(ballA.localPosition, ballB.localPosition);
        var heldA = new GameObject("HeldA").transform;
        var heldB = new GameObject("HeldB").transform;
        heldA.SetParent(eager.Hand, false);
        heldB.SetParent(waiting.Hand, false);
        host.RunFrames(9);
        _ = eager.Read();
        Assert.Equal(heldA.localToWorldMatrix, heldB.localToWorldMatrix);
        Assert.Equal(heldA.rotation, heldB.rotation);

        // Taken off with a frame still waiting, it keeps where the hand had put it.
        host.Runtime.Step(1f / 60f);
        _ = eager.Read();
        heldA.SetParent(null, true);
        heldB.SetParent(null, true);
        Assert.Equal(heldA.position, heldB.position);
        Assert.Equal(eager.Read(), waiting.Read());
    }

    [Fact]
    public void Figures_sharing_a_clip_see_keys_added_to_it_when_posed_again()
    {
        using var host = HeadlessHost.ForTests();
        var a = new Rig("A", Vector3.Zero);
        var b = new Rig("B", new Vector3(3f, 0f, 0f));
        var clip = new AnimationClip("shared") { length = 2f, wrapMode = WrapMode.Once };
        clip.Track("Arm").AddRotation(0f, new Vector3(0, 0, 0));
        clip.Track("Arm").AddRotation(2f, new Vector3(60, 0, 0));
        a.Player.AddClip(clip);
        b.Player.AddClip(clip);
        a.Player.Play("shared");
        b.Player.Play("shared");
        Quaternion Expected() => Quaternion.Normalize(clip.Track("Arm").SampleRotation(a.Player["shared"]!.time));

        host.RunFrames(20);
        Assert.Equal(Expected(), a.Arm.localRotation);
        Assert.Equal(Expected(), b.Arm.localRotation);
        // Posed again at the same time: the new key counts, not the sample taken before it.
        clip.Track("Arm").AddRotation(0.5f, new Vector3(0, 80, 0));
        a.Player.Sample();
        b.Player.Sample();
        Assert.Equal(Expected(), a.Arm.localRotation);
        Assert.Equal(Expected(), b.Arm.localRotation);
    }

    [Fact]
    public void A_collider_on_a_waiting_joint_follows_the_pose()
    {
        using var host = HeadlessHost.ForTests();
        var eager = new Rig("Eager", Vector3.Zero);
        var waiting = new Rig("Waiting", Vector3.Zero);
        SphereCollider a = eager.Marker.gameObject.AddComponent<SphereCollider>();
        SphereCollider b = waiting.Marker.gameObject.AddComponent<SphereCollider>();
        eager.Player.Play("swing");
        waiting.Player.Play("swing");
        for (int i = 0; i < 40; i++)
        {
            host.Runtime.Step(1f / 60f);
            _ = eager.Read();
            if (i % 9 == 0) Assert.Equal(a.worldCenter, b.worldCenter);
        }
    }

    /// <summary>Keeps its object on a joint after the clips have posed it, at once or when next looked at.</summary>
    private sealed class Follower : MonoBehaviour
    {
        public Transform joint = null!;
        public Vector3 offset;
        public bool later;

        protected override void LateUpdate()
        {
            if (later) transform.SetToJoint(joint, offset);
            else transform.SetPositionAndRotation(joint.TransformPoint(offset), joint.rotation);
        }
    }

    private static Transform Follow(Rig rig, string parent, bool later)
    {
        var holder = rig.Root.transform;
        if (parent == "holder")
        {
            holder = new GameObject("Holder").transform;
            holder.SetParent(rig.Root.transform, false);
            holder.localPosition = new Vector3(0.1f, 0.5f, 0f);
            holder.localRotation = Rotation.Euler(0f, 30f, 0f);
        }
        var go = new GameObject("Follower");
        if (parent != "none") go.transform.SetParent(holder, false);
        var f = go.AddComponent<Follower>();
        (f.joint, f.offset, f.later) = (rig.Hand, new Vector3(0f, -0.12f, 0.03f), later);
        var tip = new GameObject("Tip").transform;
        tip.SetParent(go.transform, false);
        tip.localPosition = new Vector3(0f, -0.1f, 0.03f);
        return tip;
    }

    [Theory]
    [InlineData("root", 1)]
    [InlineData("root", 9)]
    [InlineData("holder", 4)]
    [InlineData("holder", 40)]
    [InlineData("none", 6)]
    public void An_object_set_to_a_waiting_joint_reads_as_if_set_at_once(string parent, int readEvery)
    {
        using var host = HeadlessHost.ForTests();
        var eager = new Rig("Eager", Vector3.Zero);
        var waiting = new Rig("Waiting", Vector3.Zero);
        Transform tipA = Follow(eager, parent, later: false);
        Transform tipB = Follow(waiting, parent, later: true);
        for (int i = 0; i < 110; i++)
        {
            // The figure moves after the follower was set and before it is read, as a fielder runs in Update.
            Script(eager, i);
            Script(waiting, i);
            if (i % readEvery == 0)
            {
                Assert.Equal(tipA.localToWorldMatrix, tipB.localToWorldMatrix);
                Assert.Equal(tipA.parent!.localRotation, tipB.parent!.localRotation);
            }
            host.Runtime.Step(1f / 60f);
        }
        Assert.Equal(eager.Read(), waiting.Read());
        Assert.Equal(tipA.position, tipB.position);
    }

    [Fact]
    public void A_follower_moved_by_hand_before_it_is_read_keeps_the_move()
    {
        using var host = HeadlessHost.ForTests();
        var rig = new Rig("Figure", Vector3.Zero);
        Transform tip = Follow(rig, "root", later: true);
        rig.Player.Play("swing");
        host.RunFrames(15);
        Assert.Equal(4, rig.Player.WaitingJoints);   // following the hand sampled nothing

        tip.parent!.localPosition = new Vector3(5f, 0f, 0f);
        Assert.Equal(new Vector3(5f, 0f, 0f), tip.parent.localPosition);
        host.Runtime.Step(1f / 60f);
        Assert.NotEqual(new Vector3(5f, 0f, 0f), tip.parent.localPosition);
    }
}
