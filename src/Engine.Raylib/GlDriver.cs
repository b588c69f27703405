using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>What the OpenGL driver says it is, read once the context exists.</summary>
internal static partial class GlDriver
{
    private const uint Renderer = 0x1F01;
    private static string? _renderer;

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")] private static partial nint glGetString(uint name);

    public static string RendererName
    {
        get
        {
            if (_renderer is not null) return _renderer;
            try
            {
                nint p = glGetString(Renderer);
                _renderer = p == 0 ? "" : Marshal.PtrToStringAnsi(p) ?? "";
            }
            catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
            {
                _renderer = "";
            }
            return _renderer;
        }
    }

    /// <summary>Mesa's CPU rasterisers and the like: every pixel and every draw is paid on the CPU.</summary>
    public static bool IsSoftware
    {
        get
        {
            string r = RendererName;
            return r.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || r.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
                || r.Contains("swrast", StringComparison.OrdinalIgnoreCase)
                || r.Contains("swiftshader", StringComparison.OrdinalIgnoreCase) || r.Contains("software", StringComparison.OrdinalIgnoreCase);
        }
    }
}
