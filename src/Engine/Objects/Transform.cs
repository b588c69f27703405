using System.Numerics;

namespace Engine;

/// <summary>
/// Position, rotation and scale relative to the parent. World values are cached and recomputed when this
/// transform or an ancestor changes. A joint whose clip player's pose waits is written before any of its
/// values, or those of a transform below it, are read (Transform.Pose.cs).
/// </summary>
public sealed partial class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Transform? _parent;
    internal readonly List<Transform> children = new(0);
    private Matrix4x4 _world = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    private bool _dirty = true;
    // The local matrix, made again only when a local value changes (a moving parent leaves it as it is).
    private Matrix4x4 _local;
    private bool _localDirty = true;
    /// <summary>The UI box on this object, if any: its turns and scales tell the UI system to lay out again.</summary>
    internal RectTransform? box;

    /// <summary>Bumped on every change, so followers (colliders, cameras) can skip work.</summary>
    public int Version
    {
        get { PoseAbove(); return _version; }
    }

    private int _version;

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            Transform t = this;
            while (t._parent is not null) t = t._parent;
            return t;
        }
    }

    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public IReadOnlyList<Transform> Children => children;

    public int GetSiblingIndex() => _parent is null ? 0 : _parent.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (_parent is null) return;
        UISystem.LayoutInputsChanged();
        _parent.children.Remove(this);
        _parent.children.Insert(Math.Clamp(index, 0, _parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == this) throw new InvalidOperationException("a transform cannot be its own parent");
        for (Transform? p = newParent; p is not null; p = p._parent)
            if (p == this) throw new InvalidOperationException("parenting would make a loop");
        if (_parent == newParent) return;

        PoseOwn();
        Vector3 wp = position;
        Quaternion wr = rotation;
        Vector3 ws = lossyScale;
        bool wasActive = gameObject.activeInHierarchy;
        Scene? scene = root.gameObject.OwnerScene;   // an object taken out of a tree stays in the tree's scene

        if (_parent is null) Runtime.Current.Scenes.RemoveRoot(gameObject);
        else _parent.children.Remove(this);

        bool posed = BelowJointNow() || (newParent is not null && newParent.BelowJointNow());
        _parent = newParent;
        GameObject.HierarchyChanged();
        if (posed) PoseTopologyChanged();
        if (newParent is null) Runtime.Current.Scenes.AddRoot(gameObject, scene);
        else
        {
            newParent.children.Add(this);
            gameObject.OwnerScene = null;
        }

        if (worldPositionStays)
        {
            position = wp;
            rotation = wr;
            if (newParent is not null)
            {
                Vector3 ps = newParent.lossyScale;
                _localScale = new Vector3(SafeDiv(ws.X, ps.X), SafeDiv(ws.Y, ps.Y), SafeDiv(ws.Z, ps.Z));
            }
            else _localScale = ws;
        }
        MarkDirty();

        bool nowActive = gameObject.activeInHierarchy;
        if (wasActive != nowActive) Runtime.Current.OnHierarchyActiveChanged(gameObject, nowActive);
    }

    private static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-8f ? a : a / b;

    public Vector3 localPosition
    {
        get { PoseOwn(); return _localPosition; }
        set { PoseOwn(); _localPosition = value; MarkDirty(); }
    }

    public Quaternion localRotation
    {
        get { PoseOwn(); return _localRotation; }
        set { PoseOwn(); _localRotation = Quaternion.Normalize(value); MarkDirty(); TurnedOrScaled(); }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); TurnedOrScaled(); }
    }

    public Vector3 localEulerAngles
    {
        get => Rotation.ToEuler(localRotation);
        set => localRotation = Rotation.Euler(value);
    }

    public Vector3 position
    {
        get { Refresh(); return _world.Translation; }
        set
        {
            if (_parent is null) localPosition = value;
            else
            {
                Matrix4x4.Invert(_parent.localToWorldMatrix, out Matrix4x4 inv);
                localPosition = Vector3.Transform(value, inv);
            }
        }
    }

    public Quaternion rotation
    {
        get { Refresh(); return _worldRotation; }
        set => localRotation = _parent is null ? value : Quaternion.Inverse(_parent.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => Rotation.ToEuler(rotation);
        set => rotation = Rotation.Euler(value);
    }

    public Vector3 lossyScale
    {
        get
        {
            Vector3 s = _localScale;
            for (Transform? p = _parent; p is not null; p = p._parent) s *= p._localScale;
            return s;
        }
    }

    public Matrix4x4 localToWorldMatrix
    {
        get { Refresh(); return _world; }
    }

    public Matrix4x4 worldToLocalMatrix
    {
        get { Matrix4x4.Invert(localToWorldMatrix, out Matrix4x4 inv); return inv; }
    }

    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        set => rotation = Rotation.LookRotation(value);
    }

    public Vector3 right
    {
        get => Vector3.Transform(Vector3.UnitX, rotation);
        set => rotation = Rotation.FromToRotation(Vector3.UnitX, value);
    }

    public Vector3 up
    {
        get => Vector3.Transform(Vector3.UnitY, rotation);
        set => rotation = Rotation.FromToRotation(Vector3.UnitY, value);
    }

    public void SetPositionAndRotation(Vector3 p, Quaternion r)
    {
        position = p;
        rotation = r;
    }

    /// <summary>
    /// Sets the local rotation (normalised) unless it already holds exactly these bits: a pose that did not
    /// move leaves the subtree clean, so nothing below recomputes a world matrix it already has.
    /// </summary>
    internal void SetLocalRotationIfChanged(Quaternion value)
    {
        Quaternion q = Quaternion.Normalize(value);
        if (Mathf.SameBits(q, _localRotation)) return;
        _localRotation = q;
        MarkDirty();
        TurnedOrScaled();
    }

    /// <summary>Sets the local position unless it already holds exactly these bits.</summary>
    internal void SetLocalPositionIfChanged(Vector3 value)
    {
        if (Mathf.SameBits(value, _localPosition)) return;
        _localPosition = value;
        MarkDirty();
    }

    public void SetLocalPositionAndRotation(Vector3 p, Quaternion r)
    {
        PoseOwn();
        _localPosition = p;
        _localRotation = Quaternion.Normalize(r);
        MarkDirty();
        TurnedOrScaled();
    }

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, localToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 p) => Vector3.Transform(p, worldToLocalMatrix);
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, rotation);
    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(rotation));
    public Vector3 TransformVector(Vector3 v) => Vector3.TransformNormal(v, localToWorldMatrix);

    public void Translate(Vector3 delta, Space relativeTo = Space.Self)
    {
        if (relativeTo == Space.World) position += delta;
        else position += TransformDirection(delta);
    }

    public void Rotate(Vector3 eulers, Space relativeTo = Space.Self)
    {
        Quaternion q = Rotation.Euler(eulers);
        if (relativeTo == Space.Self) localRotation = localRotation * q;
        else rotation = q * rotation;
    }

    public void Rotate(float x, float y, float z, Space relativeTo = Space.Self) => Rotate(new Vector3(x, y, z), relativeTo);

    public void Rotate(Vector3 axis, float degrees, Space relativeTo = Space.Self)
    {
        Quaternion q = Rotation.AngleAxis(degrees, axis);
        if (relativeTo == Space.Self) localRotation = localRotation * q;
        else rotation = q * rotation;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion q = Rotation.AngleAxis(degrees, axis);
        position = point + Vector3.Transform(position - point, q);
        rotation = q * rotation;
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 worldUp)
    {
        Vector3 dir = target - position;
        if (dir.LengthSquared() < 1e-12f) return;
        rotation = Rotation.LookRotation(dir, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.position);

    /// <summary>Child by name, or by a path "a/b/c" below this transform; inactive children included.</summary>
    public Transform? Find(string path)
    {
        Transform? current = this;
        int start = 0;
        while (current is not null && start <= path.Length)
        {
            int slash = path.IndexOf('/', start);
            string part = slash < 0 ? path[start..] : path[start..slash];
            Transform? next = null;
            for (int i = 0; i < current.children.Count; i++)
                if (current.children[i].gameObject.name == part) { next = current.children[i]; break; }
            current = next;
            if (slash < 0) return current;
            start = slash + 1;
        }
        return current;
    }

    /// <summary>Depth-first search for a descendant with the given name.</summary>
    public Transform? FindDeep(string childName)
    {
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].gameObject.name == childName) return children[i];
            Transform? t = children[i].FindDeep(childName);
            if (t is not null) return t;
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (Transform? t = this; t is not null; t = t._parent)
            if (t == other) return true;
        return false;
    }

    public void DetachChildren()
    {
        for (int i = children.Count - 1; i >= 0; i--) children[i].SetParent(null);
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    // A box's layout reads its scale and roll, not its position (the box has its own).
    private void TurnedOrScaled()
    {
        if (box is not null) UISystem.BoxChanged(box);
    }

    private void MarkDirty()
    {
        _localDirty = true;
        MarkMoved();
    }

    // The world values are out of date: this transform's own values changed, or a parent's did.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    private void MarkMoved()
    {
        _version++;
        if (!_dirty) MarkTreeDirty();
    }

    private void MarkTreeDirty()
    {
        _dirty = true;
        for (int i = 0; i < children.Count; i++) children[i].MarkMoved();
    }

    private void Refresh()
    {
        PoseAbove();
        RefreshCore();
    }

    // The joints above are written already: the world values follow from the local ones.
    private void RefreshCore()
    {
        if (!_dirty) return;
        if (_localDirty)
        {
            _local = LocalMatrix(_localScale, _localRotation, _localPosition);
            _localDirty = false;
        }
        Matrix4x4 local = _local;
        if (_parent is null)
        {
            _world = local;
            _worldRotation = _localRotation;
        }
        else
        {
            _parent.RefreshCore();
            _world = local * _parent._world;
            _worldRotation = Quaternion.Normalize(_parent._worldRotation * _localRotation);
        }
        _dirty = false;
    }

    internal void CopyLocalFrom(Transform other)
    {
        other.PoseOwn();
        PoseOwn();
        _localPosition = other._localPosition;
        _localRotation = other._localRotation;
        _localScale = other._localScale;
        MarkDirty();
        TurnedOrScaled();
    }

    /// <summary>Detaches without the scene and activation bookkeeping (used while an object tree is torn down).</summary>
    internal void ForgetParent()
    {
        bool posed = BelowJointNow();
        _parent?.children.Remove(this);
        _parent = null;
        GameObject.HierarchyChanged();
        if (posed) PoseTopologyChanged();
    }

    internal void AttachChildRaw(Transform child)
    {
        bool posed = BelowJointNow() || child.BelowJointNow();
        child._parent = this;
        GameObject.HierarchyChanged();
        if (posed) PoseTopologyChanged();
        children.Add(child);
        child.MarkDirty();
    }
}
