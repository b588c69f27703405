using System.Numerics;
using Raylib_cs;
using RlImage = Raylib_cs.Image;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.Raylib;

/// <summary>
/// Uploads meshes and textures on first use, again when their version changes, and unloads those not drawn
/// for a while (so textures made per screen do not pile up). Owns every GPU object it loads.
/// </summary>
internal sealed class GpuResources : IDisposable
{
    private const int IdleFramesBeforeUnload = 1800;

    private sealed class TexEntry { public RlTexture tex; public int version; public int lastUsed; }

    private readonly Dictionary<Mesh, GpuMesh> _meshes = new();
    private readonly Dictionary<Texture2D, TexEntry> _textures = new();
    private readonly List<Mesh> _dropMeshes = new();
    private readonly List<Texture2D> _dropTextures = new();
    private readonly FontLibrary _fonts;
    private byte[] _pixelBytes = Array.Empty<byte>();
    private int _frame;

    public GpuResources(FontLibrary fonts) { _fonts = fonts; }

    public void BeginFrame(int frame)
    {
        _frame = frame;
        if (frame % 300 != 0) return;
        foreach (var (m, g) in _meshes) if (frame - g.lastUsedFrame > IdleFramesBeforeUnload) _dropMeshes.Add(m);
        foreach (Mesh m in _dropMeshes) { _meshes[m].Dispose(); _meshes.Remove(m); }
        _dropMeshes.Clear();
        foreach (var (t, e) in _textures) if (frame - e.lastUsed > IdleFramesBeforeUnload) _dropTextures.Add(t);
        foreach (Texture2D t in _dropTextures) { Raylib_cs.Raylib.UnloadTexture(_textures[t].tex); _textures.Remove(t); }
        _dropTextures.Clear();
    }

    public GpuMesh Mesh(Mesh mesh)
    {
        if (_meshes.TryGetValue(mesh, out GpuMesh? g) && g.version == mesh.Version)
        {
            g.lastUsedFrame = _frame;
            return g;
        }
        g?.Dispose();
        g = new GpuMesh(mesh.BuildData(), mesh.Version) { lastUsedFrame = _frame };
        _meshes[mesh] = g;
        return g;
    }

    public uint TextureId(Texture2D? t) => t is null ? Rlgl.GetTextureIdDefault() : Texture(t).Id;

    public RlTexture Texture(Texture2D t)
    {
        if (_textures.TryGetValue(t, out TexEntry? e) && e.version == t.Version)
        {
            e.lastUsed = _frame;
            return e.tex;
        }
        if (e is not null) Raylib_cs.Raylib.UnloadTexture(e.tex);
        RlTexture tex = Upload(t);
        _textures[t] = new TexEntry { tex = tex, version = t.Version, lastUsed = _frame };
        return tex;
    }

    private unsafe RlTexture Upload(Texture2D t)
    {
        RlTexture tex;
        if (t.SourceFile is not null && t.pixels.Length == 0)
        {
            tex = Raylib_cs.Raylib.LoadTexture(t.SourceFile);
            if (tex.Id == 0) Log.Warn($"Texture file '{t.SourceFile}' could not be loaded");
        }
        else
        {
            int n = t.width * t.height;
            if (_pixelBytes.Length < n * 4) _pixelBytes = new byte[n * 4];
            for (int i = 0; i < n && i < t.pixels.Length; i++)
            {
                Engine.Color c = t.pixels[i];
                _pixelBytes[i * 4] = B(c.r); _pixelBytes[i * 4 + 1] = B(c.g); _pixelBytes[i * 4 + 2] = B(c.b); _pixelBytes[i * 4 + 3] = B(c.a);
            }
            RlImage img = Raylib_cs.Raylib.GenImageColor(t.width, t.height, new Raylib_cs.Color(0, 0, 0, 0));
            fixed (byte* src = _pixelBytes) Buffer.MemoryCopy(src, img.Data, n * 4, n * 4);
            foreach (TextStamp s in t.textStamps) Stamp(ref img, s);
            tex = Raylib_cs.Raylib.LoadTextureFromImage(img);
            Raylib_cs.Raylib.UnloadImage(img);
        }
        if (t.filterMode == FilterMode.Trilinear) Raylib_cs.Raylib.GenTextureMipmaps(ref tex);
        Raylib_cs.Raylib.SetTextureFilter(tex, t.filterMode switch
        {
            FilterMode.Point => TextureFilter.Point,
            FilterMode.Trilinear => TextureFilter.Trilinear,
            _ => TextureFilter.Bilinear,
        });
        Raylib_cs.Raylib.SetTextureWrap(tex, t.wrapMode == TextureWrapMode.Clamp ? TextureWrap.Clamp : TextureWrap.Repeat);
        return tex;
    }

    private void Stamp(ref RlImage img, TextStamp s)
    {
        Engine.Font font = s.bold ? Engine.Font.DefaultBold : Engine.Font.Default;
        int px = Math.Max(6, (int)MathF.Round(s.fontSize));
        Raylib_cs.Font rl = _fonts.Get(font, px);
        Vector2 size = Raylib_cs.Raylib.MeasureTextEx(rl, s.text, px, 0f);
        int col = (int)s.alignment % 3, row = (int)s.alignment / 3;
        float x = col switch { 0 => s.rect.x, 1 => s.rect.x + (s.rect.width - size.X) / 2f, _ => s.rect.xMax - size.X };
        float y = row switch { 0 => s.rect.y, 1 => s.rect.y + (s.rect.height - size.Y) / 2f, _ => s.rect.yMax - size.Y };
        Raylib_cs.Raylib.ImageDrawTextEx(ref img, rl, s.text, new Vector2(x, y), px, 0f, WindowHost.ToRl(s.color));
    }

    private static byte B(float v) => (byte)Math.Clamp(v * 255f + 0.5f, 0f, 255f);

    public void Dispose()
    {
        foreach (GpuMesh g in _meshes.Values) g.Dispose();
        _meshes.Clear();
        foreach (TexEntry e in _textures.Values) Raylib_cs.Raylib.UnloadTexture(e.tex);
        _textures.Clear();
    }
}
