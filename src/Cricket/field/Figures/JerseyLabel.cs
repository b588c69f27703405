using Engine;

namespace Cricket.Field.Figures;

/// <summary>
/// The name and number on the back of a shirt, in world space on the figure's chest facing backwards. The
/// renderer draws it; the name and number scales are the match's (0.8 and 0.7 by default).
/// </summary>
public sealed class JerseyLabel : MonoBehaviour
{
    public string playerName = "";
    public string number = "";
    public Color color = Color.White;
    public float nameScale = 0.8f;
    public float numberScale = 0.7f;

    // Name above, number below; both read from behind the figure.
    private WorldLabel? _name, _number;

    /// <summary>Fades the name and number with the figure (alpha 1 or 0 as the figure shows or hides).</summary>
    public CanvasGroup? group { get; private set; }
    private string? _shownName;   // upper-cased only when it changes, not every frame

    public void Set(string name, string no, Color colour)
    {
        playerName = name;
        number = no;
        color = colour;
        Apply();
    }

    protected override void Awake()
    {
        group = gameObject.GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();
        _name = Line("Name", 0.05f);
        _number = Line("Number", -0.12f);
        Apply();
    }

    protected override void LateUpdate() => Apply();

    // The name stays within the back of the shirt (0.4 m across, less a margin): a long name is set smaller.
    private const float BackWidth = 0.34f, CharWidth = 0.58f;

    /// <summary>The name's letter height: <paramref name="size"/>, or smaller when that many capitals would spill past the back.</summary>
    public static float NameSize(int letters, float size) =>
        letters <= 0 ? size : MathF.Min(size, BackWidth / (letters * CharWidth));

    private WorldLabel Line(string label, float height)
    {
        var go = new GameObject(label);
        go.transform.SetParent(transform, false);
        // The holder is turned to face backwards; the label faces along its own -z, so turn it back.
        go.transform.localRotation = Rotation.Euler(0f, 180f, 0f);
        var w = go.AddComponent<WorldLabel>();
        w.offset = new System.Numerics.Vector3(0f, height, 0f);
        return w;
    }

    private void Apply()
    {
        if (_name is null || _number is null) return;
        if (_shownName != playerName)
        {
            _shownName = playerName;
            _name.text = playerName.ToUpperInvariant();
        }
        _name.fontSize = NameSize(_name.text.Length, 0.11f * nameScale);
        _name.color = color;
        _number.text = number;
        _number.fontSize = 0.26f * numberScale;
        _number.color = color;
    }
}
