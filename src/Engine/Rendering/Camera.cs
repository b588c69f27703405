using System.Numerics;

namespace Engine;

/// <summary>
/// A view into the world. Enabled cameras draw in order of <see cref="depth"/> into their viewport
/// rectangle (normalised 0..1, origin bottom-left, y up like the UI), so several
/// can be live at once (picture-in-picture) and any can be switched on or off, or change field of view,
/// between frames. Views are left-handed: x right, y up, z forward.
/// </summary>
public sealed class Camera : Behaviour
{

    public float fieldOfView = 60f;
    public float nearClipPlane = 0.1f;
    public float farClipPlane = 1000f;
    public float depth;
    public Rect rect = new(0, 0, 1, 1);
    public CameraClearFlags clearFlags = CameraClearFlags.Skybox;
    public Color backgroundColor = new(0.45f, 0.65f, 0.9f);
    public int cullingMask = -1;

    /// <summary>Enabled cameras on active objects of the current runtime, in draw order (lowest depth first; equal depths keep their enable order).</summary>
    public static IReadOnlyList<Camera> allCameras => Sorted(RenderRegistry.Current.cameras);

    /// <summary>The cameras of one runtime in draw order (the renderer's view).</summary>
    public static IReadOnlyList<Camera> AllOf(Runtime runtime) => Sorted(RenderRegistry.Of(runtime).cameras);

    private static List<Camera> Sorted(List<Camera> list)
    {
        for (int i = 1; i < list.Count; i++)
        {
            Camera c = list[i];
            int j = i - 1;
            while (j >= 0 && list[j].depth > c.depth) { list[j + 1] = list[j]; j--; }
            list[j + 1] = c;
        }
        return list;
    }

    public static int allCamerasCount => RenderRegistry.Current.cameras.Count;

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled one.</summary>
    public static Camera? main
    {
        get
        {
            Camera? first = null;
            foreach (Camera c in RenderRegistry.Current.cameras)
            {
                if (c.gameObject.CompareTag("MainCamera")) return c;
                first ??= c;
            }
            return first;
        }
    }

    protected override void OnEnable() => RenderRegistry.Current.cameras.Add(this);
    protected override void OnDisable() => RenderRegistry.Current.cameras.Remove(this);

    /// <summary>Viewport in pixels (origin top-left, y down) for a screen of the given size.</summary>
    public Rect PixelRect(float screenW, float screenH)
    {
        float x0 = Mathf.Clamp01(rect.x), x1 = Mathf.Clamp01(rect.x + rect.width);
        float y0 = Mathf.Clamp01(rect.y), y1 = Mathf.Clamp01(rect.y + rect.height);
        return new Rect(x0 * screenW, (1f - y1) * screenH, (x1 - x0) * screenW, (y1 - y0) * screenH);
    }

    /// <summary>Viewport in pixels on the current screen.</summary>
    public Rect pixelRect => PixelRect(Screen.width, Screen.height);

    public float Aspect(float screenW, float screenH)
    {
        Rect r = PixelRect(screenW, screenH);
        return r.height <= 0f ? 1f : r.width / r.height;
    }

    public float aspect => Aspect(Screen.width, Screen.height);

    /// <summary>World to view space (left-handed, z forward), as a System.Numerics row-vector matrix.</summary>
    public Matrix4x4 worldToCameraMatrix
    {
        get
        {
            Matrix4x4 world = Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position);
            Matrix4x4.Invert(world, out Matrix4x4 view);
            return view;
        }
    }

    /// <summary>
    /// View space to OpenGL clip space for the given aspect: z forward maps to depth -1 (near) .. 1 (far),
    /// x right and y up stay as they are, so no mirroring is needed on the way to the screen.
    /// </summary>
    public Matrix4x4 ProjectionMatrix(float aspectRatio)
    {
        float n = MathF.Max(1e-4f, nearClipPlane), f = MathF.Max(n + 1e-3f, farClipPlane);
        float t = 1f / MathF.Tan(Math.Clamp(fieldOfView, 1f, 179f) * 0.5f * Mathf.Deg2Rad);
        var m = new Matrix4x4
        {
            M11 = t / MathF.Max(1e-4f, aspectRatio),
            M22 = t,
            M33 = (f + n) / (f - n),
            M34 = 1f,
            M43 = -2f * f * n / (f - n),
        };
        return m;
    }

    /// <summary>A world ray through a screen pixel (origin top-left, y down).</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint, float screenW, float screenH)
    {
        Rect r = PixelRect(screenW, screenH);
        float nx = r.width <= 0 ? 0 : (screenPoint.X - r.x) / r.width * 2f - 1f;
        float ny = r.height <= 0 ? 0 : 1f - (screenPoint.Y - r.y) / r.height * 2f;
        float tan = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
        Vector3 local = new(nx * tan * Aspect(screenW, screenH), ny * tan, 1f);
        Vector3 dir = Vector3.Normalize(transform.TransformDirection(local));
        return new Ray(transform.position, dir);
    }

    public Ray ScreenPointToRay(Vector2 screenPoint) => ScreenPointToRay(screenPoint, Screen.width, Screen.height);

    /// <summary>Screen pixel (origin top-left, y down) of a world point, and its depth along the view (negative behind).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world, float screenW, float screenH)
    {
        Vector3 local = transform.InverseTransformDirection(world - transform.position);
        Rect r = PixelRect(screenW, screenH);
        float tan = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
        float z = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        float nx = local.X / (z * tan * Aspect(screenW, screenH));
        float ny = local.Y / (z * tan);
        return new Vector3(r.x + (nx + 1f) * 0.5f * r.width, r.y + (1f - ny) * 0.5f * r.height, local.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => WorldToScreenPoint(world, Screen.width, Screen.height);

    /// <summary>The world point at a screen pixel (origin top-left, y down) and a depth <c>z</c> along the view.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen, float screenW, float screenH)
    {
        Rect r = PixelRect(screenW, screenH);
        float nx = r.width <= 0 ? 0 : (screen.X - r.x) / r.width * 2f - 1f;
        float ny = r.height <= 0 ? 0 : 1f - (screen.Y - r.y) / r.height * 2f;
        float tan = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
        Vector3 local = new(nx * screen.Z * tan * Aspect(screenW, screenH), ny * screen.Z * tan, screen.Z);
        return transform.position + transform.TransformDirection(local);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ScreenToWorldPoint(screen, Screen.width, Screen.height);

    /// <summary>Whether a screen pixel lies in this camera's viewport.</summary>
    public bool ContainsScreenPoint(Vector2 p, float screenW, float screenH) => PixelRect(screenW, screenH).Contains(p);
}
