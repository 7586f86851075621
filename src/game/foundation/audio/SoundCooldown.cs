namespace GrovaraGame;

/// <summary>Keeps a sound, or a group of sounds, from playing again too soon.</summary>
/// <param name="delay">Seconds: x in normal play, y in VIP mode.</param>
internal sealed class SoundCooldown(Vector2 delay)
{
    private double readyTime;

    /// <summary>Whether the sound may play now. When it may, the cooldown starts.</summary>
    public bool TryStart(bool vipMode)
    {
        if (Time.PreciseNow < readyTime)
            return false;

        readyTime = Time.PreciseNow + (vipMode ? delay.Y : delay.X);
        return true;
    }
}
