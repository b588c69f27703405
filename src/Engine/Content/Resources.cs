namespace Engine;

/// <summary>The current host's assets, with the names game code uses.</summary>
public static class Resources
{
    private static ResourceStore S
    {
        get
        {
            Runtime rt = Runtime.Current;
            return rt.GetOrAddService(static _ => new ResourceStore(ResourceStore.DefaultRoot));
        }
    }

    public static T? Load<T>(string path) where T : class => S.Load<T>(path);
    public static List<T> LoadAll<T>(string folder) where T : class => S.LoadAll<T>(folder);
}
