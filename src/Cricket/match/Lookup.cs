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
    // Moves when another world starts, which forgets every kept object at once.
    private static int _era;

    // One slot per type: asked every frame by many callers, a dictionary look-up per ask adds up.
    private static class Kept<T> where T : Component
    {
        public static T? found;
        public static int era = -1;
    }

    public static T? Of<T>() where T : Component
    {
        Runtime? world = Runtime.CurrentOrNull;
        if (world is null) return null;
        if (!ReferenceEquals(world, _world))
        {
            _era++;
            _world = world;
        }
        if (Kept<T>.era == _era && Kept<T>.found is { IsDestroyed: false } c) return c;
        T? found = EngineObject.FindObjectOfType<T>();
        Kept<T>.found = found;
        Kept<T>.era = _era;
        return found;
    }
}
