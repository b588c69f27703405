namespace Cricket.Field.Batting;

/// <summary>A beaten striker's confidence drops, faster in short matches; never below 0.</summary>
public static class ConfidenceLoss
{
    public static float After(float confidence, float decrement, int totalOvers)
    {
        float f = totalOvers > 9 ? 10f : 2f;
        // No overs set would divide by zero and spoil the stored confidence; count it as one over.
        float loss = decrement * f / Math.Max(1, totalOvers);
        return Math.Max(0f, confidence - loss);
    }
}
