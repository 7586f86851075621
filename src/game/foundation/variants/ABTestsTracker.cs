namespace GrovaraGame;

/// <summary>Which split tests are running, and which of them this player is in.</summary>
public static class ABTestsTracker
{
    public static PelluxSettings? PelluxSettings => PelluxUtils.GetPelluxSettings();

    /// <summary>Players are not assigned to tests, so every asset answers with its default variant.</summary>
    public static string? GetCurrentABTestName() => null;

    public static bool IsControlGroup() => GetCurrentABTestName() == null;

    public static bool IsAnyABTestName(string name) => PelluxSettings?.RunningABTests.Contains(name) == true;

    public static bool CheckIfValid(string name)
    {
        if (IsAnyABTestName(name))
            return true;

        Log.Error("Invalid A/B Test Name! Name: " + name);
        return false;
    }

    public static bool IsABTest(string name) => CheckIfValid(name) && name == GetCurrentABTestName();

    public static bool IsABTestAny(params IEnumerable<string> names) => names.Any(IsABTest);
}
