namespace Cricket.Field.Running;

/// <summary>The result of a run's end: the new run count and target, whether it counted, whether the chase is won.</summary>
public readonly record struct RunCompletion(int RunsCompleted, int TargetToWin, bool Counted, bool TargetReached);
