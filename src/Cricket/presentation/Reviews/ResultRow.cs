namespace Cricket.Presentation.Reviews;

/// <summary>One result box of the review panel: 0 on-field call, 1 pitching, 2 impact, 3 wickets.</summary>
public readonly record struct ResultRow(int Index, string Text, RowColour Colour);
