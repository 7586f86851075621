/*
 * Builds the sign-in dialog from the sign-in settings, with a cell for each row of the list and
 * two claim buttons at the foot. AddDay lays out a cell with its marks for today and for a day
 * already claimed. The EverydaySignInUI on the hidden root gets the buttons and the cells' parent,
 * but no reference to a cell or its parts, so take care when renaming or reordering those.
 */
namespace Grovara.Content;

/// <summary>The window of the seven-day sign-in: six days in two rows, and the weapon's across the bottom.</summary>
internal static class SignInWindow
{
    private const int Columns = 3;
    private const float DayWidth = 142;
    private const float DayHeight = 140;
    private const float Gap = 10;

    public static EverydaySignInUI Build(Assets assets, SceneObject parent)
    {
        var kit = assets.Hud.Kit;
        var window = kit.Dialog(parent, "Sign-in window", width: 490, height: 606, "signin_title");
        var days = window.Panel.Widget("Days", Place.Fill(0, 46, 0, 0));
        foreach (var row in assets.Economy.SignIn.SigninSettingList)
            AddDay(assets, days, row);

        var plain =
            kit.TextButton(window.Panel, "Sign in", Place.From(Anchor.Bottom, -114, 30, 216, 64), HudTheme.Green, "claim");
        var video = kit.VideoButton(window.Panel, "Double", Place.From(Anchor.Bottom, 114, 30, 216, 64), "signin_double");
        // The done text lies over the same strip as the two buttons, so it is meant to take turns
        // with them.
        return window.Root.Add(new EverydaySignInUI
        {
            Btn_Close = window.Close,
            Btn_Signin = plain.Button,
            Btn_VideoSignin = video.Button,
            Tex_IsSignin = window.Panel.Caption("signin_done", Place.From(Anchor.Bottom, 0, 44, 440, 40), TextStyle.Body(23)),
            ItemListParent = days.Transform,
        });
    }

    private static void AddDay(Assets assets, SceneObject days, SigninSetting row)
    {
        var isWeapon = row.reware_type == SigninSetting.Weapon;
        var (line, column) = Math.DivRem(row.day_num - 1, Columns);
        // The weapon's cell spans all columns, 3 * 152 - 10 = 446, and ignores its own column, so
        // its day has to have a line to itself, as day 7 does.
        var (x, width) = isWeapon ? (0, Columns * (DayWidth + Gap) - Gap) : ((column - 1) * (DayWidth + Gap), DayWidth);
        var day =
            days.Well($"Day {row.day_num}", Place.From(Anchor.Top, x, -line * (DayHeight + Gap), width, DayHeight)).SceneObject;

        // Made before the title and the prize, so that it lies behind them; the negative margin
        // lets it stand out 2 units around the cell.
        day.Plate("Img_Today", Place.Fill(-2), HudTheme.Gold, radius: 16, lip: 5);
        var title = Localization.Translate("signin_day").FormatWith(row.day_num);
        day.Text("Title", Place.At(Anchor.Top, 0, -20, 120, 26), TextStyle.Body(19), title);
        if (isWeapon)
        {
            // Here reware picks a weapon, while in the other branch it is an amount. Both prizes
            // go in the same place, as alternatives: the weapon, or seeds for a player who owns
            // it.
            var weapon = assets.Hero.Weapons.GetWeaponSettings(row.reware);
            AddPrize(day, "Img_Weapon", weapon.Icon, weapon.WeaponName);
            AddPrize(day, "Img_Icon", PickupIcons.Seed,
                Localization.Translate("signin_seeds").FormatWith(EverydaySignInMgr.SeedsForOwnedWeapon));
        }
        else
        {
            day.Picture("Icon", Place.At(0, 2, 64, 64), row.reware_type == SigninSetting.Money ? Icons.Coin : PickupIcons.Seed);
            day.Text("Amount", Place.At(Anchor.Bottom, 0, 24, 120, 32), TextStyle.Bold(25),
                AbbreviationUtility.AbbreviateNumber(row.reware));
        }

        // Made last, to dim the whole cell. The tick is its child, so both show and hide together.
        day.Patch("Img_IsGet", Place.Fill(), HudTheme.Ink.WithAlpha(0.4f), radius: 14).SceneObject
            .Picture("Tick", Place.At(0, 0, 72, 72), Symbols.Check);
    }

    private static void AddPrize(SceneObject day, string name, Sprite? icon, string text) =>
        day.Amount(name, Place.At(0, -14, 400, 96), icon, TextStyle.Bold(30)).Text.Text = text;
}
