namespace Engine;

/// <summary>
/// A texture made by game code (see <see cref="TextureFactory"/>) or loaded from an image file. Pixels are
/// row-major, top row first; text stamps are drawn over the pixels by the backend with the UI fonts (the
/// headless host keeps them as data). Call <see cref="Apply"/> after changing pixels or stamps.
/// </summary>
public sealed class Texture2D
{
    public Texture2D(int width, int height)
    {
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
        pixels = new Color[this.width * this.height];
    }

    private Texture2D(int width, int height, string sourceFile)
    {
        this.width = width;
        this.height = height;
        pixels = Array.Empty<Color>();
        SourceFile = sourceFile;
    }

    public int width { get; }
    public int height { get; }
    public string name = "";
    /// <summary>Row-major, top row first.</summary>
    public Color[] pixels;
    public FilterMode filterMode = FilterMode.Bilinear;
    public TextureWrapMode wrapMode = TextureWrapMode.Repeat;
    public readonly List<TextStamp> textStamps = new();
    public int Version { get; private set; }
    public void Apply() => Version++;
    public void SetPixel(int x, int y, Color c) { if ((uint)x < (uint)width && (uint)y < (uint)height) pixels[y * width + x] = c; }
    public Color GetPixel(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height && pixels.Length > 0 ? pixels[y * width + x] : Color.Clear;
    /// <summary>Set for a texture loaded from a file (then pixels are empty and the backend reads the file).</summary>
    public string? SourceFile;

    /// <summary>Fills a pixel rectangle (x, y from the top-left).</summary>
    public void FillRect(int x, int y, int w, int h, Color c)
    {
        int x0 = Math.Max(0, x), y0 = Math.Max(0, y), x1 = Math.Min(width, x + w), y1 = Math.Min(height, y + h);
        for (int yy = y0; yy < y1; yy++)
            for (int xx = x0; xx < x1; xx++) pixels[yy * width + xx] = c;
    }

    /// <summary>Stamps text into a pixel rectangle (top-left origin), aligned inside it; drawn on upload.</summary>
    public void DrawText(string text, Rect pixelRect, float fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = true)
    {
        textStamps.Add(new TextStamp(text, pixelRect, fontSize, color, alignment, bold));
    }

    /// <summary>An image file (PNG) as a texture; the size is read from its header so layout works headless.</summary>
    public static Texture2D? FromFile(string file)
    {
        try
        {
            using var fs = File.OpenRead(file);
            Span<byte> head = stackalloc byte[24];
            if (fs.Read(head) < 24 || head[0] != 0x89 || head[1] != (byte)'P' || head[2] != (byte)'N' || head[3] != (byte)'G')
            {
                Log.Warn($"Texture '{file}' is not a PNG file; using a white texture");
                return null;
            }
            int w = (head[16] << 24) | (head[17] << 16) | (head[18] << 8) | head[19];
            int h = (head[20] << 24) | (head[21] << 16) | (head[22] << 8) | head[23];
            if (w <= 0 || h <= 0 || w > 16384 || h > 16384) { Log.Warn($"Texture '{file}' has a bad size"); return null; }
            return new Texture2D(w, h, file) { name = Path.GetFileNameWithoutExtension(file) };
        }
        catch (IOException ex)
        {
            Log.Warn($"Texture '{file}' could not be read: {ex.Message}");
            return null;
        }
    }
}
