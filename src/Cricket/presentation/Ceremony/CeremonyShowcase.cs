using Cricket.Match;
using Engine;

namespace Cricket.Presentation.Ceremony;

/// <summary>Brings the ceremony on top of the match scene at once, with the match's own flow held still.</summary>
public sealed class CeremonyShowcase : MonoBehaviour
{
    protected override void Start()
    {
        if (GameMode.Find() is { } referee) referee.enabled = false;
        IntroScript.Find()?.EndIntroCutScene();
        SceneManager.LoadSceneAsync(TrophyCeremany.SceneName, LoadSceneMode.Additive);
    }
}
