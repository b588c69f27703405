namespace Engine.Raylib;

/// <summary>How the 3D pass is smoothed when the quality level asks for anti-aliasing.</summary>
public enum AntiAliasingMethod
{
    /// <summary>Multisampling on a GPU; the edge filter on a software rasteriser, where multisampling costs several milliseconds.</summary>
    Auto,
    Multisample,
    EdgeFilter,
}
