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
    [InlineData("rename")]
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
            case "rename": b.name = "renamed"; break;
        }

        if (change != "rename") Assert.NotEqual(before, EngineObject.FindObjectsOfType<Marker>(includeInactive: true));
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

    // Asked once before the change, so a kept answer would be the old one.
    [Theory]
    [InlineData("hide the first", "second")]
    [InlineData("hide its parent", "second")]
    [InlineData("rename the first", "second")]
    [InlineData("destroy the first", "second")]
    [InlineData("move the second ahead", "second")]
    [InlineData("show a hidden one ahead", "hidden")]
    [InlineData("make one ahead", "made")]
    [InlineData("rename one ahead", "renamed")]
    public void Finding_by_name_follows_every_change_that_moves_the_answer(string change, string expected)
    {
        using var rt = new Runtime();
        var holder = new GameObject("holder");
        var hidden = new GameObject("spot") { tag = "hidden" };
        hidden.transform.SetParent(holder.transform);
        hidden.SetActive(false);
        var parent = new GameObject("parent");
        var first = new GameObject("spot") { tag = "first" };
        first.transform.SetParent(parent.transform);
        var other = new GameObject("other");
        other.transform.SetParent(holder.transform);
        var second = new GameObject("spot") { tag = "second" };
        Assert.Same(first, GameObject.Find("spot"));
        Assert.Same(first, GameObject.Find("parent/spot"));

        switch (change)
        {
            case "hide the first": first.SetActive(false); break;
            case "hide its parent": parent.SetActive(false); break;
            case "rename the first": first.name = "gone"; break;
            case "destroy the first": EngineObject.DestroyImmediate(first); break;
            case "move the second ahead": second.transform.SetParent(holder.transform); break;
            case "show a hidden one ahead": hidden.SetActive(true); break;
            case "make one ahead": new GameObject("spot") { tag = "made" }.transform.SetParent(holder.transform); break;
            case "rename one ahead": other.name = "spot"; other.tag = "renamed"; break;
        }

        Assert.Equal(expected, GameObject.Find("spot")?.tag);
    }
}
