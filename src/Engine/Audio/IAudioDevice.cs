namespace Engine;

/// <summary>Where sounds are heard. The window backend's device plays them; without one, nothing is heard.</summary>
public interface IAudioDevice
{
    /// <summary>Opens the output; false (with a reason) when there is none, e.g. under a virtual display.</summary>
    bool Open(out string reason);
    /// <summary>Starts a clip; returns a voice handle (0 when it could not start).</summary>
    int Play(AudioClip clip, float volume, float pitch);
    void Stop(int voice);
    void Pause(int voice);
    void Resume(int voice);
    void SetVolume(int voice, float volume);
    bool IsPlaying(int voice);
    void Close();
}
