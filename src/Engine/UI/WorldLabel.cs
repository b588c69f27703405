using System.Numerics;

namespace Engine;

/// <summary>
/// Text in the world that follows its object: a name and number on a figure's back (fixed to the object's
/// orientation, facing along its -z so it reads from behind) or a caption that always faces the camera.
/// Sizes are world units; the backend draws it as a textured quad, sharp at the size it is seen.
/// </summary>
public sealed class WorldLabel : Behaviour
{
    private string _text = "";
    public float fontSize = 0.25f;
    public Color color = Color.White;
    public bool bold = true;
    public bool faceCamera;
    public Vector3 offset;
    public int Version { get; private set; }

    public string text
    {
        get => _text;
        set { if (_text != value) { _text = value ?? ""; Version++; } }
    }

    /// <summary>World position of the label's centre.</summary>
    public Vector3 worldPosition => transform.TransformPoint(offset);

    /// <summary>Its colour's alpha times the canvas groups above it (a figure's group fades its shirt text with it).</summary>
    public float EffectiveAlpha()
    {
        float a = color.a;
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            if (t.GetComponent<CanvasGroup>() is not { enabled: true } g) continue;
            a *= g.alpha;
            if (g.ignoreParentGroups) break;
        }
        return a;
    }

    /// <summary>Where the label shows on screen for a camera (pixels, top-left origin; z &lt; 0 when behind).</summary>
    public Vector3 ScreenPosition(Camera cam) => cam.WorldToScreenPoint(worldPosition);

    protected override void OnEnable() => RenderRegistry.Current.worldLabels.Add(this);
    protected override void OnDisable() => RenderRegistry.Current.worldLabels.Remove(this);
}
