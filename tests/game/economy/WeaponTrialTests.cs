/*
 * Checks the lending of weapons: the countdown, what the hero holds meanwhile, when a trial turns
 * into ownership, and how unlocked weapons are read from the save. Try starts the trial as a
 * routine on the hero, so it advances only as the game is played. Weapons reaches the shared
 * WeaponData instance, and each test starts its own Playthrough before using it.
 */
namespace Grovara.Tests;

public sealed class WeaponTrialTests
{
    private const int BigTooth = 3;
    private const int LeafBlade = 5;

    private static WeaponData Weapons => WeaponData.Instance;

    [Fact]
    public void A_weapon_is_lent_for_59_seconds_and_kept_after_its_last_trial()
    {
        using var game = Start(Saves.PastTheHints());
        List<int> countdown = [];
        Weapons.TrialOn += _ => countdown.Add(Weapons.TrialTime);

        Try(game, BigTooth);
        game.Play(58.5);
        // The lent weapon is in the hero's hand, but the current index stays 0, so he has his own
        // weapon to go back to.
        Assert.Equal((game.Weapon(BigTooth).Name, 0), (game.HeldWeapon, game.Data.CurrentWeaponIndex));
        game.Play(1);
        Assert.Equal(Enumerable.Range(1, 59).Reverse(), countdown);
        Assert.Equal((game.Weapon(0).Name, false), (game.HeldWeapon, Weapons.IsUnlockWeapon(BigTooth)));

        // The first trial ended without an unlock; the second is the last, so the weapon stays.
        // The restart shows that the unlock was saved.
        Try(game, BigTooth);
        game.Play(60);
        Assert.Equal(game.Weapon(BigTooth).Name, game.HeldWeapon);
        game.Restart();
        Assert.True(Weapons.IsUnlockWeapon(BigTooth));
    }

    [Fact]
    public void A_second_trial_finishes_the_first_and_then_runs_alone()
    {
        // One trial is already counted in the save, so the trial of BigTooth is its last, and
        // being cut short by the next one still unlocks it.
        using var game = Start(Saves.PastTheHints().With(WeaponData.WeaponUnlockNumKey(BigTooth), 1));
        List<int> finished = [];
        Weapons.TrialFinish += finished.Add;

        Try(game, BigTooth);
        game.Play(5.5);
        Try(game, LeafBlade);
        game.Play(10.5);

        Assert.Equal([BigTooth], finished);
        // Ten whole seconds have gone from 59, which leaves 49. A first countdown still running
        // would show in this number or in the finished list.
        Assert.Equal((true, 49, game.Weapon(LeafBlade).Name),
            (Weapons.IsUnlockWeapon(BigTooth), Weapons.TrialTime, game.HeldWeapon));
    }

    [Fact]
    public void A_weapon_found_during_a_trial_waits_for_the_trial_s_end_and_is_then_his()
    {
        using var game = Start(Saves.PastTheHints());
        game.GrowOnlyCommonTrees();
        Physics.SetCollision(GameLayers.Weapon, GameLayers.Tree, collide: false);
        game.JumpTo(new Vector2(0, 62));
        var find = Scene.Find<WeaponCollectable>()!;
        // Index and place are noted before the trial, while the find still lies in the forest.
        var (found, place) = (find.weaponIndex, find.Position.ToVector2());

        Try(game, BigTooth);
        game.JumpTo(place);
        Assert.Equal(game.Weapon(BigTooth).Name, game.HeldWeapon);
        game.Play(60);

        Assert.Equal((game.Weapon(found).Name, found), (game.HeldWeapon, game.Data.CurrentWeaponIndex));
    }

    [Fact]
    public void An_unreadable_entry_costs_no_other_weapon()
    {
        // A stray sign, an empty entry and a number too large for an int stand between the good
        // entries 14 and 4. Unlocking 4 again must not list it twice, and weapon 0 is added in
        // front.
        using var game = Start(Saves.PastTheHints().With(WeaponData.UnlockKey, "?:14::99999999999:4"));

        Weapons.UnLockWeapon(1);
        Weapons.UnLockWeapon(4);

        Assert.Equal([0, 1, 4, 14], Enumerable.Range(0, 16).Where(Weapons.IsUnlockWeapon));
        Assert.Equal("0:14:4:1", Preferences.GetString(WeaponData.UnlockKey));
    }

    /// <summary>
    /// Ten frames a second keep a minute of play short. The tests stop at half seconds, such as
    /// 58.5, away from the ticks of the countdown.
    /// </summary>
    private static Playthrough Start(PreferenceValues save) => new(save) { FramesPerSecond = 10 };

    private static void Try(Playthrough game, int weapon) => game.Hero.StartRoutine(Weapons.TrialWeapon(weapon));
}
