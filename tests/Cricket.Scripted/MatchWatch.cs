using System.Globalization;
using Cricket.Core;
using Cricket.Field;
using Cricket.Match;
using Engine;

namespace Cricket.Scripted;

/// <summary>
/// Watches the field's ball reports while a match plays: one line a ball, the game seconds each ball took
/// from its start to its report, balls reported twice or never (a stall: over <see cref="StallSeconds"/> of
/// game time), and the exceptions the host caught or the referee's scoring reported.
/// </summary>
public sealed class MatchWatch : IDisposable
{
    public const float StallSeconds = 60f;

    public readonly List<string> Reports = new();
    /// <summary>The innings (0 or 1) of each report.</summary>
    public readonly List<int> ReportInnings = new();
    public readonly List<float> BallSeconds = new();
    public readonly List<string> Stalls = new();
    public readonly List<Exception> Faults = new();
    /// <summary>Balls that started with the previous one still unreported, or report counts that jumped.</summary>
    public readonly List<string> ReportFaults = new();

    private readonly HeadlessHost _host;
    private MatchController? _field;
    private GameMode? _referee;
    private int _started, _reported, _exceptionsSeen;
    private float _ballStart = -1f, _idleSince = -1f;
    private bool _stalledThisBall, _overSeen;

    /// <summary>The last log lines before each stall, with their game time.</summary>
    public readonly List<string> StallLogs = new();
    private readonly Queue<string> _recent = new();
    private const int RecentLines = 40;

    public MatchWatch(HeadlessHost host)
    {
        _host = host;
        Log.LineWritten += Keep;
    }

    private void Keep(LogLevel level, string line)
    {
        if (!Runtime.HasCurrent || !ReferenceEquals(Runtime.Current, _host.Runtime)) return;
        if (_recent.Count == RecentLines) _recent.Dequeue();
        _recent.Enqueue(Time.time.ToString("F2", CultureInfo.InvariantCulture) + " " + line);
    }

    public void Dispose() => Log.LineWritten -= Keep;

    public int Exceptions => Faults.Count;

    /// <summary>Logs each change of the field's and referee's states (for finding where a stall begins).</summary>
    public bool Trace;
    private string _traced = "";

    /// <summary>Looks at the field after each step of the player; picks up a new match scene by itself.</summary>
    public void Observe()
    {
        var field = Lookup.Of<MatchController>();
        if (!ReferenceEquals(field, _field))
        {
            _field = field;
            _started = field?.ballsStarted ?? 0;
            _reported = field?.ballsReported ?? 0;
            _ballStart = -1f;
            _idleSince = Time.time;
            _overSeen = false;
        }
        var referee = Lookup.Of<GameMode>();
        if (!ReferenceEquals(referee, _referee))
        {
            if (_referee is not null) _referee.ScoringFault -= Faults.Add;
            _referee = referee;
            if (referee is not null) referee.ScoringFault += Faults.Add;
        }
        var caught = _host.Runtime.CaughtExceptions;
        for (; _exceptionsSeen < caught.Count; _exceptionsSeen++) Faults.Add(caught[_exceptionsSeen]);
        if (field is null) return;
        if (Trace)
        {
            string t = $"field action {field.action}, ball \"{field.ballStatus}\", keeper \"{field.wicketKeeperStatus}\", referee {_referee?.action}, replay {GameController.ReplayShowing}, time scale {Time.timeScale}";
            if (t != _traced) Log.Info("state: " + (_traced = t));
        }

        if (field.ballsReported != _reported)
        {
            if (field.ballsReported != _reported + 1)
                ReportFaults.Add($"{field.ballsReported - _reported} reports at once after ball {_started}");
            _reported = field.ballsReported;
            Reports.Add(field.lastReportLine);
            ReportInnings.Add(GameController.currentInnings);
            if (_ballStart >= 0f) BallSeconds.Add(Time.time - _ballStart);
            _ballStart = -1f;
            _idleSince = Time.time;
        }
        if (field.ballsStarted != _started)
        {
            if (_reported != field.ballsStarted - 1)
                ReportFaults.Add($"ball {field.ballsStarted} started with {_reported} reports");
            _started = field.ballsStarted;
            _ballStart = Time.time;
            _idleSince = -1f;
            _stalledThisBall = false;
        }
        // After the result the screens take their time; the match's own watch ends there.
        if (_referee is { action: RefereeAction.MatchOver }) _overSeen = true;
        bool over = _overSeen;
        if (_ballStart < 0f && !over && !_stalledThisBall && _idleSince >= 0f && Time.time - _idleSince > StallSeconds)
        {
            _stalledThisBall = true;
            Stalls.Add(string.Create(CultureInfo.InvariantCulture,
                $"no ball started for {StallSeconds} s after ball {_started} (innings {GameController.currentInnings}): referee action {_referee?.action}, field action {field.action}, page {GameController.pageName}"));
            StallLogs.Add(string.Join("\n", _recent));
        }
        if (_ballStart >= 0f && !_stalledThisBall && Time.time - _ballStart > StallSeconds)
        {
            _stalledThisBall = true;
            var t = Teams.Batting;
            Stalls.Add(string.Create(CultureInfo.InvariantCulture,
                $"ball {_started} (innings {GameController.currentInnings}, {t?.currentMatchScores}/{t?.currentMatchWickets} after {t?.currentMatchBalls} balls) ran {StallSeconds} s: field action {field.action}, ball status \"{field.ballStatus}\", keeper \"{field.wicketKeeperStatus}\", referee action {_referee?.action}, batting {field.battingBy}, bowling {field.bowlingBy}, last report \"{field.lastReportLine}\", ball at {Where(field.ball)}, keeper at {Where(field.wicketKeeper?.gameObject)}"));
            StallLogs.Add(string.Join("\n", _recent));
        }
    }

    private static string Where(GameObject? go) => go is null ? "-" : string.Create(CultureInfo.InvariantCulture,
        $"({go.transform.position.X:F1}, {go.transform.position.Y:F1}, {go.transform.position.Z:F1})");

    /// <summary>True while the current ball has run past the stall limit.</summary>
    public bool Stalled => _stalledThisBall;

    /// <summary>Counts of each ending in the reports, by the report's wicket word, and fours and sixes off the bat.</summary>
    public static Dictionary<string, int> Endings(IEnumerable<string> reports)
    {
        var n = new Dictionary<string, int>
        {
            ["caught"] = 0,
            ["bowled"] = 0,
            ["lbw"] = 0,
            ["run out"] = 0,
            ["stumped"] = 0,
            ["four"] = 0,
            ["six"] = 0,
        };
        foreach (string r in reports)
        {
            string how = Word(r, "wicket");
            switch (how)
            {
                case "caught" or "caughtbehind": n["caught"]++; break;
                case "bowled": n["bowled"]++; break;
                case "lbw": n["lbw"]++; break;
                case "runout": n["run out"]++; break;
                case "stumped": n["stumped"]++; break;
            }
            if (how == "-" && Word(r, "extras") == "0")
            {
                if (Word(r, "runs") == "4") n["four"]++;
                else if (Word(r, "runs") == "6") n["six"]++;
            }
        }
        return n;
    }

    /// <summary>The word after <paramref name="key"/> in a report line.</summary>
    public static string Word(string report, string key)
    {
        string[] w = report.Split(' ');
        for (int i = 0; i < w.Length - 1; i++)
            if (w[i] == key) return w[i + 1];
        return "";
    }
}
