namespace Cricket.Frontend;

/// <summary>
/// One entry of the popup catalogue: title and text (null leaves the label as it was), each button's label
/// (null hides the button) and action (null: the button does nothing of its own).
/// </summary>
public sealed record PopupEntry(string? Title, string? Text, string? First, Action? FirstAction, string? Second, Action? SecondAction)
{
    /// <summary>An entry that applies nothing at all: labels, buttons and actions stay as they were.</summary>
    public bool AppliesNothing { get; init; }
}
