using System.Collections;
using Cricket.Core;
using Engine;

namespace Cricket.Presentation;

// Match effects and commentary, asked for by name through the referee.
public partial class SoundManager
{
    public const string IntroCommentary = "Intro1";

    public const int MaxRequests = 2000;

    /// <summary>
    /// Requests heard, as "game:Name" or "commentary:Name", whether or not they played; the newest
    /// <see cref="MaxRequests"/> are kept, as the manager lives for the whole run.
    /// </summary>
    public readonly List<string> requests = new();

    private void Heard(string request)
    {
        if (requests.Count >= MaxRequests) requests.RemoveAt(0);
        requests.Add(request);
    }

    public AudioClip? BowledSound, BoundarySound, CheerSound, BeatenSound, comentaryClip;

    private Coroutine? _intro;

    /// <summary>
    /// Plays one effect by request name, only with the effects switch exactly 1. Effects play over each
    /// other on the effects output, whose volume is the effects volume; the music is not touched.
    /// </summary>
    public virtual void PlayGameSnd(string SoundType)
    {
        Heard("game:" + SoundType);
        if (GameController.ambientVal != 1) return;
        string? path = EffectPath(SoundType);
        if (path is null) return;
        AudioClip? clip = Clip(path);
        Keep(SoundType, clip);
        if (clip is null) return;
        source.clip = clip;
        source.volume = GameController.sfxVolume;
        source.PlayOneShot(clip);
    }

    private void Keep(string request, AudioClip? clip)
    {
        switch (request)
        {
            case "Bat": BatHitSound = clip; break;
            case "Beaten": BeatenSound = clip; break;
            case "Bowled" or "Won" or "Lost": BowledSound = clip; break;
            case "Boundary": BoundarySound = clip; break;
            case "Cheer": CheerSound = clip; break;
            case "wheel": SpinWheelSound = clip; break;
        }
    }

    /// <summary>
    /// Plays one commentary line by event name, at the volume of the effects switch (0 silences it); the
    /// opening line waits <paramref name="delay"/> seconds of game time first. A line cuts off the one
    /// before it rather than talking over it.
    /// </summary>
    public virtual void PlayCommentarySnd(string SoundType, float delay)
    {
        Heard("commentary:" + SoundType);
        string? path = CommentaryPath(SoundType, Engine.Random.Range);
        if (path is null) return;
        AudioClip? clip = Clip(path);
        if (clip is null) return;
        comentaryClip = clip;
        if (SoundType == IntroCommentary && delay > 0f)
        {
            StopIntro();
            _intro = StartCoroutine(PlayComentaryWithDelay(clip, delay));
        }
        else Speak(clip);
    }

    /// <summary>The opening line's wait: it plays the clip it was given, whatever was asked for meanwhile.</summary>
    public IEnumerator PlayComentaryWithDelay(AudioClip clip, float delay)
    {
        yield return Wait.Seconds(delay);
        _intro = null;
        Speak(clip);
    }

    /// <summary>Whether the opening line is waiting to play.</summary>
    public bool IntroPending => _intro is not null;

    private void Speak(AudioClip clip)
    {
        ComentarySource.clip = clip;
        ComentarySource.volume = GameController.ambientVal;
        ComentarySource.Play();
    }

    private void StopIntro()
    {
        if (_intro is null) return;
        StopCoroutine(_intro);
        _intro = null;
    }
}
