/*
 * Tests the alpha and colour fades of images, labels, meshes and particles. The shared fixture is
 * a panel with a caption as its child, each with the component that lets it be faded, so a fade on
 * the panel also reaches the caption. The run makes four frames per second: one frame moves a
 * one-second fade by a quarter, and the expected values follow from that. Callbacks are counted in
 * one field, which shows whether a fade finished, was replaced or was dropped.
 */
namespace Grovara.Tests;

public sealed class FadeTests : IDisposable
{
    private readonly ManualRun run = new() { FramesPerSecond = 4 };
    private readonly Image panel = new SceneObject("Panel").Add(new Image());
    private readonly Label caption;
    private int calls;

    /// <summary>
    /// The frame at the end lets the new components start before a test fades them.
    /// </summary>
    public FadeTests()
    {
        panel.SceneObject.Add(new AlphaAnimatedImage());
        caption = panel.SceneObject.Child("Caption").Add(new Label());
        caption.SceneObject.Add(new AlphaAnimatedUiText { UpperBound = 0.5f });
        run.Frame();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Graphics_switch_off_at_alpha_zero_and_come_back_up_to_their_bound()
    {
        panel.AnimateAlpha(0, Count);
        // Without a duration the graphics go off within the call, but the callback waits for the
        // next frame.
        Assert.Equal((false, false, 0), (panel.Enabled, caption.Enabled, calls));
        run.Frame();
        Assert.Equal(1, calls);

        panel.AnimateAlpha(1, 1);
        // The first quarter is applied by the call itself, before a frame has passed.
        Assert.Equal(0.25f, panel.Color.A);
        run.Play(1);
        Assert.Equal((1f, 0.5f, true, true), (panel.Color.A, caption.Color.A, panel.Enabled, caption.Enabled));
    }

    [Fact]
    public void An_alpha_fade_replaces_the_last_one_and_leaves_a_colour_fade_running()
    {
        panel.AnimateAlpha(0, 1, Count);
        panel.AnimateColor(Color.Red, 1, animateChildren: false);
        panel.AnimateAlpha(0.25f, 1);
        run.Play(2);

        // The replaced fade never calls back. The caption keeps white because the colour fade
        // leaves out children, and its 0.25 shows that the bound of 0.5 is a ceiling, not a
        // factor. The red fade leaves alpha to the other one.
        Assert.Equal((Color.Red.WithAlpha(0.25f), Color.White.WithAlpha(0.25f), 0), (panel.Color, caption.Color, calls));
    }

    [Fact]
    public void A_delayed_fade_starts_from_the_colour_it_finds_then_and_can_destroy_its_target()
    {
        panel.AnimateAlpha(0, 1, destroy: true, initialDelay: 1);
        // Three frames are 0.75 seconds, still inside the delay. The fourth ends it and takes the
        // first step from the alpha set meanwhile: 0.5 × 0.75 = 0.375.
        run.Frames(3);
        Assert.Equal(1, panel.Color.A);
        panel.SetAlpha(0.5f);
        run.Frame();
        Assert.Equal(0.375f, panel.Color.A);

        run.Play(1);
        Assert.False(panel.IsAlive);
    }

    [Fact]
    public void A_fade_calls_back_early_for_a_hidden_target_and_never_for_a_destroyed_one()
    {
        panel.AnimateAlpha(0, 5, destroy: true, action: Count);
        panel.SetActive(false);
        run.Frames(2);
        // Hiding the target ends a five-second fade early, with its callback but without the
        // destruction it asked for.
        Assert.Equal((1, true), (calls, panel.IsAlive));

        panel.SetActive(true);
        Routine[] fades = [panel.AnimateAlpha(0, 5, Count), caption.AnimateColor(Color.Red, 5, initialDelay: 0.5f, Count)];
        panel.SceneObject.Destroy();
        run.Play(1);
        // The count stays at the 1 from the hidden target: destroying the object stops both fades,
        // the delayed one included.
        Assert.Equal(1, calls);
        Assert.DoesNotContain(fades, fade => fade.IsRunning);
    }

    [Fact]
    public void Fading_a_mesh_or_particles_leaves_what_they_share_with_others_alone()
    {
        var effect = new SceneObject("Effect");
        var mesh = effect.Add(new MeshRenderer { Mesh = Mesh.Quad });
        var shared = Gradient.Fade((0, 0), (0.5f, 1), (1, 0));
        var particles = effect.Add(new ParticleSystem { Mesh = Mesh.Quad, StartColor = Color.Blue, ColorOverLifetime = shared });
        effect.Add(new AlphaAnimatedMesh());
        effect.Add(new AlphaAnimatedParticles());

        mesh.AnimateAlpha(0);
        Assert.Equal((false, 0f), (mesh.Enabled, particles.ColorOverLifetime!.Evaluate(0.5f).A));
        // The gradient and default material passed in keep their alpha, so the fades must have
        // worked on copies of their own.
        Assert.Equal((1f, 1f), (shared.Evaluate(0.5f).A, Material.Default.Color.A));
        mesh.AnimateAlpha(1);
        Assert.Equal((true, 1f, Color.Blue), (mesh.Enabled, particles.ColorOverLifetime.Evaluate(0.5f).A, particles.StartColor));
    }

    /// <summary>
    /// Three keys leave one inner key, at 0.5, and only that one is faded. With both gradients
    /// present the start gradient is left alone; with two keys there is no inner key, so nothing
    /// changes.
    /// </summary>
    [Fact]
    public void Particles_fade_the_inner_alpha_keys_of_their_colour_over_lifetime_else_of_their_start_gradient()
    {
        var both = Effect(ThreeKeys(), ThreeKeys());
        var startOnly = Effect(null, ThreeKeys());
        var twoKeys = Effect(Gradient.Fade((0, 1), (1, 1)), null);
        foreach (var particles in (ParticleSystem[])[both, startOnly, twoKeys])
            particles.AnimateAlpha(0.25f);

        Assert.Equal((0.25f, 1f, 1f), Alphas(both.ColorOverLifetime!));
        Assert.Equal((1f, 1f, 1f), Alphas(both.StartGradient!));
        Assert.Equal((0.25f, 1f, 1f), Alphas(startOnly.StartGradient!));
        Assert.Equal((1f, 1f, 1f), Alphas(twoKeys.ColorOverLifetime!));
        // The component still reports the alpha it was given, although the particles' outer keys
        // kept theirs.
        Assert.Equal(0.25f, startOnly.Get<AlphaAnimatedParticles>()!.Color.A);

        static ParticleSystem Effect(Gradient? overLifetime, Gradient? start)
        {
            var effect = new SceneObject("Effect");
            effect.Add(new AlphaAnimatedParticles());
            return effect.Add(new ParticleSystem { Mesh = Mesh.Quad, ColorOverLifetime = overLifetime, StartGradient = start });
        }

        static Gradient ThreeKeys() => Gradient.Fade((0, 1), (0.5f, 1), (1, 1));

        static (float Middle, float First, float Last) Alphas(Gradient gradient) =>
            (gradient.Evaluate(0.5f).A, gradient.Evaluate(0).A, gradient.Evaluate(1).A);
    }

    private void Count() => calls++;
}
