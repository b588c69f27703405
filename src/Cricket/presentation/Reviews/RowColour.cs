namespace Cricket.Presentation.Reviews;

/// <summary>The colour code of a review result box, as the panel takes it.</summary>
public enum RowColour
{
    Red = 0,
    Green = 1,
    Orange = 2,
}
