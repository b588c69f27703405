namespace Cricket.Field.Rules;

/// <summary>What the computer's line correction did to a drawn spot.</summary>
public enum LineCorrection
{
    /// <summary>The spot stays where it was drawn.</summary>
    None,
    /// <summary>The spot's x moved into the straight band for the striker's hand and the bowler's side.</summary>
    Band,
    /// <summary>The ball is aimed at the stumps.</summary>
    Stumps,
}
