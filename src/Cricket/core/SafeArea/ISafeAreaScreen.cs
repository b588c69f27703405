using Engine;

namespace Cricket.Core;

/// <summary>What safe-area fitting needs of the screen. Pixels, safe area measured from the bottom-left corner.</summary>
public interface ISafeAreaScreen
{
    float width { get; }
    float height { get; }
    Rect safeArea { get; }
    ScreenOrientation orientation { get; }
    /// <summary>Phones watch the safe area each frame; other platforms fit once at start.</summary>
    bool isMobile { get; }
}
