/*
 * Follows the teleport stone from being found to being used, including after a restart. The hero
 * cuts a path to it and collects it, which brings up a button that keeps moving until its first
 * use. The local functions look the stone up through the HUD at each call, because a restart comes
 * between.
 */
namespace Grovara.Tests;

public sealed class TeleportStoneTests
{
    [Fact]
    public void The_found_stone_beckons_until_it_has_taken_the_hero_home_behind_a_blink()
    {
        using var game = new Playthrough(Saves.PastTheHints()) { FramesPerSecond = 20 };
        game.Data.AxeLevel = 20;
        Assert.False(Stone().teleportButton.SceneObject.Active);

        game.CutPathTo(Scene.Find<TeleportCollectable>()!.Position.ToVector2(), within: 2);
        game.Play(0.5);
        game.Press(Scene.Find<CollectableUI>()!.collectButton);
        game.WaitUntil(() => Stone().teleportButton.SceneObject.Active, seconds: 3);
        Assert.False(IsAtRest());

        var coverAtTheJump = 0f;
        // Samples the blink image's opacity at the moment the event is raised, to show that the
        // screen was covered by then.
        game.Hud.TeleportButtonClicked += () => coverAtTheJump = Stone().blinkImage.Color.A;
        game.Press(Stone().teleportButton);
        game.Play(1.5);
        Assert.InRange(coverAtTheJump, 0.95f, 1);
        Assert.Equal((true, 0, true), (game.Place.Y < 12, Stone().blinkImage.Color.A, IsAtRest()));

        game.Restart();
        Assert.True(IsAtRest());
        game.Press(Stone().teleportButton);
        // One teleport before the restart and one after, so the total is carried over.
        Assert.Equal(2, Preferences.GetInt("TotalTeleport"));

        TeleportStoneUI Stone() => game.Hud.teleportStoneUi;

        // Plays up to half a second and is true only if the image never leaves its normal size and
        // rotation, so each call also moves the game on.
        bool IsAtRest() => !game.PlayUntil(
            () => Stone().stoneImage.LocalScale != Vector3.One || !Stone().stoneImage.LocalRotation.IsIdentity, seconds: 0.5);
    }
}
