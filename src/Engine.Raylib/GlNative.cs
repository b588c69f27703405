using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// The OpenGL clear rlgl does not wrap: clearing only depth, or only a viewport's colour, on the current
/// context (libGL exports the GL 1.x entry points).
/// </summary>
internal static partial class GlNative
{
    public const uint ColorBufferBit = 0x4000, DepthBufferBit = 0x0100;
    private const string Lib = "libGL.so.1";
    private static bool _broken;

    [LibraryImport(Lib, EntryPoint = "glClear")] private static partial void glClear(uint mask);
    [LibraryImport(Lib, EntryPoint = "glClearColor")] private static partial void glClearColor(float r, float g, float b, float a);
    [LibraryImport(Lib, EntryPoint = "glGetString")] private static partial nint glGetString(uint name);

    private const uint RendererString = 0x1F01;

    /// <summary>Whether the context rasterises on the CPU (Mesa's llvmpipe, softpipe or swrast), where multisampling is dear.</summary>
    public static bool IsSoftwareRasteriser()
    {
        try
        {
            string name = Marshal.PtrToStringAnsi(glGetString(RendererString)) ?? "";
            return name.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || name.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
                || name.Contains("swrast", StringComparison.OrdinalIgnoreCase);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    public static void Clear(bool color, bool depth, Engine.Color c)
    {
        if (_broken) { if (color) Raylib_cs.Rlgl.ClearColor(ToByte(c.r), ToByte(c.g), ToByte(c.b), 255); Raylib_cs.Rlgl.ClearScreenBuffers(); return; }
        try
        {
            uint mask = (color ? ColorBufferBit : 0) | (depth ? DepthBufferBit : 0);
            if (mask == 0) return;
            if (color) glClearColor(c.r, c.g, c.b, 1f);
            glClear(mask);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            _broken = true;
            Log.Warn($"OpenGL library not reachable directly ({ex.Message}); clears cover whole viewports");
        }
    }

    private static byte ToByte(float v) => (byte)Math.Clamp(v * 255f, 0f, 255f);
}
