using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The stored key-value settings of integers, floats and strings. Kept in memory and written to one JSON
/// file atomically (temporary file, flush, rename) when dirty at the end of a frame and on quit, so a crash
/// loses at most the last frame and never leaves a half-written file. A damaged file is logged, kept aside
/// and the game starts with defaults.
/// </summary>
public sealed class SettingsStore
{
    private enum Kind { Int, Float, String }

    private readonly Dictionary<string, (Kind Kind, string Text)> _values = new(StringComparer.Ordinal);
    private readonly string? _path;

    /// <summary>An in-memory store (tests, tools) that writes nothing.</summary>
    public SettingsStore() { }

    public SettingsStore(string path)
    {
        _path = path;
        Load();
    }

    public string? FilePath => _path;
    public bool IsDirty { get; private set; }
    public int Count => _values.Count;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0)
    {
        if (!_values.TryGetValue(key, out var v)) return defaultValue;
        return v.Kind switch
        {
            Kind.Int => int.TryParse(v.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i) ? i : defaultValue,
            Kind.Float => float.TryParse(v.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) ? (int)f : defaultValue,
            _ => defaultValue,
        };
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        if (!_values.TryGetValue(key, out var v) || v.Kind == Kind.String) return defaultValue;
        return float.TryParse(v.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) ? f : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        if (!_values.TryGetValue(key, out var v) || v.Kind != Kind.String) return defaultValue;
        return v.Text;
    }

    public void SetInt(string key, int value) => Set(key, Kind.Int, value.ToString(CultureInfo.InvariantCulture));
    public void SetFloat(string key, float value) => Set(key, Kind.Float, value.ToString("R", CultureInfo.InvariantCulture));
    public void SetString(string key, string? value) => Set(key, Kind.String, value ?? "");

    private void Set(string key, Kind kind, string text)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old.Kind == kind && old.Text == text) return;
        _values[key] = (kind, text);
        IsDirty = true;
    }

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        IsDirty = true;
    }

    /// <summary>Writes the file now if anything changed. False (logged) when the write failed.</summary>
    public bool Save()
    {
        if (!IsDirty) return true;
        if (_path is null) { IsDirty = false; return true; }
        string tmp = _path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            using (var w = new Utf8JsonWriter(fs, new JsonWriterOptions { Indented = true }))
            {
                w.WriteStartObject();
                foreach (var (key, (kind, text)) in _values)
                {
                    w.WriteStartObject(key);
                    w.WriteString("t", kind switch { Kind.Int => "i", Kind.Float => "f", _ => "s" });
                    w.WriteString("v", text);
                    w.WriteEndObject();
                }
                w.WriteEndObject();
                w.Flush();
                fs.Flush(true);
            }
            File.Move(tmp, _path, overwrite: true);
            IsDirty = false;
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot write settings to {_path}: {ex.Message}");
            try { File.Delete(tmp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            return false;
        }
    }

    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    private void Load()
    {
        if (_path is null || !File.Exists(_path)) return;
        try
        {
            ReadOnlyMemory<byte> bytes = File.ReadAllBytes(_path);
            if (bytes.Span.StartsWith(Utf8Bom)) bytes = bytes[Utf8Bom.Length..];   // editors may add one
            using var doc = JsonDocument.Parse(bytes);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("not an object");
            foreach (JsonProperty p in doc.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind != JsonValueKind.Object ||
                    !p.Value.TryGetProperty("t", out JsonElement t) || !p.Value.TryGetProperty("v", out JsonElement v) ||
                    t.ValueKind != JsonValueKind.String || v.ValueKind != JsonValueKind.String)
                {
                    Log.Warn($"Settings entry '{p.Name}' is damaged; it reads as its default");
                    continue;
                }
                Kind kind = t.GetString() switch { "i" => Kind.Int, "f" => Kind.Float, _ => Kind.String };
                _values[p.Name] = (kind, v.GetString() ?? "");
            }
        }
        // Any failure to read is damage: bad JSON, but also bytes that are not UTF-8 or a lone surrogate
        // escape, which only throw (InvalidOperationException) when a name or value is read.
        catch (Exception ex)
        {
            string aside = _path + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
            Log.Error($"Settings file {_path} is damaged ({ex.Message}); kept as {aside}, starting with defaults");
            _values.Clear();
            try { File.Move(_path, aside, overwrite: true); }
            catch (Exception moveEx) when (moveEx is IOException or UnauthorizedAccessException) { Log.Error($"Cannot move the damaged settings aside: {moveEx.Message}"); }
        }
    }
}

/// <summary>Saves the settings at the end of any frame that changed them.</summary>
internal sealed class SettingsSaveSystem : IFrameSystem
{
    public void Step(Runtime runtime)
    {
        SettingsStore? s = runtime.GetService<SettingsStore>();
        if (s is { IsDirty: true }) s.Save();
    }
}
