using System.Numerics;

namespace Engine;

/// <summary>
/// The UI of one runtime: lays out every canvas (boxes, canvas-group state, clipping) and runs the pointer
/// (hover, press, drag, click, scroll) in the input phase, before Update, so game code can ask
/// <see cref="UIInput.IsPointerOverUI"/> in the same frame. Works without a window: layout, hit tests and
/// clicks only need the screen size and the input state. The window renderer lays out again just before
/// drawing so changes made in Update show at once.
/// </summary>
public sealed partial class UISystem : IFrameSystem
{
    private static readonly Rect NoClip = new(-1e6f, -1e6f, 2e6f, 2e6f);
    private readonly Runtime _runtime;
    private int _canvasOrder;
    private int _layoutFrame;

    public UISystem(Runtime runtime) { _runtime = runtime; }

    public readonly List<Canvas> canvases = new(8);
    /// <summary>Graphics in draw order (last on top), from the last layout.</summary>
    public readonly List<UIDrawItem> items = new(256);
    private readonly List<Selectable> _selectables = new(64);

    /// <summary>Glyph widths; the window backend swaps in its measured fonts.</summary>
    public IFontMetrics metrics = ApproximateFontMetrics.Instance;
    /// <summary>Played for a button click with no sound of its own (the game's click sound).</summary>
    public AudioClip? defaultClickSound;
    /// <summary>Raised for every click on a button or toggle (analytics, sound hooks).</summary>
    public event Action<Selectable>? Clicked;

    public int screenWidth { get; private set; } = 1280;
    public int screenHeight { get; private set; } = 720;

    internal int NextCanvasOrder() => _canvasOrder++;

    public static UISystem Of(Runtime rt)
    {
        return rt.GetOrAddService(static r => new UISystem(r), FramePhase.Input);
    }

    public void Step(Runtime runtime)
    {
        if (LayoutStale()) Layout();
        else LayoutChangedCanvases();
        RunPointer(runtime.GetService<InputState>(), runtime.Clock.UnscaledDeltaTime);
    }

    // Every value the walk reads either reports its change (a box already laid out marks its canvas; any other
    // change bumps this count: components, enabled flags, new boxes) or is compared with the value the last
    // walk used (screen size, canvas and controller settings); the active flags and parents have their own
    // count. A canvas where none of them moved would lay out exactly what is there already, so it keeps its
    // boxes, draw items and selectables; the lists are put together again in canvas order.
    private static long s_inputsVersion;
    private long _laidOutInputs = -1, _laidOutHierarchy = -1;
    private readonly List<Canvas> _roots = new(8);
    private Canvas? _walking;

    internal static void LayoutInputsChanged() => Interlocked.Increment(ref s_inputsVersion);

    /// <summary>A value of a box changed: its canvas lays out again (every canvas, for a box not laid out yet).</summary>
    internal static void BoxChanged(RectTransform? box)
    {
        if (box?.layoutRoot is { } canvas) canvas.layoutDirty = true;
        else LayoutInputsChanged();
    }

    internal static void BoxChanged(Component c) => BoxChanged(c.Attached ? c.transform.box : null);

    private bool LayoutStale()
    {
        if (Volatile.Read(ref s_inputsVersion) != _laidOutInputs || GameObject.HierarchyVersion != _laidOutHierarchy)
            return true;
        ScreenState screen = ScreenState.Of(_runtime);
        if (screen.width != screenWidth || screen.height != screenHeight) return true;
        for (int i = 0; i < canvases.Count; i++)
            if (canvases[i].LayoutSettingsChanged()) return true;
        for (int i = 0; i < _roots.Count; i++)
        {
            Canvas r = _roots[i];
            if (r.laidOutUntracked) return true;
            for (int j = 0; j < r.laidOutTracked.Count; j++)
                if (r.laidOutTracked[j].LayoutInputsChanged()) return true;
        }
        return false;
    }

    // In canvas order, so a canvas that a controller of an earlier one changes is laid out in the same pass.
    private void LayoutChangedCanvases()
    {
        bool any = false;
        for (int i = 0; i < _roots.Count; i++)
        {
            if (!_roots[i].layoutDirty) continue;
            if (!any) _layoutFrame = _runtime.Clock.FrameCount;
            any = true;
            LayoutCanvas(_roots[i]);
        }
        if (any) Gather();
    }

    private void Gather()
    {
        items.Clear();
        _selectables.Clear();
        for (int i = 0; i < _roots.Count; i++)
        {
            items.AddRange(_roots[i].laidOutItems);
            _selectables.AddRange(_roots[i].laidOutSelectables);
        }
    }

    /// <summary>Lays out every enabled canvas for the current screen size.</summary>
    public void Layout()
    {
        // Read before the walk: a change the walk itself makes (a list moving its rows) lays out once more.
        _laidOutInputs = Volatile.Read(ref s_inputsVersion);
        _laidOutHierarchy = GameObject.HierarchyVersion;
        for (int i = 0; i < canvases.Count; i++) canvases[i].RememberLayout();
        ScreenState screen = ScreenState.Of(_runtime);
        screenWidth = screen.width;
        screenHeight = screen.height;
        _layoutFrame = _runtime.Clock.FrameCount;
        SortCanvases();
        _roots.Clear();
        for (int i = 0; i < canvases.Count; i++)
        {
            Canvas c = canvases[i];
            if (!c.isActiveAndEnabled || c.transform.parent?.gameObject.GetComponentInParent<Canvas>() is not null) continue;
            _roots.Add(c);
            LayoutCanvas(c);
        }
        Gather();
    }

    private void SortCanvases()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            Canvas x = canvases[i];
            int j = i - 1;
            while (j >= 0 && Later(canvases[j], x)) { canvases[j + 1] = canvases[j]; j--; }
            canvases[j + 1] = x;
        }
    }

    private static bool Later(Canvas a, Canvas b) => a.sortingOrder != b.sortingOrder ? a.sortingOrder > b.sortingOrder : a.order > b.order;

    private void LayoutCanvas(Canvas canvas)
    {
        canvas.layoutDirty = false;
        canvas.laidOutItems.Clear();
        canvas.laidOutSelectables.Clear();
        canvas.laidOutTracked.Clear();
        canvas.laidOutUntracked = false;
        _walking = canvas;
        float scale = canvas.ScaleFor(screenWidth, screenHeight);
        canvas.scaleFactor = scale;
        RectTransform root = canvas.rectTransform;
        var size = new Vector2(screenWidth / scale, screenHeight / scale);
        root.anchorMin = root.anchorMax = Vector2.Zero;
        root.sizeDelta = size;
        root.SetRootSize(size);
        Matrix3x2 toScreen = Matrix3x2.CreateTranslation(size * root.pivot) * Matrix3x2.CreateScale(scale, -scale) *
                             Matrix3x2.CreateTranslation(0f, screenHeight);
        RunSelfLayout(canvas.gameObject);
        var state = new GroupState { alpha = 1f, interactable = true, blocks = true };
        VisitNode(canvas.gameObject, root, toScreen, state, NoClip, canvas);
    }

    private struct GroupState { public float alpha; public bool interactable, blocks; }

    private void VisitNode(GameObject go, RectTransform rt, Matrix3x2 toScreen, GroupState state, Rect clip, Canvas canvas)
    {
        List<Component> comps = go.components;
        int kinds = 0;
        for (int i = 0; i < comps.Count; i++) kinds |= UIKind.Of(comps[i]);
        if ((kinds & UIKind.Group) != 0)
        {
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not CanvasGroup { enabled: true } g) continue;
                if (g.ignoreParentGroups) state = new GroupState { alpha = g.alpha, interactable = g.interactable, blocks = g.blocksRaycasts };
                else
                {
                    state.alpha *= g.alpha;
                    state.interactable &= g.interactable;
                    state.blocks &= g.blocksRaycasts;
                }
            }
        }
        go.transform.box = rt;
        rt.layoutRoot = canvas;
        rt.toScreen = toScreen;
        rt.screenClip = clip;
        rt.layoutFrame = _layoutFrame;

        if ((kinds & (UIKind.Controller | UIKind.Selectable | UIKind.Mask)) != 0)
        {
            for (int i = 0; i < comps.Count; i++)
            {
                Component c = comps[i];
                int k = UIKind.Of(c);
                if ((k & UIKind.Controller) != 0 && ((Behaviour)c).enabled) RunChildLayout(c);
                if ((k & UIKind.Selectable) != 0) { var s = (Selectable)c; s.groupAllows = state.interactable; canvas.laidOutSelectables.Add(s); }
                if ((k & UIKind.Mask) != 0 && ((Behaviour)c).enabled) clip = Intersect(clip, rt.screenRect);
            }
        }
        if ((kinds & UIKind.Graphic) != 0)
        {
            for (int i = 0; i < comps.Count; i++)
                if ((UIKind.Of(comps[i]) & UIKind.Graphic) != 0 && comps[i] is Graphic { enabled: true } gr)
                    canvas.laidOutItems.Add(new UIDrawItem { graphic = gr, canvas = canvas, alpha = state.alpha, blocksRaycasts = state.blocks, clip = clip, box = rt });
        }

        Rect box = rt.rect;
        Transform t = go.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            GameObject child = t.GetChild(i).gameObject;
            if (!child.activeSelf) continue;
            RectTransform? crt = child.GetComponent<RectTransform>();
            if (crt is null) continue;
            RunSelfLayout(child);
            Matrix3x2 local = crt.Layout(box);
            VisitNode(child, crt, local * toScreen, state, clip, canvas);
        }
    }

    private void RunChildLayout(Component c)
    {
        ((ILayoutController)c).LayoutChildren();
        if (c is ITrackedLayout t)
        {
            t.RememberLayout();
            _walking!.laidOutTracked.Add(t);
        }
        else _walking!.laidOutUntracked = true;
    }

    // Own-size layout (a list fitting its rows) runs before the box is computed from it.
    private void RunSelfLayout(GameObject go)
    {
        List<Component> comps = go.components;
        for (int i = 0; i < comps.Count; i++)
            if ((UIKind.Of(comps[i]) & UIKind.Controller) != 0 && ((Behaviour)comps[i]).enabled) ((ILayoutController)comps[i]).LayoutSelf();
    }

    private static Rect Intersect(Rect a, Rect b) =>
        Rect.MinMax(MathF.Max(a.xMin, b.xMin), MathF.Max(a.yMin, b.yMin), MathF.Max(MathF.Max(a.xMin, b.xMin), MathF.Min(a.xMax, b.xMax)), MathF.Max(MathF.Max(a.yMin, b.yMin), MathF.Min(a.yMax, b.yMax)));
}
