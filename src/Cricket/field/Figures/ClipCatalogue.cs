using Engine;

namespace Cricket.Field.Figures;

/// <summary>
/// Every clip the field, replay and ceremony code plays by name, with what it needs of the clip
/// (<see cref="ClipRequirement"/>). <see cref="Check"/> runs when the library loads (each problem is logged)
/// and in the tests, so a mis-authored clip shows up before a ball is bowled. The lists by set are in
/// ClipCatalogue.Figures.cs and ClipCatalogue.Batting.cs.
/// </summary>
public static partial class ClipCatalogue
{
    private static IReadOnlyList<ClipRequirement>? _all;

    public static IReadOnlyList<ClipRequirement> All => _all ??= Build();

    private static List<ClipRequirement> Build()
    {
        var list = new List<ClipRequirement>();
        AddBowler(list);
        AddFielder(list);
        AddKeeper(list);
        AddUmpire(list);
        AddStumps(list);
        AddCaptain(list);
        AddBatting(list);
        return list;
    }

    public static IEnumerable<ClipRequirement> OfSet(string set) => All.Where(r => r.Set == set);

    /// <summary>Every way the library falls short of the catalogue, and every clip event whose receiver or method is missing.</summary>
    public static List<string> Check(ClipLibrary lib)
    {
        var problems = new List<string>();
        foreach (ClipRequirement r in All)
        {
            AnimationClip? clip = lib.Find(r.Set, r.Name);
            if (clip is null) { problems.Add($"{r.Set}/{r.Name} is missing"); continue; }
            CheckClip(r, clip, lib, problems);
        }
        foreach (string set in ClipLibrary.SetNames)
            foreach (AnimationClip clip in lib.Set(set))
                CheckReceiver(set, clip, problems);
        return problems;
    }

    private static void CheckClip(ClipRequirement r, AnimationClip clip, ClipLibrary lib, List<string> problems)
    {
        string id = r.Set + "/" + r.Name;
        float frames = clip.frames;
        float need = MathF.Max(r.MinFrames, r.KeyFrames.Count > 0 ? r.KeyFrames.Max() : 0f);
        if (frames + 1e-3f < need) problems.Add($"{id} lasts {Num(frames)} frames; needs {Num(need)}");
        if (r.Wrap is { } w && Effective(clip.wrapMode) != w) problems.Add($"{id} wraps {clip.wrapMode}; needs {w}");

        float last = -1f;
        foreach (string name in r.Events)
        {
            AnimationEvent? e = clip.FindEvent(name);
            if (e is null) { problems.Add($"{id} has no event {name}"); continue; }
            float at = e.time * clip.frameRate;
            if (at <= last) problems.Add($"{id}: {name} at frame {Num(at)} is not after the event before it");
            last = at;
        }
        if (r.EventAfter is { } after)
        {
            AnimationEvent? e = clip.FindEvent(after.Event);
            if (e is not null && e.time * clip.frameRate <= after.Frame)
                problems.Add($"{id}: {after.Event} at frame {Num(e.time * clip.frameRate)} must come after frame {Num(after.Frame)}");
        }
        if (r.EventAtEnd is { } end)
        {
            AnimationEvent? e = clip.FindEvent(end);
            if (e is null) problems.Add($"{id} has no event {end}");
            else if ((clip.length - e.time) * clip.frameRate > 1f) problems.Add($"{id}: {end} must fire at the clip's end");
        }
        if (r.ContactFrame is not null || r.ReturnFrame is not null)
        {
            ShotParameters? shot = lib.Shot(r.Name);
            if (shot is null) problems.Add($"{id} is not made from the batting table");
            else
            {
                if (r.ContactFrame is { } c && shot.ContactFrame != c)
                    problems.Add($"{id} meets the ball at frame {Num(shot.ContactFrame)}; the timing needs {Num(c)}");
                if (r.ReturnFrame is { } ret && shot.ReturnFrame != ret)
                    problems.Add($"{id} starts back at frame {Num(shot.ReturnFrame)}; the stumping code needs {Num(ret)}");
            }
        }
    }

    private static void CheckReceiver(string set, AnimationClip clip, List<string> problems)
    {
        if (clip.events.Count == 0) return;
        string id = set + "/" + clip.name;
        Type? receiver = clip.eventReceiver is null ? null : ReceiverType(clip.eventReceiver);
        if (receiver is null) { problems.Add($"{id} has events but no receiving component ('{clip.eventReceiver}')"); return; }
        foreach (AnimationEvent e in clip.events)
            if (MethodCache.FindMessage(receiver, e.functionName) is null)
                problems.Add($"{id}: {receiver.Name} has no method {e.functionName}");
    }

    private static Dictionary<string, Type>? _behaviours;

    /// <summary>A component type of the game by its name, or null.</summary>
    public static Type? ReceiverType(string name)
    {
        _behaviours ??= typeof(ClipCatalogue).Assembly.GetTypes()
            .Where(t => typeof(Behaviour).IsAssignableFrom(t) && !t.IsAbstract)
            .GroupBy(t => t.Name).ToDictionary(g => g.Key, g => g.First(), StringComparer.Ordinal);
        return _behaviours.GetValueOrDefault(name);
    }

    private static WrapMode Effective(WrapMode w) => w == WrapMode.Default ? WrapMode.Once : w;

    private static string Num(float v) => v.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
}
