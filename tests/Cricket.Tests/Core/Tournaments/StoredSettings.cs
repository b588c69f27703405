using Engine;
using Xunit;

namespace Cricket.Tests.Core.Tournaments;

/// <summary>The stored settings as a restarted game finds them: written to disk, then read back from the file.</summary>
internal static class StoredSettings
{
    public static void ReloadFromDisk()
    {
        SettingsStore? store = Runtime.Current.GetService<SettingsStore>();
        Assert.NotNull(store);
        Assert.True(store.Save());
        string? path = store.FilePath;
        Assert.NotNull(path);
        Runtime.Current.SetService(new SettingsStore(path));
    }
}
