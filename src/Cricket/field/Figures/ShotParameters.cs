using System.Globalization;
using Engine;

namespace Cricket.Field.Figures;

public enum BattingClipKind { Idle, Stance, Tap, Shot, Leave, Step, Return }

/// <summary>
/// One line of the batting clip table: a clip name, its kind and, for a stroke, the few values that shape it.
/// <code>
/// bt6StraightDrive  shot  dir 0  foot front  ground  contact 10  follow 24  return 65
/// </code>
/// Other kinds take frames: idle, stance, tap, leave (bat lifted out of the way), step (a side-step
/// loop towards the front or the back foot) and return (from a lunge back into the crease).
/// dir: degrees from straight back past the bowler, positive to the off side (90 square, 180 behind);
/// foot front/back; ground or loft; horizontal for a cross-batted stroke; contact, follow and return
/// are clip frames (25 a second): bat meets ball, end of the follow-through, start of the walk back;
/// frames sets the length (else return + 20).
/// </summary>
public sealed record ShotParameters(string Name, BattingClipKind Kind)
{
    public float Direction { get; init; }
    public bool BackFoot { get; init; }
    public bool Lofted { get; init; }
    public bool? Horizontal { get; init; }
    public float ContactFrame { get; init; }
    public float FollowFrame { get; init; }
    public float ReturnFrame { get; init; }
    public float Frames { get; init; }

    /// <summary>
    /// Where this stroke's blade meets the ball, in the figure's frame; null for the table's own point. A
    /// stroke made for one delivery is aimed at that ball's line.
    /// </summary>
    public System.Numerics.Vector3? Aim { get; init; }

    /// <summary>Cross-batted unless the line says: square shots are, drives and glances are not.</summary>
    public bool IsHorizontal => Horizontal ?? (MathF.Abs(Direction) is >= 60f and <= 125f);

    public float EndFrame => Frames > 0f ? Frames : ReturnFrame + 20f;

    /// <summary>Reads the table; a bad line is logged and skipped.</summary>
    public static List<ShotParameters> ParseTable(string text, string source)
    {
        var list = new List<ShotParameters>();
        foreach (var (number, line) in DataLines.Read(text))
        {
            ShotParameters? shot = ParseLine(line, out string? error);
            if (shot is null) Log.Warn($"{source}:{number}: {error}; line skipped");
            else list.Add(shot);
        }
        return list;
    }

    public static ShotParameters? ParseLine(string line, out string? error)
    {
        error = null;
        string[] t = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (t.Length < 2) { error = "needs a clip name and a kind"; return null; }
        BattingClipKind kind;
        switch (t[1])
        {
            case "idle": kind = BattingClipKind.Idle; break;
            case "stance": kind = BattingClipKind.Stance; break;
            case "tap": kind = BattingClipKind.Tap; break;
            case "shot": kind = BattingClipKind.Shot; break;
            case "leave": kind = BattingClipKind.Leave; break;
            case "step": kind = BattingClipKind.Step; break;
            case "return": kind = BattingClipKind.Return; break;
            default: error = $"unknown kind '{t[1]}'"; return null;
        }
        var s = new ShotParameters(t[0], kind);
        float contact = 0f, follow = 0f, ret = 0f, frames = 0f, dir = 0f;
        bool back = false, loft = false;
        bool? horizontal = null;
        for (int i = 2; i < t.Length; i++)
        {
            string key = t[i];
            switch (key)
            {
                case "ground": loft = false; continue;
                case "loft": loft = true; continue;
                case "horizontal": horizontal = true; continue;
                case "vertical": horizontal = false; continue;
                case "foot":
                    if (i + 1 < t.Length && t[i + 1] is "front" or "back") { back = t[++i] == "back"; continue; }
                    error = "foot needs front or back";
                    return null;
            }
            if (i + 1 >= t.Length || !float.TryParse(t[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out float v) || !float.IsFinite(v))
            {
                error = $"'{key}' needs a number";
                return null;
            }
            i++;
            switch (key)
            {
                case "dir": dir = v; break;
                case "contact": contact = v; break;
                case "follow": follow = v; break;
                case "return": ret = v; break;
                case "frames": frames = v; break;
                default: error = $"unknown value '{key}'"; return null;
            }
        }
        if (kind == BattingClipKind.Shot)
        {
            if (contact <= 0f) { error = "a shot needs a contact frame above 0"; return null; }
            if (follow <= contact) follow = contact + 12f;
            if (ret <= follow) ret = follow + 18f;
        }
        else if (frames <= 0f) { error = "needs frames"; return null; }
        return s with
        {
            Direction = dir,
            BackFoot = back,
            Lofted = loft,
            Horizontal = horizontal,
            ContactFrame = contact,
            FollowFrame = follow,
            ReturnFrame = ret,
            Frames = frames,
        };
    }
}
