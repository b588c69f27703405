using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Anti-aliasing as a post-process: the 3D pass is drawn into a single-sampled texture, then copied to the
/// window through a shader that softens high-contrast edges. Costs one full-screen pass
/// instead of shading and resolving several samples a pixel, which is what a software rasteriser can afford.
/// The UI is drawn afterwards on the window, so text stays sharp. Owns its render texture and shader.
/// </summary>
internal sealed unsafe class EdgeFilter : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec2 uTexel;
        out vec4 finalColor;
        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }
        void main()
        {
            // Three fetches: the pixel, and two bilinear taps that each average a 2x2 block on either diagonal.
            // Where those blocks differ in brightness an edge runs through: blend towards their mean.
            vec2 uv = fragTexCoord;
            vec3 m = texture(texture0, uv).rgb;
            vec3 a = texture(texture0, uv + uTexel * 0.5).rgb;
            vec3 b = texture(texture0, uv - uTexel * 0.5).rgb;
            float edge = abs(luma(a) - luma(b));
            float w = clamp((edge - 0.04) * 6.0, 0.0, 0.6);
            finalColor = vec4(mix(m, (a + b) * 0.5, w), 1.0);
        }
        """;

    // The same filter with a cached UI laid over it (premultiplied), so a static card costs no pass of its own.
    private static readonly string OverlayFragment = Fragment
        .Replace("uniform vec2 uTexel;", "uniform vec2 uTexel;\n        uniform sampler2D uOverlay;")
        .Replace("finalColor = vec4(mix(m, (a + b) * 0.5, w), 1.0);",
            "vec4 ui = texture(uOverlay, uv);\n            finalColor = vec4(ui.rgb + mix(m, (a + b) * 0.5, w) * (1.0 - ui.a), 1.0);");

    private Shader _shader, _overlayShader;
    private RenderTexture2D _target;
    private int _texelLoc = -1, _w, _h, _overlayTexelLoc = -1, _overlayLoc = -1;
    private bool _failed, _overlayFailed;

    /// <summary>Binds the offscreen texture for a frame of the given size; false when the filter cannot be used.</summary>
    public bool Begin(int w, int h)
    {
        if (_failed || w <= 0 || h <= 0) return false;
        if (_shader.Id == 0)
        {
            _shader = Raylib_cs.Raylib.LoadShaderFromMemory(Vertex, Fragment);
            if (!Raylib_cs.Raylib.IsShaderValid(_shader))
            {
                _failed = true;
                Log.Warn("The edge-filter shader did not compile; drawing without anti-aliasing");
                return false;
            }
            _texelLoc = Raylib_cs.Raylib.GetShaderLocation(_shader, "uTexel");
        }
        if (_target.Id == 0 || w != _w || h != _h)
        {
            if (_target.Id != 0) Raylib_cs.Raylib.UnloadRenderTexture(_target);
            _target = Raylib_cs.Raylib.LoadRenderTexture(w, h);
            if (!Raylib_cs.Raylib.IsRenderTextureValid(_target))
            {
                _failed = true;
                Log.Warn("The edge-filter target could not be made; drawing without anti-aliasing");
                return false;
            }
            Raylib_cs.Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
            (_w, _h) = (w, h);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(_target.Id);
        return true;
    }

    /// <summary>
    /// Filters the offscreen picture onto the window (screen size in window units), with <paramref name="overlay"/>
    /// (a premultiplied texture of the window's size, bottom-up like ours) laid over it in the same pass when given;
    /// false when the overlay could not be used (then draw it separately).
    /// </summary>
    public bool Resolve(int screenW, int screenH, Raylib_cs.Texture2D? overlay = null)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Rlgl.GetFramebufferWidth(), Rlgl.GetFramebufferHeight());
        var texel = new Vector2(1f / _w, 1f / _h);
        bool over = overlay is { } o && o.Width == _w && o.Height == _h && OverlayShader();
        Shader shader = over ? _overlayShader : _shader;
        // An opaque copy: blending would make the rasteriser read every pixel back as well.
        Rlgl.DisableColorBlend();
        Raylib_cs.Raylib.BeginShaderMode(shader);
        Raylib_cs.Raylib.SetShaderValue(shader, over ? _overlayTexelLoc : _texelLoc, &texel, ShaderUniformDataType.Vec2);
        if (over) Raylib_cs.Raylib.SetShaderValueTexture(shader, _overlayLoc, overlay!.Value);
        // Render textures are stored bottom-up: a negative source height flips them upright.
        Raylib_cs.Raylib.DrawTexturePro(_target.Texture, new Rectangle(0, 0, _w, -_h), new Rectangle(0, 0, screenW, screenH),
            Vector2.Zero, 0f, Raylib_cs.Color.White);
        Raylib_cs.Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
        return over;
    }

    private bool OverlayShader()
    {
        if (_overlayFailed) return false;
        if (_overlayShader.Id != 0) return true;
        _overlayShader = Raylib_cs.Raylib.LoadShaderFromMemory(Vertex, OverlayFragment);
        if (!Raylib_cs.Raylib.IsShaderValid(_overlayShader))
        {
            _overlayFailed = true;
            _overlayShader = default;
            Log.Warn("The edge filter's overlay shader did not compile; the UI is laid over separately");
            return false;
        }
        _overlayTexelLoc = Raylib_cs.Raylib.GetShaderLocation(_overlayShader, "uTexel");
        _overlayLoc = Raylib_cs.Raylib.GetShaderLocation(_overlayShader, "uOverlay");
        return true;
    }

    public void Dispose()
    {
        if (_target.Id != 0) Raylib_cs.Raylib.UnloadRenderTexture(_target);
        if (_shader.Id != 0) Raylib_cs.Raylib.UnloadShader(_shader);
        if (_overlayShader.Id != 0) Raylib_cs.Raylib.UnloadShader(_overlayShader);
        _target = default;
        _shader = default;
        _overlayShader = default;
    }
}
