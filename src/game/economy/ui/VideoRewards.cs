namespace GrovaraGame;

/// <summary>What the HUD's video buttons share.</summary>
internal static class VideoRewards
{
    /// <summary>Plays a video. The reward follows if it was watched to its end and the widget is still there.</summary>
    public static void RewardAfterVideo(this Component widget, Action reward) => PelluxKivra.ShowRewardedVideo(wasShown =>
    {
        if (wasShown && widget.IsAlive)
            reward();
    });
}
