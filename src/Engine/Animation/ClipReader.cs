using System.Globalization;
using System.Numerics;

namespace Engine;

/// <summary>
/// Reads clips from their text form. One file may hold several clips; frame numbers count at the clip's
/// frame rate (25 unless "fps" says otherwise). A line that cannot be read is logged and skipped.
/// <code>
/// clip Kelvo_fastPaceBowling01     # starts a clip
/// frames 100                       # length in frames (else the last key)
/// wrap once                        # once, loop, pingpong, clampforever
/// receiver BowlerController        # component meant to receive the events
/// event 84 ReleaseTheBall          # optional parameter: a whole number, a number, or text
/// key 0                            # a key frame, then one line per joint:
///   Hips rot 0 -20 0 pos 0 0 0.5   # local rotation (Euler degrees), offset from the rest position
/// </code>
/// </summary>
public static class ClipReader
{
    public static List<AnimationClip> Parse(string text, string source)
    {
        var clips = new List<AnimationClip>();
        AnimationClip? clip = null;
        float? frames = null;
        float keyFrame = float.NaN;
        float lastKey = 0f;
        var pendingEvents = new List<(float Frame, AnimationEvent Event, int Line)>();

        void Finish()
        {
            if (clip is null) return;
            float len = (frames ?? lastKey) / clip.frameRate;
            clip.length = MathF.Max(0f, len);
            // In time order (stable), so each event is appended rather than inserted.
            foreach (var (frame, ev, line) in pendingEvents.OrderBy(p => p.Frame))
            {
                ev.time = frame / clip.frameRate;
                if (ev.time > clip.length)
                {
                    Log.Warn($"{source}:{line}: event '{ev.functionName}' at frame {frame.ToString(CultureInfo.InvariantCulture)} is past the end of '{clip.name}'; moved to its end");
                    ev.time = clip.length;
                }
                clip.AddEvent(ev);
            }
            pendingEvents.Clear();
            clips.Add(clip);
        }

        foreach (var (ln, line) in DataLines.Read(text))
        {
            string[] tok = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            string word = tok[0];

            if (word == "clip")
            {
                Finish();
                // The rest of the line is the name: a few clip names hold a space ("3rd Umpire_New").
                clip = new AnimationClip(tok.Length > 1 ? string.Join(' ', tok, 1, tok.Length - 1) : Path.GetFileNameWithoutExtension(source));
                frames = null;
                keyFrame = float.NaN;
                lastKey = 0f;
                continue;
            }
            if (clip is null)
            {
                clip = new AnimationClip(Path.GetFileNameWithoutExtension(source));
            }
            switch (word)
            {
                case "fps":
                    if (tok.Length > 1 && TryNumber(tok[1], out float fps) && fps > 0f) clip.frameRate = fps;
                    else Bad(source, ln, "fps needs a positive number");
                    break;
                case "frames":
                    if (tok.Length > 1 && TryNumber(tok[1], out float f) && f >= 0f) frames = f;
                    else Bad(source, ln, "frames needs a number");
                    break;
                case "wrap":
                    if (tok.Length > 1 && TryWrap(tok[1], out WrapMode w)) clip.wrapMode = w;
                    else Bad(source, ln, "wrap needs once, loop, pingpong or clampforever");
                    break;
                case "receiver":
                    if (tok.Length > 1) clip.eventReceiver = tok[1];
                    break;
                case "event":
                    if (tok.Length >= 3 && TryNumber(tok[1], out float ef) && ef >= 0f)
                        pendingEvents.Add((ef, MakeEvent(tok), ln));
                    else Bad(source, ln, "event needs a frame and a method name");
                    break;
                case "key":
                    if (tok.Length > 1 && TryNumber(tok[1], out float kf) && kf >= 0f)
                    {
                        keyFrame = kf;
                        lastKey = MathF.Max(lastKey, kf);
                    }
                    else { Bad(source, ln, "key needs a frame number"); keyFrame = float.NaN; }
                    break;
                default:
                    if (float.IsNaN(keyFrame)) { Bad(source, ln, $"'{word}' outside a key"); break; }
                    ReadJoint(clip, tok, keyFrame / clip.frameRate, source, ln);
                    break;
            }
        }
        Finish();
        return clips;
    }

    private static void ReadJoint(AnimationClip clip, string[] tok, float time, string source, int ln)
    {
        JointTrack? track = null;
        int i = 1;
        while (i < tok.Length)
        {
            string kind = tok[i];
            if ((kind != "rot" && kind != "pos") || i + 3 >= tok.Length ||
                !TryNumber(tok[i + 1], out float x) || !TryNumber(tok[i + 2], out float y) || !TryNumber(tok[i + 3], out float z))
            {
                Bad(source, ln, $"joint '{tok[0]}' needs 'rot x y z' and/or 'pos x y z'");
                return;
            }
            track ??= clip.Track(tok[0]);
            if (kind == "rot") track.AddRotation(time, new Vector3(x, y, z));
            else track.AddPosition(time, new Vector3(x, y, z));
            i += 4;
        }
    }

    private static AnimationEvent MakeEvent(string[] tok)
    {
        var e = new AnimationEvent { functionName = tok[2] };
        if (tok.Length > 3)
        {
            string p = string.Join(' ', tok, 3, tok.Length - 3);
            if (int.TryParse(p, NumberStyles.Integer, CultureInfo.InvariantCulture, out int iv))
            {
                e.intParameter = iv;
                e.floatParameter = iv;
                e.parameterKind = AnimationEventParameter.Int;
            }
            else if (TryNumber(p, out float fv))
            {
                e.floatParameter = fv;
                e.parameterKind = AnimationEventParameter.Float;
            }
            else
            {
                e.stringParameter = p.Trim('"');
                e.parameterKind = AnimationEventParameter.String;
            }
        }
        return e;
    }

    private static bool TryWrap(string s, out WrapMode w)
    {
        switch (s.ToLowerInvariant())
        {
            case "once": case "clamp": w = WrapMode.Once; return true;
            case "loop": w = WrapMode.Loop; return true;
            case "pingpong": w = WrapMode.PingPong; return true;
            case "clampforever": w = WrapMode.ClampForever; return true;
            case "default": w = WrapMode.Default; return true;
            default: w = WrapMode.Default; return false;
        }
    }

    private static bool TryNumber(string s, out float v) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && float.IsFinite(v);

    private static void Bad(string source, int line, string what) => Log.Warn($"{source}:{line}: {what}; line skipped");
}
