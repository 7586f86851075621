/*
 * Tests the weapon windows: the offer that comes up while chopping, the atlas where weapons are
 * chosen, and the notice at the end of a trial. Select opens the atlas and picks a weapon, Watch
 * presses a video button and answers the video, and ShownControls tells which action the atlas
 * offers. A trial lasts about a minute, and a weapon is owned after enough of them. Every test
 * starts with the same save and its own game, which Dispose ends.
 */
using System.Globalization;

namespace Grovara.Tests;

public sealed class WeaponWindowsTests : IDisposable
{
    /// <summary>
    /// These numbers index both the weapons and the atlas items, so they must follow the order of
    /// the weapon list.
    /// </summary>
    private const int FireAxe = 1;
    private const int Cleaver = 2;
    private const int BigTooth = 3;
    private const int LeafBlade = 5;

    /// <summary>
    /// The saved "0:1" leaves weapons 0 and 1 unlocked; the atlas test finds every item from
    /// Cleaver on masked.
    /// </summary>
    private readonly Playthrough game = new(Saves.PastTheHints().With(WeaponData.UnlockKey, "0:1")) { FramesPerSecond = 15 };

    private WeaponAtlasUI Atlas => game.Hud.WeaponAtlasUI;
    private WeaponTrialUI Offer => game.Hud.WeaponTrialUI;
    private WeaponTrialFinishTips TrialOver => game.Hud.WeaponTrialFinishTips;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_weapon_offered_while_chopping_is_tried_until_it_is_owned()
    {
        game.SwingsToFell(game.Plant(new Vector3(1.5f, 0, 0), type: 2));
        Assert.Equal((true, game.Weapon(BigTooth).WeaponName), (Offer.node.Active, Offer.Txt_WeaponName.Text));
        game.WalkTo(new Vector2(0, 14));

        // A video broken off gives nothing: the offer stays open and the first weapon stays in
        // hand.
        Watch(Offer.Btn_Trial, toTheEnd: false);
        Assert.Equal((true, game.Weapon(0).Name), (Offer.node.Active, game.HeldWeapon));

        Watch(Offer.Btn_Trial);
        Assert.Equal((false, game.Weapon(BigTooth).Name), (Offer.node.Active, game.HeldWeapon));
        Assert.Equal((false, "0:59"), (game.Buttons.Btn_Weapon.Interactable, TrialCountdown()));
        // From 0:59, 58 seconds leave 0:01, and the 2 seconds after that carry the trial past its
        // end.
        game.Play(58);
        Assert.Equal("0:01", TrialCountdown());

        game.Play(2);
        Assert.Equal((game.Weapon(0).Name, null), (game.HeldWeapon, TrialCountdown()));
        // One of the two trials needed is done, so this notice offers the second.
        Assert.Equal(("1", "2"), (TrialOver.Txt_WeaponUnlockNum.Text, TrialOver.Txt_WeaponUnlockNumMax.Text));
        Watch(TrialOver.Btn_Trial);
        game.Play(60);
        // After the last trial the weapon stays in hand and no notice appears.
        Assert.Equal((false, game.Weapon(BigTooth).Name), (TrialOver.node.Active, game.HeldWeapon));
        AssertOwnedAndInHand();

        game.Restart();
        AssertOwnedAndInHand();

        void AssertOwnedAndInHand()
        {
            game.CloseWindows();
            Select(BigTooth);
            Assert.Equal(game.Weapon(BigTooth).Name, game.HeldWeapon);
            Assert.Equal([Atlas.Btn_Inuse_Weapon], ShownControls());
            Assert.Equal([Atlas.Items[BigTooth]], Atlas.Items.Where(item => item.Img_Use.Active));
            Assert.Equal("Yours to keep: its trials are done", Atlas.Txt_WeaponDes.Text);
        }
    }

    [Fact]
    public void An_offer_due_while_the_atlas_or_a_video_is_up_comes_only_once_they_are_gone()
    {
        var tree = game.Plant(new Vector3(1.5f, 0, 0), type: 6);
        game.Press(game.Buttons.Btn_Weapon);
        game.Play(6);
        Assert.False(Offer.node.Active);
        game.CloseWindows();
        game.WaitUntil(() => Offer.node.Active, seconds: 8);
        game.CloseWindows();

        // Being away for the whole interval makes the next offer due, so only the video can be
        // holding it back.
        game.Minimize(TimeSpan.FromSeconds(Offer.ShowInterval));
        game.Press(game.Hud.bonusSeedUI.videoButton);
        game.Play(6);
        Assert.False(Offer.node.Active);
        game.AnswerVideo(watched: true);
        game.WaitUntil(() => Offer.node.Active, seconds: 8);
        // The tree must outlast the test: had it fallen, the chopping would have ended and a
        // missing offer would prove nothing.
        Assert.False(tree.IsFelled);
    }

    [Fact]
    public void A_weapon_s_damage_reads_as_the_grindstone_s_and_the_better_weapon_reads_more()
    {
        game.Data.AxeLevel = 12;
        game.Data.CurrentWeaponIndex = FireAxe;
        game.Hud.ChangeAxeUpgradeUIVisibility(true);
        game.Frame();
        var grindstone = game.Hud.axeUpgradeUI.buildingDescriptionText.Text;
        game.Hud.ChangeAxeUpgradeUIVisibility(false);

        Select(FireAxe);
        Assert.Equal(grindstone, $"Damage {Atlas.Txt_WeaponPower.Text}");
        var axe = game.Assets.Economy.Progression.GetCurrentSetting().AxeUpgradesSettings.Nearest(12).damage;
        foreach (var weapon in (int[])[0, FireAxe, BigTooth])
        {
            Select(weapon);
            var shown = double.Parse(Atlas.Txt_WeaponPower.Text, CultureInfo.InvariantCulture);
            // The expected value is the table's damage for the level times the weapon's
            // multiplier; the tolerance allows for the rounding of the displayed text.
            Assert.Equal(axe * game.Weapon(weapon).DamageMultiplier, shown, tolerance: 0.1);
        }
    }

    [Fact]
    public void No_damage_shown_at_any_level_with_any_weapon_ends_in_a_tenth_of_nothing()
    {
        var shown = new List<string>();
        for (var weapon = 0; weapon < game.Hero.weaponsSettings.WeaponsCount; weapon++)
        {
            for (var level = 1; level <= 40; level++)
            {
                (game.Data.AxeLevel, game.Data.CurrentWeaponIndex) = (level, weapon);
                // Opened and closed for each pair, so that the text is read from a freshly shown
                // window.
                game.Hud.ChangeAxeUpgradeUIVisibility(true);
                shown.Add(game.Hud.axeUpgradeUI.buildingDescriptionText.Text);
                game.Hud.ChangeAxeUpgradeUIVisibility(false);
            }
        }

        // A whole number must be written without its decimal: "12" and "12.5" pass, "12.0" fails.
        Assert.DoesNotContain(shown, text => text.EndsWith(".0", StringComparison.Ordinal));
    }

    [Fact]
    public void The_atlas_offers_one_thing_for_each_weapon_and_equips_for_good()
    {
        (int Weapon, Component Control)[] cases =
        [
            (BigTooth, Atlas.Btn_Video_Unlock_Weapon), (Cleaver, Atlas.Txt_UnlockTips),
            (0, Atlas.Btn_Inuse_Weapon), (FireAxe, Atlas.Btn_Equip_Weapon),
        ];
        foreach (var (weapon, control) in cases)
        {
            Select(weapon);
            Assert.Equal([control], ShownControls());
            Assert.Equal(weapon == BigTooth, Atlas.Txt_WeaponUnlockNum.SceneObject.IsActiveInScene);
        }

        game.Press(Atlas.Btn_Equip_Weapon);
        Assert.Equal((false, game.Weapon(FireAxe).Name), (Atlas.Node.Active, game.HeldWeapon));

        game.Restart();
        game.Press(game.Buttons.Btn_Weapon);
        Assert.Equal([Atlas.Btn_Inuse_Weapon], ShownControls());
        Assert.Equal([Atlas.Items[FireAxe]], Atlas.Items.Where(item => item.Img_Use.Active));
        Assert.Equal(Atlas.Items.Skip(Cleaver), Atlas.Items.Where(item => item.mask.Active));
    }

    /// <summary>
    /// The offer skips nearer weapons: from 0 it is 5 although 2 is locked too, and from 3 it is 7.
    /// With 15 equipped nothing is left to offer.
    /// </summary>
    [Theory]
    [InlineData(0, LeafBlade)]
    [InlineData(3, 7)]
    [InlineData(14, 15)]
    [InlineData(15, null)]
    public void The_offer_is_the_first_locked_weapon_well_above_the_equipped_one(int equipped, int? offered)
    {
        // BigTooth is what the first weapon is otherwise offered; unlocking it moves that offer on
        // to LeafBlade.
        WeaponData.Instance.UnLockWeapon(BigTooth);
        game.Data.CurrentWeaponIndex = equipped;

        Offer.Open();

        Assert.Equal(offered, Offer.node.Active ? Offer.TrialIndex : null);
    }

    [Fact]
    public void An_offer_comes_once_in_five_minutes_and_never_stays_for_a_trial()
    {
        Assert.True(IsOfferedAfter(seconds: 0));
        game.CloseWindows();
        Assert.False(IsOfferedAfter(seconds: 290));
        // The time away adds up: 290 seconds were too few, and 10 more complete the 300.
        Assert.True(IsOfferedAfter(seconds: 10));

        Select(LeafBlade);
        Watch(Atlas.Btn_Video_Unlock_Weapon);
        Assert.Equal((false, game.Weapon(LeafBlade).Name), (Atlas.Node.Active, game.HeldWeapon));
        // The full interval has passed again, but a trial is running and holds the offer back.
        Assert.False(IsOfferedAfter(seconds: 300));

        // Each call moves the time on and tries to open the offer, so the order of the calls
        // matters.
        bool IsOfferedAfter(int seconds)
        {
            game.Minimize(TimeSpan.FromSeconds(seconds));
            Offer.Open();
            return Offer.node.Active;
        }
    }

    [Fact]
    public void A_reload_in_mid_trial_leaves_only_the_new_windows_listening()
    {
        Select(BigTooth);
        Watch(Atlas.Btn_Video_Unlock_Weapon);
        // Kept from before the reload, since the property will return the new scene's window
        // afterwards.
        var oldTrialOver = TrialOver;

        Scene.Reload(() => { });
        game.Frames(2);
        game.WaitForStart();
        Select(LeafBlade);
        Watch(Atlas.Btn_Video_Unlock_Weapon);
        game.Play(60);

        // The old window's text is still empty, so the end of the second trial reached only the
        // new one.
        Assert.Equal((true, ""), (TrialOver.node.Active, oldTrialOver.Txt_WeaponUnlockNum.Text));
    }

    private void Select(int weapon)
    {
        // Pressing the weapon button only when the atlas is closed lets a test select several
        // weapons in a row.
        if (!Atlas.Node.Active)
            game.Press(game.Buttons.Btn_Weapon);
        game.Play(0.4);
        game.Press(Atlas.Items[weapon].toggle);
    }

    private void Watch(Button button, bool toTheEnd = true)
    {
        game.Press(button);
        game.AnswerVideo(toTheEnd);
        game.Frames(2);
    }

    /// <summary>
    /// Null stands for a hidden countdown, so a leftover text can't pass for a running trial.
    /// </summary>
    private string? TrialCountdown() =>
        game.Buttons.trialCountdown.SceneObject.IsActiveInScene ? game.Buttons.trialCountdown.Text : null;

    /// <summary>
    /// Returns whichever of the five are visible, so comparing with a single control also proves
    /// the other four hidden.
    /// </summary>
    private IEnumerable<Component> ShownControls() => new Component[]
    {
        Atlas.Btn_Inuse_Weapon, Atlas.Btn_Equip_Weapon, Atlas.Btn_Dowm_Time, Atlas.Btn_Video_Unlock_Weapon, Atlas.Txt_UnlockTips,
    }.Where(control => control.SceneObject.IsActiveInScene);
}
