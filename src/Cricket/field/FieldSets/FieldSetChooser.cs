using Engine;

namespace Cricket.Field.FieldSets;

/// <summary>
/// The computer's choice of field from where the user's batsmen score: counts per direction sector, the
/// most-hit sectors as priorities, and the candidate sets narrowed to those with boundary fielders there.
/// Plain state and rules; the chooser component holds one and hands it the match's values.
/// </summary>
public sealed class FieldSetChooser
{
    public const int PriorityCount = 5;

    /// <summary>The user's scoring shots per sector for the whole match (never cleared).</summary>
    public readonly int[] strikerHittingDirection = new int[DirectionSector.Count];
    public readonly int[] priorityList = new int[PriorityCount];
    public readonly int[] tempPriorityList = new int[PriorityCount];
    /// <summary>Candidate sets as indices 0 to 24 (set number less one).</summary>
    public readonly List<int> checkFieldList = new();

    public bool needFieldingChange;
    public int previousFieldSet, currentFieldSet;
    public int noofOuterCircleFielders;
    public int attemptsToFindBestField;
    public int skipFieldChangeBallCount;

    /// <summary>Counts the last shot's sector.</summary>
    public void SaveStrikerHittingDirections(float lastHittedAngle) =>
        strikerHittingDirection[DirectionSector.Of(lastHittedAngle)]++;

    /// <summary>On resume the saved set is both the current and the previous one.</summary>
    public void SetSavedField(int computerFielderChangeIndex) =>
        previousFieldSet = currentFieldSet = computerFielderChangeIndex;

    /// <summary>
    /// The set for the coming ball (1 to 25, or 0 before any was chosen). "easy" re-plans every fifth ball,
    /// "medium" every third, anything else every ball. Power play and play mode 7 choose among the closed
    /// fields by the two most-hit sectors, otherwise among the open ones by five.
    /// </summary>
    public int GetAIFieldingIndex(string difficultyMode, bool powerPlay, int playModeSelected, GameRandom random)
    {
        skipFieldChangeBallCount++;
        int every = difficultyMode switch { "easy" => 5, "medium" => 3, _ => 1 };
        if (skipFieldChangeBallCount < every) return currentFieldSet;

        skipFieldChangeBallCount = 0;
        CalculateHittingDirectionPriority();
        if (!needFieldingChange) return previousFieldSet;

        checkFieldList.Clear();
        if (powerPlay || playModeSelected == 7)
        {
            for (int i = 0; i < FieldSetCodes.ClosedFieldCount; i++) checkFieldList.Add(i);
            noofOuterCircleFielders = 2;
        }
        else
        {
            for (int i = FieldSetCodes.ClosedFieldCount; i < FieldSetCatalogue.SetCount; i++) checkFieldList.Add(i);
            noofOuterCircleFielders = 5;
        }
        for (int n = 0; n < noofOuterCircleFielders; n++)
        {
            if (priorityList[n] != -1) FilterCheckFieldList(priorityList[n]);
            if (checkFieldList.Count < 2) break;
        }

        needFieldingChange = false;
        if (checkFieldList.Count == 0) return previousFieldSet;
        previousFieldSet = currentFieldSet;
        currentFieldSet = checkFieldList[random.Range(0, checkFieldList.Count)] + 1;
        return currentFieldSet;
    }

    /// <summary>The most-hit sectors in order, -1 past the last sector with a count; equal counts go to
    /// the lower sector first. No counted shot leaves <see cref="needFieldingChange"/> false.</summary>
    public void CalculateHittingDirectionPriority()
    {
        needFieldingChange = true;
        int[] sorted = (int[])strikerHittingDirection.Clone();
        Array.Sort(sorted);
        for (int n = 0; n < PriorityCount; n++)
        {
            int count = sorted[sorted.Length - 1 - n];
            tempPriorityList[n] = count == 0 ? -1 : count;
            priorityList[n] = -1;
        }
        for (int n = 0; n < PriorityCount; n++)
        {
            if (tempPriorityList[n] == -1)
            {
                if (n == 0) needFieldingChange = false;
                break;
            }
            for (int s = 0; s < DirectionSector.Count; s++)
                if (strikerHittingDirection[s] == tempPriorityList[n] && Array.IndexOf(priorityList, s, 0, n) < 0)
                {
                    priorityList[n] = s;
                    break;
                }
        }
    }

    /// <summary>Keeps the candidates with a boundary fielder in the sector, else in the next sector, else
    /// in the one before; when none of the three fits the candidates stay as they were.</summary>
    public void FilterCheckFieldList(int fielderPosition)
    {
        int[] tries = { fielderPosition, (fielderPosition + 1) % DirectionSector.Count, (fielderPosition + DirectionSector.Count - 1) % DirectionSector.Count };
        foreach (int sector in tries)
        {
            attemptsToFindBestField++;
            var kept = checkFieldList.Where(i => FieldSetCodes.HasBoundaryFielder(i + 1, sector)).ToList();
            if (kept.Count == 0) continue;
            checkFieldList.Clear();
            checkFieldList.AddRange(kept);
            break;
        }
        attemptsToFindBestField = 0;
    }
}
