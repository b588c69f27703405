using System.Globalization;
using System.Numerics;
using Engine;

namespace Cricket.Field.FieldSets;

/// <summary>
/// The 25 field sets, read once from assets/fieldsets without a window. Lines:
/// <code>
/// set 1  power play: fine leg and third man out
///   1  -2.6  21.3  first slip
/// </code>
/// a set header (number, name), then one line per fielder (number 1 to 9, x, z on the ground, the name of
/// the place). A bad line is logged and skipped; a fielder with no line, or every fielder when the file is
/// missing, stands at a safe default place. After reading, every set is checked against its code and each
/// fault is logged.
/// </summary>
public sealed class FieldSetCatalogue
{
    public const int SetCount = 25, FielderCount = 9;
    public const string AssetPath = "fieldsets/fieldsets";

    private readonly FieldSet[] _sets = new FieldSet[SetCount + 1];

    private FieldSetCatalogue()
    {
        for (int k = 1; k <= SetCount; k++) _sets[k] = new FieldSet(k, "");
    }

    /// <summary>The name of the scene marker of a set's fielder.</summary>
    public static string MarkerName(int set, int fielder) => $"FieldRestriction{set}_Fielder{fielder}";

    /// <summary>The catalogue of the current runtime, loaded through its resources on first use.</summary>
    public static FieldSetCatalogue Current
    {
        get
        {
            Runtime rt = Runtime.Current;
            FieldSetCatalogue? c = rt.GetService<FieldSetCatalogue>();
            if (c is not null) return c;
            c = Load(rt.GetService<ResourceStore>() ?? new ResourceStore(ResourceStore.DefaultRoot));
            rt.SetService(c);
            return c;
        }
    }

    /// <summary>Set 1 to 25.</summary>
    public FieldSet this[int set] => _sets[set];

    public IEnumerable<FieldSet> Sets => _sets.Skip(1);

    public Vector3 Position(int set, int fielder) => _sets[set].Position(fielder);

    /// <summary>
    /// Where a fielder stands when his set gives no place: a ring of nine inside the circle, clear of the
    /// pitch, the keeper and the bowler's run-up.
    /// </summary>
    public static Vector3 DefaultPosition(int fielder)
    {
        float heading = (20f + 40f * (Math.Clamp(fielder, 1, FielderCount) - 1)) * (MathF.PI / 180f);
        return new Vector3(24f * MathF.Cos(heading), 0f, 24f * MathF.Sin(heading));
    }

    public static FieldSetCatalogue Load(ResourceStore store)
    {
        TextAsset? asset = store.Load<TextAsset>(AssetPath);
        if (asset is null)
        {
            Log.Error($"No field sets at {AssetPath}; every fielder stands at his default place");
            return new FieldSetCatalogue();
        }
        FieldSetCatalogue catalogue = Parse(asset.text, AssetPath);
        foreach (string fault in FieldSetCheck.Verify(catalogue))
            Log.Warn($"{AssetPath}: {fault}");
        return catalogue;
    }

    public static FieldSetCatalogue Parse(string text, string source)
    {
        var catalogue = new FieldSetCatalogue();
        var seen = new bool[SetCount + 1];
        FieldSet? open = null;
        foreach (var (number, line) in DataLines.Read(text))
        {
            string[] t = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (t[0] == "set")
            {
                open = null;
                if (t.Length < 2 || !int.TryParse(t[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int k) || k < 1 || k > SetCount)
                {
                    Log.Warn($"{source}:{number}: a set needs a number from 1 to {SetCount}; its lines are skipped");
                    continue;
                }
                if (seen[k])
                {
                    Log.Warn($"{source}:{number}: set {k} appears twice; the second is skipped");
                    continue;
                }
                seen[k] = true;
                open = catalogue._sets[k] = new FieldSet(k, string.Join(' ', t.Skip(2)));
                continue;
            }
            if (open is null)
            {
                Log.Warn($"{source}:{number}: fielder line outside a set; line skipped");
                continue;
            }
            if (!ParseFielder(t, out int fielder, out Vector3 position, out string name, out string? error))
            {
                Log.Warn($"{source}:{number}: {error}; line skipped");
                continue;
            }
            if (!open.Place(fielder, position, name))
                Log.Warn($"{source}:{number}: fielder {fielder} of set {open.Number} is already placed; line skipped");
        }
        for (int k = 1; k <= SetCount; k++)
        {
            var missing = Enumerable.Range(1, FielderCount).Where(i => !catalogue._sets[k].IsAuthored(i)).ToList();
            if (missing.Count > 0)
                Log.Warn($"{source}: set {k} has no place for fielder(s) {string.Join(", ", missing)}; they stand at their default places");
        }
        return catalogue;
    }

    private static bool ParseFielder(string[] t, out int fielder, out Vector3 position, out string name, out string? error)
    {
        fielder = 0;
        position = default;
        name = "";
        error = null;
        if (t.Length < 3) { error = "a fielder line needs a number, x and z"; return false; }
        if (!int.TryParse(t[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out fielder) || fielder < 1 || fielder > FielderCount)
        {
            error = $"fielder number '{t[0]}' is not 1 to {FielderCount}";
            return false;
        }
        if (!TryFloat(t[1], out float x) || !TryFloat(t[2], out float z))
        {
            error = $"place '{t[1]} {t[2]}' is not two numbers";
            return false;
        }
        position = new Vector3(x, 0f, z);
        name = string.Join(' ', t.Skip(3));
        return true;
    }

    private static bool TryFloat(string s, out float v) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && float.IsFinite(v);
}
