namespace Cricket.Field.Running;

/// <summary>The running states of each batsman, as the clips and the fielding side read them.</summary>
public static class RunnerStatus
{
    public const string GetReady = "getReady";
    public const string BackToCrease = "backToCrease";
    public const string Run = "run";
    public const string ReachTheCrease = "reachTheCrease";
    public const string ComeToHalt = "comeToHalt";

    /// <summary>A new run may start from his ground or while he is still slowing after the last one.</summary>
    public static bool CanStartRun(string? nonStrikerStatus) => nonStrikerStatus is BackToCrease or ComeToHalt;

    public static bool IsRunning(string? status) => status is Run or ReachTheCrease;
}
