namespace Cricket.Field.Running;

/// <summary>
/// The moments of the run requests and cancels of one ball, kept so that its replay repeats them: per run
/// count, up to ten starts and ten cancels in seconds from the bat contact. The read positions stop at the
/// end of their row, so a replay never reads past it; beyond ten nothing is recorded or repeated.
/// </summary>
public sealed class RunRecord
{
    public const int Size = 10;

    private readonly float[,] _starts = new float[Size, Size];
    private readonly float[,] _cancels = new float[Size, Size];

    /// <summary>Seconds from the contact to each started run, in order (live play only).</summary>
    public List<float> TakeRunTimings { get; } = new();

    public int SaveRunAgainCount { get; private set; }
    public int CancelRunCount { get; private set; }
    public int SaveCount { get; private set; }
    public int CancelCount { get; private set; }

    public void RecordStart(int runsCompleted, float secondsSinceContact)
    {
        TakeRunTimings.Add(secondsSinceContact);
        if (Fits(runsCompleted, SaveRunAgainCount)) _starts[runsCompleted, SaveRunAgainCount] = secondsSinceContact;
        if (SaveRunAgainCount < Size) SaveRunAgainCount++;
    }

    public void RecordCancel(int runsCompleted, float secondsSinceContact)
    {
        if (Fits(runsCompleted, CancelRunCount)) _cancels[runsCompleted, CancelRunCount] = secondsSinceContact;
        if (CancelRunCount < Size) CancelRunCount++;
    }

    /// <summary>The recorded start due next in the replay for this run count; 0 when there is none.</summary>
    public float NextStart(int runsCompleted) => Fits(runsCompleted, SaveCount) ? _starts[runsCompleted, SaveCount] : 0f;

    /// <summary>The recorded cancel due next in the replay for this run count; 0 when there is none.</summary>
    public float NextCancel(int runsCompleted) => Fits(runsCompleted, CancelCount) ? _cancels[runsCompleted, CancelCount] : 0f;

    /// <summary>The replay has repeated the next start: move on along the row (and stop at its end).</summary>
    public void AdvanceStart()
    {
        if (SaveCount < Size) SaveCount++;
    }

    public void AdvanceCancel()
    {
        if (CancelCount < Size) CancelCount++;
    }

    /// <summary>A run was completed: the next run count's row is read and written from its start.</summary>
    public void ResetPositions() => SaveRunAgainCount = CancelRunCount = SaveCount = CancelCount = 0;

    /// <summary>A new ball (not its replay): everything recorded is forgotten.</summary>
    public void Clear()
    {
        Array.Clear(_starts);
        Array.Clear(_cancels);
        TakeRunTimings.Clear();
        ResetPositions();
    }

    /// <summary>
    /// One frame of the replay's repeat: a recorded start is repeated while the non-striker stands in his
    /// ground, a recorded cancel while he runs. Each fires once, moving its read position on.
    /// </summary>
    public ReplayCue ReplayStep(int runsCompleted, string? nonStrikerStatus, float secondsSinceContact)
    {
        if (RunnerStatus.CanStartRun(nonStrikerStatus) && NextStart(runsCompleted) != 0f)
        {
            if (!Due(NextStart(runsCompleted), secondsSinceContact)) return ReplayCue.None;
            AdvanceStart();
            return ReplayCue.Run;
        }
        if (nonStrikerStatus == RunnerStatus.Run && Due(NextCancel(runsCompleted), secondsSinceContact))
        {
            AdvanceCancel();
            return ReplayCue.Cancel;
        }
        return ReplayCue.None;
    }

    /// <summary>The replay's request is due once the time since the contact reaches a recorded, non-zero moment.</summary>
    public static bool Due(float recorded, float secondsSinceContact) => recorded != 0f && secondsSinceContact >= recorded;

    private static bool Fits(int row, int column) => row >= 0 && row < Size && column >= 0 && column < Size;
}
