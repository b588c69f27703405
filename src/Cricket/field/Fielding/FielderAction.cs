namespace Cricket.Field.Fielding;

/// <summary>The states of a reacting fielder, as the controller keeps them in its list of texts.</summary>
public static class FielderAction
{
    public const string GoForCatch = "goForCatch";
    public const string WaitToCatch = "waitToCatch";
    public const string CatchAttempt = "catchAttempt";
    public const string Catched = "catched";
    public const string CelebrationRun = "celebrationRun";
    public const string WaitForResult = "waitForResult";
    public const string WaitingTooHighBall = "waitingTooHighBall";
    public const string GoForChase = "goForChase";
    public const string DiveToField = "diveToField";
    public const string DiveEnd = "diveEnd";
    public const string StopChasing = "stopChasing";
    public const string WaitAndSeeTheCatch = "waitAndSeeTheCatch";
    public const string WaitToPick = "waitToPick";
    public const string PickupAttempt = "pickupAttempt";
    public const string PickedUp = "pickedup";
    public const string Throw = "throw";
    public const string GoToBoundary = "goToBoundary";
    public const string GoingToBoundary = "goingToBoundary";
    public const string Done = "";

    /// <summary>The states in which the spacing rule looks at a fielder.</summary>
    public static bool IsApproaching(string? action) => action is GoForCatch or GoForChase or WaitToCatch;
}
