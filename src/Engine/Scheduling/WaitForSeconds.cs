namespace Engine;

/// <summary>Second names for the same waits, as game code spells them.</summary>
public sealed class WaitForSeconds
{
    public readonly float Seconds;
    public WaitForSeconds(float seconds) { Seconds = seconds; }
}
