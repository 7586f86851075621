namespace GrovaraGame;

/// <summary>Now and then, while the hero chops, offers him the trial of a weapon well above his own.</summary>
public sealed class WeaponTrialUI : WeaponInfoWindow
{
    private const int StepsAboveEquipped = 3;

    public required SceneObject node;
    public required Button Btn_Trial;

    /// <summary>Seconds of the local clock between two offers.</summary>
    public int ShowInterval = 300;

    /// <summary>The weapon on offer.</summary>
    public int TrialIndex { get; private set; }

    public DateTime LastShowTime { get; private set; } = DateTime.MinValue;

    private static int LastWeapon => WeaponData.WeaponSettings.WeaponsCount - 1;

    public override void Initialize(GameData gameData)
    {
        base.Initialize(gameData);
        WeaponData.OpenWeaponTrialUI = Open;
        Btn_Trial.Clicked += () => TryForVideo(TrialIndex);
    }

    /// <summary>
    /// Shows the offer if one is due. One that comes while another window or a video is up would open under or behind it: it
    /// is let go, still due, and the next fifth hit once they are gone brings it, or none if the hero has stopped chopping.
    /// </summary>
    public void Open()
    {
        var now = WallClock.Now;
        if ((now - LastShowTime).TotalSeconds < ShowInterval || GameData.CurrentWeaponIndex >= LastWeapon || WeaponData.IsTrial
            || WindowsUp.Any)
            return;

        LastShowTime = now;
        TrialIndex = ChooseWeapon();
        node.Active = true;
        ShowInfo(TrialIndex);
    }

    public override void Close() => node.Active = false;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        WeaponData.OpenWeaponTrialUI -= Open;
    }

    private int ChooseWeapon()
    {
        for (var index = GameData.CurrentWeaponIndex + StepsAboveEquipped; index < LastWeapon; index++)
        {
            if (Weapon(index).CanBeTried && !WeaponData.IsUnlockWeapon(index))
                return index;
        }

        return LastWeapon;
    }
}
