using Engine;

namespace Cricket.Field.Figures;

/// <summary>
/// Every figure clip, loaded once from assets/clips without a window: one folder per set (batsman, bowler,
/// fielder, keeper, umpire, the stumps, the ceremony's captain) of clip files, and in the batsman's folder the batting table ("batting") that
/// the stroke generator turns into clips. Clips are shared by every figure that plays them.
/// </summary>
public sealed class ClipLibrary
{
    public const string Batsman = "batsman", Bowler = "bowler", Fielder = "fielder", Keeper = "keeper", Umpire = "umpire";
    public const string Stumps = "stumps", Captain = "captain";
    public static readonly string[] SetNames = { Batsman, Bowler, Fielder, Keeper, Umpire, Stumps, Captain };
    public const string BattingTable = "batting";

    private readonly Dictionary<string, List<AnimationClip>> _sets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ShotParameters> _shots = new(StringComparer.Ordinal);

    /// <summary>The library of the current runtime, loaded through its resources on first use.</summary>
    public static ClipLibrary Current
    {
        get
        {
            Runtime rt = Runtime.Current;
            ClipLibrary? lib = rt.GetService<ClipLibrary>();
            if (lib is not null) return lib;
            lib = Load(rt.GetService<ResourceStore>() ?? new ResourceStore(ResourceStore.DefaultRoot));
            foreach (string problem in ClipCatalogue.Check(lib)) Log.Warn("Clip catalogue: " + problem);
            rt.SetService(lib);
            return lib;
        }
    }

    public static ClipLibrary Load(ResourceStore store)
    {
        var lib = new ClipLibrary();
        foreach (string set in SetNames)
        {
            var list = new List<AnimationClip>();
            foreach (TextAsset asset in store.LoadAll<TextAsset>("clips/" + set))
            {
                if (asset.name == BattingTable)
                {
                    foreach (ShotParameters shot in ShotParameters.ParseTable(asset.text, "clips/" + set + "/" + asset.name))
                    {
                        lib._shots[shot.Name] = shot;
                        list.Add(ShotClipGenerator.Generate(shot));
                    }
                }
                else list.AddRange(ClipReader.Parse(asset.text, "clips/" + set + "/" + asset.name));
            }
            if (list.Count == 0) Log.Warn($"No clips for the {set} figures under clips/{set}");
            lib._sets[set] = list;
        }
        return lib;
    }

    public IReadOnlyList<AnimationClip> Set(string set) =>
        _sets.TryGetValue(set, out List<AnimationClip>? l) ? l : Array.Empty<AnimationClip>();

    public IEnumerable<AnimationClip> All => _sets.Values.SelectMany(l => l);

    public AnimationClip? Find(string set, string clip)
    {
        foreach (AnimationClip c in Set(set))
            if (c.name == clip) return c;
        return null;
    }

    /// <summary>The table line a batting clip was made from, or null.</summary>
    public ShotParameters? Shot(string name) => _shots.GetValueOrDefault(name);
    public IReadOnlyCollection<ShotParameters> Shots => _shots.Values;

    /// <summary>Gives a clip player every clip of the named sets (a later set's clip replaces one of the same name).</summary>
    public void AddTo(Engine.Animation player, params string[] sets)
    {
        foreach (string s in sets)
            foreach (AnimationClip c in Set(s))
                player.AddClip(c);
    }
}
