using Engine;

namespace Cricket.Field.Figures;

/// <summary>
/// Receives the ceremony captain's clip event and hands it on: the ceremony subscribes to
/// <see cref="ClipEvent"/> ("CharacterIdle" at the end of his walk).
/// </summary>
public sealed class CaptainController : MonoBehaviour
{
    public event Action<string>? ClipEvent;

    public void CharacterIdle() => ClipEvent?.Invoke(nameof(CharacterIdle));
}
