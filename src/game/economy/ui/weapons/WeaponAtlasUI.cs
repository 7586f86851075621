/*
 * Lists the weapons as tiles and shows the selected one with the action open for it. Initialize
 * builds the tiles and hooks up the buttons and trial events; from then on Select, Open and the
 * end of a trial lead to Refresh, which redraws the details, the buttons and the marks on the
 * tiles. CurrentIndex is the selection, which may differ from the equipped weapon until Equip
 * writes it to the game data.
 */
using System.Globalization;

namespace GrovaraGame;

/// <summary>The window of all weapons, where the player equips those he owns and tries others.</summary>
public sealed class WeaponAtlasUI : WeaponInfoWindow
{
    public required WeaponsSettings WeaponSettings;
    public required SceneObject Node;
    public required ScrollList List;
    public required WeaponAtlasItem WeaponItemTemp;
    public required Label Txt_UnlockTips;
    public required Button Btn_Video_Unlock_Weapon;
    public required Button Btn_Dowm_Time;
    public required Label Txt_Down_Time;
    public required Button Btn_Equip_Weapon;
    public required Button Btn_Inuse_Weapon;

    private readonly List<WeaponAtlasItem> items = [];

    /// <summary>The weapon selected in the list.</summary>
    public int CurrentIndex { get; private set; }

    /// <summary>By weapon index.</summary>
    public IReadOnlyList<WeaponAtlasItem> Items => items;

    public override void Initialize(GameData gameData)
    {
        base.Initialize(gameData);
        // Comes before AddItem, which looks weapons up through WeaponData's settings.
        WeaponData.Init(WeaponSettings, gameData);
        CurrentIndex = gameData.CurrentWeaponIndex;
        for (var index = 0; index < WeaponSettings.WeaponsCount; index++)
            AddItem(index);

        Btn_Video_Unlock_Weapon.Clicked += () => TryForVideo(CurrentIndex);
        Btn_Equip_Weapon.Clicked += Equip;
        ListenUntilDestroyed(ShowTrialTime, h => WeaponData.TrialOn += h, h => WeaponData.TrialOn -= h);
        ListenUntilDestroyed(OnTrialFinish, h => WeaponData.TrialFinish += h, h => WeaponData.TrialFinish -= h);
    }

    public void Open()
    {
        Node.Active = true;
        Refresh();
    }

    public override void Close() => Node.Active = false;

    private void AddItem(int index)
    {
        var item = WeaponItemTemp.Copy(List.Content.Transform);
        item.Img_QualityBg.Sprite = Weapon(index).QualityIcon;
        item.ImgIcon.Sprite = Weapon(index).SmallIcon;
        // Set before the handler is attached, so the first selection does not call Refresh while
        // the tiles are still being built.
        item.toggle.IsOn = index == CurrentIndex;
        item.toggle.ValueChanged += isOn =>
        {
            if (isOn)
                Select(index);
        };
        // Added in index order, so a tile's place in the list is its weapon index.
        items.Add(item);
    }

    private void Select(int index)
    {
        CurrentIndex = index;
        Refresh();
    }

    private void Refresh()
    {
        ShowInfo(CurrentIndex);
        ShowWhatCanBeDone();
        for (var index = 0; index < items.Count; index++)
        {
            items[index].Img_Use.Active = index == GameData.CurrentWeaponIndex;
            items[index].mask.Active = !WeaponData.IsUnlockWeapon(index);
        }
    }

    private void ShowWhatCanBeDone()
    {
        var isOwned = WeaponData.IsUnlockWeapon(CurrentIndex);
        var isEquipped = CurrentIndex == GameData.CurrentWeaponIndex;
        var canBeTried = Weapon(CurrentIndex).CanBeTried;

        Txt_WeaponUnlockNum.Transform.Parent!.SetActive(canBeTried && CurrentIndex > 0);
        // Exactly one of the five controls from here on shows. An owned weapon is in use or can be
        // equipped; a locked one shows the countdown while a trial runs, even another weapon's,
        // else the video button if it can be tried, or the tip if not.
        Btn_Inuse_Weapon.SetActive(isOwned && isEquipped);
        Btn_Equip_Weapon.SetActive(isOwned && !isEquipped);
        Btn_Dowm_Time.SetActive(!isOwned && WeaponData.IsTrial);
        Btn_Video_Unlock_Weapon.SetActive(!isOwned && !WeaponData.IsTrial && canBeTried);
        Txt_UnlockTips.SetActive(!isOwned && !WeaponData.IsTrial && !canBeTried);
    }

    private void Equip()
    {
        GameData.CurrentWeaponIndex = CurrentIndex;
        Close();
    }

    /// <summary>
    /// The time is that of the running trial, so it is written whichever weapon is selected.
    /// </summary>
    private void ShowTrialTime(int index) => Txt_Down_Time.Text = WeaponData.TrialTime.ToString(CultureInfo.InvariantCulture);

    private void OnTrialFinish(int index) => Refresh();
}
