using System.Numerics;

namespace Engine;

/// <summary>One touch, as the game reads it. Position in screen pixels (see <see cref="InputState"/>).</summary>
public struct Touch
{
    public int fingerId;
    public Vector2 position;
    public Vector2 deltaPosition;
    public TouchPhase phase;
    public int tapCount;
}
