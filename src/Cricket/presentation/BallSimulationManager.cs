using System.Globalization;
using System.Text;
using Cricket.Core;
using Cricket.Match;
using Engine;

namespace Cricket.Presentation;

/// <summary>
/// Records every valid delivery of the over (line, speed, height, length, spin, swing, bowler side and the
/// outcome) in memory and in the unfinished-match record, so a resumed match can rebuild the over. The
/// trail recap itself is switched off, so the over hand-over only clears the over and passes on to the
/// next ball. The saved lists are cleared at every hand-over too: with no recap to empty them they would
/// otherwise grow with every delivery of the match and go into every save.
/// </summary>
public class BallSimulationManager : MonoBehaviour
{
    /// <summary>Marker slots of the recap: the six valid balls of an over.</summary>
    public int noOfSimulatedBalls = 6;

    public float[] simulatedBallAngle = [], simulatedBallHorizontalSpeed = [], simulatedBallProjectileHeight = [];
    public float[] simulatedBallSpotLength = [], simulatedBallSwingValue = [], simulatedBallSpinValue = [];
    public string[] bowlerSide = [], ballScoreData = [];
    public string currentBowlerType = "", currentBowlerHand = "";

    public bool startSimulation;
    public bool retriveSavedData;
    public bool settedSimulationData;
    public int noOfBallDataSetted;
    public int currentSimulationBallIndex;
    public bool showingBallSimulation;

    /// <summary>The delivery being bowled: angle, speed, height, length, spin, swing (one spare entry).</summary>
    public readonly float[] tempData = new float[7];

    public static BallSimulationManager? Find() => Lookup.Of<BallSimulationManager>();

    protected override void Awake() => AllocateSlots(noOfSimulatedBalls);

    private void AllocateSlots(int slots)
    {
        noOfSimulatedBalls = Math.Max(6, slots);
        int n = noOfSimulatedBalls;
        simulatedBallAngle = new float[n]; simulatedBallHorizontalSpeed = new float[n]; simulatedBallProjectileHeight = new float[n];
        simulatedBallSpotLength = new float[n]; simulatedBallSwingValue = new float[n]; simulatedBallSpinValue = new float[n];
        bowlerSide = new string[n]; ballScoreData = new string[n];
        currentSimulationBallIndex = 0;
    }

    /// <summary>The recap switch: off in this game.</summary>
    public bool CanShowBallSimulation() => false;

    /// <summary>The outcome word of a valid ball: "wicket", else by its runs "dot", "run", "four" or "six".</summary>
    public static string OutcomeWord(bool wicket, int runs) =>
        wicket ? "wicket" : runs <= 0 ? "dot" : runs < 4 ? "run" : runs == 4 ? "four" : "six";

    /// <summary>The delivery's parameters, handed over by the field when the ball is bowled.</summary>
    public void SetTempData(float ballAngleL, float horizontalSpeedL, float projectileHeightL, float spotLengthL, float swingValueL, float spinValueL)
    {
        tempData[0] = ballAngleL;
        tempData[1] = horizontalSpeedL;
        tempData[2] = projectileHeightL;
        tempData[3] = spotLengthL;
        tempData[4] = spinValueL;
        tempData[5] = swingValueL;
    }

    /// <summary>Records the last valid delivery with its outcome word and the bowler's type, side and hand.</summary>
    public void SetBallSimulationData(string data, string currentBowlerTypeL, string bowlerSideL, string currentBowlerHandL)
    {
        if (noOfBallDataSetted == 0) currentSimulationBallIndex = 0;
        if (retriveSavedData)
        {
            retriveSavedData = false;
            RetriveBallSimulationData();
        }
        int slot = currentSimulationBallIndex;
        if (slot >= 0 && slot < noOfSimulatedBalls)
        {
            simulatedBallAngle[slot] = tempData[0];
            simulatedBallHorizontalSpeed[slot] = tempData[1];
            simulatedBallProjectileHeight[slot] = tempData[2];
            simulatedBallSpotLength[slot] = tempData[3];
            simulatedBallSpinValue[slot] = tempData[4];
            simulatedBallSwingValue[slot] = tempData[5];
            ballScoreData[slot] = data;
            bowlerSide[slot] = bowlerSideL;
        }
        currentBowlerType = currentBowlerTypeL;
        currentBowlerHand = currentBowlerHandL;
        if (noOfBallDataSetted > 4) settedSimulationData = true;
        noOfBallDataSetted++;
        SaveBallSimulationData(data, bowlerSideL);
        currentSimulationBallIndex++;
    }

    /// <summary>A re-bowled ball takes back its slot; the saved lists keep it.</summary>
    public void BallRebowled()
    {
        if (currentSimulationBallIndex > 0) currentSimulationBallIndex--;
        if (noOfBallDataSetted > 0) noOfBallDataSetted--;
    }

    private void SaveBallSimulationData(string data, string side)
    {
        AutoSave.simulatedBallAngle += Num(tempData[0]) + "|";
        AutoSave.simulatedBallHorizontalSpeed += Num(tempData[1]) + "|";
        AutoSave.simulatedBallProjectileHeight += Num(tempData[2]) + "|";
        AutoSave.simulatedBallSpotLength += Num(tempData[3]) + "|";
        AutoSave.simulatedBallSpinValue += Num(tempData[4]) + "|";
        AutoSave.simulatedBallSwingValue += Num(tempData[5]) + "|";
        AutoSave.currentBowlerType = currentBowlerType;
        AutoSave.ballScoreData += data + "|";
        AutoSave.currentBowlerHand = currentBowlerHand;
        AutoSave.bowlerSide += side + "|";
        AutoSave.noOfBallDataSetted = noOfBallDataSetted <= 5 ? noOfBallDataSetted.ToString(CultureInfo.InvariantCulture) : "0";
    }

    private static string Num(float v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>Empties the saved lists; with <paramref name="save"/> the unfinished match is written at once.</summary>
    public static void ClearAllSaveData(bool save)
    {
        AutoSave.simulatedBallAngle = AutoSave.simulatedBallHorizontalSpeed = AutoSave.simulatedBallProjectileHeight = "";
        AutoSave.simulatedBallSpotLength = AutoSave.simulatedBallSwingValue = AutoSave.simulatedBallSpinValue = "";
        AutoSave.currentBowlerType = AutoSave.currentBowlerHand = AutoSave.bowlerSide = AutoSave.ballScoreData = "";
        AutoSave.noOfBallDataSetted = "0";
        if (save) AutoSave.SaveInGameMatch();
    }

    /// <summary>Rebuilds the over from the saved lists after a resume; a broken entry is logged and read as 0.</summary>
    public void RetriveBallSimulationData()
    {
        if (!int.TryParse(AutoSave.noOfBallDataSetted, NumberStyles.Integer, CultureInfo.InvariantCulture, out int count) || count < 0)
        {
            if (!string.IsNullOrEmpty(AutoSave.noOfBallDataSetted)) Log.Warn($"Saved recap count '{AutoSave.noOfBallDataSetted}' is not a count; nothing restored");
            count = 0;
        }
        noOfBallDataSetted = count;
        if (count == 0) return;
        RestoreNumbers(AutoSave.simulatedBallAngle, simulatedBallAngle);
        RestoreNumbers(AutoSave.simulatedBallHorizontalSpeed, simulatedBallHorizontalSpeed);
        RestoreNumbers(AutoSave.simulatedBallProjectileHeight, simulatedBallProjectileHeight);
        RestoreNumbers(AutoSave.simulatedBallSpotLength, simulatedBallSpotLength);
        RestoreNumbers(AutoSave.simulatedBallSwingValue, simulatedBallSwingValue);
        RestoreNumbers(AutoSave.simulatedBallSpinValue, simulatedBallSpinValue);
        RestoreTexts(AutoSave.ballScoreData, ballScoreData);
        RestoreTexts(AutoSave.bowlerSide, bowlerSide);
        currentBowlerHand = AutoSave.currentBowlerHand;
        currentBowlerType = AutoSave.currentBowlerType;
        currentSimulationBallIndex = Math.Min(count, noOfSimulatedBalls);
    }

    // Entries past the slots are dropped: an over has six valid balls.
    private static void RestoreNumbers(string list, float[] into)
    {
        string[] parts = (list ?? "").Split('|');
        for (int i = 0; i < parts.Length - 1 && i < into.Length; i++)
        {
            if (float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out float v)) into[i] = v;
            else
            {
                Log.Warn($"Saved recap value '{parts[i]}' is not a number; read as 0");
                into[i] = 0f;
            }
        }
    }

    private static void RestoreTexts(string list, string[] into)
    {
        string[] parts = (list ?? "").Split('|');
        for (int i = 0; i < parts.Length - 1 && i < into.Length; i++) into[i] = parts[i];
    }

    /// <summary>The over hand-over, after the next bowler is chosen: ends any recap and goes on to the next ball.</summary>
    public virtual void BallSimulationSkipped() => BallSimulationCompleted();

    public void BallSimulationCompleted()
    {
        startSimulation = false;
        settedSimulationData = false;
        currentSimulationBallIndex = 0;
        noOfBallDataSetted = 0;
        showingBallSimulation = false;
        ClearAllSaveData(save: false);
        var referee = GameMode.Find();
        referee?.SkipBtn?.SetActive(false);
        referee?.ShowScoreCard();
    }
}
