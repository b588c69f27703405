using System.Numerics;

namespace Engine.Tests.Objects;

/// <summary>
/// A list found by type is kept while <see cref="GameObject.ObjectSetVersion"/> holds still, so every change
/// that can alter such a search (or its order) must move the count, and the frequent changes that cannot must not.
/// The count is shared by every runtime, so these run one at a time.
/// </summary>
[Collection("GameState")]
public sealed class ObjectSetVersionTests
{
    private sealed class Marker : Behaviour { }

    [Theory]
    [InlineData("new object")]
    [InlineData("add component")]
    [InlineData("destroy component")]
    [InlineData("destroy object now")]
    [InlineData("reparent")]
    [InlineData("unparent")]
    [InlineData("sibling order")]
    [InlineData("clone")]
    [InlineData("keep across loads")]
    public void Every_change_that_alters_a_search_by_type_moves_the_count(string change)
    {
        using var rt = new Runtime();
        var a = new GameObject("a");
        var b = new GameObject("b");
        Marker ma = a.AddComponent<Marker>();
        b.AddComponent<Marker>();
        var child = new GameObject("child");
        child.AddComponent<Marker>();
        child.transform.SetParent(a.transform);
        var second = new GameObject("second");
        second.AddComponent<Marker>();
        second.transform.SetParent(a.transform);
        List<Marker> before = EngineObject.FindObjectsOfType<Marker>(includeInactive: true);
        long version = GameObject.ObjectSetVersion;

        switch (change)
        {
            case "new object": new GameObject("c").AddComponent<Marker>(); break;
            case "add component": b.AddComponent<Marker>(); break;
            case "destroy component": EngineObject.Destroy(ma); break;
            case "destroy object now": EngineObject.DestroyImmediate(b); break;
            case "reparent": b.transform.SetParent(child.transform); break;
            case "unparent": child.transform.SetParent(null); break;
            case "sibling order": second.transform.SetAsFirstSibling(); break;
            case "clone": EngineObject.Instantiate(b); break;
            case "keep across loads": EngineObject.DontDestroyOnLoad(a); break;
        }

        Assert.NotEqual(before, EngineObject.FindObjectsOfType<Marker>(includeInactive: true));
        Assert.NotEqual(version, GameObject.ObjectSetVersion);
    }

    [Fact]
    public void Hiding_moving_and_disabling_leave_the_count_alone()
    {
        using var rt = new Runtime();
        var a = new GameObject("a");
        a.AddComponent<Marker>();
        var child = new GameObject("child");
        child.transform.SetParent(a.transform);
        long version = GameObject.ObjectSetVersion;

        a.SetActive(false);
        child.SetActive(false);
        a.SetActive(true);
        child.transform.position = new Vector3(1f, 2f, 3f);
        a.transform.rotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0f, 0f);
        a.GetComponent<Marker>()!.enabled = false;

        Assert.Equal(version, GameObject.ObjectSetVersion);
    }
}
