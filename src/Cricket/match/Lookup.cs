using Engine;

namespace Cricket.Match;

/// <summary>
/// The one rule by which every scene service is found, <see cref="Cricket.Core.GenericSingleton{T}"/> included:
/// the first active object of the type in the loaded scenes. A found object is kept until it is destroyed or
/// another world starts, since the referee asks every frame; none found is searched again on the next ask.
/// </summary>
public static class Lookup
{
    private static Runtime? _world;
    private static readonly Dictionary<Type, Component> Found = new();

    public static T? Of<T>() where T : Component
    {
        if (!Runtime.HasCurrent) return null;
        var world = Runtime.Current;
        if (!ReferenceEquals(world, _world))
        {
            Found.Clear();
            _world = world;
        }
        if (Found.TryGetValue(typeof(T), out var c) && !c.IsDestroyed) return (T)c;
        T? found = EngineObject.FindObjectOfType<T>();
        if (found is not null) Found[typeof(T)] = found;
        else Found.Remove(typeof(T));
        return found;
    }
}
