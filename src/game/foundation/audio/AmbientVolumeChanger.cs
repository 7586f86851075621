namespace GrovaraGame;

/// <summary>A stretch of the forest along which the ambient fades, from full at one point to silent at another.</summary>
public sealed class AmbientVolumeChanger : Component
{
    /// <summary>The full-volume point lies before the silent one, not beyond it.</summary>
    public bool invert;

    public required Transform maxVolumePoint;
    public required Transform zeroVolumePoint;

    private Transform? player;

    protected override void OnCreate()
    {
        var zone = Require<CollisionEvent>();
        zone.TriggerEnter += other => player = other.Transform;
        zone.TriggerExit += _ => player = null;
    }

    /// <summary>A zone that is switched off hears of no exit.</summary>
    protected override void OnDisable() => player = null;

    protected override void OnFrame()
    {
        if (player == null)
            return;

        var sign = invert ? -1 : 1;
        var (z, full, silent) = (sign * player.Position.Z, sign * maxVolumePoint.Position.Z, sign * zeroVolumePoint.Position.Z);
        AudioPlayer.Instance?.ChangeAmbientVolume(z >= full ? 1 : z <= silent ? 0 : (z - silent) / (full - silent));
    }
}
