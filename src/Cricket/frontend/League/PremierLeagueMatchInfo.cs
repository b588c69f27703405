using Engine;

namespace Cricket.Frontend.League;

/// <summary>One league match card of the stage screen: the two sides, the result or the play control, the fee.</summary>
public sealed class PremierLeagueMatchInfo
{
    public GameObject? root;
    public Text? matchNoText;
    public Image? myTeamFlag;
    public Text? myTeamAbbrText;
    public Image? oppTeamFlag;
    public Text? oppTeamAbbrText;
    public GameObject? playedGameGO;
    public GameObject? playNowGO;
    public Text? playNowLabel;
    public GameObject? yetToPlayGO;
    public GameObject? matchTieGO;
    public Text? matchResult;
    public Text? wonBy;
    public GameObject? amount;
    public Text? ticketAmount;
}
