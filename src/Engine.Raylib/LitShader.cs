using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Our one 3D shader (GLSL 3.30 for raylib's OpenGL 3.3 path): per-instance world matrix and colour as
/// vertex attributes, a sun with sky/ground ambient, soft distance fog, and alpha cut-out for text and
/// spots. Attribute slots: 0 position, 1 uv, 2 normal, 3-6 instance matrix columns, 7 instance colour.
/// </summary>
internal sealed class LitShader : IDisposable
{
    // Lighting and fog are worked out per vertex: software rasterisers pay per pixel, and the ground and
    // boards are flat while round shapes have enough vertices for smooth shading.
    private const string Vertex = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 1) in vec2 vertexTexCoord;
        layout(location = 2) in vec3 vertexNormal;
        layout(location = 3) in vec4 instanceRow0;
        layout(location = 4) in vec4 instanceRow1;
        layout(location = 5) in vec4 instanceRow2;
        layout(location = 6) in vec4 instanceRow3;
        layout(location = 7) in vec4 instanceColor;
        uniform mat4 uViewProj;
        uniform vec2 uUvScale;
        uniform vec3 uToSun;
        uniform vec3 uSunColor;
        uniform vec3 uSkyAmbient;
        uniform vec3 uGroundAmbient;
        uniform vec3 uFog;        // start, end, on
        uniform vec3 uCameraPos;
        uniform float uUnlit;
        out vec2 vUv;
        out vec4 vColor;
        out vec3 vLight;
        out float vFog;
        void main()
        {
            mat4 model = mat4(instanceRow0, instanceRow1, instanceRow2, instanceRow3);
            vec4 world = model * vec4(vertexPosition, 1.0);
            vec3 n = normalize(mat3(model) * vertexNormal);
            float sun = max(dot(n, uToSun), 0.0);
            vec3 ambient = mix(uGroundAmbient, uSkyAmbient, n.y * 0.5 + 0.5);
            vLight = mix(ambient + uSunColor * sun, vec3(1.0), uUnlit);
            float f = clamp((distance(world.xyz, uCameraPos) - uFog.x) / max(uFog.y - uFog.x, 0.001), 0.0, 1.0) * uFog.z;
            vFog = f * f * 0.85;
            vUv = vertexTexCoord * uUvScale;
            vColor = instanceColor;
            gl_Position = uViewProj * world;
        }
        """;

    private const string Fragment = """
        #version 330
        in vec2 vUv;
        in vec4 vColor;
        in vec3 vLight;
        in float vFog;
        uniform sampler2D uTexture;
        uniform vec3 uFogColor;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(uTexture, vUv) * vColor;
            if (base.a < 0.02) discard;
            finalColor = vec4(mix(base.rgb * vLight, uFogColor, vFog), base.a);
        }
        """;

    // Untextured surfaces (limbs, the mown stripes, the crowd): colour, light and fog are all per vertex,
    // so each pixel only takes its interpolated colour, with no texture fetch and no cut-out test.
    private const string FlatVertex = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 2) in vec3 vertexNormal;
        layout(location = 3) in vec4 instanceRow0;
        layout(location = 4) in vec4 instanceRow1;
        layout(location = 5) in vec4 instanceRow2;
        layout(location = 6) in vec4 instanceRow3;
        layout(location = 7) in vec4 instanceColor;
        uniform mat4 uViewProj;
        uniform vec3 uToSun;
        uniform vec3 uSunColor;
        uniform vec3 uSkyAmbient;
        uniform vec3 uGroundAmbient;
        uniform vec3 uFog;        // start, end, on
        uniform vec3 uFogColor;
        uniform vec3 uCameraPos;
        uniform float uUnlit;
        out vec4 vColor;
        void main()
        {
            mat4 model = mat4(instanceRow0, instanceRow1, instanceRow2, instanceRow3);
            vec4 world = model * vec4(vertexPosition, 1.0);
            vec3 n = normalize(mat3(model) * vertexNormal);
            float sun = max(dot(n, uToSun), 0.0);
            vec3 ambient = mix(uGroundAmbient, uSkyAmbient, n.y * 0.5 + 0.5);
            vec3 light = mix(ambient + uSunColor * sun, vec3(1.0), uUnlit);
            float f = clamp((distance(world.xyz, uCameraPos) - uFog.x) / max(uFog.y - uFog.x, 0.001), 0.0, 1.0) * uFog.z;
            vColor = vec4(mix(instanceColor.rgb * light, uFogColor, f * f * 0.85), instanceColor.a);
            gl_Position = uViewProj * world;
        }
        """;

    private const string FlatFragment = """
        #version 330
        in vec4 vColor;
        out vec4 finalColor;
        void main() { finalColor = vColor; }
        """;

    /// <summary>One compiled program and where its uniforms sit.</summary>
    private sealed class Program
    {
        public readonly Shader shader;
        public readonly int viewProj, uvScale, texture, toSun, sunColor, sky, ground, fogColor, fog, camPos, unlit;
        public int frame = -1;

        public Program(string vertex, string fragment)
        {
            shader = Raylib_cs.Raylib.LoadShaderFromMemory(vertex, fragment);
            viewProj = Loc("uViewProj"); uvScale = Loc("uUvScale"); texture = Loc("uTexture");
            toSun = Loc("uToSun"); sunColor = Loc("uSunColor"); sky = Loc("uSkyAmbient"); ground = Loc("uGroundAmbient");
            fogColor = Loc("uFogColor"); fog = Loc("uFog"); camPos = Loc("uCameraPos"); unlit = Loc("uUnlit");
        }

        public bool Valid => Raylib_cs.Raylib.IsShaderValid(shader);
        private int Loc(string name) => Raylib_cs.Raylib.GetShaderLocation(shader, name);
    }

    private readonly Program _textured, _flat;
    private Program? _bound;
    private Matrix4x4 _viewProj;
    private Vector3 _cameraPos;
    private int _pass;

    public LitShader()
    {
        _textured = new Program(Vertex, Fragment);
        if (!_textured.Valid) Log.Error("The lit shader did not compile; 3D objects will not draw");
        _flat = new Program(FlatVertex, FlatFragment);
        if (!_flat.Valid) Log.Warn("The flat lit shader did not compile; untextured objects use the textured one");
    }

    public bool Valid => _textured.Valid;

    /// <summary>Starts a camera's pass; each program gets the camera and the light when it is first used in it.</summary>
    public void Begin(Matrix4x4 viewProj, Vector3 cameraPos)
    {
        _viewProj = viewProj;
        _cameraPos = cameraPos;
        _pass++;
        _bound = null;
        Use(_textured);
    }

    private unsafe void Use(Program p)
    {
        if (_bound == p) return;
        _bound = p;
        Rlgl.EnableShader(p.shader.Id);
        if (p.frame == _pass) return;
        p.frame = _pass;
        Rlgl.SetUniformMatrix(p.viewProj, Matrix4x4.Transpose(_viewProj));
        Vec3(p.toSun, -Vector3.Normalize(RenderSettings.sunDirection));
        Vec3(p.sunColor, Rgb(RenderSettings.sunColor));
        Vec3(p.sky, Rgb(RenderSettings.ambientSkyColor));
        Vec3(p.ground, Rgb(RenderSettings.ambientGroundColor));
        Vec3(p.fogColor, Rgb(RenderSettings.fogColor));
        Vec3(p.camPos, _cameraPos);
        int unit = 0;
        if (p.texture >= 0) Rlgl.SetUniform(p.texture, &unit, (int)ShaderUniformDataType.Int, 1);
    }

    /// <summary>Sets a material's look; an untextured one is drawn by the flat program.</summary>
    public unsafe void SetMaterial(uint textureId, Vector2 uvScale, bool unlit, bool fog, bool textured = true)
    {
        Program p = textured || !_flat.Valid ? _textured : _flat;
        Use(p);
        if (p == _textured)
        {
            Rlgl.ActiveTextureSlot(0);
            Rlgl.EnableTexture(textureId);
            Rlgl.SetUniform(p.uvScale, &uvScale, (int)ShaderUniformDataType.Vec2, 1);
        }
        float u = unlit ? 1f : 0f;
        Rlgl.SetUniform(p.unlit, &u, (int)ShaderUniformDataType.Float, 1);
        Vec3(p.fog, new Vector3(RenderSettings.fogStartDistance, RenderSettings.fogEndDistance, fog && RenderSettings.fog ? 1f : 0f));
    }

    public static void End()
    {
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    private static Vector3 Rgb(Engine.Color c) => new(c.r, c.g, c.b);
    private static unsafe void Vec3(int loc, Vector3 v) => Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec3, 1);

    public void Dispose()
    {
        Raylib_cs.Raylib.UnloadShader(_textured.shader);
        Raylib_cs.Raylib.UnloadShader(_flat.shader);
    }
}
