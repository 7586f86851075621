using System.Globalization;

namespace GrovaraGame;

/// <summary>Which weapons the player owns and how often each was tried; runs the timed trial of a locked weapon.</summary>
public sealed class WeaponData
{
    public const string UnlockKey = "WeaponUnlockList";

    private const int TrialSeconds = 60;
    private const char Separator = ':';

    private static readonly RunLocal<WeaponData> Single = new(() => new WeaponData());
    private static readonly KeyFamily<IntKey> UnlockNumKeys = new("WeaponUnlockNum_", name => new IntKey(name, least: 0));

    private readonly string defaultUnlockIndex = "0";
    private readonly List<int> unlockWeapon = [];
    private int weaponOnTrial;

    // Tells a countdown whether the running trial is still its own.
    private int trialsBegun;

    public event Action<int>? TrialStart;
    public event Action<int>? TrialOn;
    public event Action<int>? TrialFinish;

    public static WeaponData Instance => Single.Value;

    /// <summary>Offers a trial to the player; trees call it every few hits.</summary>
    public Action? OpenWeaponTrialUI { get; set; }

    public GameData GameData { get; private set; } = null!;
    public WeaponsSettings WeaponSettings { get; set; } = null!;

    /// <summary>Seconds left of the running trial.</summary>
    public int TrialTime { get; set; }

    public bool IsTrial { get; set; }

    public static string WeaponUnlockNumKey(int index) => UnlockNumKeys.NameOf(index);

    public void Init(WeaponsSettings weaponSettings, GameData gameData)
    {
        WeaponSettings = weaponSettings;
        GameData = gameData;
        weaponSettings.RepairSavedIndex(gameData);

        // A trial that ran when the scene was reloaded went with its host.
        IsTrial = false;
        TrialTime = 0;

        unlockWeapon.Clear();
        unlockWeapon.AddRange(ReadUnlockList());
    }

    public bool IsUnlockWeapon(int index) => unlockWeapon.Contains(index);

    public void UnLockWeapon(int index)
    {
        var stored = ReadUnlockList();
        if (!stored.Contains(index))
            Preferences.SetString(UnlockKey, string.Join(Separator, stored.Append(index)));

        if (IsUnlockWeapon(index))
            return;

        unlockWeapon.Add(index);
        SendMessages.Instance?.SendMsg("unlockWeaponID", index);
    }

    /// <summary>How many trials of the weapon were started.</summary>
    public int GetWeaponUnlockNum(int index) => UnlockNumKeys[index].Value;

    /// <summary>Adds to the weapon's count of trials.</summary>
    public void SetWeaponUnlockNum(int index, int num) => UnlockNumKeys[index].Add(num);

    /// <summary>Lends the hero a weapon for about a minute. A trial that still runs is finished first.</summary>
    public IEnumerator TrialWeapon(int trialIndex)
    {
        while (IsTrial)
        {
            FinishTrial();
            yield return null;
        }

        var trial = BeginTrial(trialIndex);
        var second = new WaitSeconds(1);
        while (IsTrial && trial == trialsBegun)
        {
            if (--TrialTime <= 0)
            {
                FinishTrial();
                yield break;
            }

            TrialOn?.Invoke(trialIndex);
            yield return second;
        }
    }

    private int BeginTrial(int index)
    {
        TrialTime = TrialSeconds;
        IsTrial = true;
        weaponOnTrial = index;
        GameData.TrialWeapon(index);
        SetWeaponUnlockNum(index, 1);
        TrialStart?.Invoke(index);
        return ++trialsBegun;
    }

    private void FinishTrial()
    {
        IsTrial = false;
        TrialTime = 0;
        if (GetWeaponUnlockNum(weaponOnTrial) >= WeaponSettings.GetWeaponSettings(weaponOnTrial).Unlock)
        {
            // The weapon won stays in his hand, so it is saved as the equipped one too: otherwise the atlas would call the
            // old one "In use" and the next start would hand it back.
            UnLockWeapon(weaponOnTrial);
            GameData.CacheWeapon(weaponOnTrial);
        }
        else
        {
            GiveBackSavedWeapon();
        }

        TrialFinish?.Invoke(weaponOnTrial);
    }

    // A trial never changes the saved index; setting it anew makes the hero take that weapon again.
    private void GiveBackSavedWeapon() => GameData.CurrentWeaponIndex = GameData.CurrentWeaponIndex;

    /// <summary>The stored indices in their order, led by the first weapon, which is always owned.</summary>
    private List<int> ReadUnlockList()
    {
        List<int> indices = [0];
        var stored = Preferences.GetString(UnlockKey, defaultUnlockIndex);
        foreach (var entry in stored.Split(Separator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!int.TryParse(entry, CultureInfo.InvariantCulture, out var index))
                Log.Warning($"Skipping the unreadable entry \"{entry}\" of {UnlockKey}.");
            else if (!indices.Contains(index))
                indices.Add(index);
        }

        return indices;
    }
}
