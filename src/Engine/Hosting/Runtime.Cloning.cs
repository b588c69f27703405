using System.Collections;
using System.Reflection;

namespace Engine;

public sealed partial class Runtime
{
    private static readonly Dictionary<Type, FieldInfo[]> RefFields = new();

    /// <summary>
    /// Deep copy of an object tree with its components. Component fields that point into the copied tree
    /// (objects, components, lists and arrays of them) are pointed at the copies; other reference fields are
    /// shared unless the component copies them in <see cref="Component.OnCloned"/>.
    /// </summary>
    internal T Instantiate<T>(T original, Transform? parent, System.Numerics.Vector3? position, System.Numerics.Quaternion? rotation) where T : EngineObject
    {
        GameObject srcRoot = original switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => throw new ArgumentException("only objects and components can be copied"),
        };
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        GameObject copy = CopyTree(srcRoot, map);
        copy.name = srcRoot.name + "(Clone)";

        foreach (var (src, dst) in map)
            if (dst is Component dc && dc is not Transform) Remap(dc, map);
        foreach (var (src, dst) in map)
            if (dst is Component dc && dc is not Transform) Guard(dc, "OnCloned", () => dc.OnCloned((Component)src));

        if (parent is not null) copy.transform.SetParent(parent, false);
        if (position is not null) copy.transform.position = position.Value;
        if (rotation is not null) copy.transform.rotation = rotation.Value;

        if (copy.activeInHierarchy) ActivateTree(copy);
        return original is GameObject ? (T)(EngineObject)copy : (T)map[original];
    }

    private GameObject CopyTree(GameObject src, Dictionary<EngineObject, EngineObject> map)
    {
        var dst = new GameObject(src.name) { layer = src.layer, tag = src.tag };
        // The copy has no awoken components yet, so flipping the flag needs no callbacks.
        if (!src.activeSelf) dst.SetActiveSelfRaw(false);
        map[src] = dst;
        dst.transform.CopyLocalFrom(src.transform);
        map[src.transform] = dst.transform;
        foreach (Component c in src.components)
        {
            if (c is Transform) continue;
            Component cc = c.CloneShallow();
            cc.awoken = false;
            cc.enabledActive = false;
            cc.IsDestroyed = false;
            cc.DestroyPending = false;
            if (cc is Behaviour b)
            {
                b.started = false;
                b.updateSlot = b.lateSlot = b.fixedSlot = -1;
            }
            cc.Attach(dst);
            dst.components.Add(cc);
            GameObject.ObjectSetChanged();
            map[c] = cc;
            RaiseComponentAdded(cc);
        }
        foreach (Transform child in src.transform.children)
        {
            GameObject cc = CopyTree(child.gameObject, map);
            Scenes.RemoveRoot(cc);
            cc.OwnerScene = null;
            dst.transform.AttachChildRaw(cc.transform);
        }
        return dst;
    }

    private static FieldInfo[] FieldsToRemap(Type t)
    {
        lock (RefFields)
        {
            if (RefFields.TryGetValue(t, out FieldInfo[]? f)) return f;
            var list = new List<FieldInfo>();
            for (Type? x = t; x is not null && x != typeof(Component); x = x.BaseType)
                foreach (FieldInfo fi in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    Type ft = fi.FieldType;
                    if (typeof(EngineObject).IsAssignableFrom(ft) ||
                        (ft.IsArray && typeof(EngineObject).IsAssignableFrom(ft.GetElementType())) ||
                        (ft.IsGenericType && ft.GetGenericTypeDefinition() == typeof(List<>) && typeof(EngineObject).IsAssignableFrom(ft.GetGenericArguments()[0])))
                        list.Add(fi);
                }
            f = list.ToArray();
            RefFields[t] = f;
            return f;
        }
    }

    private static void Remap(Component c, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (FieldInfo fi in FieldsToRemap(c.GetType()))
        {
            object? v = fi.GetValue(c);
            switch (v)
            {
                case null:
                    break;
                case EngineObject eo:
                    if (map.TryGetValue(eo, out EngineObject? m)) fi.SetValue(c, m);
                    break;
                case Array arr:
                    var na = (Array)arr.Clone();
                    for (int i = 0; i < na.Length; i++)
                        if (na.GetValue(i) is EngineObject e && map.TryGetValue(e, out EngineObject? me)) na.SetValue(me, i);
                    fi.SetValue(c, na);
                    break;
                case IList list:
                    var nl = (IList)Activator.CreateInstance(fi.FieldType)!;
                    foreach (object? item in list)
                        nl.Add(item is EngineObject e2 && map.TryGetValue(e2, out EngineObject? m2) ? m2 : item);
                    fi.SetValue(c, nl);
                    break;
            }
        }
    }
}
