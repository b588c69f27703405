using Engine;

namespace Cricket.Frontend.League;

/// <summary>One line of the points table: the strip behind it, the team and its figures.</summary>
public sealed class PremierLeaguePointsTableInfo
{
    public Image? StripBG;
    public Image? TeamLogo;
    public Text? TeamName;
    public Text? matchesPlayed;
    public Text? matchesWon;
    public Text? matchesLost;
    public Text? matchesTie;
    public Text? noResult;
    public Text? points;
    public Text? netRunRate;
}
