using System.Reflection;
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>
/// Hands the volumes in <c>GameController</c> to the sound manager, when there is one and it offers
/// <c>updateBGMVolume</c> and <c>updateSFXVolume</c>. The members are looked up by name because the sound
/// manager is still being built; a manager without them is told nothing, with one log line.
/// </summary>
public static class SoundVolumes
{
    private static readonly HashSet<string> Missing = new(StringComparer.Ordinal);

    public static void ApplyMusic() => Call("updateBGMVolume");

    public static void ApplyEffects() => Call("updateSFXVolume");

    private static void Call(string member)
    {
        if (GameController.sndController is not { } snd) return;
        MethodInfo? m = snd.GetType().GetMethod(member, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
        if (m is null)
        {
            if (Missing.Add(member)) Log.Warn($"The sound manager has no {member}; the volume applies when sounds next start");
            return;
        }
        m.Invoke(snd, null);
    }
}
