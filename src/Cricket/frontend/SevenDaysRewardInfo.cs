using Engine;

namespace Cricket.Frontend;

/// <summary>One day of the seven-day panel, in one of three looks: to come, claimed, or today's.</summary>
public sealed class SevenDaysRewardInfo : MonoBehaviour
{
    public GameObject? normal;
    public GameObject? deactivated;
    public GameObject? today;

    public void NormalDay() => Show(normal);

    public void Deactivate() => Show(deactivated);

    public void Today() => Show(today);

    /// <summary>Which look shows: "normal", "deactivated", "today" (for checks).</summary>
    public string State => today?.activeSelf == true ? "today" : deactivated?.activeSelf == true ? "deactivated" : "normal";

    private void Show(GameObject? state)
    {
        normal?.SetActive(ReferenceEquals(state, normal));
        deactivated?.SetActive(ReferenceEquals(state, deactivated));
        today?.SetActive(ReferenceEquals(state, today));
    }
}
