/*
 * Draws the day tiles from the sign-in manager's state and turns the two claim buttons into calls
 * of SignIn. SignIn claims through the manager, then compares money, seeds and owned weapons
 * before and after, and ShowWinnings launches icons for the difference. RenewalUI runs in
 * Initialize and after each claim attempt, so tiles and buttons follow the manager; Open only
 * activates the object and redraws nothing. Initialize has to come first, because it stores the
 * game data that SignIn reads.
 */
namespace GrovaraGame;

/// <summary>The window of the seven-day sign-in.</summary>
public sealed class EverydaySignInUI : Component
{
    public required Button Btn_Close;
    public required Button Btn_Signin;
    public required Button Btn_VideoSignin;

    /// <summary>Shown when today's sign-in is done.</summary>
    public required Label Tex_IsSignin;

    /// <summary>Its children are the seven days.</summary>
    public required Transform ItemListParent;

    private GameData gameData = null!;

    private static EverydaySignInMgr SignInMgr => EverydaySignInMgr.Instance;

    /// <summary>The rewards are paid through the manager, which has the game state already.</summary>
    public void Initialize(GameData gameData)
    {
        this.gameData = gameData;
        RenewalUI();
        Btn_Close.Clicked += Close;
        Btn_Signin.Clicked += () => SignIn("signInCommon", times: 1);
        // The claim runs only in the callback, so SignIn checks IsTodaySignin again then instead
        // of relying on the state at the click.
        Btn_VideoSignin.Clicked += () => this.RewardAfterVideo(() => SignIn("signInDouble", times: 2));
    }

    public void Open() => SceneObject.Active = true;

    public void Close() => SceneObject.Active = false;

    public void RenewalUI()
    {
        // True means that today's claim is still open, whatever the name suggests: the buttons
        // show on true and SignIn pays only on true.
        var isOpen = SignInMgr.IsTodaySignin;
        // An open claim with NextDay at 0 begins a new round, so the marks of the last round are
        // held back even where IsSignin still answers true.
        var startsOver = isOpen && SignInMgr.NextDay == 0;
        for (var day = 0; day < ItemListParent.Children.Count; day++)
        {
            Show(day, "Img_IsGet", SignInMgr.IsSignin(day) && !startsOver);
            Show(day, "Img_Today", isOpen && day == SignInMgr.NextDay);
        }

        // The last tile stands for the weapon day, and its reware is read as a weapon index. The
        // settings list therefore needs an entry at that position.
        var weaponDay = ItemListParent.Children.Count - 1;
        var ownsWeapon = WeaponData.Instance.IsUnlockWeapon(SignInMgr.SigninSettingsCfg.SigninSettingList[weaponDay].reware);
        Show(weaponDay, "Img_Icon", ownsWeapon);
        Show(weaponDay, "Img_Weapon", !ownsWeapon);

        Btn_Signin.SetActive(isOpen);
        Btn_VideoSignin.SetActive(isOpen);
        Tex_IsSignin.SetActive(!isOpen);
    }

    /// <summary>
    /// Looks the part up by name, so each tile needs children with the names used above; a missing
    /// one throws here.
    /// </summary>
    private void Show(int day, string part, bool shown) =>
        ItemListParent.Children[day].SceneObject.FindChild(part)!.Active = shown;

    private void SignIn(string report, int times)
    {
        if (SignInMgr.IsTodaySignin)
        {
            SendMessages.Instance?.SendMsg(report, "");
            // Read before Sigin, which changes these values. Money of 100 before and 150 after
            // shows as 50 won, and a doubled claim needs no extra sum, since the difference
            // already holds it.
            var day = SignInMgr.NextDay;
            var (money, seeds, weapons) = (gameData.Money, gameData.BonusSeeds, OwnedWeapons);
            SignInMgr.Sigin(times);
            ShowWinnings(day, gameData.Money - money, gameData.BonusSeeds - seeds, weapons);
        }
        // Redraws after a refused claim too, so a window left open catches up with the manager.
        RenewalUI();
    }

    private static int OwnedWeapons => Enumerable.Range(0, Weapons.WeaponsCount).Count(WeaponData.Instance.IsUnlockWeapon);

    private static WeaponsSettings Weapons => WeaponData.Instance.WeaponSettings;

    /// <summary>Whatever the day paid flies from its tile to where it is kept.</summary>
    private void ShowWinnings(int day, double money, int seeds, int weaponsBefore)
    {
        var flights = gameData.UIData.RewardFlights;
        var from = RewardFlights.At(ItemListParent.Children[day]);
        // The cast caps a sum beyond the int range instead of overflowing. A difference of 0
        // launches no icons, so a day that paid only seeds shows only seeds.
        flights.ToCounter(RewardCounter.Money, from, int.CreateSaturating(money));
        flights.ToCounter(RewardCounter.Seeds, from, seeds);
        // A weapon that was owned already leaves the count unchanged, and then no icon flies.
        if (OwnedWeapons > weaponsBefore)
        {
            var weapon = SignInMgr.SigninSettingsCfg.SigninSettingList[day].reware;
            flights.ToCounter(RewardCounter.Weapons, from, 1, Weapons.GetWeaponSettings(weapon).Icon);
        }
    }
}
