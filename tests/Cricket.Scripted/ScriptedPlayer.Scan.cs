using Engine;

namespace Cricket.Scripted;

// The buttons of the loaded scenes, found again only when objects or components came or went: a scan of the
// whole scene every few frames costs more than the rest of the player.
public sealed partial class ScriptedPlayer
{
    private List<Button> _buttons = new();
    private long _buttonsFoundAt = -1;

    /// <summary>The first active, interactable button named <paramref name="name"/>, in scene order.</summary>
    private Button? ActiveNamed(string name)
    {
        long version = GameObject.ObjectSetVersion;
        if (version != _buttonsFoundAt)
        {
            _buttons = EngineObject.FindObjectsOfType<Button>(includeInactive: true);
            _buttonsFoundAt = version;
        }
        for (int i = 0; i < _buttons.Count; i++)
        {
            Button b = _buttons[i];
            if (Named(b, name) && b.gameObject.activeInHierarchy && b.IsInteractable()) return b;
        }
        return null;
    }
}
