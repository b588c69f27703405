using System.Globalization;
using Engine;

namespace Cricket.Core.Tournaments;

/// <summary>
/// One team's points-table row: eleven fields joined by "&amp;" (played, won, lost, tied, no result, points,
/// net run rate, runs scored, overs faced, runs conceded, overs bowled). Numbers are read and written in the
/// invariant culture; the overs are single-precision decimal overs.
/// </summary>
public sealed class PointsRow
{
    public const int FieldCount = 11;
    public const string Empty = "0&0&0&0&0&0&0&0&0&0&0";

    public int Played, Won, Lost, Tied, NoResult, Points;
    public float NetRunRate;
    public int RunsScored;
    public float OversFaced;
    public int RunsConceded;
    public float OversBowled;

    /// <summary>Reads a stored row; a damaged field reads as 0, with a log line.</summary>
    public static PointsRow Parse(string? text)
    {
        string[] f = (text ?? "").Split('&');
        var row = new PointsRow();
        if (f.Length != FieldCount)
            Log.Warn($"Points-table row '{text}' has {f.Length} fields, not {FieldCount}; missing fields read as 0");
        row.Played = Int(f, 0, text);
        row.Won = Int(f, 1, text);
        row.Lost = Int(f, 2, text);
        row.Tied = Int(f, 3, text);
        row.NoResult = Int(f, 4, text);
        row.Points = Int(f, 5, text);
        row.NetRunRate = ReadRunRate(f.Length > 6 ? f[6] : "0");
        row.RunsScored = Int(f, 7, text);
        row.OversFaced = Real(f, 8, text);
        row.RunsConceded = Int(f, 9, text);
        row.OversBowled = Real(f, 10, text);
        return row;
    }

    public override string ToString()
    {
        var c = CultureInfo.InvariantCulture;
        return string.Join("&",
            Played.ToString(c), Won.ToString(c), Lost.ToString(c), Tied.ToString(c), NoResult.ToString(c),
            Points.ToString(c), FormatRunRate(NetRunRate), RunsScored.ToString(c), OversFaced.ToString(c),
            RunsConceded.ToString(c), OversBowled.ToString(c));
    }

    /// <summary>Runs per over scored minus runs per over conceded; an empty side of the ledger counts 0.</summary>
    public float ComputeRunRate()
    {
        float scored = OversFaced > 0f ? RunsScored / OversFaced : 0f;
        float conceded = OversBowled > 0f ? RunsConceded / OversBowled : 0f;
        return scored - conceded;
    }

    /// <summary>"+" and three decimals above zero, three decimals (with its "-") below, "0" at exactly zero.</summary>
    public static string FormatRunRate(float value)
    {
        if (value == 0f) return "0";
        string digits = value.ToString("0.000", CultureInfo.InvariantCulture);
        return value > 0f ? "+" + digits : digits;
    }

    /// <summary>A stored net run rate (a leading "+" accepted); an unreadable one is 0.</summary>
    public static float ReadRunRate(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v) ? v : 0f;

    private static int Int(string[] f, int i, string? row)
    {
        if (i >= f.Length) return 0;
        if (int.TryParse(f[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)) return v;
        Log.Warn($"Points-table row '{row}': field {i} '{f[i]}' is not a whole number; reading it as 0");
        return 0;
    }

    private static float Real(string[] f, int i, string? row)
    {
        if (i >= f.Length) return 0f;
        if (float.TryParse(f[i], NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v) && v >= 0f)
            return v;
        Log.Warn($"Points-table row '{row}': overs field {i} '{f[i]}' is not a number of overs; reading it as 0");
        return 0f;
    }
}
