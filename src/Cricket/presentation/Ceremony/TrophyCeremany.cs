using Cricket.Core;
using Cricket.Field;
using Cricket.Field.Figures;
using Cricket.Match;
using Cricket.Presentation.Intro;
using Engine;

namespace Cricket.Presentation.Ceremony;

/// <summary>
/// The trophy ceremony, in the "Ceremony" scene loaded on top of the match: when it comes up the match's
/// fielders, in the winners' kit, stand in a ring and celebrate, the main camera watches from its spot,
/// and the winning captain walks in, stands and lifts the trophy; six seconds later the result screen is
/// shown. Leaving the result screen stops the celebration and unloads the scene.
/// </summary>
public class TrophyCeremany : MonoBehaviour
{
    public const string SceneName = "Ceremony";

    public Engine.Animation? ManOfTheMatchAnimation;
    public Figure? Captain;
    public string CaptainName = "", CaptainJerseyNumber = "";
    /// <summary>The ring's centre and facing, in the match scene's space.</summary>
    public Transform? centerPoint;
    /// <summary>Set when the result has been shown, so a second call does nothing.</summary>
    public bool resultShown;

    public static TrophyCeremany? Find() => Lookup.Of<TrophyCeremany>();

    protected override void Start()
    {
        bool myTeamWon = MatchSummary.Find()?.ismyTeamWin ?? true;
        TeamInfo? team = CeremonyStage.Team(CeremonyStage.WinningTeamIndex(myTeamWon));
        CeremonyStage.ChangeFieldersToWinningTeam(team);
        if (centerPoint is not null) CeremonyStage.SetCeremonyFielders(centerPoint);
        InvokeRepeating(nameof(SetFielderCelebration), 0f, 3f);
        CeremonyStage.ShowCeremonyCamera();

        if (team is not null && team.CaptainIndex >= 0 && team.CaptainIndex < team.PlayerList.Length)
        {
            PlayerInfo captain = team.PlayerList[team.CaptainIndex];
            CaptainName = captain.PlayerName ?? "";
            CaptainJerseyNumber = captain.jerseyNo ?? "";
        }
        if (Captain is not null)
        {
            Captain.ApplyKit(CeremonyStage.KitOf(team));
            Captain.SetJersey(CaptainName, CaptainJerseyNumber);
            if (Captain.GetComponent<CaptainController>() is { } events) events.ClipEvent += OnCaptainClipEvent;
        }
        if (ManOfTheMatchAnimation?.Play("walk") == true && ManOfTheMatchAnimation["walk"] is { } walk) walk.speed = 1f;
    }

    protected override void OnDestroy()
    {
        if (Captain?.GetComponent<CaptainController>() is { } events) events.ClipEvent -= OnCaptainClipEvent;
    }

    private void OnCaptainClipEvent(string name)
    {
        if (name == nameof(CharacterIdle)) CharacterIdle();
    }

    public void SetFielderCelebration() => CeremonyStage.SetFielderCelebration(CutSceneRandom.Current);

    /// <summary>End of the captain's walk.</summary>
    public void CharacterIdle()
    {
        ManOfTheMatchAnimation?.Play("idle");
        Invoke(nameof(CelebrateTrophy), 1f);
    }

    public void CelebrateTrophy()
    {
        GameMode.Find()?.PlayGameSound("Cheer");
        ManOfTheMatchAnimation?.Play("celebration1");
        Invoke(nameof(AnimateCameraToNewPosition), 2f);
        Invoke(nameof(ShowResult), 6f);
    }

    public void AnimateCameraToNewPosition() => CeremonyStage.AnimateCameraToFieldersCelebration();

    public void ShowResult()
    {
        if (resultShown) return;
        resultShown = true;
        GameOverScreen.Find()?.DisPlayResult();
        GameOverDisplay.Find()?.ShowMe();
        GameMode.Find()?.PlayComentary("MatchResult", 0f);
    }

    /// <summary>The player leaves the result screen: the celebration stops and the ceremony's scene goes.</summary>
    public void StopFieldersCelebration()
    {
        CancelInvoke(nameof(SetFielderCelebration));
        if (SceneManager.GetSceneByName(SceneName) is not null) SceneManager.UnloadSceneAsync(SceneName);
    }
}
