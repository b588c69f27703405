namespace Engine;

public sealed class WaitSeconds
{
    public readonly float Seconds;
    public readonly bool Realtime;
    public WaitSeconds(float seconds, bool realtime) { Seconds = seconds; Realtime = realtime; }
}
