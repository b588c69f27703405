using Engine;

namespace Cricket.Field.Figures;

/// <summary>
/// What the field code needs of one named clip: its set, the length in frames it must reach (the last frame
/// the code reads or waits for), its wrap where the code relies on it, the events it must fire in order,
/// and for a stroke the contact and return frames of the batting table.
/// </summary>
public sealed record ClipRequirement(string Set, string Name, float MinFrames = 0f)
{
    public WrapMode? Wrap { get; init; }
    /// <summary>Events in the order they must fire.</summary>
    public IReadOnlyList<string> Events { get; init; } = Array.Empty<string>();
    /// <summary>An event that must come strictly after a frame (the release after the front-foot checks).</summary>
    public (string Event, float Frame)? EventAfter { get; init; }
    /// <summary>An event that must fire at the clip's end.</summary>
    public string? EventAtEnd { get; init; }
    /// <summary>Frames the code times against (a take's catching frame, a throw's release); the clip runs past them.</summary>
    public IReadOnlyList<float> KeyFrames { get; init; } = Array.Empty<float>();
    /// <summary>Bat meets ball at this frame (batting table clips).</summary>
    public float? ContactFrame { get; init; }
    /// <summary>The walk back to the crease starts at this frame (batting table clips).</summary>
    public float? ReturnFrame { get; init; }
}
