namespace Engine;

/// <summary>
/// Assets by path without extension ("Teams/PremierLeagueTeams", "Sound/Cheer") under a root folder
/// (the assets folder beside the program). Loaders per asset type turn files into objects; a missing or
/// unreadable asset gives null and a log line, never an exception.
/// </summary>
public sealed class ResourceStore
{
    private readonly Dictionary<Type, (string[] Extensions, Func<string, string, object?> Load)> _loaders = new();
    private readonly Dictionary<(Type, string), object?> _cache = new();

    public ResourceStore(string root)
    {
        Root = root;
        RegisterLoader<TextAsset>(new[] { ".xml", ".txt", ".json", ".csv", ".clip", ".bytes", "" },
            (file, name) => new TextAsset(name, File.ReadAllBytes(file)));
        RegisterLoader<AudioClip>(new[] { ".wav", ".ogg" }, (file, name) => AudioClip.FromFile(file, name));
        RegisterLoader<Texture2D>(new[] { ".png" }, (file, _) => Texture2D.FromFile(file));
        // A picture asked for as a sprite is the whole image.
        RegisterLoader<Sprite>(new[] { ".png" }, (file, _) => Texture2D.FromFile(file) is { } t ? Sprite.Create(t) : null);
    }

    public string Root { get; }

    /// <summary>The assets folder copied beside the program.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "assets");

    public void RegisterLoader<T>(string[] extensions, Func<string, string, T?> load) where T : class =>
        _loaders[typeof(T)] = (extensions, (f, n) => load(f, n));

    /// <summary>The full path of an asset file, or null when there is none.</summary>
    public string? Locate(string path, params string[] extensions)
    {
        if (!IsSafe(path)) return null;
        string basePath = Path.Combine(Root, path.Replace('\\', '/'));
        foreach (string ext in extensions)
        {
            string f = basePath + ext;
            if (File.Exists(f)) return f;
        }
        return null;
    }

    private static bool IsSafe(string path) =>
        !string.IsNullOrWhiteSpace(path) && !Path.IsPathRooted(path) && !path.Split('/', '\\').Contains("..");

    public T? Load<T>(string path) where T : class
    {
        if (_cache.TryGetValue((typeof(T), path), out object? cached)) return (T?)cached;
        if (!_loaders.TryGetValue(typeof(T), out var loader))
        {
            Log.Error($"No loader for {typeof(T).Name} assets ('{path}')");
            return null;
        }
        string? file = Locate(path, loader.Extensions);
        if (file is null)
        {
            Log.Warn($"Resource '{path}' ({typeof(T).Name}) not found");
            _cache[(typeof(T), path)] = null;
            return null;
        }
        try
        {
            T? asset = (T?)loader.Load(file, Path.GetFileNameWithoutExtension(file));
            _cache[(typeof(T), path)] = asset;
            return asset;
        }
        catch (Exception ex)
        {
            // A loader may fail in its own way (bad JSON, bad XML); the game gets null either way.
            Log.Error($"Resource '{path}' could not be read: {ex.Message}");
            return null;
        }
    }

    /// <summary>Every asset of a type in a folder, by name order ("Sound/Commentary/Four").</summary>
    public List<T> LoadAll<T>(string folder) where T : class
    {
        var list = new List<T>();
        if (!IsSafe(folder) || !_loaders.TryGetValue(typeof(T), out var loader)) return list;
        string dir = Path.Combine(Root, folder);
        if (!Directory.Exists(dir)) return list;
        foreach (string f in Directory.GetFiles(dir).OrderBy(f => f, StringComparer.Ordinal))
        {
            string ext = Path.GetExtension(f);
            if (!loader.Extensions.Contains(ext)) continue;
            T? a = Load<T>(Path.Combine(folder, Path.GetFileNameWithoutExtension(f)).Replace('\\', '/'));
            if (a is not null) list.Add(a);
        }
        return list;
    }
}
