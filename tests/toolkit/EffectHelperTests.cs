/*
 * Covers particle containers, a colour that cycles through a gradient and a toggle that swaps
 * sprites. All run on a CanvasRun, which supplies the frames, a stage for renderers and a root for
 * widgets that take real clicks. Each test builds its objects, advances frames or clicks, and
 * reads the resulting colours or sprites.
 */
namespace Grovara.Tests;

public sealed class EffectHelperTests : IDisposable
{
    private readonly CanvasRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_container_emits_from_all_its_systems_and_living_particles_can_be_recoloured()
    {
        var effect = new SceneObject("Effect");
        var plain = effect.Child("Plain").Add(new ParticleSystem { Mesh = Mesh.Quad });
        var fading = effect.Child("Fading").Add(new ParticleSystem { Mesh = Mesh.Quad });
        fading.ColorOverLifetime = Gradient.Fade((0, 1));
        var container = effect.Add(new ParticlesContainer { particleSystems = [plain, fading] });
        // The cap is lower than the three emitted, so this system ends up with two particles while
        // the plain one has three.
        fading.SetMaxParticlesCount(2);

        container.Emit(3);
        run.Frame();
        plain.SetColor(Color.Red);
        fading.SetColor(Color.Blue);

        Assert.Equal([Color.Red, Color.Red, Color.Red], plain.GetParticles().Select(particle => particle.StartColor));
        Assert.Null(plain.ColorOverLifetime);
        // Recolouring replaces the gradient by one that fades from 1 to 0, so alpha at 0.75 is
        // 0.25. A system without a gradient is not given one.
        Assert.Equal((2, Color.Blue.WithAlpha(0.25f)), (fading.Particles.Length, fading.ColorOverLifetime!.Evaluate(0.75f)));
        container.Clear();
        Assert.Empty(plain.GetParticles());
    }

    [Fact]
    public void A_colour_runs_through_its_gradient_shows_the_end_once_and_stops_when_disabled()
    {
        run.FramesPerSecond = 4;
        run.Frame();
        var lamp = Stage.Put(Stage.Cube, Vector3.Zero);
        var ramp = Gradient.Through((0, Color.Black), (1, Color.White));
        var changer = lamp.SceneObject.Add(new MaterialColorChanger { colorGradient = ramp, colorChangeSpeed = 1.5f });
        var seen = new List<float>();
        run.FrameEnded += () => seen.Add(lamp.Material.Color.R);

        run.Frames(4);
        changer.Enabled = false;
        run.Frame();

        // A frame advances 0.25 × 1.5 = 0.375. From 0.75 that would reach 1.125, so the end is
        // shown as 1 before the next frame starts over at 0. The last value repeats because the
        // changer is disabled.
        Assert.Equal([0.75f, 1, 0, 0.375f, 0.375f], seen);
    }

    [Fact]
    public void A_toggle_swaps_its_sprite_at_each_click_but_not_before()
    {
        var (off, on) = (Sprite.FromPixels(1, 1, _ => Color.Red), Sprite.FromPixels(1, 1, _ => Color.Green));
        var widget = CanvasRun.Panel(run.Root, Place.At(0, 0, 100, 100));
        var (toggle, image) = (widget.Add(new Toggle()), widget.Require<Image>());
        widget.Add(new ButtonSpriteSwapper { buttonOff = off, buttonOn = on });
        Assert.Null(image.Sprite);

        foreach (var expected in new[] { on, off })
        {
            // The click goes through the canvas at the toggle's own point, so it fails if the
            // toggle cannot be hit there.
            run.Click(Canvas.ClickPoint(toggle)!.Value);
            Assert.Same(expected, image.Sprite);
        }
    }
}
