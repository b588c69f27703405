using System.Numerics;

namespace Engine.Tests.Objects;

/// <summary>
/// Values kept between frames (whether an object is active in the hierarchy, the local matrix) must follow
/// every change that can move them, whichever order the changes and reads come in.
/// </summary>
public sealed class CachedHierarchyTests
{
    [Fact]
    public void Active_in_hierarchy_follows_every_active_flag_and_parent_change()
    {
        using var rt = new Runtime();
        var root = new GameObject("root");
        var mid = new GameObject("mid");
        var leaf = new GameObject("leaf");
        var other = new GameObject("other");
        mid.transform.SetParent(root.transform);
        leaf.transform.SetParent(mid.transform);
        Assert.True(leaf.activeInHierarchy);

        root.SetActive(false);
        Assert.False(leaf.activeInHierarchy);
        Assert.False(mid.activeInHierarchy);

        leaf.transform.SetParent(other.transform);   // out from under the hidden root
        Assert.True(leaf.activeInHierarchy);

        other.SetActive(false);
        Assert.False(leaf.activeInHierarchy);
        leaf.transform.SetParent(null);
        Assert.True(leaf.activeInHierarchy);

        leaf.transform.SetParent(mid.transform);
        Assert.False(leaf.activeInHierarchy);
        root.SetActive(true);
        Assert.True(leaf.activeInHierarchy);
        mid.SetActive(false);
        Assert.False(leaf.activeInHierarchy);
        Assert.True(root.activeInHierarchy);
    }

    [Fact]
    public void A_child_world_position_follows_its_parent_and_its_own_changes_in_any_order()
    {
        using var rt = new Runtime();
        var parent = new GameObject("p").transform;
        var child = new GameObject("c").transform;
        child.SetParent(parent);
        child.localPosition = new Vector3(1, 0, 0);
        Assert.Equal(new Vector3(1, 0, 0), child.position);

        parent.localPosition = new Vector3(0, 5, 0);
        Assert.Equal(new Vector3(1, 5, 0), child.position);

        parent.localRotation = Rotation.Euler(new Vector3(0, 0, 90));   // the child's local matrix stays as it was
        Vector3 turned = child.position;
        Assert.True(Vector3.Distance(new Vector3(0, 6, 0), turned) < 1e-4f, turned.ToString());

        child.localScale = new Vector3(2, 2, 2);
        child.localPosition = new Vector3(2, 0, 0);
        Assert.True(Vector3.Distance(new Vector3(0, 7, 0), child.position) < 1e-4f, child.position.ToString());
        Assert.True(Vector3.Distance(new Vector3(0, 7, 0) + new Vector3(0, 2, 0), child.TransformPoint(new Vector3(1, 0, 0))) < 1e-4f);
    }

    [Fact]
    public void A_pose_that_does_not_move_a_joint_leaves_it_unchanged_and_a_moving_one_moves_it()
    {
        using var rt = new Runtime();
        var go = new GameObject("j");
        Transform t = go.transform;
        Quaternion q = Rotation.Euler(new Vector3(10, 20, 30));
        t.localRotation = q;
        int v = t.Version;
        t.SetLocalRotationIfChanged(q);
        t.SetLocalPositionIfChanged(t.localPosition);
        Assert.Equal(v, t.Version);

        t.SetLocalRotationIfChanged(q * 2f);   // not unit: written normalised, like localRotation
        Assert.Equal(v, t.Version);
        t.SetLocalRotationIfChanged(Rotation.Euler(new Vector3(10, 20, 31)));
        t.SetLocalPositionIfChanged(new Vector3(0, 1, 0));
        Assert.Equal(v + 2, t.Version);
        Assert.Equal(new Vector3(0, 1, 0), t.position);
    }
}
