using Cricket.Core;

namespace Cricket.Frontend;

/// <summary>Hands the volumes in <c>GameController</c> to the sound manager, when there is one.</summary>
public static class SoundVolumes
{
    public static void ApplyMusic() => GameController.sndController?.updateBGMVolume();

    public static void ApplyEffects() => GameController.sndController?.updateSFXVolume();
}
