using System.Reflection;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// Calls a screen of the menu scene by its class and method names when both exist, and logs when not:
/// the menus reach the store, rewards, settings and tournament screens this way, so a scene without one
/// of them (a test, a showcase) goes on without it.
/// </summary>
public static class MenuHooks
{
    /// <summary>The first active component of the named class in the loaded scenes, or none.</summary>
    public static MonoBehaviour? Find(string typeName)
    {
        if (!Runtime.HasCurrent) return null;
        foreach (MonoBehaviour m in EngineObject.FindObjectsOfType<MonoBehaviour>())
            if (m.GetType().Name == typeName) return m;
        return null;
    }

    /// <summary>Runs the public no-argument method on the named screen; false (with a log line) when either is missing.</summary>
    public static bool Call(string typeName, string method)
    {
        MonoBehaviour? target = Find(typeName);
        if (target is null)
        {
            Log.Info($"{typeName} is not in this scene; {method} skipped");
            return false;
        }
        MethodInfo? m = target.GetType().GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
        if (m is null)
        {
            Log.Info($"{typeName} has no {method}; skipped");
            return false;
        }
        m.Invoke(target, null);
        return true;
    }

    /// <summary>Sets a public bool field or property of the named screen when it has one.</summary>
    public static void SetFlag(string typeName, string member, bool value)
    {
        MonoBehaviour? target = Find(typeName);
        if (target is null) return;
        Type t = target.GetType();
        if (t.GetField(member) is { } f && f.FieldType == typeof(bool)) f.SetValue(target, value);
        else if (t.GetProperty(member) is { CanWrite: true } p && p.PropertyType == typeof(bool)) p.SetValue(target, value);
    }
}
