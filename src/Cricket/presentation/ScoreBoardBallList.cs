using Cricket.Core;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>This over's delivery tokens behind the scoreboard's chips, and their saved text form.</summary>
public class ScoreBoardBallList : MonoBehaviour
{
    public readonly List<string> ballList = new();
    public int count;

    public static ScoreBoardBallList? Find() => Lookup.Of<ScoreBoardBallList>();

    public virtual void AddBall(string score, string extraInfo)
    {
        ballList.Add(extraInfo == " " ? score : score + extraInfo);
        count++;
    }

    public virtual void RemoveLastBall()
    {
        if (ballList.Count > 0) ballList.RemoveAt(ballList.Count - 1);
        if (count > 0) count--;
    }

    public void ResetBallList()
    {
        ballList.Clear();
        count = 0;
    }

    public void Clear() => ResetBallList();

    /// <summary>Writes the chips to the unfinished-match record, each followed by "|".</summary>
    public virtual void SaveBallList()
    {
        var sb = new System.Text.StringBuilder();
        foreach (string chip in ballList) sb.Append(chip).Append('|');
        AutoSave.ballListInfo = sb.ToString();
    }

    /// <summary>
    /// Rebuilds the over from its saved text: the piece after the last "|" is dropped, and the first piece
    /// that is a single space ends the list.
    /// </summary>
    public void RestoreBallList(string? saved)
    {
        ResetBallList();
        if (string.IsNullOrEmpty(saved)) return;
        string[] pieces = saved.Split('|');
        for (int i = 0; i < pieces.Length - 1; i++)
        {
            if (pieces[i] == " ") break;
            AddBall(pieces[i], " ");
        }
    }
}
