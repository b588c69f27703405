/*
 * Parses the text assets of one folder into animation clips on first use and keeps the result as a
 * service of the current Runtime, so later reads reuse it and a new Runtime loads again.
 * IntroScript looks its clips up by name.
 */
using Engine;

namespace Cricket.Presentation.Intro;

/// <summary>The cameras' cut-scene clips under clips/cameras, read once per runtime.</summary>
public sealed class CameraClips
{
    public const string Folder = "clips/cameras";
    public const string BeforeMatch = "Before_Match", BatsmenEntry = "New_Innings_batsmen_Entry";

    public IReadOnlyList<AnimationClip> Clips { get; }

    private CameraClips(IReadOnlyList<AnimationClip> clips) => Clips = clips;

    public static CameraClips Current
    {
        get
        {
            Runtime rt = Runtime.Current;
            if (rt.GetService<CameraClips>() is { } loaded) return loaded;
            var store = rt.GetService<ResourceStore>() ?? new ResourceStore(ResourceStore.DefaultRoot);
            var clips = new List<AnimationClip>();
            foreach (TextAsset asset in store.LoadAll<TextAsset>(Folder))
                clips.AddRange(ClipReader.Parse(asset.text, Folder + "/" + asset.name));
            // An empty set is still registered below, so the folder is not read again in this
            // runtime.
            if (clips.Count == 0) Log.Warn("No camera clips under " + Folder + "; the intro hands back on a timer");
            var lib = new CameraClips(clips);
            rt.SetService(lib);
            return lib;
        }
    }

    /// <summary>
    /// Names must match exactly, including case; the first match wins, and null means the clip is
    /// missing.
    /// </summary>
    public AnimationClip? Find(string name)
    {
        foreach (AnimationClip c in Clips)
            if (c.name == name) return c;
        return null;
    }
}
