using Cricket.Match;
using Engine;

namespace Cricket.Core;

/// <summary>
/// Base of the scene singletons, found by the same rule as every other scene service (<see cref="Lookup"/>):
/// the first active object of type T, kept until it is destroyed. Nothing is ever created on demand, so
/// callers that may run where no such object exists must allow for none.
/// </summary>
public abstract class GenericSingleton<T> : MonoBehaviour where T : GenericSingleton<T>
{
    public static T? Instance;

    public static T? instance => Instance = Lookup.Of<T>();
}
