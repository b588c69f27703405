namespace Engine;

/// <summary>
/// A layout controller whose plain fields the UI system compares between frames (they cannot report their
/// own changes); a controller without it makes every frame lay out again.
/// </summary>
internal interface ITrackedLayout
{
    /// <summary>Keeps the values this layout used.</summary>
    void RememberLayout();
    /// <summary>Whether a value differs from the one the last layout used.</summary>
    bool LayoutInputsChanged();
}
