namespace GrovaraGame;

/// <summary>The gate that holds banners and interstitials back until a while after the rate dialog was first shown.</summary>
public static class AppRater
{
    private const float DelayToRateAppShow = 15;
    private const float FirstLaunchForceShowRateAppDelay = 90;

    private static readonly RunLocal<Gate> State = new(() => new Gate());

    /// <summary>Raised when the gate opens during a run; not when it was open from the start.</summary>
    public static event Action? RateAppShowed
    {
        add => State.Value.opened += value;
        remove => State.Value.opened -= value;
    }

    public static bool IsRateAppShowed => State.Value.isDelayPassed && IsRateAppShowedInternal;

    public static bool IsRateAppShowedInternal => RateDialog.ShownAt != 0;

    /// <summary>Call before the game state is created, which marks a first launch as past.</summary>
    public static void Init()
    {
        PelluxUtils.GetPelluxSettings()?.AppRaterMinimumNumberOfGamesPlayed = 0;

        var gate = State.Value;
        RoutineUtils.Stop(gate.firstLaunchRequest);
        RoutineUtils.Stop(gate.watch);
        gate.isDelayPassed = IsRateAppShowedInternal;
        if (gate.isDelayPassed)
            return;

        if (Preferences.GetString(GameData.AppVersionKey, "").Length == 0)
            gate.firstLaunchRequest = RoutineUtils.Delay(FirstLaunchForceShowRateAppDelay, AskIfNotShown).Start();

        gate.watch = OpenAfterDialog(gate).Start();
    }

    /// <summary>The moment to ask for a rating. This game leaves the asking to the publisher.</summary>
    public static void TryShowRateApp()
    {
    }

    private static void AskIfNotShown()
    {
        if (!IsRateAppShowedInternal)
            TryShowRateApp();
    }

    private static IEnumerator OpenAfterDialog(Gate gate)
    {
        while (!IsRateAppShowedInternal)
            yield return null;

        yield return new WaitSeconds(DelayToRateAppShow);
        gate.isDelayPassed = true;
        gate.opened?.Invoke();
    }

    private sealed class Gate
    {
        public bool isDelayPassed;
        public Action? opened;
        public Routine? firstLaunchRequest;
        public Routine? watch;
    }
}
