using System.Numerics;

namespace Cricket.Presentation.Reviews;

/// <summary>
/// The edge cut-scene's ball recorder. While recording it keeps one ball position a frame, newest first;
/// once rewinding it walks the ball back along them, and at the end of each pass turns round so the next
/// pass runs the other way: backward, forward, backward, forward, backward. The batsman's clip follows it
/// (speed -1 on the backward passes). The freeze at impact falls in the fifth pass.
/// </summary>
public sealed class RewindRecorder
{
    public const int FreezePass = 4;

    private List<Vector3> _positions = new();
    private List<Vector3> _walked = new();

    public bool IsRewinding { get; private set; }
    public bool CanRecord { get; set; }
    /// <summary>Passes completed in this review, plus one for the freeze.</summary>
    public int Passes { get; private set; }
    public int Recorded => _positions.Count;

    public void StartRewind() => IsRewinding = true;

    /// <summary>Rewinding off and both lists emptied; the recording flag stays.</summary>
    public void StopRewind()
    {
        IsRewinding = false;
        _positions.Clear();
        _walked.Clear();
    }

    /// <summary>The end of a review: nothing kept, pass count back to 0.</summary>
    public void Reset()
    {
        StopRewind();
        Passes = 0;
    }

    /// <summary>
    /// One frame with the ball at <paramref name="ball"/>: where the ball is to be put (null leaves it) and
    /// the batsman's new clip speed (null leaves it).
    /// </summary>
    public (Vector3? Ball, float? ClipSpeed) Step(Vector3 ball)
    {
        if (!CanRecord) return (null, null);
        if (!IsRewinding)
        {
            _positions.Insert(0, ball);
            return (null, null);
        }
        if (_positions.Count > 0)
        {
            Vector3 p = _positions[0];
            _positions.RemoveAt(0);
            _walked.Insert(0, p);
            return (p, null);
        }

        int before = Passes++;
        float? speed = null;
        if (before % 2 == 0) speed = 1f;
        if (Passes > 0 && Passes % 2 == 0) speed = -1f;
        // The walked list holds the pass newest-walked first: walked from the front it runs the other way.
        (_positions, _walked) = (_walked, _positions);
        return (_positions.Count > 0 ? _positions[0] : null, speed);
    }

    /// <summary>The contact was crossed in the freeze pass and the freeze has not happened yet.</summary>
    public bool FreezesNow(bool contactCrossed, bool frozenAlready) => contactCrossed && !frozenAlready && Passes == FreezePass;

    /// <summary>The freeze is over (or the fifth pass ended without it).</summary>
    public void Frozen() => Passes++;

    public bool ReviewOver => Passes > FreezePass;
}
